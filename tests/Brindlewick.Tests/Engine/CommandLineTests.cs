/*
 * Checks the exit code, output and error text the game gives for its command-line options. xUnit
 * builds a new instance for each test case, so the constructor gives each one empty data and
 * temporary folders and Dispose removes them. Run starts the game with its environment pointed at
 * those folders. Refusals go through OneLine, which wants a failing exit code and one line of
 * error text, and the --save tests end with AssertNothingLeft to show that the run left no files
 * in either folder.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>What the game's command line says back, run as a player's script runs it.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test cases, and whole test runs going on at the same time, out of each
    /// other's folders.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-cli-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Temp);
    }

    public void Dispose() => Directory.Delete(_dir, true);

    private string Data => Path.Combine(_dir, "data");

    /// <summary>The game's temporary folder, where a --save run makes its folder of its own.</summary>
    private string Temp => Path.Combine(_dir, "tmp");

    // Without a display, so that a window the game tried to open would say so.
    private (int Code, string Output, string Error) Run(params string[] args) =>
        WindowedRun.BareWithOutput(new Dictionary<string, string?>
        {
            ["BRINDLEWICK_DATA_DIR"] = Data, ["TMPDIR"] = Temp, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null,
        }, args);

    /// <summary>
    /// Blank lines are dropped before counting, so the newline that ends the message does not count
    /// as a second line. The exit code is checked first, and its failure message carries the full
    /// error text.
    /// </summary>
    private static string OneLine(int code, string error)
    {
        Assert.True(code is not 0 and not 139, $"exit {code}: {error}");
        return Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Both folders must still exist, since enumerating a missing one throws. Save files the tests
    /// make themselves go directly in _dir, beside these two, so they are not counted here.
    /// </summary>
    private void AssertNothingLeft()
    {
        Assert.Empty(Directory.EnumerateFileSystemEntries(Temp));
        Assert.Empty(Directory.EnumerateFileSystemEntries(Data));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_prints_the_usage_and_ends_well(string asked)
    {
        var (code, output, error) = Run(asked);
        Assert.Equal(0, code);
        Assert.Equal("", error);
        Assert.StartsWith("usage: Brindlewick", output);
        Assert.Contains("--savings-off LIST", output);
    }

    [Fact]
    public void The_usage_lists_exactly_the_savings_the_option_takes()
    {
        var (_, output, _) = Run("--help");
        const string from = "all, or some of ", to = ", comma-separated";
        int start = output.IndexOf(from, StringComparison.Ordinal);
        Assert.True(start >= 0, output);
        // IndexOf gives where the marker begins, so its length is added to reach the first name.
        // This must follow the check above, as a -1 would otherwise become a plausible position.
        start += from.Length;
        // The word "all" is part of the marker that was cut away, so it is put back by hand as a
        // value to try.
        var listed = output[start..output.IndexOf(to, start, StringComparison.Ordinal)].Split(", ").Prepend("all").ToList();
        Assert.All(listed, name => Assert.True(FrameSavings.Without(name, out string? why) != null, why));
        // Both sides are sorted, so order is free, but a missing, extra or repeated name fails.
        Assert.Equal(FrameSavings.Names.Append("all").Order(), listed.Order());
    }

    public static TheoryData<byte[]> DamagedSaves => new()
    {
        "3725.9\n3\nstate\n"u8.ToArray(), // cut short, with a line that is not a number
        new byte[] { 0x33, 0x0a, 0xff, 0xfe, 0x00, 0x0a }, // not text at all
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_given_to_play_is_refused_and_left_untouched(byte[] bytes)
    {
        string file = Path.Combine(_dir, "played.sv");
        File.WriteAllBytes(file, bytes);
        var (code, _, error) = Run("--save", file, "--frames", "2");
        var line = OneLine(code, error);
        Assert.Contains($"'{file}' is refused", line);
        Assert.Contains("left untouched", line);
        Assert.DoesNotContain(".damaged", line);
        Assert.Equal(bytes, File.ReadAllBytes(file));
        AssertNothingLeft();
    }

    /// <summary>Paths given to --save that name no save file, each made by <see cref="Make"/>.</summary>
    public static TheoryData<string, string> NotSaves => new()
    {
        { "/dev/zero", "'/dev/zero' is a device, not a save file" }, // read, it never ends
        { "a folder", "'{path}' is a folder, not a save file" },
        { "nothing", "no save file at '{path}'" },
        { "a named pipe", "'{path}' is a named pipe, not a save file" }, // opened, it waits for a writer
        { "a file too large", $"is {SaveFileStore.MaxSaveBytes + 1} bytes, more than a save can be" },
    };

    /// <summary>
    /// A kind without a case of its own would return a path where nothing was made, just as
    /// "nothing" does.
    /// </summary>
    private string Make(string what)
    {
        string path = Path.Combine(_dir, "given");
        switch (what)
        {
            case "/dev/zero": return what;
            case "a folder": Directory.CreateDirectory(path); break;
            case "nothing": break;
            case "a named pipe":
                // The pipe exists only once mkfifo has ended, so the wait comes before the check
                // that it is there.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                Assert.True(File.Exists(path));
                break;
            case "a file too large":
                // One byte over the limit, the smallest size to refuse. SetLength sets the size
                // without the test having to write the contents.
                using (var file = File.Create(path)) file.SetLength(SaveFileStore.MaxSaveBytes + 1);
                break;
        }
        return path;
    }

    [Theory]
    [MemberData(nameof(NotSaves))]
    public void A_path_that_names_no_save_file_is_refused_in_one_line_before_anything_is_copied(string what, string says)
    {
        string path = Make(what);
        var (code, _, error) = Run("--save", path, "--frames", "2");
        // The expected texts are static, while the folder differs for each instance, so the path
        // is filled in here. Texts without the placeholder pass through unchanged.
        Assert.Contains(says.Replace("{path}", path), OneLine(code, error));
        AssertNothingLeft();
    }

    [Fact]
    public void A_save_whose_window_cannot_open_leaves_no_folder_behind()
    {
        var (code, _, error) = Run("--save", Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter3.sv"), "--frames", "2");
        // A window that fails to open ends with 1, while the unknown scene and the unreadable save
        // below end with 2.
        Assert.Equal(1, code);
        Assert.Contains("could not open a window", OneLine(code, error));
        AssertNothingLeft();
    }

    [Fact]
    public void An_unknown_scene_is_named_before_any_window_is_tried()
    {
        // Without a display, a window tried first would have said that instead.
        var (code, _, error) = Run("--scene", "Nowhere", "--frames", "2");
        Assert.Equal(2, code);
        var line = OneLine(code, error);
        Assert.StartsWith("Brindlewick: no scene named 'Nowhere'. Scenes: ", line);
        // One known scene is enough to show that the list after "Scenes: " is filled in.
        Assert.Contains("Greenhouse", line);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_named_in_one_line()
    {
        // Reading a process's memory file from its start fails on Linux, as a bad disk or a lost share would.
        const string unreadable = "/proc/self/mem";
        // The path is passed as text, so "self" means whichever process opens it, not the test's
        // own.
        var (code, _, error) = Run("--save", unreadable, "--frames", "2");
        Assert.Equal(2, code);
        Assert.Contains($"'{unreadable}' cannot be read", OneLine(code, error));
        AssertNothingLeft();
    }
}
