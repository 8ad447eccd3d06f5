using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Pictures of the greenhouse room and its simple panels, baked once from shapes.</summary>
internal static class GreenhouseArt
{
    private static Picture? backdrop, door, bar, panel, button;

    /// <summary>The room: a glass house of framed panes under an arched roof, brick footing, soil beds and shelves.</summary>
    public static Picture Backdrop()
    {
        if (backdrop != null) return backdrop;
        var c = new Canvas(640, 360, "greenhouse-backdrop");
        c.VerticalGradient(Palette.GlassLight, Palette.GlassDeep);
        var frame = Palette.Frame;
        // Arched roof with its ribs.
        c.Stroke(Shapes.Ellipse(320, 150, 330, 150), 6, frame, new RectF(-20, -10, 680, 170));
        for (int i = 1; i < 8; i++)
        {
            float x = i * 80;
            float top = 150 - 150 * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((x - 320) / 330f, 2)));
            c.Line(x, top, x, 300, 4, frame.WithAlpha(0.85f));
        }
        for (int row = 0; row < 3; row++) c.Line(0, 150 + row * 50, 640, 150 + row * 50, 3, frame.WithAlpha(0.7f));
        // Light falling through the glass.
        for (int i = 0; i < 4; i++)
        {
            float x0 = 60 + i * 150;
            c.FillPolygon(new Vector2[] { new(x0, 20), new(x0 + 40, 20), new(x0 + 120, 300), new(x0 + 60, 300) }, Rgba.White.WithAlpha(0.12f));
        }
        // Shelf with pots on the back wall.
        c.FillRoundedRect(40, 185, 170, 8, 3, Palette.Wood);
        for (int i = 0; i < 4; i++) c.FillRoundedRect(52 + i * 40, 165, 24, 20, 4, Palette.Accent.Shade(-0.2f));
        for (int i = 0; i < 4; i++) c.FillEllipse(64 + i * 40, 160, 14, 8, Palette.Leaf);
        BackWallGreenery(c);
        // Footing, floor and the five soil beds.
        c.FillRect(0, 318, 640, 42, Palette.WoodDark);
        c.FillRect(0, 314, 640, 6, frame);
        // One bed under each tree: the trees stand every 100 pixels from x = 125.
        for (int i = 0; i < 5; i++)
        {
            float x = 125 + i * 100 - 44;
            c.FillRoundedRect(x, 300, 88, 30, 6, Palette.Wood);
            c.FillRoundedRect(x + 6, 302, 76, 12, 5, Palette.Soil);
            for (int s = 0; s < 4; s++) c.FillEllipse(x + 16 + s * 18, 304, 5, 3, Palette.Stem);
        }
        return backdrop = c.Target;
    }

    /// <summary>
    /// What grows on the glass behind the trees: ivy trailing from the arch, two hanging baskets and a second
    /// shelf of seedlings on the right, drawn a shade paler than the things in front so they stay behind them.
    /// </summary>
    private static void BackWallGreenery(Canvas c)
    {
        var rnd = new Random(7);
        float ArchY(float x) => 150 - 150 * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((x - 320) / 330f, 2)));
        var leaf = Palette.Leaf.Shade(0.15f).WithAlpha(0.8f);
        var dark = Palette.Stem.Shade(0.1f).WithAlpha(0.8f);
        void Leaf(float x, float y, float r, float deg, Rgba col) =>
            c.Fill(Shapes.Rotate(Shapes.Ellipse(x, y, r, r * 0.5f), x, y, deg), col, new RectF(x - r - 1, y - r - 1, 2 * r + 2, 2 * r + 2));
        void Vine(float x0, float y0, float length)
        {
            var prev = new Vector2(x0, y0);
            for (var k = 1; k <= 10; k++)
            {
                var p = new Vector2(x0 + 4 * MathF.Sin(k * 0.8f + x0), y0 + length * k / 10);
                c.Line(prev.X, prev.Y, p.X, p.Y, 1.5f, dark);
                var side = k % 2 == 0 ? 1 : -1;
                Leaf(p.X + side * 4, p.Y, 4.5f + (float)rnd.NextDouble() * 1.5f, side * 35 + 90, k % 3 == 0 ? dark : leaf);
                prev = p;
            }
        }
        // Ivy along the arch, longest near the middle of each bay.
        foreach (var (x, length) in new[] { (30f, 40f), (120f, 55f), (200f, 34f), (360f, 46f), (440f, 60f), (600f, 38f) })
            Vine(x, ArchY(x) + 2, length);
        // Two hanging baskets, trailing leaves and a few pink flowers.
        foreach (var (x, drop) in new[] { (280f, 62f), (520f, 48f) })
        {
            var top = ArchY(x) + 2;
            var y = top + drop;
            c.Line(x - 10, y - 6, x, top, 1.2f, Palette.WoodDark.WithAlpha(0.8f));
            c.Line(x + 10, y - 6, x, top, 1.2f, Palette.WoodDark.WithAlpha(0.8f));
            for (var v = -1; v <= 1; v++) Vine(x + v * 9, y + 4, 18 + 6 * (1 - MathF.Abs(v)));
            c.Fill(Shapes.Intersect(Shapes.Ellipse(x, y - 2, 14, 10), Shapes.RoundedRect(x - 15, y - 2, 30, 12, 0)),
                Palette.Wood.Shade(0.1f), new RectF(x - 15, y - 3, 30, 12));
            c.FillEllipse(x, y - 3, 13, 4, Palette.Soil);
            for (var f = 0; f < 4; f++)
            {
                var fx = x - 9 + f * 6;
                Leaf(fx, y - 6, 4, -60 + f * 40, leaf);
                if (f % 2 == 0) c.FillCircle(fx + 2, y - 9, 2.2f, Palette.Heart.Shade(0.35f));
            }
        }
        // A shelf of seedlings on the right of the back wall, above the mince machine's place.
        c.FillRoundedRect(430, 192, 130, 6, 3, Palette.Wood.Shade(0.1f));
        c.Line(446, 198, 446, 206, 3, Palette.Wood.Shade(0.1f));
        c.Line(544, 198, 544, 206, 3, Palette.Wood.Shade(0.1f));
        for (var i = 0; i < 4; i++)
        {
            var x = 448 + i * 32;
            c.FillPolygon(new Vector2[] { new(x - 8, 178), new(x + 8, 178), new(x + 6, 192), new(x - 6, 192) }, Palette.Colon.Shade(0.1f));
            c.Line(x, 178, x, 170, 1.5f, dark);
            Leaf(x - 4, 169, 4, -30, leaf);
            Leaf(x + 4, 169, 4, 30, leaf);
        }
    }

    /// <summary>A wooden door with a small arched window and a brass handle.</summary>
    public static Picture Door()
    {
        if (door != null) return door;
        var c = new Canvas(70, 140, "greenhouse-door");
        var body = Shapes.Union(Shapes.RoundedRect(4, 30, 62, 108, 4), Shapes.Circle(35, 34, 31));
        c.Fill(body, Palette.Wood);
        c.Stroke(body, 3, Palette.WoodDark);
        c.FillCircle(35, 36, 17, Palette.GlassLight);
        c.Line(35, 19, 35, 53, 2, Palette.Frame);
        c.Line(18, 36, 52, 36, 2, Palette.Frame);
        c.StrokeRoundedRect(12, 64, 46, 30, 3, 2, Palette.WoodDark);
        c.StrokeRoundedRect(12, 100, 46, 30, 3, 2, Palette.WoodDark);
        c.FillCircle(56, 92, 4, Palette.Gold);
        return door = c.Target;
    }

    /// <summary>A paper tab of the side menu.</summary>
    public static Picture Bar()
    {
        if (bar != null) return bar;
        var c = new Canvas(120, 40, "greenhouse-bar");
        c.FillRoundedRect(2, 2, 116, 36, 10, Palette.Paper);
        c.StrokeRoundedRect(2, 2, 116, 36, 10, 3, Palette.PaperEdge);
        return bar = SharedTextures.Panels.Share(c.Target);
    }

    /// <summary>A rounded paper panel.</summary>
    public static Picture Panel()
    {
        if (panel != null) return panel;
        var c = new Canvas(160, 100, "greenhouse-panel");
        c.FillRoundedRect(2, 2, 156, 96, 12, Palette.Paper);
        c.StrokeRoundedRect(2, 2, 156, 96, 12, 3, Palette.PaperEdge);
        return panel = c.Target;
    }

    /// <summary>A round accent button.</summary>
    public static Picture Button()
    {
        if (button != null) return button;
        var c = new Canvas(64, 64, "greenhouse-button");
        c.FillCircle(32, 32, 28, Palette.Accent);
        c.StrokeCircle(32, 32, 28, 3, Palette.Accent.Shade(-0.3f));
        return button = c.Target;
    }
}
