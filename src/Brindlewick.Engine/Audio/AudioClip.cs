namespace Brindlewick.Engine;

/// <summary>
/// A mono sound of samples from -1 to 1: either held whole, or synthesised as it plays (a long tune),
/// whose whole rendering is made only when something asks for <see cref="Samples"/>.
/// </summary>
public sealed class AudioClip
{
    private static int _nextId;
    private readonly Lazy<float[]> _samples;
    private readonly Lazy<IClipSynthesis>? _synthesis;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        _samples = new Lazy<float[]>(samples);
        SampleCount = samples.Length;
        SampleRate = sampleRate;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>
    /// A clip of <paramref name="sampleCount"/> samples that a player synthesises ahead of the device with
    /// <paramref name="synthesis"/>; <paramref name="whole"/> renders all of it at once, to the same samples.
    /// </summary>
    public AudioClip(string name, int sampleCount, Func<float[]> whole, Func<IClipSynthesis> synthesis, int sampleRate = 44100)
    {
        Name = name;
        _samples = new Lazy<float[]>(whole);
        _synthesis = new Lazy<IClipSynthesis>(synthesis);
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        Id = Interlocked.Increment(ref _nextId);
    }

    public int Id { get; }
    public string Name { get; }

    /// <summary>Every sample; for a synthesised clip this renders the whole of it the first time.</summary>
    public float[] Samples => _samples.Value;

    public int SampleCount { get; }
    public int SampleRate { get; }
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Synthesised as it plays rather than held whole.</summary>
    public bool Streamed => _synthesis != null;

    /// <summary>The clip's synthesis, made the first time it is asked for (on the thread that streams it).</summary>
    internal IClipSynthesis? Synthesis => _synthesis?.Value;

    public override string ToString() => $"AudioClip {Name} {Length:0.00}s";
}

/// <summary>Writes stretches of a clip's samples, the same as its whole rendering, in any order.</summary>
public interface IClipSynthesis
{
    /// <summary>Writes samples <paramref name="from"/> to <paramref name="from"/> + the span's length (all within the clip).</summary>
    void Render(int from, Span<float> into);

    /// <summary>Lets go of what it holds to synthesise (the sounds of its notes): nothing plays the clip now.</summary>
    void Rest();
}
