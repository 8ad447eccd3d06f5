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

    public TuneWriter Voice(Instrument instrument, float volume, string notes)
    {
        double beat = 0;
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
    /// the same to the last bit as when every note is rendered and mixed one after another.
    /// </summary>
    public float[] Finish(bool parallel = true)
    {
        var distinct = new Dictionary<Note, int>();
        foreach (var (note, _) in _notes) distinct.TryAdd(note, distinct.Count);
        var kinds = distinct.Keys.ToArray();
        var sounds = new float[kinds.Length][];
        if (parallel) Parallel.For(0, kinds.Length, i => sounds[i] = Play(kinds[i]));
        else for (var i = 0; i < kinds.Length; i++) sounds[i] = Play(kinds[i]);
        foreach (var (note, at) in _notes) Synth.MixInto(_buffer, sounds[distinct[note]], at);

        var tune = new float[_length];
        Array.Copy(_buffer, tune, _length);
        for (var i = _length; i < _buffer.Length; i++) tune[(i - _length) % _length] += _buffer[i];
        return Synth.Limit(tune, 0.9f);
    }

    private static float[] Play(Note note)
    {
        var (instrument, midi, seconds, volume) = note;
        var f = Synth.Note(midi);
        switch (instrument)
        {
            case Instrument.MusicBox:
                return Layer(Synth.Tone(f, 1.6f, Wave.Sine, volume, attack: 0.003f, decay: 0.45f),
                             Synth.Tone(f * 2, 0.6f, Wave.Sine, volume * 0.25f, attack: 0.002f, decay: 0.12f));
            case Instrument.Marimba:
                return Layer(Synth.Tone(f, 0.9f, Wave.Sine, volume, attack: 0.002f, decay: 0.22f),
                             Synth.Tone(f * 4, 0.15f, Wave.Triangle, volume * 0.15f, attack: 0.001f, decay: 0.025f));
            case Instrument.Pad:
                return Synth.Tone(f, seconds + 0.4f, Wave.Triangle, volume, attack: 0.25f, decay: seconds + 0.6f, vibrato: 0.002f);
            case Instrument.Bass:
                return Synth.Tone(f, MathF.Min(seconds + 0.3f, 2.5f), Wave.Sine, volume, attack: 0.01f, decay: 0.6f);
            default:
                return Layer(Synth.Tone(f, 2.4f, Wave.Sine, volume, attack: 0.004f, decay: 0.8f),
                             Synth.Tone(f * 2.76, 1.2f, Wave.Sine, volume * 0.3f, attack: 0.002f, decay: 0.3f));
        }
    }

    private static float[] Layer(float[] a, float[] b)
    {
        var all = new float[Math.Max(a.Length, b.Length)];
        Synth.MixInto(all, a, 0);
        Synth.MixInto(all, b, 0);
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
