using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The Quiet Villager: broad shoulders in a teal work shirt and braces, a wide straw hat pulled low so
/// that its shadow hides his eyes, a closed mouth under stubble, a hand towel round his neck.
/// </summary>
public static class VillagerPictures
{
    public const int Width = 480, Height = 640;
    private const float HeadX = 240, HeadY = 230;

    private static readonly Rgba Shirt = Rgba.Hex("#34817B");
    private static readonly Rgba Straw = Rgba.Hex("#E3C77A");
    private static readonly Rgba StrawDark = Rgba.Hex("#B8974A");
    private static readonly Rgba Band = Rgba.Hex("#7A3B2E");
    private static readonly Rgba Tanned = Rgba.Hex("#D9A883");
    private static readonly Rgba TannedShade = Rgba.Hex("#B98563");

    private static Picture? _bust;

    public static Picture Bust => _bust ??= Paint();

    private static Picture Paint()
    {
        var c = new Canvas(Width, Height, "figure_murabito1");
        // broad shoulders, the shirt with its collar and two braces
        var body = Shapes.SmoothUnion(24, Shapes.RoundedRect(60, 380, 360, 280, 120), Shapes.RoundedRect(200, 300, 80, 110, 20));
        c.Fill(body, Shirt);
        c.Stroke(body, 3, Shirt.Shade(-0.35f));
        foreach (var s in new[] { -1f, 1f })
        {
            c.Line(HeadX + s * 70, 392, HeadX + s * 62, 640, 14, Palette.WoodDark);
            c.FillCircle(HeadX + s * 66, 520, 7, Palette.Gold);
        }
        // a white hand towel round the neck
        c.Fill(Shapes.Capsule(HeadX - 70, 360, HeadX + 70, 360, 20), Palette.Paper);
        c.Fill(Shapes.Capsule(HeadX + 40, 360, HeadX + 56, 450, 14), Palette.Paper);
        c.Stroke(Shapes.Capsule(HeadX - 70, 360, HeadX + 70, 360, 20), 2, Palette.PaperEdge);
        // neck and a square, sun-browned face
        c.FillRoundedRect(HeadX - 28, HeadY + 60, 56, 70, 18, TannedShade);
        c.Fill(Shapes.RoundedRect(HeadX - 70, HeadY - 70, 140, 170, 60), Tanned);
        // stubble and a closed mouth
        for (float x = HeadX - 40; x <= HeadX + 40; x += 9)
            for (float y = HeadY + 58; y <= HeadY + 84; y += 9)
                c.FillCircle(x + (y % 2) * 3, y, 1.6f, TannedShade.Shade(-0.25f));
        c.Line(HeadX - 16, HeadY + 50, HeadX + 16, HeadY + 50, 3.5f, TannedShade.Shade(-0.4f));
        c.Line(HeadX + 2, HeadY + 4, HeadX - 4, HeadY + 30, 3, TannedShade.Shade(-0.1f));
        // the hat's shadow over the eyes, then the wide straw brim and crown with its band
        c.Fill(Shapes.Intersect(Shapes.RoundedRect(HeadX - 70, HeadY - 70, 140, 170, 60), Shapes.RoundedRect(0, HeadY - 80, Width, 88, 0)),
            TannedShade.Shade(-0.35f));
        var brim = Shapes.Ellipse(HeadX, HeadY - 28, 170, 40);
        c.Fill(brim, Straw);
        c.Stroke(brim, 3, StrawDark);
        var crown = Shapes.RoundedRect(HeadX - 84, HeadY - 130, 168, 104, 40);
        c.Fill(crown, Straw);
        c.Fill(Shapes.Intersect(crown, Shapes.RoundedRect(0, HeadY - 64, Width, 22, 0)), Band);
        c.Stroke(crown, 3, StrawDark);
        // woven texture
        for (float x = HeadX - 150; x <= HeadX + 150; x += 16)
            c.Fill(Shapes.Intersect(brim, Shapes.Capsule(x, HeadY - 60, x + 10, HeadY + 4, 1.2f)), StrawDark);
        for (float y = HeadY - 120; y <= HeadY - 70; y += 12)
            c.Fill(Shapes.Intersect(crown, Shapes.RoundedRect(0, y, Width, 2, 0)), StrawDark);
        return c.Target;
    }
}
