using Xunit.Abstractions;

namespace Brindlewick.Tests.Player;

/// <summary>
/// The automatic player plays a new game to the true ending: its staff roll, then the save screen that
/// follows. The report goes to the test output and to BRINDLEWICK_PLAY_REPORT (default play-report.txt in
/// the working folder); with BRINDLEWICK_PLAY_FIXTURES set to a folder, each chapter's end save is written
/// there as chapterN.sv, and the save at the true ending's save screen as trueending.sv. With BRINDLEWICK_PLAY_FROM naming a kept save (such as Fixtures/chapter3.sv), the
/// play continues from it instead of a new game, to work on a late chapter without playing the early ones again.
/// </summary>
public class FullPlayTests
{
    /// <summary>About a hundred hours of play at a tenth of a second a frame.</summary>
    private const long GameFrames = 4_000_000;

    private readonly ITestOutputHelper _out;

    public FullPlayTests(ITestOutputHelper output) => _out = output;

    [FullPlayFact]
    [Trait("Category", "FullPlay")]
    public void A_new_game_is_played_through_to_the_true_ending() =>
        Play(_out, x => x.Report.Scenes.Contains("StaffRoll_true") && x.Scene == "SaveEnding", GameFrames, "");

    /// <summary>
    /// Plays until the goal holds. The report's name has the given mark before its extension, so that the two
    /// plays can run side by side.
    /// </summary>
    internal static PlayReport Play(ITestOutputHelper output, Func<AutoPlayer, bool> goal, long maxFrames, string mark)
    {
        string given = Environment.GetEnvironmentVariable("BRINDLEWICK_PLAY_REPORT") is { Length: > 0 } r ? r : "play-report.txt";
        string reportPath = Path.ChangeExtension(given, null) + mark + Path.GetExtension(given);
        using var progress = new StreamWriter(reportPath + ".log") { AutoFlush = true };
        string? from = Environment.GetEnvironmentVariable("BRINDLEWICK_PLAY_FROM") is { Length: > 0 } f ? File.ReadAllText(SavePath(f)) : null;
        using var p = new AutoPlayer(log: line => { output.WriteLine(line); progress.WriteLine(line); }, startSave: from);
        // A long run that is cut short still leaves what it reached.
        p.SaveKept += () =>
        {
            WriteFixtures(p);
            File.WriteAllText(reportPath, p.Snapshot().ToString());
        };
        try
        {
            p.PlayUntil(goal, maxFrames);
        }
        finally
        {
            WriteFixtures(p);
            File.WriteAllText(reportPath, p.Report.Outcome.StartsWith("stuck") ? StuckText(p) : p.Report.ToString());
            output.WriteLine(File.ReadAllText(reportPath));
        }
        return p.Report;
    }

    /// <summary>
    /// The save to continue from: as given when it is there, else from the top of the repository (the tests run in
    /// their build folder), else among the kept fixtures by its name.
    /// </summary>
    private static string SavePath(string given)
    {
        if (File.Exists(given)) return given;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brindlewick.slnx")) && File.Exists(Path.Combine(dir.FullName, given)))
                return Path.Combine(dir.FullName, given);
        string fixture = Path.Combine(AppContext.BaseDirectory, "Fixtures", Path.GetFileName(given));
        return File.Exists(fixture) ? fixture : throw new FileNotFoundException($"no save to continue from at {given}", given);
    }

    private static string StuckText(AutoPlayer p) => p.StuckReport ?? p.Report.ToString();

    private static void WriteFixtures(AutoPlayer p)
    {
        if (Environment.GetEnvironmentVariable("BRINDLEWICK_PLAY_FIXTURES") is not { Length: > 0 } folder) return;
        Directory.CreateDirectory(folder);
        foreach (var (chapter, save) in p.ChapterSaves) File.WriteAllText(Path.Combine(folder, $"chapter{chapter}.sv"), save);
        if (p.TrueEndingSave != null) File.WriteAllText(Path.Combine(folder, "trueending.sv"), p.TrueEndingSave);
    }
}
