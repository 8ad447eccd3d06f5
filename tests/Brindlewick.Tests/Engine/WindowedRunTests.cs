using System.Diagnostics;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// How the windowed tests wait for the game or a check: a run that is slow but keeps writing is waited
/// for, however long it takes; one that has gone silent is ended, with what it wrote and why.
/// </summary>
public sealed class WindowedRunTests
{
    private static ProcessStartInfo Shell(string script)
    {
        var psi = new ProcessStartInfo("/bin/sh") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add("-c");
        psi.ArgumentList.Add(script);
        return psi;
    }

    [Fact]
    public void A_run_that_keeps_writing_on_either_stream_is_waited_for_past_its_silence_bound()
    {
        // Twenty lines on standard output, then twenty on standard error, a fifth of a second apart:
        // each stream is silent for four seconds, and the run takes eight, against a bound of three.
        var (code, output, error) = WindowedRun.Wait(Shell(
            "for i in $(seq 20); do echo out$i; sleep 0.2; done; for i in $(seq 20); do echo err$i >&2; sleep 0.2; done; exit 3"), 3_000);
        Assert.True(code == 3, $"exit {code}: {error}");
        Assert.Equal(string.Concat(Enumerable.Range(1, 20).Select(i => $"out{i}\n")), output);
        Assert.Equal(string.Concat(Enumerable.Range(1, 20).Select(i => $"err{i}\n")), error);
    }

    [Fact]
    public void A_run_that_goes_silent_is_ended_with_what_it_wrote_and_why()
    {
        var (code, output, error) = WindowedRun.Wait(Shell("echo started; echo working >&2; exec sleep 120"), 3_000);
        Assert.Equal(-1, code);
        Assert.Equal("started\n", output);
        Assert.Equal("working\ntimed out: nothing written for 3 s", error);
    }
}
