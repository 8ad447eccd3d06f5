using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Remembers what the commands of the last frame drew, to tell how many of the next frame's first
/// commands draw exactly the same again. A backend can keep the picture of those first commands (a
/// backdrop and everything still on it) and draw it as one copy instead of drawing them one by one.
/// Everything that shows counts: the kind, the picture and its version, place, size, turn, tint, the
/// part of the picture, the text and its size, and every corner of a mesh (whose arrays are refilled
/// in place from frame to frame, so their contents are kept here, not the arrays). Within a watched
/// number of first commands it also tells which of them changed and where they drew before and draw
/// now, so a kept picture of those commands can be mended where they changed instead of drawn anew.
/// </summary>
internal sealed class UnchangedLead
{
    private sealed class Seen
    {
        public CommandLook Look;
        public RectF? Bounds;
        public Kept<Vector2> Vertices;
        public Kept<Rgba> Colours;
        public Kept<Vector2> Uvs;
        public Kept<int> Indices;

        public void Take(DrawCommand c, CommandLook look, RectF? bounds)
        {
            Look = look;
            Bounds = bounds;
            Vertices.Take(c.Vertices);
            Colours.Take(c.VertexColours);
            Uvs.Take(c.VertexUvs);
            Indices.Take(c.Indices);
        }
    }

    /// <summary>
    /// The contents of one of a command's arrays, in an array of its own that is used again for whatever
    /// lands in the same place of the next frame, so taking a frame down allocates nothing once in play.
    /// </summary>
    private struct Kept<T> where T : IEquatable<T>
    {
        private T[]? _items;
        private int _count;
        private bool _null;

        public bool Same(T[]? now) => now == null ? _null : !_null && _items != null && _items.AsSpan(0, _count).SequenceEqual(now);

        public void Take(T[]? now)
        {
            _null = now == null;
            if (now == null) return;
            if (_items == null || _items.Length < now.Length) _items = new T[Math.Max(now.Length, (_items?.Length ?? 0) * 2)];
            now.CopyTo(_items, 0);
            _count = now.Length;
        }
    }

    private readonly List<Seen> _last = new();
    private int _count;

    /// <summary>A watched command that changed: its place in the frame, and the screen rectangle (base pixels) holding what it drew before and draws now.</summary>
    public readonly record struct Change(int At, RectF Area);

    private readonly List<Change> _changes = new();

    /// <summary>
    /// The changed watched commands, in order; null when one of them cannot be bounded, or either frame
    /// has fewer commands than were watched (the places no longer stand for the same commands).
    /// </summary>
    public IReadOnlyList<Change>? Changes { get; private set; }

    /// <summary>
    /// How many commands right after the watched ones draw the same as the frame before: what a kept
    /// picture of the watched commands could take in besides.
    /// </summary>
    public int SameAfterWatched { get; private set; }

    /// <summary>
    /// The number of first commands of this frame that draw the same as the first commands of the
    /// frame given before; then remembers this frame for the next call. The first
    /// <paramref name="watched"/> commands are all compared, past the first one that changed, for
    /// <see cref="Changes"/> and <see cref="SameAfterWatched"/>.
    /// </summary>
    public int Next(IReadOnlyList<DrawCommand> frame, int watched = 0)
    {
        var same = 0;
        var lead = true;
        var after = true;
        var bounded = true;
        _changes.Clear();
        SameAfterWatched = 0;
        for (var i = 0; i < frame.Count; i++)
        {
            var c = frame[i];
            var look = CommandLook.Of(c);
            if (i >= _last.Count) _last.Add(new Seen());
            var seen = _last[i];
            var known = i < _count;
            // Past the first change only the watched commands and the run right after them are compared;
            // the rest are taken down anew.
            var compared = lead || i < watched || after;
            var unchanged = compared && known && seen.Look == look && MeshUnchanged(seen, c);
            if (lead && unchanged) same++;
            else lead = false;
            if (i >= watched)
            {
                if (after && unchanged) SameAfterWatched++;
                else after = false;
            }
            if (unchanged) continue;
            var now = Reach(c);
            if (i < watched)
            {
                bounded &= known && seen.Bounds.HasValue && now.HasValue;
                if (bounded) _changes.Add(new Change(i, Union(seen.Bounds!.Value, now!.Value)));
            }
            seen.Take(c, look, now);
        }
        Changes = bounded && frame.Count >= watched && _count >= watched ? _changes : null;
        _count = frame.Count;
        return same;
    }

    /// <summary>
    /// True when the frame's first <paramref name="count"/> commands draw exactly what the first ones
    /// remembered drew; remembers nothing new.
    /// </summary>
    public bool Holds(IReadOnlyList<DrawCommand> frame, int count)
    {
        if (frame.Count < count || _count < count) return false;
        for (var i = 0; i < count; i++)
        {
            var c = frame[i];
            var seen = _last[i];
            if (seen.Look != CommandLook.Of(c) || !MeshUnchanged(seen, c)) return false;
        }
        return true;
    }

    /// <summary>Remembers the frame's first <paramref name="count"/> commands alone, as what a kept picture shows.</summary>
    public void Remember(IReadOnlyList<DrawCommand> frame, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var c = frame[i];
            var look = CommandLook.Of(c);
            if (i >= _last.Count) _last.Add(new Seen());
            var seen = _last[i];
            if (i < _count && seen.Look == look && MeshUnchanged(seen, c)) continue;
            seen.Take(c, look, Reach(c));
        }
        _count = count;
    }

    /// <summary>
    /// The screen rectangle (base pixels) the command's pixels may land in; null when it cannot be told.
    /// A line of text reaches a little beyond its measured extent (a glyph may overhang its advance or
    /// the line), so it is given a quarter of its size around it.
    /// </summary>
    public static RectF? Reach(DrawCommand c)
    {
        if (ScreenCulling.Bounds(c) is not { } b) return null;
        return c.Kind is DrawKind.Text or DrawKind.GuiText ? b.Inflate(c.FontPx / 4) : b;
    }

    private static RectF Union(RectF a, RectF b) =>
        RectF.FromPoints(new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.Right, b.Right), MathF.Max(a.Bottom, b.Bottom)));

    private static bool MeshUnchanged(Seen seen, DrawCommand c) =>
        seen.Vertices.Same(c.Vertices) && seen.Colours.Same(c.VertexColours) && seen.Uvs.Same(c.VertexUvs) && seen.Indices.Same(c.Indices);
}
