using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A save-menu slot button: when pressed it has the working save copied into its own slot.</summary>
public class MenuButton : Component
{
    /// <summary>The slot's file in the data folder: "/savefile1.sv" to "/savefile3.sv".</summary>
    public string fileName = "/savefile.sv";

    public void Selected()
    {
        Scene.FindWithTag("GameController")?.SendMessage("CopyAndAddTotalTime", Host.Data.Root + fileName);
    }
}
