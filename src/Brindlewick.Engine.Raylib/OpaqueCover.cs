using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// The window pixels a large command paints fully opaque, whatever lay there before: what is drawn
/// under them before it can never show. Both the damage rectangles (a change under the title's sign
/// need not be painted) and the fold (what an open list hides is left out) ask this, and a pixel
/// wrongly taken for covered shows as a fault, so every rule that could let something through is kept:
/// the tint must leave alpha whole; a picture must be drawn whole, unturned, at a positive size; only
/// its largest block opaque with all its neighbours counts, mirrored with the sprite, kept in from the
/// block's edge as far as sampling the mipmap level it is drawn at reaches; and the rectangle is taken
/// a pixel and a half further in, rounded inward to whole window pixels, so no pixel at its edge mixes
/// in what lies outside it.
/// </summary>
internal static class OpaqueCover
{
    /// <summary>A covering command must cover at least this part of the base screen: a smaller one spares too little to look for.</summary>
    public const float LargeShare = 1f / 16;

    /// <summary>Window pixels kept clear of the rectangle's edge, for the rasterising and filtering at a quad's edge.</summary>
    public const float Slack = 1.5f;

    /// <summary>
    /// The whole window pixels <paramref name="c"/> (base pixels, drawn at base × <paramref name="scale"/>
    /// + <paramref name="offset"/>) paints fully opaque; null when it cannot be told or is empty.
    /// </summary>
    public static RectF? Of(DrawCommand c, float scale, Vector2 offset)
    {
        if (InBase(c, scale) is not { } r) return null;
        float x0 = MathF.Ceiling(r.X * scale + offset.X + Slack), y0 = MathF.Ceiling(r.Y * scale + offset.Y + Slack);
        float x1 = MathF.Floor(r.Right * scale + offset.X - Slack), y1 = MathF.Floor(r.Bottom * scale + offset.Y - Slack);
        return x1 > x0 && y1 > y0 ? new RectF(x0, y0, x1 - x0, y1 - y0) : null;
    }

    /// <summary>The part of the base screen the command paints fully opaque, before the slack and rounding.</summary>
    private static RectF? InBase(DrawCommand c, float scale)
    {
        // Written so a NaN anywhere refuses.
        if (!(c.Colour.A >= 1f) || !(c.Size.X > 0 && c.Size.Y > 0) || !(scale > 0)) return null;
        if (!(c.Size.X * c.Size.Y >= Screen.BaseWidth * Screen.BaseHeight * LargeShare)) return null;
        if (c.Kind == DrawKind.GuiRect) return new RectF(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y);
        if (c.Kind is not (DrawKind.Sprite or DrawKind.GuiPicture) || c.Picture is not { } p) return null;
        // A GUI picture is always drawn whole and unturned; a sprite may be neither.
        if (c.Kind == DrawKind.Sprite && (c.Rotation % 360 != 0 || c.Uv != new RectF(0, 0, 1, 1))) return null;
        if (OpaqueBlock.Of(p) is not { } block) return null;
        float sx = c.Size.X / p.Width, sy = c.Size.Y / p.Height;
        var margin = TightSprite.Margin(MathF.Min(sx, sy) * scale, mipmapped: true);
        if (margin == int.MaxValue || 2 * margin >= Math.Min(block.W, block.H)) return null;
        var left = c.Kind == DrawKind.Sprite ? c.Position - c.Size / 2 : c.Position;
        // A mirrored sprite shows its picture's columns from the right.
        var bx = c.Kind == DrawKind.Sprite && c.FlipX ? p.Width - block.X - block.W : block.X;
        return new RectF(left.X + (bx + margin) * sx, left.Y + (block.Y + margin) * sy, (block.W - 2 * margin) * sx, (block.H - 2 * margin) * sy);
    }
}
