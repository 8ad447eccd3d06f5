/*
 * Sets the fill white at scene start and on On, and grey on Off, through the inherited SetColor.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A translator device's fill.</summary>
public class LingualInside : ChangeColor
{
    public Rgba disabledCol = new(0.45f, 0.45f, 0.45f, 1f);

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Rgba.White);
    }

    private void On() => SetColor(Rgba.White);
    private void Off() => SetColor(disabledCol);
}
