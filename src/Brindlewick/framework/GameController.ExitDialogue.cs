using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The exit dialogue: a seven-state machine that sees hover and taps before the scene does.</summary>
public partial class GameController
{
    public enum exitMode
    {
        EM_NOTON = 0,
        EM_ON_EXIT = 1,
        EM_ON_EXIT_BUTTON = 2,
        EM_SELECTED_EXIT = 3,
        EM_SELECTED_EXIT_ON_BUTTON_YES = 4,
        EM_SELECTED_EXIT_ON_BUTTON_NO = 5,
        EM_EXIT = 6,
    }

    /// <summary>The state of the exit dialogue (read by tests and by scenes that draw over it).</summary>
    public exitMode CurrentExitMode => currentExitMode;

    /// <summary>The hover rules, applied in order; each sees the state the previous one left.</summary>
    private void exitDialogueHover(GameObject obj)
    {
        var onExitButton = obj == exitButton && exitButton != null;
        if (onExitButton && currentExitMode == exitMode.EM_ON_EXIT)
        {
            currentExitMode = exitMode.EM_ON_EXIT_BUTTON;
            Send(exitButton, "MouseOn");
            debug("on exit button");
        }
        else if (!onExitButton && currentExitMode == exitMode.EM_ON_EXIT_BUTTON)
        {
            currentExitMode = exitMode.EM_ON_EXIT;
            Send(exitButton, "MouseOff");
            debug("off exit button");
        }

        var onYes = obj == exitButton_c_yes && exitButton_c_yes != null;
        if (onYes && currentExitMode is exitMode.EM_SELECTED_EXIT or exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO)
        {
            currentExitMode = exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES;
            Send(exitButton_c_yes, "MouseOn");
            debug("on exit button yes");
        }
        else if (!onYes && currentExitMode == exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES)
        {
            currentExitMode = exitMode.EM_SELECTED_EXIT;
            Send(exitButton_c_yes, "MouseOff");
            debug("off exit button yes");
        }

        var onNo = obj == exitButton_c_no && exitButton_c_no != null;
        if (onNo && currentExitMode is exitMode.EM_SELECTED_EXIT or exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES)
        {
            currentExitMode = exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO;
            Send(exitButton_c_no, "MouseOn");
            debug("on exit button no");
        }
        else if (!onNo && currentExitMode == exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO)
        {
            currentExitMode = exitMode.EM_SELECTED_EXIT;
            Send(exitButton_c_no, "MouseOff");
            debug("off exit button no");
        }

        var onBar = obj == exitBar && exitBar != null;
        if (onBar && currentExitMode == exitMode.EM_NOTON)
        {
            currentExitMode = exitMode.EM_ON_EXIT;
            Send(exitBar, "Appear");
            Send(exitButton, "Appear");
            debug("on exit");
        }
        else if (!onBar && currentExitMode == exitMode.EM_ON_EXIT)
        {
            currentExitMode = exitMode.EM_NOTON;
            Send(exitBar, "Disappear");
            Send(exitButton, "Disappear");
            debug("off exit");
        }
    }

    /// <summary>A tap while the dialogue is open, by the state at the time of the tap.</summary>
    private void exitDialogueTap()
    {
        switch (currentExitMode)
        {
            case exitMode.EM_ON_EXIT_BUTTON:
                Send(exitButton, "Selected");
                Send(exitBar_c, "Appear");
                Send(exitButton_c_yes, "Appear");
                Send(exitButton_c_no, "Appear");
                Send(exitBlack, "SetColor", new Rgba(0, 0, 0, 0.9f));
                currentExitMode = exitMode.EM_SELECTED_EXIT;
                _exitBlackAppeared(true);
                break;
            case exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES:
                Send(exitButton_c_yes, "Selected");
                currentExitMode = exitMode.EM_EXIT;
                GameObject.SendMessage("Exit");
                break;
            case exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO:
                Send(exitButton_c_no, "Selected");
                Send(exitBar, "Disappear");
                Send(exitBar_c, "Disappear");
                Send(exitButton, "Disappear");
                Send(exitButton_c_yes, "Disappear");
                Send(exitButton_c_no, "Disappear");
                Send(exitBlack, "SetColor", new Rgba(0, 0, 0, 0));
                currentExitMode = exitMode.EM_NOTON;
                _exitBlackAppeared(false);
                break;
        }
    }
}
