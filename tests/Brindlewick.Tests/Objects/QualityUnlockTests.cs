/*
 * Reads the unlock levels out of the English and Japanese quest texts by pattern and compares them
 * with the table of a real tree, so a change to either the texts or the table alone fails here.
 */
using System.Text.RegularExpressions;

namespace Brindlewick.Tests.Objects;

/// <summary>The levels at which each tree's fruit may reach a better quality are the ones the quest hints promise.</summary>
public class QualityUnlockTests
{
    private static readonly string[] EnglishNames = { "Kidney", "Heart", "Stomach", "Liver", "Colon" };
    private static readonly string[] JapaneseNames = { "腎臓", "心臓", "胃", "肝臓", "腸" };

    /// <summary>
    /// Full-width digits are shifted to ASCII first, because int.Parse does not accept them; other
    /// characters pass unchanged. The levels keep the order of the texts.
    /// </summary>
    private static int[] HintedLevels(IEnumerable<string> texts, string pattern) =>
        texts.Select(t => Regex.Match(t, pattern)).Where(m => m.Success)
            .Select(m => int.Parse(string.Concat(m.Groups[1].Value.Select(c => c >= '０' && c <= '９' ? (char)(c - '０' + '0') : c)))).ToArray();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_tree_unlocks_better_fruit_at_the_levels_its_hints_name(int organ)
    {
        using var w = new ObjectWorld();
        var tree = w.Tree(organ);
        var english = HintedLevels(QuestTextsEnglish.Texts, $@"From level (\d+), the {EnglishNames[organ]} tree can produce");
        var japanese = HintedLevels(QuestTextsJapanese.Texts, $@"{JapaneseNames[organ]}の木がレベル([０-９]+)以上になると");
        // Without this count, two patterns that matched nothing would agree with each other as
        // empty lists.
        Assert.Equal(2, english.Length);
        Assert.Equal(english, japanese);
        Assert.Equal(english, tree.growLevelIncLevel_levelUp);
    }
}
