using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The Old Woman: a small, round-shouldered bust with white hair in a bun, spectacles on a cord and a
/// knitted shawl of rust and cream. Her cloth pieces are little stuffed folk dolls of dyed and patched
/// cloth, each its own colour and pattern, with button eyes and stitched smiles; the final piece is a
/// tall patchwork doll in a quilted cloak.
/// </summary>
public static class OldLadyPictures
{
    public const int Width = 480, Height = 640, PieceCount = 6;
    private const int PieceWidth = 110, PieceHeight = 132;
    private const float HeadX = 240, HeadY = 236, EyeDX = 30, EyeY = 236, MouthY = 294;

    private static readonly Rgba Shawl = Rgba.Hex("#A2552B");
    private static readonly Rgba ShawlLight = Rgba.Hex("#EBD9B4");
    private static readonly Rgba Dress = Rgba.Hex("#5A4A5E");
    private static readonly Rgba WhiteHair = Rgba.Hex("#E8E4DE");
    private static readonly Rgba HairShade = Rgba.Hex("#BDB6AE");
    private static readonly Rgba Stitch = Rgba.Hex("#3B2A20");

    // each piece: cloth colour, patch colour, pattern (0 stripes, 1 dots, 2 checks)
    private static readonly (Rgba Cloth, Rgba Patch, int Pattern)[] Cloths =
    {
        (Rgba.Hex("#C9484F"), Rgba.Hex("#F2D2A9"), 1),
        (Rgba.Hex("#4F7FA8"), Rgba.Hex("#DDE8F0"), 0),
        (Rgba.Hex("#6FA86A"), Rgba.Hex("#F4E7B0"), 2),
        (Rgba.Hex("#E2B340"), Rgba.Hex("#8A5A2B"), 0),
        (Rgba.Hex("#8E5F9E"), Rgba.Hex("#F0D7E6"), 1),
        (Rgba.Hex("#D98A4E"), Rgba.Hex("#4F7367"), 2),
    };

    private static Picture? _bust, _mouth, _final;
    private static readonly Picture?[] Pieces = new Picture?[PieceCount];

    public static Picture Bust => _bust ??= PaintBust();

    public static Picture Mouth => _mouth ??= Overlay("figure_oldlady1_mouse", c =>
    {
        c.FillEllipse(HeadX, MouthY + 1, 17, 11, FigureColours.Skin);
        c.FillEllipse(HeadX, MouthY + 2, 10, 7, FigureColours.MouthInside);
        c.Stroke(Shapes.Ellipse(HeadX, MouthY + 2, 10, 7), 2.2f, FigureColours.Lips.Shade(-0.15f));
    });

    /// <summary>Piece 1 to 6 of her handiwork.</summary>
    public static Picture Piece(int k) => Pieces[k - 1] ??= PaintDoll($"figure_oldlady_cloth1_{k}", Cloths[k - 1]);

    public static Picture FinalPiece => _final ??= PaintFinal();

    private static Picture Overlay(string name, Action<Canvas> paint)
    {
        var c = new Canvas(Width, Height, name);
        paint(c);
        return c.Target;
    }

    private static Picture PaintBust()
    {
        var c = new Canvas(Width, Height, "figure_oldlady1");
        // a small, stooped frame: narrow shoulders under a dark dress
        c.Fill(Shapes.SmoothUnion(24, Shapes.RoundedRect(110, 400, 260, 260, 110), Shapes.RoundedRect(205, 320, 70, 110, 20)), Dress);
        // the knitted shawl: a deep triangle over the shoulders, rust with cream bands and a fringe
        var shawl = Shapes.Union(Shapes.Polygon(new Vector2[] { new(92, 420), new(388, 420), new(240, 640) }),
            Shapes.RoundedRect(92, 380, 296, 80, 40));
        c.Fill(shawl, Shawl);
        foreach (float y in new[] { 440f, 480f, 520f })
            c.Fill(Shapes.Intersect(shawl, Shapes.RoundedRect(0, y, Width, 12, 0)), ShawlLight);
        for (float x = 150; x <= 330; x += 18)
            c.Line(x, 430, x + 8, 452, 2, Shawl.Shade(-0.25f));
        c.Stroke(shawl, 3, Shawl.Shade(-0.35f));
        // a wooden brooch where the shawl meets
        c.FillCircle(HeadX, 408, 13, Palette.Wood);
        c.StrokeCircle(HeadX, 408, 13, 3, Palette.WoodDark);
        // neck and face, a little rounder and lower than the master's
        c.FillRoundedRect(HeadX - 22, HeadY + 60, 44, 60, 18, FigureColours.SkinShade);
        c.Fill(Shapes.Ellipse(HeadX, HeadY + 6, 70, 82), FigureColours.Skin);
        // white hair swept back into a bun
        c.FillCircle(HeadX, HeadY - 108, 40, WhiteHair);
        c.StrokeCircle(HeadX, HeadY - 108, 40, 3, HairShade);
        c.Fill(Shapes.Subtract(Shapes.Ellipse(HeadX, HeadY - 30, 78, 64), Shapes.Ellipse(HeadX, HeadY + 36, 84, 68)), WhiteHair);
        c.Line(HeadX - 40, HeadY - 70, HeadX - 60, HeadY - 20, 3, HairShade);
        c.Line(HeadX + 40, HeadY - 70, HeadX + 60, HeadY - 20, 3, HairShade);
        // kind, crinkled eyes behind small oval spectacles on a cord
        foreach (var s in new[] { -1f, 1f })
        {
            float x = HeadX + s * EyeDX;
            c.Line(x - 12, EyeY - 20, x + 12, EyeY - 22, 3, HairShade.Shade(-0.2f));
            c.Line(x - 9, EyeY + 2, x, EyeY - 4, 3, FigureColours.Eye);
            c.Line(x, EyeY - 4, x + 9, EyeY + 2, 3, FigureColours.Eye);
            c.Stroke(Shapes.Ellipse(x, EyeY, 17, 13), 2.5f, Palette.Gold.Shade(-0.3f));
            c.Line(x + s * 10, EyeY + 14, x + s * 22, EyeY + 22, 2, FigureColours.SkinShade.Shade(-0.1f));
        }
        c.Line(HeadX - 13, EyeY, HeadX + 13, EyeY, 2.5f, Palette.Gold.Shade(-0.3f));
        c.Line(HeadX - 47, EyeY + 2, HeadX - 60, EyeY + 110, 1.5f, Palette.Gold.Shade(-0.3f));
        c.Line(HeadX + 47, EyeY + 2, HeadX + 60, EyeY + 110, 1.5f, Palette.Gold.Shade(-0.3f));
        // nose, rosy cheeks and a small smile
        c.Line(HeadX + 2, EyeY + 14, HeadX - 3, EyeY + 34, 2.5f, FigureColours.SkinShade.Shade(-0.15f));
        foreach (var s in new[] { -1f, 1f }) c.FillEllipse(HeadX + s * 40, EyeY + 34, 12, 7, FigureColours.Lips.Shade(0.45f));
        c.Line(HeadX - 11, MouthY, HeadX, MouthY + 4, 2.5f, FigureColours.Lips.Shade(-0.15f));
        c.Line(HeadX, MouthY + 4, HeadX + 11, MouthY, 2.5f, FigureColours.Lips.Shade(-0.15f));
        return c.Target;
    }

    private static void Pattern(Canvas c, Canvas.Sdf area, Rgba patch, int pattern, float k, float x0, float y0, float w, float h)
    {
        float step = 22 * k;
        for (float y = y0; y < y0 + h; y += step)
            for (float x = x0; x < x0 + w; x += step)
            {
                Canvas.Sdf mark = pattern switch
                {
                    0 => Shapes.RoundedRect(x0, y, w, 7 * k, 0),
                    1 => Shapes.Circle(x + step / 2, y + step / 2, 4 * k),
                    _ => ((int)((x - x0) / step) + (int)((y - y0) / step)) % 2 == 0 ? Shapes.RoundedRect(x, y, step, step, 0) : (_, _) => 1,
                };
                c.Fill(Shapes.Intersect(area, mark), patch);
                if (pattern == 0) break;
            }
    }

    /// <summary>A little stuffed doll: a round head, a pear-shaped body with stubby arms, button eyes.</summary>
    private static Picture PaintDoll(string name, (Rgba Cloth, Rgba Patch, int Pattern) cloth)
    {
        var c = new Canvas(PieceWidth, PieceHeight, name);
        // drawn on a 200 by 240 grid and shrunk to the piece's canvas
        const float k = PieceWidth / 200f;
        float cx = PieceWidth / 2f;
        var body = Shapes.SmoothUnion(18 * k, Shapes.Ellipse(cx, 170 * k, 62 * k, 62 * k), Shapes.Capsule(cx - 74 * k, 140 * k, cx + 74 * k, 140 * k, 18 * k));
        c.Fill(body, cloth.Cloth);
        Pattern(c, body, cloth.Patch, cloth.Pattern, k, cx - 90 * k, 100 * k, 180 * k, 140 * k);
        c.Stroke(body, 2, cloth.Cloth.Shade(-0.4f));
        var head = Shapes.Circle(cx, 72 * k, 52 * k);
        c.Fill(head, ShawlLight);
        c.Stroke(head, 2, ShawlLight.Shade(-0.35f));
        // a cloth cap in the piece's colour, running stitches at the seams
        c.Fill(Shapes.Intersect(head, Shapes.RoundedRect(cx - 60 * k, 10 * k, 120 * k, 40 * k, 0)), cloth.Cloth);
        for (float x = -44; x <= 44; x += 12) c.Line(cx + x * k, 52 * k, cx + (x + 6) * k, 52 * k, 1.5f, Stitch);
        for (float y = 120; y <= 220; y += 12) c.Line(cx, y * k, cx, (y + 6) * k, 1.5f, Stitch);
        foreach (var s in new[] { -1f, 1f })
        {
            c.FillCircle(cx + s * 18 * k, 76 * k, 7 * k, Stitch);
            c.FillCircle(cx + (s * 18 - 2) * k, 74 * k, 2 * k, ShawlLight);
        }
        c.Line(cx - 12 * k, 96 * k, cx, 102 * k, 2, Stitch);
        c.Line(cx, 102 * k, cx + 12 * k, 96 * k, 2, Stitch);
        return c.Target;
    }

    /// <summary>The crowning piece: a tall patchwork doll in a quilted cloak of all six cloths, a crown of felt.</summary>
    private static Picture PaintFinal()
    {
        var c = new Canvas(360, 480, "figure_oldlady_cloth2");
        const float cx = 180;
        c.Glow(Shapes.Ellipse(cx, 290, 130, 160), 24, Palette.Gold.WithAlpha(0.35f));
        var cloak = Shapes.SmoothUnion(30, Shapes.Polygon(new Vector2[] { new(cx, 150), new(cx + 150, 470), new(cx - 150, 470) }),
            Shapes.Ellipse(cx, 230, 80, 70));
        c.Fill(cloak, Cloths[0].Cloth);
        // quilted squares in the six pieces' cloths
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 8; col++)
            {
                var (cloth, patch, _) = Cloths[(row + col) % Cloths.Length];
                float x = 20 + col * 40, y = 200 + row * 46;
                c.Fill(Shapes.Intersect(cloak, Shapes.RoundedRect(x, y, 40, 46, 0)), (row + col) % 2 == 0 ? cloth : patch);
            }
        for (float y = 200; y < 480; y += 46) c.Stroke(Shapes.Intersect(cloak, Shapes.RoundedRect(0, y, 360, 1, 0)), 1.5f, Stitch);
        c.Stroke(cloak, 4, Stitch);
        var head = Shapes.Circle(cx, 120, 66);
        c.Fill(head, ShawlLight);
        c.Stroke(head, 3, ShawlLight.Shade(-0.35f));
        // yarn hair and a felt crown
        foreach (var s in new[] { -1f, 1f })
            for (int k = 0; k < 4; k++)
                c.Line(cx + s * (40 + k * 8), 80 + k * 6, cx + s * (70 + k * 4), 170 + k * 10, 6, Palette.Wood);
        c.FillPolygon(new Vector2[] { new(cx - 60, 70), new(cx - 44, 20), new(cx - 20, 56), new(cx, 10), new(cx + 20, 56), new(cx + 44, 20), new(cx + 60, 70) },
            Palette.Gold);
        c.StrokePolygon(new Vector2[] { new(cx - 60, 70), new(cx - 44, 20), new(cx - 20, 56), new(cx, 10), new(cx + 20, 56), new(cx + 44, 20), new(cx + 60, 70) },
            3, Palette.Gold.Shade(-0.4f));
        foreach (var s in new[] { -1f, 1f })
        {
            c.FillCircle(cx + s * 24, 124, 9, Stitch);
            c.FillCircle(cx + s * 24 - 3, 121, 3, ShawlLight);
            c.FillEllipse(cx + s * 40, 146, 11, 6, FigureColours.Lips.Shade(0.4f));
        }
        c.Line(cx - 16, 150, cx, 158, 3, Stitch);
        c.Line(cx, 158, cx + 16, 150, 3, Stitch);
        return c.Target;
    }
}
