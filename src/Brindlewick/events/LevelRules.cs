/*
 * Builds the rule rows for the levelled tools and creatures, the sap quests, the two ending goals
 * and the apprentice's remarks. ToolRows and CreatureRows pair a name with an opening condition
 * and pass both to LevelChain, which assembles quest and event names from text. SapRows writes a
 * similar chain out by hand because its first step also speaks. Rows joins the results into one
 * array when the class is initialized. The remarks depend on the chains: several wait for a
 * chain's last event, so a chain's length and the conditions in Monologues must change together.
 */
using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using L = Brindlewick.MonologueLines;

namespace Brindlewick;

/// <summary>
/// The level chains of the watering can, the mince machine, the jars and the creatures, the sap quests, the last
/// ending goals and the apprentice's late monologues.
/// </summary>
internal static class LevelRules
{
    /// <summary>
    /// The row methods using yield are lazy; ToArray runs them a single time and fixes the rows in
    /// the order they are joined here.
    /// </summary>
    public static readonly GameController_greenhouse.EventRow[] Rows = ToolRows()
        .Concat(CreatureRows())
        .Concat(SapRows())
        .Concat(Monologues())
        .Append(Offered(QID_ED_LEVEL, Seen(CID_BLACK6)))
        .Append(Noticed(QID_ED_LEVEL, EID_ED_LEVEL_C))
        .ToArray();

    private static IEnumerable<GameController_greenhouse.EventRow> ToolRows()
    {
        // Each word becomes the middle of enum names, as in QID_WATER_LEVEL1, so it must match
        // their spelling exactly; the compiler cannot check it.
        foreach (var (word, opener) in new[]
                 {
                     ("WATER", IsSet(EID_TUTORIAL1_3_C)), ("MINCE", Cleared(QID_CAT1_CLEAR)), ("POISON", Cleared(QID_DOLL2_CLEAR)),
                 })
        {
            // Fifteen levels give links for 1 to 14 and a closing notice for 15. Remarks 19, 20
            // and 21 test the LEVEL15 events of these three words.
            foreach (var row in LevelChain(word, opener, 15)) yield return row;
        }
    }

    private static IEnumerable<GameController_greenhouse.EventRow> CreatureRows()
    {
        foreach (var (word, opener) in new[]
                 {
                     ("FROG", IsSet(EID_TUTORIAL_ANIMAL2_C)), ("MOGURA", Seen(CID_SHOP_MOGURA)), ("BIRD", Seen(CID_SHOP_BIRD)),
                     ("BUTTERFLY", Seen(CID_SHOP_BUTTERFLY)), ("RIZARD", Seen(CID_SHOP_RIZARD)), ("MAN", Seen(CID_WITCH6)),
                 })
        {
            // With three levels, FROG gets an offer for level 1, links for 1 and 2, and a notice
            // for level 3.
            foreach (var row in LevelChain(word, opener, 3)) yield return row;
        }
    }

    /// <summary>A level chain: the first level on its opener, links up the chain, the last level's notice.</summary>
    private static IEnumerable<GameController_greenhouse.EventRow> LevelChain(string word, GameController_greenhouse.RuleTest opener, int levels)
    {
        yield return Offered(Q($"QID_{word}_LEVEL1"), opener);
        // The doubled braces leave a literal {k} for Links to fill in, while word is inserted at
        // once. The range stops one short because the last level has no successor.
        foreach (var row in Links($"EID_{word}_LEVEL{{k}}_C", $"QID_{word}_LEVEL{{k}}", 1, levels - 1)) yield return row;
        yield return Noticed(Q($"QID_{word}_LEVEL{levels}"), E($"EID_{word}_LEVEL{levels}_C"));
    }

    private static IEnumerable<GameController_greenhouse.EventRow> SapRows()
    {
        yield return Offered(QID_HELPER1, Seen(CID_INSTRUCTION2));
        // Written out rather than linked, since this step adds a balloon ahead of the notice. The
        // Unset test keeps the row from applying once its event is set.
        yield return Row(When(Unset(EID_HELPER1_C), Cleared(QID_HELPER1)), Balloon(L.HELPER1_C), Notice(QID_HELPER1, EID_HELPER1_C));
        yield return Offered(QID_HELPER2, Cleared(QID_HELPER1));
        // Starts at 2 because step 1 is handled above, and ends at 9 so that step 10 gets only its
        // notice.
        foreach (var row in Links("EID_HELPER{k}_C", "QID_HELPER{k}", 2, 9)) yield return row;
        yield return Noticed(QID_HELPER10, EID_HELPER10_C);
        // Two of these three conversations also open the MAN and RIZARD chains above.
        yield return Offered(QID_ED_ANIMAL, Seen(CID_WITCH6), Seen(CID_SHOP_RIZARD), Seen(CID_BLACK6));
        yield return Noticed(QID_ED_ANIMAL, EID_ED_ANIMAL_C);
    }

    private static IEnumerable<GameController_greenhouse.EventRow> Monologues() => new[]
    {
        Remark(EID_BALLOON1, L.BALLOON1, Cleared(QID_WATER_LEVEL4)),
        Remark(EID_BALLOON2, L.BALLOON2, Cleared(QID_ZINZOU6)),
        Remark(EID_BALLOON3, L.BALLOON3, Cleared(QID_ZINZOU8), Cleared(QID_ZINZOU_Q2_4), Cleared(QID_ZINZOU_QMIX_3)),
        Remark(EID_BALLOON4, L.BALLOON4, MoreThanCleared(2, QID_MINCE3, QID_SHINZOU5, QID_SHINZOU_LEVEL5, QID_WATER_LEVEL6)),
        Remark(EID_BALLOON5, L.BALLOON5, MoreThanCleared(5, QID_STOMACHE2, QID_SHINZOU8, QID_SHINZOU_QMIX_2, QID_STOMACHE_LEVEL2,
            QID_SHINZOU_LEVEL6, QID_ZINZOU_LEVEL7)),
        Remark(EID_BALLOON6, L.BALLOON6, MoreThanCleared(3, QID_ZINZOU9, QID_ZINZOU_Q3_3, QID_SHINZOU_Q2_5, QID_STOMACHE5,
            QID_WATER_LEVEL9, QID_ZINZOU_LEVEL8, QID_STOMACHE_LEVEL4)),
        Remark(EID_BALLOON7, L.BALLOON7, MoreThanCleared(3, QID_ZINZOU_DEAD4, QID_SHINZOU_DEAD4, QID_STOMACHE_DEAD4, QID_POISON_LEVEL4)),
        // The ninth remark is told before the eighth.
        Remark(EID_BALLOON9, L.BALLOON9, MoreThanCleared(2, QID_ZINZOU_DEAD6, QID_SHINZOU_DEAD6, QID_STOMACHE_DEAD6, QID_KANZOU_DEAD4,
            QID_POISON_LEVEL6)),
        Remark(EID_BALLOON8, L.BALLOON8, IsSet(EID_ZINZOU10_C)),
        Remark(EID_BALLOON10, L.BALLOON10, IsSet(EID_SHINZOU10_C)),
        Remark(EID_BALLOON11, L.BALLOON11, IsSet(EID_STOMACHE10_C)),
        Remark(EID_BALLOON12, L.BALLOON12, IsSet(EID_KANZOU10_C)),
        Remark(EID_BALLOON13, L.BALLOON13, IsSet(EID_CHOU10_C)),
        Remark(EID_BALLOON14, L.BALLOON14, IsSet(EID_ZINZOU_LEVEL15_C)),
        Remark(EID_BALLOON15, L.BALLOON15, IsSet(EID_SHINZOU_LEVEL15_C)),
        Remark(EID_BALLOON16, L.BALLOON16, IsSet(EID_STOMACHE_LEVEL15_C)),
        Remark(EID_BALLOON17, L.BALLOON17, IsSet(EID_KANZOU_LEVEL15_C)),
        Remark(EID_BALLOON18, L.BALLOON18, IsSet(EID_CHOU_LEVEL15_C)),
        Remark(EID_BALLOON19, L.BALLOON19, IsSet(EID_MINCE_LEVEL15_C), IsSet(EID_MINCE10_C)),
        Remark(EID_BALLOON20, L.BALLOON20, IsSet(EID_WATER_LEVEL15_C)),
        Remark(EID_BALLOON21, L.BALLOON21, IsSet(EID_POISON_LEVEL15_C), IsSet(EID_ZINZOU_DEAD10_C), IsSet(EID_SHINZOU_DEAD10_C),
            IsSet(EID_STOMACHE_DEAD10_C), IsSet(EID_KANZOU_DEAD10_C), IsSet(EID_CHOU_DEAD10_C)),
    };
}
