/*
 * Checks that a picture copied onto a shared texture samples there as it does alone, and which
 * draw commands are moved to that copy. The tests place pictures with TryAdd, which gives each its
 * Atlas, AtlasX and AtlasY, and then compare Texture.Pixels with the source pixels. Others hand
 * commands to Pack, which rewrites Picture and Uv in the commands themselves. Texture.Version must
 * rise whenever a placed picture changes what the texture holds.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>
/// Pictures sharing one texture: each on a place that samples as its own texture does (its edges
/// repeat, its smaller sizes average the same pixels), and sprites of them drawn from that place.
/// </summary>
public class PictureAtlasTests
{
    /// <summary>A picture with a different colour in every pixel, so a pixel out of place shows.</summary>
    private static Picture Numbered(int w, int h, string name)
    {
        var p = new Picture(w, h, name);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                // The casts wrap, yet no two pixels are alike: alpha fixes x + y, and along such a
                // diagonal red moves by 17 - 3 = 14 a step, which returns to the same byte only
                // after 128 steps.
                p.Pixels[i] = (byte)(x * 17 + y * 3);
                p.Pixels[i + 1] = (byte)(y * 29 + x);
                p.Pixels[i + 2] = (byte)(x * y + 40);
                p.Pixels[i + 3] = (byte)(255 - x - y);
            }
        return p;
    }

    private static (byte, byte, byte, byte) At(byte[] px, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    /// <summary>
    /// The alignment expected is a power of two that divides both sides: 4 for 12 × 8, 2 for 10 ×
    /// 6, and 1 for 9 × 16, where the odd width allows no more.
    /// </summary>
    [Theory]
    [InlineData(12, 8, 4)]
    [InlineData(10, 6, 2)]
    [InlineData(9, 16, 1)]
    [InlineData(32, 48, PictureAtlas.MostAlignment)]
    public void A_picture_lies_on_an_aligned_place_ringed_by_its_opposite_edges(int w, int h, int alignment)
    {
        var atlas = new PictureAtlas("test", 128, 128);
        // Placed first, so that the picture under test has to find its aligned place beside a
        // neighbour.
        var before = Numbered(6, 6, "before");
        var p = Numbered(w, h, "picture");
        Assert.True(atlas.TryAdd(before));
        Assert.True(atlas.TryAdd(p));
        Assert.Equal(alignment, PictureAtlas.AlignmentOf(p));
        Assert.Same(atlas, p.Atlas);
        Assert.Equal((0, 0), (p.AtlasX % alignment, p.AtlasY % alignment));
        var px = atlas.Texture.Pixels;
        // The ring is as wide as the alignment, and the remainder wraps it to the opposite edge:
        // with w = 12 and alignment 4, x = -4 reads column 8 and x = 15 reads column 3.
        for (var y = -alignment; y < h + alignment; y++)
            for (var x = -alignment; x < w + alignment; x++)
                Assert.Equal(At(p.Pixels, w, (x + w) % w, (y + h) % h), At(px, 128, p.AtlasX + x, p.AtlasY + y));
        // The picture before it keeps its own place and ring.
        Assert.Equal(At(before.Pixels, 6, 5, 5), At(px, 128, before.AtlasX - 1, before.AtlasY - 1));
    }

    /// <summary>One smaller size: each pixel the average of a square of two by two (what a GPU makes of an even size).</summary>
    private static float[] Halve(float[] px, int w, int h)
    {
        // Floats keep the fractions, since rounding to bytes at each size would add up over the
        // levels. Both sides must be even, or the last row or column is left out of the averages.
        var half = new float[w / 2 * (h / 2) * 4];
        for (var y = 0; y < h / 2; y++)
            for (var x = 0; x < w / 2; x++)
                for (var k = 0; k < 4; k++)
                    half[(y * (w / 2) + x) * 4 + k] = (px[((2 * y) * w + 2 * x) * 4 + k] + px[((2 * y) * w + 2 * x + 1) * 4 + k]
                        + px[((2 * y + 1) * w + 2 * x) * 4 + k] + px[((2 * y + 1) * w + 2 * x + 1) * 4 + k]) / 4;
        return half;
    }

    private static float[] Floats(byte[] px) => px.Select(b => (float)b).ToArray();

    [Theory]
    [InlineData(24, 16)]
    [InlineData(20, 12)]
    public void Its_smaller_sizes_on_the_atlas_are_its_own_with_their_repeating_edges(int w, int h)
    {
        var atlas = new PictureAtlas("test", 64, 64);
        Assert.True(atlas.TryAdd(Numbered(6, 10, "neighbour")));
        var p = Numbered(w, h, "picture");
        Assert.True(atlas.TryAdd(p));
        float[] own = Floats(p.Pixels), shared = Floats(atlas.Texture.Pixels);
        int ow = w, oh = h, sw = 64, sh = 64;
        // The picture alone and the whole atlas are halved in step. ExactLevels bounds the loop
        // because a size halves evenly only so often: 20 × 12 gives 10 × 6, then 5 × 3.
        for (var level = 1; level <= PictureAtlas.ExactLevels(p); level++)
        {
            own = Halve(own, ow, oh);
            shared = Halve(shared, sw, sh);
            ow /= 2; oh /= 2; sw /= 2; sh /= 2;
            // The shift loses nothing only while the place is a multiple of 2 to the level. Off
            // that grid, the averaged squares would straddle the picture's edge and mix in other
            // pixels.
            int x0 = p.AtlasX >> level, y0 = p.AtlasY >> level;
            // The place and the ring one pixel wide that sampling at this size reads.
            for (var y = -1; y <= oh; y++)
                for (var x = -1; x <= ow; x++)
                    for (var k = 0; k < 4; k++)
                        Assert.Equal(own[(((y + oh) % oh) * ow + (x + ow) % ow) * 4 + k], shared[((y0 + y) * sw + x0 + x) * 4 + k], 3);
        }
    }

    [Fact]
    public void A_full_atlas_takes_no_more_and_a_picture_has_one_place()
    {
        var atlas = new PictureAtlas("small", 32, 32);
        // With alignment 4 its ring makes it 20 × 20, which leaves strips at most 12 wide in the
        // 32 × 32 atlas. An 8 × 8 picture and its own ring need at least 16.
        var big = Numbered(12, 12, "big");
        Assert.False(atlas.TryAdd(Numbered(40, 8, "too wide")));
        Assert.True(atlas.TryAdd(big));
        Assert.False(atlas.TryAdd(big));
        Assert.False(atlas.TryAdd(Numbered(8, 8, "no room")));
        Assert.Null(Numbered(8, 8, "unplaced").Atlas);
    }

    [Fact]
    public void A_picture_placed_or_repainted_after_the_texture_was_painted_is_copied_in()
    {
        var atlas = new PictureAtlas("test", 64, 64);
        var first = Numbered(8, 8, "first");
        atlas.TryAdd(first);
        // Reading the pixels paints the texture now, so what follows has to reach a texture
        // already painted.
        _ = atlas.Texture.Pixels;
        var version = atlas.Texture.Version;
        var late = Picture.Deferred(8, 8, "late", c => c.FillRect(0, 0, 8, 8, Rgba.White));
        Assert.True(atlas.TryAdd(late));
        Assert.True(atlas.Texture.Version > version);
        Assert.Equal((255, 255, 255, 255), At(atlas.Texture.Pixels, 64, late.AtlasX + 3, late.AtlasY + 3));
        version = atlas.Texture.Version;
        new Canvas(first).FillRect(0, 0, 8, 8, Rgba.Black);
        // Version is read before Pixels, so the rise must come from repainting the source picture
        // and not from reading the texture.
        Assert.True(atlas.Texture.Version > version);
        Assert.Equal((0, 0, 0, 255), At(atlas.Texture.Pixels, 64, first.AtlasX, first.AtlasY));
    }

    [Fact]
    public void Painting_a_frame_paints_the_pictures_of_an_atlas_it_draws_and_then_the_atlas()
    {
        var atlas = new PictureAtlas("test", 64, 64);
        var a = Picture.Deferred(8, 8, "a", c => c.FillRect(0, 0, 8, 8, Rgba.White));
        var b = Picture.Deferred(8, 8, "b", c => c.FillRect(0, 0, 8, 8, Rgba.White));
        atlas.TryAdd(a);
        atlas.TryAdd(b);
        // Only a is drawn, yet b must be painted too, because the shared texture holds both. Pack
        // goes first: it puts that texture into the command, where PaintAllOf then finds it.
        var frame = new List<DrawCommand> { Sprite(a) };
        PictureAtlas.Pack(frame);
        Picture.PaintAllOf(frame);
        Assert.True(a.IsPainted && b.IsPainted && atlas.Texture.IsPainted);
        Assert.Equal((255, 255, 255, 255), At(atlas.Texture.Pixels, 64, b.AtlasX, b.AtlasY));
    }

    private static DrawCommand Sprite(Picture p, float size = 30, RectF? uv = null) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(100, 100), Size = new Vector2(size, size), Uv = uv ?? new RectF(0, 0, 1, 1) };

    [Fact]
    public void A_sprite_of_a_placed_picture_is_drawn_from_its_place_on_the_shared_texture()
    {
        // Wider than high, so dividing by the wrong side would show in the Uv.
        var atlas = new PictureAtlas("test", 64, 32);
        atlas.TryAdd(Numbered(8, 8, "first"));
        var p = Numbered(16, 8, "picture");
        atlas.TryAdd(p);
        var whole = Sprite(p);
        var left = Sprite(p, uv: new RectF(0, 0, 0.5f, 1));
        PictureAtlas.Pack(new[] { whole, left });
        Assert.Same(atlas.Texture, whole.Picture);
        Assert.Equal(new RectF(p.AtlasX / 64f, p.AtlasY / 32f, 16 / 64f, 8 / 32f), whole.Uv);
        // Uv counts in fractions of the whole atlas: half of the picture's 16 pixels is 8 / 64 =
        // 0.125 across.
        Assert.Equal(new RectF(p.AtlasX / 64f, p.AtlasY / 32f, 8 / 64f, 8 / 32f), left.Uv);
    }

    public static TheoryData<string> LeftAlone => new() { "repeating", "large", "GUI picture", "mesh", "unplaced" };

    [Theory]
    [MemberData(nameof(LeftAlone))]
    public void Sprites_that_repeat_their_picture_large_ones_GUI_pictures_and_meshes_keep_their_own_texture(string what)
    {
        var atlas = new PictureAtlas("test", 64, 64);
        var p = Numbered(8, 8, "picture");
        if (what != "unplaced") atlas.TryAdd(p);
        // A Uv three wide would run past the ring into whatever lies beside the picture.
        // "unplaced" takes the last arm and differs only in the skipped TryAdd, so a misspelt name
        // would be packed and fail the test.
        var c = what switch
        {
            "repeating" => Sprite(p, uv: new RectF(0, 0, 3, 1)),
            "large" => Sprite(p, size: 400),
            "GUI picture" => new DrawCommand { Kind = DrawKind.GuiPicture, Picture = p, Size = new Vector2(30, 30) },
            "mesh" => new DrawCommand { Kind = DrawKind.Mesh, Picture = p },
            _ => Sprite(p),
        };
        // Kept beforehand, as Pack changes the command it is given.
        var uv = c.Uv;
        PictureAtlas.Pack(new[] { c });
        Assert.Same(p, c.Picture);
        Assert.Equal(uv, c.Uv);
    }
}
