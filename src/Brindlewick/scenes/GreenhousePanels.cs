/*
 * Fills a scene with the greenhouse's menu and shop objects through one entry point, `Add`, which
 * keeps no state between calls. The tag tables drive the loops: a row in `Bars` becomes a drawn
 * tab with a collider, a `PlainTags` entry a bare object, and a `ShopKinds` entry a slot and a buy
 * button. Panels, buttons and tabs are layered by z, where a lower value stands nearer the viewer:
 * papers at -40, tabs at -50, shop buttons at -60 and the save failure notice at -70.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The greenhouse's panel objects, found by tag at start-up. The side-menu tabs, the shop and release
/// buttons are drawn and can be pressed; the panels they open are plain tagged objects for now.
/// </summary>
internal static class GreenhousePanels
{
    /// <summary>
    /// The order here is the order down the screen, since a tab's height comes from its index.
    /// </summary>
    private static readonly (string Tag, string Label)[] Bars =
    {
        ("QuestListBar_gh", "Quests"), ("InventoryBar_gh", "Stock"), ("AchievementBar_gh", "Records"),
        ("SaveBar_gh", "Save"), ("ConfigBar_gh", "Settings"), ("ShopButton_gh", "Shop"), ("ReleaseButton_gh", "Release"),
    };

    /// <summary>
    /// Each string serves as both the name and the tag of its object, so its spelling must match
    /// the tag that is looked up.
    /// </summary>
    private static readonly string[] PlainTags =
    {
        "MoneySlot_gh", "Balloon_gh", "Cursor", "QuestBG_gh", "QuestBar_gh", "QuestExp_gh", "QuestClearBar_gh", "QuestClearExp_gh",
        "ConfigButton_gh", "QuestListBG_gh", "QuestListButton_gh", "QuestListLocked_gh",
        "BlueBird_gh", "ShareButton_gh", "ShareImage_gh",
        "InventorySlot_zinzou_gh", "InventorySlot_shinzou_gh", "InventorySlot_stomache_gh", "InventorySlot_kanzou_gh", "InventorySlot_chou_gh",
        "InventorySlot_zinzou_inner_gh", "InventorySlot_shinzou_inner_gh", "InventorySlot_stomache_inner_gh", "InventorySlot_kanzou_inner_gh",
        "InventorySlot_chou_inner_gh", "InventorySlot_mince_gh",
    };

    /// <summary>
    /// A kind is built into the slot and button tags and is also the button's visible label, so
    /// renaming one changes all three. Its index sets its place in the grid.
    /// </summary>
    private static readonly string[] ShopKinds = { "frog", "mogura", "bird", "rizard", "butterfly", "man", "zinzou", "shinzou", "stomache", "kanzou", "chou" };

    public static void Add(Scene scene)
    {
        // Tabs step down by 450 and are 380 high, which leaves a gap of 70: the first is centred
        // at 2450, the seventh at -250.
        for (int i = 0; i < Bars.Length; i++) AddBar(scene, Bars[i].Tag, Bars[i].Label, new Vector3(5750, 2450 - i * 450, -50));
        foreach (var tag in PlainTags) scene.CreateObject(tag, tag);
        AddPaper(scene, "MenuBG_gh", new Vector3(-300, 200, -40), new Vector2(9000, 5600), null);
        AddPaper(scene, "ShopBg_gh", new Vector3(-300, 200, -40), new Vector2(9000, 5600), null);
        AddPaper(scene, "SaveFailed_gh", new Vector3(0, 2600, -70), new Vector2(5200, 900), "The game could not be saved.");
        for (int i = 0; i < ShopKinds.Length; i++)
        {
            scene.CreateObject($"ShopSlot_{ShopKinds[i]}", $"ShopSlot_{ShopKinds[i]}_gh");
            // Six buttons to a row: "man" at index 5 lands at (3000, 1200), and "zinzou" at index
            // 6 wraps to (-3000, -300).
            AddShopButton(scene, ShopKinds[i], new Vector3(-3000 + (i % 6) * 1200, 1200 - (i / 6) * 1500, -60));
        }
        var board = scene.CreateObject("Achievement Board", "AchievementBG_gh");
        board.AddComponent<AchievementBG>(a => { a.width = 12; a.height = 9; });
        for (int n = 1; n <= 3; n++)
        {
            scene.CreateObject($"Save Slot {n}", "SaveSlot_gh");
            var button = scene.CreateObject($"Save Button {n}", "SaveButton_gh");
            // The copy gives each lambda its own number, because a `for` variable is shared by all
            // the lambdas that capture it.
            int slot = n;
            button.AddComponent<MenuButton>(b => b.fileName = $"/savefile{slot}.sv");
        }
    }

    /// <summary>A paper panel that shows while its panel is open, with an optional line of text.</summary>
    private static void AddPaper(Scene scene, string tag, Vector3 position, Vector2 size, string? line)
    {
        var panel = scene.CreateObject(tag, tag);
        panel.Transform.LocalPosition = position;
        panel.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Panel(); s.Size = size; });
        if (line != null)
        {
            var text = scene.CreateObject(tag + " Text", "Untagged", panel);
            text.Transform.LocalPosition = new Vector3(0, 0, -1);
            text.AddComponent<WorldText>(t => { t.Text = line; t.FontSize = 260; t.Colour = Palette.Accent; });
        }
        panel.AddComponent<PanelStandIn>();
    }

    /// <summary>A buy button of the shop, hidden until the shop shows its buttons.</summary>
    private static void AddShopButton(Scene scene, string kind, Vector3 position)
    {
        var button = scene.CreateObject($"ShopButton_{kind}", $"ShopButton_{kind}_gh");
        button.Transform.LocalPosition = position;
        button.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Button(); s.Size = new Vector2(900, 900); });
        button.AddComponent<BoxCollider>(b => b.Size = new Vector2(900, 900));
        var text = scene.CreateObject(kind + " Label", "Untagged", button);
        // The button reaches 450 below its centre, so the label at -650 sits under it, clear of
        // the next row.
        text.Transform.LocalPosition = new Vector3(0, -650, -1);
        text.AddComponent<WorldText>(t => { t.Text = kind; t.FontSize = 200; t.Colour = Palette.Ink; });
        button.AddComponent<PanelStandIn>();
    }

    private static void AddBar(Scene scene, string tag, string label, Vector3 position)
    {
        var bar = scene.CreateObject(label + " Tab", tag);
        bar.Layer = GameObject.MenuLayer;
        bar.Transform.LocalPosition = position;
        bar.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Bar(); s.Size = new Vector2(1100, 380); });
        bar.AddComponent<BoxCollider>(b => b.Size = new Vector2(1100, 380));
        var text = scene.CreateObject(label + " Label", "Untagged", bar);
        // The label is an object of its own, so it is given the menu layer as well as the tab.
        text.Layer = GameObject.MenuLayer;
        text.Transform.LocalPosition = new Vector3(0, 0, -1);
        text.AddComponent<WorldText>(t => { t.Text = label; t.FontSize = 200; t.Colour = Palette.Ink; });
    }
}
