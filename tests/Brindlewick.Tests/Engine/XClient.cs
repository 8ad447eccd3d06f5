using System.Runtime.InteropServices;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// Another program on the game's display, as xkill or a window manager would be: it finds a process's
/// window and destroys it, or cuts that client's connection.
/// </summary>
internal sealed class XClient : IDisposable
{
    private const string Library = "libX11.so.6";
    private readonly IntPtr _display;

    // Errors about windows that vanish while they are looked at are no concern of the test.
    private delegate int ErrorHandler(IntPtr display, IntPtr error);
    private static readonly ErrorHandler Ignore = (_, _) => 0;

    [DllImport(Library)] private static extern IntPtr XOpenDisplay(string name);
    [DllImport(Library)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(Library)] private static extern IntPtr XSetErrorHandler(ErrorHandler handler);
    [DllImport(Library)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(Library)] private static extern ulong XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(Library)] private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport(Library)] private static extern int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length, bool delete,
        ulong type, out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr value);
    [DllImport(Library)] private static extern int XFree(IntPtr data);
    [DllImport(Library)] private static extern int XDestroyWindow(IntPtr display, ulong window);
    [DllImport(Library)] private static extern int XKillClient(IntPtr display, ulong resource);
    [DllImport(Library)] private static extern int XSync(IntPtr display, bool discard);

    public XClient(string display)
    {
        XSetErrorHandler(Ignore);
        _display = XOpenDisplay(display);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("cannot open display " + display);
    }

    /// <summary>The top-level window the process put up (by its _NET_WM_PID), or 0 when it has none.</summary>
    public ulong WindowOf(int pid)
    {
        ulong pidAtom = XInternAtom(_display, "_NET_WM_PID", false);
        XQueryTree(_display, XDefaultRootWindow(_display), out _, out _, out var children, out var count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var w = (ulong)Marshal.ReadInt64(children, i * 8);
                // XA_CARDINAL, 32-bit items: read back as longs.
                if (XGetWindowProperty(_display, w, pidAtom, 0, 1, false, 6, out _, out int format, out ulong items, out _, out var value) != 0 || value == IntPtr.Zero) continue;
                long owner = format == 32 && items == 1 ? Marshal.ReadInt64(value) : -1;
                XFree(value);
                if (owner == pid) return w;
            }
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
        return 0;
    }

    public void Destroy(ulong window)
    {
        XDestroyWindow(_display, window);
        XSync(_display, false);
    }

    /// <summary>Cuts the connection of the client that made the window, as xkill does.</summary>
    public void KillClient(ulong window)
    {
        XKillClient(_display, window);
        XSync(_display, false);
    }

    public void Dispose() => XCloseDisplay(_display);
}
