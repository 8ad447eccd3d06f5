using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The achievement board: the size of its grid of quests; no entry is picked yet.</summary>
public class AchievementBG : Component
{
    public int width;
    public int height;
    public int v2QuestNum = 24;
    public int v2QuestStartAddNum = 7;

    public int getSelectedQuest(Vector3 position) => -1;
}
