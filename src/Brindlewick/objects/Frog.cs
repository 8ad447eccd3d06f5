/*
 * Starts the frog left of its work zone, from minX_e to maxX_e, and walks it along the floor;
 * being at work depends only on X.
 */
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

    protected override void setNextPosition() => FloorWalk();

    protected override void setNextPosition_click()
    {
        float x = X, d = Random.Range(moveRange_min, moveRange_max);
        // Steps towards the middle of the zone, -1400 by default: from -1000 the frog goes left,
        // from -3000 right, and the clamp keeps it on the floor.
        float target = Math.Clamp(x > (minX_e + maxX_e) / 2 ? x - d : x + d, minX, maxX);
        nextPosition = new Vector2(target, Y);
        Face(target);
    }
}
