using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The banner that warns of a failed save: plays a sound, slides in, stays five seconds and slides back.
/// Below its headline it names the file and why it could not be written.
/// </summary>
public class SaveFaildWarning : Component
{
    public float appY = 4800f;
    public float disappY = 4800f;
    public float posChangeSpeed = 3f;
    protected float destY;
    protected float waitDur = 5f;
    protected float waitTime;
    protected bool isApp;
    public AudioClip? sel_SE;
    protected AudioSource? audio;
    protected SpriteRenderer? renderer;
    public WorldText? headlineText;
    public WorldText? reasonText;

    /// <summary>The banner's usual first line; the scene gives it with the headline's text.</summary>
    public string headline = "";

    public bool IsApp => isApp;

    public override void onSceneStart()
    {
        audio = GetComponent<AudioSource>();
        waitTime = waitDur;
        PanelLayout.SetY(Transform, disappY);
        destY = disappY;
        renderer ??= GetComponent<SpriteRenderer>();
    }

    /// <summary>How wide the reason may run beside the banner's mark (world units) before it takes another line.</summary>
    public float reasonWidth = 4400f;

    /// <summary>
    /// The reason the banner gives below its headline, nothing when none is known; with the headline to
    /// show instead of the usual one, when the failed save is not all there is to tell.
    /// </summary>
    public void Tell(string? why, string? otherHeadline = null)
    {
        if (headlineText != null) headlineText.Text = otherHeadline ?? headline;
        if (reasonText == null) return;
        reasonText.Text = string.Join('\n', TextLayout.Wrap(why ?? "", reasonText.FontSize, reasonWidth, Host.Fonts));
    }

    public void Appear()
    {
        PanelSound.Play(audio, sel_SE);
        isApp = true;
        waitTime = waitDur;
        destY = appY;
        renderer ??= GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Visible = true;
    }

    public void Disappear()
    {
        isApp = false;
        destY = disappY;
    }

    public override void onFrame()
    {
        renderer ??= GetComponent<SpriteRenderer>();
        float dt = Time.DeltaTime;
        PanelLayout.SlideY(Transform, destY, dt, posChangeSpeed);
        if (isApp)
        {
            waitTime -= dt;
            if (waitTime <= 0)
            {
                isApp = false;
                destY = disappY;
            }
        }
        // Visible while shown or on its way; off only once it is back at its hidden height.
        if (!isApp && MathF.Abs(Transform.LocalPosition.Y - disappY) < 10f && renderer != null) renderer.Visible = false;
    }

    public void SetSEVolume(float v)
    {
        if (audio != null) audio.ScaleVolume(v);
    }
}
