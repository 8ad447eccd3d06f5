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

    // scene, language, lengths as written, lengths as played, events of every played line
    public static TheoryData<string, int, int[], int[], string[]> Lines => new()
    {
        {
            // Rozir's untangling (line 8) is cut after its opening question; its second part stays whole,
            // so no empty balloon follows it
            "Conversation_murabito1", JP, [18, 9, 18, 18, 9, 16, 9, 17, 66, 34, 10, 66, 33],
            [18, 9, 18, 18, 9, 16, 9, 17, 8, 64, 34, 10, 54, 17, 33],
            [
                $"{RB}; w 0@1; f 1in@1", $"{VB}; w 1@1", RB, VB, RB, VB, RB, VB, RB, "w 0@9", "", $"{VB}; w 1@1", $"{RB}; w 0@19", "", "",
            ]
        },
        {
            "Conversation_murabito1", EN, [30, 23, 43, 44, 12, 33, 15, 38, 121, 84, 28, 118, 67],
            [30, 23, 43, 44, 12, 33, 15, 38, 33, 96, 84, 28, 95, 31, 67],
            [
                $"{RB}; w 0@1; f 1in@1", $"{VB}; w 1@1", RB, VB, RB, VB, RB, VB, RB, "w 0@10", "", $"{VB}; w 1@1", $"{RB}; w 0@30", "", "",
            ]
        },
        {
            "Conversation_murabito1_clear", JP, [24, 9, 17, 18], [24, 9, 17, 18],
            [$"{RB}; w 1@1", VB, $"{RB}; w 0@16; f 2out@16", "f 1in@5 1out@17"]
        },
        {
            "Conversation_murabito1_clear", EN, [35, 23, 27, 44], [35, 23, 27, 44],
            [$"{RB}; w 1@1", VB, $"{RB}; w 0@26; f 2out@26", "f 1in@8 1out@42"]
        },
        {
            "Conversation_murabito2", JP, [14, 9, 12, 11, 21, 70, 11, 14], [14, 9, 12, 11, 21, 35, 40, 11, 14],
            [$"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, $"{RB}; w 0@5", "", VB, RB]
        },
        {
            "Conversation_murabito2", EN, [36, 15, 34, 18, 49, 82, 94, 25, 23], [36, 15, 34, 18, 49, 82, 94, 25, 23],
            [$"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, $"{RB}; w 0@5", "", VB, RB]
        },
        {
            "Conversation_murabito2_clear", JP, [23, 14, 32, 8], [23, 14, 32, 8],
            [$"{RB}; w 0@1; f 1in@1", $"{VB}; w 1@1", RB, $"{VB}; w 0@7; f 1out@8"]
        },
        {
            "Conversation_murabito2_clear", EN, [41, 32, 62, 21], [41, 32, 62, 21],
            [$"{RB}; w 0@1; f 1in@1", $"{VB}; w 1@1", RB, $"{VB}; w 0@19; f 1out@20"]
        },
        {
            "Conversation_murabito3", JP, [16, 30, 20, 39, 10, 68, 14], [16, 30, 20, 39, 10, 50, 24, 14],
            [$"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, RB, "", $"{VB}; f 1out@13"]
        },
        {
            "Conversation_murabito3", EN, [37, 79, 43, 92, 22, 128, 32], [37, 79, 43, 92, 22, 103, 33, 32],
            [$"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, RB, "", $"{VB}; f 1out@32"]
        },
        {
            "Conversation_murabito3_clear", JP, [23, 14, 28, 8], [23, 14, 28, 8],
            [$"{RB}; w 1@1", VB, RB, $"{VB}; f 1out@7"]
        },
        {
            "Conversation_murabito3_clear", EN, [41, 32, 58, 21], [41, 32, 58, 21],
            [$"{RB}; w 1@1", VB, RB, $"{VB}; f 1out@21"]
        },
        {
            "Conversation_murabito4", JP, [15, 41, 14, 29, 8, 31, 78, 12, 35], [15, 41, 14, 29, 8, 31, 39, 44, 12, 35],
            [$"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, RB, "", "", VB, RB]
        },
        {
            "Conversation_murabito4", EN, [39, 68, 41, 67, 21, 70, 130, 60, 26, 75], [39, 68, 41, 67, 21, 70, 82, 56, 60, 26, 75],
            [$"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, RB, "", "", "", VB, RB]
        },
        { "Conversation_murabito4_clear", JP, [29, 14, 22, 8], [29, 14, 22, 8], [$"{RB}; w 1@1", VB, RB, $"{VB}; f 1out@7"] },
        { "Conversation_murabito4_clear", EN, [51, 32, 51, 21], [51, 32, 51, 21], [$"{RB}; w 1@1", VB, RB, $"{VB}; f 1out@21"] },
        {
            "Conversation_murabito5", JP, [20, 19, 14, 49, 31, 43, 38], [20, 19, 14, 49, 31, 43, 38],
            [$"{VB}; w 1@1", RB, VB, RB, VB, RB, ""]
        },
        {
            "Conversation_murabito5", EN, [46, 35, 30, 127, 69, 112, 72], [46, 35, 30, 49, 86, 69, 47, 73, 72],
            [$"{VB}; w 1@1", RB, VB, RB, "", VB, RB, "", ""]
        },
        {
            "Conversation_murabito5_clear", JP, [17, 14, 18, 38, 7, 16], [17, 14, 18, 38, 7, 16],
            [$"{RB}; w 1@1; f 1in@1", VB, RB, VB, RB, $"{VB}; f 1out@16"]
        },
        {
            "Conversation_murabito5_clear", EN, [43, 32, 48, 103, 12, 53], [43, 32, 48, 103, 12, 53],
            [$"{RB}; w 1@1; f 1in@1", VB, RB, VB, RB, $"{VB}; f 1out@53"]
        },
        {
            "Conversation_murabito6", JP, [8, 45, 27, 35, 13, 9, 61, 14, 25, 10, 19, 41, 12, 12, 14, 53, 8, 32],
            [8, 45, 27, 35, 13, 9, 61, 14, 25, 10, 19, 41, 12, 12, 14, 53, 8, 32],
            [
                $"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, RB, VB, RB, VB, RB, VB, RB, VB, RB, VB, RB, $"{VB}; f 1out@9",
                $"{RB}; f 2in@5 2out@31",
            ]
        },
        {
            "Conversation_murabito6", EN, [21, 103, 69, 69, 37, 18, 65, 125, 26, 66, 15, 46, 86, 37, 22, 49, 104, 21, 68],
            [21, 103, 69, 69, 37, 18, 65, 77, 65, 26, 66, 15, 46, 86, 37, 22, 49, 104, 21, 68],
            [
                $"{VB}; w 1@1; f 1in@1", RB, VB, RB, VB, RB, VB, "", "", RB, VB, RB, VB, RB, VB, RB, VB, RB, $"{VB}; f 1out@21",
                $"{RB}; f 2in@8 2out@64",
            ]
        },
        { "Conversation_murabito6_clear", JP, [8, 18, 10, 52, 23, 37], [8, 18, 10, 52, 23, 37], [$"{VB}; w 1@1", RB, VB, RB, VB, RB] },
        { "Conversation_murabito6_clear", EN, [21, 27, 28, 97, 70, 81], [21, 27, 28, 97, 70, 81], [$"{VB}; w 1@1", RB, VB, RB, VB, RB] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_keep_their_lengths_cuts_and_events(string scene, int language, int[] written, int[] played, string[] events) =>
        ScriptEventSignature.AssertLines(scene, language, written, played, events);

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
