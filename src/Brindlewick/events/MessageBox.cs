using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// One entry of the greenhouse's message queue. The greenhouse begins the first entry, advances it every frame,
/// passes presses to it, draws it and removes it once it can be destroyed.
/// </summary>
public class MessageBox
{
    /// <summary>The scene controller's object; every named message a box sends goes to it.</summary>
    protected GameObject? gameController;
    protected bool isBegin;
    protected bool isEnd;
    protected bool canDestroy;

    public MessageBox()
    {
        gameController = GameHost.CurrentOrNull?.Scene?.FindWithTag("GameController");
    }

    public virtual void onFrame(float deltaTime) { }

    public virtual void begin()
    {
        isBegin = true;
    }

    public virtual void enterDown() { }

    public virtual void onDrawGui() { }

    public bool IsEnd => isEnd;
    public virtual bool CanDestroy => canDestroy;

    protected void SendToController(string message) => gameController?.SendMessage(message);

    protected void SendToController<T>(string message, T arg) => gameController?.SendMessage(message, arg);

    protected static Gui? CurrentGui => GameHost.CurrentOrNull?.Gui;
}
