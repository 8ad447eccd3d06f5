using System.Diagnostics;
using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The measuring run: after a warm-up, steps the loaded scene uncapped for a number of frames, then
/// draws as many floor frames in the same run, and prints the frame times, what was drawn and what
/// was allocated, for both and as a ratio. Uncapped, the game's clock steps a sixtieth of a second a
/// frame as it does at the game's own pace, so a build that draws faster, or a busier machine, measures
/// the very same frames: on the wall clock a quicker build would measure an earlier stretch of play
/// (more of a fade, less of what follows it). Capped, it runs both at 60 frames a second as the game
/// does and prints the processor time they keep busy instead.
/// </summary>
internal static class MeasureRun
{
    private sealed record Figures(double P50, double P99, double Draws, double Switches, double Unblended, double BytesPerFrame, int Gen0, int Gen1, int Gen2);

    public static int Run(GameHost host, IFrameMeasure backend, int frames, string? panel, TextWriter output, TimeSpan firstFrame, bool capped = false)
    {
        int warm = Math.Max(60, frames / 4);
        output.WriteLine($"first frame {firstFrame.TotalSeconds:F2} s after start");
        if (!capped) backend.SteadyFrameTime = 1f / 60;
        if (panel != null)
        {
            // The greenhouse takes presses once its opening has played.
            var gc = host.Scene?.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>();
            var opened = false;
            for (var i = 0; i < 1200 && gc != null && !(opened = gc.OpenPanelNamed(panel)); i++) host.Step();
            if (!opened)
            {
                output.WriteLine($"could not open the panel '{panel}': the greenhouse never waited for a press");
                return 2;
            }
        }
        host.Run(warm);
        if (capped) return RunCapped(host, backend, frames, panel, warm, output);
        var scene = Measure(frames, () => host.Step(), backend);
        output.WriteLine($"scene '{host.Scene?.Name}'{(panel != null ? " with " + panel + " open" : "")}, {frames} frames after {warm} of warm-up");
        Print(output, "scene", scene);
        for (var i = 0; i < 30; i++) backend.PresentFloorFrame();
        var floor = Measure(frames, backend.PresentFloorFrame, backend);
        Print(output, "floor", floor);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio  p50 {scene.P50 / floor.P50:F2}x  p99 {scene.P99 / floor.P99:F2}x"));
        return 0;
    }

    /// <summary>
    /// The scene and then the floor, each for <paramref name="frames"/> frames at the game's own pace, with
    /// the cores each kept busy: the process's user and system time per wall second, and by thread.
    /// </summary>
    private static int RunCapped(GameHost host, IFrameMeasure backend, int frames, string? panel, int warm, TextWriter output)
    {
        var scene = Busy(frames, () => host.Step());
        output.WriteLine($"scene '{host.Scene?.Name}'{(panel != null ? " with " + panel + " open" : "")} at 60 fps, {frames} frames after {warm} of warm-up");
        PrintBusy(output, "scene", scene);
        for (var i = 0; i < 30; i++) backend.PresentFloorFrame();
        var floor = Busy(frames, backend.PresentFloorFrame);
        PrintBusy(output, "floor", floor);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio  cpu {scene.Cores / floor.Cores:F2}x"));
        return 0;
    }

    private sealed record Busyness(double Cores, double UserCores, double Seconds, double Fps, CpuUse.Split? Split);

    private static Busyness Busy(int frames, Action step)
    {
        var start = CpuUse.Now();
        for (var i = 0; i < frames; i++) step();
        var end = CpuUse.Now();
        var (cores, user) = end.CoresSince(start);
        var wall = end.WallSince(start);
        return new Busyness(cores, user, wall, frames / wall, end.SplitSince(start));
    }

    private static void PrintBusy(TextWriter output, string what, Busyness b)
    {
        var split = b.Split is { } s ? $"  main thread {s.Main:F2}  renderer {s.Renderer:F2} in {s.RendererThreads} threads  other {s.Other:F2}" : "";
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}  cpu {b.Cores:F2} cores (user {b.UserCores:F2})  over {b.Seconds:F1} s at {b.Fps:F1} fps{split}"));
    }

    private static Figures Measure(int frames, Action step, IFrameMeasure backend)
    {
        var times = new double[frames];
        long draws = 0, switches = 0, unblended = 0;
        int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            step();
            long now = Stopwatch.GetTimestamp();
            times[i] = (now - start) * 1000.0 / Stopwatch.Frequency;
            start = now;
            draws += backend.LastFrame.Draws;
            switches += backend.LastFrame.TextureSwitches;
            unblended += backend.LastFrame.Unblended;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
        Array.Sort(times);
        return new Figures(times[frames / 2], times[Math.Min(frames - 1, (int)(frames * 0.99))], (double)draws / frames, (double)switches / frames, (double)unblended / frames,
            (double)bytes / frames, GC.CollectionCount(0) - g0, GC.CollectionCount(1) - g1, GC.CollectionCount(2) - g2);
    }

    private static void Print(TextWriter output, string what, Figures f) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}  p50 {f.P50:F2} ms  p99 {f.P99:F2} ms  draws {f.Draws:F0}  texture switches {f.Switches:F0}  unblended {f.Unblended:F0}  allocated {f.BytesPerFrame / 1024:F1} KB/frame  collections gen0 {f.Gen0} gen1 {f.Gen1} gen2 {f.Gen2}"));
}
