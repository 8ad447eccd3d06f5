using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;

namespace Brindlewick.Tests.Events;

/// <summary>
/// The Girl and her cat, the Witch, the Boy and the Young Girl in the story: from a state in which a
/// visit is due, the door names it and leads to its scene, and entering it hands over its order.
/// </summary>
public class VisitorStoryTests
{
    private const int Heart = 1;

    /// <summary>
    /// Every conversation the story plans before this one has been seen, so only this one's own
    /// tests decide; then the state this visit waits for.
    /// </summary>
    private static void Prepare(EventFixture f, convID conv)
    {
        var b = f.Bench;
        foreach (var row in ConversationChain.Rows.TakeWhile(r => r.Conv != conv)) b.Seen[(int)row.Conv] = true;
        void Clear(params questID[] qs)
        {
            foreach (var q in qs) b.Cleared[(int)q] = true;
        }
        void Witch(int minceOver, int heartsOver)
        {
            b.PlaceMince().minceSum = minceOver + 1;
            if (heartsOver >= 0) b.PlantTree(Heart).fruitSum = heartsOver + 1;
        }
        var endingGoals = new[] { QID_ED_DELI1, QID_ED_DELI2, QID_ED_DELI3_1, QID_ED_DELI3_2, QID_ED_DELI3_3, QID_ED_DELI_DEAD,
            QID_ED_DELI_MINCE1, QID_ED_DELI_MINCE2, QID_ED_ANIMAL };
        switch (conv)
        {
            case CID_CAT1: Clear(QID_SHINZOU4); break;
            case CID_CAT3: Clear(QID_ZINZOU_LEVEL9, QID_SHINZOU_Q2_6, QID_SHINZOU_QMIX_5, QID_SHINZOU_Q3_1, QID_SHINZOU_LEVEL9); break;
            case CID_CAT4:
                Clear(QID_STOMACHE_Q2_6, QID_STOMACHE_Q3_2, QID_STOMACHE_LEVEL9, QID_KANZOU8, QID_KANZOU_Q2_5, QID_KANZOU_QMIX_5,
                    QID_KANZOU_LEVEL9, QID_CHOU4);
                break;
            case CID_BOY1: Clear(QID_ZINZOU_DEAD1, QID_SHINZOU_DEAD1); break;
            case CID_BOY2: Clear(QID_SHINZOU_DEAD5, QID_STOMACHE_DEAD5, QID_KANZOU_DEAD1); break;
            case CID_BOY3: Clear(QID_ZINZOU_DEAD7, QID_SHINZOU_DEAD7, QID_STOMACHE_DEAD7, QID_KANZOU_DEAD5); break;
            case CID_BOY4: Clear(QID_ZINZOU_DEAD9, QID_SHINZOU_DEAD9, QID_STOMACHE_DEAD9, QID_KANZOU_DEAD9, QID_CHOU_DEAD7); break;
            case CID_WITCH1: Witch(99, -1); break;
            case CID_WITCH2: Witch(99, 499); break;
            case CID_WITCH3: Witch(199, 599); break;
            case CID_WITCH4: Witch(399, 849); break;
            case CID_WITCH5: Witch(599, 1099); break;
            case CID_WITCH6: Witch(899, 1399); break;
            case CID_RAIN1: Clear(endingGoals[..3]); break;
            case CID_RAIN2: Clear(endingGoals[..6]); Clear(QID_RAIN1_CLEAR); break;
            case CID_RAIN3: Clear(endingGoals[..8]); Clear(QID_RAIN2_CLEAR); break;
            case CID_RAIN4: Clear(endingGoals); Clear(QID_RAIN3_CLEAR); break;
            default:
                // a delivery: its report to the master has come up
                var report = Enum.Parse<questID>(conv.ToString().Replace("CID_", "QID_"));
                b.Happened[(int)report] = true;
                break;
        }
    }

    // the conversation, its scene, the order entering it hands over (none: the story moves on without one)
    public static TheoryData<convID, string, questID?> Visits => new()
    {
        { CID_CAT1, "Conversation_cat1", null },
        { CID_CAT1_CLEAR, "Conversation_cat1_clear", QID_CAT2 },
        { CID_CAT2_CLEAR, "Conversation_cat2_clear", null },
        { CID_CAT3, "Conversation_cat3", QID_CAT3 },
        { CID_CAT3_CLEAR, "Conversation_cat3_clear", null },
        { CID_CAT4, "Conversation_cat4", QID_CAT4 },
        { CID_CAT4_CLEAR, "Conversation_cat4_clear", null },
        { CID_WITCH1, "Conversation_witch1", QID_WITCH1 },
        { CID_WITCH1_CLEAR, "Conversation_witch1_clear", null },
        { CID_WITCH2, "Conversation_witch2", QID_WITCH2 },
        { CID_WITCH2_CLEAR, "Conversation_witch2_clear", null },
        { CID_WITCH3, "Conversation_witch3", QID_WITCH3 },
        { CID_WITCH3_CLEAR, "Conversation_witch3_clear", null },
        { CID_WITCH4, "Conversation_witch4", QID_WITCH4 },
        { CID_WITCH4_CLEAR, "Conversation_witch4_clear", null },
        { CID_WITCH5, "Conversation_witch5", QID_WITCH5 },
        { CID_WITCH5_CLEAR, "Conversation_witch5_clear", null },
        { CID_WITCH6, "Conversation_witch6", null },
        { CID_BOY1, "Conversation_boy1", QID_BOY1 },
        { CID_BOY1_CLEAR, "Conversation_boy1_clear", null },
        { CID_BOY2, "Conversation_boy2", QID_BOY2 },
        { CID_BOY2_CLEAR, "Conversation_boy2_clear", null },
        { CID_BOY3, "Conversation_boy3", QID_BOY3 },
        { CID_BOY3_CLEAR, "Conversation_boy3_clear", null },
        { CID_BOY4, "Conversation_boy4", null },
        { CID_RAIN1, "Conversation_rain1", QID_RAIN1 },
        { CID_RAIN1_CLEAR, "Conversation_rain1_clear", null },
        { CID_RAIN2, "Conversation_rain2", QID_RAIN2 },
        { CID_RAIN2_CLEAR, "Conversation_rain2_clear", null },
        { CID_RAIN3, "Conversation_rain3", QID_RAIN3 },
        { CID_RAIN3_CLEAR, "Conversation_rain3_clear", null },
        { CID_RAIN4, "Conversation_rain4", QID_RAIN4 },
        { CID_RAIN4_CLEAR, "Conversation_rain4_clear", null },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void When_due_the_door_leads_to_the_visit_and_entering_it_hands_over_its_order(convID conv, string scene, questID? order)
    {
        using var f = Quiet();
        Prepare(f, conv);
        f.Bench.checkNewConv();
        Assert.Equal(conv, f.Bench.Next);
        Assert.Contains("CanSelect", f.Door.Received);
        Assert.Equal(scene, ConversationSceneNames.Names[(int)conv]);
        Assert.True(Brindlewick.Conversation.ScriptFiles.All().ContainsKey(scene), $"{scene} has no conversation file");

        // the door marks the conversation seen as it opens the scene; the story orders planned before it
        // may come up in the same pass, so the quest list is given room for all of them
        f.Bench.Seen[(int)conv] = true;
        f.Bench.LeaveRoom(1000);
        var handed = f.Pass();
        if (order is { } q) Assert.Contains(Offer(q), handed);
        Assert.False(ConversationChain.Rows.Single(r => r.Conv == conv).When.All(test => test(f.Bench)), "a seen visit is not due again");
    }

    [Fact]
    public void Before_its_state_comes_a_visit_is_not_due()
    {
        using var f = Quiet();
        Prepare(f, CID_WITCH2);
        f.Bench.PlantTree(Heart).fruitSum = 499; // one short of what the Witch waits for
        f.Bench.checkNewConv();
        Assert.NotEqual(CID_WITCH2, f.Bench.Next);
    }

    [Fact]
    public void The_Witchs_last_visit_puts_her_homunculi_on_sale_in_the_shop()
    {
        using var f = Quiet();
        const int homunculus = 5; // the shop's sixth button
        Assert.False(f.Bench.ShopOffers[homunculus]);
        f.Bench.Seen[(int)CID_WITCH6] = true;
        Assert.True(f.Bench.ShopOffers[homunculus]);
    }
}
