using Brindlewick.Conversation;
using Brindlewick.Tests.Events;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse.convID;
using static Brindlewick.GameController_greenhouse.questID;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>The doll storyline: the Boy's order and collection, the doll's two visits alone, the two together.</summary>
public class DollScriptTableTests
{
    /// <summary>
    /// Each line's length as it should be written, then every balloon as it plays. A written line may differ
    /// from its length by a tenth at most; the played lengths hold what the cuts make of the lines as written.
    /// </summary>
    public static TheoryData<string, int, int[], int[], int[]> Lengths => new()
    {
        { "Conversation_doll1", JP, [17, 33, 45, 69, 47, 42, 48, 47, 36, 73, 26], [17, 33, 45, 69, 47, 42, 48, 47, 36, 73, 26],
            [17, 33, 45, 11, 61, 47, 42, 48, 47, 36, 57, 21, 26] },
        { "Conversation_doll1", EN, [25, 60, 95, 139, 90, 95, 111, 107, 72, 138, 55], [25, 60, 95, 139, 90, 95, 111, 107, 72, 138, 55],
            [25, 60, 95, 24, 62, 65, 90, 95, 76, 43, 35, 78, 72, 94, 52, 55] },
        { "Conversation_doll1_clear", JP, [49, 31, 44, 68, 43, 60], [49, 31, 44, 68, 43, 60], [49, 31, 44, 46, 27, 43, 60] },
        { "Conversation_doll1_clear", EN, [96, 52, 90, 111, 89, 129], [96, 52, 90, 111, 89, 129], [96, 52, 90, 82, 37, 89, 84, 51] },
        { "Conversation_doll2", JP, [9, 26, 59, 27, 51, 54, 41, 25, 42, 58, 32], [9, 26, 59, 27, 51, 54, 41, 25, 42, 58, 32],
            [9, 26, 59, 27, 51, 54, 41, 25, 42, 58, 32] },
        // her first long line is cut before she owns she is a doll; Rozir's line of exactly 106 units is cut too
        { "Conversation_doll2", EN, [14, 43, 108, 63, 115, 106, 85, 53, 105, 101, 55], [14, 43, 108, 63, 115, 106, 85, 53, 105, 101, 55],
            [14, 43, 56, 59, 63, 37, 85, 22, 92, 85, 53, 105, 101, 55] },
        { "Conversation_doll2_clear", JP, [13, 59, 58, 37], [13, 59, 58, 37], [13, 59, 58, 37] },
        { "Conversation_doll2_clear", EN, [25, 130, 99, 94], [25, 130, 99, 94], [25, 81, 57, 99, 94] },
        { "Conversation_doll3", JP, [9, 19, 28, 26, 60, 51], [9, 19, 28, 26, 60, 51], [9, 19, 28, 26, 60, 51] },
        { "Conversation_doll3", EN, [14, 31, 38, 53, 153, 104], [14, 31, 38, 53, 153, 104], [14, 31, 38, 53, 91, 69, 104] },
        { "Conversation_doll3_clear", JP, [11, 29, 41, 58, 28], [11, 29, 41, 58, 28], [11, 29, 41, 58, 28] },
        { "Conversation_doll3_clear", EN, [18, 53, 77, 116, 63], [18, 53, 77, 116, 63], [18, 53, 77, 71, 53, 63] },
        { "Conversation_doll4", JP, [11, 18, 32, 15, 51, 11, 57, 8, 72, 27, 32, 53, 34, 45, 33],
            [11, 18, 32, 15, 51, 11, 57, 8, 72, 27, 32, 53, 34, 45, 33], [11, 18, 32, 15, 51, 11, 57, 8, 41, 34, 27, 32, 53, 34, 45, 33] },
        { "Conversation_doll4", EN, [13, 28, 58, 28, 128, 27, 92, 12, 128, 77, 62, 103, 63, 74, 77],
            [13, 28, 58, 28, 128, 27, 92, 12, 129, 77, 62, 103, 63, 74, 77], [13, 28, 58, 28, 91, 43, 27, 92, 12, 68, 67, 77, 62, 103, 63, 74, 77] },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lengths_and_balloon_cuts_hold(string scene, int language, int[] wanted, int[] written, int[] played)
    {
        var lines = Played(scene, language, split: false).text.Select(t => t.Length).ToArray();
        Assert.Equal(written, lines);
        for (int i = 0; i < wanted.Length; i++) Assert.InRange(lines[i], wanted[i] - wanted[i] / 10, wanted[i] + wanted[i] / 10);
        Assert.Equal(played, Played(scene, language).text.Select(t => t.Length));
    }

    public static TheoryData<string, int, string> FigureEvents => new()
    {
        { "Conversation_doll1", JP, "2+1 1+5 1-16 | 3+3 3-32 | 1+5 1-44 | 3+3 | | 3-46 | 1+5 | 1-47 | 3+3 | 3-35 | 1+5 | 1-20 | 3+3 3-24" },
        // the mouth fade-outs behind a cut move onto the same characters of the continuation
        { "Conversation_doll1", EN, "2+1 1+8 1-23 | 3+9 3-56 | 1+8 1-93 | 3+6 | | | 3-88 | 1+8 | | 1-41 | 3+6 | | 3-70 | 1+8 | 1-50 | 3+6 3-50" },
        { "Conversation_doll1_clear", JP, "1+6 1-48 | 3+3 3-29 | 1+5 | | | 1-42 | 3+5 3-58 2-60" },
        { "Conversation_doll1_clear", EN, "1+12 1-94 | 3+6 3-50 | 1+8 | | | 1-87 | 3+6 | 3-48 2-50" },
        { "Conversation_doll2", JP, "2+1 3+3 3-8 | 1+5 1-24 | 3+3 3-57 | 1+5 1-25 | 3+4 3-48 | 1+5 | 1-39 | 3+3 3-23 | 1+5 | 1-57 | 3+3 3-30" },
        { "Conversation_doll2", EN, "2+1 3+7 3-12 | 1+8 1-41 | 3+7 | 3-55 | 1+8 1-61 | 3+10 | 3-81 | 1+8 | | 1-81 | 3+7 3-51 | 1+8 | 1-99 | 3+7 3-50" },
        { "Conversation_doll2_clear", JP, "3+3 3-11 | 1+5 1-58 | 3+3 3-56 | 1+5 1-36" },
        { "Conversation_doll2_clear", EN, "3+7 3-21 | 1+8 | 1-55 | 3+7 3-95 | 1+8 1-92" },
        { "Conversation_doll3", JP, "2+1 3+3 3-8 | 1+5 1-17 | 3+3 3-27 | 1+5 1-25 | 3+3 3-59 | 1+5 1-50" },
        { "Conversation_doll3", EN, "2+1 3+7 3-12 | 1+8 1-29 | 3+7 3-36 | 1+8 1-51 | 3+7 | 3-67 | 1+8 1-102" },
        // the doll leaves after her mouth has closed: on the length itself in Japanese, the closing quote in English
        { "Conversation_doll3_clear", JP, "2+1 3+3 3-10 | 1+5 1-28 | 3+3 3-39 | 1+5 1-57 | 3+3 3-27 2-28" },
        { "Conversation_doll3_clear", EN, "2+1 3+7 3-16 | 1+8 1-51 | 3+7 3-75 | 1+8 | 1-51 | 3+7 3-60 2-62" },
        // the Boy's mouth is slot 3, the doll's slot 4; the last balloon holds both, and they leave after it
        { "Conversation_doll4", JP,
            "2+1 3+5 3-10 | 1+5 1-17 | 3+3 3-31 | 4+3 4-14 | 3+3 3-49 | 1+5 1-9 | 3+3 3-56 | 1+5 1-7 | 3+3 | 3-33 | 3+3 | 3-31 | 1+5 1-51 | 4+3 4-33 | 1+5 1-44 | 3+3 3-17 4+21 4-32 2-33" },
        { "Conversation_doll4", EN,
            "2+1 3+6 3-11 | 1+8 1-26 | 3+6 3-56 | 4+7 4-26 | 3+6 | 3-39 | 1+8 1-22 | 3+6 3-90 | 1+8 1-10 | 3+6 | 3-65 | 3+6 | 3-58 | 1+8 1-101 | 4+7 4-61 | 1+11 1-72 | 3+6 3-39 4+51 4-75 2-76" },
    };

    [Theory]
    [MemberData(nameof(FigureEvents))]
    public void Figure_events_fall_where_they_should_after_cutting(string scene, int language, string expected) =>
        Assert.Equal(ScriptRows.Squeeze(expected), ScriptRows.Squeeze(ScriptRows.Figures(Played(scene, language))));

    /// <summary>Balloon and glass-water colours of each played line; a continuation carries none.</summary>
    public static TheoryData<string, int, string> Colours => new()
    {
        { "Conversation_doll1", JP, "z1 w1@1 | d1 | z1 | d1 | | | z1 | | d1 w2@15 | | z1 | | d1" },
        { "Conversation_doll1", EN, "z1 w1@1 | d1 | z1 | d1 | | | | z1 | | | d1 w2@22 | | | z1 | | d1" },
        { "Conversation_doll1_clear", JP, "z1 w0@1 | d1 w2@5 | z1 w0@5 | w3@5 | | | d1 w1@10" },
        { "Conversation_doll1_clear", EN, "z1 w0@1 | d1 w2@5 | z1 w0@5 | w3@5 | | | d1 w1@20 |" },
        { "Conversation_doll2", JP, "d1 w1@1 | z1 | d1 | z1 | d1 w2@1 | z1 | | d1 w3@1 | z1 w0@21 | | d1 w2@1" },
        { "Conversation_doll2", EN, "d1 w1@1 | z1 | d1 | | z1 | d1 w2@1 | | z1 | | | d1 w3@1 | z1 w0@60 | | d1 w2@1" },
        { "Conversation_doll2_clear", JP, "d1 w1@1 | z1 | d1 w2@10 | z1" },
        { "Conversation_doll2_clear", EN, "d1 w1@1 | z1 | | d1 w2@10 | z1" },
        { "Conversation_doll3", JP, "d1 w1@1 | z1 | d1 | z1 | d1 w3@25 | z1 w1@35" },
        { "Conversation_doll3", EN, "d1 w1@1 | z1 | d1 | z1 | d1 w3@55 | | z1 w1@65" },
        { "Conversation_doll3_clear", JP, "d1 w1@1 | z1 | d1 | z1 w0@5 | d1 w1@1" },
        { "Conversation_doll3_clear", EN, "d1 w1@1 | z1 | d1 | z1 w0@5 | | d1 w1@1" },
        // beside the Boy the doll's balloon is white, and his colour holds through her words in the last balloon
        { "Conversation_doll4", JP, "d1 w1@1 | z1 | d1 | t1 | d1 | z1 | d1 | z1 | d1 | | w2@3 | | z1 | t1 w1@1 | z1 | d1" },
        { "Conversation_doll4", EN, "d1 w1@1 | z1 | d1 | t1 | d1 | | z1 | d1 | z1 | d1 | | w2@3 | | z1 | t1 w1@1 | z1 | d1" },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Balloon_and_glass_colours_follow_the_talk(string scene, int language, string expected)
    {
        var lines = Played(scene, language);
        Assert.Equal(ScriptRows.Squeeze(expected), ScriptRows.Squeeze(ScriptRows.Colours(lines, Load(scene))));
        for (int i = 0; i < lines.Count; i++)
        {
            Assert.Empty(lines.glassWireCol[i]);
            Assert.Empty(lines.BGMStr[i]);
            Assert.Empty(lines.SEIndex[i]);
        }
    }

    // Mid-line events and the words they belong to (played line, kind, entry in list order).
    public static TheoryData<string, int, int, string, int, string> Anchors => new()
    {
        { "Conversation_doll1", JP, 8, "glass water", 0, "。" },
        { "Conversation_doll1", EN, 10, "glass water", 0, "bother" },
        { "Conversation_doll1_clear", JP, 6, "glass water", 0, "わかりました" },
        { "Conversation_doll1_clear", EN, 6, "glass water", 0, "I see," },
        { "Conversation_doll2", JP, 8, "glass water", 0, "特別な薬" },
        { "Conversation_doll2", EN, 11, "glass water", 0, "drug" },
        { "Conversation_doll3", JP, 4, "glass water", 0, "すぐに" },
        { "Conversation_doll3", EN, 4, "glass water", 0, "soon" },
        { "Conversation_doll3", JP, 5, "glass water", 0, "魂を" },
        { "Conversation_doll3", EN, 6, "glass water", 0, "I'll" },
        { "Conversation_doll4", JP, 15, "figure", 2, "ありがとうございまシタ" },
        { "Conversation_doll4", EN, 16, "figure", 2, "THANK" },
        { "Conversation_doll4", EN, 15, "figure", 0, "Ah, then" },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Mid_line_events_land_on_their_words(string scene, int language, int line, string kind, int entry, string word) =>
        new ScriptTableTests().Mid_line_events_land_on_their_words(scene, language, line, kind, entry, word);

    public static TheoryData<string, string> FigureSets => new()
    {
        { "Conversation_doll1", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_dollboy1 0, figure_dollboy1_mouse1 0" },
        { "Conversation_doll1_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_dollboy1 1, figure_dollboy1_mouse1 0" },
        { "Conversation_doll2", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_doll1 0, figure_doll1_mouse1 0" },
        { "Conversation_doll2_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_doll1 1, figure_doll1_mouse1 0" },
        { "Conversation_doll3", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_doll1 0, figure_doll1_mouse1 0" },
        { "Conversation_doll3_clear", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_doll1 0, figure_doll1_mouse1 0" },
        { "Conversation_doll4", "figure_zurevo1 1, figure_zurevo1_mouse1 0, figure_dollboy1 0, figure_dollboy1_mouse1 0, figure_doll1_mouse2 0" },
    };

    [Theory]
    [MemberData(nameof(FigureSets))]
    public void Each_scene_sets_out_its_figures_in_slot_order(string scene, string expected) =>
        Assert.Equal(expected, string.Join(", ", Load(scene).Figures.Select(f => $"{f.Template} {f.Alpha:0}")));

    /// <summary>Each slot's alpha once every figure event has fired: mouths closed, the visitor gone or still there.</summary>
    public static TheoryData<string, string> LeftAtTheEnd => new()
    {
        { "Conversation_doll1", "1 0 1 0" },
        { "Conversation_doll1_clear", "1 0 0 0" },
        { "Conversation_doll2", "1 0 1 0" },
        { "Conversation_doll2_clear", "1 0 1 0" },
        { "Conversation_doll3", "1 0 1 0" },
        { "Conversation_doll3_clear", "1 0 0 0" },
        { "Conversation_doll4", "1 0 0 0 0" },
        { "Conversation_arm4", "1 0 1 0" },
        { "Conversation_arm4_clear", "1 0 1 0" },
    };

    [Theory]
    [MemberData(nameof(LeftAtTheEnd))]
    public void Who_is_left_at_the_counter_when_the_scene_ends(string scene, string expected)
    {
        foreach (int language in new[] { JP, EN })
        {
            var alpha = Load(scene).Figures.Select(f => f.Alpha).ToArray();
            var lines = Played(scene, language);
            for (int i = 0; i < lines.Count; i++)
                for (int k = 0; k < lines.figureIndex[i].Count; k++)
                    alpha[lines.figureIndex[i][k]] = lines.figureAction[i][k] == "fadein" ? 1 : 0;
            Assert.Equal(expected, string.Join(" ", alpha.Select(a => $"{a:0}")));
        }
    }

    /// <summary>Where each scene leads: the Boy's collection to the third lesson, the doll's first visit to the jars.</summary>
    public static TheoryData<string, string> NextScenes => new()
    {
        { "Conversation_doll1", "Greenhouse" },
        { "Conversation_doll1_clear", "Instruction3" },
        { "Conversation_doll2", "Conversation_zurevo_getPoison" },
        { "Conversation_doll2_clear", "Greenhouse" },
        { "Conversation_doll3", "Greenhouse" },
        { "Conversation_doll3_clear", "Greenhouse" },
        { "Conversation_doll4", "Greenhouse" },
    };

    [Theory]
    [MemberData(nameof(NextScenes))]
    public void Each_scene_plays_through_and_goes_on_to_its_next_scene(string scene, string next)
    {
        Assert.Equal(next, Load(scene).NextScene ?? "Greenhouse");
        using var d = GreenhouseRun.Driver();
        d.Load(scene).Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        Assert.Equal(Played(scene, EN).Count, c.text.Count);
        Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(System.Numerics.Vector3.Zero); return c.IsEnding; }, 4000));
        // a scene the game does not have yet gives way to the greenhouse
        string arrives = GameController.SceneToLoad(next, d.Host.Scenes, scene);
        Assert.True(d.RunUntil(() => d.Scene.Name == arrives, 600));
    }

    /// <summary>Each visit comes once the story has got far enough, each collection once its order is done.</summary>
    public static TheoryData<GameController_greenhouse.convID, GameController_greenhouse.questID[], GameController_greenhouse.convID[]> Due => new()
    {
        { CID_DOLL1, [QID_ZINZOU4, QID_ZINZOU_LEVEL3, QID_WATER_LEVEL3], [CID_INSTRUCTION1] },
        { CID_DOLL1_CLEAR, [QID_DOLL1_CLEAR], [CID_DOLL1] },
        { CID_DOLL2, [QID_DOLL1_CLEAR, QID_ZINZOU_LEVEL7, QID_SHINZOU8, QID_SHINZOU_QMIX_2, QID_STOMACHE2],
            [CID_DOLL1, CID_DOLL1_CLEAR, CID_ZUREVO_STOMACHE] },
        { CID_DOLL2_CLEAR, [QID_DOLL2_CLEAR], [CID_DOLL2] },
        { CID_DOLL3, [QID_DOLL2_CLEAR, QID_KANZOU4, QID_KANZOU5, QID_KANZOU_LEVEL4, QID_KANZOU_LEVEL5],
            [CID_DOLL2, CID_DOLL2_CLEAR, CID_ZUREVO_KANZOU] },
        { CID_DOLL3_CLEAR, [QID_DOLL3_CLEAR], [CID_DOLL3] },
        { CID_DOLL4, [QID_DOLL3_CLEAR, QID_ZINZOU10, QID_ZINZOU_LEVEL10, QID_SHINZOU9, QID_SHINZOU_LEVEL10, QID_STOMACHE7,
            QID_STOMACHE_Q2_4, QID_STOMACHE_QMIX_4], [CID_DOLL3, CID_DOLL3_CLEAR] },
    };

    [Theory]
    [MemberData(nameof(Due))]
    public void The_door_opens_on_each_doll_scene_when_it_falls_due(GameController_greenhouse.convID conv,
        GameController_greenhouse.questID[] done, GameController_greenhouse.convID[] seen) =>
        new StoatScriptTableTests().The_door_opens_on_each_stoat_scene_when_it_falls_due(conv, done, seen);

    [Fact]
    public void The_dolls_second_visit_alone_leaves_her_order_for_a_liver()
    {
        using var f = EventFixture.Quiet();
        f.Bench.Seen[(int)CID_DOLL3] = true;
        f.Pass();
        Assert.True(f.Bench.Happened[(int)QID_DOLL3]);
    }

    [Fact]
    public void The_Boys_first_visit_leaves_his_order_and_lets_the_fruit_grow_on()
    {
        using var f = EventFixture.Quiet();
        f.Done(QID_TUTORIAL_Q2);
        f.Bench.Seen[(int)CID_DOLL1] = true;
        f.Pass();
        Assert.True(f.Bench.Happened[(int)QID_DOLL1]);
        Assert.True(f.Bench.CanIncGrowLevel1);
    }
}
