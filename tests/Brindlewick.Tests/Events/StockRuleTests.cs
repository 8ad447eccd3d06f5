/*
 * Checks rules whose conditions read tree stock, tree levels and the mince total. Tests plant
 * trees by index, change their counters directly and then either call Pass to collect the queued
 * boxes or checkNewConv to read the chosen conversation. The planted tree object is shared with
 * the bench, so changing it between passes is enough to move a rule across its threshold.
 */
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Events.EventFixture;

namespace Brindlewick.Tests.Events;

/// <summary>The rows and conversations that read the trees and the mince machine.</summary>
public class StockRuleTests
{
    /// <summary>
    /// Positions in fruitInventory, used to set the stock of one quality without touching the
    /// others.
    /// </summary>
    private const int Great = 1, Excellent = 2;

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_first_excellent_kidney_quest_needs_ten_in_stock_and_nothing_else(int stock, bool offered)
    {
        using var f = Quiet();
        f.Bench.PlantTree(0).fruitInventory[Excellent] = stock;
        // The remark tied to this event is marked as given, so an offer is the one box that can
        // appear.
        f.Noticed(EID_DOLL1_GET);
        Assert.Equal(offered ? new[] { Offer(QID_ZINZOU_Q3_1) } : Array.Empty<string>(), f.Pass());
    }

    /// <summary>
    /// The second quest asks for more than the first: 19 in stock gives nothing and 20 gives the
    /// offer.
    /// </summary>
    [Fact]
    public void A_later_excellent_quest_needs_the_tree_to_hold_enough_again()
    {
        using var f = Quiet();
        var tree = f.Bench.PlantTree(0);
        f.Done(QID_ZINZOU_Q3_1);
        f.Noticed(EID_ZINZOU_Q3_1_C);
        tree.fruitInventory[Excellent] = 19;
        Assert.Empty(f.Pass());
        tree.fruitInventory[Excellent] = 20;
        Assert.Equal(new[] { Offer(QID_ZINZOU_Q3_2) }, f.Pass());
    }

    [Fact]
    public void Without_the_heart_tree_its_excellent_offers_and_its_great_remark_stay_silent()
    {
        using var f = Quiet();
        f.Done(QID_SHINZOU_Q3_1);
        // With no heart tree planted the rules must pass over its stock without failing; the
        // notice needs no tree and still comes.
        Assert.Equal(new[] { Notice(QID_SHINZOU_Q3_1) }, f.Pass());
        var tree = f.Bench.PlantTree(1);
        tree.fruitInventory[Great] = 1;
        tree.fruitInventory[Excellent] = 25;
        Assert.Equal(new[] { Balloon(OrderLines.CAT2_GET), Offer(QID_SHINZOU_Q3_2) }, f.Pass());
        // More great fruit brings no second remark, and the 25 excellent ones bring no second
        // offer, because both have already fired.
        tree.fruitInventory[Great] = 5;
        Assert.Empty(f.Pass());
    }

    [Fact]
    public void The_first_great_kidney_brings_its_remark_once_even_with_the_list_full()
    {
        using var f = Quiet();
        f.Bench.LeaveRoom(0);
        f.Bench.PlantTree(0).fruitInventory[Great] = 1;
        Assert.Equal(new[] { Balloon(TutorialLines.DOLL1_GET) }, f.Pass());
        Assert.Empty(f.Pass());
    }

    /// <summary>
    /// The levels are added across trees: 40 + 39 = 79 is too little, 40 + 40 = 80 is enough.
    /// </summary>
    [Theory]
    [InlineData(40, 39, false)]
    [InlineData(40, 40, true)]
    public void The_watering_system_comes_once_the_tree_levels_add_up_to_eighty(int kidney, int heart, bool due)
    {
        using var f = new EventFixture();
        f.Bench.PlantTree(0).level = kidney;
        f.Bench.PlantTree(1).level = heart;
        f.Bench.checkNewConv();
        Assert.Equal(due ? CID_ZUREVO_GETWATER : CID_NOCONV, f.Bench.Next);
    }

    /// <summary>
    /// The mince total is the same in both cases, so the heart tree and its fruit make the
    /// difference. A missing tree leaves no conversation due and must not make the check fail.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_witch_returns_only_to_a_greenhouse_with_a_heart_tree(bool heartTree, bool due)
    {
        using var f = new EventFixture();
        f.Bench.Seen[(int)CID_WITCH1] = true;
        f.Bench.Seen[(int)CID_WITCH1_CLEAR] = true;
        f.Bench.PlaceMince().minceSum = 5000;
        if (heartTree) f.Bench.PlantTree(1).fruitSum = 500;
        f.Bench.checkNewConv();
        Assert.Equal(due ? CID_WITCH2 : CID_NOCONV, f.Bench.Next);
    }
}
