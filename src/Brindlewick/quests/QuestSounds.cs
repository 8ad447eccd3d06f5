using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The quest list's own sounds: coins for a delivery, a chime for a cleared quest, a bell for a new one.</summary>
internal static class QuestSounds
{
    private static AudioClip? _deliver, _clear, _offer;

    /// <summary>Three quick coin clinks.</summary>
    public static AudioClip Deliver => _deliver ??= Synth.Clip("quest-deliver", Synth.Limit(Sequence(0.07f,
        Synth.Tone(Synth.Note(93), 0.16f, Wave.Triangle, 0.28f, decay: 0.05f),
        Synth.Tone(Synth.Note(98), 0.16f, Wave.Triangle, 0.28f, decay: 0.05f),
        Synth.Tone(Synth.Note(100), 0.3f, Wave.Sine, 0.3f, decay: 0.12f))));

    /// <summary>A rising three-note chime.</summary>
    public static AudioClip Clear => _clear ??= Synth.Clip("quest-clear", Synth.Limit(Sequence(0.12f,
        Synth.Tone(Synth.Note(84), 0.5f, Wave.Sine, 0.25f, decay: 0.2f),
        Synth.Tone(Synth.Note(88), 0.5f, Wave.Sine, 0.25f, decay: 0.2f),
        Synth.Tone(Synth.Note(91), 0.8f, Wave.Sine, 0.28f, decay: 0.35f))));

    /// <summary>A soft bell for a new order.</summary>
    public static AudioClip Offer => _offer ??= Synth.Clip("quest-offer", Synth.Limit(Sequence(0.1f,
        Synth.Tone(Synth.Note(79), 0.45f, Wave.Sine, 0.22f, decay: 0.18f),
        Synth.Tone(Synth.Note(86), 0.6f, Wave.Sine, 0.2f, decay: 0.25f))));

    private static float[] Sequence(float step, params float[][] notes)
    {
        var all = new float[(int)(step * (notes.Length - 1) * Synth.Rate) + notes.Max(n => n.Length)];
        for (var i = 0; i < notes.Length; i++) Synth.MixInto(all, notes[i], i * step);
        return all;
    }
}
