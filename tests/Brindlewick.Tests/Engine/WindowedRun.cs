using System.Diagnostics;

namespace Brindlewick.Tests.Engine;

/// <summary>Runs the game executable in a real window (under xvfb-run when there is no display).</summary>
public static class WindowedRun
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool HasXvfb => File.Exists("/usr/bin/xvfb-run");

    public static bool CanRun => HasDisplay || HasXvfb;

    /// <summary>
    /// Runs the game directly, with no virtual display made for it, in the given environment changes
    /// (a null value removes the variable); returns exit code and standard error.
    /// </summary>
    public static (int code, string error) Bare(IReadOnlyDictionary<string, string?> env, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindlewick.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env)
            if (v == null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(60_000)) { p.Kill(true); return (-1, err + "timed out"); }
        _ = output.Result;
        return (p.ExitCode, err);
    }

    /// <summary>Runs the game with the arguments; returns exit code and combined output.</summary>
    public static (int code, string output) Game(string dataDir, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Brindlewick.dll");
        var psi = new ProcessStartInfo(HasDisplay ? "dotnet" : "xvfb-run")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        if (!HasDisplay) { psi.ArgumentList.Add("-a"); psi.ArgumentList.Add("-s"); psi.ArgumentList.Add("-screen 0 1280x720x24"); psi.ArgumentList.Add("dotnet"); }
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["BRINDLEWICK_DATA_DIR"] = dataDir;
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(120_000)) { p.Kill(true); return (-1, output + "timed out"); }
        return (p.ExitCode, output + err.Result);
    }
}
