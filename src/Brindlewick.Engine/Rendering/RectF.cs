/*
 * Holds an axis-aligned rectangle with y growing downward and derives its edges and new rectangles
 * by plain arithmetic, without checking for negative sizes.
 */
using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A rectangle by its corner (x, y), width and height.</summary>
public readonly record struct RectF(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public Vector2 Centre => new(X + W / 2, Y + H / 2);

    /// <summary>
    /// Edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;

    /// <summary>
    /// A negative amount shrinks; past half a side, that size turns negative.
    /// </summary>
    public RectF Inflate(float by) => new(X - by, Y - by, W + 2 * by, H + 2 * by);

    public static RectF FromPoints(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    public static RectF Bounding(IEnumerable<Vector2> pts)
    {
        // With no points these seeds survive, giving sizes of negative infinity.
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in pts)
        {
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }
}
