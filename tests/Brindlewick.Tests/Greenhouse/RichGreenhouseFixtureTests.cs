/*
 * Loads each benchmark save through the normal greenhouse start and counts what stands in the
 * scene, so that a frame cost measured on it covers the load it is meant to. A second test checks
 * the depth of the late save's creatures against the rule for bought ones.
 */
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>
/// The saves the frame cost is measured on must show what they promise once loaded: every tree with a
/// fruit on every slot, creatures of every kind, jars and a heap of mince.
/// </summary>
public class RichGreenhouseFixtureTests
{
    [Theory]
    [InlineData("rich-greenhouse.sv", 3)]
    [InlineData("crowded-greenhouse.sv", 30)]
    [InlineData("late-greenhouse.sv", 30)]
    public void The_fixture_loads_everything_it_holds(string name, int perKind)
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, File.ReadAllText(BenchFixtures.Path(name)));
        GreenhouseRun.Start(d);

        var trees = d.Scene.FindComponents<OrganTree>().ToList();
        Assert.Equal(5, trees.Count);
        // Equal counts mean no slot is without a fruit, whatever number of slots the tree has.
        Assert.All(trees, t => Assert.Equal(t.fruitObj.Count, t.fruitComponent.Count));
        Assert.All(trees.SelectMany(t => t.fruitComponent), f => Assert.True(f.CanGet));
        var creatures = d.Scene.FindComponents<Animal>().ToList();
        // Types are compared exactly, so a subclass would not count towards its parent's kind.
        foreach (var kind in new[] { typeof(Frog), typeof(Mogura), typeof(Bird), typeof(Butterfly), typeof(Rizard), typeof(Man) })
            Assert.Equal(perKind, creatures.Count(a => a.GetType() == kind));
        Assert.NotEmpty(d.Scene.FindComponents<Poison>());
        Assert.True(d.Scene.FindComponents<MinceMeat>().Count() >= 200);
    }

    [Fact]
    public void The_late_fixture_keeps_each_creature_at_the_depth_a_creature_bought_gets()
    {
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, File.ReadAllText(BenchFixtures.Path("late-greenhouse.sv")));
        GreenhouseRun.Start(d);
        var gc = d.Controller();
        var creatures = d.Scene.FindComponents<Animal>().ToList();
        Assert.NotEmpty(creatures);
        foreach (var a in creatures)
        {
            var kind = Array.IndexOf(CreatureTemplates.KindTag, a.GameObject.Tag);
            // Creatures of one kind stand 0.02 apart in depth by number: number 29 lies 0.58
            // beyond its template. Three decimals are fine enough to tell neighbours apart.
            Assert.Equal(gc.animal_prehab[kind]!.Position.Z + 0.02f * a.index, a.Transform.Position.Z, 3);
        }
    }
}
