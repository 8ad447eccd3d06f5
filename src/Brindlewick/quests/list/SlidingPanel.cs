using System.Numerics;

namespace Brindlewick;

/// <summary>
/// A colour-fading panel that eases toward a destination: it starts off-screen at <see cref="disappPos"/>
/// and the subclasses decide when it moves in and out.
/// </summary>
public abstract class SlidingPanel : ChangeColor
{
    public bool isAppear;
    public Vector2 appPos;
    public Vector2 disappPos;
    public Vector3 destPos;
    public float posChangeSpeed = 3f;

    public override void onSceneStart()
    {
        base.onSceneStart();
        Transform.LocalPosition = new Vector3(disappPos, Transform.LocalPosition.Z);
        destPos = Transform.LocalPosition;
    }

    public override void onFrame()
    {
        base.onFrame();
        var k = MathF.Min(Time.DeltaTime * posChangeSpeed, 1f);
        Transform.LocalPosition = Transform.LocalPosition * (1 - k) + destPos * k;
    }

    protected Vector3 AtDepth(Vector2 p) => new(p, Transform.LocalPosition.Z);
}
