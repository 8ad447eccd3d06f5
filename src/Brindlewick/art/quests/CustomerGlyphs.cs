/*
 * Draws the shop's customers in GlyphPen units, one public method for each complete glyph; the
 * caller chooses the method and supplies a pen already placed and scaled. Several of them share
 * Face for the head and then add hair, hats or clothes. Shapes are painted back to front, so
 * moving a call changes what is hidden. Solid rings a shape with a darker edge while Fill does
 * not, and the choice decides whether two parts look separate or joined.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The shop's customers as quest-icon glyphs: a face and the one thing each is known by.</summary>
internal static class CustomerGlyphs
{
    private static readonly Rgba Skin = Rgba.Hex("#F3D9C4");
    private static readonly Rgba PaleSkin = Rgba.Hex("#F7ECE4");
    private static readonly Rgba Straw = Rgba.Hex("#D8B55B");
    private static readonly Rgba Violet = Rgba.Hex("#6E4AA0");
    private static readonly Rgba Scarf = Rgba.Hex("#C9484F");
    private static readonly Rgba Stoat = Rgba.Hex("#A8764E");
    private static readonly Rgba Pack = Rgba.Hex("#8A6A4F");
    private static readonly Rgba Shawl = Rgba.Hex("#8E6FA8");
    private static readonly Rgba Raincoat = Rgba.Hex("#F2C94C");
    private static readonly Rgba Umbrella = Rgba.Hex("#5C8FD6");
    private static readonly Rgba Hair = Rgba.Hex("#6A4A3A");
    private static readonly Rgba Grey = Rgba.Hex("#BFC3C8");

    /// <summary>
    /// The head is centred on u = 0 and its eyes scale with r: for r = 0.45 they sit at u ±0.18
    /// with a radius of about 0.06. Callers pass eyes: false when they draw their own or leave them
    /// out.
    /// </summary>
    private static void Face(GlyphPen g, float v, float r, Rgba skin, bool eyes = true)
    {
        g.Solid(g.Circle(0f, v, r), skin, 0.05f);
        if (!eyes) return;
        g.Dot(-r * 0.4f, v, r * 0.13f, Palette.Ink);
        g.Dot(r * 0.4f, v, r * 0.13f, Palette.Ink);
    }

    public static void Doll(GlyphPen g)
    {
        g.Solid(g.Circle(0f, -0.05f, 0.78f), Hair);
        Face(g, 0.1f, 0.6f, PaleSkin, eyes: false);
        // The fringe is filled without an edge, so it merges with the hair disc behind the face
        // while covering the forehead.
        g.Fill(g.Box(-0.62f, -0.55f, 1.24f, 0.35f, 0.15f), Hair);
        foreach (var u in new[] { -0.25f, 0.25f })
        {
            // A button eye: a dark disc with two paper-coloured holes set diagonally.
            g.Dot(u, 0.05f, 0.13f, Palette.Ink);
            g.Dot(u - 0.04f, 0.02f, 0.03f, Palette.Paper);
            g.Dot(u + 0.04f, 0.08f, 0.03f, Palette.Paper);
        }
        g.Line(-0.25f, 0.38f, 0.25f, 0.38f, 0.05f, Palette.Accent);
        foreach (var u in new[] { -0.18f, 0f, 0.18f }) g.Line(u, 0.32f, u, 0.44f, 0.04f, Palette.Accent);
    }

    public static void Cat(GlyphPen g)
    {
        // Head and ears are united before painting, so Solid's edge runs round the whole
        // silhouette instead of drawing lines where the ears join.
        var head = Shapes.Union(g.Circle(0f, 0.15f, 0.65f), g.Poly(-0.65f, -0.05f, -0.55f, -0.85f, -0.1f, -0.4f), g.Poly(0.65f, -0.05f, 0.55f, -0.85f, 0.1f, -0.4f));
        g.Solid(head, Rgba.Hex("#2E2A33"));
        g.Solid(g.Ellipse(-0.27f, 0.1f, 0.15f, 0.12f), Palette.Gold, 0.03f);
        g.Solid(g.Ellipse(0.27f, 0.1f, 0.15f, 0.12f), Palette.Gold, 0.03f);
        g.Line(-0.27f, 0.02f, -0.27f, 0.18f, 0.05f, Palette.Ink);
        g.Line(0.27f, 0.02f, 0.27f, 0.18f, 0.05f, Palette.Ink);
        g.Dot(0f, 0.35f, 0.07f, Rgba.Hex("#F2A0B0"));
    }

    /// <summary>
    /// One animal's head only, whatever the name suggests; the ears come first so the head covers
    /// their inner halves.
    /// </summary>
    public static void StoatFamily(GlyphPen g)
    {
        g.Solid(g.Circle(-0.5f, -0.5f, 0.2f), Stoat);
        g.Solid(g.Circle(0.5f, -0.5f, 0.2f), Stoat);
        g.Solid(g.Ellipse(0f, 0f, 0.62f, 0.7f), Stoat);
        g.Fill(g.Ellipse(0f, 0.3f, 0.4f, 0.38f), Palette.Paper);
        g.Dot(-0.25f, -0.1f, 0.08f, Palette.Ink);
        g.Dot(0.25f, -0.1f, 0.08f, Palette.Ink);
        g.Dot(0f, 0.12f, 0.09f, Palette.Ink);
    }

    public static void Villager(GlyphPen g)
    {
        Face(g, 0.3f, 0.5f, Skin, eyes: false);
        // The brim hides the face down to v 0.17 at the middle, then the crown and its ribbon go
        // over the brim.
        g.Solid(g.Ellipse(0f, -0.05f, 0.95f, 0.22f), Straw);
        g.Solid(g.Ellipse(0f, -0.3f, 0.48f, 0.35f), Straw);
        g.Line(-0.45f, -0.12f, 0.45f, -0.12f, 0.1f, Palette.Accent);
        g.Line(-0.15f, 0.55f, 0.15f, 0.55f, 0.05f, Palette.Ink);
    }

    public static void Witch(GlyphPen g)
    {
        // The eyes lie at v 0.4, clear of the brim painted next, whose lower edge is at 0.18.
        Face(g, 0.4f, 0.45f, Skin);
        g.Solid(g.Ellipse(0f, 0.02f, 0.9f, 0.16f), Violet);
        g.Solid(g.Poly(-0.5f, 0f, 0.5f, 0f, 0.2f, -0.9f, 0.05f, -0.75f), Violet);
        g.Line(-0.45f, -0.12f, 0.45f, -0.12f, 0.1f, Palette.Gold);
    }

    public static void Doctor(GlyphPen g)
    {
        g.Solid(g.Poly(-0.75f, 0.95f, -0.55f, 0.45f, 0.55f, 0.45f, 0.75f, 0.95f), Palette.Paper);
        g.Line(0f, 0.45f, 0f, 0.95f, 0.06f, Palette.PaperEdge);
        Face(g, -0.12f, 0.55f, Skin, eyes: false);
        g.Fill(g.Box(-0.55f, -0.7f, 1.1f, 0.3f, 0.15f), Hair);
        // The glasses take the place of eyes. Their inner edges are at u ±0.05 (0.22 - 0.17),
        // exactly where the bridge starts and ends, so moving a lens means moving the bridge.
        g.Stroke(g.Circle(-0.22f, -0.08f, 0.17f), 0.07f, Palette.Ink);
        g.Stroke(g.Circle(0.22f, -0.08f, 0.17f), 0.07f, Palette.Ink);
        g.Line(-0.05f, -0.08f, 0.05f, -0.08f, 0.05f, Palette.Ink);
    }

    public static void Boy(GlyphPen g)
    {
        Face(g, -0.2f, 0.55f, PaleSkin);
        g.Fill(g.Box(-0.55f, -0.78f, 1.1f, 0.3f, 0.15f), Hair);
        g.Solid(g.Box(-0.6f, 0.3f, 1.2f, 0.3f, 0.15f), Scarf);
        // The scarf's loose end overlaps the band, and its own edge keeps it readable against the
        // same red.
        g.Solid(g.Box(0.2f, 0.45f, 0.25f, 0.45f, 0.08f), Scarf);
        g.Dot(-0.3f, 0.45f, 0.07f, Palette.Paper);
    }

    public static void Trader(GlyphPen g)
    {
        g.Solid(g.Ellipse(0f, -0.15f, 0.85f, 0.75f), Pack);
        g.Line(-0.6f, -0.3f, 0.6f, -0.3f, 0.08f, Palette.WoodDark);
        g.Line(-0.4f, -0.75f, 0.4f, 0.4f, 0.06f, Palette.WoodDark);
        Face(g, 0.5f, 0.36f, Skin);
    }

    public static void WomanInBlack(GlyphPen g)
    {
        // Head and robe blend into one dark silhouette; only the eyes and hands painted afterwards
        // stand out from it.
        var veil = Shapes.SmoothUnion(g.L(0.15f), g.Circle(0f, -0.25f, 0.55f), g.Poly(-0.8f, 0.9f, 0.8f, 0.9f, 0.45f, -0.1f, -0.45f, -0.1f));
        g.Solid(veil, Rgba.Hex("#1E1B22"), 0.04f);
        g.Dot(-0.2f, -0.2f, 0.05f, Palette.InkOnDark.WithAlpha(0.7f));
        g.Dot(0.2f, -0.2f, 0.05f, Palette.InkOnDark.WithAlpha(0.7f));
        g.Solid(g.Ellipse(-0.2f, 0.6f, 0.14f, 0.1f), PaleSkin, 0.03f);
        g.Solid(g.Ellipse(0.2f, 0.6f, 0.14f, 0.1f), PaleSkin, 0.03f);
    }

    public static void OldLady(GlyphPen g)
    {
        g.Solid(g.Circle(0f, -0.72f, 0.22f), Grey);
        g.Solid(g.Circle(0f, -0.25f, 0.5f), Grey);
        Face(g, -0.12f, 0.4f, Skin);
        g.Solid(g.Poly(-0.8f, 0.95f, -0.45f, 0.3f, 0.45f, 0.3f, 0.8f, 0.95f), Shawl);
        // At v 0.5 the shawl is about 0.56 wide on either side, so a stripe of 0.55 just reaches
        // its edge; placed higher, it would stick out.
        foreach (var v in new[] { 0.5f, 0.7f }) g.Line(-0.55f, v, 0.55f, v, 0.05f, Shawl.Shade(0.35f));
    }

    public static void RainGirl(GlyphPen g)
    {
        // Subtracting a box that starts at the circle's centre line leaves the upper half as a
        // dome. Its top is at v -1.2, outside the glyph's ±1 square but within the 1.4 margin to
        // which GlyphPen limits painting.
        g.Solid(Shapes.Subtract(g.Circle(0f, -0.35f, 0.85f), g.Box(-1f, -0.35f, 2f, 1.5f, 0f)), Umbrella);
        g.Line(0f, -0.35f, 0f, 0.05f, 0.07f, Palette.Ink);
        // Painted after the handle to hide its lower end; the smaller face then leaves a rim of
        // hood showing.
        g.Solid(g.Circle(0f, 0.45f, 0.45f), Raincoat);
        Face(g, 0.5f, 0.3f, Skin);
    }

    public static void Arm(GlyphPen g)
    {
        g.Solid(g.Capsule(-0.8f, 0.75f, 0.15f, -0.15f, 0.36f), Skin);
        g.Solid(g.Circle(0.25f, -0.25f, 0.24f), Skin);
        // The stick crosses the fist, so it comes after it. Its edge is thinner than the default
        // 0.06, which would swamp a shape only 0.1 wide.
        g.Solid(g.Capsule(0.05f, 0.05f, 0.75f, -0.8f, 0.1f), Palette.Ink, 0.02f);
        g.Dot(0.75f, -0.8f, 0.05f, Palette.Gold);
    }
}
