using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A bar of the exit dialogue: eases along x toward its shown or hidden place.</summary>
public class ExitBar : Component
{
    public float disappX = 5000f;
    public float appX = 4145f;
    public float posChangeSpeed = 1f;
    protected float destX;

    public override void onSceneStart()
    {
        var p = Transform.Position;
        Transform.Position = p with { X = disappX };
        destX = disappX;
    }

    public override void onFrame()
    {
        var k = MathF.Min(Time.DeltaTime * posChangeSpeed, 1f);
        var p = Transform.Position;
        var x = (1 - k) * p.X + k * destX;
        // Settled, it is put exactly in its place: easing alone steps a hair either side of it from frame to
        // frame, and a bar at rest would never draw the same twice.
        if (MathF.Abs(x - destX) < 0.01f) x = destX;
        Transform.Position = p with { X = x };
    }

    public void Appear() => destX = appX;

    public void Disappear() => destX = disappX;
}
