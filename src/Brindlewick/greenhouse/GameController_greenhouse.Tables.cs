namespace Brindlewick;

// Reading the fixed tables.
public partial class GameController_greenhouse
{
    /// <summary>The title of a quest: its text before the first line break, or "" when it has none.</summary>
    public string getTitle(questID id) => TitleOf(questExpStr[(int)id]);

    public static string TitleOf(string text)
    {
        int cut = text.IndexOf('\n');
        return cut < 0 ? "" : text[..cut];
    }

    /// <summary>The quest texts of a language: English, or Japanese for any other value.</summary>
    public static string[] QuestTextsFor(bool english) => english ? QuestTextsEnglish.Texts : QuestTextsJapanese.Texts;
}
