/*
 * Replays the story, organ, translator and time rules on states set up by hand and compares the
 * queued boxes with exact lists. Most tests start from the quiet fixture, set Seen, Happened,
 * Cleared or Events for the point of the story they need, and call Pass one or more times. Because
 * rules run in a fixed row order and offers use up free places, the order of the expected boxes is
 * itself part of what is tested. Flags and free places persist between passes, which is how
 * delayed offers and one-time notices are shown.
 */
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

/// <summary>The orders and ending goals, the organ chains and the late stories, replayed on prepared states.</summary>
public class StoryRuleTests
{
    [Fact]
    public void The_clear_opens_the_ending_goals_in_table_order()
    {
        using var f = Quiet();
        f.Bench.Seen[(int)CID_BLACK6] = true;
        Assert.Equal(new[]
        {
            Offer(QID_ED_DELI1), Offer(QID_ED_DELI2), Offer(QID_ED_DELI3_1), Offer(QID_ED_DELI_MINCE1), Offer(QID_ED_DELI_DEAD),
            Offer(QID_ED_LEVEL),
        }, f.Pass());
    }

    /// <summary>
    /// No room is added before the second pass: clearing the first goal frees its own place. The
    /// third goal takes it at once, and the later ones keep waiting.
    /// </summary>
    [Fact]
    public void With_two_free_places_the_earlier_rows_take_them_and_the_rest_follow_as_places_free_up()
    {
        using var f = Quiet();
        f.Bench.Seen[(int)CID_BLACK6] = true;
        f.Bench.LeaveRoom(2);
        Assert.Equal(new[] { Offer(QID_ED_DELI1), Offer(QID_ED_DELI2) }, f.Pass());
        f.Bench.Cleared[(int)QID_ED_DELI1] = true;
        Assert.Equal(new[] { Notice(QID_ED_DELI1), Offer(QID_ED_DELI3_1) }, f.Pass());
    }

    /// <summary>
    /// Walks one order through its states. With the list full, the notice still comes while the
    /// report waits; one free place then brings the report, whose own clearing gives a last notice.
    /// The empty final pass shows that none of these steps repeats.
    /// </summary>
    [Fact]
    public void A_story_order_is_offered_on_its_conversation_then_noticed_and_followed_by_its_report()
    {
        using var f = Quiet();
        f.Bench.Seen[(int)CID_WITCH1] = true;
        Assert.Equal(new[] { Offer(QID_WITCH1) }, f.Pass());
        f.Bench.Cleared[(int)QID_WITCH1] = true;
        f.Bench.LeaveRoom(0);
        Assert.Equal(new[] { Notice(QID_WITCH1) }, f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_WITCH1_CLEAR) }, f.Pass());
        f.Bench.Cleared[(int)QID_WITCH1_CLEAR] = true;
        Assert.Equal(new[] { Notice(QID_WITCH1_CLEAR) }, f.Pass());
        Assert.Empty(f.Pass());
    }

    [Fact]
    public void The_man_remarks_before_his_first_order_is_offered()
    {
        using var f = Quiet();
        f.Bench.Seen[(int)CID_MAN1] = true;
        Assert.Equal(new[] { Balloon(OrderLines.DOCTOR1), Offer(QID_DOCTOR1) }, f.Pass());
    }

    /// <summary>
    /// Balloon and offer belong to one step here, so a full list holds back both. Compare the link
    /// with a remark, where the balloon comes at once and the offer alone waits.
    /// </summary>
    [Fact]
    public void The_dummy_doll_order_waits_whole_for_room_and_brings_its_balloon_with_it()
    {
        using var f = Quiet();
        f.Bench.Seen[(int)CID_ZUREVO_MAKEDUMMY] = true;
        f.Bench.LeaveRoom(0);
        Assert.Empty(f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Balloon(OrderLines.BLACK6), Offer(QID_BLACK6) }, f.Pass());
    }

    /// <summary>
    /// Notice and remark are given in the first pass although the offer cannot be made. The empty
    /// second pass shows that they are not repeated while the offer is still pending.
    /// </summary>
    [Fact]
    public void A_link_with_a_remark_gives_notice_and_remark_once_and_retries_only_the_offer()
    {
        using var f = Quiet();
        f.Bench.Happened[(int)QID_ZINZOU3] = true;
        f.Bench.Cleared[(int)QID_ZINZOU3] = true;
        f.Bench.LeaveRoom(0);
        Assert.Equal(new[] { Notice(QID_ZINZOU3), Balloon(TutorialLines.ZINZOU3_C) }, f.Pass());
        Assert.Empty(f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_ZINZOU4) }, f.Pass());
    }

    /// <summary>
    /// One event makes two offers due but one place is free, so the earlier row wins. The other
    /// stays due and comes when room is made again.
    /// </summary>
    [Fact]
    public void An_offer_uses_up_the_last_place_before_the_rows_after_it()
    {
        using var f = Quiet();
        f.Bench.Events[(int)EID_DOLL1_CLEAR_C] = true;
        f.Bench.Cleared[(int)QID_DOLL1_CLEAR] = true;
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_ZINZOU_Q2_1) }, f.Pass());
        f.Bench.LeaveRoom(1);
        Assert.Equal(new[] { Offer(QID_ZINZOU_QMIX_1) }, f.Pass());
    }

    [Fact]
    public void Notices_of_several_series_queue_in_row_order_kidney_mincemeat_heart()
    {
        using var f = Quiet();
        // The quests are marked in a different order from the expected notices, so the result can
        // follow only from the row order and not from the order of clearing.
        foreach (var q in new[] { QID_SHINZOU10, QID_MINCE10, QID_ZINZOU10 })
        {
            f.Bench.Happened[(int)q] = true;
            f.Bench.Cleared[(int)q] = true;
        }
        Assert.Equal(new[]
        {
            Notice(QID_ZINZOU10), Notice(QID_MINCE10), Notice(QID_SHINZOU10), Offer(QID_MINCE_ETERNAL),
            Balloon(MonologueLines.BALLOON8), Balloon(MonologueLines.BALLOON10),
        }, f.Pass());
    }

    /// <summary>
    /// Clearing one quest opens the next of its own series and the first of two others. The fourth
    /// series stays out until its conversation has been seen, although the quest that opens it was
    /// cleared earlier.
    /// </summary>
    [Fact]
    public void The_first_pickled_kidney_opens_the_heart_and_stomach_series_but_not_those_of_trees_not_yet_given()
    {
        using var f = Quiet();
        f.Bench.Happened[(int)QID_ZINZOU_DEAD1] = true;
        f.Bench.Cleared[(int)QID_ZINZOU_DEAD1] = true;
        Assert.Equal(new[] { Notice(QID_ZINZOU_DEAD1), Offer(QID_ZINZOU_DEAD2), Offer(QID_SHINZOU_DEAD1), Offer(QID_STOMACHE_DEAD1) },
            f.Pass());
        f.Bench.Seen[(int)CID_ZUREVO_KANZOU] = true;
        Assert.Contains(Offer(QID_KANZOU_DEAD1), f.Pass());
    }

    [Fact]
    public void Talks_come_only_once_the_points_exceed_the_threshold_and_each_sends_its_device_a_talk()
    {
        using var f = Quiet();
        // A full list keeps offers out of the comparison and shows that talks need no free place.
        f.Bench.LeaveRoom(0);
        // The bound itself is not enough: 300 points give nothing and 301 give the first talk.
        f.Bench.LingualPoints[0] = 300;
        Assert.Empty(f.Pass());
        f.Bench.LingualPoints[0] = 301;
        Assert.Equal(new[] { Balloon(TalkLines.ZINZOU_L_1) }, f.Pass());
        Assert.True(f.Bench.Events[(int)EID_ZINZOU_L_1]);
        Assert.Equal(new[] { "Talk" }, f.Translators[0].Received);

        // One jump to 2201 points passes two thresholds, so both talks come in the same pass, in
        // order, and the device with the same index receives two messages.
        f.Bench.LingualPoints[4] = 2201;
        Assert.Equal(new[] { Balloon(TalkLines.CHOU_L_1, languageID.LANGID_JP), Balloon(TalkLines.CHOU_L_2, languageID.LANGID_JP) },
            f.Pass(languageID.LANGID_JP));
        Assert.Equal(new[] { "Talk", "Talk" }, f.Translators[4].Received);
    }

    /// <summary>
    /// PlayedBefore is the clear time plus the time since. After a clear at 18000 the quest needs
    /// 400 more, after one at 28800 only 200 more, and an early clear at 9000 is still refused at
    /// 399.
    /// </summary>
    [Theory]
    [InlineData(18000f, 399f, false)]
    [InlineData(18000f, 400f, true)]
    [InlineData(28800f, 200f, true)]
    [InlineData(28800f, 199f, false)]
    [InlineData(9000f, 399f, false)]
    public void A_time_quest_comes_after_enough_play_since_the_clear_sooner_for_late_clears(float clearTime, float since, bool offered)
    {
        using var f = Quiet();
        f.Bench.ClearedAt = clearTime;
        f.Bench.PlayedBefore = clearTime + since;
        Assert.Equal(offered, f.Pass().Contains(Offer(QID_TIME1)));
    }

    /// <summary>
    /// The fixture starts with the game not yet cleared, and that blocks the notice even for a
    /// quest already marked as cleared. A clear time of 0 counts as a real clear, so zero must not
    /// be used to mean that no clear has happened.
    /// </summary>
    [Fact]
    public void Before_the_clear_a_time_quest_gives_neither_offer_nor_notice()
    {
        using var f = Quiet();
        f.Bench.PlayedBefore = 100000f;
        f.Bench.Happened[(int)QID_TIME1] = true;
        f.Bench.Cleared[(int)QID_TIME1] = true;
        Assert.Empty(f.Pass());
        f.Bench.ClearedAt = 0f;
        Assert.Contains(Notice(QID_TIME1), f.Pass());
    }

    /// <summary>
    /// The opening row and a time quest would both be due in this state, so empty results show that
    /// the language stops the rules. The plain fixture is used because the flag arrays are searched
    /// for a single true value, and checkNewMessage is called directly after setting the language.
    /// </summary>
    [Fact]
    public void Another_language_runs_no_rule_at_all_not_even_the_late_ones()
    {
        using var f = new EventFixture();
        f.Bench.ClearedAt = 0f;
        f.Bench.PlayedBefore = 100000f;
        RuleBench.SetLanguage((languageID)2);
        f.Bench.checkNewMessage();
        Assert.Empty(f.Bench.Boxes);
        Assert.DoesNotContain(true, f.Bench.Events);
        Assert.DoesNotContain(true, f.Bench.Happened);
    }

    /// <summary>
    /// Two fixtures get identical flags and differ only in the language of the pass. The expected
    /// list pins the sequence as well, since two equally wrong results would otherwise agree.
    /// </summary>
    [Fact]
    public void Both_languages_queue_the_same_boxes_in_the_same_order()
    {
        using var en = Quiet();
        using var jp = Quiet();
        foreach (var f in new[] { en, jp })
        {
            f.Bench.Happened[(int)QID_LINGUAL3] = true;
            f.Bench.Cleared[(int)QID_LINGUAL3] = true;
            f.Bench.Happened[(int)QID_LINGUAL2] = true;
            f.Bench.Cleared[(int)QID_LINGUAL2] = true;
            f.Bench.Events[(int)EID_LINGUAL2_C] = true;
        }
        // Keeps the first word of each entry, the kind of box, because the text after it differs
        // between languages.
        var kinds = (List<string> q) => q.Select(x => x.Split(' ')[0]).ToList();
        var english = en.Pass();
        var japanese = jp.Pass(languageID.LANGID_JP);
        Assert.Equal(kinds(english), kinds(japanese));
        Assert.Equal(new[] { "offer", "notice", "balloon", "offer", "offer" }, kinds(english));
    }
}
