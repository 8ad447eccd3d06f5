/*
 * Checks what the controller does over time rather than in answer to a single tap: sending the
 * tutorial arrows away, holding play while a message box is open, saving each minute, and working
 * out a quest's reward at load. Time passes only as the driver runs frames, so the waits are
 * exact. Recorder and Box take the place of game parts and keep a record of how the controller
 * treats them.
 */
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

public class GreenhouseFrameTests
{
    /// <summary>
    /// It overrides nothing, so the controller can reach these methods only by name; renaming one
    /// would leave Calls without its entry.
    /// </summary>
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        public void Appear() => Calls.Add("Appear");
        public void Disappear() => Calls.Add("Disappear");
    }

    /// <summary>
    /// Stays open until enterDown sets Done, so a test decides how long the messages last. Frames
    /// shows that the box is being run.
    /// </summary>
    private sealed class Box : MessageBox
    {
        public bool Done;
        public int Frames;
        public override bool CanDestroy => Done;
        public override void onFrame(float deltaTime) => Frames++;
        public override void enterDown() => Done = true;
    }

    [Fact]
    public void With_no_tutorial_open_every_arrow_is_told_to_go_once()
    {
        // The scene is built by hand so that the quiet story and the recording arrows are in place
        // before the first frame runs.
        using var d = new HeadlessDriver(scene =>
        {
            GreenhouseScene.Build(scene);
            var gh = scene.FindWithTag("GameController")!.GetComponent<GameController_greenhouse>()!;
            gh.storyQuiet = true;
            gh.tutorial_prehab = Enumerable.Range(0, 24).Select(i => (Template?)new Template("Arrow" + i, "Tutorial_gh", go => go.AddComponent<Recorder>())).ToArray();
        });
        d.Seconds(2f);
        var arrows = d.Controller().TutorialArrows;
        Assert.Equal(24, arrows.Length);
        Assert.All(arrows, a => Assert.Equal(new[] { "Disappear" }, a!.GetComponent<Recorder>()!.Calls));
    }

    [Fact]
    public void A_queued_box_freezes_the_greenhouse_and_its_end_writes_both_saves()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var box = new Box();
        gh.Queue(box);
        d.Frames(2);
        Assert.Equal(gh_mode.GM_MESSAGE, gh.CurrentMode);
        Assert.True(box.Frames > 0);
        Assert.Null(d.File(tempFileName));
        // The press lands on the door, yet it goes to the box: it sets Done, and the end of the
        // queue then writes the files.
        var p = d.ScreenOf(gh.Door!);
        d.PointAt(p).Frames(1).Press(p).Frames(1).Release().Frames(3);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.NotNull(d.File(tempFileName));
        Assert.NotNull(d.File(autoFileName));
    }

    [Fact]
    public void The_automatic_save_is_written_after_each_minute_of_play_but_never_while_messages_run()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        // With the 1.5 seconds of Start this makes 56.5, just short of the minute.
        d.Seconds(55f);
        Assert.Null(d.File(autoFileName));
        // A minute in: written, and not again before the next minute is over.
        Assert.True(d.RunUntil(() => d.Host.Data.Exists(autoFileName), 10 * 60));
        string first = d.File(autoFileName)!;
        // Still under a minute since the last write. Equal text proves that nothing was written,
        // because the first line of the copy carries the play time.
        d.Seconds(58f);
        Assert.Equal(first, d.File(autoFileName));
        // A box is read for more than a minute: its events are marked, its reward not paid yet.
        var box = new Box();
        gh.Queue(box);
        d.Seconds(90f);
        Assert.Equal(first, d.File(autoFileName));
        var p = d.ScreenOf(gh.Door!);
        d.PointAt(p).Frames(1).Press(p).Frames(1).Release().Frames(3);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        Assert.NotEqual(first, d.File(autoFileName));
    }

    [Fact]
    public void The_selling_quest_pays_the_value_of_the_stock_once_offered()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        int tree = lines.IndexOf(SaveFileParser.TreeHeader);
        (lines[tree + 6], lines[tree + 7], lines[tree + 8]) = ("2", "1", "0");
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        Assert.Equal(0, d.Controller().Rewards[(int)questID.QID_ZINZOU_ETERNAL]);
        // The line "507" heads the quest list, which has two lines per quest; the first of a
        // quest's pair marks it as offered.
        int quests = lines.IndexOf("507");
        lines[quests + 1 + 2 * (int)questID.QID_ZINZOU_ETERNAL] = "True";
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        Assert.Equal(2 * 12 + 1 * 24, d.Controller().Rewards[(int)questID.QID_ZINZOU_ETERNAL]);
    }
}
