/*
 * Colours the bird's outline for hover and for on or off. Hover and switch calls do nothing until
 * Appear; after that the latest call decides the colour.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The blue bird's outline: shows the hover and the on/off state once the bird is shown.</summary>
public class BlueBird_wire : ChangeColor
{
    public Rgba onCol = new(1f, 0.85f, 0.4f, 1f);
    public Rgba offCol = Rgba.White;
    public Rgba enabledCol = Rgba.White;
    public Rgba disabledCol = new(0.5f, 0.5f, 0.5f, 1f);
    protected bool isAppear;

    public override void onSceneStart()
    {
        // Covers an Appear made before the scene start, and must come before the base call for
        // initColor to count there.
        if (isAppear) initColor = Rgba.White;
        base.onSceneStart();
    }

    public void Appear()
    {
        if (isAppear) return;
        isAppear = true;
        SetColor(offCol);
    }

    public void MouseOn()
    {
        if (isAppear) SetColor(onCol);
    }

    public void MouseOff()
    {
        if (isAppear) SetColor(offCol);
    }

    public void On()
    {
        if (isAppear) SetColor(enabledCol);
    }

    public void Off()
    {
        if (isAppear) SetColor(disabledCol);
    }
}
