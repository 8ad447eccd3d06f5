using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Player;

/// <summary>One thing on screen as the player sees it: what it is, where (base screen, bottom-left origin), how big, its colour and text.</summary>
/// <remarks>
/// <see cref="Owner"/> names the thing a part of a picture belongs to (the organ a fruit's inner layer draws, the
/// machine a piece of meat came out of), as a player tells a picture by its look.
/// </remarks>
internal sealed record Seen(DrawKind Kind, string Name, string Tag, string? Text, Vector2 Centre, Vector2 Size, Rgba Colour, string Owner = "")
{
    public override string ToString() =>
        $"{Kind} '{Name}' [{Tag}] at ({Centre.X:0},{Centre.Y:0}) {Size.X:0}x{Size.Y:0} rgba({Colour.R:0.##},{Colour.G:0.##},{Colour.B:0.##},{Colour.A:0.##})"
        + (Text == null ? "" : $" \"{Text.Replace("\n", "\\n")}\"");
}

/// <summary>
/// What the player sees of the last frame: the headless draw list, cut to what lies on the screen and is
/// not fully transparent, turned into base-screen points a tap can aim at.
/// </summary>
internal sealed class Sight
{
    private Sight(IReadOnlyList<Seen> all) => All = all;

    public IReadOnlyList<Seen> All { get; }

    public static Sight Of(HeadlessPlatform platform)
    {
        var vp = platform.LastViewport;
        float k = vp.W > 0 ? Screen.BaseWidth / vp.W : 1f;
        var seen = new List<Seen>();
        foreach (var c in platform.LastFrame)
        {
            if (c.Kind is DrawKind.Clear or DrawKind.Mesh || c.Colour.A < 0.05f) continue;
            var size = c.Size * k;
            var topLeft = (c.Position - new Vector2(vp.X, vp.Y)) * k;
            Vector2 centre;
            if (c.Kind == DrawKind.Sprite) centre = topLeft;
            else if (c.Text != null)
            {
                float px = c.FontPx * k;
                var lines = c.Text.Split('\n');
                size = new Vector2(lines.Max(l => l.Length) * px * 0.5f, lines.Length * px);
                centre = topLeft + size / 2;
            }
            else centre = topLeft + size / 2;
            var p = new Vector2(centre.X, Screen.BaseHeight - centre.Y);
            if (p.X < 0 || p.X > Screen.BaseWidth || p.Y < 0 || p.Y > Screen.BaseHeight) continue;
            seen.Add(new Seen(c.Kind, c.Source?.Name ?? "", c.Source?.Tag ?? "", c.Text, p, size, c.Colour, OwnerOf(c.Source)));
        }
        return new Sight(seen);
    }

    private static string OwnerOf(GameObject? o)
    {
        for (; o != null; o = o.Parent)
            if (o.Tag is { Length: > 0 } t && t != "Untagged") return t;
        return "";
    }

    /// <summary>The sprites that draw things of the given kind.</summary>
    public IEnumerable<Seen> Of(string owner) => All.Where(s => s.Kind == DrawKind.Sprite && s.Owner == owner);

    public IEnumerable<Seen> Tagged(string tag) => All.Where(s => s.Tag == tag);

    public Seen? FirstTagged(string tag) => All.FirstOrDefault(s => s.Tag == tag && s.Kind == DrawKind.Sprite);

    public Seen? Named(string name) => All.FirstOrDefault(s => s.Name == name);

    /// <summary>A text line on screen that reads exactly so (ignoring case and outer spaces).</summary>
    public Seen? Label(string text) =>
        All.FirstOrDefault(s => s.Text != null && string.Equals(s.Text.Trim(), text, StringComparison.OrdinalIgnoreCase));

    public IEnumerable<string> Texts => All.Where(s => s.Text != null).Select(s => s.Text!);

    /// <summary>Every text on screen run together, the way a player reads a panel.</summary>
    public string Reading => string.Join("\n", Texts);

    public string Dump() => string.Join("\n", All.Select(s => "  " + s));
}
