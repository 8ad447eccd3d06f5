/*
 * Paints Hamomoru's bust and the closed-mouth overlay laid over it, each on first request and then
 * kept in a static field. Both go through Paint, so they share one canvas size, and both place the
 * mouth from HeadX and MouthY; set at the same position, the overlay therefore lands on the bust's
 * mouth. Within a picture later fills cover earlier ones, so the drawing order is the layering.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Hamomoru, the master's friend who serves God: a warm yellow habit and veil, round cheeks, a sun
/// pendant and a teacup. The bust is drawn talking; the overlay closes her mouth while she listens.
/// </summary>
public static class HamomoruPictures
{
    public const int Width = 480, Height = 640;
    private const float HeadX = 240, HeadY = 210, EyeDX = 30, EyeY = 214, MouthY = 270;

    private static readonly Rgba Habit = Rgba.Hex("#E8B93E");
    private static readonly Rgba HabitShade = Rgba.Hex("#C0902A");
    private static readonly Rgba Wimple = Rgba.Hex("#FBF6E6");
    private static readonly Rgba Hair = Rgba.Hex("#B5773A");
    private static readonly Rgba Cheek = Rgba.Hex("#F2A9A0");
    private static readonly Rgba Cup = Rgba.Hex("#FFFFFF");

    private static Picture? _bust, _listening;

    public static Picture Bust => _bust ??= Paint("figure_hamo1", c =>
    {
        // the veil falling behind the shoulders
        c.Fill(Shapes.SmoothUnion(30, Shapes.Ellipse(HeadX, HeadY - 5, 110, 115), Shapes.RoundedRect(HeadX - 125, HeadY + 30, 250, 280, 80)), Habit);
        // The body runs from y 370 to 660, past the 640 canvas height, so its bottom outline falls
        // outside the picture and the bust looks cut off rather than closed.
        var body = Shapes.SmoothUnion(24, Shapes.RoundedRect(90, 370, 300, 290, 110), Shapes.RoundedRect(205, 290, 70, 110, 20));
        c.Fill(body, Habit);
        c.Stroke(body, 3, HabitShade);
        // white collar and the sun pendant
        c.FillEllipse(HeadX, 372, 90, 34, Wimple);
        c.Line(HeadX, 380, HeadX, 420, 2.5f, HabitShade);
        c.FillCircle(HeadX, 432, 15, Palette.Gold.Shade(-0.25f));
        c.FillCircle(HeadX, 432, 12, Palette.Gold);
        for (int k = 0; k < 8; k++)
        {
            // Eight rays 45 degrees apart, from radius 16 to 24, starting just outside the disc's
            // rim of 15; k = 0 runs from x 256 to 264 at y 432.
            float a = k * MathF.Tau / 8f;
            c.Line(HeadX + 16 * MathF.Cos(a), 432 + 16 * MathF.Sin(a), HeadX + 24 * MathF.Cos(a), 432 + 24 * MathF.Sin(a), 3, Palette.Gold);
        }
        // both hands round a teacup
        c.Fill(Shapes.Capsule(120, 420, 200, 500, 26), Habit.Shade(0.1f));
        c.Fill(Shapes.Capsule(360, 420, 280, 500, 26), Habit.Shade(0.1f));
        c.FillRoundedRect(210, 462, 60, 46, 14, Cup);
        c.StrokeRoundedRect(210, 462, 60, 46, 14, 2.5f, Palette.PaperEdge);
        c.StrokeCircle(276, 483, 10, 4, Cup);
        // Drawn after the cup so the fingers overlap its sides: this hand spans x 188 to 228, the
        // cup starts at 210.
        c.FillEllipse(208, 500, 20, 16, FigureColours.Skin);
        c.FillEllipse(272, 502, 20, 16, FigureColours.SkinShade);
        // the wimple framing a round face
        c.FillEllipse(HeadX, HeadY + 12, 86, 100, Wimple);
        // The neck starts at y 290 and must precede the face, whose chin reaches 306 and covers
        // its top.
        c.FillRoundedRect(HeadX - 22, HeadY + 80, 44, 50, 16, FigureColours.SkinShade);
        c.Fill(Shapes.Ellipse(HeadX, HeadY + 14, 70, 82), FigureColours.Skin);
        // Cutting the lower ellipse away leaves a band of hair, at the middle from y 120 to 160.
        c.Fill(Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 40, 72, 50), Shapes.Ellipse(HeadX, HeadY + 10, 80, 60)), Hair);
        foreach (var s in new[] { -1f, 1f })
        {
            float x = HeadX + s * EyeDX;
            c.Line(x - 11, EyeY - 18, x + 11, EyeY - 19, 3, Hair);
            c.FillEllipse(x, EyeY, 9, 10, FigureColours.Eye);
            c.FillCircle(x + 2, EyeY - 3, 2.5f, Rgba.White);
            c.FillEllipse(x + s * 14, EyeY + 30, 14, 8, Cheek.WithAlpha(0.7f));
        }
        c.FillCircle(HeadX, EyeY + 28, 3, FigureColours.SkinShade.Shade(-0.15f));
        // talking: a round open mouth
        c.FillEllipse(HeadX, MouthY + 2, 12, 10, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(HeadX, MouthY + 2, 12, 10), 2.5f, FigureColours.Lips);
    });

    /// <summary>A small closed smile over the talking mouth.</summary>
    public static Picture Listening => _listening ??= Paint("figure_hamo1_mouse1", c =>
    {
        // The 18 by 15 patch shares the open mouth's centre and outreaches its 12 by 10 ellipse
        // with the outline, so no rim shows.
        c.FillEllipse(HeadX, MouthY + 2, 18, 15, FigureColours.Skin);
        c.Line(HeadX - 12, MouthY, HeadX, MouthY + 5, 3, FigureColours.Lips);
        c.Line(HeadX, MouthY + 5, HeadX + 12, MouthY, 3, FigureColours.Lips);
    });

    private static Picture Paint(string name, Action<Canvas> paint)
    {
        var c = new Canvas(Width, Height, name);
        paint(c);
        return c.Target;
    }
}
