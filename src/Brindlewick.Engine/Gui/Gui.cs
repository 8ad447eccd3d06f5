using System.Numerics;
using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Immediate-mode drawing for onDrawGui: labels and boxes in base pixels (the 1280 × 720 base screen,
/// whatever the window's size) with the origin at the top-left, drawn over everything the cameras drew,
/// in call order.
/// </summary>
public sealed class Gui
{
    private readonly List<DrawCommand> _commands = new();
    private readonly Func<IFontMetrics> _fonts;

    private readonly DrawCommandPool _pool;

    internal Gui(Func<IFontMetrics> fonts, DrawCommandPool pool)
    {
        _fonts = fonts;
        _pool = pool;
    }

    private DrawCommand Add(DrawKind kind)
    {
        var c = _pool.Rent(kind);
        c.Source = Source;
        _commands.Add(c);
        return c;
    }

    internal List<DrawCommand> Commands => _commands;

    /// <summary>The object whose onDrawGui is running: recorded on each command for tests and debugging.</summary>
    internal GameObject? Source { get; set; }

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
        var lineH = m.LineHeight(px) * style.LineSpacing;
        var (hx, vy) = TextLayout.AnchorFactors(style.Alignment);
        // Most labels are one line that fits: drawn as it is, without laying out a list of lines each frame.
        if (!HasLineBreak(text))
        {
            var w = m.Measure(text, px);
            if (!style.WordWrap || w <= rect.W)
            {
                AddLine(text, px, colour, new Vector2(rect.X + (rect.W - w) * hx, rect.Y + (rect.H - lineH) * vy), w, lineH);
                return;
            }
        }
        var lines = Wrapped(text, px, style.WordWrap ? rect.W : null, m);
        var top = rect.Y + (rect.H - lineH * lines.Count) * vy;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            var w = m.Measure(lines[i], px);
            AddLine(lines[i], px, colour, new Vector2(rect.X + (rect.W - w) * hx, top + i * lineH), w, lineH);
        }
    }

    private readonly record struct WrapKey(string Text, float Px, float? Width, IFontMetrics Metrics);

    private struct WrapEntry
    {
        public List<string> Lines;
        public bool Used;
    }

    // Breaking a paragraph into lines makes a list and a string per line: a label drawn frame after frame
    // with the same text takes the lines worked out when it was first drawn. A text not drawn in a frame
    // is let go at the start of the next, so texts that change each frame do not pile up.
    private readonly Dictionary<WrapKey, WrapEntry> _wrapped = new();
    private const int MostWrapped = 256;

    private List<string> Wrapped(string text, float px, float? width, IFontMetrics m)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_wrapped, new WrapKey(text, px, width, m), out var known);
        if (!known) entry.Lines = TextLayout.Wrap(text, px, width, m);
        entry.Used = true;
        return entry.Lines;
    }

    private void ForgetUnusedWraps()
    {
        if (_wrapped.Count > MostWrapped) _wrapped.Clear();
        foreach (var (key, entry) in _wrapped)
        {
            if (!entry.Used) _wrapped.Remove(key);
            else CollectionsMarshal.GetValueRefOrNullRef(_wrapped, key).Used = false;
        }
    }

    private static bool HasLineBreak(string text) => text.AsSpan().IndexOfAny('\n', '\r') >= 0;

    private void AddLine(string text, float px, Rgba colour, Vector2 position, float w, float lineH)
    {
        var c = Add(DrawKind.GuiText);
        c.Text = text;
        c.FontPx = px;
        c.Colour = colour;
        c.Position = position;
        c.Size = new Vector2(w, lineH);
    }

    /// <summary>
    /// Draws runs of text laid out as one label (rows split at '\n', no wrapping): each run starts where
    /// the text before it ends, measured in the layout style's font. A run without a style keeps its place
    /// but is not drawn, so parts of one paragraph can be drawn in different styles.
    /// </summary>
    public void LabelRuns(RectF rect, IReadOnlyList<(string Text, TextStyle? Style)> runs, TextStyle layout)
    {
        if (layout.FontSize <= 0 || runs.Count == 0) return;
        var m = _fonts();
        float px = layout.FontSize;
        // Cut the runs into rows, keeping for each piece the run it came from.
        var rows = new List<List<(string Text, TextStyle? Style)>> { new() };
        foreach (var (text, style) in runs)
        {
            var parts = (text ?? "").Split('\n');
            for (var i = 0; i < parts.Length; i++)
            {
                if (i > 0) rows.Add(new());
                if (parts[i].Length > 0) rows[^1].Add((parts[i], style));
            }
        }
        var lineH = m.LineHeight(px) * layout.LineSpacing;
        var (hx, vy) = TextLayout.AnchorFactors(layout.Alignment);
        var top = rect.Y + (rect.H - lineH * rows.Count) * vy;
        for (var r = 0; r < rows.Count; r++)
        {
            var rowText = string.Concat(rows[r].Select(p => p.Text));
            var x = rect.X + (rect.W - m.Measure(rowText, px)) * hx;
            foreach (var (text, style) in rows[r])
            {
                var w = m.Measure(text, px);
                var colour = (style?.Colour ?? Rgba.Clear) * Tint;
                if (style != null && colour.A > 0.001f)
                {
                    var c = Add(DrawKind.GuiText);
                    c.Text = text;
                    c.FontPx = px;
                    c.Colour = colour;
                    c.Position = new Vector2(x, top + r * lineH);
                    c.Size = new Vector2(w, lineH);
                }
                x += w;
            }
        }
    }

    /// <summary>Size in pixels the text takes in the style (wrapped to <paramref name="wrapWidth"/> if given).</summary>
    public Vector2 Measure(string text, TextStyle style, float? wrapWidth = null)
    {
        var m = _fonts();
        if (!HasLineBreak(text))
        {
            var one = m.Measure(text, style.FontSize);
            if (!style.WordWrap || wrapWidth is not { } max || one <= max)
                return new Vector2(one, m.LineHeight(style.FontSize) * style.LineSpacing);
        }
        var lines = Wrapped(text, style.FontSize, style.WordWrap ? wrapWidth : null, m);
        float w = 0;
        foreach (var line in lines) w = MathF.Max(w, m.Measure(line, style.FontSize));
        return new Vector2(w, lines.Count * m.LineHeight(style.FontSize) * style.LineSpacing);
    }

    public void Box(RectF rect, Rgba colour)
    {
        var c = Add(DrawKind.GuiRect);
        c.Position = new Vector2(rect.X, rect.Y);
        c.Size = new Vector2(rect.W, rect.H);
        c.Colour = colour * Tint;
    }

    public void Picture(RectF rect, Picture picture, Rgba? colour = null)
    {
        var c = Add(DrawKind.GuiPicture);
        c.Picture = picture;
        c.Position = new Vector2(rect.X, rect.Y);
        c.Size = new Vector2(rect.W, rect.H);
        c.Colour = (colour ?? Rgba.White) * Tint;
    }

    internal void BeginFrame()
    {
        _commands.Clear();
        ForgetUnusedWraps();
        Tint = Rgba.White;
    }
}
