using System.Text.RegularExpressions;
using Brindlewick.Tests.Framework;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// What each conversation line keeps whatever its wording, read from Lines/&lt;storyline&gt;.txt beside these
/// tests: the length each line is meant to have, how many balloons it plays as (and, where given, the
/// length each balloon is meant to have and whether it is cut at a sentence end or at a comma), and the
/// words some mid-line events must fire on. Writers reword the scripts freely within those; nothing here
/// is C#.
/// </summary>
internal static class ScriptLineData
{
    /// <summary>
    /// One line's row: its meant length and balloon count; <paramref name="Parts"/>, when given, the meant
    /// length of each balloon, and <paramref name="AtComma"/> for each cut whether it falls at a comma
    /// (else at a sentence end).
    /// </summary>
    internal sealed record Line(int Meant, int Balloons, int[]? Parts = null, bool[]? AtComma = null);

    /// <summary>
    /// A length cell: "85", "106/2" (two balloons), or "130/53+85" and "106/45,69": the balloons' own
    /// lengths, each after the mark of the cut that opens it: '+' a sentence end, ',' a comma.
    /// </summary>
    internal static Line ParseCell(string cell)
    {
        var halves = cell.Split('/');
        int meant = int.Parse(halves[0]);
        if (halves.Length == 1) return new Line(meant, 1);
        string after = halves[1];
        if (after.IndexOfAny(['+', ',']) < 0) return new Line(meant, int.Parse(after));
        var parts = new List<int>();
        var atComma = new List<bool>();
        int start = 0;
        for (int j = 0; j <= after.Length; j++)
        {
            if (j < after.Length && after[j] != '+' && after[j] != ',') continue;
            parts.Add(int.Parse(after[start..j]));
            if (j < after.Length) atComma.Add(after[j] == ',');
            start = j + 1;
        }
        return new Line(meant, parts.Count, [.. parts], [.. atComma]);
    }

    internal sealed record Anchor(int Language, int PlayedLine, string Kind, int Entry, string Word);

    internal sealed record Scene(string Name, string Storyline, Line[][] Lines, List<Anchor> Anchors);

    public static string TestsRoot() => Path.Combine(Path.GetDirectoryName(MessageNameTests.SourceRoot())!, "..", "tests", "Brindlewick.Tests", "Conversation");

    public static string LinesFolder => Path.GetFullPath(Path.Combine(TestsRoot(), "Lines"));

    private static readonly Regex AnchorRow = new(@"^anchor (jp|en) (\d+) (.+?) (\d+) ""(.*)""$", RegexOptions.Compiled);

    private static readonly Lazy<IReadOnlyDictionary<string, Scene>> Loaded = new(Load);

    public static IReadOnlyDictionary<string, Scene> All => Loaded.Value;

    /// <summary>The scenes of one storyline folder, in name order.</summary>
    public static IEnumerable<string> ScenesOf(string storyline) =>
        All.Values.Where(s => s.Storyline == storyline).Select(s => s.Name);

    private static IReadOnlyDictionary<string, Scene> Load()
    {
        var scenes = new SortedDictionary<string, Scene>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(LinesFolder, "*.txt").Order(StringComparer.Ordinal))
        {
            string storyline = Path.GetFileNameWithoutExtension(file);
            Scene? current = null;
            int n = 0;
            foreach (var raw in File.ReadLines(file))
            {
                n++;
                string row = raw.Trim();
                if (row.Length == 0 || row.StartsWith('#')) continue;
                string where = $"{Path.GetFileName(file)} line {n}";
                if (!char.IsWhiteSpace(raw[0]))
                {
                    current = new Scene(row, storyline, [[], []], []);
                    scenes.Add(row, current);
                    continue;
                }
                if (current == null) throw new FormatException($"{where}: a row before the first scene name");
                if (row.StartsWith("jp ") || row.StartsWith("en "))
                {
                    int language = row.StartsWith("jp") ? ScriptTableTests.JP : ScriptTableTests.EN;
                    current.Lines[language] = row[3..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseCell).ToArray();
                    continue;
                }
                var m = AnchorRow.Match(row);
                if (!m.Success) throw new FormatException($"{where}: not a length row or an anchor: {row}");
                current.Anchors.Add(new Anchor(m.Groups[1].Value == "jp" ? ScriptTableTests.JP : ScriptTableTests.EN,
                    int.Parse(m.Groups[2].Value), m.Groups[3].Value, int.Parse(m.Groups[4].Value), m.Groups[5].Value));
            }
        }
        return scenes;
    }
}
