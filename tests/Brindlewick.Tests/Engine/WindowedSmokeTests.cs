/*
 * Runs the game through WindowedRun.Game and judges it from outside: by its exit code, by what it
 * printed and, in one test, by the picture it saved. The field only names a scratch folder, so a
 * test has to create it before the run, and Dispose removes it with all that the game left there.
 * xUnit makes a new instance for each test, so the tests share no files.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public sealed class WindowedSmokeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-smoke-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that returns early never made the folder, and Delete throws on a missing path.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [WindowedFact]
    public void The_window_draws_a_scene_that_is_not_blank()
    {
        Directory.CreateDirectory(_dir);
        var shot = Path.Combine(_dir, "shot.png");
        var (code, output) = WindowedRun.Game(_dir, "--scene", "EngineDemo", "--frames", "120", "--screenshot", shot);
        Assert.True(code == 0, output);
        var pic = PngCodec.TryDecode(File.ReadAllBytes(shot));
        Assert.NotNull(pic);
        Assert.Equal((1280, 720), (pic!.Width, pic.Height));
        // Not one flat colour: count distinct colours on a coarse grid.
        var colours = new HashSet<Rgba>();
        // A step of 16 samples 80 columns by 45 rows, 3600 pixels in all; a blank picture would
        // give a count of 1.
        for (var y = 0; y < pic.Height; y += 16)
            for (var x = 0; x < pic.Width; x += 16)
                colours.Add(pic.GetPixel(x, y));
        Assert.True(colours.Count > 20, $"only {colours.Count} colours");
    }

    [WindowedFact]
    public void A_screenshot_that_cannot_be_written_is_reported_once_and_fails_the_run()
    {
        Directory.CreateDirectory(_dir);
        // A folder where the picture should go: the file can never replace it.
        var shot = Path.Combine(_dir, "shot.png");
        Directory.CreateDirectory(shot);
        var (code, output) = WindowedRun.Game(_dir, "--scene", "EngineDemo", "--frames", "3", "--screenshot", shot);
        Assert.True(code != 0, output);
        // Single fails on no matching line as well as on two, so both silence and a repeated
        // report are caught.
        Assert.Single(output.Split('\n'), l => l.Contains("screenshot"));
        // The failed write must leave no temporary file beside the target; only the top level of
        // the folder is searched.
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [WindowedFact]
    public void Without_a_sound_device_the_game_says_so_once_and_the_sound_library_says_nothing()
    {
        Directory.CreateDirectory(_dir);
        var (code, output) = WindowedRun.Game(_dir, "--scene", "EngineDemo", "--frames", "30");
        Assert.True(code == 0, output);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal));
        // on a machine with a sound device there is nothing to say
        if (lines.Any(l => l.Contains("no sound device"))) Assert.Single(lines, l => l.Contains("sound", StringComparison.OrdinalIgnoreCase));
    }

    [WindowedFact]
    public void On_Linux_the_click_hook_is_installed_so_no_quick_click_is_lost()
    {
        // On other systems the test returns here and counts as passed, not as skipped.
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(_dir);
        var (code, output) = WindowedRun.Game(_dir, "--scene", "EngineDemo", "--frames", "5");
        Assert.True(code == 0, output);
        // Without the hook the backend warns, and warnings always reach the terminal.
        Assert.DoesNotContain(Brindlewick.Engine.ButtonEvents.Fallback, output);
    }
}
