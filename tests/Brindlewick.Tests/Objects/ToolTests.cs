/*
 * Tests the tools a player switches on and off: scissors, sweeper, talking device and watering
 * system. Messages are broadcast to the whole object, since its parts react separately, and the
 * results are read from the collider, the fill colour and the sounds played. Much of it concerns
 * messages that arrive during a flight or swing, where the state after landing has to respect what
 * was asked meanwhile.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Objects;

public class ToolTests
{
    [Fact]
    public void Scissors_switched_off_during_their_flight_stay_off_afterwards()
    {
        using var w = new ObjectWorld();
        var go = w.Add(ToolTemplates.Scissor());
        var s = go.GetComponent<Scissor>()!;
        w.D.Frames(1);
        go.BroadcastMessage("On");
        go.BroadcastMessage("Use");
        // One use sends out five animated objects, and all of them must be gone once the flight is
        // over.
        Assert.Equal(5, w.Scene.FindComponents<ScissorAnimation>().Count());
        go.BroadcastMessage("Off");
        // Waits just past the end of the flight, the moment at which the collider could wrongly be
        // switched on again.
        w.D.Seconds(s.animationDur + 0.1f);
        Assert.False(s.IsAnimate);
        Assert.False(s.IsOn);
        Assert.False(go.GetComponent<BoxCollider>()!.Enabled);
        Assert.Empty(w.Scene.FindComponents<ScissorAnimation>());
    }

    [Fact]
    public void Scissors_used_while_on_come_back_on_and_upright()
    {
        using var w = new ObjectWorld();
        var go = w.Add(ToolTemplates.Scissor());
        var s = go.GetComponent<Scissor>()!;
        w.D.Frames(1);
        go.BroadcastMessage("Use");
        Assert.False(go.GetComponent<BoxCollider>()!.Enabled);
        w.D.Seconds(s.animationDur + 0.1f);
        Assert.True(go.GetComponent<BoxCollider>()!.Enabled);
        // A full turn of 360 is upright too, so the rotation need not return to 0.
        Assert.Equal(360f, go.Transform.LocalRotation, 0);
    }

    /// <summary>
    /// The first case samples just before 0.8 of the flight, where 288 is 0.8 of a turn. The
    /// remainder by 360 drops whole turns, so 0 at the end means upright.
    /// </summary>
    [Theory]
    [InlineData(0.79999f, 288f)]
    [InlineData(1f, 0f)]
    public void The_flight_ends_its_spin_at_288_degrees_and_swings_upright(float u, float angle)
    {
        var (_, a) = ToolMotion.Scissor(u, 0.8f, 10, default, default, default);
        Assert.Equal(angle, a % 360, 0);
    }

    [Fact]
    public void The_sweeper_switched_off_mid_swing_is_pickable_again_when_it_lands()
    {
        using var w = new ObjectWorld();
        var go = w.Add(ToolTemplates.AutoMince());
        var a = go.GetComponent<AutoMince>()!;
        w.D.Frames(1);
        go.BroadcastMessage("Use");
        go.BroadcastMessage("Off");
        w.D.Seconds(a.animationDur + 0.1f);
        // Unlike the scissors, the sweeper must be clickable after landing even though it was
        // switched off on the way.
        Assert.True(go.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(a.startPos.X, go.Transform.Position.X, 0);
    }

    [Fact]
    public void A_switched_off_tool_ignores_having_work()
    {
        using var w = new ObjectWorld();
        var go = w.Add(ToolTemplates.Scissor());
        w.D.Frames(1);
        var fill = go.GetComponentInChildren<ScissorInside>()!;
        go.BroadcastMessage("Off");
        go.BroadcastMessage("Disabled");
        // No frame runs between message and check, so the fill has to change its target colour at
        // once.
        Assert.Equal(fill.offCol, fill.DestColor);
        go.BroadcastMessage("On");
        go.BroadcastMessage("Enabled");
        Assert.Equal(fill.onCol, fill.DestColor);
    }

    [Fact]
    public void A_device_talks_even_while_off()
    {
        using var w = new ObjectWorld();
        var go = w.Add(ToolTemplates.Lingual(1));
        w.D.Frames(1);
        go.BroadcastMessage("Off");
        // Taking the count first leaves sounds from start-up out of the comparison.
        int before = w.D.Platform.Sounds.Played.Count;
        go.SendMessage("Talk");
        Assert.Equal(before + 1, w.D.Platform.Sounds.Played.Count);
    }

    [Fact]
    public void A_watering_system_cannot_be_tapped_until_switched_on()
    {
        using var w = new ObjectWorld();
        var go = w.Add(TreeTemplates.Water(0));
        // Sent before the first frame, so start-up must not switch the system back on.
        go.BroadcastMessage("Off");
        w.D.Frames(1);
        Assert.False(go.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(go.GetComponentInChildren<TreeWaterWire>()!.disabledCol, go.GetComponentInChildren<TreeWaterWire>()!.currentColor);
        go.BroadcastMessage("On");
        Assert.True(go.GetComponent<BoxCollider>()!.Enabled);
    }
}
