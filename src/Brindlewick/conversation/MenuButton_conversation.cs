using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A conversation menu button: it grows while the pointer is on it, plays a sound on hover and on a
/// press, and sends its command to the scene controller (the object tagged "GameController").
/// </summary>
public class MenuButton_conversation : Component
{
    protected GameObject? gameController;
    public AudioClip? SESel;
    public AudioClip? SEPush;
    public float selScale = 1.5f;
    public float scaleChangeSpeed = 1f;
    protected float destScale = 1f;
    protected float originalScale;
    protected AudioSource? audioComp;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        originalScale = destScale = Transform.LocalScale.X;
        audioComp = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        float k = Math.Min(Time.DeltaTime * scaleChangeSpeed, 1f);
        var scale = Transform.LocalScale;
        float s = (1 - k) * scale.X + k * destScale;
        Transform.LocalScale = new System.Numerics.Vector3(s, scale.Y, s);
    }

    public void MouseOn()
    {
        destScale = selScale * originalScale;
        if (SESel != null) audioComp?.PlayOneShot(SESel);
        Log.Write($"MouseOn : {destScale}", nameof(MenuButton_conversation));
    }

    public void MouseOff()
    {
        destScale = originalScale;
        Log.Write("MouseOff", nameof(MenuButton_conversation));
    }

    public virtual void Selected()
    {
        if (SEPush != null) audioComp?.PlayOneShot(SEPush);
        Log.Write("Selected", nameof(MenuButton_conversation));
        _sendMessage();
    }

    /// <summary>Multiplies the button's own volume by the player's sound setting; sent once per scene.</summary>
    public void SetSEVolume(float newVol)
    {
        if (audioComp != null) audioComp.ScaleVolume(newVol);
    }

    protected virtual void _sendMessage() { }
}
