using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The man: a doctor in a white coat over a waistcoat, round glasses, slicked hair and a neat moustache,
/// a stethoscope at his collar. The mouth overlay shares the bust's canvas so it sits on his face.
/// </summary>
public static class ManPictures
{
    public const int Width = 480, Height = 640;
    private const float HeadX = 240, HeadY = 200, EyeDX = 32, EyeY = 200, MouthY = 268;

    private static readonly Rgba Coat = Rgba.Hex("#F4F1EA");
    private static readonly Rgba CoatShade = Rgba.Hex("#CFC9BC");
    private static readonly Rgba Waistcoat = Rgba.Hex("#6B3618");
    private static readonly Rgba Hair = Rgba.Hex("#4A3424");
    private static readonly Rgba Glass = Rgba.Hex("#3A3A3A");

    private static Picture? _bust, _mouth;

    public static Picture Bust => _bust ??= Paint("figure_man1");

    /// <summary>An open mouth under the moustache.</summary>
    public static Picture Mouth => _mouth ??= Overlay("figure_man1_mouse1", c =>
    {
        c.FillEllipse(HeadX, MouthY + 2, 16, 10, FigureColours.Skin);
        c.FillEllipse(HeadX, MouthY + 3, 11, 8, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(HeadX, MouthY + 3, 11, 8), 2.5f, FigureColours.Lips.Shade(-0.1f));
        Moustache(c);
    });

    private static Picture Overlay(string name, Action<Canvas> paint)
    {
        var c = new Canvas(Width, Height, name);
        paint(c);
        return c.Target;
    }

    private static void Moustache(Canvas c)
    {
        c.Fill(Shapes.Capsule(HeadX - 26, MouthY - 10, HeadX - 3, MouthY - 14, 6), Hair);
        c.Fill(Shapes.Capsule(HeadX + 3, MouthY - 14, HeadX + 26, MouthY - 10, 6), Hair);
    }

    private static Picture Paint(string name)
    {
        var c = new Canvas(Width, Height, name);
        // shoulders: the white coat with its lapels open over a brown waistcoat and tie
        var coat = Shapes.SmoothUnion(24, Shapes.RoundedRect(80, 370, 320, 290, 110), Shapes.RoundedRect(200, 290, 80, 110, 20));
        c.Fill(coat, Coat);
        c.Stroke(coat, 3, CoatShade);
        c.FillPolygon(new Vector2[] { new(200, 330), new(280, 330), new(300, 660), new(180, 660) }, Waistcoat);
        c.FillPolygon(new Vector2[] { new(222, 330), new(258, 330), new(246, 470), new(234, 470) }, Palette.Accent);
        c.FillPolygon(new Vector2[] { new(196, 320), new(232, 352), new(176, 470), new(150, 420) }, Coat.Shade(-0.04f));
        c.FillPolygon(new Vector2[] { new(284, 320), new(248, 352), new(304, 470), new(330, 420) }, Coat.Shade(-0.04f));
        c.Line(150, 420, 196, 320, 3, CoatShade);
        c.Line(330, 420, 284, 320, 3, CoatShade);
        // the stethoscope hung round his neck, its tubes falling either side of the tie
        c.Line(HeadX - 44, 318, HeadX - 30, 430, 5, Glass);
        c.Line(HeadX + 44, 318, HeadX + 52, 452, 5, Glass);
        c.FillCircle(HeadX - 30, 436, 6, Glass);
        c.FillCircle(HeadX + 52, 466, 14, Rgba.Hex("#B8B8C0"));
        c.StrokeCircle(HeadX + 52, 466, 14, 3, Glass);
        // neck and face
        c.FillRoundedRect(HeadX - 24, HeadY + 70, 48, 70, 18, FigureColours.SkinShade);
        c.Fill(Shapes.Ellipse(HeadX, HeadY + 12, 72, 92), FigureColours.Skin);
        // slicked hair with a side parting
        c.Fill(Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 38, 80, 62), Shapes.Ellipse(HeadX + 10, HeadY + 30, 84, 70)), Hair);
        c.Line(HeadX - 34, HeadY - 86, HeadX - 30, HeadY - 40, 3, Hair.Shade(0.25f));
        // brows lifted, eager
        foreach (var s in new[] { -1f, 1f })
        {
            float x = HeadX + s * EyeDX;
            c.Line(x - 14, EyeY - 26, x + 14, EyeY - 30 + s * 2, 4, Hair);
            c.FillEllipse(x, EyeY, 9, 7, Rgba.White);
            c.FillCircle(x, EyeY + 1, 5, FigureColours.Eye);
            // round glasses
            c.StrokeCircle(x, EyeY, 19, 3.5f, Glass);
        }
        c.Line(HeadX - 13, EyeY, HeadX + 13, EyeY, 3, Glass);
        c.Line(HeadX + 2, EyeY + 16, HeadX - 4, EyeY + 42, 2.5f, FigureColours.SkinShade.Shade(-0.15f));
        c.Line(HeadX - 10, MouthY + 2, HeadX + 10, MouthY + 2, 3, FigureColours.Lips.Shade(-0.1f));
        Moustache(c);
        return c.Target;
    }
}
