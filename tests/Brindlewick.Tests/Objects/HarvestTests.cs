/*
 * Checks what an organ tree does with its fruit: harvesting into stock, deliveries out of stock,
 * the scissors, bucket mode and the sap fruits' effects. Most tests load a tree from a saved block
 * with chosen water and fruit, call one action and compare the stock, slots or water left.
 * Deliveries only touch the stock array, so a bare tree is enough for them.
 */
using static Brindlewick.Tests.Objects.SaveBlocks;
using static Brindlewick.Tests.Objects.TreeTests;

namespace Brindlewick.Tests.Objects;

public class HarvestTests
{
    /// <summary>
    /// Each fruit is given as sap flag, slot index, grow points and maximum quality. The million
    /// fruit needed for a level keeps harvests from levelling up the tree during a test.
    /// </summary>
    private static OrganTree Loaded(ObjectWorld w, int water, params (bool, int, int, int)[] fruit)
    {
        var t = w.Tree(0, x => { x.maxFruitNum_levelUp = Ints(100, 5); x.neededFruitSum_levelUp = Ints(99, 1_000_000); }, start: false);
        t.load(Read(Block(water, 0, fruit)));
        w.D.Frames(1);
        return t;
    }

    /// <summary>
    /// Quality 0 is worth 1 and quality 2 is worth 4. Three homunculi triple that, so 4 becomes 12,
    /// while none leaves it unchanged. The stock grows by one fruit whatever the experience.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 1)]
    [InlineData(0, 12, 2, 4)]
    [InlineData(3, 5, 0, 3)]
    [InlineData(3, 12, 2, 12)]
    public void A_harvest_adds_experience_by_quality_and_homunculi_and_one_fruit_to_the_stock(int men, int grow, int quality, int exp)
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 0, (false, 0, grow, 2));
        t.GameObject.SendMessage("SetEnabledManCount", men);
        t.GameObject.SendMessage("GetFruit", 0);
        Assert.Equal(exp, t.FruitSum);
        Assert.Equal(1, t.FruitInventory[quality]);
        Assert.Equal(1, t.FruitInventory_sum[quality]);
        Assert.False(t.IsFruitExist());
        Assert.Equal(1, t.HelperFruitSum);
    }

    /// <summary>
    /// The tree has a fruit in slot 0 only; the missing slots, including -1 and 99, must be ignored
    /// without an exception.
    /// </summary>
    [Fact]
    public void A_slot_with_no_fruit_is_left_alone()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 0, (false, 0, 5, 0));
        t.GetFruit(3);
        t.RemoveFruit(3);
        t.RemoveFruit_poison(-1);
        t.GetHelper(99);
        Assert.Single(t.fruitComponent);
        Assert.Equal(0, t.FruitSum);
    }

    /// <summary>
    /// Taking 5 from 2, 1 and 4 uses up the first two and then 2 of the last, leaving 2. Asking for
    /// 9 when only 7 are held empties the stock.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 4 }, 5, new[] { 0, 0, 2 })]
    [InlineData(new[] { 2, 1, 4 }, 9, new[] { 0, 0, 0 })]
    [InlineData(new[] { 3, 0, 0 }, 2, new[] { 1, 0, 0 })]
    public void Deliveries_take_the_lowest_quality_first_and_never_below_zero(int[] stock, int num, int[] left)
    {
        var t = new OrganTree();
        stock.CopyTo(t.fruitInventory, 0);
        t.fruitDeli(num);
        Assert.Equal(left, t.FruitInventory);
    }

    [Fact]
    public void Quality_deliveries_stop_at_zero()
    {
        var t = new OrganTree();
        t.fruitInventory[1] = 2;
        t.fruitInventory[2] = 1;
        t.fruitDeli_1(3);
        t.fruitDeli_2(5);
        Assert.Equal(new[] { 0, 0, 0 }, t.FruitInventory);
    }

    /// <summary>
    /// The limit of 1 counts only unripe fruit cut, not the harvested one. Cutting starts at the
    /// end, so slot 2 goes and slot 1 stays, and the sap fruit in slot 3 is passed over.
    /// </summary>
    [Fact]
    public void The_scissors_harvest_the_ripe_fruit_and_cut_unripe_ones_from_the_end_up_to_the_limit()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 0, (false, 0, 5, 0), (false, 1, 2, 0), (false, 2, 1, 0), (true, 3, 0, 0));
        int cut = t.UseScissor(1);
        Assert.Equal(1, cut);
        Assert.Equal(1, t.FruitInventory[0]);
        Assert.Equal(new[] { 1, 3 }, t.fruitComponent.Select(f => f.Index).ToArray());
    }

    /// <summary>
    /// The four fruit are ripe at quality 0, ripe at quality 1, unripe, and sap; only the first
    /// keeps its collider.
    /// </summary>
    [Fact]
    public void Bucket_mode_leaves_only_ripe_average_ordinary_fruit_selectable()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 0, (false, 0, 5, 2), (false, 1, 9, 2), (false, 2, 2, 2), (true, 3, 3, 0));
        t.GameObject.SendMessage("OffFruitPoison");
        var on = t.fruitComponent.Select(f => f.IsCollider).ToArray();
        Assert.Equal(new[] { true, false, false, false }, on);
    }

    /// <summary>
    /// Each new fruit costs one unit, so 2 units turn two fruit into four and growth stops with a
    /// slot still empty.
    /// </summary>
    [Fact]
    public void The_kidney_sap_fruit_fills_slots_while_water_lasts()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 2, (false, 0, 1, 0), (false, 1, 1, 0));
        t.help_zinzou();
        Assert.Equal(4, t.fruitComponent.Count);
        Assert.Equal(0, t.CurrentWater);
    }

    /// <summary>
    /// New fruit are appended after the existing ones, so the list is not in slot order: 0 and 2
    /// come first, then 1, 3 and 4.
    /// </summary>
    [Fact]
    public void The_stomach_sap_fruit_fills_every_empty_slot_without_water()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 0, (false, 0, 1, 0), (false, 2, 1, 0));
        t.help_stomache();
        Assert.Equal(new[] { 0, 2, 1, 3, 4 }, t.fruitComponent.Select(f => f.Index).ToArray());
    }

    /// <summary>
    /// Only the sum is checked, as how the three points are shared between the two fruit is left
    /// open.
    /// </summary>
    [Fact]
    public void The_heart_sap_fruit_grows_one_point_per_water_unit()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 3, (false, 0, 0, 0), (false, 1, 0, 0));
        t.help_shinzou();
        Assert.Equal(0, t.CurrentWater);
        Assert.Equal(3, t.fruitComponent.Sum(f => f.GrowPoint));
    }

    /// <summary>
    /// The tree drops the fruit from its list at once, but the object lives on for about three
    /// seconds, so a reference is taken beforehand.
    /// </summary>
    [Fact]
    public void Taking_a_sap_fruit_counts_it_and_lets_it_go()
    {
        using var w = new ObjectWorld();
        var t = Loaded(w, 0, (true, 1, 3, 0));
        var sap = t.fruit[0];
        t.GetHelper(1);
        Assert.Equal(1, t.HelperSum);
        Assert.False(t.IsFruitExist());
        w.D.Seconds(3.2f);
        Assert.True(sap.IsDestroyed);
    }
}
