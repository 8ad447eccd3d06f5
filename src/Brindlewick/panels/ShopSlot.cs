using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The count of one shop item beside its picture; the picture turns grey at the cap.</summary>
public class ShopSlot : ChangeColor, ICountLabel
{
    protected int num = -1;
    /// <summary>Its slide in and out and its number's fade.</summary>
    public CountLabelMotion motion { get; } = new();
    protected RectF textRect;
    protected TextStyle? textStyle;
    public int maxNum = 30;
    public Rgba soldOutCol = new(0.3f, 0.3f, 0.3f, 1f);

    public bool IsDrawGUI => textStyle != null && num >= 0;
    public RectF TextRect => textRect;
    public TextStyle? TextStyle => textStyle;
    private readonly NumberText _text = new();
    public string GUIText => _text.Of(num);
    public bool IsApp => motion.isApp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        motion.Start(Transform);
    }

    public override void onFrame()
    {
        base.onFrame();
        if (motion.Step(Transform, Time.DeltaTime, textStyle, num >= 0)) num = -1;
    }

    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        textRect = CountLabelRules.Rect(Host.Screen, 0.477f, 0.51f, motion.appX, Transform.Position.Y, style.FontSize);
    }

    /// <summary>
    /// Moves the label to another row (at height <paramref name="y"/>) and its number with it: the shop lays
    /// the items on offer one under another.
    /// </summary>
    public void PlaceAt(float y)
    {
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
        if (textStyle != null) SetGUIStyle(textStyle);
    }

    public void Appear(int count)
    {
        num = count;
        motion.Appear();
        if (count == maxNum) SetColor(soldOutCol);
    }

    public void Disappear()
    {
        motion.Disappear();
        SetColor(Rgba.White);
    }

    public void SetNum(int count)
    {
        num = count;
        if (count == maxNum) SetColor(soldOutCol);
    }
}
