using System.Numerics;
using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Finds the draw commands that cannot show: everything beyond the edges of the base screen is cut
/// off by the backend, so a command lying wholly outside it (a panel parked off screen while closed,
/// a creature walked out of view) is left out of the frame instead of being drawn for nothing.
/// </summary>
public static class ScreenCulling
{
    /// <summary>True when nothing of the command can reach the screen of the given size.</summary>
    public static bool IsOffScreen(DrawCommand c, Vector2 screen)
    {
        if (c.Bounds is not { } b) return false;
        // A pixel of slack for sampling at the very edge.
        return b.Right < -1 || b.Bottom < -1 || b.X > screen.X + 1 || b.Y > screen.Y + 1;
    }

    /// <summary>The screen rectangle the command may draw into; null when it cannot be told.</summary>
    public static RectF? Bounds(DrawCommand c) => c.Bounds;

    internal static RectF? Compute(DrawCommand c) => TryBounds(c, out var b) ? b : null;

    private static bool TryBounds(DrawCommand c, out RectF bounds)
    {
        switch (c.Kind)
        {
            case DrawKind.Sprite:
            {
                // Centred; unturned it covers its own rectangle, turned the circle around it bounds every turn
                // (a wide panel parked just below the screen would otherwise reach into it by that circle).
                var half = c.Rotation == 0 || c.Rotation % 360 == 0 ? c.Size / 2 : new Vector2(c.Size.Length() / 2);
                bounds = new RectF(c.Position.X - half.X, c.Position.Y - half.Y, 2 * half.X, 2 * half.Y);
                return true;
            }
            case DrawKind.GuiRect or DrawKind.GuiPicture:
                bounds = new RectF(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y);
                return true;
            case DrawKind.Text or DrawKind.GuiText:
                // Only lines whose extent was measured can be judged.
                bounds = new RectF(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y);
                return c.Size != Vector2.Zero;
            case DrawKind.Mesh when c.Vertices is { Length: > 0 } v:
                float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                foreach (var p in v)
                {
                    x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
                    x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
                }
                bounds = RectF.FromPoints(new Vector2(x0, y0), new Vector2(x1, y1));
                return true;
            default:
                bounds = default;
                return false;
        }
    }

    /// <summary>Removes the commands that cannot show, keeping the order of the rest.</summary>
    public static void RemoveOffScreen(List<DrawCommand> frame, Vector2 screen)
    {
        var kept = 0;
        var commands = CollectionsMarshal.AsSpan(frame);
        for (var i = 0; i < commands.Length; i++)
            if (!IsOffScreen(commands[i], screen)) commands[kept++] = commands[i];
        frame.RemoveRange(kept, frame.Count - kept);
    }
}
