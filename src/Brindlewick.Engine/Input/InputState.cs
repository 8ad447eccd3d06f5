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
    private bool _releaseNext;
    private bool _ignoring;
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

    /// <summary>
    /// Reads one frame of the backend's input. Window points are mapped onto the base screen; outside it
    /// (over the bars around it) there is no pointer, and a press that starts there is ignored until its
    /// release, so nothing parked beyond the base screen can be reached. A press and release that both fell
    /// between two frames still make a touch: it begins this frame and ends the next.
    /// </summary>
    internal void Update(in RawInput raw, Screen screen)
    {
        var topLeft = screen.WindowToBase(raw.Pointer);
        var inside = topLeft.X >= 0 && topLeft.Y >= 0 && topLeft.X <= screen.Width && topLeft.Y <= screen.Height;
        var clamped = Vector2.Clamp(topLeft, Vector2.Zero, screen.Size);
        var pos = new Vector2(clamped.X, screen.Height - clamped.Y);
        PointerPosition = raw.PointerInWindow && inside ? pos : null;
        WheelDelta = inside ? raw.Wheel : 0;
        FocusChanged = raw.Focused != HasFocus;
        HasFocus = raw.Focused;
        _keys = raw.KeysPressed ?? Array.Empty<string>();

        var down = raw.PrimaryDown;
        if (_ignoring)
        {
            // A press that began over the bars: nothing until its release.
            if (down) { _touch = null; _lastPos = pos; return; }
            _ignoring = false;
            _wasDown = false;
        }
        if (_releaseNext)
        {
            _releaseNext = false;
            _touch = new Touch(_lastPos, Vector2.Zero, TouchPhase.Ended);
            _wasDown = false;
            _lastPos = pos;
            return;
        }
        var pressed = !_wasDown && (down || raw.PrimaryPresses > 0);
        if (pressed && !inside)
        {
            _ignoring = down;
            _touch = null;
        }
        else if (pressed)
        {
            _touch = new Touch(pos, Vector2.Zero, TouchPhase.Began);
            // Pressed and released between two frames: the release is reported on the next frame.
            _releaseNext = !down;
            _wasDown = true;
            _lastPos = pos;
            return;
        }
        else if (down && _wasDown && raw.PrimaryReleases > 0 && raw.PrimaryPresses > 0)
            _touch = new Touch(pos, pos - _lastPos, TouchPhase.Ended); // released and pressed again: the new press begins next frame
        else if (down && _wasDown) _touch = new Touch(pos, pos - _lastPos, pos == _lastPos ? TouchPhase.Stationary : TouchPhase.Moved);
        else if (_wasDown) _touch = new Touch(pos, pos - _lastPos, TouchPhase.Ended);
        else _touch = null;

        _wasDown = down && _touch is { Phase: not TouchPhase.Ended };
        _lastPos = pos;
    }
}
