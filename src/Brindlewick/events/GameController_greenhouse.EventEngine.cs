using Brindlewick.Engine;

namespace Brindlewick;

// The event engine: every select-mode frame it runs the event table once in the active language. Rows queue
// message boxes and set flags at once, so later rows of the same pass see what earlier ones did.
public partial class GameController_greenhouse
{
    /// <summary>The language of the pass in progress; picks each balloon's lines.</summary>
    private languageID ruleLanguage = languageID.LANGID_EN;

    public void checkNewMessage()
    {
        var language = Language;
        if (language != languageID.LANGID_JP && Language != languageID.LANGID_EN) return;
        runEventTable(language);
    }

    internal void runEventTable(languageID language)
    {
        ruleLanguage = language;
        foreach (var row in EventTable.Rows) row.Run(this);
    }

    /// <summary>Room in the quest list for one more open quest.</summary>
    protected bool hasRoom() => CurrentQuestNum < questListMaxX3 * questListMaxY3;

    protected void queueBalloon(string[] lines) =>
        messageBox.Add(new MessageBox_balloon(lines, textStyle, textStyle_trans1, textStyle_trans2));

    protected GameObject? treeObject(int organ) => organ switch
    {
        0 => zinzou,
        1 => shinzou,
        2 => stomache,
        3 => kanzou,
        4 => chou,
        _ => null,
    };

    protected GameObject? lingualObject(int organ) => organ switch
    {
        0 => zinzou_l,
        1 => shinzou_l,
        2 => stomache_l,
        3 => kanzou_l,
        4 => chou_l,
        _ => null,
    };

    /// <summary>
    /// The link rule: once the first quest is cleared its notice is queued, then the next quest is offered when
    /// there is room, and retried on later passes until it is.
    /// </summary>
    public void addNormalQuestEvent(eventID eId, questID clearQId, questID nextQId)
    {
        if (!isEventHappened[(int)eId])
        {
            if (!isQuestCleared[(int)clearQId]) return;
            addClearMessage(clearQId, eId);
        }
        else if (isQuestHappened[(int)nextQId])
        {
            return;
        }
        if (hasRoom()) addQuestMessage(nextQId);
    }

    /// <summary>The link rule with a balloon right after the notice; a later retry of the offer brings no balloon.</summary>
    public void addBalloonQuestEvent(eventID eId, questID clearQId, questID nextQId, string[] text)
    {
        if (!isEventHappened[(int)eId])
        {
            if (!isQuestCleared[(int)clearQId]) return;
            addClearMessage(clearQId, eId);
            queueBalloon(text);
        }
        else if (isQuestHappened[(int)nextQId])
        {
            return;
        }
        if (hasRoom()) addQuestMessage(nextQId);
    }

    /// <summary>
    /// The story rule: an order opened by a conversation, its notice once delivered, then its report quest and
    /// the report's notice.
    /// </summary>
    public void addStoryEvent(convID cID, questID qID, questID qID_c, eventID eID, eventID eID_c)
    {
        if (!isQuestHappened[(int)qID] && isConvHappened[(int)cID] && hasRoom()) addQuestMessage(qID);

        if (isEventHappened[(int)eID])
        {
            if (!isQuestHappened[(int)qID_c] && hasRoom()) addQuestMessage(qID_c);
        }
        else if (isQuestCleared[(int)qID])
        {
            addClearMessage(qID, eID);
            if (hasRoom()) addQuestMessage(qID_c);
        }

        if (!isEventHappened[(int)eID_c] && isQuestCleared[(int)qID_c]) addClearMessage(qID_c, eID_c);
    }

    /// <summary>
    /// The time rule: after the game is cleared, a time quest is offered once enough play has passed since the
    /// clear. Players who cleared late get their time quests sooner.
    /// </summary>
    public void addTimeEvent(questID qID, eventID eID_c, float time)
    {
        if (clearTime < 0f) return;
        if (!isQuestHappened[(int)qID])
        {
            var sinceStart = (float)Host.Time.SinceStart;
            var now = sinceStart + totalTime - clearTime;
            var factor = MathF.Max(1f, (clearTime - 18000f) / 10800f + 1f);
            if (time <= now * factor)
            {
                Log.Write(sinceStart + " " + totalTime + " " + clearTime, nameof(GameController_greenhouse));
                if (hasRoom()) addQuestMessage(qID);
            }
        }
        if (!isEventHappened[(int)eID_c] && isQuestCleared[(int)qID]) addClearMessage(qID, eID_c);
    }

    /// <summary>The eternal quests' notice: a fixed line and the delivered stock's value; the quest opens again.</summary>
    protected void addDeliveryNotice(questID q, eventID e, string text)
    {
        messageBox.Add(new MessageBox_questClear(text, textStyle_questClear, questMoney[(int)q]));
        rewardFigures()?.SendMessage("SetMoney", questMoney[(int)q]);
        isQuestCleared[(int)q] = false;
        isEventHappened[(int)e] = false;
    }
}
