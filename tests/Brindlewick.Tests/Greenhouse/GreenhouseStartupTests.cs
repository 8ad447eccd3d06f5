using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

public class GreenhouseStartupTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_new_game_counts_its_play_time_from_the_start_of_the_application(string? working)
    {
        using var d = GreenhouseRun.Driver();
        d.Host.Prefs.SetFloat(StartTimeKey, 0.5f);
        d.Seconds(2f);
        if (working != null) d.Write(tempFileName, working);
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.NotNull(gh.TreeObjects[0]);
        Assert.Null(gh.TreeObjects[1]);
        Assert.Equal(convID.CID_NOCONV, gh.NextConv);
        Assert.Equal(0f, gh.TotalTime);
        gh.autosave();
        // The working save holds the play time plus the credits' start time; the copy the play time itself.
        Assert.Equal("0.5", d.Host.Data.ReadLines(tempFileName)![0]);
        float auto = float.Parse(d.Host.Data.ReadLines(autoFileName)![0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((float)d.Host.Time.SinceStart, auto, 2);
    }

    [Fact]
    public void A_saved_game_is_restored()
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines()));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(1200, gh.Money);
        Assert.Equal(3602.5f, gh.TotalTime);
        Assert.Equal(convID.CID_ZUREVO2, gh.NextConv);
        Assert.True(gh.ConvFlags[(int)convID.CID_CAT1]);
        Assert.Single(gh.Animals[(int)animalID.AID_BIRD]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_working_save_is_kept_aside_and_the_game_goes_on(bool validAutoSave)
    {
        using var d = GreenhouseRun.Driver();
        const string damaged = "3602.5\n2\nnot money\n";
        d.Write(tempFileName, damaged);
        if (validAutoSave) d.Write(autoFileName, SaveFiles.Text(SaveFiles.ValidLines(100f)));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(damaged, d.File(tempFileName + ".damaged"));
        Assert.Equal(validAutoSave ? 1200 : 0, gh.Money);
        Assert.Contains(d.Texts, t => t.Contains("could not be read"));
    }

    [Fact]
    public void An_automatic_save_refused_as_the_fallback_is_kept_aside_before_the_new_game_saves()
    {
        using var d = GreenhouseRun.Driver();
        const string damaged = "3602.5\n2\nnot money\n";
        const string damagedAuto = "100\n2\n-5\n";
        d.Write(tempFileName, damaged);
        d.Write(autoFileName, damagedAuto);
        GreenhouseRun.Start(d);
        d.Controller().autosave();
        Assert.Equal(damaged, d.File(tempFileName + ".damaged"));
        Assert.Equal(damagedAuto, d.File(autoFileName + ".damaged"));
        Assert.NotEqual(damagedAuto, d.File(autoFileName));
        Assert.Contains(d.Texts, t => t.Contains(SaveFileNames.Auto.TrimStart('/') + ".damaged"));
    }

    [Fact]
    public void A_save_whose_sap_fruit_count_would_overflow_the_sums_is_refused_and_kept_aside()
    {
        using var d = GreenhouseRun.Driver();
        var lines = SaveFiles.ValidLines();
        lines[lines.IndexOf(SaveFileParser.TreeHeader) + 9] = "2147483647";
        string text = SaveFiles.Text(lines);
        d.Write(tempFileName, text);
        // The story runs, so the sap-fruit quests sum every tree's count.
        GreenhouseRun.Start(d, 3f, story: true);
        Assert.Equal(text, d.File(tempFileName + ".damaged"));
        Assert.Contains(d.Texts, t => t.Contains("temp.sv.damaged"));
    }

    /// <summary>
    /// A creature saved far outside the greenhouse, at any x a number can hold, comes back at the end of its
    /// reach with the rest of the game, as a creature saved a little beyond it does; an x that is no number
    /// at all still makes the file damaged.
    /// </summary>
    [Theory]
    [InlineData("1E+07", "6000")]
    [InlineData("-1.5E+07", "-6000")]
    [InlineData("3.4E+38", "6000")]
    [InlineData("1E+39", null)] // past the largest number a save can hold
    [InlineData("NaN", null)]
    [InlineData("-Infinity", null)]
    public void A_creature_saved_far_outside_the_greenhouse_is_brought_in_and_the_game_kept(string savedX, string? x)
    {
        using var d = GreenhouseRun.Driver();
        var lines = SaveFiles.ValidLines();
        int xLine = lines.IndexOf("55.25") + 1;
        lines[xLine] = savedX;
        string text = SaveFiles.Text(lines);
        d.Write(tempFileName, text);
        // No time passes, so the bird stands where it was loaded when it is written again.
        d.Platform.FrameTime = 0f;
        GreenhouseRun.Start(d, 0f);
        d.Frames(1);
        var gh = d.Controller();
        if (x == null)
        {
            Assert.Equal(text, d.File(tempFileName + ".damaged"));
            Assert.Empty(gh.Animals[(int)animalID.AID_BIRD]);
            return;
        }
        Assert.False(d.Host.Data.Exists(tempFileName + ".damaged"));
        Assert.DoesNotContain(d.Texts, t => t.Contains("could not be read"));
        Assert.Equal(1200, gh.Money);
        var bird = Assert.Single(gh.Animals[(int)animalID.AID_BIRD]);
        Assert.Equal(float.Parse(x, System.Globalization.CultureInfo.InvariantCulture), bird.Transform.Position.X);
        Assert.Equal(200f, bird.Transform.Position.Y);
        gh._saveTemp();
        var written = System.Linq.Enumerable.ToList(Brindlewick.Engine.DataFolder.SplitLines(d.File(tempFileName)!));
        Assert.Equal(x, written[xLine]);
        Assert.Equal(lines.Where((_, i) => i != xLine), written.Where((_, i) => i != xLine));
    }
}
