/*
 * Runs the shader comparison in a process of its own with a window, in a temporary folder deleted
 * afterwards, and judges it by exit code and printed lines.
 */
namespace Brindlewick.Tests.Engine;

/// <summary>The tint shader draws the very pixels the window library's own shader draws (see <see cref="TintShaderCheck"/>).</summary>
public sealed class TintShaderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-tint-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [WindowedFact]
    public void Sprites_drawn_with_the_tint_shader_match_the_librarys_own_pixel_for_pixel()
    {
        Directory.CreateDirectory(_dir);
        var (code, output) = WindowedRun.Check(_dir, 60_000, "shader-check");
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        // These are the exact lines the check prints for its two windows, so rewording them there
        // fails here.
        Assert.Contains("window 1: tint shader made, largest difference 0", output);
        Assert.Contains("window 2: tint shader made, largest difference 0", output);
    }
}
