using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Tells once, right after the window opens, whether showing a frame leaves its pixels in the buffer the
/// next frame is drawn into (a driver that copies the picture out on each swap, as software rendering
/// under X does), or not (one that exchanges buffers leaves the frame before last there, or anything).
/// Only a window that keeps them may be painted in part: what is not painted must already be right.
/// </summary>
internal static unsafe class BackBufferProbe
{
    private const int GlBack = 0x0405, GlRgba = 0x1908, GlUnsignedByte = 0x1401;
    private const int Rounds = 3;
    // Near enough to black not to flash, far enough apart to survive a 16-bit window.
    private static readonly (byte R, byte G, byte B)[] Colours = [(40, 0, 0), (0, 40, 0), (0, 0, 40), (40, 40, 0), (0, 40, 40), (40, 0, 40)];

    /// <summary>True when the probe found the window keeps its picture across a swap, every time it looked.</summary>
    public static bool Kept { get; private set; }

    /// <summary>
    /// Probes the window just opened (nothing drawn into it yet) and remembers the answer in
    /// <see cref="Kept"/>. The window is left black, whatever the answer, so that none of the probe's
    /// colours is shown once the window is.
    /// </summary>
    public static bool Run()
    {
        Kept = Probe();
        Show((0, 0, 0));
        return Kept;
    }

    private static bool Probe()
    {
        if (ReadPixels == null || ReadBuffer == null) return false;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w <= 0 || h <= 0) return false;
        var row = new byte[w * 4];
        for (var round = 0; round < Rounds; round++)
        {
            var (a, b) = (Colours[2 * round], Colours[2 * round + 1]);
            Show(a);
            Show(b);
            ReadBuffer(GlBack);
            // The top, middle and bottom rows, whole: a buffer exchanged holds the other colour everywhere.
            foreach (var y in new[] { 0, h / 2, h - 1 })
            {
                fixed (byte* p = row) ReadPixels(0, y, w, 1, GlRgba, GlUnsignedByte, p);
                if (!All(row, b)) return false;
            }
        }
        return true;
    }

    private static void Show((byte R, byte G, byte B) c)
    {
        Rlgl.ClearColor(c.R, c.G, c.B, 255);
        Rlgl.ClearScreenBuffers();
        Raylib.SwapScreenBuffer();
    }

    private static bool All(byte[] row, (byte R, byte G, byte B) c)
    {
        for (var i = 0; i < row.Length; i += 4)
            if (Math.Abs(row[i] - c.R) > 8 || Math.Abs(row[i + 1] - c.G) > 8 || Math.Abs(row[i + 2] - c.B) > 8) return false;
        return true;
    }

    private static readonly delegate* unmanaged<int, int, int, int, int, int, byte*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, byte*, void>)GlLibrary.Export("glReadPixels");
    private static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)GlLibrary.Export("glReadBuffer");
}
