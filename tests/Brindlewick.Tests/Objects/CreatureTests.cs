/*
 * Checks how creatures load, work, move, react to taps and leave, each in a small object world
 * instead of the full greenhouse. A creature is built from its kind's template, given a saved
 * block or a fresh index, and run for one frame before anything is asserted. Its position then
 * decides whether it is at work (AS_ENABLED) or idle (AS_STOPPING). Trees, jars and host flags
 * that a creature depends on are set up before it where its starting state matters, and changed
 * afterwards where the test is about following the change.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.Tests.Objects.SaveBlocks;

namespace Brindlewick.Tests.Objects;

public class CreatureTests
{
    /// <summary>
    /// With a null block the creature starts through SetIndex(0); otherwise the block's lines are
    /// loaded. Either happens before the single frame run here, so callers see a settled state. The
    /// volume broadcast reaches children too.
    /// </summary>
    private static Animal Creature(ObjectWorld w, int kind, string? block = null)
    {
        var go = w.Add(CreatureTemplates.Creature(kind, ObjectPopups.None));
        var a = go.GetComponent<Animal>()!;
        if (block != null) a.load(Read(block));
        else a.SetIndex(0);
        go.BroadcastMessage("SetSEVolume", 1f);
        w.D.Frames(1);
        return a;
    }

    /// <summary>
    /// The six common lines are index, level, time at work, x, y and z. The level is fixed at 1
    /// here, and z at -20.
    /// </summary>
    private static string At(float x, float y, float time = 0) => Lines(0, 1, time, x, y, -20);

    [Fact]
    public void A_new_frog_starts_idle_left_of_its_work_place()
    {
        using var w = new ObjectWorld();
        var frog = (Frog)Creature(w, 0);
        Assert.Equal(Animal.animalState.AS_STOPPING, frog.CurrentState);
        Assert.True(frog.Transform.Position.X <= frog.minX_e);
    }

    /// <summary>
    /// Two frogs differ only in x, so the work time can only come from the place. Durations of 1000
    /// keep either from being due to move on during the two seconds measured, and setParam(true)
    /// follows the change of the lists. The range of 1.9 to 2.1 allows for frame steps.
    /// </summary>
    [Fact]
    public void A_creature_loaded_at_its_work_place_is_at_work_and_earns_time_there_only()
    {
        using var w = new ObjectWorld();
        var frog = Creature(w, 0, At(-5500, -2650));
        var idle = Creature(w, 0, At(0, -2650));
        Assert.Equal(Animal.animalState.AS_ENABLED, frog.CurrentState);
        Assert.Equal(Animal.animalState.AS_STOPPING, idle.CurrentState);
        frog.enabledDur_l = idle.stopDur_l = new[] { 1000f };
        frog.setParam(true);
        idle.setParam(true);
        w.D.Seconds(2);
        Assert.InRange(frog.EnabledTotalTime, 1.9f, 2.1f);
        Assert.Equal(0f, idle.EnabledTotalTime);
    }

    /// <summary>
    /// The collider is off for the whole move and back on afterwards. Where the frog lands is not
    /// fixed, so the end state is compared with IsEnabled and not with one expected state.
    /// </summary>
    [Fact]
    public void A_tapped_idle_frog_moves_and_ends_by_where_it_lands()
    {
        using var w = new ObjectWorld();
        var frog = Creature(w, 0, At(0, -2650));
        frog.GameObject.SendMessage("Clicked");
        Assert.Equal(Animal.animalState.AS_MOVING, frog.CurrentState);
        Assert.False(frog.GetComponent<BoxCollider>()!.Enabled);
        w.D.Seconds(frog.moveDur + frog.turnWaitDur + 0.1f);
        Assert.NotEqual(Animal.animalState.AS_MOVING, frog.CurrentState);
        Assert.Equal(frog.IsEnabled, frog.CurrentState == Animal.animalState.AS_ENABLED);
        Assert.True(frog.GetComponent<BoxCollider>()!.Enabled);
    }

    /// <summary>
    /// Stop has to arrive before the tap: the same tap on a frog that was not stopped puts it in
    /// AS_MOVING at once.
    /// </summary>
    [Fact]
    public void A_paused_or_moving_creature_only_plays_its_tap_sound()
    {
        using var w = new ObjectWorld();
        var frog = Creature(w, 0, At(0, -2650));
        frog.GameObject.BroadcastMessage("Stop");
        frog.GameObject.SendMessage("Clicked");
        Assert.Equal(Animal.animalState.AS_STOPPING, frog.CurrentState);
    }

    /// <summary>
    /// A threshold must be passed, not just met: 30 seconds is still level 1 and 30.5 is level 2.
    /// The last row is the highest level checked, 10 at 5000 seconds.
    /// </summary>
    [Theory]
    [InlineData(30f, 1)]
    [InlineData(30.5f, 2)]
    [InlineData(300.5f, 5)]
    [InlineData(5000f, 10)]
    public void The_level_comes_from_time_at_work(float seconds, int level) =>
        Assert.Equal(level, Animal.LevelFor(seconds, CreatureBalance.NeededEnabledTime()));

    /// <summary>
    /// The block says level 9 with 100 seconds at work. The level is worked out from the 100
    /// seconds and comes to 3, while the index is taken from the first line as it stands.
    /// </summary>
    [Fact]
    public void A_loaded_level_line_gives_way_to_the_time_at_work()
    {
        using var w = new ObjectWorld();
        var a = Creature(w, 0, Lines(3, 9, 100f, 0, -2650, -20));
        Assert.Equal(3, a.Level);
        Assert.Equal(3, a.Index);
    }

    /// <summary>
    /// The checks at 2.9 and 3.1 seconds bracket the three-second delay. Stop is sent first, so a
    /// removal timer that halted with the creature would fail the second check.
    /// </summary>
    [Fact]
    public void A_released_creature_goes_three_seconds_later_even_while_paused()
    {
        using var w = new ObjectWorld();
        var a = Creature(w, 1, At(0, -2650));
        a.GameObject.BroadcastMessage("Stop");
        a.GameObject.BroadcastMessage("Remove");
        w.D.Seconds(2.9f);
        Assert.False(a.GameObject.IsDestroyed);
        w.D.Seconds(0.2f);
        Assert.True(a.GameObject.IsDestroyed);
    }

    /// <summary>
    /// Each message must scale from the source's own base volume. Scaling the current volume
    /// instead would leave 0.5 here, since the later 1 could not undo the earlier half.
    /// </summary>
    [Fact]
    public void The_sound_volume_scales_the_source_once_not_again_and_again()
    {
        using var w = new ObjectWorld();
        var a = Creature(w, 2, Lines(0, 1, 0, 4850, -1300, -20, "False"));
        var audio = a.GetComponent<AudioSource>()!;
        a.GameObject.BroadcastMessage("SetSEVolume", 0.5f);
        a.GameObject.BroadcastMessage("SetSEVolume", 1f);
        Assert.Equal(1f, audio.Volume);
    }

    /// <summary>
    /// The mole's place gives it index 2 whether or not that tree exists, but the tree decides
    /// whether it may work. IsEnabled follows haveTree with no frame run in between, whereas
    /// CurrentState was settled when the mole loaded.
    /// </summary>
    [Fact]
    public void A_mole_works_only_at_a_tree_that_exists()
    {
        using var w = new ObjectWorld();
        var mole = (Mogura)Creature(w, 1, At(ObjectLayout.TreeX[2], -2650));
        Assert.Equal(2, mole.EnabledIndex);
        Assert.Equal(Animal.animalState.AS_STOPPING, mole.CurrentState);
        w.Host.haveTree[2] = true;
        Assert.True(mole.IsEnabled);
    }

    /// <summary>
    /// The mole starts at the place of tree 3, and the test adds no tree, so it has to leave for
    /// one the world begins with, index 0.
    /// </summary>
    [Fact]
    public void A_tapped_idle_mole_goes_to_an_existing_tree()
    {
        using var w = new ObjectWorld();
        var mole = (Mogura)Creature(w, 1, At(ObjectLayout.TreeX[3], -2650));
        mole.GameObject.SendMessage("Clicked");
        w.D.Seconds(2);
        Assert.Equal(Animal.animalState.AS_ENABLED, mole.CurrentState);
        Assert.Equal(0, mole.EnabledIndex);
    }

    [Fact]
    public void A_loaded_bird_faces_the_saved_way_at_once()
    {
        using var w = new ObjectWorld();
        var bird = Creature(w, 2, Lines(0, 1, 0, 4850, -1300, -20, "False"));
        Assert.False(bird.IsLeft);
        Assert.Equal(Animal.animalState.AS_ENABLED, bird.CurrentState);
    }

    /// <summary>
    /// Saves written before the work place right of the mince machine moved in from the screen's edge hold
    /// woodpeckers at its old place: they must come back at work, and whole on the screen.
    /// </summary>
    [Theory]
    [InlineData(6350f, -1300f)]
    [InlineData(6350f, -1150f)]
    [InlineData(6400f, -2500f)]
    [InlineData(6150f, -1300f)]
    public void A_bird_saved_right_of_the_machine_works_at_todays_place(float x, float y)
    {
        using var w = new ObjectWorld();
        var bird = (Bird)Creature(w, 2, Lines(0, 1, 0, x, y, -20, "True"));
        Assert.Equal(Animal.animalState.AS_ENABLED, bird.CurrentState);
        // Today's place is the one whose bird shows whole at the edge (looked at in the window), at the saved height.
        Assert.Equal(new Vector2(bird.enabled_Xright, y), new Vector2(bird.Transform.Position.X, bird.Transform.Position.Y));
        Assert.True(bird.IsLeft);
    }

    /// <summary>A creature's saved block with its kind's own lines after the common six.</summary>
    private static string Saved(int kind, float x, float y) => kind switch
    {
        2 => Lines(0, 1, 0, x, y, -20, "True"),
        3 => Lines(0, 1, 0, x, y, -20, "True", "False", -1),
        _ => At(x, y),
    };

    /// <summary>
    /// Places once reached nearer the screen's edges, where part of a creature was cut off. A creature of any kind
    /// saved beyond its reach comes back at the nearer end of it, at the height and depth it was saved at; one
    /// saved within its reach, off its floor line or not, comes back exactly where it was.
    /// </summary>
    [Theory]
    [InlineData(0, -6250f, -2500f, -6100f)] // the frogs' floor reaches a little further left than the others'
    [InlineData(0, -6120f, -2500f, -6100f)]
    [InlineData(0, -6080f, -2500f, -6080f)]
    [InlineData(0, 6300f, -2500f, 6000f)]
    [InlineData(0, -3000f, -1000f, -3000f)]
    [InlineData(1, -6300f, -2500f, -6000f)]
    [InlineData(1, 6300f, -2500f, 6000f)]
    [InlineData(1, 2000f, -1000f, 2000f)]
    [InlineData(2, -6400f, 450f, -6000f)]
    [InlineData(2, 6400f, -2500f, 6000f)]
    [InlineData(2, 1000f, 3000f, 1000f)]
    [InlineData(3, -6400f, 1000f, -6150f)] // and the butterflies rest further left still
    [InlineData(3, -6150f, 1000f, -6150f)]
    [InlineData(3, 6400f, 1000f, 6000f)]
    [InlineData(4, -6300f, -2850f, -6000f)]
    [InlineData(4, 6300f, -2850f, 6000f)]
    [InlineData(4, 5999f, -3200f, 5999f)]
    [InlineData(5, -6300f, -2500f, -6000f)]
    [InlineData(5, 6300f, -2500f, 6000f)]
    [InlineData(5, -5900f, -1000f, -5900f)]
    public void A_creature_saved_beyond_its_reach_comes_back_at_the_nearer_end_and_any_other_stays_where_it_was(
        int kind, float savedX, float y, float x)
    {
        using var w = new ObjectWorld();
        var a = Creature(w, kind, Saved(kind, savedX, y));
        Assert.Equal(new Vector3(x, y, -20), a.Transform.Position);
        // Some of these places lie in a work zone and others do not, so the state only has to
        // agree with the place the creature came back to.
        Assert.Equal(a.IsEnabled, a.CurrentState == Animal.animalState.AS_ENABLED);
    }

    /// <summary>
    /// The first bird serves only to read the list of perches. Each perch then gets a bird of its
    /// own, loaded exactly there, because a perch inside the work zone would make a loaded bird
    /// start at work.
    /// </summary>
    [Fact]
    public void No_perch_on_any_tree_counts_as_work_at_the_machine()
    {
        using var w = new ObjectWorld();
        var points = ((Bird)Creature(w, 2, Lines(0, 1, 0, 0, 450, -20, "True"))).movePoint;
        Assert.NotEmpty(points);
        foreach (var at in points)
        {
            var bird = Creature(w, 2, Lines(0, 1, 0, at.X, at.Y, -20, "True"));
            Assert.True(bird.CurrentState == Animal.animalState.AS_STOPPING, $"a bird perched at {at} is at work");
        }
    }

    /// <summary>
    /// The perch is 650 right of tree 2. Comparing the whole position shows that loading neither
    /// snaps the bird to the machine nor moves it along the reach.
    /// </summary>
    [Fact]
    public void A_bird_saved_on_a_perch_stays_there()
    {
        using var w = new ObjectWorld();
        var bird = Creature(w, 2, Lines(0, 1, 0, ObjectLayout.TreeX[2] + 650, 450, -20, "True"));
        Assert.Equal(new Vector3(ObjectLayout.TreeX[2] + 650, 450, -20), bird.Transform.Position);
        Assert.Equal(Animal.animalState.AS_STOPPING, bird.CurrentState);
    }

    /// <summary>
    /// The tree is loaded and run for a frame first, so its fruit exists when the tapped butterfly
    /// looks for a place. A fruit with 2 grow points is unripe, yet it is enough to work at.
    /// EnabledIndex then holds the tree's number, 0, not the number of the fruit's slot.
    /// </summary>
    [Fact]
    public void A_butterfly_works_at_a_fruit_and_counts_for_that_tree()
    {
        using var w = new ObjectWorld();
        var t = w.Tree(0, null, start: false);
        t.load(Read(TreeTests.Block(0, 0, (false, 0, 2, 0))));
        w.D.Frames(1);
        var b = (Butterfly)Creature(w, 3, Lines(0, 1, 0, -6150, 1000, -20, "True", "False", -1));
        Assert.Equal(Animal.animalState.AS_STOPPING, b.CurrentState);
        b.GameObject.SendMessage("Clicked");
        w.D.Seconds(2);
        Assert.Equal(Animal.animalState.AS_ENABLED, b.CurrentState);
        Assert.Equal(0, b.EnabledIndex);
    }

    /// <summary>
    /// The jars and the host's flag for object 7 must be in place before the creatures load, as
    /// both are expected at work without a tap. The homunculus reports that same 7 as its
    /// EnabledIndex.
    /// </summary>
    [Fact]
    public void A_lizard_and_a_homunculus_at_the_jars_start_at_work()
    {
        using var w = new ObjectWorld();
        var bucket = w.Add<Bucket>(MachineTemplates.Bucket(ObjectPopups.None));
        bucket.load();
        w.Host.haveObject[7] = true;
        w.D.Frames(1);
        float x = ObjectLayout.JarSlots()[0].X;
        var lizard = Creature(w, 4, At(x, -2850));
        var man = (Man)Creature(w, 5, At(x, -2650));
        Assert.Equal(Animal.animalState.AS_ENABLED, lizard.CurrentState);
        Assert.Equal(Animal.animalState.AS_ENABLED, man.CurrentState);
        Assert.Equal(7, man.EnabledIndex);
    }

    /// <summary>
    /// The wait is 3 / 2.54, about 1.18 seconds, plus a margin of 0.05. With ten frogs counted the
    /// can must hold exactly one unit by then.
    /// </summary>
    [Fact]
    public void Frogs_at_work_make_the_can_refill_faster()
    {
        using var w = new ObjectWorld();
        var can = w.Can(0);
        can.GameObject.SendMessage("SetEnabledFrogCount", 10);
        w.D.Seconds(3f / 2.54f + 0.05f);
        Assert.Equal(1, can.CurrentWater);
    }

    /// <summary>
    /// Slot 3 is the fourth jar, so the zone covers it only once PoisonCount reaches 4. The lizard
    /// stays where it is: raising organSum and running a frame lengthens the row, and IsEnabled
    /// turns true around it.
    /// </summary>
    [Fact]
    public void A_longer_jar_row_widens_the_lizards_work_zone()
    {
        using var w = new ObjectWorld();
        var bucket = w.Add<Bucket>(MachineTemplates.Bucket(ObjectPopups.None));
        bucket.load();
        w.D.Frames(1);
        var lizard = (Rizard)Creature(w, 4, At(ObjectLayout.JarSlots()[3].X, -2850));
        Assert.Equal(Animal.animalState.AS_STOPPING, lizard.CurrentState);
        bucket.organSum = 100;
        w.D.Frames(1);
        Assert.True(bucket.PoisonCount >= 4);
        Assert.True(lizard.IsEnabled);
    }
}
