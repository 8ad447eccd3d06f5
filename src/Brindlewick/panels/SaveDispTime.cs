/*
 * Shows one save slot's text and drives its opacity through the opening, closing and exit overlay
 * of the menu. SetGUIStyle must supply a style first; until then no timer advances and nothing is
 * drawn. Appear reads the slot file into str and restarts the timers, onFrame turns those timers
 * into an alpha written to the style's colour, and onDrawGui draws str with that style. Because
 * the style object itself is changed, labels sharing one would share their fade.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The label of a save slot panel: when the menu opens it reads the slot's chapter and play time, fades
/// in after the panel has slid in, fades out when the menu closes, and dims under the exit overlay.
/// </summary>
public class SaveDispTime : Component
{
    protected RectF textRect;
    protected TextStyle? textStyle;
    protected bool isApp;
    protected float appX = 5000f;
    public string fileName = "";
    protected float textFadeDur = 0.2f;
    protected float textFadeTime = -1f;
    protected float textWaitDur = 0.7f;
    protected float textWaitTime = 0.7f;
    protected string str = "";
    protected float strFadeDurE = 0.5f;
    protected float strFadeTimeE = 0.5f;
    protected bool strIsFadeIn;
    protected bool strIsFadeOut;

    public string Text => str;
    public RectF TextRect => textRect;
    public bool IsApp => isApp;

    public override void onSceneStart()
    {
        textFadeTime = -1f;
        textWaitTime = textWaitDur;
    }

    /// <summary>
    /// The area's height stands for 7200 world units, so at 720 pixels k is 0.1 and appX of 5000
    /// shifts the label 500 pixels right. World height grows upwards and screen height downwards,
    /// hence the subtraction. The rectangle is computed only here, so call this again after the
    /// panel or screen changes.
    /// </summary>
    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        var a = Host.Screen.ContentArea();
        float k = a.H / 7200f;
        float c = GameController.Language == GameController.languageID.LANGID_EN ? 0.47f : 0.46f;
        textRect = new RectF(a.X + c * a.W + appX * k, a.Y + 0.487f * a.H - Transform.Position.Y * k, 0.1f * a.W, style.FontSize);
    }

    public void Appear()
    {
        isApp = true;
        textFadeTime = textFadeDur;
        textWaitTime = textWaitDur;
        var lang = GameController.Language;
        if (lang != GameController.languageID.LANGID_JP && lang != GameController.languageID.LANGID_EN) return;
        string[]? lines = Host.Data.ReadLines(fileName);
        str = SlotLabelText.Of(lines, lang, SlotLabelText.Chapter, out bool damaged);
        if (damaged) Log.Warn($"save slot {fileName} could not be read; it is shown as damaged");
    }

    public void Disappear()
    {
        isApp = false;
        textFadeTime = textFadeDur;
    }

    public void ExitBlackAppeared(bool shown)
    {
        strIsFadeIn = !shown;
        strIsFadeOut = shown;
        strFadeTimeE = strFadeDurE;
    }

    public override void onFrame()
    {
        if (textStyle == null) return;
        float dt = Time.DeltaTime;
        float alpha;
        // After Appear the label stays hidden for 0.7 seconds, then fades in over 0.2. The overlay
        // steps below come later so that their alpha replaces this one.
        if (isApp)
        {
            textWaitTime -= dt;
            if (textWaitTime > 0) alpha = 0f;
            else
            {
                textFadeTime -= dt;
                alpha = 1f - PanelLayout.Clamp01(textFadeTime / textFadeDur);
            }
            if (strIsFadeIn)
            {
                strFadeTimeE -= dt;
                float e = PanelLayout.Clamp01(1f - strFadeTimeE / strFadeDurE);
                alpha = e + (1 - e) * 0.1f;
                if (e >= 1f) strIsFadeIn = false;
            }
            if (strIsFadeOut)
            {
                strFadeTimeE -= dt;
                float e = PanelLayout.Clamp01(1f - strFadeTimeE / strFadeDurE);
                // Dims to a tenth, not to nothing: halfway through, e is 0.5 and alpha 0.55.
                // Unlike the fade-in, this flag stays set at the end, which holds the label at 0.1
                // while the overlay remains.
                alpha = (1 - e) + e * 0.1f;
            }
        }
        else
        {
            // Before the first Appear the timer is -1, which clamps to alpha 0. Clearing both
            // overlay flags keeps an old dimming from carrying over into the next opening.
            textFadeTime -= dt;
            alpha = PanelLayout.Clamp01(textFadeTime / textFadeDur);
            strIsFadeIn = strIsFadeOut = false;
        }
        textStyle.Colour = new Rgba(1, 1, 1, alpha);
    }

    public override void onDrawGui()
    {
        if (textStyle != null) Gui.Label(textRect, str, textStyle);
    }
}
