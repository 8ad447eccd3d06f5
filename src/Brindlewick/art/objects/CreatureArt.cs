using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The six creatures, 140 by 120 px, facing left: a wide-eyed green frog, a brown mole with a pink
/// nose and claws, a woodpecker with a red crest, a pastel butterfly, a long-tailed teal lizard and
/// a small pale homunculus with a leaf on its head. Each has a body and a white outline band.
/// </summary>
public static class CreatureArt
{
    public const int W = 140, H = 120;

    public static readonly Rgba FrogGreen = Rgba.Hex("#7DBE5A");
    public static readonly Rgba MoleBrown = Rgba.Hex("#7A5A44");
    public static readonly Rgba BirdBlue = Rgba.Hex("#5E7FA8");
    public static readonly Rgba WingPink = Rgba.Hex("#F2B8D2");
    public static readonly Rgba WingBlue = Rgba.Hex("#B8D8F2");
    public static readonly Rgba LizardTeal = Rgba.Hex("#3FA39A");
    public static readonly Rgba ManPale = Rgba.Hex("#F1E4D6");

    public static Canvas.Sdf Shape(int kind) => kind switch
    {
        0 => Shapes.SmoothUnion(8, Shapes.Ellipse(72, 78, 46, 30), Shapes.Circle(50, 46, 15), Shapes.Circle(88, 46, 15)),
        1 => Shapes.SmoothUnion(10, Shapes.Ellipse(76, 72, 48, 36), Shapes.Ellipse(30, 76, 20, 16), Shapes.Capsule(40, 100, 26, 112, 7), Shapes.Capsule(96, 100, 104, 112, 7)),
        2 => Shapes.SmoothUnion(8, Shapes.Ellipse(74, 70, 34, 26), Shapes.Circle(46, 44, 20),
                Shapes.Polygon(new Vector2[] { new(96, 70), new(136, 96), new(104, 88) }),
                Shapes.Polygon(new Vector2[] { new(30, 40), new(2, 48), new(30, 52) })),
        3 => Shapes.Union(Shapes.Ellipse(46, 46, 34, 30), Shapes.Ellipse(94, 46, 34, 30), Shapes.Ellipse(52, 88, 22, 18), Shapes.Ellipse(88, 88, 22, 18), Shapes.Capsule(70, 30, 70, 100, 5)),
        4 => Shapes.SmoothUnion(8, Shapes.Ellipse(60, 76, 34, 16), Shapes.Ellipse(26, 70, 18, 12),
                Shapes.Capsule(90, 80, 136, 96, 5), Shapes.Capsule(44, 88, 38, 102, 4), Shapes.Capsule(76, 88, 84, 102, 4)),
        _ => Shapes.SmoothUnion(6, Shapes.Circle(70, 42, 20), Shapes.RoundedRect(52, 58, 36, 44, 14), Shapes.Capsule(60, 100, 56, 114, 5), Shapes.Capsule(80, 100, 84, 114, 5),
                Shapes.Ellipse(78, 18, 14, 6)),
    };

    public static Picture Body(int kind) => ObjectPictures.Bake($"creature{kind}", W, H, c =>
    {
        var s = Shape(kind);
        switch (kind)
        {
            case 0:
                c.Fill(s, FrogGreen);
                c.FillEllipse(72, 88, 30, 14, FrogGreen.Shade(0.4f));
                Eyes(c, 50, 44, 88, 44, 9);
                c.Line(58, 70, 86, 70, 3, FrogGreen.Shade(-0.5f));
                break;
            case 1:
                c.Fill(s, MoleBrown);
                c.FillCircle(14, 74, 8, Rgba.Hex("#F09AAE"));
                c.FillCircle(34, 64, 4, Palette.Ink);
                for (int i = 0; i < 3; i++) c.Line(22 + i * 6, 104, 18 + i * 6, 114, 3, Palette.InkOnDark);
                break;
            case 2:
                c.Fill(s, BirdBlue);
                c.Fill(Shapes.Ellipse(80, 78, 24, 14), BirdBlue.Shade(0.4f));
                c.Fill(Shapes.Polygon(new Vector2[] { new(36, 26), new(58, 14), new(60, 32) }), Palette.Accent);
                c.Fill(Shapes.Polygon(new Vector2[] { new(30, 40), new(2, 48), new(30, 52) }), Palette.Gold);
                c.FillCircle(44, 42, 4, Palette.Ink);
                break;
            case 3:
                c.Fill(Shapes.Union(Shapes.Ellipse(46, 46, 34, 30), Shapes.Ellipse(52, 88, 22, 18)), WingPink);
                c.Fill(Shapes.Union(Shapes.Ellipse(94, 46, 34, 30), Shapes.Ellipse(88, 88, 22, 18)), WingBlue);
                c.FillCircle(46, 46, 10, Rgba.White.WithAlpha(0.7f));
                c.FillCircle(94, 46, 10, Rgba.White.WithAlpha(0.7f));
                c.Fill(Shapes.Capsule(70, 30, 70, 100, 5), Palette.Ink);
                break;
            case 4:
                c.Fill(s, LizardTeal);
                for (int i = 0; i < 4; i++) c.FillCircle(44 + i * 14, 72, 4, LizardTeal.Shade(0.4f));
                c.FillCircle(20, 66, 3, Palette.Ink);
                break;
            default:
                c.Fill(s, ManPale);
                c.Fill(Shapes.Ellipse(78, 18, 14, 6), Palette.Leaf);
                c.Line(72, 24, 74, 14, 2, Palette.Stem);
                c.FillCircle(63, 40, 3, Palette.Ink);
                c.FillCircle(77, 40, 3, Palette.Ink);
                c.Line(64, 50, 76, 50, 2, Palette.Accent);
                break;
        }
    });

    private static void Eyes(Canvas c, float x1, float y1, float x2, float y2, float r)
    {
        c.FillCircle(x1, y1, r, Rgba.White);
        c.FillCircle(x2, y2, r, Rgba.White);
        c.FillCircle(x1 - 2, y1 + 1, r / 2, Palette.Ink);
        c.FillCircle(x2 - 2, y2 + 1, r / 2, Palette.Ink);
    }

    /// <summary>
    /// The creature's picture for standing idle, which is always shown tinted dark: there only its transparency
    /// tells, so the body is a see-through shade with its eyes left open and its belly, wings or leaf paler, and
    /// it reads as a creature resting in the shadow rather than a hole in the greenhouse.
    /// </summary>
    public static Picture Shade(int kind) => ObjectPictures.Bake($"creature-shade{kind}", W, H, c =>
    {
        var (open, pale) = Marks(kind);
        var s = Shape(kind);
        c.Fill(Shapes.Subtract(Shapes.Subtract(s, open), pale), Rgba.White.WithAlpha(ShadeAlpha));
        c.Fill(Shapes.Subtract(Shapes.Intersect(s, pale), open), Rgba.White.WithAlpha(PaleAlpha));
    });

    /// <summary>How opaque the idle shade is, and its paler parts: a shadow the greenhouse shows through, not a hole in it.</summary>
    public const float ShadeAlpha = 0.55f, PaleAlpha = 0.25f;

    /// <summary>
    /// The creature on its way from one place to another: its body colour see-through as the idle shade is, its
    /// belly, wings or leaf paler still and its eyes open. The move is tinted dark unless it lands at work, so
    /// it passes as a soft shadow with eyes, and where it lands at work it shows its colour faintly.
    /// </summary>
    public static Picture Passing(int kind) => ObjectPictures.Bake($"creature-passing{kind}", W, H, c =>
    {
        var (open, pale) = Marks(kind);
        var s = Shape(kind);
        var (main, light) = PassingColours(kind);
        c.Fill(Shapes.Subtract(Shapes.Subtract(s, open), pale), main.WithAlpha(ShadeAlpha));
        c.Fill(Shapes.Subtract(Shapes.Intersect(s, pale), open), light.WithAlpha(PaleAlpha));
    });

    private static (Rgba Main, Rgba Light) PassingColours(int kind) => kind switch
    {
        0 => (FrogGreen, FrogGreen.Shade(0.4f)),
        1 => (MoleBrown, MoleBrown.Shade(0.3f)),
        2 => (BirdBlue, BirdBlue.Shade(0.4f)),
        3 => (WingPink, WingBlue),
        4 => (LizardTeal, LizardTeal.Shade(0.4f)),
        _ => (ManPale, Palette.Leaf),
    };

    /// <summary>The parts of each kind left open (eyes, nose) and the paler ones (belly, wing, spots, leaf).</summary>
    private static (Canvas.Sdf Open, Canvas.Sdf Pale) Marks(int kind) => kind switch
    {
        0 => (Shapes.Union(Shapes.Circle(50, 44, 6), Shapes.Circle(88, 44, 6)), Shapes.Ellipse(72, 88, 30, 14)),
        1 => (Shapes.Union(Shapes.Circle(34, 64, 4), Shapes.Circle(14, 74, 5)), Shapes.Ellipse(84, 80, 26, 18)),
        2 => (Shapes.Circle(44, 42, 4), Shapes.Ellipse(80, 78, 24, 14)),
        3 => (Shapes.Union(Shapes.Circle(46, 46, 8), Shapes.Circle(94, 46, 8)), Shapes.Union(Shapes.Ellipse(52, 88, 22, 18), Shapes.Ellipse(88, 88, 22, 18))),
        4 => (Shapes.Circle(20, 66, 3), Shapes.Union(Enumerable.Range(0, 4).Select(i => Shapes.Circle(44 + i * 14, 72, 4)).ToArray())),
        _ => (Shapes.Union(Shapes.Circle(63, 40, 3), Shapes.Circle(77, 40, 3)), Shapes.Ellipse(78, 18, 14, 6)),
    };

    /// <summary>
    /// The outline: a darker band of the creature's own colour with a thin light rim outside it, so that a
    /// crowd of one kind reads as one creature before another, each edged against the one behind, instead of
    /// a tangle of white lines. Hovered, the outline is tinted the accent, which shows on the light rim.
    /// </summary>
    public static Picture Outline(int kind) => ObjectPictures.Bake($"creature-edge{kind}", W, H, c =>
    {
        var s = Shape(kind);
        c.Stroke((x, y) => s(x, y) - 2.6f, 1.8f, Rgba.White.WithAlpha(0.85f));
        c.Stroke(s, 3.2f, OutlineColour(kind));
    });

    /// <summary>The outline's colour: the body's, darkened (the homunculus's pale body by more).</summary>
    public static Rgba OutlineColour(int kind) => kind switch
    {
        0 => FrogGreen.Shade(-0.5f),
        1 => MoleBrown.Shade(-0.45f),
        2 => BirdBlue.Shade(-0.45f),
        3 => Rgba.Hex("#B07A9A"),
        4 => LizardTeal.Shade(-0.45f),
        _ => ManPale.Shade(-0.45f),
    };
}
