using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>The sounds a conversation may play: the game's interface sounds and the conversations' own.</summary>
public static class ConversationSounds
{
    private const string ClosingBellName = "closing-bell";

    /// <summary>The conversations' own sounds, by the name a file lists them under. To add one, add its
    /// name and the function that synthesises its samples here.</summary>
    private static readonly Dictionary<string, Func<float[]>> Own = new(StringComparer.Ordinal)
    {
        [ClosingBellName] = Bell,
        // the story's own: a fruit bursting, juice spattering, acid eating at what it lands on
        ["burst"] = () => Synth.Limit(Mix(Synth.Tone(90, 0.5f, Wave.Sine, 0.6f, decay: 0.12f, endFreq: 40),
            Synth.Tone(900, 0.35f, Wave.Noise, 0.35f, decay: 0.08f), 0f)),
        ["splatter"] = () => Synth.Limit(Mix(Synth.Tone(600, 0.25f, Wave.Noise, 0.25f, decay: 0.05f),
            Synth.Tone(400, 0.3f, Wave.Noise, 0.2f, decay: 0.07f), 0.09f)),
        ["sizzle"] = () => Synth.Limit(Mix(Synth.Tone(2400, 1.4f, Wave.Noise, 0.18f, attack: 0.02f, decay: 0.6f),
            Synth.Tone(70, 0.4f, Wave.Sine, 0.4f, decay: 0.1f, endFreq: 45), 0f)),
    };

    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    /// <summary>The bell that closes the prologue as the screen goes dark.</summary>
    public static AudioClip ClosingBell => Get(ClosingBellName)!;

    private static float[] Bell()
    {
        var buf = new float[(int)(Synth.Rate * 3.2f)];
        Synth.MixInto(buf, Synth.Tone(Synth.Note(76), 3.0f, Wave.Sine, 0.35f, attack: 0.005f, decay: 1.0f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(88), 2.2f, Wave.Sine, 0.12f, attack: 0.005f, decay: 0.6f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(71), 2.6f, Wave.Triangle, 0.1f, attack: 0.01f, decay: 0.8f), 0.02f);
        return Synth.Limit(buf);
    }

    private static float[] Mix(float[] a, float[] b, float at)
    {
        var buf = new float[Math.Max(a.Length, b.Length + (int)(at * Synth.Rate))];
        Synth.MixInto(buf, a, 0f);
        Synth.MixInto(buf, b, at);
        return buf;
    }

    /// <summary>Every sound name a conversation file may list.</summary>
    public static IReadOnlySet<string> Names { get; } = SoundBank.UiCues.Concat(Own.Keys).ToHashSet(StringComparer.Ordinal);

    /// <summary>The clip of a listed name; null for a name outside <see cref="Names"/>.</summary>
    public static AudioClip? Get(string name)
    {
        if (!Own.TryGetValue(name, out var make)) return SoundBank.Ui(name);
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var clip)) Made[name] = clip = Synth.Clip("conv-" + name, make());
            return clip;
        }
    }
}
