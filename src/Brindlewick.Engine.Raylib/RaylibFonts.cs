using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Two font files (Latin and Japanese) loaded at a few pixel sizes, with glyph atlases holding only the
/// characters the game has drawn so far. A new character rebuilds the atlases before it is measured or
/// drawn, which always happens outside the drawing of a frame.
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
        public Font[] Fonts = Array.Empty<Font>();
        public bool Dirty = true;
    }

    public RaylibFonts(DebugLog? log)
    {
        _fallback = Raylib.GetFontDefault();
        var latin = FontLocator.FindLatin();
        var jp = FontLocator.FindJapanese();
        if (latin != null) _latin = new Face { Path = latin };
        if (jp != null) _japanese = new Face { Path = jp };
        _metrics = new FontFileMetrics(latin, jp);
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

    /// <summary>Makes sure every character of the text has a glyph; rebuilds the atlases if not.</summary>
    public void Require(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp < 32) continue;
            var face = FaceFor(cp);
            if (face != null && face.Codepoints.Add(cp)) face.Dirty = true;
        }
        Rebuild(_latin);
        Rebuild(_japanese);
    }

    private static void Rebuild(Face? face)
    {
        if (face == null || !face.Dirty) return;
        face.Dirty = false;
        foreach (var f in face.Fonts) Raylib.UnloadFont(f);
        var cps = face.Codepoints.OrderBy(c => c).ToArray();
        face.Fonts = Sizes.Select(size =>
        {
            var font = Raylib.LoadFontEx(face.Path, size, cps, cps.Length);
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            return font;
        }).ToArray();
    }

    private Font FontFor(int cp, float px)
    {
        var face = FaceFor(cp);
        if (face == null || face.Fonts.Length == 0) return _fallback;
        return face.Fonts[Array.IndexOf(Sizes, FontFileMetrics.AtlasSizeFor(px))];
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
        Require(text);
        float w = 0;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32) w += Advance(FontFor(rune.Value, px), rune.Value, px);
        return w;
    }

    public float LineHeight(float px) => px * 1.25f;

    /// <param name="drawn">Told the texture of each glyph drawn.</param>
    public void Draw(string text, Vector2 topLeft, float px, Color colour, Action<uint>? drawn = null)
    {
        Require(text);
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
        foreach (var f in (_latin?.Fonts ?? Array.Empty<Font>()).Concat(_japanese?.Fonts ?? Array.Empty<Font>())) Raylib.UnloadFont(f);
    }
}
