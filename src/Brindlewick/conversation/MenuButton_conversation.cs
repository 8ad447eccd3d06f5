using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A conversation menu button: it grows while the pointer is on it, plays a sound on hover and on a
/// press, and sends its command to the scene controller (the object tagged "GameController").
/// </summary>
public class MenuButton_conversation : HoverButton
{
    protected AudioSource? audioComp;

    public override void onSceneStart()
    {
        base.onSceneStart();
        audioComp = GetComponent<AudioSource>();
    }

    public void MouseOn()
    {
        GrowUnderPointer();
        if (SESel != null) audioComp?.PlayOneShot(SESel);
        Log.Write($"MouseOn : {destScale}", nameof(MenuButton_conversation));
    }

    public void MouseOff()
    {
        ShrinkBack();
        Log.Write("MouseOff", nameof(MenuButton_conversation));
    }

    public virtual void Selected()
    {
        if (SEPush != null) audioComp?.PlayOneShot(SEPush);
        Log.Write("Selected", nameof(MenuButton_conversation));
        _sendMessage();
    }

    /// <summary>Scales the button's own volume by the player's sound setting; sent once per scene.</summary>
    public void SetSEVolume(float newVol)
    {
        if (audioComp != null) audioComp.ScaleVolume(newVol);
    }

    protected virtual void _sendMessage() { }
}
