using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The rooms the conversations are held in, each one picture painted once at half the screen's size
/// and drawn stretched: the shop behind its counter and the tea room.
/// </summary>
public static class ConversationBackdrops
{
    public const int Width = 640, Height = 360;
    private const float CounterTop = 296;

    private static readonly Rgba Plaster = Rgba.Hex("#EDE3CF"), PlasterLow = Rgba.Hex("#DCCCAD");
    private static readonly Rgba Wallpaper = Rgba.Hex("#F2E2D6"), WallpaperLow = Rgba.Hex("#E4CDBF");
    private static readonly Rgba Curtain = Rgba.Hex("#B4606A");
    private static readonly Rgba[] JarTints = [Palette.Kidney, Palette.Water, Palette.Stomach, Palette.Leaf, Palette.Liver, Palette.Gold, Palette.Heart];

    private static Picture? _shop, _shopNiche, _tea;

    /// <summary>The shop with its left half bare wall, for the great flask beside the master on her own.</summary>
    public static Picture Shop => _shop ??= Bake("conv-backdrop-shop", c => PaintShop(c, visitor: false));

    /// <summary>The shop with shelves on both sides and the arched niche in the middle that the small flask stands in.</summary>
    public static Picture ShopWithNiche => _shopNiche ??= Bake("conv-backdrop-shop-niche", c => PaintShop(c, visitor: true));

    public static Picture Tea => _tea ??= Bake("conv-backdrop-tea", PaintTea);

    private static void PaintShop(Canvas c, bool visitor)
    {
        c.VerticalGradient(Plaster, PlasterLow);
        for (int x = 8; x < Width; x += 24) c.Line(x, 0, x, 232, 1.2f, Palette.PaperEdge.WithAlpha(0.18f));
        Wainscot(c, 232, Palette.Wood.Shade(0.28f));
        // shelves of jars behind the busts; the master alone has the flask where the visitor would stand
        foreach (var (x0, x1) in visitor ? new[] { (0f, 236f), (404f, 640f) } : [(404f, 640f)])
            foreach (var y in new[] { 92f, 168f })
                Shelf(c, x0, x1, y, seed: (int)(x0 + y));
        if (visitor) Niche(c, 268, 398, 12, 168);
        Counter(c);
    }

    private static void PaintTea(Canvas c)
    {
        c.VerticalGradient(Wallpaper, WallpaperLow);
        // a small lozenge pattern on the paper
        for (int row = 0; row * 26 < 240; row++)
            for (int x = (row % 2) * 13; x < Width; x += 26)
                c.FillPolygon(Lozenge(x, 10 + row * 26, 3.2f), Palette.Accent.WithAlpha(0.14f));
        Wainscot(c, 240, Palette.Wood.Shade(0.2f));
        // the window between the two chairs, the greenhouse green beyond it, curtains drawn aside
        var frame = Shapes.RoundedRect(262, 10, 142, 170, 70);
        c.Fill(frame, Palette.Wood);
        var pane = Shapes.RoundedRect(272, 20, 122, 150, 60);
        c.Fill(pane, Palette.GlassLight);
        c.Fill(Shapes.Intersect(pane, Shapes.RoundedRect(272, 110, 122, 60, 0)), Palette.GlassDeep);
        foreach (var (x, y, r) in new[] { (292f, 150f, 18f), (326f, 160f, 14f), (370f, 146f, 20f) })
            c.Fill(Shapes.Intersect(pane, Shapes.Circle(x, y, r)), Palette.Leaf.WithAlpha(0.55f));
        c.Stroke(pane, 2, Palette.WoodDark);
        c.Line(333, 20, 333, 170, 3, Palette.WoodDark.WithAlpha(0.7f));
        c.Line(272, 96, 394, 96, 3, Palette.WoodDark.WithAlpha(0.7f));
        // the sill the flask stands on
        c.FillRoundedRect(252, 166, 162, 10, 3, Palette.WoodDark);
        c.FillRect(256, 166, 154, 3, Palette.Wood.Shade(0.25f));
        foreach (var side in new[] { -1f, 1f })
        {
            float edge = 333 + side * 78;
            var curtain = Shapes.Polygon([new(edge, 6), new(edge - side * 26, 6), new(edge - side * 6, 110), new(edge + side * 4, 186), new(edge + side * 14, 186)]);
            c.Fill(curtain, Curtain);
            c.Stroke(curtain, 1.5f, Curtain.Shade(-0.35f));
            c.Line(edge - side * 12, 14, edge - side * 2, 176, 1.5f, Curtain.Shade(0.25f));
        }
        c.FillRoundedRect(248, 2, 170, 7, 3, Palette.WoodDark);
        // framed pictures on the paper behind each guest
        foreach (var cx in new[] { 110f, 540f })
        {
            c.FillEllipse(cx, 70, 30, 38, Palette.Gold.Shade(-0.15f));
            c.FillEllipse(cx, 70, 24, 32, Palette.GlassDeep.Shade(0.3f));
            c.FillEllipse(cx, 78, 10, 14, Palette.Leaf);
            c.Line(cx, 90, cx, 100, 2, Palette.Stem);
        }
        // the table under a white cloth with an embroidered band along its edge
        c.FillRect(0, CounterTop - 6, Width, Height - CounterTop + 6, Palette.Paper);
        c.Line(0, CounterTop - 6, Width, CounterTop - 6, 2, Palette.PaperEdge);
        c.Line(0, CounterTop + 2, Width, CounterTop + 2, 1.2f, Palette.Accent.WithAlpha(0.45f));
        c.Line(0, CounterTop + 14, Width, CounterTop + 14, 1.2f, Palette.Accent.WithAlpha(0.45f));
        for (float x = 6; x < Width; x += 12) c.FillPolygon(Lozenge(x, CounterTop + 8, 3.4f), Palette.Accent.WithAlpha(0.4f));
    }

    private static Vector2[] Lozenge(float x, float y, float r) => [new(x, y - r), new(x + r, y), new(x, y + r), new(x - r, y)];

    private static void Wainscot(Canvas c, float top, Rgba wood)
    {
        c.FillRect(0, top, Width, CounterTop - top, wood);
        c.Line(0, top, Width, top, 3, Palette.WoodDark.WithAlpha(0.7f));
        for (float x = 10; x < Width; x += 64)
            c.StrokeRoundedRect(x, top + 10, 52, CounterTop - top - 16, 4, 1.5f, Palette.WoodDark.WithAlpha(0.35f));
    }

    private static void Counter(Canvas c)
    {
        c.FillRect(0, CounterTop, Width, Height - CounterTop, Palette.Wood);
        c.FillRect(0, CounterTop, Width, 6, Palette.Wood.Shade(0.22f));
        c.Line(0, CounterTop + 6, Width, CounterTop + 6, 2, Palette.WoodDark);
        for (float x = 40; x < Width; x += 120) c.Line(x, CounterTop + 16, x + 50, CounterTop + 18, 1.2f, Palette.WoodDark.WithAlpha(0.45f));
    }

    /// <summary>A board on two brackets with a row of jars of tinted liquid standing on it.</summary>
    private static void Shelf(Canvas c, float x0, float x1, float y, int seed)
    {
        int k = seed;
        for (float x = x0 + 12; x + 22 < x1; x += 30 + (k % 3) * 4)
        {
            k = k * 31 + 7;
            float h = 26 + (k % 4) * 5, w = 18 + (k % 3) * 3;
            var tint = JarTints[(k & 0x7fffffff) % JarTints.Length];
            var jar = Shapes.RoundedRect(x, y - h, w, h, 5);
            c.Fill(jar, Palette.GlassLight.WithAlpha(0.85f));
            c.Fill(Shapes.Intersect(jar, Shapes.RoundedRect(x, y - h * 0.62f, w, h, 0)), tint.WithAlpha(0.7f));
            c.Stroke(jar, 1.4f, Palette.Frame.WithAlpha(0.8f));
            c.FillRoundedRect(x - 1, y - h - 5, w + 2, 6, 2, Palette.WoodDark);
            c.Line(x + 4, y - h + 5, x + 4, y - 6, 1.6f, Rgba.White.WithAlpha(0.6f));
        }
        c.FillRect(x0, y, x1 - x0, 6, Palette.WoodDark);
        c.FillRect(x0, y, x1 - x0, 2, Palette.Wood.Shade(0.2f));
        foreach (var bx in new[] { x0 + 24, x1 - 30 })
            if (bx > 0 && bx < Width) c.FillPolygon([new(bx, y + 6), new(bx + 6, y + 6), new(bx + 6, y + 22)], Palette.WoodDark);
    }

    /// <summary>An arched recess in the wall, darker inside, with a shelf at its foot.</summary>
    private static void Niche(Canvas c, float x0, float x1, float top, float bottom)
    {
        float w = x1 - x0;
        var arch = Shapes.RoundedRect(x0, top, w, bottom - top + 20, w / 2);
        var clip = Shapes.Intersect(arch, Shapes.RoundedRect(x0, top, w, bottom - top, 0));
        c.Fill(clip, PlasterLow.Shade(-0.12f));
        c.Fill(Shapes.Intersect(clip, Shapes.RoundedRect(x0, top, w, (bottom - top) * 0.35f, 0)), PlasterLow.Shade(-0.2f).WithAlpha(0.5f));
        c.Stroke(clip, 5, Palette.Wood);
        c.Stroke(clip, 1.5f, Palette.WoodDark);
        c.FillRoundedRect(x0 - 10, bottom - 4, w + 20, 10, 3, Palette.WoodDark);
        c.FillRect(x0 - 6, bottom - 4, w + 12, 3, Palette.Wood.Shade(0.25f));
    }

    private static Picture Bake(string name, Action<Canvas> paint) => ConversationPictures.Bake(name, Width, Height, paint);
}
