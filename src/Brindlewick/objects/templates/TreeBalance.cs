namespace Brindlewick;

/// <summary>
/// The organ trees' level tables (the same for all five trees), by level 1 to 100.
///
/// Experience: a harvest gives 1, 2 or 4 (average, great, excellent) times the homunculus
/// multiplier. Thresholds follow T(i) = 2i + 0.008 i^3 (i = 1..99): 2, 4, 6, 9, 11 for the first
/// levels, 28 for level 11, 104 for level 21, 1100 for level 51 and 7960 for level 100.
///
/// Per level: water 5 rising to 40; slots 2 at level 1, 3 from level 2 and one more every
/// 5 levels up to 10 at level 37; creation 5 s and growth 4 s at level 1, both shrinking by 8 %
/// a level toward 0.4 s and 0.25 s (creation 2.6 s and growth 2 s at level 10, 1.3 s and 1 s at
/// level 20). With five growth steps to ripeness the first fruit ripens about half a minute after
/// the first water. Great quality from level 3, excellent from level 10 (each also waits for its
/// story unlock). Growth always goes to the least grown fruit first, so hanging fruit keep level
/// with each other: the grow-power ratio, 0.5 below level 10 and rising by 0.125 a level to 1 at
/// level 14, lets the whole crown reach excellent from level 14 on.
///
/// Pace: with water unlimited a tree tended without creatures passes level 10 in about four
/// minutes and level 40 in ten; in play the watering can is the limit (an excellent fruit takes
/// 13 units), so levels follow the water the can and its frogs deliver, and homunculi multiply
/// what each unit earns: all five trees reach level 100 in a few hours of play.
/// </summary>
public static class TreeBalance
{
    public const int Levels = 100;

    public static int[] NeededFruitSum() => Thresholds(i => 2 * i + 0.008 * i * i * i);

    public static int[] MaxWater() => PerLevel(l => 5 + (int)(35f * (l - 1) / 99f));

    public static int[] MaxFruitNum() => PerLevel(l => l == 1 ? 2 : Math.Min(10, 3 + (l - 2) / 5));

    public static float[] FruitCreateDur() => PerLevelF(l => 0.4f + 4.6f * MathF.Pow(0.92f, l - 1));

    public static float[] FruitGrowDur() => PerLevelF(l => 0.25f + 3.75f * MathF.Pow(0.92f, l - 1));

    /// <summary>
    /// The levels from which each tree's fruit may become great, then excellent, by organ. The quest
    /// hints name these levels to the player.
    /// </summary>
    public static int[] GrowLevelIncLevel(int organ) => organ switch
    {
        0 => new[] { 10, 22 },
        1 => new[] { 10, 25 },
        2 => new[] { 12, 24 },
        3 => new[] { 14, 27 },
        _ => new[] { 23, 33 },
    };

    public static float[] MaxGrowPowerRatio() => PerLevelF(l => l < 10 ? 0.5f : Math.Min(1f, 0.5f + 0.125f * (l - 10)));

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
