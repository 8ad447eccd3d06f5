using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The game's shared sounds by cue name, synthesised the first time they are asked for and kept.
/// Interface sounds: <see cref="UiCues"/>; music: <see cref="MusicCues"/>.
/// </summary>
public static class SoundBank
{
    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    /// <summary>The button and dialogue sounds.</summary>
    public static IReadOnlyList<string> UiCues => UiSounds.Cues;

    /// <summary>The five tunes: calm greenhouse, bright shop, warm tea party, tense woman in black, wistful ending.</summary>
    public static IReadOnlyList<string> MusicCues => MusicTunes.Cues;

    /// <summary>A button or dialogue sound; null (and a warning) for an unknown cue.</summary>
    public static AudioClip? Ui(string cue) => Get("ui/" + cue, () => UiSounds.Make(cue));

    /// <summary>A looping tune; null (and a warning) for an unknown cue.</summary>
    public static AudioClip? Music(string cue) => Get("music/" + cue, () => MusicTunes.Make(cue));

    private static AudioClip? Get(string key, Func<float[]?> make)
    {
        lock (Made)
        {
            if (Made.TryGetValue(key, out var clip)) return clip;
            var samples = make();
            if (samples == null)
            {
                GameHost.CurrentOrNull?.Log.Warn($"sound: no sound called '{key}'");
                return null;
            }
            return Made[key] = Synth.Clip(key, samples);
        }
    }
}
