/*
 * Lists what each counted delivery quest asks for, as pairs of a quest and its needs. Counted
 * first builds the rows that follow one pattern for all five organs, then parses the irregular
 * ones from the short text rows. Organs are numbers from 0 to 4 throughout, and the same numbers
 * index the stock arrays in the tests. The time quests stand apart in TimeCounts, because they ask
 * for a single sum over all trees.
 */
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

/// <summary>One count a delivery quest asks for, as the order states it.</summary>
internal readonly record struct Need(string Stock, int Organ, int Amount);

/// <summary>
/// What every delivery quest asks for, written out here from the orders themselves (not from the game's
/// table), so that a mistyped amount, organ or quality in the game shows up as a failing row.
/// </summary>
internal static class ExpectedDeliveries
{
    /// <summary>
    /// The position is the organ number, and it must match the letter order K, H, S, L, C used in
    /// Parse.
    /// </summary>
    private static readonly string[] Organs = { "ZINZOU", "SHINZOU", "STOMACHE", "KANZOU", "CHOU" };

    /// <summary>Quests whose goods are listed counts; each row is "quest: stock organ amount; ...".</summary>
    public static IEnumerable<(questID Quest, Need[] Needs)> Counted()
    {
        // Each organ yields 35 rows: 10 whole-tree, 6 great, 5 mixed, 4 excellent and 10 pickled.
        for (var o = 0; o < 5; o++)
        {
            var w = Organs[o];
            int[] chain = { 3, 5, 7, 10, 15, 20, 30, 45, 70, 100 };
            int[] great = { 3, 7, 12, 20, 30, 50 };
            (int, int)[] mix = { (5, 1), (8, 2), (15, 5), (25, 10), (50, 20) };
            int[] excellent = { 10, 20, 30, 50 };
            int[] pickled = { 3, 5, 7, 10, 15, 20, 25, 30, 40, 50 };
            // Quest names count from 1 and the arrays from 0, so for organ 0 the third entry gives
            // QID_ZINZOU3 with 7 fruit of any quality.
            for (var i = 0; i < chain.Length; i++) yield return (Q($"QID_{w}{i + 1}"), new[] { new Need("total", o, chain[i]) });
            for (var i = 0; i < great.Length; i++) yield return (Q($"QID_{w}_Q2_{i + 1}"), new[] { new Need("great", o, great[i]) });
            // Both needs must be met by their own quality, the first number by average fruit and
            // the second by great.
            for (var i = 0; i < mix.Length; i++) yield return (Q($"QID_{w}_QMIX_{i + 1}"), new[] { new Need("avg", o, mix[i].Item1), new Need("great", o, mix[i].Item2) });
            for (var i = 0; i < excellent.Length; i++) yield return (Q($"QID_{w}_Q3_{i + 1}"), new[] { new Need("exc", o, excellent[i]) });
            for (var i = 0; i < pickled.Length; i++) yield return (Q($"QID_{w}_DEAD{i + 1}"), new[] { new Need("pickled", o, pickled[i]) });
        }
        foreach (var row in Rows)
        {
            var colon = row.IndexOf(':');
            // Splits the goods at semicolons and joins the needs of each term, so "exc H 2;
            // pickled each 2" becomes six needs, one for the hearts and five for the pickled
            // organs.
            yield return (Q(row[..colon]), row[(colon + 1)..].Split(';').SelectMany(Parse).ToArray());
        }
    }

    /// <summary>
    /// A term is a stock, an organ letter or "each", and an amount. Mince has no organ and is
    /// written with the amount alone.
    /// </summary>
    private static readonly string[] Rows =
    {
        "QID_TUTORIAL1_2: total K 1",
        "QID_DOLL1: great K 1", "QID_DOLL2: pickled S 1", "QID_DOLL3: pickled L 1",
        "QID_CAT1: mince 5", "QID_CAT2: great H 1", "QID_CAT3: great H 10", "QID_CAT4: exc H 1",
        "QID_ANIMAL1: mince 10", "QID_ANIMAL2: mince 20", "QID_ANIMAL3: mince 30", "QID_ANIMAL4: mince 50", "QID_ANIMAL5: mince 100",
        "QID_MURABITO1: great K 3", "QID_MURABITO2: mince 15", "QID_MURABITO3: mince 30", "QID_MURABITO4: pickled K 10",
        "QID_MURABITO5: great S 10; great H 10", "QID_MURABITO6: exc K 20; mince 50",
        "QID_DOCTOR1: total K 10; total H 10", "QID_DOCTOR2: total K 40; total H 30; total S 20",
        "QID_DOCTOR3: exc K 5; exc H 5", "QID_DOCTOR4: total K 70", "QID_DOCTOR5: pickled K 5",
        "QID_BOY1: pickled H 1", "QID_BOY2: pickled S 1", "QID_BOY3: pickled C 1",
        "QID_WITCH1: mince 50", "QID_WITCH2: total H 70", "QID_WITCH3: mince 100",
        "QID_WITCH4: total H 100; mince 100", "QID_WITCH5: total H 200; mince 200",
        "QID_TRADER1: exc each 20", "QID_TRADER2: exc each 30", "QID_TRADER3: exc each 50", "QID_TRADER4: exc each 80", "QID_TRADER5: exc each 120",
        "QID_BLACK6: exc H 2; pickled each 2",
        "QID_MINCE1: mince 10", "QID_MINCE2: mince 15", "QID_MINCE3: mince 20", "QID_MINCE4: mince 30", "QID_MINCE5: mince 40",
        "QID_MINCE6: mince 55", "QID_MINCE7: mince 80", "QID_MINCE8: mince 110", "QID_MINCE9: mince 140", "QID_MINCE10: mince 180",
        "QID_ED_DELI1: avg each 200", "QID_ED_DELI2: great each 200",
        "QID_ED_DELI3_1: exc each 100", "QID_ED_DELI3_2: exc each 200", "QID_ED_DELI3_3: exc each 500",
        "QID_ED_DELI_DEAD: pickled each 100", "QID_ED_DELI_MINCE1: mince 500", "QID_ED_DELI_MINCE2: mince 1200",
        "QID_OLDLADY1: total H 1", "QID_OLDLADY2: mince 10", "QID_OLDLADY3: mince 50; total H 5", "QID_OLDLADY4: mince 50; exc H 5",
        "QID_RAIN1: great K 1", "QID_RAIN2: great K 1", "QID_RAIN3: great K 1", "QID_RAIN4: pickled H 3; pickled S 3",
        "QID_ARM1: pickled C 10", "QID_ARM2: mince 20", "QID_ARM3: exc H 5", "QID_ARM4: exc each 5",
    };

    /// <summary>The time quests' counts of fruit from all trees together, from the first on.</summary>
    public static readonly int[] TimeCounts = { 100, 200, 300, 400, 500, 700, 1000, 1500, 2000, 3000, 5000 };

    private static IEnumerable<Need> Parse(string term)
    {
        // The trim is needed because a term still carries the space after its colon or semicolon,
        // which would otherwise split off an empty first word.
        var p = term.Trim().Split(' ');
        // Mince belongs to no organ, so the 0 only fills the field.
        if (p[0] == "mince") return new[] { new Need("mince", 0, int.Parse(p[1])) };
        var amount = int.Parse(p[2]);
        // "each" expands to one need per organ. Otherwise the letter's position is the organ
        // number, so L gives 3. A letter outside the five gives -1, which throws once it indexes a
        // stock array.
        return p[1] == "each"
            ? Enumerable.Range(0, 5).Select(o => new Need(p[0], o, amount))
            : new[] { new Need(p[0], "KHSLC".IndexOf(p[1][0]), amount) };
    }

    /// <summary>
    /// Throws on a name the enum lacks, so a misspelt quest cannot pass unnoticed.
    /// </summary>
    private static questID Q(string name) => Enum.Parse<questID>(name);
}
