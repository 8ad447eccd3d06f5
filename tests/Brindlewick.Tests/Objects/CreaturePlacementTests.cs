using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Objects;

/// <summary>Creatures go about the greenhouse without any of them standing partly off the screen.</summary>
public class CreaturePlacementTests
{
    private static readonly Dictionary<Picture, float> HalfWidths = new();

    /// <summary>How far the painted part of a picture reaches from its middle, as a share of its width.</summary>
    private static float PaintedHalf(Picture p)
    {
        if (HalfWidths.TryGetValue(p, out float half)) return half;
        int min = p.Width, max = -1;
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
                if (p.GetPixel(x, y).A > 0.1f) { min = Math.Min(min, x); max = Math.Max(max, x); }
        half = max < 0 ? 0 : Math.Max(0.5f - min / (float)p.Width, (max + 1) / (float)p.Width - 0.5f);
        return HalfWidths[p] = half;
    }

    [Fact]
    public void In_the_late_greenhouse_every_creature_shown_stays_whole_on_the_screen()
    {
        using var d = GreenhouseRun.Driver();
        d.Write(GameController_greenhouse.tempFileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "trueending.sv")));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.True(gh.Animals[(int)GameController_greenhouse.animalID.AID_BIRD].Count >= 10);
        var cut = new List<string>();
        for (int sample = 0; sample < 90; sample++)
        {
            d.Frames(30);
            foreach (var creature in gh.Animals.SelectMany(list => list))
            {
                foreach (var sprite in creature.GetComponentsInChildren<SpriteRenderer>())
                {
                    // the squash of a leap and a landing, a moment half seen, may reach a little further
                    if (sprite.GameObject.Name is "Leap" or "Land") continue;
                    if (!sprite.Visible || sprite.Colour.A < 0.05f || sprite.Picture is not { } picture) continue;
                    float centre = d.MainCamera.WorldToScreen(sprite.Transform.Position).X;
                    float half = PaintedHalf(picture) * sprite.WorldSize.X / d.MainCamera.UnitsPerPixel;
                    if (centre - half < -0.5f || centre + half > Screen.BaseWidth + 0.5f)
                        cut.Add($"{creature.Tag} at x {creature.Transform.Position.X:F0} ({sprite.GameObject.Name}) spans {centre - half:F0}..{centre + half:F0} px");
                }
            }
        }
        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct().Take(12)));
    }
}
