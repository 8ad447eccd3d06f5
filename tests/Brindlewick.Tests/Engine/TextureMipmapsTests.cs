namespace Brindlewick.Tests.Engine;

/// <summary>
/// The smaller sizes of textures, made by the backend itself instead of the driver, are the driver's to
/// within one step of 255 and draw the same (see <see cref="MipmapCheck"/>).
/// </summary>
public sealed class TextureMipmapsTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-mipmaps-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [WindowedFact]
    public void The_smaller_sizes_made_for_pictures_and_glyph_atlases_match_the_drivers()
    {
        Directory.CreateDirectory(_dir);
        var (code, output) = WindowedRun.Check(_dir, 60_000, "mipmap-check");
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("0 failed", output);
    }
}
