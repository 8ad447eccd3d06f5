using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The reward figures beside a clear notice: gold seven-segment digits, a plus sign and a yen sign with ink edges,
/// baked once. Each figure object carries a number sprite that fades it in and out on its own.
/// </summary>
internal static class RewardFigureArt
{
    private const int W = 48, H = 72;
    private const float Stroke = 8f, Edge = 3f;

    /// <summary>World size of one figure: large enough to read at a glance in the notice's lower panel.</summary>
    private static readonly Vector2 FigureSize = new(280, 420);

    /// <summary>Spacing of the digit slots. Negative, so the digits, taken units first, read from left to right.</summary>
    public const float SlotSpacing = -300f;

    /// <summary>
    /// Where the figures gather, on the menu layer: placed so that, with the offset each figure adds when it
    /// is given its slot, the amount ends near the right edge of the notice's lower panel and stands inside it.
    /// </summary>
    private static readonly Vector3 Anchor = new(4150, -1550, -530);

    // Segments a to g of a seven-segment digit, as line ends in picture pixels.
    private static readonly (Vector2 From, Vector2 To)[] Segments =
    {
        (new(12, 8), new(36, 8)), (new(40, 12), new(40, 32)), (new(40, 40), new(40, 60)), (new(12, 64), new(36, 64)),
        (new(8, 40), new(8, 60)), (new(8, 12), new(8, 32)), (new(12, 36), new(36, 36)),
    };

    private static readonly string[] Lit =
    {
        "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg",
    };

    private static Picture?[]? digits;
    private static Picture? plus, yen;

    public static Picture Digit(int d)
    {
        digits ??= new Picture?[10];
        return digits[d] ??= Draw($"reward-digit-{d}", Lit[d].Select(s => Segments[s - 'a']).ToArray());
    }

    public static Picture Plus() => plus ??= Draw("reward-plus", new[] { (new Vector2(10, 36), new Vector2(38, 36)), (new Vector2(24, 22), new Vector2(24, 50)) });

    public static Picture Yen() => yen ??= Draw("reward-yen", new[]
    {
        (new Vector2(10, 10), new Vector2(24, 34)), (new Vector2(38, 10), new Vector2(24, 34)), (new Vector2(24, 34), new Vector2(24, 64)),
        (new Vector2(12, 40), new Vector2(36, 40)), (new Vector2(12, 52), new Vector2(36, 52)),
    });

    private static Picture Draw(string name, (Vector2 From, Vector2 To)[] strokes)
    {
        var c = new Canvas(W, H, name);
        foreach (var (a, b) in strokes) c.Line(a.X, a.Y, b.X, b.Y, Stroke + 2 * Edge, Palette.Ink);
        foreach (var (a, b) in strokes) c.Line(a.X, a.Y, b.X, b.Y, Stroke, Palette.Gold);
        return c.Target;
    }

    public static Template Figure(string name, Picture picture) => new(name, build: go =>
    {
        go.AddComponent<SpriteRenderer>(s =>
        {
            s.Picture = picture;
            s.Size = FigureSize;
            s.Colour = Rgba.White.WithAlpha(0f);
        });
        go.AddComponent<Digits.String>();
    })
    {
        Position = Anchor,
        Layer = GameObject.MenuLayer,
    };

    /// <summary>Gives the clear notice's panel its reward figures.</summary>
    public static questClearMoneyStr AttachTo(GameObject clearExp) => clearExp.AddComponent<questClearMoneyStr>(m =>
    {
        m.prehabNum = Enumerable.Range(0, 10).Select(d => (Template?)Figure($"Reward {d}", Digit(d))).ToArray();
        m.prehabPlus = Figure("Reward +", Plus());
        m.prehabYen = Figure("Reward yen", Yen());
        m.XD = SlotSpacing;
    });
}
