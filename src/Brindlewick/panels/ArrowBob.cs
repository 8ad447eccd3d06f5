using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Nudges a tutorial arrow back and forth along its pointing direction so it catches the eye.</summary>
public class ArrowBob : Component
{
    public float amplitude = 90f;
    public float speed = 4f;
    private Vector3 home;

    public override void onSceneStart() => home = Transform.LocalPosition;

    public override void onFrame()
    {
        float rad = Transform.LocalRotation * MathF.PI / 180f;
        float d = MathF.Sin((float)Time.SinceStart * speed) * amplitude;
        Transform.LocalPosition = home + new Vector3(MathF.Sin(rad) * d, -MathF.Cos(rad) * d, 0);
    }
}
