/*
 * Checks the game's player-facing texts against a table of wrong name forms kept in a Markdown
 * file. ReadRules turns the table's rows into regex rules, while ReadTexts gathers lines from the
 * conversation scripts and string literals from chosen C# source files, tagging each with a
 * language and a kind. Both results are held in lazy statics that the tests share. One theory runs
 * per rule and lists the texts it matches. The other tests guard the machinery itself: that enough
 * texts were read, that sample sentences are caught or spared, and that the literal reader decodes
 * escapes and holes.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// Every text the player reads (the conversations, the greenhouse's balloons, the quest list, the help bar,
/// the shop, the stock, the front end) against the game's names: the rows of wrong forms at the end of
/// src/Brindlewick/scripts/NAMES.md, each with the form to write. A failure names the file, the line and
/// the right form.
/// </summary>
public class NameTests
{
    /// <summary>
    /// Row is the line number in the names file. It identifies the rule in the theory data, so it
    /// has to stay unique.
    /// </summary>
    internal sealed record Rule(string Language, string[] Where, Regex Wrong, string Right, int Row)
    {
        /// <summary>
        /// A rule reaches a text only when the language is equal and the text's kind is among the
        /// rule's places; the regex is tested separately by the callers.
        /// </summary>
        public bool Holds(PlayerText t) => t.Language == Language && Where.Contains(t.Kind);
    }

    /// <summary>One line of a conversation or one string of the game's code, as the player reads it.</summary>
    internal sealed record PlayerText(string Language, string Kind, string Where, string Value);

    internal const string Talk = "talk", Balloons = "balloons", Lists = "lists";

    /// <summary>
    /// The game's source folder is the parent of the scripts folder. A missing checkout throws
    /// here, so the tests fail instead of passing over an empty set of texts.
    /// </summary>
    private static string GameSource => Path.GetDirectoryName(SourceScripts.Folder
        ?? throw new DirectoryNotFoundException("the checkout's src/Brindlewick/scripts was not found"))!;

    internal static string NamesFile => Path.Combine(SourceScripts.Folder!, "NAMES.md");

    /// <summary>
    /// Lazy reads the file once for all tests. An exception from ReadRules is kept too, so each
    /// later use throws it again.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Rule>> TheRules = new(() => ReadRules(NamesFile));
    /// <summary>
    /// ToList runs the iterator to its end here, so the source files are parsed once and not again
    /// for each rule.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<PlayerText>> TheTexts = new(() => ReadTexts(GameSource).ToList());

    /// <summary>
    /// The wrong form is matched lazily and ends at the first arrow with whitespace on both sides,
    /// so it may contain spaces itself: "en  said  a b → c" gives en, said, "a b" and "c". The
    /// place is one run without spaces, so a list of places is written "talk,lists".
    /// </summary>
    private static readonly Regex RuleRow = new(@"^(jp|en)\s+(\S+)\s+(.+?)\s+→\s+(.+)$", RegexOptions.Compiled);

    /// <summary>The rows of the ```names block: language, where, wrong form → right form.</summary>
    internal static IReadOnlyList<Rule> ReadRules(string path)
    {
        var rules = new List<Rule>();
        bool inBlock = false;
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            // Counted before any line is skipped, so n is the line number an editor shows, both in
            // the error messages and in Rule.Row.
            n++;
            string row = raw.Trim();
            // The opening fence only switches the state and is never parsed as a row. Lines before
            // it are ignored.
            if (!inBlock) { inBlock = row == "```names"; continue; }
            // Reading stops at the closing fence, so only the first names block counts.
            if (row == "```") break;
            if (row.Length == 0 || row.StartsWith('#')) continue;
            var m = RuleRow.Match(row);
            // A malformed row stops the whole reading, since skipping it would quietly drop a
            // rule.
            if (!m.Success) throw new FormatException($"{Path.GetFileName(path)} line {n}: a row is 'jp|en  where  wrong → right', not '{row}'");
            string[] where = m.Groups[2].Value switch
            {
                "all" => [Talk, Balloons, Lists],
                "said" => [Talk, Balloons],
                var list => list.Split(','),
            };
            // Catches misspelt places, which would otherwise make a rule that holds for no text
            // and so always passes. An empty entry, as left by "talk,", is refused as well.
            foreach (var w in where)
                if (w is not (Talk or Balloons or Lists)) throw new FormatException($"{Path.GetFileName(path)} line {n}: unknown place '{w}'");
            rules.Add(new Rule(m.Groups[1].Value, where, new Regex(m.Groups[3].Value, RegexOptions.CultureInvariant), m.Groups[4].Value, n));
        }
        // Also reached when the block exists but holds no rows.
        if (rules.Count == 0) throw new FormatException($"{Path.GetFileName(path)} has no ```names block");
        return rules;
    }

    /// <summary>The conversations line by line, and the strings of the files that hold the game's other texts.</summary>
    internal static IEnumerable<PlayerText> ReadTexts(string game)
    {
        // Ordinal order keeps the list of failures the same on every machine, whatever order the
        // file system returns.
        foreach (var path in Directory.EnumerateFiles(Path.Combine(game, "scripts"), "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            int n = 0;
            foreach (var line in File.ReadLines(path))
            {
                n++;
                // Only lines that open with a language code and a space are spoken text; the rest
                // of the script is passed over but still counted in n.
                if (!line.StartsWith("jp ", StringComparison.Ordinal) && !line.StartsWith("en ", StringComparison.Ordinal)) continue;
                string text = line[3..].Trim();
                if (text.Contains('♪')) continue; // a song keeps its own words
                yield return new PlayerText(line[..2], Talk, $"{Path.GetRelativePath(game, path)}:{n}", text);
            }
        }
        // Code strings carry no language mark, so it is judged from their characters: one Japanese
        // character makes the whole string "jp", and a string without any counts as "en".
        foreach (var (kind, files) in CodeTexts(game))
            foreach (var path in files.Order(StringComparer.Ordinal))
                foreach (var (line, text) in Literals(path))
                    yield return new PlayerText(IsJapanese(text) ? "jp" : "en", kind, $"{Path.GetRelativePath(game, path)}:{line}", text);
    }

    /// <summary>Where the game's code keeps the texts the player reads.</summary>
    private static IEnumerable<(string Kind, IEnumerable<string> Files)> CodeTexts(string game)
    {
        // Only files directly in the events folder are taken, and their strings alone form the
        // balloons kind. The sources below are all lists.
        yield return (Balloons, Directory.EnumerateFiles(Path.Combine(game, "events"), "*Lines.cs"));
        yield return (Lists, Directory.EnumerateFiles(Path.Combine(game, "greenhouse"), "QuestTexts*.cs"));
        foreach (var folder in new[] { Path.Combine("quests", "text"), "panels", "frontend" })
            yield return (Lists, Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories));
        // SharedExitDialogue.cs is added by name because the Frontend pattern does not match it.
        // If it is moved, reading it throws.
        yield return (Lists, Directory.EnumerateFiles(Path.Combine(game, "scenes"), "Frontend*.cs").Append(Path.Combine(game, "scenes", "SharedExitDialogue.cs")));
    }

    /// <summary>
    /// Kana, the common kanji block, and the full-width and half-width forms. Brackets such as 「
    /// (U+300C) lie outside these ranges, so they do not make a string Japanese by themselves.
    /// </summary>
    private static bool IsJapanese(string s) => s.Any(c => c is >= '\u3040' and <= '\u30FF' or >= '\u4E00' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF');

    /// <summary>
    /// The string literals of a C# file with their lines, escapes read, comments and character literals
    /// skipped; an interpolated string's holes read as "{}".
    /// </summary>
    internal static IEnumerable<(int Line, string Text)> Literals(string path)
    {
        int n = 0;
        foreach (var line in File.ReadLines(path))
        {
            n++;
            var found = new List<string>();
            int i = 0;
            while (i < line.Length)
            {
                char c = line[i];
                // Reached only outside strings, because ReadString has already stepped over their
                // contents; two slashes inside a literal therefore do not end the line.
                if (c == '/' && i + 1 < line.Length && line[i + 1] == '/') break;
                if (c == '\'')
                {
                    // Steps over a character literal so that '"' does not open a string. A
                    // backslash skips two characters, which keeps '\'' from ending early.
                    i++;
                    while (i < line.Length && line[i] != '\'') i += line[i] == '\\' ? 2 : 1;
                    i++;
                    continue;
                }
                if (c != '"') { i++; continue; }
                // The dollar sign must stand directly before the quote for the braces to be read
                // as holes.
                bool interpolated = i > 0 && line[i - 1] == '$';
                i = ReadString(line, i + 1, interpolated, out string text);
                if (text.Length > 0) found.Add(text);
            }
            foreach (var text in found) yield return (n, text);
        }
    }

    /// <summary>
    /// Takes the index just after the opening quote and returns the index just after the closing
    /// one. If the line ends first, the result is past the line's length, which ends the caller's
    /// loop.
    /// </summary>
    private static int ReadString(string line, int i, bool interpolated, out string text)
    {
        var sb = new StringBuilder();
        while (i < line.Length && line[i] != '"')
        {
            char c = line[i];
            if (c == '\\' && i + 1 < line.Length)
            {
                char e = line[i + 1];
                if (e == 'u' && i + 5 < line.Length)
                {
                    sb.Append((char)Convert.ToInt32(line.Substring(i + 2, 4), 16));
                    i += 6;
                    continue;
                }
                // Besides \n and \t, an escape yields the character after the backslash, which
                // covers \" and \\.
                sb.Append(e switch { 'n' => '\n', 't' => '\t', _ => e });
                i += 2;
                continue;
            }
            if (interpolated && c == '{')
            {
                // A doubled brace is a literal one and opens no hole.
                if (i + 1 < line.Length && line[i + 1] == '{') { sb.Append('{'); i += 2; continue; }
                int depth = 0;
                for (; i < line.Length; i++)
                {
                    // A string inside the hole is skipped and its text thrown away, so quotes and
                    // braces in it neither end the outer string nor change the depth. The minus
                    // one offsets the loop's own i++. In {(jp ? "x" : "y")} both inner strings are
                    // passed and the last brace brings depth back to 0.
                    if (line[i] == '"') i = ReadString(line, i + 1, false, out _) - 1;
                    else if (line[i] == '{') depth++;
                    else if (line[i] == '}' && --depth == 0) break;
                }
                sb.Append("{}");
                i++;
                continue;
            }
            sb.Append(c);
            i++;
        }
        text = sb.ToString();
        return i + 1;
    }

    public static TheoryData<int, string, string> Rows()
    {
        // The rows carry plain values instead of the Rule, and the test finds its rule again by
        // row number.
        var rows = new TheoryData<int, string, string>();
        foreach (var r in TheRules.Value) rows.Add(r.Row, r.Language + " " + string.Join(",", r.Where), r.Wrong.ToString());
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_text_names_things_as_the_game_does(int row, string where, string wrong)
    {
        var rule = TheRules.Value.Single(r => r.Row == row);
        // Fails if the row number now leads to a different pattern than the one the case was
        // listed with.
        Assert.Equal(wrong, rule.Wrong.ToString());
        // Gathers all offending texts before asserting, so one run shows every place to correct.
        // Each text is shown around its first match only.
        var found = TheTexts.Value.Where(t => rule.Holds(t) && rule.Wrong.IsMatch(t.Value))
            .Select(t => $"  {t.Where}: {Shown(t.Value, rule.Wrong.Match(t.Value))}").ToList();
        Assert.True(found.Count == 0, $"write {rule.Right} (NAMES.md line {row}, {where}):\n" + string.Join("\n", found));
    }

    [Fact]
    public void The_texts_are_all_read()
    {
        // With no texts read, the rule theory would pass without checking anything. Each of the
        // six pairs of kind and language must therefore have at least 101 texts.
        var kinds = TheTexts.Value.GroupBy(t => (t.Kind, t.Language)).ToDictionary(g => g.Key, g => g.Count());
        foreach (var kind in new[] { Talk, Balloons, Lists })
            foreach (var language in new[] { "jp", "en" })
                Assert.True(kinds.GetValueOrDefault((kind, language)) > 100, $"only {kinds.GetValueOrDefault((kind, language))} {language} texts of kind {kind} found");
        // Known strings prove that the right files are read and, here, that escaped quotes and
        // line breaks are decoded.
        Assert.Contains(TheTexts.Value, t => t.Kind == Lists && t.Value.StartsWith("\"The First Errand\"\n\n", StringComparison.Ordinal));
        Assert.Contains(TheTexts.Value, t => t.Kind == Lists && t.Value == "Watering Can. Water the tree.");
        Assert.Contains(TheTexts.Value, t => t.Kind == Balloons && t.Value.StartsWith("タムセル「これが挽肉器かー", StringComparison.Ordinal));
    }

    // The rows catch the forms they name and leave ordinary words alone.
    [Theory]
    [InlineData("en", Talk, "Rozir: \"Here is your mincemeat.\"", true)]
    [InlineData("en", Talk, "Rozir: \"Here is your Mincemeat.\"", false)]
    [InlineData("en", Lists, "\"The Lady in Black: Kidney\"", true)]
    [InlineData("en", Talk, "Boy: \"May I have a pickled colon?\"", true)]
    [InlineData("en", Talk, "Rozir: \"I'll pickle one before I hand it over.\"", false)]
    [InlineData("en", Talk, "Hamomoru: \"I've been away travelling...\"", true)]
    [InlineData("en", Lists, "Exellent Kidney ", true)]
    [InlineData("en", Lists, "Tap the icon to show the quest.", true)]
    [InlineData("en", Lists, "Click the icon to show the quest.", false)]
    [InlineData("en", Balloons, "Daziv the Heart: \"Earlier, I touched leaves with the tree next to me...\"", false)]
    [InlineData("en", Talk, "Rozir: \"Don't touch the jars, child.\"", false)]
    [InlineData("en", Talk, "Rozir: \"Your neighbour is here.\"", true)]
    [InlineData("en", Talk, "Rozir: \"Hearts grow on this tree.\"", false)]
    [InlineData("en", Talk, "Rozir: \"Take the Heart to her.\"", true)]
    [InlineData("jp", Talk, "zava「…そうね」", true)]
    [InlineData("jp", Talk, "zava「……そうね」", false)]
    [InlineData("jp", Lists, "「黒衣の客と腎臓」", true)]
    [InlineData("jp", Lists, "挽肉製造器です。", true)]
    [InlineData("jp", Lists, "良", true)]
    [InlineData("jp", Talk, "zava「もちろん良いほうよ」", false)]
    [InlineData("jp", Lists, "アイコンをタップするとクエストが表示されます。", true)]
    [InlineData("jp", Talk, "少年「漬けた腸をください！」", true)]
    [InlineData("jp", Talk, "zava「少しずつ漬けてちょうだいね」", false)]
    [InlineData("jp", Lists, "「ミンチ！ミンチ！ミンチ！」", false)]
    [InlineData("jp", Talk, "商人「いつも通信販売のラロヴォリールをご利用いただき」", true)]
    [InlineData("jp", Talk, "商人「いつも通信販売のrerezをご利用いただき」", false)]
    [InlineData("en", Talk, "Merchant: \"On behalf of rerez Mail Order...\"", true)]
    public void A_row_catches_its_wrong_form_and_leaves_ordinary_words(string language, string kind, string text, bool caught)
    {
        var t = new PlayerText(language, kind, "example", text);
        // Uses the real rules from the names file, so editing a row can break these samples. One
        // matching rule is enough for a caught sample, while a spared one must match none.
        var hits = TheRules.Value.Where(r => r.Holds(t) && r.Wrong.IsMatch(text)).Select(r => $"line {r.Row}: write {r.Right}").ToList();
        Assert.True(caught == hits.Count > 0, caught ? $"no row catches: {text}" : $"{text} is caught by " + string.Join("; ", hits));
    }

    [Fact]
    public void A_string_literal_is_read_as_the_player_sees_it()
    {
        // The random part of the name keeps runs at the same time from sharing a file.
        string file = Path.Combine(Path.GetTempPath(), "brindlewick-literals-" + Guid.NewGuid().ToString("N") + ".cs");
        try
        {
            File.WriteAllLines(file,
            [
                "var a = new Line(\"Say \\\"hi\\\".\\nNext\", \"次です。\"); // \"not this\"",
                "var b = $\"{T.OrganEn[o]} tree. {(jp ? \"x\" : \"y\")} done\" + '\"' + \"\\u00A5\";",
            ]);
            // Literals reads lazily, so the file is opened during this assertion and must not be
            // deleted before it. The commented string and the '"' character yield nothing, and the
            // strings inside the second hole vanish into its {}.
            Assert.Equal([(1, "Say \"hi\".\nNext"), (1, "次です。"), (2, "{} tree. {} done"), (2, "\u00A5")], Literals(file));
        }
        finally { File.Delete(file); }
    }

    /// <summary>The wrong form with up to forty characters either side, on one line.</summary>
    private static string Shown(string text, Match m)
    {
        // Both ends are clamped to the text: a match at 10 of length 5 in 100 characters shows 0
        // to 55, with dots only at the end.
        int from = Math.Max(0, m.Index - 40), to = Math.Min(text.Length, m.Index + m.Length + 40);
        return ((from > 0 ? "..." : "") + text[from..to] + (to < text.Length ? "..." : "")).Replace("\n", "\\n");
    }
}
