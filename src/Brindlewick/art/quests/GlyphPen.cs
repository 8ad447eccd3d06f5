using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Draws on a canvas in a glyph's own units: (0, 0) is the glyph's centre and ±1 its half size, so one
/// drawing serves as the large picture of an icon and as its small corner mark.
/// </summary>
internal sealed class GlyphPen
{
    private readonly Canvas _c;
    private readonly float _cx, _cy, _r;

    public GlyphPen(Canvas canvas, float cx, float cy, float halfSize)
    {
        _c = canvas;
        _cx = cx;
        _cy = cy;
        _r = halfSize;
    }

    /// <summary>A pen for a smaller glyph drawn inside this one, centred at (u, v).</summary>
    public GlyphPen Inner(float u, float v, float scale) => new(_c, _cx + u * _r, _cy + v * _r, scale * _r);

    public Vector2 P(float u, float v) => new(_cx + u * _r, _cy + v * _r);

    public float L(float length) => length * _r;

    public Canvas.Sdf Circle(float u, float v, float r) => Shapes.Circle(_cx + u * _r, _cy + v * _r, r * _r);

    public Canvas.Sdf Ellipse(float u, float v, float ru, float rv) => Shapes.Ellipse(_cx + u * _r, _cy + v * _r, ru * _r, rv * _r);

    public Canvas.Sdf Box(float u, float v, float w, float h, float round) =>
        Shapes.RoundedRect(_cx + u * _r, _cy + v * _r, w * _r, h * _r, round * _r);

    public Canvas.Sdf Capsule(float u0, float v0, float u1, float v1, float width) =>
        Shapes.Capsule(_cx + u0 * _r, _cy + v0 * _r, _cx + u1 * _r, _cy + v1 * _r, width * _r / 2);

    public Canvas.Sdf Poly(params float[] uv)
    {
        var pts = new Vector2[uv.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = P(uv[2 * i], uv[2 * i + 1]);
        return Shapes.Polygon(pts);
    }

    public Canvas.Sdf Turn(Canvas.Sdf shape, float degrees) => Shapes.Rotate(shape, _cx, _cy, degrees);

    /// <summary>Fills a shape and rings it with a darker edge of its own colour.</summary>
    public void Solid(Canvas.Sdf shape, Rgba colour, float edge = 0.06f)
    {
        _c.Fill(shape, colour, Bounds);
        if (edge > 0) _c.Stroke(shape, L(edge), colour.Shade(-0.45f), Bounds);
    }

    public void Fill(Canvas.Sdf shape, Rgba colour) => _c.Fill(shape, colour, Bounds);

    public void Stroke(Canvas.Sdf shape, float width, Rgba colour) => _c.Stroke(shape, L(width), colour, Bounds);

    public void Glow(Canvas.Sdf shape, float radius, Rgba colour) => _c.Glow(shape, L(radius), colour, Bounds);

    public void Dot(float u, float v, float r, Rgba colour) => _c.Fill(Circle(u, v, r), colour, Bounds);

    public void Line(float u0, float v0, float u1, float v1, float width, Rgba colour) => _c.Fill(Capsule(u0, v0, u1, v1, width), colour, Bounds);

    /// <summary>The glyph's square with a margin, so no shape is evaluated over the whole picture.</summary>
    private RectF Bounds => new(_cx - 1.4f * _r, _cy - 1.4f * _r, 2.8f * _r, 2.8f * _r);
}
