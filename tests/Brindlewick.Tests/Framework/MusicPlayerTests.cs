/*
 * Checks audioPlayBGM, which drives the volume and clip of the AudioSource on the same object, and
 * then the tunes and cues of SoundBank. Player builds a scene with a base volume and two clips.
 * The audible volume is that base times the music setting, and the fades move between it and
 * silence over one second, so the tests step the driver and read the source's volume.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class MusicPlayerTests
{
    /// <summary>
    /// A frame of 1/16 s is exact in binary, so sixteen of them add up to one second without
    /// rounding error.
    /// </summary>
    private static (HeadlessDriver d, audioPlayBGM music, AudioSource source) Player(float sceneVolume = 0.8f)
    {
        var scenes = new SceneRegistry();
        scenes.Add("Test", s =>
        {
            var go = s.CreateObject("Music", "AudioBGM");
            go.AddComponent<AudioSource>(a => { a.Clip = SoundBank.Music("greenhouse"); a.Volume = sceneVolume; a.Loop = true; });
            go.AddComponent<audioPlayBGM>(p => p.clips = new List<AudioClip> { SoundBank.Music("greenhouse")!, SoundBank.Music("shop")! });
        });
        var d = new HeadlessDriver(scenes, frameTime: 0.0625f).Load("Test");
        d.Frames(1);
        return (d, d.Scene.FindComponent<audioPlayBGM>()!, d.Scene.FindComponent<AudioSource>()!);
    }

    private static string Volumes(HeadlessDriver d, AudioSource s, int frames) =>
        string.Join(" ", Enumerable.Range(0, frames).Select(_ => { d.Frames(1); return s.Volume.ToString("0.####"); }));

    [Fact]
    public void The_music_setting_scales_the_scene_volume_and_a_fade_in_rises_to_it()
    {
        var (d, m, s) = Player();
        using (d)
        {
            m.SetBGMVolume(0.5f);
            Assert.Equal(0.4f, s.Volume, 4);
            m.Fadein();
            // Linear over one second in steps of 1/16 s: 0, 0.025, 0.05, … and exactly 0.4 at the end.
            var v = Volumes(d, s, 18).Split(' ').Select(float.Parse).ToArray();
            Assert.Equal(0f, v[0]);
            // Eighteen readings give 17 neighbouring pairs. The first 16 each rise by 0.4 / 16 =
            // 0.025; the last is left out because the volume has already arrived and stays level.
            Assert.All(v.Zip(v.Skip(1)).Take(16), p => Assert.InRange(p.Second - p.First, 0.0249f, 0.0251f));
            Assert.Equal(0.4f, v[^1], 4);
            m.SetBGMVolume(1f);     // the base volume was captured once: 0.8, not 0.4
            Assert.Equal(0.8f, s.Volume, 4);
        }
    }

    [Fact]
    public void A_silent_player_ignores_fade_outs_and_a_new_volume_makes_it_audible_again()
    {
        var (d, m, s) = Player();
        using (d)
        {
            m.Fadeout();
            d.Frames(18);
            Assert.Equal(0f, s.Volume);
            // Fading or stopping a player that is already silent must not bring the volume back
            // up, even for a frame.
            m.Fadeout();
            m.Stop();
            d.Frames(1);
            Assert.Equal(0f, s.Volume);
            // A new setting alone restores the sound: 0.8 × 0.5 = 0.4, with no call to Play or
            // Fadein.
            m.SetBGMVolume(0.5f);
            d.Frames(3);
            Assert.Equal(0.4f, s.Volume, 4);
            m.SetBGMVolume(0f);
            m.Fadeout();
            d.Frames(3);
            Assert.Equal(0f, s.Volume);
        }
    }

    [Fact]
    public void Restart_during_a_fade_out_starts_the_clip_over_and_fades_in_from_silence()
    {
        var (d, m, s) = Player();
        using (d)
        {
            m.Play();
            d.Frames(5);
            m.Fadeout();
            // Eight of sixteen steps leave about half of 0.8; the wide range only makes sure the
            // fade is still under way when Restart comes.
            d.Frames(8);
            Assert.InRange(s.Volume, 0.3f, 0.6f);
            m.Restart();
            Assert.Equal(0f, m.time, 3);
            d.Frames(1);
            Assert.Equal(0f, s.Volume);
            // With the frame before, this covers the full fade-in. Ending at 0.8 also shows that
            // the interrupted fade-out no longer pulls the volume down.
            d.Frames(17);
            Assert.Equal(0.8f, s.Volume, 4);
        }
    }

    [Fact]
    public void SetClip_changes_the_tune_and_an_unknown_number_changes_nothing()
    {
        var (d, m, s) = Player();
        using (d)
        {
            m.SetClip(1);
            Assert.Equal("music/shop", s.Clip!.Name);
            // Clip numbers count from 0 and there are two, so 5 is out of range: the tune stays,
            // and the log names the number.
            m.SetClip(5);
            Assert.Equal("music/shop", s.Clip!.Name);
            Assert.Contains(d.Host.Log.Recent, l => l.Contains("no clip 5"));
        }
    }

    [Fact]
    public void Every_cue_makes_a_sound_and_tunes_loop_seamlessly()
    {
        foreach (var cue in SoundBank.UiCues) Assert.NotNull(SoundBank.Ui(cue));
        foreach (var cue in SoundBank.MusicCues)
        {
            var tune = SoundBank.Music(cue)!;
            // The greenhouse's own plays for hours: over two minutes before it comes round again.
            if (cue == GreenhouseScene.Tune) Assert.InRange(tune.Length, 120f, 300f);
            else Assert.InRange(tune.Length, 15f, 60f);
            // Samples must stay within full scale, -1 to 1, the range a player can reproduce
            // without clipping.
            Assert.All(tune.Samples, v => Assert.InRange(v, -1f, 1f));
            // The end flows into the start: no jump between the last and the first sample.
            Assert.InRange(MathF.Abs(tune.Samples[^1] - tune.Samples[0]), 0f, 0.2f);
        }
        // An unknown cue gives null instead of throwing, which is why the loops above check for
        // null.
        Assert.Null(SoundBank.Ui("no-such-cue"));
    }
}
