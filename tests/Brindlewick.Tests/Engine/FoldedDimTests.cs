/*
 * Checks how a black layer covering the screen is recognised in a list of draw commands and turned
 * into a share of the colour beneath it. The builders make sprites and rectangles, and the
 * theories put them through `Find` for dark layers and `FindLight` for faint ones, both of which
 * report the layer's index in the list. The share kept is a byte, 255 less the layer's alpha in
 * bytes, and `Darken` multiplies a colour by that share over 255.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>A dark layer over the whole screen folded into what lies under it.</summary>
public class FoldedDimTests
{
    private static readonly Picture White = new Canvas(8, 8, "white").FillRect(0, 0, 8, 8, Rgba.White).Target;
    /// <summary>
    /// The red patch makes the picture more than one colour, so no single tint can stand for the
    /// whole layer.
    /// </summary>
    private static readonly Picture Spotted = new Canvas(8, 8, "spotted").FillRect(0, 0, 8, 8, Rgba.White).FillRect(2, 2, 2, 2, new Rgba(1, 0, 0, 1)).Target;
    private static readonly Picture Piece = new Canvas(40, 40, "piece").FillCircle(20, 20, 18, Rgba.White).Target;

    /// <summary>
    /// A sprite is placed by its centre, so the default position is the middle of the 1280 by 720
    /// screen and a 3000 by 2000 sprite reaches past every edge. `Rect` below is placed by its top
    /// left corner instead.
    /// </summary>
    private static DrawCommand Sprite(Picture p, float w, float h, Rgba colour, float x = 640, float y = 360, float rotation = 0) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = colour, Rotation = rotation };

    private static DrawCommand Rect(float x, float y, float w, float h, Rgba colour) =>
        new() { Kind = DrawKind.GuiRect, Position = new Vector2(x, y), Size = new Vector2(w, h), Colour = colour };

    /// <summary>
    /// 0.9 of 255 is 229.5, which is expected to become 230, leaving a share of 25.
    /// </summary>
    private static readonly Rgba Dark = new(0, 0, 0, 0.9f);

    /// <summary>
    /// The last value is the share expected to be kept, or null where the layer must not be folded.
    /// Zero is a real answer: wholly black leaves nothing of what is under it.
    /// </summary>
    public static TheoryData<string, DrawCommand, int?> Layers => new()
    {
        // A panel's dim: a white block tinted black, well beyond the screen; and a black rectangle.
        { "a tinted block", Sprite(White, 3000, 2000, Dark), 255 - 230 },
        { "a black rectangle", Rect(0, 0, 1280, 720, new Rgba(0, 0, 0, 0.8f)), 255 - 204 },
        { "wholly black", Rect(-10, -10, 1300, 740, Rgba.Black), 0 },
        // Not a plain darkening of everything under it.
        { "a grey layer", Sprite(White, 3000, 2000, new Rgba(0.2f, 0.2f, 0.2f, 0.9f)), null },
        { "a picture of two colours", Sprite(Spotted, 3000, 2000, new Rgba(1, 1, 1, 0.9f)), null },
        { "short of an edge", Rect(0, 1, 1280, 719, Dark), null },
        { "turned", Sprite(White, 3000, 2000, Dark, rotation: 30), null },
        // A light layer is left as it is (see MostKept).
        { "a light dim", Sprite(White, 3000, 2000, new Rgba(0, 0, 0, 0.3f)), null },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Only_a_dark_black_layer_over_the_whole_screen_is_folded_with_the_share_it_leaves(string what, DrawCommand layer, int? keep)
    {
        // The layer sits between two small sprites, so a match must report index 1.
        var frame = new List<DrawCommand> { Sprite(Piece, 40, 40, Rgba.White), layer, Sprite(Piece, 40, 40, Rgba.White) };
        var found = FoldedDim.Find(frame, 0);
        Assert.True(keep == null ? found == null : found == new FoldedDim.Found(1, (byte)keep), $"{what}: {found}");
    }

    [Fact]
    public void The_last_layer_is_taken_and_one_before_the_part_drawn_is_left_to_it()
    {
        // Both index 0 and index 2 qualify as dark layers, so the answer 2 shows that the later
        // one wins.
        var frame = new List<DrawCommand> { Rect(0, 0, 1280, 720, Dark), Sprite(Piece, 40, 40, Rgba.White), Sprite(White, 3000, 2000, Rgba.Black), Sprite(Piece, 40, 40, Rgba.White) };
        Assert.Equal(2, FoldedDim.Find(frame, 0)?.At);
        // The shortened list still has its dark layer at index 0, but the search starts at 1 and
        // must not look back.
        Assert.Null(FoldedDim.Find(frame.Take(2).ToList(), 1));
    }

    /// <summary>
    /// The last value is the index where the light layer is expected, or null when none should be
    /// reported.
    /// </summary>
    public static TheoryData<string, List<DrawCommand>, int?> LightLayers => new()
    {
        { "a light dim over the greenhouse", new() { Sprite(Piece, 40, 40, Rgba.White), Sprite(White, 3000, 2000, new Rgba(0, 0, 0, 0.3f)), Sprite(Piece, 40, 40, Rgba.White) }, 1 },
        // A dark one after it is folded instead, and the light one is drawn as it is.
        { "a dark dim after it", new() { Sprite(White, 3000, 2000, new Rgba(0, 0, 0, 0.3f)), Sprite(Piece, 40, 40, Rgba.White), Rect(0, 0, 1280, 720, Dark) }, null },
        { "only a dark dim", new() { Sprite(Piece, 40, 40, Rgba.White), Rect(0, 0, 1280, 720, Dark) }, null },
        { "a grey layer", new() { Sprite(White, 3000, 2000, new Rgba(0.2f, 0.2f, 0.2f, 0.3f)) }, null },
        // Wholly see-through: nothing to blend.
        { "a clear layer", new() { Sprite(White, 3000, 2000, new Rgba(0, 0, 0, 0)) }, null },
    };

    [Theory]
    [MemberData(nameof(LightLayers))]
    public void A_light_black_layer_is_found_with_the_colour_it_is_blended_with(string what, List<DrawCommand> frame, int? at)
    {
        var found = FoldedDim.FindLight(frame, 0);
        Assert.True(at == null ? found == null : found?.At == at, $"{what}: {found}");
        // Cases expecting null skip these checks; the one that matches has alpha 0.3.
        if (found is { } layer)
        {
            var colour = layer.Colour;
            // 0.3 of 255 rounds to 76: the colour blended with is the very one the plain path blends.
            Assert.Equal(255 - 76, layer.Keep);
            // 0.3 of 255 is 76.5, so rounding halves upwards would give 77 and fail here.
            Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)76), colour.ToBytes());
        }
    }

    [Fact]
    public void Darkening_keeps_alpha_and_a_full_share_leaves_the_colour_alone()
    {
        var c = new Rgba(1, 0.5f, 0.2f, 0.4f);
        // The full share must return the very same colour, so this compares without a tolerance.
        Assert.Equal(c, FoldedDim.Darken(c, 255));
        // 51 of 255 is a fifth, so red 1, green 0.5 and blue 0.2 become 0.2, 0.1 and 0.04.
        var d = FoldedDim.Darken(c, 51);
        Assert.Equal(0.2f, d.R, 4);
        Assert.Equal(0.1f, d.G, 4);
        Assert.Equal(0.04f, d.B, 4);
        Assert.Equal(0.4f, d.A);
    }
}
