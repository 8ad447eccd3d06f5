using System.Diagnostics;
using System.Text;

namespace Brindlewick.Tests.Engine;

/// <summary>Runs the game executable in a real window (on a virtual display of its own when the session has none).</summary>
public static class WindowedRun
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool HasXvfb => File.Exists("/usr/bin/Xvfb");

    public static bool CanRun => HasDisplay || HasXvfb;

    /// <summary>
    /// Runs the game directly, with no virtual display made for it, in the given environment changes
    /// (a null value removes the variable); returns exit code and standard error.
    /// </summary>
    public static (int code, string error) Bare(IReadOnlyDictionary<string, string?> env, params string[] args) =>
        BareFrom(AppContext.BaseDirectory, env, args);

    /// <summary>As <see cref="Bare"/>, with the game's files in <paramref name="folder"/>.</summary>
    public static (int code, string error) BareFrom(string folder, IReadOnlyDictionary<string, string?> env, params string[] args)
    {
        var (code, _, err) = BareRun(folder, env, args);
        return (code, err);
    }

    /// <summary>As <see cref="Bare"/>, with standard output as well.</summary>
    public static (int Code, string Output, string Error) BareWithOutput(IReadOnlyDictionary<string, string?> env, params string[] args) =>
        BareRun(AppContext.BaseDirectory, env, args);

    private static (int Code, string Output, string Error) BareRun(string folder, IReadOnlyDictionary<string, string?> env, string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(folder, "Brindlewick.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env)
            if (v == null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        return Wait(psi, 60_000);
    }

    /// <summary>
    /// Starts the process and waits for it to end, reading both of its streams all the while, so one
    /// that writes a lot cannot fill a pipe and hang. A run on a loaded machine may be slow: each thing
    /// it writes shows it is going on, and it is killed (exit code -1) only once it has written nothing
    /// for <paramref name="silentMs"/>, or has kept going for <see cref="LongestRun"/> (one that writes
    /// without end).
    /// </summary>
    internal static (int Code, string Output, string Error) Wait(ProcessStartInfo psi, int silentMs)
    {
        using var p = Process.Start(psi)!;
        var heard = new LastHeard();
        var output = new StringBuilder();
        var err = new StringBuilder();
        var reading = Task.WhenAll(Collect(p.StandardOutput, output, heard), Collect(p.StandardError, err, heard));
        var started = Environment.TickCount64;
        while (!p.WaitForExit(100))
        {
            string? why = heard.SilentFor > silentMs ? $"nothing written for {silentMs / 1000} s"
                : Environment.TickCount64 - started > LongestRun ? $"still going after {LongestRun / 60_000} min"
                : null;
            if (why == null) continue;
            p.Kill(true);
            p.WaitForExit(5_000);
            reading.Wait(5_000);
            return (-1, Text(output), Text(err) + "timed out: " + why);
        }
        reading.Wait();
        return (p.ExitCode, Text(output), Text(err));
    }

    /// <summary>How long a run that keeps writing may go on (the longest check takes a few minutes on a loaded machine).</summary>
    private const int LongestRun = 30 * 60_000;

    private static async Task Collect(StreamReader from, StringBuilder into, LastHeard heard)
    {
        var buffer = new char[4096];
        int n;
        while ((n = await from.ReadAsync(buffer)) > 0)
        {
            lock (into) into.Append(buffer, 0, n);
            heard.Now();
        }
    }

    private static string Text(StringBuilder b)
    {
        lock (b) return b.ToString();
    }

    /// <summary>When a process last wrote anything, on either stream.</summary>
    private sealed class LastHeard
    {
        private long _at = Environment.TickCount64;

        public void Now() => Volatile.Write(ref _at, Environment.TickCount64);

        public long SilentFor => Environment.TickCount64 - Volatile.Read(ref _at);
    }

    /// <summary>
    /// Starts the game on the display and leaves it running, its standard error read line by line as it
    /// comes; null when no display could be made.
    /// </summary>
    public static RunningGame? Start(string dataDir, IReadOnlyDictionary<string, string> env, params string[] args)
    {
        var display = Display;
        if (display == null) return null;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindlewick.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["BRINDLEWICK_DATA_DIR"] = dataDir;
        psi.Environment["DISPLAY"] = display;
        foreach (var (k, v) in env) psi.Environment[k] = v;
        return new RunningGame(Process.Start(psi)!, display);
    }

    // A start that dies without a word is the game's fault (a window opened without its GL functions
    // once did that on a busy display): it is not tried again.
    /// <summary>Runs the game with the arguments; returns exit code and combined output.</summary>
    public static (int code, string output) Game(string dataDir, params string[] args) =>
        OnDisplay(Path.Combine(AppContext.BaseDirectory, "Brindlewick.dll"), dataDir, args, 120_000);

    /// <summary>
    /// Runs a check of the test assembly in a process of its own with a window (see <see cref="TestsProgram"/>);
    /// returns exit code and combined output. The check fails when it writes nothing for <paramref name="silentMs"/>.
    /// </summary>
    public static (int code, string output) Check(string dataDir, int silentMs, params string[] args) =>
        OnDisplay(typeof(WindowedRun).Assembly.Location, dataDir, args, silentMs);

    private static (int code, string output) OnDisplay(string dll, string dataDir, string[] args, int silentMs)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["BRINDLEWICK_DATA_DIR"] = dataDir;
        var display = Display;
        if (display == null) return (-1, "no display could be made (Xvfb did not start)");
        psi.Environment["DISPLAY"] = display;
        // A game that hangs (or keeps writing) ends the test instead of holding the whole run.
        var (code, output, err) = Wait(psi, silentMs);
        return (code, output + err);
    }

    /// <summary>The display the game windows open on: the session's own, else one virtual display for the whole test run.</summary>
    public static string? Display => HasDisplay ? Environment.GetEnvironmentVariable("DISPLAY") : SharedXvfb.Value;

    // One Xvfb for every windowed run of this process: starting one per game (xvfb-run -a) races for
    // display numbers when games start in parallel, and a game left without a display fails.
    private static readonly Lazy<string?> SharedXvfb = new(() => StartXvfb()?.Display, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// Starts a virtual display of its own with the extra Xvfb arguments, ended when the test process
    /// ends (or by killing it); null when Xvfb is missing or did not start.
    /// </summary>
    public static (Process Server, string Display)? StartXvfb(params string[] extra)
    {
        if (!HasXvfb) return null;
        var psi = new ProcessStartInfo("/usr/bin/Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp" }.Concat(extra)) psi.ArgumentList.Add(a);
        var x = Process.Start(psi)!;
        _ = x.StandardError.ReadToEndAsync();
        var line = x.StandardOutput.ReadLineAsync();
        if (!line.Wait(15_000) || string.IsNullOrWhiteSpace(line.Result))
        {
            x.Kill();
            return null;
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { x.Kill(); } catch (InvalidOperationException) { } };
        return (x, ":" + line.Result.Trim());
    }
}

/// <summary>A game process left running on a display, its standard error kept line by line.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly List<string> _lines = new();

    public RunningGame(Process process, string display)
    {
        Process = process;
        Display = display;
        _ = process.StandardOutput.ReadToEndAsync();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (_lines) _lines.Add(e.Data);
        };
        process.BeginErrorReadLine();
    }

    public Process Process { get; }
    public string Display { get; }

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToList(); }
    }

    /// <summary>Waits until a line of standard error says <paramref name="text"/>, or the game ends, or the time is up.</summary>
    public bool WaitForLine(string text, int ms)
    {
        var until = Environment.TickCount64 + ms;
        while (Environment.TickCount64 < until && !Process.HasExited)
        {
            if (Lines.Any(l => l.Contains(text, StringComparison.Ordinal))) return true;
            Thread.Sleep(50);
        }
        return Lines.Any(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>The exit code, or null when the game was still running after <paramref name="ms"/> (it is killed then).</summary>
    public int? WaitForExit(int ms)
    {
        if (Process.WaitForExit(ms))
        {
            Process.WaitForExit();
            return Process.ExitCode;
        }
        Process.Kill(true);
        return null;
    }

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill(true);
        Process.Dispose();
    }
}
