using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// Plays clips through the sound device; with no device it stays silent and every call still works.
/// Every clip is mixed by one <see cref="Mixer"/> into a single stream that the device's own thread asks to
/// be filled, so sounds start, loop and stop on the device's clock, not the frames'. Nothing is converted or
/// loaded when a clip first plays: the mixer reads the clip's samples as they are.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    // The device's callback carries no pointer of ours, so the one mixer it fills is kept here.
    private static Mixer? _playing;

    private readonly Mixer _mixer = new();
    private readonly AudioStream _stream;
    private int _next;

    public RaylibAudio(DebugLog? log)
    {
        SoundLibraryQuiet.While(Raylib.InitAudioDevice);
        HasDevice = Raylib.IsAudioDeviceReady();
        if (!HasDevice)
        {
            log?.Warn("no sound device: the game runs silently");
            return;
        }
        _stream = Raylib.LoadAudioStream((uint)Mixer.Rate, 32, 1);
        _playing = _mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public bool HasDevice { get; }

    public int Play(AudioClip clip, float volume, bool loop = false) => HasDevice ? _mixer.Play(clip, volume, loop) : ++_next;

    public void Stop(int voice) => _mixer.Stop(voice);

    public void SetVolume(int voice, float volume) => _mixer.SetVolume(voice, volume);

    public bool IsPlaying(int voice) => _mixer.IsPlaying(voice);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (_playing is { } mixer) mixer.Render(output);
            else output.Clear();
        }
        catch
        {
            // An exception may not leave the device's thread; a frame of silence is the least harm.
            output.Clear();
        }
    }

    public void Dispose()
    {
        if (!HasDevice) return;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        if (_playing == _mixer) _playing = null;
        Raylib.CloseAudioDevice();
    }
}
