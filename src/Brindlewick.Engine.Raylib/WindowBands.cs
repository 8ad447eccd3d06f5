namespace Brindlewick.Engine;

/// <summary>The parts of a window rectangle outside a hole: up to four bands (above, below, left, right).</summary>
internal sealed class WindowBands
{
    private readonly RectF[] _bands = new RectF[4];

    /// <summary>The bands of <paramref name="r"/> outside <paramref name="hole"/>; valid until the next call.</summary>
    public ReadOnlySpan<RectF> Around(RectF r, RectF hole)
    {
        var n = 0;
        float top = MathF.Max(r.Y, hole.Y), bottom = MathF.Min(r.Bottom, hole.Bottom);
        if (hole.Y > r.Y) n = Add(n, r.X, r.Y, r.Right, MathF.Min(hole.Y, r.Bottom));
        if (hole.Bottom < r.Bottom) n = Add(n, r.X, MathF.Max(hole.Bottom, r.Y), r.Right, r.Bottom);
        if (bottom > top)
        {
            if (hole.X > r.X) n = Add(n, r.X, top, MathF.Min(hole.X, r.Right), bottom);
            if (hole.Right < r.Right) n = Add(n, MathF.Max(hole.Right, r.X), top, r.Right, bottom);
        }
        return _bands.AsSpan(0, n);
    }

    private int Add(int n, float x0, float y0, float x1, float y1)
    {
        if (x1 > x0 && y1 > y0) _bands[n++] = new RectF(x0, y0, x1 - x0, y1 - y0);
        return n;
    }
}
