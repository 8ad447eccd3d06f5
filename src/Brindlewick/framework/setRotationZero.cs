using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Clears its object's rotation at start.</summary>
public class setRotationZero : Component
{
    public override void onSceneStart() => Transform.LocalRotation = 0f;
}
