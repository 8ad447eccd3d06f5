namespace Brindlewick;

// The progress lines of a selected quest belong to the quest text; until it arrives they stay empty.
public partial class GameController_greenhouse
{
    /// <summary>The progress lines of a quest; empty until the quest text fills them.</summary>
    public void getQuestText(questID id, string[] str, List<bool> isCleared)
    {
        isCleared.Clear();
        if (str.Length > 0) str[0] = "\n\n";
    }
}
