using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Switches the showcase's tools on at its first frame, once their layers have started.</summary>
public sealed class ShowcaseSwitch : Component
{
    public List<GameObject> targets = new();

    public override void onFrame()
    {
        foreach (var t in targets)
        {
            t.BroadcastMessage("On");
            t.BroadcastMessage("Enabled");
        }
        Enabled = false;
    }
}
