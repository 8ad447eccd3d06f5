using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The fill of a quest-list icon: fades in with the list and out when it closes.</summary>
public class QuestIconInside : ChangeColor
{
    public bool isLocked;

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Rgba.White);
        colorChangeSpeed = 7f;
        GameObject.Layer = GameObject.MenuLayer;
    }

    public void Appear() => SetColor(Rgba.White);

    public void Disappear() => SetColor(Rgba.White.WithAlpha(0f));

    public void Locked(bool b) => isLocked = b;
}
