using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The load button of one save file: grows under the finger; pressed, copies its file over the working
/// save and tells the scene controller. Without a file that would load it is hidden and cannot be touched.
/// </summary>
public class LoadButton : Component
{
    protected GameObject? gameController;
    public AudioClip? SESel;
    public AudioClip? SEPush;
    public float selScale = 1.5f;
    public float scaleChangeSpeed = 1f;
    protected float destScale;
    protected float originalScale;
    public string sendMessageName = "";
    public string savefileName = "";
    protected Renderer? renderer;
    protected AudioSource? audio;
    protected Collider? collider;

    public override void onSceneStart()
    {
        gameController = Scene.FindWithTag("GameController");
        renderer = GetComponent<Renderer>();
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        originalScale = destScale = Transform.LocalScale.X;
        // Only a save that reads whole can be loaded: a missing, empty or damaged one has no button.
        if (SlotSummary.Read(Host.Data, savefileName).CanLoad) return;
        if (renderer != null) renderer.Visible = false;
        if (collider != null) collider.Enabled = false;
    }

    public override void onFrame()
    {
        var t = MathF.Min(Time.DeltaTime * scaleChangeSpeed, 1f);
        var s = Transform.LocalScale;
        var x = s.X * (1 - t) + destScale * t;
        Transform.LocalScale = new Vector3(x, s.Y, x);
    }

    public void MouseOn()
    {
        destScale = selScale * originalScale;
        audio?.PlayOneShot(SESel);
    }

    public void MouseOff() => destScale = originalScale;

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }

    public virtual void Selected()
    {
        audio?.PlayOneShot(SEPush);
        // The file is checked again, as it may have changed since the scene began. The copy is atomic:
        // a failed one leaves the working save as it was, and the scene stays.
        if (!SlotSummary.Read(Host.Data, savefileName).CanLoad || !Host.Data.Copy(savefileName, GameController_greenhouse.tempFileName))
        {
            gameController?.SendMessage("LoadFailed", savefileName);
            return;
        }
        if (sendMessageName.Length > 0) gameController?.SendMessage(sendMessageName);
    }
}
