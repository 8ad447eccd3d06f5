/*
 * Slides the button between a hidden and a shown height and records whether it was chosen. Appear
 * and Disappear only set destY, and onFrame moves the button towards it each frame. Selected sets
 * a flag that other code can read through IsSelected and that lasts until Disappear.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The share view's button: slides up when the view opens; a tap asks the blue bird to share.</summary>
public class ShareButton : Component
{
    public float appY = 4800f;
    public float disappY = 4800f;
    public float posChangeSpeed = 3f;
    protected float destY;
    protected bool isSelected;
    public AudioClip? mouseOn_SE;
    protected AudioSource? audio;
    protected Collider? collider;

    public bool IsSelected => isSelected;

    public override void onSceneStart()
    {
        audio = GetComponent<AudioSource>();
        collider ??= GetComponent<Collider>();
        PanelLayout.SetY(Transform, disappY);
        destY = disappY;
    }

    public override void onFrame() => PanelLayout.SlideY(Transform, destY, Time.DeltaTime, posChangeSpeed);

    public void Appear()
    {
        destY = appY;
        collider ??= GetComponent<Collider>();
        if (collider != null) collider.Enabled = true;
    }

    /// <summary>
    /// Invoke finds the method by its name, so Appear must keep a signature without parameters.
    /// </summary>
    public void AppearWait(float seconds) => Invoke(nameof(Appear), seconds);

    public void Disappear()
    {
        destY = disappY;
        collider ??= GetComponent<Collider>();
        // Presses stop at once, while the button is still sliding away.
        if (collider != null) collider.Enabled = false;
        isSelected = false;
    }

    public void MouseOn() => PanelSound.Play(audio, mouseOn_SE);

    public void MouseOff()
    {
    }

    public void Selected() => isSelected = true;

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
