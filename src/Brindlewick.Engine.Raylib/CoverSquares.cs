namespace Brindlewick.Engine;

/// <summary>
/// The squares of a see-through picture (a kept picture of still commands, the window's size) that
/// hold anything, as runs along each row, each run wholly opaque or not: a backend lays the opaque runs
/// in without blending, a plain copy, blends the rest and leaves out the empty squares.
/// </summary>
internal static class CoverSquares
{
    /// <summary>A run of squares, in pixels; <see cref="Opaque"/> when every pixel of it is fully opaque.</summary>
    public readonly record struct Run(int X, int Y, int W, int H, bool Opaque);

    private const byte Empty = 0, SeeThrough = 1, Solid = 2;

    /// <summary>
    /// Adds the runs of the picture's squares of <paramref name="square"/> pixels to <paramref name="runs"/>;
    /// <paramref name="rgba"/> holds its pixels row by row, a band of the picture whose top row is <paramref name="top"/>.
    /// </summary>
    public static void Find(ReadOnlySpan<byte> rgba, int width, int height, int square, List<Run> runs, int top = 0)
    {
        int cols = (width + square - 1) / square, rows = (height + square - 1) / square;
        Span<byte> kinds = cols <= 512 ? stackalloc byte[cols] : new byte[cols];
        for (var r = 0; r < rows; r++)
        {
            int y0 = r * square, y1 = Math.Min(height, y0 + square);
            for (var c = 0; c < cols; c++) kinds[c] = KindOf(rgba, width, c * square, Math.Min(width, (c + 1) * square), y0, y1);
            for (var c = 0; c < cols; c++)
            {
                var kind = kinds[c];
                if (kind == Empty) continue;
                var c0 = c;
                while (c + 1 < cols && kinds[c + 1] == kind) c++;
                int x0 = c0 * square;
                runs.Add(new Run(x0, top + y0, Math.Min(width, (c + 1) * square) - x0, y1 - y0, kind == Solid));
            }
        }
    }

    private static byte KindOf(ReadOnlySpan<byte> rgba, int width, int x0, int x1, int y0, int y1)
    {
        bool any = false, all = true;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var a = rgba[(y * width + x) * 4 + 3];
                any |= a != 0;
                all &= a == 255;
            }
        return !any ? Empty : all ? Solid : SeeThrough;
    }
}
