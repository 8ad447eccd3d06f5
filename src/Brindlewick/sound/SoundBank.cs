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

    /// <summary>A tune (or a piece played once); null (and a warning) for an unknown cue. Rendered on all cores unless told otherwise.</summary>
    public static AudioClip? Music(string cue, bool parallel = true) => Get("music/" + cue, () => MusicTunes.Make(cue, parallel));

    /// <summary>
    /// Renders every tune and piece not yet made on a thread of its own at a low priority, one after another
    /// on one core (about four seconds in all), <paramref name="first"/> first: a scene then finds the music
    /// it may play ready, and a cue that switches tunes mid-scene costs the frame nothing, while the frames
    /// meanwhile run as fast as they would without. A tune a scene asks for before its turn is rendered there
    /// and then, on all cores. The sound device plays the samples as they are, so nothing else is left to
    /// prepare.
    /// </summary>
    public static void PrepareAllInBackground(IReadOnlyList<string> first) => new Thread(() =>
    {
        StartTimes.Begin();
        foreach (var cue in first.Concat(MusicCues).Concat(MusicTunes.Stings).Distinct()) Music(cue, parallel: false);
        StartTimes.Mark("every tune rendered");
    }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "tunes" }.Start();

    private static AudioClip? Get(string key, Func<float[]?> make)
    {
        if (!Made.TryGetValue(key, out var made))
            made = Made.GetOrAdd(key, new Lazy<AudioClip?>(() => make() is { } samples ? Synth.Clip(key, samples) : null));
        var clip = made.Value;
        if (clip == null) GameHost.CurrentOrNull?.Log.Warn($"sound: no sound called '{key}'");
        return clip;
    }
}
