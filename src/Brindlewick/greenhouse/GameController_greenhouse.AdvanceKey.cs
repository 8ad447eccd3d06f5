namespace Brindlewick;

// Space and Enter in the greenhouse: the tap that moves a message on, as in a conversation.
public partial class GameController_greenhouse
{
    /// <summary>
    /// Space or Enter on the desktop: a tap on the message box in front, so one press completes its line or
    /// moves it on. Only a message box is moved on by a tap wherever it lands; with a panel open, or nothing
    /// in front, a key presses nothing, least of all the button under the pointer. With the exit dialogue
    /// open it does nothing, as a tap on the box would.
    /// </summary>
    public void AdvanceKey()
    {
        if (currentExitMode != exitMode.EM_NOTON || !isEndFadein || isStartFadeout) return;
        if (currentMode == gh_mode.GM_MESSAGE && messageBox.Count > 0) messageBox[0].enterDown();
    }
}
