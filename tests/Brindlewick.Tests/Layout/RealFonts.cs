using Brindlewick.Engine;

namespace Brindlewick.Tests.Layout;

/// <summary>The font files a player's window draws with, found through fontconfig; null where there are none.</summary>
internal static class RealFonts
{
    public static readonly FontFileMetrics? Metrics = FontFileMetrics.FromSystem();

    public const string Missing = "no TrueType font found through fontconfig";

    /// <summary>A headless driver of the whole game that measures text with the real fonts.</summary>
    public static HeadlessDriver Driver(System.Numerics.Vector2? screen = null) =>
        new(SceneRegistry.Discover(typeof(SceneFlow).Assembly), screen: screen, fonts: Metrics);

    /// <summary>The rectangle (base pixels, top-left origin) a drawn text line covers.</summary>
    public static RectF Bounds(DrawCommand text) =>
        new(text.Position.X, text.Position.Y, Metrics!.Measure(text.Text!, text.FontPx), Metrics.LineHeight(text.FontPx));

    /// <summary>The rectangle (base pixels, top-left origin) a sprite covers through a camera.</summary>
    public static RectF Bounds(SpriteRenderer sprite, Camera camera)
    {
        var size = sprite.WorldSize;
        var centre = camera.WorldToScreen(sprite.Transform.Position);
        var upp = camera.UnitsPerPixel;
        return new RectF(centre.X - size.X / upp / 2, Screen.BaseHeight - centre.Y - size.Y / upp / 2, size.X / upp, size.Y / upp);
    }

    public static bool Inside(RectF inner, RectF outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.Right <= outer.Right + slack && inner.Bottom <= outer.Bottom + slack;
}

public sealed class RealFontFactAttribute : FactAttribute
{
    public RealFontFactAttribute()
    {
        if (RealFonts.Metrics == null) Skip = RealFonts.Missing;
    }
}

public sealed class RealFontTheoryAttribute : TheoryAttribute
{
    public RealFontTheoryAttribute()
    {
        if (RealFonts.Metrics == null) Skip = RealFonts.Missing;
    }
}
