using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The real window at several shapes: the whole base screen shows, scaled into the largest centred
/// rectangle of its shape, and the bars around it are plain (nothing parked beyond the base screen, such
/// as the quit dialogue at the right, shows through). Each run is a short one: the settings screen, once its fade-in is over.
/// </summary>
public sealed class WindowShapeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-shapes-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private static readonly (int W, int H)[] Shapes = { (1280, 720), (640, 360), (600, 700), (1280, 400), (1000, 563) };

    [WindowedFact]
    public void Every_window_shape_shows_the_whole_base_screen_between_plain_bars()
    {
        Directory.CreateDirectory(_dir);
        var runs = Shapes.Select(s =>
        {
            var shot = Path.Combine(_dir, $"{s.W}x{s.H}.png");
            var data = Path.Combine(_dir, $"data-{s.W}x{s.H}");
            Directory.CreateDirectory(data);
            // Under a virtual display the graphics driver now and then fails while the window opens, before
            // the game has run a line (killed by a signal, nothing written): such a start is tried again.
            var (code, output) = (0, "");
            for (var attempt = 0; attempt < 3; attempt++)
            {
                (code, output) = WindowedRun.Game(data, "--scene", "Config", "--frames", "150", "--screenshot", shot, "--window", $"{s.W}x{s.H}");
                if (code < 128 || output.Trim().Length > 0) break;
            }
            Assert.True(code == 0, $"{s.W}x{s.H}: exit code {code}: {output}");
            var pic = PngCodec.TryDecode(File.ReadAllBytes(shot));
            Assert.NotNull(pic);
            return (s, pic: pic!);
        }).ToArray();
        var reference = runs[0].pic;
        Assert.Equal((1280, 720), (reference.Width, reference.Height));

        foreach (var (shape, pic) in runs.Skip(1))
        {
            Assert.Equal((shape.W, shape.H), (pic.Width, pic.Height));
            var view = Screen.ViewportFor(new System.Numerics.Vector2(shape.W, shape.H));

            // Bars: one plain colour everywhere outside the base screen.
            var bar = new HashSet<Rgba>();
            for (var y = 0; y < pic.Height; y += 3)
                for (var x = 0; x < pic.Width; x += 3)
                    if (x < view.X - 1 || x > view.Right + 1 || y < view.Y - 1 || y > view.Bottom + 1) bar.Add(pic.GetPixel(x, y));
            Assert.True(bar.Count <= 1, $"{shape}: the bars show {bar.Count} colours");

            // Inside: the base screen scaled, cell by cell like the 1280 × 720 window.
            const int cols = 16, rows = 9;
            var worst = 0f;
            for (var r = 0; r < rows; r++)
                for (var c = 0; c < cols; c++)
                {
                    var a = Mean(reference, new RectF(c * 80f, r * 80f, 80, 80));
                    var b = Mean(pic, new RectF(view.X + c * view.W / cols, view.Y + r * view.H / rows, view.W / cols, view.H / rows));
                    worst = MathF.Max(worst, MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B));
                }
            Assert.True(worst < 0.12f, $"{shape}: a part of the screen differs from the 1280x720 window by {worst:0.00}");
        }
    }

    private static Rgba Mean(Picture p, RectF cell)
    {
        float r = 0, g = 0, b = 0;
        var n = 0;
        for (var y = (int)cell.Y + 1; y < (int)cell.Bottom - 1; y++)
            for (var x = (int)cell.X + 1; x < (int)cell.Right - 1; x++)
            {
                var c = p.GetPixel(x, y);
                r += c.R; g += c.G; b += c.B; n++;
            }
        return n == 0 ? Rgba.Clear : new Rgba(r / n, g / n, b / n, 1);
    }
}
