/*
 * Resets the outputs through QuestLineBuilder.Begin, picks the language, then lets Fill add the
 * rows found for the quest.
 */
namespace Brindlewick.Quests.Text;

using static GameController_greenhouse;

/// <summary>The quest list's progress lines for one quest, in one language, from any stock.</summary>
internal static class QuestTextWriter
{
    public static void Write(questID id, GameController.languageID language, IQuestAmounts stock, string[] str, List<bool> isCleared)
    {
        // Runs before the language check and the lookup, so an unlisted quest or another language
        // still yields the prologue and one false flag.
        QuestLineBuilder.Begin(str, isCleared);
        bool english;
        switch (language)
        {
            case GameController.languageID.LANGID_EN: english = true; break;
            case GameController.languageID.LANGID_JP: english = false; break;
            default: return;
        }
        if (QuestLineTable<questID>.Find(id) is { } lines)
            QuestLineBuilder.Fill(lines, english, stock, str, isCleared);
    }
}
