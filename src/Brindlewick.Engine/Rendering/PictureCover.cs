namespace Brindlewick.Engine;

/// <summary>
/// The parts of a picture that hold anything, as a few rectangles of whole cells: a backend can draw
/// just those parts of a large sprite (an outline, a figure with empty space around it) and leave out
/// the see-through rest, which would cost as much to draw as the rest and add nothing. Each cell also
/// counts as holding something when a pixel near its edge does, so the soft edge that sampling spreads
/// into the next cell is drawn as well.
/// </summary>
public static class PictureCover
{
    /// <summary>Cells are this many pixels square.</summary>
    public const int Cell = 16;

    /// <summary>How far beyond a cell's edge a pixel that holds anything still counts for it.</summary>
    public const int Margin = 2;

    /// <summary>A part of the picture, in pixels.</summary>
    public readonly record struct Part(int X, int Y, int W, int H);

    private static readonly PerPicture<Part[]> Known = new(Find);

    /// <summary>
    /// The parts of the picture that hold anything; the whole picture as one part when leaving out the
    /// empty cells would spare less than a quarter of it.
    /// </summary>
    public static Part[] Of(Picture p) => Known.Of(p);

    /// <summary>
    /// The same for pixels that are no picture (a backend's read-back): <paramref name="width"/> ×
    /// <paramref name="height"/> RGBA pixels, each row <paramref name="stride"/> bytes after the one before.
    /// </summary>
    public static Part[] Of(ReadOnlySpan<byte> rgba, int width, int height, int stride) => Find(rgba, width, height, stride);

    private static Part[] Find(Picture p) => Find(p.Pixels, p.Width, p.Height, p.Width * 4);

    private static Part[] Find(ReadOnlySpan<byte> px, int width, int height, int stride)
    {
        int cols = (width + Cell - 1) / Cell, rows = (height + Cell - 1) / Cell;
        var used = new bool[rows, cols];
        var usedCount = 0;
        for (var j = 0; j < rows; j++)
            for (var i = 0; i < cols; i++)
                if (used[j, i] = Holds(px, width, height, stride, i, j)) usedCount++;
        if (usedCount * 4 > rows * cols * 3) return new[] { new Part(0, 0, width, height) };
        // Runs of cells along each row, then runs of the same span down the rows.
        var parts = new List<Part>();
        var open = new List<(int I0, int I1, int J0)>();
        for (var j = 0; j <= rows; j++)
        {
            var spans = new List<(int I0, int I1)>();
            for (var i = 0; j < rows && i < cols; i++)
            {
                if (!used[j, i]) continue;
                var i0 = i;
                while (i + 1 < cols && used[j, i + 1]) i++;
                spans.Add((i0, i + 1));
            }
            var next = new List<(int I0, int I1, int J0)>();
            foreach (var o in open)
                if (spans.Remove((o.I0, o.I1))) next.Add(o);
                else parts.Add(ToPart(width, height, o.I0, o.I1, o.J0, j));
            foreach (var s in spans) next.Add((s.I0, s.I1, j));
            open = next;
        }
        return parts.ToArray();
    }

    private static Part ToPart(int width, int height, int i0, int i1, int j0, int j1)
    {
        int x0 = i0 * Cell, y0 = j0 * Cell;
        return new Part(x0, y0, Math.Min(width, i1 * Cell) - x0, Math.Min(height, j1 * Cell) - y0);
    }

    private static bool Holds(ReadOnlySpan<byte> px, int width, int height, int stride, int i, int j)
    {
        int x0 = Math.Max(0, i * Cell - Margin), x1 = Math.Min(width, (i + 1) * Cell + Margin);
        int y0 = Math.Max(0, j * Cell - Margin), y1 = Math.Min(height, (j + 1) * Cell + Margin);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (px[y * stride + x * 4 + 3] != 0) return true;
        return false;
    }
}
