using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Spins its object clockwise at a constant rate, on top of the rotation it started with.</summary>
public class Circle : Component
{
    /// <summary>Revolutions per second.</summary>
    public float rotSpeed = 2f;
    protected float originalRot;

    public override void onSceneStart() => originalRot = Transform.LocalRotation;

    public override void onFrame() => Transform.LocalRotation = getRotation(rotSpeed * 360f * (float)Time.GameTimeElapsed);

    /// <summary>A turn of <paramref name="newRot"/> degrees about the negative z axis, on top of the start rotation.</summary>
    public float getRotation(float newRot) => originalRot - newRot % 360f;
}
