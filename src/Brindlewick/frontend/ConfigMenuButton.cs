/*
 * Turns hover and press messages into feedback and an action. MouseOn and MouseOff only set a
 * target scale, which onFrame eases towards; Selected plays its sound and forwards sendMessageName
 * to the object tagged GameController.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A button of the settings scene: grows under the finger; pressed, sends its message to the controller.</summary>
public class ConfigMenuButton : Component
{
    protected GameObject? gameController;
    public AudioClip? SESel;
    public AudioClip? SEPush;
    public float selScale = 1.5f;
    public float scaleChangeSpeed = 1f;
    protected float destScale;
    protected float originalScale;
    public string sendMessageName = "";
    protected AudioSource? audioComp;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        originalScale = destScale = Transform.LocalScale.X;
        audioComp = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        var t = MathF.Min(Time.DeltaTime * scaleChangeSpeed, 1f);
        var s = Transform.LocalScale;
        var x = s.X * (1 - t) + destScale * t;
        // The step is capped at 1, so a long frame lands on the target instead of passing it.
        // Height is kept, while z takes the value of x.
        Transform.LocalScale = new Vector3(x, s.Y, x);
    }

    public void MouseOn()
    {
        destScale = selScale * originalScale;
        audioComp?.PlayOneShot(SESel);
    }

    public void MouseOff() => destScale = originalScale;

    public virtual void Selected()
    {
        audioComp?.PlayOneShot(SEPush);
        // The name has to match a method on the controller, such as TextSpeedUp; an empty one
        // sends nothing.
        if (sendMessageName.Length > 0) gameController?.SendMessage(sendMessageName);
    }

    public void SetSEVolume(float v)
    {
        if (audioComp != null) audioComp.ScaleVolume(v);
    }
}
