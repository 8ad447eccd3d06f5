using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// The window pixels a large command paints fully opaque, as the damage rectangles and the fold both
/// take them: never a pixel where what lies under could show.
/// </summary>
public class OpaqueCoverTests
{
    // 100 × 100 texels, opaque all over; the same with its top 20 rows see-through (a board below its
    // strings); and with its right 30 columns see-through.
    private static readonly Picture Board = Opaque("board", 0, 0, 100, 100);
    private static readonly Picture Hanging = Opaque("hanging", 0, 20, 100, 80);
    private static readonly Picture LeftHeavy = Opaque("left-heavy", 0, 0, 70, 100);
    private static readonly Picture Clear = new(100, 100, "clear");

    private static Picture Opaque(string name, int x, int y, int w, int h)
    {
        var p = new Picture(100, 100, name);
        for (var r = y; r < y + h; r++)
            for (var c = x; c < x + w; c++) p.Pixels[(r * 100 + c) * 4 + 3] = 255;
        p.MarkChanged();
        return p;
    }

    // Drawn at four base pixels a texel, 440..840 × 160..560.
    private static DrawCommand Sprite(Picture p, float alpha = 1, float rotation = 0, bool flip = false, RectF? uv = null, float w = 400, float h = 400) => new()
    {
        Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(640, 360), Size = new Vector2(w, h),
        Colour = new Rgba(1, 1, 1, alpha), Rotation = rotation, FlipX = flip, Uv = uv ?? new RectF(0, 0, 1, 1),
    };

    private static DrawCommand Gui(Picture p, float rotation = 0, bool flip = false) => new()
    {
        Kind = DrawKind.GuiPicture, Picture = p, Position = new Vector2(440, 160), Size = new Vector2(400, 400), Rotation = rotation, FlipX = flip,
    };

    private static DrawCommand Rect(float alpha) => new()
    {
        Kind = DrawKind.GuiRect, Position = new Vector2(100, 100), Size = new Vector2(600, 400), Colour = new Rgba(0.2f, 0.2f, 0.2f, alpha),
    };

    public static TheoryData<string, DrawCommand, float, RectF?> Cases => new()
    {
        // The block 1..99 (the edge texels sample beyond the picture), two texels more for bilinear
        // sampling, then a pixel and a half further in, rounded inward: 454..826.
        { "an opaque picture", Sprite(Board), 1f, new RectF(454, 174, 372, 372) },
        { "a GUI picture at the same place", Gui(Board), 1f, new RectF(454, 174, 372, 372) },
        { "turned a whole turn", Sprite(Board, rotation: 360), 1f, new RectF(454, 174, 372, 372) },
        { "a solid rectangle", Rect(1), 1f, new RectF(102, 102, 596, 396) },
        // Only the board below the strings: rows 21..99.
        { "a board hanging below see-through strings", Sprite(Hanging), 1f, new RectF(454, 254, 372, 292) },
        // Columns 1..69, mirrored to 31..99 when the sprite is: a symmetric inset would not have told.
        { "opaque on its left", Sprite(LeftHeavy), 1f, new RectF(454, 174, 252, 372) },
        { "opaque on its left, mirrored", Sprite(LeftHeavy, flip: true), 1f, new RectF(574, 174, 252, 372) },
        // A GUI picture is drawn neither turned nor mirrored, whatever the command holds.
        { "a GUI picture with a turn and a mirror it is not drawn with", Gui(LeftHeavy, rotation: 30, flip: true), 1f, new RectF(454, 174, 252, 372) },
        // At 0.4 pixels a texel a coarser mipmap level is sampled, reaching eight texels: 9..91 × 4 × 0.1.
        { "in a small window, a wider margin", Sprite(Board), 0.1f, new RectF(50, 22, 28, 28) },
        // At 0.08 the margin and the slack leave nothing.
        { "in a tiny window, nothing", Sprite(Board), 0.02f, null },
        { "a see-through tint", Sprite(Board, alpha: 0.99f), 1f, null },
        { "a tint of no number", Sprite(Board, alpha: float.NaN), 1f, null },
        { "a see-through rectangle", Rect(0.5f), 1f, null },
        { "turned", Sprite(Board, rotation: 10), 1f, null },
        { "turned by no number", Sprite(Board, rotation: float.NaN), 1f, null },
        { "a part of its picture", Sprite(Board, uv: new RectF(0, 0, 0.5f, 1)), 1f, null },
        { "drawn at a negative size", Sprite(Board, w: -400), 1f, null },
        { "too small to look for", Sprite(Board, w: 200, h: 200), 1f, null },
        { "wholly see-through", Sprite(Clear), 1f, null },
        { "a line of text", new DrawCommand { Kind = DrawKind.GuiText, Text = "Lv 3", FontPx = 400, Position = new Vector2(100, 100), Size = new Vector2(800, 400) }, 1f, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_command_covers_only_the_whole_window_pixels_it_paints_fully_opaque(string what, DrawCommand c, float scale, RectF? expected) =>
        Assert.True(expected == OpaqueCover.Of(c, scale, Vector2.Zero), $"{what}: {OpaqueCover.Of(c, scale, Vector2.Zero)}");

    [Theory]
    // Letter-boxed at 0.78 below a 60-pixel bar: every edge falls between window pixels and is rounded inward.
    [InlineData(0.78f, 0f, 60f, 355f, 196f, 289f, 289f)]
    [InlineData(1f, 0.6f, 0.6f, 455f, 175f, 372f, 372f)]
    public void Every_edge_is_rounded_inward_to_whole_window_pixels(float scale, float ox, float oy, float x, float y, float w, float h) =>
        Assert.Equal(new RectF(x, y, w, h), OpaqueCover.Of(Sprite(Board), scale, new Vector2(ox, oy)));
}
