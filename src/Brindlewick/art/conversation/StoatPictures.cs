using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The stoat family from the mountain, sitting up on the counter in their white winter coats with
/// black tail tips: the father, his wife with a flower at her ear, and two young ones.
/// </summary>
public static class StoatPictures
{
    public const int Width = 260, Height = 320;

    private static readonly Rgba Coat = Rgba.Hex("#FBF8F0");
    private static readonly Rgba CoatShade = Rgba.Hex("#DCD6C8");
    private static readonly Rgba Belly = Rgba.Hex("#F3E6C8");
    private static readonly Rgba Ink = Rgba.Hex("#4F7367");
    private static readonly Rgba TailTip = Rgba.Hex("#2B2B2B");
    private static readonly Rgba Nose = Rgba.Hex("#D98A95");
    private static readonly Rgba Flower = Rgba.Hex("#E88FA8");

    private static Picture? _father, _mother, _young1, _young2;

    public static Picture Father => _father ??= Stoat("figure_animal1", 1f, flower: false);
    public static Picture Mother => _mother ??= Stoat("figure_animal2", 0.92f, flower: true);
    public static Picture Young1 => _young1 ??= Stoat("figure_animal3", 0.68f, flower: false);
    public static Picture Young2 => _young2 ??= Stoat("figure_animal4", 0.6f, flower: false);

    /// <summary>One stoat sitting up, scaled about its feet so the small ones sit on the same counter.</summary>
    private static Picture Stoat(string name, float scale, bool flower)
    {
        var c = new Canvas(Width, Height, name);
        const float footY = 305, midX = 130;
        float S(float v) => v * scale;
        Vector2 P(float x, float y) => new(midX + S(x), footY - S(y));

        // the tail curls up behind, its black tip showing beside the body
        var tail = Shapes.Capsule(P(40, 20).X, P(40, 20).Y, P(92, 110).X, P(92, 110).Y, S(17));
        c.Fill(tail, CoatShade);
        c.Fill(Shapes.Capsule(P(86, 98).X, P(86, 98).Y, P(100, 135).X, P(100, 135).Y, S(18)), TailTip);

        // long body and round head in one soft shape
        var body = Shapes.SmoothUnion(S(22),
            Shapes.Ellipse(P(0, 80).X, P(0, 80).Y, S(52), S(82)),
            Shapes.Ellipse(P(0, 200).X, P(0, 200).Y, S(50), S(46)));
        var ears = Shapes.Union(Shapes.Circle(P(-36, 236).X, P(-36, 236).Y, S(15)), Shapes.Circle(P(36, 236).X, P(36, 236).Y, S(15)));
        c.Fill(ears, Coat);
        c.Stroke(ears, 3, Ink);
        c.FillCircle(P(-36, 236).X, P(-36, 236).Y, S(7), Nose);
        c.FillCircle(P(36, 236).X, P(36, 236).Y, S(7), Nose);
        c.Fill(body, Coat);
        c.Stroke(body, 3, Ink);
        c.Fill(Shapes.Ellipse(P(0, 95).X, P(0, 95).Y, S(34), S(62)), Belly);

        // two front paws held to the chest, two feet on the counter
        foreach (var s in new[] { -1f, 1f })
        {
            c.FillEllipse(P(s * 18, 128).X, P(s * 18, 128).Y, S(13), S(10), Coat);
            c.StrokeCircle(P(s * 18, 128).X, P(s * 18, 128).Y, S(11), 2.5f, Ink);
            c.FillEllipse(P(s * 26, 8).X, P(s * 26, 8).Y, S(20), S(10), Coat);
            c.Stroke(Shapes.Ellipse(P(s * 26, 8).X, P(s * 26, 8).Y, S(20), S(10)), 2.5f, Ink);
        }

        // beady eyes with a shine, a pink nose and a small cat's mouth
        foreach (var s in new[] { -1f, 1f })
        {
            c.FillCircle(P(s * 20, 208).X, P(s * 20, 208).Y, S(7.5f), TailTip);
            c.FillCircle(P(s * 20 + 2.5f, 211).X, P(s * 20 + 2.5f, 211).Y, S(2.4f), Rgba.White);
        }
        c.FillEllipse(P(0, 190).X, P(0, 190).Y, S(7), S(5), Nose);
        c.Line(P(0, 185).X, P(0, 185).Y, P(-7, 178).X, P(-7, 178).Y, 2.5f, Ink);
        c.Line(P(0, 185).X, P(0, 185).Y, P(7, 178).X, P(7, 178).Y, 2.5f, Ink);
        foreach (var s in new[] { -1f, 1f })
            c.Line(P(s * 14, 188).X, P(s * 14, 188).Y, P(s * 44, 194).X, P(s * 44, 194).Y, 1.5f, Ink);

        if (flower)
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.Tau / 5;
                var q = P(28 + 10 * MathF.Cos(a), 246 + 10 * MathF.Sin(a));
                c.FillCircle(q.X, q.Y, S(8), Flower);
            }
            c.FillCircle(P(28, 246).X, P(28, 246).Y, S(5), Palette.Gold);
        }
        return c.Target;
    }
}
