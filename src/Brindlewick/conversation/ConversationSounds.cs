using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>The conversation scenes' own short sounds, synthesised once.</summary>
public static class ConversationSounds
{
    private static AudioClip? _hover, _press, _closingBell;

    /// <summary>A soft plink as the pointer reaches a menu button.</summary>
    public static AudioClip Hover => _hover ??= Synth.Clip("conv-hover",
        Synth.Tone(Synth.Note(84), 0.08f, Wave.Triangle, 0.25f, attack: 0.002f, decay: 0.07f));

    /// <summary>A rounder pop when a menu button is pressed.</summary>
    public static AudioClip Press => _press ??= Synth.Clip("conv-press",
        Synth.Tone(Synth.Note(72), 0.14f, Wave.Sine, 0.4f, attack: 0.002f, decay: 0.12f, endFreq: Synth.Note(79)));

    /// <summary>The bell that closes the prologue as the screen goes dark.</summary>
    public static AudioClip ClosingBell => _closingBell ??= Synth.Clip("conv-closing-bell", Bell());

    private static float[] Bell()
    {
        var buf = new float[(int)(Synth.Rate * 3.2f)];
        Synth.MixInto(buf, Synth.Tone(Synth.Note(76), 3.0f, Wave.Sine, 0.35f, attack: 0.005f, decay: 1.0f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(88), 2.2f, Wave.Sine, 0.12f, attack: 0.005f, decay: 0.6f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(71), 2.6f, Wave.Triangle, 0.1f, attack: 0.01f, decay: 0.8f), 0.02f);
        return Synth.Limit(buf);
    }

    /// <summary>Sound clips a conversation file may list, by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<AudioClip>> ByName = new Dictionary<string, Func<AudioClip>>(StringComparer.Ordinal)
    {
        ["hover"] = () => Hover,
        ["press"] = () => Press,
        ["closing-bell"] = () => ClosingBell,
    };
}
