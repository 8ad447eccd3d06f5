/*
 * Loads a block into each kind of object, runs a frame or two and compares what it saves with the
 * text it was given. The frames matter: they let start-up code run, which must not disturb loaded
 * values. Objects that move or count down are stopped first, so that time does not change what is
 * written. The last test covers the exception, a creature saved while it is moving.
 */
using static Brindlewick.Tests.Objects.SaveBlocks;

namespace Brindlewick.Tests.Objects;

/// <summary>Every object block read back and written again gives the same text, line for line.</summary>
public class RoundTripTests
{
    [Fact]
    public void A_tree_with_ordinary_and_sap_fruit()
    {
        using var w = new ObjectWorld();
        // The tree must not have its first frame yet, because the block has to be loaded before
        // start-up fills the slots.
        var t = w.Tree(0, TreeTests.ThreeSlots, start: false);
        // Ten head values end with the fruit count, then come seven per fruit: sap flag, slot,
        // grow point, maximum and position. The exponent form is given as a string so its exact
        // spelling is tested.
        string body = Lines(4, 37, 20, 5, 1, 3, 2, 0, 2, 3,
            "False", 0, 5, 1, -4200.5, -120.25, 2,
            "True", 1, 2, 0, -3800, 400, 1,
            "False", 2, 9, 2, -3900, "1.234568E+07", 2,
            "--- END ---");
        t.load(Read(body));
        Assert.Equal(3, t.fruitComponent.Count);
        w.D.Frames(2);
        // The block is loaded without its header, but saving writes one, so it is put in front for
        // the comparison.
        Assert.Equal(OrganTree.SaveHeader + "\n" + body, Write(t.save));
        Assert.True(t.fruitComponent[1].IsHelper);
        Assert.NotSame(t.fruitObj[1], t.fruit[1]);
    }

    [Fact]
    public void The_watering_can()
    {
        using var w = new ObjectWorld();
        var can = w.Add<Zyouro>(ToolTemplates.Zyouro(ObjectPopups.None));
        string block = Lines(Zyouro.SaveHeader, 17, 3061, "--- END ---");
        can.load(Read(block));
        w.D.Frames(2);
        Assert.Equal(block, Write(can.save));
        // The level is not in the block; the can works it out from the saved numbers.
        Assert.Equal(32, can.Level);
    }

    [Fact]
    public void The_mince_machine_with_its_pieces()
    {
        using var w = new ObjectWorld();
        var m = w.Add<Mince>(MachineTemplates.Mince(ObjectPopups.None));
        string body = Lines(3, 120, 14, 2, 0, 4400, -2800.5, -2, 3, 4750, -2700, -2.06, "--- END ---");
        m.load(Read(body));
        w.D.Frames(2);
        Assert.Equal(Mince.SaveHeader + "\n" + body, Write(m.save));
    }

    [Fact]
    public void An_empty_mince_block_is_six_lines()
    {
        using var w = new ObjectWorld();
        var m = w.Add<Mince>(MachineTemplates.Mince(ObjectPopups.None));
        m.load(Read(Lines(0, 0, 0, 0, "--- END ---")));
        w.D.Frames(1);
        // Header, four numbers and end mark make six; dropping empty entries removes the one after
        // the final line break.
        Assert.Equal(6, Write(m.save).Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void The_bucket_with_its_jars()
    {
        using var w = new ObjectWorld();
        var b = w.Add<Bucket>(MachineTemplates.Bucket(ObjectPopups.None));
        // Twelve head values end with the jar count of 2, and each jar adds a line of four, with
        // -1 as the kind of an empty one.
        string body = Lines(0, 1, 2, 0, 3, 2, 0, 1, 0, 2, 1, 2,
            0, 1, 12.5, 40,
            1, -1, 40, 40,
            "--- END ---");
        b.load(Read(body));
        // Keeps the 12.5 s left in the first jar from running down during the two frames.
        b.GameObject.SendMessage("Stop");
        w.D.Frames(2);
        Assert.Equal(Bucket.SaveHeader + "\n" + body, Write(b.save));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "")]
    [InlineData(2, "True\n")]
    [InlineData(3, "False\nTrue\n2\n")]
    [InlineData(4, "")]
    [InlineData(5, "")]
    public void Every_creature_kind(int kind, string extra)
    {
        using var w = new ObjectWorld();
        var go = w.Add(CreatureTemplates.Creature(kind, ObjectPopups.None));
        var a = go.GetComponent<Animal>()!;
        // All kinds share six values; kind 2 adds one flag, and kind 3 adds two flags and a
        // number.
        string block = Lines(2, 4, 190.25, 1234.5, -2650, -19.96) + extra;
        a.load(Read(block));
        go.BroadcastMessage("SetSEVolume", 1f);
        go.BroadcastMessage("Stop");
        w.D.Frames(1);
        Assert.Equal(block, Write(a.save));
    }

    [Fact]
    public void A_creature_saved_mid_move_is_written_at_its_target()
    {
        using var w = new ObjectWorld();
        var go = w.Add(CreatureTemplates.Creature(0, ObjectPopups.None));
        var a = go.GetComponent<Animal>()!;
        a.load(Read(Lines(0, 1, 0, 0, -2650, -20)));
        go.BroadcastMessage("SetSEVolume", 1f);
        w.D.Frames(1);
        go.SendMessage("Clicked");
        // Three frames into the move the creature is still under way, so its present position
        // differs from the target.
        w.D.Frames(3);
        var lines = Write(a.save).Split('\n');
        // The fourth line is X. It is parsed with the invariant culture so a decimal comma on the
        // test machine cannot spoil it.
        Assert.Equal(a.nextPosition.X, float.Parse(lines[3], System.Globalization.CultureInfo.InvariantCulture));
    }
}
