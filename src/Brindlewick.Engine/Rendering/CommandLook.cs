using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// Everything a command's picture depends on but the corners of a mesh: the kind, the picture and its
/// version, place, size, turn, tint, the part of the picture, the text and its size. Two commands with
/// equal looks (and equal mesh corners) draw the same pixels. The tint is taken as the bytes it is drawn
/// with: a colour easing towards another ends a hair's breadth either side of it from frame to frame,
/// which draws nothing different.
/// </summary>
internal readonly record struct CommandLook(
    DrawKind Kind, int PictureId, int PictureVersion, Vector2 Position, Vector2 Size, float Rotation,
    (byte R, byte G, byte B, byte A) Colour, RectF Uv, bool FlipX, string? Text, float FontPx)
{
    public static CommandLook Of(DrawCommand c) => c.Look;

    internal static CommandLook Compute(DrawCommand c) => new(c.Kind, c.Picture?.Id ?? 0, c.Picture?.Version ?? 0, c.Position, c.Size,
        c.Rotation, c.Colour.ToBytes(), c.Uv, c.FlipX, c.Text, c.FontPx);
}
