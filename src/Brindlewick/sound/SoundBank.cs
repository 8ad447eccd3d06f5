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
    public static AudioClip? Ui(string cue) => Get("ui/" + cue, () => UiSounds.Make(cue));

    /// <summary>A looping tune; null (and a warning) for an unknown cue.</summary>
    public static AudioClip? Music(string cue) => Get("music/" + cue, () => MusicTunes.Make(cue));

    /// <summary>
    /// Renders every tune and piece on another core, one after another, <paramref name="first"/> first:
    /// a scene then finds the music it may play ready, and a cue that switches tunes mid-scene costs the
    /// frame nothing. The sound device plays the samples as they are, so nothing else is left to prepare.
    /// </summary>
    public static void PrepareAllInBackground(IReadOnlyList<string> first) => ThreadPool.QueueUserWorkItem(_ =>
    {
        StartTimes.Begin();
        foreach (var cue in first.Concat(MusicTunes.Stings).Concat(MusicCues).Distinct()) Music(cue);
        StartTimes.Mark("every tune rendered");
    });

    private static AudioClip? Get(string key, Func<float[]?> make)
    {
        if (!Made.TryGetValue(key, out var made))
            made = Made.GetOrAdd(key, new Lazy<AudioClip?>(() => make() is { } samples ? Synth.Clip(key, samples) : null));
        var clip = made.Value;
        if (clip == null) GameHost.CurrentOrNull?.Log.Warn($"sound: no sound called '{key}'");
        return clip;
    }
}
