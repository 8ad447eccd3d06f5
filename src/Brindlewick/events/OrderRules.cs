/*
 * Builds one flat table of condition-and-action rows for orders, from the offer of a quest to the
 * notice of its completion. Rows joins a hand-written block with series that Stories makes from
 * name templates, and ToArray runs the whole chain when the field is initialised. Rows are linked
 * by state and not by calls: a row waits for such things as a conversation seen, a quest cleared
 * or an event unset. ExcellentNotice covers the BLACK quests, whose reports need a balloon before
 * the notice, and the texts come from OrderLines.
 */
using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using L = Brindlewick.OrderLines;

namespace Brindlewick;

/// <summary>The first ending goals, and the customers' orders with their report quests.</summary>
internal static class OrderRules
{
    /// <summary>
    /// First argument to TreeStockAbove in the EID_CAT2_GET row. As a constant it is compiled into
    /// the call, so its place relative to Rows does not affect initialisation.
    /// </summary>
    private const int Heart = 1;
    /// <summary>
    /// Second argument to the same test. It equals Heart in value, so neither the compiler nor the
    /// result would reveal the two being swapped; keep the order Heart, Great.
    /// </summary>
    private const int Great = 1;

    /// <summary>
    /// Follow-up goals chain through Cleared: QID_ED_DELI3_2 waits for QID_ED_DELI3_1, and
    /// QID_ED_DELI3_3 for QID_ED_DELI3_2. The QID_BLACK6 row keeps its balloon inside IfRoom with
    /// the offer, and NotHappened(QID_BLACK6) is what stops the remark from repeating, as the row
    /// tests no event flag. In the name templates {k} is literal text that Stories fills in. The
    /// first DOCTOR story is written out, so the EID_DOCTOR2 remark can sit between it and the
    /// template series, which starts at 2.
    /// </summary>
    public static readonly GameController_greenhouse.EventRow[] Rows = new[]
    {
        Offered(QID_ED_DELI1, Seen(CID_BLACK6)),
        Noticed(QID_ED_DELI1, EID_ED_DELI1_C),
        Offered(QID_ED_DELI2, Seen(CID_BLACK6)),
        Noticed(QID_ED_DELI2, EID_ED_DELI2_C),
        Offered(QID_ED_DELI3_1, Seen(CID_BLACK6)),
        Noticed(QID_ED_DELI3_1, EID_ED_DELI3_1_C),
        Offered(QID_ED_DELI3_2, Cleared(QID_ED_DELI3_1)),
        Noticed(QID_ED_DELI3_2, EID_ED_DELI3_2_C),
        Offered(QID_ED_DELI3_3, Cleared(QID_ED_DELI3_2)),
        Noticed(QID_ED_DELI3_3, EID_ED_DELI3_3_C),
        Offered(QID_ED_DELI_MINCE1, Seen(CID_BLACK6)),
        Noticed(QID_ED_DELI_MINCE1, EID_ED_DELI_MINCE1_C),
        Offered(QID_ED_DELI_MINCE2, Cleared(QID_ED_DELI_MINCE1)),
        Noticed(QID_ED_DELI_MINCE2, EID_ED_DELI_MINCE2_C),
        Offered(QID_ED_DELI_DEAD, Seen(CID_BLACK6)),
        Noticed(QID_ED_DELI_DEAD, EID_ED_DELI_DEAD_C),
        Offered(QID_ED_HELPER, IsSet(EID_HELPER10_C), Seen(CID_BLACK6)),
        Noticed(QID_ED_HELPER, EID_ED_HELPER_C),
        Remark(EID_DOLL1, L.DOLL1, Seen(CID_DOLL1)),
        Offered(QID_DOLL1, Seen(CID_DOLL1), Cleared(QID_TUTORIAL_Q2)),
        Form(Link(EID_DOLL1_C, QID_DOLL1, QID_DOLL1_CLEAR)),
        Noticed(QID_DOLL1_CLEAR, EID_DOLL1_CLEAR_C),
        Offered(QID_DOLL2, Cleared(QID_TUTORIAL_DEAD_2)),
        Form(Link(EID_DOLL2_C, QID_DOLL2, QID_DOLL2_CLEAR)),
        Noticed(QID_DOLL2_CLEAR, EID_DOLL2_CLEAR_C),
        Form(Story(CID_DOLL3, QID_DOLL3, QID_DOLL3_CLEAR, EID_DOLL3_C, EID_DOLL3_CLEAR_C)),
        Offered(QID_CAT1, Cleared(QID_TUTORIAL_MINCE_2)),
        Form(Link(EID_CAT1_C, QID_CAT1, QID_CAT1_CLEAR)),
        Noticed(QID_CAT1_CLEAR, EID_CAT1_CLEAR_C),
        Remark(EID_CAT2_GET, L.CAT2_GET, TreeStockAbove(Heart, Great, 0)),
        Offered(QID_CAT2, Seen(CID_CAT1_CLEAR)),
        Form(Link(EID_CAT2_C, QID_CAT2, QID_CAT2_CLEAR)),
        Noticed(QID_CAT2_CLEAR, EID_CAT2_CLEAR_C),
        Form(Story(CID_CAT3, QID_CAT3, QID_CAT3_CLEAR, EID_CAT3_C, EID_CAT3_CLEAR_C)),
        Form(Story(CID_CAT4, QID_CAT4, QID_CAT4_CLEAR, EID_CAT4_C, EID_CAT4_CLEAR_C)),
        Remark(EID_ANIMAL1, L.ANIMAL1, Seen(CID_ANIMAL1)),
        Offered(QID_ANIMAL1, Seen(CID_ANIMAL1)),
        Form(Link(EID_ANIMAL1_C, QID_ANIMAL1, QID_ANIMAL1_CLEAR)),
        Noticed(QID_ANIMAL1_CLEAR, EID_ANIMAL1_CLEAR_C),
        Form(Story(CID_ANIMAL2, QID_ANIMAL2, QID_ANIMAL2_CLEAR, EID_ANIMAL2_C, EID_ANIMAL2_CLEAR_C)),
        Form(Story(CID_ANIMAL3, QID_ANIMAL3, QID_ANIMAL3_CLEAR, EID_ANIMAL3_C, EID_ANIMAL3_CLEAR_C)),
        Remark(EID_ANIMAL4, L.ANIMAL4, Seen(CID_ANIMAL4)),
        Form(Story(CID_ANIMAL4, QID_ANIMAL4, QID_ANIMAL4_CLEAR, EID_ANIMAL4_C, EID_ANIMAL4_CLEAR_C)),
        Form(Story(CID_ANIMAL5, QID_ANIMAL5, QID_ANIMAL5_CLEAR, EID_ANIMAL5_C, EID_ANIMAL5_CLEAR_C)),
        Offered(QID_BLACK1, Seen(CID_ZUREVO3)),
        ExcellentNotice(QID_BLACK1, EID_BLACK1_C, L.BLACK1_C),
        ExcellentNotice(QID_BLACK2, EID_BLACK2_C, L.BLACK2_C),
        ExcellentNotice(QID_BLACK3, EID_BLACK3_C, L.BLACK3_C),
        ExcellentNotice(QID_BLACK4, EID_BLACK4_C, L.BLACK4_C),
        ExcellentNotice(QID_BLACK5, EID_BLACK5_C, L.BLACK5_C),
        Row(When(NotHappened(QID_BLACK6), Seen(CID_ZUREVO_MAKEDUMMY)), IfRoom(Balloon(L.BLACK6), Offer(QID_BLACK6))),
        ExcellentNotice(QID_BLACK6, EID_BLACK6_C, L.BLACK6_C),
    }
        .Concat(Stories("CID_MURABITO{k}", "QID_MURABITO{k}", "QID_MURABITO{k}_CLEAR", "EID_MURABITO{k}_C", "EID_MURABITO{k}_CLEAR_C", 1, 6))
        .Append(Remark(EID_DOCTOR1, L.DOCTOR1, Seen(CID_MAN1)))
        .Append(Form(Story(CID_MAN1, QID_DOCTOR1, QID_DOCTOR1_CLEAR, EID_DOCTOR1_C, EID_DOCTOR1_CLEAR_C)))
        .Append(Remark(EID_DOCTOR2, L.DOCTOR2, Seen(CID_MAN2)))
        .Concat(Stories("CID_MAN{k}", "QID_DOCTOR{k}", "QID_DOCTOR{k}_CLEAR", "EID_DOCTOR{k}_C", "EID_DOCTOR{k}_CLEAR_C", 2, 5))
        .Concat(Stories("CID_WITCH{k}", "QID_WITCH{k}", "QID_WITCH{k}_CLEAR", "EID_WITCH{k}_C", "EID_WITCH{k}_CLEAR_C", 1, 5))
        .Concat(Stories("CID_BOY{k}", "QID_BOY{k}", "QID_BOY{k}_CLEAR", "EID_BOY{k}_C", "EID_BOY{k}_CLEAR_C", 1, 3))
        .Concat(Stories("CID_TRADER{k}", "QID_TRADER{k}", "QID_TRADER{k}_CLEAR", "EID_TRADER{k}_C", "EID_TRADER{k}_CLEAR_C", 1, 5))
        .ToArray();

    /// <summary>The woman in black's fruit: the apprentice's remark, then the notice.</summary>
    private static GameController_greenhouse.EventRow ExcellentNotice(GameController_greenhouse.questID q, GameController_greenhouse.eventID e, BalloonLines lines) =>
        Row(When(Unset(e), Cleared(q)), Balloon(lines), Notice(q, e));
}
