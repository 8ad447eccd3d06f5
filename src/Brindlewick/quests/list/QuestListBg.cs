namespace Brindlewick;

/// <summary>The quest list's background panel: slides in when the list opens and out when it closes.</summary>
public class QuestListBg : SlidingPanel
{
    public void Appear()
    {
        if (isAppear) return;
        destPos = AtDepth(appPos);
        isAppear = true;
    }

    public void Disappear()
    {
        if (!isAppear) return;
        destPos = AtDepth(disappPos);
        isAppear = false;
    }
}
