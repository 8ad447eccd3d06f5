using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The blue bird's fill: white once shown, dimmed while the bird is switched off.</summary>
public class BlueBird_inside : ChangeColor
{
    public Rgba disabledCol = new(0.5f, 0.5f, 0.5f, 1f);
    protected bool isAppear;

    public override void onSceneStart()
    {
        if (isAppear) initColor = Rgba.White;
        base.onSceneStart();
    }

    public void Appear()
    {
        if (isAppear) return;
        isAppear = true;
        SetColor(Rgba.White);
    }

    public void On()
    {
        if (isAppear) SetColor(Rgba.White);
    }

    public void Off()
    {
        if (isAppear) SetColor(disabledCol);
    }

    public void MouseOn()
    {
    }

    public void MouseOff()
    {
    }
}
