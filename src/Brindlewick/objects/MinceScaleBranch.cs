namespace Brindlewick;

/// <summary>The empty bar: fills the gauge column above the meat.</summary>
public class MinceScaleBranch : MinceScale
{
    protected override float Threshold => 0.001f;

    protected override void Layout() => Place(centerPos + initScale * r / 2, initScale * (1 - r), 1 - r);
}
