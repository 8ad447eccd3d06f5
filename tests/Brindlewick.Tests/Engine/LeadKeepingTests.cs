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
    public void A_change_inside_the_kept_lead_draws_it_again_from_what_still_holds()
    {
        var keeping = KeptAfterTwoFrames();
        // The first tree moves: only the backdrop is the same as before, too little to keep.
        Assert.Equal(0, keeping.Next(Frame(120, treeX: 310), Window));
        Assert.Equal(0, keeping.Count);
        Assert.Equal(3, keeping.Next(Frame(130, treeX: 310), Window));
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
    public void A_longer_unchanged_lead_is_taken_in_only_after_it_has_lasted()
    {
        var keeping = KeptAfterTwoFrames();
        // The creature stops: from the frame after, the whole frame stays the same.
        Assert.Equal(0, keeping.Next(Frame(120), Window));
        for (var i = 1; i < LeadKeeping.FramesBeforeGrowing; i++) Assert.Equal(0, keeping.Next(Frame(120), Window));
        Assert.Equal(4, keeping.Next(Frame(120), Window));
        Assert.Equal(4, keeping.Count);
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
