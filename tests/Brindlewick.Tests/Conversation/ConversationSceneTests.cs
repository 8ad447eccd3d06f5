/*
 * Runs the game's own conversation scenes headless and checks what a player would notice: the
 * order of scenes, line counts, music, the closing bell, the menu and the pictures. Start
 * discovers the scenes in the game's assembly, writes any settings, loads one scene and runs a
 * frame. Controller then finds that scene's conversation, and TapThrough taps it to its end. The
 * last tests use WithFile instead, which builds a scene from a temporary script file to see how
 * broken or odd scripts are handled.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

public class ConversationSceneTests
{
    private static HeadlessDriver Start(string scene, string[]? settings = null)
    {
        var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        // Has to come before the load, so that the scene starts with these values.
        if (settings != null) d.Host.Data.WriteLines(ConfigManager.FileName, settings);
        d.Load(scene).Frames(1);
        return d;
    }

    /// <summary>
    /// Looked up afresh at each call, because a change of scene brings a new controller.
    /// </summary>
    private static GameController_conversation Controller(HeadlessDriver d) =>
        d.Scene.FindComponent<GameController_conversation>()!;

    /// <summary>Taps once a frame until the conversation begins to end.</summary>
    private static void TapThrough(HeadlessDriver d)
    {
        var c = Controller(d);
        // Taps during the fade-in are harmless, so it can start at once. IsEnding is checked
        // before the tap, so none is sent after the ending has begun; 3000 frames without an
        // ending fail the test.
        Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 3000));
    }

    [Fact]
    public void A_new_game_plays_the_prologue_then_the_opening_then_opens_the_greenhouse()
    {
        // The title's new-game slot leads here; the road from the title itself is the front end's test.
        using var d = Start("Conversation_plolog");
        Assert.Equal("Conversation_plolog", d.Scene.Name);
        Assert.Equal(7, Controller(d).text.Count);
        TapThrough(d);
        Assert.True(d.RunUntil(() => d.Scene.Name == "Conversation_opening", 600));
        // One frame in the new scene, so that its controller has its lines before they are
        // counted.
        d.Frames(1);
        Assert.Equal(14, Controller(d).text.Count);
        TapThrough(d);
        Assert.Equal("Greenhouse", Controller(d).NextSceneName);
    }

    [Fact]
    public void The_glass_water_cycles_from_the_second_colour_every_three_seconds()
    {
        using var d = Start("Conversation_plolog");
        var prologue = (GameController_conversation_plolog)Controller(d);
        var water = d.Scene.FindWithTag("GlassWater_conv")!;
        var journal = new List<(long Frame, string Target, string Message, object? Arg)>();
        // The probe sits beside the object's own components and notes the same SetColor messages;
        // its journal is static, so it is set before the probe is added.
        Probe.Journal = journal;
        water.AddComponent<Probe>();
        // Four messages span three waits of three seconds, well within the 1200 frames, which are
        // 20 seconds.
        d.RunUntil(() => journal.Count == 4, 1200);

        var sent = journal.Select(j => (Rgba)j.Arg!).ToList();
        // The order 1, 2, 0, 1 shows both the start at the second colour and the wrap after the
        // third.
        Assert.Equal([prologue.bgCol[1], prologue.bgCol[2], prologue.bgCol[0], prologue.bgCol[1]], sent);
        // Pairs each message with the next one to get three gaps; the range allows 180 to 183
        // frames.
        var gaps = journal.Zip(journal.Skip(1), (a, b) => (b.Frame - a.Frame) / 60f);
        Assert.All(gaps, g => Assert.InRange(g, 3f, 3.05f));
    }

    // The woman in black's last scene starts her theme with its first line, fading it in: not also with
    // the first frame, which would break it off and begin it again.
    [Theory]
    [InlineData("Conversation_plolog", "music/ending")]
    [InlineData("Conversatoin_ending1", "music/ending")]
    [InlineData("Conversation_black6", "music/black")]
    public void The_music_starts_once_after_the_fade_in(string scene, string tune)
    {
        using var d = Start(scene);
        // At 0.8 seconds the fade-in must still hold the music back; by 2 seconds it must have
        // started.
        d.Seconds(0.8f);
        Assert.DoesNotContain(d.Platform.Sounds.Played, p => p.Clip == tune);
        d.Seconds(1.2f);
        // The number of plays itself is left open: it must not be zero, and it must stand still
        // for the next four seconds.
        int started = d.Platform.Sounds.Played.Count(p => p.Clip == tune);
        Assert.NotEqual(0, started);
        d.Seconds(4);
        Assert.Equal(started, d.Platform.Sounds.Played.Count(p => p.Clip == tune));
    }

    /// <summary>
    /// The volume is the product of both settings in tenths: 10 and 5 give 1 * 0.5 = 0.5. With
    /// music at 0 the bell is still played, at volume 0.
    /// </summary>
    [Theory]
    [InlineData("10", "5", 0.5f)]
    [InlineData("10", "10", 1f)]
    [InlineData("0", "10", 0f)]
    public void The_closing_bell_rings_after_the_end_at_both_volumes(string music, string sound, float volume)
    {
        using var d = Start("Conversation_plolog", [music, sound, "2", "False"]);
        TapThrough(d);
        Assert.DoesNotContain(d.Platform.Sounds.Played, p => p.Clip == "conv-closing-bell");
        // Together with the 0.2 seconds below, this brackets the bell between 0.9 and 1.1 seconds
        // after the ending begins.
        d.Seconds(0.9f);
        Assert.DoesNotContain(d.Platform.Sounds.Played, p => p.Clip == "conv-closing-bell");
        d.Seconds(0.2f);
        var bell = Assert.Single(d.Platform.Sounds.Played, p => p.Clip == "conv-closing-bell");
        Assert.Equal(volume, bell.Volume, 3);
    }

    [Fact]
    public void Quitting_during_the_prologue_rings_no_bell()
    {
        using var d = Start("Conversation_plolog");
        d.Seconds(2);
        // Leaves through the Exit message, not through the last line, and then waits well past the
        // second after which the bell would ring.
        Controller(d).GameObject.SendMessage("Exit");
        d.Seconds(3);
        Assert.DoesNotContain(d.Platform.Sounds.Played, p => p.Clip == "conv-closing-bell");
    }

    [Fact]
    public void The_menu_buttons_answer_the_pointer_in_a_real_scene()
    {
        using var d = Start("Conversation_opening");
        d.Seconds(1.5f);
        var c = Controller(d);
        var auto = d.Scene.FindByName("MenuAuto")!;
        // The pointer rests on the button for two frames before the tap, so that the button is
        // hovered and the tap goes to it.
        d.PointAtWorld(auto.Transform.Position).Frames(2);
        d.TapWorld(auto.Transform.Position);
        d.Frames(2);
        Assert.True(c.Config.IsAuto);

        var faster = d.Scene.FindByName("MenuFaster")!;
        d.PointAtWorld(faster.Transform.Position).Frames(2);
        d.TapWorld(faster.Transform.Position);
        d.Frames(2);
        // a press on a button is only the button's, even in auto mode
        Assert.Equal(2, c.Config.TextSpeed);
        Assert.True(c.Config.IsAuto);
    }

    [Theory]
    [InlineData("MenuAuto")]
    [InlineData("MenuSlower")]
    [InlineData("MenuFaster")]
    [InlineData("ExitBar")]
    public void A_menu_button_or_the_exit_tab_lets_go_of_the_pointer_and_a_click_elsewhere_advances_the_line(string name)
    {
        using var d = Start("Conversation_opening");
        var c = Controller(d);
        // The pointer has no effect until the input manager is enabled, so the test waits for that
        // before it points at anything.
        Assert.True(d.RunUntil(() => d.Scene.FindWithTag("InputManager")!.GetComponent<InputManager>()!.Enabled, 600));
        d.Seconds(0.5f);
        var target = name == "ExitBar" ? d.Scene.FindWithTag("ExitBar")! : d.Scene.FindByName(name)!;
        // Keeps the point at least 2 pixels inside the 1280 by 720 screen, in case the target's
        // centre lies at or beyond the edge.
        var on = Vector2.Clamp(d.MainCamera.WorldToScreen(target.Transform.Position), new Vector2(2, 2), new Vector2(1278, 718));
        var elsewhere = d.MainCamera.WorldToScreen(new Vector3(2500, 1200, 0));
        var speed = c.Config.TextSpeed;

        // Pointer on: the button is hovered (the exit tab slides out).
        d.PointAt(on).Frames(3);
        if (name == "ExitBar") Assert.Equal(GameController.exitMode.EM_ON_EXIT, c.CurrentExitMode);
        else Assert.NotEqual(-1, c.SelectedMenuButton);

        // Pointer off: nothing stays hovered.
        d.PointAt(elsewhere).Frames(3);
        Assert.Equal(-1, c.SelectedMenuButton);
        Assert.Equal(GameController.exitMode.EM_NOTON, c.CurrentExitMode);

        // A click elsewhere is the conversation's: the line goes on, the menu is left as it was.
        int line = c.CurrentLine, pos = c.CurrentLinePos;
        d.Tap(elsewhere).Frames(2);
        // A tap in mid-line raises the position, while a tap on a finished line raises the line
        // and starts the position again, so either one counts as an advance.
        Assert.True(c.CurrentLine > line || c.CurrentLinePos > pos, "the line did not advance");
        Assert.Equal(speed, c.Config.TextSpeed);
        Assert.False(c.Config.IsAuto);
        Assert.Equal(GameController.exitMode.EM_NOTON, c.CurrentExitMode);
    }

    [Fact]
    public void The_opening_shows_one_picture_then_changes_it_on_the_masters_first_line()
    {
        // Auto mode is on, so the lines move by themselves and the test needs no taps.
        using var d = Start("Conversation_opening", ["10", "10", "2", "True"]);
        var c = Controller(d);
        float Alpha(int slot) => c.figure[slot].GetComponent<SpriteRenderer>()!.Colour.A;
        Assert.Equal(5, c.figure.Length);
        Assert.Equal(1f, Alpha(0));
        // The figures share the stage and are told apart by alpha: slot 0 is opaque and the other
        // four wait transparent.
        Assert.All(Enumerable.Range(1, 4), k => Assert.Equal(0f, Alpha(k)));

        Assert.True(d.RunUntil(() => Alpha(1) > 0.9f, 1200));
        // The wait above ends while the fade may still be running; a second later both pictures
        // must have reached their exact end values.
        d.Seconds(1);
        Assert.Equal(1f, Alpha(1));
        Assert.Equal(0f, Alpha(0));
    }

    /// <summary>Plays a scene built from a conversation file holding <paramref name="source"/>.</summary>
    internal static void WithFile(string source, Action<HeadlessDriver, GameController_conversation_script> check)
    {
        // A fresh name for each call keeps tests that run at the same time from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), "conv-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, source);
        try
        {
            GameController_conversation_script? c = null;
            using var d = new HeadlessDriver(scene =>
            {
                // The driver runs this callback in its constructor, so c is set before check
                // receives it.
                c = new GameController_conversation_script();
                ConversationSceneBuilder.Build(scene, path, c);
            });
            check(d, c!);
        }
        finally
        {
            // Runs even when a check fails, and after the driver has been disposed at the end of
            // the try block.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_broken_conversation_file_is_skipped_rather_than_played() =>
        WithFile("scene Broken\nline 0\nen  Rozir: \"Hi.\"\nballoon zurevoColor @ {Bye|}\n", (d, c) =>
        {
            // The balloon entry points at the word Bye, which the line does not contain, so the
            // script is rejected whole. The scene then ends without a tap and goes to the default
            // next scene.
            Assert.True(d.RunUntil(() => c.IsEnding, 300));
            Assert.Null(c.script);
            Assert.Equal("Greenhouse", c.NextSceneName);
        });

    [Fact]
    public void A_conversation_whose_entries_run_backwards_plays_and_warns_with_file_and_line() =>
        WithFile("scene Backwards\nline 0\nen  Rozir: \"Hi there.\"\nballoon zurevoColor @ {ther|e}; zurevoColor @ 1\n", (d, c) =>
        {
            d.Frames(1);
            Assert.NotNull(c.script);
            // The bar in {ther|e} stands before the character at index 15. The entries keep the
            // order they were written in, 15 before 1, and are not sorted.
            Assert.Equal([15, 1], c.balloonWireColTime[0]);
            // The 4 is the line of the balloon entry within the source text, counted from one.
            Assert.Contains(d.Host.Log.Recent, l => l.Contains(":4: English balloon entries run backwards"));
        });
}
