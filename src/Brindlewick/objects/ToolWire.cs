using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The outline of a tool: hover highlight, and faded out while switched off.</summary>
public abstract class ToolWire : ChangeColor
{
    public Rgba onCol = Palette.Accent;
    public Rgba offCol = Rgba.White;
    public Rgba enabledCol = Rgba.White;
    public Rgba disabledCol = new(1, 1, 1, 0);

    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
    private void On() => SetColor(enabledCol);
    private void Off() => SetColor(disabledCol);
}
