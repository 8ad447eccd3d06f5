using System.Globalization;
using System.Text.RegularExpressions;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The busy greenhouses drawn in a real window allocate little a frame on the game's thread, the drawing
/// included: the headless tests see the game's step only, and the window backend's kept pictures, made
/// every few frames while creatures move, once copied a run's looks into a new array each time (several
/// kilobytes a frame). The measuring run counts the bytes of the frames it times.
/// </summary>
public sealed partial class DrawnFrameAllocationTests : IDisposable
{
    private const double MostKilobytes = 2.5;

    private readonly string _dir = Directory.CreateTempSubdirectory("bw-drawn-alloc-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [WindowedTheory]
    [InlineData("rich-greenhouse.sv")]
    [InlineData("crowded-greenhouse.sv")]
    [InlineData("trueending.sv")]
    public void A_drawn_busy_greenhouse_allocates_only_a_little_per_frame(string fixture)
    {
        var save = fixture.StartsWith("trueending") ? Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture) : BenchFixtures.Path(fixture);
        var (code, output) = WindowedRun.Game(_dir, "--save", save, "--measure", "400");
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var scene = output.Split('\n').First(l => l.StartsWith("scene  "));
        var kb = double.Parse(Allocated().Match(scene).Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(kb < MostKilobytes, $"{kb} KB allocated per frame: {scene}");
    }

    [GeneratedRegex(@"allocated ([0-9.]+) KB/frame")]
    private static partial Regex Allocated();
}
