using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Sets its mesh's texture coordinates by the side of the origin each vertex lies on.</summary>
public class SetUV : Component
{
    public Vector2 startUV = Vector2.Zero;
    public Vector2 endUV = Vector2.One;

    public override void onSceneStart()
    {
        if (GetComponent<MeshRenderer>() is { } mesh) MeshColours.SetUVBySign(mesh, startUV, endUV);
    }
}
