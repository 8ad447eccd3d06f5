/*
 * Checks quest and remark rules by preparing greenhouse state and comparing the boxes that a rule
 * pass queues, in order. A test builds a fixture, marks quests as done and events as already
 * noticed, sets the number of free places in the quest list, then calls Pass and reads back
 * notice, balloon and offer strings. Fixture state carries over between passes, so a second pass
 * shows whether a rule fires again or was merely waiting for room. Flags set beforehand silence
 * unrelated rows; without them an exact list comparison would pick up their boxes too.
 */
using static Brindlewick.GameController_greenhouse.animalID;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

/// <summary>The eternal, creature, translator and level quests and the late monologues.</summary>
public class QuestRuleTests
{
    /// <summary>
    /// The event flag is set together with the offer and not when the quest first falls due. A pass
    /// with no free place therefore leaves the row pending, the next pass with one place makes the
    /// offer, and the last pass is empty because the flag now stands.
    /// </summary>
    [Fact]
    public void An_eternal_quest_due_while_the_list_is_full_is_offered_once_there_is_room()
    {
        using var f = Quiet();
        f.Done(QID_ZINZOU10, QID_ZINZOU_Q2_6, QID_ZINZOU_QMIX_5, QID_ZINZOU_Q3_4);
        // With the notices of the finished quests and one late remark already given, anything a
        // pass still queues comes from the eternal quest.
        f.Noticed(EID_ZINZOU10_C, EID_ZINZOU_Q2_6_C, EID_ZINZOU_QMIX_5_C, EID_ZINZOU_Q3_4_C, EID_BALLOON8);
        f.Bench.LeaveRoom(0);
        Assert.Empty(f.Pass());
        Assert.False(f.Bench.Events[(int)EID_ZINZOU_ETERNAL]);
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_ZINZOU_ETERNAL) }, f.Pass());
        Assert.True(f.Bench.Events[(int)EID_ZINZOU_ETERNAL]);
        Assert.Empty(f.Pass());
    }

    [Theory]
    [InlineData(languageID.LANGID_EN, "notice Mincemeat delivery complete!")]
    [InlineData(languageID.LANGID_JP, "notice 挽肉を納品しました！")]
    public void Each_eternal_delivery_gets_one_fixed_notice_with_its_value_and_opens_the_quest_again(languageID language, string notice)
    {
        using var f = Quiet();
        f.Done(QID_MINCE10, QID_MINCE_ETERNAL);
        f.Noticed(EID_MINCE10_C, EID_MINCE_ETERNAL);
        f.Bench.Rewards[(int)QID_MINCE_ETERNAL] = 120;
        Assert.Equal(new[] { notice }, f.Pass(language));
        Assert.Equal(120, ((MessageBox_questClear)f.Bench.Boxes[0]).Money);
        Assert.Equal(new[] { 120 }, f.Figures.Queued);
        // Cleared falls back to false while Happened stays true, so the quest is open again
        // without a new offer. The completion event stays unset, which leaves the next delivery
        // free to give its notice, and the last pass is empty because nothing is cleared any more.
        Assert.False(f.Bench.Cleared[(int)QID_MINCE_ETERNAL]);
        Assert.True(f.Bench.Happened[(int)QID_MINCE_ETERNAL]);
        Assert.False(f.Bench.Events[(int)EID_MINCE_ETERNAL_C]);
        Assert.Empty(f.Pass(language));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_blue_bird_campaign_starts_with_enough_woodpeckers(int birds, bool offered)
    {
        using var f = Quiet();
        for (var i = 0; i < birds; i++) f.Bench.AddAnimal(AID_BIRD, f.Driver.Scene.CreateObject("Bird"));
        var expected = offered ? new[] { Balloon(QuestLines.BLUEBIRD), Offer(QID_BLUEBIRD) } : Array.Empty<string>();
        Assert.Equal(expected, f.Pass());
        Assert.Equal(offered, f.Bench.Events[(int)EID_BLUEBIRD]);
    }

    /// <summary>
    /// The follow-up stands before the second device, so with one free place it is offered and the
    /// device waits. That offer uses the place up, which is why room has to be made again before
    /// the second pass.
    /// </summary>
    [Fact]
    public void After_the_first_translator_its_follow_up_takes_the_last_place_before_the_second_device()
    {
        using var f = Quiet();
        f.Done(QID_LINGUAL1);
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Notice(QID_LINGUAL1), Balloon(QuestLines.LINGUAL1_C), Offer(QID_LINGUAL1_2) }, f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_LINGUAL2) }, f.Pass());
    }

    [Fact]
    public void The_fifth_kidney_level_waits_for_the_great_fruit_tutorial_as_well_as_for_room()
    {
        using var f = Quiet();
        f.Done(QID_ZINZOU_LEVEL4);
        // The list has room here, yet no offer comes; the later passes show that the fifth level
        // also depends on the tutorial.
        Assert.Equal(new[] { Notice(QID_ZINZOU_LEVEL4), Balloon(QuestLines.ZINZOU_LEVEL4_C) }, f.Pass());
        f.Bench.LeaveRoom(0);
        Assert.Empty(f.Pass());
        // The tutorial's offer comes first in the table, so the fifth level follows it in the same pass.
        f.Bench.LeaveRoom(2);
        Assert.Equal(new[] { Offer(QID_TUTORIAL_Q2), Offer(QID_ZINZOU_LEVEL5) }, f.Pass());
    }

    [Fact]
    public void The_woman_in_blacks_heart_order_follows_the_eighth_heart_level_once_the_stomach_tree_is_given()
    {
        using var f = Quiet();
        f.Done(QID_SHINZOU_LEVEL8);
        f.Noticed(EID_SHINZOU_LEVEL8_C);
        Assert.Equal(new[] { Offer(QID_SHINZOU_LEVEL9) }, f.Pass());
        f.Bench.Seen[(int)CID_ZUREVO_STOMACHE] = true;
        f.Noticed(EID_GETSTOMACHE);
        var queued = f.Pass();
        var at = queued.IndexOf(Balloon(QuestLines.BLACK2));
        // IndexOf gives -1 for a missing balloon, and at + 1 would then point at the first box, so
        // presence is checked first. Looking just at the neighbouring box lets other rows fire in
        // the same pass.
        Assert.True(at >= 0);
        Assert.Equal(Offer(QID_BLACK2), queued[at + 1]);
    }

    [Fact]
    public void Clearing_a_watering_can_level_queues_notice_next_level_and_the_village_remark()
    {
        using var f = Quiet();
        f.Done(QID_WATER_LEVEL4);
        Assert.Equal(new[] { Notice(QID_WATER_LEVEL4), Offer(QID_WATER_LEVEL5), Balloon(MonologueLines.BALLOON1) }, f.Pass());
    }

    /// <summary>
    /// A single pass must give both boxes. If rules read a copy of the flags taken at the start of
    /// the pass, the remark would come one pass late.
    /// </summary>
    [Fact]
    public void A_flag_set_earlier_in_the_pass_lets_a_later_remark_fire_in_the_same_pass()
    {
        using var f = Quiet();
        f.Done(QID_WATER_LEVEL15);
        Assert.Equal(new[] { Notice(QID_WATER_LEVEL15), Balloon(MonologueLines.BALLOON20) }, f.Pass());
    }

    /// <summary>
    /// Two cleared quests give no remark and three do. The full list holds back follow-up offers,
    /// and the preset flags hold back the notices.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_count_remark_needs_more_than_its_bound_cleared(int cleared, bool fires)
    {
        using var f = Quiet();
        f.Bench.LeaveRoom(0);
        var quests = new[] { QID_MINCE3, QID_SHINZOU5, QID_SHINZOU_LEVEL5, QID_WATER_LEVEL6 };
        f.Done(quests.Take(cleared).ToArray());
        f.Noticed(EID_MINCE3_C, EID_SHINZOU5_C, EID_SHINZOU_LEVEL5_C, EID_WATER_LEVEL6_C);
        Assert.Equal(fires ? new[] { Balloon(MonologueLines.BALLOON4) } : Array.Empty<string>(), f.Pass());
    }

    /// <summary>
    /// The unlock takes effect even with the list full, so it does not depend on a free place.
    /// Boxes are ignored here; the event flag alone is checked.
    /// </summary>
    [Fact]
    public void The_second_growth_unlock_runs_once_after_the_mince_tutorial()
    {
        using var f = Quiet();
        f.Bench.LeaveRoom(0);
        f.Done(QID_TUTORIAL_MINCE_2);
        f.Noticed(EID_TUTORIAL_MINCE_2_C);
        f.Pass();
        Assert.True(f.Bench.Events[(int)EID_CANGROW2]);
    }
}
