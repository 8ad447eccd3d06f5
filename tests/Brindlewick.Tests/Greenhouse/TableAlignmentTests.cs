using System.Text.RegularExpressions;
using Brindlewick.Tests.Framework;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>
/// The quest texts, rewards and conversation scene names are arrays read by enumeration value. A row
/// added or lost in the middle shifts every row after it onto the wrong quest, and nothing else would
/// notice: each table's length and order are held to its enumeration here.
/// </summary>
public class TableAlignmentTests
{
    private static readonly Regex RowName = new(@"//\s*(?<name>(QID|CID)_[A-Z0-9_]+)\s*$", RegexOptions.Compiled);

    private static string[] NamesInOrder<T>() where T : struct, Enum =>
        Enum.GetValues<T>().OrderBy(v => Convert.ToInt32(v)).Select(v => v.ToString()).ToArray();

    /// <summary>The enumeration names written beside each row of a table's source, in file order.</summary>
    private static string[] RowNames(string file) =>
        File.ReadLines(Path.Combine(MessageNameTests.SourceRoot(), "greenhouse", file))
            .Select(l => RowName.Match(l)).Where(m => m.Success).Select(m => m.Groups["name"].Value).ToArray();

    public static TheoryData<string, int, string[]> Tables => new()
    {
        // every quest has its text, the sentinel included, in both languages
        { "QuestTextsEnglish.cs", QuestTextsEnglish.Texts.Length, NamesInOrder<questID>() },
        { "QuestTextsJapanese.cs", QuestTextsJapanese.Texts.Length, NamesInOrder<questID>() },
        { "ConversationSceneNames.cs", ConversationSceneNames.Names.Length, NamesInOrder<convID>() },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_row_stands_at_its_own_value(string file, int length, string[] names)
    {
        Assert.Equal(names.Length, length);
        Assert.Equal(names, RowNames(file));
    }

    [Fact]
    public void Every_quest_has_a_reward_row() =>
        Assert.Equal(Enum.GetValues<questID>().Length, QuestRewards.Money.Length);

    [Fact]
    public void The_enumerations_run_without_gaps()
    {
        foreach (var values in new[] { Enum.GetValues<questID>().Select(v => (int)v), Enum.GetValues<convID>().Select(v => (int)v) })
            Assert.Equal(Enumerable.Range(0, values.Count()), values.Order());
    }
}
