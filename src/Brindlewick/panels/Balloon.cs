/*
 * Slides a panel between two x positions. Appear and Disappear only play the sound and set destX,
 * and onFrame eases toward it, so a reversal starts from wherever the panel is. onSceneStart must
 * run before Appear, since it resets destX.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The speech-balloon panel behind the apprentice's balloon messages: slides in and out along x.</summary>
public class Balloon : Component
{
    public float appX;
    public float disappX = -5000f;
    public float posChangeSpeed = 5f;
    protected float destX;
    protected bool isAppear;
    public AudioClip? appSE;
    protected AudioSource? audio;

    public bool IsAppear => isAppear;

    public override void onSceneStart()
    {
        destX = disappX;
        PanelLayout.SetX(Transform, disappX);
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame() => PanelLayout.SlideX(Transform, destX, Time.DeltaTime, posChangeSpeed);

    public void Appear()
    {
        // A repeated call would otherwise play the sound again.
        if (isAppear) return;
        PanelSound.Play(audio, appSE);
        isAppear = true;
        destX = appX;
    }

    public void Disappear()
    {
        if (!isAppear) return;
        PanelSound.Play(audio, appSE);
        isAppear = false;
        destX = disappX;
    }

    public void SetSEVolume(float v) => (audio ??= GetComponent<AudioSource>())?.ScaleVolume(v);
}
