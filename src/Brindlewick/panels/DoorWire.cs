using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The door's outline: shows the hover and the on/off state by colour alone.</summary>
public class DoorWire : ChangeColor
{
    public Rgba onCol = new(1f, 0.85f, 0.4f, 1f);
    public Rgba offCol = Rgba.White;
    public Rgba enabledCol = Rgba.White;
    public Rgba disabledCol = new(0.5f, 0.5f, 0.5f, 1f);

    public void MouseOn() => SetColor(onCol);

    public void MouseOff() => SetColor(offCol);

    public void On() => SetColor(enabledCol);

    public void Off() => SetColor(disabledCol);
}
