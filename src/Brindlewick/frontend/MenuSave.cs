/*
 * Steers the tab through one target, destX: the message methods set it and onFrame eases the world
 * x toward it, so a new message redirects a slide already under way. While isApp is true, hovering
 * plays its sound but leaves the target at appX.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A side tab of the menus: slides out while its menu is open, peeks out under the pointer while closed,
/// and plays its sounds.
/// </summary>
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
    protected AudioSource? audio;
    protected Collider? collider;

    public bool IsApp => isApp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        Transform.Position = Transform.Position with { X = disappX };
        destX = disappX;
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
    }

    public override void onFrame()
    {
        base.onFrame();
        // With speed 1 and a frame of 0.02 s the tab covers 2% of what is left: opening from 5000
        // toward 4145, it first moves to 4982.9.
        MenuMotion.EaseX(Transform, destX, posChangeSpeed, Time.DeltaTime);
    }

    public void Appear()
    {
        isApp = true;
        audio?.PlayOneShot(app_SE);
        destX = appX;
    }

    public void Disappear(bool isPlaySE)
    {
        isApp = false;
        if (isPlaySE) audio?.PlayOneShot(app_SE);
        destX = disappX;
    }

    public void MouseOn()
    {
        if (!isApp) destX = onX;
        audio?.PlayOneShot(mouseOn_SE);
    }

    public void MouseOff()
    {
        if (!isApp) destX = disappX;
    }

    /// <summary>
    /// On and Off switch touch and opacity (Off dims to 100/255, about 0.39); position and isApp
    /// stay as they were.
    /// </summary>
    public void On()
    {
        if (collider != null) collider.Enabled = true;
        SetColor(new Rgba(1f, 1f, 1f, 1f));
    }

    public void Off()
    {
        if (collider != null) collider.Enabled = false;
        SetColor(new Rgba(1f, 1f, 1f, 100f / 255f));
    }

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
