using Brindlewick.Engine;

namespace Brindlewick.Tests.Greenhouse;

public class WindowCloseSavesTests
{
    [Fact]
    public void Closing_the_window_in_the_greenhouse_writes_the_working_save_and_quits()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        d.Host.Data.Delete(GameController_greenhouse.tempFileName);
        SceneFlow.LeaveProperlyOnClose(d.Host);
        d.Platform.CloseRequested = true;
        d.Host.Run(600);
        Assert.True(d.Host.QuitRequested);
        Assert.NotNull(d.File(GameController_greenhouse.tempFileName));
        Assert.NotNull(d.File("/config.txt"));
    }

    [Fact]
    public void A_close_asked_from_another_thread_saves_and_quits_as_closing_the_window_does()
    {
        // The terminal's Ctrl+C and a session's end arrive this way, on a thread of their own.
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        d.Host.Data.Delete(GameController_greenhouse.tempFileName);
        SceneFlow.LeaveProperlyOnClose(d.Host);
        var asking = new Thread(d.Host.RequestClose);
        asking.Start();
        asking.Join();
        d.Host.Run(600);
        Assert.True(d.Host.QuitRequested);
        Assert.NotNull(d.File(GameController_greenhouse.tempFileName));
        Assert.NotNull(d.File(GameController_greenhouse.autoFileName));
    }

    [Theory]
    [InlineData(true)]   // quitting: the automatic save carries what was played, since the next start clears the working save
    [InlineData(false)]  // an ordinary scene change leaves the automatic save alone
    public void Quitting_from_the_greenhouse_refreshes_the_automatic_save(bool quit)
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        Assert.Null(d.File(GameController_greenhouse.autoFileName));
        var gc = d.Tagged("GameController");
        if (quit) gc.SendMessage("Exit"); else gc.SendMessage("end", "Config");
        d.Frames(3);
        Assert.Equal(quit, d.File(GameController_greenhouse.autoFileName) != null);
        Assert.NotNull(d.File(GameController_greenhouse.tempFileName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_on_closing_keeps_the_window_and_says_why_and_a_second_close_quits(bool folderInTheWay)
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        SceneFlow.LeaveProperlyOnClose(d.Host);
        string why = "No space left on device";
        if (folderInTheWay)
        {
            d.Host.Data.Delete(GameController_greenhouse.tempFileName);
            Directory.CreateDirectory(d.Host.Data.PathOf(GameController_greenhouse.tempFileName));
            why = "";
        }
        // As the system words a full disk: the temporary the write goes through, by its full path.
        else d.Host.Data.BeforeCommit = tmp => throw new IOException($"{why} : '{tmp}'");
        d.Platform.CloseRequested = true;
        d.Host.Run(1);
        d.Platform.CloseRequested = false;
        // Longer than the grace the host gives a closing game.
        d.Host.Run(240);
        Assert.False(d.Host.QuitRequested);
        Assert.Equal(GreenhouseScene.Name, d.Scene.Name);
        Assert.True(d.Tagged("SaveFailed_gh").GetComponent<SaveFaildWarning>()!.IsApp);
        string notice = d.Controller().QuitNotice!;
        Assert.Contains(why, notice);
        // The save is named as the player knows it.
        if (!folderInTheWay) Assert.Contains($"{why} : 'temp.sv'", notice);
        Assert.DoesNotContain(d.Host.Data.Root, notice);
        Assert.DoesNotContain(".tmp-", notice);
        Assert.Contains("Quit again to leave without saving", notice);
        // The notice is on screen (it may wrap over several lines).
        Assert.Contains(d.Texts, t => t.Contains("could not be saved"));

        d.Platform.CloseRequested = true;
        d.Host.Run(600);
        d.Host.Data.BeforeCommit = null;
        GameController_greenhouse.isSaveFailed = false;
        Assert.True(d.Host.QuitRequested);
    }

    [Fact]
    public void The_exit_dialogue_does_not_quit_past_a_failed_save_the_first_time()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        d.Host.Data.BeforeCommit = _ => throw new IOException("disk full");
        var gc = d.Tagged("GameController");
        gc.SendMessage("Exit");
        d.Seconds(2f);
        Assert.False(d.Host.QuitRequested);
        Assert.Contains(d.Texts, t => t.Contains("disk full"));
        gc.SendMessage("Exit");
        d.Seconds(2f);
        d.Host.Data.BeforeCommit = null;
        GameController_greenhouse.isSaveFailed = false;
        Assert.True(d.Host.QuitRequested);
    }
}
