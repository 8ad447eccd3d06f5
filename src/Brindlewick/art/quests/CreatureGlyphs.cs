/*
 * Paints a creature for a quest icon: Draw picks one private painter by animal kind, and that
 * painter lays shapes on the canvas through the GlyphPen it is handed. Positions and sizes are in
 * the pen's units, with v growing downward, so the same numbers work at any size. The order of
 * calls is the layering, since later shapes cover earlier ones. Nothing but the fixed colours is
 * kept between calls.
 */
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The six creature kinds as round, friendly quest-icon glyphs.</summary>
internal static class CreatureGlyphs
{
    private static readonly Rgba FrogGreen = Rgba.Hex("#6DBA5A");
    private static readonly Rgba MoleBrown = Rgba.Hex("#7A5A44");
    private static readonly Rgba Pink = Rgba.Hex("#F2A0B0");
    private static readonly Rgba BirdSlate = Rgba.Hex("#3E4250");
    private static readonly Rgba WingPink = Rgba.Hex("#F2A7C3");
    private static readonly Rgba WingLilac = Rgba.Hex("#B7A6EE");
    private static readonly Rgba LizardTeal = Rgba.Hex("#3FA7A0");
    private static readonly Rgba Pale = Rgba.Hex("#F1E3D3");

    /// <summary>
    /// Kinds without a case of their own, undefined enum values included, fall to the homunculus
    /// rather than throwing, so a newly added kind shows as one until it gets a case.
    /// </summary>
    public static void Draw(GlyphPen g, GameController_greenhouse.animalID kind)
    {
        switch (kind)
        {
            case GameController_greenhouse.animalID.AID_FROG: Frog(g); break;
            case GameController_greenhouse.animalID.AID_MOGURA: Mole(g); break;
            case GameController_greenhouse.animalID.AID_BIRD: Woodpecker(g); break;
            case GameController_greenhouse.animalID.AID_BUTTERFLY: Butterfly(g); break;
            case GameController_greenhouse.animalID.AID_RIZARD: Lizard(g); break;
            default: Homunculus(g); break;
        }
    }

    /// <summary>
    /// The pupil is half the white's radius and shifted by a share of r, reaching at most about
    /// 0.68 r from the centre, so it stays inside the white. The shift is not mirrored, so a pair
    /// of eyes looks the same way.
    /// </summary>
    private static void Eye(GlyphPen g, float u, float v, float r)
    {
        g.Dot(u, v, r, Rgba.White);
        g.Dot(u + r * 0.15f, v + r * 0.1f, r * 0.5f, Palette.Ink);
    }

    private static void Frog(GlyphPen g)
    {
        // The blend length goes through g.L because the shapes are already in canvas pixels; a
        // bare 0.2 would be a fifth of a pixel and leave a crease under the eye bumps.
        g.Solid(Shapes.SmoothUnion(g.L(0.2f), g.Ellipse(0f, 0.2f, 0.8f, 0.58f), g.Circle(-0.42f, -0.32f, 0.27f), g.Circle(0.42f, -0.32f, 0.27f)), FrogGreen);
        Eye(g, -0.42f, -0.35f, 0.19f);
        Eye(g, 0.42f, -0.35f, 0.19f);
        g.Line(-0.35f, 0.3f, 0.35f, 0.3f, 0.07f, FrogGreen.Shade(-0.5f));
        g.Dot(-0.55f, 0.12f, 0.09f, Pink.WithAlpha(0.8f));
        g.Dot(0.55f, 0.12f, 0.09f, Pink.WithAlpha(0.8f));
    }

    private static void Mole(GlyphPen g)
    {
        g.Solid(g.Circle(0f, 0.05f, 0.72f), MoleBrown);
        g.Solid(g.Ellipse(-0.55f, 0.62f, 0.28f, 0.16f), Pink, 0.04f);
        g.Solid(g.Ellipse(0.55f, 0.62f, 0.28f, 0.16f), Pink, 0.04f);
        // Three claws per paw, centred on the paw's u of 0.55. They start at v 0.7, inside the
        // paw, and end below its lower edge at 0.78, so no gap opens between them.
        foreach (var u in new[] { -0.7f, -0.55f, -0.4f, 0.4f, 0.55f, 0.7f })
            g.Line(u, 0.7f, u, 0.88f, 0.06f, Palette.Paper);
        g.Dot(-0.28f, -0.18f, 0.08f, Palette.Ink);
        g.Dot(0.28f, -0.18f, 0.08f, Palette.Ink);
        g.Solid(g.Ellipse(0f, 0.12f, 0.2f, 0.15f), Pink, 0.04f);
    }

    private static void Woodpecker(GlyphPen g)
    {
        // The crest goes first so that the head, painted next, hides its base and only the tips
        // stand out.
        g.Solid(g.Poly(-0.05f, -0.8f, 0.35f, -0.55f, -0.2f, -0.45f), Palette.Accent, 0.04f);
        g.Solid(Shapes.SmoothUnion(g.L(0.15f), g.Ellipse(-0.1f, 0.25f, 0.5f, 0.6f), g.Circle(0f, -0.35f, 0.36f)), BirdSlate);
        // Fill instead of Solid: a dark ring here would cut the belly off from the body.
        g.Fill(g.Ellipse(0f, 0.35f, 0.3f, 0.42f), Palette.Paper);
        g.Solid(g.Poly(0.3f, -0.42f, 0.9f, -0.3f, 0.3f, -0.22f), Palette.Gold, 0.03f);
        Eye(g, 0.08f, -0.4f, 0.1f);
        g.Line(-0.55f, 0.7f, -0.75f, 0.95f, 0.12f, BirdSlate);
    }

    private static void Butterfly(GlyphPen g)
    {
        // Turn rotates about the glyph's centre, not the ellipse's own, so a wing shifts as well
        // as tilts. Mirrored wings need opposite angles to stay symmetrical.
        g.Solid(g.Turn(g.Ellipse(-0.45f, -0.3f, 0.42f, 0.32f), -25), WingPink);
        g.Solid(g.Turn(g.Ellipse(0.45f, -0.3f, 0.42f, 0.32f), 25), WingPink);
        g.Solid(g.Turn(g.Ellipse(-0.35f, 0.35f, 0.3f, 0.25f), 20), WingLilac);
        g.Solid(g.Turn(g.Ellipse(0.35f, 0.35f, 0.3f, 0.25f), -20), WingLilac);
        g.Dot(-0.45f, -0.3f, 0.1f, Rgba.White.WithAlpha(0.8f));
        g.Dot(0.45f, -0.3f, 0.1f, Rgba.White.WithAlpha(0.8f));
        g.Line(0f, -0.45f, 0f, 0.6f, 0.16f, Palette.Ink);
        g.Line(0f, -0.45f, -0.25f, -0.85f, 0.05f, Palette.Ink);
        g.Line(0f, -0.45f, 0.25f, -0.85f, 0.05f, Palette.Ink);
    }

    private static void Lizard(GlyphPen g)
    {
        // The curled tail is a ring painted first; the trunk then covers the part of it where the
        // two meet.
        g.Stroke(g.Circle(0.45f, 0.45f, 0.35f), 0.16f, LizardTeal);
        g.Solid(Shapes.SmoothUnion(g.L(0.12f), g.Capsule(-0.55f, -0.45f, 0.35f, 0.2f, 0.42f), g.Circle(-0.62f, -0.55f, 0.25f)), LizardTeal);
        // Each leg starts inside the trunk and is painted over it. Line adds no edge, so the
        // darker shade is what sets the legs off from the body.
        foreach (var (u0, v0, u1, v1) in new[] { (-0.3f, -0.2f, -0.55f, 0.05f), (-0.15f, -0.3f, 0.05f, -0.6f), (0.15f, 0.05f, -0.05f, 0.35f), (0.25f, -0.05f, 0.5f, -0.25f) })
            g.Line(u0, v0, u1, v1, 0.12f, LizardTeal.Shade(-0.25f));
        Eye(g, -0.7f, -0.62f, 0.09f);
    }

    private static void Homunculus(GlyphPen g)
    {
        g.Solid(g.Box(-0.38f, 0f, 0.76f, 0.85f, 0.3f), Pale);
        g.Solid(g.Circle(0f, -0.3f, 0.38f), Pale);
        g.Line(0f, -0.68f, 0.05f, -0.82f, 0.06f, Palette.Stem);
        // Turning about the glyph's centre carries the leaf some 0.31 units along an arc, so its
        // final place is not the (0.25, -0.85) written here.
        g.Solid(g.Turn(g.Ellipse(0.25f, -0.85f, 0.25f, 0.11f), -20), Palette.Leaf, 0.04f);
        g.Dot(-0.13f, -0.3f, 0.06f, Palette.Ink);
        g.Dot(0.13f, -0.3f, 0.06f, Palette.Ink);
        g.Dot(-0.25f, -0.16f, 0.06f, Pink.WithAlpha(0.8f));
        g.Dot(0.25f, -0.16f, 0.06f, Pink.WithAlpha(0.8f));
    }
}
