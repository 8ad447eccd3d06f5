using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The Young Girl who comes in the rain: a yellow raincoat with its hood up and a furled red umbrella.</summary>
public sealed class RainGirlFigures : IFigureSet
{
    private static readonly Rgba Coat = Rgba.Hex("#E6C62A"), Hair = Rgba.Hex("#3A2A24");
    private const float HeadX = 240, HeadY = 320, MouthY = HeadY + 40;
    private static Picture? _bust, _mouth;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_rain1", () => _bust ??= VisitorBust.Paint("figure_rain1", Paint), 0, VisitorBust.Position),
        new("figure_rain1_mouse1", () => _mouth ??= VisitorBust.Mouth("figure_rain1_mouse1", HeadX, MouthY, FigureColours.Skin), 1, VisitorBust.Position),
    ];

    private static void Paint(Canvas c)
    {
        // the umbrella, furled, leaning at her side
        c.Line(390, 250, 410, 640, 6, Rgba.Hex("#5E4634"));
        c.FillPolygon(new Vector2[] { new(384, 300), new(420, 300), new(412, 560), new(396, 560) }, Palette.Accent);
        c.Stroke(Shapes.Capsule(396, 240, 386, 255, 8), 4, Rgba.Hex("#5E4634"));
        var coat = Shapes.SmoothUnion(24, Shapes.RoundedRect(110, 440, 260, 220, 100), Shapes.RoundedRect(200, 390, 80, 80, 18));
        c.Fill(coat, Coat);
        c.Stroke(coat, 3, Coat.Shade(-0.35f));
        foreach (var y in new[] { 500f, 560f, 620f }) c.FillCircle(HeadX, y, 7, Coat.Shade(-0.45f));
        // the hood behind and round the face, drops on it
        var hood = Shapes.Ellipse(HeadX, HeadY - 6, 92, 100);
        c.Fill(hood, Coat);
        c.Stroke(hood, 3, Coat.Shade(-0.35f));
        VisitorBust.Face(c, HeadX, HeadY + 8, 56, 64, FigureColours.Skin, Hair, Rgba.Hex("#3B2C26"), 22, HeadY + 10, MouthY);
        c.Fill(Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 32, 60, 36), Shapes.Ellipse(HeadX, HeadY + 4, 64, 34)), Hair);
        foreach (var (x, y) in new[] { (150f, 250f), (330f, 280f), (140f, 420f), (350f, 470f) })
            c.FillEllipse(x, y, 5, 8, Rgba.Hex("#7EC8E3"));
    }
}
