using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The hover rules shared by the load and settings scenes: the button under the pointer gets "MouseOn"
/// (the one it left "MouseOff"), and the return bar lights while the pointer is on it.
/// </summary>
public static class FrontMenuHover
{
    public static void Track(GameObject obj, GameObject[] buttons, ref int selected, GameObject? returnBar, string returnTag, ref bool isReturnOn)
    {
        var i = Array.IndexOf(buttons, obj);
        if (i != selected)
        {
            if (selected != -1) buttons[selected].BroadcastMessage("MouseOff");
            if (i != -1) buttons[i].BroadcastMessage("MouseOn");
            selected = i;
        }
        if (obj.Tag == returnTag)
        {
            if (isReturnOn) return;
            returnBar?.SendMessage("MouseOn");
            isReturnOn = true;
        }
        else if (isReturnOn)
        {
            returnBar?.SendMessage("MouseOff");
            isReturnOn = false;
        }
    }
}
