using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The records board's pictures: a paper sheet with a shelf under every row, an order slip for each quest
/// still open, a gold seal for each one done, the outlines round the two parts of the board and the tab
/// its heading is written on. Painted when first drawn and kept.
/// </summary>
public static class BoardArt
{
    private static Picture Bake(string key, int w, int h, Action<Canvas> paint) => PanelArt.Bake("board-" + key, w, h, paint);

    /// <summary>Where the board's rows and shelves lie, as fractions of its size from its top left.</summary>
    public readonly record struct Layout(float Left, float Right, float SecondLeft, float[] RowCentres, float RowHeight);

    /// <summary>The sheet: paper with a thin edge and a plank under each row, at half its size on screen.</summary>
    public static Picture Sheet(Layout l) => Bake("sheet", 510, 318, c =>
    {
        const int w = 510, h = 318;
        c.FillRoundedRect(3, 3, w - 6, h - 6, 14, Palette.Paper);
        c.StrokeRoundedRect(3, 3, w - 6, h - 6, 14, 3, Palette.PaperEdge);
        // The second row has its own outline for a shelf; the first part's rows each stand on a plank.
        for (var i = 0; i < l.RowCentres.Length - 1; i++)
        {
            var y = (l.RowCentres[i] + l.RowHeight * 0.5f) * h - 1;
            var left = l.Left * w;
            c.Fill(Shapes.RoundedRect(left - 4, y, l.Right * w - left + 8, 5, 2), Palette.Wood);
            c.Line(left - 2, y + 6, l.Right * w + 2, y + 6, 1.5f, Palette.Wood.Shade(-0.3f).WithAlpha(0.5f));
        }
        // A sprig where the second row leaves room at its left.
        var sy = l.RowCentres[^1] * h;
        var sx = l.Left * w + 12;
        c.Line(sx - 12, sy + 10, sx + 10, sy - 8, 2, Palette.Stem);
        foreach (var (x, y, a) in new[] { (sx - 6f, sy + 1f, -50f), (sx + 3f, sy - 1f, 40f), (sx + 9f, sy - 11f, -20f) })
            c.Fill(Shapes.Rotate(Shapes.Ellipse(x, y, 6, 3), x, y, a), Palette.Leaf, new RectF(x - 7, y - 7, 14, 14));
    });

    /// <summary>An order slip still waiting: paper with a turned corner, two lines and an empty ring for its seal.</summary>
    public static Picture Slip() => Bake("slip", 40, 48, c =>
    {
        var slip = Shapes.Polygon(new Vector2[] { new(5, 4), new(27, 4), new(35, 12), new(35, 44), new(5, 44) });
        c.Fill(slip, Rgba.White);
        c.Stroke(slip, 2, Palette.Frame);
        c.FillPolygon(new Vector2[] { new(27, 4), new(27, 12), new(35, 12) }, Palette.PaperEdge);
        c.Line(10, 15, 22, 15, 2, Palette.PaperEdge);
        c.Line(10, 21, 28, 21, 2, Palette.PaperEdge);
        c.StrokeCircle(20, 33, 6, 1.5f, Palette.Accent.WithAlpha(0.7f));
    });

    /// <summary>A quest done: a gold seal with a tick.</summary>
    public static Picture Seal() => Bake("seal", 40, 40, c =>
    {
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            c.FillCircle(20 + 13 * MathF.Cos(a), 20 + 13 * MathF.Sin(a), 5, Palette.Gold.Shade(-0.1f));
        }
        c.FillCircle(20, 20, 13, Palette.Gold);
        c.StrokeCircle(20, 20, 10, 1.5f, Palette.Gold.Shade(-0.35f));
        c.Line(14, 20, 18, 25, 3, Palette.Paper);
        c.Line(18, 25, 26, 14, 3, Palette.Paper);
    });

    /// <summary>The outline round the first part of the board, white for its fader to tint.</summary>
    public static Picture GridFrame(Layout l) => Bake("grid-frame", 510, 318, c =>
    {
        const int w = 510, h = 318;
        float top = (l.RowCentres[0] - l.RowHeight / 2) * h, bottom = (l.RowCentres[^2] + l.RowHeight * 0.5f) * h + 14;
        c.StrokeRoundedRect(l.Left * w - 10, top, (l.Right - l.Left) * w + 20, bottom - top, 10, 2.5f, Palette.Gold);
    });

    /// <summary>The outline round the second row.</summary>
    public static Picture RowFrame(Layout l) => Bake("row-frame", 510, 318, c =>
    {
        const int w = 510, h = 318;
        float cy = l.RowCentres[^1] * h, half = l.RowHeight * 0.5f * h;
        c.StrokeRoundedRect(l.SecondLeft * w - 8, cy - half, (l.Right - l.SecondLeft) * w + 16, 2 * half, 10, 2.5f, Palette.Gold);
    });

    /// <summary>The tab above the board's top edge that carries its heading.</summary>
    public static Picture Tab() => Bake("tab", 200, 48, c =>
    {
        var tab = Shapes.RoundedRect(3, 3, 194, 60, 16);
        var clip = new RectF(0, 0, 200, 46);
        c.Fill(tab, Palette.Paper, clip);
        c.Stroke(tab, 3, Palette.PaperEdge, clip);
        c.FillCircle(24, 24, 6, Palette.Gold);
        c.FillCircle(176, 24, 6, Palette.Gold);
    });
}
