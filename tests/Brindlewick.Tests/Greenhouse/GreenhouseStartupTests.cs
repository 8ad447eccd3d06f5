using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

public class GreenhouseStartupTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_or_empty_working_save_starts_a_new_game_whose_play_time_begins_now(string? working)
    {
        using var d = GreenhouseRun.Driver();
        d.Seconds(2f);
        if (working != null) d.Write(tempFileName, working);
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.NotNull(gh.TreeObjects[0]);
        Assert.Null(gh.TreeObjects[1]);
        Assert.Equal(convID.CID_NOCONV, gh.NextConv);
        float playTime = (float)d.Host.Time.SinceStart + gh.TotalTime;
        Assert.InRange(playTime, 1f, 2f);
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
}
