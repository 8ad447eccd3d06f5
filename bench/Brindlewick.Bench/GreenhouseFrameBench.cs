using BenchmarkDotNet.Attributes;
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Bench;

/// <summary>
/// The frame step of the rich greenhouse (the fixture save), of the crowded one with thirty
/// creatures of every kind and of the late one that draws as a played late game, on the headless backend: everything the game does each frame up to the
/// draw list, without the drawing itself.
/// </summary>
[MemoryDiagnoser]
// Run in this process: the game builds ahead of time for this machine in Release, which the separate
// project BenchmarkDotNet would generate cannot restore.
[InProcess]
public class GreenhouseFrameBench
{
    private HeadlessDriver _driver = null!;
    private string _root = null!;

    /// <summary>The save loaded, from the fixtures folder.</summary>
    [Params(RichGreenhouse.FixtureName, RichGreenhouse.CrowdedFixtureName, RichGreenhouse.LateFixtureName)]
    public string Fixture = RichGreenhouse.FixtureName;

    /// <summary>The panel held open, or "none".</summary>
    [Params("none", "quests")]
    public string Panel = "none";

    [GlobalSetup]
    public void Setup()
    {
        _root = Directory.CreateTempSubdirectory("brindlewick-bench-").FullName;
        _driver = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly), dataRoot: _root);
        _driver.Host.Data.WriteText(tempFileName, File.ReadAllText(RichGreenhouse.PathOf(Fixture)));
        isSaveFailed = false;
        _driver.Load(GreenhouseScene.Name);
        var gc = _driver.Scene.FindWithTag("GameController")!.GetComponent<GameController_greenhouse>()!;
        gc.storyQuiet = true;
        if (Panel != "none" && !_driver.RunUntil(() => gc.OpenPanelNamed(Panel), 1200))
            throw new InvalidOperationException("the panel " + Panel + " did not open");
        _driver.Frames(120);
        _driver.Platform.RecordFrames = false;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _driver.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Benchmark]
    public void Frame() => _driver.Host.Step();
}
