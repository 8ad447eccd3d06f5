using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The greenhouse objects' sounds, synthesised once and kept: plinks for hover, pops for harvest,
/// a burble for water, a whirr for the grinder, a thud for refusals, a rising arpeggio for a level.
/// </summary>
public static class ObjectSounds
{
    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    public static readonly string[] Cues =
    {
        "hover", "refuse", "harvest", "create", "grow", "pour", "waterAdd", "levelUp", "select",
        "meatAdd", "collect", "snip", "sweep", "talk", "jarGet", "tooMuch", "click", "work", "release",
    };

    public static AudioClip Get(string cue)
    {
        lock (Made)
        {
            if (Made.TryGetValue(cue, out var clip)) return clip;
            return Made[cue] = Synth.Clip("objects/" + cue, Make(cue));
        }
    }

    private static float[] Make(string cue) => cue switch
    {
        "hover" => Synth.Tone(Synth.Note(86), 0.1f, Wave.Sine, 0.14f, decay: 0.03f),
        "refuse" => Mix(Synth.Tone(120, 0.2f, Wave.Sine, 0.25f, decay: 0.05f, endFreq: 75), Synth.Tone(200, 0.06f, Wave.Noise, 0.03f, decay: 0.02f), 0),
        "harvest" => Mix(Synth.Tone(Synth.Note(76), 0.09f, Wave.Triangle, 0.3f, decay: 0.03f, endFreq: Synth.Note(88)),
                         Synth.Tone(Synth.Note(91), 0.16f, Wave.Sine, 0.18f, decay: 0.05f), 0.05f),
        "create" => Synth.Tone(Synth.Note(64), 0.14f, Wave.Sine, 0.16f, decay: 0.05f, endFreq: Synth.Note(71)),
        "grow" => Synth.Tone(Synth.Note(79), 0.07f, Wave.Triangle, 0.1f, decay: 0.02f, endFreq: Synth.Note(83)),
        "pour" => Burble(),
        "waterAdd" => Synth.Tone(Synth.Note(84), 0.12f, Wave.Sine, 0.12f, decay: 0.03f, endFreq: Synth.Note(72)),
        "levelUp" => Synth.Concat(Synth.Tone(Synth.Note(72), 0.09f, Wave.Triangle, 0.25f, decay: 0.06f),
                                  Synth.Tone(Synth.Note(76), 0.09f, Wave.Triangle, 0.25f, decay: 0.06f),
                                  Synth.Tone(Synth.Note(79), 0.09f, Wave.Triangle, 0.25f, decay: 0.06f),
                                  Synth.Tone(Synth.Note(84), 0.3f, Wave.Triangle, 0.28f, decay: 0.12f)),
        "select" => Mix(Synth.Tone(Synth.Note(74), 0.1f, Wave.Triangle, 0.25f, decay: 0.04f), Synth.Tone(Synth.Note(81), 0.16f, Wave.Triangle, 0.2f, decay: 0.05f), 0.05f),
        "meatAdd" => Whirr(),
        "collect" => Synth.Tone(Synth.Note(81), 0.1f, Wave.Triangle, 0.22f, decay: 0.03f, endFreq: Synth.Note(93)),
        // Two bright snips of the blades, each a crisp band of noise with the ring of steel in it.
        "snip" => Synth.Concat(Snip(3200), new float[1500], Snip(3800)),
        // A broom's swish: a band of noise rising as the stroke speeds up, then falling away.
        "sweep" => Synth.Tone(700, 0.35f, Wave.Noise, 0.1f, attack: 0.1f, decay: 0.12f, endFreq: 2400, q: 1.2f),
        "talk" => Synth.Concat(Synth.Tone(Synth.Note(67), 0.07f, Wave.Square, 0.08f, decay: 0.03f, vibrato: 0.05f),
                               Synth.Tone(Synth.Note(71), 0.07f, Wave.Square, 0.08f, decay: 0.03f, vibrato: 0.05f),
                               Synth.Tone(Synth.Note(64), 0.1f, Wave.Square, 0.08f, decay: 0.04f, vibrato: 0.05f)),
        "jarGet" => Mix(Synth.Tone(Synth.Note(96), 0.25f, Wave.Sine, 0.18f, decay: 0.09f), Synth.Tone(Synth.Note(103), 0.2f, Wave.Sine, 0.1f, decay: 0.07f), 0.02f),
        "tooMuch" => Synth.Tone(Synth.Note(55), 0.18f, Wave.Triangle, 0.3f, decay: 0.06f, endFreq: Synth.Note(50)),
        "click" => Synth.Tone(Synth.Note(83), 0.08f, Wave.Sine, 0.2f, decay: 0.025f, endFreq: Synth.Note(95)),
        "work" => Synth.Tone(Synth.Note(77), 0.2f, Wave.Sine, 0.08f, attack: 0.03f, decay: 0.08f, vibrato: 0.02f),
        "release" => Synth.Tone(Synth.Note(84), 0.5f, Wave.Sine, 0.18f, attack: 0.02f, decay: 0.2f, endFreq: Synth.Note(96)),
        _ => Synth.Tone(440, 0.05f, Wave.Sine, 0.05f),
    };

    /// <summary>
    /// The grinder: its motor's buzz, low-passed into a hum that sags as the meat loads it, chopped two
    /// dozen times a second by the blades, with the grind of the meat going through.
    /// </summary>
    private static float[] Whirr()
    {
        var motor = Synth.LowPass(Synth.Tone(64, 0.55f, Wave.Saw, 0.5f, attack: 0.05f, decay: 0.6f, endFreq: 50), 700);
        var grind = Synth.Tone(800, 0.55f, Wave.Noise, 0.05f, attack: 0.04f, decay: 0.3f, endFreq: 550, q: 1.5f);
        return Synth.Throb(Mix(motor, grind, 0), 24, 0.45f);
    }

    private static float[] Snip(double hz) =>
        Mix(Synth.Tone(hz, 0.03f, Wave.Noise, 0.12f, attack: 0.001f, decay: 0.008f, q: 3f), Synth.Tone(hz * 1.31, 0.05f, Wave.Sine, 0.03f, attack: 0.001f, decay: 0.015f), 0);

    private static float[] Burble()
    {
        var buf = new float[(int)(0.3f * Synth.Rate)];
        for (int i = 0; i < 5; i++)
            Synth.MixInto(buf, Synth.Tone(Synth.Note(70 + 3 * (i % 3)), 0.06f, Wave.Sine, 0.12f, decay: 0.02f, endFreq: Synth.Note(82)), i * 0.05f);
        return buf;
    }

    private static float[] Mix(float[] a, float[] b, float at)
    {
        var buf = new float[Math.Max(a.Length, b.Length + (int)(at * Synth.Rate))];
        Synth.MixInto(buf, a, 0);
        Synth.MixInto(buf, b, at);
        return buf;
    }
}
