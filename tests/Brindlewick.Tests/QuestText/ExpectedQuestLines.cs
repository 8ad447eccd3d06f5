/*
 * Turns the tab-separated table in ExpectedQuestLinesData into expected segments grouped by quest
 * id. The table is parsed once, when ByQuest is first needed, and each row becomes one
 * ExpectedSegment appended to its quest's list, so the order of rows within a quest is the order
 * of its segments. FakeQuestAmounts supplies both the parsing of a row's source and the answer to
 * whether that source depends on an object. The texts keep their "#" mark here; nothing in this
 * step puts an amount in.
 */
using Brindlewick.Quests.Text;

namespace Brindlewick.Tests.QuestText;

/// <summary>One expected segment: where its amount comes from, its need, and its texts with "#" for the amount.</summary>
internal sealed record ExpectedSegment(Stock Stock, int Need, char Flag, string En, string Jp, string? EnMissing, string? JpMissing)
{
    /// <summary>
    /// Only 'y' counts as reporting; both 'n' and 'p' give false, so a piece is told apart by
    /// IsPiece and not by this.
    /// </summary>
    public bool Reports => Flag == 'y';
    /// <summary>
    /// A piece is one part of a line shared with its neighbours, as in "Kidney Average #" followed
    /// by ",Great #", and its text shows no need.
    /// </summary>
    public bool IsPiece => Flag == 'p';
    /// <summary>
    /// Asked of FakeQuestAmounts and not read from the row, so it does not look at whether
    /// EnMissing and JpMissing are null; a row with "-" in those columns should go with a source
    /// that has no object.
    /// </summary>
    public bool HasObject => FakeQuestAmounts.ObjectOf(Stock) != null;
}

/// <summary>
/// Holds the parsed table for the whole test run; a quest without rows has no key, so a lookup has
/// to allow for a missing entry.
/// </summary>
internal static class ExpectedQuestLines
{
    /// <summary>
    /// Filled by the static initializer, so a malformed row (too few columns, a need that is not a
    /// number) surfaces as a type initialization error on first use, and every test that touches
    /// the table fails with it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<ExpectedSegment>> ByQuest = Load();

    /// <summary>
    /// Rows are split into columns first and unescaped after, so a line break inside a text can't
    /// cut a row in two.
    /// </summary>
    static Dictionary<string, IReadOnlyList<ExpectedSegment>> Load()
    {
        // Built with mutable lists, because a quest's segments arrive one row at a time.
        var result = new Dictionary<string, List<ExpectedSegment>>();
        // The rows are real lines of the raw string, while the "\n" inside a text is still a
        // backslash and an n at this point, so this split does not touch it.
        foreach (var line in ExpectedQuestLinesData.Rows.Split('\n'))
        {
            // Only a "#" in the first place marks a comment row; the "#" that stands for an amount
            // comes later in the row, after the quest id, and is kept.
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // Empty columns are kept, so the positions hold: 0 quest, 1 source, 2 need, 3 flag, 4
            // and 5 the texts, 6 and 7 the texts without the object.
            var c = line.Split('\t');
            // A "-" becomes null, meaning there is no text for a missing object, which differs
            // from an empty text. The QID_FROG1 row gives need 2, flag 'n', "Frog # / 2", its
            // Japanese text, and null twice. Only the first character of the flag column is read.
            var segment = new ExpectedSegment(FakeQuestAmounts.Parse(c[1]), int.Parse(c[2]), c[3][0],
                Unescape(c[4]), Unescape(c[5]), c[6] == "-" ? null : Unescape(c[6]), c[7] == "-" ? null : Unescape(c[7]));
            // The first row of a quest creates its list and stores it in the same statement; later
            // rows find that list and add to it, so QID_DOCTOR2 ends with three segments: kidney,
            // heart, stomach.
            if (!result.TryGetValue(c[0], out var list)) result[c[0]] = list = new List<ExpectedSegment>();
            // Appending keeps the table's order, which matters because a segment's text may begin
            // or end with the comma or line break that joins it to the next.
            list.Add(segment);
        }
        // A dictionary of lists does not convert to one of read-only lists, as the value type must
        // match exactly, so a new dictionary is made; the lists themselves are the same objects,
        // seen through the read-only interface.
        return result.ToDictionary(kv => kv.Key, kv => (IReadOnlyList<ExpectedSegment>)kv.Value);
    }

    /// <summary>
    /// Replaces the two characters backslash and n with one line feed; other escapes are left as
    /// they stand.
    /// </summary>
    static string Unescape(string s) => s.Replace("\\n", "\n");
}
