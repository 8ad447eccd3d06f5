using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The man's eleven conversations against the lengths, balloon cuts and events they must keep: every line
/// as written and as played, and every event of every played line (see <see cref="ScriptEventSignature"/>).
/// </summary>
public class ManScriptTableTests
{
    private const string RB = "b zurevoColor@1", MB = "b manColor@1";

    // scene, language, lengths as written, lengths as played, events of every played line
    public static TheoryData<string, int, int[], int[], string[]> Lines => new()
    {
        {
            "Conversation_man1", JP, [20, 20, 44, 13, 15, 9, 66, 16, 42, 35, 28], [20, 20, 44, 13, 15, 9, 38, 30, 16, 42, 35, 28],
            [
                $"{MB}; w 1@1; f 2in@1 3in@5 3out@19", $"{RB}; f 1in@5 1out@19", $"{MB}; w 2@23; f 3in@2 3out@42",
                $"{RB}; w 0@1; f 1in@7 1out@11", $"{MB}; f 3in@2 3out@13", $"{RB}; f 1in@5 1out@7",
                $"{MB}; w 1@13; f 3in@2", "f 3out@29", $"{RB}; f 1in@5 1out@14", $"{MB}; f 3in@2 3out@40",
                $"{RB}; f 1in@5 1out@34", $"{MB}; w 2@1; f 3in@2 3out@27 2out@28",
            ]
        },
        {
            "Conversation_man1", EN, [34, 25, 96, 30, 35, 21, 135, 41, 63, 81, 57], [34, 25, 96, 30, 35, 21, 78, 63, 41, 63, 81, 57],
            [
                $"{MB}; w 1@1; f 2in@1 3in@6 3out@32", $"{RB}; f 1in@8 1out@23", $"{MB}; w 2@63; f 3in@6 3out@94",
                $"{RB}; w 0@1; f 1in@13 1out@28", $"{MB}; f 3in@9 3out@31", $"{RB}; f 1in@8 1out@16",
                $"{MB}; w 1@28; f 3in@6", "f 3out@61", $"{RB}; f 1in@8 1out@39", $"{MB}; f 3in@6 3out@61",
                $"{RB}; f 1in@8 1out@79", $"{MB}; w 2@1; f 3in@6 3out@55 2out@56",
            ]
        },
        {
            "Conversation_man1_clear", JP, [32, 22, 25, 40, 28, 18], [32, 22, 25, 40, 28, 18],
            [
                $"{MB}; w 1@1; f 3in@2 3out@31", $"{RB}; f 1in@5 1out@20", $"{MB}; f 3in@2 3out@24",
                $"{RB}; w 0@1; f 1in@7 1out@39", $"{MB}; w 1@1; f 3in@2 3out@27 2out@28", $"{RB}; f 1in@5 1out@17",
            ]
        },
        {
            "Conversation_man1_clear", EN, [58, 34, 50, 66, 46, 29], [58, 34, 50, 66, 46, 29],
            [
                $"{MB}; w 1@1; f 3in@6 3out@56", $"{RB}; f 1in@8 1out@32", $"{MB}; f 3in@6 3out@48",
                $"{RB}; w 0@1; f 1in@8 1out@64", $"{MB}; w 1@1; f 3in@6 3out@44 2out@45", $"{RB}; f 1in@8 1out@27",
            ]
        },
        {
            "Conversation_man2", JP, [22, 9, 32, 9, 32, 13, 26, 14, 50, 57, 17], [22, 9, 32, 9, 32, 13, 26, 14, 50, 57, 17],
            [
                $"{MB}; w 2@1; f 2in@1 3in@5 3out@21", $"{RB}; w 0@1; f 1in@5 1out@8", $"{MB}; w 2@1; f 3in@2 3out@31",
                $"{RB}; w 0@1; f 1in@5 1out@8", $"{MB}; w 2@1; f 3in@2 3out@31", $"{RB}; w 0@1; f 1in@5 1out@12",
                $"{MB}; w 2@1; f 3in@2 3out@24", $"{RB}; w 0@1; f 1in@5 1out@12", $"{MB}; w 1@7; f 3in@2 3out@49",
                $"{RB}; f 1in@5 1out@55", $"{MB}; f 3in@2 3out@14",
            ]
        },
        {
            "Conversation_man2", EN, [40, 19, 83, 16, 65, 23, 52, 32, 113, 85, 27], [40, 19, 83, 16, 65, 23, 52, 32, 59, 60, 85, 27],
            [
                $"{MB}; w 2@1; f 2in@1 3in@6 3out@38", $"{RB}; w 0@1; f 1in@8 1out@17", $"{MB}; w 2@1; f 3in@6 3out@81",
                $"{RB}; w 0@1; f 1in@8 1out@14", $"{MB}; w 2@1; f 3in@6 3out@63", $"{RB}; w 0@1; f 1in@8 1out@21",
                $"{MB}; w 2@1; f 3in@6 3out@48", $"{RB}; w 0@1; f 1in@8 1out@30", $"{MB}; w 1@15; f 3in@6", "f 3out@58",
                $"{RB}; f 1in@8 1out@83", $"{MB}; f 3in@6 3out@25",
            ]
        },
        {
            "Conversation_man2_clear", JP, [10, 28, 10, 40, 73, 35, 24], [10, 28, 10, 40, 42, 33, 35, 24],
            [
                $"{MB}; w 1@1; f 3in@2 3out@9", $"{RB}; w 0@13; f 1in@5 1out@27", $"{MB}; f 3in@2 3out@9",
                $"{RB}; f 1in@6 1out@39", $"{MB}; w 1@1; f 3in@3", "w 2@2; f 3out@32", $"{RB}; w 0@1; f 1in@5 1out@34",
                $"{MB}; w 2@1; f 3in@2 3out@22 2out@23",
            ]
        },
        {
            "Conversation_man2_clear", EN, [17, 46, 18, 81, 99, 97, 76, 43], [17, 46, 18, 81, 99, 97, 76, 43],
            [
                $"{MB}; w 1@1; f 3in@6 3out@15", $"{RB}; w 0@21; f 1in@8 1out@44", $"{MB}; f 3in@6 3out@16",
                $"{RB}; f 1in@11 1out@79", $"{MB}; w 1@1; f 3in@6", "w 2@18; f 3out@95", $"{RB}; w 0@1; f 1in@8 1out@74",
                $"{MB}; w 2@1; f 3in@6 3out@41 2out@42",
            ]
        },
        {
            "Conversation_man3", JP, [13, 17, 27, 47, 35, 40, 45, 36, 67, 21], [13, 17, 27, 47, 35, 40, 45, 36, 40, 29, 21],
            [
                $"{MB}; w 1@1; f 2in@1 3in@5 3out@12", $"{RB}; f 1in@5 1out@16", $"{MB}; w 2@1; f 3in@2 3out@26",
                $"{RB}; w 0@1; f 1in@5 1out@46", $"{MB}; w 2@3; f 3in@3 3out@34", $"{RB}; f 1in@5 1out@39",
                $"{MB}; w 1@4; f 3in@3 3out@44", $"{RB}; f 1in@5 1out@35", $"{MB}; f 3in@2", "f 3out@28", $"{RB}; f 1in@5 1out@19",
            ]
        },
        {
            "Conversation_man3", EN, [19, 20, 56, 81, 79, 69, 88, 85, 141, 29], [19, 20, 56, 81, 79, 69, 88, 85, 94, 53, 29],
            [
                $"{MB}; w 1@1; f 2in@1 3in@6 3out@17", $"{RB}; f 1in@8 1out@18", $"{MB}; w 2@1; f 3in@6 3out@54",
                $"{RB}; w 0@1; f 1in@8 1out@79", $"{MB}; w 2@3; f 3in@6 3out@77", $"{RB}; f 1in@8 1out@67",
                $"{MB}; w 1@4; f 3in@6 3out@86", $"{RB}; f 1in@8 1out@83", $"{MB}; f 3in@6", "f 3out@51", $"{RB}; f 1in@11 1out@24",
            ]
        },
        {
            "Conversation_man3_clear", JP, [27, 18, 27, 38, 66, 21, 35, 42], [27, 18, 27, 38, 50, 21, 21, 35, 42],
            [
                $"{RB}; w 1@1; f 1in@5 1out@26", $"{MB}; f 3in@2 3out@17", $"{RB}; f 1in@5 1out@25", $"{MB}; f 3in@2 3out@37",
                $"{RB}; f 1in@5", "", "f 1out@20", $"{MB}; f 3in@2 3out@33 2out@35", $"{RB}; w 0@14; f 1in@5 1out@40",
            ]
        },
        {
            "Conversation_man3_clear", EN, [51, 46, 58, 86, 132, 50, 63, 86], [51, 46, 58, 86, 97, 43, 50, 63, 86],
            [
                $"{RB}; w 1@1; f 1in@8 1out@49", $"{MB}; f 3in@6 3out@44", $"{RB}; f 1in@8 1out@56", $"{MB}; f 3in@6 3out@84",
                $"{RB}; f 1in@8", "", "f 1out@46", $"{MB}; f 3in@6 3out@59 2out@62", $"{RB}; w 0@26; f 1in@8 1out@82",
            ]
        },
        {
            "Conversation_man4", JP, [22, 15, 35, 15, 45, 11, 46, 37, 25, 31, 23], [22, 15, 35, 15, 45, 11, 46, 37, 25, 31, 23],
            [
                $"{MB}; w 1@1; f 3in@2 3out@21", $"{RB}; f 1in@6 1out@13", $"{MB}; f 3in@2 3out@34", $"{RB}; f 1in@5 1out@14",
                $"{MB}; w 2@14; f 3in@2 3out@43", $"{RB}; w 0@1; f 1in@5 1out@10", $"{MB}; w 1@1; f 3in@2", "f 3out@36",
                $"{RB}; f 1in@5 1out@23", $"{MB}; f 3in@2 3out@30", $"{RB}; f 1in@5 1out@21",
            ]
        },
        {
            "Conversation_man4", EN, [45, 23, 74, 33, 104, 22, 87, 90, 52, 79, 48], [45, 23, 74, 33, 104, 22, 87, 90, 52, 79, 48],
            [
                $"{MB}; w 1@1; f 3in@6 3out@43", $"{RB}; f 1in@11 1out@21", $"{MB}; f 3in@6 3out@72", $"{RB}; f 1in@8 1out@31",
                $"{MB}; w 2@69; f 3in@6 3out@102", $"{RB}; w 0@1; f 1in@8 1out@18", $"{MB}; w 1@1; f 3in@6", "f 3out@88",
                $"{RB}; f 1in@8 1out@50", $"{MB}; f 3in@6 3out@77", $"{RB}; f 1in@15 1out@46",
            ]
        },
        {
            "Conversation_man4_clear", JP, [15, 19, 36, 23], [15, 19, 36, 23],
            [$"{MB}; w 1@1; f 3in@2 3out@14", $"{RB}; f 1in@5 1out@18", $"{MB}; w 2@16; f 3in@6 3out@35 2out@36", $"{RB}; w 0@1; f 1in@6 1out@21"]
        },
        {
            "Conversation_man4_clear", EN, [42, 35, 73, 40], [42, 35, 73, 40],
            [$"{MB}; w 1@1; f 3in@6 3out@40", $"{RB}; f 1in@8 1out@33", $"{MB}; w 2@30; f 3in@6 3out@71 2out@72", $"{RB}; w 0@1; f 1in@11 1out@38"]
        },
        {
            "Conversatoin_man5", JP, [19, 22, 41, 45, 20, 65, 47, 41, 22], [19, 22, 41, 45, 20, 32, 35, 47, 41, 22],
            [
                $"{MB}; w 2@1; f 3in@2 3out@18", $"{RB}; f 1in@5 1out@20", $"{MB}; w 1@1; f 3in@2", "f 3out@44",
                $"{RB}; w 0@1; f 1in@5 1out@19", $"{MB}; w 1@1; f 3in@2", "w 2@10; f 3out@33", $"{RB}; w 0@1; f 1in@5 1out@45",
                $"{MB}; w 2@1; f 3in@2 3out@39 2out@41", $"{RB}; w 0@1; f 1in@5 1out@10",
            ]
        },
        {
            "Conversatoin_man5", EN, [39, 44, 80, 115, 48, 137, 94, 61, 39], [39, 44, 80, 77, 44, 48, 68, 75, 94, 61, 39],
            [
                $"{MB}; w 2@1; f 3in@6 3out@37", $"{RB}; f 1in@8 1out@39", $"{MB}; w 1@1; f 3in@6", "", "f 3out@42",
                $"{RB}; w 0@1; f 1in@8 1out@46", $"{MB}; w 1@1; f 3in@6", "w 2@37; f 3out@73", $"{RB}; w 0@1; f 1in@8 1out@90",
                $"{MB}; w 2@1; f 3in@6 3out@59 2out@60", $"{RB}; w 0@1; f 1in@8 1out@35",
            ]
        },
        {
            "Conversation_man5_clear", JP, [19, 30, 17, 41, 64, 43, 10, 61, 7, 7, 4, 7, 61, 22],
            [19, 30, 17, 41, 29, 38, 43, 10, 61, 7, 7, 4, 7, 61, 22],
            [
                $"{MB}; w 2@1; f 3in@2 3out@18", $"{RB}; w 0@1; f 1in@5 1out@29", $"{MB}; w 1@1; f 3in@2 3out@16",
                $"{RB}; f 1in@5 1out@39", $"{MB}; w 2@5; f 3in@2", "f 3out@36", $"{RB}; w 0@19; f 1in@5 1out@44",
                $"{MB}; f 3in@4 3out@8; m stop@4", $"{RB}; f 1in@5 1out@59", $"{MB}; f 3in@2 3out@5", RB, MB, RB,
                $"{MB}; w 1@8; f 3in@2 3out@60 2out@62", $"{RB}; f 1in@5 1out@21",
            ]
        },
        {
            "Conversation_man5_clear", EN, [82, 69, 40, 85, 122, 79, 25, 131, 16, 12, 10, 12, 137, 40],
            [82, 69, 40, 85, 49, 79, 79, 25, 95, 44, 16, 12, 10, 12, 68, 75, 40],
            [
                $"{MB}; w 2@1; f 3in@6 3out@80", $"{RB}; w 0@1; f 1in@8 1out@67", $"{MB}; w 1@1; f 3in@6 3out@38",
                $"{RB}; f 1in@8 1out@83", $"{MB}; w 2@5; f 3in@6", "f 3out@77", $"{RB}; w 0@51; f 1in@12 1out@77",
                $"{MB}; f 3in@6 3out@20; m stop@4", $"{RB}; f 1in@8", "f 1out@40", $"{MB}; f 3in@6 3out@12", RB, MB, RB,
                $"{MB}; w 1@8; f 3in@6", "f 3out@71 2out@74", $"{RB}; f 1in@14 1out@35",
            ]
        },
        {
            "Conversation_man6", JP, [13, 17, 44, 23, 45, 8, 49, 8, 47, 10, 58, 52, 39, 16], [13, 17, 44, 23, 45, 8, 49, 8, 47, 10, 58, 52, 39, 16],
            [
                $"{MB}; w 1@1; f 2in@1 3in@3 3out@11", $"{RB}; w 0@1; f 1in@5 1out@16", $"{MB}; w 1@1; f 3in@2 3out@43",
                $"{RB}; f 1in@5 1out@22", $"{MB}; f 3in@2 3out@44", $"{RB}; f 1in@5 1out@7", $"{MB}; f 3in@2 3out@48",
                $"{RB}; f 1in@5 1out@7", $"{MB}; w 2@22; f 3in@2 3out@46", $"{RB}; f 1in@6 1out@8", $"{MB}; f 3in@2",
                "f 3out@51 2out@52", $"{RB}; w 3@1; f 1in@5 1out@38", "f 1in@5 1out@16",
            ]
        },
        {
            "Conversation_man6", EN, [20, 45, 114, 37, 87, 12, 101, 12, 76, 21, 123, 74, 82, 46],
            [20, 45, 54, 66, 37, 87, 12, 101, 12, 76, 21, 53, 76, 74, 82, 46],
            [
                $"{MB}; w 1@1; f 2in@1 3in@6 3out@18", $"{RB}; w 0@1; f 1in@8 1out@43", $"{MB}; w 1@1; f 3in@6", "f 3out@64",
                $"{RB}; f 1in@8 1out@35", $"{MB}; f 3in@6 3out@85", $"{RB}; f 1in@8 1out@10", $"{MB}; f 3in@6 3out@99",
                $"{RB}; f 1in@8 1out@10", $"{MB}; w 2@46; f 3in@6 3out@74", $"{RB}; f 1in@11 1out@19", $"{MB}; f 3in@6", "",
                "f 3out@72 2out@73", $"{RB}; w 3@1; f 1in@8 1out@80", "f 1in@8 1out@44",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_keep_their_lengths_cuts_and_events(string scene, int language, int[] written, int[] played, string[] events) =>
        ScriptEventSignature.AssertLines(scene, language, written, played, events);

    // scene, whether the man is already at the counter when it opens
    public static TheoryData<string, bool> Openings => new()
    {
        { "Conversation_man1", false }, { "Conversation_man1_clear", true },
        { "Conversation_man2", false }, { "Conversation_man2_clear", true },
        { "Conversation_man3", false }, { "Conversation_man3_clear", true },
        { "Conversation_man4", true }, { "Conversation_man4_clear", true },
        { "Conversatoin_man5", true }, { "Conversation_man5_clear", true },
        { "Conversation_man6", false },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Every_scene_sets_out_the_master_and_the_man_in_the_same_four_slots(string scene, bool manAtCounter)
    {
        var figures = Load(scene).Figures;
        Assert.Equal(["figure_zurevo1", "figure_zurevo1_mouse1", "figure_man1", "figure_man1_mouse1"], figures.Select(f => f.Template));
        Assert.Equal([1f, 0f, manAtCounter ? 1f : 0f, 0f], figures.Select(f => f.Alpha));
        Assert.Equal("Greenhouse", Load(scene).NextScene ?? "Greenhouse");
    }
}
