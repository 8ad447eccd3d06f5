using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Tells whether a command lays its picture on the window one texel to one pixel: unturned, at its own
/// size, with every texel edge on a pixel edge. Each pixel's centre then falls on a texel's centre, where
/// bilinear filtering has nothing to mix, so sampling the nearest texel shows the very same pixels; for a
/// software renderer it is also far cheaper (a conversation's figures, its large flask, its menu).
/// </summary>
internal static class TexelForPixel
{
    /// <summary>
    /// How far off a whole pixel an edge may lie and still count as on it: bilinear filtering then mixes in
    /// under a 256th of the neighbouring texel, which does not reach the last bit of an 8-bit colour.
    /// </summary>
    public const float Slack = 1f / 256;

    /// <summary>
    /// True when the command (a sprite or a GUI picture) draws each texel of a texture of
    /// <paramref name="texWidth"/> × <paramref name="texHeight"/> on exactly one pixel of a window that
    /// shows the base screen at <paramref name="scale"/> window pixels per base pixel, shifted by
    /// <paramref name="offset"/>.
    /// </summary>
    public static bool Holds(DrawCommand c, int texWidth, int texHeight, float scale, Vector2 offset)
    {
        Vector2 topLeft;
        RectF uv;
        switch (c.Kind)
        {
            case DrawKind.Sprite when c.Rotation == 0:
                topLeft = (c.Position - c.Size / 2) * scale + offset;
                uv = c.Uv;
                break;
            case DrawKind.GuiPicture:
                topLeft = c.Position * scale + offset;
                uv = new RectF(0, 0, 1, 1);
                break;
            default:
                return false;
        }
        var size = c.Size * scale;
        return uv.W > 0 && uv.H > 0
            && Near(size.X, uv.W * texWidth) && Near(size.Y, uv.H * texHeight)
            && Whole(topLeft.X) && Whole(topLeft.Y) && Whole(uv.X * texWidth) && Whole(uv.Y * texHeight);
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= Slack;

    private static bool Whole(float v) => Near(v, MathF.Round(v));
}
