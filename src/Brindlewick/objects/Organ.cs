using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The organ inside a jar: how far it has pickled; removes itself 2 s after it is taken.</summary>
public class Organ : Component
{
    public float DeadTime;
    public float Dur = 1f;
    public bool isRemoved;
    public float removeWaitDur = 2f;

    public override void onSceneStart()
    {
        if (!isRemoved) Enabled = false;
    }

    public void SetPosition(Vector3 v) => Transform.Position += v;

    public void SetTime(float time, float dur)
    {
        DeadTime = dur - time;
        Dur = dur;
    }

    /// <summary>Share of the pickling done, without a lower limit (a shortened time can make it negative).</summary>
    public float Ratio => Dur <= 0 ? 1f : Math.Min(DeadTime / Dur, 1f);

    private void Remove()
    {
        isRemoved = true;
        Enabled = true;
    }

    private void On() { }
    private void Off() { }
    private void Stop() { }
    private void Restart() { }

    public override void onFrame()
    {
        if (!isRemoved) return;
        removeWaitDur -= Time.DeltaTime;
        if (removeWaitDur <= 0) Scene.Destroy(GameObject);
    }
}
