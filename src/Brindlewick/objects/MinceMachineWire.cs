using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The mince machine's outline; it remembers whether the pointer is on the machine.</summary>
public class MinceMachineWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.Ink;
    public Rgba disabledCol = Palette.Ink.WithAlpha(0.3f);
    public bool isMouseOn;

    private void _on() => SetColor(isMouseOn ? onCol : offCol);
    private void _off() => SetColor(disabledCol);
    private void _mouseOn() { SetColor(onCol); isMouseOn = true; }
    private void _mouseOff() { SetColor(offCol); isMouseOn = false; }
}
