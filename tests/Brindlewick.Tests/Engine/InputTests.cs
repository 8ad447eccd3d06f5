/*
 * Drives the engine without a window and checks what pointer, wheel and focus input turns into.
 * Make builds a scene with one object that carries three gestures and a Recorder, which writes
 * gesture changes, touches and focus changes as strings into a single list. Tests then act through
 * the driver and compare that list, so both the wording and the order of events matter. The last
 * test builds its own scene and checks draw commands instead.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class InputTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Events = new();
        public override void onSceneStart()
        {
            // The gestures must sit on the same object as the Recorder; a missing one would throw
            // here.
            GetComponent<TapGesture>()!.StateChanged += (_, s) => Events.Add("tap:" + s);
            GetComponent<FlickGesture>()!.Flicked += (_, v) => Events.Add($"flick:{MathF.Round(v.X)},{MathF.Round(v.Y)}");
            var t = GetComponent<TransformGesture>()!;
            t.StateChanged += (_, s) => Events.Add("pinch:" + s);
            t.Transformed += g => Events.Add($"scale:{g.DeltaScale:0.0}");
        }

        public override void onFrame()
        {
            // Logs the first touch once per frame, so the number of touch lines also tells how
            // many frames the touch lasted.
            if (Input.TouchCount > 0) Events.Add($"touch:{Input.GetTouch(0).Phase}@{Input.GetTouch(0).Position.X},{Input.GetTouch(0).Position.Y}");
        }

        public override void onAppFocus(bool hasFocus) => Events.Add("focus:" + hasFocus);
    }

    private static (HeadlessDriver, Recorder) Make()
    {
        Recorder? r = null;
        var d = new HeadlessDriver(s =>
        {
            var go = s.CreateObject("input");
            go.AddComponent<TapGesture>();
            go.AddComponent<FlickGesture>();
            go.AddComponent<TransformGesture>();
            r = go.AddComponent<Recorder>();
        });
        // The scene callback must have run by now, since it sets r. The caller owns the driver and
        // disposes it.
        d.Frames(1);
        return (d, r!);
    }

    [Fact]
    public void Press_move_release_gives_touch_phases_from_the_bottom_left()
    {
        var (d, r) = Make();
        using var _ = d;
        d.Press(new Vector2(100, 50));
        d.Frames(1);
        d.PointAt(new Vector2(103, 50)).Frames(1);
        d.Release();
        // Four touch lines for two Frames(1) calls: Press and Release each run a frame themselves.
        // A move of 3 px still leaves the tap recognized.
        Assert.Equal(new[] { "tap:Possible", "touch:Began@100,50", "touch:Stationary@100,50", "touch:Moved@103,50", "tap:Recognized", "touch:Ended@103,50" }, r.Events);
    }

    [Theory]
    [InlineData(false)] // a quick click between two frames, with the button up before and after
    [InlineData(true)]  // released and pressed again between two frames, the button still down
    public void A_press_and_release_between_two_frames_still_make_a_whole_touch(bool heldAgain)
    {
        var (d, r) = Make();
        using var _ = d;
        d.PointAt(new Vector2(100, 50));
        if (heldAgain) d.Press(new Vector2(100, 50)).Frames(1);
        // Drops the Began and Stationary lines of the first press, leaving only what the quick
        // click causes.
        r.Events.Clear();
        d.Platform.QuickClick();
        d.Frames(3);
        var phases = r.Events.Where(e => e.StartsWith("touch:")).ToList();
        // Each phase needs its own frame. Held again, the three frames give Ended for the old
        // touch, then Began and Stationary for the new one. Otherwise they give Began, Ended and a
        // frame without a touch, which logs nothing.
        var expected = heldAgain
            ? new[] { "touch:Ended@100,50", "touch:Began@100,50", "touch:Stationary@100,50", }
            : new[] { "touch:Began@100,50", "touch:Ended@100,50" };
        Assert.Equal(expected, phases);
        if (!heldAgain) Assert.Contains("tap:Recognized", r.Events);
    }

    [Fact]
    public void Pointer_stands_for_the_finger_while_no_button_is_down()
    {
        var (d, _) = Make();
        using var __ = d;
        d.PointAt(new Vector2(200, 100)).Frames(1);
        Assert.Equal(new Vector2(200, 100), d.Host.Input.PointerPosition);
        Assert.Equal(0, d.Host.Input.TouchCount);
        d.PointerLeaves().Frames(1);
        Assert.Null(d.Host.Input.PointerPosition);
    }

    [Fact]
    public void A_long_or_far_press_fails_the_tap()
    {
        var (d, r) = Make();
        using var _ = d;
        // Goes 200 px over 30 steps, against the 3 px that still passes as a tap in the press
        // test.
        d.Drag(new Vector2(100, 100), new Vector2(300, 100), steps: 30);
        Assert.Contains("tap:Failed", r.Events);
        Assert.DoesNotContain("tap:Recognized", r.Events);
    }

    [Theory]
    [InlineData(3, false)]  // 60 px per frame, released at once: a flick
    [InlineData(60, true)]  // slow drag: no flick
    public void Fast_drag_released_is_a_flick(int steps, bool slow)
    {
        var (d, r) = Make();
        using var _ = d;
        // The distance is 180 px, so 3 steps move 60 px each and 60 steps only 3 px each.
        d.Drag(new Vector2(100, 100), new Vector2(280, 100), steps);
        Assert.Equal(!slow, r.Events.Any(e => e.StartsWith("flick:")));
    }

    [Fact]
    public void Wheel_pinches_and_the_pinch_completes_when_the_wheel_rests()
    {
        var (d, r) = Make();
        using var _ = d;
        d.Wheel(1, new Vector2(640, 360));
        d.Wheel(-2);
        d.Seconds(0.5f);
        // One notch up logs scale 1.1 and two down 0.8, to one decimal. Changed appears once for
        // both, as only a change of state is logged; Recognized and Idle follow during the half
        // second of rest.
        Assert.Equal(new[] { "pinch:Began", "pinch:Changed", "scale:1.1", "scale:0.8", "pinch:Recognized", "pinch:Idle" }, r.Events.Where(e => !e.StartsWith("touch")).ToArray());
    }

    [Fact]
    public void Focus_changes_reach_components()
    {
        var (d, r) = Make();
        using var _ = d;
        // The second Focus(false) changes nothing, so three calls give two events.
        d.Focus(false).Focus(false).Focus(true);
        Assert.Equal(new[] { "focus:False", "focus:True" }, r.Events);
    }

    [Fact]
    public void Draw_commands_of_the_frame_are_recorded()
    {
        var pic = new Picture(4, 4);
        using var d = new HeadlessDriver(s =>
        {
            var cam = s.CreateObject("cam", "MainCamera");
            cam.AddComponent<Camera>();
            var back = s.CreateObject("back");
            // Puts this sprite farther from the camera than the front one at z 0, so it is
            // expected first in the draw order.
            back.Transform.LocalPosition = new Vector3(0, 0, 10);
            back.AddComponent<SpriteRenderer>(r => r.Picture = pic);
            var front = s.CreateObject("front");
            front.AddComponent<SpriteRenderer>(r => r.Picture = pic);
            front.AddComponent<WorldText>(t => t.Text = "hello");
        });
        d.Frames(1);
        var order = d.Platform.LastFrame.Select(c => c.Source?.Name + ":" + c.Kind).ToArray();
        Assert.Equal(new[] { "back:Sprite", "front:Sprite", "front:Text" }, order);
        Assert.Contains("hello", d.Texts);
    }
}
