using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Pictures of the shared scene furniture: the exit bar with its door tab, the exit dialogue's buttons
/// and confirmation panel, and the plain square the fade plane and the dark overlay are made of.
/// Painted at twice their on-screen size, once (the dialogue's when it first shows).
/// </summary>
public static class ExitArt
{
    /// <summary>Size of the exit bar in world units; its door tab is the leftmost <see cref="TabWidth"/>.</summary>
    public static readonly Vector2 BarSize = new(2000, 640);
    public const float TabWidth = 600;

    /// <summary>Where the line that closes the door tab stands, from the bar's left end.</summary>
    public const float TabEnd = TabWidth + 30;

    /// <summary>
    /// How much of the bar shows at rest: the whole door tab up to and with its closing line, and a little of
    /// the bar beyond, so the tab reads as a handle coming out of the screen's edge with nothing of it cut
    /// there; the label further on stays out of sight.
    /// </summary>
    public const float RestShown = TabEnd + 90;
    public static readonly Vector2 ButtonSize = new(1700, 560);
    public static readonly Vector2 ConfirmSize = new(6200, 2600);
    public static readonly Vector2 ChoiceSize = new(2100, 700);

    private static Picture? _bar, _button, _confirm, _yes, _no, _square;

    public static Picture Bar => _bar ??= SharedTextures.Panels.Share(PaintBar());
    public static Picture Button => _button ??= PaintButton(Palette.Accent, "exit-button");
    public static Picture Yes => _yes ??= PaintButton(Palette.Accent, "exit-yes");
    public static Picture No => _no ??= PaintButton(Palette.Frame, "exit-no");
    public static Picture Confirm => _confirm ??= PaintConfirm();

    /// <summary>A plain white square, tinted by its renderer.</summary>
    public static Picture Square => _square ??= PaintSquare();

    private static Picture PaintBar()
    {
        int w = (int)(BarSize.X / 5), h = (int)(BarSize.Y / 5), r = 30;
        var c = new Canvas(w, h, "exit-bar");
        var body = Shapes.RoundedRect(4, 6, w - 8, h - 12, r);
        c.Fill(body, Palette.Paper);
        c.Stroke(body, 5, Palette.PaperEdge);
        // The door on the tab: a frame, a panel ajar and an arrow leading out.
        var tab = TabWidth / 5f;
        float dx = tab * 0.16f, dy = 24, dw = tab * 0.36f, dh = h - 48;
        c.FillRoundedRect(dx, dy, dw, dh, 6, Palette.Wood);
        c.StrokeRoundedRect(dx, dy, dw, dh, 6, 4, Palette.WoodDark);
        c.FillPolygon(new Vector2[] { new(dx + 6, dy + 6), new(dx + dw * 0.7f, dy + 14), new(dx + dw * 0.7f, dy + dh - 2), new(dx + 6, dy + dh - 6) }, Palette.WoodDark);
        c.FillCircle(dx + dw * 0.55f, dy + dh * 0.55f, 4, Palette.Gold);
        float ax = dx + dw + 8, ay = h / 2f;
        c.Line(ax, ay, ax + tab * 0.22f, ay, 8, Palette.Accent);
        c.FillPolygon(new Vector2[] { new(ax + tab * 0.22f - 4, ay - 16), new(ax + tab * 0.22f + 16, ay), new(ax + tab * 0.22f - 4, ay + 16) }, Palette.Accent);
        c.Line(TabEnd / 5, 22, TabEnd / 5, h - 22, 3, Palette.PaperEdge);
        return c.Target;
    }

    // The dialogue's pictures are painted when the dialogue first shows: a scene starts with it closed.
    private static Picture PaintButton(Rgba colour, string name)
    {
        const int w = 300, h = 104, r = 40;
        return Picture.Deferred(w, h, name, c =>
        {
            var body = Shapes.RoundedRect(4, 4, w - 8, h - 8, r);
            c.Fill(body, colour);
            c.Fill(Shapes.RoundedRect(14, 10, w - 28, h / 2f - 10, r - 12), colour.Shade(0.18f));
            c.Stroke(body, 5, colour.Shade(-0.35f));
        });
    }

    private static Picture PaintConfirm()
    {
        const int w = 620, h = 260, r = 36;
        return Picture.Deferred(w, h, "exit-confirm", c =>
        {
            var body = Shapes.RoundedRect(6, 6, w - 12, h - 12, r);
            c.Glow(body, 6, Rgba.Black.WithAlpha(0.25f));
            c.Fill(body, Palette.Paper);
            c.Stroke(body, 6, Palette.PaperEdge);
            c.Line(60, h * 0.5f, w - 60, h * 0.5f, 2, Palette.PaperEdge);
        });
    }

    private static Picture PaintSquare()
    {
        var c = new Canvas(4, 4, "square");
        c.FillRect(0, 0, 4, 4, Rgba.White);
        return c.Target;
    }
}
