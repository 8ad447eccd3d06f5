/*
 * Decides when tutorial quests are offered, when a cleared one gets its notice and when the
 * apprentice speaks, as one table built from the EventRuleKit helpers. Each row joins conditions
 * on event flags, conversations and quests to the steps that follow, with the texts taken from
 * TutorialLines. A tutorial usually runs from an offer, through the quest being cleared, to a
 * notice paired with a flag, and often on to the next offer. The table keeps no progress of its
 * own: that lives in the flags and quests it tests, so a row must end by making its own condition
 * false or it would apply again.
 */
using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using L = Brindlewick.TutorialLines;

namespace Brindlewick;

/// <summary>The tutorials step by step, and the apprentice's remarks at chapter starts and on new trees.</summary>
internal static class TutorialRules
{
    /// <summary>
    /// Tree number given to TreeStockAbove in the DOLL1_GET row. It is a plain int, so the compiler
    /// cannot tell it from the grade beside it: the tree goes first and the grade second, and
    /// swapping them would compile and test another stock.
    /// </summary>
    private const int Kidney = 0;
    /// <summary>
    /// Grade given to TreeStockAbove after the tree. The last argument there is the limit 0, so a
    /// stock of 0 does not bring the DOLL1_GET remark and a stock of 1 does.
    /// </summary>
    private const int Great = 1;

    /// <summary>
    /// Rows that lead to another quest have two branches. With QID_TUTORIAL1_1 cleared and
    /// EID_TUTORIAL1_1_C unset, the first gives the notice and, given room, the balloon and the
    /// offer of QID_TUTORIAL1_2_1. Without room the flag is set but that quest has not happened,
    /// which the second branch matches, so the offer comes later with no second notice. Without
    /// that branch the chain would stop there. Keep the IfRoom parts of both alike. The
    /// QID_TUTORIAL1_2 row uses IfRoomElse so that TUTORIAL1_2_C_A is spoken even without room.
    /// GrowLevel1 shares an IfRoom with its offer, so neither happens alone.
    /// </summary>
    public static readonly GameController_greenhouse.EventRow[] Rows =
    {
        Row(When(Unset(EID_TUTORIAL1_1)),
            IfRoom(Balloon(L.TUTORIAL1_1), Offer(QID_TUTORIAL1_1), Set(EID_TUTORIAL1_1))),
        Row(Branch(When(Unset(EID_TUTORIAL1_1_C), Cleared(QID_TUTORIAL1_1)),
                Notice(QID_TUTORIAL1_1, EID_TUTORIAL1_1_C), IfRoom(Balloon(L.TUTORIAL1_1_C), Offer(QID_TUTORIAL1_2_1))),
            Branch(When(IsSet(EID_TUTORIAL1_1_C), NotHappened(QID_TUTORIAL1_2_1)),
                IfRoom(Balloon(L.TUTORIAL1_1_C), Offer(QID_TUTORIAL1_2_1)))),
        Row(Branch(When(Unset(EID_TUTORIAL1_2_1), Cleared(QID_TUTORIAL1_2_1)),
                Balloon(L.TUTORIAL1_2_1_A), Notice(QID_TUTORIAL1_2_1, EID_TUTORIAL1_2_1),
                IfRoom(Balloon(L.TUTORIAL1_2_1_B), Offer(QID_TUTORIAL1_2))),
            Branch(When(IsSet(EID_TUTORIAL1_2_1), NotHappened(QID_TUTORIAL1_2)),
                IfRoom(Balloon(L.TUTORIAL1_2_1_B), Offer(QID_TUTORIAL1_2)))),
        Row(Branch(When(IsSet(EID_TUTORIAL1_2_C), NotHappened(QID_TUTORIAL1_3)),
                IfRoom(Balloon(L.TUTORIAL1_2_C_B), Offer(QID_TUTORIAL1_3))),
            Branch(When(Unset(EID_TUTORIAL1_2_C), Cleared(QID_TUTORIAL1_2)),
                Notice(QID_TUTORIAL1_2, EID_TUTORIAL1_2_C),
                IfRoomElse(new[] { Balloon(L.TUTORIAL1_2_C_A.Then(L.TUTORIAL1_2_C_B)), Offer(QID_TUTORIAL1_3) },
                    new[] { Balloon(L.TUTORIAL1_2_C_A) }))),
        Row(When(Unset(EID_TUTORIAL1_3_C), Cleared(QID_TUTORIAL1_3)),
            Notice(QID_TUTORIAL1_3, EID_TUTORIAL1_3_C)),
        Row(When(NotHappened(QID_TUTORIAL_Q2), IsSet(EID_ZINZOU_LEVEL4_C)),
            IfRoom(Offer(QID_TUTORIAL_Q2), GrowLevel1())),
        Remark(EID_DOLL1_GET, L.DOLL1_GET, TreeStockAbove(Kidney, Great, 0)),
        Row(When(Unset(EID_TUTORIAL_Q2_C), Cleared(QID_TUTORIAL_Q2)),
            Notice(QID_TUTORIAL_Q2, EID_TUTORIAL_Q2_C)),
        Row(When(Seen(CID_CAT1), Unset(EID_TUTORIAL_MINCE_1)),
            IfRoom(Balloon(L.TUTORIAL_MINCE_1), Offer(QID_TUTORIAL_MINCE_1), Set(EID_TUTORIAL_MINCE_1))),
        Row(Branch(When(Unset(EID_TUTORIAL_MINCE_1_C), Cleared(QID_TUTORIAL_MINCE_1)),
                Balloon(L.TUTORIAL_MINCE_1_C_A), Notice(QID_TUTORIAL_MINCE_1, EID_TUTORIAL_MINCE_1_C),
                IfRoom(Balloon(L.TUTORIAL_MINCE_1_C_B), Offer(QID_TUTORIAL_MINCE_2))),
            Branch(When(IsSet(EID_TUTORIAL_MINCE_1_C), NotHappened(QID_TUTORIAL_MINCE_2)),
                IfRoom(Balloon(L.TUTORIAL_MINCE_1_C_B), Offer(QID_TUTORIAL_MINCE_2)))),
        Row(When(Unset(EID_TUTORIAL_MINCE_2_C), Cleared(QID_TUTORIAL_MINCE_2)),
            Notice(QID_TUTORIAL_MINCE_2, EID_TUTORIAL_MINCE_2_C), Balloon(L.TUTORIAL_MINCE_2_C)),
        Row(When(Seen(CID_SHOP_OPEN), NotHappened(QID_TUTORIAL_ANIMAL_1)),
            IfRoom(Balloon(L.TUTORIAL_ANIMAL_1), Offer(QID_TUTORIAL_ANIMAL_1))),
        Row(Branch(When(Unset(EID_TUTORIAL_ANIMAL1_C), Cleared(QID_TUTORIAL_ANIMAL_1)),
                Notice(QID_TUTORIAL_ANIMAL_1, EID_TUTORIAL_ANIMAL1_C),
                IfRoom(Balloon(L.TUTORIAL_ANIMAL1_C), Offer(QID_TUTORIAL_ANIMAL_2))),
            Branch(When(IsSet(EID_TUTORIAL_ANIMAL1_C), NotHappened(QID_TUTORIAL_ANIMAL_2)),
                IfRoom(Balloon(L.TUTORIAL_ANIMAL1_C), Offer(QID_TUTORIAL_ANIMAL_2)))),
        Row(When(Unset(EID_TUTORIAL_ANIMAL2_C), Cleared(QID_TUTORIAL_ANIMAL_2)),
            Notice(QID_TUTORIAL_ANIMAL_2, EID_TUTORIAL_ANIMAL2_C), Balloon(L.TUTORIAL_ANIMAL2_C)),
        Row(When(Seen(CID_DOLL2), Unset(EID_TUTORIAL_DEAD_1)),
            IfRoom(Balloon(L.TUTORIAL_DEAD_1), Offer(QID_TUTORIAL_DEAD_1), Set(EID_TUTORIAL_DEAD_1))),
        Row(Branch(When(Unset(EID_TUTORIAL_DEAD_1_C), Cleared(QID_TUTORIAL_DEAD_1)),
                Balloon(L.TUTORIAL_DEAD_1_C_A), Notice(QID_TUTORIAL_DEAD_1, EID_TUTORIAL_DEAD_1_C),
                IfRoom(Balloon(L.TUTORIAL_DEAD_1_C_B), Offer(QID_TUTORIAL_DEAD_2))),
            Branch(When(IsSet(EID_TUTORIAL_DEAD_1_C), NotHappened(QID_TUTORIAL_DEAD_2)),
                IfRoom(Balloon(L.TUTORIAL_DEAD_1_C_B), Offer(QID_TUTORIAL_DEAD_2)))),
        Row(When(Unset(EID_TUTORIAL_DEAD_2_C), Cleared(QID_TUTORIAL_DEAD_2)),
            Balloon(L.TUTORIAL_DEAD_2_C), Notice(QID_TUTORIAL_DEAD_2, EID_TUTORIAL_DEAD_2_C)),
        Remark(EID_GETWATER, L.GETWATER, Seen(CID_ZUREVO_GETWATER)),
        Row(When(Seen(CID_ZUREVO_GETWATER), NotHappened(QID_TUTORIAL_TREEWATER)),
            IfRoom(Offer(QID_TUTORIAL_TREEWATER))),
        Row(When(Unset(EID_TUTORIAL_TREEWATER_C), Cleared(QID_TUTORIAL_TREEWATER)),
            Balloon(L.TUTORIAL_TREEWATER_C), Notice(QID_TUTORIAL_TREEWATER, EID_TUTORIAL_TREEWATER_C)),
        Remark(EID_GETSCISSOR, L.GETSCISSOR, Seen(CID_ZUREVO_GETSCISSOR)),
        Row(When(Seen(CID_ZUREVO_GETSCISSOR), NotHappened(QID_TUTORIAL_SCISSOR)),
            IfRoom(Offer(QID_TUTORIAL_SCISSOR))),
        Row(When(Unset(EID_TUTORIAL_SCISSOR_C), Cleared(QID_TUTORIAL_SCISSOR)),
            Balloon(L.TUTORIAL_SCISSOR_C), Notice(QID_TUTORIAL_SCISSOR, EID_TUTORIAL_SCISSOR_C)),
        Remark(EID_GETAUTOMINCE, L.GETAUTOMINCE, Seen(CID_ZUREVO_GETAUTOMINCE)),
        Row(When(Seen(CID_ZUREVO_GETAUTOMINCE), NotHappened(QID_TUTORIAL_AUTOMINCE)),
            IfRoom(Offer(QID_TUTORIAL_AUTOMINCE))),
        Row(When(Unset(EID_TUTORIAL_AUTOMINCE_C), Cleared(QID_TUTORIAL_AUTOMINCE)),
            Balloon(L.TUTORIAL_AUTOMINCE_C), Notice(QID_TUTORIAL_AUTOMINCE, EID_TUTORIAL_AUTOMINCE_C)),
        Remark(EID_STARTCHAPTER2, L.STARTCHAPTER2, Seen(CID_BLACK1)),
        Remark(EID_STARTCHAPTER3, L.STARTCHAPTER3, Seen(CID_BLACK2)),
        Remark(EID_STARTCHAPTER4, L.STARTCHAPTER4, Seen(CID_BLACK3)),
        Remark(EID_STARTCHAPTER5, L.STARTCHAPTER5, Seen(CID_BLACK4)),
        Remark(EID_STARTCHAPTER6_1, L.STARTCHAPTER6_1, Seen(CID_BLACK5)),
        Remark(EID_STARTCHAPTER6_2, L.STARTCHAPTER6_2, Seen(CID_ZUREVO_START6)),
        Remark(EID_GETSHINZOU, L.GETSHINZOU, Seen(CID_ZUREVO2)),
        Remark(EID_GETSTOMACHE, L.GETSTOMACHE, Seen(CID_ZUREVO_STOMACHE)),
        Remark(EID_GETKANZOU, L.GETKANZOU, Seen(CID_ZUREVO_KANZOU)),
        Remark(EID_GETCHOU, L.GETCHOU, Seen(CID_ZUREVO_CHOU)),
    };
}
