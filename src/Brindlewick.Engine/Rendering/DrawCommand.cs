using System.Numerics;

namespace Brindlewick.Engine;

public enum DrawKind { Clear, Sprite, Mesh, Text, GuiText, GuiRect, GuiPicture }

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// One thing to draw, already in screen pixels with the origin at the top-left. The host fills a
/// frame's list of these; a backend draws them in order (the headless one keeps them for tests).
/// </summary>
public sealed class DrawCommand
{
    public DrawKind Kind { get; init; }
    public Picture? Picture { get; init; }
    /// <summary>Centre of a sprite, or top-left of a text line, rectangle or GUI picture.</summary>
    public Vector2 Position { get; init; }
    /// <summary>Size of a sprite, rectangle or GUI picture; for a text line, its measured width and line height.</summary>
    public Vector2 Size { get; init; }
    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; init; }
    public Rgba Colour { get; init; } = Rgba.White;
    /// <summary>The part of the picture drawn, in 0..1 texture coordinates.</summary>
    public RectF Uv { get; init; } = new(0, 0, 1, 1);
    public bool FlipX { get; init; }
    public string? Text { get; init; }
    public float FontPx { get; init; }
    public Vector2[]? Vertices { get; init; }
    public Rgba[]? VertexColours { get; init; }
    public Vector2[]? VertexUvs { get; init; }
    public int[]? Indices { get; init; }
    /// <summary>The object that asked for it, for tests and debugging.</summary>
    public GameObject? Source { get; init; }

    public override string ToString() => $"{Kind} {Source?.Name} {Text}";
}
