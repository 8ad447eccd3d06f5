using System.Numerics;
using Brindlewick.Engine;
using Choice = Brindlewick.Engine.KeptPlanner.Choice;
using Outcome = Brindlewick.Engine.KeptPlanner.Outcome;

namespace Brindlewick.Tests.Engine;

/// <summary>The kept layer's decisions: which still runs are laid in from a picture, made one, or drawn as they are, and which pictures go.</summary>
public class KeptPlannerTests
{
    private static readonly Picture Solid = new Canvas(256, 256, "solid").FillRect(0, 0, 256, 256, Rgba.White).Target;
    private static readonly KeptPlanner.Surface Window = new(1280, 720, new RectF(0, 0, 1280, 720), Rgba.Black);

    private static DrawCommand Sprite(float x, float y, float w, float h) =>
        new() { Kind = DrawKind.Sprite, Picture = Solid, Position = new Vector2(x, y), Size = new Vector2(w, h) };

    // Two backdrops over the whole screen (enough to be the base run) and an opaque panel over them.
    private static List<DrawCommand> Scene() => [Sprite(640, 360, 1280, 720), Sprite(640, 360, 1280, 720), Sprite(640, 360, 500, 300)];

    /// <summary>Finds a frame's still runs and plans each as the kept layer would, telling the planner each picture made went as <see cref="Making"/> says.</summary>
    private sealed class Planned
    {
        public readonly StillRuns Still = new();
        public readonly KeptPlanner Plan = new();
        public Func<StillRuns.Run, Outcome> Making = _ => Outcome.Kept;
        public bool Forgot;
        // Given, the base picture is held and mended as the kept layer does, with where each command of it reaches.
        public List<DrawCommand>? Mending;
        public KeptPlanner.Step? Holding;

        public List<(StillRuns.Run Run, KeptPlanner.Step Step)> Frame(List<DrawCommand> frame, KeptPlanner.Surface? surface = null) =>
            Runs(frame.Count, Still.Next(frame, _ => false), Still.LooksOf, surface);

        /// <summary>A frame planned as the kept layer plans it, the base held and mended where it can be.</summary>
        public List<(StillRuns.Run Run, KeptPlanner.Step Step)> Mended(List<DrawCommand> frame)
        {
            Mending = frame;
            Forgot = Plan.Begin(Window, frame.Count);
            var runs = Still.Next(frame, _ => false);
            var all = Still.Looks[..frame.Count];
            Holding = Plan.Hold(runs, all, i => Damage.Reach(frame[i]));
            if (Holding is { Choice: Choice.Mend, From: { } from }) Plan.Held(all, from);
            var steps = new List<(StillRuns.Run, KeptPlanner.Step)>();
            foreach (var run in runs)
            {
                var looks = Still.LooksOf(run);
                var step = Plan.Next(run, looks, i => Damage.Reach(frame[i]));
                if (step.Choice == Choice.Make) Plan.Made(run, looks, Making(run));
                if (step is { Choice: Choice.Mend, From: { } f }) Plan.Mended(run, looks, f);
                steps.Add((run, step));
            }
            return steps;
        }

        public List<(StillRuns.Run Run, KeptPlanner.Step Step)> Runs(int commands, IEnumerable<StillRuns.Run> runs, LooksOf looksOf, KeptPlanner.Surface? surface = null)
        {
            Forgot = Plan.Begin(surface ?? Window, commands);
            var steps = new List<(StillRuns.Run, KeptPlanner.Step)>();
            foreach (var run in runs)
            {
                var step = Plan.Next(run, looksOf(run));
                if (step.Choice == Choice.Make) Plan.Made(run, looksOf(run), Making(run));
                steps.Add((run, step));
            }
            return steps;
        }
    }

    private delegate ReadOnlySpan<StillRuns.Look> LooksOf(StillRuns.Run run);

    private static Choice[] Choices(List<(StillRuns.Run Run, KeptPlanner.Step Step)> steps) => steps.Select(s => s.Step.Choice).ToArray();

    [Fact]
    public void A_still_run_is_made_a_picture_once_it_has_stood_and_laid_in_from_then_on()
    {
        var p = new Planned();
        var scene = Scene();
        var moving = Sprite(100, 100, 20, 20);
        scene.Add(moving);
        // Nothing stands until it has drawn the same for six frames; then the run stands a frame more before it is kept.
        for (var f = 1; f < StillRuns.StandingFrames; f++)
        {
            moving.Position += new Vector2(1, 0);
            Assert.Empty(p.Frame(scene));
        }
        var steps = new List<Choice[]>();
        for (var f = 0; f < 3; f++)
        {
            moving.Position += new Vector2(1, 0);
            steps.Add(Choices(p.Frame(scene)));
        }
        Assert.Equal([[Choice.Draw], [Choice.Make], [Choice.Reuse]], steps);
        // The base picture stands for the three still commands; the moving one is drawn after it.
        Assert.Equal(3, p.Plan.BaseCount);
        Assert.Equal(1, p.Plan.Laid);
        Assert.Equal((3, true), (p.Plan.At(0).Count, p.Plan.At(0).Any));
        Assert.False(p.Plan.At(1).Any);
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(p.Plan.Holds));
    }

    [Fact]
    public void A_run_that_changes_is_drawn_as_it_is_and_its_picture_laid_in_at_once_when_it_is_back()
    {
        var p = new Planned();
        var scene = Scene();
        for (var f = 0; f < StillRuns.StandingFrames + 1; f++) p.Frame(scene);
        Assert.Equal(3, p.Plan.BaseCount);
        // The panel moves: the backdrops are a run of their own, kept anew once it has stood; the panel is drawn.
        var panel = scene[2];
        var at = panel.Position;
        panel.Position += new Vector2(5, 0);
        var moved = p.Frame(scene);
        Assert.Equal([(0, 2, Choice.Draw)], moved.Select(s => (s.Run.Start, s.Run.Count, s.Step.Choice)));
        Assert.Equal(0, p.Plan.BaseCount);
        Assert.Equal([Choice.Make], Choices(p.Frame(scene)));
        Assert.Equal(2, p.Plan.BaseCount);
        // Back where it was: once it stands again the first picture is laid in, not made again.
        panel.Position = at;
        for (var f = 1; f < StillRuns.StandingFrames; f++) Assert.Equal([Choice.Reuse], Choices(p.Frame(scene)));
        Assert.Equal([Choice.Reuse], Choices(p.Frame(scene)));
        Assert.Equal(3, p.Plan.BaseCount);
        Assert.Equal(2, p.Plan.Kept);
    }

    [Theory]
    // The base run is made as soon as it is kept.
    [InlineData(true, 2f, StillRuns.FramesBeforeKeeping, "Make")]
    // A see-through one filling more than a frame's share of making waits until it has stood a while: the
    // runs between creatures that stop and set off stand a few frames, and it would be made over several.
    [InlineData(false, 2f, StillRuns.FramesBeforeKeeping, "Draw")]
    [InlineData(false, 2f, KeptPlanner.FramesBeforeSeeThrough - 1, "Draw")]
    [InlineData(false, 2f, KeptPlanner.FramesBeforeSeeThrough, "Make")]
    // One made in a frame (a speech balloon) is made at once.
    [InlineData(false, KeptPlanner.MostMadeAFrame, StillRuns.FramesBeforeKeeping, "Make")]
    public void A_large_see_through_run_is_drawn_as_it_is_until_it_has_stood_a_while(bool isBase, float screens, int frames, string choice)
    {
        var p = new Planned();
        var looks = new[] { StillRuns.Look.Of(Sprite(640, 360, 1280, 720)) };
        var run = new StillRuns.Run(0, 1, 500, isBase, frames, screens * Screen.BaseWidth * Screen.BaseHeight);
        Assert.Equal([Enum.Parse<Choice>(choice)], Choices(p.Runs(1, [run], _ => looks)));
    }

    /// <summary>Runs of one command each, with keys of their own, standing long enough to be kept; eight of them may be made in one frame.</summary>
    private static (StillRuns.Run[] Runs, StillRuns.Look[] Looks) Singles(int n, float area = 20_000)
    {
        var looks = Enumerable.Range(0, n).Select(i => StillRuns.Look.Of(Sprite(100 + i, 100, 200, 200))).ToArray();
        var runs = Enumerable.Range(0, n).Select(i => new StillRuns.Run(i, 1, 100 + i, false, KeptPlanner.FramesBeforeSeeThrough, area)).ToArray();
        return (runs, looks);
    }

    [Fact]
    public void Beyond_eight_pictures_the_one_used_longest_ago_goes_and_none_laid_in_this_frame()
    {
        var p = new Planned();
        var (runs, looks) = Singles(10);
        ReadOnlySpan<StillRuns.Look> LooksOf(StillRuns.Run r) => looks.AsSpan(r.Start, 1);
        var first = p.Runs(10, runs[..8], LooksOf);
        Assert.All(first, s => Assert.Equal(new KeptPlanner.Step(Choice.Make), s.Step));
        Assert.Equal(KeptPlanner.MostPictures, p.Plan.Kept);
        // Four laid in again and a new one: of the four not laid in, the first kept goes.
        var second = p.Runs(10, [.. runs[..4], runs[8]], LooksOf);
        Assert.Equal([Choice.Reuse, Choice.Reuse, Choice.Reuse, Choice.Reuse, Choice.Make], Choices(second));
        Assert.Equal(104, second[^1].Step.Evict);
        // Eight laid in this frame: a ninth is drawn as it is, and none goes.
        var third = p.Runs(10, [.. runs[..4], runs[8], runs[5], runs[6], runs[7], runs[9]], LooksOf);
        Assert.Equal([.. Enumerable.Repeat(Choice.Reuse, 8), Choice.Draw], Choices(third));
        Assert.Null(third[^1].Step.Evict);
        Assert.Equal(8, p.Plan.Laid);
        Assert.Equal(KeptPlanner.MostPictures, p.Plan.Kept);
    }

    [Fact]
    public void The_pictures_made_in_one_frame_draw_at_most_a_quarter_of_the_screen_and_the_rest_are_made_in_the_frames_after()
    {
        // Runs of a tenth of the screen each: the first, and one more, in each frame.
        var p = new Planned();
        var (runs, looks) = Singles(5, 0.1f * Screen.BaseWidth * Screen.BaseHeight);
        ReadOnlySpan<StillRuns.Look> LooksOf(StillRuns.Run r) => looks.AsSpan(r.Start, 1);
        Assert.Equal([Choice.Make, Choice.Make, Choice.Draw, Choice.Draw, Choice.Draw], Choices(p.Runs(5, runs, LooksOf)));
        Assert.Equal([Choice.Reuse, Choice.Reuse, Choice.Make, Choice.Make, Choice.Draw], Choices(p.Runs(5, runs, LooksOf)));
        Assert.Equal([Choice.Reuse, Choice.Reuse, Choice.Reuse, Choice.Reuse, Choice.Make], Choices(p.Runs(5, runs, LooksOf)));
        // One larger than the quarter is made all the same, when it is the first.
        p = new Planned();
        (runs, looks) = Singles(2, 0.3f * Screen.BaseWidth * Screen.BaseHeight);
        Assert.Equal([Choice.Make, Choice.Draw], Choices(p.Runs(2, runs, LooksOf)));
    }

    [Fact]
    public void A_picture_begun_is_made_further_in_the_frames_after_and_laid_in_only_once_it_is_made()
    {
        var p = new Planned();
        var (runs, looks) = Singles(2);
        ReadOnlySpan<StillRuns.Look> LooksOf(StillRuns.Run r) => looks.AsSpan(r.Start, 1);
        // The first run's picture takes three frames to make, band by band.
        var bands = 0;
        p.Making = r => r.Key == 100 && ++bands < 3 ? Outcome.Begun : Outcome.Kept;
        var frames = Enumerable.Range(0, 4).Select(_ => (Steps: p.Runs(2, runs, LooksOf), Laid: p.Plan.At(0).Any)).ToList();
        Assert.Equal([[Choice.Make, Choice.Make], [Choice.Make, Choice.Reuse], [Choice.Make, Choice.Reuse], [Choice.Reuse, Choice.Reuse]],
            frames.Select(f => Choices(f.Steps)));
        // Going on with a picture begun never lets it go first; it is drawn as it is until it is made.
        Assert.All(frames.SelectMany(f => f.Steps), s => Assert.False(s.Step.Drop));
        Assert.Equal([false, false, true, true], frames.Select(f => f.Laid));

        // A picture begun for commands that changed under the same key is begun anew; one found not worth it
        // on the way is drawn as it is from then on.
        p = new Planned();
        p.Making = _ => Outcome.Begun;
        p.Runs(2, [runs[0]], _ => looks.AsSpan(0, 1));
        Assert.Equal(new KeptPlanner.Step(Choice.Make, Drop: true), p.Runs(2, [runs[0]], _ => looks.AsSpan(1, 1))[0].Step);
        p.Making = _ => Outcome.NotWorth;
        Assert.Equal([Choice.Make], Choices(p.Runs(2, [runs[0]], _ => looks.AsSpan(1, 1))));
        Assert.Equal([Choice.Draw], Choices(p.Runs(2, [runs[0]], _ => looks.AsSpan(1, 1))));
        Assert.Equal(0, p.Plan.Kept);
    }

    [Fact]
    public void A_picture_kept_under_the_key_for_other_commands_goes_before_the_run_is_made()
    {
        var p = new Planned();
        var (runs, looks) = Singles(2);
        p.Runs(2, [runs[0]], r => looks.AsSpan(0, 1));
        // The same key for another command (two hashes alike), or for the base run: not laid in, made anew.
        Assert.Equal(new KeptPlanner.Step(Choice.Make, Drop: true), p.Runs(2, [runs[0]], r => looks.AsSpan(1, 1))[0].Step);
        Assert.Equal(new KeptPlanner.Step(Choice.Make, Drop: true), p.Runs(2, [runs[0] with { Base = true }], r => looks.AsSpan(1, 1))[0].Step);
        Assert.Equal(1, p.Plan.Kept);
    }

    /// <summary>A panel of <paramref name="panel"/> commands kept on its own, and looks for it and a few commands more after it.</summary>
    private static (Planned P, StillRuns.Run Panel, StillRuns.Look[] Looks) KeptPanel(int panel, int more)
    {
        var p = new Planned();
        var looks = Enumerable.Range(0, panel + more).Select(i => StillRuns.Look.Of(Sprite(300 + i, 300, 100, 100))).ToArray();
        var run = new StillRuns.Run(0, panel, 300, false, StillRuns.FramesBeforeKeeping, 100_000);
        Assert.Equal([Choice.Make], Choices(p.Runs(panel + more, [run], _ => looks.AsSpan(0, panel))));
        return (p, run, looks);
    }

    [Theory]
    // The panel and a small figure after it that has just stopped: the panel's picture is laid in, the figure drawn.
    [InlineData(StillRuns.FramesBeforeKeeping, 20_000f, "Reuse")]
    // Stood half a second: the whole run gets its own picture.
    [InlineData(KeptPlanner.FramesBeforeGrown, 20_000f, "Make")]
    // What follows the panel draws a thirty-second of the screen or more: not cheap to draw, so made at once.
    [InlineData(StillRuns.FramesBeforeKeeping, 28_800f, "Make")]
    public void A_run_that_is_a_kept_picture_and_a_little_more_lays_that_picture_in_until_it_has_stood_a_while(int frames, float more, string choice)
    {
        var (p, panel, looks) = KeptPanel(2, 1);
        var grown = new StillRuns.Run(0, 3, 301, false, frames, panel.Area + more);
        var steps = p.Runs(3, [grown], _ => looks);
        Assert.Equal([Enum.Parse<Choice>(choice)], Choices(steps));
        if (steps[0].Step.Choice == Choice.Reuse)
        {
            // Only the panel's two commands come from its picture.
            Assert.Equal((2, 300, true), p.Plan.At(0));
            Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(p.Plan.Holds));
            Assert.Equal(1, p.Plan.Kept);
        }
        else Assert.Equal((3, 301, true), p.Plan.At(0));
    }

    [Fact]
    public void A_run_is_laid_in_from_the_longest_kept_picture_it_begins_with_and_only_from_one_of_its_own_kind_not_laid_in_yet()
    {
        // The panel and one more command, stood long enough for its own picture.
        var (p, panel, looks) = KeptPanel(1, 2);
        var longer = new StillRuns.Run(0, 2, 302, false, KeptPlanner.FramesBeforeGrown, panel.Area + 1_000);
        Assert.Equal([Choice.Make], Choices(p.Runs(3, [longer], _ => looks.AsSpan(0, 2))));
        var grown = new StillRuns.Run(0, 3, 303, false, StillRuns.FramesBeforeKeeping, panel.Area + 2_000);
        Assert.Equal([Choice.Reuse], Choices(p.Runs(3, [grown], _ => looks)));
        Assert.Equal((2, 302, true), p.Plan.At(0));
        // Other commands first, or a base run: not laid in from the panel.
        var (other, _, _) = KeptPanel(2, 1);
        var swapped = looks.Reverse().ToArray();
        Assert.Equal([Choice.Make], Choices(other.Runs(3, [grown], _ => swapped)));
        (other, _, _) = KeptPanel(2, 1);
        Assert.Equal([Choice.Make], Choices(other.Runs(3, [grown with { Base = true }], _ => looks)));
        // The panel laid in for its own run this frame is not laid in for a second one.
        (other, panel, looks) = KeptPanel(2, 1);
        var after = new StillRuns.Run(5, 3, 304, false, StillRuns.FramesBeforeKeeping, panel.Area + 1_000);
        Assert.Equal([Choice.Reuse, Choice.Make], Choices(other.Runs(8, [panel, after], r => r.Start == 0 ? looks.AsSpan(0, 2) : looks)));
        Assert.Equal((3, 304, true), other.Plan.At(5));
    }

    [Fact]
    public void Making_pictures_again_and_again_allocates_nothing_once_pictures_have_been_let_go()
    {
        // Ten runs of forty commands, more than are kept, made in turn: each making lets an older picture go.
        var p = new Planned();
        var looks = Enumerable.Range(0, 400).Select(i => StillRuns.Look.Of(Sprite(i, 100, 200, 200))).ToArray();
        var runs = Enumerable.Range(0, 10).Select(i => new StillRuns.Run(0, 40, 400 + i, false, StillRuns.FramesBeforeKeeping, 40_000)).ToArray();
        void Round()
        {
            foreach (var run in runs)
            {
                p.Plan.Begin(Window, 40);
                var own = looks.AsSpan((run.Key - 400) * 40, 40);
                if (p.Plan.Next(run, own).Choice == Choice.Make) p.Plan.Made(run, own, Outcome.Kept);
            }
        }
        Round();
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Round();
        // A copy of the looks for each picture would be a hundred arrays of forty.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1024);
        Assert.Equal(KeptPlanner.MostPictures, p.Plan.Kept);
    }

    [Theory]
    // Not worth a picture: drawn as it is until the window changes, then tried again.
    [InlineData("NotWorth", "Draw")]
    // No picture to be had: tried again the next frame.
    [InlineData("Failed", "Make")]
    public void A_picture_not_made_is_tried_again_as_its_outcome_says_and_a_resized_window_lets_every_picture_go(string made, string then)
    {
        var (outcome, next) = (Enum.Parse<Outcome>(made), Enum.Parse<Choice>(then));
        var p = new Planned();
        var (runs, looks) = Singles(2);
        ReadOnlySpan<StillRuns.Look> LooksOf(StillRuns.Run r) => looks.AsSpan(r.Start, 1);
        p.Making = r => r.Key == 101 ? outcome : Outcome.Kept;
        Assert.Equal([Choice.Make, Choice.Make], Choices(p.Runs(2, runs, LooksOf)));
        Assert.True(p.Forgot);
        Assert.Equal([Choice.Reuse, next], Choices(p.Runs(2, runs, LooksOf)));
        Assert.False(p.Forgot);
        Assert.Equal(1, p.Plan.Laid);
        // Another window size: every picture goes, and each run is made again.
        p.Making = _ => Outcome.Kept;
        var resized = Window with { Width = 1000, Height = 700, Viewport = new RectF(0, 69, 1000, 562) };
        Assert.Equal([Choice.Make, Choice.Make], Choices(p.Runs(2, runs, LooksOf, resized)));
        Assert.True(p.Forgot);
        Assert.Equal(2, p.Plan.Kept);
    }

    [Fact]
    public void A_kept_panel_hides_what_moves_under_it_but_what_a_moving_panel_covers_in_a_kept_picture_stays_in_it()
    {
        // The backdrops, a piece that moves, and a still panel over it: the panel is kept on its own and
        // still hides the piece, and the kept backdrop is copied around it.
        var p = new Planned();
        var scene = Scene();
        var piece = Sprite(640, 360, 20, 20);
        scene.Insert(2, piece);
        for (var f = 0; f < StillRuns.StandingFrames + 2; f++)
        {
            piece.Position += new Vector2(0.5f, 0);
            p.Frame(scene);
        }
        Assert.Equal((2, 2), (p.Plan.BaseCount, p.Plan.Laid));
        Assert.True(p.Plan.Holds(3));
        var fold = new Fold();
        fold.Find(scene, p.Plan.BaseCount, 1f, Vector2.Zero, p.Plan.Holds);
        Assert.True(fold.LeftOut(2));
        Assert.Equal(3, fold.Hole?.At);

        // A still piece kept on its own under a panel that moves: the fold leaves nothing of the kept
        // picture out, though it still hides a moving dot beside the piece.
        p = new Planned();
        scene = Scene();
        var panel = scene[2];
        var dot = Sprite(600, 360, 20, 20);
        scene.InsertRange(2, [dot, Sprite(640, 360, 200, 200)]);
        for (var f = 0; f < StillRuns.StandingFrames + 2; f++)
        {
            panel.Position += new Vector2(0.5f, 0);
            dot.Position += new Vector2(0.5f, 0);
            p.Frame(scene);
        }
        Assert.Equal((2, 2), (p.Plan.BaseCount, p.Plan.Laid));
        Assert.True(p.Plan.Holds(3));
        fold.Find(scene, p.Plan.BaseCount, 1f, Vector2.Zero, p.Plan.Holds);
        Assert.True(fold.LeftOut(2));
        Assert.False(fold.LeftOut(3));
    }

    // Two backdrops and, over them, two small creatures far apart.
    private static List<DrawCommand> Floor() => [Sprite(640, 360, 1280, 720), Sprite(640, 360, 1280, 720), Sprite(200, 600, 40, 40), Sprite(1000, 600, 40, 40)];

    /// <summary>The window pixels each part mended covers, and the commands drawn again there.</summary>
    private static (int X, int Y, int W, int H, int[] Draws)[] Parts(KeptPlanner plan) =>
        plan.Mends.Select(m => (m.X, m.Y, m.W, m.H, Enumerable.Range(m.FirstDraw, m.Draws).Select(k => plan.MendDraws[k]).ToArray())).ToArray();

    [Fact]
    public void A_base_picture_is_mended_where_a_creature_set_off_and_grown_by_what_comes_to_rest_after_it()
    {
        var p = new Planned();
        var floor = Floor();
        for (var f = 0; f < StillRuns.StandingFrames + 1; f++) p.Mended(floor);
        Assert.Equal(4, p.Plan.BaseCount);
        // The first creature moves away, in a frame that holds nothing: the base run is the backdrops alone
        // (drawn as they are in the frame it is new), then mended from the picture of all four where the two creatures were, the two
        // backdrops drawn again there. Nothing is drawn anew.
        floor[2].Position += new Vector2(0, -100);
        Assert.Equal([Choice.Draw], p.Frame(floor).Select(s => s.Step.Choice));
        Assert.Equal([Choice.Mend], p.Mended(floor).Select(s => s.Step.Choice));
        Assert.Null(p.Holding);
        Assert.Equal(2, p.Plan.MendAppend);
        Assert.Equal([(179, 579, 42, 42, new[] { 0, 1 }), (979, 579, 42, 42, new[] { 0, 1 })], Parts(p.Plan));
        Assert.Equal((2, 1), (p.Plan.BaseCount, p.Plan.Kept));
        // The creature stands again where it went: the base picture goes on standing for the backdrops until
        // the still run from the start, now all four, has stood too; the two after them are then drawn over
        // it as they are, nothing cleared.
        for (var f = 0; f < StillRuns.StandingFrames - 2; f++)
        {
            p.Mended(floor);
            Assert.Equal((Choice.Reuse, 2), (p.Holding?.Choice, p.Plan.BaseCount));
        }
        p.Mended(floor);
        Assert.Equal(Choice.Mend, p.Holding?.Choice);
        Assert.Empty(p.Plan.Mends);
        Assert.Equal((2, 4, 4), (p.Plan.MendAppend, p.Plan.HeldCount, p.Plan.BaseCount));
        p.Mended(floor);
        Assert.Equal((Choice.Reuse, 4, 1), (p.Holding?.Choice, p.Plan.BaseCount, p.Plan.Kept));
    }

    [Theory]
    // A creature as large as half the screen: mending its place costs about what the whole does.
    [InlineData(900f, 500f, "Make")]
    // One whose place cannot be told (a text line never measured): drawn anew.
    [InlineData(0f, 0f, "Make")]
    [InlineData(40f, 40f, "Mend")]
    public void A_base_picture_is_drawn_anew_when_what_changed_is_large_or_cannot_be_bounded(float w, float h, string choice)
    {
        var p = new Planned();
        var floor = Floor();
        floor[2] = w > 0 ? Sprite(500, 400, w, h) : new DrawCommand { Kind = DrawKind.Text, Text = "a", Position = new Vector2(500, 400), FontPx = 20 };
        for (var f = 0; f < StillRuns.StandingFrames + 1; f++) p.Mended(floor);
        Assert.Equal(4, p.Plan.BaseCount);
        // Taken away: the base is the backdrops alone, from the next frame on (the held base cannot be told either).
        floor.RemoveAt(2);
        p.Mended(floor);
        Assert.Equal([Enum.Parse<Choice>(choice)], p.Mended(floor).Select(s => s.Step.Choice));
    }

    [Fact]
    public void A_base_picture_goes_on_standing_for_a_creature_that_walks_which_the_frame_draws_over_it_until_it_walks_under_something()
    {
        var p = new Planned();
        // The floor, and a pot drawn after the creatures, a little to the right of the first.
        var floor = Floor();
        floor.Add(Sprite(300, 600, 60, 60));
        for (var f = 0; f < StillRuns.StandingFrames + 1; f++) p.Mended(floor);
        Assert.Equal(5, p.Plan.BaseCount);
        var key = p.Plan.BaseKey;
        // The same commands stood still give the key the held picture is kept under.
        Assert.Equal(key, StillRuns.KeyOf(p.Still.Looks[..5], true));
        var creature = floor[2];
        // It sets off: nothing of the picture after it lies where it walks, so it is lifted out (its place
        // cleared and drawn again without it) and the frame draws it over the picture; the runs within
        // the picture are neither drawn into pictures nor laid in.
        creature.Position += new Vector2(10, 0);
        var steps = p.Mended(floor);
        Assert.Equal(Choice.Mend, p.Holding?.Choice);
        Assert.Equal([(179, 579, 42, 42, new[] { 0, 1 })], Parts(p.Plan));
        Assert.Equal([2], p.Plan.Lifted);
        Assert.All(steps, s => Assert.Equal(Choice.Draw, s.Step.Choice));
        Assert.Equal((5, 1, 1), (p.Plan.BaseCount, p.Plan.Laid, p.Plan.Kept));
        Assert.Equal([true, true, false, true, true], Enumerable.Range(0, 5).Select(p.Plan.Holds));
        // Walking on: nothing to draw into the picture.
        for (var f = 0; f < 3; f++)
        {
            creature.Position += new Vector2(10, 0);
            p.Mended(floor);
            Assert.Equal((Choice.Reuse, 5), (p.Holding?.Choice, p.Plan.BaseCount));
            Assert.Equal([2], p.Plan.Lifted);
        }
        // Under the pot's edge: put back into the picture where it is, drawn there with what reaches it.
        creature.Position += new Vector2(10, 0);
        p.Mended(floor);
        Assert.Equal(Choice.Mend, p.Holding?.Choice);
        Assert.Equal([(229, 579, 42, 42, new[] { 0, 1, 2, 4 })], Parts(p.Plan));
        Assert.Empty(p.Plan.Lifted);
        // Walking on under it: mended where it was and is.
        creature.Position += new Vector2(10, 0);
        p.Mended(floor);
        Assert.Equal([(229, 579, 52, 42, new[] { 0, 1, 2, 4 })], Parts(p.Plan));
        Assert.Equal((5, 5), (p.Plan.MendAppend, p.Plan.HeldCount));
        // Nothing changed: laid in as it is.
        p.Mended(floor);
        Assert.Equal(Choice.Reuse, p.Holding?.Choice);
        Assert.Equal(5, p.Plan.BaseCount);
        // Too much changed at once: not held, and the runs are planned as they come.
        floor[0] = Sprite(600, 360, 1280, 720);
        p.Mended(floor);
        Assert.Null(p.Holding);
        Assert.Equal(0, p.Plan.BaseCount);
    }
}
