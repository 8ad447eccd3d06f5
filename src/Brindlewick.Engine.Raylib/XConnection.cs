using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Takes over from Xlib's own error handlers, which end the process at the first error about a
/// window that another program destroyed (xkill, a window manager or a compositor that goes away),
/// and when the connection to the display is lost, printing raw protocol lines and leaving the game
/// no chance to save. Here such an end is handed to <see cref="Lost"/>, which can save and say why;
/// other errors are noted once each and otherwise passed over, as a lost drawing is no reason to end.
/// </summary>
internal static unsafe class XConnection
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3, BadDrawable = 9;

    private static ulong _window;
    private static int _ended;
    private static DebugLog? _log;
    private static readonly HashSet<(byte, byte)> Noted = new();

    /// <summary>
    /// Called once, on the thread that talks to the display, when the window is gone for good; with
    /// why, in words. It may end the process; when it returns, the window is taken as closed.
    /// </summary>
    public static Action<string>? Lost;

    /// <summary>Set once the window is gone.</summary>
    public static bool IsLost => Volatile.Read(ref _ended) != 0;

    // The head of an XErrorEvent: type, display, resource id, serial, then the error, request and minor codes.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    [DllImport(Library)] private static extern IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, ErrorEvent*, int> handler);
    [DllImport(Library)] private static extern IntPtr XSetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    /// <summary>
    /// Installs the handlers for the open window; called once the window library has set up its
    /// display, which it must do first. False where there is no X display to watch.
    /// </summary>
    public static bool Watch(DebugLog log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        _log = log;
        try
        {
            var getWindow = RaylibSymbols.Find("glfwGetX11Window").GetValueOrDefault("glfwGetX11Window");
            if (getWindow != IntPtr.Zero)
                _window = ((delegate* unmanaged<IntPtr, ulong>)getWindow)((IntPtr)Raylib.GetWindowHandle());
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException)
        {
            log.Warn("a window closed by another program will end the game without saving (" + e.Message + ")");
            return false;
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, ErrorEvent* e)
    {
        // Only errors about the window itself say it is gone; where its number could not be found, any
        // error about a window or drawable does.
        bool gone = e->ErrorCode is BadWindow or BadDrawable && (_window == 0 || e->ResourceId == _window);
        if (gone) End($"the window was closed by another program (X error {e->ErrorCode} on request {e->RequestCode})");
        else if (Noted.Add((e->ErrorCode, e->RequestCode)))
            _log?.Warn($"the display refused a request (X error {e->ErrorCode} on request {e->RequestCode}); the game goes on");
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(IntPtr display)
    {
        End("the connection to the display was lost");
        // Xlib ends the process when this returns: nothing more can be asked of the display.
        Console.Error.Flush();
        return 0;
    }

    private static void End(string why)
    {
        if (Interlocked.Exchange(ref _ended, 1) != 0) return;
        try
        {
            Lost?.Invoke(why);
        }
        catch (Exception x)
        {
            // Nothing may leave a callback of the display's: it would end the process with no word.
            Console.Error.WriteLine($"{why} ({x.GetType().Name}: {x.Message})".ReplaceLineEndings(" "));
        }
    }
}
