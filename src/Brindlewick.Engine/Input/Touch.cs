using System.Numerics;

namespace Brindlewick.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen: position in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>What a backend reads from its devices each frame. Positions are window pixels from the top-left.</summary>
public struct RawInput
{
    public Vector2 Pointer;
    public bool PointerInWindow;
    public bool PrimaryDown;
    /// <summary>Presses and releases of the primary button since the last poll, counted even when both fell between two frames.</summary>
    public int PrimaryPresses;
    public int PrimaryReleases;
    public float Wheel;
    public bool Focused;
    /// <summary>Keys pressed this frame (backend key names, e.g. "Escape", "F12").</summary>
    public string[]? KeysPressed;
}
