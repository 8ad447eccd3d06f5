using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The rules all count labels share: where the number goes and how it fades after "Appear" and "Disappear".</summary>
public static class CountLabelRules
{
    /// <summary>
    /// The number's rectangle: (fx, fy) of the letter-boxed area, moved by the label's shown x and its object's
    /// world y, 0.1 of the area wide and one font size high.
    /// </summary>
    public static RectF Rect(Screen screen, float fx, float fy, float appX, float worldY, int fontSize)
    {
        var a = screen.ContentArea();
        float s = a.H / 7200f;
        return new RectF(a.X + fx * a.W + s * appX, a.Y + fy * a.H - s * worldY, 0.1f * a.W, fontSize);
    }

    /// <summary>
    /// One frame of the number's fade: invisible during the wait, then fading in (or out) over the fade time.
    /// Returns the text alpha; <paramref name="finished"/> is true when a fade-out has reached 0.
    /// </summary>
    public static float Fade(float dt, ref float textWaitTime, ref float textFadeTime, float textFadeDur, bool isFadein, bool isFadeout, out bool finished)
    {
        finished = false;
        textWaitTime -= dt;
        if (textWaitTime > 0) return 0f;
        textFadeTime -= dt;
        float r = PanelLayout.Clamp01(textFadeDur > 0 ? textFadeTime / textFadeDur : 0f);
        if (isFadeout)
        {
            finished = r <= 0f;
            return r;
        }
        return isFadein ? 1f - r : 0f;
    }

    public static bool Japanese => GameController.Language == GameController.languageID.LANGID_JP;
}
