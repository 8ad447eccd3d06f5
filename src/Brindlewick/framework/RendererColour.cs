using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The colour a renderer paints with, whatever kind it is. Our renderers carry their own tint, which
/// stands for the material colour of the faders.
/// </summary>
public static class RendererColour
{
    public static Rgba Get(Renderer r) => r switch
    {
        SpriteRenderer s => s.Colour,
        MeshRenderer m => m.MaterialColour,
        WorldText t => t.Colour,
        _ => Rgba.White,
    };

    public static void Set(Renderer r, Rgba c)
    {
        switch (r)
        {
            case SpriteRenderer s: s.Colour = c; break;
            case MeshRenderer m: m.MaterialColour = c; break;
            case WorldText t: t.Colour = c; break;
        }
    }

    /// <summary>The engine's colour equality: squared distance over the four channels below 1e-10.</summary>
    public static bool Same(Rgba a, Rgba b)
    {
        float dr = a.R - b.R, dg = a.G - b.G, db = a.B - b.B, da = a.A - b.A;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }

    /// <summary>a × (1 − k) + b × k, channel by channel.</summary>
    public static Rgba Mix(Rgba a, Rgba b, float k) =>
        new(a.R * (1 - k) + b.R * k, a.G * (1 - k) + b.G * k, a.B * (1 - k) + b.B * k, a.A * (1 - k) + b.A * k);

    /// <summary>Red, green and blue below 0.01 become 0 and above 0.99 become 1; alpha is kept.</summary>
    public static Rgba SnapEnds(Rgba c)
    {
        static float S(float v) => v < 0.01f ? 0f : v > 0.99f ? 1f : v;
        return new Rgba(S(c.R), S(c.G), S(c.B), c.A);
    }
}
