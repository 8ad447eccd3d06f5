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

    /// <summary>
    /// Arms folded over the apron: the upper arms hang at her sides, her left forearm lies behind,
    /// its hand tucked under her right arm, and the right forearm crosses in front to rest its hand on
    /// her left upper arm, fingers curled round the sleeve.
    /// </summary>
    private static void FoldedArms(Canvas c, Rgba sleeve, Rgba seam, Rgba cuff)
    {
        Vector2 leftShoulder = new(126, 404), leftElbow = new(122, 500), rightShoulder = new(354, 404), rightElbow = new(358, 500);
        // the forearm behind, running up from her left elbow (picture right) to end under the other arm
        var back = Limbs.Tapered(rightElbow + new Vector2(-6, 2), 26, new(140, 452), 20);
        c.Fill(back, sleeve.Shade(-0.06f));
        c.Stroke(back, 3, seam);
        foreach (var (shoulder, elbow) in new[] { (leftShoulder, leftElbow), (rightShoulder, rightElbow) })
        {
            var upper = Limbs.Tapered(shoulder, 30, elbow, 27);
            c.Fill(upper, sleeve);
            c.Stroke(upper, 3, seam);
            c.Line(shoulder.X - 12 * MathF.Sign(240 - shoulder.X), shoulder.Y + 10, elbow.X - 12 * MathF.Sign(240 - elbow.X), elbow.Y - 20,
                3, Rgba.White.WithAlpha(0.1f));
        }
        // the forearm in front, from her right elbow (picture left) up across the body
        var front = Limbs.Tapered(leftElbow + new Vector2(6, 4), 27, new(330, 454), 20);
        c.Fill(front, sleeve.Shade(0.1f));
        c.Stroke(front, 3, seam);
        c.Line(150, 478, 310, 436, 2.5f, Rgba.White.WithAlpha(0.14f));
        c.Line(150, 500, 176, 488, 2.2f, seam.WithAlpha(0.7f));
        Cuff(c, new(322, 456), new(1, -0.27f), 20, cuff);
        // her hand on the upper arm: a curved back of the hand and three fingertips over the sleeve
        var hand = Shapes.SmoothUnion(6, Shapes.Ellipse(346, 448, 17, 20),
            Shapes.Capsule(352, 440, 364, 462, 7), Shapes.Capsule(342, 446, 352, 470, 7), Shapes.Capsule(334, 450, 340, 470, 6));
        c.Fill(hand, FigureColours.Skin);
        c.Stroke(hand, 2.2f, FigureColours.SkinShade.Shade(-0.3f));
        c.Line(346, 466, 348, 458, 1.6f, FigureColours.SkinShade.Shade(-0.3f));
        c.Line(356, 464, 357, 456, 1.6f, FigureColours.SkinShade.Shade(-0.3f));
    }

    /// <summary>The plum band at the end of a sleeve, across the arm's direction <paramref name="dir"/>.</summary>
    private static void Cuff(Canvas c, Vector2 at, Vector2 dir, float r, Rgba colour)
    {
        dir = Vector2.Normalize(dir);
        var a = at - dir * 5;
        var b = at + dir * 5;
        var band = Limbs.Tapered(a, r, b, r);
        c.Fill(band, colour);
        c.Stroke(band, 2, colour.Shade(-0.4f));
    }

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
        var sleeve = FigureColours.Dress.Shade(0.08f);
        var seam = FigureColours.Dress.Shade(-0.45f);
        var cuff = Palette.Rozir.Shade(-0.1f);
        if (foldedArms)
            FoldedArms(c, sleeve, seam, cuff);
        else if (armOut)
        {
            // her right arm at her side, the left flung out across the counter, palm open
            var right = Limbs.Arm(new(356, 410), new(372, 500), new(366, 590), 30);
            c.Fill(right, sleeve);
            c.Stroke(right, 3, seam);
            var left = Limbs.Arm(new(126, 410), new(92, 452), new(60, 480), 30);
            c.Fill(left, sleeve);
            c.Stroke(left, 3, seam);
            Cuff(c, new(66, 476), new(-1, 0.4f), 22, cuff);
            Limbs.Hand(c, new(56, 482), new(-1, 0.25f), 30, FigureColours.Skin, FigureColours.SkinShade.Shade(-0.3f));
        }
        else
        {
            // hands clasped before the apron
            var left = Limbs.Arm(new(124, 410), new(140, 500), new(214, 556), 30);
            var right = Limbs.Arm(new(356, 410), new(340, 500), new(266, 556), 30);
            foreach (var arm in new[] { left, right })
            {
                c.Fill(arm, sleeve);
                c.Stroke(arm, 3, seam);
            }
            Cuff(c, new(210, 554), new(1, 0.6f), 22, cuff);
            Cuff(c, new(270, 554), new(-1, 0.6f), 22, cuff);
            Limbs.Hand(c, new(226, 562), new(1, 0.35f), 28, FigureColours.SkinShade, FigureColours.SkinShade.Shade(-0.3f));
            Limbs.Hand(c, new(254, 562), new(-1, 0.35f), 28, FigureColours.Skin, FigureColours.SkinShade.Shade(-0.3f));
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
