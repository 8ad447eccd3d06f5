/*
 * Yields its rows in three shapes: Single shows one amount against a need, Flagged adds a done
 * flag per segment, and Pieces strings amounts together in str[0]. Flagged orders write one string
 * per segment, so the caller's array needs at least eight slots for QID_ED_LEVEL. Line breaks and
 * commas are part of the labels and suffixes, so adding or moving a segment means placing them
 * again in both languages.
 */
namespace Brindlewick.Quests.Text;

/// <summary>The time quests, the ending orders and the repeatable (eternal) quests that only show the stock.</summary>
internal static class EndingQuestLines
{
    /// <summary>Total harvested organs asked for by the time quests; the quest rules read the same table.</summary>
    public static readonly int[] TimeNeeds = { 100, 200, 300, 400, 500, 700, 1000, 1500, 2000, 3000, 5000, 10000 };

    public static IEnumerable<(string, QuestLines)> Rows()
    {
        for (int k = 1; k <= 11; k++)
        {
            // QID_TIME7 takes TimeNeeds[6] and reads "Organ 420 / 1000" with 420 organs in stock.
            int n = TimeNeeds[k - 1];
            yield return ("QID_TIME" + k, Row.Single(Row.Of(From.OrganTotal, n, "Organ ", Row.En(n), "臓器合計 ", Row.Jp(n))));
        }

        yield return ("QID_ED_DELI1", Row.Flagged(VisitorQuestLines.EveryOrgan(From.Average, 200, "Average Kidney ", "並 腎臓 ")));
        yield return ("QID_ED_DELI2", Row.Flagged(VisitorQuestLines.EveryOrgan(From.Great, 200, "Great Kidney ", "上 腎臓 ")));
        yield return ("QID_ED_DELI3_1", Row.Flagged(VisitorQuestLines.EveryOrgan(From.Excellent, 100, "Excellent Kidney ", "特上 腎臓 ")));
        yield return ("QID_ED_DELI3_2", Row.Flagged(VisitorQuestLines.EveryOrgan(From.Excellent, 200, "Excellent Kidney ", "特上 腎臓 ")));
        yield return ("QID_ED_DELI3_3", Row.Flagged(VisitorQuestLines.EveryOrgan(From.Excellent, 500, "Excellent Kidney ", "特上 腎臓 ")));
        // CommasLead rewrites only the lines shown when the bucket is missing; the live lines and
        // the needs stay as EveryOrgan built them.
        yield return ("QID_ED_DELI_DEAD", Row.Flagged(VisitorQuestLines.CommasLead(
            VisitorQuestLines.EveryOrgan(From.Pickled, 100, "Pickled Kidney ", "浅漬け 腎臓 "))));
        yield return ("QID_ED_DELI_MINCE1", Row.Single(Row.Of(From.Mince, 500, "Mincemeat ", " / 500 units", "挽肉 ", "ケ / 500ケ")));
        yield return ("QID_ED_DELI_MINCE2", Row.Single(Row.Of(From.Mince, 1200, "Mincemeat ", " / 1200 units", "挽肉 ", "ケ / 1200ケ")));

        // The languages break lines at different segments: English before Stomach, Colon and Meat
        // Grinder, Japanese before 肝臓 and じょうろ.
        yield return ("QID_ED_LEVEL", Row.Flagged(
            Level(From.TreeLevel(Organ.Kidney), "Kidney tree ", "腎臓 "),
            Level(From.TreeLevel(Organ.Heart), "Heart tree ", "心臓 "),
            Level(From.TreeLevel(Organ.Stomach), "\nStomach tree ", "胃 "),
            Level(From.TreeLevel(Organ.Liver), "Liver tree ", "\n肝臓 "),
            Level(From.TreeLevel(Organ.Colon), "\nColon tree ", "腸 "),
            Level(From.CanLevel, "Watering Can ", "\nじょうろ "),
            Level(From.MinceLevel, "\nMeat Grinder ", "挽肉器 "),
            Level(From.BucketLevel, "Tranquilade ", "息抜液 ", last: true)));

        // Creature counts can always be read, so a kind with none shows 0 and an unmet flag.
        yield return ("QID_ED_ANIMAL", Row.Flagged(
            Creatures(From.Frog, "Frog ", "カエル ", "匹"),
            Creatures(From.Mole, "Mole ", "もぐら ", "匹"),
            Creatures(From.Woodpecker, "\nWoodpecker ", "\nきつつき ", "羽"),
            Creatures(From.Butterfly, "Butterfly ", "ちょう ", "羽"),
            Creatures(From.Lizard, "\nLizard ", "\nトカゲ ", "匹"),
            Creatures(From.Homunculus, "Homunculus ", "ホムンクルス ", "体", last: true)));

        yield return ("QID_ED_HELPER", Row.Single(Row.Of(From.Sap, 500, "Sap ", " / 500 times", "樹液収集 ", "回 / 500回")));

        // With 3 average, 2 great and no excellent fruits the pieces join to "Kidney Average
        // 3,Great 2,Excellent 0". Without the tree, the Japanese first piece drops 並, so it needs
        // a missing line of its own.
        foreach (var organ in Organ.All)
            yield return ("QID_" + organ.QuestName + "_ETERNAL", Pieces(
                Piece(From.Average(organ), organ.En + " Average ", "", organ.Jp + "並 ", "個").Missing(organ.En + " Average 0", organ.Jp + " 0個"),
                Piece(From.Great(organ), ",Great ", "", "、上 ", "個"),
                Piece(From.Excellent(organ), ",Excellent ", "", "、特上 ", "個")));

        yield return ("QID_DEAD_ETERNAL", Pieces(
            Piece(From.Pickled(Organ.Kidney), "Pickled Kidney ", "", "腎臓 ", "個"),
            Piece(From.Pickled(Organ.Heart), ",Heart ", "", "、心臓 ", "個"),
            Piece(From.Pickled(Organ.Stomach), ",Stomach ", "", "、\n胃 ", "個"),
            Piece(From.Pickled(Organ.Liver), ",\nLiver ", "", "、肝臓 ", "個"),
            Piece(From.Pickled(Organ.Colon), ",Colon ", "", "、\n腸 ", "個")));

        // An amount of 0 or 1 takes the singular suffix, 2 and up the plural. The missing line is
        // fixed text, so SingularSuffix does not touch it.
        var mince = Piece(From.Mince, "Mincemeat ", "units", "挽肉 ", "ケ").Missing("Mincemeat 0 unit", "挽肉 0ケ");
        yield return ("QID_MINCE_ETERNAL", Pieces(mince with { En = mince.En with { SingularSuffix = "unit" } }));
    }

    /// <summary>
    /// Row.Of builds the missing line from the same suffix, so an object not owned keeps its comma:
    /// "Kidney tree 1 / 100,".
    /// </summary>
    static LineSegment Level(Stock stock, string en, string jp, bool last = false) =>
        Row.Of(stock, 100, en, " / 100" + (last ? "" : ","), jp, " / 100" + (last ? "" : "、"));

    static LineSegment Creatures(int kind, string en, string jp, string counter, bool last = false) =>
        Row.Of(From.Creatures(kind), 30, en, " / 30" + (last ? "" : ","), jp, Row.Jp(30, counter) + (last ? "" : "、"));

    /// <summary>A piece of a stock line: label and amount with a unit word, no need.</summary>
    static LineSegment Piece(Stock stock, string enLabel, string enUnit, string jpLabel, string jpUnit) =>
        Row.Of(stock, 0, enLabel, enUnit, jpLabel, jpUnit);

    /// <summary>
    /// With Flagged false the one unmet flag from Begin stays as it is, and the need of 0 set in
    /// Piece is not compared with the amount.
    /// </summary>
    static QuestLines Pieces(params LineSegment[] pieces) => new(pieces, Flagged: false, InPieces: true);
}
