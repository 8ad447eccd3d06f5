using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>Runs of many small sprites of one picture, and which of them draw the same as the frame before.</summary>
public class StillRunsTests
{
    private static readonly Picture Piece = new(6, 6, "piece");
    private static readonly Picture Spark = new(4, 4, "spark");

    private static DrawCommand Sprite(Picture p, float x, float y = 600, float size = 30) =>
        new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, y), Size = new Vector2(size, size) };

    /// <summary>Some sparks, then a heap of pieces, then a few sparks again.</summary>
    private static List<DrawCommand> Frame(int sparks = 3, int pieces = 20, float sparkX = 50)
    {
        var f = new List<DrawCommand>();
        for (var i = 0; i < sparks; i++) f.Add(Sprite(Spark, sparkX + i));
        for (var i = 0; i < pieces; i++) f.Add(Sprite(Piece, 300 + i * 3, 600 + i % 4));
        for (var i = 0; i < 3; i++) f.Add(Sprite(Spark, sparkX + 100 + i));
        return f;
    }

    [Fact]
    public void A_heap_is_still_from_the_second_frame_that_draws_it_the_same_even_when_sparks_before_it_come_and_go()
    {
        var runs = new StillRuns();
        var first = Assert.Single(runs.Next(Frame(), 0));
        Assert.Equal((3, 20, false), (first.Start, first.Count, first.Still));
        var second = Assert.Single(runs.Next(Frame(sparks: 5, sparkX: 70), 0));
        Assert.Equal((5, 20, true), (second.Start, second.Count, second.Still));
        Assert.Equal(first.Key, second.Key);
    }

    [Fact]
    public void A_piece_that_moves_makes_the_heap_new_until_it_rests_again()
    {
        var runs = new StillRuns();
        var first = runs.Next(Frame(), 0)[0];
        var moved = Frame();
        moved[10].Position += new Vector2(0.5f, 0);
        var now = runs.Next(moved, 0)[0];
        Assert.False(now.Still);
        Assert.NotEqual(first.Key, now.Key);
        var rested = Frame();
        rested[10].Position += new Vector2(0.5f, 0);
        Assert.True(runs.Next(rested, 0)[0].Still);
    }

    [Fact]
    public void A_repainted_picture_makes_its_heap_new()
    {
        var picture = new Picture(6, 6, "own piece");
        List<DrawCommand> Heap() => Enumerable.Range(0, 20).Select(i => Sprite(picture, i * 4)).ToList();
        var runs = new StillRuns();
        runs.Next(Heap(), 0);
        picture.MarkChanged();
        Assert.False(runs.Next(Heap(), 0)[0].Still);
    }

    public static TheoryData<string, int> NotRuns => new()
    {
        { "too few pieces", StillRuns.ShortestRun - 1 },
        { "large pieces", 20 },
        { "split by another picture", 20 },
        { "split by another part of the picture", 20 },
        { "before the start", 20 },
    };

    [Theory]
    [MemberData(nameof(NotRuns))]
    public void Short_runs_large_sprites_and_what_lies_before_the_start_make_no_run(string why, int pieces)
    {
        var frame = Frame(pieces: pieces);
        var from = 0;
        switch (why)
        {
            case "large pieces": for (var i = 3; i < 23; i++) frame[i].Size = new Vector2(400, 300); break;
            case "split by another picture": frame.Insert(3 + 10, Sprite(Spark, 1)); break;
            // Another picture's place on the same atlas.
            case "split by another part of the picture": frame[3 + 10].Uv = new RectF(0, 0, 0.5f, 1); break;
            case "before the start": from = 3 + 20 - (StillRuns.ShortestRun - 1); break;
        }
        var runs = new StillRuns();
        runs.Next(frame, from);
        Assert.Empty(runs.Next(frame, from));
    }

    [Fact]
    public void Of_two_runs_that_draw_the_same_in_one_frame_only_the_first_can_be_still()
    {
        // The same heap twice, with sparks between.
        List<DrawCommand> Twice()
        {
            var f = Frame(sparks: 0);
            f.AddRange(Frame(sparks: 0).Take(20));
            return f;
        }
        var runs = new StillRuns();
        runs.Next(Twice(), 0);
        var again = runs.Next(Twice(), 0);
        Assert.Equal(new[] { (0, true), (23, false) }, again.Select(r => (r.Start, r.Still)));
    }
}
