using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The Boy with the weak heart: pale, thin, soft fair hair, a long blue scarf wound high at the throat.</summary>
public sealed class BoyFigures : IFigureSet
{
    private static readonly Rgba ScarfColour = Rgba.Hex("#3A5BB0"), Hair = Rgba.Hex("#C9B48A"), Pale = Rgba.Hex("#F4E6DC");
    private const float HeadX = 240, HeadY = 290, MouthY = HeadY + 44;
    private static Picture? _bust, _mouth;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_boy1", () => _bust ??= VisitorBust.Paint("figure_boy1", Paint), 0, VisitorBust.Position),
        new("figure_boy1_mouse1", () => _mouth ??= VisitorBust.Mouth("figure_boy1_mouse1", HeadX, MouthY, Pale), 1, VisitorBust.Position),
    ];

    private static readonly Rgba Coat = Rgba.Hex("#7C8AA6"), CoatShade = Rgba.Hex("#56627D"), Shirt = Rgba.Hex("#F2EEE6");

    private static void Paint(Canvas c)
    {
        var line = CoatShade.Shade(-0.3f);
        // narrow, sloping shoulders in a buttoned coat a size too big for him
        var coat = Shapes.SmoothUnion(30,
            Shapes.Polygon(new Vector2[] { new(HeadX - 62, 420), new(HeadX + 62, 420), new(HeadX + 150, 500), new(HeadX + 160, 660), new(HeadX - 160, 660), new(HeadX - 150, 500) }),
            Shapes.RoundedRect(HeadX - 40, 380, 80, 80, 26));
        c.Fill(coat, Coat);
        c.Stroke(coat, 3, line);
        // the arms hanging at his sides, the sleeves' inner edges
        foreach (var side in new[] { -1f, 1f })
        {
            c.Line(HeadX + side * 112, 500, HeadX + side * 120, 640, 3, line.WithAlpha(0.7f));
            c.Line(HeadX + side * 140, 520, HeadX + side * 146, 640, 5, Rgba.White.WithAlpha(0.12f));
        }
        // an open collar over a white shirt, two rows of buttons
        c.FillPolygon(new Vector2[] { new(HeadX - 34, 420), new(HeadX + 34, 420), new(HeadX, 520) }, Shirt);
        foreach (var side in new[] { -1f, 1f })
        {
            var lapel = Shapes.Polygon(new Vector2[] { new(HeadX + side * 34, 418), new(HeadX + side * 70, 440), new(HeadX + side * 30, 500), new(HeadX, 524) });
            c.Fill(lapel, CoatShade);
            c.Stroke(lapel, 2.5f, line);
            for (int k = 0; k < 2; k++) c.FillCircle(HeadX + side * 26, 548 + k * 44, 6, Palette.WoodDark);
        }
        // neck, then the face
        c.FillRoundedRect(HeadX - 17, HeadY + 52, 34, 62, 14, Pale.Shade(-0.1f));
        // the soft fair hair behind the head
        c.Fill(Shapes.Ellipse(HeadX, HeadY - 12, 70, 74), Hair.Shade(-0.08f));
        VisitorBust.Face(c, HeadX, HeadY, 60, 72, Pale, Hair.Shade(-0.4f), Rgba.Hex("#4D6A8A"), 24, HeadY + 2, MouthY);
        // shadows under the eyes and a little colour in the cheeks: he is often ill
        foreach (var s in new[] { -1f, 1f })
        {
            c.Line(HeadX + s * 24 - 9, HeadY + 14, HeadX + s * 24 + 9, HeadY + 14, 2, Rgba.Hex("#C8B5C4"));
            c.FillEllipse(HeadX + s * 38, HeadY + 30, 10, 6, Rgba.Hex("#E8B4B8").WithAlpha(0.6f));
        }
        // the fringe, falling in soft locks over the brow
        var fringe = Shapes.SmoothUnion(10,
            Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 40, 68, 46), Shapes.Ellipse(HeadX - 6, HeadY + 8, 74, 40)),
            Shapes.Capsule(HeadX - 50, HeadY - 48, HeadX - 40, HeadY - 18, 14),
            Shapes.Capsule(HeadX - 14, HeadY - 50, HeadX - 20, HeadY - 22, 13),
            Shapes.Capsule(HeadX + 22, HeadY - 50, HeadX + 16, HeadY - 26, 12),
            Shapes.Capsule(HeadX + 54, HeadY - 40, HeadX + 58, HeadY - 8, 12));
        c.Fill(fringe, Hair);
        c.Line(HeadX - 30, HeadY - 66, HeadX - 40, HeadY - 40, 3, Hair.Shade(0.25f));
        c.Line(HeadX + 8, HeadY - 70, HeadX + 2, HeadY - 46, 3, Hair.Shade(0.25f));
        Scarf(c);
    }

    /// <summary>A long knitted scarf wound twice round the throat, one end thrown back, the other hanging down the chest.</summary>
    private static void Scarf(Canvas c)
    {
        var edge = ScarfColour.Shade(-0.35f);
        // the end that hangs down his chest, drawn first so the wound part lies over its top
        var end = Limbs.Tapered(new(HeadX + 30, HeadY + 120), 24, new(HeadX + 52, HeadY + 270), 22);
        c.Fill(end, ScarfColour);
        c.Stroke(end, 3, edge);
        for (float t = 0.25f; t < 0.95f; t += 0.22f)
        {
            var y = HeadY + 120 + 150 * t;
            float x = HeadX + 30 + 22 * t;
            c.Line(x - 22, y, x + 22, y + 2, 6, Palette.Paper.WithAlpha(0.8f));
        }
        for (int k = -2; k <= 2; k++) c.Line(HeadX + 52 + k * 8, HeadY + 290, HeadX + 54 + k * 9, HeadY + 308, 3, ScarfColour);
        // the wound turns, fuller at the front, with the knit's ribs
        var wound = Shapes.SmoothUnion(12,
            Shapes.Ellipse(HeadX, HeadY + 96, 70, 26),
            Shapes.Ellipse(HeadX + 4, HeadY + 122, 74, 24));
        c.Fill(wound, ScarfColour);
        c.Stroke(wound, 3, edge);
        c.Line(HeadX - 64, HeadY + 108, HeadX + 66, HeadY + 110, 2.5f, edge.WithAlpha(0.8f));
        for (float x = HeadX - 50; x <= HeadX + 56; x += 14)
        {
            c.Line(x, HeadY + 84, x + 2, HeadY + 104, 1.6f, ScarfColour.Shade(0.2f));
            c.Line(x + 4, HeadY + 112, x + 6, HeadY + 134, 1.6f, ScarfColour.Shade(0.2f));
        }
    }
}
