using Brindlewick.Engine;
using Box = Brindlewick.Engine.TightSprite.Box;

namespace Brindlewick.Tests.Engine;

/// <summary>Small sprites drawn over only the part of their picture that holds anything.</summary>
public class TightSpriteTests
{
    // Two regions side by side, as on an atlas: a dot in the left one, nothing in the right one.
    private static Picture Sheet()
    {
        var p = new Picture(128, 64, "sheet");
        new Canvas(p).FillRect(20, 30, 10, 6, Rgba.White);
        return p;
    }

    [Fact]
    public void The_filled_box_holds_every_pixel_of_its_region_that_is_not_see_through_and_an_empty_region_has_none()
    {
        var p = Sheet();
        Assert.Equal(new Box(20, 30, 10, 6), TightSprite.Filled(p, 0, 0, 64, 64));
        Assert.Null(TightSprite.Filled(p, 64, 0, 64, 64));
        // A region cutting through the dot keeps to itself.
        Assert.Equal(new Box(24, 30, 6, 6), TightSprite.Filled(p, 24, 0, 40, 64));
    }

    [Fact]
    public void A_picture_painted_again_is_looked_at_anew()
    {
        var p = Sheet();
        Assert.Null(TightSprite.Filled(p, 64, 0, 64, 64));
        new Canvas(p).FillRect(100, 10, 4, 4, Rgba.White);
        p.MarkChanged();
        Assert.Equal(new Box(100, 10, 4, 4), TightSprite.Filled(p, 64, 0, 64, 64));
    }

    [Theory]
    // Near full size, or without mipmaps, bilinear sampling reaches one texel and a half at most.
    [InlineData(2f, true, 2)]
    [InlineData(0.8f, false, 2)]
    // Half size samples the next level, whose texels are two wide.
    [InlineData(0.5f, true, 4)]
    [InlineData(0.3f, true, 8)]
    [InlineData(0.26f, true, 8)]
    [InlineData(0f, true, int.MaxValue)]
    public void The_margin_covers_the_reach_of_the_level_sampled(float scale, bool mipmapped, int margin)
    {
        Assert.Equal(margin, TightSprite.Margin(scale, mipmapped));
        if (margin == int.MaxValue) return;
        // The level a nearest-mipmap lookup takes, and how far its bilinear footprint reaches in full-size texels.
        var level = mipmapped && scale < 1 ? Math.Max(0, (int)Math.Ceiling(Math.Log2(1 / scale) + 0.5) - 1) : 0;
        Assert.True(margin >= 1.5 * (1 << level), $"level {level} reaches beyond a margin of {margin}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fitted_part_gives_its_pixels_the_texels_the_whole_sprite_gives_them(bool flipX)
    {
        var source = new Box(64, 0, 64, 64);
        var screen = new Box(300, 200, 32, 32);
        var (src, dst) = TightSprite.Fit(source, screen, flipX, new Box(90, 20, 10, 8), margin: 4)!.Value;
        Assert.Equal(new Box(86, 16, 18, 16), src);
        Assert.True(dst.X >= screen.X && dst.Right <= screen.Right && dst.Y >= screen.Y && dst.Bottom <= screen.Bottom);
        // The whole sprite maps a screen point to this texel; the part must map it alike.
        float WholeU(float x) => flipX ? source.Right - (x - screen.X) / screen.W * source.W : source.X + (x - screen.X) / screen.W * source.W;
        float PartU(float x) => flipX ? src.Right - (x - dst.X) / dst.W * src.W : src.X + (x - dst.X) / dst.W * src.W;
        for (var x = dst.X; x <= dst.Right; x += 0.5f)
            Assert.Equal(WholeU(x), PartU(x), 3);
        float WholeV(float y) => source.Y + (y - screen.Y) / screen.H * source.H;
        Assert.Equal(WholeV(dst.Y), src.Y, 3);
        Assert.Equal(WholeV(dst.Bottom), src.Bottom, 3);
    }

    [Fact]
    public void The_part_stays_inside_the_region_keeps_the_far_edge_a_repeat_reaches_and_one_sparing_too_little_is_drawn_whole()
    {
        var source = new Box(0, 0, 64, 64);
        var screen = new Box(0, 0, 64, 64);
        Assert.Equal(new Box(16, 20, 28, 14), TightSprite.Fit(source, screen, false, new Box(20, 24, 20, 6), margin: 4)!.Value.Source);
        // A figure touching the left edge: sampling the repeat shows it at the right edge too, so the part
        // spans the row; it stays off the top and bottom, which it does not come near.
        var (src, dst) = TightSprite.Fit(source, screen, false, new Box(0, 24, 10, 6), margin: 4)!.Value;
        Assert.Equal(new Box(0, 20, 64, 14), src);
        Assert.Equal(new Box(0, 20, 64, 14), dst);
        Assert.Null(TightSprite.Fit(source, screen, false, new Box(2, 2, 60, 60), margin: 4));
    }
}
