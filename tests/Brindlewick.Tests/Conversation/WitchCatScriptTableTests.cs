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
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lines_keep_their_lengths_and_cuts(string scene, int language, int[] lengths, int played, string next) =>
        LengthsHold(scene, language, lengths, played, next);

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
            + " / B:zurevo@1 W:2@5 F:1in@8 / - / F:1out@E / B:cat@1 / B:zurevo@1 W:3@16 F:1in@8 F:1out@E M:start@16 / B:cat@1 F:2out@E"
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
            + " / B:cat@1 F:2out@L+1 / B:zurevo@1 F:1in@8 F:1out@L" },
        { "Conversation_cat4", EN, "B:zurevo@1 W:2@1 F:2in@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1"
            + " / B:cat@1 / - / - / W:3@42 / - / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 W:2@55 F:1in@12 F:1out@E"
            + " / B:cat@1 F:2out@E / B:zurevo@1 F:1in@12 F:1out@E3" },
        { "Conversation_cat4_clear", JP, "B:zurevo@1 W:1@1 F:1in@5 F:1out@L-1 / B:animal@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:animal@1"
            + " / B:zurevo@1 / B:animal@1 / - / W:3@5 / - / B:cat@1 / B:animal@1 W:1@1 / B:zurevo@1 F:1in@5 / F:1out@L"
            + " / B:animal@1 W:3@5 / B:cat@1 W:1@1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:cat@1 / B:zurevo@1 F:1in@10 F:1out@L" },
        { "Conversation_cat4_clear", EN, "B:zurevo@1 W:1@1 F:1in@8 F:1out@E / B:animal@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:animal@1"
            + " / B:zurevo@1 / B:animal@1 / - / W:3@5 / - / B:cat@1 / B:animal@1 W:1@1 / B:zurevo@1 F:1in@8 / F:1out@E"
            + " / B:animal@1 W:3@5 / B:cat@1 W:1@1 / B:zurevo@1 F:1in@8 F:1out@E / B:cat@1 / B:zurevo@1 F:1in@8 F:1out@E" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Lines_carry_their_events(string scene, int language, string table) => EventsHold(scene, language, table);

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
    };

    /// <summary>Each scene plays to its last line and hands over to the scene it names, or to the greenhouse while that one is not written yet.</summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Plays_to_its_end_and_opens_its_next_scene(string scene, int language, string next)
    {
        var (named, loaded, _) = PlayThrough(scene, language);
        Assert.Equal(next, named);
        bool exists = SceneRegistry.Discover(typeof(SceneFlow).Assembly).Contains(next);
        Assert.Equal(exists ? next : "Greenhouse", loaded);
    }
}
