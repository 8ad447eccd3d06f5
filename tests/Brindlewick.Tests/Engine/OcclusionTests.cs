using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>What a later opaque panel covers, which a backend need not draw.</summary>
public class OcclusionTests
{
    // A panel of 800 × 500 with rounded corners: opaque but near its edge.
    private static readonly Picture Panel = new Canvas(800, 500, "panel").FillRoundedRect(0, 0, 800, 500, 24, Rgba.White).Target;
    private static readonly Picture Piece = new Canvas(40, 40, "piece").FillCircle(20, 20, 18, Rgba.Black).Target;

    private static DrawCommand Sprite(Picture p, float x, float y, float w, float h, float alpha = 1, float rotation = 0) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = new Rgba(1, 1, 1, alpha), Rotation = rotation };

    private static DrawCommand PanelAt(float alpha = 1, float rotation = 0, float scale = 1) => Sprite(Panel, 640, 360, 800 * scale, 500 * scale, alpha, rotation);

    [Fact]
    public void A_rounded_panel_is_opaque_inside_its_corners_and_a_picture_with_a_hole_has_no_core()
    {
        var core = OpaqueCore.Of(Panel);
        Assert.NotNull(core);
        var c = core!.Value;
        for (var y = c.Y - 1; y < c.Y + c.H + 1; y++)
            for (var x = c.X - 1; x < c.X + c.W + 1; x++)
                Assert.Equal(255, Panel.Pixels[(y * Panel.Width + x) * 4 + 3]);
        // The corners cost a little more than their radius, not half the panel.
        Assert.InRange(c.X, 2, 24);
        Assert.Equal(Panel.Width - 2 * c.X, c.W);

        var ring = new Canvas(200, 200, "ring").FillRect(0, 0, 200, 200, Rgba.White).Target;
        ring.Pixels[(100 * 200 + 100) * 4 + 3] = 0;
        ring.MarkChanged();
        Assert.Null(OpaqueCore.Of(ring));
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
    [InlineData(null, 0, 1)]
    [InlineData(0, 0, 2)]
    [InlineData(99, 59, 2)]
    [InlineData(10, 30, 12)]
    [InlineData(95, 13, 6)]
    [InlineData(13, 20, 15)]
    [InlineData(14, 20, null)]
    [InlineData(50, 30, null)]
    public void The_core_is_the_smallest_inset_that_keeps_clear_of_every_see_through_pixel(int? x, int y, int? inset)
    {
        var core = OpaqueCore.Of(OneHole(x, y));
        Assert.Equal(inset, core?.X);
        if (core is { } c) Assert.Equal(new PictureCover.Part(c.X, c.X, 100 - 2 * c.X, 60 - 2 * c.X), c);
    }

    [Fact]
    public void Finding_the_core_of_a_large_picture_allocates_next_to_nothing()
    {
        // Worked out in the frame that first draws the picture: a table of the picture's size would be a
        // spike of megabytes in that frame.
        var big = new Canvas(1280, 720, "backdrop").FillRoundedRect(0, 0, 1280, 720, 30, Rgba.White).Target;
        _ = big.Pixels;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(OpaqueCore.Of(big));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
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
        var frame = new List<DrawCommand> { Sprite(Piece, x, y, 40, 40), PanelAt(), Sprite(Piece, x, y, 40, 40) };
        var occlusion = new Occlusion();
        occlusion.Find(frame, 0, 1f);
        Assert.True(occlusion.IsHidden(0) == hidden, where);
        // Nothing hides what is drawn over the panel, nor the panel itself.
        Assert.False(occlusion.IsHidden(1));
        Assert.False(occlusion.IsHidden(2));
    }

    public static TheoryData<string, DrawCommand> NotCovering => new()
    {
        { "see-through tint", PanelAt(alpha: 0.9f) },
        { "turned", PanelAt(rotation: 10) },
        { "drawn small enough for a coarser mipmap", PanelAt(scale: 0.5f) },
        { "a small picture", Sprite(Piece, 640, 360, 40, 40) },
    };

    [Theory]
    [MemberData(nameof(NotCovering))]
    public void Only_a_large_panel_drawn_whole_unturned_and_untinted_in_alpha_covers(string what, DrawCommand cover)
    {
        var frame = new List<DrawCommand> { Sprite(Piece, 640, 360, 20, 20), cover };
        var occlusion = new Occlusion();
        occlusion.Find(frame, 0, 1f);
        Assert.False(occlusion.IsHidden(0), what);
        Assert.Null(occlusion.Largest);
    }

    [Fact]
    public void A_solid_rectangle_covers_and_commands_before_the_first_looked_at_are_left_alone()
    {
        var rect = new DrawCommand { Kind = DrawKind.GuiRect, Position = new Vector2(100, 100), Size = new Vector2(600, 400), Colour = new Rgba(0.2f, 0.2f, 0.2f, 1) };
        var frame = new List<DrawCommand> { Sprite(Piece, 300, 300, 40, 40), Sprite(Piece, 300, 300, 40, 40), rect };
        var occlusion = new Occlusion();
        occlusion.Find(frame, 1, 1f);
        Assert.False(occlusion.IsHidden(0));
        Assert.True(occlusion.IsHidden(1));
        Assert.Equal(2, occlusion.Largest!.Value.At);
    }

    [Fact]
    public void What_lies_under_a_panel_is_drawn_around_it_but_not_around_the_thin_strip_inside_a_balloon()
    {
        // A balloon across the screen, opaque but for its rounded ends and soft rim: it still hides the
        // pieces wholly inside it, but its strip is too small a hole to cut what lies under it around.
        var balloon = Sprite(new Canvas(1280, 88, "balloon").FillRoundedRect(0, 0, 1280, 88, 20, Rgba.White).Target, 640, 664, 1280, 88);
        var strip = new Occlusion();
        strip.Find(new List<DrawCommand> { Sprite(Piece, 640, 664, 40, 40), balloon }, 0, 1f);
        Assert.True(strip.IsHidden(0));
        Assert.NotNull(strip.Largest);
        Assert.Null(strip.Hole);

        var panel = new Occlusion();
        panel.Find(new List<DrawCommand> { Sprite(Piece, 640, 360, 40, 40), PanelAt() }, 0, 1f);
        Assert.Equal(1, panel.Hole!.Value.At);
    }

    [Fact]
    public void In_a_small_window_the_margin_grows_so_a_piece_at_the_cores_edge_still_shows()
    {
        var core = Occlusion.CoreOf(PanelAt(), 1f)!.Value;
        // Just inside the core by one base pixel: a window pixel and a half is more than that at half size.
        var edge = Sprite(Piece, core.X + 1 + 20, 360, 40, 40);
        var frame = new List<DrawCommand> { edge, PanelAt() };
        var big = new Occlusion();
        big.Find(frame, 0, 2f);
        var small = new Occlusion();
        small.Find(frame, 0, 0.8f);
        Assert.True(big.IsHidden(0));
        Assert.False(small.IsHidden(0));
    }
}
