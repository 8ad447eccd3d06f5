/*
 * Checks StillRuns, which compares each frame's commands with those before and offers the
 * stretches that have stood still for StandingFrames frames. Play feeds one object a series of
 * frames and returns the runs of the last, and tests that go on to call Next themselves rely on
 * the history Play built up. The cases cover when a run first appears, what splits it, how it
 * survives a shift in the list, and how much it must draw to be offered or to count as the base.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>The runs of a frame's commands that stand still, which the kept layer draws once and copies in.</summary>
public class StillRunsTests
{
    private static readonly Picture Backdrop = new(64, 36, "backdrop");
    private static readonly Picture Piece = new(40, 40, "piece");

    private static DrawCommand Sprite(Picture p, float x, float y, float w, float h) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(w, h) };

    /// <summary>
    /// An array passed to a params parameter is handed over as it is, so a test that keeps its
    /// array can later change the mesh's corners through it.
    /// </summary>
    private static DrawCommand Mesh(params Vector2[] corners) => new()
    {
        Kind = DrawKind.Mesh, Vertices = corners, VertexColours = corners.Select(_ => Rgba.White).ToArray(), Indices = new[] { 0, 1, 2 },
    };

    // Two screens of backdrop, a piece that moves when asked, then a layer of large pieces.
    private static List<DrawCommand> Frame(float moving = 100) => new()
    {
        Sprite(Backdrop, 640, 360, 1280, 720), Sprite(Backdrop, 640, 360, 1280, 720),
        Sprite(Piece, moving, 300, 40, 40),
        Sprite(Piece, 400, 400, 300, 300), Sprite(Piece, 420, 420, 300, 300),
    };

    private static readonly Func<DrawCommand, bool> NeverExact = _ => false;

    private static IReadOnlyList<StillRuns.Run> Play(StillRuns still, int frames, Func<int, List<DrawCommand>> frame)
    {
        IReadOnlyList<StillRuns.Run> runs = Array.Empty<StillRuns.Run>();
        // The runs are copied out before the next call, so the result does not depend on whether
        // Next reuses its list.
        for (var i = 0; i < frames; i++) runs = still.Next(frame(i), NeverExact).ToArray();
        return runs;
    }

    [Fact]
    public void Nothing_stands_before_it_has_drawn_the_same_for_a_few_frames_and_then_the_whole_frame_is_one_base_run()
    {
        var still = new StillRuns();
        // Frame builds new command objects each time, so standing still has to be judged by what
        // the commands hold, not by which objects they are.
        Assert.Empty(Play(still, StillRuns.StandingFrames - 1, _ => Frame()));
        var run = Assert.Single(still.Next(Frame(), NeverExact));
        // Frames counts from 1 in the frame that first offers the run. The run is the base because
        // it starts at index 0 and its two backdrops alone fill two screens.
        Assert.Equal((0, 5, true, 1), (run.Start, run.Count, run.Base, run.Frames));
        Assert.Equal(2, Assert.Single(still.Next(Frame(), NeverExact)).Frames);
    }

    [Fact]
    public void A_command_that_keeps_changing_splits_the_still_ones_around_it_into_runs_that_stay_the_same()
    {
        // The piece at index 2 moves one pixel each frame, which leaves indexes 0 to 1 and 3 to 4
        // as the still stretches.
        var runs = Play(new StillRuns(), 20, i => Frame(moving: 100 + i));
        Assert.Equal(2, runs.Count);
        Assert.Equal((0, 2, true), (runs[0].Start, runs[0].Count, runs[0].Base));
        Assert.Equal((3, 2, false), (runs[1].Start, runs[1].Count, runs[1].Base));
        // Each has been the same run since its commands stood still.
        Assert.All(runs, r => Assert.Equal(20 - StillRuns.StandingFrames + 1, r.Frames));
        // The key is what tells the runs of one frame apart, so two runs must not share it.
        Assert.NotEqual(runs[0].Key, runs[1].Key);
    }

    [Fact]
    public void A_command_born_earlier_in_the_list_moves_nothing_after_it()
    {
        var still = new StillRuns();
        Play(still, 10, _ => Frame());
        // A spark at the front: every other command now stands one place later.
        var frame = Frame();
        // The new first command has no history and is left out, while the five after it keep
        // theirs although each index grew by one. The run now starts at 1, so it is no longer the
        // base.
        frame.Insert(0, Sprite(Piece, 50, 50, 4, 4));
        var runs = still.Next(frame, NeverExact);
        var run = Assert.Single(runs);
        Assert.Equal((1, 5, false), (run.Start, run.Count, run.Base));
    }

    [Fact]
    public void A_mesh_refilled_in_place_with_other_corners_has_moved()
    {
        var corners = new[] { new Vector2(0, 0), new Vector2(1280, 0), new Vector2(0, 720) };
        var mesh = Mesh(corners);
        var frame = new List<DrawCommand> { Sprite(Backdrop, 640, 360, 1280, 720), Sprite(Backdrop, 640, 360, 1280, 720), mesh };
        var still = new StillRuns();
        Assert.Equal(3, Play(still, 10, _ => frame).Single().Count);
        // The frame list, the command and the array are the same objects as before, so the change
        // shows only if StillRuns remembered the corners' values. The mesh drops out at once and
        // the two backdrops remain.
        corners[2] = new Vector2(0, 700);
        Assert.Equal(2, still.Next(frame, NeverExact).Single().Count);
    }

    /// <summary>
    /// The number is how many runs are offered. The small pieces draw 2 × 40 × 40 = 3,200 square
    /// pixels and are passed over; the layer draws 2 × 300 × 300 = 180,000 and is offered.
    /// </summary>
    public static TheoryData<string, List<DrawCommand>, int> Sizes => new()
    {
        // Too small to be worth a picture: a few small pieces.
        { "small pieces", new() { Sprite(Piece, 100, 100, 40, 40), Sprite(Piece, 200, 100, 40, 40) }, 0 },
        // A run at the start that fills less than a screen and a quarter is kept see-through, not as the base.
        { "one screen", new() { Sprite(Backdrop, 640, 360, 1280, 720) }, 1 },
        { "a layer", new() { Sprite(Piece, 400, 400, 300, 300), Sprite(Piece, 420, 420, 300, 300) }, 1 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Only_runs_that_draw_enough_are_offered_and_only_a_run_that_fills_the_screen_is_the_base(string what, List<DrawCommand> frame, int offered)
    {
        var runs = Play(new StillRuns(), 10, _ => frame);
        Assert.True(runs.Count == offered, $"{what}: {runs.Count}");
        Assert.All(runs, r => Assert.False(r.Base));
    }

    [Fact]
    public void A_lone_picture_drawn_one_texel_to_one_pixel_is_drawn_as_it_is()
    {
        var frame = new List<DrawCommand> { Sprite(Piece, 400, 400, 300, 300) };
        var still = new StillRuns();
        for (var i = 0; i < 10; i++) Assert.Empty(still.Next(frame, _ => true));
        // The run comes on the very next frame, without a new wait, so stillness was being counted
        // all the while the exact test held the picture back.
        Assert.Single(still.Next(frame, NeverExact));
    }
}
