using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// A picture standing upright in its parent's x–z plane: its height follows the parent's z scale
/// rather than its y scale, so a parent that grows in x and z grows the picture evenly.
/// </summary>
public sealed class UprightFace : Component
{
    public override void onSceneStart() => Follow();

    public override void onFrame() => Follow();

    private void Follow()
    {
        if (GameObject.Parent is not { } parent) return;
        var s = parent.Transform.LocalScale;
        Transform.LocalScale = Transform.LocalScale with { X = 1, Y = s.Y == 0 ? 0 : s.Z / s.Y, Z = 1 };
    }
}
