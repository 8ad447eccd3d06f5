/*
 * Checks how DimParts.Find splits the window under a light dim into Reached, the squares that
 * drawing touches, and Bare, the rest. Each test builds a small frame of commands, passes the
 * index range that lies under the layer, a scale, an offset and a clip, and then measures the two
 * lists by area or by point. A false result means there is no split and the layer is blended
 * whole.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>Where a light dim is blended, and where the kept picture under it is only copied darkened.</summary>
public class DimPartsTests
{
    private static readonly Picture Piece = new Canvas(40, 40, "piece").FillCircle(20, 20, 18, Rgba.White).Target;
    private static readonly (int, int, int, int) Window = (0, 0, 1280, 720);

    private static DrawCommand Sprite(float x, float y, float w = 40, float h = 40) =>
        new() { Kind = DrawKind.Sprite, Picture = Piece, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = Rgba.White };

    private static DrawCommand Text(float x, float y, Vector2 size) =>
        new() { Kind = DrawKind.Text, Text = "Ab", FontPx = 20, Position = new Vector2(x, y), Size = size, Colour = Rgba.White };

    private static float Area(IEnumerable<RectF> rs) => rs.Sum(r => r.W * r.H);

    /// <summary>
    /// Right and bottom edges are left out, so a point on the edge shared by two neighbouring
    /// rectangles belongs to one of them only.
    /// </summary>
    private static bool Inside(IEnumerable<RectF> rs, float x, float y) => rs.Any(r => x >= r.X && x < r.Right && y >= r.Y && y < r.Bottom);

    [Theory]
    // A sprite well inside one square, one across four, one reaching a square only by the slack around
    // it, and a letter-boxed window drawn at half size.
    [InlineData(48, 48, 20, 1f, 0, 0, 1)]
    [InlineData(64, 64, 40, 1f, 0, 0, 4)]
    [InlineData(48, 48, 26, 1f, 0, 0, 1)]
    [InlineData(48, 48, 28, 1f, 0, 0, 4)]
    [InlineData(48, 48, 20, 0.5f, 100, 40, 1)]
    public void The_squares_drawn_into_are_blended_and_the_rest_of_the_window_is_bare(float x, float y, float size, float scale, int dx, int dy, int squares)
    {
        var parts = new DimParts();
        // Left, top, right and bottom in window pixels: the half-size case gives (100, 40, 740,
        // 400).
        var clip = (dx, dy, dx + (int)(1280 * scale), dy + (int)(720 * scale));
        // The range 0 to 1 leaves its end out, so the second sprite, at the window's corner, must
        // add no square to the count.
        Assert.True(parts.Find(new List<DrawCommand> { Sprite(x, y, size, size), Sprite(0, 0) }, 0, 1, scale, new Vector2(dx, dy), clip));
        Assert.Equal(squares * DimParts.Square * DimParts.Square, Area(parts.Reached));
        // Together the parts cover the clip exactly once.
        var (w, h) = (clip.Item3 - dx, clip.Item4 - dy);
        Assert.Equal((float)w * h, Area(parts.Reached) + Area(parts.Bare));
        foreach (var r in parts.Reached.Concat(parts.Bare))
            Assert.True(r.X >= dx && r.Y >= dy && r.Right <= clip.Item3 && r.Bottom <= clip.Item4, $"{r} outside the clip");
        // The sprite's centre taken from frame to window pixels: 48 at scale 0.5 with offsets 100
        // and 40 gives (124, 64).
        var at = new Vector2(x, y) * scale + new Vector2(dx, dy);
        Assert.True(Inside(parts.Reached, at.X, at.Y));
        Assert.False(Inside(parts.Bare, at.X, at.Y));
    }

    [Fact]
    public void A_column_of_sprites_makes_one_rectangle_and_the_bare_parts_few()
    {
        var parts = new DimParts();
        // Sprites 40 high stand 36 apart, so they overlap by 4 and run from y 0 to 724, past the
        // window's foot with no gap.
        var frame = Enumerable.Range(0, 20).Select(i => Sprite(80, 20 + i * 36)).ToList();
        Assert.True(parts.Find(frame, 0, frame.Count, 1, Vector2.Zero, Window));
        Assert.Single(parts.Reached);
        // The sprites span x 60 to 100, which widens to whole squares from 32 to 128. The full
        // height is reached, so only a strip on the left and one on the right stay bare.
        Assert.Equal(new RectF(32, 0, 96, 720), parts.Reached[0]);
        Assert.Equal(2, parts.Bare.Count);
    }

    [Fact]
    public void A_line_of_text_reaches_as_far_as_its_glyphs_may_stand_out()
    {
        var parts = new DimParts();
        // Measured 60 wide from x 200; a glyph may reach a font size beyond.
        Assert.True(parts.Find(new List<DrawCommand> { Text(200, 100, new Vector2(60, 20)) }, 0, 1, 1, Vector2.Zero, Window));
        // 19 is one pixel less than the font size of 20, so both points lie just within the reach
        // allowed on either side of the text.
        Assert.True(Inside(parts.Reached, 200 - 19, 110));
        Assert.True(Inside(parts.Reached, 260 + 19, 110));
    }

    [Fact]
    public void Only_what_lies_between_the_kept_picture_and_the_layer_counts()
    {
        var parts = new DimParts();
        var frame = new List<DrawCommand> { Sprite(600, 300), Sprite(100, 100), Sprite(1000, 600) };
        Assert.True(parts.Find(frame, 1, 2, 1, Vector2.Zero, Window));
        Assert.True(Inside(parts.Reached, 100, 100));
        Assert.False(Inside(parts.Reached, 600, 300));
        Assert.False(Inside(parts.Reached, 1000, 600));
    }

    /// <summary>
    /// A text size of zero stands for a line not measured, so its reach is unknown. The large
    /// sprite covers 1100 × 600 of 1280 × 720, about 72 percent of the window.
    /// </summary>
    public static TheoryData<string, List<DrawCommand>> Whole => new()
    {
        { "a line whose extent was never measured", new() { Sprite(100, 100), Text(300, 300, Vector2.Zero) } },
        { "pictures over most of the screen", new() { Sprite(640, 360, 1100, 600) } },
    };

    [Theory]
    [MemberData(nameof(Whole))]
    public void The_layer_is_blended_whole_when_what_lies_under_it_cannot_be_bounded_or_covers_most(string what, List<DrawCommand> frame)
    {
        Assert.False(new DimParts().Find(frame, 0, frame.Count, 1, Vector2.Zero, Window), what);
    }
}
