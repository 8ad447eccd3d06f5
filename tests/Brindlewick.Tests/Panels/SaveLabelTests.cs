using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GameController;

namespace Brindlewick.Tests.Panels;

/// <summary>Save slot labels and the save-failure banner.</summary>
public class SaveLabelTests
{
    [Theory]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(35999.5f, "09:59:59")]
    [InlineData(36000f, "10:00:00")]
    [InlineData(360000f, "100:00:00")]
    public void The_play_time_is_hours_minutes_seconds(float seconds, string text) => Assert.Equal(text, SlotLabelText.Time(seconds));

    public static TheoryData<string?, string> Files => new()
    {
        { null, SlotLabelText.NoData },
        { "", SlotLabelText.NoData },
        { "100\n3\n", "C3 00:01:40" },
        { "abc\n3\n", SlotLabelText.Damaged },
        { "100\n", SlotLabelText.Damaged },
        { "100\nthree\n", SlotLabelText.Damaged },
        { "-5\n3\n", SlotLabelText.Damaged },
        { "NaN\n3\n", SlotLabelText.Damaged },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_slot_file_gives_its_label_and_a_damaged_one_says_so(string? file, string label)
    {
        string[]? lines = file == null ? null : DataFolder.SplitLines(file);
        Assert.Equal(label, SlotLabelText.Of(lines, languageID.LANGID_EN, c => "C" + c, out bool damaged));
        Assert.Equal(label == SlotLabelText.Damaged, damaged);
    }

    [Fact]
    public void Japanese_labels_put_two_blanks_between_chapter_and_time() =>
        Assert.Equal("C3  00:01:40", SlotLabelText.Of(new[] { "100", "3" }, languageID.LANGID_JP, c => "C" + c, out _));

    private static HeadlessDriver Slots(params string?[] files)
    {
        var d = new HeadlessDriver(scene =>
        {
            for (int n = 1; n <= files.Length; n++)
            {
                int slot = n;
                scene.CreateObject("Slot " + n, "SaveSlot_gh").AddComponent<SaveDispTime>(s => s.fileName = $"/savefile{slot}.sv");
            }
        });
        for (int n = 1; n <= files.Length; n++)
            if (files[n - 1] is { } text) d.Host.Data.WriteText($"/savefile{n}.sv", text);
        d.Frames(1);
        return d;
    }

    [Fact]
    public void A_damaged_slot_leaves_the_other_slots_working()
    {
        using var d = Slots("100\n2\n", "\u0000garbage", null);
        var style = new TextStyle();
        var labels = d.Scene.FindAllWithTag("SaveSlot_gh").Select(s => s.GetComponent<SaveDispTime>()!).ToList();
        foreach (var l in labels) l.SetGUIStyle(style);
        foreach (var l in labels) l.Appear();
        Assert.Equal("  Chapter2 00:01:40", labels[0].Text);
        Assert.Equal(SlotLabelText.Damaged, labels[1].Text);
        Assert.Equal(SlotLabelText.NoData, labels[2].Text);
    }

    [Fact]
    public void A_shown_label_fades_in_after_its_wait_and_dims_under_the_exit_overlay()
    {
        using var d = Slots("100\n2\n");
        var style = new TextStyle();
        var label = d.Scene.FindWithTag("SaveSlot_gh")!.GetComponent<SaveDispTime>()!;
        label.SetGUIStyle(style);
        label.ExitBlackAppeared(true);
        d.Frames(2);
        Assert.Equal(0f, style.Colour.A);
        label.Appear();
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
        d.Seconds(1.5f);
        Assert.False(banner.IsApp);
        Assert.True(sprite.Visible);
        d.Seconds(4f);
        Assert.False(sprite.Visible);
        banner.Appear();
        d.Frames(1);
        Assert.True(sprite.Visible);
    }
}
