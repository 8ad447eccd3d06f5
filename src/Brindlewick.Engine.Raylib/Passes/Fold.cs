using System.Numerics;

namespace Brindlewick.Engine;

/// <summary>
/// The fold: what a frame's later layers do to what lies under them, worked into the commands instead
/// of drawn over them. A dark black layer over the whole screen (the dim behind an open panel or a
/// quest's box) only darkens what lies under it, every pixel by the same share: it is left out and
/// everything under it drawn with its colours darkened by that share, the same picture for one blend
/// of the whole screen less. And what a later opaque picture hides wholly (the greenhouse under an open
/// list) is left out, and the kept backdrop is copied only around a large opaque panel.
/// </summary>
internal sealed class Fold
{
    /// <summary>
    /// Only a layer leaving at most this much of the colour (in 255ths) is folded. Every blend of the
    /// frame rounds to whole 255ths: under the layer those roundings are darkened with the rest, in the
    /// fold they are not, and under a light layer a pixel where a dozen see-through pieces overlap (a
    /// swarm of sparks) came out 4/255 off the plain path. Under a dark one the colours are so small
    /// that it stays well within rounding.
    /// </summary>
    public const int MostKept = 64;

    /// <summary>At most this many covering commands are considered, the last ones of the frame first.</summary>
    public const int MostCovers = 4;

    /// <summary>
    /// A cover must hide at least this part of the base screen before the kept backdrop is copied
    /// around it: copying around a hole cuts the copy into bands a tiling software renderer fills slower
    /// than the whole, and under a small hole (the strip inside a speech balloon) that costs more than
    /// the pixels left out spare.
    /// </summary>
    public const float HoleShare = 1f / 8;

    private readonly List<(int At, RectF Cover)> _covers = new();
    private bool[] _hidden = Array.Empty<bool>();
    private int _count;

    /// <summary>The folded layer's place in the frame; -1 when none is folded.</summary>
    public int DimAt { get; private set; } = -1;

    /// <summary>The share of colour (in 255ths) the folded layer leaves what lies under it.</summary>
    public byte Keep { get; private set; } = 255;

    /// <summary>The share of colour a command is drawn with: darkened under the folded layer, whole after it.</summary>
    public byte KeepFor(int index) => index < DimAt ? Keep : (byte)255;

    /// <summary>True when the command is left out: the folded layer itself, or wholly hidden by a later opaque one.</summary>
    public bool LeftOut(int index) => index == DimAt || index < _count && _hidden[index];

    /// <summary>The window pixels of the largest opaque cover worth copying the backdrop around, and the command that paints it; null when none.</summary>
    public (RectF Window, int At)? Hole { get; private set; }

    /// <summary>
    /// Looks at the commands from <paramref name="from"/> on, drawn at base × <paramref name="scale"/> +
    /// <paramref name="offset"/> window pixels. A command for which <paramref name="kept"/> holds is drawn
    /// from a kept picture with others and is neither folded nor left out on its own.
    /// </summary>
    public void Find(IReadOnlyList<DrawCommand> frame, int from, float scale, Vector2 offset, Func<int, bool> kept)
    {
        (DimAt, Keep, Hole) = (-1, 255, null);
        _count = frame.Count;
        if (_hidden.Length < _count) _hidden = new bool[Math.Max(_count, _hidden.Length * 2)];
        Array.Clear(_hidden, 0, _count);
        FindDim(frame, from, kept);
        FindHidden(frame, from, scale, offset, kept);
    }

    /// <summary>Nothing folded or left out (the saving off, or a frame drawn whole into a kept picture).</summary>
    public void Clear()
    {
        (DimAt, Keep, Hole, _count) = (-1, 255, null, 0);
    }

    private void FindDim(IReadOnlyList<DrawCommand> frame, int from, Func<int, bool> kept)
    {
        // The last dark layer; a light one after it is drawn as it is, over what the fold darkened.
        for (var i = frame.Count - 1; i >= Math.Max(0, from); i--)
        {
            if (KeepOf(frame[i]) is not { } keep || keep > MostKept) continue;
            // A dim inside a kept picture is drawn there as it is: folding it too would darken twice.
            if (!kept(i)) (DimAt, Keep) = (i, keep);
            return;
        }
    }

    private void FindHidden(IReadOnlyList<DrawCommand> frame, int from, float scale, Vector2 offset, Func<int, bool> kept)
    {
        _covers.Clear();
        (int At, RectF Cover)? largest = null;
        for (var i = frame.Count - 1; i >= from && _covers.Count < MostCovers; i--)
        {
            if (OpaqueCover.Of(frame[i], scale, offset) is not { } cover) continue;
            _covers.Add((i, cover));
            if (largest is not { } big || cover.W * cover.H > big.Cover.W * big.Cover.H) largest = (i, cover);
        }
        if (_covers.Count == 0) return;
        for (var i = from; i < frame.Count; i++)
        {
            if (kept(i) || ScreenCulling.Bounds(frame[i]) is not { } b) continue;
            var w = new RectF(b.X * scale + offset.X, b.Y * scale + offset.Y, b.W * scale, b.H * scale);
            foreach (var (at, cover) in _covers)
                if (at > i && Inside(w, cover)) { _hidden[i] = true; break; }
        }
        // The cover is in whole window pixels, so every pixel lies wholly on one side of the cut.
        if (largest is { } l && l.Cover.W * l.Cover.H >= HoleShare * Screen.BaseWidth * Screen.BaseHeight * scale * scale && l.Cover.W >= 16 && l.Cover.H >= 16)
            Hole = (l.Cover, l.At);
    }

    private static bool Inside(RectF b, RectF cover) => b.X >= cover.X && b.Y >= cover.Y && b.Right <= cover.Right && b.Bottom <= cover.Bottom;

    /// <summary>The share of colour the command leaves under it when it is an even black layer over the whole base screen, else null.</summary>
    public static byte? KeepOf(DrawCommand c)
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
        if (r != 0 || g != 0 || bl != 0 || a == 0) return null;
        return (byte)(255 - a);
    }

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
