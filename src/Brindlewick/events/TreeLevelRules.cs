/*
 * Builds one array of event rows that offers tree level quests and reacts when they are cleared.
 * An iterator per tree yields its rows in level order, and Rows joins the five sequences once.
 * Runs of ordinary levels come from Links; levels with an extra condition or a remark get rows of
 * their own. Four of the chains also call ExcellentOrder, which puts a NotHappened test ahead of
 * the conditions it is given. Rows refer to one another only through quest, event and conversation
 * ids, so changing a level's place means changing the neighbouring rows too.
 */
using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using L = Brindlewick.QuestLines;

namespace Brindlewick;

/// <summary>
/// The five trees' level chains. They break at different levels, where later levels wait for the story, and the
/// woman in black's Excellent-fruit orders are offered inside them.
/// </summary>
internal static class TreeLevelRules
{
    /// <summary>
    /// ToArray runs the lazy iterators here, during static initialisation, so an exception in any
    /// of them surfaces as a TypeInitializationException. Concat keeps the order: kidney rows come
    /// first and colon rows last.
    /// </summary>
    public static readonly GameController_greenhouse.EventRow[] Rows = Kidney()
        .Concat(Heart())
        .Concat(Stomach())
        .Concat(Liver())
        .Concat(Colon())
        .ToArray();

    /// <summary>
    /// Differs from the other four chains: levels 4, 5 and 6 have hand-written offers, and no
    /// ExcellentOrder is placed here.
    /// </summary>
    private static IEnumerable<GameController_greenhouse.EventRow> Kidney()
    {
        yield return Offered(QID_ZINZOU_LEVEL1, IsSet(EID_TUTORIAL1_3_C));
        // The strings are not interpolated, so {k} reaches Links as plain text. The compiler
        // cannot check these names against the enums, so renaming a member means editing the
        // patterns as well. With bounds 1 and 2 the run leads up to level 3, which has no offer
        // row of its own.
        foreach (var row in Links("EID_ZINZOU_LEVEL{k}_C", "QID_ZINZOU_LEVEL{k}", 1, 2)) yield return row;
        yield return Noticed(QID_ZINZOU_LEVEL3, EID_ZINZOU_LEVEL3_C);
        // Level 4 opens on a conversation and does not test that level 3 is cleared. NotHappened
        // stops the offer from being repeated.
        yield return Row(When(Seen(CID_DOLL1), NotHappened(QID_ZINZOU_LEVEL4)), IfRoom(Offer(QID_ZINZOU_LEVEL4)));
        // The fifth level also waits until the Great-fruit tutorial has been offered.
        var offerFifth = IfRoomAnd(Happened(QID_TUTORIAL_Q2), Offer(QID_ZINZOU_LEVEL5));
        // Both branches share offerFifth but split on the level 4 event flag. The remark belongs
        // to the first branch only; the second keeps trying the offer if there was no room, or the
        // tutorial had not happened, when level 4 was noticed.
        yield return Row(
            Branch(When(Unset(EID_ZINZOU_LEVEL4_C), Cleared(QID_ZINZOU_LEVEL4)),
                Notice(QID_ZINZOU_LEVEL4, EID_ZINZOU_LEVEL4_C), Balloon(L.ZINZOU_LEVEL4_C), offerFifth),
            Branch(When(IsSet(EID_ZINZOU_LEVEL4_C), NotHappened(QID_ZINZOU_LEVEL5)), offerFifth));
        yield return Noticed(QID_ZINZOU_LEVEL5, EID_ZINZOU_LEVEL5_C);
        // Clearing level 5 is not enough: QID_TUTORIAL_MINCE_2 must be cleared too, so the run of
        // links can only restart at 6.
        yield return Row(When(Cleared(QID_ZINZOU_LEVEL5), Cleared(QID_TUTORIAL_MINCE_2), NotHappened(QID_ZINZOU_LEVEL6)),
            IfRoom(Offer(QID_ZINZOU_LEVEL6)));
        foreach (var row in Links("EID_ZINZOU_LEVEL{k}_C", "QID_ZINZOU_LEVEL{k}", 6, 14)) yield return row;
        yield return Noticed(QID_ZINZOU_LEVEL15, EID_ZINZOU_LEVEL15_C);
    }

    private static IEnumerable<GameController_greenhouse.EventRow> Heart()
    {
        yield return Offered(QID_SHINZOU_LEVEL1, Seen(CID_ZUREVO2));
        foreach (var row in Links("EID_SHINZOU_LEVEL{k}_C", "QID_SHINZOU_LEVEL{k}", 1, 4)) yield return row;
        yield return NoticedWithRemark(QID_SHINZOU_LEVEL5, EID_SHINZOU_LEVEL5_C, L.SHINZOU_LEVEL5_C);
        // Level 5 is noticed with a remark outside Links, so the offer of level 6 needs this
        // separate row.
        yield return Offered(QID_SHINZOU_LEVEL6, Cleared(QID_SHINZOU_LEVEL5));
        // Equal bounds still cover one level: this run handles 6 and leads to 7, where the chain
        // stops for the story.
        foreach (var row in Links("EID_SHINZOU_LEVEL{k}_C", "QID_SHINZOU_LEVEL{k}", 6, 6)) yield return row;
        yield return Noticed(QID_SHINZOU_LEVEL7, EID_SHINZOU_LEVEL7_C);
        yield return Offered(QID_SHINZOU_LEVEL8, Cleared(QID_TUTORIAL_MINCE_2), Seen(CID_BLACK2), Cleared(QID_SHINZOU_LEVEL7));
        yield return Noticed(QID_SHINZOU_LEVEL8, EID_SHINZOU_LEVEL8_C);
        yield return ExcellentOrder(QID_BLACK2, L.BLACK2, Seen(CID_ZUREVO_STOMACHE), Cleared(QID_SHINZOU_LEVEL8));
        // Tests level 8 alone, so level 9 does not wait for the QID_BLACK2 order. Both can become
        // due together, and the order's row stands earlier in the array.
        yield return Offered(QID_SHINZOU_LEVEL9, Cleared(QID_SHINZOU_LEVEL8));
        foreach (var row in Links("EID_SHINZOU_LEVEL{k}_C", "QID_SHINZOU_LEVEL{k}", 9, 14)) yield return row;
        yield return Noticed(QID_SHINZOU_LEVEL15, EID_SHINZOU_LEVEL15_C);
    }

    /// <summary>
    /// Same shape as the heart chain but one level earlier: the remark falls on 4, the story gate
    /// on 7, and the order follows 7.
    /// </summary>
    private static IEnumerable<GameController_greenhouse.EventRow> Stomach()
    {
        yield return Offered(QID_STOMACHE_LEVEL1, Seen(CID_ZUREVO_STOMACHE));
        foreach (var row in Links("EID_STOMACHE_LEVEL{k}_C", "QID_STOMACHE_LEVEL{k}", 1, 3)) yield return row;
        yield return NoticedWithRemark(QID_STOMACHE_LEVEL4, EID_STOMACHE_LEVEL4_C, L.STOMACHE_LEVEL4_C);
        yield return Offered(QID_STOMACHE_LEVEL5, Cleared(QID_STOMACHE_LEVEL4));
        foreach (var row in Links("EID_STOMACHE_LEVEL{k}_C", "QID_STOMACHE_LEVEL{k}", 5, 5)) yield return row;
        yield return Noticed(QID_STOMACHE_LEVEL6, EID_STOMACHE_LEVEL6_C);
        yield return Offered(QID_STOMACHE_LEVEL7, Cleared(QID_TUTORIAL_MINCE_2), Seen(CID_BLACK3), Cleared(QID_STOMACHE_LEVEL6));
        yield return Noticed(QID_STOMACHE_LEVEL7, EID_STOMACHE_LEVEL7_C);
        yield return ExcellentOrder(QID_BLACK3, L.BLACK3, Seen(CID_ZUREVO_KANZOU), Cleared(QID_STOMACHE_LEVEL7));
        yield return Offered(QID_STOMACHE_LEVEL8, Cleared(QID_STOMACHE_LEVEL7));
        foreach (var row in Links("EID_STOMACHE_LEVEL{k}_C", "QID_STOMACHE_LEVEL{k}", 8, 14)) yield return row;
        yield return Noticed(QID_STOMACHE_LEVEL15, EID_STOMACHE_LEVEL15_C);
    }

    /// <summary>
    /// Breaks at the same levels as the heart chain, with a remark on 5, a gate before 8 and an
    /// order after 8; only the ids differ.
    /// </summary>
    private static IEnumerable<GameController_greenhouse.EventRow> Liver()
    {
        yield return Offered(QID_KANZOU_LEVEL1, Seen(CID_ZUREVO_KANZOU));
        foreach (var row in Links("EID_KANZOU_LEVEL{k}_C", "QID_KANZOU_LEVEL{k}", 1, 4)) yield return row;
        yield return NoticedWithRemark(QID_KANZOU_LEVEL5, EID_KANZOU_LEVEL5_C, L.KANZOU_LEVEL5_C);
        yield return Offered(QID_KANZOU_LEVEL6, Cleared(QID_KANZOU_LEVEL5));
        foreach (var row in Links("EID_KANZOU_LEVEL{k}_C", "QID_KANZOU_LEVEL{k}", 6, 6)) yield return row;
        yield return Noticed(QID_KANZOU_LEVEL7, EID_KANZOU_LEVEL7_C);
        yield return Offered(QID_KANZOU_LEVEL8, Cleared(QID_TUTORIAL_MINCE_2), Seen(CID_BLACK4), Cleared(QID_KANZOU_LEVEL7));
        yield return Noticed(QID_KANZOU_LEVEL8, EID_KANZOU_LEVEL8_C);
        yield return ExcellentOrder(QID_BLACK4, L.BLACK4, Seen(CID_ZUREVO_CHOU), Cleared(QID_KANZOU_LEVEL8));
        yield return Offered(QID_KANZOU_LEVEL9, Cleared(QID_KANZOU_LEVEL8));
        foreach (var row in Links("EID_KANZOU_LEVEL{k}_C", "QID_KANZOU_LEVEL{k}", 9, 14)) yield return row;
        yield return Noticed(QID_KANZOU_LEVEL15, EID_KANZOU_LEVEL15_C);
    }

    private static IEnumerable<GameController_greenhouse.EventRow> Colon()
    {
        yield return Offered(QID_CHOU_LEVEL1, Seen(CID_ZUREVO_CHOU));
        foreach (var row in Links("EID_CHOU_LEVEL{k}_C", "QID_CHOU_LEVEL{k}", 1, 4)) yield return row;
        yield return NoticedWithRemark(QID_CHOU_LEVEL5, EID_CHOU_LEVEL5_C, L.CHOU_LEVEL5_C);
        yield return Offered(QID_CHOU_LEVEL6, Cleared(QID_CHOU_LEVEL5));
        // The gate comes straight after this level, so there is no Links run between the remark on
        // 5 and the gate before 7.
        yield return Noticed(QID_CHOU_LEVEL6, EID_CHOU_LEVEL6_C);
        // Carries one more condition than the matching gates of the other trees: CID_ZUREVO_START6
        // must have been seen as well.
        yield return Offered(QID_CHOU_LEVEL7, Cleared(QID_TUTORIAL_MINCE_2), Seen(CID_BLACK5), Seen(CID_ZUREVO_START6), Cleared(QID_CHOU_LEVEL6));
        yield return Noticed(QID_CHOU_LEVEL7, EID_CHOU_LEVEL7_C);
        yield return ExcellentOrder(QID_BLACK5, L.BLACK5, Seen(CID_ZUREVO_START6), Cleared(QID_CHOU_LEVEL7));
        yield return Offered(QID_CHOU_LEVEL8, Cleared(QID_CHOU_LEVEL7));
        foreach (var row in Links("EID_CHOU_LEVEL{k}_C", "QID_CHOU_LEVEL{k}", 8, 14)) yield return row;
        yield return Noticed(QID_CHOU_LEVEL15, EID_CHOU_LEVEL15_C);
    }

    /// <summary>The woman in black's order for an Excellent fruit: the apprentice's remark, then the offer.</summary>
    private static GameController_greenhouse.EventRow ExcellentOrder(GameController_greenhouse.questID q, BalloonLines lines,
        params GameController_greenhouse.RuleTest[] opener) =>
        Row(new[] { NotHappened(q) }.Concat(opener).ToArray(), IfRoom(Balloon(lines), Offer(q)));
}
