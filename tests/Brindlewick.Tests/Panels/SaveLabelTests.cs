/*
 * Runs save slot labels and the failure banner in bare scenes and reads text, alpha, height and
 * visibility as time passes. Slots makes one label per argument, numbered from 1, and writes a
 * file only where the argument is not null. Each label needs a TextStyle through SetGUIStyle
 * before Appear, as its fade is read from that style's colour.
 */
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GameController;

namespace Brindlewick.Tests.Panels;

/// <summary>Save slot labels and the save-failure banner.</summary>
public class SaveLabelTests
{
    private static HeadlessDriver Slots(params string?[] files)
    {
        var d = new HeadlessDriver(scene =>
        {
            for (int n = 1; n <= files.Length; n++)
            {
                // A for loop shares one n among its lambdas; the copy gives each label its own
                // number even if the lambda runs later.
                int slot = n;
                scene.CreateObject("Slot " + n, "SaveSlot_gh").AddComponent<SaveDispTime>(s => s.fileName = SaveFileNames.Slot(slot));
            }
        });
        // The files are written before the first frame, and a null argument leaves its slot
        // without one.
        for (int n = 1; n <= files.Length; n++)
            if (files[n - 1] is { } text) d.Host.Data.WriteText(SaveFileNames.Slot(n), text);
        d.Frames(1);
        return d;
    }

    [Fact]
    public void A_damaged_slot_leaves_the_other_slots_working()
    {
        using var d = Slots(Brindlewick.Tests.Greenhouse.SaveFiles.Slot(100f, 2), "\u0000garbage", null);
        var style = new TextStyle();
        var labels = d.Scene.FindAllWithTag("SaveSlot_gh").Select(s => s.GetComponent<SaveDispTime>()!).ToList();
        foreach (var l in labels) l.SetGUIStyle(style);
        foreach (var l in labels) l.Appear();
        // The 100 seconds given to SaveFiles.Slot are shown as one minute and forty seconds.
        Assert.Equal("  Chapter2 00:01:40", labels[0].Text);
        Assert.Equal(SlotSummary.DamagedLabel(languageID.LANGID_EN), labels[1].Text);
        Assert.Equal(SaveDispTime.NoData, labels[2].Text);
    }

    [Fact]
    public void A_shown_label_fades_in_after_its_wait_and_dims_under_the_exit_overlay()
    {
        using var d = Slots(Brindlewick.Tests.Greenhouse.SaveFiles.Slot(100f, 2));
        var style = new TextStyle();
        var label = d.Scene.FindWithTag("SaveSlot_gh")!.GetComponent<SaveDispTime>()!;
        label.SetGUIStyle(style);
        // The overlay dims a shown label to 0.1, but one that has not appeared must stay at 0.
        label.ExitBlackAppeared(true);
        d.Frames(2);
        Assert.Equal(0f, style.Colour.A);
        label.Appear();
        // The label is still waiting at 0.6 s and fully faded in by 1 s.
        d.Seconds(0.6f);
        Assert.Equal(0f, style.Colour.A);
        d.Seconds(0.4f);
        Assert.Equal(1f, style.Colour.A);
        label.ExitBlackAppeared(true);
        d.Seconds(1f);
        Assert.Equal(0.1f, style.Colour.A, 3);
        label.ExitBlackAppeared(false);
        d.Seconds(1f);
        Assert.Equal(1f, style.Colour.A, 3);
        label.Disappear();
        d.Seconds(0.3f);
        Assert.Equal(0f, style.Colour.A);
    }

    [Fact]
    public void The_warning_banner_stays_visible_while_shown_and_goes_off_once_back()
    {
        using var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Banner", "SaveFailed_gh");
            go.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            // appY is the height at which the banner rests while shown, disappY the one it leaves
            // for.
            go.AddComponent<SaveFaildWarning>(w => { w.appY = 2850; w.disappY = 4300; });
        });
        d.Frames(2);
        var banner = d.Scene.FindWithTag("SaveFailed_gh")!.GetComponent<SaveFaildWarning>()!;
        var sprite = banner.GetComponent<SpriteRenderer>()!;
        Assert.False(sprite.Visible);
        banner.Appear();
        d.Seconds(4f);
        Assert.Equal(2850, banner.Transform.Position.Y, 0);
        Assert.True(sprite.Visible);
        // Nothing calls Disappear: the banner withdraws by itself. IsApp is already false here,
        // yet the sprite must stay visible until it is back.
        d.Seconds(1.5f);
        Assert.False(banner.IsApp);
        Assert.True(sprite.Visible);
        d.Seconds(4f);
        Assert.False(sprite.Visible);
        // A second Appear must switch the sprite on again within one frame.
        banner.Appear();
        d.Frames(1);
        Assert.True(sprite.Visible);
    }
}
