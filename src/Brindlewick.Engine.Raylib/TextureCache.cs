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
    // The smallest each picture is drawn this frame, as a part of its size; and whether a texture samples its full size only.
    private readonly Dictionary<int, float> _smallest = new();
    private readonly Dictionary<uint, bool> _fullSizeOnly = new();
    private readonly List<int> _gone = new();
    private int _framesToSweep;
    private const int SweepEvery = 120;

    /// <param name="lateMipmaps">
    /// True makes a texture's smaller sizes only when it is first drawn small: most pictures never are,
    /// and making them for every texture would be a third more pixels made and held for nothing (see
    /// <see cref="TextureMipmaps"/> for how they are made). False makes them with every texture.
    /// </param>
    public TextureCache(bool lateMipmaps) => _lateMipmaps = lateMipmaps;

    /// <summary>The number of textures held, for tests.</summary>
    public int Count => _textures.Count;

    /// <summary>Starts a frame: now and then lets go of the textures whose pictures are gone.</summary>
    public void BeginFrame()
    {
        _smallest.Clear();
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
            _fullSizeOnly.Remove(tex.Id);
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
            _fullSizeOnly.Remove(e.Tex.Id);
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

    /// <summary>Notes how small a command draws its picture this frame (scale: drawn size over picture size).</summary>
    public void NoteScale(Picture p, float scale)
    {
        if (float.IsNaN(scale)) scale = 0;
        if (!_smallest.TryGetValue(p.Id, out var known) || scale < known) _smallest[p.Id] = scale;
    }

    /// <summary>
    /// Gives each texture drawn this frame the sampling its smallest use needs: mipmaps when drawn small,
    /// the full-size picture alone when never drawn below <see cref="TextureSampling.FullSizeOnly"/>.
    /// </summary>
    public void SetSampling()
    {
        if (!_lateMipmaps) return;
        foreach (var (picture, scale) in _smallest)
        {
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
        _fullSizeOnly.Remove(e.Tex.Id);
        return e.Tex;
    }

    public void Dispose()
    {
        foreach (var e in _textures.Values) Raylib.UnloadTexture(e.Tex);
        _textures.Clear();
        _fullSizeOnly.Clear();
    }
}
