namespace Brindlewick.Engine;

/// <summary>
/// The largest rectangle of a picture where every pixel, and every pixel next to it, is fully opaque,
/// wherever it lies (a hanging sign's board below its strings, a panel inside its rounded corners). What
/// is drawn before the picture inside it can never show (see <see cref="OpaqueCover"/>).
/// </summary>
internal static class OpaqueBlock
{
    /// <summary>The rectangle, in the picture's pixels; null when no pixel of it is opaque with all its neighbours.</summary>
    public static PicturePart? Of(Picture p) => Known.Of(p);

    private static readonly PerPicture<PicturePart?> Known = new(Find);

    private static PicturePart? Find(Picture p)
    {
        int w = p.Width, h = p.Height;
        var px = p.Pixels;
        bool Opaque(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && px[(y * w + x) * 4 + 3] == 255;
        // Each column's run of pixels, ending at the row, that are opaque with all their neighbours; the
        // largest rectangle under that skyline, row by row.
        var run = new int[w];
        var stack = new int[w + 1];
        PicturePart? best = null;
        var bestArea = 0;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var solid = true;
                for (var dy = -1; dy <= 1 && solid; dy++)
                for (var dx = -1; dx <= 1 && solid; dx++)
                    solid = Opaque(x + dx, y + dy);
                run[x] = solid ? run[x] + 1 : 0;
            }
            var top = 0;
            for (var x = 0; x <= w; x++)
            {
                var height = x < w ? run[x] : 0;
                while (top > 0 && run[stack[top - 1]] >= height)
                {
                    var tall = run[stack[--top]];
                    var left = top > 0 ? stack[top - 1] + 1 : 0;
                    var area = tall * (x - left);
                    if (area > bestArea) (bestArea, best) = (area, new PicturePart(left, y - tall + 1, x - left, tall));
                }
                stack[top++] = x;
            }
        }
        return best;
    }
}
