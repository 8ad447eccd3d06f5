/*
 * Paints one organ in GlyphPen units: Draw maps an index to a painter, which builds a silhouette,
 * usually by blending simple shapes, and then adds details over it. The painters take their
 * colours straight from Palette, not from the Colours table.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The five organs as quest-icon glyphs, each told apart by its silhouette first.</summary>
internal static class OrganGlyphs
{
    /// <summary>
    /// Listed in the order of Draw's indices, so the two must be changed together. An index outside
    /// 0 to 4 throws here, whereas Draw paints the colon for it.
    /// </summary>
    public static readonly Rgba[] Colours = { Palette.Kidney, Palette.Heart, Palette.Stomach, Palette.Liver, Palette.Colon };

    public static void Draw(GlyphPen g, int organ)
    {
        switch (organ)
        {
            case 0: Kidney(g); break;
            case 1: Heart(g); break;
            case 2: Stomach(g); break;
            case 3: Liver(g); break;
            default: Colon(g); break;
        }
    }

    /// <summary>A bean with a notch on its inner side.</summary>
    private static void Kidney(GlyphPen g)
    {
        // The subtracted circle reaches in to u 0.3 while the lobes extend to 0.45, which makes
        // the notch. The vessel below starts at that deepest point.
        var bean = Shapes.Subtract(Shapes.SmoothUnion(g.L(0.35f), g.Ellipse(-0.1f, -0.38f, 0.55f, 0.45f), g.Ellipse(-0.1f, 0.38f, 0.55f, 0.45f)),
            g.Circle(0.62f, 0f, 0.32f));
        g.Solid(bean, Palette.Kidney);
        g.Line(0.3f, 0f, 0.75f, 0.05f, 0.14f, Palette.Kidney.Shade(-0.3f));
        g.Dot(-0.32f, -0.45f, 0.13f, Rgba.White.WithAlpha(0.55f));
    }

    /// <summary>The classic heart with two short vessels on top.</summary>
    private static void Heart(GlyphPen g)
    {
        // Vessels come first so the heart covers their lower ends.
        g.Line(-0.12f, -0.45f, -0.2f, -0.92f, 0.2f, Palette.Heart.Shade(-0.25f));
        g.Line(0.18f, -0.45f, 0.32f, -0.88f, 0.2f, Palette.Heart.Shade(-0.25f));
        var heart = Shapes.SmoothUnion(g.L(0.12f), g.Circle(-0.34f, -0.22f, 0.42f), g.Circle(0.34f, -0.22f, 0.42f),
            g.Poly(-0.74f, -0.05f, 0.74f, -0.05f, 0f, 0.85f));
        g.Solid(heart, Palette.Heart);
        g.Dot(-0.4f, -0.32f, 0.13f, Rgba.White.WithAlpha(0.55f));
    }

    /// <summary>A J-shaped pouch.</summary>
    private static void Stomach(GlyphPen g)
    {
        var pouch = Shapes.SmoothUnion(g.L(0.2f), g.Ellipse(0.08f, 0.2f, 0.62f, 0.5f), g.Capsule(-0.38f, 0f, -0.38f, -0.85f, 0.34f),
            g.Capsule(0.55f, 0.15f, 0.82f, -0.2f, 0.22f));
        g.Solid(pouch, Palette.Stomach);
        g.Line(-0.2f, 0.25f, 0.35f, 0.45f, 0.06f, Palette.Stomach.Shade(-0.3f));
        g.Dot(-0.1f, 0.05f, 0.12f, Rgba.White.WithAlpha(0.55f));
    }

    /// <summary>A wide wedge of two lobes.</summary>
    private static void Liver(GlyphPen g)
    {
        var wedge = Shapes.SmoothUnion(g.L(0.18f), g.Poly(-0.9f, -0.35f, 0.85f, -0.45f, 0.3f, 0.5f, -0.45f, 0.3f),
            g.Circle(-0.42f, -0.05f, 0.42f), g.Circle(0.38f, -0.2f, 0.32f));
        g.Solid(wedge, Palette.Liver);
        g.Line(0.05f, -0.42f, -0.05f, 0.35f, 0.06f, Palette.Liver.Shade(0.25f));
        g.Dot(-0.5f, -0.2f, 0.12f, Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>A looped tube.</summary>
    private static void Colon(GlyphPen g)
    {
        var loop = g.Box(-0.68f, -0.65f, 1.36f, 1.2f, 0.38f);
        // The same loop is stroked twice, and the 0.12 by which the dark stroke is wider remains
        // as an edge on both sides of the tube. Solid would fill the middle of the loop.
        g.Stroke(loop, 0.42f, Palette.Colon.Shade(-0.4f));
        g.Stroke(loop, 0.3f, Palette.Colon);
        // Starts on the loop's lower line, at v 0.55 (-0.65 + 1.2), and paints over the dark edge
        // there, so the end opens out of the tube.
        g.Line(-0.3f, 0.55f, -0.3f, 0.92f, 0.3f, Palette.Colon);
        foreach (var (u, v) in new[] { (-0.68f, -0.1f), (0.68f, -0.1f), (0f, -0.65f), (0.3f, 0.55f) })
            g.Dot(u, v, 0.05f, Palette.Colon.Shade(-0.35f));
    }
}
