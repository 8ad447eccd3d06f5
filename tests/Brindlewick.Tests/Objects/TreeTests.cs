/*
 * Follows an organ tree through its life: watering, making fruit, growth, sap fruit, levels and
 * loading. Tests get a tree from ObjectWorld, either started at once or held back so that a block
 * made by Block can be loaded before the first frame. The per-level tables are often replaced with
 * flat ones, which keeps the outcome from depending on the level. Pure formulas, such as the mole
 * factor and the sap chance, are checked directly without a scene.
 */
using static Brindlewick.Tests.Objects.SaveBlocks;

namespace Brindlewick.Tests.Objects;

public class TreeTests
{
    /// <summary>
    /// Builds a flat per-level table, with the same value at each of its n levels.
    /// </summary>
    internal static int[] Ints(int n, int v) => Enumerable.Repeat(v, n).ToArray();
    internal static float[] Floats(int n, float v) => Enumerable.Repeat(v, n).ToArray();

    /// <summary>A tree whose block holds the given water and fruit (sap, slot, grow point, maximum).</summary>
    internal static string Block(int water, int fruitSum, params (bool sap, int slot, int grow, int max)[] fruit)
    {
        // The order has to match what the tree's load reads: water, fruit sum, seven zeros, then
        // the fruit count.
        var lines = new List<object> { water, fruitSum, 0, 0, 0, 0, 0, 0, 0, fruit.Length };
        // Seven values per fruit, the last three being a position; slot 2, for example, stands at
        // 200, 50, 2.
        foreach (var f in fruit) lines.AddRange(new object[] { f.sap ? "True" : "False", f.slot, f.grow, f.max, 100 * f.slot, 50, 2 });
        lines.Add("--- END ---");
        return Lines(lines.ToArray());
    }

    /// <summary>Three slots from level 1, so tests can fill a tree.</summary>
    internal static void ThreeSlots(OrganTree t) => t.maxFruitNum_levelUp = Ints(100, 3);

    [Fact]
    public void A_dry_tree_makes_nothing_and_the_first_fruit_comes_a_full_creation_time_after_water()
    {
        using var w = new ObjectWorld();
        var t = w.Tree();
        w.D.Seconds(10);
        Assert.False(t.IsFruitExist());
        // Ten dry seconds must leave the creation timer untouched at its full length.
        Assert.Equal(t.fruitCreateDur, t.FruitCreateRestTime);
        t.GameObject.SendMessage("IncWaterMax", 3);
        w.D.Seconds(t.fruitCreateDur - 0.1f);
        Assert.False(t.IsFruitExist());
        w.D.Seconds(0.2f);
        Assert.True(t.IsFruitExist());
        // Making one fruit used one of the three units of water.
        Assert.Equal(2, t.CurrentWater);
    }

    [Fact]
    public void A_new_tree_kept_watered_from_the_can_ripens_its_first_fruit_within_a_minute()
    {
        using var w = new ObjectWorld();
        var can = w.Can(0);
        var t = w.Tree();
        // The condition also does the watering, since it is evaluated again as the run goes on.
        // The can starts empty, so the tree depends on it refilling. The limit of 3600 frames is
        // 60 s at 60 frames a second.
        bool ripe = w.D.RunUntil(() =>
        {
            if (t.canPourWater && can.CurrentWater > 0) t.GameObject.SendMessage("StartWater");
            return t.CanGetFruit;
        }, 60 * 60);
        Assert.True(ripe, "no ripe fruit within 60 s");
    }

    [Fact]
    public void The_hand_watering_step_that_finds_the_tree_full_still_takes_a_unit_from_the_can()
    {
        using var w = new ObjectWorld();
        var can = w.Can(10);
        var t = w.Tree();
        // One unit short of full, so the first watering step fills the tree and the second finds
        // it full.
        t.currentWater = t.maxWater - 1;
        t.GameObject.SendMessage("StartWater");
        // The first step happens within the message itself, before any frame.
        Assert.Equal(t.maxWater, t.CurrentWater);
        Assert.Equal(9, can.CurrentWater);
        w.D.Seconds(0.5f);
        Assert.False(t.IsWatering);
        Assert.Equal(t.maxWater, t.CurrentWater);
        // Two units have left the can, 10 to 8, though the tree gained just one; the can's total
        // counts both.
        Assert.Equal(8, can.CurrentWater);
        Assert.Equal(2, can.SumWater);
    }

    [Fact]
    public void An_empty_can_waters_nothing()
    {
        using var w = new ObjectWorld();
        var can = w.Can(0);
        var t = w.Tree();
        t.GameObject.SendMessage("StartWater");
        Assert.Equal(0, t.CurrentWater);
        Assert.Equal(0, can.SumWater);
    }

    [Theory]
    [InlineData(5, 18)]
    [InlineData(15, 30)]
    [InlineData(25, 30)]
    public void Grow_power_follows_the_level_and_its_ratio(int level, int power)
    {
        using var w = new ObjectWorld();
        var t = w.Tree(0, x =>
        {
            ThreeSlots(x);
            // A million harvests per level keeps the fruit total from raising the level while the
            // test sets it by hand.
            x.neededFruitSum_levelUp = Ints(99, 1_000_000);
            x.growLevelIncLevel_levelUp = new[] { 10, 20 };
            x.maxGrowPowerRatio_levelUp = Floats(100, 0.5f);
        });
        t.level = level;
        t.setNewParam(true);
        // Passing level 10 lifts the power from 18 to 30; passing 20 with the same ratio leaves it
        // at 30.
        Assert.Equal(power, t.MaxGrowPower);
    }

    /// <summary>
    /// A level starts one above its threshold. Level 3 runs from 21 to 46, so 30 shows a gain of 9
    /// in a span of 25; level 1 runs from 0 to 11.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 9, 25)]
    [InlineData(1, 4, 4, 11)]
    public void The_experience_bar_shows_the_gain_within_the_level(int level, int exp, float gained, float span)
    {
        var v = PopupPlacement.ExpValues(level, exp, new[] { 10, 20, 45 });
        Assert.Equal(new[] { gained, span }, v);
    }

    [Fact]
    public void A_growth_step_grows_only_as_far_as_the_water_lasts()
    {
        using var w = new ObjectWorld();
        var t = w.Tree(0, ThreeSlots, start: false);
        // Two units of water for three fruit: slots 0 and 1 grow by one each and slot 2 gets
        // nothing.
        t.load(Read(Block(2, 0, (false, 0, 0, 0), (false, 1, 0, 0), (false, 2, 0, 0))));
        w.D.Frames(1);
        w.D.Seconds(t.fruitGrowDur + 0.1f);
        Assert.Equal(0, t.CurrentWater);
        Assert.Equal(new[] { 1, 1, 0 }, t.fruitComponent.Select(f => f.GrowPoint).ToArray());
    }

    [Fact]
    public void A_sap_fruit_waits_for_an_ordinary_fruit_at_its_grow_point()
    {
        using var w = new ObjectWorld();
        var t = w.Tree(0, ThreeSlots, start: false);
        // The ordinary fruit stand at 3 and the sap fruit at 0, so none matches it. Five units are
        // more than enough for three fruit, so a lack of water cannot be what holds it back.
        t.load(Read(Block(5, 0, (true, 0, 0, 0), (false, 1, 3, 0), (false, 2, 3, 0))));
        w.D.Frames(1);
        w.D.Seconds(t.fruitGrowDur + 0.1f);
        Assert.Equal(new[] { 0, 4, 4 }, t.fruitComponent.Select(f => f.GrowPoint).ToArray());
    }

    /// <summary>
    /// The gain per mole shrinks: 0.14 from 5 to 10 moles, 0.06 from 10 to 20, and 0.026 from 20 to
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(5, 2.6f)]
    [InlineData(10, 3.3f)]
    [InlineData(20, 3.9f)]
    [InlineData(30, 4.16f)]
    public void Moles_speed_fruit_creation(int moles, float factor) => Assert.Equal(factor, WorkCurves.Mole(moles), 4);

    [Fact]
    public void Moles_at_work_shorten_the_wait_for_a_fruit()
    {
        using var w = new ObjectWorld();
        var t = w.Tree();
        t.GameObject.SendMessage("SetEnabledMoguraCount", 5);
        t.GameObject.SendMessage("IncWaterMax", 5);
        // Five moles give the factor 2.6, so the usual creation time is divided by it, with a
        // small margin.
        w.D.Seconds(t.fruitCreateDur / 2.6f + 0.05f);
        Assert.True(t.IsFruitExist());
    }

    /// <summary>
    /// From a base of 0.02, four harvests give no chance, five give 0.02 and ten give 0.03.
    /// </summary>
    [Theory]
    [InlineData(4, 0f)]
    [InlineData(5, 1f)]
    [InlineData(10, 1.5f)]
    public void Sap_fruit_need_five_harvests_since_the_last(int sinceLast, float multiple)
    {
        var t = new OrganTree { helperAppearP = 0.02f, helperFruitSum = sinceLast };
        Assert.Equal(0.02f * multiple, t.getHelperAppearP(), 5);
    }

    [Theory]
    [InlineData(20, 0f)]
    [InlineData(21, 0.005f)]
    [InlineData(99, 0.02f)]
    [InlineData(100, 0.025f)]
    public void The_sap_chance_rises_with_the_level(int level, float chance) => Assert.Equal(chance, OrganTree.HelperChance(level));

    [Fact]
    public void A_high_level_tree_grows_a_sap_fruit_from_the_seeded_draw_and_starts_counting_again()
    {
        // The fixed seed makes the random draw repeat, so the result is the same on each run.
        using var w = new ObjectWorld(seed: 7);
        w.Host.canMakeHelper = true;
        var t = w.Tree(0, null, start: false);
        t.load(Read(Block(40, 100_000)));
        // A long count since the last sap fruit raises the chance; finding it below 200 afterwards
        // shows that the count began again.
        t.helperFruitSum = 200;
        w.D.Frames(1);
        Assert.Equal(100, t.Level);
        Assert.True(w.D.RunUntil(() => t.fruitComponent.Any(f => f.IsHelper), 60 * 30));
        Assert.True(t.HelperFruitSum < 200);
    }

    [Fact]
    public void A_block_with_fruit_outside_the_slots_or_on_a_taken_slot_drops_them()
    {
        using var w = new ObjectWorld();
        var t = w.Tree(0, ThreeSlots, start: false);
        // Slots run from 0 to 2, so 7, -1 and 9 are dropped, and of the two fruit on slot 1 the
        // first is kept.
        t.load(Read(Block(3, 0, (false, 7, 2, 0), (false, -1, 2, 0), (false, 1, 4, 0), (false, 1, 2, 0), (true, 9, 1, 0))));
        w.D.Frames(1);
        Assert.Equal(new[] { 1 }, t.fruitComponent.Select(f => f.Index).ToArray());
        // Gives the tree time to make fruit on the free slots, which must not double up on slot 1.
        w.D.Seconds(10);
        Assert.Equal(t.fruitComponent.Count, t.fruitComponent.Select(f => f.Index).Distinct().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Slot_fruit_stand_in_the_crown_whether_made_by_loading_or_by_start_up(bool loaded)
    {
        using var w = new ObjectWorld();
        var t = w.Tree(0, null, start: false);
        // Both ways reach a sum of 5000, and with it ten slots, before the first frame.
        if (loaded) t.load(Read(Block(0, 5000)));
        else t.fruitSum = 5000;
        w.D.Frames(1);
        var tree = ObjectLayout.Tree(0);
        Assert.Equal(10, t.fruitObj.Count);
        for (int i = 0; i < t.fruitObj.Count; i++)
        {
            var p = t.fruitObj[i].Transform.Position;
            // A fruit belongs at the tree's own position plus the offset of its slot.
            Assert.Equal(tree.X + ObjectLayout.FruitSlots[i].X, p.X, 1);
            Assert.Equal(tree.Y + ObjectLayout.FruitSlots[i].Y, p.Y, 1);
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Reaching_the_great_level_lets_the_slots_grow_great_once_the_story_allows(bool unlocked, int max)
    {
        using var w = new ObjectWorld();
        // Set before the tree exists, so its first frame already sees what the story allows.
        w.Host.canIncGrowLevel1 = unlocked;
        var t = w.Tree(0, x => x.growLevelIncLevel_levelUp = new[] { 2, 50 });
        // One more than the first threshold is the least that reaches level 2, the great level in
        // this table.
        t.fruitSum = t.neededFruitSum_levelUp[0] + 1;
        w.D.Frames(1);
        Assert.Equal(2, t.Level);
        // The level rises in both cases; the host's flag alone decides whether the slots' maximum
        // becomes 1 or stays 0.
        Assert.All(t.fruitObj, o => Assert.Equal(max, o.GetComponent<Fruit>()!.CurrentMaxGrowLevel));
    }
}
