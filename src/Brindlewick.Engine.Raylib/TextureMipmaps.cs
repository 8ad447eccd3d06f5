using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Makes a texture's smaller sizes on the processor and hands them to OpenGL, instead of asking the
/// driver to make them. A software driver makes them by drawing each size from the one above, and the
/// first time it does so for a kind of texture it compiles a program for it: about 85 ms for the
/// pictures and as much again for the glyph atlases, paid by the title's first frame on every launch,
/// warm shader cache or not. Each size is sampled from the one above exactly as that drawing samples it
/// (bilinearly, at the centre of each new pixel, in steps of 1/256), so the sizes come out the same
/// to within one step of 255. Where the OpenGL functions cannot be found, the driver makes them as before.
/// </summary>
internal static unsafe class TextureMipmaps
{
    private const int Texture2DTarget = 0x0DE1, UnpackAlignment = 0x0CF5, PackAlignment = 0x0D05, UnsignedByte = 0x1401;
    private const int Rgba = 0x1908, Rgba8 = 0x8058, Rg = 0x8227, Rg8 = 0x822B;

    private static readonly delegate* unmanaged<int, uint, void> BindTexture;
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    private static readonly delegate* unmanaged<int, int, int, int, void*, void> GetTexImage;
    private static readonly delegate* unmanaged<int, int, void> PixelStore;
    private static readonly delegate* unmanaged<int> GetError;

    static TextureMipmaps()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, "glBindTexture", out var bind) && NativeLibrary.TryGetExport(lib, "glTexImage2D", out var image) &&
                NativeLibrary.TryGetExport(lib, "glGetTexImage", out var get) && NativeLibrary.TryGetExport(lib, "glPixelStorei", out var store) &&
                NativeLibrary.TryGetExport(lib, "glGetError", out var error))
            {
                GetError = (delegate* unmanaged<int>)error;
                BindTexture = (delegate* unmanaged<int, uint, void>)bind;
                TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image;
                GetTexImage = (delegate* unmanaged<int, int, int, int, void*, void>)get;
                PixelStore = (delegate* unmanaged<int, int, void>)store;
                return;
            }
        }
    }

    /// <summary>
    /// Gives the texture all its smaller sizes, down to one pixel; <paramref name="pixels"/> is its
    /// full-size picture when the caller holds it (read back from the texture otherwise).
    /// </summary>
    public static void Make(ref Texture2D tex, byte[]? pixels = null)
    {
        var channels = tex.Format switch
        {
            PixelFormat.UncompressedR8G8B8A8 => 4,
            PixelFormat.UncompressedGrayAlpha => 2,
            _ => 0,
        };
        // The formats OpenGL 3.3 gives these textures; any other texture or OpenGL is left to the driver.
        if (BindTexture == null || channels == 0 || Rlgl.GetVersion() is not (GlVersion.OpenGl33 or GlVersion.OpenGl43))
        {
            Raylib.GenTextureMipmaps(ref tex);
            return;
        }
        int format = channels == 4 ? Rgba : Rg, internalFormat = channels == 4 ? Rgba8 : Rg8;
        int w = tex.Width, h = tex.Height;
        // Errors left by earlier calls are not this one's.
        for (var i = 0; i < 8 && GetError() != 0; i++) { }
        if (pixels == null || pixels.Length != w * h * channels) pixels = ReadLevel(tex, 0)!;
        BindTexture(Texture2DTarget, tex.Id);
        PixelStore(UnpackAlignment, 1);
        var levels = 1;
        // The sizes are made in two buffers outside the managed heap, each size from the one before it:
        // an atlas's smaller sizes come to megabytes, made once and handed straight to OpenGL, which the
        // garbage collector need never see.
        int w1 = Math.Max(1, w / 2), h1 = Math.Max(1, h / 2);
        // Every size is no larger than the one before it, so each buffer holds every size it is given.
        nuint first = (nuint)(w1 * h1 * channels), second = (nuint)(Math.Max(1, w1 / 2) * Math.Max(1, h1 / 2) * channels);
        byte* a = (byte*)NativeMemory.Alloc(first), b = (byte*)NativeMemory.Alloc(second);
        try
        {
            fixed (byte* full = pixels)
            {
                var above = full;
                while (w > 1 || h > 1)
                {
                    int lw = Math.Max(1, w / 2), lh = Math.Max(1, h / 2);
                    var level = above == a ? b : a;
                    Halve(above, w, h, level, lw, lh, channels);
                    TexImage2D(Texture2DTarget, levels, internalFormat, lw, lh, 0, format, UnsignedByte, level);
                    above = level;
                    (w, h) = (lw, lh);
                    levels++;
                }
            }
        }
        finally
        {
            NativeMemory.Free(a);
            NativeMemory.Free(b);
        }
        BindTexture(Texture2DTarget, 0);
        tex.Mipmaps = levels;
        // A size GL did not take (out of memory, say) would leave the texture drawing black when drawn
        // small: the driver makes them all again instead.
        if (GetError() != 0) Raylib.GenTextureMipmaps(ref tex);
    }

    /// <summary>The pixels of one size of a texture as OpenGL holds them (the texture's own format); null where that cannot be read.</summary>
    internal static byte[]? ReadLevel(Texture2D tex, int level)
    {
        var channels = tex.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 4;
        if (GetTexImage == null) return null;
        int w = Math.Max(1, tex.Width >> level), h = Math.Max(1, tex.Height >> level);
        var pixels = new byte[w * h * channels];
        BindTexture(Texture2DTarget, tex.Id);
        PixelStore(PackAlignment, 1);
        fixed (byte* p = pixels) GetTexImage(Texture2DTarget, level, channels == 4 ? Rgba : Rg, UnsignedByte, p);
        BindTexture(Texture2DTarget, 0);
        return pixels;
    }

    /// <summary>
    /// The next smaller size of a picture of <paramref name="channels"/> bytes a pixel: each new pixel
    /// the bilinear sample of the one above at its centre, edges clamped, with weights in 256ths.
    /// </summary>
    private static void Halve(byte* abovePixels, int w, int h, byte* levelPixels, int lw, int lh, int channels)
    {
        var (x0, x1, wx) = Taps(w, lw);
        var (y0, y1, wy) = Taps(h, lh);
        // Addresses, so the rows can be shared out over the cores.
        nint aboveAt = (nint)abovePixels, levelAt = (nint)levelPixels;
        var rowBytes = w * channels;
        // Halving an even size samples each new pixel midway between two, weights a half each: the
        // same sums without the tables.
        var even = w == lw * 2 && h == lh * 2;
        void Row(int y)
        {
            byte* above = (byte*)aboveAt, level = (byte*)levelAt;
            if (even)
            {
                HalveEvenRow(above, level, y, lw, rowBytes, channels);
                return;
            }
            int top = y0[y] * rowBytes, bottom = y1[y] * rowBytes, fy = wy[y];
            var o = y * lw * channels;
            for (var x = 0; x < lw; x++)
            {
                int l = x0[x] * channels, r = x1[x] * channels, fx = wx[x];
                for (var c = 0; c < channels; c++, o++)
                {
                    var upper = (above[top + l + c] * (256 - fx) + above[top + r + c] * fx + 128) >> 8;
                    var lower = (above[bottom + l + c] * (256 - fx) + above[bottom + r + c] * fx + 128) >> 8;
                    level[o] = (byte)((upper * (256 - fy) + lower * fy + 128) >> 8);
                }
            }
        }
        // Large sizes (an atlas) are shared out over the cores; small ones are not worth it.
        if (lw * lh >= 64 * 1024) Parallel.For(0, lh, Row);
        else for (var y = 0; y < lh; y++) Row(y);
    }

    private static void HalveEvenRow(byte* above, byte* level, int y, int lw, int rowBytes, int channels)
    {
        var top = new ReadOnlySpan<byte>(above + 2 * y * rowBytes, rowBytes);
        var bottom = new ReadOnlySpan<byte>(above + (2 * y + 1) * rowBytes, rowBytes);
        var into = new Span<byte>(level + y * lw * channels, lw * channels);
        for (int o = 0, i = 0; o < into.Length; i += channels)
        {
            for (var c = 0; c < channels; c++, o++, i++)
            {
                var upper = (top[i] + top[i + channels] + 1) >> 1;
                var lower = (bottom[i] + bottom[i + channels] + 1) >> 1;
                into[o] = (byte)((upper + lower + 1) >> 1);
            }
        }
    }

    /// <summary>For each new pixel along one side: the two pixels above it sampled, and the second one's weight.</summary>
    private static (int[] First, int[] Second, int[] Weight) Taps(int size, int smaller)
    {
        var first = new int[smaller];
        var second = new int[smaller];
        var weight = new int[smaller];
        for (var i = 0; i < smaller; i++)
        {
            var centre = (i + 0.5f) / smaller * size - 0.5f;
            var fixedPoint = (int)MathF.Round(centre * 256f);
            var at = fixedPoint >> 8;
            weight[i] = fixedPoint & 255;
            first[i] = Math.Clamp(at, 0, size - 1);
            second[i] = Math.Clamp(at + 1, 0, size - 1);
        }
        return (first, second, weight);
    }
}
