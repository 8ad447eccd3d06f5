using Brindlewick.Conversation;
using Brindlewick.Tests.Events;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Arm's last two scenes: back from its trial delivery and taken on, then off on its next job.</summary>
public class ArmFourthVisitScriptTableTests
{
    private static readonly DollScriptTableTests Rows = new();

    public static TheoryData<string, int, int[], int[], int[]> Lengths => new()
    {
        // the Japanese gives both announcements in one line, cut after the first; the English writes two
        { "Conversation_arm4", JP, [21, 25, 24, 26, 27, 65, 32], [21, 25, 24, 26, 27, 65, 32], [21, 25, 24, 26, 27, 21, 49, 32] },
        { "Conversation_arm4", EN, [36, 46, 38, 49, 40, 50, 119, 91], [36, 46, 38, 49, 40, 50, 119, 91],
            [36, 46, 38, 49, 40, 50, 76, 51, 91] },
        { "Conversation_arm4_clear", JP, [22, 25, 23, 60, 49], [22, 25, 23, 60, 49], [22, 25, 23, 60, 49] },
        // the Arm's long thought is cut into two thoughts, the master's answer after her exclamation
        { "Conversation_arm4_clear", EN, [39, 54, 66, 114, 135], [39, 54, 66, 114, 135], [39, 54, 66, 77, 49, 67, 76] },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lengths_and_balloon_cuts_hold(string scene, int language, int[] wanted, int[] written, int[] played) =>
        Rows.Lengths_and_balloon_cuts_hold(scene, language, wanted, written, played);

    /// <summary>The Arm shows one picture at a time: slot 2 waiting with its pen, slot 3 holding up its card.</summary>
    public static TheoryData<string, int, string> FigureEvents => new()
    {
        { "Conversation_arm4", JP, "3+1 | 1+5 1-22 | 3-20 2+21 | 1+5 1-25 | 2-1 3+2 3-25 2+26 | 1+5 | | 1-31" },
        { "Conversation_arm4", EN, "3+1 | 1+8 1-44 | 3-36 2+37 | 1+8 1-47 | 2-1 3+2 3-38 2+39 | 1+8 | | | 1-89" },
        { "Conversation_arm4_clear", JP, "1+5 1-21 | 2-1 3+2 3-23 2+24 | 1+9 1-22 | 2-1 3+2 3-57 2+58 | 1+5 1-48" },
        // the card stays up through the first thought and comes down near the end of the second
        { "Conversation_arm4_clear", EN, "1+8 1-37 | 2-1 3+2 3-52 2+53 | 1+8 1-64 | 2-1 3+2 | 3-47 2+48 | 1+8 | 1-74" },
    };

    [Theory]
    [MemberData(nameof(FigureEvents))]
    public void Figure_events_fall_where_they_should_after_cutting(string scene, int language, string expected) =>
        Rows.Figure_events_fall_where_they_should_after_cutting(scene, language, expected);

    public static TheoryData<string, int, string> Colours => new()
    {
        { "Conversation_arm4", JP, "a1 w1@1 | z1 | a1 | z1 | a1 | z1 w0@1 | | " },
        { "Conversation_arm4", EN, "a1 w1@1 | z1 | a1 | z1 | a1 | z1 w0@1 | | | " },
        { "Conversation_arm4_clear", JP, "z1 w0@1 | a1 w1@1 | z1 w0@1 | a1 w1@1 | z1 w0@1" },
        { "Conversation_arm4_clear", EN, "z1 w0@1 | a1 w1@1 | z1 w0@1 | a1 w1@1 | | z1 w0@1 | " },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Balloon_and_glass_colours_follow_the_talk(string scene, int language, string expected) =>
        Rows.Balloon_and_glass_colours_follow_the_talk(scene, language, expected);

    public static TheoryData<string, string> FigureSets => new()
    {
        { "Conversation_arm4", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 0, figure_arm2 0" },
        // the Arm is already at the counter, waiting with its pen
        { "Conversation_arm4_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_arm1 1, figure_arm2 0" },
    };

    [Theory]
    [MemberData(nameof(FigureSets))]
    public void Each_scene_sets_out_its_figures_and_writes_flush_left(string scene, string expected)
    {
        Rows.Each_scene_sets_out_its_figures_in_slot_order(scene, expected);
        Assert.True(Load(scene).MiddleLeft);
    }

    public static TheoryData<string, int> Languages => new()
    {
        { "Conversation_arm4", JP }, { "Conversation_arm4", EN }, { "Conversation_arm4_clear", JP }, { "Conversation_arm4_clear", EN },
    };

    /// <summary>
    /// Every balloon of the Arm, the continuation of a cut thought too, reads as a thought in its own marks,
    /// and its Japanese is written in kana alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_Arm_only_ever_thinks_and_writes_in_kana(string scene, int language)
    {
        var (open, close) = language == JP ? ("腕「……（", "）」") : ("Arm: \"... (", ")\"");
        var arm = Played(scene, language).text.Where(t => t.StartsWith(language == JP ? "腕" : "Arm")).ToList();
        Assert.NotEmpty(arm);
        Assert.All(arm, t => Assert.True(t.StartsWith(open) && t.EndsWith(close), t));
        if (language == JP) Assert.All(arm, t => Assert.DoesNotContain(t[1..], c => c is >= '\u4E00' and <= '\u9FFF'));
    }

    [Theory]
    [InlineData("Conversation_arm4")]
    [InlineData("Conversation_arm4_clear")]
    public void Each_scene_plays_through_and_goes_back_to_the_greenhouse(string scene) =>
        Rows.Each_scene_plays_through_and_goes_on_to_its_next_scene(scene, "Greenhouse");

    public static TheoryData<GameController_greenhouse.convID, GameController_greenhouse.questID[], GameController_greenhouse.convID[]> Due => new()
    {
        { CID_ARM4, [QID_ARM3_CLEAR, QID_TIME10], [CID_ARM3, CID_ARM3_CLEAR] },
        { CID_ARM4_CLEAR, [QID_ARM4_CLEAR], [CID_ARM4] },
    };

    [Theory]
    [MemberData(nameof(Due))]
    public void The_door_opens_on_each_scene_when_it_falls_due(GameController_greenhouse.convID conv,
        GameController_greenhouse.questID[] done, GameController_greenhouse.convID[] seen) =>
        Rows.The_door_opens_on_each_doll_scene_when_it_falls_due(conv, done, seen);
}
