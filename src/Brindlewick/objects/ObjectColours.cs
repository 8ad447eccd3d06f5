using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Colour arithmetic the greenhouse objects share.</summary>
public static class ObjectColours
{
    /// <summary>a * t + b * (1 - t), channel by channel, alpha included.</summary>
    public static Rgba Mix(Rgba a, Rgba b, float t) =>
        new(a.R * t + b.R * (1 - t), a.G * t + b.G * (1 - t), a.B * t + b.B * (1 - t), a.A * t + b.A * (1 - t));

    /// <summary>The fill of a water store: a quarter sine from empty to full.</summary>
    public static Rgba ByFill(Rgba max, Rgba min, int current, int capacity)
    {
        float s = capacity <= 0 ? 1f : MathF.Sin(current * (MathF.PI / 2) / capacity);
        return Mix(max, min, s);
    }
}
