namespace Brindlewick;

/// <summary>
/// The mince machine's level tables, by level 1 to 100. Experience is one per collected piece
/// (times the homunculus multiplier). Thresholds follow T(i) = 3i + 0.03 i^3: 3, 6, 10 for the
/// first levels, 198 at level 18, 3256 at 48 and 29406 for level 100. Capacity 5 meat rising to
/// 60; heap 5 pieces rising to 30; making time 1.5 s falling to 0.3 s, so with woodpeckers at
/// work the late machine turns a scissors' cut into pieces within seconds.
/// </summary>
public static class MinceBalance
{
    public static int[] NeededMinceSum() => TreeBalance.Thresholds(i => 3 * i + 0.03 * i * i * i);

    public static int[] MaxMeat() => TreeBalance.PerLevel(l => 5 + (int)(55f * (l - 1) / 99f));

    public static int[] MaxMince() => TreeBalance.PerLevel(l => 5 + (int)(25f * (l - 1) / 99f));

    public static float[] MakeDur() => TreeBalance.PerLevelF(l => 1.5f - 1.2f * (l - 1) / 99f);
}
