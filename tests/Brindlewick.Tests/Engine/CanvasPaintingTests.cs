using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class CanvasPaintingTests
{
    /// <summary>
    /// Overlapping translucent shapes of every kind the canvas paints: small ones painted on the calling
    /// thread, large ones shared out in bands of rows, some reaching past the picture's edges.
    /// </summary>
    private static Picture Paint(int w, int h, bool parallel)
    {
        var c = new Canvas(new Picture(w, h, "t")) { PaintInParallel = parallel };
        c.VerticalGradient(Rgba.Hex("#203048"), Rgba.Hex("#A0C0E0").WithAlpha(0.6f));
        c.FillEllipse(w * 0.5f, h * 0.5f, w * 0.6f, h * 0.45f, Rgba.Hex("#C9484F").WithAlpha(0.7f));
        c.Stroke(Shapes.SmoothUnion(12, Shapes.Circle(w * 0.3f, h * 0.4f, h * 0.3f), Shapes.Circle(w * 0.6f, h * 0.5f, h * 0.25f)), 5, Rgba.White.WithAlpha(0.8f));
        c.Glow(Shapes.Circle(w * 0.7f, h * 0.3f, 6), 30, Rgba.Hex("#FFE070").WithAlpha(0.5f), new RectF(w * 0.7f - 6, h * 0.3f - 6, 12, 12));
        c.FillPolygon(new Vector2[] { new(-20, h + 10), new(w * 0.4f, h * 0.2f), new(w + 30, h * 0.9f) }, Rgba.Hex("#40A060").WithAlpha(0.45f));
        c.Fill(Shapes.Rotate(Shapes.RoundedRect(w * 0.2f, h * 0.6f, w * 0.5f, h * 0.2f, 6), w * 0.45f, h * 0.7f, 25), Rgba.Hex("#8050C0").WithAlpha(0.5f));
        c.FillCircle(3, 3, 2.5f, Rgba.Black.WithAlpha(0.9f));
        c.Line(0, h - 1, w, 0, 3, Rgba.Hex("#F0F0F0").WithAlpha(0.35f));
        return c.Target;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(300, 7)]
    [InlineData(90, 91)]
    [InlineData(257, 333)]
    [InlineData(640, 360)]
    public void Painting_on_several_cores_gives_the_same_pixels_as_painting_on_one(int w, int h)
    {
        var serial = Paint(w, h, parallel: false);
        var parallel = Paint(w, h, parallel: true);
        var first = Enumerable.Range(0, serial.Pixels.Length).FirstOrDefault(i => serial.Pixels[i] != parallel.Pixels[i], -1);
        Assert.True(first < 0, $"pixel ({first / 4 % w}, {first / 4 / w}) differs");
        // The shapes did paint: a picture left blank would pass the comparison too.
        Assert.True(serial.Pixels.Distinct().Count() > 2 || w * h == 1);
    }
}
