using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The mixer the sound device pulls its samples from: loops join to the sample, starts and stops do not
/// click, and a one-shot fired twice in one moment sounds once.
/// </summary>
public class MixerTests
{
    private const int RampIn = Mixer.Rate * 3 / 1000;

    /// <summary>A tone that does not come back to zero at its end, like a tune whose tail is folded onto its start.</summary>
    private static AudioClip Clip(int length, double hz = 441, float level = 0.5f) =>
        new("test", Enumerable.Range(0, length).Select(i => level * (float)Math.Cos(2 * Math.PI * hz * i / Mixer.Rate)).ToArray());

    /// <summary>What the device would be given, asked in blocks of the sizes given, round and round.</summary>
    private static float[] Pull(Mixer mixer, int samples, params int[] blocks)
    {
        var all = new float[samples];
        for (int at = 0, b = 0; at < samples; b++)
        {
            var n = Math.Min(blocks[b % blocks.Length], samples - at);
            mixer.Render(all.AsSpan(at, n));
            at += n;
        }
        return all;
    }

    [Theory]
    [InlineData(441)]
    [InlineData(1024, 7, 333)]
    [InlineData(4096)]
    public void A_loop_played_for_three_lengths_is_the_clip_three_times_over_to_the_sample(params int[] blocks)
    {
        var clip = Clip(10007);
        var mixer = new Mixer();
        var voice = mixer.Play(clip, 1f, loop: true);
        var heard = Pull(mixer, 3 * clip.Samples.Length + 500, blocks);
        for (var i = RampIn; i < heard.Length; i++)
            Assert.True(heard[i] == clip.Samples[i % clip.Samples.Length], $"sample {i} ({i % clip.Samples.Length} into round {i / clip.Samples.Length}): {heard[i]} against {clip.Samples[i % clip.Samples.Length]}");
        Assert.True(mixer.IsPlaying(voice));
        Assert.Equal(500.0 / Mixer.Rate, mixer.Position(voice)!.Value, 6);
    }

    [Fact]
    public void A_clip_comes_in_and_goes_out_without_a_click_and_a_volume_change_glides()
    {
        var clip = Clip(Mixer.Rate, hz: 0, level: 0.8f);   // full level from its first sample
        var mixer = new Mixer();
        var voice = mixer.Play(clip, 1f, loop: true);
        var start = Pull(mixer, 2000, 512);
        Assert.InRange(start[0], 0f, 0.01f);
        Assert.Equal(0.8f, start[RampIn + 10], 4);
        mixer.SetVolume(voice, 0f);
        var fade = Pull(mixer, 2000, 512);
        Assert.All(fade.Zip(fade.Skip(1)), p => Assert.InRange(MathF.Abs(p.First - p.Second), 0f, 0.002f));
        Assert.Equal(0f, fade[^1]);
        mixer.SetVolume(voice, 1f);
        Pull(mixer, 2000, 512);
        mixer.Stop(voice);
        Assert.False(mixer.IsPlaying(voice));
        var stop = Pull(mixer, 2000, 512);
        Assert.All(stop.Zip(stop.Skip(1)), p => Assert.InRange(MathF.Abs(p.First - p.Second), 0f, 0.01f));
        Assert.Equal(0f, stop[^1]);
        Assert.Equal(0, mixer.Voices);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(735, 1)]        // a frame apart: one sound
    [InlineData(4410, 2)]       // a tenth of a second apart: two
    public void A_one_shot_fired_again_within_a_moment_sounds_once(int apart, int sounding)
    {
        var clip = Clip(Mixer.Rate / 2);
        var mixer = new Mixer();
        mixer.Play(clip, 0.5f, loop: false);
        Pull(mixer, apart, 256);
        mixer.Play(clip, 1f, loop: false);
        Assert.Equal(sounding, mixer.Voices);
        Pull(mixer, Mixer.Rate, 256);
        Assert.Equal(0, mixer.Voices);
    }
    /// <summary>A clip synthesised as it plays: sample i is i/length, so where it is read from shows.</summary>
    private sealed class Ramp(int length) : IClipSynthesis
    {
        public void Render(int from, Span<float> into)
        {
            for (var j = 0; j < into.Length; j++) into[j] = (from + j) / (float)length;
        }

        public void Rest() { }
    }

    [Fact]
    public void A_streamed_clip_waits_for_its_first_block_then_plays_from_its_start_and_a_short_ring_resumes_where_it_stopped()
    {
        const int length = 50_000;
        var clip = new AudioClip("ramp", length, () => [], () => new Ramp(length));
        var streamer = new ClipStreamer(ownThread: false);
        var mixer = new Mixer(streamer);
        var voice = mixer.Play(clip, 1f, loop: false);
        // Nothing synthesised yet: silence, and the clip has not started.
        Assert.All(Pull(mixer, 4096, 4096), v => Assert.Equal(0f, v));
        Assert.True(mixer.IsPlaying(voice));
        Assert.Equal(0.0, mixer.Position(voice)!.Value);
        streamer.FillAll();
        var heard = Pull(mixer, ClipStreamer.Ahead + 1000, 4096);
        for (var i = RampIn; i < ClipStreamer.Ahead; i++) Assert.Equal(i / (float)length, heard[i]);
        // The ring ran dry after what was synthesised: the rest of that block is silent, and the clip goes
        // on from the next sample once more is ready.
        Assert.Equal(0f, heard[ClipStreamer.Ahead]);
        streamer.FillAll();
        var more = Pull(mixer, 100, 100);
        Assert.Equal(ClipStreamer.Ahead / (float)length, more[0]);
        streamer.FillAll();
        Pull(mixer, length, 4096);
        Assert.False(mixer.IsPlaying(voice));
    }
    [Fact]
    public void A_streamed_clip_starts_only_once_half_its_ring_is_ready_so_it_begins_whole()
    {
        const int length = 50_000;
        // Its thread stops after the first stretch of 2048 samples, and again at half the ring.
        var synthesis = new GatedRamp(length, 2048, ClipStreamer.Ahead / 2);
        using var streamer = new ClipStreamer(ownThread: true);
        var mixer = new Mixer(streamer);
        var voice = mixer.Play(GatedRamp.Clip(synthesis), 1f, loop: false);
        try
        {
            // One stretch ready: played, it would run dry half a block later. The clip waits, silent.
            Assert.True(synthesis.Reached[0].Wait(ClipStreamerTests.Guard));
            Assert.All(Pull(mixer, 4096, 4096), v => Assert.Equal(0f, v));
            Assert.True(mixer.IsPlaying(voice));
            Assert.Equal(0.0, mixer.Position(voice)!.Value);
            // Half the ring ready: it begins from its first sample and plays the block through.
            synthesis.Go[0].Set();
            Assert.True(synthesis.Reached[1].Wait(ClipStreamerTests.Guard));
            var heard = Pull(mixer, 4096, 4096);
            for (var i = RampIn; i < heard.Length; i++) Assert.Equal(i / (float)length, heard[i]);
        }
        finally
        {
            foreach (var go in synthesis.Go) go.Set();
        }
    }

    private sealed class Broken : IClipSynthesis
    {
        public void Render(int from, Span<float> into) => throw new InvalidOperationException("no notes");

        public void Rest() { }
    }

    [Fact]
    public void A_streamed_clip_whose_synthesis_fails_is_reported_and_ends_while_the_others_play_on()
    {
        var streamer = new ClipStreamer(ownThread: false) { Log = new DebugLog() };
        var mixer = new Mixer(streamer);
        var broken = mixer.Play(new AudioClip("broken", 10_000, () => [], () => new Broken()), 1f, loop: true);
        var ramp = mixer.Play(new AudioClip("ramp", 50_000, () => [], () => new Ramp(50_000)), 1f, loop: true);
        streamer.FillAll();
        var heard = Pull(mixer, 4096, 4096);
        Assert.False(mixer.IsPlaying(broken));
        Assert.True(mixer.IsPlaying(ramp));
        Assert.Equal(1000 / 50_000f, heard[1000]);
        Assert.Contains(streamer.Log.Recent, l => l.Contains("music 'broken' stopped: no notes"));
        streamer.FillAll();
    }
}
