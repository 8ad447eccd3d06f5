using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>Reads the frame drawn so far back from the window, for screenshots and tests.</summary>
internal static unsafe class ScreenCapture
{
    /// <summary>The window's pixels as drawn so far (the commands given are finished first); null when none can be read.</summary>
    public static Picture? Read()
    {
        Rlgl.DrawRenderBatchActive();
        var img = Raylib.LoadImageFromScreen();
        try
        {
            if (img.Width <= 0 || img.Height <= 0 || img.Data == null) return null;
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var pic = new Picture(img.Width, img.Height, "screenshot");
            new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4).CopyTo(pic.Pixels);
            return pic;
        }
        finally { Raylib.UnloadImage(img); }
    }

    /// <summary>Writes the frame drawn so far as a PNG; false (said in the log) when it cannot be.</summary>
    public static bool Write(string fullPath, DebugLog? log) =>
        Read() is { } pic ? ScreenshotFile.Write(fullPath, PngCodec.Encode(pic), log) : false;
}
