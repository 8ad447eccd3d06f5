namespace Brindlewick.Engine;

/// <summary>
/// The inner rectangle of a picture where every pixel, and every pixel next to it, is fully opaque: a
/// panel with rounded corners or a soft rim is opaque everywhere but near its edge. Whatever is drawn
/// before the picture inside that rectangle can never show, so a backend need not draw it.
/// </summary>
public static class OpaqueCore
{
    private static readonly PerPicture<PictureCover.Part?> Known = new(Find);

    /// <summary>
    /// The rectangle, the same distance in from every edge, inside which the picture and its neighbouring
    /// pixels are all opaque (so sampling between pixels there reads only opaque ones); null when no such
    /// rectangle spares at least half of the picture.
    /// </summary>
    public static PictureCover.Part? Of(Picture p) => Known.Of(p);

    private static PictureCover.Part? Find(Picture p)
    {
        int w = p.Width, h = p.Height;
        if (w < 8 || h < 8) return null;
        // Pixels that are not fully opaque, counted over every rectangle from the top-left corner.
        var see = new int[(w + 1) * (h + 1)];
        var px = p.Pixels;
        for (var y = 0; y < h; y++)
        {
            var row = 0;
            for (var x = 0; x < w; x++)
            {
                if (px[(y * w + x) * 4 + 3] != 255) row++;
                see[(y + 1) * (w + 1) + x + 1] = see[y * (w + 1) + x + 1] + row;
            }
        }
        int Count(int x0, int y0, int x1, int y1) =>
            see[y1 * (w + 1) + x1] - see[y0 * (w + 1) + x1] - see[y1 * (w + 1) + x0] + see[y0 * (w + 1) + x0];
        // The smallest inset whose rectangle, widened by one pixel, holds nothing see-through.
        var most = Math.Min(w, h) / 4;
        for (var d = 1; d <= most; d++)
        {
            if (Count(d - 1, d - 1, w - d + 1, h - d + 1) != 0) continue;
            return new PictureCover.Part(d, d, w - 2 * d, h - 2 * d);
        }
        return null;
    }
}
