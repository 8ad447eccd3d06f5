using Brindlewick.Conversation;
using Brindlewick.Tests.Events;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>The stoat family's five visits and the scenes in which they collect their food.</summary>
public class StoatScriptTableTests
{
    public static TheoryData<string, int, int[], int[]> Lengths => new()
    {
        { "Conversation_animal1", JP, [18, 18, 22, 31, 14, 43, 16], [18, 18, 22, 31, 14, 43, 16] },
        { "Conversation_animal1", EN, [37, 41, 39, 79, 23, 80, 32], [37, 41, 39, 79, 23, 80, 32] },
        { "Conversation_animal1_clear", JP, [15, 14, 24, 17], [15, 14, 24, 17] },
        { "Conversation_animal1_clear", EN, [29, 23, 47, 33], [29, 23, 47, 33] },
        { "Conversation_animal2", JP, [18, 26, 24, 28, 18, 42], [18, 26, 24, 28, 18, 42] },
        { "Conversation_animal2", EN, [39, 61, 52, 77, 39, 94], [39, 61, 52, 77, 39, 94] },
        { "Conversation_animal2_clear", JP, [26, 29, 16, 31], [26, 29, 16, 31] },
        { "Conversation_animal2_clear", EN, [53, 62, 31, 87], [53, 62, 31, 87] },
        { "Conversation_animal3", JP, [22, 27, 59, 25], [22, 27, 59, 25] },
        // her long promise is cut after her question
        { "Conversation_animal3", EN, [46, 69, 127, 46], [46, 69, 85, 50, 46] },
        { "Conversation_animal3_clear", JP, [22, 39, 20, 27], [22, 39, 20, 27] },
        { "Conversation_animal3_clear", EN, [46, 91, 40, 60], [46, 91, 40, 60] },
        { "Conversation_animal4", JP, [26, 16, 26, 30, 24, 28], [26, 16, 26, 30, 24, 28] },
        { "Conversation_animal4", EN, [52, 46, 52, 56, 42, 69], [52, 46, 52, 56, 42, 69] },
        { "Conversation_animal4_clear", JP, [26, 17, 30, 26, 30], [26, 17, 30, 26, 30] },
        { "Conversation_animal4_clear", EN, [52, 39, 52, 46, 58], [52, 39, 52, 46, 58] },
        { "Conversation_animal5", JP, [13, 19, 13, 10, 17, 7, 17, 27, 26, 12, 29], [13, 19, 13, 10, 17, 7, 17, 27, 26, 12, 29] },
        { "Conversation_animal5", EN, [23, 29, 23, 15, 32, 12, 32, 47, 69, 19, 48], [23, 29, 23, 15, 32, 12, 32, 47, 69, 19, 48] },
        // the Japanese lunchbox line is cut where the English writes two lines
        { "Conversation_animal5_clear", JP, [13, 27, 12, 9, 11, 71, 14, 28, 11, 14, 34, 12, 39, 17],
            [13, 27, 12, 9, 11, 42, 34, 14, 28, 11, 14, 34, 12, 39, 17] },
        { "Conversation_animal5_clear", EN, [23, 47, 20, 17, 17, 103, 66, 23, 55, 22, 23, 86, 20, 86, 32],
            [23, 47, 20, 17, 17, 103, 66, 23, 55, 22, 23, 86, 20, 86, 32] },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lengths_and_balloon_cuts_hold(string scene, int language, int[] written, int[] played)
    {
        Assert.Equal(written, Played(scene, language, split: false).text.Select(t => t.Length));
        Assert.Equal(played, Played(scene, language).text.Select(t => t.Length));
        Assert.Equal("Greenhouse", Load(scene).NextScene ?? "Greenhouse");
    }

    /// <summary>
    /// Figure events of each played line as "slot+position" (fade in) and "slot-position" (fade out) in
    /// firing order, lines divided by "|".
    /// </summary>
    public static TheoryData<string, int, string> FigureEvents => new()
    {
        { "Conversation_animal1", JP, "2+1 | 1+5 1-17 | | 1+5 1-30 | | 1+9 1-42 |" },
        { "Conversation_animal1", EN, "2+1 | 1+8 1-39 | | 1+8 1-77 | | 1+8 1-78 |" },
        { "Conversation_animal1_clear", JP, "1+5 1-14 | | 1+9 1-23 | 2-17" },
        { "Conversation_animal1_clear", EN, "1+8 1-27 | | 1+8 1-45 | 2-33" },
        { "Conversation_animal2", JP, "2+1 3+10 | 1+5 1-25 | | 1+5 1-27 | | 1+9 1-41" },
        { "Conversation_animal2", EN, "2+1 3+28 | 1+8 1-59 | | 1+8 1-73 | | 1+8 1-92" },
        { "Conversation_animal2_clear", JP, " | 1+5 1-27 | | 1+5 1-30" },
        { "Conversation_animal2_clear", EN, " | 1+8 1-60 | | 1+8 1-85" },
        { "Conversation_animal3", JP, "2+1 3+5 4+15 | 1+5 1-26 | 1+9 1-58 |" },
        // the mouth opens on the first balloon and closes with the last letter of the second
        { "Conversation_animal3", EN, "2+1 3+28 4+42 | 1+8 1-67 | 1+8 | 1-48 |" },
        { "Conversation_animal3_clear", JP, " | 1+5 1-38 | | 1+9 1-26" },
        { "Conversation_animal3_clear", EN, " | 1+8 1-89 | | 1+8 1-58" },
        { "Conversation_animal4", JP, "2+1 3+5 4+15 5+20 | 1+5 1-15 | | 1+5 1-29 | | 1+5 1-27" },
        { "Conversation_animal4", EN, "2+1 3+28 4+43 5+52 | 1+8 1-44 | | 1+8 1-52 | | 1+8 1-67" },
        { "Conversation_animal4_clear", JP, " | 1+5 1-16 | | 1+5 1-24 | 1+5 1-28" },
        { "Conversation_animal4_clear", EN, " | 1+8 1-37 | | 1+8 1-44 | 1+8 1-56" },
        { "Conversation_animal5", JP, "2+1 | 1+5 1-17 | | 1+5 3+5 1-7 | | | 1+5 1-15 | | 1+5 3-10 1-24 | | 1+5 1-28" },
        { "Conversation_animal5", EN, "2+1 | 1+8 1-27 | | 1+8 3+9 1-12 | | | 1+8 1-28 | | 1+8 3-12 1-65 | | 1+8 1-44" },
        { "Conversation_animal5_clear", JP,
            "2+1 | 1+5 1-26 | | | | 1+5 | 1-33 | | | 1+5 3+5 1-9 | | 1+10 3-15 1-33 | | 1+8 1-39 |" },
        { "Conversation_animal5_clear", EN,
            "2+1 | 1+8 1-45 | | 1+8 1-15 | | 1+8 | 1-64 | | | 1+8 3+10 1-18 | | 1+8 3-15 1-82 | | 1+8 1-84 |" },
    };

    [Theory]
    [MemberData(nameof(FigureEvents))]
    public void Figure_events_fall_where_they_should_after_cutting(string scene, int language, string expected) =>
        Assert.Equal(ScriptDigest.Squeeze(expected), ScriptDigest.Squeeze(ScriptDigest.Figures(Played(scene, language))));

    /// <summary>Each played line's balloon: 'a' the stoats' white, 'z' the master's brown, '-' none (same speaker goes on).</summary>
    public static TheoryData<string, string> Balloons => new()
    {
        { "Conversation_animal1", "azazaza" },
        { "Conversation_animal1_clear", "zaza" },
        { "Conversation_animal2", "azazaz" },
        { "Conversation_animal2_clear", "azaz" },
        { "Conversation_animal3", "az-a" },
        { "Conversation_animal3_clear", "azaz" },
        { "Conversation_animal4", "azazaz" },
        { "Conversation_animal4_clear", "azaz-" },
        { "Conversation_animal5", "azazaz-azaz" },
        { "Conversation_animal5_clear", "azazaz-a-zazaza" },
    };

    [Theory]
    [MemberData(nameof(Balloons))]
    public void Every_new_speaker_sets_the_balloon_at_the_first_character(string scene, string expected)
    {
        var letters = new Dictionary<string, char> { ["animalColor"] = 'a', ["zurevoColor"] = 'z' };
        foreach (int language in new[] { JP, EN })
        {
            var lines = Played(scene, language);
            // a continuation made by the cut keeps the colour of the line it came from
            var want = language == EN && scene == "Conversation_animal3" ? "az--a" : expected;
            Assert.Equal(want, ScriptDigest.Balloons(lines, letters));
            for (int i = 0; i < lines.Count; i++)
            {
                Assert.All(lines.balloonWireColTime[i], t => Assert.Equal(1, t));
                Assert.Empty(lines.glassWaterCol[i]);
                Assert.Empty(lines.glassWireCol[i]);
            }
        }
    }

    public static TheoryData<string, string> FigureSets => new()
    {
        { "Conversation_animal1", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 0" },
        { "Conversation_animal1_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 1" },
        { "Conversation_animal2", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 0, figure_animal2 0" },
        { "Conversation_animal2_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 1, figure_animal2 1" },
        { "Conversation_animal3", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 0, figure_animal2 0, figure_animal3 0" },
        { "Conversation_animal3_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 1, figure_animal2 1, figure_animal3 1" },
        { "Conversation_animal4", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 0, figure_animal2 0, figure_animal3 0, figure_animal4 0" },
        { "Conversation_animal4_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 1, figure_animal2 1, figure_animal3 1, figure_animal4 1" },
        { "Conversation_animal5", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 0, figure_zurevo1_mouse2 0" },
        { "Conversation_animal5_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_animal1 0, figure_zurevo1_mouse2 0" },
    };

    [Theory]
    [MemberData(nameof(FigureSets))]
    public void Each_scene_sets_out_its_figures_in_slot_order(string scene, string expected) =>
        Assert.Equal(expected, string.Join(", ", Load(scene).Figures.Select(f => $"{f.Template} {f.Alpha:0}")));

    public static TheoryData<string> Scenes => new(Lengths.Select(r => (string)r[0]).Distinct());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_plays_through_and_goes_back_to_the_greenhouse(string scene) =>
        ScriptDigest.PlaysThrough(scene, "Greenhouse");

    /// <summary>Each visit comes once the story has got far enough, and each collection once its order is done.</summary>
    public static TheoryData<GameController_greenhouse.convID, GameController_greenhouse.questID[], GameController_greenhouse.convID[]> Due => new()
    {
        { CID_ANIMAL1, [QID_MINCE1, QID_MINCE_LEVEL1], [] },
        { CID_ANIMAL1_CLEAR, [QID_ANIMAL1_CLEAR], [CID_ANIMAL1] },
        { CID_ANIMAL2, [QID_ZINZOU_Q2_5, QID_ZINZOU_Q3_2, QID_SHINZOU6, QID_SHINZOU7], [CID_ANIMAL1, CID_ANIMAL1_CLEAR] },
        { CID_ANIMAL2_CLEAR, [QID_ANIMAL2_CLEAR], [CID_ANIMAL2] },
        { CID_ANIMAL3, [QID_ZINZOU_Q2_6, QID_ZINZOU_QMIX_5, QID_SHINZOU_Q2_3, QID_SHINZOU_QMIX_3, QID_STOMACHE3],
            [CID_ANIMAL2, CID_ANIMAL2_CLEAR] },
        { CID_ANIMAL3_CLEAR, [QID_ANIMAL3_CLEAR], [CID_ANIMAL3] },
        { CID_ANIMAL4, [QID_ZINZOU_LEVEL9, QID_SHINZOU_Q2_6, QID_SHINZOU_QMIX_5, QID_SHINZOU_Q3_1, QID_SHINZOU_LEVEL9,
            QID_STOMACHE6, QID_STOMACHE_Q2_2, QID_STOMACHE_QMIX_2], [CID_ANIMAL3, CID_ANIMAL3_CLEAR] },
        { CID_ANIMAL4_CLEAR, [QID_ANIMAL4_CLEAR], [CID_ANIMAL4] },
        { CID_ANIMAL5, [QID_MINCE9, QID_MINCE_LEVEL8], [CID_ANIMAL4, CID_ANIMAL4_CLEAR] },
        { CID_ANIMAL5_CLEAR, [QID_ANIMAL5_CLEAR], [CID_ANIMAL5] },
    };

    [Theory]
    [MemberData(nameof(Due))]
    public void The_door_opens_on_each_stoat_scene_when_it_falls_due(GameController_greenhouse.convID conv,
        GameController_greenhouse.questID[] done, GameController_greenhouse.convID[] seen) =>
        ScriptDigest.DoorOpensOn(conv, done, seen);

    [Theory]
    [InlineData(CID_ANIMAL1, QID_ANIMAL1)]
    [InlineData(CID_ANIMAL2, QID_ANIMAL2)]
    [InlineData(CID_ANIMAL3, QID_ANIMAL3)]
    [InlineData(CID_ANIMAL4, QID_ANIMAL4)]
    [InlineData(CID_ANIMAL5, QID_ANIMAL5)]
    public void A_visit_leaves_its_order_in_the_quest_list(GameController_greenhouse.convID visit, GameController_greenhouse.questID order) =>
        ScriptDigest.VisitOffers(visit, order);
}
