using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Helpers for the faders that colour a mesh's vertices.</summary>
internal static class MeshColours
{
    /// <summary>
    /// Gives every vertex the colour. Faders do this every frame, so the mesh's own colour array is
    /// filled again when it has the right length (each mesh has an array of its own) rather than replaced.
    /// </summary>
    public static void Fill(MeshRenderer mesh, Rgba c)
    {
        var cols = mesh.Colours.Length == mesh.Vertices.Length && mesh.Colours.Length > 0 ? mesh.Colours : new Rgba[mesh.Vertices.Length];
        Array.Fill(cols, c);
        mesh.Colours = cols;
    }

    /// <summary>
    /// Each vertex gets <paramref name="startUV"/>, its u replaced by endUV's where the vertex lies right of
    /// the origin and its v where it lies above. v counts from the picture's bottom edge here, so the
    /// renderer, which counts from the top, is given 1 − v and the picture stays upright.
    /// </summary>
    public static void SetUVBySign(MeshRenderer mesh, Vector2 startUV, Vector2 endUV)
    {
        var uvs = new Vector2[mesh.Vertices.Length];
        for (var i = 0; i < uvs.Length; i++)
        {
            var v = mesh.Vertices[i];
            var uv = new Vector2(v.X > 0 ? endUV.X : startUV.X, v.Y > 0 ? endUV.Y : startUV.Y);
            uvs[i] = new Vector2(uv.X, 1 - uv.Y);
        }
        mesh.Uvs = uvs;
    }

    /// <summary>A change big enough to show: more than 0.03 in red, green or blue, more than 0.02 in alpha,
    /// or an alpha that has just reached exactly 0 or 1.</summary>
    public static bool Visible(Rgba c, float alpha, Rgba last, float lastAlpha) =>
        MathF.Abs(c.R - last.R) > 0.03f || MathF.Abs(c.G - last.G) > 0.03f || MathF.Abs(c.B - last.B) > 0.03f ||
        MathF.Abs(alpha - lastAlpha) > 0.02f || (alpha == 0f && lastAlpha != 0f) || (alpha == 1f && lastAlpha != 1f);
}
