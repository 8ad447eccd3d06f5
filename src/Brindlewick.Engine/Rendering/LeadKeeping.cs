namespace Brindlewick.Engine;

/// <summary>
/// Decides when a backend keeps a picture of a frame's first commands (a backdrop and what stands still
/// on it) to copy into the following frames instead of drawing those commands again: once they have
/// drawn the same in two frames running and cover enough of the screen to be worth a copy. When a few of
/// them change in a small part of the screen (a mouth, a counter) the picture is mended there; when the
/// ones that change lie at its end (fruit that throbs for a few frames now and then), it is set aside for
/// when they are back and a picture of the part before them is kept meanwhile; when more changes, or the
/// window does, it is drawn again. A longer lead that has stayed the same for a while is drawn on top of
/// it and taken in.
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

    /// <summary>
    /// The largest share of the base screen a mend may cover: beyond it the commands under it cost
    /// nearly what drawing the whole picture again does.
    /// </summary>
    public const float LargestMend = 0.25f;

    /// <summary>
    /// Changes in more places than this are mended as one rectangle around them all, so the kept
    /// commands are not looked through for each of very many.
    /// </summary>
    public const int MostMends = 64;

    /// <summary>
    /// A part of the window (whole window pixels, within the base screen) where the kept picture is
    /// mended: cleared to the clear colour and drawn again with the <paramref name="Draws"/> kept
    /// commands listed in <see cref="MendDraws"/> from <paramref name="FirstDraw"/> on, in order.
    /// </summary>
    public readonly record struct Mend(int X, int Y, int W, int H, int FirstDraw, int Draws)
    {
        internal int Right => X + W;
        internal int Bottom => Y + H;
        internal long Area => (long)W * H;
    }

    private readonly UnchangedLead _lead = new();
    private readonly List<Mend> _mends = new();
    private readonly List<int> _mendDraws = new();
    private Surface _surface;
    private int _longerFor;

    /// <summary>The number of first commands the kept picture stands for; zero when none is kept.</summary>
    public int Count { get; private set; }

    /// <summary>The parts of the window where the kept picture must be mended this frame, in any order.</summary>
    public IReadOnlyList<Mend> Mends => _mends;

    /// <summary>The kept commands that may draw into each of <see cref="Mends"/>, in order.</summary>
    public IReadOnlyList<int> MendDraws => _mendDraws;

    /// <summary>
    /// The first of the commands taken in this frame, which are drawn on top of the (mended) kept
    /// picture; equal to <see cref="Count"/> when none is.
    /// </summary>
    public int TakenFrom { get; private set; }

    /// <summary>
    /// True when the backend must first swap the kept picture with the one set aside: the one set aside
    /// is kept again (or the kept one is set aside and the other drawn anew).
    /// </summary>
    public bool Swapped { get; private set; }

    /// <summary>The number of first commands the picture set aside stands for; zero when none is.</summary>
    public int AsideCount { get; private set; }

    // What each picture shows: the kept one's first commands and the one set aside's.
    private UnchangedLead _looks = new();
    private UnchangedLead _asideLooks = new();
    private Surface _asideSurface;

    /// <summary>
    /// Looks at the frame about to be drawn. Gives the number of first commands the backend must draw
    /// into the kept picture anew (after swapping it, when <see cref="Swapped"/>; zero when the kept one
    /// still holds, is mended or taken further, or none is kept); after it, <see cref="Count"/> says how
    /// many first commands the kept picture stands for, which the frame does not draw again.
    /// </summary>
    public int Next(IReadOnlyList<DrawCommand> frame, Surface surface)
    {
        var kept = Count;
        var same = _lead.Next(frame, kept);
        _mends.Clear();
        _mendDraws.Clear();
        Swapped = false;
        _redraw = 0;
        // The picture set aside shows this frame's first commands again (the fruit has done throbbing):
        // it is kept again as it is.
        if (AsideCount > kept && surface == _asideSurface && _asideLooks.Holds(frame, AsideCount))
        {
            SwapAside();
            _longerFor = 0;
            TakenFrom = Count;
            return 0;
        }
        if (kept > 0 && (surface != _surface || (same < kept && !FindMend(frame, surface, same)))) Count = 0;
        if (Count > 0 && (Count < kept || Swapped))
        {
            // Shrunk or swapped: what follows it changed this very frame.
            _longerFor = 0;
            TakenFrom = Count;
            _looks.Remember(frame, Count);
            if (_redraw > 0) _surface = surface;
            return _redraw;
        }
        if (Count > 0)
        {
            var longer = _lead.SameAfterWatched;
            _longerFor = longer > 0 ? _longerFor + 1 : 0;
            TakenFrom = Count;
            if (_longerFor >= FramesBeforeGrowing)
            {
                Count += longer;
                _longerFor = 0;
            }
            if (_mends.Count > 0 || TakenFrom < Count) _looks.Remember(frame, Count);
            return 0;
        }
        _longerFor = 0;
        TakenFrom = 0;
        if (same == 0 || !WorthKeeping(frame, same)) return 0;
        Count = same;
        TakenFrom = same;
        _surface = surface;
        _looks.Remember(frame, Count);
        return same;
    }

    // The first commands to draw anew into the picture swapped in.
    private int _redraw;

    private void SwapAside()
    {
        (Count, AsideCount) = (AsideCount, Count);
        (_surface, _asideSurface) = (_asideSurface, _surface);
        (_looks, _asideLooks) = (_asideLooks, _looks);
        Swapped = true;
    }

    /// <summary>The kept picture could not be drawn: the frames are drawn in full until it can.</summary>
    public void Lost()
    {
        Count = 0;
        AsideCount = 0;
    }

    /// <summary>
    /// Finds how to bring the kept picture to this frame when some of its commands changed, and what to
    /// draw where. When everything from the first change on lies in a small part of the screen, the
    /// picture stops standing for those commands (they are drawn with the frame, as fruit that throbs
    /// for a few frames is, until they stay still again): the first time it is set aside whole, for when
    /// they draw as before again, and the part before them drawn anew; when the picture set aside stands
    /// for that part, it is swapped in; else the picture is mended there without them. Otherwise, when
    /// what changed lies in a small part, the picture is mended there. False when none of these can be
    /// (a change that cannot be bounded, the commands moved places) or is worth it.
    /// </summary>
    private bool FindMend(IReadOnlyList<DrawCommand> frame, Surface surface, int firstChange)
    {
        if (_lead.Changes is not { } changes) return false;
        if (ShrinkAreas(frame, changes, firstChange) && Mended(frame, surface, firstChange))
        {
            if (AsideCount > 0 && AsideCount <= firstChange && _asideSurface == surface && _asideLooks.Holds(frame, AsideCount))
            {
                _mends.Clear();
                _mendDraws.Clear();
                SwapAside();
                return true;
            }
            if (AsideCount == 0 && WorthKeeping(frame, firstChange))
            {
                _mends.Clear();
                _mendDraws.Clear();
                SwapAside();
                Count = firstChange;
                _redraw = firstChange;
                return true;
            }
            Count = firstChange;
            return true;
        }
        _mends.Clear();
        _mendDraws.Clear();
        foreach (var change in changes) AddArea(change.Area, surface.Viewport);
        return Mended(frame, surface, Count);
    }

    /// <summary>Adds the areas of every kept command from the first change on, as they were and are; false when one cannot be bounded.</summary>
    private bool ShrinkAreas(IReadOnlyList<DrawCommand> frame, IReadOnlyList<UnchangedLead.Change> changes, int firstChange)
    {
        _mends.Clear();
        var next = 0;
        for (var i = firstChange; i < Count; i++)
        {
            while (next < changes.Count && changes[next].At < i) next++;
            RectF area;
            if (next < changes.Count && changes[next].At == i) area = changes[next].Area;
            else if (UnchangedLead.Reach(frame[i]) is { } r) area = r;
            else return false;
            AddArea(area, _surface.Viewport);
        }
        return true;
    }

    /// <summary>
    /// Sees whether the parts gathered are few and small enough to mend, and lists for each the commands
    /// below <paramref name="until"/> that may draw into it; false, with nothing to mend, when not.
    /// </summary>
    private bool Mended(IReadOnlyList<DrawCommand> frame, Surface surface, int until)
    {
        var vp = surface.Viewport;
        if (_mends.Count > MostMends)
        {
            var all = _mends[0];
            foreach (var m in _mends) all = Union(all, m);
            _mends.Clear();
            _mends.Add(all);
        }
        long covered = 0;
        foreach (var m in _mends) covered += m.Area;
        var screen = InWindow(vp);
        if (covered > LargestMend * (screen.X1 - screen.X0) * (screen.Y1 - screen.Y0))
        {
            _mends.Clear();
            return false;
        }
        for (var k = 0; k < _mends.Count; k++)
        {
            var m = _mends[k];
            var first = _mendDraws.Count;
            for (var i = 0; i < until; i++)
            {
                if (UnchangedLead.Reach(frame[i]) is { } r)
                {
                    var (a0, b0, a1, b1) = ToWindow(r, vp);
                    if (a1 <= m.X || a0 >= m.Right || b1 <= m.Y || b0 >= m.Bottom) continue;
                }
                _mendDraws.Add(i);
            }
            _mends[k] = m with { FirstDraw = first, Draws = _mendDraws.Count - first };
        }
        return true;
    }

    /// <summary>The base screen in whole window pixels.</summary>
    private static (int X0, int Y0, int X1, int Y1) InWindow(RectF vp) =>
        ((int)MathF.Round(vp.X), (int)MathF.Round(vp.Y), (int)MathF.Round(vp.Right), (int)MathF.Round(vp.Bottom));

    /// <summary>Adds the window pixels of a rectangle of base pixels to the parts to mend; nothing when it lies wholly beyond the base screen, where nothing shows.</summary>
    private void AddArea(RectF area, RectF vp)
    {
        var screen = InWindow(vp);
        var (x0, y0, x1, y1) = ToWindow(area, vp);
        x0 = Math.Max(x0, screen.X0);
        y0 = Math.Max(y0, screen.Y0);
        x1 = Math.Min(x1, screen.X1);
        y1 = Math.Min(y1, screen.Y1);
        if (x1 > x0 && y1 > y0) AddMend(new Mend(x0, y0, x1 - x0, y1 - y0, 0, 0));
    }

    /// <summary>
    /// Each part mended begins batches of its own and draws every command under it again, which costs
    /// about what filling this many window pixels does: parts are joined when one rectangle around both
    /// covers no more than that beyond the two (a tree's cluster of fruit is mended as one).
    /// </summary>
    public const int JoinSlack = 64 * 64;

    /// <summary>Adds a part to mend, joined with any part close enough (see <see cref="JoinSlack"/>).</summary>
    private void AddMend(Mend m)
    {
        for (var k = 0; k < _mends.Count; k++)
        {
            var joined = Union(m, _mends[k]);
            if (joined.Area > m.Area + _mends[k].Area + JoinSlack) continue;
            _mends.RemoveAt(k);
            m = joined;
            k = -1;
        }
        _mends.Add(m);
    }

    private static Mend Union(Mend a, Mend b)
    {
        int x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return new Mend(x0, y0, Math.Max(a.Right, b.Right) - x0, Math.Max(a.Bottom, b.Bottom) - y0, 0, 0);
    }

    /// <summary>
    /// A rectangle of base pixels as whole window pixels, rounded outward and a pixel wider on every
    /// side, for filtering that reaches a neighbour; held to a little around the viewport, so a command
    /// far off the screen still gives numbers that fit.
    /// </summary>
    private static (int X0, int Y0, int X1, int Y1) ToWindow(RectF r, RectF viewport)
    {
        var scale = viewport.W / Screen.BaseWidth;
        float X(float x) => Math.Clamp(x * scale + viewport.X, viewport.X - 2, viewport.Right + 2);
        float Y(float y) => Math.Clamp(y * scale + viewport.Y, viewport.Y - 2, viewport.Bottom + 2);
        return ((int)MathF.Floor(X(r.X)) - 1, (int)MathF.Floor(Y(r.Y)) - 1, (int)MathF.Ceiling(X(r.Right)) + 1, (int)MathF.Ceiling(Y(r.Bottom)) + 1);
    }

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
