using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.VisitorScriptTable;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Boy's and the Young Girl's conversations against the lengths, events and next scenes they keep.</summary>
public class BoyRainScriptTableTests
{
    // scene, language, the length of each written line, the lines played after cutting, the next scene
    public static TheoryData<string, int, int[], int, string> Lengths => new()
    {
        { "Conversation_boy1", JP, [10, 15, 28, 14, 52, 20, 72, 44, 36, 32], 11, "Greenhouse" },
        { "Conversation_boy1", EN, [15, 21, 46, 27, 96, 31, 142, 77, 64, 58], 11, "Greenhouse" },
        { "Conversation_boy1_clear", JP, [18, 13, 33, 41, 33], 5, "Greenhouse" },
        { "Conversation_boy1_clear", EN, [42, 17, 76, 70, 67], 5, "Greenhouse" },
        { "Conversation_boy2", JP, [8, 56, 48, 9, 44, 8, 56, 24, 24, 26], 10, "Greenhouse" },
        { "Conversation_boy2", EN, [16, 96, 118, 16, 81, 15, 107, 42, 45, 46], 12, "Greenhouse" },
        { "Conversation_boy2_clear", JP, [15, 28, 26, 36, 43], 5, "Greenhouse" },
        { "Conversation_boy2_clear", EN, [27, 57, 57, 59, 90], 5, "Greenhouse" },
        { "Conversation_boy3", JP, [10, 14, 46, 16, 40, 7, 73, 12, 50, 26], 11, "Greenhouse" },
        { "Conversation_boy3", EN, [13, 25, 105, 33, 88, 12, 65, 98, 24, 102, 45], 11, "Greenhouse" },
        { "Conversation_boy3_clear", JP, [18, 15, 22, 60, 34], 5, "Greenhouse" },
        { "Conversation_boy3_clear", EN, [27, 25, 44, 139, 64], 6, "Greenhouse" },
        { "Conversation_boy4", JP, [10, 37, 66, 19, 21, 8, 59, 23, 7, 67, 26, 23, 53, 43], 16, "Greenhouse" },
        { "Conversation_boy4", EN, [15, 77, 92, 60, 34, 33, 12, 122, 52, 14, 136, 52, 66, 124, 81], 18, "Greenhouse" },
        { "Conversation_rain1", JP, [28, 43, 29, 54, 49, 52, 30], 7, "Greenhouse" },
        { "Conversation_rain1", EN, [87, 77, 81, 81, 94, 116, 109, 79], 10, "Greenhouse" },
        { "Conversation_rain1_clear", JP, [35, 36, 38], 3, "Greenhouse" },
        { "Conversation_rain1_clear", EN, [61, 73, 96], 3, "Greenhouse" },
        { "Conversation_rain2", JP, [18, 49, 36, 26, 41], 5, "Greenhouse" },
        { "Conversation_rain2", EN, [27, 95, 69, 39, 96], 5, "Greenhouse" },
        { "Conversation_rain2_clear", JP, [16, 24, 13, 21], 4, "Greenhouse" },
        { "Conversation_rain2_clear", EN, [36, 57, 38, 50], 4, "Greenhouse" },
        { "Conversation_rain3", JP, [27, 58, 16, 66, 70, 32, 62, 26, 64, 37], 14, "Greenhouse" },
        { "Conversation_rain3", EN, [55, 71, 127, 110, 118, 69, 132, 69, 97, 120, 81, 65, 118, 100], 20, "Greenhouse" },
        { "Conversation_rain3_clear", JP, [12, 23, 36, 64, 18, 66, 40], 9, "Greenhouse" },
        { "Conversation_rain3_clear", EN, [21, 46, 78, 88, 107, 44, 155, 132], 11, "Greenhouse" },
        { "Conversation_rain4", JP, [13, 30, 40, 60, 54, 37, 34, 46], 8, "Greenhouse" },
        { "Conversation_rain4", EN, [30, 53, 90, 104, 74, 129, 105, 85, 111], 11, "Greenhouse" },
        { "Conversation_rain4_clear", JP, [10, 65, 19, 70, 70, 65, 36], 11, "Greenhouse" },
        { "Conversation_rain4_clear", EN, [29, 132, 44, 90, 110, 91, 143, 117, 85, 97], 14, "Greenhouse" },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lines_keep_their_lengths_and_cuts(string scene, int language, int[] lengths, int played, string next) =>
        LengthsHold(scene, language, lengths, played, next);

    public static TheoryData<string, int, string> Events => new()
    {
        { "Conversation_boy1", JP, "B:boy@1 W:1@1 F:2in@1 F:3in@4 F:3out@L-1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-1"
            + " / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2"
            + " / B:boy@1 W:2@22 F:3in@4 F:3out@L-2 / B:zurevo@1 W:0@10 F:1in@5 F:1out@L-2 / B:boy@1 F:3in@3 F:3out@L-1"
            + " / B:zurevo@1 F:1in@6 F:1out@L-1" },
        { "Conversation_boy1", EN, "B:boy@1 W:1@1 F:2in@1 F:3in@9 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E"
            + " / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E / B:zurevo@1 W:0@1 F:1in@8 F:1out@E"
            + " / B:boy@1 W:2@43 F:3in@9 F:3out@E3 / B:zurevo@1 W:0@16 F:1in@8 F:1out@E3 / B:boy@1 F:3in@6 F:3out@E"
            + " / B:zurevo@1 F:1in@11 F:1out@E" },
        { "Conversation_boy1_clear", JP, "B:zurevo@1 W:0@1 F:2in@1 F:1in@5 F:1out@L-1 / B:boy@1 W:1@1 F:3in@4 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1"
            + " / B:boy@1 F:3in@3 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1" },
        { "Conversation_boy1_clear", EN, "B:zurevo@1 W:0@1 F:2in@1 F:1in@8 F:1out@E / B:boy@1 W:1@1 F:3in@9 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E"
            + " / B:boy@1 F:3in@6 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E" },
        { "Conversation_boy2", JP, "B:boy@1 W:1@1 F:2in@1 F:3in@4 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-2 / B:boy@1 F:3in@3 F:3out@L-2"
            + " / B:zurevo@1 F:1in@5 F:1out@L-2 / B:boy@1 W:2@22 F:3in@3 F:3out@L-1 / B:zurevo@1 F:1in@5 F:1out@L-1"
            + " / B:boy@1 F:3in@3 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 W:1@6 F:3in@3 F:3out@L-2"
            + " / B:zurevo@1 F:1in@6 F:1out@L-1" },
        { "Conversation_boy2", EN, "B:boy@1 W:1@1 F:2in@1 F:3in@9 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E3"
            + " / B:zurevo@1 F:1in@8 F:1out@E4 / B:boy@1 W:2@26 F:3in@6 F:3out@E / B:zurevo@1 F:1in@11 F:1out@E"
            + " / B:boy@1 F:3in@6 F:3out@E3 / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 W:1@6 F:3in@6 F:3out@E"
            + " / B:zurevo@1 F:1in@8 F:1out@E" },
        { "Conversation_boy2_clear", JP, "B:boy@1 W:1@1 F:3in@3 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-2"
            + " / B:zurevo@1 W:0@8 F:1in@5 F:1out@L-1 / B:boy@1 W:1@25 F:3in@3 F:3out@L-2 F:2out@L-1" },
        { "Conversation_boy2_clear", EN, "B:boy@1 W:1@1 F:3in@6 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E"
            + " / B:zurevo@1 W:0@18 F:1in@8 F:1out@E / B:boy@1 W:1@55 F:3in@11 F:3out@E F:2out@L-1" },
        { "Conversation_boy3", JP, "B:boy@1 W:3@1 F:2in@1 F:3in@4 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-1"
            + " / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-1 / B:zurevo@1 / B:boy@1 F:3in@3 F:3out@L-2"
            + " / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-2 / B:zurevo@1 F:1in@6 F:1out@L-1" },
        { "Conversation_boy3", EN, "B:boy@1 W:3@1 F:2in@1 F:3in@6 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E"
            + " / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@5 F:3out@E / B:zurevo@1 / B:boy@1 F:3in@5 / F:3out@E"
            + " / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E" },
        { "Conversation_boy3_clear", JP, "B:boy@1 W:3@1 F:2in@1 F:3in@4 F:3out@L-3 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:boy@1 F:3in@3 F:3out@L-1"
            + " / B:zurevo@1 F:1in@6 F:1out@L-1 / B:boy@1 F:3in@5 F:3out@L-1 F:2out@L+1" },
        { "Conversation_boy3_clear", EN, "B:boy@1 W:3@1 F:2in@1 F:3in@6 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E"
            + " / B:zurevo@1 F:1in@11 F:1out@E / B:boy@1 F:3in@11 F:3out@E F:2out@L-1" },
        { "Conversation_boy4", JP, "B:boy@1 W:2@1 F:2in@1 F:3in@4 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-2 / B:boy@1 F:3in@3 F:3out@L-2"
            + " / B:zurevo@1 F:1in@5 F:1out@L-2 / B:boy@1 F:3in@5 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1"
            + " / B:boy@1 F:3in@3 F:3out@L-2 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:boy@1 W:3@1 F:3in@3 F:3out@L-2"
            + " / W:1@40 F:3in@3 F:3out@L-1 / B:zurevo@1 F:1in@5 F:1out@L / B:boy@1 F:3in@3 F:3out@L-1"
            + " / B:zurevo@1 F:1in@5 F:1out@L / B:boy@1 F:3in@6 F:3out@L F:2out@L+1" },
        { "Conversation_boy4", EN, "B:boy@1 W:2@1 F:2in@1 F:3in@9 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 / F:3out@E"
            + " / B:zurevo@1 F:1in@12 F:1out@E / B:boy@1 F:3in@10 F:3out@E3 / B:zurevo@1 F:1in@8 F:1out@E"
            + " / B:boy@1 F:3in@6 F:3out@E3 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:boy@1 W:3@1 F:3in@6 F:3out@E3"
            + " / W:1@115 F:3in@6 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E / B:boy@1 F:3in@6 F:3out@E3 / B:zurevo@1 F:1in@14 F:1out@E"
            + " / B:boy@1 F:3in@14 F:3out@E F:2out@L-1" },
        { "Conversation_rain1", JP, "B:zurevo@1 F:1in@5 F:1out@L-2 / B:rain@1 W:1@1 F:2in@1 F:3in@3 F:3out@L-3 / B:zurevo@1 F:1in@5 F:1out@L-1"
            + " / B:rain@1 F:3in@3 F:3out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:rain@1 W:2@1 F:3in@3 F:3out@L-3"
            + " / B:zurevo@1 W:0@14 F:1in@7 F:2out@14 F:1out@L-1" },
        { "Conversation_rain1", EN, "B:zurevo@1 F:1in@8 F:1out@E3 / B:rain@1 W:1@1 F:2in@1 F:3in@13 F:3out@E3 / B:zurevo@1 F:1in@8 F:1out@E"
            + " / B:rain@1 F:3in@13 / F:3out@E3 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3 / B:rain@1 W:2@1 F:3in@13 F:3out@E3"
            + " / B:zurevo@1 W:0@50 F:1in@8 F:2out@50 F:1out@E" },
        { "Conversation_rain1_clear", JP, "B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2 / B:rain@1 W:2@1 W:3@L-1 F:3in@3 F:3out@L-2 F:2out@L-1"
            + " / B:zurevo@1 W:0@1 F:1in@9 F:1out@L-1" },
        { "Conversation_rain1_clear", EN, "B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:rain@1 W:2@1 W:3@L-1 F:3in@13 F:3out@E F:2out@L-1"
            + " / B:zurevo@1 W:0@1 F:1in@16 F:1out@E" },
        { "Conversation_rain2", JP, "B:zurevo@1 W:0@1 F:2in@2 F:1in@6 F:1out@L-1 / B:rain@1 W:2@1 F:3in@3 F:3out@L-4 / B:zurevo@1 F:1in@5 F:1out@L-1"
            + " / B:rain@1 W:1@1 W:3@L-1 F:3in@3 F:3out@L-2 F:2out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-2" },
        { "Conversation_rain2", EN, "B:zurevo@1 W:0@1 F:2in@2 F:1in@8 F:1out@E / B:rain@1 W:2@1 F:3in@13 F:3out@E3 / B:zurevo@1 F:1in@8 F:1out@E"
            + " / B:rain@1 W:1@1 W:3@L-1 F:3in@13 F:3out@E F:2out@L-1 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E" },
        { "Conversation_rain2_clear", JP, "B:rain@1 W:2@0 F:2in@1 F:3in@3 F:3out@L-2 / B:zurevo@1 F:1in@5 F:1out@L-1"
            + " / B:rain@1 W:3@L-1 F:3in@3 F:3out@L-3 F:2out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1" },
        { "Conversation_rain2_clear", EN, "B:rain@1 W:2@0 F:2in@1 F:3in@13 F:3out@E / B:zurevo@1 F:1in@8 F:1out@E"
            + " / B:rain@1 W:3@L-3 F:3in@13 F:3out@E3 F:2out@L-3 / B:zurevo@1 W:0@1 F:1in@8 F:1out@E3" },
        { "Conversation_rain3", JP, "B:rain@1 W:2@1 F:2in@1 F:3in@3 F:3out@L-1 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:rain@1 F:3in@3 / - / F:3out@L-3"
            + " / B:zurevo@1 W:3@1 F:1in@5 F:1out@L-2 / B:rain@1 W:2@1 F:3in@3 / F:3out@L-3 / B:zurevo@1 W:0@1 F:1in@9 F:1out@L-1"
            + " / B:rain@1 W:1@1 F:3in@3 F:3out@L-2" },
        { "Conversation_rain3", EN, "B:rain@1 W:2@1 F:2in@1 F:3in@13 F:3out@E / B:zurevo@1 F:1in@8 / F:1out@E / B:rain@1 F:3in@13 / - / - / F:3out@E3"
            + " / B:zurevo@1 W:3@1 F:1in@8 F:1out@E / B:rain@1 W:2@1 F:3in@13 / - / F:3out@E3 / B:zurevo@1 W:0@1 F:1in@8 / F:1out@E"
            + " / B:rain@1 W:1@1 F:3in@13 F:3out@E" },
        { "Conversation_rain3_clear", JP, "B:zurevo@1 W:0@0 F:1in@5 F:1out@L-1 / B:rain@1 W:1@1 F:3in@3 F:3out@L-1 / B:zurevo@1 W:0@1 F:1in@7 / F:1out@L-1"
            + " / B:rain@1 W:2@1 F:3in@3 F:3out@L-3 / B:zurevo@1 W:0@1 F:1in@9 / F:1out@L-1" },
        { "Conversation_rain3_clear", EN, "B:zurevo@1 W:0@0 F:1in@8 F:1out@E / B:rain@1 W:1@1 F:3in@13 F:3out@E3 / B:zurevo@1 W:0@1 F:1in@8 / - / F:1out@E"
            + " / B:rain@1 W:2@1 F:3in@13 F:3out@E3 / B:zurevo@1 W:0@1 F:1in@16 / F:1out@E" },
        { "Conversation_rain4", JP, "B:rain@1 W:1@1 F:2in@1 F:3in@3 F:3out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1 / B:rain@1 W:1@1 F:3in@3 / -"
            + " / W:2@29 / F:3out@L-2 / B:zurevo@1 W:0@1 F:1in@5 / F:1out@L-1" },
        { "Conversation_rain4", EN, "B:rain@1 W:1@1 F:2in@1 F:3in@13 F:3out@E / B:zurevo@1 W:0@1 F:1in@8 F:1out@E / B:rain@1 W:1@1 F:3in@13 / - / -"
            + " / W:2@62 / F:3out@E / B:zurevo@1 W:0@1 F:1in@8 / F:1out@E" },
        { "Conversation_rain4_clear", JP, "B:rain@1 W:1@1 F:3in@3 F:3out@6 / B:zurevo@1 F:1in@5 F:1out@L-1 / B:rain@1 F:3in@3 F:3out@15"
            + " / B:zurevo@1 F:1in@5 F:1out@L-1 / B:rain@1 W:2@12 F:3in@5 / W:1@32 F:3out@L-1 / B:zurevo@1 W:0@1 F:1in@5 F:1out@L-1" },
        { "Conversation_rain4_clear", EN, "B:rain@1 W:1@1 F:3in@13 F:3out@E3 / B:zurevo@1 F:1in@8 F:1out@E / B:rain@1 F:3in@13 F:3out@E3"
            + " / B:zurevo@1 F:1in@8 / F:1out@E / B:rain@1 W:2@19 F:3in@13 / - / W:1@58 / F:3out@E"
            + " / B:zurevo@1 W:0@1 F:1in@8 F:1out@E" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Lines_carry_their_events(string scene, int language, string table) => EventsHold(scene, language, table);

    public static TheoryData<string, int, string> Plays => new()
    {
        { "Conversation_boy1", JP, "Greenhouse" },
        { "Conversation_boy1_clear", EN, "Greenhouse" },
        { "Conversation_boy2", EN, "Greenhouse" },
        { "Conversation_boy2_clear", JP, "Greenhouse" },
        { "Conversation_boy3", JP, "Greenhouse" },
        { "Conversation_boy3_clear", EN, "Greenhouse" },
        { "Conversation_boy4", EN, "Greenhouse" },
        { "Conversation_boy4", JP, "Greenhouse" },
        { "Conversation_rain1", EN, "Greenhouse" },
        { "Conversation_rain1_clear", JP, "Greenhouse" },
        { "Conversation_rain2", JP, "Greenhouse" },
        { "Conversation_rain2_clear", EN, "Greenhouse" },
        { "Conversation_rain3", EN, "Greenhouse" },
        { "Conversation_rain3", JP, "Greenhouse" },
        { "Conversation_rain3_clear", EN, "Greenhouse" },
        { "Conversation_rain4", JP, "Greenhouse" },
        { "Conversation_rain4_clear", EN, "Greenhouse" },
        { "Conversation_rain4_clear", JP, "Greenhouse" },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Plays_to_its_end_and_returns_to_the_greenhouse(string scene, int language, string next)
    {
        var (named, loaded, _) = PlayThrough(scene, language);
        Assert.Equal(next, named);
        Assert.Equal(next, loaded);
    }

    /// <summary>The one line that marks its own cut is cut there, and the mark never shows.</summary>
    [Theory]
    [InlineData("Conversation_rain4_clear", "myself,\"")]
    public void A_marked_line_is_cut_at_its_mark_and_the_mark_is_dropped(string scene, string firstPartEnd) =>
        MarkIsCutAndDropped(scene, firstPartEnd);
}
