namespace Brindlewick.Engine;

/// <summary>
/// The inner rectangle of a picture where every pixel, and every pixel next to it, is fully opaque: a
/// panel with rounded corners or a soft rim is opaque everywhere but near its edge. Whatever is drawn
/// before the picture inside that rectangle can never show, so a backend need not draw it.
/// </summary>
internal static class OpaqueCore
{
    private static readonly PerPicture<PicturePart?> Known = new(Find);

    /// <summary>
    /// The rectangle, the same distance in from every edge, inside which the picture and its neighbouring
    /// pixels are all opaque (so sampling between pixels there reads only opaque ones); null when no such
    /// rectangle spares at least half of the picture.
    /// </summary>
    public static PicturePart? Of(Picture p) => Known.Of(p);

    private static PicturePart? Find(Picture p)
    {
        int w = p.Width, h = p.Height;
        if (w < 8 || h < 8) return null;
        // A pixel that is not fully opaque spoils every inset whose rectangle, widened by one pixel, holds
        // it: those up to its distance from the nearest edge (counting its own row or column as one). So
        // the smallest clean inset is one more than the largest such distance, found in one pass.
        var px = p.Pixels;
        var most = Math.Min(w, h) / 4;
        var worst = 0;
        for (var y = 0; y < h; y++)
        {
            var fromEdgeY = Math.Min(y + 1, h - y);
            if (fromEdgeY <= worst) continue;
            var row = y * w * 4 + 3;
            for (var x = 0; x < w; x++)
                if (px[row + x * 4] != 255) worst = Math.Max(worst, Math.Min(fromEdgeY, Math.Min(x + 1, w - x)));
            if (worst >= most) return null;
        }
        var d = worst + 1;
        return new PicturePart(d, d, w - 2 * d, h - 2 * d);
    }
}
