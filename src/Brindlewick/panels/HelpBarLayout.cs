namespace Brindlewick;

/// <summary>How long English help lines fit the bar: lines of 72 to 83 characters are condensed, longer ones scroll.</summary>
public static class HelpBarLayout
{
    public const int CondenseFrom = 72;
    public const int ScrollFrom = 84;
    /// <summary>Characters kept in view at the end of a scroll.</summary>
    public const int ScrollWindow = 72;
    /// <summary>The scroll clock a new long line starts from: it stands still until the clock reaches 1.</summary>
    public const float ScrollRestart = -3f;

    /// <summary>The first character shown: 7 more at each whole second of the clock, until the last 72 are in view.</summary>
    public static int ScrollStart(float helpTime, int length) => Math.Min(Math.Max(0, 7 * (int)helpTime), length - ScrollWindow);

    /// <summary>
    /// The x offset of each character drawn one by one at a fixed advance; a blank pulls itself and all later
    /// characters left by a fifth of the font size.
    /// </summary>
    public static float[] CondensedX(string s, float fontSize, float advance, float shift = 0f)
    {
        var x = new float[s.Length];
        float pull = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == ' ') pull -= 0.2f * fontSize;
            x[i] = advance * i + pull + shift;
        }
        return x;
    }

    /// <summary>The computed width of a condensed quest title, by which it is centred.</summary>
    public static float TitleWidth(string title, float fontSize, float advance)
    {
        float w = -0.5f * advance;
        foreach (char c in title)
        {
            if (c == ' ') w -= 0.2f * fontSize;
            w += advance;
        }
        return w;
    }

    /// <summary>The per-character advance of a condensed English quest title, or 0 when it is drawn plainly.</summary>
    public static float TitleAdvance(string title, float fontSize) =>
        title.Length < 44 ? 0f : fontSize * (title.Length >= 50 ? 0.47f : 0.49f);
}
