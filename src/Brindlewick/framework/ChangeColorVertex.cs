using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A fader that colours every vertex of its mesh, resting once the target is reached exactly.</summary>
public class ChangeColorVertex : VertexColorRamp
{
    public override void onFrame()
    {
        if (RendererColour.Same(currentColor, destColor)) return;
        RampStep();
    }

    protected override void Write(Rgba c)
    {
        if (mesh != null) MeshColours.Fill(mesh, c);
    }
}
