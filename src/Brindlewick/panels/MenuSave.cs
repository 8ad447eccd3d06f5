/*
 * Slides a tab sideways between three places: hidden, peeking and open. The methods only choose
 * destX and the colour; onFrame eases x toward destX, so a call in mid-slide simply redirects it.
 * While isApp is true the pointer no longer moves the tab. The sound source and collider are found
 * in onSceneStart, and the methods skip them while they are null.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A side tab of the greenhouse menu: slides out while its menu is open, peeks out under the pointer.</summary>
public class MenuSave : ChangeColor
{
    public float disappX = 5000f;
    public float appX = 4145f;
    public float onX = 4800f;
    public float posChangeSpeed = 1f;
    protected float destX;
    public AudioClip? mouseOn_SE;
    public AudioClip? app_SE;
    protected bool isApp;
    protected float initSEVol;
    protected AudioSource? audio;
    protected Collider? collider;

    public bool IsApp => isApp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        PanelLayout.SetX(Transform, disappX);
        destX = disappX;
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        initSEVol = audio?.Volume ?? 1f;
    }

    public override void onFrame()
    {
        base.onFrame();
        PanelLayout.SlideX(Transform, destX, Time.DeltaTime, posChangeSpeed);
    }

    public void Appear()
    {
        isApp = true;
        PanelSound.Play(audio, app_SE);
        destX = appX;
    }

    public void Disappear(bool isPlaySE)
    {
        isApp = false;
        if (isPlaySE) PanelSound.Play(audio, app_SE);
        destX = disappX;
    }

    public void MouseOn()
    {
        // An open tab only makes the sound; peeking would pull it from appX back to onX.
        if (!isApp) destX = onX;
        PanelSound.Play(audio, mouseOn_SE);
    }

    public void MouseOff()
    {
        if (!isApp) destX = disappX;
    }

    public void On()
    {
        if (collider != null) collider.Enabled = true;
        SetColor(new Rgba(1, 1, 1, 1));
    }

    public void Off()
    {
        if (collider != null) collider.Enabled = false;
        SetColor(new Rgba(1, 1, 1, 100f / 255f));
    }

    public void SetSEVolume(float v)
    {
        // Scales the volume found at start, so repeated calls do not compound: 0.8 at start with v
        // = 0.5 gives 0.4 each time.
        if (audio != null) audio.Volume = initSEVol * v;
    }
}
