using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The game's shared sounds by cue name, synthesised the first time they are asked for and kept.
/// Interface sounds: <see cref="UiCues"/>; music: <see cref="MusicCues"/>.
/// </summary>
public static class SoundBank
{
    // One entry per cue, made once even when asked for from two threads; a cue being made does not
    // hold up the others.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<AudioClip?>> Made = new(StringComparer.Ordinal);

    /// <summary>The button and dialogue sounds.</summary>
    public static IReadOnlyList<string> UiCues => UiSounds.Cues;

    /// <summary>The tunes: calm greenhouse, bright shop, warm tea party, tense woman in black, her darker fruit, wistful ending.</summary>
    public static IReadOnlyList<string> MusicCues => MusicTunes.Cues;

    /// <summary>A button or dialogue sound; null (and a warning) for an unknown cue.</summary>
    public static AudioClip? Ui(string cue) => Get("ui/" + cue, key => UiSounds.Make(cue) is { } samples ? Synth.Clip(key, samples) : null);

    /// <summary>
    /// A tune (or a piece played once); null (and a warning) for an unknown cue. Nothing is rendered here:
    /// the music synthesises it a little ahead of the sound device as it plays, on one core at a low
    /// priority, so a scene's first frame never waits for its tune.
    /// </summary>
    public static AudioClip? Music(string cue) => Get("music/" + cue, key => MusicTunes.Clip(key, cue));

    private static AudioClip? Get(string key, Func<string, AudioClip?> make)
    {
        if (!Made.TryGetValue(key, out var made))
            made = Made.GetOrAdd(key, new Lazy<AudioClip?>(() => make(key)));
        var clip = made.Value;
        if (clip == null) GameHost.CurrentOrNull?.Log.Warn($"sound: no sound called '{key}'");
        return clip;
    }
}
