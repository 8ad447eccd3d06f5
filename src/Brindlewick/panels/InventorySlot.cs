using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The fruit stock of one organ tree: three numbers, Average, Great and Excellent.</summary>
public class InventorySlot : Component
{
    protected int[]? fruitNum;
    public float disappX = 5000f;
    public float appX = 4145f;
    public float posChangeSpeed = 1f;
    protected float destX;
    protected bool isApp;
    protected RectF[] textRects = new RectF[3];
    protected RectF textRect, textRect1, textRect2;
    public float textXD1 = 1380f;
    public float textXD2 = 3130f;
    protected TextStyle? textStyle;
    public float textFadeDur = 1f;
    protected float textFadeTime;
    protected bool isFadein;
    protected bool isFadeout;
    public float textWaitDur = 0.5f;
    protected float textWaitTime;

    public bool IsDrawGUI => textStyle != null && fruitNum != null;
    public RectF[] TextRect => textRects;
    public TextStyle? TextStyle => textStyle;

    public string[] GUIText
    {
        get
        {
            var n = fruitNum ?? Array.Empty<int>();
            var s = new string[3];
            for (int i = 0; i < 3; i++) s[i] = i < n.Length ? n[i].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            return s;
        }
    }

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
        if (textStyle == null || fruitNum == null) return;
        float a = CountLabelRules.Fade(Time.DeltaTime, ref textWaitTime, ref textFadeTime, textFadeDur, isFadein, isFadeout, out bool done);
        textStyle.Colour = new Rgba(0, 0, 0, a);
        if (done) fruitNum = null;
    }

    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        bool jp = CountLabelRules.Japanese;
        if (!jp)
        {
            textXD1 = 1380f;
            textXD2 = 3130f;
        }
        float s = PanelLayout.PixelsPerUnit(Host.Screen);
        textRect = CountLabelRules.Rect(Host.Screen, jp ? 0.32f : 0.365f, 0.5085f, appX, Transform.Position.Y, style.FontSize);
        textRect1 = textRect with { X = textRect.X + s * textXD1 };
        textRect2 = textRect with { X = textRect.X + s * textXD2 };
        textRects = new[] { textRect, textRect1, textRect2 };
    }

    public void Appear(int[] counts)
    {
        fruitNum = (int[])counts.Clone();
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
