using System.Globalization;
using System.Net.Sockets;

namespace Brindlewick.Engine;

/// <summary>
/// Checks that the X display the window would open on is there to talk to. The window library crashes
/// the process when it cannot reach a display, so the backend asks first and can say why instead. The
/// check only connects to the display's socket: calling into Xlib ahead of the window library unsettles
/// its own set-up.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Null when a window can be tried; otherwise why not.</summary>
    public static WindowUnavailableException? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return WindowUnavailableException.ForThisMachine();
        return Answers(display) ? null : WindowUnavailableException.ForThisMachine();
    }

    /// <summary>
    /// Whether something listens where DISPLAY points: the local socket of ":N" (on disk or in the
    /// abstract namespace), or TCP port 6000 + N of "host:N". A form it does not know counts as there.
    /// </summary>
    public static bool Answers(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return true;
        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (!int.TryParse(dot < 0 ? rest : rest[..dot], NumberStyles.None, CultureInfo.InvariantCulture, out int number)) return true;
        if (host.Length == 0 || host == "unix")
        {
            string path = "/tmp/.X11-unix/X" + number;
            return Connects(new UnixDomainSocketEndPoint(path)) || Connects(new UnixDomainSocketEndPoint("\0" + path));
        }
        if (host.Contains('/')) return true;
        try
        {
            using var tcp = new TcpClient();
            return tcp.ConnectAsync(host, 6000 + number).Wait(TimeSpan.FromSeconds(2)) && tcp.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }

    private static bool Connects(UnixDomainSocketEndPoint at)
    {
        try
        {
            using var s = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            s.Connect(at);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
