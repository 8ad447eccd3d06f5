using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Two font files (Latin and Japanese) loaded at a few pixel sizes, with glyph atlases holding only the
/// characters the game has drawn so far, built only for the sizes in use. A new character or size
/// (re)builds the atlases before it is measured or drawn, which always happens outside the drawing of a
/// frame.
/// </summary>
internal sealed class RaylibFonts : IFontMetrics, IDisposable
{
    private static readonly int[] Sizes = FontFileMetrics.AtlasSizes;
    private readonly FontFileMetrics _metrics;
    private readonly Face? _latin;
    private readonly Face? _japanese;
    private readonly Font _fallback;

    private sealed class Face
    {
        public required string Path;
        public readonly HashSet<int> Codepoints = new();
        /// <summary>The atlas of each size, built the first time the size is asked for.</summary>
        public readonly Font?[] Fonts = new Font?[Sizes.Length];
        public bool Dirty = true;
    }

    /// <summary>The two font files found through fontconfig and read; slow enough to be done on another core while the window opens.</summary>
    public sealed record Files(string? Latin, string? Japanese, FontFileMetrics Metrics)
    {
        public static Files Find()
        {
            StartTimes.Begin();
            var latin = FontLocator.FindLatin();
            var jp = FontLocator.FindJapanese();
            var files = new Files(latin, jp, new FontFileMetrics(latin, jp));
            StartTimes.Mark("font files found and read");
            files.Metrics.ReadJapaneseAhead();
            return files;
        }
    }

    public RaylibFonts(DebugLog? log) : this(log, Files.Find()) { }

    public RaylibFonts(DebugLog? log, Files files)
    {
        _fallback = Raylib.GetFontDefault();
        var (latin, jp) = (files.Latin, files.Japanese);
        if (latin != null) _latin = new Face { Path = latin };
        if (jp != null) _japanese = new Face { Path = jp };
        _metrics = files.Metrics;
        if (latin == null) log?.Warn("no Latin TrueType font found through fontconfig; using the built-in font");
        if (jp == null) log?.Warn("no Japanese .ttf/.otf font found (install fonts-ipafont-gothic); Japanese text will not draw");
        else log?.Info("fonts: " + (latin ?? "built-in") + " + " + jp);
        for (var c = 32; c < 127; c++) { _latin?.Codepoints.Add(c); }
        foreach (var c in "…“”‘’—–·•×÷¥©") _latin?.Codepoints.Add(c);
        if (_japanese != null)
        {
            for (var c = 0x3000; c <= 0x30FF; c++) _japanese.Codepoints.Add(c); // punctuation, kana
            for (var c = 0xFF01; c <= 0xFF5E; c++) _japanese.Codepoints.Add(c); // full-width forms
            foreach (var c in "♪♥☆★") _japanese.Codepoints.Add(c);
        }
    }

    private Face? FaceFor(int cp) => FontFileMetrics.UsesJapaneseFace(cp) ? _japanese ?? _latin : _latin ?? _japanese;

    /// <summary>Makes sure every character of the text has a glyph at the size; rebuilds the atlases if not.</summary>
    public void Require(string text, float px)
    {
        bool latin = false, japanese = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp < 32) continue;
            var face = FaceFor(cp);
            if (face == null) continue;
            if (face.Codepoints.Add(cp)) face.Dirty = true;
            if (face == _latin) latin = true; else japanese = true;
        }
        var size = Array.IndexOf(Sizes, FontFileMetrics.AtlasSizeFor(px));
        // Glyphs drawn well below their atlas's size sample its smaller sizes, which are made only then
        // (they are a third more pixels to make and hold).
        var small = px < Sizes[size] * TextureSampling.FullSizeOnly;
        if (latin) Prepare(_latin, size, small);
        if (japanese) Prepare(_japanese, size, small);
    }

    /// <summary>Drops the atlases of a face that has new characters, and builds the one of the size asked for.</summary>
    private static void Prepare(Face? face, int size, bool withMipmaps)
    {
        if (face == null) return;
        if (face.Dirty)
        {
            face.Dirty = false;
            Unload(face);
        }
        var font = face.Fonts[size] ?? Load(face, size);
        if (withMipmaps && font.Texture.Mipmaps <= 1)
        {
            TextureMipmaps.Make(ref font.Texture);
            TextureSampling.NearestMipmapBilinear(font.Texture);
        }
        face.Fonts[size] = font;
    }

    private static Font Load(Face face, int size)
    {
        var cps = face.Codepoints.OrderBy(c => c).ToArray();
        var font = Raylib.LoadFontEx(face.Path, Sizes[size], cps, cps.Length);
        TextureSampling.NearestMipmapBilinear(font.Texture);
        return font;
    }

    private static void Unload(Face face)
    {
        for (var i = 0; i < face.Fonts.Length; i++)
        {
            if (face.Fonts[i] is { } f) Raylib.UnloadFont(f);
            face.Fonts[i] = null;
        }
    }

    private Font FontFor(int cp, float px)
    {
        var face = FaceFor(cp);
        return face?.Fonts[Array.IndexOf(Sizes, FontFileMetrics.AtlasSizeFor(px))] ?? _fallback;
    }

    /// <summary>The pen's move after a character: from the font files (what tests measure with), else the built-in font.</summary>
    private float Advance(Font font, int cp, float px)
    {
        if (_metrics.HasFace(cp)) return _metrics.Advance(cp, px);
        var g = Raylib.GetGlyphInfo(font, cp);
        var scale = px / font.BaseSize;
        var adv = g.AdvanceX != 0 ? g.AdvanceX : Raylib.GetGlyphAtlasRec(font, cp).Width;
        // Blank glyphs have no picture, and some fonts give them no advance either: the ideographic
        // space must still take a full em, other blanks a narrow one.
        if (adv <= 0) return cp == 0x3000 || TextLayout.IsWide((char)Math.Min(cp, 0xFFFF)) ? px : px * 0.3f;
        return adv * scale;
    }

    public float Measure(string text, float px)
    {
        Require(text, px);
        float w = 0;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32) w += Advance(FontFor(rune.Value, px), rune.Value, px);
        return w;
    }

    public float LineHeight(float px) => px * 1.25f;

    /// <param name="drawn">Told the texture of each glyph drawn.</param>
    public void Draw(string text, Vector2 topLeft, float px, Color colour, Action<uint>? drawn = null)
    {
        Require(text, px);
        var x = topLeft.X;
        // Glyphs sit a little below the line top so mixed fonts share one baseline.
        var y = topLeft.Y + px * 0.1f;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            var font = FontFor(cp, px);
            if (cp != ' ' && cp != 0x3000)
            {
                drawn?.Invoke(font.Texture.Id);
                Raylib.DrawTextCodepoint(font, cp, new Vector2(x, y), px, colour);
            }
            x += Advance(font, cp, px);
        }
    }

    public void Dispose()
    {
        if (_latin != null) Unload(_latin);
        if (_japanese != null) Unload(_japanese);
    }
}
