/*
 * Checks the tutorial rows from a fresh game onwards, above all how a row splits when the quest
 * list is full. Unlike the quiet fixture, the plain one lets the opening row fire, so later tests
 * either run a first pass to get it out of the way or set its event flag by hand. From there they
 * mark quests as cleared, set the free places and compare the boxes of successive passes.
 */
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

public class TutorialRuleTests
{
    [Fact]
    public void A_new_game_opens_with_the_two_line_balloon_and_then_the_first_quest()
    {
        using var f = new EventFixture();
        Assert.Equal(new[] { Balloon(TutorialLines.TUTORIAL1_1), Offer(QID_TUTORIAL1_1) }, f.Pass());
        Assert.True(f.Bench.Events[(int)EID_TUTORIAL1_1]);
        Assert.True(f.Bench.Happened[(int)QID_TUTORIAL1_1]);
        Assert.Empty(f.Pass());
    }

    /// <summary>
    /// The opening balloon is tied to its offer: a full list shows neither and leaves the event
    /// flag unset, so the row can still fire whole later.
    /// </summary>
    [Fact]
    public void With_the_list_full_the_opening_row_shows_nothing_and_fires_whole_once_there_is_room()
    {
        using var f = new EventFixture();
        f.Bench.LeaveRoom(0);
        Assert.Empty(f.Pass());
        Assert.False(f.Bench.Events[(int)EID_TUTORIAL1_1]);
        f.Bench.LeaveRoom(1);
        Assert.Equal(2, f.Pass().Count);
    }

    [Fact]
    public void Clearing_the_first_quest_queues_notice_balloon_and_next_offer_in_order()
    {
        using var f = new EventFixture();
        f.Pass();
        f.Bench.Cleared[(int)QID_TUTORIAL1_1] = true;
        Assert.Equal(new[] { Notice(QID_TUTORIAL1_1), Balloon(TutorialLines.TUTORIAL1_1_C), Offer(QID_TUTORIAL1_2_1) }, f.Pass());
    }

    /// <summary>
    /// The row has two halves. Balloon A and the notice come as soon as the quest is cleared, in
    /// that order; balloon B waits for the offer it introduces. The empty pass between them shows
    /// that the first half does not repeat.
    /// </summary>
    [Fact]
    public void Without_room_a_two_branch_row_gives_balloon_A_and_the_notice_now_and_balloon_B_with_the_offer_later()
    {
        using var f = new EventFixture();
        f.Pass();
        f.Bench.Happened[(int)QID_TUTORIAL1_2_1] = true;
        f.Bench.Cleared[(int)QID_TUTORIAL1_1] = true;
        // The notice of the first quest is marked as given, so the row under test is the only one
        // to fire.
        f.Bench.Events[(int)EID_TUTORIAL1_1_C] = true;
        f.Bench.Cleared[(int)QID_TUTORIAL1_2_1] = true;
        f.Bench.LeaveRoom(0);
        Assert.Equal(new[] { Balloon(TutorialLines.TUTORIAL1_2_1_A), Notice(QID_TUTORIAL1_2_1) }, f.Pass());
        Assert.Empty(f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Balloon(TutorialLines.TUTORIAL1_2_1_B), Offer(QID_TUTORIAL1_2) }, f.Pass());
    }

    /// <summary>
    /// With room, Then joins both balloons into a single box placed between notice and offer.
    /// Without room the first balloon comes alone, and the second arrives with the offer in a later
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_delivery_tutorial_joins_its_two_balloons_only_when_the_next_quest_fits(bool room)
    {
        using var f = new EventFixture();
        f.Bench.Events[(int)EID_TUTORIAL1_1] = true;
        f.Bench.Happened[(int)QID_TUTORIAL1_2] = true;
        f.Bench.Cleared[(int)QID_TUTORIAL1_2] = true;
        f.Bench.LeaveRoom(room ? 1 : 0);
        var a = TutorialLines.TUTORIAL1_2_C_A;
        var b = TutorialLines.TUTORIAL1_2_C_B;
        var expected = room
            ? new[] { Notice(QID_TUTORIAL1_2), Balloon(a.Then(b)), Offer(QID_TUTORIAL1_3) }
            : new[] { Notice(QID_TUTORIAL1_2), Balloon(a) };
        Assert.Equal(expected, f.Pass());
        // The joined case has nothing left to show, so the rest applies to the split one.
        if (room) return;
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Balloon(b), Offer(QID_TUTORIAL1_3) }, f.Pass());
    }

    /// <summary>
    /// The remark depends on the conversation alone and comes with the list full. The offer stays
    /// pending and follows without repeating the remark.
    /// </summary>
    [Fact]
    public void A_remark_after_a_conversation_does_not_wait_for_room_but_its_offer_does()
    {
        using var f = new EventFixture();
        f.Bench.Events[(int)EID_TUTORIAL1_1] = true;
        f.Bench.Seen[(int)CID_ZUREVO_GETWATER] = true;
        f.Bench.LeaveRoom(0);
        Assert.Equal(new[] { Balloon(TutorialLines.GETWATER) }, f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_TUTORIAL_TREEWATER) }, f.Pass());
    }

    /// <summary>
    /// The line counts are pinned at two for Japanese and three for English, so the balloon
    /// comparison really covers texts of different length.
    /// </summary>
    [Fact]
    public void Chapter_remarks_show_fewer_lines_in_japanese()
    {
        using var f = new EventFixture();
        f.Bench.Events[(int)EID_TUTORIAL1_1] = true;
        f.Bench.Seen[(int)CID_BLACK2] = true;
        Assert.Equal(new[] { Balloon(TutorialLines.STARTCHAPTER3, languageID.LANGID_JP) }, f.Pass(languageID.LANGID_JP));
        Assert.Equal(2, TutorialLines.STARTCHAPTER3.Jp.Length);
        Assert.Equal(3, TutorialLines.STARTCHAPTER3.En.Length);
    }
}
