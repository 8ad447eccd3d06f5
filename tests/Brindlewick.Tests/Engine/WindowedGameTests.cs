using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The real game in a real window: from its first scene, the opening credit, into the title; and the
/// greenhouse opened on a save made by playing it. Each screenshot must be a picture, not an empty window.
/// </summary>
public sealed class WindowedGameTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bw-game-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private Picture Shot(string name, string data, params string[] args)
    {
        var shot = Path.Combine(_dir, name + ".png");
        var (code, output) = WindowedRun.Game(data, [.. args, "--screenshot", shot]);
        Assert.True(code == 0, output);
        var pic = PngCodec.TryDecode(File.ReadAllBytes(shot));
        Assert.NotNull(pic);
        return pic!;
    }

    private static int Colours(Picture pic)
    {
        var colours = new HashSet<Rgba>();
        for (var y = 0; y < pic.Height; y += 16)
            for (var x = 0; x < pic.Width; x += 16)
                colours.Add(pic.GetPixel(x, y));
        return colours.Count;
    }

    [WindowedFact]
    public void The_game_starts_at_the_credit_and_comes_to_the_title()
    {
        Directory.CreateDirectory(_dir);
        // No scene named: the game begins as a player's does; the credit runs by itself into the title.
        var road = Shot("road", Path.Combine(_dir, "a"), "--frames", "900");
        var title = Shot("title", Path.Combine(_dir, "b"), "--scene", "Start", "--frames", "240");
        Assert.True(Colours(road) > 20, $"only {Colours(road)} colours");
        // The title as reached from the credit looks like the title opened directly (its animation aside).
        Assert.True(MeanDifference(road, title) < 0.08f, $"the road's last frame differs from the title by {MeanDifference(road, title):0.00}");
    }

    [WindowedFact]
    public void A_greenhouse_played_and_saved_opens_in_the_window()
    {
        Directory.CreateDirectory(_dir);
        var data = Path.Combine(_dir, "data");
        // Play the greenhouse headless for a while in the same data folder, and leave it so it saves.
        using (var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly), dataRoot: data))
        {
            GreenhouseRun.Start(d, seconds: 5);
            d.Controller().GameObject.SendMessage("end", "Greenhouse");
            Assert.True(d.RunUntil(() => d.Host.Data.Exists(GameController_greenhouse.tempFileName), 600));
        }
        var pic = Shot("greenhouse", data, "--scene", "Greenhouse", "--frames", "180");
        Assert.True(Colours(pic) > 20, $"only {Colours(pic)} colours");
    }

    private static float MeanDifference(Picture a, Picture b)
    {
        float sum = 0;
        var n = 0;
        for (var y = 0; y < a.Height; y += 8)
            for (var x = 0; x < a.Width; x += 8)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                sum += (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)) / 3;
                n++;
            }
        return sum / n;
    }
}
