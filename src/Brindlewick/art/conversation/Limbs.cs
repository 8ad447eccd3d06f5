using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Arm shapes for the conversation figures: limbs that narrow from shoulder to wrist, and hands.</summary>
internal static class Limbs
{
    /// <summary>A limb from <paramref name="a"/> (radius <paramref name="ra"/>) to <paramref name="b"/> (radius <paramref name="rb"/>).</summary>
    public static Canvas.Sdf Tapered(Vector2 a, float ra, Vector2 b, float rb) => (x, y) =>
    {
        var ab = b - a;
        var p = new Vector2(x, y) - a;
        float t = Math.Clamp(Vector2.Dot(p, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, ab * t) - (ra + (rb - ra) * t);
    };

    /// <summary>A sleeve of two segments (shoulder to elbow to wrist), smoothly joined at the elbow.</summary>
    public static Canvas.Sdf Arm(Vector2 shoulder, Vector2 elbow, Vector2 wrist, float r) =>
        Shapes.SmoothUnion(8, Tapered(shoulder, r, elbow, r * 0.9f), Tapered(elbow, r * 0.9f, wrist, r * 0.72f));

    /// <summary>
    /// A relaxed hand seen from the back: a rounded palm toward <paramref name="dir"/> with four short
    /// fingers side by side and the thumb tucked, outlined so it reads over a sleeve of any colour.
    /// </summary>
    public static void Hand(Canvas c, Vector2 wrist, Vector2 dir, float size, Rgba skin, Rgba outline)
    {
        dir = Vector2.Normalize(dir);
        var side = new Vector2(-dir.Y, dir.X);
        var palm = wrist + dir * size * 0.55f;
        var shape = Shapes.SmoothUnion(size * 0.25f,
            Tapered(wrist, size * 0.42f, palm, size * 0.55f),
            Tapered(palm, size * 0.5f, palm + dir * size * 0.55f, size * 0.42f));
        c.Fill(shape, skin);
        c.Stroke(shape, 2.2f, outline);
        for (int k = -1; k <= 1; k++)
        {
            var from = palm + dir * size * 0.45f + side * (k * size * 0.26f);
            c.Line(from.X, from.Y, from.X + dir.X * size * 0.45f, from.Y + dir.Y * size * 0.45f, 1.6f, outline.WithAlpha(0.55f));
        }
    }
}
