using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// The software renderer takes a few megabytes of small blocks for every frame it draws and gives them
/// back when the frame is shown. With the C library's usual settings the freed top of the heap goes
/// back to the system at once, so every frame asked for the same pages again and paid a page fault for
/// each (about a millisecond a frame in a busy greenhouse). Keeping freed memory in the process spares
/// that; the heap stays at the size of the busiest frame. The program sets this once at start-up,
/// before anything has been allocated.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3;

    /// <summary>Gives whether the C library took the settings.</summary>
    public static bool KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(TrimThreshold, 256 << 20) == 1 & mallopt(TopPad, 16 << 20) == 1 & mallopt(MmapThreshold, 32 << 20) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own behaviour is kept.
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
