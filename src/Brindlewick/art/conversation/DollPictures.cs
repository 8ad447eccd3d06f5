using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The doll: yarn hair, black button eyes, a stitched smile and a rose pinafore dress. The Boy who
/// made her: a neat, pale boy in a slate jacket with a tailor's tape round his neck and heavy-lidded
/// eyes that give nothing away. Each mouth overlay shares its picture's canvas, so it lines up.
/// </summary>
public static class DollPictures
{
    public const int DollWidth = 300, DollHeight = 460;
    public const int PairWidth = 640, PairHeight = 640;

    // where the doll's head sits on each canvas, and how large she is drawn there
    private static readonly Vector2 AloneHead = new(150, 140);
    private static readonly Vector2 BesideHead = new(478, 332);
    private const float BesideScale = 0.88f;
    private const float BoyX = 210, BoyHeadY = 196, BoyMouthY = 262;

    private static readonly Rgba Porcelain = Rgba.Hex("#F8EDE3");
    private static readonly Rgba PorcelainShade = Rgba.Hex("#E6D2C2");
    private static readonly Rgba Yarn = Rgba.Hex("#8A5A2B");
    private static readonly Rgba YarnShine = Rgba.Hex("#B07A40");
    private static readonly Rgba Button = Rgba.Hex("#2B2B2B");
    private static readonly Rgba Thread = Rgba.Hex("#8E2F3A");
    private static readonly Rgba Cheek = Rgba.Hex("#E8A3A8");
    private static readonly Rgba Dress = Rgba.Hex("#C9848F");
    private static readonly Rgba Pinafore = Rgba.Hex("#F7F1E3");
    private static readonly Rgba Ink = Rgba.Hex("#4F7367");
    private static readonly Rgba BoyHair = Rgba.Hex("#A08468");
    private static readonly Rgba Jacket = Rgba.Hex("#3E4C63");
    private static readonly Rgba Tape = Rgba.Hex("#E2B340");

    private static Picture? _doll, _dollMouth, _pair, _boyMouth, _dollMouthBeside;

    public static Picture Doll => _doll ??= Paint("figure_doll1", DollWidth, DollHeight, c => DrawDoll(c, AloneHead, 1f));
    public static Picture DollMouth => _dollMouth ??= Paint("figure_doll1_mouse1", DollWidth, DollHeight, c => DrawDollMouth(c, AloneHead, 1f));
    public static Picture BoyAndDoll => _pair ??= Paint("figure_dollboy1", PairWidth, PairHeight, c =>
    {
        DrawBoy(c);
        DrawDoll(c, BesideHead, BesideScale);
        DrawHandOnHerShoulder(c);
    });
    public static Picture BoyMouth => _boyMouth ??= Paint("figure_dollboy1_mouse1", PairWidth, PairHeight, DrawBoyMouth);
    public static Picture DollMouthBesideTheBoy => _dollMouthBeside ??=
        Paint("figure_doll1_mouse2", PairWidth, PairHeight, c => DrawDollMouth(c, BesideHead, BesideScale));

    private static Picture Paint(string name, int w, int h, Action<Canvas> paint)
    {
        var c = new Canvas(w, h, name);
        paint(c);
        return c.Target;
    }

    /// <summary>The doll standing, her head centred on <paramref name="head"/>.</summary>
    private static void DrawDoll(Canvas c, Vector2 head, float s)
    {
        Vector2 P(float x, float y) => head + new Vector2(x, y) * s;
        float S(float v) => v * s;

        // yarn hair falling behind in two long bunches
        foreach (var side in new[] { -1f, 1f })
        {
            var bunch = Shapes.Capsule(P(side * 62, 0).X, P(side * 62, 0).Y, P(side * 70, 150).X, P(side * 70, 150).Y, S(24));
            c.Fill(bunch, Yarn);
            c.FillCircle(P(side * 62, 10).X, P(side * 62, 10).Y, S(12), Dress);
        }
        // legs, round shoes
        foreach (var side in new[] { -1f, 1f })
        {
            c.Fill(Shapes.Capsule(P(side * 22, 230).X, P(side * 22, 230).Y, P(side * 24, 290).X, P(side * 24, 290).Y, S(12)), Porcelain);
            c.FillEllipse(P(side * 28, 300).X, P(side * 28, 300).Y, S(22), S(13), Button);
        }
        // the dress, wide at the hem, and the pinafore over it
        var dress = Shapes.Polygon(new[] { P(-42, 70), P(42, 70), P(92, 250), P(-92, 250) });
        var dressShape = Shapes.SmoothUnion(S(14), dress, Shapes.RoundedRect(P(-46, 62).X, P(-46, 62).Y, S(92), S(40), S(18)));
        c.Fill(dressShape, Dress);
        c.Stroke(dressShape, 3, Dress.Shade(-0.35f));
        var pinafore = Shapes.Polygon(new[] { P(-30, 100), P(30, 100), P(58, 238), P(-58, 238) });
        c.Fill(pinafore, Pinafore);
        c.Stroke(pinafore, 2.5f, Ink);
        for (float x = -48; x <= 48; x += 16) c.FillCircle(P(x, 242).X, P(x, 242).Y, S(6), Pinafore);
        // arms hanging straight, jointed at the elbow
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = Shapes.Capsule(P(side * 50, 84).X, P(side * 50, 84).Y, P(side * 66, 190).X, P(side * 66, 190).Y, S(12));
            c.Fill(arm, Porcelain);
            c.Stroke(arm, 2.5f, Ink);
            c.FillCircle(P(side * 58, 138).X, P(side * 58, 138).Y, S(5), PorcelainShade);
        }
        // the big porcelain head
        var face = Shapes.Ellipse(head.X, head.Y, S(66), S(70));
        c.Fill(face, Porcelain);
        c.Stroke(face, 3, Ink);
        // a straight yarn fringe
        var fringe = Shapes.Subtract(Shapes.Ellipse(head.X, P(0, -26).Y, S(70), S(52)), Shapes.RoundedRect(P(-80, -30).X, P(-80, -30).Y, S(160), S(90), 0));
        c.Fill(fringe, Yarn);
        for (float x = -50; x <= 50; x += 20) c.Line(P(x, -70).X, P(x, -70).Y, P(x, -34).X, P(x, -34).Y, S(3), YarnShine);
        // black button eyes, each with four holes of thread
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = P(side * 26, 4);
            c.FillCircle(eye.X, eye.Y, S(13), Button);
            c.StrokeCircle(eye.X, eye.Y, S(9), S(1.5f), Rgba.Hex("#555555"));
            c.Line(eye.X - S(4), eye.Y - S(4), eye.X + S(4), eye.Y + S(4), S(2), Thread);
            c.Line(eye.X + S(4), eye.Y - S(4), eye.X - S(4), eye.Y + S(4), S(2), Thread);
            c.FillEllipse(P(side * 40, 30).X, P(side * 40, 30).Y, S(12), S(7), Cheek);
        }
        // the stitched smile: a curved seam crossed by short stitches
        for (int i = 0; i < 6; i++)
        {
            float t0 = -1 + i / 3f, t1 = -1 + (i + 1) / 3f;
            c.Line(P(t0 * 22, 38 + 7 * (1 - t0 * t0)).X, P(t0 * 22, 38 + 7 * (1 - t0 * t0)).Y,
                P(t1 * 22, 38 + 7 * (1 - t1 * t1)).X, P(t1 * 22, 38 + 7 * (1 - t1 * t1)).Y, S(2.5f), Thread);
        }
        for (int i = 0; i < 5; i++)
        {
            float t = -0.8f + i * 0.4f, y = 38 + 7 * (1 - t * t);
            c.Line(P(t * 22, y - 5).X, P(t * 22, y - 5).Y, P(t * 22, y + 5).X, P(t * 22, y + 5).Y, S(2), Thread);
        }
    }

    /// <summary>The doll's mouth open in speech: the stitches part round a small dark oval.</summary>
    private static void DrawDollMouth(Canvas c, Vector2 head, float s)
    {
        var at = head + new Vector2(0, 44) * s;
        c.FillEllipse(at.X, at.Y, 26 * s, 12 * s, Porcelain);
        c.FillEllipse(at.X, at.Y, 12 * s, 8 * s, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(at.X, at.Y, 12 * s, 8 * s), 2.5f * s, Thread);
        foreach (var side in new[] { -1f, 1f })
            c.Line(at.X + side * 13 * s, at.Y - 5 * s, at.X + side * 13 * s, at.Y + 5 * s, 2 * s, Thread);
    }

    /// <summary>The Boy from the waist up, hands folded, looking at nothing in particular.</summary>
    private static void DrawBoy(Canvas c)
    {
        // jacket with a high collar
        var body = Shapes.SmoothUnion(24, Shapes.RoundedRect(BoyX - 140, 360, 280, 300, 100), Shapes.RoundedRect(BoyX - 34, 290, 68, 110, 20));
        c.Fill(body, Jacket);
        c.Stroke(body, 3, Jacket.Shade(-0.35f));
        c.Line(BoyX, 392, BoyX, 640, 3, Jacket.Shade(-0.35f));
        for (float y = 430; y < 640; y += 52) c.FillCircle(BoyX + 14, y, 6, Palette.Gold);
        // the tailor's tape round his neck, hanging down both sides, with its marks
        foreach (var side in new[] { -1f, 1f })
        {
            c.Line(BoyX + side * 34, 330, BoyX + side * 46, 560, 12, Tape);
            for (float t = 0.1f; t < 1; t += 0.15f)
            {
                float x = BoyX + side * (34 + 12 * t), y = 330 + 230 * t;
                c.Line(x - 5, y, x + 2, y, 2, Ink);
            }
        }
        // neck, face
        c.FillRoundedRect(BoyX - 22, BoyHeadY + 64, 44, 66, 16, FigureColours.SkinShade);
        var face = Shapes.Ellipse(BoyX, BoyHeadY + 6, 70, 86);
        c.Fill(face, FigureColours.Skin);
        // neat hair, parted at the side and combed flat
        var hair = Shapes.Subtract(Shapes.Ellipse(BoyX, BoyHeadY - 26, 82, 74), Shapes.Ellipse(BoyX - 10, BoyHeadY + 42, 84, 70));
        c.Fill(hair, BoyHair);
        c.Line(BoyX + 24, BoyHeadY - 96, BoyX + 18, BoyHeadY - 52, 3, BoyHair.Shade(-0.3f));
        // heavy-lidded eyes under level brows
        foreach (var side in new[] { -1f, 1f })
        {
            float x = BoyX + side * 28, y = BoyHeadY + 8;
            c.Line(x - 13, y - 20, x + 13, y - 20, 3.5f, BoyHair.Shade(-0.3f));
            c.FillEllipse(x, y + 2, 11, 6, Rgba.White);
            c.FillCircle(x, y + 3, 5, FigureColours.Eye);
            c.Line(x - 12, y - 2, x + 12, y - 2, 3.5f, FigureColours.SkinShade.Shade(-0.25f));
        }
        c.Line(BoyX + 2, BoyHeadY + 26, BoyX - 3, BoyHeadY + 42, 2.5f, FigureColours.SkinShade.Shade(-0.15f));
        c.Line(BoyX - 10, BoyMouthY, BoyX + 10, BoyMouthY, 3, FigureColours.Lips.Shade(0.15f));
        // the arm he reaches out to her: down from the shoulder, bent at the elbow, the forearm rising to her
        var arm = Limbs.Arm(new(BoyX + 112, 404), new(BoyX + 150, 488), new(BoyX + 204, 424), 26);
        c.Fill(arm, Jacket.Shade(0.1f));
        c.Stroke(arm, 3, Jacket.Shade(-0.35f));
        c.Line(BoyX + 132, 470, BoyX + 152, 462, 2.2f, Jacket.Shade(-0.35f));
        c.Line(BoyX + 142, 486, BoyX + 164, 476, 2.2f, Jacket.Shade(-0.35f));
        var cuff = Limbs.Tapered(new(BoyX + 196, 432), 19, new(BoyX + 204, 424), 19);
        c.Fill(cuff, Rgba.Hex("#F2EEE6"));
        c.Stroke(cuff, 2, Jacket.Shade(-0.35f));
    }

    /// <summary>His hand, laid over the doll's hair on her shoulder, fingers curled over it.</summary>
    private static void DrawHandOnHerShoulder(Canvas c) =>
        Limbs.Hand(c, new(BoyX + 208, 420), new(1, 0.35f), 30, FigureColours.Skin, FigureColours.SkinShade.Shade(-0.3f));

    private static void DrawBoyMouth(Canvas c)
    {
        c.FillEllipse(BoyX, BoyMouthY + 2, 18, 12, FigureColours.Skin);
        c.FillEllipse(BoyX, BoyMouthY + 2, 8, 6, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(BoyX, BoyMouthY + 2, 8, 6), 2.5f, FigureColours.Lips.Shade(0.15f));
    }
}
