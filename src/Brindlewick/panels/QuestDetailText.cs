using System.Text;

namespace Brindlewick;

/// <summary>
/// The text pieces of the quest details: each progress line is drawn inside a copy of the whole
/// paragraph in which everything else is replaced by blanks of the same width class, so that the lines
/// wrap as one paragraph while each carries its own colour.
/// </summary>
public static class QuestDetailText
{
    /// <summary>The blank that takes a character's place.</summary>
    public static char BlankOf(char c, bool japanese) => c switch
    {
        '\n' => '\n',
        ' ' or '/' => ' ',
        >= '0' and <= '9' => ' ',
        _ => japanese ? '\u3000' : ' ',
    };

    public static string Blanks(string s, bool japanese)
    {
        var b = new StringBuilder(s.Length);
        foreach (char c in s) b.Append(BlankOf(c, japanese));
        return b.ToString();
    }

    /// <summary>The blank copy of the body; a body with two line breaks or fewer gets one more.</summary>
    public static string BodyBlanks(string body, bool japanese)
    {
        string m = Blanks(body, japanese);
        return body.Count(c => c == '\n') <= 2 ? m + "\n" : m;
    }

    /// <summary>
    /// The label of each progress line: the blanks of what came before, the line itself, and the blanks of
    /// the following lines up to the first one that ends its row.
    /// </summary>
    public static string[] ProgressLabels(string body, IReadOnlyList<string> lines, bool japanese)
    {
        var labels = new string[lines.Count];
        string m = BodyBlanks(body, japanese);
        for (int j = 0; j < lines.Count; j++)
        {
            string line = lines[j] ?? "";
            var after = new StringBuilder();
            // An empty line has no last character: it does not end its row.
            bool endsRow = line.Length > 0 && line[^1] == '\n';
            if (!endsRow && j + 1 < lines.Count)
            {
                for (int l = j + 1; l < lines.Count; l++)
                {
                    string next = lines[l] ?? "";
                    int cut = next.IndexOf('\n');
                    after.Append(Blanks(cut < 0 ? next : next[..cut], japanese)).Append(' ');
                    if (cut >= 0) break;
                    if (l == lines.Count - 1) after.Append('.');
                }
            }
            labels[j] = m + line + after;
            m = m + Blanks(line, japanese) + " ";
        }
        return labels;
    }

    /// <summary>The reward line: the amount, "no reward" for a negative entry, nothing for 0.</summary>
    public static string Reward(int m, GameController.languageID lang)
    {
        string n = m.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return lang switch
        {
            GameController.languageID.LANGID_JP => m >= 1 ? "お駄賃 " + n + " 円" : m < 0 ? "お駄賃 なし" : "",
            GameController.languageID.LANGID_EN => m >= 1 ? "Reward \u00A5" + n : m < 0 ? "No Reward" : "",
            _ => "",
        };
    }

    /// <summary>The quests whose fulfilled delivery shows every progress line as met.</summary>
    public static bool IsDeliveryQuest(int i) =>
        i == 2
        || (i >= 14 && i <= 84 && i % 2 == 0)
        || (i >= 86 && i <= 110) || (i >= 126 && i <= 150) || (i >= 166 && i <= 190) || (i >= 206 && i <= 230) || (i >= 246 && i <= 270)
        || (i >= 301 && i <= 310) || (i >= 326 && i <= 375) || i == 443 || (i >= 454 && i <= 472) || (i >= 476 && i <= 483)
        || (i >= 485 && i <= 505 && i % 2 == 1);
}
