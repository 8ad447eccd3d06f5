using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The front-end screens' paper and glass, in the title's style: rows and slots of paper with a framed
/// pane of greenhouse glass where the white save texts stand, small hanging signs for the headings and
/// wood-framed paper panels. Painted once and kept.
/// </summary>
public static class PaneArt
{
    private static Picture Keep(string name, Func<Picture> paint) => FrontendArt.Keep(name, paint);

    /// <summary>The glass of a pane: the greenhouse's frame green, deep enough for white text.</summary>
    public static readonly Rgba PaneGlass = Palette.Frame.Shade(-0.1f);

    /// <summary>The day glass the title stands on, shared by every front-end screen that is not a caption.</summary>
    public static Picture Day => FrontendArt.Glass("day", Palette.GlassLight, Palette.GlassDeep, Palette.Frame.WithAlpha(0.5f));

    /// <summary>
    /// The greenhouse at dusk, for the staff roll: the glass from a deep evening blue to the last mauve light,
    /// its frame in silhouette, a pale moon and a few stars, and the bed's sprouts dark along the bottom. The
    /// backdrop is drawn larger than the screen, which shows the middle 400 by 225 of its 640 by 360.
    /// </summary>
    public static Picture Dusk => Keep("glass-dusk", () =>
    {
        var c = new Canvas(640, 360, "glass-dusk");
        var frame = Rgba.Hex("#1E2733").WithAlpha(0.5f);
        c.VerticalGradient(Rgba.Hex("#223049"), Rgba.Hex("#9A6C7A"));
        var rnd = new Random(5);
        for (var i = 0; i < 60; i++)
        {
            float x = (float)rnd.NextDouble() * 640, y = (float)rnd.NextDouble() * 190;
            c.FillCircle(x, y, 0.35f + (float)rnd.NextDouble() * 0.5f, Rgba.White.WithAlpha(0.3f + 0.5f * (1 - y / 190)));
        }
        c.FillCircle(490, 128, 11, Rgba.Hex("#F4EBD2").WithAlpha(0.92f));
        c.FillCircle(495, 125, 9.5f, Rgba.Hex("#223049").WithAlpha(0.3f));
        for (var x = 0; x <= 640; x += 80) c.Line(x, 0, x, 360, 2, frame);
        c.Line(0, 110, 640, 110, 2, frame);
        // The bed along the bottom of the screen, its sprouts dark against the last light.
        var night = Rgba.Hex("#2A2233");
        c.FillRect(0, 287, 640, 73, night);
        for (var x = 4f; x < 640; x += 9)
        {
            var tall = 4 + (x * 7 % 5);
            c.Line(x, 288, x, 288 - tall, 1, night);
            TitleArt.LeafAt(c, x - 2.2f, 287 - tall, 2.6f, -30, night);
            TitleArt.LeafAt(c, x + 2.2f, 287 - tall, 2.6f, 30, night);
        }
        return c.Target;
    });

    /// <summary>
    /// A save's row or slot: a paper card with a thin edge, and from <paramref name="windowLeft"/> to near its
    /// right end a pane of glass in a wooden frame with a sheen across it, where the slot's texts are drawn.
    /// </summary>
    public static Picture SlotCard(int w, int h, float windowLeft, float inset = 0) => Keep($"slot-card-{w}x{h}-{windowLeft}-{inset}", () =>
    {
        var c = new Canvas(w, h, $"slot-card-{w}x{h}");
        var r = MathF.Min(12, h / 4f);
        c.Glow(Shapes.RoundedRect(3, 4, w - 6, h - 6, r), 2, Palette.Ink.WithAlpha(0.18f));
        c.FillRoundedRect(2, 2, w - 4, h - 5, r, Palette.Paper);
        c.StrokeRoundedRect(2, 2, w - 4, h - 5, r, 1.5f, Palette.PaperEdge);
        var g = SlotPane(w, h, windowLeft, inset);
        float x = g.X - FrameWidth, y = g.Y - FrameWidth, pw = g.W + 2 * FrameWidth, ph = g.H + 2 * FrameWidth;
        c.FillRoundedRect(x, y, pw, ph, r * 0.6f, Palette.Wood);
        var pane = Shapes.RoundedRect(g.X, g.Y, g.W, g.H, r * 0.45f);
        var bounds = new RectF(x, y, pw, ph);
        c.Fill(pane, PaneGlass, bounds);
        // Light through the glass: two slanted bands, and a bright line along the top of the pane.
        foreach (var (from, width) in new[] { (0.12f, 0.1f), (0.26f, 0.04f) })
        {
            var x0 = x + pw * from;
            var band = Shapes.Polygon(new Vector2[] { new(x0 + ph * 0.6f, y), new(x0 + ph * 0.6f + pw * width, y), new(x0 + pw * width, y + ph), new(x0, y + ph) });
            c.Fill(Shapes.Intersect(pane, band), Rgba.White.WithAlpha(0.08f), bounds);
        }
        c.Line(x + 6, y + 4, x + pw - 6, y + 4, 1, Palette.GlassDeep.WithAlpha(0.35f));
        return c.Target;
    });

    /// <summary>The wooden frame round a slot's pane, in pixels of its picture.</summary>
    private const float FrameWidth = 2.5f;

    /// <summary>
    /// The glass of a slot card's pane, inside its frame, in pixels of its picture from the top left; the frame
    /// stands <paramref name="inset"/> in from the card's edges (0: a twelfth of its height).
    /// </summary>
    public static RectF SlotPane(int w, int h, float windowLeft, float inset = 0)
    {
        if (inset <= 0) inset = MathF.Max(3, h / 12f);
        return new RectF(windowLeft + FrameWidth, inset + FrameWidth, w - windowLeft - inset - 2 * FrameWidth, h - 2 * inset - 2 - 2 * FrameWidth);
    }

    /// <summary>A small sign for a screen's heading, hung on two cords from the top edge: paper in a wooden frame.</summary>
    public static Picture HeadingSign => Keep("heading-sign", () =>
    {
        const int w = 220, h = 84, top = 22;
        var c = new Canvas(w, h, "heading-sign");
        foreach (var x in new[] { 40f, w - 40f })
        {
            c.Line(x, 0, x, top + 5, 2, Palette.WoodDark);
            c.FillCircle(x, top + 5, 3, Palette.Gold.Shade(-0.2f));
        }
        c.Glow(Shapes.RoundedRect(8, top + 4, w - 16, h - top - 10, 12), 4, Palette.Ink.WithAlpha(0.18f));
        c.FillRoundedRect(6, top, w - 12, h - top - 6, 12, Palette.WoodDark);
        c.FillRoundedRect(11, top + 5, w - 22, h - top - 16, 8, Palette.Paper);
        TitleArt.LeafAt(c, 20, top + 3, 9, -35, Palette.Leaf);
        TitleArt.LeafAt(c, 12, top + 13, 7, 70, Palette.Stem);
        TitleArt.LeafAt(c, w - 20, top + 3, 9, 35, Palette.Leaf);
        TitleArt.LeafAt(c, w - 12, top + 13, 7, -70, Palette.Stem);
        return c.Target;
    });

    /// <summary>A rule to set under a heading: a line with a leaf at each end and an accent bead in the middle.</summary>
    public static Picture Rule => Keep("front-rule", () =>
    {
        const int w = 180, h = 12;
        var c = new Canvas(w, h, "front-rule");
        c.Line(12, 6, w - 12, 6, 1.5f, Palette.PaperEdge);
        TitleArt.LeafAt(c, 7, 6, 6, 200, Palette.Leaf);
        TitleArt.LeafAt(c, w - 7, 6, 6, -20, Palette.Leaf);
        c.FillCircle(w / 2f, 6, 2.5f, Palette.Accent);
        return c.Target;
    });

    /// <summary>A wood-framed paper panel, at half its size on the screen.</summary>
    public static Picture Panel(int w, int h) => Keep($"front-panel-{w}x{h}", () =>
    {
        var c = new Canvas(w, h, $"front-panel-{w}x{h}");
        c.Glow(Shapes.RoundedRect(4, 6, w - 8, h - 8, 12), 4, Palette.Ink.WithAlpha(0.18f));
        c.FillRoundedRect(3, 3, w - 6, h - 7, 12, Palette.WoodDark);
        c.FillRoundedRect(7, 7, w - 14, h - 15, 9, Palette.Paper);
        c.StrokeRoundedRect(11, 11, w - 22, h - 23, 6, 1, Palette.PaperEdge);
        return c.Target;
    });
}
