namespace Brindlewick;

/// <summary>The meat bar: fills the gauge column from the bottom up to the ratio.</summary>
public class MinceScaleMeat : MinceScale
{
    protected override float Threshold => 0.005f;

    protected override void Layout() => Place(centerPos - initScale * (1 - r) / 2, initScale * r, r);
}
