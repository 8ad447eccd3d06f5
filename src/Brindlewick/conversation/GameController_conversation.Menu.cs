using Brindlewick.Engine;

namespace Brindlewick;

// The menu: which button is under the pointer, and the sound volumes of the scene.
public partial class GameController_conversation
{
    public override void _mouseCollision(GameObject obj)
    {
        int i = obj == null ? -1 : Array.IndexOf(menuButton, obj);
        if (i == selectedMenuButton) return;
        if (selectedMenuButton != -1) menuButton[selectedMenuButton].BroadcastMessage("MouseOff");
        if (i != -1) menuButton[i].BroadcastMessage("MouseOn");
        selectedMenuButton = i;
        debug($"selected button changed: {i}");
    }

    public override void _initSEVolume()
    {
        if (audioComp != null) audioComp.Volume = config.SEVolume;
        foreach (var button in menuButton) button.SendMessage("SetSEVolume", config.SEVolume);
    }
}
