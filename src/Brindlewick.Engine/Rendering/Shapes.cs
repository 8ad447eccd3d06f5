/*
 * Builds closures that map a point to a signed distance: negative inside the shape, zero on its
 * edge, positive outside. The primitives capture their measurements, while the combining methods
 * capture other closures and call them at the same point, or at a turned one, so shapes nest into
 * a tree that is walked again for each point sampled. Nothing is shared between shapes.
 */
using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>Signed-distance shapes for <see cref="Canvas"/>, and ways to combine them.</summary>
public static class Shapes
{
    public static Canvas.Sdf Circle(float cx, float cy, float r) => (x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    /// <summary>An approximate ellipse distance, exact enough for anti-aliased edges.</summary>
    public static Canvas.Sdf Ellipse(float cx, float cy, float rx, float ry) => (x, y) =>
    {
        float dx = (x - cx) / rx, dy = (y - cy) / ry;
        var k = MathF.Sqrt(dx * dx + dy * dy);
        // At the centre the formula below would give about 0, which reads as edge, so the depth is
        // given directly.
        if (k < 1e-5f) return -MathF.Min(rx, ry);
        var gx = dx / rx; var gy = dy / ry;
        var grad = MathF.Sqrt(gx * gx + gy * gy);
        // Divides by the gradient's length to turn the scaled distance into units: radii 4 and 2,
        // point 6 right of centre, gives 1.5 * 0.5 / 0.375 = 2.
        return k * (k - 1) / MathF.Max(grad, 1e-5f);
    };

    public static Canvas.Sdf RoundedRect(float x, float y, float w, float h, float r)
    {
        float cx = x + w / 2, cy = y + h / 2, hx = w / 2, hy = h / 2;
        // Capped at half the shorter side: a 10 by 4 box asked for 5 gets 2.
        r = MathF.Min(r, MathF.Min(hx, hy));
        return (px, py) =>
        {
            float qx = MathF.Abs(px - cx) - hx + r, qy = MathF.Abs(py - cy) - hy + r;
            float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
        };
    }

    /// <summary>A segment with round ends and the given radius.</summary>
    public static Canvas.Sdf Capsule(float x0, float y0, float x1, float y1, float r) => (px, py) =>
    {
        float bx = x1 - x0, by = y1 - y0, ax = px - x0, ay = py - y0;
        var len2 = bx * bx + by * by;
        // Clamping keeps the nearest point between the ends; a segment of no length becomes a
        // circle.
        var t = len2 <= 0 ? 0 : Math.Clamp((ax * bx + ay * by) / len2, 0, 1);
        float dx = ax - bx * t, dy = ay - by * t;
        return MathF.Sqrt(dx * dx + dy * dy) - r;
    };

    public static Canvas.Sdf Polygon(IReadOnlyList<Vector2> pts)
    {
        // Copied, so later changes to the caller's list don't alter the shape.
        var v = pts.ToArray();
        return (px, py) =>
        {
            var p = new Vector2(px, py);
            var d = float.MaxValue;
            var inside = false;
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
            {
                var e = v[j] - v[i];
                var w = p - v[i];
                var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-6f), 0, 1);
                d = MathF.Min(d, (w - e * t).LengthSquared());
                // Each crossing to the right flips the side. The first test also rules out level
                // edges, whose division would be by zero.
                if ((v[i].Y > py) != (v[j].Y > py) && px < (v[j].X - v[i].X) * (py - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                    inside = !inside;
            }
            var dist = MathF.Sqrt(d);
            return inside ? -dist : dist;
        };
    }

    public static Canvas.Sdf Union(params Canvas.Sdf[] shapes) => (x, y) =>
    {
        var d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s(x, y));
        return d;
    };

    /// <summary>A smooth union that blends the shapes over <paramref name="k"/> pixels, for organic outlines.</summary>
    public static Canvas.Sdf SmoothUnion(float k, params Canvas.Sdf[] shapes) => (x, y) =>
    {
        var d = shapes[0](x, y);
        for (var i = 1; i < shapes.Length; i++)
        {
            var e = shapes[i](x, y);
            // Equal distances give h = 0.5 and lower the result by k / 4; once they differ by k or
            // more, the smaller stands alone.
            var h = Math.Clamp(0.5f + 0.5f * (e - d) / k, 0, 1);
            d = e + (d - e) * h - k * h * (1 - h);
        }
        return d;
    };

    /// <summary>
    /// Negating the cut swaps its inside and outside.
    /// </summary>
    public static Canvas.Sdf Subtract(Canvas.Sdf shape, Canvas.Sdf cut) => (x, y) => MathF.Max(shape(x, y), -cut(x, y));

    public static Canvas.Sdf Intersect(Canvas.Sdf a, Canvas.Sdf b) => (x, y) => MathF.Max(a(x, y), b(x, y));

    /// <summary>The shape rotated by <paramref name="degrees"/> about (cx, cy).</summary>
    public static Canvas.Sdf Rotate(Canvas.Sdf shape, float cx, float cy, float degrees)
    {
        // The sampled point is turned backwards, which turns the shape forwards.
        var a = -degrees * MathF.PI / 180f;
        float cos = MathF.Cos(a), sin = MathF.Sin(a);
        return (x, y) =>
        {
            float dx = x - cx, dy = y - cy;
            return shape(cx + dx * cos - dy * sin, cy + dx * sin + dy * cos);
        };
    }
}
