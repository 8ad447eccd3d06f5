using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Remembers what the commands of the last frame drew, to tell how many of the next frame's first
/// commands draw exactly the same again. A backend can keep the picture of those first commands (a
/// backdrop and everything still on it) and draw it as one copy instead of drawing them one by one.
/// Everything that shows counts: the kind, the picture and its version, place, size, turn, tint, the
/// part of the picture, the text and its size, and every corner of a mesh (whose arrays are refilled
/// in place from frame to frame, so their contents are kept here, not the arrays).
/// </summary>
public sealed class UnchangedLead
{
    private sealed class Seen
    {
        public CommandLook Look;
        public Kept<Vector2> Vertices;
        public Kept<Rgba> Colours;
        public Kept<Vector2> Uvs;
        public Kept<int> Indices;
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

    /// <summary>
    /// The number of first commands of this frame that draw the same as the first commands of the
    /// frame given before; then remembers this frame for the next call.
    /// </summary>
    public int Next(IReadOnlyList<DrawCommand> frame)
    {
        var same = 0;
        var counting = true;
        for (var i = 0; i < frame.Count; i++)
        {
            var c = frame[i];
            var look = CommandLook.Of(c);
            if (i >= _last.Count) _last.Add(new Seen());
            var seen = _last[i];
            if (counting && i < _count && seen.Look == look && MeshUnchanged(seen, c)) same++;
            else counting = false;
            // Unchanged entries are already what this frame drew; the rest are taken down anew.
            if (!counting)
            {
                seen.Look = look;
                seen.Vertices.Take(c.Vertices);
                seen.Colours.Take(c.VertexColours);
                seen.Uvs.Take(c.VertexUvs);
                seen.Indices.Take(c.Indices);
            }
        }
        _count = frame.Count;
        return same;
    }

    private static bool MeshUnchanged(Seen seen, DrawCommand c) =>
        seen.Vertices.Same(c.Vertices) && seen.Colours.Same(c.VertexColours) && seen.Uvs.Same(c.VertexUvs) && seen.Indices.Same(c.Indices);
}
