using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>The fold: a dark layer over the whole screen folded into what lies under it, and what a later opaque panel hides left out.</summary>
public class FoldTests
{
    private static readonly Picture White = new Canvas(8, 8, "white").FillRect(0, 0, 8, 8, Rgba.White).Target;
    private static readonly Picture Spotted = new Canvas(8, 8, "spotted").FillRect(0, 0, 8, 8, Rgba.White).FillRect(2, 2, 2, 2, new Rgba(1, 0, 0, 1)).Target;
    private static readonly Picture Piece = new Canvas(40, 40, "piece").FillCircle(20, 20, 18, Rgba.White).Target;

    private static readonly Rgba Dark = new(0, 0, 0, 0.9f);

    private static Fold Folded(List<DrawCommand> frame, int from = 0, float scale = 1f, Func<int, bool>? kept = null)
    {
        var fold = new Fold();
        fold.Find(frame, from, scale, Vector2.Zero, kept ?? (_ => false));
        return fold;
    }

    public static TheoryData<string, DrawCommand, int?> Layers => new()
    {
        // A panel's dim: a white block tinted black, well beyond the screen; and a black rectangle.
        { "a tinted block", Dim(White, 3000, 2000, Dark), 255 - 230 },
        { "a black rectangle", Rect(0, 0, 1280, 720, new Rgba(0, 0, 0, 0.8f)), 255 - 204 },
        { "wholly black", Rect(-10, -10, 1300, 740, Rgba.Black), 0 },
        // Not a plain darkening of everything under it.
        { "a grey layer", Dim(White, 3000, 2000, new Rgba(0.2f, 0.2f, 0.2f, 0.9f)), null },
        { "a picture of two colours", Dim(Spotted, 3000, 2000, new Rgba(1, 1, 1, 0.9f)), null },
        { "short of an edge", Rect(0, 1, 1280, 719, Dark), null },
        { "turned", Dim(White, 3000, 2000, Dark, rotation: 30) , null },
        // A light layer is left as it is (see MostKept).
        { "a light dim", Dim(White, 3000, 2000, new Rgba(0, 0, 0, 0.3f)), null },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Only_a_dark_black_layer_over_the_whole_screen_is_folded_with_the_share_it_leaves(string what, DrawCommand layer, int? keep)
    {
        var frame = new List<DrawCommand> { Dim(Piece, 40, 40, Rgba.White), layer, Dim(Piece, 40, 40, Rgba.White) };
        var fold = Folded(frame);
        Assert.True(keep == null ? fold.DimAt == -1 : fold.DimAt == 1 && fold.Keep == keep, $"{what}: at {fold.DimAt}, keeps {fold.Keep}");
        // What lies under a folded layer is darkened by its share, what lies over it not at all; the layer is left out.
        Assert.Equal(keep ?? 255, fold.KeepFor(0));
        Assert.Equal(255, fold.KeepFor(2));
        Assert.Equal(keep != null, fold.LeftOut(1));
    }

    [Fact]
    public void The_last_dark_layer_is_taken_past_a_light_one_and_one_before_the_part_looked_at_or_in_a_kept_picture_is_left_to_it()
    {
        var frame = new List<DrawCommand> { Rect(0, 0, 1280, 720, Dark), Dim(Piece, 40, 40, Rgba.White), Dim(White, 3000, 2000, Rgba.Black), Dim(Piece, 40, 40, Rgba.White) };
        Assert.Equal(2, Folded(frame).DimAt);
        Assert.Equal(-1, Folded(frame.Take(2).ToList(), 1).DimAt);
        // A light dim fading in over a panel's dark one: the dark one is folded, the light one drawn over it.
        frame.Add(Rect(0, 0, 1280, 720, new Rgba(0, 0, 0, 0.3f)));
        Assert.Equal(2, Folded(frame).DimAt);
        // Drawn inside a kept picture the layer is drawn there, and nothing is folded: that would darken twice.
        Assert.Equal(-1, Folded(frame, kept: i => i is 2 or 3).DimAt);
    }

    [Fact]
    public void Darkening_keeps_alpha_and_a_full_share_leaves_the_colour_alone()
    {
        var c = new Rgba(1, 0.5f, 0.2f, 0.4f);
        Assert.Equal(c, Fold.Darken(c, 255));
        var d = Fold.Darken(c, 51);
        Assert.Equal(0.2f, d.R, 4);
        Assert.Equal(0.1f, d.G, 4);
        Assert.Equal(0.04f, d.B, 4);
        Assert.Equal(0.4f, d.A);
    }

    private static DrawCommand Dim(Picture p, float w, float h, Rgba colour, float x = 640, float y = 360, float rotation = 0) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = colour, Rotation = rotation };

    private static DrawCommand Rect(float x, float y, float w, float h, Rgba colour) =>
        new() { Kind = DrawKind.GuiRect, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = colour };

    // A panel of 800 × 500 with rounded corners: opaque but near its edge.
    private static readonly Picture Panel = new Canvas(800, 500, "panel").FillRoundedRect(0, 0, 800, 500, 24, Rgba.White).Target;
    private static readonly Picture Dot = new Canvas(40, 40, "dot").FillCircle(20, 20, 18, Rgba.Black).Target;

    private static DrawCommand Sprite(Picture p, float x, float y, float w, float h, float alpha = 1, float rotation = 0) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = new Rgba(1, 1, 1, alpha), Rotation = rotation };

    private static DrawCommand PanelAt(float alpha = 1, float rotation = 0, float scale = 1) => Sprite(Panel, 640, 360, 800 * scale, 500 * scale, alpha, rotation);

    [Fact]
    public void A_rounded_panel_is_opaque_inside_its_corners()
    {
        var block = OpaqueBlock.Of(Panel);
        Assert.NotNull(block);
        var c = block!.Value;
        for (var y = c.Y - 1; y < c.Y + c.H + 1; y++)
            for (var x = c.X - 1; x < c.X + c.W + 1; x++)
                Assert.Equal(255, Panel.Pixels[(y * Panel.Width + x) * 4 + 3]);
        // The corners cost a little more than their radius, not half the panel.
        Assert.True(c.W * c.H > 0.9 * Panel.Width * Panel.Height, $"{c}");
    }

    /// <summary>An opaque 100 × 60 picture with one see-through pixel, or none.</summary>
    private static Picture OneHole(int? x, int y)
    {
        var p = new Canvas(100, 60, "one hole").FillRect(0, 0, 100, 60, Rgba.White).Target;
        if (x is { } hx) p.Pixels[(y * 100 + hx) * 4 + 3] = 254;
        p.MarkChanged();
        return p;
    }

    [Theory]
    // The edge pixels have a neighbour outside the picture, and sampling there reads beyond it.
    [InlineData(null, 0, 1, 1, 98, 58)]
    [InlineData(0, 0, 2, 1, 97, 58)]
    // A pixel near the middle keeps the block to the widest side of it.
    [InlineData(50, 30, 1, 1, 48, 58)]
    [InlineData(10, 30, 12, 1, 87, 58)]
    [InlineData(50, 10, 1, 12, 98, 47)]
    public void The_block_is_the_largest_rectangle_clear_of_every_see_through_pixel_and_its_neighbours(int? x, int y, int bx, int by, int bw, int bh) =>
        Assert.Equal(new PicturePart(bx, by, bw, bh), OpaqueBlock.Of(OneHole(x, y)));

    [Fact]
    public void Finding_the_block_of_a_large_picture_allocates_no_table_of_its_size()
    {
        // Worked out in the frame that first draws the picture: a table of the picture's size would be a
        // spike of megabytes in that frame.
        var big = new Canvas(1280, 720, "backdrop").FillRoundedRect(0, 0, 1280, 720, 30, Rgba.White).Target;
        _ = big.Pixels;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(OpaqueBlock.Of(big));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }

    public static TheoryData<string, float, float, bool> Pieces => new()
    {
        { "well inside", 640, 360, true },
        { "at the rounded corner", 640 - 395, 360 - 245, false },
        { "across the edge", 640 + 395, 360, false },
        { "beside the panel", 100, 360, false },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_drawn_before_the_panel_is_hidden_only_when_it_lies_wholly_inside_the_opaque_core(string where, float x, float y, bool hidden)
    {
        var frame = new List<DrawCommand> { Sprite(Dot, x, y, 40, 40), PanelAt(), Sprite(Dot, x, y, 40, 40) };
        var fold = Folded(frame);
        Assert.True(fold.LeftOut(0) == hidden, where);
        // Nothing hides what is drawn over the panel, nor the panel itself.
        Assert.False(fold.LeftOut(1));
        Assert.False(fold.LeftOut(2));
        // Nor what a kept picture draws.
        Assert.False(Folded(frame, kept: i => i == 0).LeftOut(0));
    }

    public static TheoryData<string, DrawCommand> NotCovering => new()
    {
        { "see-through tint", PanelAt(alpha: 0.9f) },
        { "turned", PanelAt(rotation: 10) },
        { "a small picture", Sprite(Dot, 640, 360, 40, 40) },
    };

    [Theory]
    [MemberData(nameof(NotCovering))]
    public void Only_a_large_panel_drawn_whole_unturned_and_untinted_in_alpha_covers(string what, DrawCommand cover)
    {
        var frame = new List<DrawCommand> { Sprite(Dot, 640, 360, 20, 20), cover };
        var fold = Folded(frame);
        Assert.False(fold.LeftOut(0), what);
        Assert.Null(fold.Hole);
    }

    [Fact]
    public void A_solid_rectangle_covers_and_commands_before_the_first_looked_at_are_left_alone()
    {
        var rect = new DrawCommand { Kind = DrawKind.GuiRect, Position = new Vector2(100, 100), Size = new Vector2(600, 400), Colour = new Rgba(0.2f, 0.2f, 0.2f, 1) };
        var frame = new List<DrawCommand> { Sprite(Dot, 300, 300, 40, 40), Sprite(Dot, 300, 300, 40, 40), rect };
        var fold = Folded(frame, 1);
        Assert.False(fold.LeftOut(0));
        Assert.True(fold.LeftOut(1));
        Assert.Equal(2, fold.Hole!.Value.At);
        // The hole in whole window pixels, the rectangle's less a pixel and a half of slack all round.
        Assert.Equal(new RectF(102, 102, 596, 396), Folded(frame, 1).Hole!.Value.Window);
    }

    [Fact]
    public void What_lies_under_a_panel_is_drawn_around_it_but_not_around_the_thin_strip_inside_a_balloon()
    {
        // A balloon across the screen, opaque but for its rounded ends and soft rim: it still hides the
        // pieces wholly inside it, but its strip is too small a hole to cut what lies under it around.
        var balloon = Sprite(new Canvas(1280, 88, "balloon").FillRoundedRect(0, 0, 1280, 88, 20, Rgba.White).Target, 640, 664, 1280, 88);
        var strip = Folded(new List<DrawCommand> { Sprite(Dot, 640, 664, 40, 40), balloon });
        Assert.True(strip.LeftOut(0));
        Assert.Null(strip.Hole);

        var panel = Folded(new List<DrawCommand> { Sprite(Dot, 640, 360, 40, 40), PanelAt() });
        Assert.Equal(1, panel.Hole!.Value.At);
    }

    [Fact]
    public void In_a_small_window_the_margin_grows_so_a_piece_at_the_covers_edge_still_shows()
    {
        // A piece whose left edge lies on the cover's edge at twice the base size: a window pixel and a
        // half, and the coarser mipmap's reach, are more than that at 0.8.
        var cover = OpaqueCover.Of(PanelAt(), 2f, Vector2.Zero)!.Value;
        var edge = Sprite(Dot, cover.X / 2 + 20, 360, 40, 40);
        var frame = new List<DrawCommand> { edge, PanelAt() };
        Assert.True(Folded(frame, scale: 2f).LeftOut(0));
        Assert.False(Folded(frame, scale: 0.8f).LeftOut(0));
    }
}
