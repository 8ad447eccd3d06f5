namespace Brindlewick.Engine;

/// <summary>Tries again what a busy machine may refuse for a moment, waiting longer between tries.</summary>
internal static class Retrying
{
    private static readonly TimeSpan FirstWait = TimeSpan.FromMilliseconds(50), LongestWait = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Calls <paramref name="attempt"/> until it succeeds or <paramref name="patience"/> has passed since
    /// the first call; gives whether it succeeded. It is called at least once, and once more at the end.
    /// </summary>
    public static bool Within(TimeSpan patience, Func<bool> attempt)
    {
        var until = DateTime.UtcNow + patience;
        for (var wait = FirstWait; ; wait = wait * 2 < LongestWait ? wait * 2 : LongestWait)
        {
            if (attempt()) return true;
            var left = until - DateTime.UtcNow;
            if (left <= TimeSpan.Zero) return false;
            Thread.Sleep(wait < left ? wait : left);
        }
    }
}
