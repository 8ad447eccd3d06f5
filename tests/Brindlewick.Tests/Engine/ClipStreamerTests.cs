using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The streamer's thread, which synthesises the tunes a little ahead of the mixer: it ends when the
/// streamer is disposed, and nothing else fills its rings while it runs.
/// </summary>
public class ClipStreamerTests
{
    /// <summary>How long a test waits for the thread before it gives up: a guard against hanging, never a measure.</summary>
    internal static readonly TimeSpan Guard = TimeSpan.FromSeconds(30);

    private const int Length = 50_000;

    [Fact]
    public void Disposed_it_stops_and_joins_its_thread_and_lets_go_of_its_rings_and_their_notes()
    {
        var synthesis = new GatedRamp(Length, ClipStreamer.Ahead / 2);
        var streamer = new ClipStreamer(ownThread: true);
        var mixer = new Mixer(streamer);
        var voice = mixer.Play(GatedRamp.Clip(synthesis), 1f, loop: true);
        Assert.True(synthesis.Reached[0].Wait(Guard));
        Assert.True(streamer.Running);
        // Let go on, it is synthesising the next stretch as the streamer is disposed.
        synthesis.Go[0].Set();
        streamer.Dispose();
        Assert.False(streamer.Running);
        Assert.Equal(1, synthesis.Rests);
        // The voice whose ring is gone ends; no streamed clip plays through it now.
        Assert.All(Pull(mixer, 4096), v => Assert.Equal(0f, v));
        Assert.False(mixer.IsPlaying(voice));
        Assert.Throws<ObjectDisposedException>(() => mixer.Play(GatedRamp.Clip(new GatedRamp(Length)), 1f, loop: true));
        streamer.Dispose();
    }

    [Fact]
    public void One_with_a_thread_of_its_own_refuses_to_have_its_rings_filled_from_another()
    {
        using var streamer = new ClipStreamer(ownThread: true);
        new Mixer(streamer).Play(GatedRamp.Clip(new GatedRamp(Length)), 1f, loop: true);
        var refused = Assert.Throws<InvalidOperationException>(streamer.FillAll);
        Assert.Contains("thread of its own", refused.Message);
    }

    [Fact]
    public void A_mixer_without_a_streamer_refuses_a_streamed_clip()
    {
        var refused = Assert.Throws<InvalidOperationException>(() => new Mixer().Play(GatedRamp.Clip(new GatedRamp(Length)), 1f, loop: false));
        Assert.Contains("no streamer", refused.Message);
    }

    internal static float[] Pull(Mixer mixer, int samples)
    {
        var heard = new float[samples];
        mixer.Render(heard);
        return heard;
    }
}

/// <summary>
/// A clip synthesised as it plays whose sample i is i/length, so where it is read from shows. Its
/// synthesis stops before the stretch from each of <paramref name="stops"/> (telling <see cref="Reached"/>)
/// until let go on (<see cref="Go"/>): what is ready then is everything before that stretch.
/// </summary>
internal sealed class GatedRamp(int length, params int[] stops) : IClipSynthesis
{
    public ManualResetEventSlim[] Reached { get; } = stops.Select(_ => new ManualResetEventSlim()).ToArray();
    public ManualResetEventSlim[] Go { get; } = stops.Select(_ => new ManualResetEventSlim()).ToArray();
    private int _rests;

    public int Length => length;
    public int Rests => Volatile.Read(ref _rests);

    public static AudioClip Clip(GatedRamp synthesis) => new("ramp", synthesis.Length, () => [], () => synthesis);

    public void Render(int from, Span<float> into)
    {
        var k = Array.IndexOf(stops, from);
        if (k >= 0)
        {
            Reached[k].Set();
            // Let go on by the test; the guard only keeps a failed test from leaving the thread stopped.
            Go[k].Wait(ClipStreamerTests.Guard);
        }
        for (var j = 0; j < into.Length; j++) into[j] = (from + j) / (float)length;
    }

    public void Rest() => Interlocked.Increment(ref _rests);
}
