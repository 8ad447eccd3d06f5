using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The component of a quest-list icon: the quest it stands for.</summary>
public class QuestIcon : Component
{
    public GameController_greenhouse.questID questID = GameController_greenhouse.questID.QID_DUMMYLAST;
}
