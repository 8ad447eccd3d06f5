namespace Brindlewick.Tests.Engine;

/// <summary>The measuring run at 60 frames a second, and the processor time it reads.</summary>
public class CpuUseTests
{
    [Fact]
    public void The_capped_run_goes_with_a_measure()
    {
        Assert.True(CommandLine.Parse(["--measure", "600", "--capped"]).Capped);
        Assert.False(CommandLine.Parse(["--measure", "600"]).Capped);
        Assert.Contains("--capped goes with --measure", CommandLine.Parse(["--capped"]).Error);
    }

    [Theory]
    // A thread's name may hold spaces and parentheses: the times are counted from the last ')'.
    [InlineData("4242 (llvmpipe-3) S 1 4242 4242 0 -1 4194368 312 0 0 0 150 25 0 0 20 0 16 0 9 0 0", 1.75)]
    [InlineData("17 (.NET (Tiered) x) R 1 17 17 0 -1 0 0 0 0 0 7 3 0 0 20 0 1 0 9 0 0", 0.10)]
    public void A_threads_stat_line_gives_its_user_and_system_seconds(string stat, double seconds) =>
        Assert.Equal(seconds, CpuUse.ThreadSeconds(stat)!.Value, 6);

    [Theory]
    [InlineData("")]
    [InlineData("4242 (llvmpipe-3) S 1 4242")]
    [InlineData("4242 llvmpipe S 1 2 3 4 5 6 7 8 9 10 11 12 13")]
    public void A_stat_line_of_another_form_gives_no_time(string stat) => Assert.Null(CpuUse.ThreadSeconds(stat));
}
