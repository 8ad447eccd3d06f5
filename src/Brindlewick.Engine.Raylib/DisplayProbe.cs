using System.Buffers.Binary;
using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Brindlewick.Engine;

/// <summary>
/// Checks that the X display the window would open on is there to talk to and has the screen asked
/// for. The window library crashes the process when it cannot use a display, so the backend asks first
/// and can say why instead. The check talks to the display's socket itself: calling into Xlib ahead of
/// the window library unsettles its own set-up.
/// </summary>
internal static class DisplayProbe
{
    private const string SocketFolder = "/tmp/.X11-unix";
    // How long one connection may take to be made and answered.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long a display whose socket is there may refuse or keep waiting the check before it counts as
    /// not answering: a display busy with many windows opening at once is slow to take new ones.
    /// </summary>
    public static readonly TimeSpan BusyPatience = TimeSpan.FromSeconds(10);

    /// <summary>Null when a window can be tried; otherwise why not.</summary>
    public static WindowUnavailableException? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return WindowUnavailableException.ForThisMachine();
        return Check(display, SocketFolder, Cookies(AuthorityFile()));
    }

    /// <summary>
    /// Null when <paramref name="display"/> names a display that answers and has the screen it names;
    /// otherwise why not. Local displays are looked for in <paramref name="socketFolder"/>. A display
    /// whose socket is there but refuses the connection, or does not take it in time, is tried again for
    /// <paramref name="busyPatience"/> (<see cref="BusyPatience"/> when not given); one with no socket at
    /// all fails at once.
    /// </summary>
    public static WindowUnavailableException? Check(string display, string socketFolder, IReadOnlyList<Cookie> cookies, TimeSpan? busyPatience = null)
    {
        if (!TryParse(display, out string host, out int number, out int screen))
            return new WindowUnavailableException($"could not open a window: DISPLAY={display} is not a display name (like :0)");
        var endpoints = Endpoints(host, number, socketFolder);
        int? screens = null;
        bool answered = false;
        // A display that will not let us in (other credentials, say) may still let the window library
        // in: only what the display itself reports counts against it.
        foreach (var cookie in cookies.Where(c => c.Number == number).Append(Cookie.None))
        {
            var reply = default(Reply);
            Retrying.Within(busyPatience ?? BusyPatience, () => (reply = Handshake(endpoints, cookie)).Answered || reply.NoSocket);
            answered |= reply.Answered;
            if (reply.Screens is { } n)
            {
                screens = n;
                break;
            }
            if (!reply.Answered) break;
        }
        if (!answered) return new WindowUnavailableException($"could not open a window: the display DISPLAY={display} does not answer");
        if (screens is { } count && screen >= count)
            return new WindowUnavailableException($"could not open a window: the display DISPLAY={display} has no screen {screen} (it has {count})");
        return null;
    }

    /// <summary>"[host]:number[.screen]", where host may be empty, "unix", a name, an address or a socket path.</summary>
    public static bool TryParse(string display, out string host, out int number, out int screen)
    {
        host = "";
        number = screen = 0;
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        string num = dot < 0 ? rest : rest[..dot];
        if (!Digits(num) || !int.TryParse(num, NumberStyles.None, CultureInfo.InvariantCulture, out number) || number > 65535 - 6000) return false;
        if (dot >= 0 && (!Digits(rest[(dot + 1)..]) || !int.TryParse(rest[(dot + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out screen))) return false;
        // A host name holds no blanks; an IPv6 address is written in brackets or with "::".
        return !host.Any(char.IsWhiteSpace);
    }

    private static bool Digits(string s) => s.Length > 0 && s.All(c => c is >= '0' and <= '9');

    /// <summary>A connection made, or none with whether there is nothing at all to connect to.</summary>
    private readonly record struct Connection(Socket? Socket, bool NoSocket);

    private static List<Func<Connection>> Endpoints(string host, int number, string socketFolder)
    {
        var list = new List<Func<Connection>>();
        if (host.Length == 0 || host == "unix")
        {
            string path = Path.Combine(socketFolder, "X" + number);
            list.Add(() => Unix(path));
            list.Add(() => Unix("\0" + path));
        }
        else if (host.StartsWith('/')) list.Add(() => Unix(host));
        else list.Add(() => Tcp(host.Trim('[', ']'), 6000 + number));
        return list;
    }

    private static Connection Unix(string path)
    {
        // A socket file is there until its server removes it; a name in the abstract space (a leading
        // NUL) goes with its server, so a refusal there means no server.
        bool named = !path.StartsWith('\0');
        if (named && !File.Exists(path)) return new(null, true);
        var s = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            s.Connect(new UnixDomainSocketEndPoint(path));
            return new(s, false);
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            s.Dispose();
            return new(null, e is ArgumentException || (!named && e is SocketException { SocketErrorCode: SocketError.ConnectionRefused }));
        }
    }

    private static Connection Tcp(string host, int port)
    {
        var tcp = new TcpClient();
        try
        {
            if (tcp.ConnectAsync(host, port).Wait(Patience) && tcp.Connected) return new(tcp.Client, false);
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
        }
        tcp.Dispose();
        return new(null, false);
    }

    /// <summary>NoSocket: nothing listens at any of the display's addresses, and nothing was there to refuse.</summary>
    private readonly record struct Reply(bool Answered, int? Screens, bool NoSocket = false);

    /// <summary>
    /// Opens an X connection as any X client does and reads the number of screens from the server's
    /// reply. Answered is false when nothing listens; Screens is null when the server refused us.
    /// </summary>
    private static Reply Handshake(List<Func<Connection>> endpoints, Cookie cookie)
    {
        bool noSocket = true;
        foreach (var open in endpoints)
        {
            var connection = open();
            noSocket &= connection.NoSocket;
            using var s = connection.Socket;
            if (s == null) continue;
            try
            {
                s.ReceiveTimeout = s.SendTimeout = (int)Patience.TotalMilliseconds;
                s.Send(SetupRequest(cookie));
                var head = Receive(s, 8);
                if (head == null) return new Reply(true, null);
                int more = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(6)) * 4;
                if (head[0] != 1 || more < 24) return new Reply(true, null);
                var body = Receive(s, 24);
                // The setup reply: release, resource id base and mask, motion buffer size, vendor length,
                // maximum request length, then the number of screens.
                return new Reply(true, body?[20]);
            }
            catch (SocketException)
            {
                return new Reply(true, null);
            }
        }
        return new Reply(false, null, noSocket);
    }

    private static byte[]? Receive(Socket s, int count)
    {
        var buf = new byte[count];
        for (int got = 0; got < count;)
        {
            int n = s.Receive(buf, got, count - got, SocketFlags.None);
            if (n == 0) return null;
            got += n;
        }
        return buf;
    }

    private static byte[] SetupRequest(Cookie cookie)
    {
        static int Pad(int n) => (n + 3) & ~3;
        byte[] name = Encoding.ASCII.GetBytes(cookie.Name);
        var req = new byte[12 + Pad(name.Length) + Pad(cookie.Data.Length)];
        req[0] = (byte)'l';
        BinaryPrimitives.WriteUInt16LittleEndian(req.AsSpan(2), 11);
        BinaryPrimitives.WriteUInt16LittleEndian(req.AsSpan(6), (ushort)name.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(req.AsSpan(8), (ushort)cookie.Data.Length);
        name.CopyTo(req, 12);
        cookie.Data.CopyTo(req, 12 + Pad(name.Length));
        return req;
    }

    /// <summary>One entry of the X authority file that a display of that number accepts.</summary>
    public sealed record Cookie(int Number, string Name, byte[] Data)
    {
        public static readonly Cookie None = new(-1, "", Array.Empty<byte>());
    }

    private static string? AuthorityFile()
    {
        string? file = Environment.GetEnvironmentVariable("XAUTHORITY");
        if (!string.IsNullOrEmpty(file)) return file;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length == 0 ? null : Path.Combine(home, ".Xauthority");
    }

    /// <summary>The magic cookies of an X authority file; none when it is missing or unreadable.</summary>
    public static IReadOnlyList<Cookie> Cookies(string? file)
    {
        var list = new List<Cookie>();
        byte[] bytes;
        try
        {
            if (file == null || !File.Exists(file) || new FileInfo(file).Length > 1 << 20) return list;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return list;
        }
        int at = 0;
        byte[]? Field()
        {
            if (at + 2 > bytes.Length) return null;
            int len = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));
            if (at + 2 + len > bytes.Length) return null;
            var f = bytes.AsSpan(at + 2, len).ToArray();
            at += 2 + len;
            return f;
        }
        while (at + 2 <= bytes.Length)
        {
            at += 2; // the address family
            if (Field() is null || Field() is not { } num || Field() is not { } name || Field() is not { } data) break;
            if (int.TryParse(Encoding.ASCII.GetString(num), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                && Encoding.ASCII.GetString(name) == "MIT-MAGIC-COOKIE-1")
                list.Add(new Cookie(n, "MIT-MAGIC-COOKIE-1", data));
        }
        return list;
    }
}
