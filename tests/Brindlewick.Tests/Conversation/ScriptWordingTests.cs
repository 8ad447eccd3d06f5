using System.Text.RegularExpressions;
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The talk names things as the game's lists do (shop, quest list, stock panel, help bar), and the Japanese
/// follows one house style for its marks, in every conversation file. ScriptFormat.md gives the table.
/// </summary>
public class ScriptWordingTests
{
    // language, what must not be written, what the game's lists call it
    public static TheoryData<string, string, string> Names => new()
    {
        { "jp", "モグラ", "もぐら" },
        { "jp", "キツツキ", "きつつき" },
        { "jp", "ちょうちょ|蝶", "ちょう" },
        { "jp", "蛙", "カエル" }, // かえる in kana is as often a verb (取りかえる)
        { "jp", "とかげ", "トカゲ" },
        { "jp", "最高級|極上", "特上" },
        { "jp", "ひき肉|ミンチ", "挽肉" },
        { "jp", "漬物", "浅漬け" },
        { "en", @"\b[Mm]inced meat\b", "Mincemeat" },
        { "en", @"\b(the|some|of|your|his|her|our|my|more|fresh|with|and) mince\b(?! (and|the|them|it|its|their|a|an|some|up|every|all)\b)", "Mincemeat (\"mince\" is the verb)" },
        { "en", @"\b[Cc]atalogues?\b", "catalog" },
        { "en", @"\b[Tt]op[- ]grade\b", "Excellent" },
        // an organ's name is capitalised only as a grade's item ("an Excellent Heart") or to start a sentence
        { "en", @"(?<!\b(Average|Great|Excellent|Pickled|[.!?""(]|\.\.\.)) (Hearts?|Livers?|Kidneys?|Stomachs?|Colons?)\b", "heart, liver, kidney, stomach, colon" },
        // a grade and its organ make one item, named as the lists name it
        { "en", @"\b(Average|Great|Excellent) (hearts?|livers?|kidneys?|stomachs?|colons?)\b", "an Excellent Heart (the item as the lists name it)" },
        { "en", @"\b[Ee]xcellent (hearts?|livers?|kidneys?|stomachs?|colons?|Hearts?|Livers?|Kidneys?|Stomachs?|Colons?)\b(?<!Excellent [A-Z]\w*)", "an Excellent Heart (the item as the lists name it)" },
        { "en", @"(?<!(^|[.!?""(] |\.\.\.))Mincemeat", "mincemeat (lower case in running text, as organs are)" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_talk_names_things_as_the_game_lists_do(string language, string wrong, string right)
    {
        // a song (between ♪ marks) keeps its own words
        var found = Lines(language).Where(l => !l.Text.Contains('♪') && Regex.IsMatch(l.Text, wrong)).Select(l => $"{l.Where}: {l.Text}").ToList();
        Assert.True(found.Count == 0, $"write {right}, as the game's lists do:\n" + string.Join("\n", found));
    }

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

    private static IEnumerable<(string Where, string Text)> Lines(string language) =>
        ScriptFiles.All().Values.SelectMany(path => File.ReadLines(path).Select((text, i) => (text, i))
            .Where(l => l.text.StartsWith(language + " ", StringComparison.Ordinal))
            .Select(l => ($"{ScriptReport.Shown(path)}:{l.i + 1}", l.text[3..].Trim())));
}
