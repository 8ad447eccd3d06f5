using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Position (z is draw depth: larger z lies further back), rotation about z in degrees and scale,
/// relative to the parent object.
/// </summary>
public sealed class Transform
{
    internal Transform(GameObject owner) => Owner = owner;

    public GameObject Owner { get; }

    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    // Most objects stand still from frame to frame while they and their children are asked where they are
    // many times a frame, so the matrices are kept until something they were made from changes: the local
    // values (counted by _localChanges), the parent, or the parent's own world matrix (counted by its
    // _worldChanges, raised each time it is made again).
    private int _localChanges;
    private int _localMadeAt = -1;
    private Matrix4x4 _local;
    private int _worldMadeAt = -1;
    private Transform? _worldParent;
    private int _worldParentMadeAt;
    private Matrix4x4 _world;
    private int _worldChanges;
    private int _inverseMadeAt = -1;
    private bool _invertible;
    private Matrix4x4 _inverse;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; _localChanges++; }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; _localChanges++; }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; _localChanges++; }
    }

    public Transform? Parent => Owner.Parent?.Transform;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (_localMadeAt != _localChanges)
            {
                _local = Matrix4x4.CreateScale(_localScale) *
                         Matrix4x4.CreateRotationZ(_localRotation * MathF.PI / 180f) *
                         Matrix4x4.CreateTranslation(_localPosition);
                _localMadeAt = _localChanges;
            }
            return _local;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var p = Parent;
            if (p == null)
            {
                if (_worldMadeAt != _localChanges || _worldParent != null)
                {
                    _world = LocalMatrix;
                    Made(null);
                }
            }
            else
            {
                var parentWorld = p.WorldMatrix;
                if (_worldMadeAt != _localChanges || _worldParent != p || _worldParentMadeAt != p._worldChanges)
                {
                    _world = LocalMatrix * parentWorld;
                    Made(p);
                }
            }
            return _world;
        }
    }

    private void Made(Transform? parent)
    {
        _worldMadeAt = _localChanges;
        _worldParent = parent;
        _worldParentMadeAt = parent?._worldChanges ?? 0;
        _worldChanges++;
    }

    /// <summary>The inverse of the world matrix; false when it has none.</summary>
    private bool TryWorldInverse(out Matrix4x4 inverse)
    {
        var world = WorldMatrix;
        if (_inverseMadeAt != _worldChanges)
        {
            _invertible = Matrix4x4.Invert(world, out _inverse);
            _inverseMadeAt = _worldChanges;
        }
        inverse = _inverse;
        return _invertible;
    }

    public Vector3 Position
    {
        get => Parent is { } p ? Vector3.Transform(_localPosition, p.WorldMatrix) : _localPosition;
        set
        {
            if (Parent is { } p && p.TryWorldInverse(out var inv))
                LocalPosition = Vector3.Transform(value, inv);
            else
                LocalPosition = value;
        }
    }

    public float Rotation => (Parent?.Rotation ?? 0f) + LocalRotation;

    /// <summary>The product of the scales up the parent chain (ignores rotation shear).</summary>
    public Vector3 LossyScale => Parent is { } p ? LocalScale * p.LossyScale : LocalScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        TryWorldInverse(out var inv) ? Vector3.Transform(world, inv) : world - Position;
}
