/*
 * Yields table rows by joining a creature's name part with a step number: three count quests and
 * three level quests per kind, then the sap quests. Row.Single leaves them unflagged, so the needs
 * here only shape the text. Names must be unique across all the families, because QuestLineTable
 * adds them with Dictionary.Add, which throws on a repeat.
 */
namespace Brindlewick.Quests.Text;

/// <summary>Creature count and level quests, and the sap quests. None of them marks itself as met.</summary>
internal static class CreatureQuestLines
{
    sealed record Kind(int Index, string QuestName, string EnCount, string EnLevel, string EnNone,
        string JpCount, string JpCounter, string JpLevel, string JpNone);

    static readonly Kind[] Kinds =
    {
        new(From.Frog, "FROG", "Frog ", "Frog level ", "No frogs.", "カエル ", "匹", "カエルレベル ", "カエルを所持していません。"),
        new(From.Mole, "MOGURA", "Mole ", "Mole level ", "No moles.", "もぐら ", "匹", "もぐらレベル ", "もぐらを所持していません。"),
        new(From.Woodpecker, "BIRD", "Woodpecker ", "Woodpecker level ", "No woodpeckers.", "きつつき ", "羽", "きつつきレベル ", "きつつきを所持していません。"),
        new(From.Butterfly, "BUTTERFLY", "Butterfly ", "Butterfly level ", "No butterflies.", "ちょう ", "羽", "ちょうレベル ", "ちょうを所持していません。"),
        new(From.Lizard, "RIZARD", "Lizard ", "Lizard level ", "No lizards.", "トカゲ ", "匹", "トカゲレベル ", "トカゲを所持していません。"),
        new(From.Homunculus, "MAN", "Homunculus ", "Homunculus level ", "No homunculi.", "ホムンクルス ", "体", "ホムンクルスレベル ", "ホムンクルスを所持していません。"),
    };

    static readonly int[] CountNeeds = { 2, 3, 5 };
    static readonly int[] LevelNeeds = { 2, 5, 10 };
    static readonly int[] SapNeeds = { 1, 3, 5, 10, 20, 30, 45, 60, 80, 100 };

    public static IEnumerable<(string, QuestLines)> Rows()
    {
        foreach (var kind in Kinds)
        {
            for (int k = 1; k <= 3; k++)
            {
                // Steps count from 1 and the array from 0, so QID_FROG2 takes CountNeeds[1] and
                // reads "Frog 2 / 3" with two frogs.
                int count = CountNeeds[k - 1];
                yield return ("QID_" + kind.QuestName + k, Row.Single(Row.Of(From.Creatures(kind.Index), count,
                    kind.EnCount, Row.En(count), kind.JpCount, Row.Jp(count, kind.JpCounter))));
            }
            for (int k = 1; k <= 3; k++)
            {
                int level = LevelNeeds[k - 1];
                // Levels take no counter word, so both languages use the plain suffix from Row.En.
                var segment = Row.Of(From.CreatureLevel(kind.Index), level, kind.EnLevel, Row.En(level), kind.JpLevel, Row.En(level));
                // An amount below 1 replaces the whole line: level 0 gives "No frogs.", level 1
                // gives "Frog level 1 / 2" in the first step.
                segment = segment with
                {
                    En = segment.En with { WhenNone = kind.EnNone },
                    Jp = segment.Jp with { WhenNone = kind.JpNone },
                };
                yield return ("QID_" + kind.QuestName + "_LEVEL" + k, Row.Single(segment));
            }
        }
        for (int k = 1; k <= SapNeeds.Length; k++)
        {
            int need = SapNeeds[k - 1];
            // The need decides the plural, not the amount: "Sap 0 / 1 time", but "Sap 1 / 3
            // times".
            string times = need == 1 ? " time" : " times";
            yield return ("QID_HELPER" + k, Row.Single(Row.Of(From.Sap, need, "Sap ", Row.En(need) + times, "樹液収集 ", Row.Jp(need, "回"))));
        }
    }
}
