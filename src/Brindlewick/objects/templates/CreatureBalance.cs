namespace Brindlewick;

/// <summary>
/// The creatures' level tables, levels 1 to 10, the same for every kind. A level comes with time at
/// work: 30 s for level 2, 5 min for level 5 and 40 min for level 10 (nine thresholds in seconds).
/// An idle creature checks every 6 s (falling to 3 s) whether to move, with a chance of 0.35 rising
/// to 0.6, so it soon finds work; a working one checks every 10 s (rising to 24 s) with a chance of
/// 0.3 falling to 0.1, so higher levels stay at work longer and speed the work more.
/// </summary>
public static class CreatureBalance
{
    public static float[] NeededEnabledTime() => new float[] { 30, 90, 180, 300, 480, 720, 1080, 1620, 2400 };

    public static float[] StopDur() => Lerp10(6f, 3f);
    public static float[] StopToMoveP() => Lerp10(0.35f, 0.6f);
    public static float[] EnabledDur() => Lerp10(10f, 24f);
    public static float[] EnabledToMoveP() => Lerp10(0.3f, 0.1f);

    private static float[] Lerp10(float from, float to) =>
        Enumerable.Range(0, 10).Select(i => from + (to - from) * i / 9f).ToArray();
}
