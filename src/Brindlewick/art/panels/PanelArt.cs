using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The pictures of the greenhouse's panels, painted once (when first drawn) and kept.</summary>
public static class PanelArt
{
    private static readonly Dictionary<string, Picture> Made = new();

    internal static Picture Bake(string key, int w, int h, Action<Canvas> paint)
    {
        if (Made.TryGetValue(key, out var p)) return p;
        // Painted when first drawn: most panels are closed when a scene starts.
        return Made[key] = SharedTextures.Panels.Share(Picture.Deferred(w, h, "panel-" + key, paint));
    }

    /// <summary>A plain white square, tinted by its fader (the dimming backgrounds).</summary>
    public static Picture Plain() => Bake("plain", 8, 8, c => c.FillRect(0, 0, 8, 8, Rgba.White));

    /// <summary>A paper card with a thin edge.</summary>
    public static Picture Card() => Bake("card", 280, 100, c =>
    {
        c.FillRoundedRect(3, 3, 274, 94, 14, Palette.Paper);
        c.StrokeRoundedRect(3, 3, 274, 94, 14, 3, Palette.PaperEdge);
    });

    /// <summary>A wide paper strip for a row of stock.</summary>
    public static Picture Strip() => Bake("strip", 600, 60, c =>
    {
        c.FillRoundedRect(3, 3, 594, 54, 12, Palette.Paper);
        c.StrokeRoundedRect(3, 3, 594, 54, 12, 3, Palette.PaperEdge);
    });

    /// <summary>A gold coin with a square hole, the money counter's picture.</summary>
    public static Picture Coin() => Bake("coin", 64, 64, c =>
    {
        c.FillCircle(32, 32, 28, Palette.Gold);
        c.StrokeCircle(32, 32, 28, 3, Palette.Gold.Shade(-0.35f));
        c.FillRect(26, 26, 12, 12, Palette.Gold.Shade(-0.35f));
    });

    /// <summary>
    /// A rounded accent button; <paramref name="outline"/> gives its ring alone. The fill lets a fifth of the
    /// paper base under it through (its red is deeper than the accent by as much): lit it reads as the accent,
    /// tinted black (nothing to buy) as ink, not as a hole.
    /// </summary>
    public static Picture BuyButton(bool outline) => Bake(outline ? "buy-line" : "buy-see-through", 180, 80, c =>
    {
        if (outline) c.StrokeRoundedRect(4, 4, 172, 72, 30, 6, Rgba.White);
        else c.FillRoundedRect(4, 4, 172, 72, 30, Rgba.Hex("#BD1E2A").WithAlpha(0.8f));
    });

    /// <summary>The paper base under a buy button's fill.</summary>
    public static Picture BuyBase() => Bake("buy-base", 180, 80, c => c.FillRoundedRect(5, 5, 170, 70, 29, Palette.Paper));

    /// <summary>A glass jar of tranquilade with a pickled organ inside.</summary>
    public static Picture Jar() => Bake("jar", 80, 100, c =>
    {
        c.FillRoundedRect(10, 24, 60, 72, 14, Palette.Water.WithAlpha(0.55f));
        c.FillEllipse(40, 66, 16, 12, Palette.Kidney);
        c.StrokeRoundedRect(10, 24, 60, 72, 14, 4, Palette.Frame);
        c.FillRoundedRect(16, 8, 48, 18, 5, Palette.Wood);
    });

    /// <summary>A cell of the achievement board: a round plate.</summary>
    public static Picture Cell() => Bake("cell", 48, 48, c =>
    {
        c.FillCircle(24, 24, 19, Palette.Paper);
        c.StrokeCircle(24, 24, 19, 3, Palette.Frame);
    });

    /// <summary>The mark of a cleared quest: a gold dot.</summary>
    public static Picture Mark() => Bake("mark", 24, 40, c => c.FillEllipse(12, 20, 10, 10, Palette.Gold));

    /// <summary>The board's outline picture.</summary>
    public static Picture BoardFrame() => Bake("board-frame", 320, 240, c => c.StrokeRoundedRect(4, 4, 312, 232, 16, 5, Palette.Gold));

    /// <summary>The board's backing panel.</summary>
    public static Picture Board() => Bake("board", 320, 240, c =>
    {
        c.FillRoundedRect(2, 2, 316, 236, 16, Palette.Frame.Shade(-0.35f));
        c.StrokeRoundedRect(2, 2, 316, 236, 16, 3, Palette.Frame.Shade(0.3f));
    });

    /// <summary>The completion picture: a gold rosette.</summary>
    public static Picture Rosette() => Bake("rosette", 200, 200, c =>
    {
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.FillCircle(100 + 62 * MathF.Cos(a), 100 + 62 * MathF.Sin(a), 26, Palette.Gold.Shade(0.2f));
        }
        c.FillCircle(100, 100, 64, Palette.Gold);
        c.StrokeCircle(100, 100, 50, 4, Palette.Paper);
    });

    /// <summary>The save-failure banner.</summary>
    public static Picture Warning() => Bake("warning", 420, 70, c =>
    {
        c.FillRoundedRect(3, 3, 414, 64, 14, Palette.Accent);
        c.StrokeRoundedRect(3, 3, 414, 64, 14, 3, Palette.Accent.Shade(-0.4f));
        c.FillCircle(38, 35, 18, Palette.Paper);
        c.FillRect(35, 22, 6, 16, Palette.Accent);
        c.FillCircle(38, 44, 3, Palette.Accent);
    });

    /// <summary>The blue bird: body and wing (<paramref name="outline"/>: its outline).</summary>
    public static Picture Bird(bool outline) => Bake(outline ? "bird-line" : "bird", 120, 100, c =>
    {
        var body = Shapes.SmoothUnion(8, Shapes.Ellipse(58, 56, 36, 28), Shapes.Circle(88, 36, 20),
            Shapes.Polygon(new[] { new Vector2(24, 56), new Vector2(4, 40), new Vector2(8, 70) }));
        if (outline)
        {
            c.Stroke(body, 5, Rgba.White);
            return;
        }
        c.Fill(body, Rgba.Hex("#4D8FD6"));
        c.FillEllipse(56, 60, 20, 12, Rgba.Hex("#2F6DB0"));
        c.FillPolygon(new[] { new Vector2(104, 34), new Vector2(118, 40), new Vector2(104, 44) }, Palette.Gold);
        c.FillCircle(92, 32, 4, Palette.Ink);
    });

    /// <summary>The share button: a rounded accent plate with an arrow leaving a box.</summary>
    public static Picture Share() => Bake("share", 240, 90, c =>
    {
        c.FillRoundedRect(4, 4, 232, 82, 36, Rgba.Hex("#4D8FD6"));
        c.StrokeRoundedRect(4, 4, 232, 82, 36, 4, Rgba.Hex("#2F6DB0"));
        c.StrokeRoundedRect(28, 34, 34, 32, 4, 4, Palette.InkOnDark);
        c.Line(45, 50, 60, 22, 4, Palette.InkOnDark);
        c.FillPolygon(new[] { new Vector2(52, 22), new Vector2(66, 16), new Vector2(64, 32) }, Palette.InkOnDark);
    });

    /// <summary>A paper frame behind the screenshot preview.</summary>
    public static Picture PreviewFrame() => Bake("preview", 180, 104, c =>
    {
        c.FillRoundedRect(2, 2, 176, 100, 8, Palette.Paper);
        c.StrokeRoundedRect(2, 2, 176, 100, 8, 3, Palette.PaperEdge);
    });

    /// <summary>A small accent button with a floppy-disc sign (<paramref name="gear"/>: a gear for the settings).</summary>
    public static Picture SmallButton(bool gear) => Bake(gear ? "gear" : "disc", 120, 80, c =>
    {
        c.FillRoundedRect(4, 4, 112, 72, 22, Palette.Accent);
        c.StrokeRoundedRect(4, 4, 112, 72, 22, 3, Palette.Accent.Shade(-0.35f));
        if (gear)
        {
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                c.FillCircle(60 + 20 * MathF.Cos(a), 40 + 20 * MathF.Sin(a), 6, Palette.InkOnDark);
            }
            c.FillCircle(60, 40, 18, Palette.InkOnDark);
            c.FillCircle(60, 40, 8, Palette.Accent);
            return;
        }
        c.FillRoundedRect(40, 20, 40, 40, 4, Palette.InkOnDark);
        c.FillRect(48, 20, 24, 14, Palette.Accent.Shade(-0.2f));
    });

    /// <summary>The level-and-value pop-up's plate.</summary>
    public static Picture Popup() => Bake("popup", 200, 90, c =>
    {
        c.FillRoundedRect(3, 3, 194, 84, 16, Palette.Paper);
        c.StrokeRoundedRect(3, 3, 194, 84, 16, 3, Palette.Frame);
    });

    /// <summary>The experience bar's frame.</summary>
    public static Picture BarFrame() => Bake("exp-frame", 200, 24, c => c.StrokeRoundedRect(2, 2, 196, 20, 8, 3, Palette.Frame));

    /// <summary>The level-up sign.</summary>
    public static Picture LevelUp() => Bake("level-up", 160, 60, c =>
    {
        c.FillRoundedRect(3, 3, 154, 54, 20, Palette.Gold);
        c.FillPolygon(new[] { new Vector2(30, 44), new Vector2(44, 16), new Vector2(58, 44) }, Palette.Paper);
    });

    /// <summary>The speech-balloon panel.</summary>
    // Baked at about the shape it is shown in (a long strip), so its rounded ends stay round. Its left end
    // lies past the screen's left edge: the text starts just inside that edge, and no edge of the paper
    // stands right beside it.
    public static Picture Balloon() => Bake("balloon-wide", 830, 72, c =>
    {
        var shape = Shapes.Union(Shapes.RoundedRect(3, 3, 824, 52, 18), Shapes.Polygon(new[] { new Vector2(150, 50), new Vector2(120, 70), new Vector2(220, 54) }));
        c.Fill(shape, Palette.Paper);
        c.Stroke(shape, 4, Palette.PaperEdge);
    });

    /// <summary>A tutorial arrow pointing down.</summary>
    public static Picture Arrow() => Bake("arrow", 80, 100, c =>
    {
        var shape = Shapes.Union(Shapes.RoundedRect(28, 4, 24, 50, 6), Shapes.Polygon(new[] { new Vector2(6, 50), new Vector2(74, 50), new Vector2(40, 96) }));
        c.Fill(shape, Palette.Accent);
        c.Stroke(shape, 3, Palette.Paper);
    });

    /// <summary>The door's outline.</summary>
    public static Picture DoorOutline() => Bake("door-line", 70, 140, c => c.StrokeRoundedRect(3, 3, 64, 134, 10, 5, Rgba.White));
}
