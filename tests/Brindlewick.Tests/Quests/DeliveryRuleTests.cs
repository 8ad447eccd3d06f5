/*
 * Checks each delivery rule through its two operations: Holds, which says whether a stock
 * suffices, and Take, which removes the goods. Counted quests are driven from the hand-written
 * table in ExpectedDeliveries, which Holding turns into a FakeStock with exactly enough, one too
 * few or some to spare. Time quests and eternal quests have no fixed list of needs, so they get
 * tests of their own. Two further tests tie the controller's list of delivery quests to the rules
 * and to these rows, so that a quest added on one side alone fails.
 */
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

public class DeliveryRuleTests
{
    /// <summary>
    /// Keyed by quest, so ToDictionary throws if the expected table names the same quest twice.
    /// </summary>
    private static readonly Dictionary<questID, Need[]> Expected = ExpectedDeliveries.Counted().ToDictionary(r => r.Quest, r => r.Needs);

    /// <summary>
    /// Hands the quests over by name, and each theory parses the name back into its questID.
    /// </summary>
    public static TheoryData<string> CountedQuests() => new(Expected.Keys.Select(q => q.ToString()));

    /// <summary>
    /// Turns a missing rule into a failure that names the quest, instead of a null reference
    /// further on.
    /// </summary>
    private static DeliveryRule Rule(questID id) => DeliveryRules.Of(id) ?? throw new Xunit.Sdk.XunitException($"{id} has no delivery row");

    /// <summary>Puts a need's amount into the stock; a whole-tree need is spread over the three qualities.</summary>
    private static void Add(FakeStock s, Need n, int amount)
    {
        // The remainder of a whole-tree need goes to the excellent fruit so that the sum stays
        // exact: 10 becomes 3, 3 and 4, and 1 becomes 0, 0 and 1.
        switch (n.Stock)
        {
            case "total":
                s.FruitCounts[n.Organ][0] += amount / 3;
                s.FruitCounts[n.Organ][1] += amount / 3;
                s.FruitCounts[n.Organ][2] += amount - 2 * (amount / 3);
                break;
            case "avg": s.FruitCounts[n.Organ][0] += amount; break;
            case "great": s.FruitCounts[n.Organ][1] += amount; break;
            case "exc": s.FruitCounts[n.Organ][2] += amount; break;
            case "pickled": s.PickledCounts[n.Organ] += amount; break;
            default: s.MinceCount += amount; break;
        }
    }

    /// <summary>
    /// Builds a stock from the needs, each raised by extra, except that the need at index skip gets
    /// one less than its amount. The default of -1 matches no index, so nothing is short.
    /// </summary>
    private static FakeStock Holding(Need[] needs, int skip = -1, int extra = 0)
    {
        var s = new FakeStock();
        for (var i = 0; i < needs.Length; i++) Add(s, needs[i], needs[i].Amount + (i == skip ? -1 : extra));
        return s;
    }

    [Theory]
    [MemberData(nameof(CountedQuests))]
    public void A_quest_is_deliverable_at_its_amounts_and_not_one_below(string quest)
    {
        var id = Enum.Parse<questID>(quest);
        var needs = Expected[id];
        Assert.True(Rule(id).Holds(Holding(needs)));
        // Shorts one need at a time while the others stay exact, so a rule that leaves out any
        // single term is caught.
        for (var i = 0; i < needs.Length; i++)
            Assert.False(Rule(id).Holds(Holding(needs, skip: i)), $"{quest} held with one less of {needs[i]}");
    }

    [Theory]
    [MemberData(nameof(CountedQuests))]
    public void A_delivery_takes_exactly_what_was_tested(string quest)
    {
        var id = Enum.Parse<questID>(quest);
        var exact = Holding(Expected[id]);
        Rule(id).Take(exact);
        // The stock held nothing beyond the needs, so every one of its counts must come down to
        // zero.
        Assert.All(exact.Snapshot(), n => Assert.Equal(0, n));

        // With one more of everything asked for, exactly one of each stays behind.
        var more = Holding(Expected[id], extra: 1);
        Rule(id).Take(more);
        // The sum alone could hide one item too many taken here and one too few there, so the next
        // check also keeps each count at 0 or 1. For a whole-tree need of 3, the stock of 1, 1 and
        // 2 ends as 0, 0 and 1.
        Assert.Equal(Expected[id].Length, more.Snapshot().Sum());
        Assert.All(more.Snapshot(), n => Assert.InRange(n, 0, 1));
    }

    [Theory]
    [MemberData(nameof(CountedQuests))]
    public void A_missing_tree_bucket_or_mince_machine_fails_its_term(string quest)
    {
        var id = Enum.Parse<questID>(quest);
        foreach (var need in Expected[id])
        {
            // With 100 to spare of everything, the amounts cannot be what fails the rule, only the
            // absent object.
            var s = Holding(Expected[id], extra: 100);
            if (need.Stock == "pickled") s.HasBucket = false;
            else if (need.Stock == "mince") s.HasMince = false;
            else s.HasTree[need.Organ] = false;
            Assert.False(Rule(id).Holds(s), $"{quest} held without the object of {need}");
        }
    }

    [Fact]
    public void Exactly_the_listed_quests_are_delivered_from_the_list()
    {
        // The quest numbers written out as ranges, apart from the controller's own list. They add
        // up to 261: 1 + 36 + 125 + 10 + 50 + 1 + 19 + 8 + 11.
        static bool Listed(int i) =>
            i == 2 || (i >= 14 && i <= 84 && i % 2 == 0)
            || (i >= 86 && i <= 110) || (i >= 126 && i <= 150) || (i >= 166 && i <= 190) || (i >= 206 && i <= 230) || (i >= 246 && i <= 270)
            || (i >= 301 && i <= 310) || (i >= 326 && i <= 375) || i == 443 || (i >= 454 && i <= 472) || (i >= 476 && i <= 483)
            || (i >= 485 && i <= 505 && i % 2 == 1);

        var gh = new GameController_greenhouse();
        // Runs past both ends of the quest numbers, since the cast also accepts values the enum
        // does not define, and those must be answered with false.
        for (var i = -2; i <= 510; i++)
            Assert.True(Listed(i) == gh.isQuestDeli((questID)i), $"quest {i}");
        Assert.Equal(261, Enumerable.Range(0, 508).Count(i => gh.isQuestDeli((questID)i)));
    }

    [Fact]
    public void Every_quest_on_the_list_has_a_delivery_rule_and_a_row_of_these_tests()
    {
        // The counted rows, the time quests and the seven eternal quests must be exactly the quests the game
        // delivers from its list, so a quest added to the list without a rule (or a rule left behind) shows here.
        var tested = Expected.Keys
            .Concat(Enumerable.Range(0, ExpectedDeliveries.TimeCounts.Length).Select(k => questID.QID_TIME1 + k))
            .Concat(Enumerable.Range(0, 7).Select(k => questID.QID_ZINZOU_ETERNAL + k))
            .Select(q => (int)q).Order().ToArray();
        // The 243 counted rows, 11 time quests and 7 eternal quests make up the 261 listed ones.
        // Both sequences are in ascending order, so a quest that is missing, surplus or present in
        // two groups breaks the equality.
        var gh = new GameController_greenhouse();
        var listed = Enumerable.Range(0, 508).Where(i => gh.isQuestDeli((questID)i)).ToArray();
        Assert.Equal(listed, tested);
        Assert.All(listed, i => Assert.NotNull(DeliveryRules.Of((questID)i)));
    }

    [Theory]
    [InlineData(questID.QID_ZINZOU_LEVEL1)]
    [InlineData(questID.QID_DOLL1_CLEAR)]
    [InlineData(questID.QID_TUTORIAL1_2_1)]
    [InlineData(questID.QID_DUMMYLAST)]
    [InlineData((questID)600)]
    public void Other_quests_are_never_deliverable_and_take_nothing(questID id)
    {
        // This greenhouse has had no trees or machines added, so deli must also get through
        // without an exception when the quest has no rule.
        var gh = new GameController_greenhouse();
        Assert.False(gh.canDeli(id));
        gh.deli(id);
        Assert.Null(DeliveryRules.Of(id));
    }

    [Theory]
    [InlineData(0)] [InlineData(1)] [InlineData(5)] [InlineData(10)]
    public void A_time_quest_counts_all_fruit_of_all_trees(int k)
    {
        var id = questID.QID_TIME1 + k;
        var n = ExpectedDeliveries.TimeCounts[k];
        // Deals the fruit out over trees and qualities together. As 5 and 3 share no factor, 15
        // fruit put one in each of the 15 slots, so a rule that overlooks a tree or a quality
        // comes up short.
        FakeStock Spread(int total)
        {
            var s = new FakeStock();
            for (var i = 0; i < total; i++) s.FruitCounts[i % 5][i % 3]++;
            // 5000 equals the largest time count, so a rule that wrongly counted pickled organs or
            // mince would still hold at n - 1.
            s.PickledCounts[0] = 5000;
            s.MinceCount = 5000;
            return s;
        }
        Assert.True(Rule(id).Holds(Spread(n)));
        Assert.False(Rule(id).Holds(Spread(n - 1)), "pickled organs and mince must not count");
        var exact = Spread(n);
        Rule(id).Take(exact);
        Assert.All(exact.FruitCounts.SelectMany(f => f), c => Assert.Equal(0, c));
        Assert.Equal(5000, exact.MinceCount);
    }

    [Fact]
    public void A_time_quest_takes_the_cheapest_fruit_first_and_the_kidney_tree_first()
    {
        var s = new FakeStock();
        s.FruitCounts[0][0] = 30;
        s.FruitCounts[1][0] = 50;
        s.FruitCounts[0][1] = 40;
        s.FruitCounts[3][2] = 10;
        // The first time quest takes 100. The average fruit goes first, 30 kidneys and 50 hearts,
        // and the last 20 come from the 40 great kidneys. The heart tree's average fruit is
        // therefore used before the kidney tree's better fruit, and the excellent livers are not
        // reached.
        Rule(questID.QID_TIME1).Take(s);
        Assert.Equal(new[] { 0, 20, 0 }, s.FruitCounts[0]);
        Assert.Equal(new[] { 0, 0, 0 }, s.FruitCounts[1]);
        Assert.Equal(new[] { 0, 0, 10 }, s.FruitCounts[3]);
    }

    [Fact]
    public void A_time_quest_skips_an_absent_tree()
    {
        var s = new FakeStock();
        s.HasTree[1] = false;
        // The count is filled although the tree is absent, to show that its 500 fruit are neither
        // counted nor, further down, taken.
        s.FruitCounts[1][0] = 500;
        Assert.False(Rule(questID.QID_TIME1).Holds(s));
        // 60 kidneys and 40 stomachs reach the 100 without the heart tree.
        s.FruitCounts[0][0] = 60;
        s.FruitCounts[2][2] = 40;
        Assert.True(Rule(questID.QID_TIME1).Holds(s));
        Rule(questID.QID_TIME1).Take(s);
        Assert.Equal(0, s.FruitCounts[0].Sum() + s.FruitCounts[2].Sum());
        Assert.Equal(500, s.FruitCounts[1][0]);
    }

    [Theory]
    [InlineData(questID.QID_ZINZOU_ETERNAL, 0)]
    [InlineData(questID.QID_SHINZOU_ETERNAL, 1)]
    [InlineData(questID.QID_STOMACHE_ETERNAL, 2)]
    [InlineData(questID.QID_KANZOU_ETERNAL, 3)]
    [InlineData(questID.QID_CHOU_ETERNAL, 4)]
    public void A_tree_eternal_quest_wants_one_fruit_and_takes_the_whole_tree(questID id, int organ)
    {
        var s = new FakeStock();
        // The other four trees hold 9 each and the wanted one none, so only a look at the wrong
        // tree could make the rule hold.
        for (var o = 0; o < 5; o++) s.FruitCounts[o][0] = o == organ ? 0 : 9;
        Assert.False(Rule(id).Holds(s));
        s.FruitCounts[organ][2] = 1;
        Assert.True(Rule(id).Holds(s));
        s.FruitCounts[organ][0] = 7;
        s.FruitCounts[organ][1] = 3;
        Rule(id).Take(s);
        Assert.Equal(0, s.FruitCounts[organ].Sum());
        // Four trees with 9 fruit each are left untouched, which makes 36.
        Assert.Equal(36, s.FruitCounts.Sum(f => f.Sum()));
        s.HasTree[organ] = false;
        Assert.False(Rule(id).Holds(s));
    }

    [Fact]
    public void The_pickled_eternal_quest_wants_any_pickled_organ_and_takes_them_all()
    {
        var s = new FakeStock();
        // Mince alone must not satisfy the quest for pickled organs.
        s.MinceCount = 10;
        Assert.False(Rule(questID.QID_DEAD_ETERNAL).Holds(s));
        s.PickledCounts[4] = 1;
        Assert.True(Rule(questID.QID_DEAD_ETERNAL).Holds(s));
        s.PickledCounts[0] = 6;
        Rule(questID.QID_DEAD_ETERNAL).Take(s);
        Assert.Equal(new int[5], s.PickledCounts);
        Assert.Equal(10, s.MinceCount);
        // Stocked again before the bucket goes, so that the refusal comes from the missing bucket
        // and not from empty counts.
        s.PickledCounts[2] = 3;
        s.HasBucket = false;
        Assert.False(Rule(questID.QID_DEAD_ETERNAL).Holds(s));
    }

    [Fact]
    public void The_mince_eternal_quest_wants_one_piece_and_takes_them_all()
    {
        var s = new FakeStock();
        s.FruitCounts[0][0] = 4;
        Assert.False(Rule(questID.QID_MINCE_ETERNAL).Holds(s));
        s.MinceCount = 37;
        Assert.True(Rule(questID.QID_MINCE_ETERNAL).Holds(s));
        Rule(questID.QID_MINCE_ETERNAL).Take(s);
        Assert.Equal(0, s.MinceCount);
        Assert.Equal(4, s.FruitCounts[0][0]);
        // Refilled first, so that only the missing machine can make the rule fail.
        s.MinceCount = 5;
        s.HasMince = false;
        Assert.False(Rule(questID.QID_MINCE_ETERNAL).Holds(s));
    }

    /// <summary>
    /// ZINZOU1 takes any 3, the 1 average and then 2 great. ZINZOU_QMIX_2 takes 8 average and 2
    /// great, and ZINZOU_Q3_1 takes 10 excellent, each from its own quality only.
    /// </summary>
    [Theory]
    // average, great, excellent kidneys before, and after handing in
    [InlineData(questID.QID_ZINZOU1, 1, 5, 2, 0, 3, 2)]
    [InlineData(questID.QID_ZINZOU_QMIX_2, 10, 4, 0, 2, 2, 0)]
    [InlineData(questID.QID_ZINZOU_Q3_1, 4, 4, 12, 4, 4, 2)]
    public void Kidney_deliveries_leave_the_rest_of_the_stock(questID id, int a, int g, int e, int a2, int g2, int e2)
    {
        var s = new FakeStock();
        s.FruitCounts[0][0] = a;
        s.FruitCounts[0][1] = g;
        s.FruitCounts[0][2] = e;
        Assert.True(Rule(id).Holds(s));
        Rule(id).Take(s);
        Assert.Equal(new[] { a2, g2, e2 }, s.FruitCounts[0]);
    }

    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(5, 0, false)]
    [InlineData(5, 1, true)]
    public void A_mixed_quest_needs_both_qualities(int average, int great, bool deliverable)
    {
        // The quest wants 5 average and 1 great. Ten great kidneys do not stand in for the missing
        // average ones.
        var s = new FakeStock();
        s.FruitCounts[0][0] = average;
        s.FruitCounts[0][1] = great;
        Assert.Equal(deliverable, Rule(questID.QID_ZINZOU_QMIX_1).Holds(s));
    }

    [Fact]
    public void Quality_rows_count_only_their_quality()
    {
        var s = new FakeStock();
        for (var o = 0; o < 5; o++) s.FruitCounts[o][0] = 200;
        // One average kidney short of 200, while the 50 great ones bring the tree to 249. A rule
        // that summed the tree would wrongly hold.
        s.FruitCounts[0][0] = 199;
        s.FruitCounts[0][1] = 50;
        Assert.False(Rule(questID.QID_ED_DELI1).Holds(s));

        var black = new FakeStock();
        // One excellent heart where two are wanted, with pickled organs in plenty, so the heart
        // term alone decides.
        black.FruitCounts[1][2] = 1;
        Array.Fill(black.PickledCounts, 50);
        Assert.False(Rule(questID.QID_BLACK6).Holds(black));
    }

    [Fact]
    public void The_last_order_of_the_woman_in_black_tells_the_amounts_its_delivery_takes()
    {
        var terms = Rule(questID.QID_BLACK6).Terms;
        // Single throws unless exactly one term asks for excellent hearts, and below it also fails
        // if the pickled amounts differ between organs.
        int hearts = terms.Single(t => t.Stock == DeliveryStock.Excellent && t.Organ == (int)organID.OID_SHINZOU).Amount;
        int pickled = terms.Where(t => t.Stock == DeliveryStock.Pickled).Select(t => t.Amount).Distinct().Single();
        Assert.Equal(5, terms.Count(t => t.Stock == DeliveryStock.Pickled));
        Assert.EndsWith($"Deliver {hearts} Excellent Hearts and {pickled} Pickled Organs of each type.", QuestTextsFor(english: true)[(int)questID.QID_BLACK6]);
        Assert.EndsWith("特上の心臓と浅漬け全種を２個ずつ納品する。", QuestTextsFor(english: false)[(int)questID.QID_BLACK6]);
        // The Japanese text is compared with its number written in, so the amounts are pinned to 2
        // here as well.
        Assert.Equal(2, hearts);
        Assert.Equal(2, pickled);
    }
}
