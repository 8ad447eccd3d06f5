using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The conversation backdrop and its small parts. The glass and the balloon outline are drawn white
/// so that the colour events tint them; the balloon's paper and the backdrop keep their colours.
/// </summary>
public static class ConversationPictures
{
    /// <summary>
    /// The balloon's size in pixels: from 48 past the screen's left edge, where the line of writing starts just
    /// inside the screen, so no edge of the paper stands right beside it, to 4 short of the right edge.
    /// </summary>
    public const int BalloonWidth = 1276 + BalloonPastLeft, BalloonHeight = 72, BalloonPastLeft = 48;
    /// <summary>How large the flask is drawn where it stands between two speakers.</summary>
    public const float SmallGlassScale = 0.45f;
    private static Picture? _glassWaterSmall, _glassWireSmall, _balloonTailPaper, _menuCard;
    private static Picture? _backdrop, _glassWater, _glassWire, _balloonFill, _balloonWire, _balloonTail, _cursor,
        _dial, _autoDial, _needle, _bubble, _buttonAuto, _buttonDown, _buttonUp;

    /// <summary>
    /// The greenhouse: glass panes in their frame under a pitched roof, light falling through, a
    /// potting bench along the bottom with a young heart tree and trailing leaves at the sides.
    /// </summary>
    public static Picture Backdrop => _backdrop ??= Bake("conv-backdrop", 640, 360, c =>
    {
        c.VerticalGradient(Palette.GlassLight, Palette.GlassDeep);
        // shafts of light through the roof
        foreach (var x in new[] { 120f, 330f, 520f })
            c.FillPolygon(new Vector2[] { new(x, 0), new(x + 70, 0), new(x - 40, 300), new(x - 120, 300) }, Rgba.White.WithAlpha(0.13f));
        for (int x = 0; x <= 640; x += 64) c.Line(x, 0, x, 360, 2, Palette.Frame.WithAlpha(0.25f));
        c.Line(0, 110, 640, 110, 2, Palette.Frame.WithAlpha(0.25f));
        // the roof's rafters meeting above the middle
        c.Line(0, 46, 320, -30, 4, Palette.Frame.WithAlpha(0.35f));
        c.Line(640, 46, 320, -30, 4, Palette.Frame.WithAlpha(0.35f));
        c.Line(0, 46, 640, 46, 2, Palette.Frame.WithAlpha(0.2f));
        // trailing leaves hanging from the frame at both sides
        foreach (var (x, len, seed) in new[] { (18f, 150f, 1), (44f, 90f, 2), (600f, 170f, 3), (626f, 110f, 4) })
            Trailer(c, x, len, seed);
        // the potting bench
        c.FillRect(0, 300, 640, 60, Palette.Wood.WithAlpha(0.55f));
        c.Line(0, 300, 640, 300, 3, Palette.WoodDark.WithAlpha(0.6f));
        // a young heart tree in a pot at the left, two smaller pots at the right
        Pot(c, 48, 300, 22);
        c.Line(48, 276, 48, 206, 4, Palette.Stem);
        c.Line(48, 236, 30, 214, 3, Palette.Stem);
        c.Line(48, 226, 68, 204, 3, Palette.Stem);
        foreach (var (lx, ly, r) in new[] { (26f, 206f, 14f), (48f, 196f, 16f), (72f, 198f, 13f), (38f, 226f, 11f), (62f, 222f, 11f) })
            c.FillEllipse(lx, ly, r, r * 0.75f, Palette.Leaf);
        foreach (var (hx, hy) in new[] { (40f, 214f), (64f, 210f) })
        {
            c.FillCircle(hx - 3, hy, 4, Palette.Heart);
            c.FillCircle(hx + 3, hy, 4, Palette.Heart);
            c.FillPolygon(new Vector2[] { new(hx - 7, hy + 1), new(hx + 7, hy + 1), new(hx, hy + 9) }, Palette.Heart);
        }
        foreach (var (px, r) in new[] { (584f, 16f), (620f, 13f) })
        {
            Pot(c, px, 300, r);
            foreach (var k in new[] { -1f, 0f, 1f })
                c.FillEllipse(px + k * r * 0.6f, 300 - r * 1.9f - MathF.Abs(k) * -4, r * 0.5f, r * 0.8f, k == 0 ? Palette.Stem : Palette.Leaf);
        }
    });

    /// <summary>A terracotta pot standing on <paramref name="ground"/>, <paramref name="r"/> wide at the rim.</summary>
    private static void Pot(Canvas c, float x, float ground, float r)
    {
        var pot = Shapes.Polygon(new Vector2[] { new(x - r, ground - r * 1.1f), new(x + r, ground - r * 1.1f), new(x + r * 0.75f, ground), new(x - r * 0.75f, ground) });
        c.Fill(pot, Palette.Colon);
        c.FillRoundedRect(x - r - 3, ground - r * 1.1f - 6, 2 * r + 6, 8, 3, Palette.Colon.Shade(-0.15f));
        c.Fill(Shapes.Intersect(pot, Shapes.RoundedRect(x + r * 0.2f, ground - r * 1.1f, r, r * 1.2f, 0)), Palette.Colon.Shade(-0.12f));
    }

    /// <summary>A stem hanging from the top of the glass with leaves along it, alternately to each side.</summary>
    private static void Trailer(Canvas c, float x, float length, int seed)
    {
        c.Line(x, 0, x + MathF.Sin(seed) * 6, length, 2, Palette.Stem);
        for (float y = 12; y < length; y += 16)
        {
            float side = ((int)(y / 16) + seed) % 2 == 0 ? -1 : 1;
            float lx = x + MathF.Sin(seed) * 6 * y / length + side * 7;
            c.Fill(Shapes.Rotate(Shapes.Ellipse(lx, y, 8, 4.5f), lx, y, side * 35), Palette.Leaf.Shade(((int)y % 3 - 1) * 0.08f));
        }
    }

    private static Canvas.Sdf Flask(float inset) => Shapes.SmoothUnion(30,
        Shapes.Ellipse(260, 330, 220 - inset, 190 - inset),
        Shapes.RoundedRect(190 + inset, 40 + inset, 140 - 2 * inset, 240, 24));

    /// <summary>A shape of the large flask's canvas drawn <paramref name="k"/> times as large.</summary>
    private static Canvas.Sdf Scaled(Canvas.Sdf shape, float k) => (x, y) => shape(x / k, y / k) * k;

    /// <summary>The liquid in the great flask behind the speakers.</summary>
    public static Picture GlassWater => _glassWater ??= Bake("conv-glass-water", 520, 540, c => PaintWater(c, 1f));

    /// <summary>The flask's outline, rim and a highlight.</summary>
    public static Picture GlassWire => _glassWire ??= Bake("conv-glass-wire", 520, 540, c => PaintWire(c, 1f, 7f));

    /// <summary>The liquid of the flask that stands between two speakers, painted at its own size.</summary>
    public static Picture GlassWaterSmall => _glassWaterSmall ??= Bake("conv-glass-water-small", SmallSize(520), SmallSize(540),
        c => PaintWater(c, SmallGlassScale));

    public static Picture GlassWireSmall => _glassWireSmall ??= Bake("conv-glass-wire-small", SmallSize(520), SmallSize(540),
        c => PaintWire(c, SmallGlassScale, 5f));

    private static int SmallSize(int large) => (int)MathF.Ceiling(large * SmallGlassScale);

    private static void PaintWater(Canvas c, float k) =>
        c.Fill(Scaled(Shapes.Intersect(Flask(14), Shapes.RoundedRect(0, 190, 520, 400, 0)), k), Rgba.White.WithAlpha(0.85f));

    private static void PaintWire(Canvas c, float k, float width)
    {
        c.Stroke(Scaled(Flask(0), k), width, Rgba.White);
        c.FillRoundedRect(170 * k, 26 * k, 180 * k, 26 * k, 12 * k, Rgba.White);
        c.Line(120 * k, 300 * k, 150 * k, 420 * k, MathF.Max(8 * k, 3), Rgba.White.WithAlpha(0.6f));
    }

    /// <summary>A bubble rising in the flask.</summary>
    public static Picture Bubble => _bubble ??= Bake("conv-bubble", 32, 32, c =>
    {
        c.StrokeCircle(16, 16, 12, 3, Rgba.White.WithAlpha(0.7f));
        c.FillCircle(12, 12, 3, Rgba.White.WithAlpha(0.8f));
    });

    /// <summary>
    /// The balloon's paper: a slip with a soft shadow beneath, a faint rule under the line of writing
    /// and an inner border. It is 8 px larger each way than the outline and centred on the same point.
    /// </summary>
    public static Picture BalloonFill => _balloonFill ??= Bake("conv-balloon-wide", BalloonWidth + 4, BalloonHeight + 16, c =>
    {
        c.Glow(Shapes.RoundedRect(6, 15, BalloonWidth - 8, BalloonHeight - 8, 26), 7, Palette.Ink.WithAlpha(0.2f));
        c.FillRoundedRect(6, 12, BalloonWidth - 8, BalloonHeight - 8, 26, Palette.Paper);
        c.StrokeRoundedRect(14, 19, BalloonWidth - 24, BalloonHeight - 22, 20, 1.5f, Palette.PaperEdge.WithAlpha(0.45f));
        c.Line(28, 57, BalloonWidth - 26, 57, 1.2f, Palette.PaperEdge.WithAlpha(0.35f));
    });

    public static Picture BalloonWire => _balloonWire ??= Bake("conv-balloon-wire-wide", BalloonWidth, BalloonHeight, c =>
        c.StrokeRoundedRect(4, 4, BalloonWidth - 8, BalloonHeight - 8, 26, 5, Rgba.White));

    /// <summary>The tail's shape: a wedge with a rounded tip, rising from the balloon's edge (row 66) to its point.</summary>
    private static Canvas.Sdf Tail()
    {
        var wedge = Shapes.Polygon(new Vector2[] { new(20, 68), new(36, 42), new(46, 12), new(58, 42), new(76, 68) });
        return (x, y) => wedge(x, y) - 3f;
    }

    /// <summary>The tail's outline, drawn white so the balloon-outline events tint it with the balloon.</summary>
    public static Picture BalloonTail => _balloonTail ??= Bake("conv-balloon-tail", 96, 80, c => c.Stroke(Tail(), 5, Rgba.White));

    /// <summary>The tail's paper: inside the outline, running on over the balloon's edge so the two read as one.</summary>
    public static Picture BalloonTailPaper => _balloonTailPaper ??= Bake("conv-balloon-tail-paper", 96, 80, c =>
    {
        var tail = Tail();
        c.Fill(Shapes.Union((x, y) => tail(x, y) + 2.5f, Shapes.RoundedRect(22, 60, 52, 16, 0)), Palette.Paper);
    });

    /// <summary>The end-of-line mark; its own fader only changes its alpha.</summary>
    public static Picture Cursor => _cursor ??= Bake("conv-cursor", 32, 32, c =>
        c.FillPolygon(new Vector2[] { new(4, 8), new(28, 8), new(16, 28) }, Palette.Accent));

    /// <summary>
    /// The speed dial: a mark for each of the three speeds, slow at the top, growing as they speed up,
    /// and on its face a line of text with a chevron after it, so it reads as the text's speed.
    /// </summary>
    public static Picture SpeedDial => _dial ??= Dial("conv-dial-speed", [(90f, 3.5f, false), (119f, 5f, false), (148f, 6.5f, false)], c =>
    {
        for (int k = 0; k < 3; k++) c.Line(30, 64 + k * 7, 52 - k * 6, 64 + k * 7, 3, Palette.Frame);
        c.FillPolygon(new Vector2[] { new(56, 61), new(68, 71), new(56, 81) }, Palette.Accent);
    });

    /// <summary>The auto dial: off (an empty ring) to the left, on (a filled mark) to the right, the auto button's sign on its face.</summary>
    public static Picture AutoDial => _autoDial ??= Dial("conv-dial-auto", [(118f, 5f, true), (62f, 5.5f, false)], c =>
    {
        c.FillPolygon(new Vector2[] { new(33, 62), new(46, 71), new(33, 80) }, Palette.Frame);
        c.FillPolygon(new Vector2[] { new(47, 62), new(60, 71), new(47, 80) }, Palette.Frame);
    });

    private static Picture Dial(string name, (float Degrees, float Size, bool Ring)[] marks, Action<Canvas> face) => Bake(name, 96, 96, c =>
    {
        c.FillCircle(48, 48, 44, Palette.Paper);
        c.StrokeCircle(48, 48, 44, 4, Palette.PaperEdge);
        foreach (var (deg, size, ring) in marks)
        {
            float a = deg * MathF.PI / 180f, x = 48 + 34 * MathF.Cos(a), y = 48 - 34 * MathF.Sin(a);
            if (ring) c.StrokeCircle(x, y, size - 1, 2.2f, Palette.Frame);
            else c.FillCircle(x, y, size, Palette.Frame);
        }
        face(c);
    });

    /// <summary>
    /// The card the menu sits on: a paper plate with a soft shadow, a column for the auto button and
    /// its dial, a column for the two speed buttons and theirs.
    /// </summary>
    public static Picture MenuCard => _menuCard ??= Bake("conv-menu-card", MenuCardWidth, MenuCardHeight, c =>
    {
        c.Glow(Shapes.RoundedRect(10, 12, MenuCardWidth - 20, MenuCardHeight - 20, 20), 8, Palette.Ink.WithAlpha(0.22f));
        var card = Shapes.RoundedRect(8, 6, MenuCardWidth - 16, MenuCardHeight - 18, 20);
        c.Fill(card, Palette.Paper.WithAlpha(0.94f));
        c.Stroke(card, 2.5f, Palette.PaperEdge);
        c.Line(108, 22, 108, MenuCardHeight - 28, 2, Palette.PaperEdge.WithAlpha(0.7f));
    });

    public const int MenuCardWidth = 300, MenuCardHeight = 212;

    public static Picture Needle => _needle ??= Bake("conv-needle", 16, 96, c =>
    {
        c.FillPolygon(new Vector2[] { new(8, 8), new(13, 48), new(3, 48) }, Palette.Accent);
        c.FillCircle(8, 48, 6, Palette.Ink);
    });

    public static Picture ButtonAuto => _buttonAuto ??= Button("conv-button-auto", c =>
    {
        c.FillPolygon(new Vector2[] { new(22, 20), new(42, 36), new(22, 52) }, Palette.InkOnDark);
        c.FillPolygon(new Vector2[] { new(40, 20), new(60, 36), new(40, 52) }, Palette.InkOnDark);
    });

    public static Picture ButtonSlower => _buttonDown ??= Button("conv-button-down", c =>
        c.FillRoundedRect(20, 32, 32, 8, 3, Palette.InkOnDark));

    public static Picture ButtonFaster => _buttonUp ??= Button("conv-button-up", c =>
    {
        c.FillRoundedRect(20, 32, 32, 8, 3, Palette.InkOnDark);
        c.FillRoundedRect(32, 20, 8, 32, 3, Palette.InkOnDark);
    });

    private static Picture Button(string name, Action<Canvas> glyph) => Bake(name, 72, 72, c =>
    {
        c.FillRoundedRect(4, 4, 64, 64, 16, Palette.Accent);
        c.StrokeRoundedRect(4, 4, 64, 64, 16, 3, Palette.Accent.Shade(-0.3f));
        glyph(c);
    });

    internal static Picture Bake(string name, int w, int h, Action<Canvas> paint)
    {
        var c = new Canvas(w, h, name);
        paint(c);
        return c.Target;
    }
}
