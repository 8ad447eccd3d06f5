/*
 * Shows and hides one dimmed layer with isAppear as the gate: Appear and AppearClear both go
 * through Show, which returns at once while the layer is up, so a second call plays no sound.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The dimmed background behind the new-quest box and the clear notice.</summary>
public class QuestBg : ChangeColor
{
    public bool isAppear;
    public AudioClip? appSE;
    public AudioClip? appClearSE;
    protected AudioSource? audio;

    private static readonly Rgba Dimmed = new(0f, 0f, 0f, 0.9f);

    public override void onSceneStart()
    {
        base.onSceneStart();
        audio = GetComponent<AudioSource>();
    }

    public void Appear() => Show(appSE);

    public void AppearClear() => Show(appClearSE);

    public void Disappear()
    {
        if (!isAppear) return;
        SetColor(Rgba.Clear);
        isAppear = false;
    }

    public void SetSEVolume(float v)
    {
        // Falls back to a lookup, so this also works before onSceneStart has filled audio.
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
