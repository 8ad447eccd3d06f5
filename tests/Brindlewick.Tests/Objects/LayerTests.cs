/*
 * Checks which picture of an object can be seen at a given moment, by reading the alpha and target
 * colour of its child renderers. The creature tests load a block, send the volume message and then
 * let time pass or click; the jar test follows the fill colour from empty through fresh to
 * pickled. Timing matters here, as each assertion holds only for the stage the frames before it
 * have reached.
 */
using Brindlewick.Engine;
using static Brindlewick.Tests.Objects.SaveBlocks;

namespace Brindlewick.Tests.Objects;

public class LayerTests
{
    [Fact]
    public void A_working_creature_shows_its_lit_picture_and_hides_the_idle_one()
    {
        using var w = new ObjectWorld();
        var go = w.Add(CreatureTemplates.Creature(0, ObjectPopups.None));
        go.GetComponent<Animal>()!.load(Read(Lines(0, 1, 0, -5500, -2650, -20)));
        go.BroadcastMessage("SetSEVolume", 1f);
        w.D.Seconds(1);
        var work = go.FindChild("Work")!.GetComponent<SpriteRenderer>()!;
        var idle = go.FindChild("Idle")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(1f, work.Colour.A, 2);
        // The idle picture may be hidden in either way, by being switched off or by having no
        // alpha left.
        Assert.False(idle.Visible && idle.Colour.A > 0);
    }

    [Fact]
    public void The_leap_picture_is_gone_at_the_jump_and_the_landing_shows_after_it()
    {
        using var w = new ObjectWorld();
        var go = w.Add(CreatureTemplates.Creature(1, ObjectPopups.None));
        var mole = go.GetComponent<Animal>()!;
        mole.load(Read(Lines(0, 1, 0, 0, -2650, -20)));
        go.BroadcastMessage("SetSEVolume", 1f);
        w.D.Frames(1);
        go.SendMessage("Clicked");
        var leap = go.FindChild("Leap")!.GetComponent<SpriteRenderer>()!;
        var land = go.FindChild("Land")!.GetComponent<SpriteRenderer>()!;
        w.D.Seconds(0.25f);
        Assert.True(leap.Colour.A > 0.5f);
        // Waiting on the state rather than a fixed time finds the jump itself; 200 frames is the
        // limit before the test fails.
        Assert.True(w.D.RunUntil(() => !mole.IsBeforeMove, 200));
        w.D.Frames(2);
        Assert.True(leap.Colour.A < 0.01f);
        w.D.Seconds(0.3f);
        Assert.True(land.Colour.A > 0.5f);
    }

    [Fact]
    public void A_jar_is_dark_while_empty_and_turns_white_as_its_organ_pickles()
    {
        using var w = new ObjectWorld();
        var b = w.Add<Bucket>(MachineTemplates.Bucket(ObjectPopups.None));
        b.load();
        w.D.Frames(1);
        var fill = b.PoisonComponents[0].GameObject.GetComponentInChildren<PoisonInside>()!;
        w.D.Frames(1);
        Assert.Equal(Rgba.Black, fill.DestColor);
        b.GameObject.SendMessage("AddOrgan", 0);
        w.D.Frames(1);
        // A freshly added organ starts almost transparent, so the fill leaves black at once.
        Assert.InRange(fill.DestColor.A, 0f, 0.05f);
        // Zero time left stands for a fully pickled organ, which the next frame turns white.
        b.PoisonComponents[0].deadTime = 0;
        w.D.Frames(1);
        Assert.Equal(Rgba.White, fill.DestColor);
    }
}
