namespace Brindlewick;

/// <summary>
/// The organ trees' level tables (the same for all five trees), by level 1 to 100.
///
/// Experience: a harvest gives 1, 2 or 4 (average, great, excellent) times the homunculus
/// multiplier. Thresholds follow T(i) = 4i + 0.04 i^3 (i = 1..99): 4, 8, 13, 19, 25 for the
/// first levels, 400 for level 21, 4902 at 50, 39208 for level 100. With a new tree giving a few
/// experience a minute, level 2 comes after four harvests and level 10 within the first half hour;
/// the late levels need great and excellent fruit and homunculi, so level 100 takes a few hours.
///
/// Per level: water 5 rising to 40; slots 2 at level 1, 3 from level 2, one more every 11 levels
/// up to 10 at level 79; creation 5 s falling linearly to 1.5 s; growth 4 s falling to 1.2 s.
/// With five growth steps to ripeness the first fruit ripens about half a minute after the first
/// water, about as fast as the can refills the tree. Great quality from level 3, excellent from level 10 (each
/// also waits for its story unlock). The grow-power ratio rises from 0.4 to 1, so crowded trees
/// share their growth at first and later every slot can reach the top quality.
/// </summary>
public static class TreeBalance
{
    public const int Levels = 100;

    public static int[] NeededFruitSum() => Thresholds(i => 4 * i + 0.04 * i * i * i);

    public static int[] MaxWater() => PerLevel(l => 5 + (int)(35f * (l - 1) / 99f));

    public static int[] MaxFruitNum() => PerLevel(l => l == 1 ? 2 : Math.Min(10, 3 + (l - 2) / 11));

    public static float[] FruitCreateDur() => PerLevelF(l => 5f - 3.5f * (l - 1) / 99f);

    public static float[] FruitGrowDur() => PerLevelF(l => 4f - 2.8f * (l - 1) / 99f);

    public static int[] GrowLevelIncLevel() => new[] { 3, 10 };

    public static float[] MaxGrowPowerRatio() => PerLevelF(l => 0.4f + 0.6f * (l - 1) / 99f);

    /// <summary>Ascending whole thresholds for levels 1 to 99 from a curve, each at least one above the last.</summary>
    public static int[] Thresholds(Func<int, double> curve)
    {
        var t = new int[Levels - 1];
        for (int i = 1; i < Levels; i++)
            t[i - 1] = Math.Max((int)Math.Round(curve(i)), i == 1 ? 1 : t[i - 2] + 1);
        return t;
    }

    public static int[] PerLevel(Func<int, int> f) => Enumerable.Range(1, Levels).Select(f).ToArray();

    public static float[] PerLevelF(Func<int, float> f) => Enumerable.Range(1, Levels).Select(f).ToArray();
}
