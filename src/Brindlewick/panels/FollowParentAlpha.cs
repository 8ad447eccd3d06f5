using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Keeps a caption or part picture as transparent as the picture of the object it hangs from.</summary>
public class FollowParentAlpha : Component
{
    private Rgba own;
    private Renderer? mine;
    private Renderer? parent;

    public override void onSceneStart()
    {
        mine = GetComponent<Renderer>();
        parent = GameObject.Parent?.GetComponent<Renderer>();
        if (mine != null) own = RendererColour.Get(mine);
        onFrame();
    }

    public override void onFrame()
    {
        if (mine == null || parent == null) return;
        float a = parent.Visible ? RendererColour.Get(parent).A : 0f;
        RendererColour.Set(mine, own with { A = own.A * a });
        mine.Visible = a >= 0.005f;
    }
}
