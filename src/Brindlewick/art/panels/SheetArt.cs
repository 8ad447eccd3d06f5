using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The paper sheets the shop and the stock lie on, and the cards and strips on them: a sheet a shade
/// deeper than the cards, with a thin edge and a leafy rule under its heading, so the panel reads as
/// one page and its rows as slips laid on it. A sheet is two pictures, an opaque core and the rounded rim
/// over its edge. Painted when first drawn and kept.
/// </summary>
public static class SheetArt
{
    private static Picture Bake(string key, int w, int h, Action<Canvas> paint) => PanelArt.Bake("sheet-" + key, w, h, paint);

    /// <summary>The sheet's paper: a shade deeper than the cards laid on it.</summary>
    public static readonly Rgba SheetPaper = Palette.Paper.Shade(-0.05f);

    /// <summary>How far in from the sheet's edge, in pixels of its pictures (half the screen's), its opaque core begins.</summary>
    public const int CoreInset = 6;

    /// <summary>
    /// What a sheet's core shows besides its paper: a rule with a leaf at each end under each heading, centred
    /// at the given fractions of the sheet's width, <see cref="Rule"/> pixels (of the half-size sheet) below its
    /// top edge and <see cref="RuleWidth"/> wide; and, where <see cref="WaresFrom"/> is not negative, the
    /// shop's wares on a shelf from that fraction of the width on.
    /// </summary>
    public readonly record struct SheetLook(float Rule, float RuleWidth, float[] RuleAt, float WaresFrom = -1)
    {
        public string Key => $"{Rule}-{RuleWidth}-{string.Join("_", RuleAt)}-{WaresFrom}";
    }

    /// <summary>
    /// A sheet's core: the paper inside its rim, without a see-through pixel, so that it is drawn without
    /// blending and what it covers need not be drawn at all. The sheet is <paramref name="w"/> by
    /// <paramref name="h"/> at half its size on the screen. Painted at its size on the screen, on a texture of
    /// its own: a texel for each pixel, it is copied rather than filtered.
    /// </summary>
    public static Picture SheetCore(int w, int h, SheetLook look)
    {
        int cw = 2 * (w - 2 * CoreInset), ch = 2 * (h - 2 * CoreInset);
        var key = $"core-{cw}x{ch}-{look.Key}";
        lock (Cores)
        {
            if (Cores.TryGetValue(key, out var p)) return p;
            return Cores[key] = Picture.Deferred(cw, ch, "sheet-" + key, c =>
            {
                c.FillRect(0, 0, cw, ch, SheetPaper);
                float y = 2 * (look.Rule - CoreInset);
                foreach (var at in look.RuleAt)
                {
                    float mid = at * 2 * w - 2 * CoreInset, l = mid - look.RuleWidth, r = mid + look.RuleWidth;
                    c.Line(l, y, r, y, 2, Palette.PaperEdge);
                    foreach (var (x, a) in new[] { (l - 6, 200f), (r + 6, -20f) })
                        c.Fill(Shapes.Rotate(Shapes.Ellipse(x, y, 8, 4), x, y, a), Palette.Leaf, new RectF(x - 10, y - 10, 20, 20));
                    c.FillCircle(mid, y, 3.6f, Palette.Accent);
                }
                if (look.WaresFrom >= 0) Wares(c, look.WaresFrom * 2 * w - 2 * CoreInset, cw - 12, ch);
            });
        }
    }

    /// <summary>The shop's wares where no device is on sale yet: jars of pickled organs and a seedling on a shelf.</summary>
    private static void Wares(Canvas c, float left, float right, float height)
    {
        var shelf = MathF.Min(height - 26, 150);
        var span = right - left;
        for (var i = 0; i < 5; i++)
        {
            float x = left + span * (0.16f + i * 0.15f), top = shelf - 58;
            c.FillEllipse(x, shelf - 2, 22, 4, Palette.Ink.WithAlpha(0.12f));
            c.FillRoundedRect(x - 20, top + 10, 40, 48, 10, Palette.Water.WithAlpha(0.45f));
            var organ = OrganArt.Colour(i);
            c.FillEllipse(x, top + 38, 11, 9, organ);
            c.FillEllipse(x - 4, top + 35, 3, 2, Rgba.White.WithAlpha(0.5f));
            c.StrokeRoundedRect(x - 20, top + 10, 40, 48, 10, 2, Palette.Frame);
            c.FillRoundedRect(x - 15, top, 30, 12, 3, Palette.Wood);
        }
        float px = left + span * 0.9f;
        c.FillPolygon(new System.Numerics.Vector2[] { new(px - 15, shelf - 30), new(px + 15, shelf - 30), new(px + 11, shelf), new(px - 11, shelf) }, Palette.Accent.Shade(-0.2f));
        c.Line(px, shelf - 30, px, shelf - 50, 2, Palette.Stem);
        TitleArt.LeafAt(c, px - 7, shelf - 48, 8, -30, Palette.Leaf);
        TitleArt.LeafAt(c, px + 7, shelf - 48, 8, 30, Palette.Leaf);
        c.FillRoundedRect(left + span * 0.04f, shelf, span * 0.92f, 8, 3, Palette.Wood);
        c.Line(left + span * 0.05f, shelf + 9, left + span * 0.95f, shelf + 9, 1.5f, Palette.Wood.Shade(-0.3f).WithAlpha(0.5f));
    }

    private static readonly Dictionary<string, Picture> Cores = new(StringComparer.Ordinal);

    /// <summary>
    /// A sheet's rim, drawn under the edge of its core: the rounded paper band from the sheet's edge to a little
    /// inside the core's, with the thin edge line; see-through inside. The core covers the band's inner edge,
    /// which, magnified, would show a dark seam where its paper meets the see-through pixels.
    /// </summary>
    public static Picture SheetRim(int w, int h) => Bake($"rim-{w}x{h}", w, h, c =>
    {
        var sheet = Shapes.RoundedRect(2, 2, w - 4, h - 4, 10);
        var inside = Shapes.RoundedRect(CoreInset + 4, CoreInset + 4, w - 2 * CoreInset - 8, h - 2 * CoreInset - 8, 0);
        c.Fill(Shapes.Subtract(sheet, inside), SheetPaper);
        c.Stroke(sheet, 1.5f, Palette.PaperEdge);
    });

    /// <summary>A card laid on a sheet, at its size on the screen: paper with a thin edge and a soft shadow under it.</summary>
    public static Picture Card(int w, int h) => Bake($"card-{w}x{h}", w, h, c =>
    {
        c.Glow(Shapes.RoundedRect(4, 6, w - 8, h - 8, 12), 3, Palette.Ink.WithAlpha(0.18f));
        c.FillRoundedRect(3, 3, w - 6, h - 7, 12, Palette.Paper);
        c.StrokeRoundedRect(3, 3, w - 6, h - 7, 12, 2, Palette.PaperEdge);
    });
}
