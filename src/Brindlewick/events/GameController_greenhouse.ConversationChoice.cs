namespace Brindlewick;

// Chooses the conversation the door leads to. A pending conversation stays pending until the door is taken;
// an earlier row that comes due replaces it.
public partial class GameController_greenhouse
{
    public void checkNewConv()
    {
        var atEntry = nextConv;
        if (!isConvHappened[(int)convID.CID_ENDING_TRUE] && isEventHappened[(int)eventID.EID_ACHIEVE_COMPLETE_DISP])
        {
            nextConv = convID.CID_ENDING_TRUE;
        }
        foreach (var rule in ConversationChain.Rows)
        {
            if (AllHold(rule.When))
            {
                nextConv = rule.Conv;
                break;
            }
        }
        if (atEntry == convID.CID_NOCONV && nextConv != convID.CID_NOCONV) door?.SendMessage("CanSelect");
    }

    private bool AllHold(RuleTest[] tests)
    {
        foreach (var test in tests)
        {
            if (!test(this)) return false;
        }
        return true;
    }
}
