using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The merchant of the mail-order firm: a man in a travelling hat and a red scarf whose
/// face is a white mask with a painted smile, under the huge pack he carries from village to village.
/// </summary>
public static class MerchantPictures
{
    public const int Width = 480, Height = 640;
    private const float HeadX = 250, HeadY = 250, EyeDX = 30, EyeY = 250;

    private static readonly Rgba Coat = Rgba.Hex("#4B5363");
    private static readonly Rgba Scarf = Rgba.Hex("#D23C3C");
    private static readonly Rgba Hat = Rgba.Hex("#3A2F2C");
    private static readonly Rgba Leather = Rgba.Hex("#8A6A4F");
    private static readonly Rgba LeatherDark = Rgba.Hex("#5E4634");
    private static readonly Rgba Blanket = Rgba.Hex("#C9A25A");
    private static readonly Rgba Mask = Rgba.Hex("#F4F1EA");

    private static Picture? _bust;

    public static Picture Bust => _bust ??= Paint();

    private static Picture Paint()
    {
        var c = new Canvas(Width, Height, "figure_trader1");
        Pack(c);
        // coat with its straps and the scarf over it
        var body = Shapes.SmoothUnion(24, Shapes.RoundedRect(95, 390, 310, 270, 110), Shapes.RoundedRect(212, 320, 76, 110, 20));
        c.Fill(body, Coat);
        c.Stroke(body, 3, Coat.Shade(-0.35f));
        foreach (var x in new[] { 150f, 350f })
            c.Line(x, 395, x + (x < 250 ? 18 : -18), 650, 18, LeatherDark);
        c.Line(HeadX, 430, HeadX, 650, 3, Coat.Shade(-0.35f));
        foreach (var y in new[] { 480f, 540f, 600f }) c.FillCircle(HeadX + 12, y, 6, Palette.Gold);
        // hands rubbed together in front, the salesman's courtesy
        c.FillEllipse(232, 590, 30, 22, FigureColours.Skin);
        c.FillEllipse(266, 584, 30, 22, FigureColours.SkinShade);
        c.Fill(Shapes.Capsule(140, 450, 215, 590, 26), Coat.Shade(0.1f));
        c.Fill(Shapes.Capsule(360, 450, 285, 585, 26), Coat.Shade(0.1f));
        // neck, face, ears
        c.FillRoundedRect(HeadX - 26, HeadY + 60, 52, 60, 18, FigureColours.SkinShade);
        foreach (var s in new[] { -1f, 1f }) c.FillEllipse(HeadX + s * 80, HeadY + 10, 14, 20, FigureColours.SkinShade);
        c.FillEllipse(HeadX, HeadY, 82, 88, FigureColours.Skin);
        var scarf = Shapes.SmoothUnion(12, Shapes.RoundedRect(HeadX - 70, HeadY + 80, 140, 46, 22),
            Shapes.RoundedRect(HeadX + 20, HeadY + 100, 36, 110, 14));
        c.Fill(scarf, Scarf);
        c.Stroke(scarf, 3, Scarf.Shade(-0.35f));
        // the white mask over his whole face, painted with a smile that never changes
        var mask = Shapes.Ellipse(HeadX, HeadY + 4, 70, 82);
        c.Fill(mask, Mask);
        c.Stroke(mask, 3, Mask.Shade(-0.3f));
        c.Line(HeadX + 58, HeadY - 30, HeadX + 78, HeadY - 20, 3, LeatherDark);
        c.Line(HeadX - 58, HeadY - 30, HeadX - 78, HeadY - 20, 3, LeatherDark);
        foreach (var s in new[] { -1f, 1f })
        {
            float x = HeadX + s * EyeDX;
            c.Line(x - 14, EyeY + 2, x, EyeY - 9, 4, FigureColours.Eye);
            c.Line(x, EyeY - 9, x + 14, EyeY + 2, 4, FigureColours.Eye);
            c.FillEllipse(HeadX + s * 44, HeadY + 34, 12, 8, Scarf.Shade(0.3f));
        }
        c.Line(HeadX - 28, EyeY + 44, HeadX, EyeY + 58, 4, FigureColours.Eye);
        c.Line(HeadX, EyeY + 58, HeadX + 28, EyeY + 44, 4, FigureColours.Eye);
        // the travelling hat: a wide brim and a red band
        c.FillEllipse(HeadX, HeadY - 62, 118, 22, Hat);
        c.Fill(Shapes.RoundedRect(HeadX - 66, HeadY - 140, 132, 84, 30), Hat);
        c.FillRect(HeadX - 66, HeadY - 82, 132, 16, Scarf);
        c.Line(HeadX - 40, HeadY - 128, HeadX - 50, HeadY - 92, 5, Hat.Shade(0.25f));
        return c.Target;
    }

    /// <summary>The huge pack rising behind him, with a rolled blanket, a pan and a lantern hung on it.</summary>
    private static void Pack(Canvas c)
    {
        var pack = Shapes.RoundedRect(40, 110, 400, 420, 46);
        c.Fill(pack, Leather);
        c.Stroke(pack, 4, LeatherDark);
        c.FillRoundedRect(60, 130, 360, 110, 30, Leather.Shade(0.1f));
        c.StrokeRoundedRect(60, 130, 360, 110, 30, 3, LeatherDark);
        foreach (var x in new[] { 120f, 360f })
        {
            c.FillRect(x - 12, 110, 24, 420, LeatherDark);
            c.FillRoundedRect(x - 18, 210, 36, 30, 6, Palette.Gold);
            c.FillRoundedRect(x - 9, 218, 18, 14, 4, LeatherDark);
        }
        var roll = Shapes.Capsule(70, 92, 410, 92, 30);
        c.Fill(roll, Blanket);
        c.Stroke(roll, 3, Blanket.Shade(-0.35f));
        foreach (var x in new[] { 160f, 240f, 320f }) c.Line(x, 64, x, 120, 3, Blanket.Shade(-0.35f));
        // a frying pan on the left, a lantern on the right
        c.FillCircle(40, 380, 32, Rgba.Hex("#3C3C44"));
        c.Line(40, 345, 40, 290, 9, Rgba.Hex("#3C3C44"));
        c.FillRoundedRect(430, 340, 40, 56, 10, Rgba.Hex("#F2D48A"));
        c.StrokeRoundedRect(430, 340, 40, 56, 10, 4, LeatherDark);
        c.Line(450, 340, 450, 310, 4, LeatherDark);
    }
}
