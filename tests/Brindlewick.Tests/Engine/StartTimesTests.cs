/*
 * Starts the real game for three frames in a child process and reads the step lines it prints to
 * its error output. Run supplies the environment and keeps only lines beginning with "start:"; one
 * test then checks the names and order of the steps, the other that no such line appears. Each
 * test has its own temporary data folder, made in the constructor and deleted in Dispose.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// BRINDLEWICK_START_TIMES=1 prints the steps of the start once the first frame is on the window: the
/// window library's own steps between the display check and the window open, the scenes and font files
/// found on other cores, the parts of the first frame, in the order they ended.
/// </summary>
public sealed class StartTimesTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-start-times-" + Guid.NewGuid().ToString("N"));

    public StartTimesTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private (int Code, string[] Steps) Run(string? switchValue)
    {
        var (code, error) = WindowedRun.Bare(new Dictionary<string, string?>
        {
            ["DISPLAY"] = WindowedRun.Display, ["BRINDLEWICK_DATA_DIR"] = _dir, ["BRINDLEWICK_START_TIMES"] = switchValue,
        }, "--scene", "Start", "--frames", "3");
        return (code, error.Split('\n').Where(l => l.StartsWith("start:", StringComparison.Ordinal)).ToArray());
    }

    [WindowedFact]
    public void With_the_switch_the_steps_are_printed_once_in_the_order_they_ended()
    {
        var (code, lines) = Run("1");
        Assert.Equal(0, code);
        // The first two lines are not step lines and are skipped. A line such as "start: 0.412 s
        // 35 ms  window open" gives the end time 0.412, the duration 35 and the name.
        var marks = lines.Skip(2).Select(l => Regex.Match(l, @"^start:\s+([\d.]+) s\s+(\S+) ms  (.+)$")).ToList();
        Assert.True(marks.Count > 0 && marks.All(m => m.Success), string.Join("\n", lines));
        var steps = marks.Select(m => m.Groups[3].Value).ToList();
        string[] mainOrder =
        [
            "main entered", "display checked", "window and GL context made", "library's default shader compiled", "window open",
            "fonts ready", "game host ready", "first scene built", "first frame's game step",
            "first frame's glyph atlases, textures and mipmaps made", "first frame shown",
        ];
        var at = mainOrder.Select(s => steps.FindIndex(l => l == s)).ToList();
        // A missing step has index -1, which could still sort correctly in first place, so
        // presence is checked before order. Other steps may stand between these.
        Assert.True(at.All(i => i >= 0), string.Join("\n", lines));
        Assert.Equal(at.Order(), at);
        Assert.Single(steps, s => s == "first frame shown");
        Assert.Equal("first frame shown", steps[^1]);
        Assert.Contains("scenes found (on another core)", steps);
        Assert.Contains("font files found and read (on another core)", steps);
        var ends = marks.Select(m => double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
        // Equal end times pass, since only a decrease changes the sorted sequence.
        Assert.Equal(ends.Order(), ends);
    }

    [WindowedFact]
    public void Without_the_switch_or_with_it_at_0_nothing_is_printed()
    {
        foreach (var switchValue in new[] { null, "0" })
        {
            var (code, lines) = Run(switchValue);
            Assert.Equal(0, code);
            Assert.Empty(lines);
        }
    }
}
