using System.Numerics;

namespace Brindlewick;

/// <summary>A creature that walks a horizontal floor: the frog, the mole and the homunculus.</summary>
public abstract class FloorAnimal : Animal
{
    /// <summary>Redraws of a random search before it settles for its last draw; scene data always allows a solution well within it.</summary>
    public const int SearchLimit = 200;

    public float minX = -6000, maxX = 6000, Y = -3000;
    public float moveRange_min = 400, moveRange_max = 1200, range_canMove = 200;

    protected float X => Transform.Position.X;

    /// <summary>A random step left or right, clamped to the floor, farther than range_canMove.</summary>
    protected void FloorWalk()
    {
        float x = X, target = x;
        for (int n = 0; n < SearchLimit; n++)
        {
            float d = Random.Range(moveRange_min, moveRange_max);
            bool left = Random.Range(0, 2) == 1;
            target = Math.Clamp(left ? x - d : x + d, minX, maxX);
            if (MathF.Abs(target - x) > range_canMove) break;
        }
        nextPosition = new Vector2(target, Y);
        Face(target);
    }

    protected static bool InZone(float x, float min, float max) => min <= x && x <= max;
}
