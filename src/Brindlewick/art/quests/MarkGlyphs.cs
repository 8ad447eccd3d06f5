/*
 * Draws the corner marks in GlyphPen units, either directly or by handing the pen and a colour to
 * ToolGlyphs, so that marks built on one shape differ by colour or an added stroke.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The small corner marks that tell a quest's kind: fruit, forever, level up, talk, challenge, new story.</summary>
internal static class MarkGlyphs
{
    public static readonly Rgba LevelGreen = Rgba.Hex("#4FA35A");

    public static void Leaf(GlyphPen g)
    {
        g.Line(-0.5f, 0.6f, 0.1f, -0.05f, 0.14f, Palette.Stem);
        g.Solid(g.Turn(g.Ellipse(0.2f, -0.2f, 0.62f, 0.34f), -40), Palette.Leaf);
    }

    public static void Forever(GlyphPen g)
    {
        g.Stroke(g.Circle(-0.38f, 0f, 0.36f), 0.2f, Palette.Gold.Shade(-0.2f));
        g.Stroke(g.Circle(0.38f, 0f, 0.36f), 0.2f, Palette.Gold.Shade(-0.2f));
    }

    public static void LevelUp(GlyphPen g) => ToolGlyphs.Arrow(g, LevelGreen);

    public static void Milestone(GlyphPen g)
    {
        // The inner pen shrinks the arrow to nine tenths, leaving room for the bar beneath it.
        ToolGlyphs.Arrow(g.Inner(0f, 0.05f, 0.9f), Palette.Gold);
        g.Line(-0.75f, 0.85f, 0.75f, 0.85f, 0.16f, Palette.Gold);
    }

    public static void Talk(GlyphPen g) => ToolGlyphs.Bubble(g, Rgba.Hex("#CDB9F0"));

    public static void Star(GlyphPen g)
    {
        // Ten corners as u, v pairs, alternating outer and inner radius every 36 degrees. Corner 0
        // is (0, -0.95), the top, as v grows downward; corner 1 is about (0.25, -0.34).
        var pts = new float[20];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 0.95f : 0.42f;
            pts[2 * i] = r * MathF.Cos(a);
            pts[2 * i + 1] = r * MathF.Sin(a);
        }
        g.Solid(g.Poly(pts), Palette.Gold);
    }

    public static void NewStory(GlyphPen g)
    {
        g.Solid(g.Circle(0f, 0f, 0.85f), Palette.Accent, 0.04f);
        g.Line(-0.45f, 0f, 0.45f, 0f, 0.24f, Palette.InkOnDark);
        g.Line(0f, -0.45f, 0f, 0.45f, 0.24f, Palette.InkOnDark);
    }
}
