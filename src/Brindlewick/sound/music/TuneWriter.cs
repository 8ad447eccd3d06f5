using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The voices a tune is played on.</summary>
internal enum Instrument { MusicBox, Marimba, Pad, Bass, Bell }

/// <summary>
/// Renders a looping tune from note lines such as "E5:1 G5:1 C6:2 | r:1 C4+E4+G4:3": a note name with
/// octave (or "r" for a rest, several names joined by "+" for a chord), a colon and its length in beats.
/// Bar lines "|" are only for reading. Sounds that ring past the end are folded onto the start, so the
/// tune loops without a click. A tune is rendered whole (<see cref="Finish"/>) or synthesised a stretch at
/// a time as it plays (<see cref="Synthesis"/>), to the same samples.
/// </summary>
internal sealed class TuneWriter
{
    private readonly double _secondsPerBeat;
    private readonly int _length;
    private readonly int _extent;

    public TuneWriter(int beatsPerMinute, int beats)
    {
        _secondsPerBeat = 60.0 / beatsPerMinute;
        _length = (int)(beats * _secondsPerBeat * Synth.Rate);
        _extent = _length + 3 * Synth.Rate;
    }

    /// <summary>Samples of one round of the tune (its beats).</summary>
    public int Length => _length;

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
    /// Renders the whole tune. Each different note is rendered once, all of them side by side on the
    /// machine's cores; they are then mixed in the order they were written, so the tune comes out
    /// the same to the last bit as when every note is rendered and mixed one after another. Every tune is
    /// brought to the same loudness (<see cref="Loudness"/>) and its rare peaks rounded off.
    /// </summary>
    public float[] Finish(bool parallel = true)
    {
        var all = Mix(parallel);
        var tune = new float[_length];
        Array.Copy(all, tune, _length);
        for (var i = _length; i < _extent; i++) tune[(i - _length) % _length] += all[i];
        return Synth.Limit(Scale(tune, LoopGain(tune)));
    }

    /// <summary>The gain that brings a folded, unscaled tune to <see cref="Loudness"/>.</summary>
    private static float LoopGain(float[] tune)
    {
        double sum = 0;
        foreach (var v in tune) sum += v * (double)v;
        return (float)(Loudness / Math.Sqrt(sum / Math.Max(1, tune.Length) + 1e-12));
    }

    /// <summary>
    /// Renders a short piece played once, its last notes left to ring out after its beats instead of
    /// being folded onto its start. A few notes have no loudness to speak of, so it is brought to a peak
    /// level instead (<see cref="StingPeak"/>), the peak of the tunes.
    /// </summary>
    public float[] FinishOnce(bool parallel = true)
    {
        var (sting, gain) = Once(parallel);
        return Scale(sting, gain);
    }

    /// <summary>A piece played once up to its last sound, unscaled, and the gain that sets its peak.</summary>
    private (float[] Sting, float Gain) Once(bool parallel)
    {
        var all = Mix(parallel);
        var end = Array.FindLastIndex(all, v => MathF.Abs(v) > 1e-4f) + 1;
        var sting = all.AsSpan(0, Math.Max(1, end)).ToArray();
        var peak = sting.Max(MathF.Abs);
        return (sting, peak > 0 ? StingPeak / peak : 1f);
    }

    /// <summary>
    /// The level the whole rendering brings the tune to (the gain it is scaled by) and, played once, its
    /// length in samples: what <see cref="Synthesis"/> is given, worked out once by rendering it whole.
    /// </summary>
    public (float Gain, int Samples) Level(bool once)
    {
        if (!once) return (LoopGain(FoldedUnscaled()), _length);
        var (sting, gain) = Once(parallel: true);
        return (gain, sting.Length);
    }

    private float[] FoldedUnscaled()
    {
        var all = Mix(parallel: true);
        var tune = new float[_length];
        Array.Copy(all, tune, _length);
        for (var i = _length; i < _extent; i++) tune[(i - _length) % _length] += all[i];
        return tune;
    }

    /// <summary>
    /// The tune synthesised a stretch at a time, the same to the last bit as <see cref="Finish"/> (or, played
    /// once, <see cref="FinishOnce"/>) given the gain and length that rendering comes to (<see cref="Level"/>).
    /// </summary>
    public IClipSynthesis Synthesis(bool once, float gain, int samples) => new TuneSynthesis(this, once, gain, samples);

    private float[] Mix(bool parallel)
    {
        var buffer = new float[_extent];
        var distinct = new Dictionary<Note, int>();
        foreach (var (note, _) in _notes) distinct.TryAdd(note, distinct.Count);
        var kinds = distinct.Keys.ToArray();
        var sounds = new float[kinds.Length][];
        if (parallel) Parallel.For(0, kinds.Length, i => sounds[i] = Play(kinds[i]));
        else for (var i = 0; i < kinds.Length; i++) sounds[i] = Play(kinds[i]);
        foreach (var (note, at) in _notes) Synth.MixInto(buffer, sounds[distinct[note]], at);
        return buffer;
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

    /// <summary>
    /// Synthesises a stretch of the tune: the notes sounding in it added in the order they were written,
    /// as the whole rendering adds them, with what rings past the end folded in the same way, then scaled
    /// and rounded off. Each different note is rendered when it first sounds in a round and let go once
    /// the round has passed its last sounding, so only the notes of the stretch about to play are held
    /// (kept for the whole tune they would take about three times its own samples).
    /// </summary>
    private sealed class TuneSynthesis : IClipSynthesis
    {
        private readonly bool _once;
        private readonly float _gain;
        private readonly int _samples, _round, _extent;
        private readonly Note[] _kinds;
        private readonly float[]?[] _sounds;
        private readonly int[] _kind, _at, _span;
        /// <summary>For each different note, the sample of the round after which it no longer sounds.</summary>
        private readonly int[] _lastSounds;
        private float[] _tail = [];

        public TuneSynthesis(TuneWriter tune, bool once, float gain, int samples)
        {
            if (!once && tune._extent - tune._length > tune._length)
                throw new ArgumentException("a looping tune must be longer than what rings past its end");
            (_once, _gain, _samples, _round, _extent) = (once, gain, samples, tune._length, tune._extent);
            var distinct = new Dictionary<Note, int>();
            foreach (var (note, _) in tune._notes) distinct.TryAdd(note, distinct.Count);
            _kinds = distinct.Keys.ToArray();
            _sounds = new float[_kinds.Length][];
            _kind = tune._notes.Select(n => distinct[n.Note]).ToArray();
            _at = tune._notes.Select(n => Synth.Offset(n.At)).ToArray();
            _span = tune._notes.Select(n => SamplesOf(n.Note)).ToArray();
            // What rings past the end sounds again at the start of the next round, before any note's last.
            _lastSounds = new int[_kinds.Length];
            for (var k = 0; k < _at.Length; k++)
                _lastSounds[_kind[k]] = Math.Max(_lastSounds[_kind[k]], Math.Min(Math.Min(_at[k] + _span[k], _extent), _samples));
        }

        public void Render(int from, Span<float> into)
        {
            if (from < 0 || from + into.Length > _samples) throw new ArgumentOutOfRangeException(nameof(from));
            into.Clear();
            Add(from, into);
            if (!_once)
            {
                if (_tail.Length < into.Length) _tail = new float[into.Length];
                var tail = _tail.AsSpan(0, into.Length);
                tail.Clear();
                Add(from + _round, tail);
                var folded = Math.Min(into.Length, _extent - _round - from);
                for (var j = 0; j < folded; j++) into[j] += tail[j];
                for (var j = 0; j < into.Length; j++) into[j] = MathF.Tanh(into[j] * _gain);
            }
            else
                for (var j = 0; j < into.Length; j++) into[j] *= _gain;
            for (var kind = 0; kind < _sounds.Length; kind++)
                if (_lastSounds[kind] <= from + into.Length && _sounds[kind] is { } done)
                {
                    _sounds[kind] = null;
                    Spare(done);
                }
        }

        public void Rest()
        {
            Array.Clear(_sounds);
            _spare.Clear();
        }

        // The sounds let go of are kept to render later notes of the same length into (the notes of one
        // instrument mostly share one), so after its first round a tune makes no new arrays: arrays this
        // size would otherwise be collected with the oldest objects, holding up the game's frames.
        private readonly Dictionary<int, Stack<float[]>> _spare = new();

        private void Spare(float[] sound)
        {
            if (!_spare.TryGetValue(sound.Length, out var same)) _spare[sound.Length] = same = new Stack<float[]>();
            same.Push(sound);
        }

        private float[] Sound(int kind)
        {
            var note = _kinds[kind];
            var length = SamplesOf(note);
            float[] sound;
            if (_spare.TryGetValue(length, out var same) && same.TryPop(out var kept))
            {
                Array.Clear(kept);
                sound = kept;
            }
            else sound = new float[length];
            RenderInto(sound, note);
            return sound;
        }

        /// <summary>Adds into <paramref name="into"/> the notes sounding from sample <paramref name="from"/> of the unfolded mix.</summary>
        private void Add(int from, Span<float> into)
        {
            var to = from + into.Length;
            for (var k = 0; k < _at.Length; k++)
            {
                var o = _at[k];
                var end = Math.Min(o + _span[k], _extent);
                if (o >= to || end <= from) continue;
                var sound = _sounds[_kind[k]] ??= Sound(_kind[k]);
                for (int j = Math.Max(from, o), last = Math.Min(to, end); j < last; j++) into[j - from] += sound[j - o];
            }
        }
    }

    /// <summary>A tone of a note's sound: its partials are layered into one.</summary>
    private readonly record struct Partial(double Freq, float Seconds, Wave Wave, float Volume, float Attack, float Decay, float Vibrato = 0f, float Q = 2f)
    {
        public void AddInto(float[] sound) => Synth.AddTone(sound, Freq, Seconds, Wave, Volume, Attack, Decay, vibrato: Vibrato, q: Q);
    }

    private static float[] Play(Note note)
    {
        var all = new float[SamplesOf(note)];
        RenderInto(all, note);
        return all;
    }

    /// <summary>Renders a note's sound into <paramref name="sound"/>, silent and of its length.</summary>
    private static void RenderInto(float[] sound, Note note)
    {
        foreach (var p in Partials(note)) p.AddInto(sound);
    }

    private static int SamplesOf(Note note) => SamplesOf(Partials(note));

    private static int SamplesOf(Partial[] parts) => parts.Max(p => Synth.Samples(p.Seconds));

    private static Partial[] Partials(Note note)
    {
        var (instrument, midi, seconds, volume) = note;
        var f = Synth.Note(midi);
        switch (instrument)
        {
            case Instrument.MusicBox:
                // A plucked steel tine: its fundamental rings on, its stiff overtones (at about 3 and 6.3
                // times, as a clamped bar has them) die within a moment, and the pluck leaves a small tick.
                return [new(f, 1.8f, Wave.Sine, volume, 0.002f, 0.55f),
                        new(f * 2.0, 0.8f, Wave.Sine, volume * 0.12f, 0.002f, 0.2f),
                        new(f * 3.01, 0.4f, Wave.Sine, volume * 0.10f, 0.001f, 0.09f),
                        new(Math.Min(f * 6.27, 15000), 0.15f, Wave.Sine, volume * 0.07f, 0.001f, 0.03f),
                        new(f * 4, 0.02f, Wave.Noise, volume * 0.05f, 0.0005f, 0.004f, Q: 3f)];
            case Instrument.Marimba:
                // A wooden bar over its tube: a round fundamental, the bar's tuned overtones at 4 and 10
                // times that fade fast, and the soft knock of the mallet.
                return [new(f, 1.0f, Wave.Sine, volume, 0.002f, 0.3f),
                        new(f * 3.99, 0.3f, Wave.Sine, volume * 0.22f, 0.001f, 0.05f),
                        new(Math.Min(f * 9.9, 15000), 0.1f, Wave.Sine, volume * 0.06f, 0.001f, 0.015f),
                        new(f * 2.5, 0.03f, Wave.Noise, volume * 0.08f, 0.0005f, 0.006f, Q: 1.5f)];
            case Instrument.Pad:
                // Three voices a hair apart breathing in and out together: soft, wide and never still.
                return [new(f, seconds + 0.5f, Wave.Sine, volume, 0.3f, seconds + 0.6f, Vibrato: 0.002f),
                        new(f * 1.004, seconds + 0.5f, Wave.Triangle, volume * 0.45f, 0.35f, seconds + 0.6f),
                        new(f * 2 * 0.997, seconds + 0.5f, Wave.Sine, volume * 0.2f, 0.4f, seconds * 0.8f + 0.3f)];
            case Instrument.Bass:
                // A plucked low string: the fundamental with a little of its second and third harmonic,
                // which fade first.
                var length = MathF.Min(seconds + 0.3f, 2.5f);
                return [new(f, length, Wave.Sine, volume, 0.008f, 0.7f),
                        new(f * 2, length, Wave.Sine, volume * 0.3f, 0.006f, 0.25f),
                        new(f * 3, length * 0.5f, Wave.Sine, volume * 0.1f, 0.004f, 0.1f)];
            default:
                // A small bell: its partials are not a harmonic row (the hum an octave below, the minor
                // third, the fifth, the octave above and higher ones), each dying at its own pace, the
                // octave beating slowly against a twin a third of a hertz away.
                return [new(f * 0.5, 3.2f, Wave.Sine, volume * 0.3f, 0.006f, 1.4f),
                        new(f, 2.8f, Wave.Sine, volume, 0.003f, 0.9f),
                        new(f * 1.183, 2.2f, Wave.Sine, volume * 0.4f, 0.003f, 0.7f),
                        new(f * 1.506, 1.6f, Wave.Sine, volume * 0.22f, 0.002f, 0.5f),
                        new(f * 2.0, 1.8f, Wave.Sine, volume * 0.35f, 0.002f, 0.55f),
                        new(f * 2.0 + 0.33, 1.8f, Wave.Sine, volume * 0.2f, 0.002f, 0.55f),
                        new(f * 2.514, 0.9f, Wave.Sine, volume * 0.14f, 0.001f, 0.25f),
                        new(Math.Min(f * 4.166, 15000), 0.5f, Wave.Sine, volume * 0.07f, 0.001f, 0.1f)];
        }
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
