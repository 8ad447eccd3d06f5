using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Keeps the Linux sound library (ALSA) from writing its own lines to standard error while the sound
/// device is being looked for. Without a device it writes some thirty-five of them, none of use to a
/// player; the game says it in one line of its own instead. Afterwards the library's usual reporting
/// comes back, so a fault of a working device still shows. Where the library is not installed, nothing
/// is done (the sound layer then finds no device quietly by itself).
/// </summary>
internal static unsafe class SoundLibraryQuiet
{
    private const string Library = "libasound.so.2";

    /// <summary>Runs <paramref name="open"/> with the library's error lines switched off.</summary>
    public static void While(Action open)
    {
        var setHandler = SetHandler();
        if (setHandler == null)
        {
            open();
            return;
        }
        setHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&Ignore);
        try { open(); }
        finally { setHandler(IntPtr.Zero); } // the library's own handler again
    }

    private static delegate* unmanaged[Cdecl]<IntPtr, int> SetHandler()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var lib)) return null;
        return NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var fn)
            ? (delegate* unmanaged[Cdecl]<IntPtr, int>)fn
            : null;
    }

    // The library calls its handler as (file, line, function, error, format, ...); the arguments after the
    // format are never read, so taking the fixed ones is safe.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
