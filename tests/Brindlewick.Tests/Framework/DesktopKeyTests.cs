/*
 * Presses keys on the headless platform in complete scenes and checks the state in which the
 * controllers end up. Open prepares the settings, and for the greenhouse a save, before it starts
 * the scene. Many tests first rest the pointer on something a click would trigger, so that a key
 * wrongly handled as a click there would show. Frames are then run in small counts, because one
 * press must cause exactly one step.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController;

namespace Brindlewick.Tests.Framework;

/// <summary>The keys a desktop player reaches for: Escape for the exit tab, Space and Enter for a tap on the balloon.</summary>
public class DesktopKeyTests
{
    private static HeadlessDriver Open(string scene, bool auto = false)
    {
        var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        // Written before the scene starts, because ConfigManager reads its file only once. The
        // lines are music, sound, text speed and auto; speed 0 is the lowest.
        d.Host.Data.WriteLines(ConfigManager.FileName, ["10", "10", "0", auto ? "True" : "False"]);
        if (scene == GreenhouseScene.Name)
        {
            // The greenhouse starts from a save, so a valid one must be in place before
            // GreenhouseRun.Start.
            d.Write(GameController_greenhouse.tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: "CID_NOCONV")));
            GreenhouseRun.Start(d);
        }
        else d.Load(scene).Seconds(2);
        return d;
    }

    /// <summary>
    /// Searching by the base class finds whichever controller the scene has, so one Escape test can
    /// serve several scenes.
    /// </summary>
    private static T Controller<T>(HeadlessDriver d) where T : GameController => d.Scene.FindComponent<T>()!;

    [Theory]
    [InlineData("Greenhouse")]
    [InlineData("Conversation_opening")]
    [InlineData("Start")]
    public void Escape_opens_the_exit_dialogue_and_closes_it_again(string scene)
    {
        using var d = Open(scene);
        var c = Controller<GameController>(d);
        // The checks below use the overlay's target colour, which is set at once, and not the
        // shown colour, which is still fading.
        var overlay = d.Scene.FindWithTag("ExitBlack")!.GetComponent<ChangeColor>()!;
        // the pointer rests over the scene, as a desktop player's does
        d.PointAt(new System.Numerics.Vector2(640, 360)).Frames(2);
        Assert.Equal(exitMode.EM_NOTON, c.CurrentExitMode);

        d.Platform.PressKey("Escape");
        d.Frames(30);
        Assert.Equal(exitMode.EM_SELECTED_EXIT, c.CurrentExitMode);
        Assert.True(c.isExitBarAppeared);
        Assert.Equal(0.9f, overlay.DestColor.A, 3);

        d.Platform.PressKey("Escape");
        d.Frames(2);
        Assert.Equal(exitMode.EM_NOTON, c.CurrentExitMode);
        Assert.Equal(0f, overlay.DestColor.A);
        // Runs on after closing to show that the second Escape did not lead out of the scene.
        d.Frames(30);
        Assert.Equal(scene, d.Scene.Name);
    }

    [Fact]
    public void Escape_with_the_pointer_on_the_exit_tab_asks_the_question_the_quit_button_would()
    {
        using var d = Open("Conversation_opening");
        var c = Controller<GameController>(d);
        var bar = d.Scene.FindWithTag("ExitBar")!;
        // The middle of the resting bar can lie off screen, so the point is pulled inside the 1280
        // × 720 window with a margin of 2: an x of 1400 would become 1278.
        var on = System.Numerics.Vector2.Clamp(d.MainCamera.WorldToScreen(bar.Transform.Position), new(2, 2), new(1278, 718));
        d.PointAt(on).Frames(3);
        Assert.Equal(exitMode.EM_ON_EXIT, c.CurrentExitMode);
        d.Platform.PressKey("Escape");
        d.Frames(5);
        Assert.Equal(exitMode.EM_SELECTED_EXIT, c.CurrentExitMode);
        d.Platform.PressKey("Escape");
        d.Frames(3);
        // the question is gone; the pointer still on the tab keeps the bar out, as after "no"
        Assert.False(c.isExitBarAppeared);
        Assert.Equal(exitMode.EM_ON_EXIT, c.CurrentExitMode);
    }

    [Theory]
    [InlineData("Space", false)]
    [InlineData("Enter", false)]
    [InlineData("Space", true)]
    [InlineData("Enter", true)]
    [InlineData("KpEnter", false)]
    public void Space_and_Enter_move_a_conversation_on_one_step_a_press_and_leave_auto_mode_as_it_is(string key, bool auto)
    {
        using var d = Open("Conversation_opening", auto);
        var c = Controller<GameController_conversation>(d);
        // the pointer on the auto button: a key is a tap on the balloon, never on the button under the pointer
        d.PointAtWorld(d.Tagged("MenuButton_conv").Transform.Position).Frames(2);
        int line = c.CurrentLine;
        // The line must still be appearing, otherwise the first press would already move to the
        // next one.
        Assert.True(c.CurrentLinePos < c.text[line].Length);

        d.Platform.PressKey(key);
        d.Frames(1);
        Assert.Equal(line, c.CurrentLine);
        // A position beyond the length, not equal to it, marks a line that was shown in full by a
        // press.
        Assert.True(c.CurrentLinePos > c.text[line].Length, "one press shows the whole line");
        d.Frames(3);

        d.Platform.PressKey(key);
        // One frame only, so the change of line comes from the press and not from auto mode moving
        // on later.
        d.Frames(1);
        Assert.Equal(line + 1, c.CurrentLine);
        Assert.True(c.CurrentLinePos < c.text[line + 1].Length, "the next line starts from its beginning");
        // A click on the button under the pointer would have switched auto mode.
        Assert.Equal(auto, c.Config.IsAuto);
        Assert.Equal(exitMode.EM_NOTON, c.CurrentExitMode);
    }

    [Fact]
    public void With_the_exit_dialogue_open_Space_moves_nothing()
    {
        using var d = Open("Conversation_opening");
        var c = Controller<GameController_conversation>(d);
        int line = c.CurrentLine, pos = c.CurrentLinePos;
        d.Platform.PressKey("Escape");
        d.Frames(1);
        d.Platform.PressKey("Space");
        d.Frames(1);
        Assert.Equal(line, c.CurrentLine);
        // The text may still have advanced a little in these frames, so the position may grow; a
        // tap taken by the balloon would have pushed it beyond the length.
        Assert.True(c.CurrentLinePos <= c.text[line].Length && c.CurrentLinePos >= pos);
        Assert.Equal(exitMode.EM_SELECTED_EXIT, c.CurrentExitMode);
    }

    [Theory]
    [InlineData("Space")]
    [InlineData("Enter")]
    [InlineData("KpEnter")]
    public void In_the_greenhouse_a_key_moves_the_balloon_on_one_step_a_press_and_never_presses_the_tab_under_the_pointer(string key)
    {
        using var d = Open(GreenhouseScene.Name);
        var gh = GreenhouseRun.Controller(d);
        // The first line is long enough to be still appearing after the pointer has rested for
        // three frames, which IsLineEnd confirms before the first press.
        var balloon = new MessageBox_balloon(["The first line of the balloon.", "Second."], new TextStyle(), new TextStyle(), new TextStyle());
        gh.Queue(balloon);
        // the pointer rests on the save tab: a click there would open the save menu
        d.PointAtWorld(d.Tagged("SaveBar_gh").Transform.Position, d.MenuCamera()).Frames(3);
        Assert.Equal(GameController_greenhouse.gh_mode.GM_MESSAGE, gh.CurrentMode);
        Assert.False(balloon.IsLineEnd);

        d.Platform.PressKey(key);
        d.Frames(2);
        Assert.True(balloon.IsLineEnd, "one press shows the whole line");
        Assert.Equal(0, balloon.CurrentLine);

        d.Platform.PressKey(key);
        // One frame only: the second line is short and could soon be complete, which would fail
        // the IsLineEnd check.
        d.Frames(1);
        Assert.Equal(1, balloon.CurrentLine);
        Assert.False(balloon.IsLineEnd, "the next line starts from its beginning");
        Assert.Equal(GameController_greenhouse.gh_mode.GM_MESSAGE, gh.CurrentMode);
    }

    [Fact]
    public void In_the_greenhouse_a_key_dismisses_a_quest_notice_once_it_is_in_and_pays_its_reward()
    {
        using var d = Open(GreenhouseScene.Name);
        var gh = GreenhouseRun.Controller(d);
        // Money is read before the notice is queued, and the reward while the notice is still in
        // the queue, since dismissing it empties the queue.
        int before = gh.Money;
        gh.addClearMessage(GameController_greenhouse.questID.QID_ZINZOU1, GameController_greenhouse.eventID.EID_ZINZOU1_C);
        int reward = ((MessageBox_questClear)gh.QueuedBoxes[0]).Money;
        // The first wait lets the notice come in, so that the key can dismiss it; the second lets
        // it leave and pay.
        d.Seconds(1.5f);
        d.Platform.PressKey("Enter");
        d.Seconds(1.5f);
        Assert.Empty(gh.QueuedBoxes);
        Assert.Equal(GameController_greenhouse.gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.Equal(before + reward, gh.Money);
    }

    [Theory]
    [InlineData("Space")]
    [InlineData("KpEnter")]
    public void With_a_greenhouse_panel_open_a_key_presses_nothing_not_even_the_save_button_under_the_pointer(string key)
    {
        using var d = Open(GreenhouseScene.Name);
        var gh = GreenhouseRun.Controller(d);
        d.TapObject(d.Tagged("SaveBar_gh")).Seconds(1f);
        Assert.Equal(GameController_greenhouse.gh_mode.GM_SAVE, gh.CurrentMode);
        var button = d.Scene.FindAllWithTag("SaveButton_gh").First();
        d.PointAtWorld(button.Transform.Position, d.MenuCamera()).Frames(3);

        d.Platform.PressKey(key);
        d.Frames(5);
        Assert.Equal(GameController_greenhouse.gh_mode.GM_SAVE, gh.CurrentMode);
        // The mode alone would not reveal a save made with the panel still open, so the file named
        // by the button is looked for as well.
        Assert.False(d.Host.Data.Exists(button.GetComponent<MenuButton>()!.fileName));
    }
}
