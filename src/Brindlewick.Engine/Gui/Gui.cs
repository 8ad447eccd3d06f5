using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Immediate-mode drawing for onDrawGui: labels and boxes in window pixels with the origin at the
/// top-left, drawn over everything the cameras drew, in call order.
/// </summary>
public sealed class Gui
{
    private readonly List<DrawCommand> _commands = new();
    private readonly Func<IFontMetrics> _fonts;

    internal Gui(Func<IFontMetrics> fonts) => _fonts = fonts;

    internal List<DrawCommand> Commands => _commands;

    /// <summary>Multiplies every colour drawn, like a global fade.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public IFontMetrics Fonts => _fonts();

    public void Label(RectF rect, string? text, TextStyle style)
    {
        if (string.IsNullOrEmpty(text) || style.FontSize <= 0) return;
        var colour = style.Colour * Tint;
        if (colour.A <= 0.001f) return;
        var m = _fonts();
        float px = style.FontSize;
        var lines = TextLayout.Wrap(text, px, style.WordWrap ? rect.W : null, m);
        var lineH = m.LineHeight(px) * style.LineSpacing;
        var (hx, vy) = TextLayout.AnchorFactors(style.Alignment);
        var top = rect.Y + (rect.H - lineH * lines.Count) * vy;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            var w = m.Measure(lines[i], px);
            _commands.Add(new DrawCommand
            {
                Kind = DrawKind.GuiText, Text = lines[i], FontPx = px, Colour = colour,
                Position = new Vector2(rect.X + (rect.W - w) * hx, top + i * lineH),
            });
        }
    }

    /// <summary>Size in pixels the text takes in the style (wrapped to <paramref name="wrapWidth"/> if given).</summary>
    public Vector2 Measure(string text, TextStyle style, float? wrapWidth = null)
    {
        var m = _fonts();
        var lines = TextLayout.Wrap(text, style.FontSize, style.WordWrap ? wrapWidth : null, m);
        var w = lines.Count == 0 ? 0 : lines.Max(l => m.Measure(l, style.FontSize));
        return new Vector2(w, lines.Count * m.LineHeight(style.FontSize) * style.LineSpacing);
    }

    public void Box(RectF rect, Rgba colour) =>
        _commands.Add(new DrawCommand { Kind = DrawKind.GuiRect, Position = new Vector2(rect.X, rect.Y), Size = new Vector2(rect.W, rect.H), Colour = colour * Tint });

    public void Picture(RectF rect, Picture picture, Rgba? colour = null) =>
        _commands.Add(new DrawCommand
        {
            Kind = DrawKind.GuiPicture, Picture = picture, Position = new Vector2(rect.X, rect.Y),
            Size = new Vector2(rect.W, rect.H), Colour = (colour ?? Rgba.White) * Tint,
        });

    internal void BeginFrame()
    {
        _commands.Clear();
        Tint = Rgba.White;
    }
}
