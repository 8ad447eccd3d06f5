namespace Brindlewick.Engine;

/// <summary>
/// A non-positional sound source: a clip with a volume (0..1), a volume setting that scales it, play,
/// stop, loop, one-shots with a volume scale, and the playback position. A looping clip is handed to the
/// backend as a loop, so its seams fall on the sound device's clock, exact to the sample. The position is
/// kept on the frame clock, so it is the same with and without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private float _volume = 1f;
    private float _unscaledVolume = 1f;
    private double _startedAt;
    private AudioClip? _startedClip;
    private bool _playing;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }
    public List<AudioClip> Clips { get; set; } = new();

    /// <summary>The volume it plays at. Setting it also sets the level that <see cref="ScaleVolume"/> scales.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _unscaledVolume = Math.Clamp(value, 0f, 1f);
            Apply(_unscaledVolume);
        }
    }

    /// <summary>
    /// Plays at the volume last set on <see cref="Volume"/> times <paramref name="factor"/> (a volume
    /// setting, 0..1). Each call scales that set volume afresh, so a second call replaces the first
    /// rather than compounding it.
    /// </summary>
    public void ScaleVolume(float factor) => Apply(Math.Clamp(_unscaledVolume * factor, 0f, 1f));

    private void Apply(float volume)
    {
        _volume = volume;
        if (_playing && _voice != 0) Host.Audio.SetVolume(_voice, _volume * Host.MasterVolume);
    }

    public bool IsPlaying => _playing;

    /// <summary>Seconds into the clip (wraps while looping).</summary>
    public float PlaybackTime
    {
        get
        {
            if (!_playing || Clip == null) return 0f;
            var t = (float)(Host.Time.SinceStart - _startedAt);
            return Loop && Clip.Length > 0 ? t % Clip.Length : Math.Min(t, Clip.Length);
        }
    }

    public override void onSceneStart()
    {
        if (PlayOnStart) Play();
    }

    public void Play()
    {
        if (Clip == null) return;
        // Asked twice in one frame (a "Play" message reaches both this source and a player beside it that
        // plays it), the clip starts once: a second start a few samples later would smear its first notes.
        if (_playing && _startedClip == Clip && _startedAt == Host.Time.SinceStart) return;
        _startedClip = Clip;
        var waking = !_playing;
        Stop();
        _voice = Host.Audio.Play(Clip, _volume * Host.MasterVolume, Loop);
        _startedAt = Host.Time.SinceStart;
        _playing = true;
        if (waking) Scene.StepsChanged();
    }

    // Not playing, its frame step has nothing to follow.
    internal override bool AtRest => !_playing;

    public void Stop()
    {
        if (_voice != 0) Host.Audio.Stop(_voice);
        _voice = 0;
        _playing = false;
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        Host.Audio.Play(clip, Math.Clamp(_volume * volumeScale, 0f, 1f) * Host.MasterVolume);
    }

    public override void onFrame()
    {
        // A loop plays until it is stopped; a clip played once is over after its length.
        if (!_playing || Clip == null || Loop) return;
        if (Host.Time.SinceStart - _startedAt < Clip.Length) return;
        _playing = false;
        _voice = 0;
    }

    public override void onRemove() => Stop();
}
