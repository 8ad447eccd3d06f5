/*
 * Maps hover and enable messages to outline colours; whichever message came last decides the
 * colour.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A translator device's outline.</summary>
public class LingualWire : ChangeColor
{
    public Rgba onCol = Palette.Accent;
    public Rgba offCol = Palette.Ink;
    public Rgba enabledCol = Palette.Ink;
    public Rgba disabledCol = Palette.Ink.WithAlpha(0.2f);

    public override void onSceneStart()
    {
        base.onSceneStart();
        // Starts in the enabled colour without waiting for an On message.
        SetColor(enabledCol);
    }

    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
    private void On() => SetColor(enabledCol);
    private void Off() => SetColor(disabledCol);
}
