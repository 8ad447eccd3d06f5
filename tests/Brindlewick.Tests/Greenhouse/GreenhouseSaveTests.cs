/*
 * Checks what the greenhouse writes to disk and what it tells the player when a write fails. The
 * working save is written first, and the automatic save and the slots are copies of it with the
 * play time put in the first line, so a failed working save stops the copies. Failures are forced
 * either by BeforeCommit, which throws in the middle of a write, or by a folder standing where the
 * file should go. isSaveFailed is static and outlives a test, so the tests that set it clear it
 * again.
 */
using Brindlewick.Tests.Panels;
using static Brindlewick.GameController_greenhouse;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Greenhouse;

public class GreenhouseSaveTests
{
    [Fact]
    public void A_save_read_back_and_written_again_is_byte_identical()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        d.Controller()._saveTemp();
        string first = d.File(tempFileName)!;
        // Only one frame runs after loading, so that play has no time to change what was read.
        d.Load(GreenhouseScene.Name).Frames(1);
        d.Controller()._saveTemp();
        Assert.Equal(first, d.File(tempFileName));
    }

    [Fact]
    public void A_stored_game_round_trips_through_the_objects()
    {
        using var d = GreenhouseRun.Driver();
        // The text compared here was not written by the game, so a value lost by both reading and
        // writing shows up, which two of the game's own saves would not reveal.
        string text = SaveFiles.Text(SaveFiles.ValidLines(butterfly: false));
        d.Write(tempFileName, text);
        d.Load(GreenhouseScene.Name).Frames(1);
        d.Controller()._saveTemp();
        Assert.Equal(text, d.File(tempFileName));
    }

    [Fact]
    public void Copies_carry_the_play_time_in_their_first_line_and_the_rest_unchanged()
    {
        using var d = GreenhouseRun.Driver();
        // The start time is taken off the stored time: 3602.5 - 2.5 gives a TotalTime of 3600. The
        // working save keeps 3602.5, while the copies get the time since the start plus 3600.
        d.Host.Prefs.SetFloat(StartTimeKey, 2.5f);
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(3602.5f)));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(3600f, gh.TotalTime);
        gh.autosave();
        var working = d.Host.Data.ReadLines(tempFileName)!;
        Assert.Equal("3602.5", working[0]);
        var auto = d.Host.Data.ReadLines(autoFileName)!;
        float expected = (float)d.Host.Time.SinceStart + 3600f;
        Assert.Equal(expected, float.Parse(auto[0], System.Globalization.CultureInfo.InvariantCulture), 2);
        Assert.Equal(working[1..], auto[1..]);
        // The second button belongs to slot 2. No frame runs between the automatic save and this
        // message, so even the first lines of the two files agree.
        d.Scene.FindAllWithTag("SaveButton_gh")[1].SendMessage("Selected");
        Assert.Equal(auto, d.Host.Data.ReadLines(SaveFileNames.Slot(2)));
    }

    [Fact]
    public void A_copy_is_refused_outside_the_four_save_files()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        // With a working save present there is something to copy, so a missing target means a
        // refusal and not a missing source.
        gh._saveTemp();
        gh.CopyAndAddTotalTime(d.Host.Data.Root + "/config.txt");
        // The slot names begin with a slash, so this path leads to a proper save name one folder
        // above the data folder.
        gh.CopyAndAddTotalTime(d.Host.Data.Root + "/.." + SaveFileNames.Slot(1));
        Assert.Null(d.File("/config.txt"));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(d.Host.Data.Root)!, SaveFileNames.Slot(1).TrimStart('/'))));
    }

    [Fact]
    public void A_failed_working_save_keeps_the_old_file_and_skips_the_copies()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        gh.autosave();
        string oldWorking = d.File(tempFileName)!;
        string oldAuto = d.File(autoFileName)!;
        d.Host.Data.BeforeCommit = _ => throw new IOException("disk full");
        // Lets the play time move on, so that a copy made in spite of the failure would differ
        // from the old one.
        d.Seconds(0.5f);
        gh.autosave();
        d.Host.Data.BeforeCommit = null;
        Assert.True(isSaveFailed);
        Assert.True(d.Tagged("SaveFailed_gh").GetComponent<SaveFaildWarning>()!.IsApp);
        Assert.Equal(oldWorking, d.File(tempFileName));
        Assert.Equal(oldAuto, d.File(autoFileName));
        isSaveFailed = false;
    }

    /// <summary>
    /// A save that fails in the greenhouse tells the player which file and why, below the banner's own
    /// words, and leaves one line saying the same on standard error.
    /// </summary>
    [Theory]
    [InlineData("full disk", "temp.sv: disk full")]                    // a reason the system gives without the file
    [InlineData("folder at the working save", "'temp.sv'")]           // one it gives with the file's full path
    [InlineData("folder at the automatic save", "'savefileauto.sv'")] // the copy after a working save that was written
    public void A_failed_save_names_the_file_and_the_reason_on_screen_and_on_standard_error(string how, string says)
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        switch (how)
        {
            case "full disk": d.Host.Data.BeforeCommit = _ => throw new IOException("disk full"); break;
            case "folder at the working save":
                // The file has to go first, as a folder cannot be made under a name already in
                // use.
                d.Host.Data.Delete(tempFileName);
                Directory.CreateDirectory(d.Host.Data.PathOf(tempFileName));
                break;
            default: Directory.CreateDirectory(d.Host.Data.PathOf(autoFileName)); break;
        }
        // Marks the end of the log so far, so that only lines from this one save are counted
        // below.
        int before = d.Host.Log.Recent.Count;
        gh.autosave();
        d.Host.Data.BeforeCommit = null;
        var warned = d.Host.Log.Recent.Skip(before).Where(l => l.StartsWith("warning:")).ToList();
        d.Seconds(1.5f);
        // Cleared before the checks, so that a failing one does not leave it set for other tests.
        isSaveFailed = false;
        Assert.Contains("The game could not be saved.", d.Texts);
        Assert.Contains(d.Texts, t => t.Contains(says));
        // The player sees the file's name, but neither the full path nor the name of the temporary
        // file used for writing.
        Assert.DoesNotContain(d.Texts, t => t.Contains(d.Host.Data.Root) || t.Contains(".tmp-"));
        Assert.Contains(says, Assert.Single(warned));
        Assert.Contains("could not be saved", warned[0]);
    }

    /// <summary>
    /// A press on a slot writes the automatic save, then the slot. When only the automatic save fails,
    /// the banner says so and that the slot holds the game, rather than that nothing was saved; when the
    /// slot fails too, it says that the game could not be saved.
    /// </summary>
    [Theory]
    [InlineData(languageID.LANGID_EN, false, "The automatic save failed.", "Slot 3 was saved.")]
    [InlineData(languageID.LANGID_JP, false, "オートセーブできませんでした。", "スロット3にはセーブしました。")]
    [InlineData(languageID.LANGID_EN, true, "The game could not be saved.", "'savefile3.sv'")]
    [InlineData(languageID.LANGID_JP, true, "セーブできませんでした。", "'savefile3.sv'")]
    public void A_slot_saved_beside_a_failed_automatic_save_says_which_failed_and_that_the_slot_was_saved(
        languageID language, bool slotFails, string headline, string below)
    {
        // The language outlives the driver, so it is set before the scene starts and put back to
        // English in the finally block, even when a check fails.
        Brindlewick.Tests.Events.RuleBench.SetLanguage(language);
        try
        {
            using var d = PanelRun.Start(PanelRun.QuietLines());
            Directory.CreateDirectory(d.Host.Data.PathOf(autoFileName));
            if (slotFails) Directory.CreateDirectory(d.Host.Data.PathOf(SaveFileNames.Slot(3)));
            d.TapObject(d.Tagged("SaveBar_gh")).Seconds(1.2f);
            // Found by its file name, so the order of the buttons does not matter.
            var button = d.Scene.FindAllWithTag("SaveButton_gh").Single(b => b.GetComponent<MenuButton>()!.fileName == SaveFileNames.Slot(3));
            int before = d.Host.Log.Recent.Count;
            d.TapObject(button).Seconds(1.5f);
            var warned = d.Host.Log.Recent.Skip(before).Where(l => l.StartsWith("warning:")).ToList();
            isSaveFailed = false;

            // Where the slot fails, a folder stands under its name, so existence alone would not
            // prove that a save was written.
            Assert.Equal(!slotFails, d.Host.Data.Exists(SaveFileNames.Slot(3)) && !Directory.Exists(d.Host.Data.PathOf(SaveFileNames.Slot(3))));
            Assert.True(d.Tagged("SaveFailed_gh").GetComponent<SaveFaildWarning>()!.IsApp);
            Assert.Contains(headline, d.Texts);
            Assert.Contains(d.Texts, t => t.Contains(below));
            // When both fail, the banner has to name the slot's file, since that is the save the
            // player asked for.
            Assert.Contains(d.Texts, t => t.Contains(slotFails ? "'savefile3.sv'" : "'savefileauto.sv'"));
            if (slotFails) Assert.DoesNotContain(d.Texts, t => t.Contains("slot 3", StringComparison.OrdinalIgnoreCase) || t.Contains("スロット3"));
            else Assert.Contains(warned, l => l.Contains("slot 3 was saved") && l.Contains("'savefileauto.sv'"));
        }
        finally
        {
            Brindlewick.Tests.Events.RuleBench.SetLanguage(languageID.LANGID_EN);
        }
    }

    [Theory]
    [InlineData("menu slot")]   // the greenhouse's save menu
    [InlineData("automatic")]   // the automatic save after a message sequence
    [InlineData("ending slot")] // the save screen after an ending
    public void A_save_made_over_a_damaged_file_keeps_that_file_aside_first(string how)
    {
        const string damaged = "3725.9\n3\nstate\n";
        string target = how == "automatic" ? autoFileName : SaveFileNames.Slot(2);
        using var d = GreenhouseRun.Driver();
        d.Write(target, damaged);
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        // CopyAndAddTotalTime copies the working save, so one must be there before the slot case
        // runs.
        gh._saveTemp();
        switch (how)
        {
            case "menu slot": gh.CopyAndAddTotalTime(d.Host.Data.Root + target); break;
            case "automatic": gh.autosave(); break;
            default: save(2); break;
        }
        // The damaged text must survive unchanged under the added ending, while the target itself
        // now holds a save that can be loaded.
        Assert.Equal(damaged, d.File(target + ".damaged"));
        Assert.True(SlotSummary.Read(d.Host.Data, target).CanLoad);
        // A good save in its place is simply replaced next time.
        gh.autosave();
        // In the automatic case this path is the automatic save again, so the good file is
        // replaced twice; neither time may set a second file aside.
        gh.CopyAndAddTotalTime(d.Host.Data.Root + target);
        Assert.False(d.Host.Data.Exists(target + ".damaged2"));
    }
}
