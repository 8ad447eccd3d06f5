using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The woman in black, veiled to the lips, so that only her mouth and her pale hands show. Her poses and
/// the mouth that lies over them share one canvas, so the mouth sits on every pose alike.
/// </summary>
public static class BlackPictures
{
    public const int Width = 480, Height = 640;
    private const float HeadX = 240, HeadY = 200, MouthY = 272;

    private static readonly Rgba Veil = Rgba.Hex("#141018");
    private static readonly Rgba VeilSheen = Rgba.Hex("#3A3144");
    private static readonly Rgba Gown = Rgba.Hex("#0E0B12");
    private static readonly Rgba Hands = Rgba.Hex("#EDE6EE");
    private static readonly Rgba Lips = Rgba.Hex("#7A2636");
    private static readonly Rgba Fruit = Rgba.Hex("#7E1E33");

    private static Picture? _pose1, _pose2, _pose3, _mouth, _backdrop, _burst;

    /// <summary>Hands folded at the waist: how she waits at the counter.</summary>
    public static Picture Pose1 => _pose1 ??= Figure("figure_black1", c =>
    {
        c.Fill(Shapes.Capsule(130, 410, 210, 490, 26), Gown.Shade(0.1f));
        c.Fill(Shapes.Capsule(350, 410, 270, 490, 26), Gown.Shade(0.1f));
        c.FillEllipse(224, 492, 24, 18, Hands);
        c.FillEllipse(256, 496, 24, 18, Hands.Shade(-0.08f));
    });

    /// <summary>One gloved finger lifted to her chin, the other hand at her side.</summary>
    public static Picture Pose2 => _pose2 ??= Figure("figure_black2", c =>
    {
        c.Fill(Shapes.Capsule(330, 420, 290, 330, 24), Gown.Shade(0.1f));
        c.FillEllipse(284, 312, 16, 20, Hands);
        c.Fill(Shapes.Capsule(150, 410, 170, 500, 24), Gown.Shade(0.1f));
        c.FillEllipse(172, 512, 18, 22, Hands.Shade(-0.08f));
    });

    /// <summary>Holding out a dark, glistening fruit on her open palm.</summary>
    public static Picture Pose3 => _pose3 ??= Figure("figure_black3", c =>
    {
        c.Fill(Shapes.Capsule(330, 430, 430, 470, 26), Gown.Shade(0.1f));
        c.FillEllipse(440, 470, 26, 14, Hands);
        var fruit = Shapes.SmoothUnion(10, Shapes.Circle(428, 430, 30), Shapes.Circle(452, 432, 26));
        c.Glow(fruit, 18, Fruit.WithAlpha(0.6f));
        c.Fill(fruit, Fruit);
        c.FillEllipse(420, 418, 8, 5, Rgba.White.WithAlpha(0.7f));
        c.Line(440, 404, 446, 388, 4, Palette.Stem);
    });

    /// <summary>Her lips parted: laid over whichever pose she speaks in.</summary>
    public static Picture Mouth => _mouth ??= Overlay("figure_black1_mouse1", c =>
    {
        c.FillEllipse(HeadX, MouthY, 16, 10, Hands);
        c.FillEllipse(HeadX, MouthY + 1, 10, 7, Lips.Shade(-0.35f));
        c.Stroke(Shapes.Ellipse(HeadX, MouthY + 1, 10, 7), 2.5f, Lips);
    });

    /// <summary>A violet dark that gathers behind her when she shows her fruit.</summary>
    public static Picture Backdrop => _backdrop ??= Overlay("figure_black3_bg", c =>
    {
        var halo = Shapes.Ellipse(HeadX, 340, 190, 260);
        c.Glow(halo, 40, Rgba.Hex("#3B1E4A").WithAlpha(0.8f));
        c.Fill(halo, Rgba.Hex("#24112F").WithAlpha(0.85f));
        for (int k = 0; k < 10; k++)
        {
            float a = k * MathF.Tau / 10f;
            c.Line(HeadX + 100 * MathF.Cos(a), 340 + 140 * MathF.Sin(a), HeadX + 180 * MathF.Cos(a), 340 + 250 * MathF.Sin(a),
                6, Rgba.Hex("#5B2E70").WithAlpha(0.7f));
        }
    });

    /// <summary>The fruit gone off in a spray of dark juice across her hand.</summary>
    public static Picture Burst => _burst ??= Overlay("figure_black3_attack", c =>
    {
        var rays = new List<Vector2>();
        for (int k = 0; k < 24; k++)
        {
            float a = k * MathF.Tau / 24f, r = k % 2 == 0 ? 170 : 80;
            rays.Add(new Vector2(380 + r * MathF.Cos(a), 400 + r * MathF.Sin(a)));
        }
        c.FillPolygon(rays, Fruit.Shade(0.15f));
        c.FillCircle(380, 400, 60, Fruit.Shade(-0.2f));
        foreach (var (x, y, r) in new[] { (210f, 300f, 14f), (180f, 470f, 10f), (300f, 560f, 12f), (440f, 250f, 9f), (260f, 380f, 8f) })
            c.FillCircle(x, y, r, Fruit);
    });

    private static Picture Overlay(string name, Action<Canvas> paint)
    {
        var c = new Canvas(Width, Height, name);
        paint(c);
        return c.Target;
    }

    /// <summary>The hat, the veil falling from it to the lips, the pale chin and the long gown every pose
    /// shares, then the pose's arms and hands.</summary>
    private static Picture Figure(string name, Action<Canvas> arms)
    {
        var c = new Canvas(Width, Height, name);
        var gown = Shapes.SmoothUnion(30, Shapes.RoundedRect(80, 350, 320, 300, 120), Shapes.RoundedRect(200, 280, 80, 120, 24));
        c.Fill(gown, Gown);
        c.Stroke(gown, 3, VeilSheen);
        // the lower face: a pale chin below the veil's hem
        var face = Shapes.Ellipse(HeadX, HeadY + 20, 66, 92);
        c.Fill(Shapes.Intersect(face, Shapes.RoundedRect(HeadX - 80, MouthY - 24, 160, 120, 0)), Hands);
        c.Line(HeadX - 11, MouthY, HeadX + 11, MouthY, 3, Lips);
        // the veil, from the hat's brim over the eyes and down the shoulders, open only below the hem
        var veil = Shapes.Subtract(
            Shapes.SmoothUnion(40, Shapes.Ellipse(HeadX, HeadY + 10, 96, 104), Shapes.RoundedRect(HeadX - 128, HeadY + 50, 256, 180, 70)),
            Shapes.Intersect(face, Shapes.RoundedRect(HeadX - 80, MouthY - 24, 160, 120, 0)));
        c.Fill(veil, Veil.WithAlpha(0.96f));
        // a lace hem: small scallops along the veil's lower edge
        for (float x = HeadX - 56; x <= HeadX + 56; x += 14)
            c.StrokeCircle(x, MouthY - 24, 6, 2, VeilSheen);
        // the wide-brimmed hat
        c.FillEllipse(HeadX, HeadY - 62, 150, 26, Veil);
        c.Fill(Shapes.RoundedRect(HeadX - 62, HeadY - 140, 124, 84, 30), Veil);
        c.Line(HeadX - 62, HeadY - 74, HeadX + 62, HeadY - 74, 6, Rgba.Hex("#4B2A55"));
        c.Line(HeadX - 118, HeadY - 66, HeadX - 40, HeadY - 76, 3, VeilSheen);
        arms(c);
        return c.Target;
    }
}
