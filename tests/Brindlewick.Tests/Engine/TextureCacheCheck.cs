using System.Numerics;
using System.Runtime.CompilerServices;
using Brindlewick.Engine;
using Raylib_cs;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// In a real window: textures of pictures still held stay, those of pictures gone are let go (as each
/// share's preview, a full-window picture decoded anew, would otherwise stay until the game ends).
/// Prints what it found; gives 0 when it held.
/// </summary>
internal static class TextureCacheCheck
{
    public static int Run(TextWriter output)
    {
        using var window = new RaylibPlatform(1280, 720, capped: false);
        using var fonts = new RaylibFonts(null);
        using var renderer = new FrameRenderer(FrameSavings.All, fonts);
        var kept = new Picture(1280, 720, "kept");
        for (var i = 0; i < 3; i++) DrawGonePreview(renderer, kept);
        var drawn = renderer.Textures.Count;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        renderer.Textures.LetGoOfGone();
        var after = renderer.Textures.Count;
        // The picture still held is drawn from the same texture, not made again.
        Draw(renderer, kept);
        var again = renderer.Textures.Count;
        output.WriteLine($"textures held: {drawn} after the previews were drawn, {after} once they were gone, {again} after the kept picture was drawn again");
        GC.KeepAlive(kept);
        return drawn == 4 && after == 1 && again == 1 ? 0 : 1;
    }

    // Not inlined, so nothing of this frame holds the preview once it returns.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawGonePreview(FrameRenderer renderer, Picture kept) => Draw(renderer, kept, new Picture(1280, 720, "share preview"));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Draw(FrameRenderer renderer, params Picture[] pictures)
    {
        var frame = new List<DrawCommand>();
        foreach (var p in pictures)
        {
            var c = new DrawCommand();
            c.Reset(DrawKind.GuiPicture);
            c.Picture = p;
            c.Size = new Vector2(640, 360);
            frame.Add(c);
        }
        renderer.Draw(frame, Rgba.White, Screen.ViewportFor(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())));
        Raylib.EndDrawing();
    }
}
