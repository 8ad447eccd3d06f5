using System.Numerics;
using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>Draws small unturned sprites over only the part of their picture that holds anything (see <see cref="TightSprite"/>).</summary>
internal static class TightSprites
{
    /// <summary>
    /// Draws the sprite's fitted part, or nothing when its part of the picture holds nothing; false when
    /// it is drawn whole instead (turned, repeating its picture, or sparing too little).
    /// </summary>
    public static bool Draw(DrawCommand c, Texture2D tex, Vector2 at, Vector2 size, Color colour)
    {
        if (c.Rotation % 360 != 0 || c.Uv.X < 0 || c.Uv.Y < 0 || c.Uv.Right > 1 || c.Uv.Bottom > 1 || size.X <= 0 || size.Y <= 0) return false;
        var source = new TightSprite.Box(c.Uv.X * tex.Width, c.Uv.Y * tex.Height, c.Uv.W * tex.Width, c.Uv.H * tex.Height);
        if (source.W <= 0 || source.H <= 0) return false;
        int rx = (int)MathF.Floor(source.X), ry = (int)MathF.Floor(source.Y);
        var filled = TightSprite.Filled(c.Picture!, rx, ry, (int)MathF.Ceiling(source.Right) - rx, (int)MathF.Ceiling(source.Bottom) - ry);
        // Nothing in its part of the picture: the whole sprite would blend to what lies under it.
        if (filled is not { } box) return true;
        var scale = MathF.Min(size.X / source.W, size.Y / source.H);
        var margin = TightSprite.Margin(scale, tex.Mipmaps > 1);
        if (margin == int.MaxValue) return false;
        var screen = new TightSprite.Box(at.X - size.X / 2, at.Y - size.Y / 2, size.X, size.Y);
        if (TightSprite.Fit(source, screen, c.FlipX, box, margin) is not { } fit) return false;
        var (src, dst) = (fit.Source, fit.Screen);
        Raylib.DrawTexturePro(tex, new Rectangle(src.X, src.Y, src.W * (c.FlipX ? -1 : 1), src.H), new Rectangle(dst.X, dst.Y, dst.W, dst.H), Vector2.Zero, 0, colour);
        return true;
    }
}
