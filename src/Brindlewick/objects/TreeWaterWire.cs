/*
 * Recolours the outline on hover and on/off messages; hovering makes it transparent. Off also
 * stores the transparent disabledCol in initColor, besides setting it as the colour.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The watering system's outline.</summary>
public class TreeWaterWire : ChangeColor
{
    public Rgba onCol = new(0, 0, 0, 0);
    public Rgba offCol = Rgba.White;
    public Rgba enabledCol = Rgba.White;
    public Rgba disabledCol = new(1, 1, 1, 0);

    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
    private void On() => SetColor(enabledCol);

    private void Off()
    {
        SetColor(disabledCol);
        initColor = disabledCol;
    }
}
