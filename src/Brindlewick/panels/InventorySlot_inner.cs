using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The count of the pickled organs of one organ held by the bucket.</summary>
public class InventorySlot_inner : Component
{
    protected int num = -1;
    public float disappX = 5000f;
    public float appX = 4145f;
    public float posChangeSpeed = 1f;
    protected float destX;
    protected bool isApp;
    protected RectF textRect;
    protected TextStyle? textStyle;
    public float textFadeDur = 1f;
    protected float textFadeTime;
    protected bool isFadein;
    protected bool isFadeout;
    public float textWaitDur = 0.5f;
    protected float textWaitTime;

    public bool IsDrawGUI => textStyle != null && num >= 0;
    public RectF TextRect => textRect;
    public TextStyle? TextStyle => textStyle;
    public string GUIText => num.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Where the number sits across the panel, Japanese and English.</summary>
    protected virtual float TextFx => CountLabelRules.Japanese ? 0.435f : 0.448f;

    public override void onSceneStart()
    {
        PanelLayout.SetX(Transform, disappX);
        destX = disappX;
        textFadeTime = textFadeDur;
        textWaitTime = textWaitDur;
    }

    public override void onFrame()
    {
        PanelLayout.SlideX(Transform, destX, Time.DeltaTime, posChangeSpeed);
        if (textStyle == null || num < 0) return;
        float a = CountLabelRules.Fade(Time.DeltaTime, ref textWaitTime, ref textFadeTime, textFadeDur, isFadein, isFadeout, out bool done);
        textStyle.Colour = new Rgba(0, 0, 0, a);
        if (done) num = -1;
    }

    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        textRect = CountLabelRules.Rect(Host.Screen, TextFx, 0.5085f, appX, Transform.Position.Y, style.FontSize);
    }

    public void Appear(int count)
    {
        num = count;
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
