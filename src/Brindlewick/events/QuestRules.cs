/*
 * Builds the rows for four quest groups by running an iterator for each and joining the results
 * into one array when Rows is initialised. Many quest and event values are looked up from composed
 * names through Q and E, so the compiler does not check those names. The rows do not call one
 * another: clearing a quest is the condition that another row tests, which is how a series moves
 * on. Texts come from QuestLines and are matched to their quests by position in a tuple, an array
 * or a call.
 */
using static Brindlewick.GameController_greenhouse.EventRuleKit;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.eventID;
using static Brindlewick.GameController_greenhouse.questID;
using L = Brindlewick.QuestLines;

namespace Brindlewick;

/// <summary>The eternal deliveries, the creature quests, the blue bird and the translator quests.</summary>
internal static class QuestRules
{
    public static readonly GameController_greenhouse.EventRow[] Rows = EternalRows()
        .Concat(CreatureRows())
        .Concat(BlueBirdRows())
        .Concat(TranslatorRows())
        .ToArray();

    private static IEnumerable<GameController_greenhouse.EventRow> EternalRows()
    {
        foreach (var (word, line) in new[]
                 {
                     ("ZINZOU", L.ZINZOU_ETERNAL), ("SHINZOU", L.SHINZOU_ETERNAL), ("STOMACHE", L.STOMACHE_ETERNAL),
                     ("KANZOU", L.KANZOU_ETERNAL), ("CHOU", L.CHOU_ETERNAL),
                 })
        {
            // All four quests named here have to be cleared, for ZINZOU these being QID_ZINZOU10,
            // QID_ZINZOU_Q2_6, QID_ZINZOU_QMIX_5 and QID_ZINZOU_Q3_4.
            yield return Eternal(Q($"QID_{word}_ETERNAL"), E($"EID_{word}_ETERNAL"),
                Cleared(Q($"QID_{word}10")), Cleared(Q($"QID_{word}_Q2_6")), Cleared(Q($"QID_{word}_QMIX_5")), Cleared(Q($"QID_{word}_Q3_4")));
            yield return Delivered(Q($"QID_{word}_ETERNAL"), E($"EID_{word}_ETERNAL_C"), line);
        }
        yield return Eternal(QID_DEAD_ETERNAL, EID_DEAD_ETERNAL,
            Cleared(QID_ZINZOU_DEAD10), Cleared(QID_SHINZOU_DEAD10), Cleared(QID_STOMACHE_DEAD10), Cleared(QID_KANZOU_DEAD10), Cleared(QID_CHOU_DEAD10));
        yield return Delivered(QID_DEAD_ETERNAL, EID_DEAD_ETERNAL_C, L.DEAD_ETERNAL);
        yield return Eternal(QID_MINCE_ETERNAL, EID_MINCE_ETERNAL, Cleared(QID_MINCE10));
        yield return Delivered(QID_MINCE_ETERNAL, EID_MINCE_ETERNAL_C, L.MINCE_ETERNAL);
    }

    /// <summary>
    /// Offers an eternal quest once the series before it are done. Its one-shot flag is set together with the
    /// offer, so a quest that finds the list full is offered once there is room rather than never.
    /// </summary>
    private static GameController_greenhouse.EventRow Eternal(GameController_greenhouse.questID q, GameController_greenhouse.eventID e,
        params GameController_greenhouse.RuleTest[] seriesDone) =>
        Row(seriesDone.Append(Unset(e)).ToArray(), IfRoom(Offer(q), Set(e)));

    /// <summary>
    /// Tests only that q is cleared; e is passed on to DeliveryNotice and not checked here, unlike
    /// the Unset test in BlueBirdRows.
    /// </summary>
    private static GameController_greenhouse.EventRow Delivered(GameController_greenhouse.questID q, GameController_greenhouse.eventID e, BalloonLines line) =>
        Row(When(Cleared(q)), DeliveryNotice(q, e, line));

    private static IEnumerable<GameController_greenhouse.EventRow> CreatureRows()
    {
        foreach (var (word, opener) in new[]
                 {
                     ("FROG", IsSet(EID_TUTORIAL_ANIMAL2_C)), ("MOGURA", Seen(CID_SHOP_MOGURA)), ("BIRD", Seen(CID_SHOP_BIRD)),
                     ("BUTTERFLY", Seen(CID_SHOP_BUTTERFLY)), ("RIZARD", Seen(CID_SHOP_RIZARD)), ("MAN", Seen(CID_WITCH6)),
                 })
        {
            yield return Offered(Q($"QID_{word}1"), opener);
            // The doubled braces leave a literal {k} for Links to fill, so FROG passes
            // EID_FROG{k}_C and QID_FROG{k}. The third quest gets a plain notice below, as no
            // fourth follows it here.
            foreach (var row in Links($"EID_{word}{{k}}_C", $"QID_{word}{{k}}", 1, 2)) yield return row;
            yield return Noticed(Q($"QID_{word}3"), E($"EID_{word}3_C"));
        }
    }

    private static IEnumerable<GameController_greenhouse.EventRow> BlueBirdRows()
    {
        // Balloon, flag and offer share one IfRoom, so a full list holds back all three and the
        // remark cannot appear without its quest.
        yield return Row(When(NotHappened(QID_BLUEBIRD), BlueBirdCampaign()),
            IfRoom(Balloon(L.BLUEBIRD), Set(EID_BLUEBIRD), Offer(QID_BLUEBIRD)));
        yield return Row(When(Unset(EID_BLUEBIRD_C), Cleared(QID_BLUEBIRD)),
            Balloon(L.BLUEBIRD_C), Notice(QID_BLUEBIRD, EID_BLUEBIRD_C));
    }

    private static IEnumerable<GameController_greenhouse.EventRow> TranslatorRows()
    {
        var remarks = new[] { L.LINGUAL1_C, L.LINGUAL2_C, L.LINGUAL3_C, L.LINGUAL4_C, L.LINGUAL5_C };
        yield return Row(When(NotHappened(QID_LINGUAL1), Seen(CID_TRADER6)), IfRoom(Balloon(L.LINGUAL1), Offer(QID_LINGUAL1)));
        for (var k = 1; k <= 5; k++)
        {
            // The first quest is skipped because the row above the loop offers it with a remark.
            // Clearing QID_LINGUAL1 satisfies both the offer of QID_LINGUAL2 and that of
            // QID_LINGUAL1_2, so the two can be open together.
            if (k > 1) yield return Offered(Q($"QID_LINGUAL{k}"), Cleared(Q($"QID_LINGUAL{k - 1}")));
            yield return NoticedWithRemark(Q($"QID_LINGUAL{k}"), E($"EID_LINGUAL{k}_C"), remarks[k - 1]);
            yield return Offered(Q($"QID_LINGUAL{k}_2"), Cleared(Q($"QID_LINGUAL{k}")));
            yield return Noticed(Q($"QID_LINGUAL{k}_2"), E($"EID_LINGUAL{k}_2_C"));
        }
    }
}
