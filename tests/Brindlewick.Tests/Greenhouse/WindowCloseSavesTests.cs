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
}
