namespace Brindlewick.Engine;

public enum GestureState { Idle, Possible, Began, Changed, Recognized, Failed, Cancelled }

/// <summary>Base of the gesture recognisers; the host feeds them input before the frame step.</summary>
public abstract class Gesture : Component
{
    public GestureState State { get; private set; } = GestureState.Idle;

    public event Action<Gesture, GestureState>? StateChanged;

    /// <summary>Screen point of the gesture (pixels from the bottom-left).</summary>
    public System.Numerics.Vector2 ScreenPosition { get; protected set; }

    protected void SetState(GestureState s)
    {
        if (State == s) return;
        State = s;
        StateChanged?.Invoke(this, s);
    }

    internal abstract void Process(InputState input, float dt);
}
