/*
 * ChangeSpeed only sets the target angle; onFrame then eases the needle toward it through
 * NeedleEasing.
 */
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The text-speed needle: one angle for each of the three speeds.</summary>
public class MenuSpeed_conversation : Component
{
    public float rotSpeed = 3f;
    public float currentRot;
    public float destRot;
    public float[] rot = [0f, -29f, -58f];

    /// <summary>
    /// Out-of-range speeds take the nearest end: 5 gives rot[2], -58.
    /// </summary>
    public void ChangeSpeed(int newSpeed) => destRot = rot[Math.Clamp(newSpeed, 0, rot.Length - 1)];

    public override void onFrame()
    {
        currentRot = NeedleEasing.Step(currentRot, destRot, Time.DeltaTime, rotSpeed);
        // The sign flips: -58 becomes 58, less the parent's rotation.
        Transform.LocalRotation = -currentRot - (GameObject.Parent?.Transform.Rotation ?? 0f);
    }
}
