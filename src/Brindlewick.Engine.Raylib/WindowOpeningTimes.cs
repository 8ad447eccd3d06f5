using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// While the start is timed (<see cref="StartTimes"/>), splits the window library's opening into its own
/// steps by the notices it writes on the way: the window and GL context made, the library's default
/// texture and shader, its built-in font.
/// </summary>
internal static unsafe class WindowOpeningTimes
{
    // The notices' format strings, in the order the library writes them, and the step each one ends.
    private static readonly (string Notice, string Step)[] Steps =
    [
        ("Initializing raylib", "window library called"),
        ("DISPLAY: Device initialized", "window and GL context made"),
        ("GL: OpenGL device information", "GL functions loaded"),
        ("TEXTURE: [ID %i] Default texture loaded", "library's default texture"),
        ("SHADER: [ID %i] Default shader loaded", "library's default shader compiled"),
        ("FONT: Default font loaded", "library's built-in font"),
    ];

    /// <summary>Starts listening to the library's notices, if the start is timed.</summary>
    public static void Begin()
    {
        if (!StartTimes.On) return;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnNotice);
    }

    /// <summary>Gives the library's notices back to the library, as quiet as before.</summary>
    public static void End()
    {
        if (!StartTimes.On) return;
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        StartTimes.Mark("window open");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNotice(int level, sbyte* format, sbyte* args)
    {
        var text = Marshal.PtrToStringUTF8((nint)format) ?? "";
        // Only errors would have been written: they still are, unformatted.
        if (level >= (int)TraceLogLevel.Error) Console.Error.WriteLine("raylib: " + text);
        foreach (var (notice, step) in Steps)
            if (text.StartsWith(notice, StringComparison.Ordinal)) StartTimes.Mark(step);
    }
}
