using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// The kept layer's decisions, apart from its drawing (see <see cref="KeptLayer"/>): for each still run
/// of a frame, whether its kept picture is laid in, made now, or the run drawn as it is; which picture
/// goes to make room; that the base picture is mended where little of it changed, instead of drawn anew;
/// and that every picture goes when the window changes. It holds what each kept picture stands for, never
/// the picture itself, so it is told how each making went.
/// </summary>
internal sealed class KeptPlanner
{
    /// <summary>What the pictures were drawn for; any change means drawing them again.</summary>
    public readonly record struct Surface(int Width, int Height, RectF Viewport, Rgba Clear);

    /// <summary>At most this many pictures are kept, those laid in this frame and those set aside.</summary>
    public const int MostPictures = 8;

    /// <summary>Keys of runs not worth a picture are held to this many: those of runs long gone would pile up over an evening's play.</summary>
    public const int MostNotWorth = 4096;

    public enum Choice
    {
        /// <summary>Drawn as it is this frame.</summary>
        Draw,
        /// <summary>Its kept picture laid in.</summary>
        Reuse,
        /// <summary>
        /// Its picture made now, or made further when it was begun in a frame before, and laid in once
        /// <see cref="Made"/> is told it was kept.
        /// </summary>
        Make,
        /// <summary>
        /// A base run whose picture is the kept base picture <see cref="Step.From"/> mended: each of
        /// <see cref="Mends"/> cleared and drawn again, then the run's commands from <see cref="MendAppend"/>
        /// on drawn over it; laid in from then on.
        /// </summary>
        Mend,
    }

    /// <summary>
    /// What to do with a run: <paramref name="Drop"/> when the picture kept under its key stands for
    /// something else and goes first; <paramref name="Evict"/> the key of the picture that goes to make room;
    /// <paramref name="From"/> the key of the base picture mended, which is kept under the run's key after.
    /// </summary>
    public readonly record struct Step(Choice Choice, bool Drop = false, int? Evict = null, int? From = null);

    /// <summary>
    /// See-through pictures made in one frame draw at most this share of the base screen, but for the
    /// first: a creature that sets off amid a still crowd splits it into several runs at once, and making
    /// every one in the same frame (each drawn and read back) made that frame three to five times as long.
    /// The others are drawn as they are, and made in the frames after.
    /// </summary>
    public const float MostMadeAFrame = 0.25f;

    /// <summary>
    /// The base picture is mended only where what changed covers no more than this share of the base
    /// screen: beyond it, the commands drawn again under the parts cost about what drawing it anew does.
    /// </summary>
    public const float LargestMend = 0.25f;

    /// <summary>Changes in more places than this are mended as one rectangle around them all.</summary>
    public const int MostMends = 64;

    /// <summary>
    /// Each part mended begins a batch of its own and draws every command under it again, about what
    /// filling this many window pixels costs: two parts are joined when one rectangle around both covers
    /// no more than that beyond the two (a creature and its shadow are mended as one).
    /// </summary>
    public const int JoinSlack = 64 * 64;

    /// <summary>
    /// A part of the window (whole pixels, within the base screen) where the base picture is mended:
    /// cleared to the clear colour and drawn again with the run's commands listed in <see cref="MendDraws"/>
    /// from <paramref name="FirstDraw"/> on (their places in the run), in order.
    /// </summary>
    public readonly record struct MendPart(int X, int Y, int W, int H, int FirstDraw = 0, int Draws = 0)
    {
        public int Right => X + W;
        public int Bottom => Y + H;
        public long Area => (long)W * H;
    }

    /// <summary>How making a picture went.</summary>
    public enum Outcome
    {
        Kept,
        /// <summary>Laying it in would fill about as much as its commands: not made again while the window stays.</summary>
        NotWorth,
        /// <summary>No picture could be had; tried again later.</summary>
        Failed,
        /// <summary>Begun, and made further in the frames after while the run stands (drawn as it is till then).</summary>
        Begun,
    }

    /// <summary>
    /// A run that begins with the commands of a kept picture, and whose other commands draw less than
    /// <see cref="StillRuns.SmallestShare"/> of the base screen (cheap to draw as they are), waits this many
    /// frames before a picture of its own is made: a figure after a still panel that changes every few frames
    /// and stands a few between (the purse beside the open shop, as the creatures earn) would otherwise have
    /// the whole run drawn into a new picture and read back each time it stood, a frame two to four times as
    /// long every ten frames or so.
    /// </summary>
    public const int FramesBeforeGrown = 30;

    /// <summary>
    /// A see-through run that fills more than a frame's share of making (<see cref="MostMadeAFrame"/>) is begun
    /// only once it has stood this many frames: its picture is made over several frames, band by band. Among
    /// creatures that walk, stop and set off again, the runs between them stand a few frames at a time, and
    /// pictures of them begun after two frames were mostly let go before their last band, every band drawn for
    /// nothing over drawing the run as it is; with a renderer of many threads each band cost more in handing
    /// over than in filling. A speech balloon or a small panel, made in one frame, is begun at once.
    /// </summary>
    public const int FramesBeforeSeeThrough = 16;

    private sealed class Entry
    {
        // What its commands drew: the first Count looks; the array is kept from picture to picture.
        private StillRuns.Look[] _looks = Array.Empty<StillRuns.Look>();
        // Where each of them may draw, for mending the base picture; none for any other.
        private RectF?[] _reach = Array.Empty<RectF?>();
        public bool Reached { get; private set; }
        // The commands of a held base the picture leaves out, drawn by the frame over it: a creature walking
        // where nothing of the picture after it lies over it. A picture with any stands for no run.
        public readonly List<int> Lifted = new();
        public int Count { get; private set; }
        // The base pixels its commands draw, overlaps counted each time.
        public float Area { get; private set; }
        public bool Base { get; private set; }
        // Begun but not made yet: never laid in.
        public bool Making;
        public long Used;

        public ReadOnlySpan<StillRuns.Look> Looks => _looks.AsSpan(0, Count);

        public ReadOnlySpan<RectF?> Reach => _reach.AsSpan(0, Reached ? Count : 0);

        /// <summary>
        /// Takes the run's looks, and where its commands reach when given, in arrays grown to the next power of
        /// two: with room for every command of the frame (some 1,800 in the crowded greenhouse) each new entry
        /// was as large as the frame, and pictures are begun and let go in every busy frame.
        /// </summary>
        public void Show(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, ReadOnlySpan<RectF?> reach, long used)
        {
            if (_looks.Length < looks.Length) _looks = new StillRuns.Look[BitOperations.RoundUpToPowerOf2((uint)looks.Length)];
            looks.CopyTo(_looks);
            Reached = reach.Length == looks.Length;
            Lifted.Clear();
            if (Reached)
            {
                if (_reach.Length < reach.Length) _reach = new RectF?[BitOperations.RoundUpToPowerOf2((uint)reach.Length)];
                reach.CopyTo(_reach);
            }
            (Count, Area, Base, Used, Making) = (looks.Length, run.Area, run.Base, used, false);
        }
    }

    // Entries let go, for the next pictures made: a run's looks are copied into the one taken, so that making
    // a picture (every few frames in a busy greenhouse) allocates nothing once the greenhouse has played a while.
    private readonly Stack<Entry> _free = new();

    private readonly Dictionary<int, Entry> _kept = new();
    private readonly HashSet<int> _notWorth = new();
    private Surface _surface;
    private long _frame;
    // The base pixels the see-through pictures made this frame draw.
    private float _made;
    // The key of the picture laid in at each command of this frame that starts a kept run, and the run's length.
    private (int Key, int Count)[] _at = Array.Empty<(int, int)>();
    private readonly List<int> _starts = new();
    private readonly List<MendPart> _mends = new();
    private readonly List<int> _mendDraws = new();
    // Where the commands of the base run planned last reach (held or not); null when not asked.
    private RectF?[]? _runReach;
    // Where the first commands of the frame reach, for the base run planned or held.
    private RectF?[] _holdReach = Array.Empty<RectF?>();

    /// <summary>The parts of the window where the base picture is mended, for a <see cref="Choice.Mend"/>.</summary>
    public IReadOnlyList<MendPart> Mends => _mends;

    /// <summary>The places in the run of the commands drawn again in each of <see cref="Mends"/>, in order.</summary>
    public IReadOnlyList<int> MendDraws => _mendDraws;

    /// <summary>For a <see cref="Choice.Mend"/>, the run's commands from this place on are drawn over the mended picture.</summary>
    public int MendAppend { get; private set; }

    /// <summary>How many first commands the base picture stands for this frame; zero when it is not kept.</summary>
    public int BaseCount { get; private set; }

    /// <summary>The key of the base picture, when it is laid in this frame.</summary>
    public int? BaseKey { get; private set; }

    /// <summary>How many kept pictures this frame lays in.</summary>
    public int Laid => _starts.Count;

    /// <summary>How many pictures are kept.</summary>
    public int Kept => _kept.Count;

    /// <summary>
    /// Starts a frame of <paramref name="commands"/> commands drawn on <paramref name="surface"/>; true
    /// when every picture must go, as the window changed.
    /// </summary>
    public bool Begin(Surface surface, int commands)
    {
        Clear();
        _frame++;
        _made = 0;
        var changed = surface != _surface;
        if (changed)
        {
            foreach (var k in _kept.Values) Free(k);
            _kept.Clear();
            _notWorth.Clear();
        }
        _surface = surface;
        if (_at.Length < commands) _at = new (int, int)[Math.Max(commands, _at.Length * 2)];
        return changed;
    }

    /// <summary>Nothing kept is laid in this frame (the pictures stay for later frames).</summary>
    public void Clear()
    {
        foreach (var s in _starts) _at[s] = default;
        _starts.Clear();
        (BaseCount, BaseKey, _laidLifted) = (0, null, NoneLifted);
    }

    /// <summary>
    /// What to do with the next run of the frame, whose commands have <paramref name="looks"/>. Given
    /// <paramref name="reachAt"/> (where a command of the frame may draw), a base run is mended from the
    /// kept base picture where little changed.
    /// </summary>
    public Step Next(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, Func<int, RectF?>? reachAt = null)
    {
        _runReach = null;
        // Within the base picture held this frame.
        if (run.Start < BaseCount) return new Step(Choice.Draw);
        // One picture stands for one run of a frame.
        if (_kept.TryGetValue(run.Key, out var k) && k.Base == run.Base && k.Lifted.Count == 0 && looks.SequenceEqual(k.Looks) && k.Used != _frame)
        {
            k.Used = _frame;
            if (k.Making) return new Step(Choice.Make);
            Lay(run.Start, run.Key, k);
            return new Step(Choice.Reuse);
        }
        // A run that is a kept one and a little more at its end (a figure beside a still panel that stops for
        // a moment between changes) lays that one in and draws the rest until it has stood a while.
        if (run.Frames < FramesBeforeGrown && Lead(run, looks) is (var leadKey, { } lead))
        {
            lead.Used = _frame;
            Lay(run.Start, leadKey, lead);
            return new Step(Choice.Reuse);
        }
        if (run.Frames < StillRuns.FramesBeforeKeeping || _notWorth.Contains(run.Key)) return new Step(Choice.Draw);
        if (run.Base && reachAt != null)
        {
            // A creature come to rest or set off changes the base in its own place: that place is mended,
            // where drawing the base anew fills the screen about twice over.
            if (_holdReach.Length < run.Count) _holdReach = new RectF?[Math.Max(run.Count, _at.Length)];
            for (var i = 0; i < run.Count; i++) _holdReach[i] = reachAt(run.Start + i);
            _runReach = _holdReach;
            if (MendFrom(looks, _holdReach.AsSpan(0, run.Count)) is { } from)
                return new Step(Choice.Mend, from != run.Key && Remove(run.Key), From: from);
        }
        if (!run.Base)
        {
            const float share = MostMadeAFrame * Screen.BaseWidth * Screen.BaseHeight;
            if (run.Frames < FramesBeforeSeeThrough && run.Area > share) return new Step(Choice.Draw);
            if (_made > 0 && _made + run.Area > share) return new Step(Choice.Draw);
            _made += run.Area;
        }
        var drop = Remove(run.Key);
        if (_kept.Count < MostPictures) return new Step(Choice.Make, drop);
        // The picture used longest ago goes for good; none when every one is laid in this frame.
        var (oldest, key) = (long.MaxValue, 0);
        foreach (var (kk, kept) in _kept)
            if (kept.Used < oldest && kept.Used != _frame) (oldest, key) = (kept.Used, kk);
        if (oldest == long.MaxValue) return new Step(Choice.Draw, drop);
        Remove(key);
        return new Step(Choice.Make, drop, key);
    }

    /// <summary>The longest kept picture, not laid in yet this frame, whose commands begin the run and leave little after them.</summary>
    private (int Key, Entry? Entry) Lead(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks)
    {
        const float little = StillRuns.SmallestShare * Screen.BaseWidth * Screen.BaseHeight;
        (int Key, Entry? Entry) best = (0, null);
        foreach (var (key, k) in _kept)
            if (k.Used != _frame && !k.Making && k.Base == run.Base && k.Lifted.Count == 0 && k.Count < run.Count && k.Count > (best.Entry?.Count ?? 0)
                && run.Area - k.Area < little && looks.StartsWith(k.Looks))
                best = (key, k);
        return best;
    }

    /// <summary>
    /// Before the frame's runs: whether the base picture laid in last frame goes on standing for the frame's
    /// first commands, as it did, mended where some of them changed (a creature walking across the floor)
    /// and grown by a still run that goes on past its end. So a creature that sets off leaves the base as
    /// it is, but for its own place, and what lies after it in the list stays in the base picture instead
    /// of being drawn, or made into pictures of their own, anew. <paramref name="reachAt"/> tells where a
    /// command of the frame may draw. Null when it does not hold: a change that cannot be bounded or
    /// covers too much, or no base picture laid in last frame; the runs are then planned as they come. A
    /// <see cref="Choice.Mend"/> from the picture it was (mended as <see cref="Mends"/>, <see cref="MendAppend"/>
    /// and <see cref="HeldCount"/> say, and told to <see cref="Held"/>), or a <see cref="Choice.Reuse"/>
    /// when nothing changed or another kept picture shows just this. Runs within it are then drawn from it.
    /// </summary>
    public Step? Hold(IReadOnlyList<StillRuns.Run> runs, ReadOnlySpan<StillRuns.Look> looks, Func<int, RectF?> reachAt)
    {
        (HeldCount, _runReach) = (0, null);
        _mends.Clear();
        _mendDraws.Clear();
        (int Key, Entry? Entry) last = (0, null);
        foreach (var (kk, k) in _kept)
            if (k.Base && k.Reached && k.Used == _frame - 1) last = (kk, k);
        if (last.Entry is not { } b || looks.Length < b.Count) return null;
        var (n, count) = (b.Count, b.Count);
        foreach (var run in runs)
            if (run.Start < n && run.Start + run.Count > n)
            {
                if (run.Frames >= StillRuns.FramesBeforeKeeping) count = run.Start + run.Count;
                break;
            }
        if (_holdReach.Length < count) _holdReach = new RectF?[Math.Max(count, _at.Length)];
        var was = b.Looks;
        var wasReach = b.Reach;
        if (_changedAt.Length < count) (_changedAt, _liftedAt) = (new bool[_holdReach.Length], new bool[_holdReach.Length]);
        Array.Clear(_liftedAt, 0, count);
        foreach (var i in b.Lifted) _liftedAt[i] = true;
        for (var i = 0; i < n; i++)
        {
            _changedAt[i] = !looks[i].Equals(was[i]);
            _holdReach[i] = _changedAt[i] ? reachAt(i) : wasReach[i];
        }
        for (var i = n; i < count; i++) (_holdReach[i], _changedAt[i]) = (reachAt(i), false);
        // From the last command back, so that what lies after a command is settled before it is looked at:
        // one that changed, or was lifted, is lifted out when nothing of the picture after it reaches where
        // it draws (the frame draws it over the picture, the same pixels for no mending), else mended in place.
        var changed = false;
        for (var i = n - 1; i >= 0; i--)
        {
            var lifted = _liftedAt[i];
            if (!_changedAt[i] && !lifted) continue;
            var free = _holdReach[i] is { } r && !ReachedAfter(r, i, count);
            if (free && lifted) continue;
            changed = true;
            _liftedAt[i] = free;
            var bounded = free ? AddArea(wasReach[i]) : lifted ? AddArea(_holdReach[i]) : AddArea(wasReach[i]) && AddArea(_holdReach[i]);
            if (!bounded)
            {
                _mends.Clear();
                return null;
            }
        }
        _liftedCount = 0;
        for (var i = 0; i < n; i++)
            if (_liftedAt[i]) _liftedCount++;
        // The parts are drawn again with the picture's own commands; what it grows by is drawn over them after.
        if (_mends.Count > 0 && !Listed(_holdReach.AsSpan(0, n), _liftedAt)) return null;
        var held = looks[..count];
        var key = StillRuns.KeyOf(held, true);
        // Nothing to draw: a lifted command that moved is drawn by the frame where it is now.
        if (!changed && count == n)
        {
            b.Used = _frame;
            Lay(0, last.Key, b);
            return new Step(Choice.Reuse);
        }
        // The picture kept for just these commands (the fruit done throbbing) is laid in as it is.
        if (key != last.Key && _liftedCount == 0 && _kept.TryGetValue(key, out var same) && same.Base && same.Lifted.Count == 0 && same.Looks.SequenceEqual(held))
        {
            same.Used = _frame;
            Lay(0, key, same);
            _mends.Clear();
            return new Step(Choice.Reuse);
        }
        (MendAppend, HeldCount, HeldKey, _runReach) = (n, count, key, _holdReach);
        return new Step(Choice.Mend, key != last.Key && Remove(key), From: last.Key);
    }

    /// <summary>True when a command of the picture or grown into it after <paramref name="i"/>, and not lifted, may draw where <paramref name="r"/> reaches.</summary>
    private bool ReachedAfter(RectF r, int i, int count)
    {
        var (x0, y0, x1, y1) = ToWindow(r, _surface.Viewport);
        for (var j = i + 1; j < count; j++)
        {
            if (_liftedAt[j]) continue;
            if (_holdReach[j] is not { } o) return true;
            var (a0, b0, a1, b1) = ToWindow(o, _surface.Viewport);
            if (a0 < x1 && x0 < a1 && b0 < y1 && y0 < b1) return true;
        }
        return false;
    }

    /// <summary>The commands the base picture laid in this frame leaves for the frame to draw over it, in order.</summary>
    public IReadOnlyList<int> Lifted => _laidLifted;

    private static readonly List<int> NoneLifted = new();
    private List<int> _laidLifted = NoneLifted;
    private bool[] _changedAt = Array.Empty<bool>(), _liftedAt = Array.Empty<bool>();
    private int _liftedCount;

    /// <summary>How many first commands the base picture held this frame stands for, for a <see cref="Choice.Mend"/> from <see cref="Hold"/>.</summary>
    public int HeldCount { get; private set; }

    /// <summary>The key the base picture held this frame is kept under from now on.</summary>
    public int HeldKey { get; private set; }

    /// <summary>The picture kept under the key could not be mended: it is gone.</summary>
    public void Lost(int key) => Remove(key);

    /// <summary>The base picture was mended as <see cref="Hold"/> said: it stands for the frame's first commands from now on.</summary>
    public void Held(ReadOnlySpan<StillRuns.Look> looks, int from)
    {
        if (!_kept.Remove(from, out var k)) return;
        k.Show(new StillRuns.Run(0, HeldCount, HeldKey, true, 0, k.Area), looks[..HeldCount], _holdReach.AsSpan(0, HeldCount), _frame);
        for (var i = 0; i < HeldCount; i++)
            if (_liftedAt[i]) k.Lifted.Add(i);
        _kept[HeldKey] = k;
        Lay(0, HeldKey, k);
    }

    /// <summary>
    /// The kept base picture to mend into the run's, with <see cref="Mends"/> and <see cref="MendAppend"/>
    /// set: the one laid in last, when every change between the two can be bounded and covers little.
    /// </summary>
    private int? MendFrom(ReadOnlySpan<StillRuns.Look> looks, ReadOnlySpan<RectF?> reach)
    {
        _mends.Clear();
        _mendDraws.Clear();
        (int Key, Entry? Entry) from = (0, null);
        foreach (var (key, k) in _kept)
            if (k.Base && k.Reached && k.Lifted.Count == 0 && k.Used != _frame && k.Used >= (from.Entry?.Used ?? long.MinValue))
                from = (key, k);
        if (from.Entry is not { } old) return null;
        var was = old.Looks;
        var wasReach = old.Reach;
        var same = 0;
        while (same < was.Length && same < looks.Length && was[same].Equals(looks[same])) same++;
        // The run is the picture's commands and more after them: those are drawn over it as they are.
        if (same == was.Length)
        {
            MendAppend = same;
            return from.Key;
        }
        // Commands alike at the end of both are left as they are too.
        var tail = 0;
        while (tail < was.Length - same && tail < looks.Length - same && was[^(tail + 1)].Equals(looks[^(tail + 1)])) tail++;
        for (var i = same; i < was.Length - tail; i++)
            if (!AddArea(wasReach[i])) return null;
        for (var i = same; i < looks.Length - tail; i++)
            if (!AddArea(reach[i])) return null;
        if (!Listed(reach)) return null;
        MendAppend = looks.Length;
        return from.Key;
    }

    /// <summary>
    /// Sees that the parts gathered are few and small enough to mend and lists for each the commands that
    /// may draw into it, of those whose reach is given; false, with nothing to mend, when they are not.
    /// </summary>
    private bool Listed(ReadOnlySpan<RectF?> reach, bool[]? leftOut = null)
    {
        if (_mends.Count > MostMends)
        {
            var all = _mends[0];
            foreach (var m in _mends) all = Union(all, m);
            _mends.Clear();
            _mends.Add(all);
        }
        var (x0, y0, x1, y1) = InWindow(_surface.Viewport);
        long covered = 0;
        foreach (var m in _mends) covered += m.Area;
        if (covered > LargestMend * (x1 - x0) * (y1 - y0))
        {
            _mends.Clear();
            return false;
        }
        for (var p = 0; p < _mends.Count; p++)
        {
            var m = _mends[p];
            var first = _mendDraws.Count;
            for (var i = 0; i < reach.Length; i++)
            {
                if (leftOut != null && leftOut[i]) continue;
                if (reach[i] is { } r)
                {
                    var (a0, b0, a1, b1) = ToWindow(r, _surface.Viewport);
                    if (a1 <= m.X || a0 >= m.Right || b1 <= m.Y || b0 >= m.Bottom) continue;
                }
                _mendDraws.Add(i);
            }
            _mends[p] = m with { FirstDraw = first, Draws = _mendDraws.Count - first };
        }
        return true;
    }

    /// <summary>Adds the window pixels where a command drew or draws to the parts to mend; false when that cannot be told.</summary>
    private bool AddArea(RectF? reach)
    {
        if (reach is not { } r) return false;
        var screen = InWindow(_surface.Viewport);
        var (x0, y0, x1, y1) = ToWindow(r, _surface.Viewport);
        (x0, y0, x1, y1) = (Math.Max(x0, screen.X0), Math.Max(y0, screen.Y0), Math.Min(x1, screen.X1), Math.Min(y1, screen.Y1));
        // Wholly off the base screen, where nothing shows.
        if (x1 <= x0 || y1 <= y0) return true;
        var add = new MendPart(x0, y0, x1 - x0, y1 - y0);
        for (var p = 0; p < _mends.Count; p++)
        {
            var joined = Union(add, _mends[p]);
            if (joined.Area > add.Area + _mends[p].Area + JoinSlack) continue;
            _mends.RemoveAt(p);
            add = joined;
            p = -1;
        }
        _mends.Add(add);
        return true;
    }

    private static MendPart Union(MendPart a, MendPart b)
    {
        int x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return new MendPart(x0, y0, Math.Max(a.Right, b.Right) - x0, Math.Max(a.Bottom, b.Bottom) - y0);
    }

    /// <summary>The base screen in whole window pixels.</summary>
    internal static (int X0, int Y0, int X1, int Y1) InWindow(RectF vp) =>
        ((int)MathF.Round(vp.X), (int)MathF.Round(vp.Y), (int)MathF.Round(vp.Right), (int)MathF.Round(vp.Bottom));

    /// <summary>
    /// A rectangle of base pixels as whole window pixels, rounded outward and a pixel wider on every side for
    /// filtering that reaches a neighbour; held to a little around the viewport, so that a command far off
    /// the screen still gives numbers that fit.
    /// </summary>
    internal static (int X0, int Y0, int X1, int Y1) ToWindow(RectF r, RectF vp)
    {
        var scale = vp.W / Screen.BaseWidth;
        float X(float x) => Math.Clamp(x * scale + vp.X, vp.X - 2, vp.Right + 2);
        float Y(float y) => Math.Clamp(y * scale + vp.Y, vp.Y - 2, vp.Bottom + 2);
        return ((int)MathF.Floor(X(r.X)) - 1, (int)MathF.Floor(Y(r.Y)) - 1, (int)MathF.Ceiling(X(r.Right)) + 1, (int)MathF.Ceiling(Y(r.Bottom)) + 1);
    }

    /// <summary>The base picture was mended as <see cref="Next"/> said: it stands for the run from now on.</summary>
    public void Mended(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, int from)
    {
        if (!_kept.Remove(from, out var k)) return;
        k.Show(run, looks, _runReach.AsSpan(0, run.Count), _frame);
        _kept[run.Key] = k;
        Lay(run.Start, run.Key, k);
    }

    /// <summary>
    /// How making the picture of <paramref name="run"/>, told to by <see cref="Next"/>, went. A base
    /// picture keeps where its commands reach, as Next was told, for mending it later.
    /// </summary>
    public void Made(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, Outcome outcome)
    {
        if (_kept.TryGetValue(run.Key, out var going) && going.Making)
        {
            // A picture begun in a frame before, now made or given up.
            if (outcome == Outcome.Begun) return;
            if (outcome == Outcome.Kept)
            {
                going.Making = false;
                Lay(run.Start, run.Key, going);
                return;
            }
            Remove(run.Key);
        }
        switch (outcome)
        {
            case Outcome.Kept:
            case Outcome.Begun:
                var k = _free.Count > 0 ? _free.Pop() : new Entry();
                k.Show(run, looks, run.Base && _runReach != null ? _runReach.AsSpan(0, run.Count) : default, _frame);
                _kept[run.Key] = k;
                if (outcome == Outcome.Begun) k.Making = true;
                else Lay(run.Start, run.Key, k);
                break;
            case Outcome.NotWorth:
                if (_notWorth.Count >= MostNotWorth) _notWorth.Clear();
                _notWorth.Add(run.Key);
                break;
        }
    }

    /// <summary>The picture kept under <paramref name="key"/> is laid in at <paramref name="start"/> for the commands it stands for.</summary>
    private void Lay(int start, int key, Entry k)
    {
        _at[start] = (key, k.Count);
        _starts.Add(start);
        if (k.Base) (BaseCount, BaseKey, _laidLifted) = (k.Count, key, k.Lifted);
    }

    private bool Remove(int key)
    {
        if (!_kept.Remove(key, out var k)) return false;
        Free(k);
        return true;
    }

    private void Free(Entry k)
    {
        if (_free.Count < MostPictures) _free.Push(k);
    }

    /// <summary>The key of the kept picture starting at the command, with the number of commands it stands for.</summary>
    public (int Count, int Key, bool Any) At(int index) =>
        (uint)index < (uint)_at.Length && _at[index].Count > 0 ? (_at[index].Count, _at[index].Key, true) : (0, 0, false);

    /// <summary>True when the command is drawn from one of this frame's kept pictures.</summary>
    public bool Holds(int index)
    {
        if (index < BaseCount && _laidLifted.Count > 0 && _laidLifted.BinarySearch(index) >= 0) return false;
        foreach (var s in _starts)
            if (index >= s && index < s + _at[s].Count) return true;
        return false;
    }
}
