using System.Collections;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Look-only scenes for checking the panels by eye: the greenhouse with one panel opened by a scripted
/// press. They start from whatever working save the data folder holds.
/// </summary>
public sealed class PanelPreviewScenes : ISceneSource
{
    private static readonly (string Name, string[] Taps)[] Previews =
    {
        ("PanelPreview_shop", new[] { "ShopButton_gh" }),
        ("PanelPreview_inventory", new[] { "InventoryBar_gh" }),
        ("PanelPreview_questList", new[] { "QuestListBar_gh", "QuestListIcon_gh" }),
        ("PanelPreview_save", new[] { "SaveBar_gh" }),
        ("PanelPreview_board", new[] { "AchievementBar_gh" }),
        ("PanelPreview_share", new[] { "BlueBird_gh" }),
    };

    public void Register(SceneRegistry registry)
    {
        foreach (var (name, taps) in Previews)
            registry.Add(name, scene =>
            {
                GreenhouseScene.Build(scene);
                scene.CreateObject("Preview Presser", "Untagged").AddComponent<PreviewPresser>(p => p.taps = taps);
            });
    }
}

/// <summary>Presses the tagged objects one after another, as the input manager would for a finger.</summary>
public class PreviewPresser : Component
{
    public string[] taps = Array.Empty<string>();

    public override void onSceneStart() => StartRoutine(Press());

    private IEnumerator Press()
    {
        yield return new WaitSeconds(1.6f);
        var controller = Scene.FindWithTag("GameController");
        // The window's own pointer would hover whatever lies under it: the presses stand for it.
        Scene.FindWithTag("InputManager")?.SendMessage("endInput");
        foreach (var tag in taps)
        {
            var target = Scene.FindWithTag(tag);
            if (controller == null || target == null) continue;
            if (tag == "BlueBird_gh") target.BroadcastMessage("Appear");
            for (int i = 0; i < 3; i++)
            {
                controller.SendMessage("MouseCollision", target);
                yield return null;
            }
            controller.SendMessage("EnterDown", target.Transform.Position);
            yield return null;
            controller.SendMessage("EnterUp", target.Transform.Position);
            yield return new WaitSeconds(1.2f);
        }
    }
}
