using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The quest list's and the quest boxes' panels, the deliver button and the sparkle. Baked once.</summary>
internal static class QuestPanelArt
{
    private static Picture? _listPanel, _lockedPanel, _buttonFill, _buttonOutline, _plain, _sparkle;

    /// <summary>
    /// The quest list's sheet, at a twentieth of its size in the world: paper with a thin edge, a rule under
    /// the heading, a dashed place where the chosen quest's card is pinned, a slip board and a basket of
    /// wares either side of it, and a glassy tray along the bottom for the icons.
    /// </summary>
    public static Picture ListPanel()
    {
        if (_listPanel != null) return _listPanel;
        var p = Panel(ListPanelWidth, ListPanelHeight, "quest-list-panel", Palette.Paper, Palette.PaperEdge);
        var c = new Canvas(p);
        // The rule under the heading, with a leaf at each end.
        c.Line(208, 40, 347, 40, 2, Palette.PaperEdge);
        foreach (var (x, a) in new[] { (202f, 200f), (353f, -20f) })
            c.Fill(Shapes.Rotate(Shapes.Ellipse(x, 40, 6, 3), x, 40, a), Palette.Leaf, new RectF(x - 7, 33, 14, 14));
        c.FillCircle(277.5f, 40, 3, Palette.Accent);
        // Where the chosen quest's card goes.
        Dashed(c, 176, 63, 204, 128, 10, Palette.PaperEdge.WithAlpha(0.8f));
        // Left: order slips pinned to a little board.
        c.FillRoundedRect(30, 70, 118, 110, 8, Palette.Wood.Shade(0.25f));
        c.StrokeRoundedRect(30, 70, 118, 110, 8, 3, Palette.Wood);
        foreach (var (x, y, a, pin) in new[] { (62f, 120f, -6f, Palette.Accent), (112f, 128f, 5f, Palette.Water), (86f, 110f, 2f, Palette.Gold) })
        {
            var slip = Shapes.Rotate(Shapes.RoundedRect(x - 24, y - 30, 48, 60, 3), x, y, a);
            c.Glow(slip, 3, Palette.Ink.WithAlpha(0.15f), new RectF(x - 32, y - 38, 64, 76));
            c.Fill(slip, Palette.Paper, new RectF(x - 32, y - 38, 64, 76));
            for (var i = 0; i < 4; i++) c.Line(x - 15, y - 12 + i * 9, x + 15 - (i == 3 ? 12 : 0), y - 12 + i * 9 + a * 0.2f, 2, Palette.PaperEdge);
            c.FillCircle(x, y - 25, 4, pin);
        }
        // Right: a basket of the shop's wares, above the place of the deliver button.
        var rim = Shapes.RoundedRect(412, 82, 120, 12, 6);
        foreach (var (x, organ) in new[] { (470f, 4), (434f, 0), (458f, 1), (484f, 2), (510f, 3) })
        {
            var col = OrganArt.Colour(organ);
            var y = organ == 4 ? 62f : 74f;
            var shape = Scaled(OrganArt.Shape(organ), x, y, 30f);
            var bounds = new RectF(x - 17, y - 17, 34, 34);
            c.Fill(shape, col, bounds);
            c.Stroke(shape, 1.5f, col.Shade(-0.35f), bounds);
            c.FillEllipse(x - 5, y - 6, 4, 2.5f, Rgba.White.WithAlpha(0.5f));
        }
        var basket = Shapes.Polygon(new System.Numerics.Vector2[] { new(416, 88), new(528, 88), new(516, 136), new(428, 136) });
        c.Fill(basket, Palette.Wood.Shade(0.15f), new RectF(412, 84, 120, 56));
        for (var x = 428f; x < 520; x += 12) c.Line(x, 92, x + (x - 472) * 0.08f, 134, 2, Palette.Wood.Shade(-0.15f));
        c.Line(424, 110, 520, 110, 2, Palette.Wood.Shade(-0.15f));
        c.Fill(rim, Palette.Wood);
        c.Stroke(Shapes.Ellipse(472, 84, 46, 30), 4, Palette.Wood, new RectF(424, 50, 96, 36));
        // The tray the icons stand in.
        var tray = Shapes.RoundedRect(Tray.X, Tray.Y, Tray.W, Tray.H, 16);
        c.Fill(tray, Palette.GlassLight.WithAlpha(0.7f));
        c.Stroke(tray, 2, Palette.GlassDeep);
        c.FillRoundedRect(Tray.X + 10, Tray.Y + 6, Tray.W - 20, 10, 5, Rgba.White.WithAlpha(0.35f));
        return _listPanel = p;
    }

    /// <summary>The quest list sheet's picture size, and where on it the icons' tray lies (picture pixels from the top left).</summary>
    public const int ListPanelWidth = 555, ListPanelHeight = 351;
    public static readonly RectF Tray = new(14, 202, 527, 136);

    /// <summary>An organ's outline, drawn for its own picture, moved and shrunk to a <paramref name="size"/> across centred on (cx, cy).</summary>
    private static Canvas.Sdf Scaled(Canvas.Sdf shape, float cx, float cy, float size)
    {
        var k = OrganArt.Size / size;
        return (x, y) => shape((x - cx) * k + OrganArt.Size / 2f, (y - cy) * k + OrganArt.Size / 2f) / k;
    }

    /// <summary>A dashed rounded outline: short strokes along the four sides.</summary>
    private static void Dashed(Canvas c, float x, float y, float w, float h, float dash, Rgba colour)
    {
        for (var t = x + 12; t < x + w - 12; t += dash * 2)
        {
            c.Line(t, y, MathF.Min(t + dash, x + w - 12), y, 2, colour);
            c.Line(t, y + h, MathF.Min(t + dash, x + w - 12), y + h, 2, colour);
        }
        for (var t = y + 12; t < y + h - 12; t += dash * 2)
        {
            c.Line(x, t, x, MathF.Min(t + dash, y + h - 12), 2, colour);
            c.Line(x + w, t, x + w, MathF.Min(t + dash, y + h - 12), 2, colour);
        }
        foreach (var (cx, cy) in new[] { (x + 12, y + 12), (x + w - 12, y + 12), (x + 12, y + h - 12), (x + w - 12, y + h - 12) })
            c.Stroke(Shapes.Intersect(Shapes.Circle(cx, cy, 12),
                Shapes.RoundedRect(cx < x + w / 2 ? x - 1 : cx, cy < y + h / 2 ? y - 1 : cy, 13, 13, 0)), 2, colour, new RectF(cx - 14, cy - 14, 28, 28));
    }

    /// <summary>The chosen quest's card, pinned where the list's sheet marks its place: paper with an accent edge.</summary>
    public static Picture LockedPanel()
    {
        if (_lockedPanel != null) return _lockedPanel;
        var c = new Canvas(215, 133, "quest-locked-panel");
        var card = Shapes.RoundedRect(4, 6, 207, 123, 12);
        c.Glow(Shapes.RoundedRect(6, 10, 205, 121, 12), 4, Palette.Ink.WithAlpha(0.2f));
        c.Fill(card, Palette.Paper);
        c.Stroke(card, 2.5f, Palette.Accent);
        c.FillCircle(107, 8, 5, Palette.Accent);
        c.FillCircle(106, 7, 2, Rgba.White.WithAlpha(0.6f));
        return _lockedPanel = c.Target;
    }

    /// <summary>The deliver button's fill: an accent button (its word is drawn over it). Tinted black it reads as "not now".</summary>
    public static Picture ButtonFill()
    {
        if (_buttonFill != null) return _buttonFill;
        var c = new Canvas(200, 100, "quest-deliver-fill");
        c.FillRoundedRect(6, 6, 188, 88, 30, Palette.Accent);
        c.FillEllipse(80, 30, 60, 12, Rgba.White.WithAlpha(0.25f));
        return _buttonFill = c.Target;
    }

    /// <summary>The deliver button's outline, white so its layer can tint it.</summary>
    public static Picture ButtonOutline()
    {
        if (_buttonOutline != null) return _buttonOutline;
        var c = new Canvas(200, 100, "quest-deliver-outline");
        c.StrokeRoundedRect(5, 5, 190, 90, 32, 6, Rgba.White);
        return _buttonOutline = c.Target;
    }

    /// <summary>
    /// A quest box's title band, painted at a tenth of its world size so its edge and corners match the
    /// body it sits on: paper a shade deeper, with an accent mark before the title.
    /// </summary>
    public static Picture Bar(int w, int h) => Box(w, h, "quest-box-bar-" + w + "x" + h, c =>
    {
        c.FillRoundedRect(4, 4, w - 8, h - 8, 12, Palette.Paper.Shade(-0.05f));
        c.StrokeRoundedRect(4, 4, w - 8, h - 8, 12, 3, Palette.PaperEdge);
        c.FillRoundedRect(12, h / 2f - 9, 6, 18, 3, Palette.Accent);
    });

    /// <summary>A quest box's text panel, at a tenth of its world size.</summary>
    public static Picture TextPanel(int w, int h) => Box(w, h, "quest-box-text-" + w + "x" + h, c =>
    {
        c.Glow(Shapes.RoundedRect(6, 8, w - 12, h - 12, 12), 4, Palette.Ink.WithAlpha(0.15f));
        c.FillRoundedRect(4, 4, w - 8, h - 8, 12, Palette.Paper);
        c.StrokeRoundedRect(4, 4, w - 8, h - 8, 12, 3, Palette.PaperEdge);
    });

    private static readonly Dictionary<string, Picture> Boxes = new(StringComparer.Ordinal);

    private static Picture Box(int w, int h, string name, Action<Canvas> paint)
    {
        lock (Boxes)
        {
            if (Boxes.TryGetValue(name, out var p)) return p;
            var c = new Canvas(w, h, name);
            paint(c);
            return Boxes[name] = c.Target;
        }
    }

    /// <summary>One white pixel block, tinted to dim the greenhouse behind a quest box.</summary>
    public static Picture Plain()
    {
        if (_plain != null) return _plain;
        var c = new Canvas(4, 4, "quest-plain");
        c.FillRect(0, 0, 4, 4, Rgba.White);
        return _plain = c.Target;
    }

    /// <summary>A four-pointed glint with a soft glow.</summary>
    public static Picture Sparkle()
    {
        if (_sparkle != null) return _sparkle;
        var c = new Canvas(48, 48, "quest-sparkle");
        var star = Shapes.Union(Shapes.Polygon(new System.Numerics.Vector2[] { new(24, 2), new(28, 20), new(24, 46), new(20, 20) }),
            Shapes.Polygon(new System.Numerics.Vector2[] { new(2, 24), new(20, 20), new(46, 24), new(20, 28) }));
        c.Glow(Shapes.Circle(24, 24, 6), 16, Palette.Gold.WithAlpha(0.8f));
        c.Fill(star, Palette.Gold);
        c.FillCircle(24, 24, 4, Rgba.White);
        return _sparkle = SharedTextures.Panels.Share(c.Target);
    }

    private static Picture Panel(int w, int h, string name, Rgba fill, Rgba edge)
    {
        var c = new Canvas(w, h, name);
        var round = Math.Min(18, h / 3);
        c.FillRoundedRect(4, 4, w - 8, h - 8, round, fill);
        c.StrokeRoundedRect(4, 4, w - 8, h - 8, round, 3, edge);
        return c.Target;
    }
}
