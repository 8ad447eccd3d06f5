/*
 * Checks the watering can: how poured water becomes a level, how the can refills with time, and
 * how homunculi and frogs change the rates. The level rule, the tables and the frog curve are
 * called directly. The other tests build an ObjectWorld with a can holding a given amount, drive
 * it by messages, calls and frames, and read its counters. Each world is disposed with its test.
 */
namespace Brindlewick.Tests.Objects;

public class ZyouroTests
{
    /// <summary>
    /// A level is left only when the sum passes its threshold: 20 is still level 1 and 21 is level
    /// 2. With 99 thresholds, a sum above the last one, 49000, gives level 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(3060, 31)]
    [InlineData(3061, 32)]
    [InlineData(49000, 99)]
    [InlineData(49001, 100)]
    public void The_level_follows_the_water_poured(int sum, int level) =>
        Assert.Equal(level, Zyouro.LevelFor(sum, 1, ZyouroTables.NeededExp));

    [Fact]
    public void The_tables_cover_every_level()
    {
        Assert.Equal(99, ZyouroTables.NeededExp.Length);
        Assert.Equal(100, ZyouroTables.WaterAddDur.Length);
        Assert.Equal(100, ZyouroTables.MaxWater.Length);
        Assert.Equal((0.22f, 99), (ZyouroTables.WaterAddDur[99], ZyouroTables.MaxWater[99]));
    }

    [Fact]
    public void A_long_frame_refills_several_units_but_never_past_the_capacity()
    {
        using var w = new ObjectWorld();
        var can = w.Can(0);
        // A frame that overshoots the timer by 2.8 s at 2.2 s per unit.
        can.waterAddDur = 2.2f;
        // Adding 2.2 twice would lift -2.8 to 1.6, yet the timer must end at a full 2.2 rather
        // than at that remainder.
        can.waterAddRestTime = -2.8f;
        w.D.Frames(1);
        Assert.Equal(2, can.CurrentWater);
        Assert.Equal(2.2f, can.WaterAddRestTime);
    }

    [Fact]
    public void A_pour_gives_only_the_water_held()
    {
        using var w = new ObjectWorld();
        var can = w.Can(3);
        can.GameObject.SendMessage("DecWaterMax", 5);
        Assert.Equal(0, can.CurrentWater);
        Assert.Equal(3, can.SumWater);
    }

    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(8, 5, 10)]
    [InlineData(9, 5, 13)]
    [InlineData(0, 0, 1)]   // an empty can stays empty and still counts the unit
    [InlineData(8, 0, 10)]
    public void Homunculi_at_the_can_multiply_its_experience(int men, int water, int perUnit)
    {
        using var w = new ObjectWorld();
        var can = w.Can(water);
        can.GameObject.SendMessage("SetEnabledManCount", men);
        can.DecWater();
        Assert.Equal(perUnit, can.SumWater);
        Assert.Equal(perUnit, can.ExpSum);
        Assert.Equal(Math.Max(0, water - 1), can.CurrentWater);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 1.7f)]
    [InlineData(10, 2.54f)]
    [InlineData(20, 3.34f)]
    [InlineData(30, 3.64f)]
    public void Frogs_speed_the_refill(int frogs, float factor) => Assert.Equal(factor, WorkCurves.Frog(frogs), 4);

    [Fact]
    public void Out_for_watering_the_can_neither_refills_nor_levels_and_shows_its_gain_on_return()
    {
        using var w = new ObjectWorld();
        var can = w.Can(5);
        can.GameObject.SendMessage("Disappear");
        w.D.Seconds(5);
        Assert.Equal(5, can.CurrentWater);
        // Setting the sum directly leaves ExpSum at 0, so the next pour makes that 1 while the sum
        // reaches 26, past the 20 of level 1. The new level must still wait for Appear.
        can.sumWater = 25;
        can.DecWater();
        w.D.Frames(2);
        Assert.Equal(1, can.Level);
        Assert.Equal(1, can.ExpSum);
        can.GameObject.SendMessage("Appear");
        w.D.Frames(1);
        Assert.Equal(2, can.Level);
    }
}
