using System.Diagnostics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Plays clips through the sound device; with no device it stays silent and every call still works.
/// Music (every loop, and every clip longer than a moment) is mixed by a <see cref="Mixer"/> into one sound
/// stream that a thread of its own keeps a fifth of a second ahead of the device: a loop joins to the sample,
/// and neither a slow frame nor a pause of the runtime makes it stutter, since the device's own thread only
/// copies what is ready. Nothing is converted or loaded when a tune first plays; a tune synthesised as it
/// plays is read from the ring its <see cref="ClipStreamer"/> keeps ahead of the mixer, whose thread is
/// stopped and its rings let go of when the audio is disposed. Short effects play as the library's own
/// sounds, which start at once; each is made the first time it is heard, which for a clip of a fraction of
/// a second costs next to nothing.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Frames of each of the stream's two halves: 93 ms.</summary>
    private const int Block = 4096;
    /// <summary>Clips longer than this (seconds) are mixed into the stream.</summary>
    private const float LongClip = 1.5f;
    private static readonly long Retrigger = Stopwatch.Frequency * Mixer.RetriggerSamples / Mixer.Rate;

    private readonly DebugLog? _log;
    private readonly ClipStreamer _streamer;
    private readonly Mixer _mixer;
    private readonly AudioStream _stream;
    private readonly Thread? _feeder;
    private volatile bool _closing;
    private readonly Dictionary<int, int> _mixed = new();
    private readonly Dictionary<int, Sound> _made = new();
    private readonly Dictionary<int, (Sound Sound, AudioClip Clip, long StartedAt, float Volume)> _sounds = new();
    private int _next;

    public RaylibAudio(DebugLog? log)
    {
        _log = log;
        _streamer = new ClipStreamer(ownThread: true) { Log = log };
        _mixer = new Mixer(_streamer);
        SoundLibraryQuiet.While(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            log?.Warn("no sound device: the game runs silently");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(Block);
        _stream = Raylib.LoadAudioStream((uint)Mixer.Rate, 32, 1);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        if (!Raylib.IsAudioStreamValid(_stream))
        {
            log?.Warn("the sound device takes no stream: the game runs silently");
            Raylib.CloseAudioDevice();
            return;
        }
        HasDevice = true;
        // Both halves are filled (with silence) before it starts, so it never begins by starving.
        var block = new float[Block];
        Fill(block);
        Fill(block);
        Raylib.PlayAudioStream(_stream);
        _feeder = new Thread(Feed) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "music stream" };
        _feeder.Start();
    }

    public bool HasDevice { get; }

    public int Play(AudioClip clip, float volume, bool loop = false)
    {
        var id = ++_next;
        if (!HasDevice) return id;
        if (loop || clip.Streamed || clip.Length > LongClip)
        {
            foreach (var ended in _mixed.Where(m => !_mixer.IsPlaying(m.Value)).Select(m => m.Key).ToList()) _mixed.Remove(ended);
            _mixed[id] = _mixer.Play(clip, volume, loop);
            return id;
        }
        Reap();
        var now = Stopwatch.GetTimestamp();
        // Fired again within a moment of its last start, an effect sounds once, as loud as the louder call.
        foreach (var (other, s) in _sounds)
            if (s.Clip == clip && now - s.StartedAt < Retrigger)
            {
                if (volume > s.Volume)
                {
                    Raylib.SetSoundVolume(s.Sound, volume);
                    _sounds[other] = s with { Volume = volume };
                }
                return other;
            }
        var sound = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        _sounds[id] = (sound, clip, now, volume);
        return id;
    }

    public void Stop(int voice)
    {
        if (_mixed.Remove(voice, out var m)) _mixer.Stop(m);
        else if (_sounds.Remove(voice, out var s))
        {
            Raylib.StopSound(s.Sound);
            Raylib.UnloadSoundAlias(s.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_mixed.TryGetValue(voice, out var m)) _mixer.SetVolume(m, volume);
        else if (_sounds.TryGetValue(voice, out var s)) Raylib.SetSoundVolume(s.Sound, volume);
    }

    public bool IsPlaying(int voice) =>
        _mixed.TryGetValue(voice, out var m) ? _mixer.IsPlaying(m) : _sounds.TryGetValue(voice, out var s) && Raylib.IsSoundPlaying(s.Sound);

    /// <summary>Keeps the stream ahead of the device: whenever a half has been played, the mixer writes the next.</summary>
    private void Feed()
    {
        var block = new float[Block];
        try
        {
            while (!_closing)
            {
                while (!_closing && Raylib.IsAudioStreamProcessed(_stream)) Fill(block);
                Thread.Sleep(10);
            }
        }
        catch (Exception e)
        {
            _log?.Warn("music stream stopped: " + e.Message);
        }
    }

    private void Fill(float[] block)
    {
        _mixer.Render(block);
        fixed (float* p = block) Raylib.UpdateAudioStream(_stream, p, Block);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_made.TryGetValue(clip.Id, out var s)) return s;
        var pcm = new short[clip.Samples.Length];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * 32767);
        fixed (short* p = pcm)
        {
            var wave = new Raylib_cs.Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = p };
            s = Raylib.LoadSoundFromWave(wave);
        }
        _made[clip.Id] = s;
        return s;
    }

    /// <summary>Frees the effects that have finished.</summary>
    private void Reap()
    {
        foreach (var (id, s) in _sounds.Where(v => !Raylib.IsSoundPlaying(v.Value.Sound)).ToList())
        {
            Raylib.UnloadSoundAlias(s.Sound);
            _sounds.Remove(id);
        }
    }

    public void Dispose()
    {
        // Without a device no clip reached the mixer, so the streamer never started its thread.
        if (!HasDevice) return;
        _closing = true;
        _feeder?.Join();
        // The stream's thread has ended, so nothing reads the tunes' rings as the streamer lets them go.
        _streamer.Dispose();
        foreach (var s in _sounds.Values) Raylib.UnloadSoundAlias(s.Sound);
        foreach (var s in _made.Values) Raylib.UnloadSound(s);
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
