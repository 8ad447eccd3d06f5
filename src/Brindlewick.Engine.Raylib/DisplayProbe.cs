using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Checks that the X display the window would open on answers. The window library crashes the process
/// when it cannot reach a display, so the backend asks first and can say why instead.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Null when a window can be tried; otherwise why not.</summary>
    public static WindowUnavailableException? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return WindowUnavailableException.ForThisMachine();
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return WindowUnavailableException.ForThisMachine();
            XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library here the window library will report for itself.
            return null;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
