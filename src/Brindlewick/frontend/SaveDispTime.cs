/*
 * Turns a save file's summary into one line of text and drives its opacity with countdown timers.
 * SetGUIStyle must come first: it supplies the style and fixes the rectangle, and until then
 * onFrame and onDrawGui do nothing. Appear and Disappear restart the timers, onFrame turns them
 * into an alpha, and onDrawGui draws with it. SaveEnding hands the same style object to all its
 * slots, so an alpha set by one label shows in the others too.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The label of a save slot panel: when the menu opens it reads the slot's chapter and play time (or
/// shows that the slot is empty), fades in after the panel has slid in, fades out when the menu closes,
/// and dims under the exit dialogue's overlay.
/// </summary>
public class SaveDispTime : Component
{
    public const string NoData = "n  o  d  a  t  a";

    protected RectF textRect;
    protected TextStyle? textStyle;
    protected bool isApp;
    protected float appX = 5000f;
    public string fileName = "";
    protected float textFadeDur = 0.2f;
    protected float textFadeTime = -1f;
    protected float textWaitDur = 0.7f;
    protected float textWaitTime;
    protected string str = "";
    protected float strFadeDurE = 0.5f;
    protected float strFadeTimeE = 0.5f;
    protected bool strIsFadeIn;
    protected bool strIsFadeOut;

    public string Text => str;
    public RectF TextRect => textRect;

    public override void onSceneStart()
    {
        // A negative rest clamps to alpha 0 in the closed branch of onFrame, so the label is
        // invisible before the menu is first opened.
        textFadeTime = -1f;
        textWaitTime = textWaitDur;
    }

    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        var area = FrontendLayout.Current;
        var k = area.Height / 7200.0;
        var c = GameController.Language == GameController.languageID.LANGID_EN ? 0.47 : 0.46;
        // Scene units become pixels at height / 7200. In a 1280 by 720 area k is 0.1, so the
        // English label starts 601.6 + 500 = 1101.6 pixels from the left edge. The x comes from
        // appX, not from the moving panel, so the text doesn't slide with it.
        textRect = new RectF((float)(area.Left + c * area.Width + appX * k), (float)(area.Top + 0.487 * area.Height - Transform.Position.Y * k),
            (float)(0.1 * area.Width), style.FontSize);
    }

    public void Appear()
    {
        isApp = true;
        textFadeTime = textFadeDur;
        textWaitTime = textWaitDur;
        // The file is read once per opening; a label already open keeps its text if the file
        // changes.
        var s = SlotSummary.Read(Host.Data, fileName);
        var lang = GameController.Language;
        switch (s.State)
        {
            case SlotSummary.Kind.Missing:
            case SlotSummary.Kind.Empty:
                str = NoData;
                break;
            case SlotSummary.Kind.Damaged:
                str = SlotSummary.DamagedLabel(lang);
                break;
            default:
                if (lang == GameController.languageID.LANGID_JP) str = GameController_load.getChapterStr(s.Chapter) + "  " + SlotSummary.TimeText(s.PlayTime);
                else if (lang == GameController.languageID.LANGID_EN) str = GameController_load.getChapterStr(s.Chapter) + " " + SlotSummary.TimeText(s.PlayTime);
                break;
        }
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
        var dt = Time.DeltaTime;
        if (isApp)
        {
            // The text stays hidden for 0.7 s, then fades in over 0.2 s: about 0.8 s after
            // opening, alpha is near 0.5.
            textWaitTime -= dt;
            if (textWaitTime > 0f) setAlpha(0f);
            else
            {
                textFadeTime -= dt;
                setAlpha(1f - Math.Clamp(textFadeTime / textFadeDur, 0f, 1f));
            }
            // The overlay fades come after the opening fade because they overwrite its alpha.
            // Fading out runs from 1 to 0.1 (0.55 halfway) and holds there, as strIsFadeOut stays
            // set until ExitBlackAppeared(false) or a close; fading in clears its own flag at 1.
            if (strIsFadeIn)
            {
                strFadeTimeE -= dt;
                var e = Math.Clamp(1f - strFadeTimeE / strFadeDurE, 0f, 1f);
                setAlpha(e + (1f - e) * 0.1f);
                if (e >= 1f) strIsFadeIn = false;
            }
            if (strIsFadeOut)
            {
                strFadeTimeE -= dt;
                var e = Math.Clamp(1f - strFadeTimeE / strFadeDurE, 0f, 1f);
                setAlpha(1f - e + e * 0.1f);
            }
            return;
        }
        textFadeTime -= dt;
        setAlpha(Math.Clamp(textFadeTime / textFadeDur, 0f, 1f));
        strIsFadeIn = false;
        strIsFadeOut = false;
    }

    private void setAlpha(float a)
    {
        if (textStyle != null) textStyle.Colour = new Rgba(1f, 1f, 1f, a);
    }

    public override void onDrawGui()
    {
        if (textStyle != null) Gui.Label(textRect, str, textStyle);
    }
}
