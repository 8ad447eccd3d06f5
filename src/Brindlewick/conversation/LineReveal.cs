namespace Brindlewick.Conversation;

/// <summary>
/// One frame of a line's reveal at s characters per second, in single precision and in exactly this
/// form: the revealed count grows by the whole characters due, the clock keeps only the time since the
/// newest character appeared, and the two newest characters fade in over two character periods.
/// </summary>
public static class LineReveal
{
    /// <returns>The alpha of the second-newest and of the newest character.</returns>
    public static (float Alpha1, float Alpha2) Step(ref float lineTime, ref int currentLinePos, float s)
    {
        float fadeDur = 1f / s + 1f / s;
        float t = lineTime;
        int p = currentLinePos;
        int n = (int)(s * t);
        currentLinePos = p + n;
        float a = t + p / s;
        float alpha1 = Math.Clamp((a - (p + n - 1) / s) / fadeDur, 0f, 1f);
        float alpha2 = Math.Clamp((a - (p + n) / s) / fadeDur, 0f, 1f);
        if (n >= 1) lineTime = t - n / s;
        return (alpha1, alpha2);
    }
}
