using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Short, soft interface sounds: plinks and pops with a fast decay, a dull thud for refusals.</summary>
internal static class UiSounds
{
    public static readonly string[] Cues = { "hover", "push", "back", "open", "refuse", "advance" };

    public static float[]? Make(string cue) => cue switch
    {
        // A light plink when the pointer reaches a button.
        "hover" => Synth.Tone(Synth.Note(88), 0.12f, Wave.Sine, 0.18f, decay: 0.03f),
        // A round two-note pop for a press.
        "push" => Pair(Synth.Note(79), Synth.Note(86), Wave.Triangle, 0.3f),
        // Falling two notes: closing, saying no.
        "back" => Pair(Synth.Note(81), Synth.Note(74), Wave.Triangle, 0.26f),
        // A rising glide with a bell on top: a panel or dialogue opening.
        "open" => Mix(Synth.Tone(Synth.Note(67), 0.35f, Wave.Sine, 0.2f, attack: 0.02f, decay: 0.12f, endFreq: Synth.Note(79)),
                      Synth.Tone(Synth.Note(91), 0.4f, Wave.Sine, 0.12f, decay: 0.1f), 0.12f),
        // A dull low thud.
        "refuse" => Mix(Synth.Tone(110, 0.22f, Wave.Sine, 0.25f, decay: 0.06f, endFreq: 70),
                        Synth.Tone(180, 0.08f, Wave.Noise, 0.03f, decay: 0.02f), 0f),
        // A soft tick as a line of a conversation moves on.
        "advance" => Synth.Tone(Synth.Note(93), 0.06f, Wave.Triangle, 0.12f, decay: 0.015f),
        _ => null,
    };

    private static float[] Pair(double first, double second, Wave wave, float volume) =>
        Mix(Synth.Tone(first, 0.12f, wave, volume, decay: 0.04f), Synth.Tone(second, 0.2f, wave, volume * 0.8f, decay: 0.06f), 0.06f);

    private static float[] Mix(float[] a, float[] b, float bAt)
    {
        var all = new float[Math.Max(a.Length, (int)(bAt * Synth.Rate) + b.Length)];
        Synth.MixInto(all, a, 0);
        Synth.MixInto(all, b, bAt);
        return Synth.Limit(all);
    }
}
