namespace Brindlewick.Engine;

/// <summary>How a label is drawn: font size in pixels, alignment in its rectangle, wrapping and colour.</summary>
public sealed class TextStyle
{
    public int FontSize { get; set; } = 24;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool WordWrap { get; set; }
    public Rgba Colour { get; set; } = Rgba.Black;
    /// <summary>Line height as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1f;

    public TextStyle Clone() => (TextStyle)MemberwiseClone();
}
