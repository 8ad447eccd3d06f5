using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A menu button of the save screen: slides in with its menu, widens under the finger, and on
/// "Selected" plays its sound and runs its own step. It does what the greenhouse's save-menu button
/// does, for the scene that has no greenhouse.
/// </summary>
public abstract class SlideButton : Component
{
    protected GameObject? gameController;
    public AudioClip? SESel;
    public AudioClip? SEPush;
    public float selScale = 1.5f;
    public float scaleChangeSpeed = 1f;
    protected float destScale = 1f;
    protected float originalScale;
    public float appX = 6225f;
    public float disappX = 8000f;
    protected float destX;
    public float posChangeSpeed = 3f;
    protected AudioSource? audio;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        originalScale = destScale = Transform.LocalScale.X;
        Transform.Position = Transform.Position with { X = disappX };
        destX = disappX;
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        MenuMotion.EaseWidth(Transform, destScale, scaleChangeSpeed, Time.DeltaTime);
        MenuMotion.EaseX(Transform, destX, posChangeSpeed, Time.DeltaTime);
    }

    public void Appear() => destX = appX;

    public void Disappear()
    {
        destX = disappX;
        destScale = originalScale;
    }

    public void MouseOn()
    {
        destScale = selScale * originalScale;
        audio?.PlayOneShot(SESel);
    }

    public void MouseOff() => destScale = originalScale;

    public void Selected()
    {
        audio?.PlayOneShot(SEPush);
        save();
    }

    /// <summary>What the button does when pressed, after its sound.</summary>
    protected abstract void save();

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
