using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>When the backend keeps a picture of a frame's unchanging first commands, and when it draws it again.</summary>
public class LeadKeepingTests
{
    private static readonly Picture Backdrop = new(16, 9, "backdrop");
    private static readonly Picture Tree = new(4, 8, "tree");
    private static readonly LeadKeeping.Surface Window = new(1280, 720, new RectF(0, 0, 1280, 720), Rgba.Black);

    private static DrawCommand Sprite(Picture p, Vector2 at, Vector2 size) => new() { Kind = DrawKind.Sprite, Picture = p, Position = at, Size = size };

    /// <summary>A full-screen backdrop, two large trees, then a creature at the given place.</summary>
    private static List<DrawCommand> Frame(float creatureX = 100, float treeX = 300) => new()
    {
        Sprite(Backdrop, new Vector2(640, 360), new Vector2(1280, 720)),
        Sprite(Tree, new Vector2(treeX, 400), new Vector2(400, 500)),
        Sprite(Tree, new Vector2(900, 400), new Vector2(400, 500)),
        Sprite(Tree, new Vector2(creatureX, 600), new Vector2(40, 40)),
    };

    private static LeadKeeping KeptAfterTwoFrames()
    {
        var keeping = new LeadKeeping();
        keeping.Next(Frame(100), Window);
        Assert.Equal(3, keeping.Next(Frame(110), Window));
        return keeping;
    }

    [Fact]
    public void The_lead_is_kept_from_the_second_frame_that_draws_it_the_same_and_then_only_copied()
    {
        var keeping = new LeadKeeping();
        Assert.Equal(0, keeping.Next(Frame(100), Window));
        Assert.Equal(0, keeping.Count);
        Assert.Equal(3, keeping.Next(Frame(110), Window));
        Assert.Equal(3, keeping.Count);
        for (var x = 120; x < 200; x += 10)
        {
            Assert.Equal(0, keeping.Next(Frame(x), Window));
            Assert.Equal(3, keeping.Count);
        }
    }

    [Fact]
    public void A_small_move_inside_the_kept_lead_mends_it_around_both_places()
    {
        var keeping = KeptAfterTwoFrames();
        // The first tree moves 10 pixels: it covered 100–500 across and 150–650 down, now 110–510.
        Assert.Equal(0, keeping.Next(Frame(120, treeX: 310), Window));
        Assert.Equal(3, keeping.Count);
        var mend = Assert.Single(keeping.Mends);
        Assert.Equal((99, 149, 412, 502), (mend.X, mend.Y, mend.W, mend.H));
        // The backdrop and the tree are drawn again there; the other tree lies beyond it.
        Assert.Equal(new[] { 0, 1 }, keeping.MendDraws);
    }

    public static TheoryData<string> WindowChanges => new() { "resized", "moved viewport", "other clear colour" };

    [Theory]
    [MemberData(nameof(WindowChanges))]
    public void A_change_of_the_window_draws_the_kept_lead_again(string change)
    {
        var keeping = KeptAfterTwoFrames();
        var changed = change switch
        {
            "resized" => Window with { Width = 1600, Height = 900 },
            "moved viewport" => Window with { Viewport = new RectF(10, 0, 1260, 708.75f) },
            _ => Window with { Clear = Rgba.White },
        };
        Assert.Equal(3, keeping.Next(Frame(120), changed));
        Assert.Equal(0, keeping.Next(Frame(130), changed));
    }

    [Fact]
    public void A_longer_unchanged_lead_is_taken_in_only_after_it_has_lasted_and_drawn_over_the_kept_picture()
    {
        var keeping = KeptAfterTwoFrames();
        // The creature stops: from the frame after, the whole frame stays the same.
        Assert.Equal(0, keeping.Next(Frame(120), Window));
        for (var i = 1; i < LeadKeeping.FramesBeforeGrowing; i++)
        {
            Assert.Equal(0, keeping.Next(Frame(120), Window));
            Assert.Equal(3, keeping.Count);
        }
        Assert.Equal(0, keeping.Next(Frame(120), Window));
        Assert.Equal(4, keeping.Count);
        // Only the creature is drawn into the picture, over what it already holds.
        Assert.Equal(3, keeping.TakenFrom);
        Assert.Empty(keeping.Mends);
    }

    private static readonly Picture Fruit = new(4, 4, "fruit");

    /// <summary>
    /// A backdrop, a tree with a fruit on it, then a wide tree covering a third of the screen and a
    /// moving creature; the fruit throbs to the given size.
    /// </summary>
    private static List<DrawCommand> Orchard(float creatureX, float fruit = 40) => new()
    {
        Sprite(Backdrop, new Vector2(640, 360), new Vector2(1280, 720)),
        Sprite(Tree, new Vector2(300, 400), new Vector2(400, 500)),
        Sprite(Fruit, new Vector2(300, 300), new Vector2(fruit, fruit)),
        Sprite(Tree, new Vector2(900, 400), new Vector2(500, 600)),
        Sprite(Tree, new Vector2(creatureX, 680), new Vector2(40, 40)),
    };

    public static TheoryData<string, LeadKeeping.Mend> Windows => new()
    {
        // The fruit covered 280–320 and now 281–319: rounded outward and a pixel wider for filtering.
        { "base size", new LeadKeeping.Mend(279, 279, 42, 42, 0, 3) },
        // Scaled by 1.5 and letter-boxed 60 pixels down.
        { "letter-boxed", new LeadKeeping.Mend(419, 479, 62, 62, 0, 3) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_throbbing_command_in_the_kept_lead_mends_the_picture_where_it_lies(string window, LeadKeeping.Mend expected)
    {
        var surface = window == "base size" ? Window : new LeadKeeping.Surface(1920, 1200, new RectF(0, 60, 1920, 1080), Rgba.Black);
        var keeping = new LeadKeeping();
        keeping.Next(Orchard(100), surface);
        Assert.Equal(4, keeping.Next(Orchard(110), surface));
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(0, keeping.Next(Orchard(120 + i * 10, fruit: i % 2 == 0 ? 38 : 40), surface));
            Assert.Equal(4, keeping.Count);
            Assert.Equal(expected, Assert.Single(keeping.Mends));
            // What lies under and on the fruit is drawn again there, in order; the far tree is not.
            Assert.Equal(new[] { 0, 1, 2 }, keeping.MendDraws);
        }
        // Still again: nothing to mend.
        keeping.Next(Orchard(150, fruit: 40), surface);
        Assert.Equal(0, keeping.Next(Orchard(160, fruit: 40), surface));
        Assert.Empty(keeping.Mends);
    }

    /// <summary>The orchard with one wide tree and a second fruit at the end instead of the other: all after the first fruit is small.</summary>
    private static List<DrawCommand> FruitLast(float creatureX, float fruit = 40)
    {
        var frame = Orchard(creatureX, fruit);
        frame[1].Size = new Vector2(500, 600);
        frame[3] = Sprite(Fruit, new Vector2(400, 300), new Vector2(fruit, fruit));
        return frame;
    }

    [Fact]
    public void Commands_throbbing_at_the_end_of_the_kept_lead_are_left_out_and_the_whole_picture_set_aside_until_they_are_back()
    {
        var keeping = new LeadKeeping();
        keeping.Next(FruitLast(100), Window);
        Assert.Equal(4, keeping.Next(FruitLast(110), Window));
        // The fruits throb: the whole picture is set aside, and the part before them drawn anew once.
        Assert.Equal(2, keeping.Next(FruitLast(120, fruit: 38), Window));
        Assert.True(keeping.Swapped);
        Assert.Equal((2, 4), (keeping.Count, keeping.AsideCount));
        Assert.Empty(keeping.Mends);
        // While they go on throbbing, they are drawn with the frame and the picture is left as it is.
        Assert.Equal(0, keeping.Next(FruitLast(130, fruit: 36), Window));
        Assert.False(keeping.Swapped);
        Assert.Equal(2, keeping.Count);
        // Back as they were: the picture set aside is kept again at once, and the shorter one set aside.
        Assert.Equal(0, keeping.Next(FruitLast(140), Window));
        Assert.True(keeping.Swapped);
        Assert.Equal((4, 2), (keeping.Count, keeping.AsideCount));
        // The next throb swaps the shorter one in, with nothing drawn.
        Assert.Equal(0, keeping.Next(FruitLast(150, fruit: 38), Window));
        Assert.True(keeping.Swapped);
        Assert.Equal((2, 4), (keeping.Count, keeping.AsideCount));
        // They settle at another size: taken in once they have stayed so, drawn over the kept picture.
        for (var i = 0; i <= LeadKeeping.FramesBeforeGrowing; i++) keeping.Next(FruitLast(160 + i, fruit: 42), Window);
        Assert.Equal(4, keeping.Count);
        Assert.Equal(2, keeping.TakenFrom);
        Assert.False(keeping.Swapped);
        // Throbbing from there, with the picture set aside showing other fruit: the kept one is mended
        // without them where they lie (as they were, 42 wide), the two close fruits as one part, with what
        // lies under them.
        Assert.Equal(0, keeping.Next(FruitLast(180, fruit: 38), Window));
        Assert.False(keeping.Swapped);
        Assert.Equal(2, keeping.Count);
        Assert.Equal(new LeadKeeping.Mend(278, 278, 144, 44, 0, 2), Assert.Single(keeping.Mends));
        Assert.Equal(new[] { 0, 1 }, keeping.MendDraws);
    }

    [Fact]
    public void A_picture_set_aside_is_not_kept_again_for_another_window()
    {
        var keeping = new LeadKeeping();
        keeping.Next(FruitLast(100), Window);
        keeping.Next(FruitLast(110), Window);
        keeping.Next(FruitLast(120, fruit: 38), Window);
        var resized = Window with { Width = 1600, Height = 900 };
        // What stayed the same since the last frame is drawn anew for the new window; the picture of the
        // old one is not swapped in, though the fruits are back as it shows them.
        Assert.Equal(2, keeping.Next(FruitLast(130), resized));
        Assert.False(keeping.Swapped);
    }

    public static TheoryData<string> LargeOrShiftedChanges => new()
    {
        "backdrop tinted", "tree moved across", "command inserted", "frame ends inside the lead", "change that cannot be bounded",
    };

    [Theory]
    [MemberData(nameof(LargeOrShiftedChanges))]
    public void A_large_change_or_one_that_moves_the_commands_draws_the_picture_again(string change)
    {
        var keeping = new LeadKeeping();
        List<DrawCommand> Make(float x)
        {
            var f = Orchard(x);
            if (change == "change that cannot be bounded") f.Insert(3, new DrawCommand { Kind = DrawKind.Text, Text = "3", FontPx = 20 });
            return f;
        }
        keeping.Next(Make(100), Window);
        var kept = keeping.Next(Make(110), Window);
        Assert.True(kept > 0);
        var next = Make(120);
        switch (change)
        {
            case "backdrop tinted": next[0].Colour = new Rgba(0.9f, 0.9f, 0.9f, 1); break;
            case "tree moved across": next[1].Position = new Vector2(700, 400); break;
            case "command inserted": next.Insert(1, Sprite(Fruit, new Vector2(50, 50), new Vector2(10, 10))); break;
            case "frame ends inside the lead": next.RemoveRange(2, next.Count - 2); break;
            default: next[3].Text = "4"; break;
        }
        keeping.Next(next, Window);
        Assert.Empty(keeping.Mends);
        Assert.True(keeping.Count == 0 || keeping.Count < kept, $"still {keeping.Count} kept");
        // Kept again, drawn anew, once the frame stays the same.
        var again = keeping.Next(next.Select(c => c).ToList(), Window);
        Assert.Equal(keeping.Count, again);
    }

    [Fact]
    public void A_lead_of_a_few_small_pictures_is_not_kept()
    {
        var keeping = new LeadKeeping();
        List<DrawCommand> Small() => new() { Sprite(Tree, new Vector2(100, 100), new Vector2(300, 300)), Sprite(Tree, new Vector2(500, 100), new Vector2(300, 300)) };
        keeping.Next(Small(), Window);
        Assert.Equal(0, keeping.Next(Small(), Window));
        Assert.Equal(0, keeping.Count);
    }

    [Fact]
    public void A_lost_picture_leaves_the_frames_drawn_in_full_until_it_is_drawn_again()
    {
        var keeping = KeptAfterTwoFrames();
        keeping.Lost();
        Assert.Equal(0, keeping.Count);
        Assert.Equal(3, keeping.Next(Frame(120), Window));
    }
}
