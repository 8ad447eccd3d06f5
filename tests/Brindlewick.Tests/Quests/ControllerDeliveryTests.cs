/*
 * Runs the greenhouse controller's delivery calls against live trees, a bucket and a mince machine
 * in a headless scene. Each test stocks those objects, asks canDeli, hands in with deli and reads
 * the counts back from the same objects. xUnit builds a new instance for each test, so no stock
 * carries over from one to the next.
 */
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

/// <summary>The delivery rules read and take the greenhouse's real trees, bucket and mince machine.</summary>
public sealed class ControllerDeliveryTests : IDisposable
{
    private readonly HeadlessDriver _d = new(_ => { });
    private readonly QuestGreenhouse _gh;

    public ControllerDeliveryTests() => _gh = QuestGreenhouse.In(_d);

    public void Dispose() => _d.Dispose();

    [Fact]
    public void A_quest_on_a_tree_not_yet_planted_is_not_deliverable()
    {
        var kidney = _gh.AddTree(0);
        kidney.fruitInventory[0] = 50;
        // Fifty kidneys are not enough, because the quest also wants 10 hearts and an absent heart
        // tree fails that term.
        Assert.False(_gh.canDeli(questID.QID_DOCTOR1));
        var heart = _gh.AddTree(1);
        heart.fruitInventory[2] = 10;
        Assert.True(_gh.canDeli(questID.QID_DOCTOR1));

        _gh.deli(questID.QID_DOCTOR1);
        Assert.Equal(new[] { 40, 0, 0 }, kidney.FruitInventory);
        // The ten excellent hearts are taken because this quest counts fruit of any quality.
        Assert.Equal(new[] { 0, 0, 0 }, heart.FruitInventory);
    }

    [Fact]
    public void Mince_and_pickled_stock_are_taken_from_their_machines()
    {
        var mince = _gh.AddMince();
        var bucket = _gh.AddBucket();
        var heart = _gh.AddTree(1);
        mince.minceInventory = 60;
        heart.fruitInventory[2] = 5;
        bucket.organInventory[1] = 4;
        bucket.organInventory[2] = 3;
        Assert.True(_gh.canDeli(questID.QID_OLDLADY4));
        Assert.True(_gh.canDeli(questID.QID_RAIN4));

        _gh.deli(questID.QID_OLDLADY4);
        _gh.deli(questID.QID_RAIN4);
        // 60 pieces less 50 leave 10, and of the 4 and 3 pickled organs three each are taken,
        // leaving 1 and 0.
        Assert.Equal(10, mince.MinceInventory);
        Assert.Equal(0, heart.FruitInventory[2]);
        Assert.Equal(new[] { 0, 1, 0, 0, 0 }, bucket.OrganInventory);
    }

    [Fact]
    public void The_eternal_quests_empty_their_stock()
    {
        var kidney = _gh.AddTree(0);
        var liver = _gh.AddTree(3);
        kidney.fruitInventory[2] = 1;
        liver.fruitInventory[0] = 8;
        var bucket = _gh.AddBucket();
        bucket.organInventory[4] = 1;
        Assert.True(_gh.canDeli(questID.QID_ZINZOU_ETERNAL));
        Assert.True(_gh.canDeli(questID.QID_DEAD_ETERNAL));
        Assert.False(_gh.canDeli(questID.QID_MINCE_ETERNAL));

        _gh.deli(questID.QID_ZINZOU_ETERNAL);
        _gh.deli(questID.QID_DEAD_ETERNAL);
        Assert.Equal(0, kidney.CurrentFruitSum);
        // The liver tree keeps its 8, since this eternal quest empties the kidney tree alone.
        Assert.Equal(8, liver.CurrentFruitSum);
        Assert.Equal(new int[5], bucket.OrganInventory);
    }

    [Fact]
    public void A_delivery_handed_in_clears_on_the_next_clearing_step()
    {
        _gh.AddTree(0).fruitInventory[1] = 1;
        _gh.Offer(questID.QID_DOLL1);
        Assert.True(_gh.canDeli(questID.QID_DOLL1));
        _gh.Ended = questID.QID_DOLL1;
        _gh.deli(questID.QID_DOLL1);
        // The only great kidney is gone, yet the quest stays open until checkClearQuest runs with
        // Ended set.
        Assert.False(_gh.canDeli(questID.QID_DOLL1));
        Assert.True(_gh.Open(questID.QID_DOLL1));
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(questID.QID_DOLL1));
    }
}
