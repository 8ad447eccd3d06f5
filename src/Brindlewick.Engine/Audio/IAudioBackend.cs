namespace Brindlewick.Engine;

/// <summary>Plays clips on voices. A backend without a device plays nothing but keeps the calls valid.</summary>
public interface IAudioBackend
{
    bool HasDevice { get; }
    /// <summary>Starts a clip; returns a voice id for later calls.</summary>
    int Play(AudioClip clip, float volume);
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
    public int Play(AudioClip clip, float volume)
    {
        Played.Add((clip.Name, volume));
        return ++_next;
    }
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
}
