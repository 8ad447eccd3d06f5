namespace Brindlewick;

/// <summary>A save-menu slot button: pressed, it plays its sound and has its slot written.</summary>
public class MenuButton : SlideButton
{
    /// <summary>The slot's file in the data folder, one of <see cref="SaveFileNames.Slots"/>; the scene gives it.</summary>
    public string fileName = "";

    /// <summary>Asks the greenhouse to write this button's slot as a copy of the working save.</summary>
    protected override void save()
    {
        gameController ??= Scene.FindWithTag("GameController");
        gameController?.SendMessage("CopyAndAddTotalTime", Host.Data.Root + fileName);
    }
}
