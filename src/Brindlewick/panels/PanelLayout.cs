using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Layout and motion rules the panels share: rectangles as fractions of the letter-boxed 16:9 area,
/// world units in pixels, and the easing every panel uses to slide or fade toward a target.
/// </summary>
public static class PanelLayout
{
    /// <summary>The rectangle (fx, fy, fw, fh) of the letter-boxed area, in window pixels from the top-left.</summary>
    public static RectF Fraction(Screen screen, float fx, float fy, float fw, float fh)
    {
        var a = screen.ContentArea();
        return new RectF(a.X + fx * a.W, a.Y + fy * a.H, fw * a.W, fh * a.H);
    }

    /// <summary>Pixels per world unit of the letter-boxed area.</summary>
    public static float PixelsPerUnit(Screen screen) => screen.ContentArea().H / 7200f;

    /// <summary>A font size as a fraction of the area's height: whole pixels, at least 1.</summary>
    public static int FontSize(Screen screen, float fraction) => Math.Max(1, (int)(screen.ContentArea().H * fraction));

    /// <summary>The easing factor of one frame: min(dt × speed, 1).</summary>
    public static float Step(float dt, float speed) => MathF.Min(dt * speed, 1f);

    /// <summary>v × (1 − k) + target × k.</summary>
    public static float Toward(float v, float target, float k) => v * (1 - k) + target * k;

    /// <summary>Moves the object's x toward <paramref name="destX"/> by one easing step, keeping y and z.</summary>
    public static void SlideX(Transform t, float destX, float dt, float speed)
    {
        var p = t.LocalPosition;
        t.LocalPosition = p with { X = Toward(p.X, destX, Step(dt, speed)) };
    }

    /// <summary>Moves the object's y toward <paramref name="destY"/> by one easing step, keeping x and z.</summary>
    public static void SlideY(Transform t, float destY, float dt, float speed)
    {
        var p = t.LocalPosition;
        t.LocalPosition = p with { Y = Toward(p.Y, destY, Step(dt, speed)) };
    }

    public static void SetX(Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetY(Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetZ(Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);

    public static Vector3 WithXY(Vector3 v, float x, float y) => new(x, y, v.Z);
}
