/*
 * Tints the organ by its pickling progress, read anew each frame from the Organ on the parent
 * object. Off and Remove set a colour that must stay, so each raises a flag that stops onFrame
 * from painting over it.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The pickling organ's fill: it changes colour as the pickling goes on.</summary>
public class OrganInside : ChangeColor
{
    public Rgba maxCol = Palette.Liver;
    public Rgba minCol = Palette.Kidney;
    public Rgba disabledCol = new(0.4f, 0.4f, 0.4f, 0.6f);
    public bool isOff;
    public bool isRemoved;
    public Organ? organComponent;

    private Organ? Parent => organComponent ??= GameObject.Parent?.GetComponent<Organ>();

    /// <summary>
    /// A ratio of 0 gives minCol and 1 gives maxCol. With 15 of 60 seconds left the ratio is 0.75,
    /// three parts maxCol to one part minCol. Without a parent organ it stays minCol.
    /// </summary>
    public Rgba OrganColour => Parent == null ? minCol : ObjectColours.Mix(maxCol, minCol, Parent.Ratio);

    public override void onSceneStart()
    {
        base.onSceneStart();
        SetColor(minCol);
        _ = Parent;
    }

    public override void onFrame()
    {
        base.onFrame();
        if (!isRemoved && !isOff) SetColor(OrganColour);
    }

    /// <summary>
    /// isOff changes even on a removed organ, but its colour does not, so it stays faded out.
    /// </summary>
    private void On() { if (!isRemoved) SetColor(OrganColour); isOff = false; }
    private void Off() { if (!isRemoved) SetColor(disabledCol); isOff = true; }
    private void Remove() { isRemoved = true; SetColor(currentColor.WithAlpha(0)); }
}
