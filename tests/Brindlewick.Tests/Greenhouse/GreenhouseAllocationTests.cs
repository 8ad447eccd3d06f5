using System.Numerics;
using Brindlewick.Engine;
using Xunit.Abstractions;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>
/// Steady play in a busy greenhouse leaves next to nothing for the garbage collector: a few kilobytes a
/// frame at 60 frames a second would bring a collection every few seconds and, over long play, the
/// slower older-generation ones. Bytes are counted on this thread only, where the whole frame runs, so
/// other tests running alongside do not disturb the count.
/// </summary>
public class GreenhouseAllocationTests(ITestOutputHelper output)
{
    // As the game's measuring run does: 150 frames in all before counting (the start runs 90), then 600.
    private const int WarmUpFrames = 60, MeasuredFrames = 600;

    // Half the figure asked of the greenhouse, so a slide back shows well before it matters.
    private const double MostMeanBytes = 1280;

    /// <summary>Points at the first resting creature that takes the hover; false when none did.</summary>
    private static bool HoverACreature(HeadlessDriver d)
    {
        foreach (var a in d.Scene.FindComponents<Animal>().ToList())
        {
            if (a.currentState == Animal.animalState.AS_MOVING || a.collider is not { Enabled: true } c) continue;
            d.PointAtWorld(a.Transform.Position + new Vector3(c.Center, 0)).Frames(2);
            if (a.isMouseOn) return true;
        }
        return false;
    }

    /// <summary>A bench fixture, or a save kept from the automatic player's play (chapterN.sv).</summary>
    private static string SaveText(string fixture) =>
        File.ReadAllText(fixture.StartsWith("chapter") || fixture.StartsWith("trueending")
            ? Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture)
            : BenchFixtures.Path(fixture));

    // The kept saves are played with their story running, as the game plays them: the late ones open on
    // a quest's notice waiting for a tap.
    [Theory]
    [InlineData("crowded-greenhouse.sv", false, false)]
    [InlineData("crowded-greenhouse.sv", true, false)]
    [InlineData("rich-greenhouse.sv", false, false)]
    [InlineData("chapter1.sv", false, true)]
    [InlineData("chapter2.sv", false, true)]
    [InlineData("chapter3.sv", false, true)]
    [InlineData("chapter4.sv", false, true)]
    [InlineData("chapter5.sv", false, true)]
    [InlineData("chapter6.sv", false, true)]
    [InlineData("chapter6.sv", false, false)]
    [InlineData("trueending.sv", false, true)]
    public void A_busy_greenhouse_allocates_only_a_little_per_frame(string fixture, bool pointerOnCreature, bool story)
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveText(fixture));
        GreenhouseRun.Start(d, story: story);
        d.Platform.RecordFrames = false;
        d.Frames(WarmUpFrames);
        if (pointerOnCreature) Assert.True(HoverACreature(d), "no creature took the hover");

        var perFrame = new long[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            d.Host.Step();
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The mean takes in the one-off costs (a creature's first move, a level-up sign); the median is
        // the ordinary frame, which should be down to what the engine itself needs.
        double mean = perFrame.Average();
        long median = perFrame.Order().ElementAt(MeasuredFrames / 2);
        output.WriteLine($"{fixture}{(pointerOnCreature ? " under the pointer" : "")}{(story ? " with its story" : "")}: mean {mean:F0} B, median {median} B, most {perFrame.Max()} B a frame");
        Assert.True(mean < MostMeanBytes, $"{mean / 1024:F2} KB allocated per frame on average");
        Assert.True(median < 1024, $"{median} bytes allocated in the median frame");
    }
}
