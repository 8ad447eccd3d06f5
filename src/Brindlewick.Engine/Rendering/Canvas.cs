using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Paints anti-aliased shapes into a <see cref="Picture"/>. Coordinates are picture pixels, origin at
/// the top-left. Each shape is a signed distance (negative inside), so edges are smooth at any size.
/// </summary>
public sealed class Canvas
{
    public Canvas(Picture target) => Target = target;

    public Canvas(int width, int height, string name = "") : this(new Picture(width, height, name)) { }

    public Picture Target { get; }

    /// <summary>
    /// Whether large shapes are painted on several cores at once, in bands of rows. Each pixel is
    /// still painted shape after shape in the order asked, so the picture is the same either way.
    /// </summary>
    public bool PaintInParallel { get; init; } = true;

    /// <summary>Shapes covering fewer pixels than this are painted on the calling thread: sharing them out costs more.</summary>
    private const int ParallelPixels = 8192;
    private const int BandRows = 8;

    public int Width => Target.Width;
    public int Height => Target.Height;

    /// <summary>Signed distance from a point to a shape, in pixels; negative inside.</summary>
    public delegate float Sdf(float x, float y);

    public Canvas Fill(Sdf shape, Rgba colour, RectF? bounds = null) => Paint(shape, colour, bounds, 0f);

    /// <summary>Paints the outline band of the given width centred on the shape's edge.</summary>
    public Canvas Stroke(Sdf shape, float width, Rgba colour, RectF? bounds = null) =>
        Paint((x, y) => MathF.Abs(shape(x, y)) - width / 2f, colour, bounds?.Inflate(width), 0f);

    /// <summary>A soft glow: full colour inside, fading to nothing over <paramref name="radius"/> pixels outside.</summary>
    public Canvas Glow(Sdf shape, float radius, Rgba colour, RectF? bounds = null)
    {
        var b = bounds?.Inflate(radius) ?? new RectF(0, 0, Width, Height);
        ForEachPixel(b, (x, y) =>
        {
            var d = shape(x, y);
            var k = d <= 0 ? 1f : MathF.Max(0, 1 - d / radius);
            return k * k;
        }, colour);
        return this;
    }

    public Canvas FillCircle(float cx, float cy, float r, Rgba c) => Fill(Shapes.Circle(cx, cy, r), c, new RectF(cx - r, cy - r, 2 * r, 2 * r));
    public Canvas StrokeCircle(float cx, float cy, float r, float w, Rgba c) => Stroke(Shapes.Circle(cx, cy, r), w, c, new RectF(cx - r, cy - r, 2 * r, 2 * r));
    public Canvas FillEllipse(float cx, float cy, float rx, float ry, Rgba c) => Fill(Shapes.Ellipse(cx, cy, rx, ry), c, new RectF(cx - rx, cy - ry, 2 * rx, 2 * ry));
    public Canvas FillRect(float x, float y, float w, float h, Rgba c) => Fill(Shapes.RoundedRect(x, y, w, h, 0), c, new RectF(x, y, w, h));
    public Canvas FillRoundedRect(float x, float y, float w, float h, float r, Rgba c) => Fill(Shapes.RoundedRect(x, y, w, h, r), c, new RectF(x, y, w, h));
    public Canvas StrokeRoundedRect(float x, float y, float w, float h, float r, float lw, Rgba c) => Stroke(Shapes.RoundedRect(x, y, w, h, r), lw, c, new RectF(x, y, w, h));
    public Canvas Line(float x0, float y0, float x1, float y1, float width, Rgba c) =>
        Fill(Shapes.Capsule(x0, y0, x1, y1, width / 2), c, RectF.FromPoints(new(x0, y0), new(x1, y1)).Inflate(width));
    public Canvas FillPolygon(IReadOnlyList<Vector2> pts, Rgba c) => Fill(Shapes.Polygon(pts), c, RectF.Bounding(pts));
    public Canvas StrokePolygon(IReadOnlyList<Vector2> pts, float w, Rgba c) => Stroke(Shapes.Polygon(pts), w, c, RectF.Bounding(pts));

    /// <summary>Fills the whole picture with a top-to-bottom gradient.</summary>
    public Canvas VerticalGradient(Rgba top, Rgba bottom)
    {
        void Row(int y)
        {
            var c = Rgba.Lerp(top, bottom, Height == 1 ? 0 : y / (float)(Height - 1));
            for (var x = 0; x < Width; x++) Blend(x, y, c, 1f);
        }
        if (PaintInParallel && (long)Width * Height >= ParallelPixels) Parallel.For(0, Height, Row);
        else for (var y = 0; y < Height; y++) Row(y);
        return this;
    }

    private Canvas Paint(Sdf shape, Rgba colour, RectF? bounds, float _)
    {
        var b = bounds?.Inflate(2) ?? new RectF(0, 0, Width, Height);
        ForEachPixel(b, (x, y) => Math.Clamp(0.5f - shape(x, y), 0f, 1f), colour);
        return this;
    }

    private void ForEachPixel(RectF b, Func<float, float, float> coverage, Rgba colour)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(b.X)), y0 = Math.Max(0, (int)MathF.Floor(b.Y));
        int x1 = Math.Min(Width, (int)MathF.Ceiling(b.X + b.W)), y1 = Math.Min(Height, (int)MathF.Ceiling(b.Y + b.H));
        if (x1 > x0 && y1 > y0)
        {
            if (PaintInParallel && (long)(x1 - x0) * (y1 - y0) >= ParallelPixels)
            {
                var bands = (y1 - y0 + BandRows - 1) / BandRows;
                Parallel.For(0, bands, band =>
                {
                    var top = y0 + band * BandRows;
                    PaintRows(top, Math.Min(y1, top + BandRows), x0, x1, coverage, colour);
                });
            }
            else PaintRows(y0, y1, x0, x1, coverage, colour);
        }
        Target.MarkChanged();
    }

    private void PaintRows(int y0, int y1, int x0, int x1, Func<float, float, float> coverage, Rgba colour)
    {
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var k = coverage(x + 0.5f, y + 0.5f);
                if (k > 0) Blend(x, y, colour, k);
            }
    }

    /// <summary>Source-over blending of a colour with the given coverage.</summary>
    private void Blend(int x, int y, Rgba c, float coverage)
    {
        var p = Target.Buffer;
        var i = (y * Width + x) * 4;
        var sa = c.A * coverage;
        var da = p[i + 3] / 255f;
        var oa = sa + da * (1 - sa);
        if (oa <= 0) return;
        float Mix(float s, byte d) => (s * sa + d / 255f * da * (1 - sa)) / oa;
        p[i] = (byte)Math.Clamp(Mix(c.R, p[i]) * 255f + 0.5f, 0, 255);
        p[i + 1] = (byte)Math.Clamp(Mix(c.G, p[i + 1]) * 255f + 0.5f, 0, 255);
        p[i + 2] = (byte)Math.Clamp(Mix(c.B, p[i + 2]) * 255f + 0.5f, 0, 255);
        p[i + 3] = (byte)Math.Clamp(oa * 255f + 0.5f, 0, 255);
    }
}
