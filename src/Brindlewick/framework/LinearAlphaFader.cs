using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// What the linear faders share: a target colour, and an alpha that moves in a straight line from
/// where it was to the one asked for over <see cref="alphaChangeDur"/> seconds. How the colour eases
/// and what is painted is each fader's own.
/// </summary>
public abstract class LinearAlphaFader : Component
{
    protected float destA = 1f;
    protected float srcA;
    protected Rgba destColor = Rgba.White;
    public Rgba initColor = Rgba.White;
    public float alphaChangeDur = 1f;
    protected float alphaChangeTime;
    public float colorChangeSpeed = 1f;
    protected Transform tf = null!;

    /// <summary>Starts on <see cref="initColor"/>, its alpha at rest.</summary>
    protected void StartOnInitColor()
    {
        destColor = initColor;
        destA = srcA = initColor.A;
        alphaChangeTime = alphaChangeDur;
        tf = Transform;
    }

    /// <summary>One frame of the alpha's line: the alpha now.</summary>
    protected float StepAlpha()
    {
        alphaChangeTime -= Time.DeltaTime;
        var t = alphaChangeDur > 0 ? Math.Clamp(alphaChangeTime / alphaChangeDur, 0f, 1f) : 0f;
        return srcA * t + destA * (1 - t);
    }

    /// <summary>Starts a new line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    protected void BeginAlpha(float from, float to)
    {
        srcA = from;
        destA = to;
        alphaChangeTime = alphaChangeDur;
    }
}
