/*
 * Covers the mince machine from meat to stock: level thresholds, making time, capacity, collecting
 * pieces, the homunculus bonus, loading and delivery. Tests usually get a running machine from
 * Machine, send it the messages the game would send, and advance the clock until pieces lie ready.
 * Two numbers are kept apart throughout: the sum, which counts experience and sets the level, and
 * the inventory, which counts pieces in stock.
 */
using static Brindlewick.Tests.Objects.SaveBlocks;

namespace Brindlewick.Tests.Objects;

public class MinceTests
{
    /// <summary>
    /// The setup runs before the first frame, so the machine starts up with the changed tables
    /// already in place.
    /// </summary>
    private static Mince Machine(ObjectWorld w, Action<Mince>? setup = null)
    {
        var m = w.Add<Mince>(MachineTemplates.Mince(ObjectPopups.None));
        setup?.Invoke(m);
        w.D.Frames(1);
        return m;
    }

    /// <summary>
    /// A level needs more than its threshold: with 10, 25, 50 a sum of 10 stays at level 1 and 11
    /// gives level 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(25, 2)]
    [InlineData(26, 3)]
    public void A_sum_equal_to_a_threshold_keeps_the_lower_level(int sum, int level)
    {
        using var w = new ObjectWorld();
        var m = Machine(w, x => x.neededMinceSum_levelUp = new[] { 10, 25, 50 });
        m.minceSum = sum;
        m.setNewParam(true);
        Assert.Equal(level, m.Level);
    }

    [Fact]
    public void The_first_piece_comes_one_making_time_after_the_meat()
    {
        using var w = new ObjectWorld();
        var m = Machine(w);
        // These idle seconds must not count towards the first piece; a timer running without meat
        // would deliver it early.
        w.D.Seconds(3);
        m.GameObject.SendMessage("AddMeat");
        w.D.Seconds(m.MakeDur - 0.05f);
        Assert.False(m.CanGetMince);
        w.D.Seconds(0.1f);
        Assert.True(m.CanGetMince);
        Assert.Equal(0, m.CurrentMeat);
    }

    /// <summary>
    /// Each further bird helps less: 0.5 on average for the first three, 0.4 for the next five, 0.2
    /// for the five after.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 2.5f)]
    [InlineData(8, 4.5f)]
    [InlineData(13, 5.5f)]
    public void Woodpeckers_speed_the_making(int birds, float factor) => Assert.Equal(factor, WorkCurves.Bird(birds), 4);

    [Fact]
    public void Meat_beyond_the_capacity_is_not_taken()
    {
        using var w = new ObjectWorld();
        var m = Machine(w);
        m.currentMeat = m.MaxMeat - 2;
        int before = w.D.Platform.Sounds.Played.Count;
        m.GameObject.SendMessage("AddMeats", 10);
        Assert.Equal(m.MaxMeat, m.CurrentMeat);
        // There is room for 2 of the 10, and a sound is played for each one taken, not for each
        // one offered.
        Assert.Equal(before + 2, w.D.Platform.Sounds.Played.Count);
    }

    [Fact]
    public void A_sweep_collects_every_piece_and_pooled_pieces_come_back_before_new_ones()
    {
        using var w = new ObjectWorld();
        var m = Machine(w, x => { x.maxMince_levelUp = TreeTests.Ints(100, 7); x.makeDur_levelUp = TreeTests.Floats(100, 0.1f); });
        m.GameObject.SendMessage("AddMeats", 5);
        w.D.Seconds(1);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, m.minceComponent.Select(p => p.Index));
        m.GameObject.SendMessage("GetMince", 1);
        // The 3 is a piece's index, not its place in the list; by place, piece 4 would have gone
        // instead.
        m.GameObject.SendMessage("GetMince", 3);
        m.GameObject.SendMessage("AddMeats", 3);
        w.D.Seconds(1);
        // Pieces 0, 2 and 4 stayed, then the returned 1 and 3 are used again before a new 5 is
        // made, each joining at the end.
        Assert.Equal(new[] { 0, 2, 4, 1, 3, 5 }, m.minceComponent.Select(p => p.Index));
        int stock = m.MinceInventory;
        m.GetMinceAll();
        Assert.Equal(stock + 6, m.MinceInventory);
        Assert.False(m.CanGetMince);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Homunculi_at_the_machine_multiply_a_piece(int men, int exp)
    {
        using var w = new ObjectWorld();
        var m = Machine(w);
        m.GameObject.SendMessage("AddMeat");
        w.D.Seconds(m.MakeDur + 0.1f);
        m.GameObject.SendMessage("SetEnabledManCount", men);
        m.GameObject.SendMessage("GetMince", 0);
        Assert.Equal(exp, m.MinceSum);
        // The homunculi raise the experience only; the stock still grows by one piece.
        Assert.Equal(1, m.MinceInventory);
    }

    [Fact]
    public void A_block_that_repeats_a_piece_index_keeps_the_first()
    {
        using var w = new ObjectWorld();
        var m = w.Add<Mince>(MachineTemplates.Mince(ObjectPopups.None));
        // The fourth number announces two pieces, and both claim index 0.
        m.load(Read(Lines(1, 4, 2, 2, 0, 10, 20, -2, 0, 30, 40, -2, "--- END ---")));
        Assert.Single(m.minceComponent);
    }

    [Fact]
    public void Deliveries_never_go_below_zero()
    {
        // No world is needed, since a delivery works on the stock alone: 3 less 5 ends at 0.
        var m = new Mince { minceInventory = 3 };
        m.deli(5);
        Assert.Equal(0, m.MinceInventory);
    }
}
