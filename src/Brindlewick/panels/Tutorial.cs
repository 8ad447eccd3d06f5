using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>One tutorial arrow: fades in or out on each message and stops its own frame step once settled.</summary>
public class Tutorial : ChangeColor
{
    public Rgba onCol;
    public Rgba offCol;

    public Tutorial()
    {
        onCol = new Rgba(1, 1, 1, 1);
        offCol = new Rgba(1, 1, 1, 0);
    }

    public void Appear()
    {
        SetColor(onCol);
        Enabled = true;
    }

    public void Disappear()
    {
        SetColor(offCol);
        Enabled = true;
    }

    public override void onFrame()
    {
        if (RendererColour.Same(currentColor, destColor)) Enabled = false;
        base.onFrame();
    }
}
