/*
 * Checks what the two input managers, the plain one and the greenhouse one, send to the controller
 * for a given pointer action. Start brings a fixture scene past its fade-in, Run plays a line of
 * action words, and Act turns the controller's recorded entries for each word into short text. The
 * tables hold the exact order of messages within each action. The remaining tests cover positions,
 * pinches, focus, the end of input and the menu camera.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class InputManagerTests
{
    // Screen points (bottom-left origin) on a 1280 × 720 window: the thing at world (-3000, 0), and
    // the background around it.
    private static readonly Vector2 OnThing = new(340, 360), OnBackground = new(900, 360);

    private static HeadlessDriver Start(bool greenhouse)
    {
        var d = new HeadlessDriver(s => FrameworkFixture.Build(s, new SharedSceneOptions { GreenhouseInput = greenhouse }));
        d.Running();
        return d;
    }

    /// <summary>Runs one action of one frame and gives what reached the controller in it.</summary>
    private static string Act(HeadlessDriver d, string action)
    {
        // Entries gather from frame to frame; emptying them here limits the result to this one
        // action.
        var c = d.Controller();
        c.Entries.Clear();
        var pointer = d.Platform;
        switch (action)
        {
            case "at:thing": d.PointAt(OnThing).Frames(); break;
            case "at:bg": d.PointAt(OnBackground).Frames(); break;
            case "out": d.PointerLeaves().Frames(); break;
            case "press:thing": d.Press(OnThing); break;
            case "press:bg": d.Press(OnBackground); break;
            // The three sizes of movement, 12, 3 and 150 pixels, start from the last pointer
            // position. The greenhouse manager tells them apart: 12 sends Move, 3 sends nothing,
            // and 150 sends Move and makes the release a Flick.
            case "step": d.PointAt(Last(d) + new Vector2(12, 0)).Frames(); break;
            case "creep": d.PointAt(Last(d) + new Vector2(3, 0)).Frames(); break;
            case "fling": d.PointAt(Last(d) + new Vector2(150, 0)).Frames(); break;
            case "hold": d.Frames(); break;
            case "release": d.Release(); break;
            case "wheel": d.Wheel(1); break;
            default: throw new ArgumentException(action);
        }
        // Keeps the argument where it matters and cuts it elsewhere: "MouseCollision Thing"
        // becomes "MouseCollision:Thing", while "EnterDown -3000,0" becomes "EnterDown". Spaces
        // inside an entry must go, as they part the entries.
        return string.Join(" ", c.Entries.Select(e =>
            e.StartsWith("MouseCollision") || e.StartsWith("Pinch ") ? e.Replace(' ', ':') : e.Split(' ')[0]));
    }

    private static Vector2 Last(HeadlessDriver d) => d.Host.Input.PointerPosition ?? Vector2.Zero;

    /// <summary>
    /// The driver is shared along the line, so a press stays down for the actions after it until
    /// "release".
    /// </summary>
    private static string Run(HeadlessDriver d, string actions) => string.Join(" | ", actions.Split(' ').Select(a => Act(d, a)));

    [Theory]
    [InlineData("at:thing", "MouseMove MouseCollision:Thing")]
    [InlineData("out", "")]
    [InlineData("press:thing hold release", "MouseMove MouseCollision:Thing EnterDown | MouseMove MouseCollision:Thing | MouseMove MouseCollision:Thing EnterUp")]
    [InlineData("press:bg step creep release", "MouseMove MouseCollision:Background EnterDown | MouseMove MouseCollision:Background Move | MouseMove MouseCollision:Background Move | MouseMove MouseCollision:Background EnterUp")]
    [InlineData("wheel", "MouseMove MouseCollision:Background")]
    public void The_plain_manager_sends_hover_every_frame_and_the_touch_phases(string actions, string expected)
    {
        using var d = Start(greenhouse: false);
        // Puts the pointer in a known place, so that "wheel" and "out" have something to start
        // from. Act clears the messages of this frame.
        d.PointAt(OnBackground).Frames();
        Assert.Equal(expected, Run(d, actions));
    }

    /// <summary>
    /// Unlike the plain manager, this one sends no MouseMove while the pointer is pressed, and in
    /// the press frame it sends the collision both before and after EnterDown. One wheel step up
    /// becomes a pinch of -0.1.
    /// </summary>
    [Theory]
    [InlineData("at:thing", "MouseMove MouseCollision:Thing")]
    [InlineData("out", "")]
    [InlineData("press:thing hold release",
        "MouseCollision:Thing EnterDown MouseCollision:Thing | MouseCollision:Thing | EnterUp MouseCollision:Thing")]
    [InlineData("press:bg step creep release",
        "MouseCollision:Background EnterDown MouseCollision:Background | MouseCollision:Background Move | MouseCollision:Background | EnterUp MouseCollision:Background")]
    [InlineData("press:bg fling release", "MouseCollision:Background EnterDown MouseCollision:Background | MouseCollision:Background Move | EnterUp Flick MouseCollision:Background")]
    [InlineData("wheel", "PinchStart Pinch:-0.1 MouseMove MouseCollision:Background MouseMove MouseCollision:Background")]
    public void The_greenhouse_manager_turns_gestures_into_messages(string actions, string expected)
    {
        using var d = Start(greenhouse: true);
        d.PointAt(OnBackground).Frames();
        Assert.Equal(expected, Run(d, actions));
    }

    [Fact]
    public void A_pinch_step_is_no_release_and_hover_during_a_pinch_follows_the_pointer()
    {
        using var d = Start(greenhouse: true);
        d.PointAt(OnThing).Frames();
        var c = d.Controller();
        c.Entries.Clear();
        // The wheel counts against the pinch at 0.1 a step, so -2 gives 0.2. The pinch state
        // outlasts the wheel and is gone after a further 0.4 s.
        d.Wheel(-2, OnThing);
        Assert.DoesNotContain(c.Entries, e => e.StartsWith("EnterUp"));
        Assert.Contains("Pinch 0.2", c.Entries);
        Assert.Contains("MouseMove -3000,0", c.Entries);
        Assert.Contains("MouseCollision Thing", c.Entries);
        Assert.True(d.Scene.FindComponent<InputManagerGreenhouse>()!.IsPinch);
        d.Seconds(0.4f);
        Assert.False(d.Scene.FindComponent<InputManagerGreenhouse>()!.IsPinch);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hover_follows_the_pointer_never_the_screen_corner(bool greenhouse)
    {
        using var d = Start(greenhouse);
        var c = d.Controller();
        c.Entries.Clear();
        d.PointAt(OnThing).Frames();
        // One pixel is ten world units, measured from the centre of the screen: (340 - 640) × 10 =
        // -3000.
        Assert.Equal(new[] { "MouseMove -3000,0", "MouseCollision Thing" }, c.Entries);
        c.Entries.Clear();
        // A missing pointer must not be read as (0, 0), which would be a hover over the
        // bottom-left corner.
        d.PointerLeaves().Frames(3);
        Assert.Empty(c.Entries);
    }

    [Fact]
    public void The_greenhouse_release_carries_the_origin_and_the_press_the_finger()
    {
        using var d = Start(greenhouse: true);
        var c = d.Controller();
        c.Entries.Clear();
        d.Tap(OnThing);
        Assert.Contains("EnterDown -3000,0", c.Entries);
        // In the greenhouse the release has no usable position; a handler that needs the place
        // must keep it from the press or the hover.
        Assert.Contains("EnterUp 0,0", c.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_arrives_before_the_fade_in_ends_after_endInput_or_without_focus(bool greenhouse)
    {
        using var d = new HeadlessDriver(s => FrameworkFixture.Build(s, new SharedSceneOptions { GreenhouseInput = greenhouse }));
        var c = d.Scene.FindComponent<RecordingController>()!;
        // Running is left out at first, so these 30 frames, the tap and the wheel all fall within
        // the fade-in.
        d.PointAt(OnThing);
        d.Frames(30).Tap(OnThing).Wheel(1);
        Assert.Empty(c.Entries);
        d.Running();
        d.Frames(1);
        Assert.NotEmpty(c.Entries);

        d.Focus(false);
        c.Entries.Clear();
        d.Tap(OnThing).Wheel(1);
        Assert.Empty(c.Entries);
        // Focus comes back before endInput is sent, so the silence that follows can only be due to
        // endInput.
        d.Focus(true);

        d.Scene.FindWithTag("InputManager")!.SendMessage("endInput");
        c.Entries.Clear();
        d.Tap(OnThing).Wheel(1).Drag(OnThing, OnBackground, 3);
        Assert.Empty(c.Entries);
    }

    [Fact]
    public void The_menu_position_follows_the_pointer_through_the_menu_camera()
    {
        using var d = new HeadlessDriver(s => FrameworkFixture.Build(s, new SharedSceneOptions { GreenhouseInput = true, UseMenuLayer = true }));
        d.Running();
        // Moves the main camera alone by 1000. The same screen point is then -2000 in the main
        // world but stays -3000 for the menu camera, which shows that each position uses its own
        // camera.
        d.MainCamera.Transform.LocalPosition = new Vector3(1000, 0, -1000);
        d.PointAt(OnThing).Frames();
        var input = d.Scene.FindComponent<InputManagerGreenhouse>()!;
        Assert.Equal(new Vector3(-3000, 0, 0), input.WorldMousePosition_menu);
        Assert.Equal(new Vector3(-2000, 0, 0), input.WorldMousePosition);
        d.PointerLeaves().Frames();
        Assert.Equal(Vector3.Zero, input.WorldMousePosition_menu);
    }
}
