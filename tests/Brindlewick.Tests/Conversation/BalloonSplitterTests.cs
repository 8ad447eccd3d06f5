/*
 * Pins down where BalloonSplitter.Split cuts a line that is too long for one balloon, and how it
 * moves the line's timed events to the new lines. The two theories build lines from counted
 * filler, pass them through One and Split, and compare the resulting texts as a whole sequence.
 * The two facts call the splitter themselves because they also check the event lists, which have
 * to be filled after One and before the cut. In these cases 61 UTF-16 units stay whole in Japanese
 * and 105 in English; one unit more is cut if the line offers a cut point.
 */
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

public class BalloonSplitterTests
{
    private static string A(int n) => new('あ', n);
    private static string X(int n) => new('x', n);

    private static ConversationLines One(string text)
    {
        var lines = new ConversationLines();
        lines.setList(1);
        lines.text[0] = text;
        return lines;
    }

    private static string[] Split(string text, SplitRules rules)
    {
        var lines = One(text);
        BalloonSplitter.Split(lines, rules);
        return [.. lines.text];
    }

    /// <summary>
    /// The prefix zava「 takes 5 units, so the first case is 5 + 24 + 1 + 30 + 1 = 61. In the
    /// equal-distance case the marks stand at 28 and 34 of 63 units, three either side of the
    /// middle at 31, and the cut falls at 28.
    /// </summary>
    public static TheoryData<string, string, string[]> JapaneseCases => new()
    {
        // 61 units stay whole, 62 are examined and cut at the sentence end.
        { "61 stays whole", "zava「" + A(24) + "。" + A(30) + "」", ["zava「" + A(24) + "。" + A(30) + "」"] },
        { "62 is cut, 。 dropped", "zava「" + A(25) + "。" + A(30) + "」", ["zava「" + A(25) + "」", "zava「" + A(30) + "」"] },
        { "？ is kept", "zava「" + A(25) + "？" + A(30) + "」", ["zava「" + A(25) + "？」", "zava「" + A(30) + "」"] },
        { "equal distance: the left one wins", "zava「" + A(23) + "！" + A(5) + "！" + A(27) + "」",
            ["zava「" + A(23) + "！」", "zava「" + A(5) + "！" + A(27) + "」"] },
        { "no sentence end: the comma, dropped", "zava「" + A(25) + "、" + A(30) + "」", ["zava「" + A(25) + "」", "zava「" + A(30) + "」"] },
        { "a single sentence ending 。」 falls back to the comma", "zava「" + A(25) + "、" + A(29) + "。」",
            ["zava「" + A(25) + "」", "zava「" + A(29) + "。」"] },
        { "a single sentence ending 。」 without a comma stays whole, no empty balloon", "zava「" + A(55) + "。」",
            ["zava「" + A(55) + "。」"] },
        { "a voice without label keeps its bare bracket", "「" + A(29) + "。" + A(30) + "」", ["「" + A(29) + "」", "「" + A(30) + "」"] },
        { "the arm closes and reopens its thought", "腕「（" + A(27) + "、" + A(30) + "）」",
            ["腕「（" + A(27) + "）」", "腕「……（" + A(30) + "）」"] },
        { "a long continuation is cut again", "zava「" + A(55) + "。" + A(40) + "、" + A(60) + "」",
            ["zava「" + A(55) + "」", "zava「" + A(40) + "」", "zava「" + A(60) + "」"] },
    };

    [Theory]
    [MemberData(nameof(JapaneseCases))]
    public void Japanese_lines_are_cut_as_expected(string because, string line, string[] expected)
    {
        // SequenceEqual compares number, order and text, so an extra empty balloon fails too;
        // because names the failing case.
        Assert.True(expected.SequenceEqual(Split(line, SplitRules.Japanese)), because);
    }

    /// <summary>
    /// The prefix with its opening quote takes 8 units, so the first case is 8 + 45 + 2 + 49 + 1 =
    /// 105. A mark needs a blank behind it to be a cut point, so a full stop followed by filler is
    /// passed over for the comma.
    /// </summary>
    public static TheoryData<string, string, string[]> EnglishCases => new()
    {
        { "105 stays whole", "Rozir: \"" + X(45) + ". " + X(49) + "\"", ["Rozir: \"" + X(45) + ". " + X(49) + "\""] },
        { "106 is cut, the mark kept, the blank dropped", "Rozir: \"" + X(45) + ". " + X(50) + "\"",
            ["Rozir: \"" + X(45) + ".\"", "Rozir: \"" + X(50) + "\""] },
        { "a full stop without a blank is no cut point", "Rozir: \"" + X(45) + "." + X(5) + ", " + X(50) + "\"",
            ["Rozir: \"" + X(45) + "." + X(5) + ",\"", "Rozir: \"" + X(50) + "\""] },
        { "the @ mark is dropped", "Rozir: \"" + X(45) + "@ " + X(50) + "\"", ["Rozir: \"" + X(45) + "\"", "Rozir: \"" + X(50) + "\""] },
        { "only a closing full stop: the comma", "Rozir: \"" + X(40) + ", " + X(57) + ".\"",
            ["Rozir: \"" + X(40) + ",\"", "Rozir: \"" + X(57) + ".\""] },
        { "a narration line ending in a full stop stays whole", X(109) + ".", [X(109) + "."] },
        { "the arm's form", "Arm: \"(" + X(45) + ", " + X(50) + ")\"", ["Arm: \"(" + X(45) + ",)\"", "Arm: \"... (" + X(50) + ")\""] },
    };

    [Theory]
    [MemberData(nameof(EnglishCases))]
    public void English_lines_are_cut_as_expected(string because, string line, string[] expected)
    {
        Assert.True(expected.SequenceEqual(Split(line, SplitRules.English)), because);
    }

    [Fact]
    public void Events_after_the_cut_move_and_keep_their_character()
    {
        // 120 units, Rozir's prefix, a full stop at 57 followed by a blank.
        string line = "Rozir: \"" + X(49) + ". " + X(60) + "\"";
        Assert.Equal(120, line.Length);
        var lines = One(line);
        lines.figureIndex[0].AddRange([0, 1, 2, 3]);
        lines.figureAction[0].AddRange(["fadein", "fadein", "fadeout", "fadeout"]);
        // The cut is at 57: an event on the mark itself stays with the first line, and 58 is the
        // earliest that moves.
        lines.figureActionTime[0].AddRange([40, 57, 58, 118]);
        lines.SEIndex[0].Add(4);
        lines.SETime[0].Add(121);

        BalloonSplitter.Split(lines, SplitRules.English);

        Assert.Equal(2, lines.Count);
        Assert.Equal([0, 1], lines.figureIndex[0]);
        Assert.Equal([40, 57], lines.figureActionTime[0]);
        Assert.Equal([2, 3], lines.figureIndex[1]);
        Assert.Equal(["fadeout", "fadeout"], lines.figureAction[1]);
        // the blank after the mark lands on the last character of the prefix; the old end is the new end
        Assert.Equal([7, lines.getEndIndex(1)], lines.figureActionTime[1]);
        Assert.Equal(67, lines.getEndIndex(1));
        Assert.Equal([lines.text[1].Length + 1], lines.SETime[1]);
        Assert.Empty(lines.SETime[0]);
        Assert.All(lines.Kinds, k => Assert.Equal(2, lines.text.Count));
        Assert.Equal(2, lines.balloonWireCol.Count);
    }

    [Fact]
    public void Out_of_order_entries_move_with_the_first_one_past_the_cut()
    {
        string line = "zava「" + A(25) + "。" + A(30) + "」";
        var lines = One(line);
        lines.balloonWireCol[0].AddRange([Rgba.White, Rgba.Black]);
        lines.balloonWireColTime[0].AddRange([40, 3]);

        BalloonSplitter.Split(lines, SplitRules.Japanese);

        Assert.Empty(lines.balloonWireColTime[0]);
        // The mark stands at 30, so 40 is past the cut and takes the 3 listed after it along. Both
        // get the same shift, giving 14 and -23: list order is kept and nothing is clamped to
        // zero.
        Assert.Equal([40 - 30 - 1 + 5, 3 - 30 - 1 + 5], lines.balloonWireColTime[1]);
    }
}
