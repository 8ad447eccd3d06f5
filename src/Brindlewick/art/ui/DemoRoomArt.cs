/*
 * Paints four fixed pictures for a demo room, each on its own canvas in pixel coordinates from the
 * top left. Each property paints its picture on first use and returns the same one afterwards.
 * Shapes are laid down back to front, so reordering the calls in a painter changes what is
 * visible.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Pictures of the framework's demo room: a glasshouse wall, a lamp, a jar and a door.</summary>
public static class DemoRoomArt
{
    private static Picture? _wall, _lamp, _jar, _door;

    public static Picture Wall => _wall ??= PaintWall();
    public static Picture Lamp => _lamp ??= PaintLamp();
    public static Picture Jar => _jar ??= PaintJar();
    public static Picture Door => _door ??= PaintDoor();

    private static Picture PaintWall()
    {
        var c = new Canvas(640, 360, "demo-wall");
        c.VerticalGradient(Palette.GlassLight, Palette.GlassDeep);
        // Bars stand at x = 40, 152 and so on to 600. They run to y 300, and the wood painted
        // later from 290 hides their ends.
        for (var x = 40; x < 640; x += 112) c.Line(x, 0, x, 300, 4, Palette.Frame.WithAlpha(0.5f));
        c.Line(0, 96, 640, 96, 4, Palette.Frame.WithAlpha(0.5f));
        c.FillRect(0, 290, 640, 70, Palette.Wood);
        c.FillRect(0, 290, 640, 8, Palette.WoodDark);
        return c.Target;
    }

    private static Picture PaintLamp()
    {
        var c = new Canvas(128, 160, "demo-lamp");
        // The glow comes first so that the globe covers its middle and only the halo shows.
        c.Glow(Shapes.Circle(64, 70, 34), 22, Rgba.White.WithAlpha(0.5f));
        c.FillCircle(64, 70, 34, Rgba.White);
        c.StrokeCircle(64, 70, 34, 4, Palette.Frame);
        c.FillRoundedRect(44, 104, 40, 30, 6, Palette.WoodDark);
        c.Line(64, 8, 64, 36, 5, Palette.Frame);
        return c.Target;
    }

    private static Picture PaintJar()
    {
        var c = new Canvas(128, 160, "demo-jar");
        var glass = Shapes.RoundedRect(18, 34, 92, 118, 26);
        c.Fill(glass, Palette.GlassLight.WithAlpha(0.8f));
        // Cutting an oversized rectangle with the glass gives a level surface at y 84 and keeps
        // the liquid inside the rounded bottom.
        c.Fill(Shapes.Intersect(glass, Shapes.RoundedRect(0, 84, 128, 80, 0)), Palette.Heart.WithAlpha(0.75f));
        c.Stroke(glass, 5, Palette.Frame);
        c.FillRoundedRect(30, 16, 68, 22, 6, Palette.Wood);
        c.StrokeRoundedRect(30, 16, 68, 22, 6, 4, Palette.WoodDark);
        c.FillEllipse(44, 64, 6, 14, Rgba.White.WithAlpha(0.6f));
        return c.Target;
    }

    private static Picture PaintDoor()
    {
        var c = new Canvas(128, 192, "demo-door");
        // The circle spans x 16 to 112, the same as the slab, so the arch meets the sides flush;
        // its top is at y 12.
        var door = Shapes.Union(Shapes.RoundedRect(16, 40, 96, 146, 4), Shapes.Circle(64, 60, 48));
        var clipped = Shapes.Intersect(door, Shapes.RoundedRect(16, 12, 96, 174, 0));
        c.Fill(clipped, Palette.Wood);
        c.Stroke(clipped, 6, Palette.WoodDark);
        c.Line(64, 24, 64, 180, 3, Palette.WoodDark);
        c.FillCircle(88, 118, 6, Palette.Gold);
        // The two panes mirror each other about the centre line at x 64: 34 pairs with 94, and 58
        // with 70.
        c.FillPolygon(new Vector2[] { new(34, 58), new(58, 40), new(58, 84), new(34, 84) }, Palette.GlassLight);
        c.FillPolygon(new Vector2[] { new(70, 40), new(94, 58), new(94, 84), new(70, 84) }, Palette.GlassLight);
        return c.Target;
    }
}
