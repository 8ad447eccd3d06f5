/*
 * Shows the outline in white from scene start, with On and Off switching its visibility until
 * Remove hides it and makes both do nothing.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The pickling organ's outline.</summary>
public class OrganWire : ChangeColor
{
    public bool isRemoved;

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(Rgba.White);
    }

    private void On() { if (!isRemoved) SetColor(Rgba.White); }
    private void Off() { if (!isRemoved) SetColor(new Rgba(1, 1, 1, 0)); }
    private void Remove() { isRemoved = true; SetColor(currentColor.WithAlpha(0)); }
}
