/*
 * Switches the hose's colour and collider together on On and Off messages, so it looks active just
 * when it can be hit, and plays sounds for hover and selection.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The hose: tapping it ends watering. It shows whether it can be tapped and plays its sounds.</summary>
public class Hose : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = new(0.5f, 0.5f, 0.5f, 1f);
    public AudioClip? mouseOn_SE, sel_SE;
    public AudioSource? audio;
    public Collider? collider;

    public override void onSceneStart()
    {
        base.onSceneStart();
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
    }

    private void On()
    {
        SetColor(onCol);
        if (collider != null) collider.Enabled = true;
        audio?.PlayOneShot(sel_SE);
    }

    private void Off()
    {
        SetColor(offCol);
        if (collider != null) collider.Enabled = false;
    }

    private void Selected() => audio?.PlayOneShot(sel_SE);
    private void MouseOn() => audio?.PlayOneShot(mouseOn_SE);
    private void MouseOff() { }

    private void SetSEVolume(float v)
    {
        // Fetched here if still missing, so a volume message that arrives before onSceneStart
        // still takes effect.
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
    }
}
