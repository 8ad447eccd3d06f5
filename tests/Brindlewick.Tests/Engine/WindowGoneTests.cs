using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The game's window taken from it by another program, as xdotool's windowclose or xkill do: the game
/// ends with one line of its own and the save that closing the window writes, instead of X's raw lines
/// and nothing saved.
/// </summary>
public sealed class WindowGoneTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "bw-gone-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, true);
    }

    [WindowedTheory]
    [InlineData("destroyed")]      // the window destroyed under the game
    [InlineData("connection cut")] // the game's connection to the display cut
    public void A_window_taken_by_another_program_ends_the_game_with_one_line_and_the_save_of_a_window_close(string how)
    {
        Directory.CreateDirectory(_data);
        string working = Path.Combine(_data, GameController_greenhouse.tempFileName.TrimStart('/'));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter3.sv"), working);
        // The start's steps are printed once the first frame is on the window: the greenhouse is open then.
        using var game = WindowedRun.Start(_data, new Dictionary<string, string> { ["BRINDLEWICK_START_TIMES"] = "1" }, "--scene", "Greenhouse");
        Assert.NotNull(game);
        Assert.True(game!.WaitForLine("first frame shown", 120_000), string.Join("\n", game.Lines));
        Thread.Sleep(1500);
        int before = game.Lines.Count;
        using (var x = new XClient(game.Display))
        {
            ulong window = x.WindowOf(game.Process.Id);
            Assert.NotEqual(0ul, window);
            if (how == "destroyed") x.Destroy(window);
            else x.KillClient(window);
        }
        Assert.Equal(WindowGone.ExitCode, game.WaitForExit(60_000));

        var after = game.Lines.Skip(before).Where(l => l.Length > 0).ToList();
        Assert.True(after.Count == 1, "after the window went: " + string.Join(" | ", after));
        Assert.StartsWith("Brindlewick: ", after[0]);
        Assert.Contains("the game was kept as on closing the window", after[0]);
        // What closing the window in the greenhouse writes: the working save and its copy in the automatic save.
        var auto = Path.Combine(_data, GameController_greenhouse.autoFileName.TrimStart('/'));
        Assert.True(File.Exists(auto), "no automatic save");
        var autoLines = DataFolder.SplitLines(File.ReadAllText(auto));
        var workLines = DataFolder.SplitLines(File.ReadAllText(working));
        Assert.Equal(workLines.Skip(1), autoLines.Skip(1));
        Assert.True(SaveFileParser.TryParse(File.ReadAllText(auto), new SaveLimits(), out _, out var error), error);
        Assert.True(File.Exists(Path.Combine(_data, "config.txt")));
    }
}
