/*
 * Checks that CrashGuard turns an exception into a crash report file and a single line naming it,
 * and that Run also returns a failing status. One test runs a headless game inside Run with a
 * component that throws; the others call Report directly. Tests create the temporary folder
 * themselves where they need it, which is why Dispose first checks that it exists.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public sealed class CrashGuardTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "bw-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, true);
    }

    private sealed class Breaks : Component
    {
        public override void onFrame()
        {
            // Throws when the frame count is 3 and not at once, so the error comes out of a
            // running frame loop.
            if (Time.FrameCount == 3) throw new OverflowException("Arithmetic operation resulted in an overflow.");
        }
    }

    [Fact]
    public void An_error_in_a_frame_ends_in_a_crash_file_one_line_and_a_failing_status_with_the_saves_untouched()
    {
        Directory.CreateDirectory(_root);
        string save = Path.Combine(_root, "temp.sv");
        File.WriteAllText(save, "9761.9\n4\n");
        var err = new StringWriter();
        int code = CrashGuard.Run(_root, err, () =>
        {
            // The game uses the folder that holds the save, so anything it wrote over the save
            // while failing would show in the last check. The 0 below is returned only if no
            // exception gets out of Run.
            using var d = new HeadlessDriver(s => s.CreateObject("Breaks").AddComponent<Breaks>(), dataRoot: _root);
            d.Host.Run(100);
            return 0;
        });

        Assert.NotEqual(0, code);
        var lines = err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly one line may reach the error writer; the stack trace with the failing method
        // belongs in the file.
        var line = Assert.Single(lines);
        string file = Assert.Single(Directory.GetFiles(_root, "crash-*.txt"));
        Assert.Contains(file, line);
        Assert.Contains("OverflowException", line);
        Assert.Contains("Breaks.onFrame", File.ReadAllText(file));
        Assert.Equal("9761.9\n4\n", File.ReadAllText(save));
    }

    [Fact]
    public void A_second_crash_does_not_replace_the_first_report()
    {
        Directory.CreateDirectory(_root);
        // The two reports follow each other at once, so their file names must differ even when the
        // clock has hardly moved.
        CrashGuard.Report(_root, new InvalidOperationException("first"));
        CrashGuard.Report(_root, new InvalidOperationException("second"));
        var texts = Directory.GetFiles(_root, "crash-*.txt").Select(File.ReadAllText).ToList();
        Assert.Equal(2, texts.Count);
        Assert.Contains(texts, t => t.Contains("first"));
    }

    [Fact]
    public void Without_a_usable_data_folder_the_report_goes_to_the_temporary_folder()
    {
        string blocked = Path.Combine(_root, "blocked");
        Directory.CreateDirectory(_root);
        // A plain file occupies the path, so it can neither be used nor created as a folder.
        File.WriteAllText(blocked, "a file, not a folder");
        string line = CrashGuard.Report(blocked, new InvalidOperationException("lost"));
        // The returned line ends in the file's path after the last " in "; adding 4 skips those
        // four characters.
        string file = line[(line.LastIndexOf(" in ", StringComparison.Ordinal) + 4)..];
        Assert.StartsWith(Path.GetTempPath(), file);
        // This report lies outside the test's own folder, so Dispose would leave it behind.
        File.Delete(file);
    }
}
