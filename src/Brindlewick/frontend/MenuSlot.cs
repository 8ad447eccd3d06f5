using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A save slot panel: slides in when the save menu opens and out when it closes.</summary>
public class MenuSlot : Component
{
    public float disappX = 5000f;
    public float appX = 4145f;
    public float posChangeSpeed = 1f;
    protected float destX;

    public override void onSceneStart()
    {
        Transform.Position = Transform.Position with { X = disappX };
        destX = disappX;
    }

    public override void onFrame() => MenuMotion.EaseX(Transform, destX, posChangeSpeed, Time.DeltaTime);

    public void Appear() => destX = appX;

    public void Disappear() => destX = disappX;
}
