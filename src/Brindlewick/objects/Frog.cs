using System.Numerics;

namespace Brindlewick;

/// <summary>The frog: works in front of the watering can and speeds its refill.</summary>
public class Frog : FloorAnimal
{
    public float minX_e = -2000, maxX_e = -800;

    protected override bool isEnabled() => InZone(X, minX_e, maxX_e);

    protected override void _initPosition()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(Random.Range(minX, minX_e), Y, p.Z);
        nextPosition = new Vector2(Transform.Position.X, Y);
    }

    /// <summary>How far the left end of the working zone moved in from the screen's edge, so the frogs there show whole.</summary>
    public const float ZoneMovedIn = 100;

    /// <summary>A frog saved at work where the zone began before it moved in comes back at today's start of it, at work.</summary>
    protected override float LoadedX(float x) => x < minX_e && x >= minX_e - ZoneMovedIn ? minX_e : base.LoadedX(x);

    protected override void setNextPosition() => FloorWalk();

    protected override void setNextPosition_click()
    {
        float x = X, d = Random.Range(moveRange_min, moveRange_max);
        float target = Math.Clamp(x > (minX_e + maxX_e) / 2 ? x - d : x + d, minX, maxX);
        nextPosition = new Vector2(target, Y);
        Face(target);
    }
}
