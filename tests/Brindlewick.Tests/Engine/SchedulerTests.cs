/*
 * Checks delayed calls, routines, game time and seeded random numbers by running a headless game
 * frame by frame at 1/60 s. Most tests get a driver and a Timed component from Make, queue work on
 * the component, advance with Frames, then compare Hits with frame numbers counted from the
 * queuing frame. Nothing sleeps, so the expected frames are exact. The random test needs no
 * driver.
 */
using System.Collections;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class SchedulerTests
{
    /// <summary>
    /// Invoke and CancelInvoke find the two Set methods by name, so those names must match the
    /// strings in the tests.
    /// </summary>
    private sealed class Timed : Component
    {
        public readonly List<(string what, long frame)> Hits = new();
        public void SetScreenShot() => Hits.Add(("shot", Time.FrameCount));
        public void SetTweetMode() => Hits.Add(("tweet", Time.FrameCount));

        public IEnumerator Wait()
        {
            Hits.Add(("begin", Time.FrameCount));
            yield return null;
            Hits.Add(("next", Time.FrameCount));
            yield return new WaitSeconds(0.25f);
            Hits.Add(("waited", Time.FrameCount));
        }
    }

    /// <summary>
    /// The scene callback fills t, and one frame is run before any test queues work. The caller
    /// must dispose the driver.
    /// </summary>
    private static (HeadlessDriver, Timed) Make()
    {
        Timed? t = null;
        var d = new HeadlessDriver(s => t = s.CreateObject("t").AddComponent<Timed>());
        d.Frames(1);
        return (d, t!);
    }

    [Fact]
    public void Delayed_calls_fire_on_the_frame_their_time_is_reached()
    {
        var (d, t) = Make();
        using var _ = d;
        var start = d.Host.Time.FrameCount;
        t.Invoke("SetScreenShot", 0.1f); // 6 frames at 1/60 s
        t.Invoke("SetTweetMode", 0.5f);  // 30 frames
        d.Frames(40);
        Assert.Equal(new[] { ("shot", start + 6), ("tweet", start + 30) }, t.Hits);
    }

    [Fact]
    public void Calls_due_together_run_in_the_order_asked_and_waiting_ones_cost_nothing_a_frame()
    {
        var (d, t) = Make();
        using var _ = d;
        var start = d.Host.Time.FrameCount;
        t.Invoke("SetTweetMode", 0.1f);
        t.Invoke("SetScreenShot", 0.1f);
        t.Invoke("SetScreenShot", 5f);
        t.StartRoutine(t.Wait());
        // Two frames take the routine past its one-frame yield, so the measured Tick finds it
        // inside WaitSeconds.
        d.Frames(2);
        // A call and a routine waiting for a later frame are looked at every frame without allocating.
        long before = GC.GetAllocatedBytesForCurrentThread();
        d.Host.Scheduler.Tick();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // That makes 32 frames in all; the 5 s call would need 300, so it is absent from the
        // expected hits.
        d.Frames(30);
        Assert.Equal(new[] { ("begin", start), ("next", start + 1), ("tweet", start + 6), ("shot", start + 6), ("waited", start + 16) }, t.Hits);
    }

    [Fact]
    public void Cancelled_and_orphaned_calls_do_not_fire()
    {
        var (d, t) = Make();
        using var _ = d;
        t.Invoke("SetScreenShot", 0.1f);
        t.Invoke("SetTweetMode", 0.1f);
        t.CancelInvoke("SetScreenShot");
        // One call is cancelled by name; the other is still queued when its object is destroyed.
        d.Scene.Destroy(t.GameObject);
        d.Frames(20);
        Assert.Empty(t.Hits);
    }

    [Fact]
    public void Routine_waits_a_frame_then_game_time()
    {
        var (d, t) = Make();
        using var _ = d;
        var f0 = d.Host.Time.FrameCount;
        var r = t.StartRoutine(t.Wait());
        d.Frames(30);
        Assert.Equal(("begin", f0), t.Hits[0]);
        Assert.Equal(("next", f0 + 1), t.Hits[1]);
        // The first step runs inside StartRoutine, the second a frame later, and 0.25 s is 15
        // frames more: 1 + 15 = 16.
        Assert.Equal(("waited", f0 + 16), t.Hits[2]);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void Time_scale_slows_game_time_but_not_time_since_start()
    {
        var (d, _) = Make();
        using var __ = d;
        d.Host.Time.TimeScale = 0.5f;
        var game0 = d.Host.Time.GameTimeElapsed;
        var real0 = d.Host.Time.SinceStart;
        d.Frames(60);
        // 60 frames are 1 s since start, and half of that in game time.
        Assert.Equal(0.5, d.Host.Time.GameTimeElapsed - game0, 3);
        Assert.Equal(1.0, d.Host.Time.SinceStart - real0, 3);
    }

    [Fact]
    public void Random_ranges_keep_their_ends()
    {
        var r = new GameRandom(7);
        var ints = Enumerable.Range(0, 2000).Select(_ => r.Range(0, 3)).ToHashSet();
        // The upper end is excluded for integers, yet equal ends return that value.
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, ints);
        Assert.Equal(5, r.Range(5, 5));
        var floats = Enumerable.Range(0, 2000).Select(_ => r.Range(1f, 2f)).ToList();
        Assert.All(floats, f => Assert.InRange(f, 1f, 2f));
        Assert.Equal(new GameRandom(3).Range(0f, 1f), new GameRandom(3).Range(0f, 1f));
    }
}
