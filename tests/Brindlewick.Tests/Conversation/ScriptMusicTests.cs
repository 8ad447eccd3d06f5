/*
 * Checks conversation music in two ways. The theory walks the cues of each script, once for each
 * language, and keeps track of the tune that is set, beginning with StartingTune. The other test
 * plays Conversation_black6 in a headless driver and records which clips the music source really
 * holds.
 */
using System.Globalization;
using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>The music cues of every conversation file: each has a tune to act on, and a switch brings a new piece.</summary>
public class ScriptMusicTests
{
    public static TheoryData<string> Scenes => new(ScriptFiles.All().Keys);

    /// <summary>The tune the scene's music player starts with, as the scene builder gives it.</summary>
    private static string? StartingTune(ConversationScript s) => s.Bgm ?? (s.Music.Count > 0 ? s.Music[0] : null);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_music_cue_has_a_tune_and_a_switch_never_restarts_the_piece_playing(string scene)
    {
        var script = ScriptTableTests.Load(scene);
        foreach (var language in new[] { ScriptTableTests.JP, ScriptTableTests.EN })
        {
            // The tune is set afresh for each language, since each is a separate playthrough of
            // the scene.
            var tune = StartingTune(script);
            foreach (var (line, i) in script.LinesFor(language).Select((l, i) => (l, i)))
                foreach (var cue in line.Events.Where(e => e.Kind == ScriptEventKind.Music).Select(e => e.Cue))
                {
                    Assert.True(tune != null, $"{scene} line {i} ({language}): music '{cue}' in a scene without a tune");
                    // Neither word changes which tune is set, so a switch after a stop must still
                    // name a different piece from the one that was stopped.
                    if (cue is "stop" or "start") continue;
                    // Any other cue is an index into the script's own music list, as the loader
                    // stores it.
                    var next = script.Music[int.Parse(cue, CultureInfo.InvariantCulture)];
                    Assert.True(next != tune, $"{scene} line {i} ({language}): music '{cue}' switches to '{next}', the tune already set");
                    tune = next;
                }
        }
    }

    [Fact]
    public void The_fruit_brings_a_new_piece_and_the_strike_another()
    {
        using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        // The settings are written before the scene is loaded, so that they are in place when it
        // starts.
        d.Host.Data.WriteLines(ConfigManager.FileName, ["10", "10", "2", "False"]);
        d.Load("Conversation_black6").Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        var source = d.Scene.FindWithTag("AudioBGM")!.GetComponent<AudioSource>()!;
        var heard = new List<string> { source.Clip!.Name };
        Assert.True(d.RunUntil(() =>
        {
            // A name is added only when it differs from the last one heard, so the list holds the
            // changes in order and a piece that came back later would appear again.
            if (source.Clip!.Name != heard[^1]) heard.Add(source.Clip.Name);
            if (!c.IsEnding) c.EnterDown(Vector3.Zero);
            return c.IsEnding;
        }, 20000));
        Assert.Equal(["music/black", "music/fruit", "music/ending"], heard);
    }
}
