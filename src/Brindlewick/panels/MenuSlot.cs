using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A save slot panel: slides in with the save menu and out again.</summary>
public class MenuSlot : Component
{
    public float disappX = 5000f;
    public float appX = 4145f;
    public float posChangeSpeed = 1f;
    protected float destX;

    public override void onSceneStart()
    {
        PanelLayout.SetX(Transform, disappX);
        destX = disappX;
    }

    public override void onFrame() => PanelLayout.SlideX(Transform, destX, Time.DeltaTime, posChangeSpeed);

    public void Appear() => destX = appX;

    public void Disappear() => destX = disappX;
}
