using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The shop talks and the merchant's visits against the lengths, cuts, event positions and next scenes
/// they must keep. Each played line is described as "b balloon colours | w water colours | f figures",
/// figures as slot, + (in) or − (out), and position; cN is the script's own colour N.
/// </summary>
public class ShopScriptTableTests
{
    private const int JP = 0, EN = 1;

    private static ConversationLines Played(string scene, int language, bool split = true) =>
        ScriptTableTests.Played(scene, language, split);

    // scene, language, the length each line is meant to have, the lengths as played after cutting
    public static TheoryData<string, int, int[], int[]> Lengths => new()
    {
        { "Conversation_shop_open", JP, [27, 25, 68, 26, 61, 14], [27, 25, 37, 37, 26, 61, 14] },
        { "Conversation_shop_open", EN, [54, 54, 131, 50, 138, 23], [54, 54, 62, 77, 50, 66, 80, 23] },
        { "Conversation_shop_mogura", JP, [21, 37, 36, 52, 18], [21, 37, 36, 52, 18] },
        { "Conversation_shop_mogura", EN, [58, 83, 80, 101, 40], [58, 83, 80, 101, 40] },
        { "Conversation_shop_bird", JP, [36, 33, 31, 16], [36, 33, 32, 16] },
        { "Conversation_shop_bird", EN, [102, 77, 90, 47], [102, 77, 90, 47] },
        { "Conversation_shop_rizard", JP, [21, 14, 31, 25, 25, 43, 19], [21, 14, 31, 25, 25, 43, 19] },
        { "Conversation_shop_rizard", EN, [48, 28, 62, 50, 58, 104, 53], [48, 27, 62, 49, 57, 104, 52] },
        { "Conversation_shop_butterfly", JP, [35, 10, 45, 31], [35, 11, 45, 31] },
        { "Conversation_shop_butterfly", EN, [31, 26, 104, 90], [31, 28, 104, 90] },
        { "Conversation_shop_man", JP, [51, 23, 77, 14, 28, 22], [51, 23, 35, 47, 14, 28, 22] },
        { "Conversation_shop_man", EN, [92, 39, 79, 94, 30, 58, 47], [93, 38, 79, 94, 30, 58, 47] },
        { "Conversation_shop_motsu", JP, [38, 50, 42, 51], [38, 50, 42, 52] },
        { "Conversation_shop_motsu", EN, [90, 105, 77, 106], [90, 105, 77, 28, 86] },
        { "Conversation_trader1", JP, [10, 17, 77, 28, 46, 52, 67, 27, 67, 49, 32, 25, 47], [10, 17, 42, 38, 28, 47, 52, 19, 50, 27, 28, 42, 49, 32, 25, 47] },
        { "Conversation_trader1", EN, [22, 21, 135, 58, 95, 107, 146, 57, 138, 83, 80, 64, 110], [22, 21, 68, 78, 56, 93, 81, 34, 47, 65, 56, 57, 63, 86, 83, 80, 64, 66, 52] },
        { "Conversation_trader1_clear", JP, [10, 27, 44, 37, 23], [10, 27, 44, 37, 23] },
        { "Conversation_trader1_clear", EN, [22, 37, 85, 77, 58], [22, 37, 85, 78, 57] },
        { "Conversation_trader2", JP, [10, 14, 35, 12, 43, 53, 22, 23], [10, 14, 35, 12, 43, 53, 22, 23] },
        { "Conversation_trader2", EN, [22, 25, 99, 28, 117, 109, 47, 57], [22, 25, 99, 29, 35, 93, 64, 56, 47, 56] },
        { "Conversation_trader2_clear", JP, [10, 28, 35, 16, 44, 21], [10, 28, 35, 16, 44, 21] },
        { "Conversation_trader2_clear", EN, [22, 44, 72, 31, 97, 39], [22, 44, 71, 31, 97, 39] },
        { "Conversation_trader3", JP, [10, 17, 34, 8, 44, 51, 52, 30, 22, 43, 43, 28], [10, 17, 34, 8, 44, 51, 53, 30, 23, 44, 43, 29] },
        { "Conversation_trader3", EN, [22, 25, 97, 13, 93, 107, 95, 76, 36, 103, 117, 48], [22, 25, 97, 13, 93, 107, 95, 75, 37, 102, 66, 62, 48] },
        { "Conversation_trader3_clear", JP, [10, 19, 15, 42, 72, 18, 32], [10, 19, 15, 42, 28, 47, 18, 32] },
        { "Conversation_trader3_clear", EN, [22, 27, 45, 73, 66, 126, 41, 84], [22, 27, 45, 72, 66, 94, 43, 41, 82] },
        { "Conversation_trader4", JP, [10, 28, 57, 73, 53, 24], [10, 28, 57, 26, 50, 53, 24] },
        { "Conversation_trader4", EN, [22, 56, 153, 61, 116, 129, 41], [22, 56, 69, 95, 64, 50, 77, 75, 65, 41] },
        { "Conversation_trader4_clear", JP, [10, 22, 27, 48, 34, 30, 35], [10, 22, 27, 48, 34, 30, 35] },
        { "Conversation_trader4_clear", EN, [22, 29, 77, 94, 65, 69, 93], [22, 29, 77, 92, 65, 69, 93] },
        { "Conversation_trader5", JP, [10, 17, 37, 20, 30, 14, 71, 24, 75, 74, 37, 57], [10, 17, 37, 20, 30, 14, 46, 28, 24, 27, 51, 53, 24, 37, 57] },
        { "Conversation_trader5", EN, [22, 25, 67, 24, 78, 39, 113, 75, 53, 82, 109, 111, 73, 91, 126], [22, 25, 67, 23, 77, 40, 60, 64, 75, 55, 83, 73, 47, 92, 30, 73, 92, 102, 35] },
        { "Conversation_trader5_clear", JP, [10, 38, 18, 26, 72, 37], [10, 38, 18, 26, 22, 53, 37] },
        { "Conversation_trader5_clear", EN, [22, 76, 62, 43, 67, 129, 71], [22, 76, 62, 43, 67, 76, 64, 71] },
        { "Conversation_trader6", JP, [10, 38, 64, 19, 77, 23, 51, 20], [10, 38, 28, 39, 19, 31, 49, 23, 51, 20] },
        { "Conversation_trader6", EN, [22, 77, 75, 105, 29, 113, 79, 54, 149, 41], [22, 77, 75, 105, 29, 68, 57, 79, 54, 101, 59, 41] },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lines_keep_their_length_within_a_tenth_and_cut_only_where_meant(string scene, int language, int[] meant, int[] played)
    {
        var written = Played(scene, language, split: false).text.Select(t => t.Length).ToArray();
        Assert.Equal(meant.Length, written.Length);
        for (int i = 0; i < meant.Length; i++)
            Assert.True(Math.Abs(written[i] - meant[i]) * 10 <= meant[i], $"line {i}: {written[i]} units, meant {meant[i]}");
        Assert.Equal(played, Played(scene, language).text.Select(t => t.Length));
    }

    // scene, language, the events of every played line
    public static TheoryData<string, int, string[]> Events => new()
    {
        { "Conversation_shop_open", JP, ["b zurevoColor@1 | w c1@1 | f 1+5 3+13 1-26", "b tamselColor@1 | w c0@1 | f 3-22", "b zurevoColor@1 | w c1@1 | f 1+5", "f 1-36", "b tamselColor@1 | w c2@7", "b zurevoColor@1 | w c1@31 | f 2+5 1+21 2-36 1-60", "b tamselColor@1 | w c2@1"] },
        { "Conversation_shop_open", EN, ["b zurevoColor@1 | w c1@1 | f 1+8 3+13 1-52", "b tamselColor@1 | w c0@1 | f 3-39", "b zurevoColor@1 | w c1@1 | f 1+8", "f 1-75", "b tamselColor@1 | w c2@7", "b zurevoColor@1 | f 2+8", "w c1@17 | f 1+12 2-22 1-78", "b tamselColor@1 | w c2@1"] },
        { "Conversation_shop_mogura", JP, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 2+5 2-36", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 2+5 1+15 2-22 1-51", "b tamselColor@1 | w c2@5"] },
        { "Conversation_shop_mogura", EN, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 2+8 2-81", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 2+8 1+54 2-60 1-99", "b tamselColor@1 | w c2@5"] },
        { "Conversation_shop_bird", JP, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+5 3+23 1-32", "b tamselColor@1 | w c2@11 | f 3-24", "b zurevoColor@1 | f 2+5 2-15"] },
        { "Conversation_shop_bird", EN, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+8 3+45 1-75", "b tamselColor@1 | w c2@29 | f 3-51", "b zurevoColor@1 | f 2+8 2-45"] },
        { "Conversation_shop_rizard", JP, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 2+5 2-13", "b tamselColor@1 | w c0@1 c2@21", "b zurevoColor@1 | f 2+5 2-24", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+5 3+37 1-42", "b tamselColor@1 | w c0@1"] },
        { "Conversation_shop_rizard", EN, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 2+8 2-25", "b tamselColor@1 | w c0@1 c2@21", "b zurevoColor@1 | f 2+8 2-47", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+8 3+77 1-102", "b tamselColor@1 | w c0@1"] },
        { "Conversation_shop_butterfly", JP, ["b tamselColor@1 | w c2@1", "b zurevoColor@1 | f 2+5 2-10", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@10 | f 3+1 1+5 1-30"] },
        { "Conversation_shop_butterfly", EN, ["b tamselColor@1 | w c2@1", "b zurevoColor@1 | f 2+8 2-26", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@10 | f 3+1 1+8 1-88"] },
        { "Conversation_shop_man", JP, ["b zurevoColor@1 | w c1@1 | f 1+5 1-50", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+5", "f 1-46", "b tamselColor@1 | w c2@1", "b zurevoColor@1 | f 2+5 2-27", "b tamselColor@1"] },
        { "Conversation_shop_man", EN, ["b zurevoColor@1 | w c1@1 | f 1+8 1-91", "b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+8", "f 1-92", "b tamselColor@1 | w c2@1", "b zurevoColor@1 | f 2+8 2-56", "b tamselColor@1"] },
        { "Conversation_shop_motsu", JP, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+5 1-49", "b tamselColor@1 | w c2@1", "b zurevoColor@1 | w c1@1 | f 2+9 1+15 2-40 1-51"] },
        { "Conversation_shop_motsu", EN, ["b tamselColor@1 | w c0@1", "b zurevoColor@1 | w c1@1 | f 1+8 1-103", "b tamselColor@1 | w c2@1", "b zurevoColor@1 | w c1@1 | f 2+12", "f 1+14 2-25 1-84"] },
        { "Conversation_trader1", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-16", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-27", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-51", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-25", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+8 1-32", "b traderColor@1 | f 2-24", "b zurevoColor@1 | w c0@5 | f 1+5 1-47"] },
        { "Conversation_trader1", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-19", "b traderColor@1", "", "b zurevoColor@1 | f 1+8 1-54", "b traderColor@1", "b zurevoColor@1 | f 1+8", "f 1-32", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+8 1-55", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+11 1-78", "b traderColor@1 | f 2-62", "b zurevoColor@1 | w c0@5 | f 1+8", "f 1-50"] },
        { "Conversation_trader1_clear", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-26", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-36", "b traderColor@1"] },
        { "Conversation_trader1_clear", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-35", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-76", "b traderColor@1"] },
        { "Conversation_trader2", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-13", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-11", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-21", "b traderColor@1 | f 2-22"] },
        { "Conversation_trader2", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-23", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-27", "b traderColor@1", "", "", "", "b zurevoColor@1 | f 1+8 1-43", "b traderColor@1 | f 2-54"] },
        { "Conversation_trader2_clear", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-27", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-15", "b traderColor@1", "b zurevoColor@1"] },
        { "Conversation_trader2_clear", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-42", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-29", "b traderColor@1", "b zurevoColor@1"] },
        { "Conversation_trader3", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-16", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-7", "b traderColor@1", "", "", "", "b zurevoColor@1 | f 1+9 1-21", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-28"] },
        { "Conversation_trader3", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-23", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-11", "b traderColor@1", "", "", "", "b zurevoColor@1 | f 1+13 1-35", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+8 1-44"] },
        { "Conversation_trader3_clear", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-18", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-29", "b traderColor@1", "f 2-47", "b zurevoColor@1 | f 1+5 1-17", ""] },
        { "Conversation_trader3_clear", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-25", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-70", "b traderColor@1", "", "f 2-41", "b zurevoColor@1 | f 1+8 1-39", ""] },
        { "Conversation_trader4", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-26", "b traderColor@1", "", "", "", "b zurevoColor@1 | f 1+5 1-23"] },
        { "Conversation_trader4", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-54", "b traderColor@1", "", "", "", "", "", "", "b zurevoColor@1 | f 1+8 1-39"] },
        { "Conversation_trader4_clear", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-21", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+5 1-29", "b traderColor@1 | f 2-35"] },
        { "Conversation_trader4_clear", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-27", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+8 1-67", "b traderColor@1 | f 2-91"] },
        { "Conversation_trader5", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-16", "b traderColor@1", "b zurevoColor@1 | f 1+6 1-19", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-13", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-22", "b traderColor@1", "", "", "", "b zurevoColor@1", "b traderColor@1"] },
        { "Conversation_trader5", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-23", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-21", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-36", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+11 1-53", "b traderColor@1", "", "", "", "", "", "b zurevoColor@1", "b traderColor@1", ""] },
        { "Conversation_trader5_clear", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-37", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-25", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-36"] },
        { "Conversation_trader5_clear", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-74", "b traderColor@1", "b zurevoColor@1 | f 1+8 1-41", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+8 1-69"] },
        { "Conversation_trader6", JP, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+5 1-36", "b traderColor@1", "", "b zurevoColor@1 | f 1+6 1-18", "b traderColor@1", "", "b zurevoColor@1 | f 1+5 1-22", "b traderColor@1", "b zurevoColor@1 | f 1+5 1-19"] },
        { "Conversation_trader6", EN, ["b traderColor@1 | w c1@1 | f 2+1", "b zurevoColor@1 | f 1+8 1-73", "b traderColor@1", "", "b zurevoColor@1 | f 1+8 1-27", "b traderColor@1", "", "", "b zurevoColor@1 | f 1+8 1-52", "b traderColor@1", "", "b zurevoColor@1 | f 1+8 1-39"] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Events_land_on_their_words_after_cutting(string scene, int language, string[] expected)
    {
        var lines = Played(scene, language);
        var script = ScriptTableTests.Load(scene);
        Assert.Equal(expected, Enumerable.Range(0, lines.Count).Select(i => Describe(lines, i, script)));
    }

    /// <summary>The events of one played line, kind by kind, in list order.</summary>
    internal static string Describe(ConversationLines l, int i, ConversationScript script)
    {
        string Name(Rgba c)
        {
            for (int k = 0; k < script.Colors.Count; k++)
                if (script.Colors[k] == c) return "c" + k;
            return CharacterColors.Defaults.First(p => p.Value == c).Key;
        }
        string Colours(string tag, List<Rgba> cols, List<int> times) =>
            cols.Count == 0 ? "" : tag + " " + string.Join(" ", cols.Select((c, k) => $"{Name(c)}@{times[k]}"));
        var parts = new List<string>
        {
            Colours("b", l.balloonWireCol[i], l.balloonWireColTime[i]),
            Colours("w", l.glassWaterCol[i], l.glassWaterColTime[i]),
            Colours("g", l.glassWireCol[i], l.glassWireColTime[i]),
            l.figureIndex[i].Count == 0 ? "" : "f " + string.Join(" ", l.figureIndex[i].Select((s, k) =>
                $"{s}{(l.figureAction[i][k] == "fadein" ? "+" : "-")}{l.figureActionTime[i][k]}")),
            l.BGMStr[i].Count == 0 ? "" : "m " + string.Join(" ", l.BGMStr[i]),
            l.SEIndex[i].Count == 0 ? "" : "s " + string.Join(" ", l.SEIndex[i]),
        };
        return string.Join(" | ", parts.Where(p => p.Length > 0));
    }

    // scene, the scene it hands over to after its last line
    public static TheoryData<string, string> NextScenes => new()
    {
        { "Conversation_shop_open", "Greenhouse" },
        { "Conversation_shop_mogura", "Greenhouse" },
        { "Conversation_shop_bird", "Greenhouse" },
        { "Conversation_shop_rizard", "Greenhouse" },
        { "Conversation_shop_butterfly", "Greenhouse" },
        { "Conversation_shop_man", "Greenhouse" },
        { "Conversation_shop_motsu", "Greenhouse" },
        { "Conversation_trader1", "Greenhouse" },
        { "Conversation_trader1_clear", "Greenhouse" },
        { "Conversation_trader2", "Greenhouse" },
        { "Conversation_trader2_clear", "Greenhouse" },
        { "Conversation_trader3", "Greenhouse" },
        { "Conversation_trader3_clear", "Greenhouse" },
        { "Conversation_trader4", "Greenhouse" },
        { "Conversation_trader4_clear", "Greenhouse" },
        { "Conversation_trader5", "Greenhouse" },
        { "Conversation_trader5_clear", "Greenhouse" },
        { "Conversation_trader6", "Conversation_shop_motsu" },
    };

    public static TheoryData<string, int, string> PlayedInEachLanguage
    {
        get
        {
            var rows = new TheoryData<string, int, string>();
            foreach (var row in NextScenes)
                foreach (int language in new[] { JP, EN })
                    rows.Add((string)row[0], language, (string)row[1]);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(PlayedInEachLanguage))]
    public void Plays_headless_to_its_end_and_loads_its_next_scene(string scene, int language, string next)
    {
        Brindlewick.Tests.Events.RuleBench.SetLanguage((GameController.languageID)language);
        try
        {
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
            d.Load(scene).Frames(1);
            var c = d.Scene.FindComponent<GameController_conversation>()!;
            Assert.NotNull(Assert.IsAssignableFrom<GameController_conversation_script>(c).script);
            Assert.Equal(Played(scene, language).text, c.text);
            Assert.Equal(next, Load(scene).NextScene ?? "Greenhouse");
            Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 4000));
            // the shop's bright tune plays under every talk at the counter and over the catalogue
            Assert.Contains(d.Platform.Sounds.Played, p => p.Clip == "music/shop");
            Assert.Equal(next, c.NextSceneName);
            Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
        }
        finally
        {
            Brindlewick.Tests.Events.RuleBench.SetLanguage(GameController.languageID.LANGID_EN);
        }
    }

    private static ConversationScript Load(string scene) => ScriptTableTests.Load(scene);
}
