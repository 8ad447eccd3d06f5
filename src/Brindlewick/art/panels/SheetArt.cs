using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The paper sheets the shop and the stock lie on, and the cards and strips on them: a sheet a shade
/// deeper than the cards, with a thin edge and a leafy rule under its heading, so the panel reads as
/// one page and its rows as slips laid on it. Painted when first drawn and kept.
/// </summary>
public static class SheetArt
{
    private static Picture Bake(string key, int w, int h, Action<Canvas> paint) => PanelArt.Bake("sheet-" + key, w, h, paint);

    /// <summary>The sheet's paper: a shade deeper than the cards laid on it.</summary>
    public static readonly Rgba SheetPaper = Palette.Paper.Shade(-0.05f);

    /// <summary>
    /// A sheet at half its size on the screen, <paramref name="rule"/> pixels down the picture the rule under
    /// its heading, the rule <paramref name="ruleWidth"/> wide about the middle. Opaque inside its rim, so what
    /// it covers need not be drawn.
    /// </summary>
    public static Picture Sheet(int w, int h, float rule, float ruleWidth) => Bake($"{w}x{h}-{rule}-{ruleWidth}", w, h, c =>
    {
        c.FillRoundedRect(2, 2, w - 4, h - 4, 10, SheetPaper);
        c.StrokeRoundedRect(2, 2, w - 4, h - 4, 10, 1.5f, Palette.PaperEdge);
        float l = (w - ruleWidth) / 2, r = (w + ruleWidth) / 2;
        c.Line(l, rule, r, rule, 1, Palette.PaperEdge);
        foreach (var (x, a) in new[] { (l - 3, 200f), (r + 3, -20f) })
            c.Fill(Shapes.Rotate(Shapes.Ellipse(x, rule, 4, 2), x, rule, a), Palette.Leaf, new RectF(x - 5, rule - 5, 10, 10));
        c.FillCircle(w / 2f, rule, 1.8f, Palette.Accent);
    });

    /// <summary>A card laid on a sheet, at its size on the screen: paper with a thin edge and a soft shadow under it.</summary>
    public static Picture Card(int w, int h) => Bake($"card-{w}x{h}", w, h, c =>
    {
        c.Glow(Shapes.RoundedRect(4, 6, w - 8, h - 8, 12), 3, Palette.Ink.WithAlpha(0.18f));
        c.FillRoundedRect(3, 3, w - 6, h - 7, 12, Palette.Paper);
        c.StrokeRoundedRect(3, 3, w - 6, h - 7, 12, 2, Palette.PaperEdge);
    });
}
