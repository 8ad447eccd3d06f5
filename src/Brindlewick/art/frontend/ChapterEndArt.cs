using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The chapter-end page: the table the chapter's tea party was held at, left as the guests went, and the
/// paper tag the caption is typed on. Painted once and kept.
/// </summary>
public static class ChapterEndArt
{
    private static Picture? _table;
    private static readonly Dictionary<int, Picture> Tags = new();

    /// <summary>A round table with a cloth, the teapot, two cups with a last wisp of steam and a plate of organ sweets.</summary>
    public static Picture Table => _table ??= PaintTable();

    /// <summary>
    /// A paper tag <paramref name="w"/> pixels long for the caption: pinned at its left end with a red pin,
    /// its right end cut to a point with a punched hole and a loop of string, a soft shadow under it.
    /// </summary>
    public static Picture Tag(int w)
    {
        lock (Tags)
        {
            if (Tags.TryGetValue(w, out var p)) return p;
            const int h = 56;
            var c = new Canvas(w, h, "chapter-tag");
            var tag = Shapes.Polygon(new Vector2[] { new(6, 8), new(w - 40, 8), new(w - 14, 26), new(w - 40, 44), new(6, 44) });
            c.Glow(Shapes.Polygon(new Vector2[] { new(8, 12), new(w - 38, 12), new(w - 12, 30), new(w - 38, 48), new(8, 48) }), 4, Palette.Ink.WithAlpha(0.16f));
            c.Fill(tag, Palette.Paper);
            c.Stroke(tag, 1.5f, Palette.PaperEdge);
            c.Line(14, 40, w - 46, 40, 1, Palette.PaperEdge.WithAlpha(0.6f));
            c.FillCircle(w - 34, 26, 5, Palette.PaperEdge.WithAlpha(0.5f));
            c.StrokeCircle(w - 34, 26, 6.5f, 1.5f, Palette.PaperEdge);
            c.Stroke(Shapes.Ellipse(w - 22, 30, 14, 9), 1.5f, Palette.Wood, new RectF(w - 40, 18, 36, 24));
            c.FillCircle(13, 15, 5, Palette.Accent);
            c.FillCircle(11.5f, 13.5f, 1.6f, Rgba.White.WithAlpha(0.7f));
            return Tags[w] = c.Target;
        }
    }

    private static Picture PaintTable()
    {
        const int w = 640, h = 360;
        var c = new Canvas(w, h, "chapter-table");
        // Shadow, legs and top.
        c.FillEllipse(320, 336, 230, 16, Palette.Ink.WithAlpha(0.12f));
        c.Line(250, 250, 236, 330, 12, Palette.WoodDark);
        c.Line(390, 250, 404, 330, 12, Palette.WoodDark);
        c.Line(320, 256, 320, 334, 12, Palette.Wood.Shade(-0.2f));
        var cloth = Shapes.SmoothUnion(16, Shapes.Ellipse(320, 236, 250, 44), Shapes.RoundedRect(76, 240, 488, 36, 14));
        c.Fill(cloth, Palette.Paper);
        c.Stroke(cloth, 3, Palette.PaperEdge);
        for (var x = 96f; x < 560; x += 36) c.FillCircle(x, 270, 5, Palette.Accent.WithAlpha(0.55f));
        c.FillEllipse(320, 232, 236, 36, Palette.Paper.Shade(-0.04f));

        // The teapot: a round body, lid and knob, spout and handle.
        var pot = Shapes.SmoothUnion(6, Shapes.Ellipse(320, 178, 62, 50), Shapes.RoundedRect(282, 212, 76, 16, 6));
        c.Stroke(Shapes.Ellipse(392, 176, 24, 28), 9, Palette.Rozir.Shade(-0.2f));
        c.Fill(Shapes.Polygon(new Vector2[] { new(262, 180), new(222, 140), new(214, 146), new(250, 204) }), Palette.Rozir.Shade(-0.2f));
        c.Fill(pot, Palette.Rozir);
        c.Stroke(pot, 3, Palette.Rozir.Shade(-0.4f));
        c.FillEllipse(320, 132, 34, 9, Palette.Rozir.Shade(-0.25f));
        c.FillCircle(320, 120, 8, Palette.Gold);
        c.FillEllipse(298, 160, 14, 22, Rgba.White.WithAlpha(0.25f));
        c.Stroke(Shapes.Ellipse(320, 186, 46, 8), 3, Palette.Gold.WithAlpha(0.8f));

        // Two cups on saucers, steam curling from the one nearer the pot.
        foreach (var (x, steam) in new[] { (170f, true), (470f, false) })
        {
            c.FillEllipse(x, 232, 44, 9, Palette.Paper.Shade(-0.12f));
            var cup = Shapes.Intersect(Shapes.Ellipse(x, 204, 32, 30), Shapes.RoundedRect(x - 40, 196, 80, 40, 0));
            c.Stroke(Shapes.Ellipse(x + 34, 212, 10, 11), 5, Palette.GlassLight.Shade(-0.3f));
            c.Fill(cup, Palette.GlassLight);
            c.Stroke(cup, 3, Palette.Frame);
            c.FillEllipse(x, 198, 30, 6, Palette.Liver.Shade(0.15f));
            if (!steam) continue;
            for (var i = 0; i < 3; i++)
            {
                var sx = x - 10 + i * 10;
                var prev = new Vector2(sx, 186);
                for (var k = 1; k <= 8; k++)
                {
                    var p = new Vector2(sx + 6 * MathF.Sin(k * 0.9f + i), 186 - k * 7);
                    c.Line(prev.X, prev.Y, p.X, p.Y, 3, Rgba.White.WithAlpha(0.75f - k * 0.08f));
                    prev = p;
                }
            }
        }

        // A plate of sweets shaped like the shop's wares.
        c.FillEllipse(320, 252, 58, 10, Rgba.White);
        c.Stroke(Shapes.Ellipse(320, 252, 58, 10), 2, Palette.PaperEdge);
        foreach (var (x, organ) in new[] { (292f, 1), (320f, 0), (348f, 4) })
        {
            var col = OrganArt.Colour(organ);
            var shape = Shapes.Circle(x, 244, 11);
            if (organ == 1) shape = Shapes.SmoothUnion(3, Shapes.Circle(x - 5, 241, 7), Shapes.Circle(x + 5, 241, 7),
                Shapes.Polygon(new Vector2[] { new(x - 11, 244), new(x + 11, 244), new(x, 256) }));
            if (organ == 0) shape = Shapes.Subtract(Shapes.Ellipse(x, 244, 9, 12), Shapes.Circle(x + 9, 244, 5));
            if (organ == 4) shape = Shapes.Subtract(Shapes.Circle(x, 244, 11), Shapes.Circle(x, 244, 5));
            c.Fill(shape, col);
            c.Stroke(shape, 2, col.Shade(-0.35f));
        }

        // A sprig dropped on the cloth.
        c.Line(500, 262, 560, 248, 3, Palette.Stem);
        foreach (var (x, y, a) in new[] { (516f, 252f, -40f), (532f, 262f, 30f), (548f, 246f, -30f), (562f, 254f, 20f) })
            c.Fill(Shapes.Rotate(Shapes.Ellipse(x, y, 10, 5), x, y, a), Palette.Leaf, new RectF(x - 11, y - 11, 22, 22));
        return c.Target;
    }
}
