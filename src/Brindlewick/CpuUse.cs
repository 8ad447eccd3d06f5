using System.Diagnostics;
using System.Globalization;

namespace Brindlewick;

/// <summary>
/// The processor time this process has used, in all and by its threads, read twice to tell how many
/// cores a stretch of running kept busy. The total is the process's own user and system time, so work
/// done for it by other processes (the X server putting each frame on the screen) is not in it. The
/// threads are read from /proc where there is one; elsewhere only the total is known.
/// </summary>
internal sealed class CpuUse
{
    /// <summary>The thread groups reported: the game's own thread, the software renderer's, and the rest.</summary>
    public readonly record struct Split(double Main, double Renderer, int RendererThreads, double Other);

    private readonly TimeSpan _total;
    private readonly TimeSpan _user;
    private readonly Dictionary<int, (string Name, double Seconds)> _threads;
    private readonly long _at;

    private CpuUse(TimeSpan total, TimeSpan user, Dictionary<int, (string, double)> threads, long at) =>
        (_total, _user, _threads, _at) = (total, user, threads, at);

    public static CpuUse Now()
    {
        using var p = Process.GetCurrentProcess();
        return new CpuUse(p.TotalProcessorTime, p.UserProcessorTime, ReadThreads(), Stopwatch.GetTimestamp());
    }

    /// <summary>Seconds of wall time from <paramref name="start"/> to this reading.</summary>
    public double WallSince(CpuUse start) => (_at - start._at) / (double)Stopwatch.Frequency;

    /// <summary>Cores kept busy on average since <paramref name="start"/>: processor seconds per wall second, in all and in user mode.</summary>
    public (double Total, double User) CoresSince(CpuUse start)
    {
        var wall = WallSince(start);
        return ((_total - start._total).TotalSeconds / wall, (_user - start._user).TotalSeconds / wall);
    }

    /// <summary>Cores kept busy since <paramref name="start"/> by thread group; null where the threads cannot be read.</summary>
    public Split? SplitSince(CpuUse start)
    {
        if (_threads.Count == 0) return null;
        var wall = WallSince(start);
        var main = Environment.ProcessId;
        double mainCores = 0, renderer = 0, other = 0;
        var renderers = 0;
        foreach (var (tid, (name, seconds)) in _threads)
        {
            // A thread started during the stretch used all of its time in it.
            var used = (seconds - (start._threads.TryGetValue(tid, out var before) ? before.Seconds : 0)) / wall;
            if (tid == main) mainCores += used;
            else if (IsRenderer(name)) { renderer += used; renderers++; }
            else other += used;
        }
        return new Split(mainCores, renderer, renderers, other);
    }

    /// <summary>The software renderer names its drawing threads after itself.</summary>
    internal static bool IsRenderer(string threadName) => threadName.StartsWith("llvmpipe", StringComparison.Ordinal);

    // The kernel counts thread times in ticks of a hundredth of a second on every platform .NET runs on.
    private const double TicksPerSecond = 100;

    private static Dictionary<int, (string, double)> ReadThreads()
    {
        var threads = new Dictionary<int, (string, double)>();
        try
        {
            foreach (var dir in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (!int.TryParse(Path.GetFileName(dir), NumberStyles.Integer, CultureInfo.InvariantCulture, out var tid)) continue;
                try
                {
                    if (ThreadSeconds(File.ReadAllText(Path.Combine(dir, "stat"))) is { } seconds)
                        threads[tid] = (File.ReadAllText(Path.Combine(dir, "comm")).Trim(), seconds);
                }
                // The thread ended while it was being read.
                catch (IOException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return threads;
    }

    /// <summary>
    /// The user and system seconds of one line of a thread's stat file; null when it is not of that form.
    /// The name in parentheses may hold spaces, so the fields are counted from its closing one.
    /// </summary>
    internal static double? ThreadSeconds(string stat)
    {
        var close = stat.LastIndexOf(')');
        if (close < 0) return null;
        // After the name: state (field 3) … utime (14) and stime (15).
        var fields = stat[(close + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 13 ||
            !long.TryParse(fields[11], NumberStyles.Integer, CultureInfo.InvariantCulture, out var user) ||
            !long.TryParse(fields[12], NumberStyles.Integer, CultureInfo.InvariantCulture, out var system))
            return null;
        return (user + system) / TicksPerSecond;
    }
}
