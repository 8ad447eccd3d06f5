/*
 * Yields ten mince quests, then ten pickled quests per organ, with steps counted from 1. None is
 * flagged, so the needs only shape the text.
 */
namespace Brindlewick.Quests.Text;

/// <summary>Mince pieces and pickled organs handed in from stock; the pickled ladder is the same for every organ.</summary>
internal static class PickledAndMinceQuestLines
{
    static readonly int[] MinceNeeds = { 10, 15, 20, 30, 40, 55, 80, 110, 140, 180 };
    static readonly int[] PickledNeeds = { 3, 5, 7, 10, 15, 20, 25, 30, 40, 50 };

    public static IEnumerable<(string, QuestLines)> Rows()
    {
        for (int k = 1; k <= MinceNeeds.Length; k++)
        {
            int n = MinceNeeds[k - 1];
            // QID_MINCE3 reads "Mincemeat 12 / 20 units" with 12 in stock.
            yield return ("QID_MINCE" + k, Row.Single(Row.Of(From.Mince, n, "Mincemeat ", Row.En(n) + " units", "挽肉 ", Row.Jp(n, "ケ"))));
        }

        foreach (var organ in Organ.All)
            for (int k = 1; k <= PickledNeeds.Length; k++)
            {
                int n = PickledNeeds[k - 1];
                // The bucket holds these amounts, so without it the line shows 0 for every organ,
                // whatever the trees carry.
                yield return ("QID_" + organ.QuestName + "_DEAD" + k, Row.Single(Row.Of(From.Pickled(organ), n,
                    "Pickled " + organ.En + " ", Row.En(n), organ.Jp + "の浅漬け ", Row.Jp(n))));
            }
    }
}
