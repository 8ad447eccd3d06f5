using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The object the pointer hit in the current frame. A tap arrives right after the hit of its own frame,
/// so a controller asks this before acting on the hovered button: a tap on empty space finds no hit and
/// must not choose the button that was hovered last.
/// </summary>
public sealed class FrameHit
{
    private GameObject? _object;
    private long _frame = -1;

    public void Note(GameObject obj, long frame)
    {
        _object = obj;
        _frame = frame;
    }

    /// <summary>True when <paramref name="obj"/> is what the pointer hit in <paramref name="frame"/>.</summary>
    public bool IsUnder(GameObject? obj, long frame) => obj != null && _frame == frame && ReferenceEquals(_object, obj);
}
