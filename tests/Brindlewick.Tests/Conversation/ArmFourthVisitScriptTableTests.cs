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
