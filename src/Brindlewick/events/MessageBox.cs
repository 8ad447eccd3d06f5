namespace Brindlewick;

/// <summary>One entry of the greenhouse's message queue; the kinds of box derive from it.</summary>
public class MessageBox
{
    /// <summary>The box has finished and may leave the queue.</summary>
    public virtual bool CanDestroy => true;

    public virtual void begin()
    {
    }

    public virtual void onFrame(float deltaTime)
    {
    }

    public virtual void enterDown()
    {
    }
}
