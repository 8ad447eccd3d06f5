namespace Brindlewick.Engine;

/// <summary>
/// Decides when a backend keeps a picture of a frame's last commands, those that stand still after one
/// that changes (the sign, the name and the buttons over the title's turning halo), to lay in over the
/// changing ones instead of drawing the last ones again: once the same last commands have drawn the
/// same for a few frames running and draw enough area to be worth it; given up as soon as one of them
/// changes or the window does, and taken further when more of the frame's end has stayed the same.
/// </summary>
public sealed class StillTail
{
    /// <summary>
    /// The commands must draw this many screens (by the area of what they draw) before they are kept:
    /// laying in the picture costs about the area they cover, so a few small things are better drawn as they are.
    /// </summary>
    public const float ScreensWorthKeeping = 0.25f;

    /// <summary>The same last commands must have drawn the same for this many frames running before they are kept.</summary>
    public const int FramesBeforeKeeping = 3;

    private CommandLook[] _looks = Array.Empty<CommandLook>();
    private int _lookCount;
    private int _sameBefore, _sameFor;
    private LeadKeeping.Surface _surface;

    /// <summary>The number of last commands the kept picture stands for; zero when none is kept.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Looks at the frame about to be drawn, whose first <paramref name="lead"/> commands come from a
    /// kept picture of their own. Gives the number of last commands the backend must draw into the kept
    /// picture now (zero when the kept one still holds, or none is kept); after it, <see cref="Count"/>
    /// says how many last commands the kept picture stands for, which the frame does not draw again.
    /// </summary>
    public int Next(IReadOnlyList<DrawCommand> frame, int lead, LeadKeeping.Surface surface)
    {
        // Never into what the kept lead already stands for.
        var same = Math.Min(SameAtEnd(frame), frame.Count - lead);
        Remember(frame);
        if (Count > 0 && (same < Count || surface != _surface)) Count = 0;
        _sameFor = same > Count && same == _sameBefore ? _sameFor + 1 : 0;
        _sameBefore = same;
        if (same == 0 || same <= Count || _sameFor < FramesBeforeKeeping || !WorthKeeping(frame, frame.Count - same)) return 0;
        Count = same;
        _surface = surface;
        _sameFor = 0;
        return same;
    }

    /// <summary>The kept picture could not be drawn: the last commands are drawn as they are until it can.</summary>
    public void Lost() => Count = 0;

    /// <summary>
    /// How many of the frame's last commands draw what the last ones of the frame before did. A mesh
    /// ends the count: its look leaves out its corners.
    /// </summary>
    private int SameAtEnd(IReadOnlyList<DrawCommand> frame)
    {
        var n = 0;
        while (n < frame.Count && n < _lookCount)
        {
            var c = frame[frame.Count - 1 - n];
            if (c.Kind == DrawKind.Mesh || CommandLook.Of(c) != _looks[_lookCount - 1 - n]) break;
            n++;
        }
        return n;
    }

    private void Remember(IReadOnlyList<DrawCommand> frame)
    {
        if (_looks.Length < frame.Count) _looks = new CommandLook[Math.Max(frame.Count, _looks.Length * 2)];
        for (var i = 0; i < frame.Count; i++) _looks[i] = CommandLook.Of(frame[i]);
        _lookCount = frame.Count;
    }

    /// <summary>True when the commands from <paramref name="start"/> on draw enough area to be worth a kept picture.</summary>
    public static bool WorthKeeping(IReadOnlyList<DrawCommand> frame, int start)
    {
        float area = 0;
        for (var i = start; i < frame.Count; i++)
            if (ScreenCulling.Bounds(frame[i]) is { } b)
                area += MathF.Min(b.W, Screen.BaseWidth) * MathF.Min(b.H, Screen.BaseHeight);
        return area >= ScreensWorthKeeping * Screen.BaseWidth * Screen.BaseHeight;
    }
}
