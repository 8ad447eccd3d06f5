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
}
