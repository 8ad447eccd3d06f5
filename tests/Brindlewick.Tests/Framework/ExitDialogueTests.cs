/*
 * Walks the exit dialogue through its states, first by calling the controller's hover and tap
 * handlers directly, then with a simulated pointer. Open builds a small scene and puts a
 * MessageRecorder on each exit object; Step turns one word into one handler call. Tests compare
 * the controller's Mode, the messages in MessageRecorder.Heard and the calls in SceneSteps that
 * got through to the scene. Heard is static and outlives a test, so Open empties it.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GameController.exitMode;

namespace Brindlewick.Tests.Framework;

public class ExitDialogueTests
{
    private static HeadlessDriver Open()
    {
        MessageRecorder.Heard.Clear();
        var d = new HeadlessDriver(s =>
        {
            // Build must come first: the loop below looks up by tag the objects it creates.
            FrameworkFixture.Build(s);
            foreach (var tag in new[] { "ExitBar", "ExitBar_confirm", "ExitButton", "ExitButton_confirm_yes", "ExitButton_confirm_no", "ExitBlack" })
                s.FindWithTag(tag)!.AddComponent<MessageRecorder>();
        });
        d.Frames(2);
        return d;
    }

    /// <summary>
    /// A tap carries no useful position; it acts on whatever the last hover selected. Any word
    /// without a case of its own, such as "other", hovers the object tagged Thing, which is not
    /// part of the dialogue, so a misspelt word does too.
    /// </summary>
    private static void Step(HeadlessDriver d, string token)
    {
        var c = d.Controller();
        switch (token)
        {
            case "tap": c.EnterDown(Vector3.Zero); break;
            case "bar": c.MouseCollision(c.Bar!); break;
            case "button": c.MouseCollision(c.Button!); break;
            case "yes": c.MouseCollision(c.Yes!); break;
            case "no": c.MouseCollision(c.No!); break;
            default: c.MouseCollision(d.Scene.FindWithTag("Thing")!); break;
        }
    }

    // Each row: a sequence of hovers and taps, the state it leaves, and what the last step sent
    // (to the exit objects, then what reached the scene's own handlers).
    [Theory]
    [InlineData("bar", EM_ON_EXIT, "ExitBar.Appear, ExitButton.Appear", "")]
    [InlineData("bar other", EM_NOTON, "ExitBar.Disappear, ExitButton.Disappear", "_mouseCollision Thing")]
    [InlineData("bar bar", EM_ON_EXIT, "", "")]
    [InlineData("bar tap", EM_ON_EXIT, "", "")]
    [InlineData("bar button", EM_ON_EXIT_BUTTON, "ExitButton.MouseOn", "")]
    [InlineData("bar button bar", EM_ON_EXIT, "ExitButton.MouseOff", "")]
    [InlineData("bar button other", EM_NOTON, "ExitButton.MouseOff, ExitBar.Disappear, ExitButton.Disappear", "_mouseCollision Thing")]
    [InlineData("bar button tap", EM_SELECTED_EXIT,
        "ExitButton.Selected, ExitBar_confirm.Appear, ExitButton_confirm_yes.Appear, ExitButton_confirm_no.Appear, ExitBlack.SetColor 0.9",
        "_exitBlackAppeared True")]
    [InlineData("bar button tap other", EM_SELECTED_EXIT, "", "")]
    [InlineData("bar button tap other tap", EM_SELECTED_EXIT, "", "")]
    [InlineData("bar button tap yes", EM_SELECTED_EXIT_ON_BUTTON_YES, "ExitButton_confirm_yes.MouseOn", "")]
    [InlineData("bar button tap yes other", EM_SELECTED_EXIT, "ExitButton_confirm_yes.MouseOff", "")]
    [InlineData("bar button tap yes no", EM_SELECTED_EXIT_ON_BUTTON_NO, "ExitButton_confirm_yes.MouseOff, ExitButton_confirm_no.MouseOn", "")]
    [InlineData("bar button tap no yes", EM_SELECTED_EXIT_ON_BUTTON_YES, "ExitButton_confirm_yes.MouseOn", "")]
    [InlineData("bar button tap no other", EM_SELECTED_EXIT, "ExitButton_confirm_no.MouseOff", "")]
    [InlineData("bar button tap yes tap", EM_EXIT, "ExitButton_confirm_yes.Selected", "")]
    [InlineData("bar button tap no tap", EM_NOTON,
        "ExitButton_confirm_no.Selected, ExitBar.Disappear, ExitBar_confirm.Disappear, ExitButton.Disappear, ExitButton_confirm_yes.Disappear, ExitButton_confirm_no.Disappear, ExitBlack.SetColor 0",
        "_exitBlackAppeared False")]
    [InlineData("bar button tap no tap other", EM_NOTON, "", "_mouseCollision Thing")]
    [InlineData("tap", EM_NOTON, "", "_enterDown")]
    [InlineData("other", EM_NOTON, "", "_mouseCollision Thing")]
    public void Hover_and_tap_sequences_lead_through_the_seven_states(string sequence, GameController.exitMode state, string sent, string scene)
    {
        using var d = Open();
        var c = d.Controller();
        var tokens = sequence.Split(' ');
        // Every word but the last only sets the stage, and both records are emptied before the
        // last one. For "bar button tap" the hovers lead to EM_ON_EXIT and EM_ON_EXIT_BUTTON, and
        // only what the tap sends is compared.
        foreach (var t in tokens[..^1]) Step(d, t);
        MessageRecorder.Heard.Clear();
        c.SceneSteps.Clear();
        Step(d, tokens[^1]);
        Assert.Equal(state, c.Mode);
        Assert.Equal(sent, string.Join(", ", MessageRecorder.Heard));
        Assert.Equal(scene, string.Join(", ", c.SceneSteps));
        // The flag is true from the question onwards. It stays false while the bar or its button
        // is merely hovered, although the bar has been told to appear.
        Assert.Equal(state is EM_SELECTED_EXIT or EM_SELECTED_EXIT_ON_BUTTON_YES or EM_SELECTED_EXIT_ON_BUTTON_NO or EM_EXIT, c.isExitBarAppeared);
    }

    [Fact]
    public void While_open_only_MouseMove_reaches_the_scene()
    {
        using var d = Open();
        var c = d.Controller();
        // Hovering the bar is enough to shut the scene off; the question need not be up.
        Step(d, "bar");
        c.SceneSteps.Clear();
        c.EnterUp(Vector3.Zero);
        c.Move(Vector3.Zero);
        c.Pinch(0.1f);
        c.PinchStart(Vector2.Zero);
        c.Flick(Vector2.One);
        c.CancelDown(Vector3.Zero);
        c.MouseMove(Vector3.Zero);
        // Compares the whole list, so a call that slipped through or a second _mouseMove would
        // fail too.
        Assert.Equal(new[] { "_mouseMove" }, c.SceneSteps);
    }

    [Fact]
    public void Confirming_yes_writes_the_settings_and_quits_after_the_fade_out_without_loading_a_scene()
    {
        using var d = Open();
        d.Running();
        foreach (var t in "bar button tap yes tap".Split(' ')) Step(d, t);
        var c = d.Controller();
        Assert.True(c.Exiting);
        // The settings must be on disk as soon as yes is confirmed, before the fade has run.
        Assert.True(File.Exists(Path.Combine(d.DataRoot, "config.txt")));
        // The limit of 200 makes a quit that never comes fail the test.
        Assert.True(d.RunUntil(() => d.Host.QuitRequested, 200));
        Assert.Equal("Test", d.Scene.Name);
    }

    [Fact]
    public void The_pointer_opens_the_dialogue_and_the_no_button_closes_it()
    {
        using var d = Open();
        d.Running();
        var c = d.Controller();
        // The bar rests with only its door tab on screen.
        var tab = c.Bar!.Position - new Vector3(ExitArt.BarSize.X / 2 - ExitArt.TabWidth / 2, 0, 0);
        d.PointAtWorld(tab).Frames(40);
        Assert.Equal(EM_ON_EXIT, c.Mode);
        // Along the bar, then down onto the button that slid in below it.
        d.PointAtWorld(c.Bar!.Position).Frames(1);
        Assert.Equal(EM_ON_EXIT, c.Mode);
        d.PointAt(d.ScreenOf(c.Button!)).Frames(1);
        Assert.Equal(EM_ON_EXIT_BUTTON, c.Mode);
        // The 40 frames let the yes and no buttons arrive before the position of one is taken.
        d.Tap(d.ScreenOf(c.Button!)).Frames(40);
        Assert.Equal(EM_SELECTED_EXIT, c.Mode);
        d.PointAt(d.ScreenOf(c.No!)).Frames(1);
        Assert.Equal(EM_SELECTED_EXIT_ON_BUTTON_NO, c.Mode);
        d.Tap(d.ScreenOf(c.No!));
        Assert.Equal(EM_NOTON, c.Mode);
        Assert.False(d.Host.QuitRequested);
    }

    [Fact]
    public void The_hovered_button_grows_in_width_and_plays_its_hover_sound_once()
    {
        using var d = Open();
        d.Running();
        var c = d.Controller();
        Step(d, "bar");
        // Counted after the bar is hovered, so the comparison at the end sees only sounds played
        // from the button's hover on.
        var played = d.Platform.Sounds.Played.Count;
        Step(d, "button");
        // The repeated hover changes no state and must not play the sound again.
        Step(d, "button");
        d.Frames(60);
        var scale = c.Button!.Transform.LocalScale;
        // The width is still easing and is compared to two decimals; the height must not change at
        // all.
        Assert.Equal(1.12f, scale.X, 2);
        Assert.Equal(1f, scale.Y);
        Assert.Equal(new[] { "ui/hover" }, d.Platform.Sounds.Played.Skip(played).Select(p => p.Clip));
    }
}
