namespace Brindlewick.Engine;

/// <summary>
/// A two-finger pinch. On the desktop the mouse wheel pinches about the pointer: the first notch starts
/// the gesture (Began), every notch is a step (<see cref="Transformed"/>, with <see cref="DeltaScale"/>
/// 1 ± <see cref="ScalePerNotch"/>; 1 means unchanged), and it completes (Recognized) when the wheel
/// has rested for <see cref="IdleToComplete"/> seconds.
/// </summary>
public sealed class TransformGesture : Gesture
{
    public float ScalePerNotch { get; set; } = 0.1f;
    public float IdleToComplete { get; set; } = 0.25f;

    /// <summary>Scale change of the latest step; 1 when unchanged.</summary>
    public float DeltaScale { get; private set; } = 1f;

    /// <summary>Raised for every step of the gesture.</summary>
    public event Action<TransformGesture>? Transformed;

    private float _idle;

    public bool IsActive => State is GestureState.Began or GestureState.Changed;

    internal override void Process(InputState input, float dt)
    {
        if (State is GestureState.Recognized) SetState(GestureState.Idle);
        var wheel = input.WheelDelta;
        if (wheel != 0)
        {
            ScreenPosition = input.PointerPosition ?? ScreenPosition;
            _idle = 0;
            if (!IsActive)
            {
                DeltaScale = 1f;
                SetState(GestureState.Began);
            }
            DeltaScale = 1f + Math.Clamp(wheel, -5f, 5f) * ScalePerNotch;
            SetState(GestureState.Changed);
            Transformed?.Invoke(this);
            return;
        }
        if (IsActive)
        {
            DeltaScale = 1f;
            _idle += dt;
            if (_idle >= IdleToComplete) SetState(GestureState.Recognized);
        }
    }
}
