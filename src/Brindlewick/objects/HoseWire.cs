/*
 * Maps enable and hover messages to target colours for the outline; the last message wins, as no
 * hover or enabled state is kept.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The hose's outline.</summary>
public class HoseWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.Frame;
    public Rgba enabledCol = Palette.Accent;
    public Rgba disabledCol = Palette.Frame.WithAlpha(0.3f);

    private void On() => SetColor(enabledCol);
    private void Off() => SetColor(disabledCol);
    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
}
