using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The textures of the pictures drawn, each made when its picture is first drawn and brought up to date
/// when the picture's pixels change; let go once the picture itself is gone (a share's preview decodes a
/// picture of the window's size each time, which would otherwise stay until the game ends).
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private sealed class Entry
    {
        public Texture2D Tex;
        public int Version;
        public required WeakReference<Picture> Picture;
    }

    private readonly Dictionary<int, Entry> _textures = new();
    private readonly bool _lateMipmaps;
    private readonly bool _nearestWhereExact;
    // The smallest each picture is drawn this frame, as a part of its size; and whether a texture samples its full size only.
    private readonly Dictionary<int, float> _smallest = new();
    private readonly Dictionary<uint, bool> _fullSizeOnly = new();
    // The pictures drawn this frame other than one texel to a pixel, and the textures sampled at their nearest texel.
    private readonly HashSet<int> _inexact = new();
    private readonly HashSet<uint> _nearest = new();
    private readonly List<int> _gone = new();
    private int _framesToSweep;
    private const int SweepEvery = 120;

    /// <param name="lateMipmaps">
    /// True makes a texture's smaller sizes only when it is first drawn small: most pictures never are,
    /// and making them for every texture would be a third more pixels made and held for nothing (see
    /// <see cref="TextureMipmaps"/> for how they are made). False makes them with every texture.
    /// </param>
    /// <param name="nearestWhereExact">
    /// True samples the nearest texel of a texture drawn in a frame only one texel to one pixel.
    /// </param>
    public TextureCache(bool lateMipmaps, bool nearestWhereExact = false)
    {
        _lateMipmaps = lateMipmaps;
        _nearestWhereExact = nearestWhereExact;
    }

    /// <summary>The number of textures held, for tests.</summary>
    public int Count => _textures.Count;

    /// <summary>Starts a frame: now and then lets go of the textures whose pictures are gone.</summary>
    public void BeginFrame()
    {
        _smallest.Clear();
        _inexact.Clear();
        if (--_framesToSweep > 0) return;
        _framesToSweep = SweepEvery;
        LetGoOfGone();
    }

    /// <summary>Unloads the textures of pictures no longer held anywhere.</summary>
    public void LetGoOfGone()
    {
        _gone.Clear();
        foreach (var (id, e) in _textures)
            if (!e.Picture.TryGetTarget(out _)) _gone.Add(id);
        foreach (var id in _gone)
        {
            var tex = _textures[id].Tex;
            Forget(tex);
            Raylib.UnloadTexture(tex);
            _textures.Remove(id);
        }
    }

    public Texture2D TextureOf(Picture p)
    {
        if (_textures.TryGetValue(p.Id, out var e))
        {
            if (e.Version == p.Version) return e.Tex;
            fixed (byte* px = p.Pixels) Raylib.UpdateTexture(e.Tex, px);
            if (e.Tex.Mipmaps > 1) TextureMipmaps.Make(ref e.Tex, p.Pixels);
            TextureSampling.NearestMipmapBilinear(e.Tex);
            Forget(e.Tex);
            e.Version = p.Version;
            return e.Tex;
        }
        Texture2D tex;
        fixed (byte* px = p.Pixels)
        {
            var img = new Image { Data = px, Width = p.Width, Height = p.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        if (!_lateMipmaps) TextureMipmaps.Make(ref tex, p.Pixels);
        TextureSampling.NearestMipmapBilinear(tex);
        Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        _textures[p.Id] = new Entry { Tex = tex, Version = p.Version, Picture = new WeakReference<Picture>(p) };
        return tex;
    }

    /// <summary>
    /// Notes how small a command draws its picture this frame (scale: drawn size over picture size), and
    /// whether it draws it one texel to one pixel.
    /// </summary>
    public void NoteScale(Picture p, float scale, bool texelForPixel = false)
    {
        if (!texelForPixel) _inexact.Add(p.Id);
        if (float.IsNaN(scale)) scale = 0;
        if (!_smallest.TryGetValue(p.Id, out var known) || scale < known) _smallest[p.Id] = scale;
    }

    /// <summary>
    /// Gives each texture drawn this frame the sampling its smallest use needs: mipmaps when drawn small,
    /// the full-size picture alone when never drawn below <see cref="TextureSampling.FullSizeOnly"/>.
    /// </summary>
    public void SetSampling()
    {
        foreach (var (picture, scale) in _smallest)
        {
            if (_nearestWhereExact && !_inexact.Contains(picture))
            {
                var exact = _textures[picture].Tex;
                if (!_nearest.Add(exact.Id)) continue;
                TextureSampling.NearestTexel(exact);
                _fullSizeOnly.Remove(exact.Id);
                continue;
            }
            if (_nearest.Remove(_textures[picture].Tex.Id)) TextureSampling.NearestMipmapBilinear(_textures[picture].Tex);
            if (!_lateMipmaps) continue;
            var fullSize = scale >= TextureSampling.FullSizeOnly;
            var tex = fullSize ? _textures[picture].Tex : WithMipmaps(picture);
            if (_fullSizeOnly.TryGetValue(tex.Id, out var now) && now == fullSize) continue;
            TextureSampling.FullSizeBilinear(tex, fullSize);
            _fullSizeOnly[tex.Id] = fullSize;
        }
    }

    /// <summary>The picture's texture with its smaller sizes made, making them now if it has none yet.</summary>
    private Texture2D WithMipmaps(int picture)
    {
        var e = _textures[picture];
        if (e.Tex.Mipmaps > 1) return e.Tex;
        TextureMipmaps.Make(ref e.Tex, e.Picture.TryGetTarget(out var p) ? p.Pixels : null);
        TextureSampling.NearestMipmapBilinear(e.Tex);
        Forget(e.Tex);
        return e.Tex;
    }

    /// <summary>Forgets how a texture is sampled, once it is set back to the plain sampling or let go.</summary>
    private void Forget(Texture2D tex)
    {
        _fullSizeOnly.Remove(tex.Id);
        _nearest.Remove(tex.Id);
    }

    public void Dispose()
    {
        foreach (var e in _textures.Values) Raylib.UnloadTexture(e.Tex);
        _textures.Clear();
        _fullSizeOnly.Clear();
        _nearest.Clear();
    }
}
