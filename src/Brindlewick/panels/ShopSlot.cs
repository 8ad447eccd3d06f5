using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The count of one shop item beside its picture; the picture turns grey at the cap.</summary>
public class ShopSlot : ChangeColor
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
    public int maxNum = 30;
    public Rgba soldOutCol = new(0.3f, 0.3f, 0.3f, 1f);

    public bool IsDrawGUI => textStyle != null && num >= 0;
    public RectF TextRect => textRect;
    public TextStyle? TextStyle => textStyle;
    public string GUIText => num.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public bool IsApp => isApp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        PanelLayout.SetX(Transform, disappX);
        destX = disappX;
        textFadeTime = textFadeDur;
        textWaitTime = textWaitDur;
    }

    public override void onFrame()
    {
        base.onFrame();
        PanelLayout.SlideX(Transform, destX, Time.DeltaTime, posChangeSpeed);
        if (textStyle == null || num < 0) return;
        float a = CountLabelRules.Fade(Time.DeltaTime, ref textWaitTime, ref textFadeTime, textFadeDur, isFadein, isFadeout, out bool done);
        textStyle.Colour = new Rgba(0, 0, 0, a);
        if (done) num = -1;
    }

    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        textRect = CountLabelRules.Rect(Host.Screen, 0.477f, 0.51f, appX, Transform.Position.Y, style.FontSize);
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
        if (count == maxNum) SetColor(soldOutCol);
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
        SetColor(Rgba.White);
    }

    public void SetNum(int count)
    {
        num = count;
        if (count == maxNum) SetColor(soldOutCol);
    }
}
