/*
 * Checks quest lines on a greenhouse controller that holds real components. Each test places
 * trees, tools or creatures in a QuestTextGreenhouse, asks Lines for a quest, and compares the
 * text slots and the met flags. English is expected outside a LanguageScope, which switches the
 * language until it is disposed. Amounts that were never placed matter as much as the placed ones,
 * since a missing object still gets a line.
 */
using static Brindlewick.GameController_greenhouse;
using Lang = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.QuestText;

/// <summary>The progress lines as the greenhouse controller gives them, read from its real objects.</summary>
public class GreenhouseQuestTextTests
{
    [Fact]
    public void Reads_each_quality_of_a_tree_in_the_active_language()
    {
        using var gh = new QuestTextGreenhouse();
        gh.PlantTree(1, average: 12, great: 6);

        var (en, enFlags) = gh.Lines(questID.QID_SHINZOU_QMIX_3);
        Assert.Equal("\n\nAverage Heart 12 / 15\n", en[0]);
        Assert.Equal("Great Heart 6 / 5", en[1]);
        // Flags follow the order of the lines: 12 of 15 is unmet, 6 of 5 is met.
        Assert.Equal(new[] { false, true }, enFlags);

        using (new LanguageScope(Lang.LANGID_JP))
        {
            var (jp, jpFlags) = gh.Lines(questID.QID_SHINZOU_QMIX_3);
            Assert.Equal("\n\n心臓並 12個 / 15個\n", jp[0]);
            Assert.Equal("心臓上 6個 / 5個", jp[1]);
            Assert.Equal(enFlags, jpFlags);
        }
        // The language is shared by the whole process, so a scope that failed to restore it would
        // turn later tests Japanese.
        Assert.Equal(Lang.LANGID_EN, GameController.Language);
    }

    [Fact]
    public void Trees_not_yet_given_and_a_destroyed_tree_read_as_missing()
    {
        using var gh = new QuestTextGreenhouse();
        var kidney = gh.PlantTree(0, excellent: 50);
        gh.PlantTree(1, excellent: 50);
        gh.PlantTree(2, excellent: 50);
        gh.PlantTree(3, excellent: 50);

        var (str, flags) = gh.Lines(questID.QID_TRADER3);
        // The colon tree was not planted, so its line shows 0. Lines hands out ten slots, hence
        // the Take.
        Assert.Equal(new[] { "\n\nExcellent Kidney 50 / 50,", "Heart 50 / 50,", "\nStomach 50 / 50,", "Liver 50 / 50,", "\nColon 0 / 50" }, str.Take(5));
        Assert.Equal(new[] { true, true, true, true, false }, flags);

        // The helper destroys the object without clearing the controller's field, so destruction
        // itself must count as missing. The fruit falls from 50 to 0, but a missing tree's level
        // reads as 1.
        gh.Destroy(gh.KidneyTree!);
        Assert.Equal("\n\nExcellent Kidney 0 / 20,", gh.Lines(questID.QID_TRADER1).Str[0]);
        Assert.Equal("\n\nKidney tree level 1 / 2", gh.Lines(questID.QID_ZINZOU_LEVEL1).Str[0]);
    }

    [Fact]
    public void Time_quests_add_up_the_stock_of_the_trees_there_are()
    {
        using var gh = new QuestTextGreenhouse();
        gh.PlantTree(0, 10, 5, 1);
        // All three qualities count: 10 + 5 + 1 = 16, and the four absent trees add nothing.
        Assert.Equal("\n\nOrgan 16 / 5000", gh.Lines(questID.QID_TIME11).Str[0]);

        gh.PlantTree(4, 1, 1, 1);
        var (str, flags) = gh.Lines(questID.QID_TIME1);
        // The colon tree brings 3 more to the 16 of the kidney tree.
        Assert.Equal("\n\nOrgan 19 / 100", str[0]);
        Assert.Equal(new[] { false }, flags);
    }

    [Fact]
    public void Bucket_mince_machine_and_can_are_read_and_missing_ones_show_their_starting_amount()
    {
        using var gh = new QuestTextGreenhouse();
        Assert.Equal("\n\nPickled Kidney 0 / 5", gh.Lines(questID.QID_DOCTOR5).Str[0]);
        Assert.Equal("\n\nMeat Grinder level 1 / 3", gh.Lines(questID.QID_MINCE_LEVEL1).Str[0]);

        // The arguments fill the pickled stock from kidney to colon; the level is set separately.
        gh.PlaceBucket(2, 1, 2, 0, 5).level = 6;
        gh.PlaceMince(130, level: 100);
        gh.PlaceCan(40);
        Assert.Equal("\n\nTranquilade level 6 / 8", gh.Lines(questID.QID_POISON_LEVEL3).Str[0]);
        Assert.Equal("\n\nMincemeat 130 / 100 units", gh.Lines(questID.QID_WITCH3).Str[0]);
        Assert.Equal("\n\nMeat Grinder level 100 / 3", gh.Lines(questID.QID_MINCE_LEVEL1).Str[0]);
        Assert.Equal("\n\nWatering Can level 40 / 51", gh.Lines(questID.QID_WATER_LEVEL10).Str[0]);
        // The first flag is for excellent hearts, and there is no heart tree. The other five
        // compare the pickled 2, 1, 2, 0, 5 with a need of 2 each.
        Assert.Equal(new[] { false, true, false, true, false, true }, gh.Lines(questID.QID_BLACK6).Flags);
    }

    [Fact]
    public void An_object_without_its_component_reads_as_missing()
    {
        using var gh = new QuestTextGreenhouse();
        gh.PlaceBareBucket();
        // The bucket object exists here but carries no Bucket component, so finding the object
        // alone must not be enough.
        var (str, flags) = gh.Lines(questID.QID_RAIN4);
        Assert.Equal("\n\nPickled Heart 0/3", str[0]);
        Assert.Equal(",Stomach  0/3", str[1]);
        Assert.Equal(new[] { false, false }, flags);
    }

    [Fact]
    public void Creature_counts_are_the_owned_creatures_of_each_kind()
    {
        using var gh = new QuestTextGreenhouse();
        gh.Own(0, 30);
        gh.Own(1, 29);
        gh.Own(5, 3);
        var (str, flags) = gh.Lines(questID.QID_ED_ANIMAL);
        Assert.Equal("\n\nFrog 30 / 30,", str[0]);
        Assert.Equal("Mole 29 / 30,", str[1]);
        Assert.Equal("Homunculus 3 / 30", str[5]);
        // With a need of 30 per kind, 30 frogs meet it, 29 moles miss by one, and the kinds with
        // no creatures count 0.
        Assert.Equal(new[] { true, false, false, false, false, false }, flags);
        Assert.Equal("\n\nHomunculus 3 / 5", gh.Lines(questID.QID_MAN3).Str[0]);
    }

    [Fact]
    public void Creature_levels_and_sap_come_from_the_controllers_own_counts()
    {
        using var gh = new QuestTextGreenhouse();
        Assert.Equal("\n\nNo lizards.", gh.Lines(questID.QID_RIZARD_LEVEL1).Str[0]);
        gh.OwnLizard(1);
        gh.OwnLizard(4);
        // The best lizard counts: levels 1 and 4 give 4, where a sum would give 5 and a head count
        // 2.
        Assert.Equal("\n\nLizard level 4 / 5", gh.Lines(questID.QID_RIZARD_LEVEL2).Str[0]);

        gh.PlantTree(0).helperSum = 2;
        gh.PlantTree(2).helperSum = 1;
        // Sap is summed over the trees, 2 + 1 = 3.
        Assert.Equal("\n\nSap 3 / 5 times", gh.Lines(questID.QID_HELPER3).Str[0]);
        using (new LanguageScope(Lang.LANGID_JP))
            Assert.Equal("\n\n樹液収集 3回 / 500回", gh.Lines(questID.QID_ED_HELPER).Str[0]);
    }

    [Fact]
    public void The_start_up_call_with_no_quest_selected_gives_the_blank_lines_alone()
    {
        using var gh = new QuestTextGreenhouse();
        gh.PlantTree(0, 5);
        var (str, flags) = gh.Lines(questID.QID_DUMMYLAST);
        Assert.Equal("\n\n", str[0]);
        // The slots start as null in Lines, so null here means the call wrote nothing there,
        // although a tree has stock.
        Assert.All(str.Skip(1), s => Assert.Null(s));
        Assert.Equal(new[] { false }, flags);
    }
}
