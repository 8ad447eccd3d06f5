/*
 * Plays a new game by pointer alone: wait for water in the can, pour it on the kidney tree until a
 * fruit is ripe, then tap the fruit to harvest it.
 */
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Objects;

/// <summary>The objects in the real greenhouse scene, played through the pointer.</summary>
public class GreenhousePlayTests
{
    [Fact]
    public void A_new_games_kidney_tree_takes_water_from_the_can_ripens_and_is_harvested()
    {
        using var d = GreenhouseRun.Start(GreenhouseRun.Driver());
        var can = d.Tagged("Zyouro_gh").GetComponent<Zyouro>()!;
        var treeObject = d.Tagged("Zinzou_gh");
        var tree = treeObject.GetComponent<OrganTree>()!;
        Assert.True(d.RunUntil(() => can.CurrentWater >= 5, 60 * 30));

        // This condition also does the playing, and it returns false after each pour so that
        // frames keep running until the next check.
        bool ripe = d.RunUntil(() =>
        {
            if (tree.CanGetFruit) return true;
            if (can.CurrentWater >= 3 && tree.canPourWater)
            {
                int canBefore = can.CurrentWater, pouredBefore = can.SumWater;
                d.TapObject(can.GameObject);
                var at = d.ScreenOf(treeObject);
                d.PointAt(at).Frames(2).Press(at).Frames(40).Release().Frames(2);
                d.TapObject(d.Tagged("Hose_gh"));
                Assert.True(can.CurrentWater < canBefore);
                // Every unit that left the can must be added to its running total.
                Assert.Equal(canBefore - can.CurrentWater, can.SumWater - pouredBefore);
            }
            return false;
        }, 60 * 90);
        Assert.True(ripe, "no ripe fruit within 90 s of play");

        var fruit = tree.fruitComponent.First(f => f.CanGet);
        d.TapObject(fruit.GameObject);
        Assert.Equal(1, tree.CurrentFruitSum);
    }
}
