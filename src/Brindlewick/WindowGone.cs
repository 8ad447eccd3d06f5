using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The window gone from under the game: another program destroyed it, or the display went away.
/// Nothing can be shown any more, so the game saves at once as closing the window does and ends with
/// one line saying so, instead of the window library's raw lines and nothing saved.
/// </summary>
public static class WindowGone
{
    /// <summary>The exit status of a game whose window was taken from it.</summary>
    public const int ExitCode = 1;

    public static void Watch(RaylibPlatform platform, GameHost host, string crashFolder) =>
        platform.WindowLost += why =>
        {
            string kept;
            try
            {
                kept = host.CloseAtOnce() ? "the game was kept as on closing the window"
                    : SaveFailureText.ForLog(host.Data.LastWriteError ?? "the file could not be written");
            }
            catch (Exception e)
            {
                Console.Error.WriteLine(CrashGuard.Report(crashFolder, e));
                Environment.Exit(CrashGuard.ExitCode);
                return;
            }
            Console.Error.WriteLine($"Brindlewick: {why}; {kept}");
            Environment.Exit(ExitCode);
        };
}
