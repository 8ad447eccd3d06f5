using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The Old Woman's conversations against the lengths, balloon cuts and events they must keep, every played
/// line in full (see <see cref="ScriptEventSignature"/>), and the pictures and mood colours each scene sets out.
/// </summary>
public class OldLadyScriptTableTests
{
    private const string RB = "b zurevoColor@1", OB = "b oldladyColor@1", TB = "b tamselColor@1";

    // scene, language, lengths as written, lengths as played, events of every played line
    public static TheoryData<string, int, int[], int[], string[]> Lines => new()
    {
        {
            "Conversation_oldlady1", JP, [28, 17, 32, 19, 32, 54, 21, 53, 36], [28, 17, 32, 19, 32, 54, 21, 53, 36],
            [
                $"{OB}; w 2@1; f 2in@1 3in@6 3out@27", $"{RB}; f 1in@5 1out@16", $"{OB}; f 3in@6 3out@31", $"{RB}; f 1in@5 1out@18",
                $"{OB}; f 3in@6", "f 3out@53", $"{RB}; w 0@1; f 1in@5 1out@20", $"{OB}; w 2@1; f 3in@6 3out@51",
                $"{RB}; w 0@1; f 1in@5 1out@35",
            ]
        },
        {
            "Conversation_oldlady1", EN, [60, 31, 83, 64, 99, 152, 49, 108, 130], [60, 31, 83, 64, 99, 94, 70, 49, 79, 41, 55, 83],
            [
                $"{OB}; w 2@1; f 2in@1 3in@12 3out@59", $"{RB}; f 1in@8 1out@30", $"{OB}; f 3in@12 3out@80", $"{RB}; f 1in@8 1out@62",
                $"{OB}; f 3in@12", "", "f 3out@68", $"{RB}; w 0@1; f 1in@8 1out@47", $"{OB}; w 2@1; f 3in@12", "f 3out@38",
                $"{RB}; w 0@1; f 1in@8", "f 1out@80",
            ]
        },
        {
            "Conversation_oldlady1_clear", JP, [48, 36, 50], [48, 36, 50],
            [$"{RB}; w 0@1; f 1in@5 1out@47", $"{OB}; w 2@1 3@36; f 3in@6 3out@35 2out@36", $"{RB}; w 0@1; f 1in@5 1out@49"]
        },
        {
            "Conversation_oldlady1_clear", EN, [111, 85, 89, 87], [43, 76, 85, 89, 87],
            [
                $"{RB}; w 0@1; f 1in@8", "f 1out@73", $"{OB}; w 2@1 3@84; f 3in@12 3out@83 2out@84", $"{RB}; w 0@1; f 1in@8",
                "f 1out@85",
            ]
        },
        {
            "Conversation_oldlady2", JP, [26, 21, 54, 52, 33, 66, 28, 39], [26, 21, 54, 52, 33, 41, 30, 28, 39],
            [
                $"{OB}; w 2@1; f 3in@6 3out@25", $"{RB}; f 1in@5 1out@19", $"{OB}; w 3@40; f 3in@6 3out@51", $"{RB}; w 0@14; f 1in@5 1out@51",
                $"{OB}; w 3@1; f 3in@6 3out@30", $"{RB}; w 0@7; f 1in@5", "f 1out@29", $"{OB}; w 2@1; f 3in@6 3out@27", $"{RB}; f 1in@5 1out@38",
            ]
        },
        {
            "Conversation_oldlady2", EN, [61, 29, 106, 68, 53, 133, 95, 114, 86, 46, 60],
            [61, 29, 77, 41, 68, 53, 19, 65, 65, 95, 38, 84, 86, 46, 60],
            [
                $"{OB}; w 2@1; f 3in@12 3out@57", $"{RB}; f 1in@8 1out@27", $"{OB}; f 3in@12", "", "w 3@10; f 3out@64",
                $"{RB}; w 0@14; f 1in@8", "", "", "f 1out@63", $"{OB}; w 3@1; f 3in@12 3out@91", $"{RB}; w 0@7; f 1in@8", "",
                "f 1out@84", $"{OB}; w 2@1; f 3in@12 3out@44", $"{RB}; f 1in@8 1out@58",
            ]
        },
        {
            "Conversation_oldlady2_clear", JP, [51, 42, 19], [51, 42, 19],
            [$"{RB}; w 0@1; f 1in@5 1out@50", $"{OB}; w 2@1; f 3in@6 3out@41", $"{RB}; w 0@19; f 1in@5 1out@18 2out@19"]
        },
        {
            "Conversation_oldlady2_clear", EN, [111, 99, 61], [47, 72, 99, 61],
            [$"{RB}; w 0@1; f 1in@8", "f 1out@70", $"{OB}; w 2@1; f 3in@12 3out@96", $"{RB}; w 0@60; f 1in@8 1out@59 2out@60"]
        },
        {
            "Conversation_oldlady3", JP, [22, 33, 23, 18, 62, 28], [22, 33, 23, 18, 41, 27, 28],
            [
                $"{RB}; w 0@1; f 2in@1 4in@4 1in@5 1out@21", $"{OB}; w 2@1; f 3in@6", "f 3out@22", $"{RB}; f 1in@5 1out@17",
                $"{OB}; f 3in@6", "f 3out@25", $"{RB}; w 0@1; f 1in@5 1out@27",
            ]
        },
        {
            "Conversation_oldlady3", EN, [41, 71, 46, 40, 139, 79], [41, 71, 46, 40, 91, 60, 79],
            [
                $"{RB}; w 0@1; f 2in@1 4in@4 1in@8 1out@39", $"{OB}; w 2@1; f 3in@12", "f 3out@43", $"{RB}; f 1in@8 1out@38",
                $"{OB}; f 3in@12", "f 3out@58", $"{RB}; w 0@1; f 1in@8 1out@76",
            ]
        },
        {
            "Conversation_oldlady3_clear", JP, [29, 28, 32], [29, 28, 32],
            [$"{OB}; w 2@1; f 3in@6 3out@27", $"{RB}; f 1in@5 1out@27", $"{OB}; f 3in@6 3out@31"]
        },
        {
            "Conversation_oldlady3_clear", EN, [81, 53, 78], [81, 53, 78],
            [$"{OB}; w 2@1; f 3in@12 3out@79", $"{RB}; f 1in@8 1out@50", $"{OB}; f 3in@12 3out@76"]
        },
        {
            "Conversation_oldlady4", JP, [30, 35, 54, 49, 23, 59, 47], [30, 35, 54, 49, 23, 59, 47],
            [
                $"{OB}; w 2@1; f 2in@1 3in@6 4in@7 5in@10 6in@13 7in@16 8in@19 9in@22 3out@29", $"{RB}; f 1in@5 1out@34",
                $"{OB}; f 3in@6", "f 3out@48", $"{RB}; w 0@1; f 1in@5 1out@21", $"{OB}; w 2@15; f 3in@6 3out@57",
                $"{RB}; w 0@1; f 1in@6 1out@46",
            ]
        },
        {
            "Conversation_oldlady4", EN, [72, 57, 105, 146, 84, 42, 129, 109], [72, 57, 105, 65, 93, 84, 42, 69, 71, 52, 65],
            [
                $"{OB}; w 2@1; f 2in@1 3in@6 4in@7 5in@10 6in@13 7in@16 8in@19 9in@22 3out@70", $"{RB}; f 1in@8 1out@55",
                $"{OB}; f 3in@12", "", "", "f 3out@82", $"{RB}; w 0@1; f 1in@8 1out@38", $"{OB}; w 2@35; f 3in@12", "f 3out@68",
                $"{RB}; w 0@1; f 1in@8", "f 1out@63",
            ]
        },
        {
            "Conversation_oldlady4_clear", JP, [17, 21, 47], [17, 21, 47],
            [
                $"{OB}; w 2@1; f 3in@6 3out@15", $"{RB}; f 1in@5 1out@20",
                $"{OB}; f 3in@6 3out@46 2out@47 4out@47 5out@47 6out@47 7out@47 8out@47 9out@47",
            ]
        },
        {
            "Conversation_oldlady4_clear", EN, [35, 68, 110], [35, 68, 53, 69],
            [
                $"{OB}; w 2@1; f 3in@12 3out@33", $"{RB}; f 1in@8 1out@66", $"{OB}; f 3in@12",
                "f 3out@66 2out@67 4out@67 5out@67 6out@67 7out@67 8out@67 9out@67",
            ]
        },
        {
            "Conversation_oldlady5", JP, [21, 9, 48, 31, 31, 38, 19], [21, 9, 48, 31, 31, 38, 19],
            [
                $"{OB}; w 2@1; f 2in@1 4in@5 3in@6 5in@7 6in@9 7in@11 8in@13 9in@15 10in@17 3out@20", $"{RB}; f 1in@7",
                $"{OB}; f 3in@10 1out@30 3out@47", $"{RB}; w 3@1; f 1in@7 1out@28", $"{OB}; f 3in@6", "w 2@15; f 3out@37",
                $"{RB}; w 3@1; f 1in@6 2out@15 4out@15 5out@15 6out@15 7out@15 8out@15 9out@15 10out@15 1out@17",
            ]
        },
        {
            "Conversation_oldlady5", EN, [34, 23, 123, 69, 67, 71, 43], [34, 23, 68, 67, 69, 67, 71, 43],
            [
                $"{OB}; w 2@1; f 2in@1 4in@5 3in@6 5in@7 6in@9 7in@11 8in@13 9in@15 10in@17 3out@32", $"{RB}; f 1in@8",
                $"{OB}; f 3in@21", "f 1out@12 3out@65", $"{RB}; w 3@1; f 1in@8 1out@65", $"{OB}; f 3in@12", "w 2@35; f 3out@69",
                $"{RB}; w 3@1; f 1in@8 2out@38 4out@38 5out@38 6out@38 7out@38 8out@38 9out@38 10out@38 1out@40",
            ]
        },
        {
            "Conversation_oldlady5_2", JP, [43, 23, 49, 26], [43, 23, 49, 26],
            [$"{RB}; w 0@1; f 3in@1 1in@5 1out@42", $"{TB}; w 1@1", $"{RB}; w 2@1; f 3out@4 1in@5 2in@18 1out@25", TB]
        },
        {
            "Conversation_oldlady5_2", EN, [135, 65, 94, 62], [46, 97, 65, 94, 62],
            [$"{RB}; w 0@1; f 3in@1 1in@8", "f 1out@95", $"{TB}; w 1@1", $"{RB}; w 2@1; f 3out@4 1in@8 2in@35 1out@89", TB]
        },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_keep_their_lengths_cuts_and_events(string scene, int language, int[] written, int[] played, string[] events) =>
        ScriptEventSignature.AssertLines(scene, language, written, played, events);

    private const string Calm = "#C7BE94", Rose = "#B97F66", Brown = "#7F3D00", White = "#FFFFFF", Regret = "#81685A", Delight = "#F89C9C";

    private static readonly string[] Woman = ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_oldlady1", "figure_oldlady1_mouse"];

    private static readonly string[] Pieces = [.. Enumerable.Range(1, 6).Select(k => $"figure_oldlady_cloth1_{k}")];

    // scene, the figure layers slot by slot with 1 where a layer is shown when the scene opens, the mood colours
    public static TheoryData<string, string[], int[], string[]> Settings => new()
    {
        {
            "Conversation_oldlady1", ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_oldlady1", "figure_oldlady1_mouse"], [1, 0, 0, 0],
            [Calm, Rose, Brown]
        },
        {
            "Conversation_oldlady1_clear", ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_oldlady1", "figure_oldlady1_mouse"],
            [1, 0, 1, 0], [Calm, Rose, Brown, White]
        },
        { "Conversation_oldlady2", [.. Woman], [1, 0, 1, 0], [Calm, Rose, Brown, Regret] },
        { "Conversation_oldlady2_clear", [.. Woman], [1, 0, 1, 0], [Calm, Rose, Brown] },
        { "Conversation_oldlady3", [.. Woman, "figure_oldlady_cloth1_1"], [1, 0, 0, 0, 0], [Calm, Rose, Brown] },
        { "Conversation_oldlady3_clear", [.. Woman, "figure_oldlady_cloth1_1"], [1, 0, 1, 0, 1], [Calm, Rose, Brown] },
        { "Conversation_oldlady4", [.. Woman, .. Pieces], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0], [Calm, Rose, Brown] },
        { "Conversation_oldlady4_clear", [.. Woman, .. Pieces], [1, 0, 1, 0, 1, 1, 1, 1, 1, 1], [Calm, Rose, Brown] },
        {
            "Conversation_oldlady5", [.. Woman, .. Pieces, "figure_oldlady_cloth2"], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
            [Calm, Rose, Brown, Delight]
        },
        {
            "Conversation_oldlady5_2", ["figure_zurevo2", "figure_zurevo2_mouse1", "figure_zurevo2_mouse2", "figure_zurevo2_eye1"],
            [1, 0, 0, 0], [Calm, "#F3F6A4", Delight]
        },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_scene_sets_out_its_pictures_colours_and_layout(string scene, string[] layers, int[] shown, string[] colours)
    {
        var script = Load(scene);
        Assert.Equal(layers, script.Figures.Select(f => f.Template));
        Assert.Equal(shown.Select(a => (float)a), script.Figures.Select(f => f.Alpha));
        Assert.Equal(colours.Select(h => Rgba.Hex(h)), script.Colors);
        Assert.True(script.MiddleLeft);
    }
}
