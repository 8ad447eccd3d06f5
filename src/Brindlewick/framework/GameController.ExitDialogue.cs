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
    /// <summary>What each hover rule does on entering and leaving; made once, as the pointer is tested every frame.</summary>
    private Action[]? _exitHoverActions;

    private void exitDialogueHover(GameObject obj)
    {
        var a = _exitHoverActions ??= new Action[]
        {
            () => Send(exitButton, "MouseOn"), () => Send(exitButton, "MouseOff"),
            () => Send(exitButton_c_yes, "MouseOn"), () => Send(exitButton_c_yes, "MouseOff"),
            () => Send(exitButton_c_no, "MouseOn"), () => Send(exitButton_c_no, "MouseOff"),
            () => { Send(exitBar, "Appear"); Send(exitButton, "Appear"); },
            () => { Send(exitBar, "Disappear"); Send(exitButton, "Disappear"); },
        };
        HoverRule(obj, exitButton, m => m == exitMode.EM_ON_EXIT, exitMode.EM_ON_EXIT_BUTTON, exitMode.EM_ON_EXIT, a[0], a[1], "exit button");
        HoverRule(obj, exitButton_c_yes, m => m is exitMode.EM_SELECTED_EXIT or exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO,
            exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES, exitMode.EM_SELECTED_EXIT, a[2], a[3], "exit button yes");
        HoverRule(obj, exitButton_c_no, m => m is exitMode.EM_SELECTED_EXIT or exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES,
            exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO, exitMode.EM_SELECTED_EXIT, a[4], a[5], "exit button no");
        HoverRule(obj, exitBar, m => m == exitMode.EM_NOTON, exitMode.EM_ON_EXIT, exitMode.EM_NOTON, a[6], a[7], "exit");
    }

    /// <summary>
    /// One hover rule: the pointer reaching <paramref name="target"/> from a state that allows it enters
    /// <paramref name="inside"/>; the pointer anywhere else while in <paramref name="inside"/> goes back to
    /// <paramref name="outside"/>.
    /// </summary>
    private void HoverRule(GameObject obj, GameObject? target, Func<exitMode, bool> canEnter, exitMode inside, exitMode outside,
        Action enter, Action leave, string where)
    {
        var on = target != null && obj == target;
        if (on && canEnter(currentExitMode))
        {
            currentExitMode = inside;
            enter();
            debug("on " + where);
        }
        else if (!on && currentExitMode == inside)
        {
            currentExitMode = outside;
            leave();
            debug("off " + where);
        }
    }

    /// <summary>A tap while the dialogue is open, by the state at the time of the tap.</summary>
    private void exitDialogueTap()
    {
        switch (currentExitMode)
        {
            case exitMode.EM_ON_EXIT_BUTTON:
                Send(exitButton, "Selected");
                openExitConfirmation();
                break;
            case exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES:
                Send(exitButton_c_yes, "Selected");
                currentExitMode = exitMode.EM_EXIT;
                GameObject.SendMessage("Exit");
                break;
            case exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO:
                Send(exitButton_c_no, "Selected");
                closeExitDialogue();
                break;
        }
    }

    /// <summary>The confirmation with its yes and no buttons over the dark overlay; the scene's input waits.</summary>
    private void openExitConfirmation()
    {
        Send(exitBar_c, "Appear");
        Send(exitButton_c_yes, "Appear");
        Send(exitButton_c_no, "Appear");
        Send(exitBlack, "SetColor", new Rgba(0, 0, 0, 0.9f));
        currentExitMode = exitMode.EM_SELECTED_EXIT;
        _exitBlackAppeared(true);
    }

    /// <summary>
    /// Escape on the desktop, the stand-in for the exit tab: with the question whether to quit not yet asked
    /// (the bar in or out) it is asked, as the tab and its quit button ask it; with the question open, it is
    /// closed as "no" closes it. Once the player has chosen to quit, or in a scene without the dialogue, it
    /// does nothing.
    /// </summary>
    public void ExitKey()
    {
        if (exitBar == null || exitBar_c == null) return;
        switch (currentExitMode)
        {
            case exitMode.EM_NOTON or exitMode.EM_ON_EXIT or exitMode.EM_ON_EXIT_BUTTON:
                if (currentExitMode == exitMode.EM_NOTON)
                {
                    Send(exitBar, "Appear");
                    Send(exitButton, "Appear");
                }
                openExitConfirmation();
                debug("exit key: open");
                break;
            case exitMode.EM_SELECTED_EXIT or exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES or exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO:
                if (currentExitMode == exitMode.EM_SELECTED_EXIT_ON_BUTTON_YES) Send(exitButton_c_yes, "MouseOff");
                if (currentExitMode == exitMode.EM_SELECTED_EXIT_ON_BUTTON_NO) Send(exitButton_c_no, "MouseOff");
                closeExitDialogue();
                debug("exit key: close");
                break;
        }
    }

    /// <summary>Takes the dialogue and its confirmation away and gives the scene its input back.</summary>
    private void closeExitDialogue()
    {
        Send(exitBar, "Disappear");
        Send(exitBar_c, "Disappear");
        Send(exitButton, "Disappear");
        Send(exitButton_c_yes, "Disappear");
        Send(exitButton_c_no, "Disappear");
        Send(exitBlack, "SetColor", new Rgba(0, 0, 0, 0));
        currentExitMode = exitMode.EM_NOTON;
        _exitBlackAppeared(false);
        if (endAfterQuestion is { } next)
        {
            endAfterQuestion = null;
            end(next);
        }
    }
}
