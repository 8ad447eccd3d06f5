/*
 * Checks the stoat scenes from two sides. The balloon and figure tables are compared with what the
 * scripts load and fill, while the play-through, the door and the quest list are checked by
 * handing rows to ScriptDigest. JP, EN, Load and Played come from ScriptTableTests through a
 * static using, and the conversation and quest IDs come the same way from the greenhouse
 * controller, so a new visit needs rows in several tables here.
 */
using Brindlewick.Conversation;
using Brindlewick.Tests.Events;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>The stoat family's five visits and the scenes in which they collect their food.</summary>
public class StoatScriptTableTests
{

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

    /// <summary>
    /// Each character of the expected string stands for one played line, so its length fixes the
    /// number of balloons after the cut. For example "az-a" is four lines: the stoats, the master,
    /// the master going on, then the stoats again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Balloons))]
    public void Every_new_speaker_sets_the_balloon_at_the_first_character(string scene, string expected)
    {
        // Maps the colour fields to the letters used in the table; a scene with another speaker
        // would need an entry here as well as a new letter in its row.
        var letters = new Dictionary<string, char> { ["animalColor"] = 'a', ["zurevoColor"] = 'z' };
        foreach (int language in new[] { JP, EN })
        {
            // Both languages must give the same string, apart from the English third visit, where
            // the master's speech takes one more balloon: "az--a" is five lines against four.
            var lines = Played(scene, language);
            // a continuation made by the cut keeps the colour of the line it came from
            var want = language == EN && scene == "Conversation_animal3" ? "az--a" : expected;
            Assert.Equal(want, ScriptDigest.Balloons(lines, letters));
            for (int i = 0; i < lines.Count; i++)
            {
                // Assert.All passes on an empty list, so a '-' line gets through here; that it
                // sets no colour is held by the string comparison above.
                Assert.All(lines.balloonWireColTime[i], t => Assert.Equal(1, t));
                Assert.Empty(lines.glassWaterCol[i]);
                Assert.Empty(lines.glassWireCol[i]);
            }
        }
    }

    /// <summary>
    /// Each entry is a figure's template and its starting alpha, 1 shown and 0 hidden, listed in
    /// slot order. The stoats start hidden in the visits and shown in the first four collections,
    /// but the fifth collection starts with its stoat hidden.
    /// </summary>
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

    /// <summary>
    /// The whole list is joined into one string, so a missing, extra or swapped figure fails. The
    /// format rounds alpha to a whole number, so 0.4 would read as 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(FigureSets))]
    public void Each_scene_sets_out_its_figures_in_slot_order(string scene, string expected) =>
        Assert.Equal(expected, string.Join(", ", Load(scene).Figures.Select(f => $"{f.Template} {f.Alpha:0}")));

    /// <summary>
    /// Taken from the storyline's own list rather than from the tables above, so a scene added to
    /// that list is played without a new row here.
    /// </summary>
    public static TheoryData<string> Scenes => new(ScriptLineData.ScenesOf("stoats"));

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

    /// <summary>
    /// A row gives the scene due, the quests done and the conversations already seen. A collection
    /// has its own visit as seen and one CLEAR quest as done; from the second visit on, a visit has
    /// the previous visit and its collection as seen. The second visit, for example, comes with
    /// four quests done and both first-visit scenes seen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Due))]
    public void The_door_opens_on_each_stoat_scene_when_it_falls_due(GameController_greenhouse.convID conv,
        GameController_greenhouse.questID[] done, GameController_greenhouse.convID[] seen) =>
        ScriptDigest.DoorOpensOn(conv, done, seen);

    /// <summary>
    /// Only the visits are listed, since the collections close an order rather than leave one.
    /// QID_ANIMAL1 is the order that the visit leaves, a separate ID from QID_ANIMAL1_CLEAR, which
    /// the table above counts as done before the collection; keep the two apart when adding a pair.
    /// </summary>
    [Theory]
    [InlineData(CID_ANIMAL1, QID_ANIMAL1)]
    [InlineData(CID_ANIMAL2, QID_ANIMAL2)]
    [InlineData(CID_ANIMAL3, QID_ANIMAL3)]
    [InlineData(CID_ANIMAL4, QID_ANIMAL4)]
    [InlineData(CID_ANIMAL5, QID_ANIMAL5)]
    public void A_visit_leaves_its_order_in_the_quest_list(GameController_greenhouse.convID visit, GameController_greenhouse.questID order) =>
        ScriptDigest.VisitOffers(visit, order);
}
