using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Text measured with the real font files, glyph by glyph, exactly as the window draws it: the Latin face
/// for most characters, the Japanese face from U+2E80 (and for a few symbols), each read at the atlas
/// size the window would pick for the pixel size and scaled. Needs no window, so layout can be checked in
/// tests against the fonts a player sees.
/// </summary>
public sealed unsafe class FontFileMetrics : IFontMetrics
{
    /// <summary>The pixel sizes the window's glyph atlases are made at.</summary>
    internal static readonly int[] AtlasSizes = { 20, 36, 64, 112 };

    private readonly byte[]? _latin;
    // The Japanese face is a large file (six megabytes for IPA Gothic) that English text never reads:
    // it is read the first time a character of it is measured.
    private readonly Lazy<byte[]?>? _japanese;
    private readonly Dictionary<(bool Japanese, int Size, int Cp), float> _advances = new();

    public FontFileMetrics(string? latinPath, string? japanesePath)
    {
        _latin = latinPath != null ? File.ReadAllBytes(latinPath) : null;
        _japanese = japanesePath != null ? new Lazy<byte[]?>(() => ReadOrNone(japanesePath)) : null;
    }

    /// <summary>
    /// Reads the Japanese face on a thread of the pool now, if it is not read yet. The quest list marks
    /// rewards with stars from that face even in English, and reading six megabytes in the frame that
    /// first measures one made that frame stutter (and looked like six megabytes allocated by it).
    /// </summary>
    public void ReadJapaneseAhead()
    {
        if (_japanese is { IsValueCreated: false } face) _ = Task.Run(() => face.Value);
    }

    /// <summary>The fonts fontconfig offers, or null when there is no Latin font to measure with.</summary>
    public static FontFileMetrics? FromSystem()
    {
        var latin = FontLocator.FindLatin();
        return latin == null ? null : new FontFileMetrics(latin, FontLocator.FindJapanese());
    }

    public bool HasFace(int cp) => _latin != null || _japanese != null;

    /// <summary>A face file that has gone unreadable since it was found measures as no face (its characters get a fallback width).</summary>
    private static byte[]? ReadOrNone(string path)
    {
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    internal static bool UsesJapaneseFace(int cp) => cp >= 0x2E80 || cp is 0x266A or 0x2665 or 0x2606 or 0x2605;

    private bool UsesJapanese(int cp) => UsesJapaneseFace(cp) ? _japanese != null : _latin == null;

    /// <summary>The atlas size the window draws text of <paramref name="px"/> pixels from.</summary>
    internal static int AtlasSizeFor(float px)
    {
        var i = 0;
        while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < px * 0.95f) i++;
        return AtlasSizes[i];
    }

    /// <summary>How far the pen moves after the character drawn at <paramref name="px"/> pixels.</summary>
    public float Advance(int cp, float px)
    {
        var japanese = UsesJapanese(cp);
        var size = AtlasSizeFor(px);
        if (!_advances.TryGetValue((japanese, size, cp), out var adv))
        {
            adv = ReadAdvance(japanese ? _japanese?.Value : _latin, size, cp);
            _advances[(japanese, size, cp)] = adv;
        }
        // Blank glyphs have no picture, and some fonts give them no advance either: the ideographic
        // space must still take a full em, other blanks a narrow one.
        if (adv <= 0) return cp == 0x3000 || TextLayout.IsWide((char)Math.Min(cp, 0xFFFF)) ? px : px * 0.3f;
        return adv * px / size;
    }

    private static float ReadAdvance(byte[]? file, int size, int cp)
    {
        if (file == null) return 0;
        fixed (byte* data = file)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, size, &cp, 1, FontType.Default);
            if (glyphs == null) return 0;
            var g = glyphs[0];
            float adv = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width;
            Raylib.UnloadFontData(glyphs, 1);
            return adv;
        }
    }

    public float Measure(string text, float px)
    {
        float w = 0;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32) w += Advance(rune.Value, px);
        return w;
    }

    public float LineHeight(float px) => px * 1.25f;
}
