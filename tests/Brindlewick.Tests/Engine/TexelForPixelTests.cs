/*
 * Checks TexelForPixel.Holds, which decides whether a command lays each texel of its picture on
 * exactly one window pixel. It is given the command, the picture's size, the scale from base
 * pixels to window pixels and the window offset. The cases alter one or two of these at a time
 * around a figure that fits exactly, so each row shows what breaks or keeps the fit.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>Which commands lay their picture one texel to one window pixel, where the nearest texel shows what bilinear sampling shows.</summary>
public class TexelForPixelTests
{
    private static readonly Picture Figure = new(480, 640, "figure");

    /// <summary>
    /// A RectF cannot be a default argument, so null stands for the whole picture, 0 to 1 both
    /// ways.
    /// </summary>
    private static DrawCommand Sprite(float x, float y, float w = 480, float h = 640, float rotation = 0, RectF? uv = null) =>
        new() { Kind = DrawKind.Sprite, Picture = Figure, Position = new Vector2(x, y), Size = new Vector2(w, h), Rotation = rotation, Uv = uv ?? new RectF(0, 0, 1, 1) };

    /// <summary>
    /// A sprite's position is its centre, so the first figure has its corner at 940 − 240 = 700 and
    /// 400 − 320 = 80. At scale 2 a 240 × 320 sprite covers 480 × 640 window pixels and fits again;
    /// at 1.5 the full-size one covers 720 × 960 and does not. The atlas part starts at texel 240,
    /// 320, and the shifted one at 240.5.
    /// </summary>
    public static TheoryData<string, DrawCommand, float, bool> Cases => new()
    {
        { "a figure at its size on whole pixels", Sprite(940, 400), 1, true },
        { "a hair off a whole pixel, below what sampling shows", Sprite(940.001f, 400), 1, true },
        { "a third of a pixel off", Sprite(940.33f, 400), 1, false },
        { "an odd size centred on a whole pixel puts its edges between pixels", Sprite(665, 175, 481, 640), 1, false },
        { "turned", Sprite(940, 400, rotation: 90), 1, false },
        { "drawn larger than its picture", Sprite(940, 400, 500, 660), 1, false },
        { "at its size in base pixels, in a window that shows them larger", Sprite(940, 400), 1.5f, false },
        { "half its size, in a window that shows base pixels twice as large", Sprite(940, 400, 240, 320), 2, true },
        { "a whole-texel part of an atlas", Sprite(100, 100, 240, 320, uv: new RectF(0.5f, 0.5f, 0.5f, 0.5f)), 1, true },
        { "a part of an atlas that starts between texels", Sprite(100, 100, 240, 320, uv: new RectF(0.5f + 0.5f / 480, 0.5f, 0.5f, 0.5f)), 1, false },
        { "a GUI picture at its size", new DrawCommand { Kind = DrawKind.GuiPicture, Picture = Figure, Position = new Vector2(8, 0), Size = new Vector2(480, 640) }, 1, true },
        { "a mesh, which may stretch its picture any way", new DrawCommand { Kind = DrawKind.Mesh, Picture = Figure, Position = new Vector2(8, 0), Size = new Vector2(480, 640) }, 1, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_an_unturned_picture_at_its_size_on_whole_pixels_is_drawn_texel_for_pixel(string what, DrawCommand c, float scale, bool holds)
    {
        Assert.True(TexelForPixel.Holds(c, Figure.Width, Figure.Height, scale, Vector2.Zero) == holds, what);
    }

    /// <summary>
    /// The offset moves the figure's left edge from 700 to 860, or to 860.5, which lies between two
    /// pixels.
    /// </summary>
    [Theory]
    [InlineData(160, 0, true)]
    [InlineData(160.5f, 0, false)]
    public void The_window_offset_of_a_letter_boxed_screen_counts(float offsetX, float offsetY, bool holds)
    {
        Assert.Equal(holds, TexelForPixel.Holds(Sprite(940, 400), Figure.Width, Figure.Height, 1, new Vector2(offsetX, offsetY)));
    }
}
