using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The master's two busts and the overlays that lie on the second one (two talking mouths, a wry
/// mouth, laughing eyes). All share one canvas so overlays line up with the face beneath.
/// </summary>
public static class RozirPictures
{
    public const int Width = 480, Height = 640;
    private const float HeadX = 240, HeadY = 200, EyeDX = 30, EyeY = 206, MouthY = 262;

    private static Picture? _pose1, _pose2, _pose3, _mouth1, _mouth2, _mouth3, _eye1, _sorrow, _chair;

    /// <summary>Arms folded, glancing aside: how she waits before she speaks.</summary>
    public static Picture Pose1 => _pose1 ??= Bust("figure_zurevo1", foldedArms: true, glanceX: -7);

    /// <summary>Facing the apprentice, hands clasped before the apron.</summary>
    public static Picture Pose2 => _pose2 ??= Bust("figure_zurevo2", foldedArms: false, glanceX: 0);

    /// <summary>Stern, glancing at her visitor, one arm flung out across the counter.</summary>
    public static Picture Pose3 => _pose3 ??= Stern(Bust("figure_zurevo3", foldedArms: false, glanceX: -7, armOut: true));

    /// <summary>The high back of her tea-table chair, with its carved rose.</summary>
    public static Picture Chair => _chair ??= Overlay("figure_zurevo1_back", c =>
    {
        var back = Shapes.RoundedRect(60, 120, 360, 520, 160);
        c.Fill(back, Palette.Wood);
        c.Stroke(back, 6, Palette.WoodDark);
        c.StrokeRoundedRect(90, 150, 300, 470, 140, 4, Palette.WoodDark.WithAlpha(0.6f));
        c.FillCircle(HeadX, 150, 18, Palette.Heart.Shade(-0.2f));
        c.StrokeCircle(HeadX, 150, 10, 3, Palette.WoodDark);
    });

    private static Picture Stern(Picture bust)
    {
        var c = new Canvas(bust);
        foreach (var s in new[] { -1f, 1f })
        {
            // brows drawn down toward the nose
            float x = HeadX + s * EyeDX;
            c.Line(x - s * 13, EyeY - 14, x + s * 13, EyeY - 24, 4f, FigureColours.Hair);
        }
        return c.Target;
    }

    public static Picture Mouth1 => _mouth1 ??= Overlay("figure_zurevo2_mouse1", c =>
    {
        CoverMouth(c);
        c.FillEllipse(HeadX, MouthY + 1, 11, 7, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(HeadX, MouthY + 1, 11, 7), 2.5f, FigureColours.Lips);
    });

    public static Picture Mouth2 => _mouth2 ??= Overlay("figure_zurevo2_mouse2", c =>
    {
        CoverMouth(c);
        c.FillEllipse(HeadX, MouthY + 3, 15, 11, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(HeadX, MouthY + 3, 15, 11), 2.5f, FigureColours.Lips);
    });

    public static Picture Mouth3 => _mouth3 ??= Overlay("figure_zurevo2_mouse3", c =>
    {
        CoverMouth(c);
        c.Line(HeadX - 16, MouthY + 2, HeadX + 4, MouthY + 4, 3, FigureColours.Lips);
        c.Line(HeadX + 4, MouthY + 4, HeadX + 18, MouthY - 4, 3, FigureColours.Lips);
    });

    public static Picture Eye1 => _eye1 ??= Overlay("figure_zurevo2_eye1", c =>
    {
        foreach (var s in new[] { -1f, 1f })
        {
            float x = HeadX + s * EyeDX;
            c.FillEllipse(x, EyeY, 17, 12, FigureColours.Skin);
            // a laugh closes the eyes into two upward arcs
            c.Line(x - 12, EyeY + 3, x, EyeY - 5, 3.5f, FigureColours.Eye);
            c.Line(x, EyeY - 5, x + 12, EyeY + 3, 3.5f, FigureColours.Eye);
        }
    });

    /// <summary>
    /// Brows drawn together and raised at the middle: the face she holds while she takes in sad
    /// news. It leaves the mouth free, so the talking overlays still move beneath it.
    /// </summary>
    public static Picture Sorrow => _sorrow ??= Overlay("figure_zurevo1_mouse2", c =>
    {
        foreach (var s in new[] { -1f, 1f })
        {
            // inner ends lifted well above the resting brows, outer ends dropped onto them
            float x = HeadX + s * EyeDX;
            c.Line(x + s * 14, EyeY - 17, x - s * 11, EyeY - 29, 4f, FigureColours.Hair);
        }
        c.Line(HeadX - 3, EyeY - 26, HeadX - 1, EyeY - 17, 2f, FigureColours.SkinShade.Shade(-0.2f));
    });

    private static Picture Overlay(string name, Action<Canvas> paint)
    {
        var c = new Canvas(Width, Height, name);
        paint(c);
        return c.Target;
    }

    private static void CoverMouth(Canvas c) => c.FillEllipse(HeadX, MouthY + 2, 20, 14, FigureColours.Skin);

    private static Picture Bust(string name, bool foldedArms, float glanceX, bool armOut = false)
    {
        var c = new Canvas(Width, Height, name);
        // long hair behind the shoulders
        c.Fill(Shapes.SmoothUnion(30, Shapes.Ellipse(HeadX, HeadY + 10, 112, 130), Shapes.RoundedRect(HeadX - 120, HeadY + 40, 240, 330, 90)),
            FigureColours.Hair);
        // shoulders and dress
        var body = Shapes.SmoothUnion(24, Shapes.RoundedRect(90, 360, 300, 300, 110), Shapes.RoundedRect(205, 280, 70, 120, 20));
        c.Fill(body, FigureColours.Dress);
        // the plum apron with its bib and pocket
        var apron = Shapes.Union(Shapes.RoundedRect(170, 400, 140, 260, 24), Shapes.RoundedRect(150, 500, 180, 160, 30));
        c.Fill(apron, Palette.Rozir);
        c.Stroke(apron, 3, Palette.Rozir.Shade(-0.35f));
        c.StrokeRoundedRect(200, 560, 80, 50, 10, 3, Palette.Rozir.Shade(-0.35f));
        c.Line(170, 402, 208, 330, 6, Palette.Rozir.Shade(-0.2f));
        c.Line(310, 402, 272, 330, 6, Palette.Rozir.Shade(-0.2f));
        var sleeve = FigureColours.Dress.Shade(0.12f);
        var seam = FigureColours.Dress.Shade(-0.3f);
        if (foldedArms)
        {
            // upper arms down the sides, forearms crossed over the apron, hands tucked at the elbows
            c.Fill(Shapes.Capsule(118, 400, 128, 515, 28), sleeve);
            c.Fill(Shapes.Capsule(362, 400, 352, 515, 28), sleeve);
            c.FillEllipse(330, 468, 17, 14, FigureColours.SkinShade);
            var back = Shapes.Capsule(140, 520, 318, 470, 27);
            c.Fill(back, sleeve);
            c.Stroke(back, 3, seam);
            c.FillEllipse(150, 470, 17, 14, FigureColours.Skin);
            var front = Shapes.Capsule(340, 522, 162, 478, 28);
            c.Fill(front, sleeve.Shade(0.08f));
            c.Stroke(front, 3, seam);
        }
        else if (armOut)
        {
            // her right arm at her side, the left flung out across the counter, palm open
            var right = Shapes.Capsule(360, 420, 370, 560, 26);
            c.Fill(right, sleeve);
            c.Stroke(right, 3, seam);
            var left = Shapes.Capsule(125, 415, 62, 478, 26);
            c.Fill(left, sleeve);
            c.Stroke(left, 3, seam);
            c.FillEllipse(46, 488, 22, 17, FigureColours.Skin);
        }
        else
        {
            var left = Shapes.Capsule(120, 420, 205, 560, 26);
            var right = Shapes.Capsule(360, 420, 275, 560, 26);
            c.Fill(left, sleeve);
            c.Fill(right, sleeve);
            c.Stroke(left, 3, seam);
            c.Stroke(right, 3, seam);
            c.FillEllipse(228, 565, 24, 18, FigureColours.Skin);
            c.FillEllipse(252, 568, 24, 18, FigureColours.SkinShade);
        }
        // neck and face
        c.FillRoundedRect(HeadX - 24, HeadY + 70, 48, 70, 18, FigureColours.SkinShade);
        var face = Shapes.Ellipse(HeadX, HeadY + 8, 76, 94);
        c.Fill(face, FigureColours.Skin);
        // fringe and parting
        c.Fill(Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 30, 92, 82), Shapes.Ellipse(HeadX + 18, HeadY + 40, 92, 72)), FigureColours.Hair);
        c.Line(HeadX - 40, HeadY - 80, HeadX - 70, HeadY - 20, 5, FigureColours.HairShine);
        // brows, eyes, nose, mouth
        foreach (var s in new[] { -1f, 1f })
        {
            float x = HeadX + s * EyeDX;
            c.Line(x - 13, EyeY - 20 - s * 2, x + 13, EyeY - 22 + s * 2, 3.5f, FigureColours.Hair);
            c.FillEllipse(x, EyeY, 11, 8, Rgba.White);
            c.FillCircle(x + glanceX, EyeY + 1, 6, FigureColours.Eye);
            c.FillCircle(x + glanceX + 2, EyeY - 1, 1.8f, Rgba.White);
        }
        c.Line(HeadX + 2, EyeY + 16, HeadX - 3, EyeY + 36, 2.5f, FigureColours.SkinShade.Shade(-0.15f));
        c.Line(HeadX - 12, MouthY, HeadX + 12, MouthY, 3, FigureColours.Lips);
        c.FillPolygon(new Vector2[] { new(HeadX - 8, HeadY + 120), new(HeadX + 8, HeadY + 120), new(HeadX, HeadY + 160) }, Palette.Gold);
        return c.Target;
    }
}
