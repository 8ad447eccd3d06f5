using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>Where a kept see-through picture is laid in: copied where it is opaque, blended where it is not, left out where it is empty.</summary>
public class CoverSquaresTests
{
    // 10 x 6 pixels in squares of 4: three columns (the last two pixels wide) and two rows (the last two high).
    private const int W = 10, H = 6, Square = 4;

    private static List<CoverSquares.Run> Runs(params (int X, int Y, byte Alpha)[] pixels)
    {
        var rgba = new byte[W * H * 4];
        foreach (var (x, y, a) in pixels) rgba[(y * W + x) * 4 + 3] = a;
        var runs = new List<CoverSquares.Run>();
        CoverSquares.Find(rgba, W, H, Square, runs);
        return runs;
    }

    private static (int, int, byte)[] Fill(int x0, int y0, int x1, int y1, byte alpha) =>
        Enumerable.Range(y0, y1 - y0).SelectMany(y => Enumerable.Range(x0, x1 - x0).Select(x => (x, y, alpha))).ToArray();

    [Fact]
    public void An_empty_picture_is_laid_in_nowhere() => Assert.Empty(Runs());

    [Fact]
    public void A_square_wholly_opaque_is_copied_and_one_with_a_single_soft_pixel_is_blended()
    {
        var pixels = Fill(0, 0, 4, 4, 255).Append((5, 1, (byte)1)).ToArray();
        Assert.Equal(new[] { new CoverSquares.Run(0, 0, 4, 4, true), new CoverSquares.Run(4, 0, 4, 4, false) }, Runs(pixels));
    }

    [Fact]
    public void Squares_of_one_kind_join_along_a_row_and_the_narrow_last_ones_keep_to_the_picture()
    {
        // The bottom row opaque all along; one see-through pixel in its middle square splits it.
        var whole = Runs(Fill(0, 4, W, H, 255));
        Assert.Equal(new[] { new CoverSquares.Run(0, 4, 10, 2, true) }, whole);
        var split = Runs(Fill(0, 4, W, H, 255).Select(p => p is (5, 5, _) ? (5, 5, (byte)128) : p).ToArray());
        Assert.Equal(new[] { new CoverSquares.Run(0, 4, 4, 2, true), new CoverSquares.Run(4, 4, 4, 2, false), new CoverSquares.Run(8, 4, 2, 2, true) }, split);
    }

    [Fact]
    public void A_picture_found_band_by_band_gives_the_squares_found_all_at_once()
    {
        // A picture made a band of rows of squares at a time: each band's squares lie at its rows.
        var rgba = new byte[W * H * 4];
        foreach (var (x, y, a) in Fill(0, 4, W, H, 255).Concat(Fill(2, 1, 7, 3, 90))) rgba[(y * W + x) * 4 + 3] = a;
        var whole = new List<CoverSquares.Run>();
        CoverSquares.Find(rgba, W, H, Square, whole);
        var bands = new List<CoverSquares.Run>();
        CoverSquares.Find(rgba.AsSpan(0, W * Square * 4), W, Square, Square, bands);
        CoverSquares.Find(rgba.AsSpan(W * Square * 4), W, H - Square, Square, bands, top: Square);
        Assert.Equal(whole, bands);
        Assert.Contains(new CoverSquares.Run(0, 4, 10, 2, true), bands);
    }
}
