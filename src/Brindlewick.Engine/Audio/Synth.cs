namespace Brindlewick.Engine;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>Small sound synthesis: shaped tones, noise, mixing and note sequences, rendered to clips at load.</summary>
public static class Synth
{
    public const int Rate = 44100;

    /// <summary>One oscillator sample at phase (in cycles).</summary>
    public static float Osc(Wave w, double phase, Random? noise = null)
    {
        var p = phase - Math.Floor(phase);
        return w switch
        {
            Wave.Sine => (float)Math.Sin(2 * Math.PI * p),
            Wave.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            Wave.Square => p < 0.5 ? 0.6f : -0.6f,
            Wave.Saw => (float)(2 * p - 1) * 0.6f,
            _ => (float)((noise ?? Shared).NextDouble() * 2 - 1),
        };
    }

    private static readonly Random Shared = new(1234);

    /// <summary>
    /// A tone gliding from <paramref name="freq"/> to <paramref name="endFreq"/>, with an attack and an
    /// exponential decay; <paramref name="decay"/> is the time to fall to about a third.
    /// </summary>
    public static float[] Tone(double freq, float seconds, Wave wave = Wave.Sine, float volume = 0.5f,
        float attack = 0.005f, float decay = 0.15f, double? endFreq = null, float vibrato = 0f)
    {
        var n = Math.Max(1, (int)(seconds * Rate));
        var buf = new float[n];
        var rng = new Random(n);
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
            buf[i] = (float)(Osc(wave, phase, rng) * env * tail * volume);
        }
        return buf;
    }

    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> starting at the given second.</summary>
    public static void MixInto(float[] dst, float[] src, float atSeconds, float gain = 1f)
    {
        var o = (int)(atSeconds * Rate);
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
