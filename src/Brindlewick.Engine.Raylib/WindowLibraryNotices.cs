using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Listens to the window library while it opens the window: keeps its warnings, to say why when the
/// window cannot be opened, and times its steps when the start is timed (<see cref="WindowOpeningTimes"/>).
/// The library goes on after a failed opening as if it had a window, into calls on a window it has not
/// got or GL functions it never found, and the process dies without a word; a notice that says so ends
/// the game here instead, through the handler given to <see cref="Begin"/>, while it still can say why.
/// </summary>
internal static unsafe class WindowLibraryNotices
{
    // The notices after which the library draws through GL functions it has not got. Each is written
    // once the library has given up on the step, right before it goes on regardless.
    private static readonly string[] Fatal =
    [
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to initialize Window",
        "GLAD: Cannot load OpenGL extensions",
        "SYSTEM: Failed to initialize Platform",
    ];

    // The window library's own errors after which the window cannot be made: no display, no GL on it
    // (GLX missing), no GL of the version or pixel format asked for, and a GL context that could not be
    // made or made current. It writes them as "GLFW: Error: CODE Description: ...".
    private static readonly string[] FatalLibraryErrors =
    [
        "GLFW: Error: 65542 ", "GLFW: Error: 65543 ", "GLFW: Error: 65545 ", "GLFW: Error: 65550 ",
        "GLFW: Error: 65544 Description: GLX:",
    ];

    private static readonly List<string> Warnings = new();
    private static Action<string>? _failed;

    /// <summary>The warnings written since <see cref="Begin"/>, formatted, in order.</summary>
    public static IReadOnlyList<string> Written
    {
        get { lock (Warnings) return Warnings.ToList(); }
    }

    /// <summary>
    /// Starts listening. <paramref name="failed"/> is called, with why in words, when the library has
    /// failed to open the window and would crash on returning; it must end the process.
    /// </summary>
    public static void Begin(Action<string> failed)
    {
        lock (Warnings) Warnings.Clear();
        _failed = failed;
        Raylib.SetTraceLogLevel(StartTimes.On ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNotice);
    }

    /// <summary>Gives the library's notices back to the library, errors only.</summary>
    public static void End()
    {
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        _failed = null;
    }

    /// <summary>The warnings kept, joined into one line ("" when there were none).</summary>
    public static string InOneLine() => string.Join("; ", Written.Select(w => w.ReplaceLineEndings(" ")));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNotice(int level, sbyte* format, sbyte* args)
    {
        var text = Format(format, args);
        WindowOpeningTimes.Notice(text);
        if (level < (int)TraceLogLevel.Warning) return;
        lock (Warnings) Warnings.Add(text);
        // An error the library would have written itself is still written.
        if (level >= (int)TraceLogLevel.Error) Console.Error.WriteLine("raylib: " + text);
        if (_failed is { } failed && Fatal.Concat(FatalLibraryErrors).Any(f => text.StartsWith(f, StringComparison.Ordinal)))
        {
            failed(InOneLine());
            // The handler must not come back: the library would go on into the crash.
            Environment.Exit(1);
        }
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        var buf = stackalloc byte[1024];
        try
        {
            int n = vsnprintf(buf, 1024, format, args);
            if (n >= 0) return Encoding.UTF8.GetString(buf, Math.Min(n, 1023));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library by that name (not Linux): the notice unformatted still says what failed.
        }
        return Marshal.PtrToStringUTF8((nint)format) ?? "";
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
