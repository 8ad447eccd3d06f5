/*
 * Follows a scene's life under GameController: settings read, fade-in, running steps, ending, and
 * the load of the next scene. Scene builds a "Test" scene with a MessageRecorder on the input,
 * fade and music objects, plus a "Next" scene to go to. The recorders write to one static list,
 * which the tests compare as text through Heard, so the order of messages counts as much as their
 * presence. The controller's own counters and the config.txt file in the driver's data folder show
 * the rest.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class GameControllerTests
{
    /// <summary>
    /// The recorder's list is static and outlives a test, so it is emptied first. The config file
    /// needs the driver's DataRoot but must be there before Load, because the controller reads it
    /// in the first frame; hence its place between the two calls.
    /// </summary>
    private static HeadlessDriver Scene(SharedSceneOptions? options = null, bool playMusicInFade = true, string? config = null)
    {
        MessageRecorder.Heard.Clear();
        var scenes = new SceneRegistry();
        scenes.Add("Test", s =>
        {
            FrameworkFixture.Build(s, options ?? new SharedSceneOptions { Music = "greenhouse" }, playMusicInFade);
            // A scene built without music may have no object for a tag; the null check then leaves
            // that recorder out.
            foreach (var tag in new[] { "InputManager", "FadeController", "AudioBGM" })
                s.FindWithTag(tag)?.AddComponent<MessageRecorder>();
        });
        scenes.Add("Next", s => FrameworkFixture.Build(s));
        var d = new HeadlessDriver(scenes);
        if (config != null) File.WriteAllText(Path.Combine(d.DataRoot, "config.txt"), config);
        return d.Load("Test");
    }

    private static string Heard() => string.Join(", ", MessageRecorder.Heard);

    [Fact]
    public void The_first_frame_reads_the_settings_sets_the_music_volume_then_starts_the_fade_and_the_music()
    {
        // The first two lines are volumes in tenths: 5 gives music at 0.5 and 3 gives effects at
        // 0.3. The music source ends at the scene's 0.6 times 0.5, which is 0.3.
        using var d = Scene(config: "5\n3\n0\nTrue\n");
        d.Frames(1);
        Assert.Equal("AudioBGM.SetBGMVolume 0.5, FadeController.startFadein, AudioBGM.Play", Heard());
        Assert.Equal(0.3f, d.Controller().Config.SEVolume, 4);
        Assert.Equal(0.6f * 0.5f, d.Scene.FindComponent<audioPlayBGM>()!.Volume, 4);
        // More frames must leave the list as it was: these messages belong to the first frame
        // alone.
        d.Frames(5);
        Assert.Equal("AudioBGM.SetBGMVolume 0.5, FadeController.startFadein, AudioBGM.Play", Heard());
    }

    [Theory]
    [InlineData(true, "FadeController.startFadein, AudioBGM.Play")]
    [InlineData(false, "FadeController.startFadein")]
    public void Music_starts_with_the_fade_unless_the_scene_plays_it_itself(bool playInFade, string expected)
    {
        using var d = Scene(playMusicInFade: playInFade);
        d.Frames(1);
        // Skips the SetBGMVolume message, which comes first in both cases.
        Assert.Equal(expected, string.Join(", ", MessageRecorder.Heard.Skip(1)));
    }

    [Fact]
    public void The_scene_step_and_input_wait_for_the_end_of_the_fade_in()
    {
        using var d = Scene();
        var c = d.Controller();
        var input = d.Scene.FindComponent<InputManager>()!;
        // Just short of the one-second fade-in, so neither the step nor the input may have begun.
        d.Seconds(0.9f);
        Assert.Equal(0, c.Updates);
        Assert.False(input.Enabled);
        Assert.True(d.RunUntil(() => c.EndFadein, 20));
        Assert.True(input.Enabled);
        Assert.Contains("InputManager.startInput", MessageRecorder.Heard);
        // The step may already have run in the frame that ended the fade, so the count is taken as
        // a base: three more frames must add exactly three.
        var first = c.Updates;
        d.Frames(3);
        Assert.Equal(first + 3, c.Updates);
    }

    [Fact]
    public void Ending_stops_input_fades_out_writes_the_settings_and_loads_the_next_scene_by_name()
    {
        using var d = Scene();
        var c = d.Controller();
        d.Running();
        MessageRecorder.Heard.Clear();
        // Moves the music setting from 10 to 9 without sending a message. The 9 is then followed
        // into the first line of the file and on into the next scene, which reads it back.
        c.Config.BGMVolumeDown();
        d.Scene.FindWithTag("GameController")!.SendMessage("end", "Next");
        Assert.Equal("InputManager.endInput, FadeController.startFadeout, AudioBGM.Fadeout", Heard());
        Assert.Equal("9\n10\n1\nFalse\n", File.ReadAllText(Path.Combine(d.DataRoot, "config.txt")));
        // After the end the normal step stands still, and FadeoutUpdates counts in its place, one
        // per frame.
        var updates = c.Updates;
        d.Frames(10);
        Assert.Equal(updates, c.Updates);
        Assert.Equal(10, c.FadeoutUpdates);
        Assert.True(d.RunUntil(() => d.Scene.Name == "Next", 120));
        d.Frames(1);
        Assert.Equal(9, d.Controller().Config.BGMVolimeInt);
    }

    [Fact]
    public void Ending_during_the_fade_in_keeps_input_off_for_good()
    {
        using var d = Scene();
        var c = d.Controller();
        // Ten frames leave the fade-in unfinished, so the end overlaps it.
        d.Frames(10);
        c.end("Next");
        d.Frames(5);
        // The fade-in still runs to its end and sets the flag, but must not switch on the input
        // that the end has already stopped.
        Assert.True(c.EndFadein || d.RunUntil(() => c.EndFadein, 60));
        Assert.False(d.Scene.FindComponent<InputManager>()!.Enabled);
        Assert.DoesNotContain("InputManager.startInput", MessageRecorder.Heard);
        Assert.Equal(0, c.Updates);
        c.Entries.Clear();
        d.Tap(FrameworkFixture.Centre);
        Assert.Empty(c.Entries);
    }

    [Fact]
    public void A_second_end_replaces_the_next_scene_and_writes_the_settings_again()
    {
        using var d = Scene();
        var c = d.Controller();
        d.Running();
        c.end("Nowhere");
        var path = Path.Combine(d.DataRoot, "config.txt");
        // With the first file gone, finding one after the second call proves that it was written
        // again.
        File.Delete(path);
        c.end("Next");
        Assert.Equal("Next", c.NextScene);
        Assert.True(File.Exists(path));
        Assert.True(d.RunUntil(() => d.Scene.Name == "Next", 120));
    }

    [Fact]
    public void A_scene_without_music_starts_runs_and_ends()
    {
        using var d = Scene(new SharedSceneOptions());
        var c = d.Controller();
        d.Running().Frames(2);
        c.end("Next");
        Assert.True(d.RunUntil(() => d.Scene.Name == "Next", 120));
        Assert.DoesNotContain(MessageRecorder.Heard, m => m.StartsWith("AudioBGM"));
    }

    [Fact]
    public void The_demo_room_counts_taps_after_its_fade_in_and_its_door_leads_to_the_next_room()
    {
        // Uses the game's own registered scenes instead of the fixture, so the tags, the jar and
        // the door are the real ones.
        using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly)).Load(FrameworkDemoScene.Name);
        var jar = d.Scene.FindWithTag("Jar")!;
        // This tap falls within the fade-in and must not count; the two after the wait must,
        // giving 2.
        d.Frames(10).TapWorld(jar.Position);
        var c = d.Scene.FindComponent<GameController_frameworkDemo>()!;
        Assert.Equal(0, c.Count);
        d.Seconds(1.2f);
        d.TapWorld(jar.Position).Frames(2).TapWorld(jar.Position);
        Assert.Equal(2, c.Count);
        Assert.NotEmpty(d.Scene.FindComponents<Digits.String>());
        d.TapWorld(d.Scene.FindWithTag("Door")!.Position);
        Assert.True(d.RunUntil(() => d.Scene.Name == FrameworkDemoScene.SecondName, 120));
        Assert.True(File.Exists(Path.Combine(d.DataRoot, "config.txt")));
    }

    [Fact]
    public void The_language_is_English_everywhere()
    {
        Assert.Equal(GameController.languageID.LANGID_EN, GameController.Language);
        // The number is pinned as well as the name, so reordering the enum fails here.
        Assert.Equal(1, (int)GameController.languageID.LANGID_EN);
    }
}
