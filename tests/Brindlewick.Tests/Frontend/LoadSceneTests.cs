using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The load scene's rows and its copy over the working save, with missing, valid and damaged slots.</summary>
public class LoadSceneTests
{
    private const string Temp = SaveFileNames.Working;

    [Theory]
    [InlineData(null, "n   o   d   a   t   a")]
    [InlineData("", "n   o   d   a   t   a")]
    [InlineData("3725.9\n3\nstate\n", "  Chapter3   01:02:05\n\n")]
    [InlineData("35999.9\n1\n", "  Chapter1   09:59:59\n\n")]
    [InlineData("36000\n2\n", "  Chapter2   10:00:00\n\n")]
    [InlineData("360000\n8\n", "True Ending   100:00:00\n\n")]
    [InlineData("61\n7\n", "     Ending   00:01:01\n\n")]
    [InlineData("5\n0\n", "  Chapter0   00:00:05\n\n")]
    [InlineData("5\n9\n", "   00:00:05\n\n")]
    [InlineData("garbled\n3\n", "d a m a g e d   d a t a\n\n")]
    [InlineData("12\n", "  Chapter1   00:00:12\n\n")]
    [InlineData("x\n", "d a m a g e d   d a t a\n\n")]
    [InlineData("12\nthree\n", "d a m a g e d   d a t a\n\n")]
    [InlineData("-4\n3\n", "d a m a g e d   d a t a\n\n")]
    public void A_row_shows_the_chapter_and_play_time_of_its_file(string? slot, string label)
    {
        var files = new Dictionary<string, string> { [SaveFileNames.Slot(2)] = "100\n4\n" };
        if (slot != null) files[SaveFileNames.Slot(1)] = slot;
        using var d = FrontendHarness.Start("Load", files).Frames(2);
        var load = d.Controller<GameController_load>();
        Assert.Equal(label, load.RowLabels[0]);
        // A damaged row keeps the others readable.
        Assert.Equal("  Chapter4   00:01:40\n\n", load.RowLabels[1]);
        Assert.Equal("n   o   d   a   t   a", load.RowLabels[3]);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("3725.9\n3\n", true)]
    public void A_load_button_is_there_only_when_its_file_is(string? slot, bool touchable)
    {
        var files = slot == null ? null : new Dictionary<string, string> { [SaveFileNames.Slot(1)] = slot };
        using var d = FrontendHarness.Start("Load", files).Frames(2);
        var button = d.Named("Load Button 0");
        Assert.Equal(touchable, button.GetComponent<Collider>()!.Enabled);
        Assert.Equal(touchable, button.GetComponent<SpriteRenderer>()!.Visible);
    }

    [Fact]
    public void A_failed_copy_says_so_keeps_the_working_save_and_stays()
    {
        using var d = FrontendHarness.Start("Load", new Dictionary<string, string> { [SaveFileNames.Slot(1)] = "5\n2\nslot\n", [Temp] = "working\n" }).UntilInput();
        d.Host.Data.BeforeCommit = _ => throw new IOException("disk full");
        d.TapObject(d.Named("Load Button 0")).Frames(120);
        d.Host.Data.BeforeCommit = null;
        Assert.Equal("Load", d.Host.Scene!.Name);
        Assert.Equal("working\n", d.Host.Data.ReadText(Temp));
        Assert.NotEqual("", d.Controller<GameController_load>().LoadFailedNotice);
        Assert.Contains(d.Controller<GameController_load>().LoadFailedNotice, d.Texts);
        // Once the disk works again the same button loads.
        d.TapObject(d.Named("Load Button 0"));
        Assert.True(d.RunUntilScene("Greenhouse"));
        Assert.Equal("5\n2\nslot\n", d.Host.Data.ReadText(Temp));
    }

    [Fact]
    public void The_texts_fade_in_after_the_fade_in_and_dim_under_the_exit_overlay()
    {
        using var d = FrontendHarness.Start("Load").UntilInput();
        var load = d.Controller<GameController_load>();
        Assert.InRange(load.textStyle.Colour.A, 0f, 0.1f);
        d.Seconds(1.1f);
        Assert.Equal(1f, load.textStyle.Colour.A, 3);
        load._exitBlackAppeared(true);
        d.Seconds(0.6f);
        Assert.Equal(0.1f, load.textStyle.Colour.A, 3);
        load._exitBlackAppeared(false);
        d.Seconds(0.6f);
        Assert.Equal(1f, load.textStyle.Colour.A, 3);
    }
}
