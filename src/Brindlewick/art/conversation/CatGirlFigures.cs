using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The Girl and her cat: a small girl in an orange pinafore with a chestnut bob, her black cat in her arms.</summary>
public sealed class CatGirlFigures : IFigureSet
{
    private static readonly Rgba Pinafore = Rgba.Hex("#D07A1E"), Hair = Rgba.Hex("#6B3E22"), Fur = Rgba.Hex("#2A2530");
    private static Picture? _bust;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_cat1", () => _bust ??= VisitorBust.Paint("figure_cat1", Paint), 0, VisitorBust.Position),
    ];

    private static void Paint(Canvas c)
    {
        const float hx = 230, hy = 330;
        c.Fill(Shapes.RoundedRect(hx - 85, hy - 60, 170, 170, 60), Hair);
        var dress = Shapes.SmoothUnion(20, Shapes.RoundedRect(110, 450, 250, 210, 90), Shapes.RoundedRect(200, 400, 60, 80, 16));
        c.Fill(dress, Rgba.Hex("#F2E6D0"));
        c.Fill(Shapes.RoundedRect(140, 480, 190, 180, 40), Pinafore);
        c.FillRoundedRect(hx - 16, hy + 50, 32, 50, 12, FigureColours.SkinShade);
        VisitorBust.Face(c, hx, hy, 58, 66, FigureColours.Skin, Hair.Shade(-0.3f), Rgba.Hex("#5A3A22"), 23, hy + 4, hy + 40);
        // the fringe and a ribbon
        c.Fill(Shapes.Subtract(Shapes.Ellipse(hx, hy - 36, 66, 46), Shapes.Ellipse(hx, hy + 8, 70, 40)), Hair);
        c.FillPolygon(new Vector2[] { new(hx + 40, hy - 70), new(hx + 80, hy - 92), new(hx + 76, hy - 50) }, Palette.Accent);
        c.FillPolygon(new Vector2[] { new(hx + 40, hy - 70), new(hx + 10, hy - 96), new(hx + 14, hy - 56) }, Palette.Accent);
        // the cat held against her chest: body, head, ears, yellow eyes, a curled tail
        c.FillEllipse(hx + 10, 560, 95, 55, Fur);
        c.Line(hx + 100, 560, hx + 130, 500, 16, Fur);
        c.FillCircle(hx + 70, 500, 44, Fur);
        c.FillPolygon(new Vector2[] { new(hx + 34, 480), new(hx + 40, 430), new(hx + 66, 462) }, Fur);
        c.FillPolygon(new Vector2[] { new(hx + 80, 460), new(hx + 104, 432), new(hx + 110, 482) }, Fur);
        foreach (var ex in new[] { hx + 54, hx + 88 })
        {
            c.FillEllipse(ex, 498, 9, 7, Rgba.Hex("#E8C33A"));
            c.FillEllipse(ex, 498, 2.5f, 6, Rgba.Black);
        }
        c.FillCircle(hx + 71, 514, 3, Rgba.Hex("#D9899A"));
        // her hands round the cat
        c.FillEllipse(hx - 70, 560, 22, 16, FigureColours.Skin);
        c.FillEllipse(hx + 60, 600, 22, 16, FigureColours.Skin);
    }
}
