using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

public class SaveFileParserTests
{
    private static readonly SaveLimits Limits = new();

    [Fact]
    public void A_complete_file_is_read_into_a_detached_record()
    {
        var lines = SaveFiles.ValidLines();
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out var r, out var error), error);
        Assert.False(r!.IsNewGame);
        Assert.Equal(3602.5f, r.FirstLine);
        Assert.Equal(1200, r.CurrentMoney);
        Assert.True(r.IsHaveLingual[0]);
        Assert.Equal(42, r.LingualPoint[0]);
        Assert.True(r.Events[3]);
        Assert.Equal(convID.CID_ZUREVO2, r.NextConv);
        Assert.NotNull(r.Trees[0]);
        Assert.Null(r.Trees[1]);
        Assert.Equal("--- END ---", r.Trees[0]!.Lines[^1]);
        Assert.Single(r.Animals[(int)animalID.AID_BIRD]);
        Assert.Equal(7, r.Animals[(int)animalID.AID_BIRD][0].Lines.Count);
        Assert.Equal(9, r.Animals[(int)animalID.AID_BUTTERFLY][0].Lines.Count);
        Assert.Equal(new[] { 0, 0, 1, 1, 0, 0 }, r.AnimalSum);
    }

    [Theory]
    [InlineData("QID_DUMMYLAST", "QID_NOT_A_QUEST", questID.QID_DUMMYLAST, convID.CID_ZUREVO2)]
    [InlineData("CID_ZUREVO2", "6", questID.QID_DUMMYLAST, convID.CID_NOCONV)]
    [InlineData("CID_ZUREVO2", "CID_DUMMYLAST", questID.QID_DUMMYLAST, convID.CID_NOCONV)]
    public void Unknown_story_names_read_as_nothing_pending_and_the_rest_loads(string line, string replacement, questID ended, convID next)
    {
        var lines = SaveFiles.ValidLines();
        lines[lines.IndexOf(line)] = replacement;
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out var r, out var error), error);
        Assert.Equal(ended, r!.EndedQuest);
        Assert.Equal(next, r.NextConv);
        Assert.Equal(1200, r.CurrentMoney);
    }

    [Fact]
    public void Shorter_flag_tables_are_read_and_the_rest_stays_false()
    {
        var lines = SaveFiles.ValidLines();
        int count = lines.IndexOf("605");
        lines[count] = "600";
        lines.RemoveRange(count + 601, 5);
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out var r, out var error), error);
        Assert.Equal(600, r!.Events.Length);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("100\n", 100f)]
    public void An_empty_or_one_line_file_is_a_new_game(string text, float? first)
    {
        Assert.True(SaveFileParser.TryParse(text, Limits, out var r, out _));
        Assert.True(r!.IsNewGame);
        Assert.Equal(first, r.FirstLine);
    }

    public static TheoryData<string, Func<List<string>, List<string>>> Damaged => new()
    {
        { "cut after the flags", l => l.Take(700).ToList() },
        { "cut inside the kidney tree", l => l.Take(l.IndexOf("--- Tree State ---") + 5).ToList() },
        { "cut before the bought counts", l => l.Take(l.Count - 3).ToList() },
        { "event count above the table", l => Set(l, l.IndexOf("605"), "606") },
        { "creature count above the limit", l => Set(l, l.IndexOf("--- END ---", l.IndexOf("--- Bucket State ---")) + 1, "31") },
        { "jar organ out of range", l => Set(l, l.IndexOf("--- Bucket State ---") + 14, "7") },
        { "growth limit out of range", l => Set(l, l.IndexOf("--- Tree State ---") + 14, "5") },
        { "pickling time not positive", l => Set(l, l.IndexOf("--- Bucket State ---") + 16, "0") },
        { "missing end line", l => Set(l, l.IndexOf("--- END ---"), "--- EN ---") },
        { "flag that is not a bool", l => Set(l, 30, "Maybe") },
        { "negative clear time", l => Set(l, 10, "-5") },
        { "text after the last block", l => l.Append("surprise").ToList() },
        { "creature number beyond the 30 a kind holds", l => Set(l, l.IndexOf("55.25") - 2, "30") },
        { "negative creature number", l => Set(l, l.IndexOf("55.25") - 2, "-1") },
        { "butterfly at a tree beyond the colon", l => Set(l, l.Count - 9, "5") },
        { "butterfly at a tree below -1", l => Set(l, l.Count - 9, "-2") },
        { "garbage", _ => new List<string> { "\u0001\u0002garbage", "\uFFFD\uFFFD", "%%%" } },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_whole(string what, Func<List<string>, List<string>> damage)
    {
        var text = SaveFiles.Text(damage(SaveFiles.ValidLines()));
        Assert.False(SaveFileParser.TryParse(text, Limits, out var r, out var error), what);
        Assert.Null(r);
        Assert.NotEmpty(error);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("0")]
    [InlineData("4")]
    public void A_butterfly_that_has_not_flown_to_a_fruit_yet_is_read(string tree)
    {
        var lines = SaveFiles.ValidLines();
        lines[lines.Count - 9] = tree;
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out var r, out var error), error);
        Assert.Equal(tree, r!.Animals[(int)animalID.AID_BUTTERFLY][0].Lines[^1]);
    }

    [Fact]
    public void The_last_creature_number_a_kind_can_hold_is_read()
    {
        var lines = SaveFiles.ValidLines();
        lines[lines.IndexOf("55.25") - 2] = "29";
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out _, out var error), error);
    }

    [Fact]
    public void Carriage_returns_end_lines_too()
    {
        var text = string.Join("\r\n", SaveFiles.ValidLines()) + "\r\n";
        Assert.True(SaveFileParser.TryParse(text, Limits, out _, out var error), error);
    }

    private static List<string> Set(List<string> lines, int index, string value)
    {
        lines[index] = value;
        return lines;
    }
}
