/*
 * Checks which conversation checkNewConv puts in Next for a prepared story. Apply writes flags,
 * sums and counts straight into the fixture's Bench, the test then calls checkNewConv and compares
 * Next, and the messages received by the Door show whether a conversation was announced with
 * CanSelect. Several states differ in a single fact, such as 499 against 500 earned, so that a
 * condition is held from both sides.
 */
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.animalID;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick.Tests.Events;

public class ConversationChoiceTests
{
    /// <summary>
    /// Each name is a prepared story that Apply turns into bench values; NewGame has no case there
    /// and leaves the fixture as it was built.
    /// </summary>
    public enum State
    {
        NewGame,
        FirstDelivery,
        FourKidneyQuestsAndDoll,
        FourKidneyQuestsDollAndInstructionSeen,
        Earned499,
        Earned500,
        ShopBirdWithMole,
        ShopBirdWithoutMole,
        WitchWithoutHeartTree,
        SpentOnCreatures,
        TraderFruit,
        TrueEndingOnly,
        TrueEndingAndOldLady,
    }

    /// <summary>
    /// Only adds to the bench and resets nothing, so states can be stacked: two cases call Apply
    /// again to build on a simpler state. It has to run before checkNewConv, which decides from
    /// what is set here.
    /// </summary>
    private static void Apply(EventFixture f, State state)
    {
        var b = f.Bench;
        void Clear(params questID[] qs)
        {
            foreach (var q in qs) b.Cleared[(int)q] = true;
        }
        switch (state)
        {
            case State.FirstDelivery:
                Clear(QID_TUTORIAL1_2);
                break;
            case State.FourKidneyQuestsAndDoll:
                Clear(QID_ZINZOU7, QID_ZINZOU_Q2_1, QID_ZINZOU_Q2_2, QID_ZINZOU_QMIX_1, QID_DOLL1_CLEAR);
                break;
            case State.FourKidneyQuestsDollAndInstructionSeen:
                Apply(f, State.FourKidneyQuestsAndDoll);
                // The one difference from the state above; it moves the expected answer on from
                // CID_INSTRUCTION4 to CID_BLACK1.
                b.Seen[(int)CID_INSTRUCTION4] = true;
                break;
            case State.Earned499:
                b.MoneySum = 499;
                break;
            case State.Earned500:
                b.MoneySum = 500;
                break;
            case State.ShopBirdWithMole:
            case State.ShopBirdWithoutMole:
                // The sum below is past the 500 that makes CID_SHOP_OPEN due, so that conversation
                // is marked seen to keep it from being the answer.
                b.Seen[(int)CID_SHOP_OPEN] = true;
                b.MoneySum = 6500;
                Clear(QID_TUTORIAL_MINCE_2);
                b.Seen[(int)CID_ZUREVO3] = true;
                b.Seen[(int)CID_SHOP_MOGURA] = true;
                Clear(QID_TUTORIAL_ANIMAL_2);
                // The mole is all that separates the two states: with it CID_SHOP_BIRD is due,
                // without it nothing is.
                if (state == State.ShopBirdWithMole) b.AddAnimal(AID_MOGURA, f.Driver.Scene.CreateObject("Mole"));
                break;
            case State.WitchWithoutHeartTree:
                b.Seen[(int)CID_WITCH1] = true;
                b.Seen[(int)CID_WITCH1_CLEAR] = true;
                break;
            case State.SpentOnCreatures:
                b.Seen[(int)CID_BLACK6] = true;
                b.Seen[(int)CID_WITCH6] = true;
                Clear(QID_MURABITO6_CLEAR);
                // These 32 make up the whole counted sum of 198400, or 6200 each; the 100 at the
                // next index must add nothing, or the trader would already be due.
                b.AnimalsBought[4] = 32;
                b.AnimalsBought[5] = 100;
                break;
            case State.TraderFruit:
                Clear(QID_TRADER1_CLEAR);
                b.Seen[(int)CID_TRADER1] = true;
                b.Seen[(int)CID_TRADER1_CLEAR] = true;
                b.SetTrader(2, 300);
                break;
            case State.TrueEndingOnly:
                b.Events[(int)EID_ACHIEVE_COMPLETE_DISP] = true;
                break;
            case State.TrueEndingAndOldLady:
                // Two conversations could now be due. CID_OLDLADY1 is expected where the ending
                // alone gave CID_ENDING_TRUE, so the old lady's row has to be tried first.
                Apply(f, State.TrueEndingOnly);
                b.Seen[(int)CID_BLACK6] = true;
                Clear(QID_ZINZOU_LEVEL14, QID_CHOU_LEVEL14);
                break;
        }
    }

    [Theory]
    [InlineData(State.NewGame, CID_NOCONV)]
    [InlineData(State.FirstDelivery, CID_TUTORIAL1_CLEAR)]
    [InlineData(State.FourKidneyQuestsAndDoll, CID_INSTRUCTION4)]
    [InlineData(State.FourKidneyQuestsDollAndInstructionSeen, CID_BLACK1)]
    [InlineData(State.Earned499, CID_NOCONV)]
    [InlineData(State.Earned500, CID_SHOP_OPEN)]
    [InlineData(State.ShopBirdWithMole, CID_SHOP_BIRD)]
    [InlineData(State.ShopBirdWithoutMole, CID_NOCONV)]
    [InlineData(State.WitchWithoutHeartTree, CID_NOCONV)]
    [InlineData(State.SpentOnCreatures, CID_NOCONV)]
    [InlineData(State.TraderFruit, CID_TRADER2)]
    [InlineData(State.TrueEndingOnly, CID_ENDING_TRUE)]
    [InlineData(State.TrueEndingAndOldLady, CID_OLDLADY1)]
    public void The_first_row_that_holds_names_the_next_conversation(State state, convID expected)
    {
        using var f = new EventFixture();
        Apply(f, state);
        f.Bench.checkNewConv();
        Assert.Equal(expected, f.Bench.Next);
        // The door is told exactly once when a conversation comes due, and not at all when none
        // does.
        Assert.Equal(expected == CID_NOCONV ? 0 : 1, f.Door.Received.Count(m => m == "CanSelect"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_trader_comes_once_more_than_199999_was_spent_on_creatures_bought(int frogs, bool due)
    {
        using var f = new EventFixture();
        // 32 lizards cost 198400; the hundred homunculi bought do not count.
        Apply(f, State.SpentOnCreatures);
        // From 198400 the sum needs 1600 more to pass 199999: three frogs must fall short of that
        // and the fourth must reach it.
        f.Bench.AnimalsBought[0] = frogs;
        f.Bench.checkNewConv();
        Assert.Equal(due ? CID_TRADER1 : CID_NOCONV, f.Bench.Next);
    }

    [Fact]
    public void A_pending_conversation_stays_when_its_row_stops_holding_and_an_earlier_row_replaces_it_silently()
    {
        using var f = new EventFixture();
        Apply(f, State.ShopBirdWithMole);
        f.Bench.checkNewConv();
        Assert.Equal(CID_SHOP_BIRD, f.Bench.Next);

        // A second mole changes the count that made the bird due, and the two marks after it make
        // CID_BLACK2 due while CID_SHOP_BIRD is still pending.
        f.Bench.AddAnimal(AID_MOGURA, f.Driver.Scene.CreateObject("Mole"));
        f.Bench.Seen[(int)CID_BLACK1] = true;
        f.Bench.Cleared[(int)QID_BLACK1] = true;
        f.Bench.checkNewConv();
        Assert.Equal(CID_BLACK2, f.Bench.Next);
        // The one message dates from the first check: swapping one pending conversation for
        // another sends no second CanSelect.
        Assert.Equal(1, f.Door.Received.Count(m => m == "CanSelect"));
    }
}
