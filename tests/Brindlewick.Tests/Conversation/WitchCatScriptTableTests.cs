/*
 * Checks the cat and witch conversation scripts at two levels, as parsed data and as scenes run
 * headlessly. Lengths and Events go to LengthsHold and EventsHold, which load the script afresh
 * and compare it with the table line by line. Plays goes through PlayThrough, which taps until the
 * conversation ends and the next scene opens. These helpers come in by the static using of
 * VisitorScriptTable, and the class keeps no state between tests. A script edit that adds or drops
 * a written line has to be matched in both Lengths and Events, for the language edited.
 */
using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.VisitorScriptTable;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Girl's and the Witch's conversations against the lengths, events and next scenes they keep.</summary>
public class WitchCatScriptTableTests
{
    // scene, language, the length of each written line, the lines played after cutting, the next scene
    public static TheoryData<string, int, int[], int, string> Lengths => new()
    {
        { "Conversation_cat1", JP, [13, 28, 62, 74, 11, 35, 9, 35, 15], 11, "Conversation_getMince" },
        { "Conversation_cat1", EN, [18, 45, 148, 150, 20, 90, 18, 69, 26], 11, "Conversation_getMince" },
        { "Conversation_cat1_clear", JP, [13, 36, 61, 32, 47, 74, 59, 68, 38, 17, 8], 13, "Greenhouse" },
        { "Conversation_cat1_clear", EN, [18, 83, 117, 53, 74, 123, 52, 135, 147, 69, 30, 12], 16, "Greenhouse" },
        { "Conversation_cat2_clear", JP, [18, 14, 18, 34, 10], 5, "Greenhouse" },
        { "Conversation_cat2_clear", EN, [46, 20, 35, 73, 17], 5, "Greenhouse" },
        { "Conversation_cat3", JP, [13, 36, 56, 9, 79, 18, 22], 8, "Greenhouse" },
        { "Conversation_cat3", EN, [16, 61, 117, 17, 86, 87, 29, 47], 9, "Greenhouse" },
        { "Conversation_cat3_clear", JP, [18, 25, 20, 39, 18], 5, "Greenhouse" },
        { "Conversation_cat3_clear", EN, [33, 56, 30, 80, 39], 5, "Greenhouse" },
        { "Conversation_cat4", JP, [15, 6, 28, 16, 7, 44, 55, 37, 67, 10, 49, 68, 16, 20], 16, "Greenhouse" },
        { "Conversation_cat4", EN, [25, 11, 54, 30, 12, 79, 80, 84, 95, 70, 15, 115, 125, 31, 42], 17, "Greenhouse" },
        { "Conversation_cat4_clear", JP, [17, 20, 27, 6, 22, 7, 39, 50, 38, 62, 17, 29, 24, 69, 10, 12, 26, 16, 19], 21, "Greenhouse" },
        { "Conversation_cat4_clear", EN, [34, 49, 58, 11, 54, 12, 85, 107, 110, 131, 31, 47, 43, 114, 24, 26, 48, 30, 44], 23, "Greenhouse" },
        { "Conversation_witch1", JP, [17, 14, 47, 45, 50, 74, 45, 39, 18], 10, "Greenhouse" },
        { "Conversation_witch1", EN, [37, 31, 100, 92, 107, 86, 87, 108, 68, 32], 12, "Greenhouse" },
        { "Conversation_witch1_clear", JP, [12, 23, 36, 20], 4, "Greenhouse" },
        { "Conversation_witch1_clear", EN, [30, 42, 82, 47], 4, "Greenhouse" },
        { "Conversation_witch2", JP, [18, 32, 45, 28, 47, 42, 50, 63, 31], 10, "Greenhouse" },
        { "Conversation_witch2", EN, [28, 82, 118, 66, 97, 81, 133, 141, 68], 12, "Greenhouse" },
        { "Conversation_witch2_clear", JP, [10, 30, 45, 21], 4, "Greenhouse" },
        { "Conversation_witch2_clear", EN, [25, 66, 128, 42], 5, "Greenhouse" },
        { "Conversation_witch3", JP, [8, 23, 32, 27, 55, 29, 19, 27, 31, 11], 10, "Greenhouse" },
        { "Conversation_witch3", EN, [27, 35, 75, 56, 127, 54, 44, 49, 77, 24], 11, "Greenhouse" },
        { "Conversation_witch3_clear", JP, [13, 40, 20, 16], 4, "Greenhouse" },
        { "Conversation_witch3_clear", EN, [46, 69, 38, 37], 4, "Greenhouse" },
        { "Conversation_witch4", JP, [8, 21, 19, 31, 34, 25, 19, 30], 8, "Greenhouse" },
        { "Conversation_witch4", EN, [14, 39, 49, 56, 74, 53, 44, 67], 8, "Greenhouse" },
        { "Conversation_witch4_clear", JP, [12, 24, 17, 20], 4, "Greenhouse" },
        { "Conversation_witch4_clear", EN, [35, 57, 46, 54], 4, "Greenhouse" },
        { "Conversation_witch5", JP, [16, 27, 38, 39, 41, 19, 53, 42], 8, "Greenhouse" },
        { "Conversation_witch5", EN, [26, 61, 81, 98, 75, 28, 135, 69], 9, "Greenhouse" },
        { "Conversation_witch5_clear", JP, [16, 55, 27, 41], 4, "Greenhouse" },
        { "Conversation_witch5_clear", EN, [48, 116, 45, 80], 5, "Greenhouse" },
        { "Conversation_witch6", JP, [13, 29, 50, 48, 19, 34, 49, 16], 8, "Conversation_shop_man" },
        { "Conversation_witch6", EN, [36, 47, 118, 88, 48, 66, 88, 33], 9, "Conversation_shop_man" },
    };

    /// <summary>
    /// A written length may differ from the table by at most a tenth, in whole units: 13 allows 12
    /// to 14, and 9 or less allows no difference. It must also stay on its side of the cutting
    /// length, 62 in Japanese and 106 in English, so 62 allows 62 to 68 but 61 only 55 to 61. In
    /// these rows the played count is the written count plus one for each line at or over that
    /// length: cat1 in English has nine lines, of which those of 148 and 150 are cut, giving
    /// eleven.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lines_keep_their_lengths_and_cuts(string scene, int language, int[] lengths, int played, string next) =>
        LengthsHold(scene, language, lengths, played, next);

    /// <summary>
    /// A row describes the written lines before cutting, so its number of parts must equal the size
    /// of the matching array in Lengths, and a line without events still needs its dash. Positions
    /// counted from the end use the script's present text, not the length in Lengths. If the second
    /// line of cat1 in English has 45 units, F:1out@E stands for 43; reworded to 47 units it stands
    /// for 45, and the script's event has to move with it. For 45 units, E3 gives 41 and E4 gives
    /// 40.
    /// </summary>
    public static TheoryData<string, int, string> Events => new()
    {
        { "Conversation_cat1", JP, "B:cat@1 W:0@1 F:2in@1 / B:zurevo@1 F:1in@5 F:1out@L-2 / B:cat@1 W:1@12 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 W:2@1"
            + " / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 F:2out@L-1" },
        { "Conversation_cat1", EN, "B:cat@1 W:0@1 F:2in@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 W:1@23 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 W:2@1"
            + " / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 F:2out@E" },
        { "Conversation_cat1_clear", JP, "B:cat@1 W:0@1 F:2in@1 / B:zurevo@1 W:2@28 F:1in@5 F:1out@L-2 M:stop@28 / B:cat@1 W:0@1 / - / W:1@6"
            + " / B:zurevo@1 W:2@5 F:1in@5 / F:1out@L-1 / B:cat@1 / B:zurevo@1 W:3@12 F:1in@5 F:1out@L-3 M:start@12 / B:cat@1 F:2out@L"
            + " / B:zurevo@1 W:2@1 F:3in@5" },
        { "Conversation_cat1_clear", EN, "B:cat@1 W:0@1 F:2in@1 / B:zurevo@1 W:2@58 F:1in@8 F:1out@E M:stop@58 / B:cat@1 W:0@1 / - / W:1@6"
            + " / B:zurevo@1 W:2@5 F:1in@8 / - / F:1out@E / B:cat@1 / B:zurevo@1 W:3@21 F:1in@8 F:1out@E M:start@21 / B:cat@1 F:2out@E"
            + " / B:zurevo@1 W:2@1 F:3in@5" },
        { "Conversation_cat2_clear", JP, "B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 W:0@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1"
            + " / B:zurevo@1 W:1@1 F:1in@6 F:1out@L-1" },
        { "Conversation_cat2_clear", EN, "B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 W:0@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1"
            + " / B:zurevo@1 W:1@1 F:1in@11 F:1out@E" },
        { "Conversation_cat3", JP, "B:cat@1 W:2@1 F:2in@1 / B:zurevo@1 F:1in@5 F:1out@L-2 / B:cat@1 / B:zurevo@1 F:1in@5 F:1out@L-2 / B:cat@1 W:3@48"
            + " / B:zurevo@1 W:4@6 F:1in@6 F:1out@L-1 / B:cat@1 W:3@4 F:2out@L" },
        { "Conversation_cat3", EN, "B:cat@1 W:2@1 F:2in@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E3 / B:cat@1 / W:3@14"
            + " / B:zurevo@1 W:4@6 F:1in@8 F:1out@E / B:cat@1 W:3@4 F:2out@E" },
        { "Conversation_cat3_clear", JP, "B:zurevo@1 W:1@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1"
            + " / B:zurevo@1 W:4@6 F:1in@6 F:2out@10 F:1out@L-1" },
        { "Conversation_cat3_clear", EN, "B:zurevo@1 W:1@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1"
            + " / B:zurevo@1 W:4@6 F:1in@11 F:2out@21 F:1out@E" },
        { "Conversation_cat4", JP, "B:zurevo@1 W:2@1 F:2in@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:zurevo@1 F:1in@5 F:1out@L-2 / B:cat@1 / B:zurevo@1"
            + " / B:cat@1 / - / - / W:3@13 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:zurevo@1 W:2@24 F:1in@8 F:1out@L"
            + " / B:cat@1 F:2out@L+1 / B:zurevo@1 F:1in@9 F:1out@L" },
        { "Conversation_cat4", EN, "B:zurevo@1 W:2@1 F:2in@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1"
            + " / B:cat@1 / - / - / W:3@42 / - / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 W:2@55 F:1in@12 F:1out@E"
            + " / B:cat@1 F:2out@E / B:zurevo@1 F:1in@12 F:1out@E3" },
        { "Conversation_cat4_clear", JP, "B:zurevo@1 W:1@1 F:1in@5 F:1out@L-1 / B:animal@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:animal@1"
            + " / B:zurevo@1 / B:animal@1 / - / W:3@5 / - / B:cat@1 / B:animal@1 W:1@1 / B:zurevo@1 F:1in@5 / F:1out@L"
            + " / B:animal@1 W:3@5 / B:cat@1 W:1@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:zurevo@1 F:1in@10 F:1out@L" },
        { "Conversation_cat4_clear", EN, "B:zurevo@1 W:1@1 F:1in@8 F:1out@E / B:animal@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:animal@1"
            + " / B:zurevo@1 / B:animal@1 / - / W:3@5 / - / B:cat@1 / B:animal@1 W:1@1 / B:zurevo@1 F:1in@8 / F:1out@E"
            + " / B:animal@1 W:3@5 / B:cat@1 W:1@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E" },
        { "Conversation_witch1", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1 / W:2@11"
            + " / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:2@1 W:1@15 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1"
            + " / B:witch@1 W:1@1 F:2out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2" },
        { "Conversation_witch1", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / W:2@20"
            + " / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:2@1 W:1@38 / - / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:1@1 F:2out@E / B:zurevo@1 W:0@1 F:1in@8 F:1out@E" },
        { "Conversation_witch1_clear", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:2@1 F:2out@25"
            + " / B:zurevo@1 W:0@11 F:1in@5 F:1out@L-2" },
        { "Conversation_witch1_clear", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:2@1 F:2out@E"
            + " / B:zurevo@1 W:0@14 F:1in@8 F:1out@E3" },
        { "Conversation_witch2", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1"
            + " / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:1@1 / - / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1"
            + " / B:witch@1 W:1@1 W:2@44 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2" },
        { "Conversation_witch2", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:1@1 / - / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 W:2@123"
            + " / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3" },
        { "Conversation_witch2_clear", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:2@1 W:1@26 F:2out@L-1"
            + " / B:zurevo@1 W:0@11 F:1in@5 F:1out@L-2" },
        { "Conversation_witch2_clear", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:2@1 W:1@102 F:2out@E"
            + " / B:zurevo@1 W:0@11 F:1in@8 F:1out@E3" },
        { "Conversation_witch3", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1"
            + " / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:1@1 W:2@15 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2"
            + " / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2" },
        { "Conversation_witch3", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:1@1 W:2@32 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3" },
        { "Conversation_witch3_clear", JP, "B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2" },
        { "Conversation_witch3_clear", EN, "B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3" },
        { "Conversation_witch4", JP, "B:witch@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1"
            + " / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1" },
        { "Conversation_witch4", EN, "B:witch@1 / B:zurevo@1 W:0@1 F:1in@11 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E" },
        { "Conversation_witch4_clear", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1 F:2out@L"
            + " / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1" },
        { "Conversation_witch4_clear", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 F:2out@E"
            + " / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3" },
        { "Conversation_witch5", JP, "B:witch@1 W:2@1 F:2in@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:witch@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1"
            + " / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1" },
        { "Conversation_witch5", EN, "B:witch@1 W:2@1 F:2in@1 / B:zurevo@1 F:1in@8 F:1out@E / B:witch@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3 / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E" },
        { "Conversation_witch5_clear", JP, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-12 / B:witch@1 W:1@1"
            + " / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-3" },
        { "Conversation_witch5_clear", EN, "B:witch@1 W:1@1 F:2in@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1"
            + " / B:zurevo@1 W:0@1 F:1in@8 F:1out@E4" },
        { "Conversation_witch6", JP, "B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1"
            + " / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2" },
        { "Conversation_witch6", EN, "B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:witch@1 W:2@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:witch@1 W:1@1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3" },
    };

    /// <summary>
    /// Both sides are turned into text and sorted by first letter only, so events of different
    /// kinds may be listed in any order, but those of one kind must keep the script's order. In the
    /// last line of Conversation_cat3_clear the figure events must come as 1in, 2out, 1out, while
    /// W:4@6 could stand before or after them. A missing, extra or shifted event fails, and the
    /// message counts lines from 0 and shows both lists.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Lines_carry_their_events(string scene, int language, string table) => EventsHold(scene, language, table);

    /// <summary>
    /// Each scene in Lengths is played here at least once, most in one language; cat1 and witch6,
    /// which lead somewhere other than the greenhouse, are played in both. Lengths reads the next
    /// scene from the script and takes a missing name as Greenhouse, whereas here the running
    /// controller has to give the name itself.
    /// </summary>
    public static TheoryData<string, int, string> Plays => new()
    {
        { "Conversation_cat1", JP, "Conversation_getMince" },
        { "Conversation_cat1", EN, "Conversation_getMince" },
        { "Conversation_cat1_clear", EN, "Greenhouse" },
        { "Conversation_cat2_clear", JP, "Greenhouse" },
        { "Conversation_cat3", EN, "Greenhouse" },
        { "Conversation_cat3_clear", JP, "Greenhouse" },
        { "Conversation_cat4", EN, "Greenhouse" },
        { "Conversation_cat4_clear", JP, "Greenhouse" },
        { "Conversation_witch1", EN, "Greenhouse" },
        { "Conversation_witch1_clear", JP, "Greenhouse" },
        { "Conversation_witch2", JP, "Greenhouse" },
        { "Conversation_witch2_clear", EN, "Greenhouse" },
        { "Conversation_witch3", EN, "Greenhouse" },
        { "Conversation_witch3_clear", JP, "Greenhouse" },
        { "Conversation_witch4", EN, "Greenhouse" },
        { "Conversation_witch4_clear", JP, "Greenhouse" },
        { "Conversation_witch5", JP, "Greenhouse" },
        { "Conversation_witch5_clear", EN, "Greenhouse" },
        { "Conversation_witch6", JP, "Conversation_shop_man" },
        { "Conversation_witch6", EN, "Conversation_shop_man" },
    };

    /// <summary>Each scene plays to its last line and hands over to the scene it names, or to the greenhouse while that one is not written yet.</summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Plays_to_its_end_and_opens_its_next_scene(string scene, int language, string next)
    {
        // PlayThrough sets the language for the run and puts the earlier one back even when it
        // throws. A conversation that stalls or never hands over fails inside it, with a message
        // naming the scene, before the assertions below are reached.
        var (named, loaded, _) = PlayThrough(scene, language);
        // The name the controller gives must match whether or not that scene can be opened, so a
        // wrong name is not hidden by the fallback to the greenhouse.
        Assert.Equal(next, named);
        // The registry is built from the same assembly that PlayThrough gives its driver, so this
        // asks about the set of scenes the run itself had.
        bool exists = SceneRegistry.Discover(typeof(SceneFlow).Assembly).Contains(next);
        // For cat1 the loaded scene must be Conversation_getMince if that is registered, and
        // Greenhouse if it is not. Once such a scene is registered the fallback no longer passes,
        // with no change to the table. Where next is Greenhouse, both branches expect the same
        // name.
        Assert.Equal(exists ? next : "Greenhouse", loaded);
    }

    /// <summary>Most of these scenes keep their fourth figure slot free: it is there and empty, and the scene plays past it.</summary>
    [Theory]
    [InlineData("Conversation_witch3", 3)]
    [InlineData("Conversation_cat4", 3)]
    [InlineData("Conversation_cat1_clear", -1)]
    public void A_slot_kept_empty_holds_no_figure_and_the_scene_still_plays(string scene, int empty)
    {
        // The controller comes back after the scene has played out and its driver has been
        // disposed, so the slots are checked as they stand at the end of a run. Getting this far
        // already shows that an empty slot did not stop the scene.
        var (_, _, c) = PlayThrough(scene, EN);
        // An empty slot still takes its place, so the array has four entries, one of them null,
        // and is not shortened to three.
        Assert.Equal(4, c.figure.Length);
        // The comparison works both ways. With 3, slots 0 to 2 must hold figures and slot 3 none;
        // with -1, k never matches, so all four must be filled. Conversation_cat1_clear needs
        // that, because its last line fades in slot 3.
        for (int k = 0; k < 4; k++)
            Assert.Equal(k == empty, c.figure[k] == null);
    }

    /// <summary>
    /// The counterpart of the test above: a slot may stay empty only as long as no event uses it,
    /// and a script that breaks this is refused while it is parsed, before a scene is played.
    /// </summary>
    [Fact]
    public void An_event_on_a_slot_kept_empty_is_reported_with_its_line()
    {
        const string source = "scene X\nfigure 0 figure_zurevo1 1\nfigure 1 -\nline 0\nen  Rozir: \"Hello.\"\nfigure 1 in @ 1\n";
        // Assert.Throws accepts only this exact exception type, not one derived from it, and
        // returns it so that the message can be read.
        var ex = Assert.Throws<Brindlewick.Conversation.ScriptFormatException>(
            () => Brindlewick.Conversation.ConversationScriptLoader.Parse(source, "x.txt", Brindlewick.Conversation.ConversationCatalog.Game));
        // Only this fragment is matched, so the wording around it may change but these two words
        // must stay.
        Assert.Contains("kept empty", ex.Message);
        // This is the event's line in the source text, not the conversation line, which is 0, nor
        // the slot or position, both 1. The source and the name x.txt contain no other 6, so
        // quoting them could not supply the digit by chance.
        Assert.Contains("6", ex.Message);
    }

    /// <summary>The one line that marks its own cut is cut there, and the mark never shows.</summary>
    [Theory]
    [InlineData("Conversation_cat1_clear", "dead animal,\"")]
    public void A_marked_line_is_cut_at_its_mark_and_the_mark_is_dropped(string scene, string firstPartEnd) =>
        MarkIsCutAndDropped(scene, firstPartEnd);
}
