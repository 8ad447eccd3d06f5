using Brindlewick.Engine;

namespace Brindlewick;

// The message queue: what the story steps append, and the panels the boxes show and hide through the controller.
public partial class GameController_greenhouse
{
    public void beginMessageBox()
    {
        Log.Write("begin....", nameof(GameController_greenhouse));
        if (messageBox.Count > 0) messageBox[0].begin();
    }

    /// <summary>Queues the new-quest box of a quest and marks it offered; callers test the room first.</summary>
    public void addQuestMessage(questID id)
    {
        messageBox.Add(new MessageBox_quest(questExpStr[(int)id], textStyle_quest, textStyle_quest_big, questMoney[(int)id]));
        isQuestHappened[(int)id] = true;
    }

    /// <summary>
    /// Queues the clear notice of a quest, hands its reward to the reward figures and sets its event. The event is
    /// set now, when the notice is queued, not when it is dismissed.
    /// </summary>
    public void addClearMessage(questID qId, eventID eId)
    {
        string text;
        // A few quest texts end their title line with a blank; the mark follows the title directly.
        var title = getTitle(qId).TrimEnd();
        switch (Language)
        {
            case languageID.LANGID_EN:
                text = "Cleared " + title + "!";
                break;
            case languageID.LANGID_JP:
                text = title + "をクリアしました！";
                break;
            default:
                return;
        }
        messageBox.Add(new MessageBox_questClear(text, textStyle_questClear, questMoney[(int)qId]));
        rewardFigures()?.SendMessage("SetMoney", questMoney[(int)qId]);
        isEventHappened[(int)eId] = true;
    }

    /// <summary>The clear notice's panel; one that the scene left without reward figures gets the standard ones.</summary>
    protected GameObject? rewardFigures()
    {
        settleRewardsOnLeaving();
        if (questClearExp != null && questClearExp.GetComponent<questClearMoneyStr>() == null) RewardFigureArt.AttachTo(questClearExp);
        return questClearExp;
    }

    /// <summary>
    /// Pays the rewards of clear notices still waiting in the queue. The queue is not saved, while their events
    /// already are, so leaving the greenhouse with notices undismissed would otherwise lose their money for good.
    /// Call before the working save is written.
    /// </summary>
    public void settleQueuedRewards()
    {
        foreach (var box in messageBox)
        {
            if (box is MessageBox_questClear notice) AddMoney(notice.settleUnpaid());
        }
    }

    /// <summary>Makes sure that leaving the scene pays the rewards of notices still queued (see settleQueuedRewards).</summary>
    private void settleRewardsOnLeaving()
    {
        if (inputManager == null || inputManager.GetComponent<ClearNoticeSettlement>() != null) return;
        inputManager.AddComponent<ClearNoticeSettlement>(s => s.controller = this);
    }

    /// <summary>The queue as it stands, first box shown; for tests.</summary>
    internal IReadOnlyList<MessageBox> QueuedBoxes => messageBox;

    public void AppearBalloon() => balloon?.SendMessage("Appear");

    public void DisappearBalloon() => balloon?.SendMessage("Disappear");

    public void AppearCursor(float x) => cursor?.SendMessage("Appear", x);

    public void DisappearCursor() => cursor?.SendMessage("Disappear");

    public void AppearQuest()
    {
        questBg?.SendMessage("Appear");
        questBar?.SendMessage("Appear");
        questExp?.SendMessage("Appear");
    }

    public void DisappearQuest()
    {
        questBg?.SendMessage("Disappear");
        questBar?.SendMessage("Disappear");
        questExp?.SendMessage("Disappear");
    }

    public void AppearQuestClear()
    {
        questBg?.SendMessage("AppearClear");
        questClearBar?.SendMessage("Appear");
        questClearExp?.SendMessage("Appear");
    }

    public void DisappearQuestClear()
    {
        questBg?.SendMessage("Disappear");
        questClearBar?.SendMessage("Disappear");
        questClearExp?.SendMessage("Disappear");
    }
}
