using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Where a light see-through black layer over the whole screen (a panel's or a quest box's dim fading
/// in, a scene fading in from black) has to be blended. Under it lie the kept picture of the frame's
/// still first commands and, here and there, what is drawn over that picture before the layer. Where
/// only the kept picture lies, the layer just darkens it, and copying it darkened shows the same pixel
/// with one rounding, as blending does; so the layer is blended only over the squares that anything
/// drawn before it reaches, and the rest of the kept picture is copied darkened. Unlike folding a dark
/// layer into every command under it, every pixel under a see-through piece is worked out as the plain
/// path works it, so a light layer keeps within rounding too.
/// </summary>
public sealed class DimParts
{
    /// <summary>The side of the squares, in window pixels.</summary>
    public const int Square = 32;

    /// <summary>
    /// Beyond this share of the screen reached the layer is blended whole: the few parts left would spare
    /// little filling for the work of cutting the picture up.
    /// </summary>
    public const float MostReached = 0.7f;

    // Slack around every command's bounds, in window pixels: sampling and rounding reach a pixel beyond.
    private const float Slack = 2f;

    private readonly List<RectF> _reached = new();
    private readonly List<RectF> _bare = new();
    private bool[] _squares = Array.Empty<bool>();

    /// <summary>The window rectangles the layer is blended over (anything drawn before it reaches them).</summary>
    public IReadOnlyList<RectF> Reached => _reached;

    /// <summary>The window rectangles where only the kept picture lies under the layer: it is copied darkened there.</summary>
    public IReadOnlyList<RectF> Bare => _bare;

    /// <summary>
    /// Finds the squares of the window clip (x0, y0)–(x1, y1) that the commands from <paramref name="from"/>
    /// up to the layer at <paramref name="at"/> may draw into (base pixels × scale + offset = window pixels).
    /// False when one of them cannot be bounded or they reach too much of the clip: then the layer is
    /// blended whole.
    /// </summary>
    public bool Find(IReadOnlyList<DrawCommand> frame, int from, int at, float scale, Vector2 offset, (int X0, int Y0, int X1, int Y1) clip)
    {
        _reached.Clear();
        _bare.Clear();
        var (x0, y0, x1, y1) = clip;
        if (x1 <= x0 || y1 <= y0 || at > frame.Count) return false;
        int cols = (x1 - x0 + Square - 1) / Square, rows = (y1 - y0 + Square - 1) / Square;
        if (_squares.Length < cols * rows) _squares = new bool[cols * rows];
        Array.Clear(_squares, 0, cols * rows);
        var reached = 0;
        for (var i = from; i < at; i++)
        {
            var c = frame[i];
            if (ScreenCulling.Bounds(c) is not { } b) return false;
            // Glyphs may stand out of the box their line was measured in.
            var grow = Slack + (c.Kind is DrawKind.Text or DrawKind.GuiText ? c.FontPx * scale : 0);
            var a = new Vector2(b.X, b.Y) * scale + offset;
            var z = new Vector2(b.Right, b.Bottom) * scale + offset;
            int c0 = Math.Max(0, (int)MathF.Floor((a.X - grow - x0) / Square)), c1 = Math.Min(cols - 1, (int)MathF.Floor((z.X + grow - x0) / Square));
            int r0 = Math.Max(0, (int)MathF.Floor((a.Y - grow - y0) / Square)), r1 = Math.Min(rows - 1, (int)MathF.Floor((z.Y + grow - y0) / Square));
            for (var r = r0; r <= r1; r++)
                for (var k = c0; k <= c1; k++)
                    if (!_squares[r * cols + k])
                    {
                        _squares[r * cols + k] = true;
                        reached++;
                    }
        }
        if (reached > cols * rows * MostReached) return false;
        // Each row of squares as runs, and a run merged with the rectangle just above it when they line up.
        for (var r = 0; r < rows; r++)
        {
            float top = y0 + r * Square, bottom = Math.Min(y1, y0 + (r + 1) * Square);
            for (var k = 0; k < cols;)
            {
                var on = _squares[r * cols + k];
                var end = k;
                while (end < cols && _squares[r * cols + end] == on) end++;
                var run = new RectF(x0 + k * Square, top, Math.Min(x1, x0 + end * Square) - (x0 + k * Square), bottom - top);
                Merge(on ? _reached : _bare, run);
                k = end;
            }
        }
        return true;
    }

    // Grows the rectangle ending just above the run that spans it exactly, else adds the run.
    private static void Merge(List<RectF> into, RectF run)
    {
        for (var i = 0; i < into.Count; i++)
        {
            var above = into[i];
            if (above.X == run.X && above.W == run.W && above.Bottom == run.Y)
            {
                into[i] = above with { H = above.H + run.H };
                return;
            }
        }
        into.Add(run);
    }
}
