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

    internal override void Submit(RenderContext ctx)
    {
        if (Vertices.Length == 0 || Triangles.Length == 0 || MaterialColour.A <= 0.001f) return;
        var m = Transform.WorldMatrix;
        var pts = new Vector2[Vertices.Length];
        var cols = new Rgba[Vertices.Length];
        for (var i = 0; i < Vertices.Length; i++)
        {
            pts[i] = ctx.ToScreen(Vector3.Transform(Vertices[i], m));
            cols[i] = (i < Colours.Length ? Colours[i] : Rgba.White) * MaterialColour;
        }
        ctx.Add(new DrawCommand
        {
            Kind = DrawKind.Mesh, Picture = Texture, Vertices = pts, VertexColours = cols,
            VertexUvs = Uvs.Length == Vertices.Length ? Uvs : null, Indices = Triangles, Source = GameObject,
        });
    }
}
