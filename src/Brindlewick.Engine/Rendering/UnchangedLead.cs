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
        public Vector2[]? Vertices;
        public Rgba[]? Colours;
        public Vector2[]? Uvs;
        public int[]? Indices;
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
                Keep(ref seen.Vertices, c.Vertices);
                Keep(ref seen.Colours, c.VertexColours);
                Keep(ref seen.Uvs, c.VertexUvs);
                Keep(ref seen.Indices, c.Indices);
            }
        }
        _count = frame.Count;
        return same;
    }

    private static bool MeshUnchanged(Seen seen, DrawCommand c) =>
        Same(seen.Vertices, c.Vertices) && Same(seen.Colours, c.VertexColours) && Same(seen.Uvs, c.VertexUvs) && Same(seen.Indices, c.Indices);

    private static bool Same<T>(T[]? kept, T[]? now) where T : IEquatable<T> =>
        kept == null ? now == null : now != null && kept.AsSpan().SequenceEqual(now);

    private static void Keep<T>(ref T[]? kept, T[]? now)
    {
        if (now == null) { kept = null; return; }
        if (kept == null || kept.Length != now.Length) kept = new T[now.Length];
        now.CopyTo(kept, 0);
    }
}
