using Brindlewick.Conversation;
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// Short written forms of what a conversation plays, so a script's table can state a whole scene
/// in one row: figure events as "slot+position" (in) and "slot-position" (out), lines divided by "|".
/// </summary>
internal static class ScriptDigest
{
    public static string Figures(ConversationLines lines) => string.Join(" | ", Enumerable.Range(0, lines.Count).Select(i =>
        string.Join(" ", lines.figureIndex[i].Select((slot, k) =>
            $"{slot}{(lines.figureAction[i][k] == "fadein" ? "+" : "-")}{lines.figureActionTime[i][k]}"))));

    /// <summary>Glass-water events as "colour index@position", lines divided by "|".</summary>
    public static string Water(ConversationLines lines, IReadOnlyList<Rgba> colors) => string.Join(" | ",
        Enumerable.Range(0, lines.Count).Select(i => string.Join(" ",
            lines.glassWaterCol[i].Select((c, k) => $"{IndexOf(colors, c)}@{lines.glassWaterColTime[i][k]}"))));

    /// <summary>Each played line's balloon colour as one letter from the map, '-' where none is set.</summary>
    public static string Balloons(ConversationLines lines, IReadOnlyDictionary<string, char> letters) =>
        new(Enumerable.Range(0, lines.Count).Select(i => lines.balloonWireCol[i].Count == 0 ? '-'
            : letters.Single(l => CharacterColors.Defaults[l.Key] == lines.balloonWireCol[i].Single()).Value).ToArray());

    public static string Squeeze(string s) => string.Join("|", s.Split('|').Select(p => p.Trim()));

    private static int IndexOf(IReadOnlyList<Rgba> colors, Rgba c)
    {
        for (int i = 0; i < colors.Count; i++) if (colors[i] == c) return i;
        return -1;
    }

    /// <summary>After a visit has been seen, one pass of the story rules offers its order.</summary>
    public static void VisitOffers(convID visit, questID order)
    {
        using var f = Brindlewick.Tests.Events.EventFixture.Quiet();
        f.Bench.Seen[(int)visit] = true;
        f.Pass();
        Assert.True(f.Bench.Happened[(int)order]);
    }

    /// <summary>Plays a conversation scene to its end by tapping, and waits for the scene it names.</summary>
    public static void PlaysThrough(string scene, string next)
    {
        using var d = GreenhouseRun.Driver();
        d.Load(scene).Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        Assert.Equal(ScriptTableTests.Played(scene, ScriptTableTests.EN).Count, c.text.Count);
        Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(System.Numerics.Vector3.Zero); return c.IsEnding; }, 3000));
        Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
    }

    /// <summary>
    /// Prepares the running greenhouse (quests done, conversations seen), lets the story choose, and
    /// checks that it chose <paramref name="conv"/> and that the door then opens on its scene.
    /// </summary>
    public static void DoorOpensOn(convID conv, questID[] done, convID[] seen)
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        // past the tutorial's first report, so only the rows under test can hold
        gh.ConvFlags[(int)convID.CID_TUTORIAL1_CLEAR] = true;
        foreach (var q in done)
        {
            gh.IsQuestCleared[(int)q] = true;
            gh.QuestHappenedFlags[(int)q] = true;
        }
        foreach (var c in seen) gh.ConvFlags[(int)c] = true;
        gh.storyQuiet = false;
        Assert.True(d.RunUntil(() => gh.NextConv != convID.CID_NOCONV, 120));
        Assert.Equal(conv, gh.NextConv);

        gh.storyQuiet = true;
        Assert.True(d.RunUntil(() =>
        {
            if (gh.CurrentMode == gh_mode.GM_MESSAGE) d.Press(new(640, 100)).Frames(1).Release();
            return gh.CurrentMode == gh_mode.GM_SELECT;
        }, 2000));
        d.TapObject(gh.Door!);
        string scene = ConversationSceneNames.Names[(int)conv];
        Assert.True(d.RunUntil(() => d.Scene.Name == scene, 600));
        Assert.NotNull(d.Scene.FindComponent<GameController_conversation>());
    }
}
