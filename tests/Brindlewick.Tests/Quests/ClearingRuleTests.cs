/*
 * Drives the rules by which the greenhouse controller clears quests. A test offers quests on a
 * QuestGreenhouse, changes levels, stocks, creatures or counters, calls checkClearQuest, and only
 * then reads Cleared. SetLevel and Put make an object on first use and keep it in _trees, _mince
 * or _bucket, so that later calls change the same one. Delivered quests and translator quests are
 * shown to clear without an offer, while level and report quests must be offered first.
 */
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

public sealed class ClearingRuleTests : IDisposable
{
    private readonly HeadlessDriver _d = new(_ => { });
    private readonly QuestGreenhouse _gh;

    /// <summary>
    /// The test framework makes a new instance for each case, so a case starts with its own scene
    /// and greenhouse and with the object fields empty. The driver's initializer has already run
    /// when this uses it.
    /// </summary>
    public ClearingRuleTests() => _gh = QuestGreenhouse.In(_d);

    public void Dispose() => _d.Dispose();

    // The level each LEVEL1..LEVEL15 quest waits for, written out from the orders.
    private static readonly Dictionary<string, int[]> Levels = new()
    {
        ["QID_ZINZOU_LEVEL"] = new[] { 2, 5, 8, 10, 18, 22, 25, 30, 36, 42, 50, 60, 70, 85, 100 },
        ["QID_SHINZOU_LEVEL"] = new[] { 2, 3, 5, 7, 10, 14, 18, 25, 30, 37, 45, 53, 65, 80, 100 },
        ["QID_STOMACHE_LEVEL"] = new[] { 3, 6, 9, 12, 16, 20, 24, 28, 33, 38, 43, 50, 60, 75, 100 },
        ["QID_KANZOU_LEVEL"] = new[] { 3, 5, 7, 10, 14, 18, 22, 27, 33, 40, 50, 60, 70, 85, 100 },
        ["QID_CHOU_LEVEL"] = new[] { 5, 8, 12, 17, 23, 28, 33, 40, 47, 55, 63, 71, 80, 90, 100 },
        ["QID_WATER_LEVEL"] = new[] { 2, 3, 5, 8, 13, 20, 27, 35, 43, 51, 60, 70, 80, 90, 100 },
        ["QID_MINCE_LEVEL"] = new[] { 3, 7, 12, 18, 25, 32, 40, 48, 56, 64, 72, 80, 88, 95, 100 },
        ["QID_POISON_LEVEL"] = new[] { 3, 5, 8, 13, 18, 24, 30, 37, 44, 51, 59, 67, 77, 88, 100 },
    };

    /// <summary>
    /// The place in the array gives the quest number: the third entry of "QID_WATER_LEVEL" makes
    /// QID_WATER_LEVEL3 with level 5. Eight prefixes with 15 levels each give 120 cases.
    /// </summary>
    public static TheoryData<string, int> LevelQuests()
    {
        var data = new TheoryData<string, int>();
        foreach (var (prefix, levels) in Levels)
            for (var i = 0; i < levels.Length; i++) data.Add(prefix + (i + 1), levels[i]);
        return data;
    }

    /// <summary>Sets the level that a level quest of this name measures, making its object when needed.</summary>
    private void SetLevel(string quest, int level)
    {
        // The index found in OrganWords is also the number passed to AddTree, so both must use the
        // same organ order. It is -1 for the can, mince and poison quests, and whatever matches
        // none of the names ends at the bucket.
        var organ = Array.FindIndex(DeliveryRules.OrganWords, w => quest.StartsWith($"QID_{w}_LEVEL", StringComparison.Ordinal));
        if (organ >= 0) (_trees[organ] ??= _gh.AddTree(organ)).level = level;
        else if (quest.StartsWith("QID_WATER", StringComparison.Ordinal)) _gh.WateringCan.level = level;
        else if (quest.StartsWith("QID_MINCE", StringComparison.Ordinal)) (_mince ??= _gh.AddMince()).level = level;
        else (_bucket ??= _gh.AddBucket()).level = level;
    }

    /// <summary>
    /// Indexed by organ, and null until a quest needs that tree.
    /// </summary>
    private readonly OrganTree?[] _trees = new OrganTree?[5];
    private Mince? _mince;
    private Bucket? _bucket;

    [Theory]
    [MemberData(nameof(LevelQuests))]
    public void A_level_quest_clears_at_its_level_and_not_one_below(string quest, int level)
    {
        var id = Enum.Parse<questID>(quest);
        // The level is reached before the offer, so the first check shows that the level alone
        // does not clear the quest.
        SetLevel(quest, level);
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(id), "cleared before it was offered");

        _gh.Offer(id);
        // The level must drop before the next check: it still stands at the goal from the first
        // part, and checking right after the offer would clear the quest.
        SetLevel(quest, level - 1);
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(id), "cleared one level below");

        SetLevel(quest, level);
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(id));
    }

    [Theory]
    [InlineData(questID.QID_SHINZOU_LEVEL1)]
    [InlineData(questID.QID_MINCE_LEVEL1)]
    [InlineData(questID.QID_POISON_LEVEL1)]
    public void A_level_quest_waits_for_its_object(questID id)
    {
        _gh.Offer(id);
        // The kidney tree and the can are at the top, but none of these quests measures them.
        // Their own objects, the heart tree, mince machine and bucket, are absent.
        _gh.AddTree(0).level = 100;
        _gh.WateringCan.level = 100;
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(id));
    }

    [Theory]
    [InlineData(animalID.AID_FROG, "FROG")]
    [InlineData(animalID.AID_MOGURA, "MOGURA")]
    [InlineData(animalID.AID_BIRD, "BIRD")]
    [InlineData(animalID.AID_BUTTERFLY, "BUTTERFLY")]
    [InlineData(animalID.AID_RIZARD, "RIZARD")]
    [InlineData(animalID.AID_MAN, "MAN")]
    public void Creature_quests_count_every_owned_creature_of_their_kind(animalID kind, string word)
    {
        // The numbers of creatures that quests 1, 2 and 3 of a kind wait for.
        var steps = new[] { 2, 3, 5 };
        for (var i = 0; i < 3; i++) _gh.Offer(Enum.Parse<questID>($"QID_{word}{i + 1}"));
        var other = kind == animalID.AID_FROG ? animalID.AID_MAN : animalID.AID_FROG;
        // Nine creatures of another kind would meet all three needs at once if kinds were mixed
        // up.
        for (var n = 0; n < 9; n++) _gh.AddAnimal(other);
        for (var owned = 1; owned <= 5; owned++)
        {
            // Alternating states show that moving and stopping creatures both count.
            _gh.AddAnimal(kind, state: owned % 2 == 0 ? Animal.animalState.AS_MOVING : Animal.animalState.AS_STOPPING);
            _gh.checkClearQuest();
            // All three quests are looked at on each round, so with 3 owned the first two must be
            // cleared and the third still open.
            for (var i = 0; i < 3; i++)
                Assert.Equal(owned >= steps[i], _gh.Cleared(Enum.Parse<questID>($"QID_{word}{i + 1}")));
        }
    }

    [Theory]
    [InlineData(animalID.AID_FROG, "FROG")]
    [InlineData(animalID.AID_BIRD, "BIRD")]
    [InlineData(animalID.AID_MAN, "MAN")]
    public void Creature_level_quests_look_at_the_best_creature_of_their_kind(animalID kind, string word)
    {
        var steps = new[] { 2, 5, 10 };
        for (var i = 0; i < 3; i++) _gh.Offer(Enum.Parse<questID>($"QID_{word}_LEVEL{i + 1}"));
        // A mole at level 10 would clear all three quests at once if its kind were ignored.
        _gh.AddAnimal(kind == animalID.AID_MOGURA ? animalID.AID_RIZARD : animalID.AID_MOGURA, level: 10);
        _gh.AddAnimal(kind, level: 1);
        // The creature that rises is the second of its kind, so a rule that read only the first
        // would stay at level 1.
        var best = _gh.AddAnimal(kind, level: 1);
        // The levels stand on both sides of each step: 1 and 2, 4 and 5, 9 and 10.
        foreach (var level in new[] { 1, 2, 4, 5, 9, 10 })
        {
            best.level = level;
            _gh.checkClearQuest();
            for (var i = 0; i < 3; i++)
                Assert.Equal(level >= steps[i], _gh.Cleared(Enum.Parse<questID>($"QID_{word}_LEVEL{i + 1}")));
        }
    }

    [Theory]
    [InlineData(questID.QID_HELPER1, 1)]
    [InlineData(questID.QID_HELPER2, 3)]
    [InlineData(questID.QID_HELPER3, 5)]
    [InlineData(questID.QID_HELPER4, 10)]
    [InlineData(questID.QID_HELPER5, 20)]
    [InlineData(questID.QID_HELPER6, 30)]
    [InlineData(questID.QID_HELPER7, 45)]
    [InlineData(questID.QID_HELPER8, 60)]
    [InlineData(questID.QID_HELPER9, 80)]
    [InlineData(questID.QID_HELPER10, 100)]
    [InlineData(questID.QID_ED_HELPER, 500)]
    public void Sap_quests_count_the_sap_fruit_of_every_tree(questID id, int sum)
    {
        _gh.Offer(id);
        var kidney = _gh.AddTree(0);
        var colon = _gh.AddTree(4);
        kidney.helperSum = sum / 2;
        // The two trees together stay one short. For 5 they hold 2 and 2, for 500 they hold 250
        // and 249, and for 1 both are empty. Neither tree reaches the goal alone when it is above
        // 1.
        colon.helperSum = sum - sum / 2 - 1;
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(id));
        colon.helperSum++;
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(id));
    }

    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(4, 4, true)]
    [InlineData(6, 5, false)]
    [InlineData(6, 6, true)]
    public void The_blue_bird_wants_the_set_number_of_woodpeckers(int wanted, int owned, bool cleared)
    {
        // The number wanted comes from this setting and not from the rule: 4 birds are enough when
        // it is 4, while 5 are too few when it is 6.
        _gh.BlueBirdNum = wanted;
        _gh.Offer(questID.QID_BLUEBIRD);
        for (var i = 0; i < owned; i++) _gh.AddAnimal(animalID.AID_BIRD);
        _gh.checkClearQuest();
        Assert.Equal(cleared, _gh.Cleared(questID.QID_BLUEBIRD));
    }

    /// <summary>
    /// These objects are added directly and not kept in the fields, so a later SetLevel or Put in
    /// the same test would add a second one.
    /// </summary>
    private void AllAtTopLevel()
    {
        for (var o = 0; o < 5; o++) _gh.AddTree(o).level = 100;
        _gh.WateringCan.level = 100;
        _gh.AddMince().level = 100;
        _gh.AddBucket().level = 100;
    }

    [Fact]
    public void The_ending_level_goal_needs_everything_at_exactly_the_top_level()
    {
        _gh.Offer(questID.QID_ED_LEVEL);
        AllAtTopLevel();
        _gh.WateringCan.level = 99;
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(questID.QID_ED_LEVEL));
        // One level too high must fail just like one too low, which a "at least 100" rule would
        // not do.
        _gh.WateringCan.level = 101;
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(questID.QID_ED_LEVEL), "the top level is matched exactly");
        _gh.WateringCan.level = 100;
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(questID.QID_ED_LEVEL));
    }

    [Fact]
    public void The_ending_level_goal_stays_open_without_the_colon_tree()
    {
        _gh.Offer(questID.QID_ED_LEVEL);
        // Stops before organ 4, the colon tree. Everything else is at the top, so only the missing
        // tree can hold the goal open.
        for (var o = 0; o < 4; o++) _gh.AddTree(o).level = 100;
        _gh.WateringCan.level = 100;
        _gh.AddMince().level = 100;
        _gh.AddBucket().level = 100;
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(questID.QID_ED_LEVEL));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_ending_creature_goal_wants_more_than_29_of_every_kind(int fewest, bool cleared)
    {
        _gh.Offer(questID.QID_ED_ANIMAL);
        // The lizards alone decide the case: the other kinds have 31, so 29 lizards must keep the
        // goal open and 30 must clear it.
        foreach (var kind in Enum.GetValues<animalID>())
            for (var i = 0; i < (kind == animalID.AID_RIZARD ? fewest : 31); i++) _gh.AddAnimal(kind);
        _gh.checkClearQuest();
        Assert.Equal(cleared, _gh.Cleared(questID.QID_ED_ANIMAL));
    }

    [Fact]
    public void A_delivered_quest_is_cleared_once_without_being_offered()
    {
        // With nothing offered and nothing delivered, a check leaves all quests uncleared.
        _gh.checkClearQuest();
        Assert.DoesNotContain(true, _gh.IsQuestCleared);

        _gh.Ended = questID.QID_DOLL1;
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(questID.QID_DOLL1));
        // The check uses up the delivery by setting Ended back to QID_DUMMYLAST, so the next check
        // does not find it again. The quest was not on the list, and the count must stay at 0.
        Assert.Equal(questID.QID_DUMMYLAST, _gh.Ended);
        Assert.Equal(0, _gh.CurrentQuestNum);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(9999)]
    public void A_delivered_quest_outside_the_quests_is_dropped(int value)
    {
        _gh.Ended = (questID)value;
        _gh.checkClearQuest();
        // The value is reset as after a real delivery, but no quest is marked as cleared.
        Assert.Equal(questID.QID_DUMMYLAST, _gh.Ended);
        Assert.DoesNotContain(true, _gh.IsQuestCleared);
    }

    /// <summary>
    /// Picks the quests by the end of their names. A new report quest joins by itself, and the test
    /// then needs a conversation of the matching name, or Enum.Parse throws.
    /// </summary>
    public static TheoryData<string> ReportQuests() =>
        new(Enum.GetNames<questID>().Where(n => n.EndsWith("_CLEAR", StringComparison.Ordinal)));

    [Theory]
    [MemberData(nameof(ReportQuests))]
    public void A_report_clears_once_its_conversation_has_been_seen(string quest)
    {
        var id = Enum.Parse<questID>(quest);
        // Doctor reports wait for a conversation named after MAN: QID_DOCTOR3_CLEAR gives
        // CID_MAN3_CLEAR. For the others only the "QID" in front is replaced by "CID".
        var conv = quest.StartsWith("QID_DOCTOR", StringComparison.Ordinal)
            ? Enum.Parse<convID>("CID_MAN" + quest["QID_DOCTOR".Length..])
            : Enum.Parse<convID>("CID" + quest[3..]);
        _gh.See(conv);
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(id), "cleared before it was offered");
        // The conversation was seen before the offer and still counts, so nothing has to be seen
        // again.
        _gh.Offer(id);
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(id));
    }

    [Fact]
    public void A_doctor_report_does_not_wait_for_its_own_name()
    {
        _gh.Offer(questID.QID_DOCTOR3_CLEAR);
        // The number has to match as well: the conversation for report 2 leaves report 3 open.
        _gh.See(convID.CID_MAN2_CLEAR);
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(questID.QID_DOCTOR3_CLEAR));
    }

    /// <summary>
    /// Each name needs its own case in Put, except the QID_BLACK ones, which the default case
    /// handles by their last digit.
    /// </summary>
    public static TheoryData<string> StockRules() => new()
    {
        "QID_TUTORIAL1_1", "QID_TUTORIAL1_2_1", "QID_TUTORIAL_Q2", "QID_TUTORIAL_MINCE_1", "QID_TUTORIAL_MINCE_2",
        "QID_TUTORIAL_DEAD_2", "QID_TUTORIAL_TREEWATER", "QID_TUTORIAL_SCISSOR", "QID_TUTORIAL_AUTOMINCE",
        "QID_BLACK1", "QID_BLACK2", "QID_BLACK3", "QID_BLACK4", "QID_BLACK5",
    };

    /// <summary>Gives the stock or counter a stock rule looks at the value n.</summary>
    private void Put(string quest, int n)
    {
        switch (quest)
        {
            case "QID_TUTORIAL1_1": (_trees[0] ??= _gh.AddTree(0)).currentWater = n; break;
            case "QID_TUTORIAL1_2_1": (_trees[0] ??= _gh.AddTree(0)).fruitInventory[0] = n; break;
            case "QID_TUTORIAL_Q2": (_trees[0] ??= _gh.AddTree(0)).fruitInventory[1] = n; break;
            case "QID_TUTORIAL_MINCE_1": (_mince ??= _gh.AddMince()).currentMeat = n; break;
            case "QID_TUTORIAL_MINCE_2": (_mince ??= _gh.AddMince()).minceInventory = n; break;
            // Slot 3 is the pickled liver, so the other organs in the bucket stay as they were
            // made.
            case "QID_TUTORIAL_DEAD_2": (_bucket ??= _gh.AddBucket()).organInventory[3] = n; break;
            // Counters takes all three values at once, so the other two are set to 0 and cannot
            // clear the quest by accident.
            case "QID_TUTORIAL_TREEWATER": _gh.Counters(n, 0, 0); break;
            case "QID_TUTORIAL_SCISSOR": _gh.Counters(0, n, 0); break;
            case "QID_TUTORIAL_AUTOMINCE": _gh.Counters(0, 0, n); break;
            default:
                // The last digit gives the organ: QID_BLACK4 is '4' - '1' = 3, the liver tree.
                // Slot 2 holds its excellent fruit. A name that does not end in 1 to 5 would fall
                // outside _trees.
                var organ = quest[^1] - '1';
                (_trees[organ] ??= _gh.AddTree(organ)).fruitInventory[2] = n;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(StockRules))]
    public void A_stock_rule_clears_once_its_stock_is_not_empty(string quest)
    {
        var id = Enum.Parse<questID>(quest);
        _gh.Offer(id);
        // Putting 0 already makes the object, so the first check fails because of the empty stock
        // and not because the object is missing. The 1 put in later is the smallest amount that
        // clears.
        Put(quest, 0);
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(id));
        Put(quest, 1);
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(id));
    }

    [Fact]
    public void The_frog_work_tutorial_waits_for_a_frog_at_its_working_place()
    {
        _gh.Offer(questID.QID_TUTORIAL_ANIMAL_1);
        _gh.Offer(questID.QID_TUTORIAL_ANIMAL_2);
        // A bird in the working state is no frog, so it must not clear the first tutorial.
        _gh.AddAnimal(animalID.AID_BIRD, state: Animal.animalState.AS_ENABLED);
        _gh.checkClearQuest();
        Assert.False(_gh.Cleared(questID.QID_TUTORIAL_ANIMAL_1));
        var frog = _gh.AddAnimal(animalID.AID_FROG, state: Animal.animalState.AS_MOVING);
        _gh.AddAnimal(animalID.AID_FROG, state: Animal.animalState.AS_STOPPING);
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(questID.QID_TUTORIAL_ANIMAL_1));
        // Frogs that are moving or stopping are enough for the first tutorial but not for the
        // second.
        Assert.False(_gh.Cleared(questID.QID_TUTORIAL_ANIMAL_2));
        // The frog already owned changes state, with no new one added, so the state is what clears
        // the second tutorial.
        frog.currentState = Animal.animalState.AS_ENABLED;
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(questID.QID_TUTORIAL_ANIMAL_2));
    }

    [Fact]
    public void Translator_quests_clear_without_an_offer()
    {
        // One translator and one event are given and nothing is offered. Two of the four quests
        // clear while the other two stay open, so neither the translator nor the event clears the
        // whole group.
        _gh.OwnTranslator(0);
        _gh.Happen(eventID.EID_SHINZOU_L_5);
        _gh.checkClearQuest();
        Assert.True(_gh.Cleared(questID.QID_LINGUAL1));
        Assert.True(_gh.Cleared(questID.QID_LINGUAL2_2));
        Assert.False(_gh.Cleared(questID.QID_LINGUAL2));
        Assert.False(_gh.Cleared(questID.QID_LINGUAL1_2));
        Assert.Equal(0, _gh.CurrentQuestNum);
    }

    [Fact]
    public void The_list_has_room_until_it_holds_its_grid()
    {
        // A grid of 2 by 2 holds four quests.
        _gh.Room = (2, 2);
        for (var i = 0; i < 4; i++)
        {
            Assert.True(_gh.canAddQuest());
            // Going up by two gives four different quests, and room is checked before each is
            // offered.
            _gh.Offer(questID.QID_DOLL1 + 2 * i);
        }
        Assert.False(_gh.canAddQuest());
        // Delivering a quest that is on the list takes it off, so the count goes from 4 to 3 and a
        // place is free again.
        _gh.Ended = questID.QID_DOLL1;
        _gh.checkClearQuest();
        Assert.True(_gh.canAddQuest());
        Assert.Equal(3, _gh.CurrentQuestNum);
    }
}
