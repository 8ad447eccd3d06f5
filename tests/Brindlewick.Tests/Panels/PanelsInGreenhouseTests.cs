/*
 * Drives the panels of a running greenhouse with the pointer and checks the controller's mode,
 * help line and money as well as the panels' own labels. All but the tree pop-up test start from
 * PanelRun's quiet save, so that no message box takes the taps. The usual path is to tap a bar or
 * button, see the mode change, wait for the panel to settle, use it and close it. Modes are
 * checked right after a tap, but labels only after a wait, so the waits and their order belong to
 * what is tested.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>Each panel opened, hovered, used and closed through the pointer in the real greenhouse.</summary>
public class PanelsInGreenhouseTests
{
    [Theory]
    [InlineData(false)] // the pointer leaves the tree
    [InlineData(true)]  // a clear notice opens in the very frame the pointer reaches the tree
    public void A_trees_pop_up_goes_once_the_pointer_is_elsewhere(bool noticeAtOnce)
    {
        using var d = GreenhouseRun.Start(GreenhouseRun.Driver());
        var gh = d.Controller();
        var tree = gh.TreeObjects[0]!;
        var popup = tree.GetComponent<OrganTree>()!.parameter!.GetComponent<parameter>()!;
        var away = new System.Numerics.Vector2(640, 420);
        // The pointer first rests away from the tree, so that the later move is a true arrival.
        d.PointAt(away).Frames(3);
        // The notice is queued before the pointer moves, so that both take effect in the one frame
        // run next.
        if (noticeAtOnce) gh.addClearMessage(questID.QID_ZINZOU1, eventID.EID_ZINZOU1_C);
        d.PointAtWorld(tree.Transform.Position).Frames(1);
        // With a notice, whether the pop-up showed in that frame is left open; only its absence at
        // the end counts.
        if (!noticeAtOnce) Assert.True(popup.IsApp);
        d.PointAt(away).Seconds(3);
        Assert.False(popup.IsApp);
    }

    [Fact]
    public void The_shop_sells_a_creature_counts_the_money_down_and_hides_its_labels_on_closing()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines(money: 1200));
        var gh = d.Controller();
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        var money = d.Comp<MoneySlot>("MoneySlot_gh");
        // MoneySlot keeps its own displayed figure, apart from gh.Money. Waiting for 1200 gives
        // the later fall to 700 a known start.
        Assert.True(d.RunUntil(() => money.CurrentMoney == 1200));

        d.TapObject(d.Tagged("ShopButton_gh"));
        Assert.Equal(gh_mode.GM_SHOP, gh.CurrentMode);
        d.Seconds(1.5f);
        var frogSlot = d.Comp<ShopSlot>("ShopSlot_frog_gh");
        Assert.True(frogSlot.IsApp);
        Assert.Equal("0", frogSlot.GUIText);
        Assert.True(d.Drew("0"));
        // A translator's label slides in without a number.
        Assert.False(d.Comp<ShopSlot>("ShopSlot_zinzou_gh").IsDrawGUI);

        d.Hover(d.Tagged("ShopButton_frog_gh"));
        Assert.Equal("Purchase an animal.", gh.HelpLine);
        // The frog costs 500, as the fall from 1200 to 700 below shows, so it can be bought; the
        // man's price is beyond 1200 and the help line refuses.
        d.Hover(d.Tagged("ShopButton_man_gh"));
        Assert.Equal("Not enough money.", gh.HelpLine);

        d.TapObject(d.Tagged("ShopButton_frog_gh"));
        // The balance and the owned count change with the tap, while the displayed money needs
        // further frames to get there.
        Assert.Equal(700, gh.Money);
        Assert.Equal("1", frogSlot.GUIText);
        Assert.True(d.RunUntil(() => money.CurrentMoney == 700));
        // One more frame lets the settled figure be drawn, since Drew looks through the driver's
        // drawn texts.
        d.Frames(1);
        Assert.True(d.Drew("\u00A5700"));

        d.TapObject(d.Tagged("ShopButton_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        // IsApp falls with the closing tap, but the label's drawing is checked only after the
        // panel has had time to leave.
        Assert.False(frogSlot.IsApp);
        d.Seconds(1.5f);
        Assert.False(frogSlot.IsDrawGUI);
    }

    [Fact]
    public void The_inventory_shows_the_stock_of_the_existing_trees_as_it_was_at_opening()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        var gh = d.Controller();
        var tree = gh.TreeObjects[0]!.GetComponent<OrganTree>()!;
        d.TapObject(d.Tagged("InventoryBar_gh"));
        Assert.Equal(gh_mode.GM_INVENTORY, gh.CurrentMode);
        d.Seconds(1.5f);
        var kidney = d.Comp<InventorySlot>("InventorySlot_zinzou_gh");
        Assert.True(kidney.IsDrawGUI);
        Assert.Equal(tree.FruitInventory.Select(n => n.ToString()).ToArray(), kidney.GUIText);
        // The words follow the order of TreeObjects, and a slot draws its numbers only if its tree
        // exists. Index 0 is the kidney checked above.
        for (int o = 1; o < 5; o++)
            Assert.Equal(gh.TreeObjects[o] != null, d.Comp<InventorySlot>($"InventorySlot_{new[] { "zinzou", "shinzou", "stomache", "kanzou", "chou" }[o]}_gh").IsDrawGUI);
        Assert.True(d.Comp<InventorySlot_mince>("InventorySlot_mince_gh").IsDrawGUI);

        d.Hover(d.Tagged("InventoryBar_gh"));
        Assert.Equal("Return to game.", gh.HelpLine);
        d.TapObject(d.Tagged("InventoryBar_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        d.Seconds(1.5f);
        Assert.False(kidney.IsDrawGUI);
    }

    [Fact]
    public void The_save_menu_writes_a_slot_and_closes_in_the_same_press_with_its_sound_and_shows_the_label_at_the_next_opening()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        var gh = d.Controller();
        d.TapObject(d.Tagged("SaveBar_gh"));
        Assert.Equal(gh_mode.GM_SAVE, gh.CurrentMode);
        d.Seconds(1.2f);
        // These components are kept, because the same labels are read again after the menu has
        // been closed and reopened.
        var labels = d.Scene.FindAllWithTag("SaveSlot_gh").Select(s => s.GetComponent<SaveDispTime>()!).ToList();
        Assert.All(labels, l => Assert.Equal(SaveDispTime.NoData, l.Text));
        Assert.True(d.Drew(SaveDispTime.NoData));

        var button = d.Scene.FindAllWithTag("SaveButton_gh").Single(b => b.GetComponent<MenuButton>()!.fileName == SaveFileNames.Slot(2));
        d.Hover(button);
        Assert.Equal("Save the game.", gh.HelpLine);
        // The point is worked out by hand for Press, since a whole tap would hide which part of it
        // does the saving.
        var at = Brindlewick.Tests.Frontend.FrontendHarness.OnScreen(d.MenuCamera().WorldToScreen(button.Transform.Position));
        // Remembers how many sounds came before, so that Skip(heard) leaves only those played from
        // the press onward.
        var heard = d.Platform.Sounds.Played.Count;
        d.Press(at).Frames(1);
        // the press that saves closes the menu, and its sound is the sign of the save
        Assert.NotNull(d.File(SaveFileNames.Slot(2)));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.Contains(d.Platform.Sounds.Played.Skip(heard), p => p.Clip == "ui/push");
        // Letting go must not count as another press and open something again.
        d.Release().Seconds(1f);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.False(d.Drew(SaveDispTime.NoData), "the menu's slots have gone");

        d.TapObject(d.Tagged("SaveBar_gh"));
        // Slot 2's label is picked by its height, compared exactly, so it must stand at precisely
        // SlotY(2) when this runs.
        var slot2 = labels.Single(l => l.GameObject.Transform.Position.Y == GreenhousePanelsSceneData.SlotY(2));
        Assert.NotEqual(SaveDispTime.NoData, slot2.Text);
        // A saved slot's text ends in a time of three two-digit parts, such as 00:01:40.
        Assert.Matches(@"\d\d:\d\d:\d\d$", slot2.Text);
    }

    [Fact]
    public void The_settings_menu_leads_to_the_settings_scene()
    {
        // With this flag PanelRun adds an empty "Config" scene if none was discovered, so that the
        // button has somewhere to lead.
        using var d = PanelRun.Start(PanelRun.QuietLines(), withSettingsScene: true);
        var gh = d.Controller();
        d.TapObject(d.Tagged("ConfigBar_gh"));
        Assert.Equal(gh_mode.GM_CONFIG, gh.CurrentMode);
        d.Seconds(1f);
        var button = d.Tagged("ConfigButton_gh");
        d.Hover(button);
        Assert.Equal("Open the config menu.", gh.HelpLine);
        d.TapObject(button);
        d.Seconds(2f);
        Assert.Equal("Config", d.Scene.Name);
    }

    [Fact]
    public void The_achievement_board_names_the_hovered_quest_and_closes_by_its_tab()
    {
        // Exactly one quest is left open, which the Single call on the board's open cells relies
        // on.
        var lines = PanelRun.QuietLines(open: questID.QID_TUTORIAL1_2);
        int events = lines.IndexOf("605") + 1;
        foreach (var e in new[] { eventID.EID_ACHIEVE_COMPLETE, eventID.EID_ACHIEVE_COMPLETE_DISP })
            lines[events + (int)e] = "False";
        using var d = PanelRun.Start(lines);
        var gh = d.Controller();
        d.TapObject(d.Tagged("AchievementBar_gh"));
        Assert.Equal(gh_mode.GM_ACHIEVE, gh.CurrentMode);
        d.Seconds(1.5f);
        var board = d.Comp<AchievementBG>("AchievementBG_gh");
        var open = board.NotClearedCells.Single();
        // Its cleared neighbours show marks, as strong as the share of open cells around them.
        Assert.Equal(5, board.ClearedMarks.Count);
        // With one open cell the share is lowest for a mark inside the board, one of nine cells,
        // and highest in a corner, one of four. The 1e-4 absorbs rounding.
        Assert.All(board.ClearedMarks, m => Assert.InRange(m.GetComponent<SpriteRenderer>()!.Colour.A, 1f / 9 - 1e-4f, 1f / 4 + 1e-4f));
        d.Hover(open);
        Assert.Equal((int)questID.QID_TUTORIAL1_2, gh.HoveredAchievement);
        Assert.Equal("Complete " + gh.getTitle(questID.QID_TUTORIAL1_2) + " to unlock", gh.HelpLine);

        d.TapObject(d.Tagged("AchievementBar_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
    }
}
