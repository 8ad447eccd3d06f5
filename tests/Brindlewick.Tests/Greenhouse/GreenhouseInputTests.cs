/*
 * Plays the greenhouse through pointer, press, drag and wheel, so hit testing, modes and objects
 * are tested together. Most tests write a save, start the scene, tap with GreenhouseRun.TapObject
 * and compare CurrentMode and the objects' own counts. The pointer's target is read from Selected
 * in normal play and from SelectedWater while the can is in hand. Taps run a few frames of their
 * own, and longer waits are given where something needs time to move or open.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>The main road of the greenhouse, driven through the pointer like a player would.</summary>
public class GreenhouseInputTests
{
    /// <summary>
    /// Sets the can's present water, the first line below its header, in a game with no
    /// conversation waiting.
    /// </summary>
    private static List<string> WithCanWater(int water)
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        int can = lines.IndexOf(SaveFileParser.ZyouroHeader);
        lines[can + 1] = water.ToString();
        return lines;
    }

    [Fact]
    public void Hovering_selects_the_object_under_the_pointer_and_the_background_selects_nothing()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        d.PointAt(d.ScreenOf(gh.Door!)).Frames(2);
        Assert.Same(gh.Door, gh.Selected);
        // This spot holds only background, so the earlier selection of the door has to be dropped
        // and not merely kept.
        d.PointAtWorld(new Vector3(1000, 2800, 0)).Frames(2);
        Assert.Null(gh.Selected);
    }

    [Fact]
    public void The_can_opens_water_mode_a_hold_on_a_tree_pours_and_the_hose_closes_it()
    {
        using var d = GreenhouseRun.Driver();
        // The can needs water from the start, or the hold on the tree would have nothing to pour.
        d.Write(tempFileName, SaveFiles.Text(WithCanWater(8)));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var can = gh.Can!.GetComponent<Zyouro>()!;
        int before = can.CurrentWater;
        d.TapObject(gh.Can!);
        Assert.Equal(gh_mode.GM_WATER, gh.CurrentMode);
        var tree = gh.TreeObjects[0]!;
        var p = d.ScreenOf(tree);
        // Pouring goes on while the button is down, so half a second is held instead of the short
        // press of TapObject.
        d.PointAt(p).Frames(2).Press(p).Seconds(0.5f).Release().Frames(2);
        Assert.True(can.CurrentWater < before);
        d.TapObject(d.Tagged("Hose_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
    }

    [Fact]
    public void In_water_mode_the_cans_empty_place_and_the_creatures_leave_the_can_in_hand_and_the_hose_puts_it_back()
    {
        using var d = GreenhouseRun.Driver();
        // A kept save is used because the test needs a frog close to the can, within 300 units
        // sideways; First throws if the save has none.
        d.Write(tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "chapter3.sv")));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var can = gh.Can!.GetComponent<Zyouro>()!;
        // Read before the can is taken, since the tests below point at the place it has left.
        var home = can.initPos;
        var frog = gh.Animals[(int)animalID.AID_FROG].First(f => MathF.Abs(f.Transform.Position.X - home.X) < 300);
        d.TapObject(gh.Can!);
        Assert.Equal(gh_mode.GM_WATER, gh.CurrentMode);

        // the creatures' hit areas are off while watering
        d.PointAtWorld(frog.Transform.Position).Frames(2);
        Assert.Null(gh.SelectedWater?.GetComponent<Animal>());
        Assert.Equal("", gh.HelpLine);

        // the can's empty place: no help line, and a click there leaves the can in hand
        d.PointAtWorld(home).Frames(2);
        Assert.Equal("", gh.HelpLine);
        // Something else may lie under the pointer here, so null is not demanded; only the hose
        // and the creatures are ruled out.
        Assert.True(gh.SelectedWater is not { } under || (under.Tag != "Hose_gh" && under.GetComponent<Animal>() == null), $"{gh.SelectedWater?.Tag} took the pointer at the can's place");
        // The press is made at a position because TapObject would follow an object, and the can is
        // no longer here.
        d.Press(d.MainCamera.WorldToScreen(home)).Frames(2).Release().Frames(2);
        Assert.Equal(gh_mode.GM_WATER, gh.CurrentMode);
        // Gives the can time to travel home, so that a wrong return would show in isSetHose.
        d.Seconds(1f);
        Assert.False(can.isSetHose, "the can stays in hand");

        // nothing under the pointer: no help line
        d.PointAtWorld(new Vector3(1000, 2800, 0)).Frames(2);
        Assert.Equal("", gh.HelpLine);

        // the hose says what it does and puts the can back
        var hose = d.Tagged("Hose_gh");
        d.PointAt(d.ScreenOf(hose)).Frames(2);
        Assert.Equal("Hose. Place the Watering Can.", gh.HelpLine);
        d.TapObject(hose);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        d.Seconds(1f);
        Assert.True(can.isSetHose, "the can is back at its place");
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(3f)]
    public void Watering_a_tree_stops_when_the_button_is_released_however_long_it_was_held(float hold)
    {
        // The can starts with 40 and the tree with 0, so that even the three-second hold ends with
        // water in the can and room in the tree. The check after the release insists on both;
        // otherwise an empty can or a full tree could have stopped the pouring instead of the
        // button.
        var lines = WithCanWater(40);
        int can = lines.IndexOf(SaveFileParser.ZyouroHeader);
        lines[can + 2] = "100000";
        int treeBlock = lines.IndexOf(SaveFileParser.TreeHeader);
        lines[treeBlock + 1] = "0";
        lines[treeBlock + 2] = "2000";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var zyouro = gh.Can!.GetComponent<Zyouro>()!;
        d.TapObject(gh.Can!);
        Assert.Equal(gh_mode.GM_WATER, gh.CurrentMode);
        var tree = gh.TreeObjects[0]!.GetComponent<OrganTree>()!;
        var p = d.ScreenOf(tree.GameObject);
        d.PointAt(p).Frames(2).Press(p).Seconds(hold).Release().Frames(1);
        // Taken one frame after the release; water that moves later shows as a difference after
        // the next second.
        int treeWater = tree.CurrentWater, canWater = zyouro.CurrentWater;
        Assert.True(treeWater > 0 && tree.canPourWater && canWater > 0, $"tree {treeWater}, can {canWater}");
        // The pointer stays on the tree, as a mouse does.
        d.Seconds(1f);
        Assert.Equal(treeWater, tree.CurrentWater);
        Assert.Equal(canWater, zyouro.CurrentWater);
    }

    [Fact]
    public void The_door_with_a_pending_conversation_marks_it_seen_and_saves_on_the_way_out()
    {
        using var d = GreenhouseRun.Driver();
        // The door loads the conversation's scene, so one must be registered under that name
        // before the tap.
        GreenhouseRun.StandInFor(d, convID.CID_ZUREVO2);
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: "CID_ZUREVO2")));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        d.TapObject(gh.Door!);
        Assert.True(gh.ConvFlags[(int)convID.CID_ZUREVO2]);
        Assert.Equal(convID.CID_NOCONV, gh.NextConv);
        // The file began with CID_ZUREVO2 as the next conversation, so finding CID_NOCONV shows
        // that it was written again after the door had cleared it.
        var saved = d.Host.Data.ReadLines(tempFileName)!;
        Assert.Contains("CID_NOCONV", saved);
        Assert.True(SaveFileParser.TryParse(d.File(tempFileName)!, new SaveLimits(), out var r, out _));
        Assert.True(r!.HasConv(convID.CID_ZUREVO2));
    }

    [Fact]
    public void The_door_without_a_pending_conversation_keeps_the_scene()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        d.TapObject(gh.Door!).Seconds(1.5f);
        // The same controller object means that the scene was not loaded anew. No save was put in
        // the folder, so a missing file means that the door wrote none.
        Assert.Same(gh, d.Controller());
        Assert.Null(d.File(tempFileName));
    }

    [Fact]
    public void A_menu_tab_opens_its_panel_and_closes_it_again()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        d.TapObject(d.Tagged("SaveBar_gh"));
        Assert.Equal(gh_mode.GM_SAVE, gh.CurrentMode);
        d.TapObject(d.Tagged("SaveBar_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        // Going straight from one panel to another passes through GM_MENUWAIT. The two taps take
        // only a few frames, so the wait is still on when it is checked, and it is over 1.1
        // seconds later.
        d.TapObject(d.Tagged("QuestListBar_gh"));
        d.TapObject(d.Tagged("InventoryBar_gh"));
        Assert.Equal(gh_mode.GM_MENUWAIT, gh.CurrentMode);
        d.Seconds(1.1f);
        Assert.Equal(gh_mode.GM_INVENTORY, gh.CurrentMode);
    }

    [Fact]
    public void The_wheel_zooms_and_a_drag_over_the_background_pans_within_the_picture()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var cam = d.MainCamera.GameObject.GetComponent<CameraGreenhouse>()!;
        var centre = new Vector2(640, 500);
        d.Wheel(5, centre).Seconds(1f);
        Assert.True(cam.Zoom < 1f);
        // The pointer goes towards lower screen coordinates and the camera towards higher world
        // ones, so the picture follows the hand.
        d.Drag(centre, centre + new Vector2(-400, -300), 20).Seconds(0.5f);
        var p = cam.Transform.Position;
        Assert.True(p.X > 0f && p.Y > 0f, $"camera at {p}");
        Assert.InRange(p.X, cam.AllowedRange.X, cam.AllowedRange.Right);
        Assert.InRange(p.Y, cam.AllowedRange.Y, cam.AllowedRange.Bottom);
    }

    [Fact]
    public void The_shop_sells_an_unlocked_creature_and_closes_by_its_tab_or_a_press_elsewhere()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        // The flag of conversation n stands n + 1 lines below the line "131"; this one brings the
        // shop's tab into the scene.
        lines[lines.IndexOf("131") + 1 + (int)convID.CID_SHOP_OPEN] = "True";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        d.TapObject(d.Tagged("ShopButton_gh"));
        Assert.Equal(gh_mode.GM_SHOP, gh.CurrentMode);
        d.Seconds(0.6f);
        d.TapObject(d.Tagged("ShopButton_frog_gh"));
        Assert.Single(gh.Animals[(int)animalID.AID_FROG]);
        // The save holds 1200 and a frog costs 500, which leaves 700.
        Assert.Equal(1200 - 500, gh.Money);
        d.TapObject(d.Tagged("ShopButton_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        d.TapObject(d.Tagged("ShopButton_gh")).Seconds(0.6f);
        // A tap here buys nothing and counts as a press elsewhere, so the shop closes.
        d.TapObject(d.Tagged("ShopButton_mogura_gh"));
        Assert.Empty(gh.Animals[(int)animalID.AID_MOGURA]);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
    }

    [Fact]
    public void The_door_to_the_last_chapter_records_when_the_game_was_cleared()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.StandInFor(d, convID.CID_BLACK6);
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: "CID_BLACK6")));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(-1f, gh.ClearTime);
        d.TapObject(gh.Door!);
        // Compared to one decimal only, as the clock runs on for a few frames between the press
        // and this line.
        Assert.Equal((float)d.Host.Time.SinceStart + gh.TotalTime, gh.ClearTime, 1);
    }

    [Fact]
    public void In_water_mode_a_watering_system_takes_the_whole_can()
    {
        var lines = WithCanWater(9);
        lines[lines.IndexOf("131") + 1 + (int)convID.CID_ZUREVO_GETWATER] = "True";
        // The tree is emptied so that its water afterwards is exactly what was poured in.
        int tree = lines.IndexOf(SaveFileParser.TreeHeader);
        lines[tree + 1] = "0";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var organTree = gh.TreeObjects[0]!.GetComponent<OrganTree>()!;
        // Read before pouring, as it shrinks with the water. With room for 5, the tree would take
        // 5 and the can keep 4; with room for 9 or more, the can ends at 0.
        int room = organTree.CurrentCanPourWater;
        d.TapObject(gh.Can!);
        d.TapObject(d.Tagged("ZinzouWater_gh"));
        Assert.Equal(1, gh.TreeWaterUses);
        Assert.Equal(Math.Min(9, room), organTree.CurrentWater);
        Assert.Equal(9 - Math.Min(9, room), gh.Can!.GetComponent<Zyouro>()!.CurrentWater);
    }

    [Fact]
    public void Tracing_from_a_ripe_fruit_picks_it()
    {
        using var d = GreenhouseRun.Driver();
        var fruit = GreenhouseRun.StartWithRipeFruit(d);
        var tree = d.Controller().TreeObjects[0]!.GetComponent<OrganTree>()!;
        var p = d.ScreenOf(fruit);
        // The sum over all kinds is compared, so the test does not depend on which kind the fruit
        // belongs to.
        int before = tree.FruitInventory.Sum();
        d.PointAt(p).Frames(2);
        Assert.Same(fruit, d.Controller().Selected);
        d.Drag(p, p + new Vector2(60, 0), 10).Frames(2);
        Assert.Equal(before + 1, tree.FruitInventory.Sum());
    }
}
