/*
 * Checks that the save reader takes a whole file or nothing. Nearly every test starts from the
 * lines of SaveFiles.ValidLines, changes a few of them, joins them to text and calls TryParse,
 * which gives either a record or an error. Lines are found by a marker plus a fixed offset, so a
 * change to the layout in ValidLines moves the targets here too. The accepted edge values sit
 * close to refused ones in the Damaged table, and together they mark out the ranges.
 */
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

public class SaveFileParserTests
{
    private static readonly SaveLimits Limits = new();

    [Fact]
    public void A_complete_file_is_read_into_a_detached_record()
    {
        var lines = SaveFiles.ValidLines();
        // The reader's error is passed as the assertion message, so a failure tells which rule
        // refused the file.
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
        // A creature's lines leave out the count before them: seven for a bird, and nine for a
        // butterfly, which adds a flag and its tree.
        Assert.Equal(7, r.Animals[(int)animalID.AID_BIRD][0].Lines.Count);
        Assert.Equal(9, r.Animals[(int)animalID.AID_BUTTERFLY][0].Lines.Count);
        // The file's last six lines, one count for each kind in animalID order: one bird at 2, one
        // butterfly at 3.
        Assert.Equal(new[] { 0, 0, 1, 1, 0, 0 }, r.AnimalSum);
    }

    [Fact]
    public void Shorter_flag_tables_are_read_and_the_rest_stays_false()
    {
        var lines = SaveFiles.ValidLines();
        int count = lines.IndexOf("605");
        lines[count] = "600";
        // Flags start one line after the count, so flag 600 is at count + 601; removing five lines
        // drops flags 600 to 604 and matches the new count. The record keeps the shorter length,
        // 600.
        lines.RemoveRange(count + 601, 5);
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out var r, out var error), error);
        Assert.Equal(600, r!.Events.Length);
    }

    /// <summary>
    /// No text at all gives no first line, while "100" alone gives 100; both are still accepted as
    /// new games.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("100\n", 100f)]
    public void An_empty_or_one_line_file_is_a_new_game(string text, float? first)
    {
        Assert.True(SaveFileParser.TryParse(text, Limits, out var r, out _));
        Assert.True(r!.IsNewGame);
        Assert.Equal(first, r.FirstLine);
    }

    /// <summary>
    /// Each entry names a fault and gives the edit that makes it. In the kidney tree's block,
    /// offsets from the header are: 1 water, 9 sap fruit taken, 10 fruit count, 11 sap flag, 12
    /// slot, 13 grow point, 14 growth limit. "55.25" is a value inside the bird: its number is two
    /// lines before, x one after, y two after. The ninth line from the end is the butterfly's tree.
    /// An edit should break just one rule, or the case could pass for another reason.
    /// </summary>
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
        // Forms the game never writes: read exactly or not at all, never partly.
        { "byte-order mark", l => Set(l, 0, "\uFEFF" + l[0]) },
        { "unknown delivered quest", l => Set(l, l.IndexOf("QID_DUMMYLAST"), "QID_NOT_A_QUEST") },
        { "pending conversation as a number", l => Set(l, l.IndexOf("CID_ZUREVO2"), "6") },
        { "unknown pending conversation", l => Set(l, l.IndexOf("CID_ZUREVO2"), "CID_NOT_A_CONVERSATION") },
        { "pending conversation is the end marker", l => Set(l, l.IndexOf("CID_ZUREVO2"), "CID_DUMMYLAST") },
        { "blank before the money", l => Set(l, 2, " 1200") },
        { "blank after a flag", l => Set(l, 30, "False ") },
        { "blank after the play time", l => Set(l, 0, l[0] + " ") },
        { "plus sign", l => Set(l, 2, "+1200") },
        { "chapter the game cannot reach", l => Set(l, 1, "9") },
        { "chapter before the first", l => Set(l, 1, "0") },
        { "a sap fruit of growth limit 1", l => Set(Set(l, l.IndexOf("--- Tree State ---") + 11, "True"), l.IndexOf("--- Tree State ---") + 14, "1") },
        { "a sap fruit past its grow points", l => Set(Set(l, l.IndexOf("--- Tree State ---") + 11, "True"), l.IndexOf("--- Tree State ---") + 14, "0") is var m ? Set(m, m.IndexOf("--- Tree State ---") + 13, "4") : m },
        { "grow point past the growth limit", l => Set(l, l.IndexOf("--- Tree State ---") + 13, "9") },
        { "a block for a tree the story has not given", l => SetRange(l, l.IndexOf("null"), TreeBlock) },
        { "a block for the mince machine without its conversation", l => Set(l, l.IndexOf("131") + 1 + (int)convID.CID_CAT1, "False") },
        { "a block for the bucket without its conversation", l => Set(l, l.IndexOf("131") + 1 + (int)convID.CID_DOLL2, "False") },
        { "jar out of slot order", l => Set(l, l.IndexOf("--- Bucket State ---") + 13, "1") },
        { "no jar", l => RemoveJar(l) },
        { "two mince pieces of one number", l => TwoPieces(l, "0") },
        { "sap fruit sharing a slot", l => SapInSlotZero(l) },
        { "money beyond what play reaches", l => Set(l, 2, "2147483647") },
        { "sap fruit taken beyond what play reaches", l => Set(l, l.IndexOf("--- Tree State ---") + 9, "2147483647") },
        { "tree water beyond any tree's capacity", l => Set(l, l.IndexOf("--- Tree State ---") + 1, "41") },
        // Far to a side is brought in by the creature itself; past any number, or far up or down, is not.
        { "creature at an x past any number", l => Set(l, l.IndexOf("55.25") + 1, "1E+39") },
        { "creature at an x that is no number", l => Set(l, l.IndexOf("55.25") + 1, "NaN") },
        { "creature far above the greenhouse", l => Set(l, l.IndexOf("55.25") + 2, "1E+30") },
        { "play time beyond what play reaches", l => Set(l, 0, "1E+13") },
        // Beyond what the object's level holds, which its loader would cut back.
        { "tree water above its level's", l => Set(l, l.IndexOf("--- Tree State ---") + 1, "20") },
        { "fruit in a slot the tree's level has not opened", l => Set(l, l.IndexOf("--- Tree State ---") + 12, "7") },
        { "can water above its capacity", l => Set(l, l.IndexOf("--- Zyouro State ---") + 1, "99") },
        { "meat above the machine's level's", l => Set(l, l.IndexOf("--- Mince State ---") + 1, "60") },
    };

    /// <summary>
    /// A well-formed tree block with zero fruit, so that only its presence where the story has
    /// given no tree can be at fault.
    /// </summary>
    private static readonly string[] TreeBlock = { "--- Tree State ---", "0", "0", "0", "0", "0", "0", "0", "0", "0", "0", "--- END ---" };

    /// <summary>
    /// Swaps one line, such as a "null", for a whole block; the lines after it move down.
    /// </summary>
    private static List<string> SetRange(List<string> lines, int index, string[] replacement)
    {
        lines.RemoveAt(index);
        lines.InsertRange(index, replacement);
        return lines;
    }

    private static List<string> RemoveJar(List<string> l)
    {
        // The jar count is twelve lines below the header and the jar's four lines follow it. Both
        // go together, so the count still agrees with the lines.
        int count = l.IndexOf("--- Bucket State ---") + 12;
        l[count] = "0";
        l.RemoveRange(count + 1, 4);
        return l;
    }

    private static List<string> TwoPieces(List<string> l, string secondNumber)
    {
        int count = l.IndexOf("--- Mince State ---") + 4;
        l[count] = "2";
        // The first piece takes the four lines after the count, so the second goes in at count +
        // 5, just before the end line.
        l.InsertRange(count + 5, new[] { secondNumber, "-2900", "-2500", "0" });
        return l;
    }

    /// <summary>The kidney tree's fruit in slot 0, and a sap fruit added to the same slot.</summary>
    private static List<string> SapInSlotZero(List<string> l)
    {
        int tree = l.IndexOf("--- Tree State ---");
        l[tree + 10] = "2";
        // Offset 18 is the block's end line, so the seven lines of the second fruit land inside
        // the block; their second value is the slot, 0.
        l.InsertRange(tree + 18, new[] { "True", "0", "0", "0", "-4500", "-1200.5", "0" });
        return l;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_whole(string what, Func<List<string>, List<string>> damage)
    {
        // ValidLines builds a new list for each case, so edits made in place cannot leak into
        // another case.
        var text = SaveFiles.Text(damage(SaveFiles.ValidLines()));
        Assert.False(SaveFileParser.TryParse(text, Limits, out var r, out var error), what);
        // A refusal must leave no half-filled record for a caller to use.
        Assert.Null(r);
        Assert.NotEmpty(error);
    }

    /// <summary>
    /// Trees run from 0 to 4, with -1 for none; the Damaged table refuses -2 and 5.
    /// </summary>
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
        // Thirty creatures of a kind are numbered from 0, so 29 is the last and 30 is refused.
        lines[lines.IndexOf("55.25") - 2] = "29";
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out _, out var error), error);
    }

    [Theory]
    [InlineData("1.5E+07")]
    [InlineData("12.25")]
    [InlineData("3E+02")]
    public void Play_times_in_any_decimal_or_exponent_form_are_read(string first)
    {
        var lines = SaveFiles.ValidLines();
        lines[0] = first;
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out _, out var error), error);
    }

    [Fact]
    public void What_the_game_writes_at_the_ends_of_its_ranges_is_read()
    {
        var lines = SaveFiles.ValidLines();
        lines[2] = SaveLimits.MaxCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        int tree = lines.IndexOf("--- Tree State ---");
        // A tree past its last level: the most water and every slot.
        lines[tree + 2] = lines[2];
        // 40 is accepted only because the line below, set to the maximum, puts the tree past its
        // last level; with the usual 30 there, even 20 is refused.
        lines[tree + 1] = "40";
        lines[tree + 13] = "12";
        lines[tree + 14] = "2";
        // A sap fruit in a slot of its own, at its one quality.
        lines[tree + 10] = "2";
        // Growth limit 0 allows grow point 3, while the Damaged table refuses 4; slot 1 keeps it
        // clear of the fruit in slot 0.
        lines.InsertRange(tree + 18, new[] { "True", "1", "3", "0", "-4800", "-800", "0" });
        Assert.True(SaveFileParser.TryParse(SaveFiles.Text(lines), Limits, out var r, out var error), error);
        Assert.Equal(SaveLimits.MaxCount, r!.CurrentMoney);
    }

    [Fact]
    public void Carriage_returns_end_lines_too()
    {
        var text = string.Join("\r\n", SaveFiles.ValidLines()) + "\r\n";
        Assert.True(SaveFileParser.TryParse(text, Limits, out _, out var error), error);
    }

    /// <summary>
    /// Changes the list in place and returns it, so calls can nest. A marker that is not found
    /// gives -1, which throws when used without an offset.
    /// </summary>
    private static List<string> Set(List<string> lines, int index, string value)
    {
        lines[index] = value;
        return lines;
    }
}
