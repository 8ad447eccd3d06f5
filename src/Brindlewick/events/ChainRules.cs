/*
 * Builds one flat array of event rows, kidney first, then mincemeat, then the other four organs,
 * which the event table runs in that order. Each series opens with an offer row and ends with a
 * plain notice row; between them, link rows announce a cleared quest and offer the next. Quest and
 * event ids are parsed from names built out of the organ's word, so a name missing from the enums
 * throws while the rows are built, not when a quest comes due.
 */
using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;

namespace Brindlewick;

/// <summary>
/// The standing delivery series of each organ tree (main, Great, mixed, Excellent and pickled) and the mincemeat
/// series. Every organ runs the same rows; only the openers differ, and the kidney's main series has a remark.
/// </summary>
internal static class ChainRules
{
    /// <summary>
    /// Index of the quality read from a tree's fruit inventory.
    /// </summary>
    private const int Excellent = 2;

    private sealed record Organ(
        int Index,
        string Word,
        GameController_greenhouse.RuleTest[] OpensMain,
        GameController_greenhouse.RuleTest[] OpensGreat,
        GameController_greenhouse.RuleTest[] OpensPickled);

    private static readonly Organ KidneyTree = new(0, "ZINZOU",
        When(IsSet(EID_TUTORIAL1_3_C)), When(Cleared(QID_DOLL1_CLEAR)), When(Cleared(QID_DOLL2_CLEAR)));

    /// <summary>
    /// The tests in one opener must all hold, so the last two organs open their pickled series only
    /// after both the conversation and the kidney's first pickled quest.
    /// </summary>
    private static readonly Organ[] LaterTrees =
    {
        new(1, "SHINZOU", When(Seen(CID_ZUREVO2)), When(Cleared(QID_CAT2_CLEAR)), When(Cleared(QID_ZINZOU_DEAD1))),
        new(2, "STOMACHE", When(Seen(CID_ZUREVO_STOMACHE)), When(IsSet(EID_STOMACHE_LEVEL4_C)), When(Cleared(QID_ZINZOU_DEAD1))),
        new(3, "KANZOU", When(Seen(CID_ZUREVO_KANZOU)), When(IsSet(EID_KANZOU_LEVEL5_C)),
            When(Seen(CID_ZUREVO_KANZOU), Cleared(QID_ZINZOU_DEAD1))),
        new(4, "CHOU", When(Seen(CID_ZUREVO_CHOU)), When(IsSet(EID_CHOU_LEVEL5_C)),
            When(Seen(CID_ZUREVO_CHOU), Cleared(QID_ZINZOU_DEAD1))),
    };

    /// <summary>Excellent stock each Excellent quest's offer needs to exceed: one below what the quest asks.</summary>
    private static readonly int[] ExcellentStockAbove = { 9, 19, 29, 49 };

    /// <summary>
    /// Must stay below the fields above: static initializers run in textual order, and ToArray runs
    /// OrganRows at once, which reads ExcellentStockAbove.
    /// </summary>
    public static readonly GameController_greenhouse.EventRow[] Rows = OrganRows(KidneyTree)
        .Concat(MinceRows())
        .Concat(LaterTrees.SelectMany(OrganRows))
        .ToArray();

    private static IEnumerable<GameController_greenhouse.EventRow> OrganRows(Organ o)
    {
        var w = o.Word;
        yield return Offered(Q($"QID_{w}1"), o.OpensMain);
        if (o.Index == 0)
        {
            foreach (var row in Links("EID_ZINZOU{k}_C", "QID_ZINZOU{k}", 1, 2)) yield return row;
            // Takes the k = 3 left out of the runs around it. If the run before it included 3,
            // that link would set the event first and the balloon would never show.
            yield return Form(LinkBalloon(EID_ZINZOU3_C, QID_ZINZOU3, QID_ZINZOU4, TutorialLines.ZINZOU3_C));
            foreach (var row in Links("EID_ZINZOU{k}_C", "QID_ZINZOU{k}", 4, 9)) yield return row;
        }
        else
        {
            // The doubled braces leave a literal {k} for Links to fill: SHINZOU gives
            // EID_SHINZOU{k}_C, and k = 9 offers quest 10.
            foreach (var row in Links($"EID_{w}{{k}}_C", $"QID_{w}{{k}}", 1, 9)) yield return row;
        }
        yield return Noticed(Q($"QID_{w}10"), E($"EID_{w}10_C"));

        yield return Offered(Q($"QID_{w}_Q2_1"), o.OpensGreat);
        foreach (var row in Links($"EID_{w}_Q2_{{k}}_C", $"QID_{w}_Q2_{{k}}", 1, 5)) yield return row;
        yield return Noticed(Q($"QID_{w}_Q2_6"), E($"EID_{w}_Q2_6_C"));

        yield return Offered(Q($"QID_{w}_QMIX_1"), o.OpensGreat);
        foreach (var row in Links($"EID_{w}_QMIX_{{k}}_C", $"QID_{w}_QMIX_{{k}}", 1, 4)) yield return row;
        yield return Noticed(Q($"QID_{w}_QMIX_5"), E($"EID_{w}_QMIX_5_C"));

        for (var k = 1; k <= 4; k++)
        {
            // For k = 1 the bound is 9, so the offer needs a stock of at least 10; an absent tree
            // reads as null and fails the test.
            var stock = TreeStockAbove(o.Index, Excellent, ExcellentStockAbove[k - 1]);
            yield return k == 1
                ? Offered(Q($"QID_{w}_Q3_1"), stock)
                : Offered(Q($"QID_{w}_Q3_{k}"), Cleared(Q($"QID_{w}_Q3_{k - 1}")), stock);
            yield return Noticed(Q($"QID_{w}_Q3_{k}"), E($"EID_{w}_Q3_{k}_C"));
        }

        yield return Offered(Q($"QID_{w}_DEAD1"), o.OpensPickled);
        foreach (var row in Links($"EID_{w}_DEAD{{k}}_C", $"QID_{w}_DEAD{{k}}", 1, 9)) yield return row;
        yield return Noticed(Q($"QID_{w}_DEAD10"), E($"EID_{w}_DEAD10_C"));
    }

    private static IEnumerable<GameController_greenhouse.EventRow> MinceRows()
    {
        yield return Offered(QID_MINCE1, Cleared(QID_CAT1_CLEAR));
        foreach (var row in Links("EID_MINCE{k}_C", "QID_MINCE{k}", 1, 9)) yield return row;
        yield return Noticed(QID_MINCE10, EID_MINCE10_C);
    }
}
