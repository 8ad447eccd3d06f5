namespace Brindlewick;

/// <summary>
/// The fade both quest boxes share: the text stays hidden for the first half of a one-second fade and then fades
/// in; once pressed it fades out over a second while the box waits half a second before closing.
/// </summary>
internal struct QuestBoxTiming
{
    public const float FadeDur = 1f;
    public const float EndWait = 0.5f;

    public float textFadeTime;
    public float endWaitTime;

    public static QuestBoxTiming Start() => new() { textFadeTime = FadeDur, endWaitTime = EndWait };

    public bool FadeInDone => textFadeTime <= 0f;

    /// <summary>The text alpha while the box fades in or is shown.</summary>
    public float StepShown(float dt)
    {
        textFadeTime -= dt;
        if (textFadeTime <= 0f) return 1f;
        var x = 1f - textFadeTime / FadeDur;
        return x < 0.5f ? 0f : 2f * x - 1f;
    }

    /// <summary>The text alpha while the box closes; true in <paramref name="closed"/> on the frame the end wait runs out.</summary>
    public float StepClosing(float dt, bool alreadyDone, out bool closed)
    {
        closed = false;
        if (!alreadyDone)
        {
            endWaitTime -= dt;
            closed = endWaitTime <= 0f;
        }
        textFadeTime -= dt;
        return textFadeTime <= 0f ? 0f : textFadeTime / FadeDur;
    }

    public void BeginClosing() => textFadeTime = FadeDur;

    /// <summary>
    /// One frame of a begun box: the text alpha, fading in and shown until <paramref name="isEnd"/>, then
    /// closing. True on the frame the closing ends, which also sets <paramref name="canDestroy"/>.
    /// </summary>
    public bool Step(float dt, bool isEnd, ref bool canDestroy, out float alpha)
    {
        if (!isEnd)
        {
            alpha = StepShown(dt);
            return false;
        }
        alpha = StepClosing(dt, canDestroy, out var closed);
        if (closed) canDestroy = true;
        return closed;
    }

    /// <summary>A press on a begun box: closes it once it has faded in, and only once. True when it closed.</summary>
    public bool Press(bool isBegin, ref bool isEnd)
    {
        if (!isBegin || !FadeInDone || isEnd) return false;
        isEnd = true;
        BeginClosing();
        return true;
    }
}
