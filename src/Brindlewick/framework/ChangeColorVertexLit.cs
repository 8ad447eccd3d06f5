using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A fader for lit meshes: the ramp of the vertex fader, written into the material colour.</summary>
public class ChangeColorVertexLit : VertexColorRamp
{
    public override void onFrame() => RampStep();

    protected override void Write(Rgba c)
    {
        if (mesh != null) mesh.MaterialColour = c;
    }
}
