using System.Buffers.Binary;
using System.Net.Sockets;

namespace Brindlewick.Tests.Engine;

/// <summary>What the game says, and how it ends, when it cannot start on this machine.</summary>
public sealed class StartupFailureTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-start-" + Guid.NewGuid().ToString("N"));

    public StartupFailureTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private static void AssertOneLineFailure(int code, string error, string contains)
    {
        Assert.True(code is not 0 and not 139, $"exit {code}: {error}");
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, error);
        Assert.Contains(contains, lines[0]);
    }

    // A display whose socket would lie in this test's own new, empty folder cannot exist, whatever
    // X servers the machine runs (a numbered one such as :97 may be another program's).
    private const string Missing = "{missing}";

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(Missing, "DISPLAY=" + Missing)]
    public void Without_a_display_the_game_says_why_in_one_line(string? display, string says)
    {
        var missing = Path.Combine(_dir, "X0") + ":0";
        (display, says) = (display?.Replace(Missing, missing), says.Replace(Missing, missing));
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
        {
            ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["BRINDLEWICK_DATA_DIR"] = _dir,
        }, "--frames", "2");
        AssertOneLineFailure(code, error, says);
    }

    [Fact]
    public void A_display_that_answers_the_check_but_turns_the_window_library_away_is_named_in_one_line()
    {
        // As a display busy with many windows opening at once does now and then: it closes the window
        // library's connection before answering it. The library used to go on and crash at address 0.
        using var display = StandInDisplay.Start();
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
        {
            ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["XAUTHORITY"] = Path.Combine(_dir, "none"), ["BRINDLEWICK_DATA_DIR"] = _dir,
        }, "--frames", "2");
        Assert.True(code == 1, $"exit {code}: {error}");
        AssertOneLineFailure(code, error, $"the display DISPLAY={display.Name} turned the window library away");
        Assert.True(display.Connections > 2, $"the window library was not tried again ({display.Connections} connections)");
    }

    [XvfbFact]
    public void A_display_without_gl_is_named_in_one_line()
    {
        // The window library used to go on without its window and crash without a word.
        var x = WindowedRun.StartXvfb("-extension", "GLX");
        Assert.NotNull(x);
        using var server = x.Value.Server;
        try
        {
            var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
            {
                ["DISPLAY"] = x.Value.Display, ["WAYLAND_DISPLAY"] = null, ["BRINDLEWICK_DATA_DIR"] = _dir,
            }, "--frames", "2");
            Assert.True(code == 1, $"exit {code}: {error}");
            AssertOneLineFailure(code, error, "could not open a window: the window library failed (GLFW: Error: 65542 Description: GLX: GLX extension not found");
        }
        finally
        {
            server.Kill();
        }
    }

    [Fact]
    public void A_data_folder_blocked_by_a_file_is_named_and_the_game_ends()
    {
        string blocked = Path.Combine(_dir, "blocked");
        File.WriteAllText(blocked, "not a folder");
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
        {
            ["BRINDLEWICK_DATA_DIR"] = Path.Combine(blocked, "data"),
        }, "--frames", "2");
        AssertOneLineFailure(code, error, blocked + " is a file");
    }

    [Fact]
    public void Without_its_native_window_library_the_game_says_what_is_missing_in_one_line()
    {
        // The game's folder as a broken install leaves it: its assemblies, but not the native libraries.
        string install = Path.Combine(_dir, "install");
        Directory.CreateDirectory(install);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "Brindlewick*").Append(Path.Combine(AppContext.BaseDirectory, "Raylib-cs.dll")))
            File.Copy(file, Path.Combine(install, Path.GetFileName(file)));
        var (code, error) = WindowedRun.BareFrom(install, new Dictionary<string, string?> { ["BRINDLEWICK_DATA_DIR"] = _dir }, "--frames", "2");
        AssertOneLineFailure(code, error, "the window library libraylib.so is missing");
    }
}

/// <summary>
/// A stand-in X display on a local display number nobody uses (in the abstract socket space, so no file
/// is left behind): it answers the first connection, the game's display check, as a display with one
/// screen, and closes every later one before answering it.
/// </summary>
internal sealed class StandInDisplay : IDisposable
{
    private readonly Socket _server;
    private int _connections;

    private StandInDisplay(Socket server, int number)
    {
        _server = server;
        Name = ":" + number;
        _ = Task.Run(Serve);
    }

    public string Name { get; }

    public int Connections => Volatile.Read(ref _connections);

    public static StandInDisplay Start()
    {
        for (var number = 600; ; number++)
        {
            if (File.Exists("/tmp/.X11-unix/X" + number)) continue;
            var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                server.Bind(new UnixDomainSocketEndPoint("\0/tmp/.X11-unix/X" + number));
                server.Listen(8);
                return new StandInDisplay(server, number);
            }
            catch (SocketException) when (number < 700)
            {
                server.Dispose();
            }
        }
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _server.Accept();
                if (Interlocked.Increment(ref _connections) > 1) continue;
                client.Receive(new byte[12]);
                var reply = new byte[8 + 32];
                reply[0] = 1;
                BinaryPrimitives.WriteUInt16LittleEndian(reply.AsSpan(6), 8);
                reply[8 + 20] = 1;
                client.Send(reply);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
    }

    public void Dispose() => _server.Dispose();
}
