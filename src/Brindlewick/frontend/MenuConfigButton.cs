namespace Brindlewick;

/// <summary>A menu button that only plays its sound when pressed; the scene controller acts on the tap.</summary>
public class MenuConfigButton : SlideButton
{
    protected override void save() { }
}
