/*
 * Feeds hand-built frames of five draw commands to an UnchangedLead, which compares each frame
 * with the one given to it just before. Next returns how many commands from the start are the
 * same; with a watched count it also fills Changes and SameAfterWatched for the test to read.
 * Every test makes its own UnchangedLead and first gives it a plain frame, since the first call
 * has nothing to compare with.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

/// <summary>How many of a frame's first commands draw exactly what the frame before drew.</summary>
public class UnchangedLeadTests
{
    /// <summary>
    /// Shared by all frames, so two calls of Frame() name the same picture objects and can compare
    /// as equal.
    /// </summary>
    private static readonly Picture Backdrop = new(16, 9, "backdrop");
    private static readonly Picture Dot = new(4, 4, "dot");

    private static DrawCommand Sprite(Picture p, float x) => new() { Kind = DrawKind.Sprite, Picture = p, Position = new Vector2(x, 10), Size = new Vector2(4, 4) };

    /// <summary>
    /// Needs three corners or more, as the indices are fixed. The arrays are new on each call, so
    /// equal meshes in two frames match by content, not by reference.
    /// </summary>
    private static DrawCommand Mesh(params Vector2[] corners) => new()
    {
        Kind = DrawKind.Mesh, Vertices = corners, VertexColours = corners.Select(_ => Rgba.White).ToArray(), Indices = new[] { 0, 1, 2 },
    };

    private static List<DrawCommand> Frame() => new()
    {
        Sprite(Backdrop, 640), Sprite(Dot, 10), new DrawCommand { Kind = DrawKind.Text, Text = "Lv 3", FontPx = 20, Position = new Vector2(5, 5) },
        Mesh(new Vector2(0, 0), new Vector2(10, 0), new Vector2(0, 10)), Sprite(Dot, 30),
    };

    [Fact]
    public void The_first_frame_shares_nothing_and_an_unchanged_frame_shares_everything()
    {
        var lead = new UnchangedLead();
        Assert.Equal(0, lead.Next(Frame()));
        Assert.Equal(5, lead.Next(Frame()));
        Assert.Equal(5, lead.Next(Frame()));
    }

    /// <summary>
    /// The number is the index of the first command that differs. With one more at the end all 5
    /// old commands still match; with one fewer the lead is the 4 that remain.
    /// </summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "moved", 1 }, { "tinted", 1 }, { "turned", 1 }, { "other part", 1 }, { "flipped", 1 }, { "other text", 2 }, { "text size", 2 },
        { "repainted", 0 }, { "corner moved in place", 3 }, { "corner colour in place", 3 }, { "one more at the end", 5 }, { "one fewer", 4 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_lead_ends_at_the_first_command_that_draws_something_else(string change, int expected)
    {
        var lead = new UnchangedLead();
        var first = Frame();
        lead.Next(first);
        var next = Frame();
        switch (change)
        {
            case "moved": next[1].Position += new Vector2(0.25f, 0); break;
            case "tinted": next[1].Colour = new Rgba(1, 1, 1, 0.5f); break;
            case "turned": next[1].Rotation = 3; break;
            case "other part": next[1].Uv = new RectF(0, 0, 0.5f, 1); break;
            case "flipped": next[1].FlipX = true; break;
            case "other text": next[2].Text = "Lv 4"; break;
            case "text size": next[2].FontPx = 22; break;
            // The same picture painted again: its pixels are not what was drawn.
            case "repainted": Backdrop.MarkChanged(); break;
            // Meshes refill the same arrays every frame: the lead must have kept what they held.
            case "corner moved in place": next[3] = first[3]; first[3].Vertices![1] = new Vector2(11, 0); break;
            // Both frames now hold the same command object, so comparing it with itself would find
            // no change and give 5 instead of 3.
            case "corner colour in place": next[3] = first[3]; first[3].VertexColours![2] = Rgba.Black; break;
            case "one more at the end": next.Add(Sprite(Dot, 50)); break;
            case "one fewer": next.RemoveAt(4); break;
        }
        Assert.Equal(expected, lead.Next(next));
    }

    [Fact]
    public void A_change_is_remembered_so_the_frame_after_it_shares_everything_again()
    {
        var lead = new UnchangedLead();
        lead.Next(Frame());
        var moved = Frame();
        moved[0].Position = new Vector2(600, 10);
        Assert.Equal(0, lead.Next(moved));
        var again = Frame();
        again[0].Position = new Vector2(600, 10);
        Assert.Equal(5, lead.Next(again));
        // The backdrop is back at 640, as in the very first frame, but the frame just before had
        // it at 600, so nothing is shared.
        Assert.Equal(0, lead.Next(Frame()));
    }

    [Fact]
    public void Within_the_watched_commands_every_change_is_told_with_where_it_drew_before_and_now()
    {
        var lead = new UnchangedLead();
        lead.Next(Frame());
        var next = Frame();
        next[1].Position = new Vector2(20, 10);
        next[3].Vertices![1] = new Vector2(12, 0);
        Assert.Equal(1, lead.Next(next, watched: 4));
        // Each rectangle spans the old and new places together. Positions are sprite centres: the
        // dot covered x 8 to 12 and now covers 18 to 22, giving x 8, width 14. The mesh grew from
        // 10 to 12 wide.
        Assert.Equal(new[] { new UnchangedLead.Change(1, new RectF(8, 8, 14, 4)), new UnchangedLead.Change(3, new RectF(0, 0, 12, 10)) }, lead.Changes);
        // The last command lies after the watched ones, unchanged.
        Assert.Equal(1, lead.SameAfterWatched);
        // The same frame again: nothing changed, and the lead is whole.
        Assert.Equal(5, lead.Next(next, watched: 4));
        Assert.Empty(lead.Changes!);
    }

    [Fact]
    public void A_watched_change_that_cannot_be_bounded_leaves_no_places_to_mend()
    {
        var lead = new UnchangedLead();
        lead.Next(Frame(), watched: 3);
        var next = Frame();
        // A line of text whose extent was not measured.
        next[2].Text = "Lv 4";
        lead.Next(next, watched: 3);
        // Null means the changes can't be placed, unlike the empty list of a frame in which
        // nothing changed.
        Assert.Null(lead.Changes);
        // Nor when the frame ends before the watched commands do.
        lead.Next(Frame().Take(2).ToList(), watched: 3);
        Assert.Null(lead.Changes);
    }
}
