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
