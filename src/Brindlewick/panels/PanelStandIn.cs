using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A panel part that only shows and hides: "Appear" makes it visible and pressable, "Disappear" hides it.</summary>
public class PanelStandIn : Component
{
    public bool IsShown { get; private set; }

    public override void onCreate() => Show(false);

    public override void onSceneStart() => Show(IsShown);

    public void Appear() => Show(true);

    public void Disappear() => Show(false);

    private void Show(bool shown)
    {
        IsShown = shown;
        foreach (var r in GameObject.GetComponents<SpriteRenderer>()) r.Visible = shown;
        foreach (var c in GameObject.GetComponents<Collider>()) c.Enabled = shown;
        foreach (var child in GameObject.Children)
            foreach (var t in child.GetComponents<WorldText>()) t.Visible = shown;
    }
}
