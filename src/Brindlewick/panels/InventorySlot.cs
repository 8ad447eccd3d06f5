using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The fruit stock of one organ tree: three numbers, Average, Great and Excellent.</summary>
public class InventorySlot : Component, ICountLabel
{
    protected int[]? fruitNum;
    /// <summary>Its slide in and out and its number's fade.</summary>
    public CountLabelMotion motion { get; } = new();
    protected RectF[] textRects = new RectF[3];
    protected RectF textRect, textRect1, textRect2;
    public float textXD1 = 1380f;
    public float textXD2 = 3130f;
    protected TextStyle? textStyle;

    public bool IsDrawGUI => textStyle != null && fruitNum != null;
    public RectF[] TextRect => textRects;
    public TextStyle? TextStyle => textStyle;

    private readonly NumberText[] _numberTexts = { new(), new(), new() };
    private readonly string[] _texts = new string[3];

    /// <summary>The three numbers as shown; the same array each time, its entries written out again only when a number changes.</summary>
    public string[] GUIText
    {
        get
        {
            var n = fruitNum ?? Array.Empty<int>();
            for (int i = 0; i < 3; i++) _texts[i] = i < n.Length ? _numberTexts[i].Of(n[i]) : "";
            return _texts;
        }
    }

    public override void onSceneStart() => motion.Start(Transform);

    public override void onFrame()
    {
        if (motion.Step(Transform, Time.DeltaTime, textStyle, fruitNum != null)) fruitNum = null;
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
        textRect = CountLabelRules.Rect(Host.Screen, jp ? 0.32f : 0.365f, 0.5085f, motion.appX, Transform.Position.Y, style.FontSize);
        textRect1 = textRect with { X = textRect.X + s * textXD1 };
        textRect2 = textRect with { X = textRect.X + s * textXD2 };
        textRects = new[] { textRect, textRect1, textRect2 };
    }

    /// <summary>
    /// Moves the label to another row (at height <paramref name="y"/>) and its numbers with it: the stock lays
    /// the rows it shows one under another.
    /// </summary>
    public void PlaceAt(float y)
    {
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
        if (textStyle != null) SetGUIStyle(textStyle);
    }

    public void Appear(int[] counts)
    {
        fruitNum = (int[])counts.Clone();
        motion.Appear();
    }

    public void Disappear() => motion.Disappear();
}
