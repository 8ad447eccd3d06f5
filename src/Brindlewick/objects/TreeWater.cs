/*
 * Lets a tree's watering system be pointed at only while it is switched on, by enabling its
 * collider on On and disabling it on Off. It starts disabled.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A tree's watering system: shows whether it can be tapped and answers hover; it holds no water.</summary>
public class TreeWater : Component
{
    public AudioClip? mouseOn_SE;
    public AudioSource? audio;
    public Collider? collider;

    public override void onSceneStart()
    {
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
    }

    /// <summary>
    /// Fetched on demand, so an On or Off message that comes before onSceneStart still reaches the
    /// collider.
    /// </summary>
    private Collider? Col => collider ??= GetComponent<Collider>();

    private void On() { if (Col != null) Col.Enabled = true; }
    private void Off() { if (Col != null) Col.Enabled = false; }
    private void MouseOn() => (audio ?? GetComponent<AudioSource>())?.PlayOneShot(mouseOn_SE);
    private void MouseOff() { }

    private void SetSEVolume(float v)
    {
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
    }
}
