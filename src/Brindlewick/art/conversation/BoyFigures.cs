using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The Boy with the weak heart: pale, thin, fair hair, a long blue scarf wound high at the throat.</summary>
public sealed class BoyFigures : IFigureSet
{
    private static readonly Rgba Scarf = Rgba.Hex("#2F4FA8"), Hair = Rgba.Hex("#C9B48A"), Pale = Rgba.Hex("#F4E6DC");
    private const float HeadX = 240, HeadY = 290, MouthY = HeadY + 44;
    private static Picture? _bust, _mouth;

    public IEnumerable<FigureLayer> Layers =>
    [
        new("figure_boy1", () => _bust ??= VisitorBust.Paint("figure_boy1", Paint), 0, VisitorBust.Position),
        new("figure_boy1_mouse1", () => _mouth ??= VisitorBust.Mouth("figure_boy1_mouse1", HeadX, MouthY, Pale), 1, VisitorBust.Position),
    ];

    private static void Paint(Canvas c)
    {
        var coat = Shapes.SmoothUnion(22, Shapes.RoundedRect(105, 440, 270, 220, 100), Shapes.RoundedRect(205, 380, 70, 90, 18));
        c.Fill(coat, Rgba.Hex("#8C8F99"));
        c.Stroke(coat, 3, Rgba.Hex("#5D606A"));
        c.FillRoundedRect(HeadX - 16, HeadY + 50, 32, 60, 12, Pale.Shade(-0.08f));
        VisitorBust.Face(c, HeadX, HeadY, 58, 72, Pale, Hair.Shade(-0.35f), Rgba.Hex("#4D6A8A"), 23, HeadY + 2, MouthY);
        // shadows under the eyes: he is often ill
        foreach (var s in new[] { -1f, 1f })
            c.Line(HeadX + s * 23 - 9, HeadY + 14, HeadX + s * 23 + 9, HeadY + 14, 2, Rgba.Hex("#C8B5C4"));
        c.Fill(Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 36, 68, 52), Shapes.Ellipse(HeadX - 10, HeadY + 10, 72, 44)), Hair);
        // the scarf: wound round the neck, one end hanging over the chest
        var wrap = Shapes.RoundedRect(HeadX - 62, HeadY + 80, 124, 52, 24);
        c.Fill(wrap, Scarf);
        c.Stroke(wrap, 3, Scarf.Shade(-0.35f));
        var tail = Shapes.RoundedRect(HeadX + 14, HeadY + 110, 40, 170, 14);
        c.Fill(tail, Scarf);
        c.Stroke(tail, 3, Scarf.Shade(-0.35f));
        for (int k = 0; k < 3; k++) c.Line(HeadX + 18, HeadY + 240 + k * 12, HeadX + 50, HeadY + 240 + k * 12, 3, Rgba.Hex("#F7F1E3"));
    }
}
