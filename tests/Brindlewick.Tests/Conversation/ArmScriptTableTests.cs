using Brindlewick.Tests.Events;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Arm's first three visits and the scenes that send it out on its errands.</summary>
public class ArmScriptTableTests
{
    public static TheoryData<string, int, int[], int[]> Lengths => new()
    {
        // the Japanese account of the head is cut at its comma, the English at the dots in the middle
        { "Conversation_arm1", JP, [5, 22, 5, 12, 41, 26, 62, 46, 48, 37, 33], [5, 22, 5, 12, 41, 26, 23, 45, 46, 48, 37, 33] },
        { "Conversation_arm1", EN, [10, 30, 10, 61, 92, 63, 140, 82, 124, 60, 101],
            [10, 30, 10, 61, 92, 63, 86, 66, 82, 44, 88, 60, 101] },
        { "Conversation_arm1_clear", JP, [12, 13, 70, 19, 38, 28], [12, 13, 52, 23, 19, 38, 28] },
        { "Conversation_arm1_clear", EN, [25, 19, 122, 53, 56, 104, 52], [25, 19, 42, 88, 53, 56, 104, 52] },
        { "Conversation_arm2", JP, [13, 27, 22, 26, 50, 51, 33], [13, 27, 22, 26, 50, 51, 33] },
        { "Conversation_arm2", EN, [22, 53, 39, 44, 135, 128, 70], [22, 53, 39, 44, 102, 45, 76, 60, 70] },
        { "Conversation_arm2_clear", JP, [49, 55, 24], [49, 55, 24] },
        { "Conversation_arm2_clear", EN, [115, 92, 41], [51, 72, 92, 41] },
        { "Conversation_arm3", JP, [12, 30, 48, 48, 25, 26, 29], [12, 30, 48, 48, 25, 26, 29] },
        // the English is cut where the writer's mark stands, after the first clause
        { "Conversation_arm3", EN, [19, 52, 95, 111, 54, 51, 60], [19, 52, 95, 38, 84, 54, 51, 60] },
        { "Conversation_arm3_clear", JP, [16, 25, 55, 34, 32, 25], [16, 25, 55, 34, 32, 25] },
        { "Conversation_arm3_clear", EN, [39, 47, 116, 98, 48, 58], [39, 47, 64, 60, 98, 48, 58] },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lengths_and_balloon_cuts_hold(string scene, int language, int[] written, int[] played)
    {
        Assert.Equal(written, Played(scene, language, split: false).text.Select(t => t.Length));
        var lines = Played(scene, language);
        Assert.Equal(played, lines.text.Select(t => t.Length));
        Assert.True(Load(scene).MiddleLeft);
        // every part of a cut line keeps the Arm's written form
        Assert.All(lines.text.Where(t => t.StartsWith(language == JP ? "腕" : "Arm")), t =>
            Assert.Matches(language == JP ? "^腕「……(（.*）)?」$" : "^Arm: \"\\.\\.\\.( \\(.*\\))?\"$", t));
    }

    /// <summary>Figure events per played line: slot 1 her mouth, 2 the Arm waiting, 3 the Arm writing.</summary>
    public static TheoryData<string, int, string> FigureEvents => new()
    {
        { "Conversation_arm1", JP, "2+1 | 1+7 1-21 | 2-1 3+2 | 1+5 1-11 | | 1+7 1-25 | | | 3-44 2+45 | 1+8 1-47 | 2-1 3+2 3-35 2+36 | 1+5 1-33" },
        { "Conversation_arm1", EN, "2+1 | 1+8 1-26 | 2-1 3+2 | 1+8 1-59 | | 1+8 1-61 | | | 3-80 2+81 | 1+8 | 1-86 | 2-1 3+2 3-58 2+59 | 1+8 1-99" },
        { "Conversation_arm1_clear", JP, "2+1 1+5 1-11 | 2-1 3+2 3-11 2+12 | 1+5 | 1-22 | 2-1 3+2 3-17 2+18 | 1+5 1-36 | 2-1 3+2 3-27" },
        { "Conversation_arm1_clear", EN, "2+1 1+8 1-23 | 2-1 3+2 3-17 2+18 | 1+8 | | 1-51 | 2-1 3+2 3-54 2+55 | 1+8 1-102 | 2-1 3+2 3-51" },
        { "Conversation_arm2", JP, "3+1 | 1+5 1-25 | | 1+7 1-24 | 3-48 2+49 | 1+5 1-50 | 2-1 3+2" },
        { "Conversation_arm2", EN, "3+1 | 1+8 1-51 | | 1+8 1-42 | | 3-43 2+44 | 1+8 | 1-58 | 2-1 3+2" },
        { "Conversation_arm2_clear", JP, "1+5 1-48 | 2-1 3+2 3-54 | 1+5 1-21" },
        { "Conversation_arm2_clear", EN, "1+8 | 1-70 | 2-1 3+2 3-91 | 1+8 1-37" },
        { "Conversation_arm3", JP, "3+1 | 1+5 1-29 | | 3-46 2+47 | 1+5 1-22 | 2-1 3+2 3-24 2+25 | 1+9 1-26" },
        { "Conversation_arm3", EN, "3+1 | 1+8 1-50 | | | 3-82 2+83 | 1+8 1-52 | 2-1 3+2 3-49 2+50 | 1+8 1-56" },
        { "Conversation_arm3_clear", JP, "1+5 1-14 | 2-1 3+2 3-23 2+24 | 1+5 | 1-33 | 2-1 3+2 |" },
        { "Conversation_arm3_clear", EN, "1+8 1-37 | 2-1 3+2 3-45 2+46 | 1+8 | | 1-96 | 2-1 3+2 |" },
    };

    [Theory]
    [MemberData(nameof(FigureEvents))]
    public void Figure_events_fall_where_they_should_after_cutting(string scene, int language, string expected) =>
        Assert.Equal(ScriptDigest.Squeeze(expected), ScriptDigest.Squeeze(ScriptDigest.Figures(Played(scene, language))));

    /// <summary>Glass water per played line as "colour@position": 0 sand, 1 deep blue, 2 near-black, 3 white.</summary>
    public static TheoryData<string, int, string> Water => new()
    {
        { "Conversation_arm1", JP, "2@1 | 3@1 | | | 2@1 | 3@1 | 2@1 | | | 0@1 | 1@1 |" },
        { "Conversation_arm1", EN, "2@1 | 3@1 | | | 2@1 | 3@1 | 2@1 | | | 0@1 | | 1@1 |" },
        { "Conversation_arm1_clear", JP, "0@1 | 1@1 | | | | | 0@27" },
        { "Conversation_arm1_clear", EN, "0@1 | 1@1 | | | | | | 0@51" },
        { "Conversation_arm2", JP, "2@1 | 0@1 | 2@1 | | | 0@1 | 1@1" },
        { "Conversation_arm2", EN, "2@1 | 0@1 | 2@1 | | | | 0@1 | | 1@1" },
        { "Conversation_arm2_clear", JP, "0@1 | 1@1 0@54 |" },
        { "Conversation_arm2_clear", EN, "0@1 | | 1@1 0@91 |" },
        { "Conversation_arm3", JP, "2@1 | 0@1 | 2@1 | | | |" },
        { "Conversation_arm3", EN, "2@1 | 0@1 | 2@1 | | | | |" },
        { "Conversation_arm3_clear", JP, "0@1 | 2@1 | 0@1 | | 2@1 1@20 |" },
        { "Conversation_arm3_clear", EN, "0@1 | 2@1 | 0@1 | | | 2@1 1@20 |" },
    };

    [Theory]
    [MemberData(nameof(Water))]
    public void The_glass_water_follows_the_mood(string scene, int language, string expected) =>
        Assert.Equal(ScriptDigest.Squeeze(expected), ScriptDigest.Squeeze(ScriptDigest.Water(Played(scene, language), Load(scene).Colors)));

    /// <summary>Balloons per played line: 'r' the Arm's black, 'z' the master's brown, '-' none.</summary>
    public static TheoryData<string, int, string> Balloons => new()
    {
        { "Conversation_arm1", JP, "rzrzrzr--zrz" },
        { "Conversation_arm1", EN, "rzrzrzr--z-rz" },
        { "Conversation_arm1_clear", JP, "zrz-rzr" },
        { "Conversation_arm1_clear", EN, "zrz--rzr" },
        { "Conversation_arm2", JP, "rzrzrzr" },
        { "Conversation_arm2", EN, "rzrzr-z-r" },
        { "Conversation_arm2_clear", JP, "zrz" },
        { "Conversation_arm2_clear", EN, "z-rz" },
        { "Conversation_arm3", JP, "rzr-zrz" },
        { "Conversation_arm3", EN, "rzr--zrz" },
        { "Conversation_arm3_clear", JP, "zrz-r-" },
        { "Conversation_arm3_clear", EN, "zrz--r-" },
    };

    [Theory]
    [MemberData(nameof(Balloons))]
    public void Each_new_speaker_sets_the_balloon(string scene, int language, string expected) =>
        Assert.Equal(expected, ScriptDigest.Balloons(Played(scene, language),
            new Dictionary<string, char> { ["armColor"] = 'r', ["zurevoColor"] = 'z' }));

    [Theory]
    [InlineData("Conversation_arm1", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 0, figure_arm2 0")]
    [InlineData("Conversation_arm1_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 0, figure_arm2 0")]
    [InlineData("Conversation_arm2", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 0, figure_arm2 0")]
    [InlineData("Conversation_arm2_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 1, figure_arm2 0")]
    [InlineData("Conversation_arm3", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 0, figure_arm2 0")]
    [InlineData("Conversation_arm3_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 1, figure_arm2 0")]
    public void Each_scene_sets_out_its_figures_and_its_four_moods(string scene, string figures)
    {
        var script = Load(scene);
        Assert.Equal(figures, string.Join(", ", script.Figures.Select(f => $"{f.Template} {f.Alpha:0}")));
        Assert.Equal(new[] { "#C7BE94", "#19199B", "#292929", "#FFFFFF" }.Select(h => Brindlewick.Engine.Rgba.Hex(h)), script.Colors);
    }

    public static TheoryData<string> Scenes => new(Lengths.Select(r => (string)r[0]).Distinct());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_plays_through_and_goes_back_to_the_greenhouse(string scene) =>
        ScriptDigest.PlaysThrough(scene, "Greenhouse");

    public static TheoryData<GameController_greenhouse.convID, GameController_greenhouse.questID[], GameController_greenhouse.convID[]> Due => new()
    {
        { CID_ARM1, [QID_TIME3], [CID_BLACK6] },
        { CID_ARM1_CLEAR, [QID_ARM1_CLEAR], [CID_BLACK6, CID_ARM1] },
        { CID_ARM2, [QID_ARM1_CLEAR, QID_TIME6], [CID_BLACK6, CID_ARM1, CID_ARM1_CLEAR] },
        { CID_ARM2_CLEAR, [QID_ARM2_CLEAR], [CID_BLACK6, CID_ARM1, CID_ARM1_CLEAR, CID_ARM2] },
        { CID_ARM3, [QID_ARM1_CLEAR, QID_ARM2_CLEAR, QID_TIME9], [CID_BLACK6, CID_ARM1, CID_ARM1_CLEAR, CID_ARM2, CID_ARM2_CLEAR] },
        { CID_ARM3_CLEAR, [QID_ARM3_CLEAR], [CID_BLACK6, CID_ARM1, CID_ARM1_CLEAR, CID_ARM2, CID_ARM2_CLEAR, CID_ARM3] },
    };

    [Theory]
    [MemberData(nameof(Due))]
    public void The_door_opens_on_each_visit_when_it_falls_due(GameController_greenhouse.convID conv,
        GameController_greenhouse.questID[] done, GameController_greenhouse.convID[] seen) =>
        ScriptDigest.DoorOpensOn(conv, done, seen);

    [Theory]
    [InlineData(CID_ARM1, QID_ARM1)]
    [InlineData(CID_ARM2, QID_ARM2)]
    [InlineData(CID_ARM3, QID_ARM3)]
    [InlineData(CID_ARM4, QID_ARM4)]
    public void A_visit_leaves_its_errand_in_the_quest_list(GameController_greenhouse.convID visit, GameController_greenhouse.questID errand) =>
        ScriptDigest.VisitOffers(visit, errand);
}
