using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A pickable area of an object, in the object's local space. An object may carry several.</summary>
public abstract class Collider : Component
{
    /// <summary>Offset of the area from the object's origin, in local units.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Whether a world point (x, y) lies inside.</summary>
    public bool ContainsWorld(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Center);
    }

    protected abstract bool ContainsLocal(Vector2 p);
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = new(100, 100);

    protected override bool ContainsLocal(Vector2 p) => MathF.Abs(p.X) <= Size.X / 2 && MathF.Abs(p.Y) <= Size.Y / 2;
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 50;

    protected override bool ContainsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;
}
