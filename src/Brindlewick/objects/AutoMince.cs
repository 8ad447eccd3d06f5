/*
 * Moves the tool from startPos towards endPos and back in one timed run. Use starts the run by
 * setting isAnimate and clearing the clock, and onFrame places the tool until the clock passes
 * animationDur. Use also turns the collider off, and the end of the run turns it on again.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The meat sweeper: a use swings it out to the heap and back.</summary>
public class AutoMince : Component
{
    public AudioClip? mouseOn_SE, use_SE;
    public Vector3 startPos, endPos;
    public float animationDur = 1f;
    public float animationTime;
    public bool isAnimate;
    public AudioSource? audio;
    public Collider? collider;

    public bool IsAnimate => isAnimate;

    public override void onSceneStart()
    {
        Transform.Position = startPos;
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
    }

    private void MouseOn() => audio?.PlayOneShot(mouseOn_SE);
    private void MouseOff() { }
    private void CantUse() => audio?.PlayOneShot(mouseOn_SE);
    private void On() { if (collider != null) collider.Enabled = true; }
    private void Off() { if (collider != null) collider.Enabled = false; }

    private void Use()
    {
        audio?.PlayOneShot(use_SE);
        if (collider != null) collider.Enabled = false;
        isAnimate = true;
        animationTime = 0;
    }

    public override void onFrame()
    {
        if (!isAnimate) return;
        animationTime += Time.DeltaTime;
        if (animationTime > animationDur)
        {
            if (collider != null) collider.Enabled = true;
            isAnimate = false;
            return;
        }
        // The cosine makes a go from 0 to 1 and back, slowing at both ends: with animationDur 1, a
        // is 0.5 at time 0.25, 1 at 0.5 and 0.5 again at 0.75.
        float a = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * animationTime / animationDur);
        Transform.Position = endPos * a + startPos * (1 - a);
    }

    private void SetSEVolume(float v)
    {
        // Fetched here too, so that a volume sent before onSceneStart still finds the source.
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
    }
}
