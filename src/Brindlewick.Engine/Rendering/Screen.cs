using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>The window's drawable size in pixels, and the fixed base screen the game is laid out on.</summary>
public sealed class Screen
{
    public const float BaseWidth = 1280f;
    public const float BaseHeight = 720f;
    /// <summary>World units per base pixel.</summary>
    public const float UnitsPerBasePixel = 10f;

    public Vector2 Size { get; internal set; } = new(BaseWidth, BaseHeight);
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>
    /// The orthographic size that keeps the whole base area (12800 by 7200 world units) visible:
    /// a wider window shows more to the sides, a taller one more above and below.
    /// </summary>
    public float FittedOrthographicSize()
    {
        var aspect = Width / MathF.Max(1f, Height);
        const float baseAspect = BaseWidth / BaseHeight;
        var halfHeight = BaseHeight * UnitsPerBasePixel / 2f;
        return aspect >= baseAspect ? halfHeight : halfHeight * baseAspect / aspect;
    }

    /// <summary>The largest rectangle of the base aspect centred in the window (top-left origin), for letter-boxed layout.</summary>
    public RectF ContentArea()
    {
        var scale = MathF.Min(Width / BaseWidth, Height / BaseHeight);
        float w = BaseWidth * scale, h = BaseHeight * scale;
        return new RectF((Width - w) / 2, (Height - h) / 2, w, h);
    }
}
