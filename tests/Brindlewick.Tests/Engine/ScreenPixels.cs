using Raylib_cs;

namespace Brindlewick.Tests.Engine;

/// <summary>The pixels of the window's frame being drawn, read back after handing over what was given.</summary>
internal static unsafe class ScreenPixels
{
    public static byte[] Read()
    {
        Rlgl.DrawRenderBatchActive();
        var shot = Raylib.LoadImageFromScreen();
        var bytes = new byte[shot.Width * shot.Height * 4];
        new ReadOnlySpan<byte>(shot.Data, bytes.Length).CopyTo(bytes);
        Raylib.UnloadImage(shot);
        return bytes;
    }
}
