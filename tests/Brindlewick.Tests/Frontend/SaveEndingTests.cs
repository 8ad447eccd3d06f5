/*
 * Drives the save screen headlessly through taps and checks the slot files, the warning text and
 * the menu mode. Open starts the scene with given files and brings it to the save menu, and
 * SaveSlot2 then taps the second slot. Failing writes are made by setting the data folder's
 * BeforeCommit hook to throw, and the hook is cleared before the test goes on to a step that
 * should succeed. A slot must hold either its old game or the complete new one.
 */
using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The save screen after an ending: its menus, and writing a slot with a missing, a valid and a failing write.</summary>
public class SaveEndingTests
{
    private const string Temp = SaveFileNames.Working;
    private static readonly string Slot2 = SaveFileNames.Slot(2);

    private static HeadlessDriver Open(Dictionary<string, string> files)
    {
        var d = FrontendHarness.Start("SaveEnding", files).UntilInput();
        // The two seconds let the menu change finish; the assertion below stops a test early if
        // the save menu is not open.
        d.TapObject(d.Scene.FindWithTag("SaveBar_gh")!).Seconds(2f);
        Assert.Equal(SaveEnding.se_mode.GM_SAVE, d.Controller<SaveEnding>().CurrentMode);
        return d;
    }

    private static void SaveSlot2(HeadlessDriver d) => d.TapObject(d.Named("Save Button 2")).Frames(2);

    [Fact]
    public void A_valid_working_save_is_written_with_its_play_time_and_the_menu_closes()
    {
        using var d = FrontendHarness.Start("SaveEnding", new Dictionary<string, string> { [Temp] = "3602.5\n7\nstate a\nstate b\n" });
        // With 3602.5 in the save and 2.5 stored here, the slot's play time must be the time since
        // start plus 3600.
        d.Host.Prefs.SetFloat(GameController_opCredit.StartTimeKey, 2.5f);
        d.UntilInput();
        d.TapObject(d.Scene.FindWithTag("SaveBar_gh")!).Seconds(2f);
        var now = (float)d.Host.Time.SinceStart;
        SaveSlot2(d);
        var lines = d.Host.Data.ReadLines(Slot2)!;
        // Only the first line is rewritten; the rest of the working save is carried over
        // unchanged.
        Assert.Equal(new[] { "7", "state a", "state b" }, lines[1..]);
        // Play time = time since start + working save's first line - the stored start.
        Assert.InRange(float.Parse(lines[0], CultureInfo.InvariantCulture), now + 3600 - 0.1f, now + 3600 + 0.1f);
        Assert.Equal(SaveEnding.se_mode.GM_SELECT, d.Controller<SaveEnding>().CurrentMode);
        Assert.Equal("", d.Controller<SaveEnding>().Warning);
    }

    [Fact]
    public void Without_a_working_save_the_slot_keeps_its_game_and_the_screen_warns()
    {
        using var d = Open(new() { [Slot2] = "50\n4\nearlier game\n" });
        SaveSlot2(d);
        // With nothing to copy, the write must not empty or replace the slot.
        Assert.Equal("50\n4\nearlier game\n", d.Host.Data.ReadText(Slot2));
        Assert.Contains("Slot 2", d.Controller<SaveEnding>().Warning);
    }

    [Fact]
    public void A_failed_write_warns_keeps_the_old_slot_and_asks_before_the_game_is_left_behind()
    {
        using var d = Open(new() { [Temp] = "10\n7\nfinished\n", [Slot2] = "50\n4\nearlier game\n" });
        d.Host.Data.BeforeCommit = _ => throw new IOException("disk full");
        SaveSlot2(d);
        // Clearing the hook does not clear the scene's memory of the failure, which the return
        // step below depends on.
        d.Host.Data.BeforeCommit = null;
        var scene = d.Controller<SaveEnding>();
        Assert.Equal("50\n4\nearlier game\n", d.Host.Data.ReadText(Slot2));
        Assert.Contains("could not be saved", scene.Warning);
        Assert.Contains(d.Frames(1).Texts, t => t.Contains("Slot 2", StringComparison.Ordinal));

        d.TapObject(d.Scene.FindWithTag("ReturnBar_cf")!).Seconds(0.5f);
        var back = d.Scene.FindWithTag("ReturnButton_se")!;
        // The first tap only warns. The 90 frames give a scene change time to show itself, so
        // still being in SaveEnding proves the game was held back; the second tap leaves.
        d.TapObject(back).Frames(90);
        Assert.Equal("SaveEnding", d.Host.Scene!.Name);
        Assert.Contains("still not saved", scene.Warning);
        d.TapObject(back);
        Assert.True(d.RunUntilScene("OpCredit"));
    }

    [Fact]
    public void A_later_successful_save_clears_the_warning()
    {
        using var d = Open(new() { [Temp] = "10\n7\nfinished\n" });
        d.Host.Data.BeforeCommit = _ => throw new IOException("disk full");
        SaveSlot2(d);
        d.Host.Data.BeforeCommit = null;
        d.TapObject(d.Scene.FindWithTag("SaveBar_gh")!).Seconds(2f);
        SaveSlot2(d);
        Assert.Equal("", d.Controller<SaveEnding>().Warning);
        Assert.Equal("finished", d.Host.Data.ReadLines(Slot2)![2]);
    }

    [Fact]
    public void Switching_menus_waits_and_ignores_taps_meanwhile()
    {
        using var d = Open(new() { [Temp] = "10\n7\n" });
        var scene = d.Controller<SaveEnding>();
        d.TapObject(d.Scene.FindWithTag("ReturnBar_cf")!);
        Assert.Equal(SaveEnding.se_mode.GM_MENUWAIT, scene.CurrentMode);
        // This tap falls inside the wait. Ending in GM_RETURN shows that it was neither obeyed nor
        // kept for later.
        d.TapObject(d.Scene.FindWithTag("SaveBar_gh")!);
        Assert.Equal(SaveEnding.se_mode.GM_MENUWAIT, scene.CurrentMode);
        d.Seconds(1f);
        Assert.Equal(SaveEnding.se_mode.GM_RETURN, scene.CurrentMode);
    }

    [Fact]
    public void A_tap_on_a_slot_panel_keeps_the_menu_and_one_on_the_scenery_closes_it()
    {
        using var d = Open(new() { [Temp] = "10\n7\n" });
        var scene = d.Controller<SaveEnding>();
        d.Seconds(1f);
        d.TapObject(d.Named("Save Slot 1"));
        Assert.Equal(SaveEnding.se_mode.GM_SAVE, scene.CurrentMode);
        // Closing goes straight to GM_SELECT, with no wait in between, unlike the switch between
        // two menus.
        d.TapEmpty();
        Assert.Equal(SaveEnding.se_mode.GM_SELECT, scene.CurrentMode);
    }
}
