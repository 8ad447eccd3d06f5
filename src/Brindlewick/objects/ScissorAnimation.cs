/*
 * Flies one copy of the scissors along the same ToolMotion.Scissor path as the shears, but in its
 * own column. The spawner chooses x, and this component drives only height, depth and rotation.
 * Once animationTime passes animationDur it destroys its own object.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One flying copy of the scissors over a tree position; it ends itself after the flight.</summary>
public class ScissorAnimation : Component
{
    public Vector3 startPos, endPos, restartPos;
    public float animationDur = 1.2f;
    public float animationEndR = 0.8f;
    public float rotNum = 10f;
    public float animationTime;
    public float originalRot;

    public override void onSceneStart()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, startPos.Y, startPos.Z);
        originalRot = Transform.LocalRotation;
    }

    public override void onFrame()
    {
        animationTime += Time.DeltaTime;
        if (animationTime > animationDur)
        {
            Scene.Destroy(GameObject);
            return;
        }
        var (pos, angle) = ToolMotion.Scissor(animationTime / animationDur, animationEndR, rotNum, startPos, endPos, restartPos);
        Transform.Position = new Vector3(Transform.Position.X, pos.Y, pos.Z);
        // The spin is added to the starting rotation, so a tilted template keeps its tilt.
        Transform.LocalRotation = originalRot + angle;
    }
}
