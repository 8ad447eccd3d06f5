using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The quest list's own sounds: coins for a delivery, a chime for a cleared quest, a bell for a new one.</summary>
internal static class QuestSounds
{
    private static AudioClip? _deliver, _clear, _offer;

    /// <summary>
    /// Three coins landing on one another: each clink a bright, unevenly ringing metal disc high above the
    /// chime's notes, so the two never cover each other.
    /// </summary>
    public static AudioClip Deliver => _deliver ??= Synth.Clip("quest-deliver", Synth.Limit(Sequence(0.08f,
        Clink(2500), Clink(2850), Clink(2650))));

    /// <summary>A rising three-note chime on a soft bell, an octave and more below the coins.</summary>
    public static AudioClip Clear => _clear ??= Synth.Clip("quest-clear", Synth.Limit(Sequence(0.13f,
        Chime(72, 0.5f), Chime(76, 0.5f), Chime(79, 0.9f))));

    /// <summary>A soft bell for a new order.</summary>
    public static AudioClip Offer => _offer ??= Synth.Clip("quest-offer", Synth.Limit(Sequence(0.1f,
        Chime(79, 0.45f, 0.12f), Chime(86, 0.6f, 0.11f))));

    private static float[] Clink(double hz)
    {
        var all = new float[(int)(0.25f * Synth.Rate)];
        // A thin disc's partials do not fall on a harmonic row; each dies at its own pace.
        foreach (var (ratio, level, decay) in new[] { (1.0, 0.11f, 0.06f), (1.52, 0.075f, 0.04f), (2.11, 0.05f, 0.03f), (2.73, 0.03f, 0.02f) })
            Synth.MixInto(all, Synth.Tone(hz * ratio, 0.25f, Wave.Sine, level, attack: 0.0008f, decay: decay), 0);
        Synth.MixInto(all, Synth.Tone(6500, 0.01f, Wave.Noise, 0.03f, attack: 0.0005f, decay: 0.002f, q: 2f), 0);
        return all;
    }

    private static float[] Chime(int midi, float seconds, float volume = 0.15f)
    {
        var f = Synth.Note(midi);
        var all = new float[(int)(seconds * Synth.Rate)];
        Synth.MixInto(all, Synth.Tone(f, seconds, Wave.Sine, volume, attack: 0.004f, decay: seconds * 0.45f), 0);
        Synth.MixInto(all, Synth.Tone(f * 2, seconds * 0.6f, Wave.Sine, volume * 0.3f, attack: 0.003f, decay: seconds * 0.2f), 0);
        Synth.MixInto(all, Synth.Tone(f * 3.01, seconds * 0.3f, Wave.Sine, volume * 0.12f, attack: 0.002f, decay: seconds * 0.08f), 0);
        return all;
    }

    private static float[] Sequence(float step, params float[][] notes)
    {
        var all = new float[(int)(step * (notes.Length - 1) * Synth.Rate) + notes.Max(n => n.Length)];
        for (var i = 0; i < notes.Length; i++) Synth.MixInto(all, notes[i], i * step);
        return all;
    }
}
