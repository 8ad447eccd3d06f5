/*
 * Plays the opening of a new game in the running greenhouse and checks what the event rules bring
 * up: message boxes in order, or a conversation waiting behind the door. Each test starts a run
 * with the story switched on and reads the opening boxes away with PressThrough. The later two
 * then set a cleared flag straight on the controller and give the rules two frames to answer.
 */
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;

namespace Brindlewick.Tests.Events;

/// <summary>The story as a new game plays it in the running greenhouse.</summary>
public class GreenhouseStoryTests
{
    private static void PressThrough(global::Brindlewick.Engine.HeadlessDriver d, GameController_greenhouse gh)
    {
        // The limit of 200 presses lets a box that never closes fail the caller's next assertion
        // instead of hanging the run.
        for (var i = 0; i < 200 && gh.CurrentMode == gh_mode.GM_MESSAGE; i++)
        {
            // The press is held for one frame, and the forty frames after it give a box time to
            // type, fade or leave before the next press.
            d.Press(new System.Numerics.Vector2(640, 100)).Frames(1).Release().Frames(40);
        }
    }

    [Fact]
    public void A_new_game_opens_with_the_tutorial_balloon_then_the_first_quest_and_returns_to_play_once_read()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d, story: true);
        var gh = d.Controller();
        Assert.Equal(gh_mode.GM_MESSAGE, gh.CurrentMode);
        Assert.Equal(new[] { Balloon(TutorialLines.TUTORIAL1_1), Offer(QID_TUTORIAL1_1) }, gh.QueuedBoxes.Select(Describe));
        PressThrough(d, gh);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.Empty(gh.QueuedBoxes);
    }

    [Fact]
    public void A_cleared_tutorial_quest_brings_its_notice_with_the_reward_and_the_next_quest()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d, story: true);
        var gh = d.Controller();
        PressThrough(d, gh);
        // The flag is set by hand, so the test depends on the rule for a cleared quest and not on
        // how a delivery is made.
        gh.IsQuestCleared[(int)QID_TUTORIAL1_1] = true;
        d.Frames(2);
        Assert.Equal(new[] { Notice(QID_TUTORIAL1_1), Balloon(TutorialLines.TUTORIAL1_1_C), Offer(QID_TUTORIAL1_2_1) },
            gh.QueuedBoxes.Select(Describe));
        // The notice is on screen, so its reward has gone to the figures beside it.
        var figures = d.Tagged("QuestClearExp_gh").GetComponent<questClearMoneyStr>()!;
        Assert.Empty(figures.Queued);
        // Describe leaves the amount out, so the reward carried by the notice is compared here.
        Assert.Equal(gh.Rewards[(int)QID_TUTORIAL1_1], ((MessageBox_questClear)gh.QueuedBoxes[0]).Money);
        PressThrough(d, gh);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
    }

    [Fact]
    public void The_door_lights_up_once_the_first_delivery_is_cleared()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d, story: true);
        var gh = d.Controller();
        PressThrough(d, gh);
        gh.IsQuestCleared[(int)QID_TUTORIAL1_2] = true;
        d.Frames(2);
        Assert.Equal(convID.CID_TUTORIAL1_CLEAR, gh.NextConv);
    }
}
