using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Pictures of the front-end scenes, painted once and kept.</summary>
public static class FrontendArt
{
    private static readonly Dictionary<string, Picture> Made = new(StringComparer.Ordinal);

    /// <summary>The picture of that name, painted the first time it is asked for.</summary>
    internal static Picture Keep(string name, Func<Picture> paint)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var p)) Made[name] = p = paint();
            return p;
        }
    }

    /// <summary>Greenhouse glass from a top to a bottom colour, with the frame's panes.</summary>
    public static Picture Glass(string name, Rgba top, Rgba bottom, Rgba frame) => Keep("glass-" + name, () =>
    {
        var c = new Canvas(640, 360, "glass-" + name);
        c.VerticalGradient(top, bottom);
        for (var x = 0; x <= 640; x += 80) c.Line(x, 0, x, 360, 3, frame);
        c.Line(0, 110, 640, 110, 3, frame);
        for (var x = 40; x < 640; x += 160) c.FillEllipse(x + 30, 60, 26, 8, Rgba.White.WithAlpha(0.12f));
        return c.Target;
    });

    /// <summary>The rolling letter of the studio's name: a thick ring in ink.</summary>
    public static Picture Ring => Keep("ring-ink", () =>
    {
        var c = new Canvas(128, 128, "ring");
        var ring = Shapes.Subtract(Shapes.Circle(64, 64, 56), Shapes.Circle(64, 64, 34));
        c.Fill(ring, Palette.Ink);
        // A notch so the turning can be seen.
        c.FillCircle(64, 19, 7, Palette.Accent);
        return c.Target;
    });

    /// <summary>A white halo, tinted by its renderer.</summary>
    public static Picture Halo => Keep("halo", () =>
    {
        var c = new Canvas(256, 256, "halo");
        c.Stroke(Shapes.Circle(128, 128, 110), 10, Rgba.White);
        c.Stroke(Shapes.Circle(128, 128, 90), 3, Rgba.White);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            c.FillCircle(128 + MathF.Cos(a) * 110, 128 + MathF.Sin(a) * 110, 9, Rgba.White);
        }
        return c.Target;
    });

    /// <summary>A mole peeking up: brown head, pink nose, two claws.</summary>
    public static Picture Mole => Keep("mole", () =>
    {
        var c = new Canvas(160, 140, "mole");
        var brown = Rgba.Hex("#6E5442");
        var head = Shapes.Ellipse(80, 80, 62, 58);
        c.Fill(head, brown);
        c.Stroke(head, 4, brown.Shade(-0.35f));
        c.FillEllipse(80, 92, 30, 22, brown.Shade(0.25f));
        c.FillCircle(80, 84, 10, Rgba.Hex("#E79AA6"));
        c.FillCircle(58, 62, 6, Palette.Ink);
        c.FillCircle(102, 62, 6, Palette.Ink);
        foreach (var x in new[] { 32f, 128f })
        {
            c.FillEllipse(x, 124, 18, 12, Rgba.Hex("#E7C9B0"));
            c.Line(x - 8, 128, x - 10, 136, 3, brown.Shade(-0.4f));
            c.Line(x + 8, 128, x + 10, 136, 3, brown.Shade(-0.4f));
        }
        return c.Target;
    });

    /// <summary>A white rounded pill, tinted by its renderer.</summary>
    public static Picture Pill => Keep("pill", () =>
    {
        var c = new Canvas(300, 90, "pill");
        c.Fill(Shapes.RoundedRect(3, 3, 294, 84, 42), Rgba.White);
        return c.Target;
    });

    /// <summary>A round accent button with an arrow pointing right.</summary>
    public static Picture ArrowButton => Keep("arrow-button", () =>
    {
        var c = new Canvas(120, 120, "arrow-button");
        var disc = Shapes.Circle(60, 60, 54);
        c.Fill(disc, Palette.Accent);
        c.Stroke(disc, 4, Palette.Accent.Shade(-0.4f));
        c.FillPolygon(new Vector2[] { new(46, 34), new(86, 60), new(46, 86) }, Palette.InkOnDark);
        return c.Target;
    });

    /// <summary>A round accent button with a plus (up) or a minus (down).</summary>
    public static Picture StepButton(bool up) => Keep(up ? "step-up" : "step-down", () =>
    {
        var c = new Canvas(100, 100, up ? "step-up" : "step-down");
        var disc = Shapes.Circle(50, 50, 44);
        c.Fill(disc, Palette.Accent);
        c.Stroke(disc, 4, Palette.Accent.Shade(-0.4f));
        c.FillRoundedRect(28, 45, 44, 10, 4, Palette.InkOnDark);
        if (up) c.FillRoundedRect(45, 28, 10, 44, 4, Palette.InkOnDark);
        return c.Target;
    });

    /// <summary>The return tab: paper with an arrow pointing left.</summary>
    public static Picture ReturnBar => Keep("return-bar", () =>
    {
        var c = new Canvas(260, 90, "return-bar");
        var body = Shapes.RoundedRect(3, 3, 254, 84, 24);
        c.Fill(body, Palette.Paper);
        c.Stroke(body, 4, Palette.PaperEdge);
        c.FillPolygon(new Vector2[] { new(30, 45), new(66, 22), new(66, 68) }, Palette.Accent);
        return c.Target;
    });

    /// <summary>A slider track with a stop mark for each step.</summary>
    public static Picture Track(int stops) => Keep("track-" + stops, () =>
    {
        var c = new Canvas(440, 40, "track-" + stops);
        c.FillRoundedRect(10, 16, 420, 8, 4, Palette.GlassDeep);
        for (var i = 0; i < stops; i++)
        {
            var x = 20 + 400f * i / Math.Max(1, stops - 1);
            c.FillCircle(x, 20, 5, Palette.Paper);
            c.StrokeCircle(x, 20, 5, 1.5f, Palette.Frame);
        }
        return c.Target;
    });

    /// <summary>A slider knob: a gold bead.</summary>
    public static Picture Knob => Keep("knob", () =>
    {
        var c = new Canvas(64, 64, "knob");
        var bead = Shapes.Circle(32, 32, 26);
        c.Fill(bead, Palette.Gold);
        c.Stroke(bead, 4, Palette.Gold.Shade(-0.4f));
        c.FillEllipse(25, 24, 9, 6, Rgba.White.WithAlpha(0.6f));
        return c.Target;
    });

    /// <summary>A side tab of the save screen: a paper pill with a thin edge and a soft shadow.</summary>
    public static Picture Tab => Keep("tab-pill", () =>
    {
        var c = new Canvas(190, 70, "tab");
        c.Glow(Shapes.RoundedRect(4, 6, 182, 60, 28), 3, Palette.Ink.WithAlpha(0.2f));
        var body = Shapes.RoundedRect(3, 3, 184, 60, 28);
        c.Fill(body, Palette.Paper);
        c.Stroke(body, 2.5f, Palette.PaperEdge);
        return c.Target;
    });

    /// <summary>An organ fruit of the given colour for the credit pictures.</summary>
    public static Picture Organ(int kind) => Keep("organ-" + kind, () =>
    {
        var c = new Canvas(128, 128, "organ-" + kind);
        Rgba col = kind switch { 0 => Palette.Kidney, 1 => Palette.Heart, 2 => Palette.Stomach, 3 => Palette.Liver, _ => Palette.Colon };
        Canvas.Sdf body = kind switch
        {
            0 => Shapes.Subtract(Shapes.Ellipse(64, 64, 40, 52), Shapes.Circle(100, 64, 18)),
            1 => Shapes.SmoothUnion(10, Shapes.Circle(46, 56, 26), Shapes.Circle(82, 56, 26),
                Shapes.Polygon(new Vector2[] { new(24, 66), new(104, 66), new(64, 112) })),
            2 => Shapes.SmoothUnion(14, Shapes.Capsule(50, 30, 50, 80, 20), Shapes.Ellipse(74, 88, 34, 24)),
            3 => Shapes.SmoothUnion(16, Shapes.Ellipse(50, 66, 38, 28), Shapes.Ellipse(86, 60, 28, 22)),
            _ => Shapes.Subtract(Shapes.Circle(64, 64, 44), Shapes.Circle(64, 64, 20)),
        };
        c.Fill(body, col);
        c.Stroke(body, 4, col.Shade(-0.4f));
        c.FillEllipse(52, 48, 10, 6, Rgba.White.WithAlpha(0.5f));
        c.Line(64, 26, 64, 8, 5, Palette.Stem);
        return c.Target;
    });
}
