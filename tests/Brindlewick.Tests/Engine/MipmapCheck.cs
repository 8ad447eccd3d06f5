using Brindlewick.Engine;
using Raylib_cs;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// In a real window: the smaller sizes the backend makes itself match, size for size, those the driver
/// makes, for pictures and glyph atlases of even and odd sizes, and a texture given them draws small as
/// the driver's does. Prints the largest difference of each; gives 0 when all held.
/// </summary>
internal static unsafe class MipmapCheck
{
    private static readonly (int W, int H, PixelFormat Format)[] Shapes =
    [
        (2048, 1024, PixelFormat.UncompressedR8G8B8A8),
        (260, 360, PixelFormat.UncompressedR8G8B8A8),
        (999, 333, PixelFormat.UncompressedR8G8B8A8),
        (3, 1, PixelFormat.UncompressedR8G8B8A8),
        (1, 77, PixelFormat.UncompressedR8G8B8A8),
        (512, 512, PixelFormat.UncompressedGrayAlpha),
        (333, 129, PixelFormat.UncompressedGrayAlpha),
    ];

    public static int Run(TextWriter output)
    {
        using var window = new RaylibPlatform(640, 360, capped: false);
        var random = new Random(7);
        var failed = 0;
        foreach (var (w, h, format) in Shapes)
        {
            var pixels = new byte[w * h * (format == PixelFormat.UncompressedGrayAlpha ? 2 : 4)];
            random.NextBytes(pixels);
            var driver = Load(pixels, w, h, format);
            Raylib.GenTextureMipmaps(ref driver);
            var ours = Load(pixels, w, h, format);
            // Glyph atlases are read back from their texture; pictures come with their pixels.
            TextureMipmaps.Make(ref ours, format == PixelFormat.UncompressedR8G8B8A8 ? pixels : null);
            var worst = 0;
            for (var level = 1; level < driver.Mipmaps; level++)
                worst = Math.Max(worst, Difference(TextureMipmaps.ReadLevel(driver, level)!, TextureMipmaps.ReadLevel(ours, level)!));
            var drawn = DrawnSmall(driver, ours);
            var held = ours.Mipmaps == driver.Mipmaps && worst <= 1 && drawn <= 1;
            if (!held) failed++;
            output.WriteLine($"{w}x{h} {format}: {ours.Mipmaps} sizes (the driver's {driver.Mipmaps}), largest difference {worst}, drawn at a fifth {drawn}{(held ? "" : "  FAILED")}");
            Raylib.UnloadTexture(driver);
            Raylib.UnloadTexture(ours);
        }
        output.WriteLine($"{failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static Texture2D Load(byte[] pixels, int w, int h, PixelFormat format)
    {
        fixed (byte* p = pixels)
            return Raylib.LoadTextureFromImage(new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = format });
    }

    private static int Difference(byte[] a, byte[] b)
    {
        if (a.Length != b.Length) return 255;
        var worst = 0;
        for (var i = 0; i < a.Length; i++) worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        return worst;
    }

    /// <summary>Both textures drawn at a fifth of their size, sampling their smaller sizes: the largest difference between the two pictures.</summary>
    private static int DrawnSmall(Texture2D driver, Texture2D ours)
    {
        var frames = new List<byte[]>();
        foreach (var tex in new[] { driver, ours })
        {
            TextureSampling.NearestMipmapBilinear(tex);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            var size = new System.Numerics.Vector2(Math.Max(1, tex.Width / 5f), Math.Max(1, tex.Height / 5f));
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(0, 0, Math.Min(size.X, 600), Math.Min(size.Y, 340)), default, 0, Color.White);
            var bytes = ScreenPixels.Read();
            Raylib.EndDrawing();
            frames.Add(bytes);
        }
        return Difference(frames[0], frames[1]);
    }
}
