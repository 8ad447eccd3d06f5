/*
 * Maps hover, enable and removal messages to target colours for the outline. Target enables the
 * component, and onFrame disables it when the colour is reached. Messages are ignored until
 * Restart clears isRemoved.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A fruit's outline: shows hover and whether the fruit can be picked.</summary>
public class FruitWire : ChangeColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Palette.Ink.WithAlpha(0.8f);
    public Rgba enabledCol = Palette.Ink.WithAlpha(0.8f);
    public Rgba disabledCol = Palette.Ink.WithAlpha(0.2f);
    public bool isRemoved = true;
    public bool isStart;

    public override void onSceneStart()
    {
        if (isStart) return;
        isStart = true;
        base.onSceneStart();
    }

    public override void onFrame()
    {
        // Stops the frames once settled, which is why colour changes go through Target.
        if (RendererColour.Same(currentColor, DestColor)) Enabled = false;
        base.onFrame();
    }

    public void Restart()
    {
        onSceneStart();
        isRemoved = false;
        Target(offCol);
    }

    private void RestartInLoad() => Restart();

    private void Target(Rgba c)
    {
        SetColor(c);
        Enabled = true;
    }

    private void MouseOn() { if (!isRemoved) Target(onCol); }
    private void MouseOff() { if (!isRemoved) Target(offCol); }
    private void On() { if (!isRemoved) Target(enabledCol); }
    private void Off() { if (!isRemoved) Target(disabledCol); }
    /// <summary>
    /// The flag blocks hover and enable messages, so nothing retargets the outline while it fades.
    /// </summary>
    private void Remove() { isRemoved = true; Target(currentColor.WithAlpha(0)); }
    private void RemoveNoSE() => Remove();
}
