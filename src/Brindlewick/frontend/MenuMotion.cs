using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The menus' one motion rule: each frame a value moves the fraction min(frame time × speed, 1) of the way to its target.</summary>
public static class MenuMotion
{
    public static float Step(float value, float target, float speed, float frameTime)
    {
        var k = MathF.Min(frameTime * speed, 1f);
        return value * (1 - k) + target * k;
    }

    /// <summary>Moves the object's world x toward the target.</summary>
    public static void EaseX(Transform t, float targetX, float speed, float frameTime)
    {
        var p = t.Position;
        t.Position = p with { X = Step(p.X, targetX, speed, frameTime) };
    }

    /// <summary>Moves the object's x and z scale toward the target; its height stays.</summary>
    public static void EaseWidth(Transform t, float targetScale, float speed, float frameTime)
    {
        var s = t.LocalScale;
        var x = Step(s.X, targetScale, speed, frameTime);
        t.LocalScale = new Vector3(x, s.Y, x);
    }
}
