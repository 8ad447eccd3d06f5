/*
 * Checks the area by hand-worked sizes. At 2560 by 1080 the height limits it: 1080 * 16 / 9 = 1920
 * wide, leaving (2560 - 1920) / 2 = 320 at the left. At 1024 by 768 the width limits it, leaving
 * 96 above.
 */
namespace Brindlewick.Tests.Frontend;

/// <summary>The letter-boxed 16:9 area that every front-end text layout is a fraction of.</summary>
public class FrontendLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    public void The_area_is_the_largest_16_9_rectangle_centred_on_the_screen(double w, double h, double left, double top, double aw, double ah)
    {
        var a = FrontendLayout.For(w, h);
        Assert.Equal((left, top, aw, ah), (a.Left, a.Top, a.Width, a.Height));
        var r = a.Rect(0.24, 0.175, 0.7, 0.066);
        Assert.Equal((float)(left + 0.24 * aw), r.X, 3);
        Assert.Equal((float)(top + 0.175 * ah), r.Y, 3);
    }

    /// <summary>
    /// Sizes are cut down, not rounded: 23.9 gives 23, and 0.4 would give 0 but for the minimum.
    /// </summary>
    [Theory]
    [InlineData(0.4, 1)]
    [InlineData(23.9, 23)]
    public void Font_sizes_are_whole_pixels_and_at_least_one(double px, int size) => Assert.Equal(size, FrontendLayout.FontSize(px));
}
