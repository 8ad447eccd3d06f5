using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>Plays clips through the sound device; with no device it stays silent and every call still works.</summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly Dictionary<int, Sound> _clips = new();
    private readonly Dictionary<int, Sound> _voices = new();
    private int _next;

    public RaylibAudio(DebugLog? log)
    {
        SoundLibraryQuiet.While(Raylib.InitAudioDevice);
        HasDevice = Raylib.IsAudioDeviceReady();
        if (!HasDevice) log?.Warn("no sound device: the game runs silently");
    }

    public bool HasDevice { get; }

    public int Play(AudioClip clip, float volume)
    {
        var id = ++_next;
        if (!HasDevice) return id;
        Reap();
        var sound = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        _voices[id] = sound;
        return id;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var s)) return;
        Raylib.StopSound(s);
        Raylib.UnloadSoundAlias(s);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var s)) Raylib.SetSoundVolume(s, volume);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var s) && Raylib.IsSoundPlaying(s);

    private Sound SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.Id, out var s)) return s;
        var pcm = new short[clip.Samples.Length];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * 32767);
        fixed (short* p = pcm)
        {
            var wave = new Raylib_cs.Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = p };
            s = Raylib.LoadSoundFromWave(wave);
        }
        _clips[clip.Id] = s;
        return s;
    }

    /// <summary>Frees voices that have finished.</summary>
    private void Reap()
    {
        foreach (var (id, s) in _voices.Where(v => !Raylib.IsSoundPlaying(v.Value)).ToList())
        {
            Raylib.UnloadSoundAlias(s);
            _voices.Remove(id);
        }
    }

    public void Dispose()
    {
        if (!HasDevice) return;
        foreach (var s in _voices.Values) Raylib.UnloadSoundAlias(s);
        foreach (var s in _clips.Values) Raylib.UnloadSound(s);
        Raylib.CloseAudioDevice();
    }
}
