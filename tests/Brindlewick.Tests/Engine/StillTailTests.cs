using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>When the backend keeps a picture of a frame's still last commands over a changing one, and when it gives it up.</summary>
public class StillTailTests
{
    private static readonly Picture Backdrop = new(16, 9, "backdrop");
    private static readonly Picture Ring = new(8, 8, "ring");
    private static readonly Picture Sign = new(8, 4, "sign");
    private static readonly LeadKeeping.Surface Window = new(1280, 720, new RectF(0, 0, 1280, 720), Rgba.Black);

    private static DrawCommand Sprite(Picture p, Vector2 at, Vector2 size, float turn = 0) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = at, Size = size, Rotation = turn };

    /// <summary>A backdrop, a turning ring, then a large sign and a button over it, as the title draws at rest.</summary>
    private static List<DrawCommand> Frame(float turn, float buttonX = 640, float signWidth = 960) => new()
    {
        Sprite(Backdrop, new Vector2(640, 360), new Vector2(1280, 720)),
        Sprite(Ring, new Vector2(640, 210), new Vector2(640, 640), turn),
        Sprite(Sign, new Vector2(640, 200), new Vector2(signWidth, 414)),
        Sprite(Sign, new Vector2(buttonX, 510), new Vector2(300, 96)),
    };

    /// <summary>Runs frames with the ring turning until the tail is kept, and gives the frame it was kept in.</summary>
    private static int KeptAfter(StillTail tail, int lead = 1)
    {
        for (var f = 0; f < 20; f++)
            if (tail.Next(Frame(f), lead, Window) > 0) return f;
        return -1;
    }

    [Fact]
    public void The_still_commands_after_the_turning_one_are_kept_after_a_few_frames_and_then_only_laid_in()
    {
        var tail = new StillTail();
        var keptAt = KeptAfter(tail);
        // Compared from the second frame on, then the same for the frames it asks for.
        Assert.Equal(StillTail.FramesBeforeKeeping + 1, keptAt);
        Assert.Equal(2, tail.Count);
        for (var f = keptAt + 1; f < keptAt + 30; f++)
        {
            Assert.Equal(0, tail.Next(Frame(f), 1, Window));
            Assert.Equal(2, tail.Count);
        }
    }

    [Fact]
    public void A_change_in_a_kept_command_or_the_window_gives_the_picture_up_at_once()
    {
        var tail = new StillTail();
        KeptAfter(tail);
        Assert.Equal(0, tail.Next(Frame(50, buttonX: 641), 1, Window));
        Assert.Equal(0, tail.Count);

        var other = new StillTail();
        KeptAfter(other);
        Assert.Equal(0, other.Next(Frame(50), 1, Window with { Width = 1920, Height = 1080 }));
        Assert.Equal(0, other.Count);
    }

    [Fact]
    public void An_end_that_still_moves_is_not_kept_until_it_settles()
    {
        var tail = new StillTail();
        // The last command, the button, slides in: nothing at the end is still.
        for (var f = 0; f < 10; f++) Assert.Equal(0, tail.Next(Frame(f, buttonX: 600 + f), 1, Window));
        Assert.Equal(0, tail.Count);
        // It settles: the sign and the button are kept together.
        Assert.True(KeptAfter(tail) >= 0);
        Assert.Equal(2, tail.Count);
    }

    [Theory]
    // A small end is better drawn as it is than laid in.
    [InlineData(100f, 0)]
    [InlineData(960f, 2)]
    public void Only_an_end_that_draws_enough_area_is_kept(float signWidth, int kept)
    {
        var tail = new StillTail();
        for (var f = 0; f < 20; f++)
        {
            var frame = Frame(f, signWidth: signWidth);
            frame[3].Size = new Vector2(40, 20);
            tail.Next(frame, 1, Window);
        }
        Assert.Equal(kept, tail.Count);
    }

    [Fact]
    public void The_end_never_reaches_into_the_kept_lead_and_a_mesh_ends_it()
    {
        var tail = new StillTail();
        // All still: with the first three kept as the lead, only the last is left for the end, too small to keep.
        for (var f = 0; f < 20; f++) tail.Next(Frame(0), 3, Window);
        Assert.Equal(0, tail.Count);

        var meshed = new StillTail();
        for (var f = 0; f < 20; f++)
        {
            var frame = Frame(f);
            frame[2].Kind = DrawKind.Mesh;
            meshed.Next(frame, 1, Window);
        }
        // The mesh and what lies before it are drawn every frame: the button alone is too small.
        Assert.Equal(0, meshed.Count);
    }
}
