using System.Numerics;
using System.Text.RegularExpressions;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// Checks shared by the customers' script tables: the lengths a scene's lines are written at (a tenth's
/// room either way, never across the length at which the engine cuts a line), the lines played after
/// cutting, the events each written line carries, and a headless play from the first line to the next scene.
/// </summary>
internal static class VisitorScriptTable
{
    public const int JP = 0, EN = 1;

    public static ConversationLines Played(string scene, int language)
    {
        var lines = new ConversationLines();
        ScriptTableTests.Load(scene).FillLines(lines, language, n => CharacterColors.Defaults[n]);
        BalloonSplitter.Split(lines, language == JP ? SplitRules.Japanese : SplitRules.English);
        return lines;
    }

    public static void LengthsHold(string scene, int language, int[] wanted, int played, string next)
    {
        var script = ScriptTableTests.Load(scene);
        var written = script.LinesFor(language).Select(l => l.Text.Length).ToArray();
        int limit = language == JP ? 62 : 106;
        Assert.Equal(wanted.Length, written.Length);
        for (int i = 0; i < wanted.Length; i++)
        {
            Assert.True(Math.Abs(written[i] - wanted[i]) * 10 <= wanted[i],
                $"{scene} line {i}: {written[i]} units, wanted {wanted[i]} (within a tenth)");
            Assert.True(written[i] >= limit == wanted[i] >= limit, $"{scene} line {i}: {written[i]} units crosses the cutting length {limit}");
        }
        var lines = Played(scene, language);
        Assert.Equal(played, lines.Count);
        Assert.Equal(next, script.NextScene ?? "Greenhouse");
        for (int i = 0; i < lines.Count; i++)
            foreach (var kind in lines.Kinds)
                for (int k = 0; k < kind.Count(i); k++)
                    Assert.InRange(kind.Time(i, k), 0, lines.text[i].Length + 1);
    }

    /// <summary>
    /// The events of every written line, lines parted by " / ", entries by blanks: B:cat@1 (balloon, the
    /// speaker's colour field), W:2@1 (glass water, colors[2]), F:1in@8 / F:1out@E (figure slot), M:stop@64.
    /// Positions: a number, L±k (the line's length), E (L−2) or E3 (L−1−3).
    /// </summary>
    public static void EventsHold(string scene, int language, string table)
    {
        var lines = ScriptTableTests.Load(scene).LinesFor(language);
        var rows = table.Split('/', StringSplitOptions.TrimEntries);
        Assert.Equal(rows.Length, lines.Count);
        for (int i = 0; i < rows.Length; i++)
        {
            int len = lines[i].Text.Length;
            var expected = rows[i].Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "-").Select(t => Expand(t, len));
            var actual = lines[i].Events.Select(Describe);
            Assert.True(Grouped(expected).SequenceEqual(Grouped(actual)),
                $"{scene} line {i}: wanted [{string.Join(" ", Grouped(expected))}], has [{string.Join(" ", Grouped(actual))}]");
        }
    }

    private static IEnumerable<string> Grouped(IEnumerable<string> tokens) => tokens.OrderBy(t => t[0]).ToList(); // stable: list order within a kind

    private static string Expand(string token, int len)
    {
        var m = Regex.Match(token, @"^(.+)@(.+)$");
        string at = m.Groups[2].Value;
        int pos = at switch
        {
            "E" => len - 2,
            _ when at.StartsWith('E') => len - 1 - int.Parse(at[1..]),
            "L" => len,
            _ when at.StartsWith("L+") => len + int.Parse(at[2..]),
            _ when at.StartsWith("L-") => len - int.Parse(at[2..]),
            _ => int.Parse(at),
        };
        string what = m.Groups[1].Value;
        return what.StartsWith("B:") ? $"{what}Color@{pos}" : $"{what}@{pos}";
    }

    private static string Describe(ScriptEvent e) => e.Kind switch
    {
        ScriptEventKind.Balloon => $"B:{e.ColorName}@{e.Position}",
        ScriptEventKind.GlassWater => $"W:{e.ColorIndex}@{e.Position}",
        ScriptEventKind.Figure => $"F:{e.Slot}{(e.Action == "fadein" ? "in" : "out")}@{e.Position}",
        ScriptEventKind.Music => $"M:{e.Cue}@{e.Position}",
        _ => $"?{e.Kind}@{e.Position}",
    };

    /// <summary>Plays the scene from its first frame, a tap a frame, and returns the scene that follows it.</summary>
    public static (string Named, string Loaded, GameController_conversation Controller) PlayThrough(string scene, int language)
    {
        var saved = Frontend.GameControllerLanguage.Get();
        Frontend.GameControllerLanguage.Set((GameController.languageID)language);
        try
        {
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
            d.Host.Data.WriteLines(ConfigManager.FileName, ["10", "10", "2", "False"]);
            d.Load(scene).Frames(1);
            var c = d.Scene.FindComponent<GameController_conversation>()!;
            Assert.Equal(scene, d.Scene.Name);
            Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 6000), $"{scene} did not reach its end");
            Assert.True(d.RunUntil(() => d.Scene.Name != scene, 600), $"{scene} did not hand over to the next scene");
            return (c.NextSceneName, d.Scene.Name, c);
        }
        finally
        {
            Frontend.GameControllerLanguage.Set(saved);
        }
    }
}
