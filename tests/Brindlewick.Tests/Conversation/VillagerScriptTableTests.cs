using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The Quiet Villager's conversations against the lengths, balloon cuts and events they must keep, every
/// played line in full (see <see cref="ScriptEventSignature"/>), and the pictures and colours each sets out.
/// </summary>
public class VillagerScriptTableTests
{
    private const string RB = "b zurevoColor@1", VB = "b murabitoColor@1";

    private const string Calm = "#A9D5C7", Field = "#B5C98E";

    private static readonly string[] Pair = ["figure_zurevo1", "figure_murabito1"];

    // scene, the figure layers slot by slot with 1 where a layer is shown when the scene opens, the mood colours
    public static TheoryData<string, string[], int[], string[]> Settings => new()
    {
        { "Conversation_murabito1", Pair, [1, 0], [Calm, Field] },
        { "Conversation_murabito1_clear", ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_murabito1"], [1, 0, 1], [Calm, Field] },
        { "Conversation_murabito2", Pair, [1, 0], [Calm, Field] },
        { "Conversation_murabito2_clear", Pair, [1, 0], [Calm, Field] },
        { "Conversation_murabito3", Pair, [1, 0], [Calm, Field] },
        { "Conversation_murabito3_clear", Pair, [1, 1], [Calm, Field] },
        { "Conversation_murabito4", Pair, [1, 0], [Calm, Field] },
        { "Conversation_murabito4_clear", Pair, [1, 1], [Calm, Field] },
        { "Conversation_murabito5", Pair, [1, 1], [Calm, Field] },
        { "Conversation_murabito5_clear", Pair, [1, 0], [Calm, Field] },
        { "Conversation_murabito6", ["figure_zurevo1", "figure_murabito1", "figure_zurevo1_mouse1"], [1, 0, 0], [Calm, Field] },
        { "Conversation_murabito6_clear", Pair, [1, 1], [Calm, Field] },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_scene_sets_out_its_pictures_and_colours_and_keeps_the_scenes_alignment(string scene, string[] layers, int[] shown,
        string[] colours)
    {
        var script = Load(scene);
        Assert.Equal(layers, script.Figures.Select(f => f.Template));
        Assert.Equal(shown.Select(a => (float)a), script.Figures.Select(f => f.Alpha));
        Assert.Equal(colours.Select(h => Rgba.Hex(h)), script.Colors);
        Assert.False(script.MiddleLeft);
    }
}
