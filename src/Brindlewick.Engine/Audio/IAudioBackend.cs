namespace Brindlewick.Engine;

/// <summary>Plays clips on voices. A backend without a device plays nothing but keeps the calls valid.</summary>
public interface IAudioBackend
{
    bool HasDevice { get; }
    /// <summary>
    /// Starts a clip; returns a voice id for later calls. A looping clip is looped by the backend itself,
    /// on its own clock, until it is stopped.
    /// </summary>
    int Play(AudioClip clip, float volume, bool loop = false);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
}

/// <summary>No device: voices "play" for the clip's length of game-independent bookkeeping only.</summary>
public sealed class SilentAudio : IAudioBackend
{
    private int _next;
    public bool HasDevice => false;
    public List<(string Clip, float Volume)> Played { get; } = new();
    /// <summary>The clips started to loop, in order.</summary>
    public List<string> Looped { get; } = new();
    public int Play(AudioClip clip, float volume, bool loop = false)
    {
        Played.Add((clip.Name, volume));
        if (loop) Looped.Add(clip.Name);
        return ++_next;
    }
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
}
