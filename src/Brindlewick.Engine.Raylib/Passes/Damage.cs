using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Damage rectangles: remembers the frame last shown in a window that keeps its picture from one frame to the next, to
/// tell how much of the next frame must be painted: nothing when every command draws what it drew, only
/// the window pixels where the changed commands drew before and draw now when they are few, and the
/// whole window when that cannot be told or would not pay (another number of commands, a change that
/// cannot be bounded or covers much of the window, another window size, clear colour or viewport). The
/// frame is then painted scissored to each rectangle, or not at all.
/// </summary>
public sealed class Damage
{
    public enum Paint { Whole, Part, Nothing }

    /// <summary>What to paint; for <see cref="Paint.Part"/> the window rectangles (whole pixels, apart) to paint.</summary>
    public readonly record struct Plan(Paint Paint, IReadOnlyList<RectF> Areas)
    {
        public static readonly Plan Whole = new(Paint.Whole, Array.Empty<RectF>());
        public static readonly Plan Nothing = new(Paint.Nothing, Array.Empty<RectF>());
    }

    /// <summary>A change reaching over more of the window than this share is painted whole.</summary>
    public const float MostPart = 0.5f;

    /// <summary>At most this many rectangles are painted apart; more are joined.</summary>
    public const int MostAreas = 4;

    /// <summary>
    /// A frame of more commands than this is painted whole. Painting a part sends every command of the
    /// frame again, clipped to it, and with hundreds of them that costs the hand-over more than the pixels
    /// spare: a late greenhouse's 550, painted in part, took up to ten times a whole frame.
    /// </summary>
    public const int MostCommands = 150;

    /// <summary>
    /// How many rectangles a frame of <paramref name="commands"/> commands is painted in at most: every
    /// part sends the frame's commands again, and changes its textures again, so the parts together send
    /// no more than <see cref="MostCommands"/> (a chapter's greenhouse of 86 is painted in one part).
    /// </summary>
    public static int MostAreasFor(int commands) => Math.Clamp(MostCommands / Math.Max(1, commands), 1, MostAreas);

    /// <summary>At most this many opaque covers after the first change are looked for, the last ones of the frame first.</summary>
    public const int MostCovers = 4;

    /// <summary>
    /// A still window is painted whole again this often all the same, so whatever the window system lost
    /// of its picture (another window laid over it) comes back.
    /// </summary>
    public const int RepaintStillEvery = 60;

    private readonly UnchangedLead _last = new();
    // Where each command of the frame shown may have drawn, base pixels; null where it cannot be told.
    private readonly List<RectF?> _reach = new();
    private readonly List<RectF> _areas = new();
    private readonly List<RectF> _pieces = new();
    private readonly List<(int At, RectF Core)> _covers = new();
    private bool _known;
    private int _count;
    private Rgba _clear;
    private RectF _viewport;
    private Vector2 _window;
    private int _still;

    /// <summary>
    /// What of <paramref name="frame"/> (base pixels, drawn into <paramref name="viewport"/> of a window
    /// of <paramref name="window"/> pixels) must be painted over the frame shown last; with
    /// <paramref name="whole"/> the whole window. Remembers the frame as the one shown.
    /// </summary>
    public Plan Next(IReadOnlyList<DrawCommand> frame, Rgba clear, RectF viewport, Vector2 window, bool whole = false)
    {
        if (frame.Count > MostCommands)
        {
            // Painted whole whatever changed: nothing of it is taken down, and the next frame is told
            // from scratch, as one after another number of commands always is.
            _known = false;
            return Whole();
        }
        var same = _last.Next(frame, frame.Count);
        var changes = _last.Changes;
        var known = _known && frame.Count <= MostCommands && _count == frame.Count && _clear == clear && _viewport == viewport && _window == window && changes != null;
        (_known, _count, _clear, _viewport, _window) = (true, frame.Count, clear, viewport, window);
        if (!known)
        {
            // Which commands changed is not told: where each one draws is taken down anew.
            _reach.Clear();
            for (var i = 0; i < frame.Count; i++) _reach.Add(Reach(frame[i]));
            return Whole();
        }
        if (same == frame.Count)
            return ++_still % RepaintStillEvery == 0 || whole ? Whole() : Plan.Nothing;
        _still = 0;
        _areas.Clear();
        FindCovers(frame, changes![0].At, viewport);
        var bounded = true;
        foreach (var c in changes)
        {
            var before = _reach[c.At];
            var now = Reach(frame[c.At]);
            _reach[c.At] = now;
            if (before is not { } b || now is not { } n) bounded = false;
            else if (bounded && InWindow(Union(b, n), viewport, window) is { } area) AddUncovered(area, c.At);
        }
        if (whole || !bounded) return Whole();
        // Nothing of the change lands in the window: the picture shown is already right.
        if (_areas.Count == 0) return Plan.Nothing;
        Join(_areas, MostAreasFor(frame.Count));
        var painted = 0f;
        foreach (var a in _areas) painted += a.W * a.H;
        return painted > window.X * window.Y * MostPart ? Whole() : new Plan(Paint.Part, _areas.ToArray());
    }

    /// <summary>The window's picture is no longer the frame remembered (something else was drawn into it).</summary>
    public void Forget() => _known = false;

    /// <summary>
    /// The screen rectangle (base pixels) a command's pixels may land in; null when it cannot be told.
    /// A turned sprite reaches no further from its centre than the farthest texel of its picture that
    /// holds anything (a turning halo stays within its disc), and no further than its picture's filled
    /// part turned; other commands as <see cref="UnchangedLead.Reach"/> tells.
    /// </summary>
    public static RectF? Reach(DrawCommand c)
    {
        var reach = UnchangedLead.Reach(c);
        if (c.Kind != DrawKind.Sprite || c.Rotation % 360 == 0 || c.Picture is not { } p || reach is not { } r) return reach;
        if (c.Uv != new RectF(0, 0, 1, 1) || c.FlipX) return reach;
        var scale = MathF.Max(MathF.Abs(c.Size.X) / p.Width, MathF.Abs(c.Size.Y) / p.Height);
        var margin = TightSprite.Margin(MathF.Min(MathF.Abs(c.Size.X) / p.Width, MathF.Abs(c.Size.Y) / p.Height), mipmapped: true);
        if (margin == int.MaxValue) return reach;
        var far = (FarthestFilled.Of(p) + margin) * scale;
        var disc = new RectF(c.Position.X - far, c.Position.Y - far, 2 * far, 2 * far);
        if (TightSprite.Filled(p, 0, 0, p.Width, p.Height) is not { } box) return new RectF(c.Position.X, c.Position.Y, 0, 0);
        // The filled part, widened by the margin, turned about the sprite's centre as the window turns it.
        float sx = c.Size.X / p.Width, sy = c.Size.Y / p.Height;
        float lx0 = (box.X - margin) * sx - c.Size.X / 2, lx1 = (box.Right + margin) * sx - c.Size.X / 2;
        float ly0 = (box.Y - margin) * sy - c.Size.Y / 2, ly1 = (box.Bottom + margin) * sy - c.Size.Y / 2;
        var (sin, cos) = MathF.SinCos(c.Rotation * MathF.PI / 180);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var (lx, ly) in new[] { (lx0, ly0), (lx1, ly0), (lx0, ly1), (lx1, ly1) })
        {
            float x = c.Position.X + lx * cos - ly * sin, y = c.Position.Y + lx * sin + ly * cos;
            (x0, y0, x1, y1) = (MathF.Min(x0, x), MathF.Min(y0, y), MathF.Max(x1, x), MathF.Max(y1, y));
        }
        x0 = MathF.Max(x0, MathF.Max(disc.X, r.X));
        y0 = MathF.Max(y0, MathF.Max(disc.Y, r.Y));
        x1 = MathF.Min(x1, MathF.Min(disc.Right, r.Right));
        y1 = MathF.Min(y1, MathF.Min(disc.Bottom, r.Bottom));
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>How far from a picture's centre (in its pixels) its farthest pixel that is not wholly see-through reaches, corners and all.</summary>
    private static readonly PerPicture<float> FarthestFilled = new(p =>
    {
        var px = p.Pixels;
        float cx = p.Width / 2f, cy = p.Height / 2f, most = 0;
        for (var y = 0; y < p.Height; y++)
        {
            var dy = MathF.Max(MathF.Abs(y - cy), MathF.Abs(y + 1 - cy));
            for (var x = 0; x < p.Width; x++)
            {
                if (px[(y * p.Width + x) * 4 + 3] == 0) continue;
                var dx = MathF.Max(MathF.Abs(x - cx), MathF.Abs(x + 1 - cx));
                most = MathF.Max(most, dx * dx + dy * dy);
            }
        }
        return MathF.Sqrt(most);
    });

    /// <summary>
    /// The window pixels a large command after <paramref name="first"/> paints fully opaque (the title's
    /// sign over its turning halo): what is under them cannot show, however it changed.
    /// </summary>
    private void FindCovers(IReadOnlyList<DrawCommand> frame, int first, RectF viewport)
    {
        _covers.Clear();
        var (scale, offset) = (viewport.W / Screen.BaseWidth, new Vector2(viewport.X, viewport.Y));
        for (var i = frame.Count - 1; i > first && _covers.Count < MostCovers; i--)
            if (OpaqueCover.Of(frame[i], scale, offset) is { } cover) _covers.Add((i, cover));
    }

    /// <summary>Adds the parts of a changed command's window rectangle that no opaque cover drawn after it hides.</summary>
    private void AddUncovered(RectF area, int at)
    {
        _pieces.Clear();
        _pieces.Add(area);
        foreach (var (coverAt, core) in _covers)
        {
            if (coverAt <= at) continue;
            for (var k = _pieces.Count - 1; k >= 0; k--)
            {
                var r = _pieces[k];
                if (r.X >= core.Right || core.X >= r.Right || r.Y >= core.Bottom || core.Y >= r.Bottom) continue;
                _pieces.RemoveAt(k);
                // The bands around the core: above and below it the whole width, beside it its height.
                float top = MathF.Max(r.Y, core.Y), bottom = MathF.Min(r.Bottom, core.Bottom);
                if (core.Y > r.Y) _pieces.Add(new RectF(r.X, r.Y, r.W, core.Y - r.Y));
                if (core.Bottom < r.Bottom) _pieces.Add(new RectF(r.X, core.Bottom, r.W, r.Bottom - core.Bottom));
                if (core.X > r.X) _pieces.Add(new RectF(r.X, top, core.X - r.X, bottom - top));
                if (core.Right < r.Right) _pieces.Add(new RectF(core.Right, top, r.Right - core.Right, bottom - top));
            }
        }
        _areas.AddRange(_pieces);
    }

    /// <summary>A base rectangle in window pixels, rounded outward and a pixel more for what filtering spreads past an edge; null when none of it is in the window.</summary>
    private static RectF? InWindow(RectF r, RectF viewport, Vector2 window)
    {
        var scale = viewport.W / Screen.BaseWidth;
        var x0 = MathF.Max(0, MathF.Floor(r.X * scale + viewport.X) - 1);
        var y0 = MathF.Max(0, MathF.Floor(r.Y * scale + viewport.Y) - 1);
        var x1 = MathF.Min(window.X, MathF.Ceiling(r.Right * scale + viewport.X) + 1);
        var y1 = MathF.Min(window.Y, MathF.Ceiling(r.Bottom * scale + viewport.Y) + 1);
        return x1 > x0 && y1 > y0 ? new RectF(x0, y0, x1 - x0, y1 - y0) : null;
    }

    /// <summary>
    /// Joins rectangles that overlap (each pixel is then painted once), and then the pairs that grow least
    /// joined, until at most <paramref name="most"/> are left. Rectangles that only touch (the bands around
    /// a cover) stay apart.
    /// </summary>
    private static void Join(List<RectF> areas, int most)
    {
        while (areas.Count > 1)
        {
            var (bi, bj, growth) = (-1, -1, float.MaxValue);
            for (var i = 0; i < areas.Count; i++)
            for (var j = i + 1; j < areas.Count; j++)
            {
                var (a, b) = (areas[i], areas[j]);
                if (a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom)
                {
                    (bi, bj, growth) = (i, j, float.MinValue);
                    goto join;
                }
                var u = Union(a, b);
                var g = u.W * u.H - a.W * a.H - b.W * b.H;
                if (g < growth) (bi, bj, growth) = (i, j, g);
            }
            if (areas.Count <= most) return;
            join:
            areas[bi] = Union(areas[bi], areas[bj]);
            areas.RemoveAt(bj);
        }
    }

    private static RectF Union(RectF a, RectF b) =>
        RectF.FromPoints(new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.Right, b.Right), MathF.Max(a.Bottom, b.Bottom)));

    private Plan Whole()
    {
        _still = 0;
        return Plan.Whole;
    }
}
