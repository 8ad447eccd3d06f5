using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A decoration that pulses horizontally, in step with every other one, every <see cref="scaleDur"/> seconds.</summary>
public class Circle_conversation : Component
{
    public float scaleDur = 3f;
    protected Vector3 originalScale;

    public override void onSceneStart() => originalScale = Transform.LocalScale;

    public override void onFrame() => Transform.LocalScale = ScaleAt(Time.SinceStart);

    public Vector3 ScaleAt(double t) =>
        new((float)(originalScale.X * Math.Sin(Math.PI * (t % scaleDur) / scaleDur)), originalScale.Y, originalScale.Z);
}
