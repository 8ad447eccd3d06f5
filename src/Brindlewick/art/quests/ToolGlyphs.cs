/*
 * Draws each tool as a handful of simple shapes through the pen it is given, keeping no state
 * beyond a few fixed colours. Coordinates are centred on 0 and stay roughly within -1 to 1, with y
 * growing downwards, so the pen alone decides where a glyph lands and how large it is. Later
 * shapes cover earlier ones, which makes the order of calls part of each drawing. QuestIconArt
 * passes the plain methods directly as delegates and wraps those that also take a colour in
 * lambdas.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The greenhouse's tools and things as quest-icon glyphs.</summary>
internal static class ToolGlyphs
{
    private static readonly Rgba CanBlue = Rgba.Hex("#5FA8C8");
    private static readonly Rgba Iron = Rgba.Hex("#4A4A52");
    private static readonly Rgba MincePink = Rgba.Hex("#E58C8A");
    private static readonly Rgba Steel = Rgba.Hex("#AEB6BF");
    private static readonly Rgba Sap = Rgba.Hex("#F4B942");
    private static readonly Rgba GiftBlue = Rgba.Hex("#6FA3E0");

    public static void WateringCan(GlyphPen g)
    {
        // The handle is a full ring from y -0.7 to 0; the body, drawn later with its top at -0.25,
        // hides the lower part and leaves an arch.
        g.Stroke(g.Circle(-0.2f, -0.35f, 0.35f), 0.12f, CanBlue.Shade(-0.3f));
        g.Solid(g.Poly(0.3f, 0.05f, 0.95f, -0.55f, 1f, -0.42f, 0.4f, 0.35f), CanBlue);
        g.Solid(g.Box(-0.65f, -0.25f, 0.95f, 0.9f, 0.15f), CanBlue);
        foreach (var (u, v) in new[] { (0.95f, -0.2f), (0.8f, 0.05f), (1.05f, 0.1f) })
            g.Dot(u, v, 0.08f, Palette.Water);
    }

    public static void Grinder(GlyphPen g)
    {
        g.Solid(g.Poly(-0.5f, -0.85f, 0.5f, -0.85f, 0.22f, -0.4f, -0.22f, -0.4f), Iron);
        g.Solid(g.Circle(0f, -0.05f, 0.42f), Iron);
        g.Line(0.35f, -0.05f, 0.8f, -0.45f, 0.1f, Iron);
        g.Dot(0.82f, -0.47f, 0.12f, Palette.Wood);
        // The three circles overlap and are merged into one shape before painting, so the mince is
        // a single lump rather than three balls.
        g.Solid(Shapes.SmoothUnion(g.L(0.1f), g.Circle(-0.25f, 0.6f, 0.2f), g.Circle(0.05f, 0.55f, 0.24f), g.Circle(0.32f, 0.65f, 0.18f)), MincePink, 0.04f);
        g.Dot(0f, -0.05f, 0.12f, Steel);
    }

    public static void Scissors(GlyphPen g)
    {
        // The blades mirror each other and cross near (0, 0.1), where the rivet is drawn last to
        // cover the crossing.
        g.Solid(g.Capsule(-0.1f, 0.1f, 0.85f, -0.75f, 0.16f), Steel, 0.04f);
        g.Solid(g.Capsule(0.1f, 0.1f, -0.85f, -0.75f, 0.16f), Steel, 0.04f);
        g.Stroke(g.Circle(-0.35f, 0.5f, 0.25f), 0.12f, Palette.Accent);
        g.Stroke(g.Circle(0.35f, 0.5f, 0.25f), 0.12f, Palette.Accent);
        g.Dot(0f, 0.1f, 0.07f, Iron);
    }

    /// <summary>A pickling jar: glass with a tinted liquid and a lid.</summary>
    public static void Jar(GlyphPen g, Rgba liquid)
    {
        var glass = g.Box(-0.6f, -0.6f, 1.2f, 1.5f, 0.25f);
        g.Fill(glass, Palette.GlassLight.WithAlpha(0.9f));
        // The liquid is the glass cut by a box that starts at y -0.05 and is wider and deeper than
        // the jar, so it has a flat surface but follows the rounded bottom. The box must stay
        // larger than the glass on the other three sides.
        g.Fill(Shapes.Intersect(glass, g.Box(-0.7f, -0.05f, 1.4f, 1f, 0f)), liquid.WithAlpha(0.55f));
        g.Stroke(glass, 0.08f, Palette.Frame);
        g.Solid(g.Box(-0.5f, -0.85f, 1f, 0.28f, 0.08f), Palette.Wood);
        g.Line(-0.4f, -0.4f, -0.4f, 0.55f, 0.07f, Rgba.White.WithAlpha(0.7f));
    }

    public static void Bucket(GlyphPen g)
    {
        // As with the watering can, a whole ring goes first and the bucket hides its lower part,
        // leaving the handle.
        g.Stroke(g.Circle(0f, -0.2f, 0.62f), 0.08f, Iron);
        g.Solid(g.Poly(-0.7f, -0.25f, 0.7f, -0.25f, 0.5f, 0.85f, -0.5f, 0.85f), Palette.Wood);
        g.Line(-0.65f, 0.05f, 0.65f, 0.05f, 0.08f, Palette.WoodDark);
        g.Line(-0.55f, 0.55f, 0.55f, 0.55f, 0.08f, Palette.WoodDark);
        g.Fill(g.Ellipse(0f, -0.25f, 0.7f, 0.14f), Rgba.Hex("#9C5FB5"));
    }

    public static void Clock(GlyphPen g)
    {
        g.Solid(g.Circle(0f, 0f, 0.85f), Palette.Paper, 0.1f);
        for (var i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y start at the top and run clockwise: i = 0 gives
            // (0, -0.68), and i = 3 gives (0.68, 0). Every third dot is larger.
            var a = i * MathF.PI / 6;
            g.Dot(0.68f * MathF.Sin(a), -0.68f * MathF.Cos(a), i % 3 == 0 ? 0.08f : 0.045f, Palette.Ink);
        }
        g.Line(0f, 0f, 0f, -0.55f, 0.1f, Palette.Ink);
        g.Line(0f, 0f, 0.38f, 0.15f, 0.1f, Palette.Accent);
        g.Dot(0f, 0f, 0.08f, Palette.Ink);
    }

    public static void Bubble(GlyphPen g, Rgba colour)
    {
        // Joining the tail to the ellipse before painting avoids a seam between them.
        g.Solid(Shapes.Union(g.Ellipse(0f, -0.1f, 0.85f, 0.62f), g.Poly(-0.45f, 0.3f, -0.1f, 0.45f, -0.6f, 0.85f)), colour);
        for (var i = -1; i <= 1; i++) g.Dot(i * 0.38f, -0.1f, 0.11f, Palette.Ink);
    }

    public static void Present(GlyphPen g)
    {
        g.Solid(g.Box(-0.7f, -0.25f, 1.4f, 1.05f, 0.1f), GiftBlue);
        g.Solid(g.Box(-0.8f, -0.45f, 1.6f, 0.3f, 0.08f), GiftBlue.Shade(0.15f));
        // The ribbon runs from the lid's top at -0.45 to 0.8, exactly the bottom of the box, so it
        // must be resized along with them.
        g.Fill(g.Box(-0.12f, -0.45f, 0.24f, 1.25f, 0f), Palette.Gold);
        g.Solid(g.Ellipse(-0.28f, -0.62f, 0.28f, 0.15f), Palette.Gold, 0.04f);
        g.Solid(g.Ellipse(0.28f, -0.62f, 0.28f, 0.15f), Palette.Gold, 0.04f);
        g.Dot(0f, -0.58f, 0.1f, Palette.Gold.Shade(-0.2f));
    }

    /// <summary>A glowing drop of sap.</summary>
    public static void SapDrop(GlyphPen g)
    {
        // The triangle's base corners lie inside the circle, so only its tip shows and the blend
        // rounds the join into a drop. The glow follows before the solid fill to stay behind it.
        var drop = Shapes.SmoothUnion(g.L(0.1f), g.Circle(0f, 0.25f, 0.55f), g.Poly(-0.35f, -0.1f, 0.35f, -0.1f, 0f, -0.9f));
        g.Glow(drop, 0.25f, Sap.WithAlpha(0.5f));
        g.Solid(drop, Sap);
        g.Dot(-0.18f, 0.1f, 0.12f, Rgba.White.WithAlpha(0.75f));
    }

    public static void Paw(GlyphPen g)
    {
        g.Solid(g.Ellipse(0f, 0.35f, 0.48f, 0.4f), Palette.WoodDark);
        foreach (var (u, v) in new[] { (-0.55f, -0.2f), (-0.2f, -0.55f), (0.2f, -0.55f), (0.55f, -0.2f) })
            g.Solid(g.Circle(u, v, 0.19f), Palette.WoodDark);
    }

    public static void Arrow(GlyphPen g, Rgba colour)
    {
        // Seven points go round from the tip, mirrored about x = 0.
        g.Solid(g.Poly(0f, -0.9f, 0.75f, -0.05f, 0.3f, -0.05f, 0.3f, 0.85f, -0.3f, 0.85f, -0.3f, -0.05f, -0.75f, -0.05f), colour);
    }
}
