using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The Witch: a tall pointed violet hat, a violet robe, grey hair, a stoppered flask of mercury at her breast.</summary>
public sealed class WitchFigures : IFigureSet
{
    private static readonly Rgba Violet = Rgba.Hex("#6A3C9A"), Hair = Rgba.Hex("#A7A2B4");
    private static Picture? _bust;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_witch1", () => _bust ??= VisitorBust.Paint("figure_witch1", Paint), 0, VisitorBust.Position),
    ];

    private static void Paint(Canvas c)
    {
        const float hx = 240, hy = 270;
        // grey hair falling to the shoulders, the robe with its high collar
        c.Fill(Shapes.RoundedRect(hx - 95, hy - 40, 190, 260, 70), Hair);
        var robe = Shapes.SmoothUnion(24, Shapes.RoundedRect(80, 400, 320, 260, 110), Shapes.RoundedRect(200, 330, 80, 110, 20));
        c.Fill(robe, Violet);
        c.Stroke(robe, 3, Violet.Shade(-0.4f));
        c.FillPolygon(new Vector2[] { new(hx - 60, 380), new(hx, 470), new(hx + 60, 380) }, Violet.Shade(-0.3f));
        c.FillRoundedRect(hx - 20, hy + 60, 40, 60, 14, FigureColours.SkinShade);
        VisitorBust.Face(c, hx, hy, 66, 80, FigureColours.Skin, Hair.Shade(-0.4f), Rgba.Hex("#4B2A6B"), 26, hy + 2, hy + 50);
        // the hat: a wide brim and a crooked cone with a gold band
        c.FillEllipse(hx, hy - 62, 150, 26, Violet.Shade(-0.15f));
        c.FillPolygon(new Vector2[] { new(hx - 80, hy - 66), new(hx + 80, hy - 66), new(hx + 40, hy - 200), new(hx + 120, hy - 250), new(hx + 10, hy - 215) }, Violet);
        c.FillPolygon(new Vector2[] { new(hx - 74, hy - 80), new(hx + 74, hy - 80), new(hx + 68, hy - 100), new(hx - 66, hy - 100) }, Palette.Gold);
        // the flask on a cord
        c.Line(hx - 30, 390, hx, 500, 2, Palette.Gold);
        c.Line(hx + 30, 390, hx, 500, 2, Palette.Gold);
        c.FillCircle(hx, 522, 24, Rgba.Hex("#C9CCD6"));
        c.StrokeCircle(hx, 522, 24, 3, Rgba.Hex("#4F4A5E"));
        c.FillRect(hx - 7, 486, 14, 14, Rgba.Hex("#8A6A4F"));
    }
}
