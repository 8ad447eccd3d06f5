using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A bar or text panel of a quest box: slides in from off-screen, fades out where it stands.</summary>
public class QuestRect : SlidingPanel
{
    public void Appear()
    {
        if (isAppear) return;
        Transform.LocalPosition = AtDepth(disappPos);
        destPos = AtDepth(appPos);
        SetMaterialColor(Rgba.White);
        SetColor(Rgba.White);
        if (srenderer != null) srenderer.Visible = true;
        isAppear = true;
    }

    public void Disappear()
    {
        if (!isAppear) return;
        SetColor(Rgba.White.WithAlpha(0f));
        isAppear = false;
    }
}
