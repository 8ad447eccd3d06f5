using System.Text;

namespace Brindlewick;

/// <summary>
/// The master's certificate of apprenticeship shown under each save row: the further the story has
/// come, the more of its characters stand in their places (the others are blanks), until the whole
/// certificate shows after the ending.
/// </summary>
public static class MasterCertificate
{
    private const char JpBlank = '\u3000';
    private const char EnBlank = ' ';

    private const string JpLine1 = "\u201C我ここに弟子タムセルを温室の臓器栽培と錬金術の徒として正式に認む。\u201D";
    private const string JpLine2 = "\u3000\u3000\u3000\u3000\u3000ヴァダドゥ家第十七代当主にして温室の錬金術師zava・vadu";
    private const string EnLine1 = "\"I, Rozir Vadadu, keeper of this greenhouse, do hereby accept the apprentice Tamsel as my pupil in ";
    private const string EnLine2 = "organs and alchemy.\" - Rozir Vadadu, eighth heir of the house of Vadadu, alchemist";

    // Per chapter 2 to 6: kept length of line 1, kept length of line 2 (-1: no second line), characters shown.
    private static readonly (int line1, int line2, int shown)[] JpStages = { (35, -1, 0), (35, 19, 8), (35, 33, 16), (35, 34, 26), (35, 36, 47) };
    private static readonly (int line1, int line2, int shown)[] EnStages = { (98, 22, 1), (98, 82, 24), (98, 82, 47), (98, 82, 88), (99, 81, 118) };

    private static readonly Lazy<string[]> Jp = new(() => Stages(JpLine1, JpLine2, JpBlank, JpStages, "タムセル", JpName));
    private static readonly Lazy<string[]> En = new(() => Stages(EnLine1, EnLine2, EnBlank, EnStages, "Tamsel", EnName));

    /// <summary>The whole certificate in Japanese or English.</summary>
    public static string Full(bool english) => english ? EnLine1 + "\n" + EnLine2 : JpLine1 + "\n" + JpLine2;

    /// <summary>The certificate as far as the chapter shows it: "" for chapter 1, the whole text outside 1 to 6.</summary>
    public static string ForChapter(bool english, int chapter)
    {
        if (chapter == 1) return "";
        if (chapter < 2 || chapter > 6) return Full(english);
        return (english ? En : Jp).Value[chapter - 2];
    }

    // Which letters of the apprentice's name a chapter shows (indices into the name).
    private static int[] JpName(int stage) => stage == 4 ? new[] { 0, 3 } : Array.Empty<int>();

    private static int[] EnName(int stage) => stage switch
    {
        2 => new[] { 5 },
        3 => new[] { 4, 5 },
        4 => new[] { 2, 3, 4, 5 },
        _ => Array.Empty<int>(),
    };

    /// <summary>
    /// Builds the partial texts of chapters 2 to 6. Each shows every character the one before showed and
    /// more: the name's letters at the stages that name them, the rest in a fixed scattered order.
    /// </summary>
    private static string[] Stages(string line1, string line2, char blank, (int line1, int line2, int shown)[] stages,
        string name, Func<int, int[]> nameLetters)
    {
        var full = line1 + "\n" + line2;
        var nameAt = full.IndexOf(name, StringComparison.Ordinal);
        var shown = new HashSet<int>();
        var order = Enumerable.Range(0, full.Length)
            .Where(i => IsLetter(full[i], blank) && (i < nameAt || i >= nameAt + name.Length))
            .OrderBy(i => (i * 7919) % 1009).ThenBy(i => i).ToList();
        var result = new string[stages.Length];
        bool Kept(int stage, int i)
        {
            var (l1, l2, _) = stages[stage];
            return i < line1.Length ? i < l1 : i > line1.Length && i - line1.Length - 1 < l2;
        }
        for (var s = 0; s < stages.Length; s++)
        {
            var (l1, l2, count) = stages[s];
            foreach (var k in nameLetters(s)) shown.Add(nameAt + k);
            // A character once shown stays: only those that every later stage keeps may appear.
            foreach (var i in order)
            {
                if (shown.Count >= count) break;
                var stage = s;
                if (Enumerable.Range(stage, stages.Length - stage).All(t => Kept(t, i))) shown.Add(i);
            }
            var sb = new StringBuilder();
            for (var i = 0; i < l1; i++) sb.Append(Mask(full, i, shown, blank));
            if (l2 >= 0)
            {
                sb.Append('\n');
                for (var i = 0; i < l2; i++) sb.Append(Mask(full, line1.Length + 1 + i, shown, blank));
            }
            result[s] = sb.ToString();
        }
        return result;
    }

    private static bool IsLetter(char c, char blank) => c != blank && c != '\n' && !IsQuote(c);

    private static bool IsQuote(char c) => c is '"' or '\u201C' or '\u201D';

    private static char Mask(string full, int i, HashSet<int> shown, char blank) =>
        IsQuote(full[i]) || full[i] == blank || shown.Contains(i) ? full[i] : blank;

    /// <summary>Characters of a text that are neither blanks, quotation marks nor line breaks.</summary>
    public static int ShownCount(string text, bool english) => text.Count(c => IsLetter(c, english ? EnBlank : JpBlank));
}
