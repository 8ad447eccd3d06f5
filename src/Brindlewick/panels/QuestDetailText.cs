using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The text pieces of the quest details: the progress lines are drawn as one paragraph after the quest's
/// body, each line in its own colour (met or not met).
/// </summary>
public static class QuestDetailText
{
    /// <summary>
    /// The runs of the progress paragraph: the body (with one more line break when it has two or fewer)
    /// keeps its place unseen, then each progress line follows the text before it with a blank between.
    /// Measuring real text rather than padding with blanks keeps the lines in place in any font.
    /// </summary>
    public static List<(string Text, int Line)> ProgressRuns(string body, IReadOnlyList<string> lines)
    {
        var runs = new List<(string Text, int Line)> { (body.Count(c => c == '\n') <= 2 ? body + "\n" : body, -1) };
        for (int j = 0; j < lines.Count; j++)
        {
            runs.Add((lines[j] ?? "", j));
            runs.Add((" ", -1));
        }
        return runs;
    }

    /// <summary>
    /// Fits a quest's details into the panel: the body and the progress lines are broken into rows no
    /// wider than <paramref name="width"/> (a progress line that does not fit after the text before it
    /// starts a row of its own), and the font shrinks, down to <paramref name="minSize"/>, until every row
    /// lies within <paramref name="height"/>.
    /// </summary>
    public static (string Body, string[] Lines, int FontSize) Fit(string body, IReadOnlyList<string> lines, int fontSize, float width, float height,
        IFontMetrics m, float lineSpacing = 1f, int minSize = 10)
    {
        for (var px = fontSize; ; px--)
        {
            var wrappedBody = string.Join("\n", TextLayout.Wrap(body, px, width, m));
            var first = ProgressRuns(wrappedBody, Array.Empty<string>())[0].Text;
            var row = first[(first.LastIndexOf('\n') + 1)..];
            var fitted = new string[lines.Count];
            for (var j = 0; j < lines.Count; j++)
            {
                var parts = TextLayout.Wrap(lines[j] ?? "", px, width, m);
                if (row.Length > 0 && m.Measure(row + parts[0], px) > width) parts.Insert(0, "");
                fitted[j] = string.Join("\n", parts);
                row = parts.Count > 1 ? parts[^1] : row + parts[0];
                row += " ";
            }
            var rows = 1 + first.Count(c => c == '\n') + fitted.Sum(l => l.Count(c => c == '\n'));
            if (px <= minSize || rows * m.LineHeight(px) * lineSpacing <= height) return (wrappedBody, fitted, px);
        }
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
