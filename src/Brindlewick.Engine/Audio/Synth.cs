namespace Brindlewick.Engine;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>Small sound synthesis: shaped tones, noise, mixing and note sequences, rendered to clips at load.</summary>
public static class Synth
{
    public const int Rate = 44100;

    /// <summary>
    /// One oscillator sample at phase (in cycles). <paramref name="step"/> is the phase advanced per sample
    /// (frequency over rate): the square and the saw round off their jumps over that much, so they carry no
    /// harmonics above half the rate to fold back as a high whistle. Noise is white here; <see cref="Tone"/>
    /// filters it to its pitch.
    /// </summary>
    public static float Osc(Wave w, double phase, Random? noise = null, double step = 0)
    {
        var p = phase - Math.Floor(phase);
        return w switch
        {
            Wave.Sine => (float)Math.Sin(2 * Math.PI * p),
            Wave.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            Wave.Square => (float)(0.6 * ((p < 0.5 ? 1 : -1) + Blep(p, step) - Blep((p + 0.5) % 1, step))),
            Wave.Saw => (float)(0.6 * (2 * p - 1 - Blep(p, step))),
            _ => (float)((noise ?? Shared).NextDouble() * 2 - 1),
        };
    }

    /// <summary>The correction that smooths a unit jump at phase 0 over one sample either side (a polynomial band-limited step).</summary>
    private static double Blep(double p, double step)
    {
        if (step <= 0) return 0;
        if (p < step)
        {
            var t = p / step;
            return t + t - t * t - 1;
        }
        if (p > 1 - step)
        {
            var t = (p - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    private static readonly Random Shared = new(1234);

    /// <summary>
    /// A tone gliding from <paramref name="freq"/> to <paramref name="endFreq"/>, with an attack and an
    /// exponential decay; <paramref name="decay"/> is the time to fall to about a third. Noise is filtered
    /// to a band around the frequency, <paramref name="q"/> its narrowness (its centre over its width), and
    /// kept at the loudness white noise would have. The square and the saw are band-limited.
    /// </summary>
    public static float[] Tone(double freq, float seconds, Wave wave = Wave.Sine, float volume = 0.5f,
        float attack = 0.005f, float decay = 0.15f, double? endFreq = null, float vibrato = 0f, float q = 2f)
    {
        var buf = new float[Samples(seconds)];
        Write(buf, false, freq, seconds, wave, volume, attack, decay, endFreq, vibrato, q);
        return buf;
    }

    /// <summary>
    /// Adds a <see cref="Tone"/> into the start of <paramref name="into"/> (at least as long as it), sample
    /// for sample the same as adding the tone's own samples there, without making them first.
    /// </summary>
    public static void AddTone(Span<float> into, double freq, float seconds, Wave wave = Wave.Sine, float volume = 0.5f,
        float attack = 0.005f, float decay = 0.15f, double? endFreq = null, float vibrato = 0f, float q = 2f) =>
        Write(into, true, freq, seconds, wave, volume, attack, decay, endFreq, vibrato, q);

    private static void Write(Span<float> buf, bool add, double freq, float seconds, Wave wave, float volume,
        float attack, float decay, double? endFreq, float vibrato, float q)
    {
        var n = Samples(seconds);
        var rng = new Random(n);
        BandPass low = new(), high = new();
        double phase = 0;
        var f1 = endFreq ?? freq;
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)Rate;
            var k = t / seconds;
            var f = freq + (f1 - freq) * k;
            if (vibrato > 0) f *= 1 + vibrato * Math.Sin(2 * Math.PI * 5.5 * t);
            phase += f / Rate;
            var env = (t < attack ? t / attack : Math.Exp(-(t - attack) / Math.Max(decay, 1e-4)));
            var tail = Math.Min(1.0, (seconds - t) / 0.01);
            var v = wave == Wave.Noise ? Noise(ref low, ref high, Osc(wave, 0, rng), f, q) : Osc(wave, phase, rng, f / Rate);
            var sample = (float)(v * env * tail * volume);
            if (add) buf[i] += sample;
            else buf[i] = sample;
        }
    }

    /// <summary>
    /// White noise through two band-passes in a row around <paramref name="centre"/>, so little is left far
    /// from it, raised by the share of the spectrum they pass, so it is as loud as the white noise was.
    /// </summary>
    private static double Noise(ref BandPass first, ref BandPass second, double white, double centre, double q)
    {
        var f = Math.Clamp(centre, 20, Rate * 0.45);
        // One band's share of the spectrum up to half the rate is about (pi/2)(f/q) / (rate/2); two in a
        // row pass about half of that.
        var share = Math.Min(1, Math.PI * f / q / Rate / 2);
        return second.Next(first.Next(white, f, q), f, q) / Math.Sqrt(share);
    }

    /// <summary>A two-pole band-pass (a state-variable filter) of unit gain at its centre, which may move every sample.</summary>
    private struct BandPass
    {
        private double _s1, _s2;

        public double Next(double x, double centre, double q)
        {
            var g = Math.Tan(Math.PI * centre / Rate);
            var k = 1 / q;
            var a1 = 1 / (1 + g * (g + k));
            var v3 = x - _s2;
            var v1 = a1 * _s1 + g * a1 * v3;
            var v2 = _s2 + g * v1;
            _s1 = 2 * v1 - _s1;
            _s2 = 2 * v2 - _s2;
            return k * v1;
        }
    }

    /// <summary>The samples of a <see cref="Tone"/> of <paramref name="seconds"/>.</summary>
    public static int Samples(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>The sample <see cref="MixInto"/> puts a sound's start on.</summary>
    public static int Offset(float atSeconds) => (int)(atSeconds * Rate);

    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> starting at the given second.</summary>
    public static void MixInto(float[] dst, float[] src, float atSeconds, float gain = 1f)
    {
        var o = Offset(atSeconds);
        for (var i = 0; i < src.Length && o + i < dst.Length; i++)
            if (o + i >= 0) dst[o + i] += src[i] * gain;
    }

    public static float[] Concat(params float[][] parts)
    {
        var all = new float[parts.Sum(p => p.Length)];
        var o = 0;
        foreach (var p in parts) { p.CopyTo(all, o); o += p.Length; }
        return all;
    }

    /// <summary>Takes the highs off a sound above <paramref name="cutoff"/> Hz (a gentle one-pole slope), in place.</summary>
    public static float[] LowPass(float[] buf, double cutoff)
    {
        var k = 1 - Math.Exp(-2 * Math.PI * cutoff / Rate);
        double y = 0;
        for (var i = 0; i < buf.Length; i++) buf[i] = (float)(y += k * (buf[i] - y));
        return buf;
    }

    /// <summary>
    /// Swells and dips a sound <paramref name="rate"/> times a second, by <paramref name="depth"/> (0 steady,
    /// 1 down to silence), in place: the chop of a spinning blade, the wobble of a motor.
    /// </summary>
    public static float[] Throb(float[] buf, double rate, float depth)
    {
        for (var i = 0; i < buf.Length; i++)
            buf[i] *= (float)(1 - depth * 0.5 * (1 - Math.Cos(2 * Math.PI * rate * i / Rate)));
        return buf;
    }

    /// <summary>Soft-limits the mix into -1..1.</summary>
    public static float[] Limit(float[] buf, float drive = 1f)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] = MathF.Tanh(buf[i] * drive);
        return buf;
    }

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Note(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static AudioClip Clip(string name, float[] samples) => new(name, samples, Rate);
}
