/*
 * Checks what happens when notices and offers enter the greenhouse's queue, how their rewards are
 * paid, and how saved names turn back into ids. A clear notice sets its event and hands its reward
 * to the figures when it is queued, but the money arrives on dismissal or when the queue is
 * settled on leaving. The tests share the static language, so those that depend on it set it
 * themselves and the fixture resets it.
 */
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

public class MessageQueueTests
{
    [Theory]
    [InlineData(languageID.LANGID_EN)]
    [InlineData(languageID.LANGID_JP)]
    public void A_clear_notice_sets_its_event_and_queues_its_reward_when_it_is_queued(languageID language)
    {
        using var f = new EventFixture();
        // addClearMessage takes no language argument, so the static one is set, and UseTexts is
        // called to keep the titles in the same language.
        RuleBench.SetLanguage(language);
        f.Bench.UseTexts(language);
        f.Bench.addClearMessage(QID_ZINZOU1, EID_ZINZOU1_C);
        Assert.Equal(new[] { Notice(QID_ZINZOU1, language) }, f.Bench.Boxes.Select(Describe));
        Assert.True(f.Bench.Events[(int)EID_ZINZOU1_C]);
        Assert.Equal(new[] { f.Bench.Rewards[(int)QID_ZINZOU1] }, f.Figures.Queued);
    }

    [Fact]
    public void The_mark_of_a_clear_notice_follows_the_title_without_a_blank()
    {
        using var f = new EventFixture();
        RuleBench.SetLanguage(languageID.LANGID_EN);
        f.Bench.UseTexts(languageID.LANGID_EN);
        // The event passed belongs to a different quest, which does no harm here because only the
        // text is compared.
        f.Bench.addClearMessage(QID_TUTORIAL1_2, EID_ZINZOU1_C);
        // Written out in full because Notice trims the title itself, so a comparison with it would
        // say less about the blank.
        Assert.Equal(new[] { "notice Cleared \"Happy Delivery\"!" }, f.Bench.Boxes.Select(Describe));
    }

    [Fact]
    public void Under_another_language_a_clear_notice_changes_nothing()
    {
        using var f = new EventFixture();
        // The value 2 is neither of the two languages handled. The box, the event and the reward
        // must all stay untouched, so that no event is marked for a notice that was not shown.
        RuleBench.SetLanguage((languageID)2);
        f.Bench.addClearMessage(QID_ZINZOU1, EID_ZINZOU1_C);
        Assert.Empty(f.Bench.Boxes);
        Assert.False(f.Bench.Events[(int)EID_ZINZOU1_C]);
        Assert.Empty(f.Figures.Queued);
    }

    [Fact]
    public void An_offer_counts_as_an_open_quest_from_the_moment_it_is_queued()
    {
        using var f = new EventFixture();
        f.Bench.addQuestMessage(QID_ZINZOU2);
        Assert.True(f.Bench.Happened[(int)QID_ZINZOU2]);
        // The offer has not been shown or dismissed yet; the count follows from the flag that
        // queueing it sets.
        Assert.Equal(1, f.Bench.CurrentQuestNum);
    }

    [Fact]
    public void Leaving_with_notices_undismissed_pays_each_reward_once()
    {
        using var f = new EventFixture();
        f.Bench.Rewards[(int)QID_ZINZOU1] = 300;
        f.Bench.Rewards[(int)QID_ZINZOU2] = 450;
        f.Bench.addClearMessage(QID_ZINZOU1, EID_ZINZOU1_C);
        // An offer between the two notices makes settling pass over a box that carries no reward
        // to pay.
        f.Bench.addQuestMessage(QID_ZINZOU3);
        f.Bench.addClearMessage(QID_ZINZOU2, EID_ZINZOU2_C);

        // The first notice is dismissed, which pays it through the controller as usual.
        var first = f.Bench.Boxes[0];
        first.begin();
        // A single step of one second takes the notice past its fade, during which the press below
        // would be ignored.
        first.onFrame(1f);
        first.enterDown();
        Assert.Equal(300, f.Bench.Current);

        // The first call may add only the 450 still owed, as the 300 were paid on dismissal. The
        // second must add nothing, so the total stays at 750.
        f.Bench.settleQueuedRewards();
        f.Bench.settleQueuedRewards();
        Assert.Equal(750, f.Bench.Current);
        Assert.Equal(750, f.Bench.MoneySum);
    }
}

public class LeavingTests
{
    [Fact]
    public void Leaving_the_scene_pays_the_queued_notices_before_the_save_is_written()
    {
        using var f = new EventFixture();
        // The fixture creates no input manager, so one is supplied before end is called.
        f.Bench.UseInputManager(f.Driver.Scene.CreateObject("Input", "InputManager"));
        f.Bench.Rewards[(int)QID_ZINZOU1] = 300;
        f.Bench.Rewards[(int)QID_ZINZOU2] = 450;
        f.Bench.addClearMessage(QID_ZINZOU1, EID_ZINZOU1_C);
        f.Bench.addClearMessage(QID_ZINZOU2, EID_ZINZOU2_C);
        f.Bench.end("Config");
        // Neither notice was begun or dismissed, so the 300 + 450 can come only from leaving.
        Assert.Equal(750, f.Bench.Current);
    }
}

public class SavedNameTests
{
    /// <summary>
    /// Only the exact name of a usable conversation is accepted. CID_DUMMYLAST is a member of the
    /// enum and is still refused, and so is "17", although .NET's own enum parsing would take a
    /// number. A missing name gives the same fallback and does not throw.
    /// </summary>
    [Theory]
    [InlineData("CID_WITCH2", GameController_greenhouse.convID.CID_WITCH2)]
    [InlineData("CID_NOCONV", GameController_greenhouse.convID.CID_NOCONV)]
    [InlineData("CID_NO_SUCH_TALK", GameController_greenhouse.convID.CID_NOCONV)]
    [InlineData("CID_DUMMYLAST", GameController_greenhouse.convID.CID_NOCONV)]
    [InlineData("17", GameController_greenhouse.convID.CID_NOCONV)]
    [InlineData(null, GameController_greenhouse.convID.CID_NOCONV)]
    public void A_saved_conversation_name_reads_back_or_falls_back_to_none(string? name, GameController_greenhouse.convID expected) =>
        Assert.Equal(expected, GameController_greenhouse.convIDFromSave(name));

    /// <summary>
    /// Quests fall back to QID_DUMMYLAST, whereas conversations use CID_NOCONV, so callers must
    /// compare with the right one.
    /// </summary>
    [Theory]
    [InlineData("QID_DOLL1", GameController_greenhouse.questID.QID_DOLL1)]
    [InlineData("QID_GONE", GameController_greenhouse.questID.QID_DUMMYLAST)]
    [InlineData("", GameController_greenhouse.questID.QID_DUMMYLAST)]
    public void A_saved_quest_name_reads_back_or_falls_back_to_none(string? name, GameController_greenhouse.questID expected) =>
        Assert.Equal(expected, GameController_greenhouse.questIDFromSave(name));
}
