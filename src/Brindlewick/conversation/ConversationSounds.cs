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
        ["burst"] = () => Mix(Synth.Tone(90, 0.5f, Wave.Sine, 0.2f, decay: 0.12f, endFreq: 40),
            Synth.Tone(900, 0.35f, Wave.Noise, 0.08f, decay: 0.08f, endFreq: 500, q: 0.8f), 0f),
        ["splatter"] = Splatter,
        ["sizzle"] = Sizzle,
    };

    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    /// <summary>The bell that closes the prologue as the screen goes dark.</summary>
    public static AudioClip ClosingBell => Get(ClosingBellName)!;

    private static float[] Bell()
    {
        var buf = new float[(int)(Synth.Rate * 3.2f)];
        Synth.MixInto(buf, Synth.Tone(Synth.Note(76), 3.0f, Wave.Sine, 0.2f, attack: 0.005f, decay: 1.0f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(76) * 1.183, 2.2f, Wave.Sine, 0.06f, attack: 0.004f, decay: 0.6f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(88), 2.2f, Wave.Sine, 0.07f, attack: 0.005f, decay: 0.6f), 0f);
        Synth.MixInto(buf, Synth.Tone(Synth.Note(71), 2.6f, Wave.Triangle, 0.06f, attack: 0.01f, decay: 0.8f), 0.02f);
        return Synth.Limit(buf);
    }

    /// <summary>Wet drops landing: short bursts of noise, each in a band of its own, scattered over a third of a second.</summary>
    private static float[] Splatter()
    {
        var buf = new float[(int)(Synth.Rate * 0.45f)];
        var rng = new Random(7);
        for (var i = 0; i < 9; i++)
        {
            var at = 0.01f + 0.33f * MathF.Pow(i / 9f, 1.5f) + 0.01f * (float)rng.NextDouble();
            var hz = 700 + 1800 * rng.NextDouble();
            Synth.MixInto(buf, Synth.Tone(hz, 0.06f, Wave.Noise, 0.1f * (1 - i / 12f), attack: 0.001f, decay: 0.015f, endFreq: hz * 0.7, q: 2.5f), at);
        }
        return buf;
    }

    /// <summary>Acid at work: a high hiss that crackles as it eats, over the dull knock of the first touch.</summary>
    private static float[] Sizzle()
    {
        var hiss = Synth.Tone(5200, 1.4f, Wave.Noise, 0.05f, attack: 0.02f, decay: 0.6f, q: 0.9f);
        var rng = new Random(11);
        double pop = 0, swell = 0;
        for (var i = 0; i < hiss.Length; i++)
        {
            // Now and then a pop: the hiss swells within a millisecond and falls back within a few.
            if (rng.NextDouble() < 40.0 / Synth.Rate) pop = 1.5 + rng.NextDouble();
            pop *= 0.9985;
            swell += (pop - swell) * 0.02;
            hiss[i] *= (float)(0.45 + swell);
        }
        return Synth.Limit(Mix(hiss, Synth.Tone(70, 0.4f, Wave.Sine, 0.25f, decay: 0.1f, endFreq: 45), 0f));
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
