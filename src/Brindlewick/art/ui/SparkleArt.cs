/*
 * Paints a white star with a faint glow around it into a 64 by 64 picture on first use and hands
 * out that same picture afterwards.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>A soft four-pointed sparkle, white so its renderer can tint it.</summary>
public static class SparkleArt
{
    private static Picture? _star;

    public static Picture Star => _star ??= Paint();

    private static Picture Paint()
    {
        var c = new Canvas(64, 64, "sparkle");
        var star = Shapes.Polygon(new Vector2[]
        {
            new(32, 2), new(38, 26), new(62, 32), new(38, 38), new(32, 62), new(26, 38), new(2, 32), new(26, 26),
        });
        // The glow goes down first so that the solid star covers its middle.
        c.Glow(star, 8, Rgba.White.WithAlpha(0.45f));
        c.Fill(star, Rgba.White);
        return c.Target;
    }
}
