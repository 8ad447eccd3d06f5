/*
 * Checks StillLayers, which takes a frame's commands through Next and answers with runs, each a
 * start index and a count, that may be kept as pictures. The tests build frames from the shared
 * pictures and play them through After, which returns only the answer to the last one. A
 * StillLayers object remembers earlier frames, so a second After call on the same object carries
 * on from the first. Expected runs are places in the command list, so the order of commands is
 * part of each case.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>The layers of a frame that stand still, which a backend keeps as one picture each.</summary>
public class StillLayersTests
{
    private static readonly Picture Balloon = new(1280, 88, "balloon");
    private static readonly Picture Outline = new(1276, 72, "outline");
    private static readonly Picture Bubble = new(32, 32, "bubble");
    private static readonly Picture Figure = new(480, 640, "figure");

    private static DrawCommand Sprite(Picture p, float x, float y, float w, float h) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(w, h) };

    /// <summary>
    /// A sprite's position is its centre, so by default the balloon spans y 620.6 to 708.6 and the
    /// outline 628.6 to 700.6: the outline lies wholly over the balloon, which lets the two form
    /// one layer.
    /// </summary>
    private static DrawCommand BalloonAt(float y = 664.6f) => Sprite(Balloon, 640, y, 1280, 88);
    private static DrawCommand OutlineAt(float y = 664.6f) => Sprite(Outline, 640, y, 1276, 72);
    private static DrawCommand FigureAt(float x) => Sprite(Figure, x, 400, 480, 640);

    private static readonly Func<int, bool> NoneTaken = _ => false;
    private static readonly Func<DrawCommand, bool> NoneExact = _ => false;

    /// <summary>Gives the same frame <paramref name="frames"/> times and returns the layers of the last.</summary>
    private static List<StillRuns.Run> After(StillLayers layers, int frames, Func<int, List<DrawCommand>> frame,
        Func<int, bool>? taken = null, Func<DrawCommand, bool>? exact = null)
    {
        IReadOnlyList<StillRuns.Run> found = [];
        // f starts at 0 again in each call, so a frame function that moves a piece by f starts its
        // movement over.
        for (var f = 0; f < frames; f++) found = layers.Next(frame(f), 0, taken ?? NoneTaken, exact ?? NoneExact);
        return found.ToList();
    }

    [Fact]
    public void A_balloon_and_its_outline_become_one_layer_once_they_have_stood_still_long_enough()
    {
        var layers = new StillLayers();
        List<DrawCommand> Frame(int _) => [BalloonAt(), OutlineAt()];
        // Still from the second frame on: kept once it has been the same for the frames it takes.
        Assert.Empty(After(layers, StillLayers.FramesBeforeKeeping, Frame));
        // One further frame tips the count. The key is set to 0 before comparing because the test
        // fixes which commands form the run, not the key's value.
        Assert.Equal([new StillRuns.Run(0, 2, 0, true)], After(layers, 1, Frame).Select(r => r with { Key = 0 }));
    }

    [Fact]
    public void A_layer_that_changes_waits_again_and_a_moving_piece_between_still_ones_parts_them()
    {
        var layers = new StillLayers();
        // The bubble rises each frame, between the balloon and its outline.
        List<DrawCommand> Frame(int f) => [BalloonAt(), Sprite(Bubble, 640, 600 - f, 32, 32), OutlineAt()];
        // Even at its lowest, at f = 0, the bubble spans y 584 to 616 and does not touch the
        // balloon, whose top is 620.6. Its place between the two in the list is enough to part
        // them.
        var found = After(layers, StillLayers.FramesBeforeKeeping + 2, Frame);
        Assert.Equal([(0, 1), (2, 1)], found.Select(r => (r.Start, r.Count)));

        // The outline moves once: the balloon stays kept, the outline waits its frames again.
        var moved = After(layers, 2, f => [BalloonAt(), Sprite(Bubble, 640, 500 - f, 32, 32), OutlineAt(600)]);
        // The first of these two frames shows the outline changed and the second is its first
        // repeat, which is too short a wait. The balloon's own wait is not restarted by its
        // neighbour.
        Assert.Equal([(0, 1)], moved.Select(r => (r.Start, r.Count)));
    }

    /// <summary>
    /// Each row gives a frame, the test for texel-for-pixel drawing, and the expected (start,
    /// count) pairs. The two figures side by side span x 100 to 580 and 700 to 1180, so one picture
    /// of both would hold a gap 120 wide.
    /// </summary>
    public static TheoryData<string, List<DrawCommand>, Func<DrawCommand, bool>, (int, int)[]> Groupings => new()
    {
        { "figures side by side are two layers, not one picture with an empty middle", [FigureAt(340), FigureAt(940)], NoneExact, [(0, 1), (1, 1)] },
        { "a figure and its mouth over it are one", [FigureAt(340), FigureAt(340)], NoneExact, [(0, 2)] },
        { "a lone figure drawn texel for pixel is drawn as it is", [FigureAt(340)], _ => true, [] },
        { "two drawn texel for pixel over one another are still one", [FigureAt(340), FigureAt(340)], _ => true, [(0, 2)] },
        { "a small picture alone is drawn as it is", [Sprite(Bubble, 300, 300, 32, 32)], NoneExact, [] },
        { "text parts the pictures around it", [BalloonAt(), new DrawCommand { Kind = DrawKind.GuiText, Text = "Hello", Position = new Vector2(12, 650), Size = new Vector2(50, 25), FontPx = 20 }, OutlineAt()], NoneExact, [(0, 1), (2, 1)] },
    };

    [Theory]
    [MemberData(nameof(Groupings))]
    public void Pictures_over_one_another_make_one_layer_and_what_is_cheap_alone_is_left_alone(string what, List<DrawCommand> frame,
        Func<DrawCommand, bool> exact, (int, int)[] expected)
    {
        // The extra frame is needed because the first has nothing before it to be compared with.
        var found = After(new StillLayers(), StillLayers.FramesBeforeKeeping + 1, _ => frame, exact: exact);
        Assert.True(expected.SequenceEqual(found.Select(r => (r.Start, r.Count))), $"{what}: {string.Join(", ", found)}");
    }

    [Fact]
    public void Commands_drawn_otherwise_are_left_out_and_part_the_layers()
    {
        List<DrawCommand> frame = [BalloonAt(), OutlineAt(), BalloonAt(600)];
        // The last balloon spans y 556 to 644 and overlaps the first by 23.4, so it is the taken
        // command at index 1 that parts them, not distance.
        var found = After(new StillLayers(), StillLayers.FramesBeforeKeeping + 1, _ => frame, taken: i => i == 1);
        Assert.Equal([(0, 1), (2, 1)], found.Select(r => (r.Start, r.Count)));
    }
}
