namespace Brindlewick.Engine;

/// <summary>
/// The kept layer's decisions, apart from its drawing (see <see cref="KeptLayer"/>): for each still run
/// of a frame, whether its kept picture is laid in, made now, or the run drawn as it is; which picture
/// goes to make room; and that every picture goes when the window changes. It holds what each kept
/// picture stands for, never the picture itself, so it is told how each making went.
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
        /// <summary>Its picture made now, and laid in if <see cref="Made"/> is told it was.</summary>
        Make,
    }

    /// <summary>
    /// What to do with a run: <paramref name="Drop"/> when the picture kept under its key stands for
    /// something else and goes first; <paramref name="Evict"/> the key of the picture that goes to make room.
    /// </summary>
    public readonly record struct Step(Choice Choice, bool Drop = false, int? Evict = null);

    /// <summary>How making a picture went.</summary>
    public enum Outcome
    {
        Kept,
        /// <summary>Laying it in would fill about as much as its commands: not made again while the window stays.</summary>
        NotWorth,
        /// <summary>No picture could be had; tried again later.</summary>
        Failed,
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

    private sealed class Entry
    {
        // What its commands drew: the first Count looks; the array is kept from picture to picture.
        private StillRuns.Look[] _looks = Array.Empty<StillRuns.Look>();
        public int Count { get; private set; }
        // The base pixels its commands draw, overlaps counted each time.
        public float Area { get; private set; }
        public bool Base { get; private set; }
        public long Used;

        public ReadOnlySpan<StillRuns.Look> Looks => _looks.AsSpan(0, Count);

        /// <summary>Takes the run's looks; room is made for <paramref name="room"/> (the frame's commands), so a later run seldom needs more.</summary>
        public void Show(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, long used, int room)
        {
            if (_looks.Length < looks.Length) _looks = new StillRuns.Look[Math.Max(looks.Length, room)];
            looks.CopyTo(_looks);
            (Count, Area, Base, Used) = (looks.Length, run.Area, run.Base, used);
        }
    }

    // Entries let go, for the next pictures made: a run's looks are copied into the one taken, so that making
    // a picture (every few frames in a busy greenhouse) allocates nothing once the greenhouse has played a while.
    private readonly Stack<Entry> _free = new();

    private readonly Dictionary<int, Entry> _kept = new();
    private readonly HashSet<int> _notWorth = new();
    private Surface _surface;
    private long _frame;
    // The key of the picture laid in at each command of this frame that starts a kept run, and the run's length.
    private (int Key, int Count)[] _at = Array.Empty<(int, int)>();
    private readonly List<int> _starts = new();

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
        (BaseCount, BaseKey) = (0, null);
    }

    /// <summary>What to do with the next run of the frame, whose commands have <paramref name="looks"/>.</summary>
    public Step Next(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks)
    {
        // One picture stands for one run of a frame.
        if (_kept.TryGetValue(run.Key, out var k) && k.Base == run.Base && looks.SequenceEqual(k.Looks) && k.Used != _frame)
        {
            k.Used = _frame;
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
            if (k.Used != _frame && k.Base == run.Base && k.Count < run.Count && k.Count > (best.Entry?.Count ?? 0)
                && run.Area - k.Area < little && looks.StartsWith(k.Looks))
                best = (key, k);
        return best;
    }

    /// <summary>How making the picture of <paramref name="run"/>, told to by <see cref="Next"/>, went.</summary>
    public void Made(StillRuns.Run run, ReadOnlySpan<StillRuns.Look> looks, Outcome outcome)
    {
        switch (outcome)
        {
            case Outcome.Kept:
                var k = _free.Count > 0 ? _free.Pop() : new Entry();
                k.Show(run, looks, _frame, _at.Length);
                _kept[run.Key] = k;
                Lay(run.Start, run.Key, k);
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
        if (k.Base) (BaseCount, BaseKey) = (k.Count, key);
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
        foreach (var s in _starts)
            if (index >= s && index < s + _at[s].Count) return true;
        return false;
    }
}
