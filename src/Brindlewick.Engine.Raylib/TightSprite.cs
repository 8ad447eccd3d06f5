namespace Brindlewick.Engine;

/// <summary>
/// A small sprite drawn over only the part of its picture that holds anything. A creature's picture
/// leaves a wide see-through margin round its figure, and blending that margin costs as much as the
/// figure; a quad fitted to the figure, with the texture coordinates the whole quad gives those pixels,
/// draws the same picture. Sampling reaches past the last pixel that holds anything (bilinear sampling
/// one texel, a smaller mipmap level further), so the fitted quad keeps a margin wide enough for the
/// level sampled: outside it every sample reads only see-through texels, which blend to nothing.
/// </summary>
internal static class TightSprite
{
    /// <summary>A rectangle of texels, or of pixels on the screen.</summary>
    public readonly record struct Box(float X, float Y, float W, float H)
    {
        public float Right => X + W;
        public float Bottom => Y + H;
    }

    private readonly record struct Region(int X, int Y, int W, int H);

    private static readonly PerPicture<Dictionary<Region, Box?>> Known = new(_ => new Dictionary<Region, Box?>());

    /// <summary>
    /// The smallest box of whole texels of the region of <paramref name="p"/> (in its pixels) that holds
    /// every pixel that is not wholly see-through; null when the region holds nothing.
    /// </summary>
    public static Box? Filled(Picture p, int x, int y, int w, int h)
    {
        var known = Known.Of(p);
        var region = new Region(x, y, w, h);
        lock (known)
        {
            if (known.TryGetValue(region, out var box)) return box;
            box = Find(p, region);
            known[region] = box;
            return box;
        }
    }

    private static Box? Find(Picture p, Region r)
    {
        int x0 = Math.Max(0, r.X), y0 = Math.Max(0, r.Y), x1 = Math.Min(p.Width, r.X + r.W), y1 = Math.Min(p.Height, r.Y + r.H);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        var px = p.Pixels;
        for (var y = y0; y < y1; y++)
        {
            var row = y * p.Width;
            for (var x = x0; x < x1; x++)
            {
                if (px[(row + x) * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }
        return maxX < 0 ? null : new Box(minX, minY, maxX + 1 - minX, maxY + 1 - minY);
    }

    /// <summary>
    /// How many texels beyond the last one that holds anything a sample can still reach when the picture
    /// is drawn at <paramref name="scale"/> screen pixels per texel: a bilinear sample of mipmap level k
    /// reads level-0 texels up to 1.5 × 2^k away, and the nearest level to a scale s is the level
    /// nearest log2(1/s) (taken a quarter level coarser, for the renderer's approximate sums); the margin
    /// is that reach rounded up to 2^(k+1).
    /// </summary>
    public static int Margin(float scale, bool mipmapped)
    {
        if (!mipmapped || scale >= 1f) return 2;
        if (!(scale > 0f)) return int.MaxValue;
        var level = Math.Max(0, (int)MathF.Ceiling(MathF.Log2(1f / scale) + 0.75f) - 1);
        return level >= 16 ? int.MaxValue : 2 << level;
    }

    /// <summary>
    /// The part of an unturned sprite to draw: the source region <paramref name="source"/> (texels,
    /// positive size) drawn over <paramref name="screen"/> (pixels), mirrored left to right when
    /// <paramref name="flipX"/>, fitted to <paramref name="filled"/> widened by <paramref name="margin"/>
    /// texels and kept inside the region, reaching the far edge where the near one is within the margin.
    /// Each edge is worked out from the whole sprite's by the same sums, so the pixels inside get the
    /// texture coordinates the whole sprite gives them. Null when the fitted part would spare too little
    /// to be worth it (the whole sprite is drawn instead).
    /// </summary>
    public static (Box Source, Box Screen)? Fit(Box source, Box screen, bool flipX, Box filled, int margin)
    {
        float sx0 = MathF.Max(source.X, filled.X - margin), sx1 = MathF.Min(source.Right, filled.Right + margin);
        float sy0 = MathF.Max(source.Y, filled.Y - margin), sy1 = MathF.Min(source.Bottom, filled.Bottom + margin);
        // The picture repeats past its edges (its own texture wraps, its place on an atlas is ringed by
        // its opposite edges): what lies near one edge is sampled near the opposite one too.
        if (filled.X - margin < source.X) sx1 = source.Right;
        if (filled.Right + margin > source.Right) sx0 = source.X;
        if (filled.Y - margin < source.Y) sy1 = source.Bottom;
        if (filled.Bottom + margin > source.Bottom) sy0 = source.Y;
        if (sx1 <= sx0 || sy1 <= sy0) return null;
        if ((sx1 - sx0) * (sy1 - sy0) > source.W * source.H * MostKept) return null;
        // A mirrored sprite shows the region's columns from its right edge leftwards.
        float fx0 = flipX ? source.Right - sx1 : sx0 - source.X, fx1 = flipX ? source.Right - sx0 : sx1 - source.X;
        float x0 = Edge(screen.X, screen.W, fx0, source.W), x1 = Edge(screen.X, screen.W, fx1, source.W);
        float y0 = Edge(screen.Y, screen.H, sy0 - source.Y, source.H), y1 = Edge(screen.Y, screen.H, sy1 - source.Y, source.H);
        return (new Box(sx0, sy0, sx1 - sx0, sy1 - sy0), new Box(x0, y0, x1 - x0, y1 - y0));
    }

    /// <summary>A fitted part keeping more than this share of the region is not worth the sums.</summary>
    public const float MostKept = 0.9f;

    private static float Edge(float start, float length, float at, float whole) =>
        at <= 0 ? start : at >= whole ? start + length : start + length * at / whole;
}
