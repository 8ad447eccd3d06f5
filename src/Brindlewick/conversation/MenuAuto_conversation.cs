using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The auto-mode needle: it eases to its "on" or "off" angle.</summary>
public class MenuAuto_conversation : Component
{
    public float rotSpeed = 3f;
    public float currentRot;
    public float destRot;
    public float onRot = 28f;
    public float offRot = -28f;

    /// <summary>Where the indicator's holder stands in every conversation scene.</summary>
    public static readonly Vector3 HolderPosition = new(-2473, 1489, 0);

    public override void onSceneStart()
    {
        if (GameObject.Parent != null) GameObject.Parent.Transform.Position = HolderPosition;
    }

    public void AutoOn() => destRot = onRot;

    public void AutoOff() => destRot = offRot;

    public override void onFrame()
    {
        currentRot = NeedleEasing.Step(currentRot, destRot, Time.DeltaTime, rotSpeed);
        Transform.LocalRotation = -currentRot - (GameObject.Parent?.Transform.Rotation ?? 0f);
    }
}
