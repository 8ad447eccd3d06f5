/*
 * Draws the tools from distance fields; where a fill and its white outline read the same field and
 * are baked at the same size, they line up when overlaid. Shape properties build a fresh field on
 * each read. Bake finds pictures by key alone, so a key must be unique among all object pictures:
 * a repeated one returns the earlier picture, with its size and paint.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The tools and machines, each as a fill (painted in its own colours, tinted by its layer) and a
/// white outline band (tinted by its outline layer).
/// </summary>
public static class ToolArt
{
    /// <summary>
    /// The last part is the handle: the absolute distance less 5 is negative within 5 px of radius
    /// 30, giving a ring from 25 to 35. Its lower half merges with the body, so an arch shows.
    /// </summary>
    public static Canvas.Sdf CanShape => Shapes.Union(
        Shapes.RoundedRect(40, 50, 90, 70, 14),
        Shapes.Polygon(new Vector2[] { new(120, 90), new(126, 78), new(170, 40), new(176, 48) }),
        (x, y) => MathF.Abs(Shapes.Circle(85, 48, 30)(x, y)) - 5);

    public static Picture Can() => ObjectPictures.Bake("can", 190, 130, c =>
    {
        c.Fill(CanShape, Palette.Silver);
        // The water ends at y = 120, where the body does (50 + 70), so move them together.
        c.FillRoundedRect(40, 88, 90, 32, 10, Palette.Water.WithAlpha(0.8f));
        c.FillEllipse(172, 44, 10, 8, Palette.Frame);
        c.FillEllipse(62, 66, 10, 6, Rgba.White.WithAlpha(0.7f));
    });

    public static Picture CanOutline() => ObjectPictures.Bake("can-line", 190, 130, c => c.Stroke(CanShape, 5, Rgba.White));

    /// <summary>
    /// Two coils round (60, 70) cover radii 31 to 49 and 13 to 27, leaving a 4 px gap between them.
    /// The capsule starts on the outer coil, so the nozzle joins it.
    /// </summary>
    private static Canvas.Sdf HoseShape => Shapes.Union(
        (x, y) => MathF.Abs(Shapes.Circle(60, 70, 40)(x, y)) - 9,
        (x, y) => MathF.Abs(Shapes.Circle(60, 70, 20)(x, y)) - 7,
        Shapes.Capsule(95, 55, 140, 25, 8), Shapes.RoundedRect(132, 12, 26, 22, 5));

    public static Picture Hose() => ObjectPictures.Bake("hose", 170, 130, c =>
    {
        c.Fill(HoseShape, Palette.Stem);
        c.FillRoundedRect(132, 12, 26, 22, 5, Palette.Gold);
    });

    public static Picture HoseOutline() => ObjectPictures.Bake("hose-line", 170, 130, c => c.Stroke(HoseShape, 4, Rgba.White));

    /// <summary>
    /// Intersecting with py - 40, which is negative above y = 40, keeps the upper half of the ring
    /// as the handle. Its ends, 55 px either side of x = 80, land inside the bucket.
    /// </summary>
    private static Canvas.Sdf BucketShape => Shapes.Union(
        Shapes.Polygon(new Vector2[] { new(20, 30), new(140, 30), new(125, 120), new(35, 120) }),
        (x, y) => Shapes.Intersect((px, py) => MathF.Abs(Shapes.Circle(80, 40, 55)(px, py)) - 4, (px, py) => py - 40)(x, y));

    public static Picture Bucket() => ObjectPictures.Bake("bucket", 160, 130, c =>
    {
        c.Fill(BucketShape, Palette.Wood);
        c.FillRect(26, 55, 108, 8, Palette.WoodDark);
        c.FillRect(30, 95, 100, 8, Palette.WoodDark);
        c.FillEllipse(80, 32, 58, 8, Palette.Water.Shade(-0.2f));
    });

    /// <summary>
    /// The lid reaches y = 26 and the body starts at y = 22; this overlap lets the stroke run round
    /// both as one piece.
    /// </summary>
    private static Canvas.Sdf JarShape => Shapes.Union(Shapes.RoundedRect(10, 22, 60, 76, 14), Shapes.RoundedRect(18, 8, 44, 18, 4));

    /// <summary>The jar's liquid: half-transparent so the organ shows through it.</summary>
    public static Picture JarFill() => ObjectPictures.Bake("jar-fill", 80, 104, c =>
        c.Fill(Shapes.RoundedRect(14, 34, 52, 60, 10), new Rgba(0.85f, 1f, 0.85f, 0.55f)));

    public static Picture JarOutline() => ObjectPictures.Bake("jar-line", 80, 104, c =>
    {
        c.Stroke(JarShape, 4, Rgba.White);
        c.FillRect(20, 12, 40, 8, Rgba.White.WithAlpha(0.8f));
        c.Line(20, 40, 20, 80, 3, Rgba.White.WithAlpha(0.6f));
    });

    /// <summary>
    /// Neighbouring parts overlap (the hopper ends at y = 50, the body starts at 46), so the
    /// outline draws no seams between them.
    /// </summary>
    private static Canvas.Sdf GrinderShape => Shapes.Union(
        Shapes.Polygon(new Vector2[] { new(40, 10), new(120, 10), new(100, 50), new(60, 50) }),
        Shapes.RoundedRect(50, 46, 60, 70, 12), Shapes.RoundedRect(106, 64, 50, 22, 8),
        Shapes.Capsule(80, 80, 40, 120, 6), Shapes.Circle(38, 124, 10), Shapes.RoundedRect(55, 112, 50, 30, 6));

    public static Picture Grinder() => ObjectPictures.Bake("grinder", 170, 150, c =>
    {
        c.Fill(GrinderShape, new Rgba(0.8f, 0.8f, 0.85f));
        c.FillCircle(80, 80, 12, new Rgba(0.6f, 0.6f, 0.65f));
        c.FillRoundedRect(140, 66, 16, 18, 4, Palette.Kidney.Shade(0.2f));
    });

    public static Picture GrinderOutline() => ObjectPictures.Bake("grinder-line", 170, 150, c => c.Stroke(GrinderShape, 5, Rgba.White));

    /// <summary>A plain bar for the gauge column (its height comes from the object's scale).</summary>
    public static Picture Bar() => ObjectPictures.Bake("bar", 8, 8, c => c.FillRect(0, 0, 8, 8, Rgba.White));

    private static Canvas.Sdf PieceShape => Shapes.SmoothUnion(6, Shapes.Circle(22, 26, 14), Shapes.Circle(38, 22, 12), Shapes.Circle(32, 36, 12));

    public static Picture MincePiece() => ObjectPictures.Bake("mince", 60, 56, c =>
    {
        c.Fill(PieceShape, Palette.Heart.Shade(0.3f));
        c.FillCircle(26, 24, 3, Rgba.White.WithAlpha(0.7f));
        c.FillCircle(36, 32, 3, Palette.Kidney);
    });

    public static Picture MincePieceOutline() => ObjectPictures.Bake("mince-line", 60, 56, c => c.Stroke(PieceShape, 3, Rgba.White));

    /// <summary>
    /// Both blades have their midpoint at (70, 60), the centre of rotation, and at angle 0 they lie
    /// as their end points say. Each grip is a ring from radius 9 to 19; the blade's lower end, 10
    /// px from the grip's centre, falls inside that band and joins it.
    /// </summary>
    private static Canvas.Sdf ScissorShape => Shapes.Union(
        Shapes.Rotate(Shapes.Capsule(30, 100, 110, 20, 7), 70, 60, 0),
        Shapes.Rotate(Shapes.Capsule(110, 100, 30, 20, 7), 70, 60, 0),
        (x, y) => MathF.Abs(Shapes.Circle(24, 108, 14)(x, y)) - 5,
        (x, y) => MathF.Abs(Shapes.Circle(116, 108, 14)(x, y)) - 5);

    public static Picture Scissor() => ObjectPictures.Bake("scissor", 140, 130, c =>
    {
        c.Fill(ScissorShape, Palette.Silver);
        c.FillCircle(70, 60, 6, Palette.Accent);
    });

    public static Picture ScissorOutline() => ObjectPictures.Bake("scissor-line", 140, 130, c => c.Stroke(ScissorShape, 4, Rgba.White));

    private static Canvas.Sdf BroomShape => Shapes.Union(
        Shapes.Capsule(70, 10, 70, 80, 6),
        Shapes.Polygon(new Vector2[] { new(50, 78), new(90, 78), new(115, 130), new(25, 130) }));

    public static Picture Broom() => ObjectPictures.Bake("broom", 140, 140, c =>
    {
        c.Fill(BroomShape, Palette.Gold.Shade(-0.1f));
        // Repaints the handle over the gold; its numbers repeat the capsule in BroomShape and must
        // change with it.
        c.Fill(Shapes.Capsule(70, 10, 70, 80, 6), Palette.Wood);
        for (int i = 0; i < 6; i++) c.Line(40 + i * 12, 90, 32 + i * 15, 128, 2, Palette.WoodDark);
    });

    public static Picture BroomOutline() => ObjectPictures.Bake("broom-line", 140, 140, c => c.Stroke(BroomShape, 4, Rgba.White));

    private static Canvas.Sdf DeviceShape => Shapes.Union(
        Shapes.RoundedRect(20, 40, 60, 50, 10),
        Shapes.Polygon(new Vector2[] { new(70, 50), new(110, 20), new(110, 90), new(70, 75) }),
        Shapes.Capsule(40, 40, 40, 20, 3));

    /// <summary>
    /// The organ is in the key because its colour is painted in; without it the first organ's
    /// device would serve for all. An organ outside 0 to 3 gets the colon's colour.
    /// </summary>
    public static Picture Device(int organ) => ObjectPictures.Bake($"device{organ}", 120, 100, c =>
    {
        c.Fill(DeviceShape, Palette.Gold);
        c.FillCircle(40, 18, 7, OrganArt.Colour(organ));
        c.FillCircle(48, 64, 12, OrganArt.Colour(organ));
        c.FillCircle(45, 60, 4, Rgba.White.WithAlpha(0.7f));
    });

    public static Picture DeviceOutline() => ObjectPictures.Bake("device-line", 120, 100, c => c.Stroke(DeviceShape, 4, Rgba.White));

    private static Canvas.Sdf SpoutShape => Shapes.Union(Shapes.RoundedRect(30, 10, 20, 70, 6), Shapes.Circle(40, 84, 16));

    public static Picture Spout() => ObjectPictures.Bake("spout", 80, 110, c =>
    {
        c.Fill(SpoutShape, Palette.Frame);
        // Radius 9 inside the end's 16 leaves a 7 px rim in the frame colour.
        c.FillCircle(40, 84, 9, Palette.Water);
    });

    public static Picture SpoutOutline() => ObjectPictures.Bake("spout-line", 80, 110, c => c.Stroke(SpoutShape, 4, Rgba.White));
}
