using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The deliver button's outline: lights under the pointer; greyed while a shop item is sold out.</summary>
public class QuestListButtonWire : SettlingColor
{
    public Rgba onCol = Rgba.White;
    public Rgba offCol = Rgba.White;
    public Rgba soldOutOffCol = new(0.3f, 0.3f, 0.3f, 1f);
    public bool isSoldOut;

    private Rgba RestingColour => isSoldOut ? soldOutOffCol : offCol;

    public void Appear(bool canDeli) => Target(RestingColour);

    public void Disappear()
    {
        Target(Rgba.White.WithAlpha(0f));
        isSoldOut = false;
    }

    public void MouseOn() => Target(onCol);

    public void MouseOff() => Target(RestingColour);

    public void SoldOut()
    {
        isSoldOut = true;
        Target(soldOutOffCol);
    }

    public void Disabled() { }
}
