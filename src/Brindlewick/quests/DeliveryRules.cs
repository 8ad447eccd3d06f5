/*
 * Builds a table of delivery rules indexed by quest number during static initialisation, which Of
 * then reads. Build fills it in three passes: the runs each tree has, with quest names put
 * together from organ word and step number, then the quests written out singly, then the time
 * quests. Every row goes through Set, which refuses a second row for the same quest. Nothing here
 * touches the stock: the DeliveryRule in a row does the test in Holds and the hand-in in Take.
 */
using static Brindlewick.DeliveryStock;
using Q = Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick;

/// <summary>
/// What every delivery quest asks of the stock, one row per quest. The quest list's test and the
/// hand-in both read these rows, so a quest always takes exactly what it was allowed for.
/// A quest without a row is not handed in from the quest list.
/// </summary>
internal static class DeliveryRules
{
    /// <summary>
    /// Bounds the loops over trees here and in DeliveryRule, and must match the length of
    /// OrganWords.
    /// </summary>
    public const int OrganCount = 5;

    /// <summary>
    /// These values serve as indexes into the stock and must line up with the order of OrganWords,
    /// because the loops below count organs from 0 and use the same number for both.
    /// </summary>
    private const int Kidney = (int)organID.OID_ZINZOU;
    private const int Heart = (int)organID.OID_SHINZOU;
    private const int Stomach = (int)organID.OID_STOMACHE;
    private const int Liver = (int)organID.OID_KANZOU;
    private const int Colon = (int)organID.OID_CHOU;

    /// <summary>The organ words of the quest names, by organ index.</summary>
    public static readonly string[] OrganWords = { "ZINZOU", "SHINZOU", "STOMACHE", "KANZOU", "CHOU" };

    // The five runs every tree has, step 1 first.
    public static readonly int[] ChainAmounts = { 3, 5, 7, 10, 15, 20, 30, 45, 70, 100 };
    public static readonly int[] GreatAmounts = { 3, 7, 12, 20, 30, 50 };
    /// <summary>
    /// Position plus one is the step number in the quest name, here and in the other runs, so
    /// inserting an amount in the middle shifts the later quests to other amounts.
    /// </summary>
    public static readonly (int Average, int Great)[] MixAmounts = { (5, 1), (8, 2), (15, 5), (25, 10), (50, 20) };
    public static readonly int[] ExcellentAmounts = { 10, 20, 30, 50 };
    public static readonly int[] PickledAmounts = { 3, 5, 7, 10, 15, 20, 25, 30, 40, 50 };

    /// <summary>Fruit of all trees together that the time quests ask for, from the first time quest on.</summary>
    public static readonly int[] TimeAmounts = { 100, 200, 300, 400, 500, 700, 1000, 1500, 2000, 3000, 5000 };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below OrganWords and the
    /// amount arrays; placed above them, Build would find them null.
    /// </summary>
    private static readonly DeliveryRule?[] Rows = Build();

    /// <summary>The row of a quest, or null when the quest is not handed in from the quest list.</summary>
    public static DeliveryRule? Of(Q id) => id >= 0 && (int)id < Rows.Length ? Rows[(int)id] : null;

    private static DeliveryRule?[] Build()
    {
        // QID_DUMMYLAST sets the length, so a quest numbered at or above it cannot have a row: Set
        // would fail on the index, and Of answers null.
        var rows = new DeliveryRule?[(int)Q.QID_DUMMYLAST];
        void Set(Q id, DeliveryRule rule)
        {
            // A quest listed twice stops the class from initialising, instead of the later row
            // silently replacing the earlier one.
            if (rows[(int)id] != null) throw new InvalidOperationException($"{id} has two delivery rows");
            rows[(int)id] = rule;
        }
        // All terms must hold before anything is taken, and then each term's exact amount is
        // handed in.
        void Row(Q id, params DeliveryTerm[] terms) => Set(id, new DeliveryRule(DeliveryForm.Terms, terms));

        for (var organ = 0; organ < OrganCount; organ++)
        {
            // The word selects the enum names and organ selects the stock: for organ 0 and i = 2
            // the first run gives QID_ZINZOU3 a demand of 7 fruit of any quality.
            var word = OrganWords[organ];
            for (var i = 0; i < ChainAmounts.Length; i++)
                Row(Named($"QID_{word}{i + 1}"), T(Total, organ, ChainAmounts[i]));
            for (var i = 0; i < GreatAmounts.Length; i++)
                Row(Named($"QID_{word}_Q2_{i + 1}"), T(Great, organ, GreatAmounts[i]));
            // The Average term is taken cheapest first, but the test has already made sure that
            // enough Average fruit is there, so it does not eat into the Great fruit of the second
            // term. Step 3 takes 15 Average and 5 Great.
            for (var i = 0; i < MixAmounts.Length; i++)
                Row(Named($"QID_{word}_QMIX_{i + 1}"), T(Average, organ, MixAmounts[i].Average), T(Great, organ, MixAmounts[i].Great));
            for (var i = 0; i < ExcellentAmounts.Length; i++)
                Row(Named($"QID_{word}_Q3_{i + 1}"), T(Excellent, organ, ExcellentAmounts[i]));
            for (var i = 0; i < PickledAmounts.Length; i++)
                Row(Named($"QID_{word}_DEAD{i + 1}"), T(Pickled, organ, PickledAmounts[i]));
            // The 1 is only the threshold for the test; with WholeStock the hand-in takes all the
            // fruit of that tree.
            Set(Named($"QID_{word}_ETERNAL"), new DeliveryRule(DeliveryForm.WholeStock, new[] { T(Total, organ, 1) }));
        }

        Row(Q.QID_TUTORIAL1_2, T(Total, Kidney, 1));
        Row(Q.QID_DOLL1, T(Great, Kidney, 1));
        Row(Q.QID_DOLL2, T(Pickled, Stomach, 1));
        Row(Q.QID_DOLL3, T(Pickled, Liver, 1));
        Row(Q.QID_CAT1, M(5));
        Row(Q.QID_CAT2, T(Great, Heart, 1));
        Row(Q.QID_CAT3, T(Great, Heart, 10));
        Row(Q.QID_CAT4, T(Excellent, Heart, 1));
        // Quests and amounts are paired by position, so QID_ANIMAL3 asks for 30 mince.
        Each(new[] { Q.QID_ANIMAL1, Q.QID_ANIMAL2, Q.QID_ANIMAL3, Q.QID_ANIMAL4, Q.QID_ANIMAL5 }, new[] { 10, 20, 30, 50, 100 }, n => new[] { M(n) });
        Row(Q.QID_MURABITO1, T(Great, Kidney, 3));
        Row(Q.QID_MURABITO2, M(15));
        Row(Q.QID_MURABITO3, M(30));
        Row(Q.QID_MURABITO4, T(Pickled, Kidney, 10));
        Row(Q.QID_MURABITO5, T(Great, Stomach, 10), T(Great, Heart, 10));
        Row(Q.QID_MURABITO6, T(Excellent, Kidney, 20), M(50));
        // Total counts fruit of any quality, and each tree must reach its own amount: 20 kidney
        // fruit do not make up for missing heart fruit.
        Row(Q.QID_DOCTOR1, T(Total, Kidney, 10), T(Total, Heart, 10));
        Row(Q.QID_DOCTOR2, T(Total, Kidney, 40), T(Total, Heart, 30), T(Total, Stomach, 20));
        Row(Q.QID_DOCTOR3, T(Excellent, Kidney, 5), T(Excellent, Heart, 5));
        Row(Q.QID_DOCTOR4, T(Total, Kidney, 70));
        Row(Q.QID_DOCTOR5, T(Pickled, Kidney, 5));
        Row(Q.QID_BOY1, T(Pickled, Heart, 1));
        Row(Q.QID_BOY2, T(Pickled, Stomach, 1));
        Row(Q.QID_BOY3, T(Pickled, Colon, 1));
        Row(Q.QID_WITCH1, M(50));
        Row(Q.QID_WITCH2, T(Total, Heart, 70));
        Row(Q.QID_WITCH3, M(100));
        Row(Q.QID_WITCH4, T(Total, Heart, 100), M(100));
        Row(Q.QID_WITCH5, T(Total, Heart, 200), M(200));
        // The amount applies to each tree, so QID_TRADER1 takes 20 Excellent fruit from all five,
        // 100 together.
        Each(new[] { Q.QID_TRADER1, Q.QID_TRADER2, Q.QID_TRADER3, Q.QID_TRADER4, Q.QID_TRADER5 }, new[] { 20, 30, 50, 80, 120 }, n => EachTree(Excellent, n));
        Row(Q.QID_BLACK6, T(Excellent, Heart, 2), T(Pickled, Kidney, 2), T(Pickled, Heart, 2), T(Pickled, Stomach, 2), T(Pickled, Liver, 2), T(Pickled, Colon, 2));
        Each(new[] { Q.QID_MINCE1, Q.QID_MINCE2, Q.QID_MINCE3, Q.QID_MINCE4, Q.QID_MINCE5, Q.QID_MINCE6, Q.QID_MINCE7, Q.QID_MINCE8, Q.QID_MINCE9, Q.QID_MINCE10 },
            new[] { 10, 15, 20, 30, 40, 55, 80, 110, 140, 180 }, n => new[] { M(n) });
        // Only Average fruit counts towards the 200 per tree; a surplus of Great fruit does not
        // fill the gap.
        Row(Q.QID_ED_DELI1, EachTree(Average, 200));
        Row(Q.QID_ED_DELI2, EachTree(Great, 200));
        Each(new[] { Q.QID_ED_DELI3_1, Q.QID_ED_DELI3_2, Q.QID_ED_DELI3_3 }, new[] { 100, 200, 500 }, n => EachTree(Excellent, n));
        Row(Q.QID_ED_DELI_DEAD, EachTree(Pickled, 100));
        Row(Q.QID_ED_DELI_MINCE1, M(500));
        Row(Q.QID_ED_DELI_MINCE2, M(1200));
        // AnyPickled has no terms because Holds looks through the pickled counts itself and Take
        // hands in all of them.
        Set(Q.QID_DEAD_ETERNAL, new DeliveryRule(DeliveryForm.AnyPickled, Array.Empty<DeliveryTerm>()));
        // One mince is enough to pass the test, and the whole mince stock is then taken.
        Set(Q.QID_MINCE_ETERNAL, new DeliveryRule(DeliveryForm.WholeStock, new[] { M(1) }));
        Row(Q.QID_OLDLADY1, T(Total, Heart, 1));
        Row(Q.QID_OLDLADY2, M(10));
        Row(Q.QID_OLDLADY3, M(50), T(Total, Heart, 5));
        Row(Q.QID_OLDLADY4, M(50), T(Excellent, Heart, 5));
        Row(Q.QID_RAIN1, T(Great, Kidney, 1));
        Row(Q.QID_RAIN2, T(Great, Kidney, 1));
        Row(Q.QID_RAIN3, T(Great, Kidney, 1));
        Row(Q.QID_RAIN4, T(Pickled, Heart, 3), T(Pickled, Stomach, 3));
        Row(Q.QID_ARM1, T(Pickled, Colon, 10));
        Row(Q.QID_ARM2, M(20));
        Row(Q.QID_ARM3, T(Excellent, Heart, 5));
        Row(Q.QID_ARM4, EachTree(Excellent, 5));

        // The amount is a sum over all trees. With 60 Average kidney, 30 Average heart and 20
        // Great kidney fruit, QID_TIME1 needs 100 of the 110 and takes 60, 30 and then 10 Great.
        for (var k = 0; k < TimeAmounts.Length; k++)
            Set(Named($"QID_TIME{k + 1}"), new DeliveryRule(DeliveryForm.FruitSum, Array.Empty<DeliveryTerm>(), TimeAmounts[k]));

        return rows;

        void Each(Q[] ids, int[] amounts, Func<int, DeliveryTerm[]> terms)
        {
            // The loop follows ids, so amounts must be at least as long; a shorter array fails on
            // the index.
            for (var i = 0; i < ids.Length; i++) Row(ids[i], terms(amounts[i]));
        }
    }

    private static DeliveryTerm T(DeliveryStock stock, int organ, int amount) => new(stock, organ, amount);

    /// <summary>
    /// The organ of 0 is a filler: mince terms are tested and taken without reading it.
    /// </summary>
    private static DeliveryTerm M(int amount) => new(DeliveryStock.Mince, 0, amount);

    /// <summary>The same term for kidney, heart, stomach, liver and colon, in this order.</summary>
    private static DeliveryTerm[] EachTree(DeliveryStock stock, int amount) =>
        Enumerable.Range(0, OrganCount).Select(organ => T(stock, organ, amount)).ToArray();

    /// <summary>
    /// Enum.Parse throws on an unknown name, so lengthening an amount array also needs the matching
    /// quest in the enum, or the table cannot be built.
    /// </summary>
    private static Q Named(string name) => Enum.Parse<Q>(name);
}
