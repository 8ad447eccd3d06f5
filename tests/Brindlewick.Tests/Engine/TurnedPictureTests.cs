using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>Where the parts of a turned sprite's picture are drawn: where the whole turned sprite shows them.</summary>
public class TurnedPictureTests
{
    private const int W = 256, H = 128;
    private static readonly Vector2 Centre = new(640, 210), Size = new(640, 320);

    /// <summary>
    /// The window library's whole sprite: its rectangle turned clockwise on screen about its centre, with
    /// the picture's first column on its left edge, or on its right edge when flipped.
    /// </summary>
    private static Vector2 Whole(float degrees, bool flip, double px, double py)
    {
        double a = degrees * Math.PI / 180, u = flip ? 1 - px / W : px / W, v = py / H;
        double lx = (u - 0.5) * Size.X, ly = (v - 0.5) * Size.Y;
        return new Vector2((float)(Centre.X + lx * Math.Cos(a) - ly * Math.Sin(a)), (float)(Centre.Y + lx * Math.Sin(a) + ly * Math.Cos(a)));
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(-450.5f, false)]
    [InlineData(90f, true)]
    [InlineData(200f, true)]
    public void Each_pixel_corner_lies_where_the_whole_turned_sprite_shows_it(float degrees, bool flip)
    {
        var turned = new TurnedPicture(Centre, Size, degrees, flip, W, H);
        foreach (var (x, y) in new[] { (0, 0), (W, 0), (0, H), (W, H), (16, 48), (240, 112), (128, 64) })
        {
            var at = turned.At(x, y);
            var expected = Whole(degrees, flip, x, y);
            Assert.True(Vector2.Distance(at, expected) < 0.01f, $"corner ({x}, {y}) at {at}, the whole sprite has it at {expected}");
        }
    }

    [Fact]
    public void A_turned_sprite_keeps_its_centre_and_a_quarter_turn_swaps_its_width_and_height_on_screen()
    {
        var turned = new TurnedPicture(Centre, Size, 90f, false, W, H);
        Assert.True(Vector2.Distance(Centre, turned.At(W / 2, H / 2)) < 1e-3f);
        // Clockwise on screen: the picture's top-left corner goes to the top-right.
        var topLeft = turned.At(0, 0);
        Assert.True(Vector2.Distance(new Vector2(Centre.X + Size.Y / 2, Centre.Y - Size.X / 2), topLeft) < 0.01f, $"top-left corner at {topLeft}");
    }
}
