using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>An organ tree's outline, a separate object beside the tree.</summary>
public class TreeWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.Frame;
    public Rgba disabledCol = Palette.Frame.WithAlpha(0.3f);

    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
    private void On() => SetColor(offCol);
    private void Off() => SetColor(disabledCol);
}
