using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The dimmed background behind the new-quest box and the clear notice.</summary>
public class QuestBg : ChangeColor
{
    public bool isAppear;
    public AudioClip? appSE;
    public AudioClip? appClearSE;
    /// <summary>
    /// Seconds the clear notice's chime waits: a delivery clears its quest in the same moment, and the
    /// chime comes in once the delivery's coins have rung instead of over them.
    /// </summary>
    public float appClearSEDelay = 0.4f;
    protected AudioSource? audio;
    private float _chimeIn = -1f;

    private static readonly Rgba Dimmed = new(0f, 0f, 0f, 0.9f);

    public override void onSceneStart()
    {
        base.onSceneStart();
        audio = GetComponent<AudioSource>();
    }

    public void Appear() => Show(appSE);

    public void AppearClear()
    {
        if (isAppear) return;
        Show(null);
        _chimeIn = appClearSEDelay;
    }

    public override void onFrame()
    {
        base.onFrame();
        if (_chimeIn < 0) return;
        _chimeIn -= Time.DeltaTime;
        if (_chimeIn > 0) return;
        _chimeIn = -1f;
        (audio ?? GetComponent<AudioSource>())?.PlayOneShot(appClearSE);
    }

    public void Disappear()
    {
        if (!isAppear) return;
        SetColor(Rgba.Clear);
        isAppear = false;
    }

    public void SetSEVolume(float v)
    {
        if ((audio ?? GetComponent<AudioSource>()) is { } source) source.ScaleVolume(v);
    }

    private void Show(AudioClip? sound)
    {
        if (isAppear) return;
        (audio ?? GetComponent<AudioSource>())?.PlayOneShot(sound);
        SetColor(Dimmed);
        isAppear = true;
    }
}
