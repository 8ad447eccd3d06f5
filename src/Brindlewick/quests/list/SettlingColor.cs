using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A colour fader that rests once its colour has arrived and wakes when given a new target.</summary>
public abstract class SettlingColor : ChangeColor
{
    public override void onFrame()
    {
        if (srenderer != null && srenderer.Colour == destColor) Enabled = false;
        base.onFrame();
    }

    protected void Target(Rgba colour)
    {
        SetColor(colour);
        Enabled = true;
    }
}
