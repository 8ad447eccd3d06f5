using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The panel of the locked quest: slides in and fades to its colour while an icon is locked.</summary>
public class QuestListLocked : SlidingPanel
{
    public Rgba disappCol = Rgba.White.WithAlpha(0f);
    public Rgba appCol = Rgba.White.WithAlpha(0f);

    public void Appear()
    {
        if (isAppear) return;
        destPos = AtDepth(appPos);
        SetColor(appCol);
        isAppear = true;
    }

    public void Disappear()
    {
        if (!isAppear) return;
        destPos = AtDepth(disappPos);
        SetColor(disappCol);
        isAppear = false;
    }
}
