namespace Brindlewick.Engine;

/// <summary>
/// Finds the runs of many small sprites of one picture drawn one after another (a heap of pieces) and
/// tells which of them draw exactly what they drew in the frame before. A backend can keep the picture
/// of such a still run and draw it as one, instead of piling up the pieces again each frame: on a
/// renderer that works the screen in tiles, a heap of pieces in one small place is worked by a single
/// thread while the others wait.
/// </summary>
public sealed class StillRuns
{
    /// <summary>A run shorter than this is drawn as it is.</summary>
    public const int ShortestRun = 16;

    /// <summary>
    /// A run of <paramref name="Count"/> commands from <paramref name="Start"/>; <paramref name="Key"/>
    /// tells runs of different content apart (equal keys from frame to frame mean the same content),
    /// and <paramref name="Still"/> says it drew the same in the frame before.
    /// </summary>
    public readonly record struct Run(int Start, int Count, int Key, bool Still);

    private readonly List<Run> _runs = new();
    // What each run of the last frame and of this one drew, by key; arrays of runs gone are used again.
    private Dictionary<int, (CommandLook[] Looks, int Count)> _last = new();
    private Dictionary<int, (CommandLook[] Looks, int Count)> _now = new();
    private readonly List<CommandLook[]> _spare = new();

    /// <summary>The runs of this frame from command <paramref name="from"/> on; remembers them for the next call.</summary>
    public IReadOnlyList<Run> Next(IReadOnlyList<DrawCommand> frame, int from)
    {
        _runs.Clear();
        _now.Clear();
        var i = from;
        while (i < frame.Count)
        {
            var end = i;
            while (end < frame.Count && Joins(frame[i], frame[end])) end++;
            if (end - i >= ShortestRun) Add(frame, i, end - i);
            i = Math.Max(end, i + 1);
        }
        foreach (var (key, kept) in _last)
            if (!_now.TryGetValue(key, out var now) || now.Looks != kept.Looks) _spare.Add(kept.Looks);
        (_last, _now) = (_now, _last);
        return _runs;
    }

    /// <summary>
    /// Small sprites of the first one's picture, showing the same part of it; large ones are left alone (a
    /// backend may draw them unblended). The part counts because many pictures share the texture of an
    /// atlas: a run of all the sprites of an atlas drawn one after another would span the greenhouse and
    /// hardly ever be still, where the heap of one picture in it is.
    /// </summary>
    private static bool Joins(DrawCommand first, DrawCommand c) =>
        c.Kind == DrawKind.Sprite && first.Kind == DrawKind.Sprite && c.Picture == first.Picture && c.Uv == first.Uv
        && c.Size.X * c.Size.Y < Screen.BaseWidth * Screen.BaseHeight / 16;

    private void Add(IReadOnlyList<DrawCommand> frame, int start, int count)
    {
        var hash = new HashCode();
        for (var k = 0; k < count; k++) hash.Add(frame[start + k].LookHash);
        var key = hash.ToHashCode();
        // Two different runs of one frame with the same key: only the first may be kept.
        if (_now.ContainsKey(key))
        {
            _runs.Add(new Run(start, count, key, false));
            return;
        }
        var still = _last.TryGetValue(key, out var before) && Same(before, frame, start, count);
        if (!still)
        {
            before = (Spare(count), count);
            for (var k = 0; k < count; k++) before.Looks[k] = CommandLook.Of(frame[start + k]);
        }
        _now[key] = before;
        _runs.Add(new Run(start, count, key, still));
    }

    private CommandLook[] Spare(int count)
    {
        for (var i = 0; i < _spare.Count; i++)
            if (_spare[i].Length >= count)
            {
                var found = _spare[i];
                _spare.RemoveAt(i);
                return found;
            }
        return new CommandLook[count + count / 2];
    }

    private static bool Same((CommandLook[] Looks, int Count) before, IReadOnlyList<DrawCommand> frame, int start, int count)
    {
        if (before.Count != count) return false;
        for (var k = 0; k < count; k++)
            if (before.Looks[k] != CommandLook.Of(frame[start + k])) return false;
        return true;
    }
}
