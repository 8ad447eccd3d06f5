namespace Brindlewick.Engine;

/// <summary>
/// One texture shared by many small pictures that are drawn among each other. Every change of texture
/// ends a batch of the GPU, and a greenhouse full of creatures draws their bodies and outlines in depth
/// order, kind after kind: with each picture its own texture that is a change at nearly every sprite.
/// Sprites of pictures placed here are drawn from this texture instead (see <see cref="Pack"/>).
/// <para>
/// Each picture keeps its own pixels, size and name; here it gets a place on the shared texture that
/// samples exactly as its own texture does. Its own texture repeats at the edges, so the place is ringed
/// by a band holding the pixels of the opposite edges. Its own texture gets smaller sizes (mipmaps) when
/// it is drawn small, each a box average of the one before; so the place and the band are aligned to the
/// largest power of two, up to <see cref="MostAlignment"/>, that divides both sides of the picture, and
/// the band is as wide: every smaller size down to that alignment then averages exactly the pixels the
/// picture's own does, edges and all (<see cref="ExactLevels"/>).
/// </para>
/// </summary>
public sealed class PictureAtlas
{
    /// <summary>Places are aligned to at most this many pixels.</summary>
    public const int MostAlignment = 8;

    private readonly List<Picture> _members = new();
    private int _shelfX, _shelfY, _shelfH;

    /// <param name="width">Width of the shared texture; a power of two, so every smaller size halves it exactly.</param>
    /// <param name="height">Height, likewise.</param>
    public PictureAtlas(string name, int width, int height)
    {
        if (!IsPowerOfTwo(width) || !IsPowerOfTwo(height)) throw new ArgumentException("an atlas is a power of two on each side", nameof(width));
        Texture = Picture.Deferred(width, height, name, _ => PaintAll());
        Texture.AtlasOfTexture = this;
    }

    /// <summary>The shared texture: painted from its pictures when it is first wanted.</summary>
    public Picture Texture { get; }

    public IReadOnlyList<Picture> Members
    {
        get
        {
            lock (Texture.Buffer) return _members.ToArray();
        }
    }

    /// <summary>The alignment of a picture's place: the largest power of two dividing both sides, at most <see cref="MostAlignment"/>.</summary>
    public static int AlignmentOf(Picture p)
    {
        var a = 1;
        while (a < MostAlignment && p.Width % (a * 2) == 0 && p.Height % (a * 2) == 0) a *= 2;
        return a;
    }

    /// <summary>
    /// How many smaller sizes of the shared texture show a picture exactly as its own texture's do:
    /// drawn so small that a coarser size than this is sampled, its edges would differ.
    /// </summary>
    public static int ExactLevels(Picture p) => System.Numerics.BitOperations.Log2((uint)AlignmentOf(p));

    /// <summary>
    /// Gives the picture a place here; false when there is no room left (or it has a place already).
    /// A picture placed after the shared texture was painted is painted now and copied in.
    /// </summary>
    public bool TryAdd(Picture p)
    {
        var a = AlignmentOf(p);
        int cellW = p.Width + 2 * a, cellH = p.Height + 2 * a;
        lock (Texture.Buffer)
        {
            if (p.Atlas != null) return false;
            var x = Align(_shelfX, a);
            var y = _shelfY;
            if (x + cellW > Texture.Width)
            {
                // A new shelf starts on the coarsest alignment, so any place on it lines up.
                x = 0;
                y = Align(_shelfY + _shelfH, MostAlignment);
                if (cellW > Texture.Width) return false;
            }
            if (y + cellH > Texture.Height) return false;
            if (y != _shelfY)
            {
                _shelfY = y;
                _shelfH = 0;
            }
            _shelfX = x + cellW;
            _shelfH = Math.Max(_shelfH, cellH);
            p.AtlasX = x + a;
            p.AtlasY = y + a;
            p.Atlas = this;
            _members.Add(p);
            if (Texture.IsPainted)
            {
                CopyIn(p);
                Texture.MarkChanged();
            }
            return true;
        }
    }

    /// <summary>A placed picture's pixels changed: its place is copied again.</summary>
    internal void Refresh(Picture p)
    {
        lock (Texture.Buffer)
        {
            if (!Texture.IsPainted) return;
            CopyIn(p);
            Texture.MarkChanged();
        }
    }

    /// <summary>The pictures placed so far that are not painted yet (to paint them side by side first).</summary>
    internal void AddUnpainted(List<Picture> into)
    {
        lock (Texture.Buffer)
            foreach (var m in _members)
                if (!m.IsPainted && !into.Contains(m)) into.Add(m);
    }

    private void PaintAll()
    {
        // Called under the texture's lock, by whoever first wants its pixels.
        foreach (var m in _members) CopyIn(m);
    }

    /// <summary>Copies the picture into its place and the band around it with the pixels of its opposite edges.</summary>
    private void CopyIn(Picture p)
    {
        var src = p.Pixels;
        var dst = Texture.Buffer;
        int w = p.Width, h = p.Height, a = AlignmentOf(p), tw = Texture.Width;
        for (var y = -a; y < h + a; y++)
        {
            var sy = (y % h + h) % h;
            var row = ((p.AtlasY + y) * tw + p.AtlasX) * 4;
            // The picture's own row, then the band to its left and right.
            Buffer.BlockCopy(src, sy * w * 4, dst, row, w * 4);
            Buffer.BlockCopy(src, (sy * w + w - a) * 4, dst, row - a * 4, a * 4);
            Buffer.BlockCopy(src, sy * w * 4, dst, row + w * 4, a * 4);
        }
    }

    /// <summary>
    /// Turns the sprites of the frame whose pictures have a place on an atlas into sprites of the shared
    /// texture showing that place. Left as they are: sprites that repeat their picture (the shared
    /// texture would repeat its whole), large ones (a backend draws those by their own picture's parts,
    /// or without blending, or as a cover that hides what lies under it), and GUI pictures and meshes.
    /// </summary>
    public static void Pack(IReadOnlyList<DrawCommand> frame)
    {
        for (var i = 0; i < frame.Count; i++)
        {
            var c = frame[i];
            if (c.Kind != DrawKind.Sprite || c.Picture?.Atlas is not { } atlas) continue;
            var uv = c.Uv;
            if (uv.X < 0 || uv.Y < 0 || uv.Right > 1 || uv.Bottom > 1 || uv.W <= 0 || uv.H <= 0) continue;
            if (c.Size.X * c.Size.Y >= Screen.BaseWidth * Screen.BaseHeight * LargestShare) continue;
            var p = c.Picture;
            float tw = atlas.Texture.Width, th = atlas.Texture.Height;
            c.Uv = new RectF((p.AtlasX + uv.X * p.Width) / tw, (p.AtlasY + uv.Y * p.Height) / th, uv.W * p.Width / tw, uv.H * p.Height / th);
            c.Picture = atlas.Texture;
        }
    }

    /// <summary>Sprites covering this part of the base screen or more are drawn from their own picture.</summary>
    public const float LargestShare = 1f / 16;

    private static int Align(int v, int a) => (v + a - 1) / a * a;

    private static bool IsPowerOfTwo(int v) => v > 0 && (v & (v - 1)) == 0;
}
