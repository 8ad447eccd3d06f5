namespace Brindlewick.Tests.Engine;

/// <summary>
/// The window backend's savings draw what the plain path draws: recorded frames of the title, a
/// conversation, the settings screen, the rich greenhouse, the late one and a kept late game, presented
/// in a real window with all savings, with all but each one and with none, and in a letter-boxed window
/// (see <see cref="SavingsCheck"/>).
/// </summary>
public sealed class SavingsComparisonTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-savings-" + Guid.NewGuid().ToString("N"));
    // The pictures of a frame that differs are written here, and kept for a look after a failure.
    private readonly string _pictures = Path.Combine(Path.GetTempPath(), "bw-savings-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
        if (Directory.Exists(_pictures) && !Directory.EnumerateFileSystemEntries(_pictures).Any()) Directory.Delete(_pictures);
    }

    [WindowedFact]
    public void Every_frame_drawn_with_the_savings_matches_the_plain_path_and_shows_each_change()
    {
        Directory.CreateDirectory(_dir);
        // The parts side by side, each in a process and a window of its own. A part writes a line for
        // each step it has played (the longest about 20 s on a quiet machine, several times that on a
        // loaded one): one silent for five minutes has stopped.
        var runs = SavingsCheck.Parts.Select(part => Task.Run(() =>
        {
            var data = Path.Combine(_dir, "data-" + part);
            Directory.CreateDirectory(data);
            return (part, run: WindowedRun.Check(data, 300_000, "savings-check", _pictures, part));
        })).ToArray();
        Task.WaitAll(runs);
        foreach (var (part, (code, output)) in runs.Select(t => t.Result))
        {
            Assert.True(code == 0, $"{part}: exit code {code}:\n{output}");
            Assert.Contains("0 failed", output.Split('\n').Last(l => l.Contains("frames compared")));
        }
    }

    [WindowedFact]
    public void The_texture_of_a_picture_gone_is_let_go_and_one_still_held_is_kept()
    {
        Directory.CreateDirectory(_dir);
        var (code, output) = WindowedRun.Check(_dir, 60_000, "texture-check");
        Assert.True(code == 0, $"exit code {code}:\n{output}");
    }
}
