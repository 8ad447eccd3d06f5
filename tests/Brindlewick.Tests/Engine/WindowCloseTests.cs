/*
 * Checks how the host's loop ends once the platform reports a close request: a CloseRequested
 * handler gets time to wind the scene down, and without one the loop stops before another frame.
 * Elapsed time is measured by counting frames around Run.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class WindowCloseTests
{
    private sealed class Leaver : Component
    {
        /// <summary>
        /// Static so the test can read it without holding the component; each case must reset it
        /// first.
        /// </summary>
        public static int ExitCalls;
        public float QuitAfter = 0.5f;
        private float? _leaving;
        public void Exit() { ExitCalls++; _leaving = 0; }
        public override void onFrame()
        {
            // Null until Exit is called, so the countdown runs only while leaving.
            if (_leaving is not { } t) return;
            _leaving = t + Time.DeltaTime;
            if (_leaving >= QuitAfter) Host.Quit();
        }
    }

    [Theory]
    [InlineData(0.5f, 30, 32)]   // the scene winds down and quits within the grace time
    [InlineData(60f, 180, 182)]  // a scene that never quits is closed after the grace time (3 s)
    public void Closing_the_window_lets_the_scene_leave_first(float quitAfter, int minFrames, int maxFrames)
    {
        Leaver.ExitCalls = 0;
        using var d = new HeadlessDriver(s => s.CreateObject("gc", "GameController").AddComponent<Leaver>(l => l.QuitAfter = quitAfter));
        d.Host.CloseRequested += () => d.Scene.FindWithTag("GameController")!.SendMessage("Exit");
        d.Frames(1);
        d.Platform.CloseRequested = true;
        var before = d.Host.Time.FrameCount;
        d.Host.Run();
        Assert.Equal(1, Leaver.ExitCalls);
        // Half a second takes 30 frames and the 3 s grace 180, both at 60 frames a second, with
        // two to spare.
        Assert.InRange(d.Host.Time.FrameCount - before, minFrames, maxFrames);
    }

    [Fact]
    public void Without_a_handler_closing_ends_the_loop_at_once()
    {
        using var d = new HeadlessDriver(s => { });
        d.Platform.CloseRequested = true;
        var before = d.Host.Time.FrameCount;
        d.Host.Run();
        Assert.Equal(before, d.Host.Time.FrameCount);
    }
}
