namespace Brindlewick;

/// <summary>
/// The mince machine's level tables, by level 1 to 100. Experience is one per collected piece
/// (times the homunculus multiplier). Thresholds follow T(i) = 2i + 0.01 i^3: 2, 4, 6, 9, 11 for
/// the first levels, 30 for level 11, 1350 for level 51 and 9901 for level 100; a piece is one
/// thinned fruit, one to five water units. Capacity 5 meat rising to
/// 60; heap 5 pieces rising to 30; making time 1.5 s falling to 0.3 s, so with woodpeckers at
/// work the late machine turns a scissors' cut into pieces within seconds.
/// </summary>
public static class MinceBalance
{
    public static int[] NeededMinceSum() => TreeBalance.Thresholds(i => 2 * i + 0.01 * i * i * i);

    public static int[] MaxMeat() => TreeBalance.PerLevel(l => 5 + (int)(55f * (l - 1) / 99f));

    public static int[] MaxMince() => TreeBalance.PerLevel(l => 5 + (int)(25f * (l - 1) / 99f));

    public static float[] MakeDur() => TreeBalance.PerLevelF(l => 1.5f - 1.2f * (l - 1) / 99f);
}
