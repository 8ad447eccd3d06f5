/*
 * Tests the small moving parts of the conversation screen one at a time: the line-end cursor, the
 * pulsing decoration, the speed needle and the auto button. One builds a scene holding a single
 * object with the part under test, and each test then calls the part, advances time and reads its
 * colour, scale or rotation. The button test builds its own scene, because it also needs a
 * controller to receive the button's message.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

public class ConversationVisualsTests
{
    /// <summary>
    /// The renderer is added first, then setup runs, then the part is added, so the part meets an
    /// object that is already prepared. The caller takes over the driver and must dispose it, which
    /// is why the tests hold it in a using variable.
    /// </summary>
    private static (HeadlessDriver Driver, T Part) One<T>(Action<GameObject>? setup = null) where T : Component, new()
    {
        T? part = null;
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Thing");
            go.AddComponent<SpriteRenderer>();
            setup?.Invoke(go);
            part = go.AddComponent<T>();
        });
        d.Frames(1);
        return (d, part!);
    }

    [Fact]
    public void The_cursor_fades_in_where_the_line_ends_and_keeps_its_colour_at_the_same_place()
    {
        var (d, cursor) = One<Cursor_conversation>(go => go.GetComponent<SpriteRenderer>()!.Size = Vector2.One);
        using var _ = d;
        // The line ends at 500; a gap of 10 and half the cursor's width put its centre at 702.
        cursor.Appear(500);
        d.Seconds(1);
        // The cursor (384 units wide) starts just right of the line's end instead of straddling it.
        Assert.Equal(510 + 192, cursor.Transform.Position.X);
        Assert.Equal(Cursor_conversation.LineY, cursor.Transform.Position.Y);
        float bright = cursor.Colour.A;
        Assert.InRange(bright, 0.8f, 1f);

        // Appearing again at the same place must not restart the fade. The 0.05 allows for the
        // blink moving on during the one frame.
        cursor.Appear(500);
        d.Frames(1);
        Assert.True(cursor.Colour.A >= bright - 0.05f);

        // A new place starts the fade again from nothing, and at once: no frame is run before the
        // check.
        cursor.Appear(900);
        Assert.Equal(0f, cursor.Colour.A);
    }

    [Fact]
    public void The_cursor_blinks_while_shown_and_vanishes_when_told()
    {
        var (d, cursor) = One<Cursor_conversation>();
        using var _ = d;
        cursor.Appear(0);
        // At 1.9 seconds the blink is in a dim part, well below the 0.8 or more that the other
        // test sees after one second.
        d.Seconds(1.9f);
        Assert.InRange(cursor.Colour.A, 0.3f, 0.5f);
        cursor.Disappear();
        d.Seconds(0.5f);
        Assert.Equal(0f, cursor.Colour.A);
        Assert.False(cursor.IsShown);
    }

    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(1.5, 2f)]
    [InlineData(3.0, 0f)]
    [InlineData(6.0, 0f)]
    public void The_decoration_pulses_with_the_running_time(double t, float xScale)
    {
        // The starting X scale of 2 is the peak of the pulse, reached at 1.5 seconds, and the
        // width is back to zero every 3 seconds. ScaleAt takes the time as an argument, so no
        // waiting is needed.
        var (d, circle) = One<Circle_conversation>(go => go.Transform.LocalScale = new Vector3(2, 1, 1));
        using var _ = d;
        Assert.Equal(xScale, circle.ScaleAt(t).X, 3);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, -58f)]
    [InlineData(9, -58f)]
    public void The_speed_needle_eases_to_the_step_angle(int step, float angle)
    {
        var (d, needle) = One<MenuSpeed_conversation>();
        using var _ = d;
        // Starting from step 1 makes the needle travel in the step 0 case too. Step 9 expects the
        // same -58 as step 2, so a step past the last one must not turn the needle further.
        needle.ChangeSpeed(1);
        d.Seconds(3);
        needle.ChangeSpeed(step);
        d.Seconds(4);
        Assert.Equal(angle, needle.currentRot, 0);
        Assert.Equal(-needle.currentRot, needle.Transform.Rotation, 3);
    }

    [Fact]
    public void A_hovered_button_grows_plays_and_a_press_sends_its_command()
    {
        var clip = Synth.Clip("sel", new float[10]);
        GameObject? controller = null;
        MenuButton_conversation_auto? button = null;
        using var d = new HeadlessDriver(scene =>
        {
            controller = scene.CreateObject("GameController", "GameController");
            controller.AddComponent<Probe>();
            var go = scene.CreateObject("Button");
            go.AddComponent<AudioSource>(a => a.Volume = 0.8f);
            button = go.AddComponent<MenuButton_conversation_auto>(b => { b.SESel = clip; b.SEPush = clip; });
        });
        var journal = new List<(long, string, string, object?)>();
        // The journal has to be in place before the press, since it is where the controller's
        // Probe records what it receives.
        Probe.Journal = journal;
        d.Frames(1);
        button!.SetSEVolume(0.5f);
        button.GameObject.BroadcastMessage("MouseOn");
        d.Seconds(1);
        Assert.InRange(button.Transform.LocalScale.X, 1.3f, 1.34f);
        // This component stretches only X; a change to Y here would break the check.
        Assert.Equal(1f, button.Transform.LocalScale.Y);
        // The source's own volume of 0.8 times the set 0.5 gives 0.4, so the setting scales the
        // volume rather than replacing it.
        Assert.Equal([("sel", 0.4f)], d.Platform.Sounds.Played);
        button.GameObject.SendMessage("Selected");
        Assert.Equal([("GameController", "SwitchAuto")], journal.Select(j => (j.Item2, j.Item3)));
    }
}
