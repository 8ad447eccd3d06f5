/*
 * Yields the visitors' rows: one-good orders through the small helpers Fruit, Mince and Pickled,
 * then orders of several goods spelled out with Row.Of, because their line breaks sit in different
 * places in the two languages. EveryOrgan builds the five-organ lists and CommasLead adjusts their
 * missing lines; the ending and later-visitor tables call both, so a change to either shows there
 * too. In a flagged order, segment k fills str[k] and flag k, so the order of the goods matters to
 * the caller.
 */
namespace Brindlewick.Quests.Text;

/// <summary>
/// The visitors' orders, one row per ordered good. Orders of one good never mark themselves as met
/// (the doctor's last two do); orders of several goods flag every good.
/// </summary>
internal static class VisitorQuestLines
{
    /// <summary>
    /// Takes any stock counted with 個, which is why Pickled can reuse it. Both suffixes come from
    /// n, so the need shown and the need tested cannot drift apart.
    /// </summary>
    static LineSegment Fruit(Stock s, int n, string en, string jp) => Row.Of(s, n, en, Row.En(n), jp, Row.Jp(n));
    /// <summary>
    /// Gives "Mincemeat 3 / 5 units" for a need of 5; Japanese uses the counter ケ instead of 個.
    /// </summary>
    static LineSegment Mince(int n) => Row.Of(From.Mince, n, "Mincemeat ", Row.En(n) + " units", "挽肉 ", Row.Jp(n, "ケ"));
    static LineSegment Pickled(Organ o, int n) => Fruit(From.Pickled(o), n, "Pickled " + o.En + " ", o.Jp + "の浅漬け ");

    public static IEnumerable<(string, QuestLines)> Rows()
    {
        var kidney = Organ.Kidney;
        var heart = Organ.Heart;
        var stomach = Organ.Stomach;

        yield return ("QID_TUTORIAL1_2", Row.Single(Fruit(From.Sum(kidney), 1, "Kidney ", "腎臓 ")));
        yield return ("QID_DOLL1", Row.Single(Fruit(From.Great(kidney), 1, "Great Kidney ", "腎臓上 ")));
        yield return ("QID_DOLL2", Row.Single(Pickled(stomach, 1)));
        yield return ("QID_DOLL3", Row.Single(Pickled(Organ.Liver, 1)));
        yield return ("QID_CAT1", Row.Single(Mince(5)));
        yield return ("QID_CAT2", Row.Single(Fruit(From.Great(heart), 1, "Great Heart ", "心臓上 ")));
        yield return ("QID_CAT3", Row.Single(Fruit(From.Great(heart), 10, "Great Heart ", "心臓上 ")));
        yield return ("QID_CAT4", Row.Single(Fruit(From.Excellent(heart), 1, "Excellent Heart ", "心臓特上 ")));
        yield return ("QID_ANIMAL1", Row.Single(Mince(10)));
        yield return ("QID_ANIMAL2", Row.Single(Mince(20)));
        yield return ("QID_ANIMAL3", Row.Single(Mince(30)));
        yield return ("QID_ANIMAL4", Row.Single(Mince(50)));
        yield return ("QID_ANIMAL5", Row.Single(Mince(100)));
        yield return ("QID_MURABITO1", Row.Single(Fruit(From.Great(kidney), 3, "Great Kidney ", "腎臓上 ")));
        yield return ("QID_MURABITO2", Row.Single(Mince(15)));
        yield return ("QID_MURABITO3", Row.Single(Mince(30)));
        yield return ("QID_MURABITO4", Row.Single(Pickled(kidney, 10)));
        // With one flagged segment no flag is added: Fill turns the false flag from Begin to true
        // once the sum reaches 70.
        yield return ("QID_DOCTOR4", Row.Flagged(Fruit(From.Sum(kidney), 70, "Kidney ", "腎臓 ")));
        yield return ("QID_DOCTOR5", Row.Flagged(Pickled(kidney, 5)));
        yield return ("QID_BOY1", Row.Single(Pickled(heart, 1)));
        yield return ("QID_BOY2", Row.Single(Pickled(stomach, 1)));
        yield return ("QID_BOY3", Row.Single(Pickled(Organ.Colon, 1)));
        yield return ("QID_WITCH1", Row.Single(Mince(50)));
        yield return ("QID_WITCH2", Row.Single(Fruit(From.Sum(heart), 70, "Heart ", "心臓 ")));
        yield return ("QID_WITCH3", Row.Single(Mince(100)));

        // Orders of several goods: English ends each good but the last with a line break,
        // Japanese starts each good but the first with one.
        yield return ("QID_MURABITO5", Row.Flagged(
            Row.Of(From.Great(heart), 10, "Great Heart ", " / 10\n", "心臓上 ", "個 / 10個"),
            Row.Of(From.Great(stomach), 10, "Great Stomach ", " / 10", "\n胃上 ", "個 / 10個")));
        // The goods come from different objects, so one can be missing while the other is live.
        // With no mince machine the second line reads "Mincemeat 0 / 50 units" and its flag is
        // false, whatever the kidney line shows.
        yield return ("QID_MURABITO6", Row.Flagged(
            Row.Of(From.Excellent(kidney), 20, "Excellent Kidney ", " / 20\n", "腎臓特上 ", "個 / 20個"),
            Row.Of(From.Mince, 50, "Mincemeat ", " / 50 units", "\n挽肉 ", "ケ / 50ケ")));
        yield return ("QID_DOCTOR1", Row.Flagged(
            Row.Of(From.Sum(kidney), 10, "Kidney ", " / 10\n", "腎臓 ", "個 / 10個"),
            Row.Of(From.Sum(heart), 10, "Heart ", " / 10", "\n心臓 ", "個 / 10個")));
        // Needs are written twice, as the number that sets the flag and inside both suffixes, so a
        // changed need must be edited in all three places.
        yield return ("QID_DOCTOR2", Row.Flagged(
            Row.Of(From.Sum(kidney), 40, "Kidney ", " / 40\n", "腎臓 ", "個 / 40個"),
            Row.Of(From.Sum(heart), 30, "Heart ", " / 30\n", "\n心臓 ", "個 / 30個"),
            Row.Of(From.Sum(stomach), 20, "Stomach ", " / 20", "\n胃 ", "個 / 20個")));
        yield return ("QID_DOCTOR3", Row.Flagged(
            Row.Of(From.Excellent(kidney), 5, "Excellent Kidney ", " / 5\n", "腎臓特上 ", "個 / 5個"),
            Row.Of(From.Excellent(heart), 5, "Excellent Heart ", " / 5", "\n心臓特上 ", "個 / 5個")));
        yield return ("QID_WITCH4", Row.Flagged(
            Row.Of(From.Mince, 100, "Mincemeat ", " / 100 units\n", "挽肉 ", "ケ / 100ケ"),
            Row.Of(From.Sum(heart), 100, "Heart ", " / 100", "\n心臓 ", "個 / 100個")));
        yield return ("QID_WITCH5", Row.Flagged(
            Row.Of(From.Mince, 200, "Mincemeat ", " / 200 units\n", "挽肉 ", "ケ / 200ケ"),
            Row.Of(From.Sum(heart), 200, "Heart ", " / 200", "\n心臓 ", "個 / 200個")));

        // Position gives the quest number: QID_TRADER3 asks for 50 excellent fruits of each organ.
        int[] merchantNeeds = { 20, 30, 50, 80, 120 };
        for (int k = 1; k <= merchantNeeds.Length; k++)
            yield return ("QID_TRADER" + k, Row.Flagged(EveryOrgan(From.Excellent, merchantNeeds[k - 1], "Excellent Kidney ", "特上 腎臓 ")));
    }

    /// <summary>
    /// Five goods, one per organ, on three lines (kidney and heart, stomach and liver, colon);
    /// only the first label names the quality or the pickling. Shared with the ending orders.
    /// </summary>
    public static LineSegment[] EveryOrgan(Func<Organ, Stock> stock, int n, string enFirst, string jpFirst)
    {
        // Labels are matched to Organ.All by position, so the two orders must stay the same. The
        // line breaks before the third and fifth labels make the three lines.
        string[] en = { enFirst, "Heart ", "\nStomach ", "Liver ", "\nColon " };
        string[] jp = { jpFirst, "心臓 ", "\n胃 ", "肝臓 ", "\n腸 " };
        var segments = new LineSegment[5];
        for (int i = 0; i < 5; i++)
        {
            // The last good takes no comma in either language, as nothing follows it.
            string comma = i == 4 ? "" : ",", touten = i == 4 ? "" : "、";
            // The stock function picks what is counted for the organ. With From.Excellent and n =
            // 20, a kidney tree holding 7 gives "Excellent Kidney 7 / 20,".
            segments[i] = Row.Of(stock(Organ.All[i]), n, en[i], Row.En(n) + comma, jp[i], Row.Jp(n) + touten);
        }
        return segments;
    }

    /// <summary>
    /// Without a bucket, the bucket's goods carry each comma at the start of the following good
    /// instead of at the end of the one before.
    /// </summary>
    public static LineSegment[] CommasLead(params LineSegment[] segments)
    {
        // A new array is filled and the segments passed in stay unchanged. Live words, stocks and
        // needs carry over; only the missing lines differ.
        var result = new LineSegment[segments.Length];
        for (int i = 0; i < segments.Length; i++)
        {
            var s = segments[i];
            // Looks at the live suffix of the good before, which still ends in its comma. The
            // comma must be the last character to count, and the first good has none before it.
            string enLead = i > 0 && segments[i - 1].En.Suffix.EndsWith(',') ? "," : "";
            string jpLead = i > 0 && segments[i - 1].Jp.Suffix.EndsWith('、') ? "、" : "";
            // The amount is a fixed 0, so this suits stocks that start at 0, not levels. A Heart
            // suffix of " / 100," after a kidney good with a comma gives ",Heart 0 / 100": one
            // comma put in front, its own trimmed from the end.
            result[i] = s.Missing(
                enLead + s.En.Label + "0" + s.En.Suffix.TrimEnd(','),
                jpLead + s.Jp.Label + "0" + s.Jp.Suffix.TrimEnd('、'));
        }
        return result;
    }
}
