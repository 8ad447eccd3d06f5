/*
 * Holds the master's scenes to tables of line lengths, events, figure slots and next scenes, then
 * plays each one in a headless driver. The table tests load a script, fill a ConversationLines
 * through Played, cut it with the language's rules and compare the result, with Describe turning
 * events into text. Character colours are swapped for unique markers during filling so that
 * ColourName can turn them back into names. The play test takes its scenes from the Lengths table,
 * and compares the running controller's text with what Played gives. It changes the game language,
 * which it sets to English again afterwards.
 */
using System.Numerics;
using Brindlewick.Conversation;
using Brindlewick.Engine;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The master's lessons and handovers against the lengths, cuts, events, figures and next scenes they must keep,
/// and each played headless from its first line to the scene after it.
/// </summary>
public class MasterScriptTableTests
{
    /// <summary>
    /// These numbers are the language column of the tables and are passed to FillLines. The play
    /// test also casts them straight to languageID, so they must keep matching that enum's values.
    /// </summary>
    private const int JP = 0, EN = 1;

    /// <summary>
    /// Only JP selects the Japanese rules; every other number falls through to English. The length
    /// test reads its threshold from here too, so the check and the cutting use the same rules.
    /// </summary>
    private static SplitRules Rules(int language) => language == JP ? SplitRules.Japanese : SplitRules.English;

    /// <summary>Every character colour as a colour of its own, so an event's colour can be named back.</summary>
    private static readonly Dictionary<string, Rgba> Marked = CharacterColors.Defaults.Keys
        .Select((name, k) => (name, colour: new Rgba(0.001f * (k + 1), 0.002f, 0.003f, 0.5f)))
        .ToDictionary(x => x.name, x => x.colour);

    /// <summary>
    /// Builds the lines of one script in one language, either as written (split false) or cut into
    /// balloons as played. Each call starts from a new ConversationLines, so a test can ask for
    /// both forms of the same script without the cutting of one touching the other.
    /// </summary>
    private static ConversationLines Played(ConversationScript script, int language, bool split = true)
    {
        var lines = new ConversationLines();
        // The lookup hands out marker colours in place of the real ones: the first character gets
        // red 0.001, the second 0.002, and so on, so characters whose real colours are equal still
        // differ here. A name missing from CharacterColors.Defaults has no marker and throws
        // KeyNotFoundException, which fails the test.
        script.FillLines(lines, language, n => Marked[n]);
        // Split changes the lines in place, so it has to run after FillLines has put in both the
        // text and the events. It may raise the number of lines, and from then on an index no
        // longer matches the line's position in the script.
        if (split) BalloonSplitter.Split(lines, Rules(language));
        return lines;
    }

    /// <summary>
    /// Reverses the marking done in Played: a marker gives back the character's name, and a colour
    /// from the script's own list gives its position as colors[k]. It is only useful on lines
    /// filled by Played, since lines filled with the real character colours would not match the
    /// markers.
    /// </summary>
    private static string ColourName(ConversationScript script, Rgba c)
    {
        // Markers are matched by exact equality, with no tolerance. That works because the same
        // stored values are handed to FillLines and looked for here, not computed a second time.
        foreach (var (name, marked) in Marked)
            if (marked.Equals(c)) return name;
        // If a scene lists the same colour twice, the lower index is reported, so the expected
        // strings must use the first position.
        for (int k = 0; k < script.Colors.Count; k++)
            if (script.Colors[k].Equals(c)) return $"colors[{k}]";
        // A colour from neither source is written out as its value, so the mismatch shows up in
        // the compared string and no exception hides the rest of the line.
        return c.ToString();
    }

    /// <summary>A played line's events, kind by kind in firing order, each list in its own order.</summary>
    private static string Describe(ConversationScript script, ConversationLines l, int i)
    {
        // Values and times are parallel lists: entry k of one belongs to entry k of the other.
        // Both are read by position, so a time list shorter than its value list throws here. The
        // list order is kept and not sorted by time.
        string Colours(List<Rgba> values, List<int> times) =>
            string.Join(", ", values.Select((c, k) => $"{ColourName(script, c)}@{times[k]}"));
        // Parts are gathered in a fixed order of wire, water, balloon, figure, music, sound. The
        // strings in the Events table must follow that order whatever the times are, as in "figure
        // 2 out@95; music 0@1", where the later event is written first.
        var parts = new List<string>();
        // The count is checked first, so a kind without events leaves no bare label behind. The
        // same guard stands before each of the other kinds.
        if (l.glassWireCol[i].Count > 0) parts.Add("wire " + Colours(l.glassWireCol[i], l.glassWireColTime[i]));
        if (l.glassWaterCol[i].Count > 0) parts.Add("water " + Colours(l.glassWaterCol[i], l.glassWaterColTime[i]));
        if (l.balloonWireCol[i].Count > 0) parts.Add("balloon " + Colours(l.balloonWireCol[i], l.balloonWireColTime[i]));
        // Each figure event reads as index, direction and time, for example "1 in@5". Only the
        // exact action "fadein" becomes "in"; any other action string is written as "out". Events
        // keep their list order even when times run backwards, as in "1 out@29, 2 out@28" in the
        // first English line of Conversation_getMince.
        if (l.figureIndex[i].Count > 0)
            parts.Add("figure " + string.Join(", ", l.figureIndex[i].Select((s, k) =>
                $"{s} {(l.figureAction[i][k] == "fadein" ? "in" : "out")}@{l.figureActionTime[i][k]}")));
        if (l.BGMStr[i].Count > 0) parts.Add("music " + string.Join(", ", l.BGMStr[i].Select((m, k) => $"{m}@{l.BGMTime[i][k]}")));
        if (l.SEIndex[i].Count > 0) parts.Add("sound " + string.Join(", ", l.SEIndex[i].Select((s, k) => $"{s}@{l.SETime[i][k]}")));
        // With no parts the result is an empty string, which is how the Events table writes a
        // balloon that has no event of its own.
        return string.Join("; ", parts);
    }

    // Scene, language, the lengths the story asks for, the lengths as written, the lengths as played, next scene.
    public static TheoryData<string, int, int[], int[], int[], string> Lengths => new()
    {
        { "Conversation_getMince", JP, [19, 26, 33, 13, 61, 18, 18], [19, 26, 33, 14, 61, 18, 18], [19, 26, 33, 14, 61, 18, 18], "Greenhouse" },
        { "Conversation_getMince", EN, [30, 60, 68, 26, 98, 98, 33, 54], [30, 63, 68, 26, 103, 97, 35, 52], [30, 63, 68, 26, 103, 97, 35, 52], "Greenhouse" },
        { "Conversation_tutorial1_clear", JP, [23, 42, 20, 44, 27, 31, 36, 12, 37, 31, 34], [23, 42, 21, 44, 27, 32, 35, 13, 36, 31, 34], [23, 42, 21, 44, 27, 32, 35, 13, 36, 31, 34], "Greenhouse" },
        { "Conversation_tutorial1_clear", EN, [36, 80, 39, 115, 52, 75, 63, 20, 97, 65, 83], [36, 81, 39, 114, 51, 73, 64, 20, 97, 65, 84], [36, 81, 39, 63, 59, 51, 73, 64, 20, 97, 65, 84], "Greenhouse" },
        { "Conversation_zurevo1", JP, [43, 55, 14, 59, 19, 47, 11], [43, 56, 14, 58, 19, 49, 12], [43, 56, 14, 58, 19, 49, 12], "Greenhouse" },
        { "Conversation_zurevo1", EN, [99, 105, 25, 131, 40, 88, 17], [99, 105, 24, 133, 40, 89, 18], [99, 105, 24, 56, 85, 40, 89, 18], "Greenhouse" },
        { "Conversation_zurevo2", JP, [26, 18, 34, 21, 54, 29, 33], [26, 18, 36, 21, 51, 29, 33], [26, 18, 36, 21, 51, 29, 33], "Greenhouse" },
        { "Conversation_zurevo2", EN, [54, 52, 83, 48, 120, 59, 92], [57, 53, 81, 51, 119, 57, 95], [57, 53, 81, 51, 15, 62, 58, 57, 95], "Greenhouse" },
        { "Conversation_zurevo3", JP, [51, 49, 12, 71, 22], [47, 49, 13, 70, 22], [47, 49, 13, 34, 41, 22], "Greenhouse" },
        { "Conversation_zurevo3", EN, [115, 99, 30, 96, 103, 37], [116, 104, 29, 90, 104, 36], [54, 70, 104, 29, 90, 104, 36], "Greenhouse" },
        { "Conversation_zurevo_chou", JP, [13, 49, 34, 15, 66, 40, 21], [13, 50, 35, 14, 67, 40, 22], [13, 50, 35, 14, 26, 46, 40, 22], "Greenhouse" },
        { "Conversation_zurevo_chou", EN, [31, 111, 80, 34, 142, 131, 41], [31, 114, 79, 35, 136, 132, 40], [31, 84, 39, 79, 35, 63, 81, 84, 57, 40], "Greenhouse" },
        { "Conversation_zurevo_getAutoMince", JP, [22, 23, 69, 18, 12, 42, 26, 19], [23, 24, 67, 18, 12, 42, 28, 18], [23, 24, 33, 40, 18, 12, 42, 28, 18], "Greenhouse" },
        { "Conversation_zurevo_getAutoMince", EN, [34, 67, 136, 36, 31, 117, 51, 58], [33, 66, 135, 36, 30, 114, 52, 55], [33, 66, 70, 73, 36, 30, 80, 42, 52, 55], "Greenhouse" },
        { "Conversation_zurevo_getPoison", JP, [12, 16, 56, 26, 35, 56, 15, 43, 47], [12, 15, 52, 25, 33, 52, 16, 44, 48], [12, 15, 52, 25, 33, 52, 16, 44, 48], "Greenhouse" },
        { "Conversation_zurevo_getPoison", EN, [23, 33, 128, 39, 81, 120, 34, 116, 107], [23, 34, 125, 38, 84, 114, 31, 117, 110], [23, 34, 67, 66, 38, 84, 69, 53, 31, 90, 35, 58, 60], "Greenhouse" },
        { "Conversation_zurevo_getScissor", JP, [30, 28, 25, 21, 72, 22, 54, 38, 26], [30, 30, 24, 22, 67, 24, 52, 40, 27], [30, 30, 24, 22, 41, 32, 24, 52, 40, 27], "Greenhouse" },
        { "Conversation_zurevo_getScissor", EN, [56, 63, 79, 39, 155, 38, 125, 79, 46], [56, 64, 80, 41, 158, 38, 125, 78, 46], [56, 64, 80, 41, 110, 56, 38, 51, 82, 78, 46], "Greenhouse" },
        { "Conversation_zurevo_getWater", JP, [17, 51, 56, 17, 68, 28, 53], [18, 49, 57, 16, 63, 28, 52], [18, 49, 57, 16, 35, 33, 28, 52], "Greenhouse" },
        { "Conversation_zurevo_getWater", EN, [35, 116, 111, 32, 87, 86, 57, 134], [36, 116, 108, 35, 86, 80, 56, 141], [36, 21, 104, 67, 49, 35, 86, 80, 56, 53, 96], "Greenhouse" },
        { "Conversation_zurevo_kanzou", JP, [31, 21, 45, 23, 17], [32, 20, 43, 22, 17], [32, 20, 43, 22, 17], "Greenhouse" },
        { "Conversation_zurevo_kanzou", EN, [64, 36, 124, 62, 37], [62, 36, 120, 61, 39], [62, 36, 78, 50, 61, 39], "Greenhouse" },
        { "Conversation_zurevo_makeDummy", JP, [27, 45, 16, 21, 60, 12, 70, 62, 33, 24, 63, 11], [28, 45, 17, 21, 55, 12, 70, 63, 32, 23, 62, 12], [28, 45, 17, 21, 55, 12, 29, 46, 31, 37, 32, 23, 36, 31, 12], "Greenhouse" },
        { "Conversation_zurevo_makeDummy", EN, [63, 130, 26, 48, 100, 26, 141, 138, 65, 36, 143, 19], [61, 131, 26, 49, 99, 26, 146, 148, 63, 37, 136, 18], [61, 57, 82, 26, 49, 99, 26, 51, 103, 69, 87, 63, 37, 94, 50, 18], "Greenhouse" },
        { "Conversation_zurevo_start6", JP, [54, 43, 31, 55, 39], [57, 44, 30, 52, 39], [57, 44, 30, 52, 39], "Greenhouse" },
        { "Conversation_zurevo_start6", EN, [135, 76, 53, 114, 85], [140, 79, 57, 113, 87], [28, 104, 26, 79, 57, 57, 64, 87], "Greenhouse" },
        { "Conversation_zurevo_stomache", JP, [57, 20, 53, 33], [54, 20, 53, 33], [54, 20, 53, 33], "Greenhouse" },
        { "Conversation_zurevo_stomache", EN, [104, 47, 147, 90], [101, 47, 148, 90], [101, 47, 76, 80, 90], "Greenhouse" },
        { "Instruction1", JP, [21, 12, 54, 46, 20], [21, 13, 52, 47, 19], [21, 13, 52, 47, 19], "Greenhouse" },
        { "Instruction1", EN, [35, 30, 110, 100, 49], [36, 31, 110, 101, 50], [36, 31, 31, 87, 101, 50], "Greenhouse" },
        { "Instruction2", JP, [22, 19, 36, 29, 10, 66, 26, 18, 61], [22, 20, 35, 29, 11, 67, 28, 18, 59], [22, 20, 35, 29, 11, 31, 41, 28, 18, 59], "Greenhouse" },
        { "Instruction2", EN, [42, 35, 77, 50, 14, 73, 92, 54, 44, 145], [41, 37, 81, 49, 14, 76, 88, 55, 44, 146], [41, 37, 81, 49, 14, 76, 88, 55, 44, 103, 51], "Greenhouse" },
        { "Instruction3", JP, [27, 13, 53, 13, 31], [27, 13, 52, 13, 31], [27, 13, 52, 13, 31], "Greenhouse" },
        { "Instruction3", EN, [57, 23, 99, 27, 63], [59, 22, 96, 27, 65], [59, 22, 96, 27, 65], "Greenhouse" },
        { "Instruction4", JP, [22, 12, 63, 28, 56, 14, 31], [24, 13, 62, 30, 54, 13, 31], [24, 13, 49, 18, 30, 54, 13, 31], "Greenhouse" },
        { "Instruction4", EN, [54, 22, 122, 70, 115, 29, 54], [55, 22, 126, 71, 120, 30, 53], [55, 22, 98, 36, 71, 85, 43, 30, 53], "Greenhouse" },
    };

    /// <summary>
    /// Checks one Lengths row in two stages, before and after cutting. For Conversation_zurevo3 in
    /// Japanese, the fourth line is asked at 71 characters and written with 70, which is within a
    /// tenth. Cutting turns it into balloons of 34 and 41, so five written lines become six played
    /// ones. The pieces add up to 75, more than the 70 written, so played lengths can't be worked
    /// out by simply dividing the written length.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lengths))]
    public void Lines_keep_their_length_and_are_cut_where_the_story_needs(
        string scene, int language, int[] asked, int[] written, int[] played, string next)
    {
        var script = ScriptTableTests.Load(scene);
        // Lengths are counts of UTF-16 units, as string.Length gives them, taken before any
        // cutting. Spaces, punctuation and any control marks inside the text count as well.
        var whole = Played(script, language, split: false).text.Select(t => t.Length).ToArray();
        // The written lengths must match exactly. The tenth of leeway below applies between asked
        // and written lengths, so rewording a line by even one character means changing the table
        // too.
        Assert.Equal(written, whole);
        // Equal counts are needed before the loop, which reads asked and whole by the same index.
        Assert.Equal(asked.Length, whole.Length);
        // The threshold comes from the rules the splitter itself is given. In these rows a
        // Japanese line of 61 stays whole and one of 62 is cut; in English 105 stays whole and 108
        // is cut.
        int threshold = Rules(language).MinLength;
        // The tenth is tested in whole numbers, by multiplying the difference by ten, so nothing
        // is rounded. A line asked at 10 and written with 11 just passes, since 10 <= 10; a line
        // asked at 9 or fewer would allow no difference at all.
        for (int i = 0; i < whole.Length; i++)
        {
            // within a tenth of the asked length, and on the same side of the cutting threshold
            Assert.True(Math.Abs(whole[i] - asked[i]) * 10 <= asked[i], $"line {i}: {whole[i]} for {asked[i]}");
            // Staying within a tenth isn't enough near the threshold: a small change there could
            // make a line meant to stay whole get cut, or the reverse. Both lengths must therefore
            // give the same answer, and a length equal to the threshold counts as reaching it.
            Assert.Equal(asked[i] >= threshold, whole[i] >= threshold);
        }
        // Fills and cuts a second, separate copy; the lengths in whole were already taken from the
        // uncut one.
        var lines = Played(script, language);
        // Compares the length of every balloon in order, so a cut that moves by one character
        // fails even if the number of balloons stays the same. A line can become more than two
        // pieces: the fifth English line of Conversation_zurevo2 goes from 119 to 15, 62 and 58.
        Assert.Equal(played, lines.text.Select(t => t.Length));
        // A script that names no next scene counts as leading to "Greenhouse", so null and an
        // explicit "Greenhouse" both satisfy a row that expects it.
        Assert.Equal(next, script.NextScene ?? "Greenhouse");
        // Goes through every event of every kind and requires its time to fit the balloon it ended
        // up in. Both ends are allowed, and the top is one past the length: a balloon of 19
        // characters accepts 0 to 20. This would catch an event left with a time from the uncut
        // line that is too large for its shorter piece.
        for (int i = 0; i < lines.Count; i++)
            foreach (var kind in lines.Kinds)
                for (int k = 0; k < kind.Count(i); k++)
                    Assert.InRange(kind.Time(i, k), 0, lines.text[i].Length + 1);
    }

    // Scene, language, every played line's events after cutting: kind, value and position, in list order.
    public static TheoryData<string, int, string[]> Events => new()
    {
        { "Conversation_getMince", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 2 in@12, 1 out@14, 2 out@17",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@5, 1 in@10, 2 out@19, 1 out@32",
            "water colors[2]@8; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@5, 1 out@60",
            "balloon tamselColor@1",
            "water colors[0]@5; balloon zurevoColor@1; figure 2 in@5, 2 out@16",
        ] },
        { "Conversation_getMince", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 2 in@24, 1 out@29, 2 out@28",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@5, 1 in@20, 2 out@30, 1 out@66",
            "water colors[2]@8; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@95",
            "balloon tamselColor@1",
            "water colors[0]@5; balloon zurevoColor@1; figure 2 in@8, 2 out@50",
        ] },
        { "Conversation_tutorial1_clear", JP, [
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 0 out@1, 1 in@6, 2 in@10, 2 out@41",
            "water colors[2]@10; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 4 in@2, 2 in@5, 4 out@30, 2 out@43",
            "water colors[1]@10; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@5, 2 in@10, 3 out@15, 2 out@31",
            "balloon zurevoColor@1; figure 2 in@5, 2 out@34",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5, 4 in@23, 2 out@34",
            "water colors[3]@5; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@9, 4 out@13, 2 out@33",
        ] },
        { "Conversation_tutorial1_clear", EN, [
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 0 out@1, 1 in@6, 2 in@10, 2 out@79",
            "water colors[2]@10; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 4 in@2, 2 in@8",
            "figure 4 out@19, 2 out@57",
            "water colors[1]@10; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@8, 2 in@13, 3 out@36, 2 out@71",
            "balloon zurevoColor@1; figure 2 in@8, 2 out@62",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5, 4 in@70, 2 out@95",
            "water colors[3]@5; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@8, 4 out@27, 2 out@82",
        ] },
        { "Conversation_zurevo1", JP, [
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 2 in@5, 1 in@15, 2 out@29, 1 out@55",
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 1 in@5, 3 in@44, 1 out@57",
            "water colors[2]@1; balloon tamselColor@1; figure 3 out@10",
            "water colors[1]@17; balloon zurevoColor@1; figure 2 in@5, 1 in@10, 2 out@20, 1 out@46",
            "water colors[2]@1; balloon tamselColor@1; figure 3 in@5",
        ] },
        { "Conversation_zurevo1", EN, [
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 2 in@8, 1 in@20, 2 out@30, 1 out@103",
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 3 in@55, 1 out@83",
            "water colors[2]@1; balloon tamselColor@1; figure 3 out@31",
            "water colors[1]@35; balloon zurevoColor@1; figure 2 in@8, 1 in@20, 2 out@31, 1 out@87",
            "water colors[2]@1; balloon tamselColor@1; figure 3 in@5",
        ] },
        { "Conversation_zurevo2", JP, [
            "water colors[1]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@25",
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@5, 1 out@35",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@5, 3 out@9, 1 out@50",
            "balloon tamselColor@1",
            "water colors[3]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@5, 3 out@21, 1 out@31",
        ] },
        { "Conversation_zurevo2", EN, [
            "water colors[1]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@55",
            "water colors[0]@1; balloon tamselColor@1",
            "water colors[1]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@8, 1 out@79",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@8",
            "figure 3 out@8",
            "figure 1 out@56",
            "balloon tamselColor@1",
            "water colors[3]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@8, 3 out@50, 1 out@93",
        ] },
        { "Conversation_zurevo3", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5",
            "figure 1 out@48",
            "water colors[2]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5",
            "figure 1 out@40",
            "water colors[1]@1; balloon tamselColor@1; figure 3 in@10",
        ] },
        { "Conversation_zurevo3", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "",
            "figure 1 out@102",
            "water colors[2]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@102",
            "water colors[1]@1; balloon tamselColor@1; figure 3 in@10",
        ] },
        { "Conversation_zurevo_chou", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@6, 1 out@11",
            "water colors[2]@1; balloon tamselColor@1",
            "water colors[0]@20; balloon zurevoColor@1; figure 2 in@5, 1 in@20, 2 out@25, 1 out@34",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5",
            "figure 1 out@45",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@9, 1 out@21",
        ] },
        { "Conversation_zurevo_chou", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@11, 1 out@29",
            "water colors[2]@1; balloon tamselColor@1",
            "",
            "water colors[0]@45; balloon zurevoColor@1; figure 2 in@8, 1 in@40, 2 out@50, 1 out@77",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@79",
            "water colors[2]@1; balloon tamselColor@1",
            "",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@8, 1 out@38",
        ] },
        { "Conversation_zurevo_getAutoMince", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@9, 2 out@21",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 2 in@13, 1 out@18",
            "",
            "figure 4 out@1, 2 out@15",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@5, 2 out@40",
            "water colors[2]@9; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5, 2 out@16",
        ] },
        { "Conversation_zurevo_getAutoMince", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@15, 2 out@31",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 2 in@15, 1 out@25",
            "",
            "figure 4 out@1, 2 out@34",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@8",
            "figure 2 out@38",
            "water colors[2]@9; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@8, 2 out@53",
        ] },
        { "Conversation_zurevo_getPoison", JP, [
            "water colors[0]@1; balloon zurevoColor@1",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@51",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@9, 3 out@10",
            "figure 1 out@51",
            "water colors[2]@1; balloon tamselColor@1",
            "water colors[0]@18; balloon zurevoColor@1; figure 1 in@5",
            "figure 2 in@5, 2 out@25, 1 out@47",
        ] },
        { "Conversation_zurevo_getPoison", EN, [
            "water colors[0]@1; balloon zurevoColor@1",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@64",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@8, 3 out@17",
            "",
            "figure 1 out@51",
            "water colors[2]@1; balloon tamselColor@1",
            "water colors[0]@18; balloon zurevoColor@1; figure 1 in@8",
            "",
            "figure 2 in@8",
            "figure 2 out@9, 1 out@58",
        ] },
        { "Conversation_zurevo_getScissor", JP, [
            "water colors[2]@1; balloon zurevoColor@1; figure 1 in@9, 1 out@29",
            "balloon tamselColor@1; figure 3 out@27",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@5, 2 out@22",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5",
            "figure 1 out@31",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@5, 1 out@51",
            "balloon tamselColor@1",
            "water colors[0]@19; balloon zurevoColor@1; figure 3 out@1, 1 in@5, 1 out@26",
        ] },
        { "Conversation_zurevo_getScissor", EN, [
            "water colors[2]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@54",
            "balloon tamselColor@1; figure 3 out@51",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@5, 2 out@76",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@54",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@8",
            "figure 1 out@80",
            "balloon tamselColor@1",
            "water colors[0]@16; balloon zurevoColor@1; figure 3 out@1, 1 in@8, 1 out@44",
        ] },
        { "Conversation_zurevo_getWater", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@16",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@9, 3 out@15, 1 out@56",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@1",
            "figure 1 out@32",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@5, 2 in@22, 1 out@28, 2 out@50",
        ] },
        { "Conversation_zurevo_getWater", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@34",
            "water colors[1]@1; balloon tamselColor@1",
            "",
            "water colors[0]@1; balloon zurevoColor@1; figure 3 in@1, 1 in@8, 3 out@43",
            "figure 1 out@47",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@78",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@8",
            "figure 2 in@19, 1 out@29, 2 out@94",
        ] },
        { "Conversation_zurevo_kanzou", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@31",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5, 1 in@19, 2 out@25, 1 out@42",
            "balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@9, 1 out@16",
        ] },
        { "Conversation_zurevo_kanzou", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@60",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@8, 1 in@36, 2 out@46",
            "figure 1 out@48",
            "balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@8, 1 out@37",
        ] },
        { "Conversation_zurevo_makeDummy", JP, [
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@5, 3 in@31, 1 out@44",
            "balloon tamselColor@1",
            "water colors[3]@8; balloon zurevoColor@1; figure 3 out@1, 2 in@5, 4 in@10, 2 out@20; music stop@1",
            "figure 2 in@5, 2 out@53; music 0@1",
            "balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5",
            "",
            "",
            "",
            "",
            "",
            "",
            "figure 2 out@31",
            "balloon tamselColor@1",
        ] },
        { "Conversation_zurevo_makeDummy", EN, [
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 1 in@8",
            "figure 3 in@11, 1 out@80",
            "balloon tamselColor@1",
            "water colors[3]@8; balloon zurevoColor@1; figure 3 out@1, 2 in@8, 4 in@15, 2 out@47; music stop@1",
            "figure 2 in@8, 2 out@95; music 0@1",
            "balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@14",
            "",
            "",
            "",
            "",
            "",
            "",
            "figure 2 out@48",
            "balloon tamselColor@1",
        ] },
        { "Conversation_zurevo_start6", JP, [
            "water colors[3]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@6, 2 out@43",
            "balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5, 2 out@51",
            "water colors[2]@8; balloon tamselColor@1; figure 4 out@26",
        ] },
        { "Conversation_zurevo_start6", EN, [
            "water colors[3]@1; balloon tamselColor@1",
            "",
            "",
            "balloon zurevoColor@1; figure 2 in@11, 2 out@77",
            "balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@8",
            "figure 2 out@62",
            "water colors[2]@8; balloon tamselColor@1; figure 4 out@58",
        ] },
        { "Conversation_zurevo_stomache", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@53",
            "water colors[1]@1; balloon tamselColor@1; figure 3 in@16",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@52",
            "water colors[2]@1; balloon tamselColor@1",
        ] },
        { "Conversation_zurevo_stomache", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@99",
            "water colors[1]@1; balloon tamselColor@1; figure 3 in@39",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@11",
            "figure 1 out@78",
            "water colors[2]@1; balloon tamselColor@1",
        ] },
        { "Instruction1", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@20",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 3 in@30, 1 out@46",
            "water colors[2]@1; balloon tamselColor@1",
        ] },
        { "Instruction1", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@34",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@11",
            "",
            "figure 3 in@65, 1 out@99",
            "water colors[2]@1; balloon tamselColor@1",
        ] },
        { "Instruction2", JP, [
            "water colors[2]@1; balloon tamselColor@1; figure 4 out@11, 0 in@15",
            "balloon zurevoColor@1; figure 2 in@5, 2 out@18",
            "balloon tamselColor@1",
            "water colors[0]@9; balloon zurevoColor@1; figure 1 in@5, 1 out@19",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5",
            "",
            "figure 3 in@7, 1 out@27",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 3 out@1, 2 in@5, 1 in@8, 2 out@12, 1 out@58",
        ] },
        { "Instruction2", EN, [
            "water colors[2]@1; balloon tamselColor@1; figure 4 out@11, 0 in@15",
            "balloon zurevoColor@1; figure 2 in@8, 2 out@35",
            "balloon tamselColor@1",
            "water colors[0]@8; balloon zurevoColor@1; figure 1 in@8, 1 out@47",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "",
            "figure 3 in@7, 1 out@53",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 3 out@1, 2 in@8, 1 in@15, 2 out@28",
            "figure 1 out@49",
        ] },
        { "Instruction3", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@26",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@5, 3 out@12, 1 out@51",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@5, 2 out@30",
        ] },
        { "Instruction3", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@57",
            "water colors[2]@1; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 3 in@1, 1 in@8, 3 out@20, 1 out@94",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 2 in@8, 2 out@63",
        ] },
        { "Instruction4", JP, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5, 1 out@23",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@5",
            "figure 1 out@17",
            "water colors[2]@5; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@5, 2 out@53",
            "balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1",
        ] },
        { "Instruction4", EN, [
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8, 1 out@53",
            "water colors[1]@1; balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1; figure 1 in@8",
            "figure 1 out@34",
            "water colors[2]@5; balloon tamselColor@1",
            "balloon zurevoColor@1; figure 2 in@13",
            "figure 2 out@41",
            "balloon tamselColor@1",
            "water colors[0]@1; balloon zurevoColor@1",
        ] },
    };

    /// <summary>
    /// Compares every balloon's events after cutting with the Events table. Times count from the
    /// start of the balloon, not of the written line. In the English
    /// Conversation_zurevo_getScissor, the 158-character line becomes pieces of 110 and 56, and
    /// "figure 1 out@54" stands on the second; counted from the start of the whole line, 54 would
    /// lie in the first. The colour events at the head of a cut line stay on its first piece.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Events_land_on_their_words_after_cutting(string scene, int language, string[] expected)
    {
        // The script is needed again after filling, because colours from its own list can only be
        // named by their position in it.
        var script = ScriptTableTests.Load(scene);
        var lines = Played(script, language);
        // One string is made per balloon and the two lists are compared in order, so a piece with
        // no events still needs its "" in the table. Leaving one out shifts all later rows and
        // changes the count. The index reported on a failure is that of the played balloon, not of
        // the written line.
        Assert.Equal(expected, Enumerable.Range(0, lines.Count).Select(i => Describe(script, lines, i)));
    }

    // Scene, its figure slots in order (template and starting alpha), its tune.
    public static TheoryData<string, string, string> Figures => new()
    {
        { "Conversation_getMince", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_tutorial1_clear", "figure_zurevo1 1, figure_zurevo2 0, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo1", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo2", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo3", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_chou", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_getAutoMince", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo2_mouse3 1", "greenhouse" },
        { "Conversation_zurevo_getPoison", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_getScissor", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 1", "greenhouse" },
        { "Conversation_zurevo_getWater", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_kanzou", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Conversation_zurevo_makeDummy", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo2_mouse3 0", "greenhouse" },
        { "Conversation_zurevo_start6", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo2_mouse3 1", "black" },
        { "Conversation_zurevo_stomache", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Instruction1", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Instruction2", "figure_zurevo2 0, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0, figure_zurevo1 1", "greenhouse" },
        { "Instruction3", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
        { "Instruction4", "figure_zurevo2 1, figure_zurevo2_mouse1 0, figure_zurevo2_mouse2 0, figure_zurevo2_eye1 0", "greenhouse" },
    };

    /// <summary>
    /// Checks what a scene holds before any line plays: its slots in order, each with its starting
    /// alpha, and its tune. There is no language column, since only the script is loaded and no
    /// lines are filled. More than one slot may start visible, as in
    /// Conversation_zurevo_getScissor, where both the first and the fourth have alpha 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void Each_scene_starts_with_only_its_first_pictures_shown(string scene, string slots, string bgm)
    {
        var script = ScriptTableTests.Load(scene);
        // Slots are joined into a single string, so a missing, extra or reordered slot fails along
        // with a wrong alpha. The table's alphas are all 0 or 1, which print without a decimal
        // mark and so read the same under any culture.
        Assert.Equal(slots, string.Join(", ", script.Figures.Select(f => $"{f.Template} {f.Alpha}")));
        Assert.Equal(bgm, script.Bgm);
    }

    /// <summary>
    /// Derives the play test's cases from the first two columns of Lengths. A scene and language
    /// added there is played from start to end as well, with no second list to keep in step.
    /// </summary>
    public static TheoryData<string, int> Scenes()
    {
        var data = new TheoryData<string, int>();
        // Lengths builds a new table each time it is read, and the loop reads it once. Rows come
        // out as untyped objects, so the casts must match the first two column types; changing or
        // reordering those columns would fail here at run time, not when compiling.
        foreach (var row in Lengths)
            data.Add((string)row[0], (int)row[1]);
        return data;
    }

    /// <summary>
    /// Plays one scene in one language through the real scene and controller, where the tests above
    /// look only at script data. It checks the loaded text and figure count, presses on until the
    /// conversation ends, and then waits for the next scene to open.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Plays_to_its_last_line_and_opens_the_scene_after_it(string scene, int language)
    {
        // The language has to be set before the scene is loaded, because the text compared below
        // must already be in that language one frame after loading. The setting outlives the
        // driver, which is why the finally block sets it again.
        Brindlewick.Tests.Events.RuleBench.SetLanguage((languageID)language);
        try
        {
            // Scenes are discovered from the assembly that holds SceneFlow. The driver belongs to
            // the try block, so it is disposed before the finally block changes the language.
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
            // One frame is run after loading, and only then are the scene's name and its
            // controller looked at.
            d.Load(scene).Frames(1);
            Assert.Equal(scene, d.Scene.Name);
            // The null-forgiving mark only silences the compiler. If the scene had no such
            // controller, the next use of c would throw and fail the test.
            var c = d.Scene.FindComponent<GameController_conversation>()!;
            var script = ScriptTableTests.Load(scene);
            // The controller's text must equal the cut text that Played builds on its own, which
            // ties the tables above to what the game shows. Only text is compared, so the marker
            // colours used by Played have no effect here.
            Assert.Equal(Played(script, language).text, c.text);
            // The controller must hold one figure entry for each slot in the script.
            Assert.Equal(script.Figures.Count, c.figure.Length);
            // The condition also drives the game: each time it is checked it presses once, unless
            // the conversation is already ending, and then reads IsEnding again. A press that
            // starts the ending is therefore noticed in the same check, and no further press
            // follows it. The limit of 3000 makes a conversation that never ends fail the test
            // instead of hanging it.
            Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 3000));
            string next = script.NextScene ?? "Greenhouse";
            // The chosen name is checked while the ending is under way, before waiting for the
            // switch. A wrong destination then fails here with both names shown, not as a bare
            // timeout below.
            Assert.Equal(next, c.NextSceneName);
            // Choosing the next scene and opening it are separate steps, so the driver is run on
            // until the change has happened. d.Scene is read afresh at each check because it must
            // come to name a different scene, while c still refers to the controller of the old
            // one.
            Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
        }
        finally
        {
            // Runs after a failed assertion too, so a Japanese case can't leave its language
            // behind for later tests. It sets English outright and doesn't bring back whatever was
            // set before.
            Brindlewick.Tests.Events.RuleBench.SetLanguage(languageID.LANGID_EN);
        }
    }
}
