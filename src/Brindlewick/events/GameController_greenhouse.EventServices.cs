namespace Brindlewick;

// The least of the story events the greenhouse needs until the event area replaces this file:
// no conversation or message is chosen yet, and a queued box is simply started.
public partial class GameController_greenhouse
{
    public void checkNewConv()
    {
    }

    public void checkNewMessage()
    {
    }

    public void beginMessageBox()
    {
        Log.Write("begin....", nameof(GameController_greenhouse));
        if (messageBox.Count > 0) messageBox[0].begin();
    }

    public void addClearMessage(questID qId, eventID eId)
    {
        if ((int)eId < isEventHappened.Length) isEventHappened[(int)eId] = true;
    }

    public void addTimeEvent(questID qID, eventID eID_c, float time)
    {
    }
}
