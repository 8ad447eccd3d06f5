using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A button of the exit dialogue: slides between its shown and hidden places, grows while hovered
/// (its x and z scales follow; y stays), and plays its hover and push sounds.
/// </summary>
public class ExitButton : Component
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
        var p = Transform.Position;
        Transform.Position = p with { X = disappX };
        destX = disappX;
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        var k = MathF.Min(Time.DeltaTime * scaleChangeSpeed, 1f);
        var scale = Transform.LocalScale;
        var s = (1 - k) * scale.X + k * destScale;
        Transform.LocalScale = new Vector3(s, scale.Y, s);
        k = MathF.Min(Time.DeltaTime * posChangeSpeed, 1f);
        var p = Transform.Position;
        Transform.Position = p with { X = (1 - k) * p.X + k * destX };
    }

    public void MouseOn()
    {
        destScale = selScale * originalScale;
        audio?.PlayOneShot(SESel);
        Log.Write("MouseOn : " + destScale, "exitButton");
    }

    public void MouseOff()
    {
        destScale = originalScale;
        Log.Write("MouseOff", "exitButton");
    }

    public void Appear() => destX = appX;

    public void Disappear()
    {
        destX = disappX;
        destScale = originalScale;
    }

    public void Selected()
    {
        audio?.PlayOneShot(SEPush);
        Log.Write("Selected", "exitButton");
    }

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
