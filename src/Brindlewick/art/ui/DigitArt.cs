using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Gold digits with an ink outline for number pop-ups, drawn as rounded segments, one picture per digit.</summary>
public static class DigitArt
{
    public static readonly Vector2 Size = new(420, 640);

    private static readonly Picture?[] Made = new Picture?[10];

    // Segments a to g of a seven-segment digit, as (x0, y0, x1, y1) in a 64 × 96 box.
    private static readonly (float, float, float, float)[] Segments =
    {
        (16, 12, 48, 12), (52, 16, 52, 44), (52, 52, 52, 80), (16, 84, 48, 84), (12, 52, 12, 80), (12, 16, 12, 44), (16, 48, 48, 48),
    };

    private static readonly string[] Lit = { "abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg" };

    public static Picture Digit(int d) => Made[d] ??= Paint(d);

    private static Picture Paint(int d)
    {
        var c = new Canvas(64, 96, "digit-" + d);
        var lit = Lit[d].Select(ch => Segments[ch - 'a']).ToList();
        foreach (var (x0, y0, x1, y1) in lit) c.Line(x0, y0, x1, y1, 15, Palette.Ink);
        foreach (var (x0, y0, x1, y1) in lit) c.Line(x0, y0, x1, y1, 9, Palette.Gold);
        return c.Target;
    }
}
