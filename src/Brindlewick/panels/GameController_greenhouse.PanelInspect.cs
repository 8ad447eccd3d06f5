/*
 * Gives internal callers a view of the panel state; DebugDisplay can also be set, and being static
 * it switches the debug text of onDrawGui for every controller.
 */
namespace Brindlewick;

// Read-only views of the panels' state, for the tests.
public partial class GameController_greenhouse
{
    internal string HelpLine => helpBarStr;
    internal int HoveredAchievement => selectedQuest_achieve;
    internal bool[] QuestClearedFlags => isQuestCleared;
    internal questID ShownQuest => selectedQuestID;
    internal string QuestListText => questListStr;
    internal IReadOnlyList<MessageBox> Queued => messageBox;

    internal static bool DebugDisplay
    {
        get => isDebug;
        set => isDebug = value;
    }
}
