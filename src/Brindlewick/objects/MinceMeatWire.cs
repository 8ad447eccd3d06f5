/*
 * Colours a mince piece's outline by the same scheme as its fill: a message sets a goal colour,
 * and per-frame work lasts until that colour is reached. While isRemoved is set, hover and on/off
 * messages are ignored, since any of them would make a collected outline visible again.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A mince piece's outline.</summary>
public class MinceMeatWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.WoodDark;
    public Rgba enabledCol = Palette.WoodDark;
    public Rgba disabledCol = Palette.WoodDark.WithAlpha(0.3f);
    public bool isRemoved;

    public override void onSceneStart()
    {
        base.onSceneStart();
        Target(offCol);
    }

    public override void onFrame()
    {
        if (RendererColour.Same(currentColor, DestColor)) Enabled = false;
        base.onFrame();
    }

    /// <summary>
    /// Enabling belongs with the new goal, as onFrame may have switched the component off after the
    /// last change.
    /// </summary>
    private void Target(Rgba c) { SetColor(c); Enabled = true; }

    private void MouseOn() { if (!isRemoved) Target(onCol); }
    private void MouseOff() { if (!isRemoved) Target(offCol); }
    private void On() { if (!isRemoved) Target(enabledCol); }
    private void Off() { if (!isRemoved) Target(disabledCol); }
    private void Remove() { isRemoved = true; Target(currentColor.WithAlpha(0)); }
    /// <summary>
    /// The outline has no sound, so both kinds of collection look the same here.
    /// </summary>
    private void RemoveNoSE() => Remove();
    private void Create() { isRemoved = false; Target(offCol); }
}
