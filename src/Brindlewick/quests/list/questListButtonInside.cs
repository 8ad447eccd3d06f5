using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The deliver button's fill: white when the delivery can be made, black when it cannot.</summary>
public class questListButtonInside : SettlingColor
{
    public void Appear(bool canDeli) => Target(canDeli ? Rgba.White : Rgba.Black);

    public void Disappear() => Target(Rgba.Clear);

    public void Disabled() => Target(Rgba.Black);
}
