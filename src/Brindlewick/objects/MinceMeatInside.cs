/*
 * Colours a mince piece's fill and plays its hover, collect and creation sounds. Message handlers
 * set a goal colour through Target, which enables the component; onFrame runs until the current
 * colour matches the goal and then disables it again. A collected piece ignores hover and on/off
 * messages until Create clears isRemoved.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A mince piece's fill; it carries the piece's sounds.</summary>
public class MinceMeatInside : ChangeColor
{
    public Rgba disabledCol = new(0.45f, 0.45f, 0.45f, 1f);
    public AudioClip? mouseOn_SE, get_SE, create_SE;
    public bool isRemoved;
    public AudioSource? audio;

    private AudioSource? Audio => audio ??= GetComponent<AudioSource>();

    public override void onSceneStart()
    {
        base.onSceneStart();
        // A missing parent or piece counts as not loaded, so the creation sound plays.
        if (!(GameObject.Parent?.GetComponent<MinceMeat>()?.isLoaded ?? false)) Audio?.PlayOneShot(create_SE);
        Target(Rgba.White);
    }

    public override void onFrame()
    {
        // The base step still runs once after this, in the frame that ends the colour change.
        if (RendererColour.Same(currentColor, DestColor)) Enabled = false;
        base.onFrame();
    }

    private void Target(Rgba c) { SetColor(c); Enabled = true; }

    private void MouseOn() { if (!isRemoved) Audio?.PlayOneShot(mouseOn_SE); }
    private void On() { if (!isRemoved) Target(Rgba.White); }
    private void Off() { if (!isRemoved) Target(disabledCol); }
    /// <summary>
    /// Keeps the present hue and drops the alpha, so the piece fades out from whatever colour it
    /// had.
    /// </summary>
    private void Remove() { isRemoved = true; Audio?.PlayOneShot(get_SE); Target(currentColor.WithAlpha(0)); }
    private void RemoveNoSE() { isRemoved = true; Target(currentColor.WithAlpha(0)); }
    private void Create() { isRemoved = false; Audio?.PlayOneShot(create_SE); Target(Rgba.White); }
    private void SetSEVolume(float v) { if (Audio != null) Audio.ScaleVolume(v); }
}
