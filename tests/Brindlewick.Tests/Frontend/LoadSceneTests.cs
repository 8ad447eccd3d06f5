/*
 * Seeds save slots with good, empty, cut-off and garbled text and checks how the load scene lists
 * them, which ones it offers to load and what reaches the working save. A slot is judged when the
 * scene lists it and again when its button is pressed, so a file that goes bad in between is
 * refused. A refused or failed load keeps the scene open, leaves the working save as it was and
 * sets a notice. The last tests follow the fading of the texts drawn over the scene.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Frontend;

/// <summary>The load scene's rows and its copy over the working save, with missing, valid and damaged slots.</summary>
public class LoadSceneTests
{
    private const string Temp = SaveFileNames.Working;

    private static string Slot(float time, int chapter) => SaveFiles.Slot(time, chapter);

    /// <summary>
    /// Null stands for no file, which is listed like an empty one. Play time is cut to whole
    /// seconds: 3725.9 is 1 h, 2 min and 5 s, and 35999.9 stays 09:59:59. Hours may grow past two
    /// digits, and chapters 7 and 8 are shown as endings.
    /// </summary>
    public static TheoryData<string?, string> Rows => new()
    {
        { null, "n   o   d   a   t   a" },
        { "", "n   o   d   a   t   a" },
        { Slot(3725.9f, 3), "  Chapter3   01:02:05\n\n" },
        { Slot(35999.9f, 1), "  Chapter1   09:59:59\n\n" },
        { Slot(36000f, 2), "  Chapter2   10:00:00\n\n" },
        { Slot(360000f, 8), "True Ending   100:00:00\n\n" },
        { Slot(61f, 7), "     Ending   00:01:01\n\n" },
        // A copy of a new game's empty working save: its play time alone.
        { "12\n", "  Chapter1   00:00:12\n\n" },
        { "garbled\n3\n", "d a m a g e d   d a t a\n\n" },
        { "x\n", "d a m a g e d   d a t a\n\n" },
        { "-4\n3\n", "d a m a g e d   d a t a\n\n" },
        // The first two lines of a good save, and nothing after them: not a save that would load.
        { "3725.9\n3\nstate\n", "d a m a g e d   d a t a\n\n" },
        { "100\n4\n", "d a m a g e d   d a t a\n\n" },
        // A whole save whose end is cut off.
        { Slot(100f, 3)[..^40], "d a m a g e d   d a t a\n\n" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_shows_the_chapter_and_play_time_of_a_file_that_reads_whole(string? slot, string label)
    {
        // Slot 2 holds a good save in every case, as the control for the row under test: 100 s
        // reads 00:01:40.
        var files = new Dictionary<string, string> { [SaveFileNames.Slot(2)] = Slot(100f, 4) };
        if (slot != null) files[SaveFileNames.Slot(1)] = slot;
        using var d = FrontendHarness.Start("Load", files).Frames(2);
        var load = d.Controller<GameController_load>();
        Assert.Equal(label, load.RowLabels[0]);
        // A damaged row keeps the others readable.
        Assert.Equal("  Chapter4   00:01:40\n\n", load.RowLabels[1]);
        // Row indexes are one below slot numbers, so this is slot 4, which the test leaves without
        // a file.
        Assert.Equal("n   o   d   a   t   a", load.RowLabels[3]);
    }

    [Theory]
    [InlineData(0, "  Chapter0")]
    [InlineData(9, "")]
    public void Chapters_beyond_the_story_have_their_own_labels(int chapter, string label)
    {
        Assert.Equal(label, GameController_load.getChapterStr(chapter));
    }

    /// <summary>
    /// A play time alone counts as loadable, but adding a chapter line with nothing after it does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("100\n4\n", false)]
    [InlineData("12\n", true)]
    [InlineData("whole", true)]
    public void A_load_button_is_there_only_for_a_file_that_would_load(string? slot, bool touchable)
    {
        // The word stands in for a full save, which is built at run time and so cannot be an
        // attribute argument.
        if (slot == "whole") slot = Slot(3725.9f, 3);
        var files = slot == null ? null : new Dictionary<string, string> { [SaveFileNames.Slot(1)] = slot };
        using var d = FrontendHarness.Start("Load", files).UntilInput();
        var button = d.Named("Load Button 0");
        // Collider and renderer are checked apart, as a hidden button could still take a tap and a
        // visible one could ignore it.
        Assert.Equal(touchable, button.GetComponent<Collider>()!.Enabled);
        Assert.Equal(touchable, button.GetComponent<SpriteRenderer>()!.Visible);
        // Pressing where the button stands starts nothing unless the file would load.
        d.TapObject(button).Frames(120);
        Assert.Equal(touchable ? "Greenhouse" : "Load", d.Host.Scene!.Name);
        // Null here means no working save was created at all.
        Assert.Equal(touchable ? slot : null, d.Host.Data.ReadText(Temp));
    }

    [Fact]
    public void A_damaged_slot_is_shown_with_its_reason_and_left_at_its_own_name()
    {
        const string damaged = "3725.9\n3\nstate\n";
        using var d = FrontendHarness.Start("Load", new Dictionary<string, string> { [SaveFileNames.Slot(3)] = damaged }).UntilInput();
        var load = d.Controller<GameController_load>();
        Assert.Equal(damaged, d.Host.Data.ReadText(SaveFileNames.Slot(3)));
        // Listing must not rename the file; the notice below ties the ".damaged" name to saving
        // over the slot.
        Assert.False(d.Host.Data.Exists(SaveFileNames.Slot(3) + ".damaged"));
        Assert.Equal("d a m a g e d   d a t a\n\n", load.RowLabels[2]);
        Assert.StartsWith("Cannot be read: line 3: money", load.RowComments[2]);
        Assert.False(d.Named("Load Button 2").GetComponent<Collider>()!.Enabled);
        Assert.Equal("\"savefile3.sv\" could not be read and is left as it is. Saving over it keeps the old file as \"savefile3.sv.damaged\".", load.LoadFailedNotice);
        // The texts fade in after input comes on, so they are given time before the drawn output
        // is searched.
        d.Seconds(1.2f);
        Assert.Contains(d.Texts, t => t.Contains("Cannot be read: line 3"));
        Assert.Contains(d.Texts, t => t.Contains("could not be read and is left as it is"));
        // Listed again, it is still there, and still only shown.
        d.Load("Load").UntilInput();
        Assert.Equal(damaged, d.Host.Data.ReadText(SaveFileNames.Slot(3)));
    }

    [Fact]
    public void A_save_whose_second_line_disagrees_with_its_story_is_listed_loaded_and_written_with_the_story_s_chapter()
    {
        // The story (the third black conversation seen) says chapter 4; line 2 says 2.
        var lines = DataFolder.SplitLines(Slot(3725.9f, 4));
        // Index 1 is the file's second line, the stored chapter, now at odds with the story
        // further down.
        lines[1] = "2";
        string slot = SaveFiles.Text(lines);
        using (var d = FrontendHarness.Start("Load", new Dictionary<string, string> { [SaveFileNames.Slot(1)] = slot }).UntilInput())
        {
            Assert.Equal("  Chapter4   01:02:05\n\n", d.Controller<GameController_load>().RowLabels[0]);
            d.TapObject(d.Named("Load Button 0"));
            Assert.True(d.RunUntilScene("Greenhouse"));
            // Loading copies the text as it stands, with the wrong 2 still in it; the correction
            // comes when the greenhouse saves.
            Assert.Equal(slot, d.Host.Data.ReadText(Temp));
        }
        using var g = GreenhouseRun.Driver();
        g.Write(Temp, slot);
        GreenhouseRun.Start(g);
        // Saves straight after the start, so the differences in the file come from reading and
        // writing it, not from play.
        g.Controller()._saveTemp();
        var written = DataFolder.SplitLines(g.File(Temp)!);
        Assert.Equal("4", written[1]);
        Assert.Equal(lines[2], written[2]);
    }

    [Fact]
    public void A_slot_damaged_after_the_scene_began_is_not_loaded()
    {
        using var d = FrontendHarness.Start("Load", new Dictionary<string, string> { [SaveFileNames.Slot(1)] = Slot(5f, 2), [Temp] = "working\n" }).UntilInput();
        // The row was listed from a good save and its button is live, so the press itself has to
        // read the file again.
        d.Host.Data.WriteText(SaveFileNames.Slot(1), "5\n2\n");
        d.TapObject(d.Named("Load Button 0")).Frames(120);
        Assert.Equal("Load", d.Host.Scene!.Name);
        Assert.Equal("working\n", d.Host.Data.ReadText(Temp));
        Assert.NotEqual("", d.Controller<GameController_load>().LoadFailedNotice);
    }

    [Fact]
    public void A_failed_copy_says_so_keeps_the_working_save_and_stays()
    {
        string slot = Slot(5f, 2);
        using var d = FrontendHarness.Start("Load", new Dictionary<string, string> { [SaveFileNames.Slot(1)] = slot, [Temp] = "working\n" }).UntilInput();
        // Makes the write fail before it is committed, which is why the old working save must
        // survive whole.
        d.Host.Data.BeforeCommit = _ => throw new IOException("disk full");
        d.TapObject(d.Named("Load Button 0")).Frames(120);
        // The hook is removed before the retry below, which has to succeed in the same scene
        // without a reload.
        d.Host.Data.BeforeCommit = null;
        Assert.Equal("Load", d.Host.Scene!.Name);
        Assert.Equal("working\n", d.Host.Data.ReadText(Temp));
        Assert.NotEqual("", d.Controller<GameController_load>().LoadFailedNotice);
        Assert.Contains(d.Controller<GameController_load>().LoadFailedNotice, d.Texts);
        // Once the disk works again the same button loads.
        d.TapObject(d.Named("Load Button 0"));
        Assert.True(d.RunUntilScene("Greenhouse"));
        Assert.Equal(slot, d.Host.Data.ReadText(Temp));
    }

    [Fact]
    public void The_texts_fade_in_after_the_fade_in_and_dim_under_the_exit_overlay()
    {
        using var d = FrontendHarness.Start("Load").UntilInput();
        var load = d.Controller<GameController_load>();
        Assert.InRange(load.textStyle.Colour.A, 0f, 0.1f);
        d.Seconds(1.1f);
        Assert.Equal(1f, load.textStyle.Colour.A, 3);
        // The overlay dims the texts to a tenth and does not hide them; calling with false brings
        // them back to full.
        load._exitBlackAppeared(true);
        d.Seconds(0.6f);
        Assert.Equal(0.1f, load.textStyle.Colour.A, 3);
        load._exitBlackAppeared(false);
        d.Seconds(0.6f);
        Assert.Equal(1f, load.textStyle.Colour.A, 3);
        // Leaving, the style keeps its last colour; what is drawn with it fades with the screen (below).
        d.TapObject(d.Tagged("ReturnBar_load"));
        d.Seconds(0.5f);
        Assert.Equal("Load", d.Host.Scene!.Name);
        Assert.Equal(1f, load.textStyle.Colour.A, 3);
        Assert.True(d.RunUntilScene("Start", 120));
    }

    /// <summary>
    /// After a load button the screen fades to black: the rows' texts and the notice of a damaged slot,
    /// drawn over the scene, must darken with it, not stand lit on the black screen.
    /// </summary>
    [Fact]
    public void After_a_load_button_the_row_texts_and_the_damaged_notice_fade_with_the_screen()
    {
        // Slot 1 supplies a button to press and slot 3 the notice, so both kinds of text are on
        // screen during the fade.
        var files = new Dictionary<string, string> { [SaveFileNames.Slot(1)] = Slot(3725.9f, 3), [SaveFileNames.Slot(3)] = "3725.9\n3\nstate\n" };
        using var d = FrontendHarness.Start("Load", files).UntilInput();
        var plane = d.Scene.FindComponent<fadeController>()!;
        d.Seconds(1.1f);
        // Confirms that the row is fully lit before the fade, or the upper bound checked in the
        // loop would prove little.
        Assert.Contains(d.Platform.LastFrame, c => c.Kind == DrawKind.GuiText && c.Text!.Contains("Chapter3") && c.Colour.A > 0.99f);
        d.TapObject(d.Named("Load Button 0"));
        var seen = new List<float>();
        while (d.Host.Scene!.Name == "Load" && plane.Alpha < 1f)
        {
            d.Frames(1);
            // The frame may have changed the scene, and what is then drawn no longer belongs to
            // this fade plane.
            if (d.Host.Scene!.Name != "Load") break;
            // The plane's alpha is how much black covers the screen, so the rest is the light
            // left: alpha 0.6 leaves 0.4, and a text may then be drawn at 0.41 at most.
            float lit = 1f - plane.Alpha;
            var drawn = d.Platform.LastFrame.Where(c => c.Kind is DrawKind.GuiText or DrawKind.GuiRect).ToList();
            // The notice must stay until the screen is nearly black; dropping it early would pass
            // the alpha check without any fading.
            if (lit > 0.01f) Assert.Contains(drawn, c => c.Text?.Contains("could not be read and is left as it is") == true);
            foreach (var c in drawn) Assert.True(c.Colour.A <= lit + 0.01f, $"'{c.Text ?? "a box"}' drawn at alpha {c.Colour.A} over a screen lit {lit}");
            seen.Add(lit);
        }
        // A value from the middle shows that the fade was gradual and was sampled on the way, not
        // passed in one jump.
        Assert.Contains(seen, l => l is > 0.3f and < 0.7f);
        Assert.Equal(0f, seen[^1], 2);
        Assert.True(d.RunUntilScene("Greenhouse"));
    }
}
