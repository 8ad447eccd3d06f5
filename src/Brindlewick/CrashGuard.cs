using System.Globalization;

namespace Brindlewick;

/// <summary>
/// The last resort of the program: an error nothing else handled ends the game with its trace in a
/// crash file in the data folder and one line saying where, instead of a wall of .NET text. Nothing
/// is saved on the way out, so a game that broke cannot overwrite a good save with a broken one.
/// </summary>
public static class CrashGuard
{
    /// <summary>The exit status of a game that stopped on an unexpected error.</summary>
    public const int ExitCode = 3;

    /// <summary>Runs <paramref name="body"/>; an exception from it is reported and gives <see cref="ExitCode"/>.</summary>
    public static int Run(string dataRoot, TextWriter stderr, Func<int> body)
    {
        try
        {
            return body();
        }
        catch (Exception e)
        {
            stderr.WriteLine(Report(dataRoot, e));
            return ExitCode;
        }
    }

    /// <summary>Reports errors of other threads (the music rendered in the background) the same way, then ends the game.</summary>
    public static void WatchOtherThreads(string dataRoot, TextWriter stderr) =>
        AppDomain.CurrentDomain.UnhandledException += (_, args) =>
        {
            if (args.ExceptionObject is not Exception e) return;
            stderr.WriteLine(Report(dataRoot, e));
            stderr.Flush();
            Environment.Exit(ExitCode);
        };

    /// <summary>Writes the crash file and gives the line that names it.</summary>
    public static string Report(string dataRoot, Exception e)
    {
        string what = $"{e.GetType().Name}: {e.Message}".ReplaceLineEndings(" ");
        string? file = WriteFile(dataRoot, e) ?? WriteFile(Path.GetTempPath(), e);
        return file != null
            ? $"Brindlewick stopped on an unexpected error ({what}); the details are in {file}"
            : $"Brindlewick stopped on an unexpected error ({what}); no crash file could be written";
    }

    private static string? WriteFile(string folder, Exception e)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 0; n < 100; n++)
        {
            string path = Path.Combine(folder, n == 0 ? $"crash-{stamp}.txt" : $"crash-{stamp}-{n}.txt");
            try
            {
                // A new file only: an earlier crash's report is never replaced.
                using var w = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write));
                w.WriteLine($"Brindlewick stopped on an unexpected error at {DateTime.UtcNow:u}.");
                w.WriteLine(e.ToString());
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
            }
            catch (Exception x) when (x is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                return null;
            }
        }
        return null;
    }
}
