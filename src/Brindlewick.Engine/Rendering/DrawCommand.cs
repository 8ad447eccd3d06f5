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
    public DrawKind Kind { get; internal set; }
    public Picture? Picture { get; internal set; }
    /// <summary>Centre of a sprite, or top-left of a text line, rectangle or GUI picture.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>Size of a sprite, rectangle or GUI picture; for a text line, its measured width and line height.</summary>
    public Vector2 Size { get; internal set; }
    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; internal set; }
    public Rgba Colour { get; internal set; } = Rgba.White;
    /// <summary>The part of the picture drawn, in 0..1 texture coordinates.</summary>
    public RectF Uv { get; internal set; } = new(0, 0, 1, 1);
    public bool FlipX { get; internal set; }
    public string? Text { get; internal set; }
    public float FontPx { get; internal set; }
    public Vector2[]? Vertices { get; internal set; }
    public Rgba[]? VertexColours { get; internal set; }
    public Vector2[]? VertexUvs { get; internal set; }
    public int[]? Indices { get; internal set; }
    /// <summary>The object that asked for it, for tests and debugging.</summary>
    public GameObject? Source { get; internal set; }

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
        Kind = kind;
        Picture = null;
        Position = Size = default;
        Rotation = 0;
        Colour = Rgba.White;
        Uv = new RectF(0, 0, 1, 1);
        FlipX = false;
        Text = null;
        FontPx = 0;
        Vertices = null;
        VertexColours = null;
        VertexUvs = null;
        Indices = null;
        Source = null;
    }

    public override string ToString() => $"{Kind} {Source?.Name} {Text}";
}
