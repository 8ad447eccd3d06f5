using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// The fixed 1280 × 720 base screen the game is laid out and drawn on, and where it lies in the window.
/// Every shape of window shows the whole base screen, scaled to the largest size that fits and centred,
/// with plain bars filling the rest: what the game parks just outside the base screen never shows, and
/// text grows and shrinks with everything else. Game code only ever sees base pixels; the backend scales
/// the drawing into <see cref="Viewport"/>, and the host maps the pointer back.
/// </summary>
public sealed class Screen
{
    public const float BaseWidth = 1280f;
    public const float BaseHeight = 720f;
    /// <summary>World units per base pixel.</summary>
    public const float UnitsPerBasePixel = 10f;

    /// <summary>The drawing surface in base pixels: always 1280 × 720.</summary>
    public Vector2 Size { get; } = new(BaseWidth, BaseHeight);
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The window's drawable size in pixels.</summary>
    public Vector2 Window { get; private set; } = new(BaseWidth, BaseHeight);

    /// <summary>Where the base screen lies in the window (window pixels, top-left origin).</summary>
    public RectF Viewport { get; private set; } = new(0, 0, BaseWidth, BaseHeight);

    /// <summary>Window pixels per base pixel.</summary>
    public float Scale => Viewport.W / BaseWidth;

    internal void SetWindow(Vector2 window)
    {
        Window = window;
        Viewport = ViewportFor(window);
    }

    /// <summary>The largest rectangle of the base aspect centred in a window of the given size.</summary>
    public static RectF ViewportFor(Vector2 window)
    {
        var scale = MathF.Max(1e-3f, MathF.Min(window.X / BaseWidth, window.Y / BaseHeight));
        float w = BaseWidth * scale, h = BaseHeight * scale;
        return new RectF((window.X - w) / 2, (window.Y - h) / 2, w, h);
    }

    /// <summary>A window point (top-left origin) in base pixels (top-left origin).</summary>
    public Vector2 WindowToBase(Vector2 window) => (window - new Vector2(Viewport.X, Viewport.Y)) / Scale;

    /// <summary>A base point (top-left origin) in window pixels (top-left origin).</summary>
    public Vector2 BaseToWindow(Vector2 basePoint) => basePoint * Scale + new Vector2(Viewport.X, Viewport.Y);

    /// <summary>The orthographic size that shows exactly the base area (12800 by 7200 world units).</summary>
    public float FittedOrthographicSize() => BaseHeight * UnitsPerBasePixel / 2f;

    /// <summary>The base screen as a rectangle (top-left origin) for GUI layout.</summary>
    public RectF ContentArea() => new(0, 0, BaseWidth, BaseHeight);
}
