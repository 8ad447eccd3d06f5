using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The voices a tune is played on.</summary>
internal enum Instrument { MusicBox, Marimba, Pad, Bass, Bell }

/// <summary>
/// Renders a looping tune from note lines such as "E5:1 G5:1 C6:2 | r:1 C4+E4+G4:3": a note name with
/// octave (or "r" for a rest, several names joined by "+" for a chord), a colon and its length in beats.
/// Bar lines "|" are only for reading. Sounds that ring past the end are folded onto the start, so the
/// tune loops without a click.
/// </summary>
internal sealed class TuneWriter
{
    private readonly double _secondsPerBeat;
    private readonly int _length;
    private readonly float[] _buffer;

    public TuneWriter(int beatsPerMinute, int beats)
    {
        _secondsPerBeat = 60.0 / beatsPerMinute;
        _length = (int)(beats * _secondsPerBeat * Synth.Rate);
        _buffer = new float[_length + 3 * Synth.Rate];
    }

    /// <summary>A note to sound: what plays it, and when.</summary>
    private readonly record struct Note(Instrument Instrument, int Midi, float Seconds, float Volume);

    private readonly List<(Note Note, float At)> _notes = new();

    /// <summary>Adds a voice's notes, starting <paramref name="fromBeat"/> beats into the tune (a later section).</summary>
    public TuneWriter Voice(Instrument instrument, float volume, string notes, double fromBeat = 0)
    {
        var beat = fromBeat;
        foreach (var token in notes.Split(new[] { ' ', '|', '\n' }, StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            var beats = double.Parse(token[(colon + 1)..], CultureInfo.InvariantCulture);
            var names = token[..colon];
            if (names != "r")
                foreach (var name in names.Split('+'))
                    _notes.Add((new Note(instrument, Midi(name), (float)(beats * _secondsPerBeat), volume), (float)(beat * _secondsPerBeat)));
            beat += beats;
        }
        return this;
    }

    /// <summary>
    /// Renders the tune. Each different note is rendered once, all of them side by side on the
    /// machine's cores; they are then mixed in the order they were written, so the tune comes out
    /// the same to the last bit as when every note is rendered and mixed one after another. Every tune is
    /// brought to the same loudness (<see cref="Loudness"/>) and its rare peaks rounded off.
    /// </summary>
    public float[] Finish(bool parallel = true)
    {
        var tune = new float[_length];
        Array.Copy(Mix(parallel), tune, _length);
        for (var i = _length; i < _buffer.Length; i++) tune[(i - _length) % _length] += _buffer[i];
        double sum = 0;
        foreach (var v in tune) sum += v * (double)v;
        return Synth.Limit(Scale(tune, (float)(Loudness / Math.Sqrt(sum / Math.Max(1, tune.Length) + 1e-12))));
    }

    /// <summary>
    /// Renders a short piece played once, its last notes left to ring out after its beats instead of
    /// being folded onto its start. A few notes have no loudness to speak of, so it is brought to a peak
    /// level instead (<see cref="StingPeak"/>), the peak of the tunes.
    /// </summary>
    public float[] FinishOnce(bool parallel = true)
    {
        var all = Mix(parallel);
        var end = Array.FindLastIndex(all, v => MathF.Abs(v) > 1e-4f) + 1;
        var sting = all.AsSpan(0, Math.Max(1, end)).ToArray();
        var peak = sting.Max(MathF.Abs);
        return Scale(sting, peak > 0 ? StingPeak / peak : 1f);
    }

    private float[] Mix(bool parallel)
    {
        var distinct = new Dictionary<Note, int>();
        foreach (var (note, _) in _notes) distinct.TryAdd(note, distinct.Count);
        var kinds = distinct.Keys.ToArray();
        var sounds = new float[kinds.Length][];
        if (parallel) Parallel.For(0, kinds.Length, i => sounds[i] = Play(kinds[i]));
        else for (var i = 0; i < kinds.Length; i++) sounds[i] = Play(kinds[i]);
        foreach (var (note, at) in _notes) Synth.MixInto(_buffer, sounds[distinct[note]], at);
        return _buffer;
    }

    private static float[] Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>The peak a piece played once is rendered at: -8 dBFS, about where the tunes' peaks lie.</summary>
    public const float StingPeak = 0.4f;

    /// <summary>The RMS every tune is rendered at: -18 dBFS, so the scenes' music volume alone sets how loud it is heard.</summary>
    public const double Loudness = 0.126;

    private static float[] Play(Note note)
    {
        var (instrument, midi, seconds, volume) = note;
        var f = Synth.Note(midi);
        switch (instrument)
        {
            case Instrument.MusicBox:
                // A plucked steel tine: its fundamental rings on, its stiff overtones (at about 3 and 6.3
                // times, as a clamped bar has them) die within a moment, and the pluck leaves a small tick.
                return Layer(Synth.Tone(f, 1.8f, Wave.Sine, volume, attack: 0.002f, decay: 0.55f),
                             Synth.Tone(f * 2.0, 0.8f, Wave.Sine, volume * 0.12f, attack: 0.002f, decay: 0.2f),
                             Synth.Tone(f * 3.01, 0.4f, Wave.Sine, volume * 0.10f, attack: 0.001f, decay: 0.09f),
                             Synth.Tone(Math.Min(f * 6.27, 15000), 0.15f, Wave.Sine, volume * 0.07f, attack: 0.001f, decay: 0.03f),
                             Synth.Tone(f * 4, 0.02f, Wave.Noise, volume * 0.05f, attack: 0.0005f, decay: 0.004f, q: 3f));
            case Instrument.Marimba:
                // A wooden bar over its tube: a round fundamental, the bar's tuned overtones at 4 and 10
                // times that fade fast, and the soft knock of the mallet.
                return Layer(Synth.Tone(f, 1.0f, Wave.Sine, volume, attack: 0.002f, decay: 0.3f),
                             Synth.Tone(f * 3.99, 0.3f, Wave.Sine, volume * 0.22f, attack: 0.001f, decay: 0.05f),
                             Synth.Tone(Math.Min(f * 9.9, 15000), 0.1f, Wave.Sine, volume * 0.06f, attack: 0.001f, decay: 0.015f),
                             Synth.Tone(f * 2.5, 0.03f, Wave.Noise, volume * 0.08f, attack: 0.0005f, decay: 0.006f, q: 1.5f));
            case Instrument.Pad:
                // Three voices a hair apart breathing in and out together: soft, wide and never still.
                return Layer(Synth.Tone(f, seconds + 0.5f, Wave.Sine, volume, attack: 0.3f, decay: seconds + 0.6f, vibrato: 0.002f),
                             Synth.Tone(f * 1.004, seconds + 0.5f, Wave.Triangle, volume * 0.45f, attack: 0.35f, decay: seconds + 0.6f),
                             Synth.Tone(f * 2 * 0.997, seconds + 0.5f, Wave.Sine, volume * 0.2f, attack: 0.4f, decay: seconds * 0.8f + 0.3f));
            case Instrument.Bass:
                // A plucked low string: the fundamental with a little of its second and third harmonic,
                // which fade first.
                var length = MathF.Min(seconds + 0.3f, 2.5f);
                return Layer(Synth.Tone(f, length, Wave.Sine, volume, attack: 0.008f, decay: 0.7f),
                             Synth.Tone(f * 2, length, Wave.Sine, volume * 0.3f, attack: 0.006f, decay: 0.25f),
                             Synth.Tone(f * 3, length * 0.5f, Wave.Sine, volume * 0.1f, attack: 0.004f, decay: 0.1f));
            default:
                // A small bell: its partials are not a harmonic row (the hum an octave below, the minor
                // third, the fifth, the octave above and higher ones), each dying at its own pace, the
                // octave beating slowly against a twin a third of a hertz away.
                return Layer(Synth.Tone(f * 0.5, 3.2f, Wave.Sine, volume * 0.3f, attack: 0.006f, decay: 1.4f),
                             Synth.Tone(f, 2.8f, Wave.Sine, volume, attack: 0.003f, decay: 0.9f),
                             Synth.Tone(f * 1.183, 2.2f, Wave.Sine, volume * 0.4f, attack: 0.003f, decay: 0.7f),
                             Synth.Tone(f * 1.506, 1.6f, Wave.Sine, volume * 0.22f, attack: 0.002f, decay: 0.5f),
                             Synth.Tone(f * 2.0, 1.8f, Wave.Sine, volume * 0.35f, attack: 0.002f, decay: 0.55f),
                             Synth.Tone(f * 2.0 + 0.33, 1.8f, Wave.Sine, volume * 0.2f, attack: 0.002f, decay: 0.55f),
                             Synth.Tone(f * 2.514, 0.9f, Wave.Sine, volume * 0.14f, attack: 0.001f, decay: 0.25f),
                             Synth.Tone(Math.Min(f * 4.166, 15000), 0.5f, Wave.Sine, volume * 0.07f, attack: 0.001f, decay: 0.1f));
        }
    }

    private static float[] Layer(params float[][] parts)
    {
        var all = new float[parts.Max(p => p.Length)];
        foreach (var p in parts) Synth.MixInto(all, p, 0);
        return all;
    }

    private static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>"C4" is 60, "F#4" 66, "Bb3" 58.</summary>
    internal static int Midi(string name)
    {
        var step = Steps[name[0]];
        var i = 1;
        if (name[i] == '#') { step++; i++; }
        else if (name[i] == 'b') { step--; i++; }
        var octave = int.Parse(name[i..], CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + step;
    }
}
