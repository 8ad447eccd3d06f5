/*
 * Shows the fill on On and makes it transparent on Off, storing that colour in initColor too.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The watering system's fill.</summary>
public class TreeWaterInside : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = new(0, 0, 0, 0);

    private void On() => SetColor(onCol);

    private void Off()
    {
        SetColor(offCol);
        initColor = offCol;
    }
}
