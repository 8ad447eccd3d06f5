/*
 * Checks the Arm's scripted scenes against tables of expected results: who gets a balloon, which
 * figures stand on stage, how its lines are written and when each scene falls due. Scenes are read
 * through Load for their set-up and through Played for the lines as shown in one language, while
 * ScriptDigest does the playing through, the door and the quest list. Some tables are written out
 * by hand, others are built from the scene list in ScriptLineData, with the fourth visit's scenes
 * filtered out.
 */
using Brindlewick.Tests.Events;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Arm's first three visits and the scenes that send it out on its errands.</summary>
public class ArmScriptTableTests
{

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

    /// <summary>
    /// The expected string holds one letter per played line, so it also pins how many lines a scene
    /// has. The languages differ where their lines are cut differently: Conversation_arm2_clear is
    /// "zrz" in Japanese but "z-rz" in English, four lines of which the second sets no balloon.
    /// </summary>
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
        // Joined into one string, so the order of the figures counts as well as their names; alpha
        // is rounded to a whole number, 1 for shown and 0 for hidden.
        Assert.Equal(figures, string.Join(", ", script.Figures.Select(f => $"{f.Template} {f.Alpha:0}")));
        // The moods must match in order and number.
        Assert.Equal(new[] { "#C7BE94", "#19199B", "#292929", "#FFFFFF" }.Select(h => Brindlewick.Engine.Rgba.Hex(h)), script.Colors);
    }

    /// <summary>
    /// The prefix drops both Conversation_arm4 and Conversation_arm4_clear.
    /// </summary>
    private static IEnumerable<string> FirstThreeVisits => ScriptLineData.ScenesOf("arm").Where(s => !s.StartsWith("Conversation_arm4"));

    public static TheoryData<string> Scenes => new(FirstThreeVisits);

    public static TheoryData<string, int> ScenesAndLanguages
    {
        get
        {
            // Two rows per scene, one for each language.
            var rows = new TheoryData<string, int>();
            foreach (var scene in FirstThreeVisits) { rows.Add(scene, JP); rows.Add(scene, EN); }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void The_Arm_writes_flush_left_and_every_part_of_a_cut_line_keeps_its_written_form(string scene, int language)
    {
        var lines = Played(scene, language);
        Assert.True(Load(scene).MiddleLeft);
        // The bracketed thought is optional: Arm: "..." and Arm: "... (Hm)" both pass, while Arm:
        // "Hm" fails for want of the dots. A line break inside the brackets fails too, as the dot
        // in the pattern does not match one.
        Assert.All(lines.text.Where(t => t.StartsWith(language == JP ? "腕" : "Arm")), t =>
            Assert.Matches(language == JP ? "^腕「……(（.*）)?」$" : "^Arm: \"\\.\\.\\.( \\(.*\\))?\"$", t));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_plays_through_and_goes_back_to_the_greenhouse(string scene) =>
        ScriptDigest.PlaysThrough(scene, "Greenhouse");

    /// <summary>
    /// Each row gives the scene, the quests done and the conversations already seen. A visit needs
    /// a time quest, and from the second on earlier errands cleared; a clear scene needs just its
    /// own errand's clear quest. The seen list grows by the scene of the row before.
    /// </summary>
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

    /// <summary>
    /// The fourth visit is included here, though the scene tables above leave it out.
    /// </summary>
    [Theory]
    [InlineData(CID_ARM1, QID_ARM1)]
    [InlineData(CID_ARM2, QID_ARM2)]
    [InlineData(CID_ARM3, QID_ARM3)]
    [InlineData(CID_ARM4, QID_ARM4)]
    public void A_visit_leaves_its_errand_in_the_quest_list(GameController_greenhouse.convID visit, GameController_greenhouse.questID errand) =>
        ScriptDigest.VisitOffers(visit, errand);
}
