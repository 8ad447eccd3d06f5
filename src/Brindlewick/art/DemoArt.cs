/*
 * Draws the demo scene's pictures in code on canvases, with colours taken mostly from Palette.
 * Backdrop keeps its result in a static field and hands every caller that same Picture, while
 * Fruit draws a new one at each call.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Pictures of the engine demo scene, baked once.</summary>
internal static class DemoArt
{
    private static Picture? _backdrop;

    public static Picture Backdrop()
    {
        if (_backdrop != null) return _backdrop;
        var c = new Canvas(640, 360, "demo-backdrop");
        c.VerticalGradient(Palette.GlassLight, Palette.GlassDeep);
        for (var x = 0; x <= 640; x += 80) c.Line(x, 0, x, 360, 3, Palette.Frame.WithAlpha(0.6f));
        c.Line(0, 120, 640, 120, 3, Palette.Frame.WithAlpha(0.6f));
        c.FillRect(0, 290, 640, 70, Palette.Soil);
        // Stored only once drawing has finished, so a failure halfway leaves the field null and
        // the next call starts afresh.
        return _backdrop = c.Target;
    }

    public static Picture Fruit(Rgba colour)
    {
        var c = new Canvas(128, 128, "demo-fruit");
        // The circles span x 14 to 74 and 54 to 114, so they overlap.
        var body = Shapes.SmoothUnion(12, Shapes.Circle(44, 56, 30), Shapes.Circle(84, 56, 30), Shapes.Polygon(new System.Numerics.Vector2[] { new(20, 66), new(108, 66), new(64, 116) }));
        c.Fill(body, colour);
        c.Stroke(body, 4, colour.Shade(-0.4f));
        c.FillEllipse(46, 46, 10, 6, Rgba.White.WithAlpha(0.5f));
        c.Line(64, 30, 64, 10, 6, Palette.Stem);
        return c.Target;
    }
}
