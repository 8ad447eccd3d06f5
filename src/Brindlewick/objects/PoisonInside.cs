/*
 * Tints a jar's fill from the state of the Poison component on its parent object. Each frame it
 * shows black while the jar can take an organ, otherwise white at HoldingColour's opacity. On and
 * Off messages switch the tint, and isOff keeps onFrame from painting over the disabled colour.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A jar's fill: black while empty, brightening to white as its organ pickles.</summary>
public class PoisonInside : ChangeColor
{
    public Rgba disabledCol = new(0.2f, 0.2f, 0.2f, 0.5f);
    public bool isOff;
    public Poison? poison;

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Rgba.Black);
        poison = GameObject.Parent?.GetComponent<Poison>();
    }

    public Rgba HoldingColour
    {
        get
        {
            if (poison == null || poison.deadDur <= 0) return Rgba.White;
            // Opacity is the share of deadDur not covered by deadTime: 10 of 40 gives 0.75.
            return new Rgba(1, 1, 1, Math.Clamp(1 - poison.deadTime / poison.deadDur, 0f, 1f));
        }
    }

    public override void onFrame()
    {
        base.onFrame();
        if (isOff || poison == null) return;
        SetColor(poison.CanAdd ? Rgba.Black : HoldingColour);
    }

    private void InitColor()
    {
        SetMaterialColor(new Rgba(0, 0, 0, 0));
        SetColor(Rgba.Black);
    }

    private void On() { isOff = false; SetColor(HoldingColour); }
    private void Off() { isOff = true; SetColor(disabledCol); }
}
