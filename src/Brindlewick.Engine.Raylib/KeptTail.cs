using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The window backend's kept picture of a frame's still last commands (see <see cref="StillTail"/>): they
/// are drawn once into a see-through picture of the window's size, their colours weighted by their
/// cover, and laid over the frame's changing commands in the frames after it, pixel for pixel, only
/// where they drew anything. Laying a pixel in this way gives what drawing them over it gave.
/// </summary>
internal sealed class KeptTail : IDisposable
{
    // Where the kept commands drew, in squares of the window this many pixels across.
    private const int Square = 32;
    // How far beyond a command's bounds its soft edges and glyphs may reach, in window pixels.
    private const float Reach = 4;

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly StillTail _still = new();
    private readonly List<Rectangle> _spans = new();
    private bool[] _used = Array.Empty<bool>();
    private RenderTexture2D? _target;

    /// <summary>The number of last commands the kept picture stands for; zero when none is kept.</summary>
    public int Count => _target is null ? 0 : _still.Count;

    /// <summary>
    /// Looks at the frame about to be drawn, whose first <paramref name="lead"/> commands come from the
    /// kept backdrop, and brings the kept picture up to date, calling <paramref name="drawLast"/> with the
    /// first command to draw into it, with the kept texture as the target, when it must be drawn again.
    /// Gives the number of last commands the kept picture stands for, which the frame does not draw.
    /// </summary>
    public int Prepare(IReadOnlyList<DrawCommand> frame, int lead, LeadKeeping.Surface surface, Func<Vector2, Vector2> toWindow, Action<int> drawLast)
    {
        var redraw = _still.Next(frame, lead, surface);
        if (redraw == 0) return Count;
        if (_target is { } old && (old.Texture.Width != surface.Width || old.Texture.Height != surface.Height))
        {
            Raylib.UnloadRenderTexture(old);
            _target = null;
        }
        if (_target is not { } target)
        {
            target = Raylib.LoadRenderTexture(surface.Width, surface.Height);
            if (!Raylib.IsRenderTextureValid(target))
            {
                _still.Lost();
                return 0;
            }
            // Laid in pixel for pixel: sampling must not mix neighbours.
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
            _target = target;
        }
        FindSpans(frame, frame.Count - redraw, surface, toWindow);
        Raylib.BeginTextureMode(target);
        // Rows in the window's order, as the kept backdrop has them, so every edge rounds the same way.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, surface.Width, 0, surface.Height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colours weighted by their cover and the cover added up, so the picture laid over anything later
        // gives what the commands drawn over it give.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        drawLast(frame.Count - redraw);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return Count;
    }

    /// <summary>Lays the kept picture in where its commands drew, over what the frame has drawn so far.</summary>
    public void LayIn()
    {
        if (_target is not { } target) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var r in _spans) Raylib.DrawTextureRec(target.Texture, r, new Vector2(r.X, r.Y), Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>The squares of the window the commands from <paramref name="start"/> on may draw into, as runs along each row.</summary>
    private void FindSpans(IReadOnlyList<DrawCommand> frame, int start, LeadKeeping.Surface surface, Func<Vector2, Vector2> toWindow)
    {
        int cols = (surface.Width + Square - 1) / Square, rows = (surface.Height + Square - 1) / Square;
        if (_used.Length < cols * rows) _used = new bool[cols * rows];
        Array.Clear(_used, 0, cols * rows);
        var all = false;
        for (var i = start; i < frame.Count && !all; i++)
        {
            if (ScreenCulling.Bounds(frame[i]) is not { } b) { all = true; break; }
            var a = toWindow(new Vector2(b.X, b.Y));
            var z = toWindow(new Vector2(b.Right, b.Bottom));
            int c0 = Math.Max(0, (int)MathF.Floor((a.X - Reach) / Square)), c1 = Math.Min(cols - 1, (int)MathF.Floor((z.X + Reach) / Square));
            int r0 = Math.Max(0, (int)MathF.Floor((a.Y - Reach) / Square)), r1 = Math.Min(rows - 1, (int)MathF.Floor((z.Y + Reach) / Square));
            for (var r = r0; r <= r1; r++)
                for (var c = c0; c <= c1; c++)
                    _used[r * cols + c] = true;
        }
        _spans.Clear();
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
            {
                if (!all && !_used[r * cols + c]) continue;
                var c0 = c;
                while (c + 1 < cols && (all || _used[r * cols + c + 1])) c++;
                int x = c0 * Square, y = r * Square;
                _spans.Add(new Rectangle(x, y, Math.Min(surface.Width, (c + 1) * Square) - x, Math.Min(surface.Height, y + Square) - y));
            }
    }

    public void Dispose()
    {
        if (_target is { } t) Raylib.UnloadRenderTexture(t);
        _target = null;
        _still.Lost();
    }
}
