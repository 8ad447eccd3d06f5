/*
 * Runs the same four ladders over Organ.All and builds each quest name from the organ's QuestName,
 * a ladder mark and a step counted from 1. The amounts come from the organ's tree: its fruit sum
 * for the plain ladder, one quality for the others. A longer ladder yields new names, which
 * QuestLineTable<TQuest> drops unless the quest enumeration has them.
 */
namespace Brindlewick.Quests.Text;

/// <summary>
/// The per-organ delivery quests: any-quality and Great counts, Average-and-Great mixes (two flagged lines)
/// and Excellent counts. The ladders are the same for every organ.
/// </summary>
internal static class OrganQuestLines
{
    static readonly int[] CountNeeds = { 3, 5, 7, 10, 15, 20, 30, 45, 70, 100 };
    static readonly int[] GreatNeeds = { 3, 7, 12, 20, 30, 50 };
    static readonly (int Average, int Great)[] MixNeeds = { (5, 1), (8, 2), (15, 5), (25, 10), (50, 20) };
    static readonly int[] ExcellentNeeds = { 10, 20, 30, 50 };

    public static IEnumerable<(string, QuestLines)> Rows()
    {
        foreach (var organ in Organ.All)
        {
            string quest = "QID_" + organ.QuestName;
            for (int k = 1; k <= CountNeeds.Length; k++)
            {
                int n = CountNeeds[k - 1];
                // QID_ZINZOU4 needs 10, so with 6 fruits it reads "Kidney 6 / 10".
                yield return (quest + k, Row.Single(Row.Of(From.Sum(organ), n,
                    organ.En + " ", Row.En(n), organ.Jp + " ", Row.Jp(n))));
            }
            for (int k = 1; k <= GreatNeeds.Length; k++)
            {
                int n = GreatNeeds[k - 1];
                yield return (quest + "_Q2_" + k, Row.Single(Row.Of(From.Great(organ), n,
                    "Great " + organ.En + " ", Row.En(n), organ.Jp + "上 ", Row.Jp(n))));
            }
            for (int k = 1; k <= MixNeeds.Length; k++)
            {
                var (a, g) = MixNeeds[k - 1];
                // QID_ZINZOU_QMIX_3 needs 15 average and 5 great, each with its own string and
                // flag. The line break sits in the first suffix, so it is also kept in the missing
                // line. Both amounts come from one tree, so without it both flags are false.
                yield return (quest + "_QMIX_" + k, Row.Flagged(
                    Row.Of(From.Average(organ), a, "Average " + organ.En + " ", Row.En(a) + "\n", organ.Jp + "並 ", Row.Jp(a) + "\n"),
                    Row.Of(From.Great(organ), g, "Great " + organ.En + " ", Row.En(g), organ.Jp + "上 ", Row.Jp(g))));
            }
            for (int k = 1; k <= ExcellentNeeds.Length; k++)
            {
                int n = ExcellentNeeds[k - 1];
                yield return (quest + "_Q3_" + k, Row.Single(Row.Of(From.Excellent(organ), n,
                    "Excellent " + organ.En + " ", Row.En(n), organ.Jp + "特上 ", Row.Jp(n))));
            }
        }
    }
}
