namespace Brindlewick;

// The least of the quest rules the greenhouse needs until the quest area replaces this file:
// the fixed set of delivery quests, no stock to deliver, and the clearing of a handed-in quest.
public partial class GameController_greenhouse
{
    /// <summary>True for the quests the player hands in from the quest list.</summary>
    public bool isQuestDeli(questID id)
    {
        int i = (int)id;
        return i == 2
            || (i >= 14 && i <= 84 && i % 2 == 0)
            || (i >= 86 && i <= 110) || (i >= 126 && i <= 150) || (i >= 166 && i <= 190) || (i >= 206 && i <= 230) || (i >= 246 && i <= 270)
            || (i >= 301 && i <= 310) || (i >= 326 && i <= 375) || i == 443 || (i >= 454 && i <= 472) || (i >= 476 && i <= 483)
            || (i >= 485 && i <= 505 && i % 2 == 1);
    }

    /// <summary>Whether the goods of a delivery quest are in stock; nothing is deliverable yet.</summary>
    public bool canDeli(questID id) => false;

    /// <summary>Takes the goods of a delivery quest out of stock.</summary>
    public void deli(questID id)
    {
    }

    /// <summary>Marks the handed-in quest cleared.</summary>
    public void checkClearQuest()
    {
        if (endedQuest != questID.QID_DUMMYLAST && (int)endedQuest < isQuestCleared.Length) isQuestCleared[(int)endedQuest] = true;
        endedQuest = questID.QID_DUMMYLAST;
    }

    /// <summary>Removes the icons of the quest list; no icons are built yet.</summary>
    public void setQuestListIcon()
    {
        foreach (var icon in questListIcon) Scene.Destroy(icon);
        questListIcon.Clear();
        questList_lightPos.Clear();
        lightTime.Clear();
    }

    public bool canAddQuest() => CurrentQuestNum < questListMaxX3 * questListMaxY3;

    public bool[] IsQuestCleared => isQuestCleared;

    public int CurrentQuestNum
    {
        get
        {
            int n = 0;
            for (int i = 0; i < isQuestHappened.Length; i++)
                if (isQuestHappened[i] && !isQuestCleared[i]) n++;
            return n;
        }
    }
}
