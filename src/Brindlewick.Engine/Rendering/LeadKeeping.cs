namespace Brindlewick.Engine;

/// <summary>
/// Decides when a backend keeps a picture of a frame's first commands (a backdrop and what stands still
/// on it) to copy into the following frames instead of drawing those commands again: once they have
/// drawn the same in two frames running and cover enough of the screen to be worth a copy; drawn again
/// as soon as one of them changes or the window does, and taken in further when a longer lead has
/// stayed the same for a while.
/// </summary>
public sealed class LeadKeeping
{
    /// <summary>What the kept picture was drawn for; any change means drawing it again.</summary>
    public readonly record struct Surface(int Width, int Height, RectF Viewport, Rgba Clear);

    /// <summary>
    /// The commands must cover this many screens (by the area of what they draw) before they are kept:
    /// the copy itself costs about one screen, so a few small pictures are better drawn as they are.
    /// </summary>
    public const float ScreensWorthKeeping = 1.25f;

    /// <summary>A longer unchanged lead is taken in once it has lasted this many frames.</summary>
    public const int FramesBeforeGrowing = 10;

    private readonly UnchangedLead _lead = new();
    private Surface _surface;
    private int _longerFor;

    /// <summary>The number of first commands the kept picture stands for; zero when none is kept.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Looks at the frame about to be drawn. Gives the number of first commands the backend must draw
    /// into the kept picture now (zero when the kept one still holds, or none is kept); after it,
    /// <see cref="Count"/> says how many first commands the kept picture stands for, which the frame
    /// does not draw again.
    /// </summary>
    public int Next(IReadOnlyList<DrawCommand> frame, Surface surface)
    {
        var same = _lead.Next(frame);
        if (Count > 0 && (same < Count || surface != _surface)) Count = 0;
        _longerFor = same > Count ? _longerFor + 1 : 0;
        if (same == 0 || (Count > 0 && _longerFor < FramesBeforeGrowing) || !WorthKeeping(frame, same)) return 0;
        Count = same;
        _surface = surface;
        _longerFor = 0;
        return same;
    }

    /// <summary>The kept picture could not be drawn: the frames are drawn in full until it can.</summary>
    public void Lost() => Count = 0;

    /// <summary>True when the first commands draw enough area that one copy of the screen is cheaper.</summary>
    public static bool WorthKeeping(IReadOnlyList<DrawCommand> frame, int count)
    {
        float area = 0;
        for (var i = 0; i < count; i++)
        {
            if (ScreenCulling.Bounds(frame[i]) is { } b)
                area += MathF.Min(b.W, Screen.BaseWidth) * MathF.Min(b.H, Screen.BaseHeight);
        }
        return area >= ScreensWorthKeeping * Screen.BaseWidth * Screen.BaseHeight;
    }
}
