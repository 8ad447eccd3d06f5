using System.Numerics;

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
        float x0, y0, x1, y1;
        switch (c.Kind)
        {
            case DrawKind.Sprite:
            {
                // Centred, and perhaps turned: the circle around it bounds every turn.
                var r = c.Size.Length() / 2;
                (x0, y0, x1, y1) = (c.Position.X - r, c.Position.Y - r, c.Position.X + r, c.Position.Y + r);
                break;
            }
            case DrawKind.GuiRect or DrawKind.GuiPicture:
                (x0, y0, x1, y1) = (c.Position.X, c.Position.Y, c.Position.X + c.Size.X, c.Position.Y + c.Size.Y);
                break;
            case DrawKind.Text or DrawKind.GuiText:
                // Only lines whose extent was measured can be judged.
                if (c.Size == Vector2.Zero) return false;
                (x0, y0, x1, y1) = (c.Position.X, c.Position.Y, c.Position.X + c.Size.X, c.Position.Y + c.Size.Y);
                break;
            case DrawKind.Mesh when c.Vertices is { Length: > 0 } v:
                (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
                foreach (var p in v)
                {
                    x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
                    x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
                }
                break;
            default:
                return false;
        }
        // A pixel of slack for sampling at the very edge.
        return x1 < -1 || y1 < -1 || x0 > screen.X + 1 || y0 > screen.Y + 1;
    }

    /// <summary>Removes the commands that cannot show, keeping the order of the rest.</summary>
    public static void RemoveOffScreen(List<DrawCommand> frame, Vector2 screen)
    {
        var kept = 0;
        for (var i = 0; i < frame.Count; i++)
            if (!IsOffScreen(frame[i], screen)) frame[kept++] = frame[i];
        frame.RemoveRange(kept, frame.Count - kept);
    }
}
