namespace Brindlewick.Engine;

/// <summary>A line (or lines) of text placed in the world at its object's position.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";
    /// <summary>Height of a line in world units before scale.</summary>
    public float FontSize { get; set; } = 300f;
    public Rgba Colour { get; set; } = Rgba.Black;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    private string? _linesOf;
    private string[] _lines = Array.Empty<string>();

    /// <summary>The text's lines, split again only when the text has changed.</summary>
    private string[] Lines()
    {
        if (!ReferenceEquals(_linesOf, Text)) (_lines, _linesOf) = (Text.Split('\n'), Text);
        return _lines;
    }

    internal override void Submit(RenderContext ctx)
    {
        if (string.IsNullOrEmpty(Text) || Colour.A <= 0.001f) return;
        var px = FontSize * MathF.Abs(Transform.LossyScale.Y) / ctx.UnitsPerPixel;
        if (px < 1) return;
        var centre = ctx.ToScreen(DrawPosition);
        var metrics = Host.Fonts;
        var lines = Lines();
        var lineH = metrics.LineHeight(px);
        var total = lineH * lines.Length;
        var (hx, vy) = TextLayout.AnchorFactors(Anchor);
        for (var i = 0; i < lines.Length; i++)
        {
            var w = metrics.Measure(lines[i], px);
            var c = ctx.Add(DrawKind.Text);
            c.Text = lines[i];
            c.FontPx = px;
            c.Colour = Colour;
            c.Source = GameObject;
            c.Position = new System.Numerics.Vector2(centre.X - w * hx, centre.Y - total * vy + i * lineH);
            c.Size = new System.Numerics.Vector2(w, lineH);
        }
    }
}
