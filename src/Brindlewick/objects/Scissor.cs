/*
 * Runs the shears' use animation and their on/off state. Use broadcasts Off to the object and its
 * layers, starts the clock and spawns one copy of scissorAnimation for each x in scissorPosX.
 * onFrame then moves the shears along ToolMotion.Scissor until animationDur has passed, and
 * broadcasts On if the tool is still meant to be on.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The harvesting shears: a use spins them out and back and flies one copy over each tree position.</summary>
public class Scissor : Component
{
    public AudioClip? mouseOn_SE, use_SE;
    public Template? scissorAnimation;
    public float[] scissorPosX = Array.Empty<float>();
    public Vector3 startPos, endPos, restartPos;
    public float animationDur = 1.2f;
    public float animationEndR = 0.8f;
    public float rotNum = 10f;
    public float animationTime;
    public bool isAnimate;
    public bool isOn = true;
    public AudioSource? audio;
    public Collider? collider;

    public bool IsAnimate => isAnimate;
    public bool IsOn => isOn;

    public override void onSceneStart()
    {
        Transform.Position = startPos;
        audio = GetComponent<AudioSource>();
        collider = GetComponent<Collider>();
    }

    private void MouseOn() => audio?.PlayOneShot(mouseOn_SE);
    private void MouseOff() { }
    private void CantUse() => audio?.PlayOneShot(mouseOn_SE);

    private void On()
    {
        if (collider != null) collider.Enabled = true;
        isOn = true;
    }

    private void Off()
    {
        if (collider != null) collider.Enabled = false;
        isOn = false;
    }

    private void Use()
    {
        audio?.PlayOneShot(use_SE);
        // The broadcast also runs this component's own Off, which clears isOn. Restoring it lets
        // onFrame know whether to switch the tool back on, while the collider stays disabled
        // during the flight.
        bool was = isOn;
        GameObject.BroadcastMessage("Off");
        isOn = was;
        animationTime = 0;
        isAnimate = true;
        if (scissorAnimation == null) return;
        foreach (var x in scissorPosX)
        {
            var copy = Scene.Instantiate(scissorAnimation);
            var p = copy.Transform.Position;
            // Only x is set per tree; height and depth stay as the template gave them.
            copy.Transform.Position = new Vector3(x, p.Y, p.Z);
        }
    }

    public override void onFrame()
    {
        if (!isAnimate) return;
        animationTime += Time.DeltaTime;
        if (animationTime > animationDur)
        {
            // An Off message received during the flight leaves isOn false, so the shears then stay
            // off when it ends.
            if (isOn) GameObject.BroadcastMessage("On");
            isAnimate = false;
            return;
        }
        var (pos, angle) = ToolMotion.Scissor(animationTime / animationDur, animationEndR, rotNum, startPos, endPos, restartPos);
        Transform.Position = pos;
        Transform.LocalRotation = angle;
    }

    private void SetSEVolume(float v)
    {
        audio ??= GetComponent<AudioSource>();
        if (audio != null) audio.ScaleVolume(v);
    }
}
