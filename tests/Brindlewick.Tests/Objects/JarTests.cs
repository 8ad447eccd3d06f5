/*
 * Exercises the bucket and its jars in a headless world: how many jars there are, how long an
 * organ pickles, what taking one does to the counts, and what a damaged or oversized block leaves
 * behind. Most tests get a bucket from Fresh, which loads it without a block and runs one frame,
 * then drive it by messages and move time on through the world's driver. The two loading tests
 * build their object themselves and feed it text made with SaveBlocks.
 */
using static Brindlewick.Tests.Objects.SaveBlocks;

namespace Brindlewick.Tests.Objects;

public class JarTests
{
    private static Bucket Fresh(ObjectWorld w)
    {
        var b = w.Add<Bucket>(MachineTemplates.Bucket(ObjectPopups.None));
        b.load();
        w.D.Frames(1);
        return b;
    }

    private static Poison Jar(Bucket b, int i = 0) => b.PoisonComponents[i];

    [Fact]
    public void A_fresh_bucket_has_one_empty_jar_at_slot_zero()
    {
        using var w = new ObjectWorld();
        var b = Fresh(w);
        Assert.Equal(1, b.PoisonCount);
        Assert.Equal(1, b.Level);
        Assert.True(b.CanAdd);
        Assert.Equal(0, Jar(b).Index);
        Assert.Equal(ObjectLayout.JarSlots()[0].X, Jar(b).Transform.Position.X);
    }

    [Theory]
    [InlineData(0, 60f)]
    [InlineData(2, 30f)]
    [InlineData(22, 15f)]
    public void Lizards_shorten_the_pickling(int lizards, float seconds)
    {
        using var w = new ObjectWorld();
        var b = Fresh(w);
        // The same 60 s at each level keeps the result independent of the bucket's level.
        b.deadDur_levelUp = TreeTests.Floats(100, 60f);
        w.D.Frames(1);
        b.GameObject.SendMessage("SetEnabledRizardCount", lizards);
        b.GameObject.SendMessage("AddOrgan", 2);
        // The two checks stand 0.1 s either side of the expected moment: with 22 lizards, not
        // ready at 14.9 s and ready at 15.1 s.
        w.D.Seconds(seconds - 0.1f);
        Assert.False(b.CanGet);
        w.D.Seconds(0.2f);
        Assert.True(b.CanGet);
    }

    [Fact]
    public void Taking_an_organ_counts_experience_with_homunculi_and_empties_the_jar()
    {
        using var w = new ObjectWorld();
        var b = Fresh(w);
        b.GameObject.SendMessage("AddOrgan", 3);
        // Clearing the time left ripens the organ at once, so no pickling has to be played
        // through.
        Jar(b).deadTime = 0;
        Assert.True(Jar(b).CanGet);
        b.GameObject.SendMessage("SetEnabledManCount", 8);
        b.GameObject.SendMessage("GetOrgan", 0);
        // With 8 homunculi one organ counts as 10 experience, while the stock rises by just 1.
        Assert.Equal(10, b.OrganSum);
        Assert.Equal(1, b.OrganInventory[3]);
        Assert.True(Jar(b).CanAdd);
        // Asking for 5 out of a stock of 1 must stop at 0.
        b.organDeli(3, 5);
        Assert.Equal(0, b.OrganInventory[3]);
    }

    [Fact]
    public void Crossing_levels_adds_a_jar_for_each_new_slot_in_order()
    {
        using var w = new ObjectWorld();
        var b = Fresh(w);
        // One jump in the total has to add nine jars within a single frame.
        b.organSum = 10_000;
        w.D.Frames(1);
        Assert.Equal(10, b.PoisonCount);
        Assert.Equal(Enumerable.Range(0, 10), b.PoisonComponents.Select(j => j.Index));
        Assert.All(b.PoisonComponents, j => Assert.Equal(b.DeadDur, j.deadDur));
    }

    [Theory]
    [InlineData(7, 30f)]
    [InlineData(0, -5f)]
    [InlineData(1, 0f)]
    public void A_damaged_jar_line_leaves_a_usable_jar(int kind, float dur)
    {
        using var w = new ObjectWorld();
        var jar = w.Add<Poison>(MachineTemplates.Jar(ObjectPopups.None));
        // Kind 7 lies outside -1 to 4, and the other two cases carry a negative and a zero
        // duration.
        jar.load(Read(Lines(0, kind, 10, dur)));
        Assert.InRange(jar.TreeIndex, -1, 4);
        Assert.True(jar.deadDur > 0);
        w.D.Seconds(1);
        Assert.True(float.IsFinite(jar.DeadTime));
    }

    [Fact]
    public void A_bucket_block_with_more_jars_than_slots_keeps_only_the_slots()
    {
        using var w = new ObjectWorld();
        var b = w.Add<Bucket>(MachineTemplates.Bucket(ObjectPopups.None));
        // The twelfth number is the jar count, so twelve jar lines of four values follow for ten
        // slots.
        var lines = new List<object> { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 12 };
        for (int i = 0; i < 12; i++) lines.AddRange(new object[] { i, -1, 1, 1 });
        lines.Add("--- END ---");
        b.load(Read(Lines(lines.ToArray())));
        Assert.Equal(10, b.PoisonCount);
    }
}
