using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A translator device beside its tree: a hover sound, and a sound when its tree talks.</summary>
public class Lingual : Component
{
    public AudioClip? mouseOn_SE, talk_SE;
    public AudioSource? audio;
    public Collider? collider;

    private AudioSource? Audio => audio ??= GetComponent<AudioSource>();

    public override void onSceneStart()
    {
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
    }

    private void MouseOn() => Audio?.PlayOneShot(mouseOn_SE);
    private void On() { if (collider != null) collider.Enabled = true; }
    private void Off() { if (collider != null) collider.Enabled = false; }
    private void Talk() => Audio?.PlayOneShot(talk_SE);
    private void SetSEVolume(float v) { if (Audio != null) Audio.ScaleVolume(v); }
}
