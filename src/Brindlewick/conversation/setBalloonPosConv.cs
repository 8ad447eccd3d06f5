/*
 * When the scene starts, moves the balloon to the configured position, clears its rotation and
 * overwrites its scale.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Places and sizes the balloon when the scene starts.</summary>
public class setBalloonPosConv : Component
{
    public Vector2 initPos;
    public Vector3 initScale = new(27033.6f, 844.8f, 1);

    public override void onSceneStart()
    {
        // Only z survives from the scene's own placement.
        var p = Transform.Position;
        Transform.Position = new Vector3(initPos.X, initPos.Y, p.Z);
        Transform.LocalRotation = 0;
        Transform.LocalScale = initScale;
    }
}
