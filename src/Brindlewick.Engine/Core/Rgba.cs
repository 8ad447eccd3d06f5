/*
 * Carries colours through parsing, mixing and tinting as immutable values; the arithmetic does not
 * clamp, so a channel may leave 0 to 1 until ToBytes brings it back into range.
 */
namespace Brindlewick.Engine;

/// <summary>A colour as four floats from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex, float alpha = 1f)
    {
        var h = hex.TrimStart('#');
        if (h.Length != 6 && h.Length != 8) throw new ArgumentException($"bad colour '{hex}'", nameof(hex));
        // Reads two hex digits from position i, so "80" gives 128 / 255, about 0.502; other
        // characters make Convert throw.
        float C(int i) => Convert.ToInt32(h.Substring(i, 2), 16) / 255f;
        // The alpha argument counts only for six digits; eight carry their own.
        return new Rgba(C(0), C(2), C(4), h.Length == 8 ? C(6) : alpha);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Mixes toward white (t &gt; 0) or black (t &lt; 0), keeping alpha.</summary>
    public Rgba Shade(float t) => t >= 0
        ? new Rgba(R + (1 - R) * t, G + (1 - G) * t, B + (1 - B) * t, A)
        : new Rgba(R * (1 + t), G * (1 + t), B * (1 + t), A);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public (byte r, byte g, byte b, byte a) ToBytes()
    {
        // Rounded, then clamped before the cast, which would otherwise wrap: 1.2 gives 306 and so
        // 255, not 50.
        static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return (ToByte(R), ToByte(G), ToByte(B), ToByte(A));
    }
}
