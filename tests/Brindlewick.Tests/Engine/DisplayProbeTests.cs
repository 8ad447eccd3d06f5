/*
 * Tests DisplayProbe, which checks a DISPLAY name and asks the X server behind it for its screens
 * before a window is opened. Serve puts a small server on a Unix socket in the test's own folder,
 * and Check points the probe at that folder with no cookies. Check returns the problem found, or
 * null when the window may be tried. The last two tests run the game itself and look at its exit
 * code and error text.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The display check before the window opens. Local displays are looked for in a folder of the test's
/// own, with a stand-in X server, so no test depends on which displays the machine has.
/// </summary>
public sealed class DisplayProbeTests : IDisposable
{
    /// <summary>
    /// Eight hex digits keep tests running side by side apart, and keep the path short, as a Unix
    /// socket path has a small length limit.
    /// </summary>
    private readonly string _sockets = Path.Combine(Path.GetTempPath(), "bw-x-" + Guid.NewGuid().ToString("N")[..8]);
    private readonly List<Socket> _servers = new();

    public DisplayProbeTests() => Directory.CreateDirectory(_sockets);

    public void Dispose()
    {
        // Sockets go before the folder: closing one makes a waiting Accept throw, which ends its
        // server loop.
        foreach (var s in _servers) s.Dispose();
        Directory.Delete(_sockets, true);
    }

    /// <summary>A stand-in X server at display <paramref name="number"/> that accepts every client and reports its screens.</summary>
    /// <param name="refuse">Refuses to let clients in (as a display with other credentials does).</param>
    /// <param name="listenAfter">
    /// Has the socket there but refuses connections until then (a display too busy to take them); with
    /// <see cref="Timeout.InfiniteTimeSpan"/>, for good (a display that is not there any more).
    /// </param>
    private void Serve(int number, byte screens, bool refuse = false, TimeSpan? listenAfter = null)
    {
        var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Bound on the caller's thread, so the socket file is there when Serve returns. Listening
        // starts later on the pool, so even without a delay a quick client may be refused for a
        // moment.
        server.Bind(new UnixDomainSocketEndPoint(Path.Combine(_sockets, "X" + number)));
        _servers.Add(server);
        // A socket that is bound but does not listen refuses connections. It is already in the
        // list, so Dispose still closes it.
        if (listenAfter == Timeout.InfiniteTimeSpan) return;
        _ = Task.Run(async () =>
        {
            try
            {
                if (listenAfter is { } after) await Task.Delay(after);
                server.Listen(8);
                while (true)
                {
                    using var client = server.Accept();
                    // The fixed part of an X11 connection request is 12 bytes. Its content is not
                    // looked at, so the reply is the same for every client.
                    var request = new byte[12];
                    client.Receive(request);
                    var reply = new byte[8 + 32];
                    reply[0] = refuse ? (byte)0 : (byte)1;
                    // The length of what follows the 8-byte head is given in units of four bytes:
                    // 8 units are the 32 bytes allotted above. The number of screens stands at
                    // byte 20 of that part.
                    BinaryPrimitives.WriteUInt16LittleEndian(reply.AsSpan(6), 8);
                    reply[8 + 20] = screens;
                    client.Send(reply);
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
            }
        });
    }

    private WindowUnavailableException? Check(string display, TimeSpan? busyPatience = null) =>
        DisplayProbe.Check(display, _sockets, Array.Empty<DisplayProbe.Cookie>(), busyPatience);

    /// <summary>Forms that name no display: words, blanks, a socket path, a Wayland name, a number that is not one.</summary>
    public static TheoryData<string> NoKnownForm => new() { "garbage", " ", ":", ":abc", "/tmp/.X11-unix/X0", "wayland-0" };

    [Theory]
    [MemberData(nameof(NoKnownForm))]
    [InlineData(":0.")]
    [InlineData(":0.x")]
    [InlineData("host name:0")]
    public void A_display_name_of_no_known_form_is_refused_by_name(string display)
    {
        var problem = Check(display);
        Assert.NotNull(problem);
        Assert.Equal($"could not open a window: DISPLAY={display} is not a display name (like :0)", problem!.Message);
    }

    /// <summary>
    /// Display 7 has two screens, numbered 0 and 1, so :7.1 passes and :7.2 is one too many.
    /// Nothing listens at 8, and :8.5 must say so rather than speak of a screen.
    /// </summary>
    [Theory]
    [InlineData(":7", null)]
    [InlineData(":7.0", null)]
    [InlineData("unix:7.1", null)]
    [InlineData(":7.2", "has no screen 2 (it has 2)")]
    [InlineData(":7.5", "has no screen 5 (it has 2)")]
    [InlineData(":8", "does not answer")]
    [InlineData(":8.5", "does not answer")]
    public void A_display_must_answer_and_have_the_screen_named(string display, string? says)
    {
        Serve(7, screens: 2);
        var problem = Check(display);
        if (says == null) Assert.Null(problem);
        else Assert.Contains(says, problem?.Message);
    }

    [Fact]
    public void A_display_that_refuses_connections_for_a_while_is_waited_for()
    {
        // No patience is passed, so this also holds the probe's own waiting time to more than
        // these 400 ms.
        Serve(7, screens: 1, listenAfter: TimeSpan.FromMilliseconds(400));
        Assert.Null(Check(":7"));
    }

    [Fact]
    public void A_display_whose_socket_is_left_but_never_takes_a_connection_does_not_answer()
    {
        Serve(7, screens: 1, listenAfter: Timeout.InfiniteTimeSpan);
        Assert.Contains("DISPLAY=:7 does not answer", Check(":7", busyPatience: TimeSpan.FromMilliseconds(300))?.Message);
    }

    [Fact]
    public void A_display_that_will_not_let_the_check_in_is_left_to_the_window_library()
    {
        // The reply still carries a screen count of 1, so :7.5 passes only if the refusal is
        // looked at before the count.
        Serve(7, screens: 1, refuse: true);
        Assert.Null(Check(":7.5"));
    }

    [Fact]
    public void The_cookies_of_an_authority_file_are_read_by_display_number()
    {
        // A field is a two-byte length, high byte first, and then its bytes: the 18 letters of
        // MIT-MAGIC-COOKIE-1 start with 0 and 18.
        static byte[] Field(byte[] b) => [(byte)(b.Length >> 8), (byte)b.Length, .. b];
        byte[] Entry(string number, string name, byte[] data) =>
            [0x01, 0x00, .. Field("box"u8.ToArray()), .. Field(System.Text.Encoding.ASCII.GetBytes(number)),
             .. Field(System.Text.Encoding.ASCII.GetBytes(name)), .. Field(data)];
        string file = Path.Combine(_sockets, "auth");
        // Two whole entries and a lone byte, like a file cut short. The entry of the other kind is
        // passed over, and the broken end must not lose the cookie read before it.
        File.WriteAllBytes(file, [.. Entry("7", "MIT-MAGIC-COOKIE-1", [1, 2, 3]), .. Entry("9", "XDM-AUTHORIZATION-1", [4]), 0x01]);
        var cookie = Assert.Single(DisplayProbe.Cookies(file));
        Assert.Equal(7, cookie.Number);
        Assert.Equal(new byte[] { 1, 2, 3 }, cookie.Data);
        Assert.Empty(DisplayProbe.Cookies(Path.Combine(_sockets, "missing")));
    }

    private static void AssertOneLine(int code, string error, string contains)
    {
        // The code is checked first, with the whole error in the message, so a crash shows its
        // text and not just a wrong line count.
        Assert.True(code == 1, $"exit {code}: {error}");
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(contains, line);
    }

    [Theory]
    [MemberData(nameof(NoKnownForm))]
    public void The_game_says_why_in_one_line_and_exits_1_for_a_display_name_of_no_known_form(string display)
    {
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
        {
            ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["BRINDLEWICK_DATA_DIR"] = _sockets,
        }, "--frames", "2");
        AssertOneLine(code, error, $"DISPLAY={display} is not a display name");
    }

    [WindowedFact]
    public void The_game_says_why_in_one_line_and_exits_1_for_a_screen_the_display_does_not_have()
    {
        string? display = WindowedRun.Display;
        Assert.NotNull(display);
        int dot = display!.LastIndexOf('.');
        // A screen number is cut off only when the last dot comes after the last colon: :0.0
        // becomes :0.5, while in a.b:0 the dot belongs to the host and the result is a.b:0.5.
        string beyond = (dot > display.LastIndexOf(':') ? display[..dot] : display) + ".5";
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
        {
            ["DISPLAY"] = beyond, ["WAYLAND_DISPLAY"] = null, ["BRINDLEWICK_DATA_DIR"] = _sockets,
        }, "--frames", "2");
        AssertOneLine(code, error, "has no screen 5");
    }
}
