using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The count of the pickled organs of one organ held by the bucket.</summary>
public class InventorySlot_inner : Component, ICountLabel
{
    protected int num = -1;
    /// <summary>Its slide in and out and its number's fade.</summary>
    public CountLabelMotion motion { get; } = new();
    protected RectF textRect;
    protected TextStyle? textStyle;

    public bool IsDrawGUI => textStyle != null && num >= 0;
    public RectF TextRect => textRect;
    public TextStyle? TextStyle => textStyle;
    private readonly NumberText _text = new();
    public string GUIText => _text.Of(num);

    /// <summary>Where the number sits across the panel, Japanese and English.</summary>
    protected virtual float TextFx => CountLabelRules.Japanese ? 0.435f : 0.448f;

    public override void onSceneStart() => motion.Start(Transform);

    public override void onFrame()
    {
        if (motion.Step(Transform, Time.DeltaTime, textStyle, num >= 0)) num = -1;
    }

    public void SetGUIStyle(TextStyle style)
    {
        textStyle = style;
        textRect = CountLabelRules.Rect(Host.Screen, TextFx, 0.5085f, motion.appX, Transform.Position.Y, style.FontSize);
    }

    /// <summary>
    /// Moves the label to another row (at height <paramref name="y"/>) and its number with it: the stock lays
    /// the rows it shows one under another.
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
    }

    public void Disappear() => motion.Disappear();
}
