using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Finds the commands of a frame that a later opaque one covers completely (the greenhouse under an
/// open list, say), so a backend can leave them out: they would be drawn and then drawn over. Only a
/// few large covering commands are looked at, which is where the savings are: sprites and GUI pictures
/// drawn whole, unturned, untinted in alpha and at no less than three quarters of their size (so no
/// coarser mipmap blurs see-through pixels into their core), and solid rectangles.
/// </summary>
public sealed class Occlusion
{
    /// <summary>A covering command must cover at least this part of the base screen.</summary>
    public const float LargeShare = 1f / 16;

    /// <summary>At most this many covering commands are considered, the last ones of the frame first.</summary>
    public const int MostCovers = 4;

    private readonly List<(int At, RectF Core)> _covers = new();
    private bool[] _hidden = Array.Empty<bool>();
    private int _count;

    /// <summary>The largest covering rectangle of the frame, in base pixels, with the command that draws it; null when there is none.</summary>
    public (int At, RectF Core)? Largest { get; private set; }

    /// <summary>A cover must hide at least this part of the base screen before what lies under it is drawn around it.</summary>
    public const float HoleShare = 1f / 8;

    /// <summary>
    /// The largest covering rectangle when it is worth drawing what lies under it around it (an open
    /// panel); null for a smaller one (the strip inside a speech balloon). Drawing a picture around a
    /// hole cuts it into bands a tiling software renderer fills slower than the whole, and under a small
    /// hole that costs more than the pixels left out spare.
    /// </summary>
    public (int At, RectF Core)? Hole => Largest is { } l && l.Core.W * l.Core.H >= HoleShare * Screen.BaseWidth * Screen.BaseHeight ? l : null;

    /// <summary>True when the command at <paramref name="index"/> cannot show.</summary>
    public bool IsHidden(int index) => index < _count && _hidden[index];

    /// <summary>
    /// Looks at the commands from <paramref name="from"/> on. <paramref name="windowScale"/> is window
    /// pixels per base pixel: a covered command must lie a window pixel and a half inside the cover, so
    /// rounding at the cover's edge never lets a pixel of it show.
    /// </summary>
    public void Find(IReadOnlyList<DrawCommand> frame, int from, float windowScale)
    {
        _count = frame.Count;
        if (_hidden.Length < _count) _hidden = new bool[Math.Max(_count, _hidden.Length * 2)];
        Array.Clear(_hidden, 0, _count);
        _covers.Clear();
        Largest = null;
        var slack = 1.5f / MathF.Max(windowScale, 1e-3f);
        for (var i = frame.Count - 1; i >= from && _covers.Count < MostCovers; i--)
        {
            if (CoreOf(frame[i], windowScale) is not { } core) continue;
            core = core.Inflate(-slack);
            if (core.W <= 0 || core.H <= 0) continue;
            _covers.Add((i, core));
            if (Largest is not { } big || core.W * core.H > big.Core.W * big.Core.H) Largest = (i, core);
        }
        if (_covers.Count == 0) return;
        for (var i = from; i < frame.Count; i++)
        {
            if (ScreenCulling.Bounds(frame[i]) is not { } b) continue;
            foreach (var (at, core) in _covers)
                if (at > i && Inside(b, core)) { _hidden[i] = true; break; }
        }
    }

    private static bool Inside(RectF b, RectF core) => b.X >= core.X && b.Y >= core.Y && b.Right <= core.Right && b.Bottom <= core.Bottom;

    /// <summary>The part of the base screen the command paints fully opaque, when it is a large covering command.</summary>
    public static RectF? CoreOf(DrawCommand c, float windowScale)
    {
        if (c.Colour.A < 1f) return null;
        if (c.Size.X * c.Size.Y < Screen.BaseWidth * Screen.BaseHeight * LargeShare) return null;
        switch (c.Kind)
        {
            case DrawKind.GuiRect:
                return new RectF(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y);
            case DrawKind.Sprite or DrawKind.GuiPicture when c.Picture is { } p:
            {
                if (c.Kind == DrawKind.Sprite && (c.Rotation % 360 != 0 || c.Uv != new RectF(0, 0, 1, 1))) return null;
                if (c.Size.X * windowScale < p.Width * 0.75f || c.Size.Y * windowScale < p.Height * 0.75f) return null;
                if (OpaqueCore.Of(p) is not { } part) return null;
                var left = c.Kind == DrawKind.Sprite ? c.Position - c.Size / 2 : c.Position;
                var sx = c.Size.X / p.Width;
                var sy = c.Size.Y / p.Height;
                // The inset is the same on every side, so a mirrored sprite has the same core.
                return new RectF(left.X + part.X * sx, left.Y + part.Y * sy, part.W * sx, part.H * sy);
            }
            default:
                return null;
        }
    }
}
