using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A button of the exit dialogue: slides between its shown and hidden places, grows while hovered
/// (its x and z scales follow; y stays), and plays its hover and push sounds.
/// </summary>
public class ExitButton : HoverButton
{
    public float appX = 6225f;
    public float disappX = 8000f;
    protected float destX;
    public float posChangeSpeed = 3f;
    protected AudioSource? audio;

    public override void onSceneStart()
    {
        base.onSceneStart();
        Transform.Position = Transform.Position with { X = disappX };
        destX = disappX;
        audio = GetComponent<AudioSource>();
    }

    public override void onFrame()
    {
        base.onFrame();
        MenuMotion.EaseX(Transform, destX, posChangeSpeed, Time.DeltaTime);
    }

    public void MouseOn()
    {
        GrowUnderPointer();
        audio?.PlayOneShot(SESel);
        Note("MouseOn : " + destScale);
    }

    public void MouseOff()
    {
        ShrinkBack();
        Note("MouseOff");
    }

    public void Appear() => destX = appX;

    public void Disappear()
    {
        destX = disappX;
        ShrinkBack();
    }

    public virtual void Selected()
    {
        audio?.PlayOneShot(SEPush);
        Note("Selected");
    }

    /// <summary>Notes a step in the debug log.</summary>
    protected virtual void Note(string what) => Log.Write(what, "exitButton");

    public void SetSEVolume(float v) => audio?.ScaleVolume(v);
}
