/*
 * Follows the first touch through its phases, one Process call at a time: Began arms the tap, and
 * later calls fail, cancel or recognise it.
 */
using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>A tap: possible when a finger goes down, recognised when it lifts soon enough and near enough.</summary>
public sealed class TapGesture : Gesture
{
    public float TimeLimit { get; set; } = 1f;
    public float DistanceLimit { get; set; } = 40f;

    private float _held;
    private Vector2 _start;

    internal override void Process(InputState input, float dt)
    {
        // Runs before the touch check, so a finished state lasts until the next call even with no
        // finger down.
        if (State is GestureState.Recognized or GestureState.Failed) SetState(GestureState.Idle);
        if (input.TouchCount == 0) return;
        var t = input.GetTouch(0);
        switch (t.Phase)
        {
            case TouchPhase.Began:
                _held = 0;
                _start = t.Position;
                ScreenPosition = t.Position;
                SetState(GestureState.Possible);
                break;
            // Once failed, the rest of the press is ignored, because only Began restores Possible.
            case TouchPhase.Moved or TouchPhase.Stationary when State == GestureState.Possible:
                _held += dt;
                // Straight-line distance from the start: at the default limit, 40 pixels passes
                // and 41 fails.
                if (_held > TimeLimit || Vector2.Distance(_start, t.Position) > DistanceLimit) SetState(GestureState.Failed);
                break;
            case TouchPhase.Ended when State == GestureState.Possible:
                ScreenPosition = t.Position;
                SetState(GestureState.Recognized);
                break;
            case TouchPhase.Canceled when State == GestureState.Possible:
                SetState(GestureState.Cancelled);
                // The reset above skips Cancelled, so it returns to Idle here.
                SetState(GestureState.Idle);
                break;
        }
    }
}
