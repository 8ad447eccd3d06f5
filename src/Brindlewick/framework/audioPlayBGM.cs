using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The scene's music player, beside the sound source of the object tagged "AudioBGM": plays the clip,
/// scales the scene's volume by the music setting, and fades linearly in and out.
/// </summary>
public class audioPlayBGM : Component
{
    protected bool isInitBGMVolume;
    protected float BGMVolume;
    public float fadeDur = 1f;
    protected bool isStartFadein;
    protected float fadeinRestTime;
    protected bool isStartFadeout;
    protected float fadeoutRestTime;
    protected float fadeVolume;
    public List<AudioClip> clips = new();
    protected AudioSource? audioComp;

    /// <summary>The playback position of the clip in seconds.</summary>
    public float time => audioComp?.PlaybackTime ?? 0f;

    /// <summary>The source's volume now (0 without a source).</summary>
    public float Volume => audioComp?.Volume ?? 0f;

    public override void onSceneStart()
    {
        fadeinRestTime = fadeoutRestTime = fadeDur;
        audioComp = GetComponent<AudioSource>();
        CaptureBaseVolume();
    }

    private void CaptureBaseVolume()
    {
        if (isInitBGMVolume) return;
        audioComp ??= GetComponent<AudioSource>();
        BGMVolume = fadeVolume = audioComp?.Volume ?? 0f;
        isInitBGMVolume = true;
    }

    public void SetBGMVolume(float newVol)
    {
        CaptureBaseVolume();
        if (audioComp == null) return;
        audioComp.Volume = BGMVolume * newVol;
        fadeVolume = audioComp.Volume;
    }

    public void Play()
    {
        audioComp?.Play();
        debug("play");
    }

    /// <summary>Fades in from silence; the silence is set at once, so a clip started just before is not heard at full volume first.</summary>
    public void Fadein()
    {
        isStartFadeout = false;
        isStartFadein = true;
        fadeinRestTime = fadeDur;
        if (audioComp != null) audioComp.Volume = 0f;
        debug("fadein");
    }

    public void Fadeout()
    {
        if (audioComp == null || audioComp.Volume == 0f) return;
        isStartFadein = false;
        isStartFadeout = true;
        fadeoutRestTime = fadeDur;
        debug("fadeout");
    }

    public void Stop()
    {
        Fadeout();
        debug("stop");
    }

    public void Restart()
    {
        Fadein();
        audioComp?.Play();
    }

    /// <summary>Changes the clip and starts it over with a fade-in; a number outside the list is reported and ignored.</summary>
    public void SetClip(int num)
    {
        if (num < 0 || num >= clips.Count)
        {
            Log.Warn($"music: no clip {num} in this scene's list of {clips.Count}; the music is left as it is");
            return;
        }
        if (audioComp != null) audioComp.Clip = clips[num];
        Restart();
    }

    public override void onFrame()
    {
        if (audioComp == null) return;
        var dt = Time.DeltaTime;
        if (isStartFadein)
        {
            audioComp.Volume = fadeVolume * (1 - fadeinRestTime / fadeDur);
            fadeinRestTime -= dt;
            if (fadeinRestTime < 0)
            {
                audioComp.Volume = fadeVolume;
                isStartFadein = false;
            }
        }
        else if (isStartFadeout)
        {
            audioComp.Volume = fadeoutRestTime / fadeDur * fadeVolume;
            fadeoutRestTime -= dt;
            if (fadeoutRestTime < 0)
            {
                audioComp.Volume = 0f;
                isStartFadeout = false;
            }
        }
    }

    private void debug(string text) => Log.Write(text, "audioPlayBGM");
}
