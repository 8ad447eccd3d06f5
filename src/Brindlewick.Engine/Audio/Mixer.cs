namespace Brindlewick.Engine;

/// <summary>
/// Mixes the playing clips into one stream of samples, on the clock of whoever asks for them (the thread
/// that keeps the sound device's stream filled). Positions count samples, so a looping clip wraps to its
/// first sample right after its last: a seam is exact to the sample whatever the frames do. A clip started
/// from its beginning comes in over a few milliseconds and a stopped one goes out over a few, so neither
/// clicks; a volume change glides over a few milliseconds, so a fade stepped once a frame does not crackle.
/// Calls from the game's thread and the stream's may interleave freely. A streamed clip (a long tune) is
/// read from the ring its <see cref="ClipStreamer"/> keeps ahead; it starts once half a ring is ready, so
/// it begins whole rather than with a gap.
/// </summary>
/// <param name="streamer">What fills the rings of the streamed clips it plays; without one it plays only clips held whole.</param>
public sealed class Mixer(ClipStreamer? streamer = null)
{
    private readonly ClipStreamer? _streamer = streamer;

    /// <summary>Samples a second; every clip the game makes has this rate.</summary>
    public const int Rate = 44100;
    private const int RampIn = Rate * 3 / 1000;
    private const int RampOut = Rate * 5 / 1000;
    private const float VolumeGlide = 1f / (Rate * 10 / 1000);

    /// <summary>
    /// A one-shot started again while its last start is younger than this is heard once: two copies a
    /// frame apart would only comb each other into a hollow, louder sound.
    /// </summary>
    public const int RetriggerSamples = Rate * 40 / 1000;

    private sealed class Voice
    {
        public required int Id;
        public required AudioClip Clip;
        public required bool Loop;
        public float Volume;
        public float Gain;
        public long Position;
        public int Ramp;
        public int Stopping = -1;
        public ClipStreamer.StreamRing? Stream;
    }

    private readonly object _lock = new();
    private readonly List<Voice> _voices = new();
    private int _next;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        lock (_lock)
        {
            if (!loop)
                foreach (var v in _voices)
                    if (v.Clip == clip && !v.Loop && v.Stopping < 0 && v.Position < RetriggerSamples)
                    {
                        v.Volume = Math.Max(v.Volume, volume);
                        return v.Id;
                    }
            var voice = new Voice { Id = ++_next, Clip = clip, Loop = loop, Volume = volume, Gain = volume };
            if (clip.Streamed)
                voice.Stream = (_streamer ?? throw new InvalidOperationException($"'{clip.Name}' is streamed, and this mixer has no streamer"))
                    .Open(clip, loop);
            _voices.Add(voice);
            return voice.Id;
        }
    }

    public void Stop(int id)
    {
        lock (_lock)
            if (Find(id) is { Stopping: < 0 } v) v.Stopping = RampOut;
    }

    public void SetVolume(int id, float volume)
    {
        lock (_lock)
            if (Find(id) is { } v) v.Volume = volume;
    }

    public bool IsPlaying(int id)
    {
        lock (_lock) return Find(id) is { Stopping: < 0 };
    }

    /// <summary>Seconds into the clip of a playing voice (wrapped while looping); null once it has ended.</summary>
    public double? Position(int id)
    {
        lock (_lock) return Find(id) is { } v ? v.Position / (double)Rate : null;
    }

    /// <summary>Voices sounding now, those fading out included.</summary>
    public int Voices
    {
        get { lock (_lock) return _voices.Count; }
    }

    /// <summary>Writes the next <paramref name="output"/>.Length samples of the mix, each within -1..1.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var v = _voices[i];
                if (v.Stream is { } ring ? MixStream(v, ring, output) : Mix(v, output)) continue;
                if (v.Stream != null) _streamer!.Close(v.Stream);
                _voices.RemoveAt(i);
            }
        }
        for (var i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    /// <summary>Adds one voice into the output; false when it has ended.</summary>
    private static bool Mix(Voice v, Span<float> output)
    {
        var samples = v.Clip.Samples;
        if (samples.Length == 0) return false;
        for (var i = 0; i < output.Length; i++)
        {
            if (v.Position >= samples.Length)
            {
                if (!v.Loop) return false;
                v.Position = 0;
            }
            if (!Level(v, out var k)) return false;
            output[i] += samples[v.Position++] * k;
        }
        return true;
    }

    /// <summary>
    /// Adds a streamed voice into the output from its ring; false when it has ended. Should the ring run
    /// short (a machine with more work than cores), the voice goes on where it stopped, not further on.
    /// </summary>
    private bool MixStream(Voice v, ClipStreamer.StreamRing ring, Span<float> output)
    {
        if (ring.Failed || ring.Closed || ring.Taken >= ring.Total) return false;
        var ready = ring.Ready;
        // The first sample waits for a lead of half a ring, so the first stretches, whose notes are all
        // new to render, do not leave the device short a moment later.
        if (ring.Taken == 0 && ready < Math.Min(Math.Max(output.Length, ClipStreamer.Ahead / 2), ring.Total)) return v.Stopping < 0;
        var n = (int)Math.Min(Math.Min(output.Length, ready), ring.Total - ring.Taken);
        var playing = true;
        for (var i = 0; i < n && (playing = Level(v, out var k)); i++) output[i] += ring.Take() * k;
        ring.Publish();
        v.Position = ring.Taken % v.Clip.SampleCount;
        _streamer!.Wake();
        return playing && ring.Taken < ring.Total;
    }

    /// <summary>The voice's gain for its next sample, its fades stepped on; false once it has gone out.</summary>
    private static bool Level(Voice v, out float k)
    {
        var target = v.Volume;
        if (v.Gain < target) v.Gain = Math.Min(target, v.Gain + VolumeGlide);
        else if (v.Gain > target) v.Gain = Math.Max(target, v.Gain - VolumeGlide);
        k = v.Gain;
        if (v.Ramp < RampIn) k *= ++v.Ramp / (float)RampIn;
        if (v.Stopping >= 0)
        {
            if (v.Stopping == 0) return false;
            k *= v.Stopping-- / (float)RampOut;
        }
        return true;
    }

    private Voice? Find(int id)
    {
        foreach (var v in _voices) if (v.Id == id) return v;
        return null;
    }
}
