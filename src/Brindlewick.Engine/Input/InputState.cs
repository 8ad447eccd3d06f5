using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Touch input as the game sees it. On the desktop the primary mouse button is the finger; the pointer
/// position stands for the finger at all times (<see cref="PointerPosition"/>) so hover works.
/// Positions are pixels from the bottom-left corner.
/// </summary>
public sealed class InputState
{
    private bool _wasDown;
    private Vector2 _lastPos;
    private Touch? _touch;
    private string[] _keys = Array.Empty<string>();

    public int TouchCount => _touch.HasValue ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || _touch is not { } t) throw new ArgumentOutOfRangeException(nameof(index), "no such touch");
        return t;
    }

    /// <summary>The pointer position, or null when the pointer is outside the window.</summary>
    public Vector2? PointerPosition { get; private set; }

    /// <summary>Wheel steps this frame (positive away from the player).</summary>
    public float WheelDelta { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set on the frame focus changes.</summary>
    public bool FocusChanged { get; private set; }

    public bool KeyPressed(string key) => Array.IndexOf(_keys, key) >= 0;

    internal void Update(in RawInput raw, float screenHeight)
    {
        var pos = new Vector2(raw.Pointer.X, screenHeight - raw.Pointer.Y);
        PointerPosition = raw.PointerInWindow ? pos : null;
        WheelDelta = raw.Wheel;
        FocusChanged = raw.Focused != HasFocus;
        HasFocus = raw.Focused;
        _keys = raw.KeysPressed ?? Array.Empty<string>();

        if (raw.PrimaryDown && !_wasDown) _touch = new Touch(pos, Vector2.Zero, TouchPhase.Began);
        else if (raw.PrimaryDown) _touch = new Touch(pos, pos - _lastPos, pos == _lastPos ? TouchPhase.Stationary : TouchPhase.Moved);
        else if (_wasDown) _touch = new Touch(pos, pos - _lastPos, TouchPhase.Ended);
        else _touch = null;

        _wasDown = raw.PrimaryDown;
        _lastPos = pos;
    }
}
