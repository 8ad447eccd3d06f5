namespace Brindlewick;

/// <summary>
/// The bucket's level tables, by level 1 to 100. Experience is one per organ taken from a jar
/// (times the homunculus multiplier). Thresholds follow T(i) = i + 0.005 i^3: 1, 2, 3, 4, 6 for the
/// first levels, 15 for level 11, 675 for level 51 and 4950 for level 100. Each organ is a ripe
/// average fruit (six water units), so the late levels lean on homunculi at the bucket. Jars: 1 at level 1, one
/// more every 5 levels up to 10 at level 46. Pickling time: 40 s at level 1 falling linearly to
/// 8 s at level 100, so a full row at level 50 yields about one organ every 2.5 s, and lizards
/// cut that further by up to four.
/// </summary>
public static class BucketBalance
{
    public static int[] NeededOrganSum() => TreeBalance.Thresholds(i => i + 0.005 * i * i * i);

    public static int[] PoisonNum() => TreeBalance.PerLevel(l => Math.Min(10, 1 + (l - 1) / 5));

    public static float[] DeadDur() => TreeBalance.PerLevelF(l => 40f - 32f * (l - 1) / 99f);
}
