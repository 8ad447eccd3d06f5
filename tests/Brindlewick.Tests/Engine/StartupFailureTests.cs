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
