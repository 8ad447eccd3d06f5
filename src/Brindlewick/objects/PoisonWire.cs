/*
 * Recolours a jar's outline in answer to the MouseOn, MouseOff, On and Off messages. It keeps no
 * on/off state, so the colour shown is that of the latest message.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A jar's outline.</summary>
public class PoisonWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.Frame;
    public Rgba enabledCol = Palette.Frame;
    public Rgba disabledCol = Palette.Frame.WithAlpha(0.3f);

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(offCol);
    }

    private void MouseOn() => SetColor(onCol);
    private void MouseOff() => SetColor(offCol);
    private void On() => SetColor(enabledCol);
    private void Off() => SetColor(disabledCol);
}
