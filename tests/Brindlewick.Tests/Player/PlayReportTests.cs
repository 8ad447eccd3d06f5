/*
 * Checks PlayReport.Format at zero, at a fraction of a second and past one day.
 */
namespace Brindlewick.Tests.Player;

/// <summary>
/// The cases pin two rules: a part second is cut off, not rounded, and hours come from the whole
/// span, not from its within-a-day part.
/// </summary>
public class PlayReportTests
{
    /// <summary>
    /// 2389.9 is 39 minutes (2340) and 49.9 seconds, read as 49; 90061 is 25 hours (90000) and 61
    /// seconds, so 25:01:01 where a wrapped clock would show 1:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00:00")]
    [InlineData(2389.9, "0:39:49")]
    [InlineData(90061, "25:01:01")]
    public void Play_time_reads_as_hours_minutes_and_seconds_without_wrapping_at_a_day(double seconds, string expected) =>
        Assert.Equal(expected, PlayReport.Format(seconds));
}
