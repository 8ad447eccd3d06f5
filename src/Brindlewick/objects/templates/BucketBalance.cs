namespace Brindlewick;

/// <summary>
/// The bucket's level tables, by level 1 to 100. Experience is one per organ taken from a jar
/// (times the homunculus multiplier). Thresholds follow T(i) = 2i + 0.02 i^3: 2, 4, 7 for the
/// first levels, 59 at level 13, 2600 at 51 and 19604 for level 100. Jars: 1 at level 1, one
/// more every 5 levels up to 10 at level 46. Pickling time: 40 s at level 1 falling linearly to
/// 8 s at level 100, so a full row at level 50 yields about one organ every 2.5 s, and lizards
/// cut that further by up to four.
/// </summary>
public static class BucketBalance
{
    public static int[] NeededOrganSum() => TreeBalance.Thresholds(i => 2 * i + 0.02 * i * i * i);

    public static int[] PoisonNum() => TreeBalance.PerLevel(l => Math.Min(10, 1 + (l - 1) / 5));

    public static float[] DeadDur() => TreeBalance.PerLevelF(l => 40f - 32f * (l - 1) / 99f);
}
