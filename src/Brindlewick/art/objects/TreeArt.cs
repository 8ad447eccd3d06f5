/*
 * Paints a tree for each organ and one white edge shared by them all, since only the leaves' shape
 * and colour depend on the organ. Body paints the trunk before the crown, so the crown hides the
 * trunk's top.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// An organ tree, 180 by 340 px: a wooden trunk with roots and a leafy crown whose leaves are
/// small silhouettes of the tree's organ. The outline object carries the silhouette's edge.
/// </summary>
public static class TreeArt
{
    public const int W = 180, H = 340;

    private static Canvas.Sdf Crown => Shapes.SmoothUnion(18, Shapes.Circle(90, 95, 70), Shapes.Circle(45, 135, 42), Shapes.Circle(135, 135, 42));

    private static Canvas.Sdf Trunk => Shapes.Union(
        Shapes.Polygon(new Vector2[] { new(78, 150), new(102, 150), new(108, 318), new(72, 318) }),
        Shapes.Capsule(80, 310, 50, 330, 7), Shapes.Capsule(100, 310, 132, 330, 7),
        Shapes.Capsule(88, 200, 55, 165, 6), Shapes.Capsule(94, 215, 128, 178, 6));

    public static Canvas.Sdf Silhouette => Shapes.Union(Crown, Trunk);

    public static Picture Body(int organ) => Get($"tree{organ}", c =>
    {
        c.Fill(Trunk, Palette.Wood);
        c.Stroke(Trunk, 3, Palette.WoodDark);
        c.Fill(Crown, Palette.Leaf);
        c.Fill(Shapes.Intersect(Crown, Shapes.Circle(75, 75, 60)), Palette.Leaf.Shade(0.15f));
        var organColour = OrganArt.Colour(organ);
        var leaf = OrganArt.Shape(organ);
        var spots = new Vector2[] { new(60, 60), new(115, 55), new(90, 110), new(40, 130), new(140, 125), new(85, 160) };
        foreach (var s in spots)
        {
            float k = 0.2f, ox = s.X - 48 * k, oy = s.Y - 48 * k;
            // Maps the 96 px organ onto a 19.2 px leaf centred on s: for s = (60, 60), ox is 50.4,
            // and x = 60 gives 9.6 / 0.2 = 48, the organ's middle. Multiplying by k turns the
            // distance back into tree pixels.
            c.Fill((x, y) => leaf((x - ox) / k, (y - oy) / k) * k, organColour.WithAlpha(0.25f), new RectF(ox, oy, 96 * k, 96 * k));
        }
        c.Stroke(Crown, 3, Palette.Stem);
    });

    /// <summary>
    /// Stroking the union leaves out the trunk's top edge inside the crown.
    /// </summary>
    public static Picture Outline() => Get("outline", c => c.Stroke(Silhouette, 6, Rgba.White));

    private static Picture Get(string key, Action<Canvas> paint) => ObjectPictures.Bake("tree-" + key, W, H, paint);
}
