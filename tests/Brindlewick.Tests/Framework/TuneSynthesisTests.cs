using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

/// <summary>
/// A tune synthesised a stretch at a time as it plays is the whole rendering to the last bit: from its
/// start, in stretches of any size, and across the loop seam, round after round through the mixer.
/// </summary>
public class TuneSynthesisTests
{
    public static TheoryData<string> Cues => new(MusicTunes.Cues.Concat(MusicTunes.Stings));

    private static int FirstDifference(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            if (BitConverter.SingleToInt32Bits(a[i]) != BitConverter.SingleToInt32Bits(b[i])) return i;
        return a.Length == b.Length ? -1 : Math.Min(a.Length, b.Length);
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void The_kept_level_is_what_the_whole_rendering_comes_to(string cue)
    {
        var level = MusicTunes.Writer(cue)!.Level(once: MusicTunes.Stings.Contains(cue));
        var kept = MusicTunes.Levels[cue];
        var written = $"[\"{cue}\"] = ({level.Gain.ToString("R", CultureInfo.InvariantCulture)}f, {level.Samples})";
        Assert.True(BitConverter.SingleToInt32Bits(kept.Gain) == BitConverter.SingleToInt32Bits(level.Gain) && kept.Samples == level.Samples,
            $"MusicTunes.Levels should read {written}");
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void Synthesised_in_stretches_of_any_size_it_is_the_whole_rendering_to_the_bit(string cue)
    {
        var clip = MusicTunes.Clip("music/" + cue, cue)!;
        var whole = MusicTunes.Make(cue)!;
        Assert.Equal(whole.Length, clip.SampleCount);
        var synthesis = clip.Synthesis!;
        // Stretches of uneven sizes, so their edges fall everywhere in a note; a second round, whose notes
        // are rendered again after the first let them go, and a rest in its middle (as when the tune stops
        // and is played again) that lets go of all of them.
        int[] sizes = [2048, 1, 4093, 777, 30011];
        for (var round = 0; round < 2; round++)
        {
            var heard = new float[whole.Length];
            for (int at = 0, k = 0; at < heard.Length; k++)
            {
                var n = Math.Min(sizes[k % sizes.Length], heard.Length - at);
                synthesis.Render(at, heard.AsSpan(at, n));
                at += n;
                if (round == 1 && k == 40) synthesis.Rest();
            }
            var first = FirstDifference(heard, whole);
            Assert.True(first < 0, $"round {round + 1}, sample {first} of {whole.Length}: {heard[Math.Max(0, first)]} against {whole[Math.Max(0, first)]}");
        }
    }

    [Fact]
    public void Through_the_mixer_a_streamed_tune_loops_sample_exact_across_its_seam()
    {
        var clip = MusicTunes.Clip("music/shop", "shop")!;
        var whole = clip.Samples;
        var streamer = new ClipStreamer(ownThread: false);
        var mixer = new Mixer(streamer);
        var voice = mixer.Play(clip, 1f, loop: true);
        var rounds = 2 * whole.Length + 5000;
        var heard = new float[rounds];
        const int ramp = Mixer.Rate * 3 / 1000;
        for (var at = 0; at < rounds;)
        {
            streamer.FillAll();
            var n = Math.Min(4096, rounds - at);
            mixer.Render(heard.AsSpan(at, n));
            at += n;
        }
        for (var i = ramp; i < rounds; i++)
            Assert.True(heard[i] == whole[i % whole.Length], $"sample {i} ({i % whole.Length} into round {i / whole.Length}): {heard[i]} against {whole[i % whole.Length]}");
        Assert.Equal(5000.0 / Mixer.Rate, mixer.Position(voice)!.Value, 6);
    }
}
