/*
 * Yields the one-good orders first, which stay unflagged, then the orders of several goods, which
 * flag each good. EveryOrgan and CommasLead come from VisitorQuestLines, but Mince is defined here
 * because its English suffix differs. The order of the segments sets both the string slot and the
 * flag position of a good.
 */
namespace Brindlewick.Quests.Text;

/// <summary>The later visitors' orders. Their English mince lines write "units" straight after the need.</summary>
internal static class LaterVisitorQuestLines
{
    public static IEnumerable<(string, QuestLines)> Rows()
    {
        var heart = Organ.Heart;
        // One segment serves three quests, which works because its records do not change after
        // creation.
        var greatKidney = Row.Of(From.Great(Organ.Kidney), 1, "Great Kidney ", " / 1", "腎臓上 ", "個 / 1個");

        yield return ("QID_OLDLADY1", Row.Single(Row.Of(From.Sum(heart), 1, "Heart ", " / 1", "心臓 ", "個 / 1個")));
        yield return ("QID_OLDLADY2", Row.Single(Mince(10)));
        yield return ("QID_RAIN1", Row.Single(greatKidney));
        yield return ("QID_RAIN2", Row.Single(greatKidney));
        yield return ("QID_RAIN3", Row.Single(greatKidney));
        yield return ("QID_ARM1", Row.Single(Row.Of(From.Pickled(Organ.Colon), 10, "Pickled Colon ", " / 10", "腸の浅漬け ", "個 / 10個")));
        yield return ("QID_ARM2", Row.Single(Mince(20)));
        yield return ("QID_ARM3", Row.Single(Row.Of(From.Excellent(heart), 5, "Excellent Heart ", " / 5", "心臓特上 ", "個 / 5個")));

        yield return ("QID_OLDLADY3", Row.Flagged(Mince(50),
            Row.Of(From.Sum(heart), 5, "\nHeart ", " / 5", "\n心臓 ", "個 / 5個")));
        yield return ("QID_OLDLADY4", Row.Flagged(Mince(50),
            Row.Of(From.Excellent(heart), 5, "\nExcellent Heart ", " / 5", "\n心臓特上 ", "個 / 5個")));
        // Without the bucket the comma moves from the end of the first good to the start of the
        // second, so the two strings still join with a single comma.
        yield return ("QID_RAIN4", Row.Flagged(
            Row.Of(From.Pickled(heart), 3, "Pickled Heart ", "/3,", "浅漬け心臓 ", "個/3個、")
                .Missing("Pickled Heart 0/3", "浅漬け心臓 0個/3個"),
            Row.Of(From.Pickled(Organ.Stomach), 3, "Stomach ", "/3", "胃 ", "個/3個")
                .Missing(",Stomach  0/3", "、胃 0個/3個")));
        yield return ("QID_ARM4", Row.Flagged(VisitorQuestLines.EveryOrgan(From.Excellent, 5, "Excellent Kidney ", "特上 腎臓 ")));

        // The comma goes ahead of the whole label, so without the bucket the Liver line is a
        // comma, the line break, then "Liver 0/2".
        var pickled = VisitorQuestLines.CommasLead(
            Row.Of(From.Pickled(Organ.Kidney), 2, "\nPickled Kidney ", "/2,", "\n浅漬け腎臓 ", "個/2個、"),
            Row.Of(From.Pickled(heart), 2, "Heart ", "/2,", "心臓 ", "個/2個、"),
            Row.Of(From.Pickled(Organ.Stomach), 2, "Stomach ", "/2,", "胃 ", "個/2個、"),
            Row.Of(From.Pickled(Organ.Liver), 2, "\nLiver ", "/2,", "\n肝臓 ", "個/2個、"),
            Row.Of(From.Pickled(Organ.Colon), 2, "Colon ", "/2", "腸 ", "個/2個"));
        // The excellent heart fills str[0] and the first flag; the pickled goods follow in slots 1
        // to 5, starting on a new line through the first label.
        yield return ("QID_BLACK6", Row.Flagged(
            [Row.Of(From.Excellent(heart), 2, "Excellent Heart ", "/2", "心臓特上 ", "個/2個"), .. pickled]));
    }

    static LineSegment Mince(int n) => Row.Of(From.Mince, n, "Mincemeat ", " / " + n + "units", "挽肉 ", Row.Jp(n, "ケ"));
}
