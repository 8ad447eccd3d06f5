using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The outline of a quest-list icon: lights up under the pointer and keeps its look while locked.</summary>
public class QuestIconWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Rgba.White;
    public bool isLocked;

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(offCol);
        colorChangeSpeed = 7f;
        GameObject.Layer = GameObject.MenuLayer;
    }

    public void Appear() => SetColor(offCol);

    public void Disappear() => SetColor(Rgba.White.WithAlpha(0f));

    public void MouseOn()
    {
        if (!isLocked) SetColor(onCol);
    }

    public void MouseOff()
    {
        if (!isLocked) SetColor(offCol);
    }

    public void Locked(bool b) => isLocked = b;
}
