using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The title screen's pictures: the hand-lettered name, the sign it hangs on, the entries' pills, the
/// hanging leaves and the bed the moles dig out of. Painted once and kept.
/// </summary>
public static class TitleArt
{
    private static Picture Keep(string name, Func<Picture> paint) => FrontendArt.Keep(name, paint);

    // The lettering is laid out in letter units: baseline 0, x-height 1, ascenders 1.6, y upward.
    private const float Unit = 64f, Weight = 0.2f, Gap = 0.3f, Ascent = 1.62f;

    /// <summary>Strokes of each letter in letter units (y up), and the letter's advance without the gap.</summary>
    private static (List<Vector2[]> Strokes, float Width) Letter(char ch)
    {
        var s = new List<Vector2[]>();
        void L(params Vector2[] p) => s.Add(p);
        Vector2[] Arc(float cx, float cy, float rx, float ry, float from, float to)
        {
            var n = Math.Max(6, (int)(MathF.Abs(to - from) / 12));
            var p = new Vector2[n + 1];
            for (var i = 0; i <= n; i++)
            {
                var a = (from + (to - from) * i / n) * MathF.PI / 180f;
                p[i] = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
            }
            return p;
        }
        switch (ch)
        {
            case 'B':
                L(new(0, 0), new(0, Ascent));
                L([new(0, Ascent), .. Arc(0.42f, 1.24f, 0.38f, 0.38f, 90, -90), new(0, 0.86f)]);
                L([new(0, 0.86f), .. Arc(0.48f, 0.43f, 0.45f, 0.43f, 90, -90), new(0, 0)]);
                return (s, 0.93f);
            case 'r':
                L(new(0, 0), new(0, 1));
                L(Arc(0.46f, 0.5f, 0.46f, 0.5f, 180, 80));
                return (s, 0.6f);
            case 'i':
                L(new(0, 0), new(0, 1));
                L(new(0, 1.42f), new(0, 1.43f));
                return (s, 0f);
            case 'n':
                L(new(0, 0), new(0, 1));
                L([.. Arc(0.4f, 0.56f, 0.4f, 0.44f, 180, 0), new(0.8f, 0)]);
                return (s, 0.8f);
            case 'd':
                L(Arc(0.44f, 0.5f, 0.44f, 0.5f, 0, 360));
                L(new(0.88f, 0), new(0.88f, Ascent));
                return (s, 0.88f);
            case 'l':
                L(new(0, Ascent), new(0, 0.18f), new(0.05f, 0.05f), new(0.2f, 0));
                return (s, 0.12f);
            case 'e':
                L(new(0.02f, 0.52f), new(0.88f, 0.52f));
                L(Arc(0.45f, 0.5f, 0.44f, 0.5f, 5, 320));
                return (s, 0.9f);
            case 'w':
                L(new(0, 1), new(0.25f, 0), new(0.5f, 0.72f), new(0.75f, 0), new(1f, 1));
                return (s, 1f);
            case 'c':
                L(Arc(0.45f, 0.5f, 0.44f, 0.5f, 42, 318));
                return (s, 0.82f);
            case 'k':
                L(new(0, 0), new(0, Ascent));
                L(new(0.66f, 1), new(0.04f, 0.42f));
                L(new(0.26f, 0.6f), new(0.7f, 0));
                return (s, 0.7f);
            // The katakana of the name, on a square a little taller than the x-height; the small ones lower and smaller.
            case 'ブ':
                L(new(0.08f, 1.02f), new(0.92f, 1.02f), new(0.88f, 0.7f), new(0.68f, 0.34f), new(0.28f, 0));
                Dakuten();
                return (s, 1.0f);
            case 'リ':
                L(new(0.22f, 1.08f), new(0.22f, 0.45f));
                L(new(0.8f, 1.12f), new(0.8f, 0.55f), new(0.7f, 0.25f), new(0.42f, 0));
                return (s, 0.85f);
            case 'ン':
                L(new(0.12f, 1.0f), new(0.38f, 0.82f));
                L(new(0.12f, 0.08f), new(0.52f, 0.32f), new(0.8f, 0.62f), new(0.94f, 0.98f));
                return (s, 1.0f);
            case 'ド':
                L(new(0.36f, 1.2f), new(0.36f, 0));
                L(new(0.42f, 0.72f), new(0.8f, 0.48f));
                Dakuten();
                return (s, 0.95f);
            case 'ル':
                L(new(0.3f, 1.08f), new(0.3f, 0.62f), new(0.22f, 0.3f), new(0.06f, 0.02f));
                L(new(0.6f, 1.08f), new(0.6f, 0.12f), new(0.96f, 0.42f));
                return (s, 1.0f);
            case 'ウ':
                L(new(0.52f, 1.24f), new(0.52f, 1.02f));
                L(new(0.12f, 0.66f), new(0.12f, 0.9f), new(0.9f, 0.9f), new(0.86f, 0.55f), new(0.66f, 0.22f), new(0.32f, 0));
                return (s, 1.0f);
            case 'ィ':
                L(new(0.52f, 0.78f), new(0.3f, 0.5f), new(0.06f, 0.34f));
                L(new(0.36f, 0.54f), new(0.36f, 0));
                return (s, 0.62f);
            case 'ッ':
                L(new(0.06f, 0.72f), new(0.14f, 0.5f));
                L(new(0.3f, 0.76f), new(0.38f, 0.54f));
                L(new(0.66f, 0.76f), new(0.58f, 0.4f), new(0.26f, 0));
                return (s, 0.7f);
            case 'ク':
                L(new(0.38f, 1.24f), new(0.06f, 0.72f));
                L(new(0.3f, 1.0f), new(0.9f, 1.0f), new(0.8f, 0.6f), new(0.56f, 0.26f), new(0.3f, 0));
                return (s, 0.95f);
            default:
                return (s, 0.5f);
        }

        // The voicing mark: two short ticks above the right shoulder.
        void Dakuten()
        {
            L(new(0.98f, 1.36f), new(1.06f, 1.18f));
            L(new(1.16f, 1.36f), new(1.24f, 1.18f));
        }
    }

    private static float AdvanceOf(string word) => word.Sum(ch => Letter(ch).Width) + Gap * (word.Length - 1);

    /// <summary>
    /// The game's name, lettered by hand in one round stroke with a vine running under it, in white so
    /// the title's colour tints it whole.
    /// </summary>
    public static Picture Logo(string word) => Keep("logo-" + word, () =>
    {
        var margin = Weight * Unit;
        // The leaves at the vine's end need room on the right: the left gets as much, so the word sits in the middle.
        margin += Unit * 0.3f;
        var w = (int)MathF.Ceiling(AdvanceOf(word) * Unit + 2 * margin);
        var h = (int)MathF.Ceiling((Ascent + 0.2f + 0.62f) * Unit + 2 * margin);
        var c = new Canvas(w, h, "logo-" + word);
        var baseY = margin + (Ascent + 0.2f) * Unit;
        Vector2 ToPx(Vector2 p, float x0) => new(margin + (x0 + p.X) * Unit, baseY - p.Y * Unit);
        var x = 0f;
        foreach (var ch in word)
        {
            var (strokes, width) = Letter(ch);
            foreach (var stroke in strokes)
            {
                var pts = stroke.Select(p => ToPx(p, x)).ToArray();
                var segs = new Canvas.Sdf[pts.Length - 1];
                for (var i = 0; i < segs.Length; i++)
                    segs[i] = Shapes.Capsule(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, Weight * Unit / 2);
                c.Fill(Shapes.Union(segs), Rgba.White, RectF.Bounding(pts).Inflate(Weight * Unit));
            }
            x += width + Gap;
        }
        // The vine: a gentle swash under the word from the first letter's foot, ending in two leaves.
        var end = AdvanceOf(word);
        var vine = new List<Vector2>();
        for (var i = 0; i <= 24; i++)
        {
            var t = i / 24f;
            vine.Add(ToPx(new Vector2(0.2f + t * (end - 0.5f), -0.3f - 0.18f * MathF.Sin(t * MathF.PI)), 0));
        }
        for (var i = 0; i < vine.Count - 1; i++)
            c.Line(vine[i].X, vine[i].Y, vine[i + 1].X, vine[i + 1].Y, Weight * Unit * (0.35f + 0.3f * MathF.Sin(i / 24f * MathF.PI)), Rgba.White);
        var tip = vine[^1];
        LeafAt(c, tip.X + Unit * 0.28f, tip.Y - Unit * 0.12f, Unit * 0.3f, -20, Rgba.White);
        LeafAt(c, tip.X + Unit * 0.05f, tip.Y + Unit * 0.2f, Unit * 0.24f, 40, Rgba.White);
        return c.Target;
    });

    internal static void LeafAt(Canvas c, float cx, float cy, float length, float degrees, Rgba colour)
    {
        var leaf = Shapes.Rotate(Shapes.Ellipse(cx, cy, length, length * 0.45f), cx, cy, degrees);
        c.Fill(leaf, colour, new RectF(cx - length, cy - length, 2 * length, 2 * length));
    }

    /// <summary>The sign the name hangs on: paper in a wooden frame, on two cords, with a sprig at each top corner.</summary>
    public static Picture Sign => Keep("title-sign", () =>
    {
        const int w = 440, h = 190, top = 60;
        var c = new Canvas(w, h, "title-sign");
        foreach (var x in new[] { 70f, w - 70f })
        {
            c.Line(x, 2, x, top + 8, 3, Palette.WoodDark);
            c.FillCircle(x, top + 8, 5, Palette.Gold.Shade(-0.2f));
        }
        var board = Shapes.RoundedRect(10, top, w - 20, h - top - 12, 22);
        c.Glow(Shapes.RoundedRect(14, top + 8, w - 28, h - top - 16, 22), 8, Palette.Ink.WithAlpha(0.18f));
        c.Fill(board, Palette.WoodDark);
        c.Fill(Shapes.RoundedRect(18, top + 8, w - 36, h - top - 28, 16), Palette.Paper);
        c.Stroke(Shapes.RoundedRect(26, top + 16, w - 52, h - top - 44, 11), 2, Palette.PaperEdge);
        foreach (var (x, flip) in new[] { (24f, 1f), (w - 24f, -1f) })
        {
            LeafAt(c, x + flip * 20, top + 2, 15, flip * -35, Palette.Leaf);
            LeafAt(c, x + flip * 4, top + 20, 13, flip * 70, Palette.Stem);
            LeafAt(c, x + flip * 36, top + 8, 10, flip * 10, Palette.Stem);
            c.FillCircle(x + flip * 12, top + 8, 6, Palette.Heart);
            c.FillCircle(x + flip * 10, top + 6, 2, Rgba.White.WithAlpha(0.6f));
        }
        return c.Target;
    });

    /// <summary>A title entry's face: a white pill with a shaded lower edge, tinted the accent by its renderer.</summary>
    public static Picture PillFace => Keep("title-pill", () =>
    {
        var c = new Canvas(300, 96, "title-pill");
        c.Fill(Shapes.RoundedRect(4, 8, 292, 84, 42), new Rgba(0.62f, 0.62f, 0.62f, 1f));
        var face = Shapes.RoundedRect(4, 4, 292, 82, 41);
        c.Fill(face, Rgba.White);
        return c.Target;
    });

    /// <summary>A soft white halo round a pill, tinted by its entry: a shadow at rest, a glow when hovered.</summary>
    public static Picture PillHalo => Keep("title-pill-halo", () =>
    {
        var c = new Canvas(340, 136, "title-pill-halo");
        c.Glow(Shapes.RoundedRect(24, 26, 292, 88, 44), 20, Rgba.White.WithAlpha(0.45f));
        return c.Target;
    });

    /// <summary>Leaves trailing down from a top corner (the left one; mirror it for the right).</summary>
    public static Picture Ivy => Keep("title-ivy", () =>
    {
        const int w = 260, h = 360;
        var c = new Canvas(w, h, "title-ivy");
        var rnd = new Random(11);
        foreach (var (x0, len) in new[] { (30f, 320f), (90f, 220f), (150f, 150f), (200f, 90f) })
        {
            var prev = new Vector2(x0, 0);
            for (var i = 1; i <= 12; i++)
            {
                var t = i / 12f;
                var p = new Vector2(x0 + 14 * MathF.Sin(t * 5 + x0), t * len);
                c.Line(prev.X, prev.Y, p.X, p.Y, 3, Palette.Stem);
                if (i % 2 == 0)
                {
                    var side = i % 4 == 0 ? 1 : -1;
                    LeafAt(c, p.X + side * 12, p.Y, 13 + (float)rnd.NextDouble() * 5, side * 30 + 90, i % 3 == 0 ? Palette.Stem : Palette.Leaf);
                }
                prev = p;
            }
            LeafAt(c, prev.X, prev.Y + 10, 14, 90, Palette.Leaf);
        }
        return c.Target;
    });

    /// <summary>The bed along the bottom the moles dig out of: soil with sprouts, its upper edge mounded.</summary>
    public static Picture Bed => Keep("title-bed", () =>
    {
        // The lowest rows stay clear: the picture is drawn past the screen's edge, and a clear border keeps
        // its soil from bleeding into its top row where the picture is sampled at its edges.
        const int w = 640, h = 64;
        var c = new Canvas(w, h, "title-bed");
        var soil = Shapes.Union(Shapes.RoundedRect(-20, 24, w + 40, 36, 0),
            Shapes.Ellipse(80, 28, 70, 12), Shapes.Ellipse(335, 28, 70, 12), Shapes.Ellipse(560, 28, 70, 12));
        c.Fill(soil, Palette.Soil);
        c.Stroke(soil, 3, Palette.Soil.Shade(-0.3f), new RectF(0, 0, w, 40));
        for (var x = 14f; x < w; x += 46)
        {
            if (x is > 20 and < 140 or > 275 and < 395 or > 500 and < 620) continue;
            c.Line(x, 26, x, 16, 2, Palette.Stem);
            LeafAt(c, x - 5, 14, 6, -30, Palette.Leaf);
            LeafAt(c, x + 5, 14, 6, 30, Palette.Leaf);
        }
        for (var i = 0; i < 40; i++) c.FillCircle(i * 16.3f % w, 34 + i * 7 % 20, 2, Palette.Soil.Shade(0.2f));
        return c.Target;
    });
}
