/*
 * Checks the doll storyline from its script tables through to its effect on the greenhouse. The
 * table tests load each script and compare its figures, the state its fades leave and its next
 * scene, and one test also plays each scene to its end in a driver. The remaining tests cover the
 * greenhouse side: when each scene falls due, and which orders appear once a visit has been seen.
 * Load, Played and the language constants come from ScriptTableTests through a static using.
 */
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
    /// Each entry is a figure's template and its starting alpha. The order matters, because a
    /// script's figure events address a slot by its index; in doll4 the doll is slot 4, after the
    /// Boy and his mouth.
    /// </summary>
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

    /// <summary>
    /// Replays the figure events on plain numbers instead of running a scene. For example,
    /// doll1_clear starts at 1 0 1 0 and must end at 1 0 0 0, so the Boy in slot 2 has to be faded
    /// out along the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftAtTheEnd))]
    public void Who_is_left_at_the_counter_when_the_scene_ends(string scene, string expected)
    {
        // The events are stored with the lines of each language, so a fade missing from one of
        // them would show up only there.
        foreach (int language in new[] { JP, EN })
        {
            // Starts from the alphas the script sets out, so a slot that no event touches keeps
            // its first value.
            var alpha = Load(scene).Figures.Select(f => f.Alpha).ToArray();
            var lines = Played(scene, language);
            // Events are applied in line order, then in order within the line, so the last one for
            // a slot wins. figureIndex and figureAction run in parallel, and an action other than
            // "fadein" counts as hidden.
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
        // A script that names no next scene leads to the greenhouse, so null is read as that.
        Assert.Equal(next, Load(scene).NextScene ?? "Greenhouse");
        using var d = GreenhouseRun.Driver();
        d.Load(scene).Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        Assert.Equal(Played(scene, EN).Count, c.text.Count);
        // Taps each frame until the scene starts to end, and stops tapping then so that the
        // closing is left undisturbed. The limit of 4000 frames turns a stuck scene into a
        // failure.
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

    /// <summary>
    /// Hands each row to the stoat storyline's test, so both storylines are held to the same rule.
    /// Rows must keep its order: the scene, the quests done, then the scenes already seen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Due))]
    public void The_door_opens_on_each_doll_scene_when_it_falls_due(GameController_greenhouse.convID conv,
        GameController_greenhouse.questID[] done, GameController_greenhouse.convID[] seen) =>
        new StoatScriptTableTests().The_door_opens_on_each_stoat_scene_when_it_falls_due(conv, done, seen);

    [Fact]
    public void The_dolls_second_visit_alone_leaves_her_order_for_a_liver()
    {
        using var f = EventFixture.Quiet();
        // Only the visit is marked as seen; the order must then follow from a single pass over the
        // events. The enum value serves as the index into the bench's arrays.
        f.Bench.Seen[(int)CID_DOLL3] = true;
        f.Pass();
        Assert.True(f.Bench.Happened[(int)QID_DOLL3]);
    }

    [Fact]
    public void The_Boys_first_visit_leaves_his_order_and_lets_the_fruit_grow_on()
    {
        using var f = EventFixture.Quiet();
        // The tutorial quest is done beforehand, so the test says nothing about the fruit's growth
        // without it.
        f.Done(QID_TUTORIAL_Q2);
        f.Bench.Seen[(int)CID_DOLL1] = true;
        f.Pass();
        Assert.True(f.Bench.Happened[(int)QID_DOLL1]);
        // The same pass that leaves the order must also lift the limit on growth.
        Assert.True(f.Bench.CanIncGrowLevel1);
    }
}
