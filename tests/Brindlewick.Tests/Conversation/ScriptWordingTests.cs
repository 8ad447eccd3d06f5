using System.Text.RegularExpressions;
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The Japanese follows one house style for its marks in every conversation, checked on the balloons as
/// played. The names the talk uses are held with every other text's by <see cref="NameTests"/>.
/// </summary>
public class ScriptWordingTests
{
    // Japanese marks: no 。 just before a closing bracket, and a full-width space after ！ or ？ that more text
    // in the same balloon follows
    public static TheoryData<string, string> Marks => new()
    {
        { "。[」）』]", "no 。 before a closing bracket" },
        { "[！？](?![　！？…」）』―〜ー]|$)", "a full-width space after ！ or ？ inside a line" },
        { "[「（]　", "no balloon opens on a blank (a line cut at a ！ or ？ needs none there)" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void The_Japanese_follows_one_style_for_its_marks(string wrong, string rule)
    {
        // checked on the balloons as played: where a cut falls at a ！ or ？, the balloon ends there
        var found = ScriptFiles.All().Keys.SelectMany(scene => ScriptTableTests.Played(scene, ScriptTableTests.JP).text
                .Select((text, i) => (Where: $"{scene} played line {i}", Text: text)))
            .Where(l => Regex.IsMatch(l.Text, wrong)).Select(l => $"{l.Where}: {l.Text}").ToList();
        Assert.True(found.Count == 0, rule + ":\n" + string.Join("\n", found));
    }
}
