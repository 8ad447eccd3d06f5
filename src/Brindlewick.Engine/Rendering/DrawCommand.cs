using System.Numerics;

namespace Brindlewick.Engine;

public enum DrawKind { Clear, Sprite, Mesh, Text, GuiText, GuiRect, GuiPicture }

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// One thing to draw, already in screen pixels with the origin at the top-left. The host fills a
/// frame's list of these; a backend draws them in order. The host reuses the commands from frame to
/// frame: a backend that keeps a frame (the headless one, for tests) keeps <see cref="Copy"/>s.
/// </summary>
public sealed class DrawCommand
{
    public DrawKind Kind { get => _kind; internal set { _kind = value; Changed(); } }
    public Picture? Picture { get => _picture; internal set { _picture = value; Changed(); } }
    /// <summary>Centre of a sprite, or top-left of a text line, rectangle or GUI picture.</summary>
    public Vector2 Position { get => _position; internal set { _position = value; Changed(); } }
    /// <summary>Size of a sprite, rectangle or GUI picture; for a text line, its measured width and line height.</summary>
    public Vector2 Size { get => _size; internal set { _size = value; Changed(); } }
    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get => _rotation; internal set { _rotation = value; Changed(); } }
    public Rgba Colour { get => _colour; internal set { _colour = value; Changed(); } }
    /// <summary>The part of the picture drawn, in 0..1 texture coordinates.</summary>
    public RectF Uv { get => _uv; internal set { _uv = value; Changed(); } }
    public bool FlipX { get => _flipX; internal set { _flipX = value; Changed(); } }
    public string? Text { get => _text; internal set { _text = value; Changed(); } }
    public float FontPx { get => _fontPx; internal set { _fontPx = value; Changed(); } }
    public Vector2[]? Vertices { get; internal set; }
    public Rgba[]? VertexColours { get; internal set; }
    public Vector2[]? VertexUvs { get; internal set; }
    public int[]? Indices { get; internal set; }
    /// <summary>The object that asked for it, for tests and debugging.</summary>
    public GameObject? Source { get; internal set; }

    private DrawKind _kind;
    private Picture? _picture;
    private Vector2 _position, _size;
    private float _rotation;
    private Rgba _colour = Rgba.White;
    private RectF _uv = new(0, 0, 1, 1);
    private bool _flipX;
    private string? _text;
    private float _fontPx;

    // The look and the screen bounds worked out from the fields above, until one of them is set again:
    // a frame's passes ask for them several times each, and most commands change no field between frames.
    private CommandLook _look;
    private bool _lookKnown;
    private int _lookHash;
    private bool _hashKnown;
    private RectF? _bounds;
    private bool _boundsKnown;

    private void Changed() => _lookKnown = _boundsKnown = false;

    /// <summary>What the command draws but a mesh's corners (see <see cref="CommandLook"/>).</summary>
    internal CommandLook Look
    {
        get
        {
            // A picture repainted in place shows differently under the very same fields.
            if (!_lookKnown || (_picture != null && _picture.Version != _look.PictureVersion))
            {
                _look = CommandLook.Compute(this);
                _lookKnown = true;
                _hashKnown = false;
            }
            return _look;
        }
    }

    /// <summary>The hash of <see cref="Look"/>, for the passes that find a frame's looks again by it.</summary>
    internal int LookHash
    {
        get
        {
            var look = Look;
            if (!_hashKnown)
            {
                _lookHash = look.GetHashCode();
                _hashKnown = true;
            }
            return _lookHash;
        }
    }

    /// <summary>The screen rectangle the command may draw into (see <see cref="ScreenCulling.Bounds"/>).</summary>
    internal RectF? Bounds
    {
        get
        {
            // A mesh's corners are refilled in place, so its bounds are never kept.
            if (_kind == DrawKind.Mesh) return ScreenCulling.Compute(this);
            if (!_boundsKnown)
            {
                _bounds = ScreenCulling.Compute(this);
                _boundsKnown = true;
            }
            return _bounds;
        }
    }

    /// <summary>A copy that later frames leave alone (the vertex arrays copied too).</summary>
    public DrawCommand Copy()
    {
        var c = (DrawCommand)MemberwiseClone();
        c.Vertices = (Vector2[]?)Vertices?.Clone();
        c.VertexColours = (Rgba[]?)VertexColours?.Clone();
        c.VertexUvs = (Vector2[]?)VertexUvs?.Clone();
        c.Indices = (int[]?)Indices?.Clone();
        return c;
    }

    /// <summary>Back to a fresh command of the given kind, for its next use.</summary>
    internal void Reset(DrawKind kind)
    {
        _kind = kind;
        _picture = null;
        _position = _size = default;
        _rotation = 0;
        _colour = Rgba.White;
        _uv = new RectF(0, 0, 1, 1);
        _flipX = false;
        _text = null;
        _fontPx = 0;
        Changed();
        Vertices = null;
        VertexColours = null;
        VertexUvs = null;
        Indices = null;
        Source = null;
    }

    public override string ToString() => $"{Kind} {Source?.Name} {Text}";
}
