/*
 * Expands each ladder into one quest per need, named by the ladder and its step. Row.Single keeps
 * the flag unmet at any level, so Needs only feeds the text shown.
 */
namespace Brindlewick.Quests.Text;

/// <summary>Level quests of the trees, the watering can, the mince machine and the bucket. A missing object reads as level 1.</summary>
internal static class LevelQuestLines
{
    /// <summary>
    /// Quest is the name without its step number. The position in Needs gives the step, so
    /// inserting a need renumbers the quests after it.
    /// </summary>
    sealed record Ladder(string Quest, Stock Stock, string En, string Jp, int[] Needs);

    static readonly Ladder[] Levels =
    {
        new("QID_ZINZOU_LEVEL", From.TreeLevel(Organ.Kidney), "Kidney tree level ", "腎臓レベル ", new[] { 2, 5, 8, 10, 18, 22, 25, 30, 36, 42, 50, 60, 70, 85, 100 }),
        new("QID_SHINZOU_LEVEL", From.TreeLevel(Organ.Heart), "Heart tree level ", "心臓レベル ", new[] { 2, 3, 5, 7, 10, 14, 18, 25, 30, 37, 45, 53, 65, 80, 100 }),
        new("QID_STOMACHE_LEVEL", From.TreeLevel(Organ.Stomach), "Stomach tree level ", "胃レベル ", new[] { 3, 6, 9, 12, 16, 20, 24, 28, 33, 38, 43, 50, 60, 75, 100 }),
        new("QID_KANZOU_LEVEL", From.TreeLevel(Organ.Liver), "Liver tree level ", "肝臓レベル ", new[] { 3, 5, 7, 10, 14, 18, 22, 27, 33, 40, 50, 60, 70, 85, 100 }),
        new("QID_CHOU_LEVEL", From.TreeLevel(Organ.Colon), "Colon tree level ", "腸レベル ", new[] { 5, 8, 12, 17, 23, 28, 33, 40, 47, 55, 63, 71, 80, 90, 100 }),
        new("QID_WATER_LEVEL", From.CanLevel, "Watering Can level ", "じょうろレベル ", new[] { 2, 3, 5, 8, 13, 20, 27, 35, 43, 51, 60, 70, 80, 90, 100 }),
        new("QID_MINCE_LEVEL", From.MinceLevel, "Meat Grinder level ", "挽肉器レベル ", new[] { 3, 7, 12, 18, 25, 32, 40, 48, 56, 64, 72, 80, 88, 95, 100 }),
        new("QID_POISON_LEVEL", From.BucketLevel, "Tranquilade level ", "息抜液レベル ", new[] { 3, 5, 8, 13, 18, 24, 30, 37, 44, 51, 59, 67, 77, 88, 100 }),
    };

    public static IEnumerable<(string, QuestLines)> Rows()
    {
        foreach (var ladder in Levels)
            for (int k = 1; k <= ladder.Needs.Length; k++)
            {
                // Step 4 of QID_ZINZOU_LEVEL takes Needs[3], so level 6 reads "Kidney tree level 6
                // / 10".
                int n = ladder.Needs[k - 1];
                // Both languages share the plain suffix, as levels take no counter word. The
                // stocks here are level kinds, so Row.Of starts the missing line at 1: "Kidney
                // tree level 1 / 10".
                yield return (ladder.Quest + k, Row.Single(Row.Of(ladder.Stock, n, ladder.En, Row.En(n), ladder.Jp, Row.En(n))));
            }
    }
}
