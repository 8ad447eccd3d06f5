using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// How a count label (shop, inventory, inner inventory) comes and goes: it slides in to
/// <see cref="appX"/> and out to <see cref="disappX"/>; on the way in its number waits, then fades
/// in; on the way out a number already shown fades out, and one still fading in just goes.
/// Each count label holds one.
/// </summary>
public sealed class CountLabelMotion
{
    public float disappX = 5000f;
    public float appX = 4145f;
    public float posChangeSpeed = 1f;
    public float textFadeDur = 1f;
    public float textWaitDur = 0.5f;
    public float destX;
    public bool isApp;
    public float textFadeTime;
    public bool isFadein;
    public bool isFadeout;
    public float textWaitTime;

    /// <summary>Starts hidden, out at <see cref="disappX"/>.</summary>
    public void Start(Transform t)
    {
        PanelLayout.SetX(t, disappX);
        destX = disappX;
        textFadeTime = textFadeDur;
        textWaitTime = textWaitDur;
    }

    /// <summary>
    /// One frame: slides toward its place and, while there is a number to draw in <paramref name="style"/>,
    /// sets the number's alpha. True when a fade-out has ended and the number is to be dropped.
    /// </summary>
    public bool Step(Transform t, float dt, TextStyle? style, bool hasNumber)
    {
        PanelLayout.SlideX(t, destX, dt, posChangeSpeed);
        if (style == null || !hasNumber) return false;
        float a = CountLabelRules.Fade(dt, ref textWaitTime, ref textFadeTime, textFadeDur, isFadein, isFadeout, out bool done);
        style.Colour = new Rgba(0, 0, 0, a);
        return done;
    }

    public void Appear()
    {
        isFadeout = false;
        isApp = true;
        isFadein = true;
        destX = appX;
        textFadeTime = textFadeDur;
        textWaitTime = textWaitDur;
    }

    public void Disappear()
    {
        isApp = false;
        destX = disappX;
        if (textFadeTime <= 0)
        {
            textFadeTime = textFadeDur;
            isFadeout = true;
        }
        else isFadein = isFadeout = false;
    }
}
