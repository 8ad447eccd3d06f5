using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The five organs as silhouettes, 96 px square: a notched bean (kidney), a heart with two vessels,
/// a J-shaped pouch (stomach), a two-lobed wedge (liver) and a looped tube (colon). Fills are
/// painted light so the layer's tint gives the colour; outlines and quality rims are white bands.
/// </summary>
public static class OrganArt
{
    public const int Size = 96;

    public static Canvas.Sdf Shape(int organ) => organ switch
    {
        0 => Shapes.Subtract(Shapes.SmoothUnion(14, Shapes.Ellipse(48, 30, 26, 22), Shapes.Ellipse(48, 66, 26, 22)), Shapes.Circle(70, 48, 12)),
        1 => Shapes.Union(
                Shapes.SmoothUnion(8, Shapes.Circle(34, 42, 20), Shapes.Circle(62, 42, 20),
                    Shapes.Polygon(new Vector2[] { new(16, 50), new(80, 50), new(48, 88) })),
                Shapes.Capsule(38, 24, 34, 8, 6), Shapes.Capsule(56, 24, 62, 8, 6)),
        2 => Shapes.SmoothUnion(10, Shapes.Ellipse(54, 58, 28, 24), Shapes.Capsule(34, 40, 24, 10, 8), Shapes.Capsule(30, 70, 16, 84, 7)),
        3 => Shapes.SmoothUnion(12, Shapes.Ellipse(36, 44, 28, 20), Shapes.Ellipse(66, 48, 20, 16),
                Shapes.Polygon(new Vector2[] { new(8, 40), new(88, 38), new(50, 78) })),
        _ => Shapes.Subtract(
                (x, y) => MathF.Abs(Shapes.RoundedRect(16, 14, 64, 66, 26)(x, y)) - 9,
                Shapes.RoundedRect(40, 70, 16, 30, 2)),
    };

    /// <summary>The light fill, shaded so the tint reads as a rounded body.</summary>
    public static Picture Fill(int organ) => Get($"fill{organ}", c =>
    {
        var s = Shape(organ);
        c.Fill(s, new Rgba(0.82f, 0.82f, 0.82f));
        c.Fill(Shapes.Intersect(s, Shapes.Circle(38, 34, 26)), new Rgba(1, 1, 1, 0.9f));
        c.FillEllipse(36, 30, 8, 5, new Rgba(1, 1, 1, 0.9f));
    });

    public static Picture Outline(int organ) => Get($"line{organ}", c => c.Stroke(Shape(organ), 4, Rgba.White));

    /// <summary>A wider band just outside the outline: silver or gold by the fruit's quality.</summary>
    public static Picture Rim(int organ) => Get($"rim{organ}", c =>
    {
        var s = Shape(organ);
        c.Stroke((x, y) => s(x, y) - 5, 8, Rgba.White);
    });

    /// <summary>A sap fruit: the organ wrapped in a soft glow.</summary>
    public static Picture Sap(int organ) => Get($"sap{organ}", c =>
    {
        var s = Shape(organ);
        c.Glow(s, 10, new Rgba(1, 1, 0.8f, 0.7f));
        c.Fill(s, new Rgba(0.95f, 0.95f, 0.95f));
    });

    private static Picture Get(string key, Action<Canvas> paint) => ObjectPictures.Bake("organ-" + key, Size, Size, paint);

    public static Rgba Colour(int organ) => organ switch
    {
        0 => Palette.Kidney,
        1 => Palette.Heart,
        2 => Palette.Stomach,
        3 => Palette.Liver,
        _ => Palette.Colon,
    };
}
