/*
 * Follows shop talks and merchant visits from the state that makes them due to what they leave
 * behind. The rule tests prepare story flags, creatures and money on a bench, call checkNewConv
 * and read Next. The door tests instead write a save with a pending conversation, start the
 * greenhouse through a driver, tap the door and play the scenes until the greenhouse returns. The
 * two halves meet at the conversation id: the first proves when it is chosen, the second what
 * happens once it is.
 */
using System.Numerics;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;
using static Brindlewick.GameController_greenhouse.animalID;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick.Tests.Events;

/// <summary>
/// The road to each shop talk and merchant visit: the story makes it due, the door opens it, it plays,
/// and the greenhouse afterwards holds what it handed over.
/// </summary>
public class ShopStoryRoadTests
{
    public enum Stage
    {
        PocketMoney,
        MolesForTheFrogs,
        BirdsAbove,
        Butterflies,
        Lizards,
    }

    /// <summary>
    /// Builds the state cumulatively and returns as soon as the wanted stage is reached.
    /// BirdsAbove, for example, ends with the opening and mole talks seen, one mole present and a
    /// money sum of 6500. Lizards has no return of its own and takes every step. A new stage must
    /// be placed where the earlier steps are already its preconditions, and MoneySum is assigned,
    /// not added to.
    /// </summary>
    private static void Prepare(EventFixture f, Stage stage)
    {
        var b = f.Bench;
        void Creature(animalID kind) => b.AddAnimal(kind, f.Driver.Scene.CreateObject(kind.ToString()));
        // every stage stands on the ones before it
        b.MoneySum = 500;
        if (stage == Stage.PocketMoney) return;
        b.Seen[(int)CID_SHOP_OPEN] = true;
        b.Cleared[(int)QID_TUTORIAL_ANIMAL_2] = true;
        b.MoneySum = 2500;
        if (stage == Stage.MolesForTheFrogs) return;
        b.Seen[(int)CID_SHOP_MOGURA] = true;
        b.Seen[(int)CID_ZUREVO3] = true;
        b.Cleared[(int)QID_TUTORIAL_MINCE_2] = true;
        Creature(AID_MOGURA);
        b.MoneySum = 6500;
        if (stage == Stage.BirdsAbove) return;
        b.Seen[(int)CID_SHOP_BIRD] = true;
        Creature(AID_BIRD);
        b.MoneySum = 15000;
        if (stage == Stage.Butterflies) return;
        b.Seen[(int)CID_SHOP_BUTTERFLY] = true;
        Creature(AID_BUTTERFLY);
        b.Cleared[(int)QID_TUTORIAL_DEAD_2] = true;
        b.MoneySum = 30000;
    }

    [Theory]
    [InlineData(Stage.PocketMoney, CID_SHOP_OPEN)]
    [InlineData(Stage.MolesForTheFrogs, CID_SHOP_MOGURA)]
    [InlineData(Stage.BirdsAbove, CID_SHOP_BIRD)]
    [InlineData(Stage.Butterflies, CID_SHOP_BUTTERFLY)]
    [InlineData(Stage.Lizards, CID_SHOP_RIZARD)]
    public void Each_shop_talk_falls_due_as_the_shop_grows(Stage stage, convID expected)
    {
        using var f = new EventFixture();
        Prepare(f, stage);
        f.Bench.checkNewConv();
        Assert.Equal(expected, f.Bench.Next);
    }

    // the stage of the merchant's story, and the visit or delivery it makes due
    public static TheoryData<int, bool, convID> MerchantStages => new()
    {
        { 1, false, CID_TRADER1 }, { 1, true, CID_TRADER1_CLEAR },
        { 2, false, CID_TRADER2 }, { 2, true, CID_TRADER2_CLEAR },
        { 3, false, CID_TRADER3 }, { 3, true, CID_TRADER3_CLEAR },
        { 4, false, CID_TRADER4 }, { 4, true, CID_TRADER4_CLEAR },
        { 5, false, CID_TRADER5 }, { 5, true, CID_TRADER5_CLEAR },
        { 6, false, CID_TRADER6 },
    };

    /// <summary>
    /// Indexed by visit number and passed to SetTrader. Entries 0 and 1 are padding, since the
    /// first visit depends on creatures bought instead.
    /// </summary>
    private static readonly int[] FruitBefore = [0, 0, 300, 400, 550, 700, 1000];

    /// <summary>Everything up to merchant visit <paramref name="k"/> done; with <paramref name="delivered"/>, its order handed in too.</summary>
    private static void PrepareMerchant(EventFixture f, int k, bool delivered)
    {
        var b = f.Bench;
        // These conversations must lie behind the player in every merchant case, whichever visit
        // is being prepared.
        b.Seen[(int)CID_BLACK6] = true;
        b.Seen[(int)CID_WITCH6] = true;
        b.Seen[(int)CID_MURABITO6_CLEAR] = true;
        f.Done(QID_MURABITO6_CLEAR);
        // Finishes the visits before k completely, so k is the first one open. For k = 3, visits 1
        // and 2 are seen and delivered, with their orders and reports done.
        for (int i = 1; i < k; i++)
        {
            b.Seen[(int)Visit(i)] = true;
            b.Seen[(int)Delivery(i)] = true;
            f.Done(Order(i), Report(i));
        }
        if (k == 1)
        {
            // 4 frogs and 32 lizards bought: just over 200,000 spent on creatures
            b.AnimalsBought[0] = 4;
            b.AnimalsBought[4] = 32;
        }
        else b.SetTrader(k, FruitBefore[k]);
        if (!delivered) return;
        // The delivery talk needs the visit seen, the order done and the report under way. The
        // report is marked as happened but left uncleared, because it is the talk itself that
        // closes it.
        b.Seen[(int)Visit(k)] = true;
        f.Done(Order(k));
        b.Happened[(int)Report(k)] = true;
    }

    /// <summary>
    /// These helpers build the enum name from the visit number. Enum.Parse throws for a name with
    /// no member, so renaming a member breaks these tests at run time and not at compile time.
    /// </summary>
    private static convID Visit(int k) => Enum.Parse<convID>($"CID_TRADER{k}");
    private static convID Delivery(int k) => Enum.Parse<convID>($"CID_TRADER{k}_CLEAR");
    private static questID Order(int k) => Enum.Parse<questID>($"QID_TRADER{k}");
    private static questID Report(int k) => Enum.Parse<questID>($"QID_TRADER{k}_CLEAR");

    [Theory]
    [MemberData(nameof(MerchantStages))]
    public void Each_merchant_visit_and_delivery_falls_due_in_turn(int k, bool delivered, convID expected)
    {
        using var f = new EventFixture();
        PrepareMerchant(f, k, delivered);
        f.Bench.checkNewConv();
        Assert.Equal(expected, f.Bench.Next);
    }

    /// <summary>
    /// Follows one visit through its whole life. Seeing the visit brings the offer of its order;
    /// with the order done and the report open, checkClearQuest must leave the report uncleared
    /// until the delivery talk has been seen, and must clear it afterwards.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_visit_leaves_its_order_and_the_delivery_talk_closes_its_report(int k)
    {
        using var f = EventFixture.Quiet();
        PrepareMerchant(f, k, delivered: false);
        f.Bench.Seen[(int)Visit(k)] = true;
        // Contains is used because the prepared story may make other rows due in the same pass.
        Assert.Contains(EventFixture.Offer(Order(k)), f.Pass());

        f.Done(Order(k));
        f.Bench.Happened[(int)Report(k)] = true;
        f.Bench.checkClearQuest();
        Assert.False(f.Bench.Cleared[(int)Report(k)]);
        f.Bench.Seen[(int)Delivery(k)] = true;
        f.Bench.checkClearQuest();
        Assert.True(f.Bench.Cleared[(int)Report(k)]);
    }

    // the conversation the door opens, the scenes that then play, the shop entry it unlocks (−1: none)
    public static TheoryData<convID, string[], int> DoorTalks => new()
    {
        { CID_SHOP_OPEN, ["Conversation_shop_open"], 0 },
        { CID_SHOP_MOGURA, ["Conversation_shop_mogura"], 1 },
        { CID_SHOP_BIRD, ["Conversation_shop_bird"], 2 },
        { CID_SHOP_RIZARD, ["Conversation_shop_rizard"], 3 },
        { CID_SHOP_BUTTERFLY, ["Conversation_shop_butterfly"], 4 },
        { CID_TRADER1, ["Conversation_trader1"], -1 },
        { CID_TRADER1_CLEAR, ["Conversation_trader1_clear"], -1 },
        { CID_TRADER2, ["Conversation_trader2"], -1 },
        { CID_TRADER2_CLEAR, ["Conversation_trader2_clear"], -1 },
        { CID_TRADER3, ["Conversation_trader3"], -1 },
        { CID_TRADER3_CLEAR, ["Conversation_trader3_clear"], -1 },
        { CID_TRADER4, ["Conversation_trader4"], -1 },
        { CID_TRADER4_CLEAR, ["Conversation_trader4_clear"], -1 },
        { CID_TRADER5, ["Conversation_trader5"], -1 },
        { CID_TRADER5_CLEAR, ["Conversation_trader5_clear"], -1 },
        // the witch's last visit goes straight on to the talk about the homunculus
        { CID_WITCH6, ["Conversation_witch6", "Conversation_shop_man"], 5 },
        // the last visit goes straight on to the talk about the device in the catalogue
        { CID_TRADER6, ["Conversation_trader6", "Conversation_shop_motsu"], 6 },
    };

    /// <summary>
    /// Runs the whole way through a real save and real scenes. For the witch's last visit the loop
    /// turns twice, once for her scene and once for the homunculus talk, so the list of played
    /// scenes also proves that no greenhouse scene comes between them.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoorTalks))]
    public void The_door_opens_the_talk_and_the_greenhouse_afterwards_holds_what_it_gave(convID conv, string[] scenes, int offer)
    {
        using var d = GreenhouseRun.Driver();
        // The pending conversation comes straight from the save, so the story conditions that
        // would make it due need not be built here.
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: conv.ToString())));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(conv, gh.NextConv);
        // The entry must be locked beforehand, or the check after the talk would prove nothing.
        // Talks that unlock no entry carry -1 and skip both checks, which also avoids a negative
        // index.
        if (offer >= 0) Assert.False(gh.ShopOffers[offer]);
        d.TapObject(gh.Door!);
        var played = new List<string>();
        Assert.True(d.RunUntil(() => d.Scene.Name != GreenhouseScene.Name, 600));
        while (d.Scene.Name != GreenhouseScene.Name)
        {
            played.Add(d.Scene.Name);
            // The new scene gets one frame before its controller is looked up.
            d.Frames(1);
            var c = d.Scene.FindComponent<GameController_conversation>()!;
            // Input is sent again at each check until the conversation reports that it is ending,
            // and no more after that. The limit turns a conversation that never ends into a failed
            // assertion instead of a hang.
            Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 4000));
            // The scene is remembered so that leaving it can be noticed even when the next one is
            // another conversation and not the greenhouse.
            var here = d.Scene;
            Assert.True(d.RunUntil(() => d.Scene != here, 600));
        }
        Assert.Equal(scenes, played);
        d.Frames(2);
        // The greenhouse was left and entered again, so its controller is fetched anew; the
        // earlier variable belongs to the scene from before the talk.
        gh = d.Controller();
        Assert.True(gh.ConvFlags[(int)conv]);
        Assert.Equal(convID.CID_NOCONV, gh.NextConv);
        if (offer >= 0) Assert.True(gh.ShopOffers[offer]);
        if (conv == CID_SHOP_OPEN)
        {
            // the shop opens: its tab and the release tab show from now on
            Assert.True(d.Tagged("ShopButton_gh").GetComponent<MenuShop>()!.IsDraw);
            Assert.True(d.Tagged("ReleaseButton_gh").GetComponent<MenuShop>()!.IsDraw);
        }
    }

    /// <summary>
    /// Counterpart to the opening case of the door test: while the talk is still pending in the
    /// save, both tabs are hidden, so their later appearance comes from playing it.
    /// </summary>
    [Fact]
    public void Before_the_pocket_money_talk_the_shop_and_release_tabs_stay_hidden()
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: nameof(CID_SHOP_OPEN))));
        GreenhouseRun.Start(d);
        Assert.False(d.Tagged("ShopButton_gh").GetComponent<MenuShop>()!.IsDraw);
        Assert.False(d.Tagged("ReleaseButton_gh").GetComponent<MenuShop>()!.IsDraw);
    }
}
