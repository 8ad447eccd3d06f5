using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>Triangles with per-vertex colours and texture coordinates, tinted by a material colour.</summary>
public sealed class MeshRenderer : Renderer
{
    public Vector3[] Vertices { get; set; } = Array.Empty<Vector3>();
    public Rgba[] Colours { get; set; } = Array.Empty<Rgba>();
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();
    public int[] Triangles { get; set; } = Array.Empty<int>();
    public Picture? Texture { get; set; }
    public Rgba MaterialColour { get; set; } = Rgba.White;

    /// <summary>Makes a centred quad of the given world size, corners bottom-left, bottom-right, top-right, top-left.</summary>
    public void SetQuad(Vector2 size, Rgba colour)
    {
        float hx = size.X / 2, hy = size.Y / 2;
        Vertices = new[] { new Vector3(-hx, -hy, 0), new Vector3(hx, -hy, 0), new Vector3(hx, hy, 0), new Vector3(-hx, hy, 0) };
        Colours = new[] { colour, colour, colour, colour };
        Uvs = new[] { new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0) };
        Triangles = new[] { 0, 1, 2, 0, 2, 3 };
    }

    private Vector2[] _screenPoints = Array.Empty<Vector2>();
    private Rgba[] _screenColours = Array.Empty<Rgba>();
    private int _filledInFrame = -1;

    internal override void Submit(RenderContext ctx)
    {
        if (Vertices.Length == 0 || Triangles.Length == 0 || MaterialColour.A <= 0.001f) return;
        var m = Transform.WorldMatrix;
        // The screen corners and colours are worked out again each frame into the same arrays; a second
        // camera seeing the mesh in the same frame gets arrays of its own.
        if (_screenPoints.Length != Vertices.Length || _filledInFrame == ctx.Frame)
        {
            _screenPoints = new Vector2[Vertices.Length];
            _screenColours = new Rgba[Vertices.Length];
        }
        for (var i = 0; i < Vertices.Length; i++)
        {
            _screenPoints[i] = ctx.ToScreen(Vector3.Transform(Vertices[i], m));
            _screenColours[i] = (i < Colours.Length ? Colours[i] : Rgba.White) * MaterialColour;
        }
        _filledInFrame = ctx.Frame;
        var c = ctx.Add(DrawKind.Mesh);
        c.Picture = Texture;
        c.Vertices = _screenPoints;
        c.VertexColours = _screenColours;
        c.VertexUvs = Uvs.Length == Vertices.Length ? Uvs : null;
        c.Indices = Triangles;
        c.Source = GameObject;
    }
}
