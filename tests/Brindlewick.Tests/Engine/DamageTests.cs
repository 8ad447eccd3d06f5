using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>What of a frame must be painted over the frame a window shows: nothing, the part that changed, or the whole.</summary>
public class DamageTests
{
    private static readonly Picture Backdrop = new(16, 9, "backdrop");
    private static readonly Picture Dot = new(4, 4, "dot");
    private static readonly Vector2 Window = new(1280, 720);

    private static DrawCommand Sprite(Picture p, Vector2 at, Vector2 size) => new() { Kind = DrawKind.Sprite, Picture = p, Position = at, Size = size };

    private static List<DrawCommand> Frame() => new()
    {
        Sprite(Backdrop, new Vector2(640, 360), new Vector2(1280, 720)),
        Sprite(Dot, new Vector2(100.5f, 10), new Vector2(4, 4)),
        new DrawCommand { Kind = DrawKind.GuiText, Text = "Lv 3", FontPx = 20, Position = new Vector2(400, 300), Size = new Vector2(40, 20) },
        Sprite(Dot, new Vector2(600, 600), new Vector2(4, 4)),
    };

    private static Damage.Plan Next(Damage shown, List<DrawCommand> frame, Vector2? window = null, bool whole = false, Rgba? clear = null)
    {
        var w = window ?? Window;
        return shown.Next(frame, clear ?? Rgba.Black, Screen.ViewportFor(w), w, whole);
    }

    [Fact]
    public void The_first_frame_is_painted_whole_and_the_same_frame_again_not_at_all()
    {
        var shown = new Damage();
        Assert.Equal(Damage.Paint.Whole, Next(shown, Frame()).Paint);
        Assert.Equal(Damage.Paint.Nothing, Next(shown, Frame()).Paint);
        Assert.Equal(Damage.Paint.Nothing, Next(shown, Frame()).Paint);
    }

    public static TheoryData<float, float, RectF> Moves => new()
    {
        // Where the dot drew before and draws now, rounded outward to window pixels and a pixel more.
        { 1280, 720, new RectF(97, 7, 26, 6) },
        // Bars at the sides: the same place, shifted by the bar.
        { 1920, 720, new RectF(417, 7, 26, 6) },
        // A half-size window.
        { 640, 360, new RectF(48, 3, 14, 4) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_moved_sprite_paints_where_it_was_and_where_it_is(float w, float h, RectF expected)
    {
        var shown = new Damage();
        var window = new Vector2(w, h);
        Next(shown, Frame(), window);
        var next = Frame();
        next[1].Position = new Vector2(120, 10);
        var plan = Next(shown, next, window);
        Assert.Equal(Damage.Paint.Part, plan.Paint);
        Assert.Equal(new[] { expected }, plan.Areas);
        // Shown once, the moved dot is what the window holds.
        Assert.Equal(Damage.Paint.Nothing, Next(shown, next, window).Paint);
    }

    [Fact]
    public void Changes_far_apart_are_painted_apart_and_those_that_meet_or_are_too_many_joined()
    {
        var shown = new Damage();
        var frame = Frame();
        frame.AddRange(Enumerable.Range(0, 5).Select(i => Sprite(Dot, new Vector2(100 + 200 * i, 500), new Vector2(4, 4))));
        Next(shown, frame);
        var next = Frame();
        next.AddRange(Enumerable.Range(0, 5).Select(i => Sprite(Dot, new Vector2(100 + 200 * i, 500), new Vector2(4, 4))));
        // Two far apart, and one moved from far below to right next to the first: where it was and where
        // it is make a tall rectangle over the first one's, and the two are joined.
        next[1].Colour = new Rgba(1, 1, 1, 0.5f);
        next[3].Colour = new Rgba(1, 1, 1, 0.5f);
        next[4].Position = new Vector2(104, 10);
        var plan = Next(shown, next);
        Assert.Equal(Damage.Paint.Part, plan.Paint);
        Assert.Equal(new[] { new RectF(97, 7, 10, 496), new RectF(597, 597, 6, 6) }, plan.Areas.OrderBy(a => a.X));
        // Five far apart: joined down to the most painted apart, every change still inside one.
        var again = next.Select(c => c).ToList();
        for (var i = 4; i < 9; i++) again[i] = Sprite(Dot, new Vector2(100 + 200 * (i - 4), 520), new Vector2(4, 4));
        plan = Next(shown, again);
        Assert.Equal(Damage.MostAreas, plan.Areas.Count);
        for (var i = 0; i < 5; i++)
        {
            var (x, y) = (100 + 200 * i, 510);
            Assert.Contains(plan.Areas, a => a.X <= x - 2 && a.Right >= x + 2 && a.Y <= y - 12 && a.Bottom >= y + 12);
        }
    }

    [Theory]
    [InlineData(20, 4)]
    [InlineData(40, 3)]
    [InlineData(60, 2)]
    [InlineData(86, 1)]
    [InlineData(150, 1)]
    public void A_frame_of_more_commands_is_painted_in_fewer_parts(int commands, int most) =>
        Assert.Equal(most, Damage.MostAreasFor(commands));

    [Theory]
    [InlineData(Damage.MostCommands, Damage.Paint.Part)]
    [InlineData(Damage.MostCommands + 1, Damage.Paint.Whole)]
    public void A_frame_of_many_commands_is_painted_whole(int commands, Damage.Paint paint)
    {
        var shown = new Damage();
        List<DrawCommand> Many(float y)
        {
            var f = Frame();
            f.AddRange(Enumerable.Range(0, commands - f.Count - 1).Select(i => Sprite(Dot, new Vector2(10 + i % 60 * 20, 600), new Vector2(4, 4))));
            f.Add(Sprite(Dot, new Vector2(100, y), new Vector2(4, 4)));
            return f;
        }
        Next(shown, Many(100));
        Assert.Equal(commands, Many(104).Count);
        Assert.Equal(paint, Next(shown, Many(104)).Paint);
        Assert.Equal(paint, Next(shown, Many(108)).Paint);
    }

    [Fact]
    public void After_a_frame_of_many_commands_a_small_frame_is_painted_whole_once_and_then_in_part()
    {
        var shown = new Damage();
        var many = Frame();
        many.AddRange(Enumerable.Range(0, Damage.MostCommands).Select(i => Sprite(Dot, new Vector2(10 + i % 60 * 20, 600), new Vector2(4, 4))));
        Next(shown, Frame());
        Assert.Equal(Damage.Paint.Whole, Next(shown, many).Paint);
        Assert.Equal(Damage.Paint.Whole, Next(shown, many).Paint);
        // The small frame is what the window showed before the large ones, but not what it shows now.
        Assert.Equal(Damage.Paint.Whole, Next(shown, Frame()).Paint);
        var moved = Frame();
        moved[1].Position += new Vector2(4, 0);
        Assert.Equal(Damage.Paint.Part, Next(shown, moved).Paint);
        Assert.Equal(Damage.Paint.Nothing, Next(shown, moved).Paint);
    }

    [Fact]
    public void What_an_opaque_picture_drawn_after_a_change_hides_is_not_painted()
    {
        // A board hanging below a see-through strip, as a sign hangs by its strings.
        var card = new Picture(64, 64, "card");
        for (var i = 16 * 64 * 4 + 3; i < card.Pixels.Length; i += 4) card.Pixels[i] = 255;
        List<DrawCommand> WithCard(float haloX)
        {
            var f = Frame();
            // A wide change under the middle of a card, and the card drawn after it.
            f.Insert(1, Sprite(Dot, new Vector2(haloX, 300), new Vector2(200, 200)));
            f.Add(new DrawCommand { Kind = DrawKind.GuiPicture, Picture = card, Position = new Vector2(300, 250), Size = new Vector2(480, 120) });
            return f;
        }
        var shown = new Damage();
        Next(shown, WithCard(500));
        var plan = Next(shown, WithCard(501));
        // The change reaches 399..602 × 199..401 in window pixels. The board is opaque from texel row 16,
        // and with every neighbour from row 17; sampling reaches two texels more at this size, so it
        // hides rows 19..61 (285.6..364.4) less a pixel and a half at each edge: 288..362.
        Assert.Equal(Damage.Paint.Part, plan.Paint);
        Assert.Equal(new[] { new RectF(399, 199, 203, 89), new RectF(399, 362, 203, 39) }, plan.Areas.OrderBy(a => a.Y));
        // Drawn before the change, the card hides nothing of it.
        var under = WithCard(500);
        (under[1], under[^1]) = (under[^1], under[1]);
        shown = new Damage();
        Next(shown, under);
        under[^1].Position += new Vector2(1, 0);
        Assert.Equal(new[] { new RectF(399, 199, 203, 202) }, Next(shown, under).Areas);
    }

    [Fact]
    public void A_turning_halo_reaches_only_as_far_as_the_farthest_pixel_it_holds()
    {
        // A disc of radius 5 in a picture of 20: drawn ten times its size, it turns within a circle of about 50.
        var halo = new Picture(20, 20, "halo");
        for (var y = 0; y < 20; y++)
        for (var x = 0; x < 20; x++)
            if ((x + 0.5f - 10) * (x + 0.5f - 10) + (y + 0.5f - 10) * (y + 0.5f - 10) <= 25) halo.Pixels[(y * 20 + x) * 4 + 3] = 255;
        var turned = Sprite(halo, new Vector2(640, 360), new Vector2(200, 200));
        turned.Rotation = 30;
        var reach = Damage.Reach(turned)!.Value;
        // The filled texels reach 5 and a corner from the centre, and sampling two texels more.
        Assert.InRange(reach.W, 100, 2 * (5 + 1 + 2) * 10);
        Assert.Equal(new Vector2(640, 360), reach.Centre);
        // Unturned it is bounded by its rectangle as ever.
        turned.Rotation = 0;
        Assert.Equal(new RectF(540, 260, 200, 200), Damage.Reach(turned));
    }

    [Theory]
    [InlineData("one more")]
    [InlineData("one fewer")]
    [InlineData("text without an extent")]
    [InlineData("the backdrop moved")]
    [InlineData("another clear colour")]
    [InlineData("window resized")]
    [InlineData("asked whole")]
    public void What_cannot_be_bounded_or_reaches_far_is_painted_whole(string change)
    {
        var shown = new Damage();
        Next(shown, Frame());
        var next = Frame();
        var (window, whole, clear) = (Window, false, Rgba.Black);
        switch (change)
        {
            case "one more": next.Add(Sprite(Dot, new Vector2(5, 5), new Vector2(4, 4))); break;
            case "one fewer": next.RemoveAt(3); break;
            case "text without an extent": next[2].Size = Vector2.Zero; next[2].Text = "Lv 4"; break;
            case "the backdrop moved": next[0].Position += new Vector2(3, 0); break;
            case "another clear colour": clear = Rgba.White; break;
            case "window resized": window = new Vector2(1280, 800); break;
            case "asked whole": whole = true; break;
        }
        Assert.Equal(Damage.Paint.Whole, Next(shown, next, window, whole, clear).Paint);
    }

    [Fact]
    public void A_still_window_is_painted_whole_now_and_then_and_after_something_else_was_drawn_into_it()
    {
        var shown = new Damage();
        Next(shown, Frame());
        var plans = Enumerable.Range(0, Damage.RepaintStillEvery).Select(_ => Next(shown, Frame()).Paint).ToList();
        Assert.All(plans.SkipLast(1), p => Assert.Equal(Damage.Paint.Nothing, p));
        Assert.Equal(Damage.Paint.Whole, plans[^1]);
        shown.Forget();
        Assert.Equal(Damage.Paint.Whole, Next(shown, Frame()).Paint);
        Assert.Equal(Damage.Paint.Nothing, Next(shown, Frame()).Paint);
    }
}
