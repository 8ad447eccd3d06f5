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
    // The scene's placement version when a child's world matrix was last made or found still right: while no
    // transform of the scene has moved and no parent has changed, it is given without walking up its parents
    // again. A root's own counts answer as quickly.
    private long _worldCheckedAt = -1;
    // What the parents make of the local values, each kept under the same stamp.
    private long _positionAt = -1, _rotationAt = -1, _lossyScaleAt = -1;
    private Vector3 _position, _lossyScale;
    private float _rotation;
    private int _inverseMadeAt = -1;
    private bool _invertible;
    private Matrix4x4 _inverse;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (SameBits(_localPosition, value)) return;
            _localPosition = value;
            LocalChanged();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (SameBits(_localRotation, value)) return;
            _localRotation = value;
            LocalChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (SameBits(_localScale, value)) return;
            _localScale = value;
            LocalChanged();
        }
    }

    public Transform? Parent => Owner.Parent?.Transform;

    // Many objects are put each frame where they already are; such a write changes no matrix and must not
    // make every kept one be checked again. Compared bit for bit, so that -0 against 0 or a NaN still counts
    // as a change, exactly as the matrices would see it.
    private static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static bool SameBits(Vector3 a, Vector3 b) => SameBits(a.X, b.X) && SameBits(a.Y, b.Y) && SameBits(a.Z, b.Z);

    private void LocalChanged()
    {
        _localChanges++;
        Owner.Scene.PlacementChanged();
    }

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
                return _world;
            }
            var placement = Owner.Scene.PlacementVersion;
            if (_worldCheckedAt == placement) return _world;
            var parentWorld = p.WorldMatrix;
            if (_worldMadeAt != _localChanges || _worldParent != p || _worldParentMadeAt != p._worldChanges)
            {
                _world = LocalMatrix * parentWorld;
                Made(p);
            }
            _worldCheckedAt = placement;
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
        get
        {
            if (Parent is not { } p) return _localPosition;
            var placement = Owner.Scene.PlacementVersion;
            if (_positionAt != placement)
            {
                _position = Vector3.Transform(_localPosition, p.WorldMatrix);
                _positionAt = placement;
            }
            return _position;
        }
        set
        {
            if (Parent is { } p && p.TryWorldInverse(out var inv))
                LocalPosition = Vector3.Transform(value, inv);
            else
                LocalPosition = value;
        }
    }

    public float Rotation
    {
        get
        {
            // Added to 0 as the sum down the chain always was, so a turn of -0 still comes out as 0.
            if (Parent is not { } p) return 0f + _localRotation;
            var placement = Owner.Scene.PlacementVersion;
            if (_rotationAt != placement)
            {
                _rotation = p.Rotation + _localRotation;
                _rotationAt = placement;
            }
            return _rotation;
        }
    }

    /// <summary>The product of the scales up the parent chain (ignores rotation shear).</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (Parent is not { } p) return _localScale;
            var placement = Owner.Scene.PlacementVersion;
            if (_lossyScaleAt != placement)
            {
                _lossyScale = _localScale * p.LossyScale;
                _lossyScaleAt = placement;
            }
            return _lossyScale;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        TryWorldInverse(out var inv) ? Vector3.Transform(world, inv) : world - Position;
}
