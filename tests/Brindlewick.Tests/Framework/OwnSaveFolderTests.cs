using Brindlewick.Tests.Engine;

namespace Brindlewick.Tests.Framework;

/// <summary>
/// The folders of their own that --save runs play in: gone however a run ends, and those of killed runs
/// removed by a later start, never anything else.
/// </summary>
public sealed class OwnSaveFolderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-own-" + Guid.NewGuid().ToString("N"));

    public OwnSaveFolderTests() => Directory.CreateDirectory(Temp);

    public void Dispose() => Directory.Delete(_dir, true);

    private string Temp => Path.Combine(_dir, "tmp");

    /// <summary>A process number no process can have: numbers stay below the system's largest.</summary>
    private static readonly string EndedRun = File.ReadAllText("/proc/sys/kernel/pid_max").Trim();

    /// <summary>A folder as a killed run leaves it: its lock file with the run's number, and the save it played.</summary>
    private string KilledRunFolder(string name, string? lockText = null)
    {
        string folder = Path.Combine(Temp, name);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, OwnSaveFolder.LockName), lockText ?? EndedRun);
        File.WriteAllText(Path.Combine(folder, "temp.sv"), "12.5\n");
        return folder;
    }

    [Fact]
    public void The_folder_of_a_killed_run_is_removed_and_what_its_links_lead_to_is_kept()
    {
        string outside = Path.Combine(_dir, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "keep.sv"), "mine");
        string folder = KilledRunFolder(OwnSaveFolder.Prefix + "a1b2c3");
        Directory.CreateSymbolicLink(Path.Combine(folder, "saves"), outside);
        File.CreateSymbolicLink(Path.Combine(folder, "savefile1.sv"), Path.Combine(outside, "keep.sv"));

        Assert.Equal(1, OwnSaveFolder.RemoveStale(Temp));
        Assert.False(Directory.Exists(folder));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(outside, "keep.sv")));
    }

    [Theory]
    [InlineData("its lock held")]         // a run that goes on, whatever its number says
    [InlineData("its run's number running")]
    [InlineData("no lock file")]          // not one of the game's, or one whose start was killed while making it
    [InlineData("an empty lock file")]
    [InlineData("no number in the lock file")]
    [InlineData("a link for a lock file")]
    [InlineData("another name")]
    public void A_folder_that_is_not_a_killed_run_s_is_kept(string which)
    {
        string name = which == "another name" ? "brindlewick-saves-a1b2c3" : OwnSaveFolder.Prefix + "a1b2c3";
        string folder = KilledRunFolder(name, which switch
        {
            "its run's number running" => Environment.ProcessId.ToString(),
            "an empty lock file" => "",
            "no number in the lock file" => "run",
            _ => null,
        });
        string lockFile = Path.Combine(folder, OwnSaveFolder.LockName);
        if (which == "no lock file") File.Delete(lockFile);
        if (which == "a link for a lock file")
        {
            File.Move(lockFile, Path.Combine(_dir, "elsewhere.lock"));
            File.CreateSymbolicLink(lockFile, Path.Combine(_dir, "elsewhere.lock"));
        }
        using var held = which == "its lock held" ? new FileStream(lockFile, FileMode.Open, FileAccess.Write, FileShare.None) : null;

        Assert.Equal(0, OwnSaveFolder.RemoveStale(Temp));
        Assert.True(File.Exists(Path.Combine(folder, "temp.sv")));
    }

    [Fact]
    public void A_link_named_as_a_run_s_folder_is_not_followed()
    {
        // What it leads to looks like a killed run's folder in every other way.
        string elsewhere = Path.Combine(_dir, "elsewhere");
        Directory.Move(KilledRunFolder(OwnSaveFolder.Prefix + "real"), elsewhere);
        Directory.CreateSymbolicLink(Path.Combine(Temp, OwnSaveFolder.Prefix + "link"), elsewhere);

        Assert.Equal(0, OwnSaveFolder.RemoveStale(Temp));
        Assert.True(File.Exists(Path.Combine(elsewhere, "temp.sv")));
        Assert.True(Directory.Exists(Path.Combine(Temp, OwnSaveFolder.Prefix + "link")));
    }

    private static string Fixture => Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter3.sv");

    private IEnumerable<string> RunFolders() => Directory.EnumerateDirectories(Temp, OwnSaveFolder.Prefix + "*");

    /// <summary>The game playing a save in the window, its temporary folder this test's; the greenhouse is open once it returns.</summary>
    private RunningGame PlayInWindow(string data)
    {
        var game = WindowedRun.Start(data, new Dictionary<string, string> { ["TMPDIR"] = Temp, ["BRINDLEWICK_START_TIMES"] = "1" }, "--save", Fixture);
        Assert.NotNull(game);
        Assert.True(game!.WaitForLine("first frame shown", 120_000), string.Join("\n", game.Lines));
        return game;
    }

    /// <summary>A start that is refused at once: it removes what killed runs left, and makes nothing.</summary>
    private void StartAgain(string data)
    {
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?> { ["TMPDIR"] = Temp, ["BRINDLEWICK_DATA_DIR"] = data },
            "--save", Path.Combine(_dir, "none.sv"));
        Assert.True(code == 2, $"exit {code}: {error}");
    }

    [WindowedFact]
    public void A_later_start_removes_the_folder_of_a_killed_run_and_keeps_that_of_a_running_one()
    {
        string data = Path.Combine(_dir, "data");
        using var game = PlayInWindow(data);
        string folder = Assert.Single(RunFolders());

        StartAgain(data);
        Assert.True(File.Exists(Path.Combine(folder, "temp.sv")), "the running game's folder was removed");

        game.Process.Kill();
        game.Process.WaitForExit();
        Assert.Equal(game.Process.Id.ToString(), File.ReadAllText(Path.Combine(folder, OwnSaveFolder.LockName)));
        StartAgain(data);
        Assert.Empty(RunFolders());
    }

    [WindowedFact]
    public void A_run_whose_window_is_taken_from_it_removes_its_folder()
    {
        // The game ends at once there, past every way out of its main part.
        using var game = PlayInWindow(Path.Combine(_dir, "data"));
        Assert.Single(RunFolders());
        using (var x = new XClient(game.Display))
        {
            ulong window = x.WindowOf(game.Process.Id);
            Assert.NotEqual(0ul, window);
            x.Destroy(window);
        }
        Assert.Equal(WindowGone.ExitCode, game.WaitForExit(60_000));
        Assert.Empty(RunFolders());
    }
}
