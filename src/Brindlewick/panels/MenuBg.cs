using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The menus' dimming background, and the shop's: darkens to 90 % black while its menu is open.</summary>
public class MenuBg : ChangeColor
{
    public void Appear() => SetColor(new Rgba(0, 0, 0, 0.9f));

    public void Disappear() => SetColor(new Rgba(0, 0, 0, 0));

    public void AppearWait(float waitSec) => Invoke(nameof(Appear), waitSec);
}
