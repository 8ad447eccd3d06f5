using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Brindlewick.Engine;

/// <summary>
/// The steps of the start timed from the process starting, for finding what the first frame waits for.
/// Set <c>BRINDLEWICK_START_TIMES=1</c> and the times are printed to standard error once the first frame
/// is on the window; unset, a mark costs one test of a flag.
/// </summary>
public static class StartTimes
{
    private static readonly bool Wanted = Environment.GetEnvironmentVariable("BRINDLEWICK_START_TIMES") is { Length: > 0 } v && v != "0";
    private static readonly long Origin = Stopwatch.GetTimestamp();
    // How long the process had been running when the marks' clock started (to the operating system's
    // hundredth of a second; the later steps are exact relative to one another).
    private static readonly double OriginAfterStart = Wanted ? SinceProcessStart() : 0;
    private static readonly ConcurrentQueue<(double At, double Took, string Step, bool Main)> Marks = new();
    private static int _mainThread;
    private static volatile bool _reported;
    [ThreadStatic] private static double _lastOnThread;

    /// <summary>Whether the steps are being timed (and not yet printed).</summary>
    public static bool On => Wanted && !_reported;

    /// <summary>
    /// Notes that <paramref name="step"/> has just ended; it took the time since the thread's last mark
    /// (or its <see cref="Begin"/>).
    /// </summary>
    public static void Mark(string step)
    {
        if (!On) return;
        var at = Now();
        // The thread of the first mark is the main one; steps done on other cores are shown as such.
        Interlocked.CompareExchange(ref _mainThread, Environment.CurrentManagedThreadId, 0);
        var main = Environment.CurrentManagedThreadId == _mainThread;
        var took = main || _lastOnThread > 0 ? at - _lastOnThread : double.NaN;
        _lastOnThread = at;
        Marks.Enqueue((at, took, step, main));
    }

    /// <summary>Starts the clock of the next step on this thread (work begun on another core).</summary>
    public static void Begin()
    {
        if (On) _lastOnThread = Now();
    }

    private static double Now() => OriginAfterStart + Stopwatch.GetElapsedTime(Origin).TotalSeconds;

    /// <summary>Marks the first frame shown and prints the steps once; later calls do nothing.</summary>
    public static void FirstFrameShown(TextWriter to)
    {
        if (!On) return;
        Mark("first frame shown");
        _reported = true;
        to.Write(Format(Marks));
    }

    /// <summary>One line a step in the order they ended: when, how long it took, and its name.</summary>
    private static string Format(IEnumerable<(double At, double Took, string Step, bool Main)> marks)
    {
        var s = new StringBuilder();
        s.AppendLine("start:   ends at    took  step");
        s.AppendLine("start:   0.000 s       -  process started");
        foreach (var (at, took, step, main) in marks.OrderBy(m => m.At))
        {
            var ms = double.IsNaN(took) ? "      -" : string.Create(CultureInfo.InvariantCulture, $"{took * 1000,7:F1}");
            s.AppendLine(string.Create(CultureInfo.InvariantCulture, $"start: {at,7:F3} s {ms} ms  {step}{(main ? "" : " (on another core)")}"));
        }
        return s.ToString();
    }

    private static double SinceProcessStart()
    {
        try { return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds; }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception) { return 0; }
    }
}
