namespace Brindlewick.Engine;

/// <summary>
/// A see-through black layer over the whole screen (the dim behind an open panel or a quest box) only
/// darkens what lies under it: every pixel keeps the same share of its colour. Drawing everything under
/// it with its colour darkened by that share shows the same picture, and spares blending the layer over
/// every pixel of the screen, which costs as much as drawing the screen's picture again.
/// </summary>
public static class FoldedDim
{
    /// <summary>The layer's place in the frame, and the share of colour it leaves (in 255ths, as the renderer blends).</summary>
    public readonly record struct Found(int At, byte Keep)
    {
        /// <summary>The colour every pixel of the layer is blended with: black, as see-through as the share it leaves.</summary>
        public Rgba Colour => new(0, 0, 0, (255 - Keep) / 255f);
    }

    /// <summary>
    /// The last dark black layer from command <paramref name="from"/> on that covers the whole base
    /// screen evenly (a rectangle, or an unturned sprite of a picture that is one colour throughout);
    /// null when there is none.
    /// </summary>
    public static Found? Find(IReadOnlyList<DrawCommand> frame, int from) => Layers(frame, from).Dark;

    /// <summary>
    /// The last light black layer from command <paramref name="from"/> on (one leaving more than
    /// <see cref="MostKept"/> of the colour, but not all of it) covering the whole base screen evenly; null
    /// when there is none, or when a dark one lies after it.
    /// </summary>
    public static Found? FindLight(IReadOnlyList<DrawCommand> frame, int from) => Layers(frame, from).Light;

    /// <summary>
    /// Both in one pass from the end of the frame: the last dark layer (see <see cref="Find"/>), and the
    /// last layer when it is a light one (see <see cref="FindLight"/>) and no dark one lies after it.
    /// </summary>
    public static (Found? Dark, Found? Light) Layers(IReadOnlyList<DrawCommand> frame, int from)
    {
        Found? light = null;
        var first = true;
        for (var i = frame.Count - 1; i >= Math.Max(0, from); i--)
        {
            if (KeepOf(frame[i]) is not { } keep) continue;
            if (keep <= MostKept) return (new Found(i, keep), null);
            if (first && keep < 255) light = new Found(i, keep);
            first = false;
        }
        return (null, light);
    }

    /// <summary>The share of colour the command leaves under it when it is an even black layer over the whole screen, else null.</summary>
    private static byte? KeepOf(DrawCommand c)
    {
        if (c.Kind is not (DrawKind.Sprite or DrawKind.GuiRect)) return null;
        if (c.Kind == DrawKind.Sprite && (c.Rotation % 360 != 0 || c.Picture == null)) return null;
        if (ScreenCulling.Bounds(c) is not { } b || b.X > 0 || b.Y > 0 || b.Right < Screen.BaseWidth || b.Bottom < Screen.BaseHeight) return null;
        var (r, g, bl, a) = c.Colour.ToBytes();
        if (c.Kind == DrawKind.Sprite)
        {
            if (Even.Of(c.Picture!) is not { } px) return null;
            // The colour a pixel of the layer gets: the picture's times the tint, as the renderer works it.
            (r, g, bl, a) = (Times(r, px.R), Times(g, px.G), Times(bl, px.B), Times(a, px.A));
        }
        if (r != 0 || g != 0 || bl != 0) return null;
        return (byte)(255 - a);
    }

    /// <summary>
    /// Only a layer leaving at most this much of the colour (in 255ths) is folded. Every blend of the
    /// frame rounds to whole 255ths: under the layer those roundings are darkened with the rest, in the
    /// fold they are not, and under a light layer a pixel where a dozen see-through pieces overlap (a
    /// swarm of sparks) came out 4/255 off the plain path. Under a dark one (a panel's, a quest box's)
    /// the colours are so small that it stays well within rounding.
    /// </summary>
    public const int MostKept = 64;

    private static byte Times(byte x, byte y) => (byte)((x * y + 127) / 255);

    private readonly record struct Colour(byte R, byte G, byte B, byte A);

    // A picture's one colour, when every pixel has it.
    private static readonly PerPicture<Colour?> Even = new(p =>
    {
        var px = p.Pixels;
        var first = new Colour(px[0], px[1], px[2], px[3]);
        for (var i = 4; i < px.Length; i += 4)
            if (px[i] != first.R || px[i + 1] != first.G || px[i + 2] != first.B || px[i + 3] != first.A) return null;
        return first;
    });

    /// <summary>A colour (0..1) darkened to the share left by the layer, alpha kept.</summary>
    public static Rgba Darken(Rgba c, byte keep) => keep == 255 ? c : new Rgba(c.R * keep / 255f, c.G * keep / 255f, c.B * keep / 255f, c.A);
}
