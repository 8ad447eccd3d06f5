using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The shared build of the customers' busts at the left of the counter: one canvas size, so a
/// character's mouth overlay lines up with the face beneath it, and the face drawn the same way.
/// </summary>
internal static class VisitorBust
{
    public const int Width = 480, Height = 640;

    /// <summary>Left of the middle, facing the master across the counter.</summary>
    public static readonly Vector3 Position = new(-3000, -400, 40);

    public static Picture Paint(string name, Action<Canvas> paint)
    {
        var c = new Canvas(Width, Height, name);
        paint(c);
        return c.Target;
    }

    /// <summary>An oval face with brows, eyes looking right (toward the master), a nose and a closed mouth.</summary>
    public static void Face(Canvas c, float cx, float cy, float rx, float ry, Rgba skin, Rgba brow, Rgba eye, float eyeDx, float eyeY, float mouthY)
    {
        c.Fill(Shapes.Ellipse(cx, cy, rx, ry), skin);
        foreach (var s in new[] { -1f, 1f })
        {
            float x = cx + s * eyeDx;
            c.Line(x - 11, eyeY - 17, x + 11, eyeY - 18, 3f, brow);
            c.FillEllipse(x, eyeY, 10, 8, Rgba.White);
            c.FillCircle(x + 3, eyeY + 1, 5.5f, eye);
            c.FillCircle(x + 5, eyeY - 1, 1.6f, Rgba.White);
        }
        c.Line(cx + 3, eyeY + 14, cx + 1, eyeY + 28, 2.2f, skin.Shade(-0.2f));
        c.Line(cx - 10, mouthY, cx + 10, mouthY, 3, FigureColours.Lips);
    }

    /// <summary>An open talking mouth over the closed one.</summary>
    public static Picture Mouth(string name, float cx, float mouthY, Rgba skin) => Paint(name, c =>
    {
        c.FillEllipse(cx, mouthY + 1, 16, 11, skin);
        c.FillEllipse(cx, mouthY + 2, 9, 6, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(cx, mouthY + 2, 9, 6), 2.2f, FigureColours.Lips);
    });
}
