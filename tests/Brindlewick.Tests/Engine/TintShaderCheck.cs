using System.Numerics;
using Brindlewick.Engine;
using Raylib_cs;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// In a real window: a scatter of see-through sprites, tinted, faded, mirrored, magnified and shrunk,
/// blended over a picture and over each other, drawn with the tint shader and with the window library's
/// own. Prints the largest difference between the two pictures; gives 0 when the shader was made and
/// drew the very same pixels, in each of two windows opened one after the other.
/// </summary>
internal static unsafe class TintShaderCheck
{
    public static int Run(TextWriter output)
    {
        // Twice, in a window of its own each time: a window opened after another makes its own shader.
        var failed = 0;
        for (var window = 1; window <= 2; window++) failed += Once(output, window);
        return failed == 0 ? 0 : 1;
    }

    private static int Once(TextWriter output, int number)
    {
        using var window = new RaylibPlatform(640, 360, capped: false);
        var random = new Random(11);
        var sprite = Texture(random, 64, 48, seeThrough: true);
        var backdrop = Texture(random, 640, 360, seeThrough: false);
        var shots = new List<byte[]>();
        var made = true;
        foreach (var tinted in new[] { false, true })
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            if (tinted) made = TintShader.Begin();
            Raylib.DrawTexture(backdrop, 0, 0, Color.White);
            var r = new Random(5);
            for (var i = 0; i < 200; i++)
            {
                var scale = 0.3f + (float)r.NextDouble() * 2.5f;
                var dst = new Rectangle(r.Next(-40, 640), r.Next(-30, 360), 64 * scale, 48 * scale);
                var src = new Rectangle(0, 0, r.Next(2) == 0 ? 64 : -64, 48);
                var tint = new Color((byte)r.Next(256), (byte)r.Next(256), (byte)r.Next(256), (byte)(r.Next(3) == 0 ? 255 : r.Next(256)));
                Raylib.DrawTexturePro(sprite, src, dst, Vector2.Zero, r.Next(4) == 0 ? r.Next(360) : 0, tint);
            }
            Raylib.DrawRectangle(100, 100, 200, 80, new Color(30, 200, 90, 140));
            if (tinted && made) TintShader.End();
            var bytes = ScreenPixels.Read();
            Raylib.EndDrawing();
            shots.Add(bytes);
        }
        var worst = 0;
        for (var i = 0; i < shots[0].Length; i++) worst = Math.Max(worst, Math.Abs(shots[0][i] - shots[1][i]));
        output.WriteLine($"window {number}: tint shader {(made ? "made" : "NOT made")}, largest difference {worst}");
        Raylib.UnloadTexture(sprite);
        Raylib.UnloadTexture(backdrop);
        return made && worst == 0 ? 0 : 1;
    }

    private static Texture2D Texture(Random random, int w, int h, bool seeThrough)
    {
        var pixels = new byte[w * h * 4];
        random.NextBytes(pixels);
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = !seeThrough ? (byte)255 : (i / 4 % 5) switch { 0 => (byte)0, 1 => (byte)255, _ => pixels[i] };
        fixed (byte* p = pixels)
        {
            var tex = Raylib.LoadTextureFromImage(new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            return tex;
        }
    }
}
