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
    /// A sheet's core: the paper inside its rim, without a see-through pixel, so that it is drawn without
    /// blending and what it covers need not be drawn at all. The sheet is <paramref name="w"/> by
    /// <paramref name="h"/> at half its size on the screen; <paramref name="rule"/> pixels below its top edge
    /// the rule under its heading, <paramref name="ruleWidth"/> wide about the middle.
    /// </summary>
    public static Picture SheetCore(int w, int h, float rule, float ruleWidth) => Bake($"core-{w}x{h}-{rule}-{ruleWidth}", w - 2 * CoreInset, h - 2 * CoreInset, c =>
    {
        int cw = w - 2 * CoreInset, ch = h - 2 * CoreInset;
        c.FillRect(0, 0, cw, ch, SheetPaper);
        float y = rule - CoreInset, l = (cw - ruleWidth) / 2, r = (cw + ruleWidth) / 2;
        c.Line(l, y, r, y, 1, Palette.PaperEdge);
        foreach (var (x, a) in new[] { (l - 3, 200f), (r + 3, -20f) })
            c.Fill(Shapes.Rotate(Shapes.Ellipse(x, y, 4, 2), x, y, a), Palette.Leaf, new RectF(x - 5, y - 5, 10, 10));
        c.FillCircle(cw / 2f, y, 1.8f, Palette.Accent);
    });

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
