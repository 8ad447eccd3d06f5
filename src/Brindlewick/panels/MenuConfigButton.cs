using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A menu button that slides in with its menu and widens under the pointer; pressing it only plays its
/// sound (the greenhouse then acts on the press).
/// </summary>
public class MenuConfigButton : Component
{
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
        originalScale = destScale = Transform.LocalScale.X;
        PanelLayout.SetX(Transform, disappX);
        destX = disappX;
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        float dt = Time.DeltaTime;
        var s = Transform.LocalScale;
        float x = PanelLayout.Toward(s.X, destScale, PanelLayout.Step(dt, scaleChangeSpeed));
        // Only the width grows: y keeps its scale.
        Transform.LocalScale = new Vector3(x, s.Y, x);
        PanelLayout.SlideX(Transform, destX, dt, posChangeSpeed);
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
        PanelSound.Play(audio, SESel);
    }

    public void MouseOff() => destScale = originalScale;

    public virtual void Selected() => PanelSound.Play(audio, SEPush);

    public void SetSEVolume(float v) => PanelSound.ScaleVolume(audio ??= GetComponent<AudioSource>(), v);
}
