using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>The parts of a picture that hold anything, which a backend draws instead of the whole.</summary>
public class PictureCoverTests
{
    private static Picture Ring() => new Canvas(200, 160, "ring").StrokeCircle(100, 80, 70, 4, Rgba.Black).Target;

    private static bool Inside(PictureCover.Part part, int x, int y) => x >= part.X && x < part.X + part.W && y >= part.Y && y < part.Y + part.H;

    [Fact]
    public void An_outline_is_covered_by_parts_that_hold_each_of_its_pixels_and_its_soft_edge_once_and_spare_the_empty_middle()
    {
        var ring = Ring();
        var parts = PictureCover.Of(ring);
        for (var y = 0; y < ring.Height; y++)
            for (var x = 0; x < ring.Width; x++)
            {
                var holding = parts.Count(p => Inside(p, x, y));
                Assert.True(holding <= 1, $"({x}, {y}) lies in {holding} parts: it would be blended twice");
                // Sampling between pixels reaches one pixel out: every neighbour of a pixel that holds anything is drawn.
                var near = false;
                for (var dy = -1; dy <= 1 && !near; dy++)
                    for (var dx = -1; dx <= 1 && !near; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        near = nx >= 0 && ny >= 0 && nx < ring.Width && ny < ring.Height && ring.Pixels[(ny * ring.Width + nx) * 4 + 3] != 0;
                    }
                if (near) Assert.Equal(1, holding);
            }
        Assert.True(parts.Sum(p => p.W * p.H) < ring.Width * ring.Height * 0.6, "the empty middle is drawn");
        Assert.True(parts.Length < 60, $"{parts.Length} parts: cells are not joined into spans");
    }

    [Fact]
    public void A_picture_that_is_nearly_all_full_is_one_part_and_an_empty_one_has_none()
    {
        var full = new Canvas(64, 64, "full").FillRect(0, 0, 64, 64, Rgba.White).Target;
        Assert.Equal(new[] { new PictureCover.Part(0, 0, 64, 64) }, PictureCover.Of(full));
        Assert.Empty(PictureCover.Of(new Picture(64, 64, "empty")));
    }

    [Fact]
    public void A_picture_painted_again_is_covered_anew()
    {
        var pic = new Picture(128, 128, "later");
        Assert.Empty(PictureCover.Of(pic));
        new Canvas(pic).FillCircle(20, 20, 10, Rgba.White);
        var parts = PictureCover.Of(pic);
        Assert.Contains(parts, p => Inside(p, 20, 20));
        Assert.DoesNotContain(parts, p => Inside(p, 100, 100));
    }

    [Fact]
    public void Read_back_pixels_in_wider_rows_are_covered_as_the_picture_itself_is()
    {
        // A read-back of a texture wider than the part kept: each row of the ring followed by 56 pixels of
        // something else, which must not count.
        var ring = Ring();
        const int stride = (200 + 56) * 4;
        var rows = new byte[stride * ring.Height];
        Array.Fill(rows, (byte)255);
        for (var y = 0; y < ring.Height; y++) ring.Pixels.AsSpan(y * 200 * 4, 200 * 4).CopyTo(rows.AsSpan(y * stride));
        Assert.Equal(PictureCover.Of(ring), PictureCover.Of(rows, 200, ring.Height, stride));
    }
}
