using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Frontend;

/// <summary>
/// Every way out keeps what was played: the next start's opening credit clears the working save, and the
/// player continues from the automatic save on the load screen.
/// </summary>
public sealed class QuitKeepsPlayTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "bw-quit-" + Guid.NewGuid().ToString("N"));
    private static readonly SceneRegistry Scenes = SceneRegistry.Discover(typeof(SceneFlow).Assembly);

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, true);
    }

    private static string Chapter(int n) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", $"chapter{n}.sv"));

    private static void Quit(HeadlessDriver d, bool byWindow)
    {
        if (byWindow)
        {
            SceneFlow.LeaveProperlyOnClose(d.Host);
            d.Platform.CloseRequested = true;
        }
        else
        {
            // Escape opens the exit dialogue; "Yes" quits.
            d.Platform.PressKey("Escape");
            d.Frames(30);
            var yes = d.Scene.FindWithTag("ExitButton_confirm_yes")!;
            var camera = d.Scene.FindComponents<Camera>().First(c => c.Enabled && c.Sees(yes));
            d.Tap(FrontendHarness.OnScreen(camera.WorldToScreen(yes.Transform.Position)));
        }
        // The window closes at the latest after the host's grace, whether or not the scene has quit.
        d.Host.Run(600);
    }

    /// <summary>The next start, as a player makes it: the credit, then the automatic save's row on the load screen.</summary>
    private HeadlessDriver ContinueFromTheAutomaticSave()
    {
        var d = new HeadlessDriver(Scenes, dataRoot: _root);
        d.Load("OpCredit");
        Assert.True(d.RunUntilScene("Start", 900));
        Assert.False(d.Host.Data.Exists(tempFileName));
        d.Load("Load").UntilInput();
        var button = d.Scene.FindComponents<LoadButton>().Single(b => b.savefileName == autoFileName);
        d.TapObject(button.GameObject);
        Assert.True(d.RunUntilScene(GreenhouseScene.Name));
        d.Frames(30);
        return d;
    }

    public static TheoryData<convID, string, bool> StoryScenes => new()
    {
        // Closing the window while the greenhouse fades out behind the door.
        { convID.CID_ZUREVO2, GreenhouseScene.Name, true },
        { convID.CID_ZUREVO2, "Conversation_zurevo2", true },
        { convID.CID_ZUREVO2, "Conversation_zurevo2", false },
        // The confrontation's first scene: a quit there must not skip the confrontation, the first ending and the tea.
        { convID.CID_BLACK6, "Conversation_dummyDoll", true },
        { convID.CID_BLACK6, "Conversation_dummyDoll", false },
        // Further down the road the door opened, after the true ending: only slots keep a game past its ending.
        { convID.CID_ENDING_TRUE, "SaveEnding", true },
    };

    [Theory]
    [MemberData(nameof(StoryScenes))]
    public void Quitting_in_a_story_scene_keeps_the_greenhouse_play_before_the_door_and_the_next_Continue_plays_the_scene_again(
        convID conv, string scene, bool byWindow)
    {
        const int played = 777;
        float atDoor;
        using (var d = new HeadlessDriver(Scenes, dataRoot: _root))
        {
            d.Write(tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: conv.ToString(), butterfly: false)));
            GreenhouseRun.Start(d);
            var gc = d.Controller();
            // Played in this visit, after the last automatic save.
            gc.AddMoney(played);
            atDoor = (float)d.Host.Time.SinceStart + gc.TotalTime;
            d.TapObject(gc.Door!);
            if (scene != GreenhouseScene.Name)
            {
                Assert.True(d.RunUntil(() => d.Host.Scene?.Name != GreenhouseScene.Name, 600));
                if (d.Host.Scene!.Name != scene) d.Load(scene);
                Assert.True(d.RunUntilScene(scene));
                // Some lines in, or a while on the screen after the ending, as a player would quit.
                d.Seconds(6f);
            }
            Quit(d, byWindow);
            Assert.True(d.Host.QuitRequested);
        }
        var auto = DataFolder.SplitLines(File.ReadAllText(Path.Combine(_root, autoFileName.TrimStart('/'))));
        // The play time is the kept game's: the time at the door.
        Assert.InRange(float.Parse(auto[0], System.Globalization.CultureInfo.InvariantCulture), atDoor, atDoor + 0.5f);

        using var next = ContinueFromTheAutomaticSave();
        var gh = next.Controller();
        Assert.Equal(1200 + played, gh.Money);
        Assert.False(gh.ConvFlags[(int)conv]);
        Assert.Equal(conv, gh.NextConv);
        Assert.Equal(-1f, gh.ClearTime);
        // The door opens the conversation again, from its first line.
        gh.storyQuiet = true;
        next.Seconds(1f);
        next.TapObject(gh.Door!);
        Assert.True(next.RunUntilScene(ConversationSceneNames.Names[(int)conv]));
        next.Frames(1);
        Assert.Equal(0, next.Scene.FindComponent<GameController_conversation>()!.CurrentLine);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_in_the_settings_reached_from_the_greenhouse_continues_with_what_was_played(bool byWindow)
    {
        using (var d = new HeadlessDriver(Scenes, dataRoot: _root))
        {
            d.Write(tempFileName, Chapter(3));
            GreenhouseRun.Start(d);
            var gc = d.Controller();
            // Played since the last automatic save.
            gc.AddMoney(777);
            gc.end("Config");
            Assert.True(d.RunUntilScene("Config"));
            d.Seconds(2f);
            Quit(d, byWindow);
            Assert.True(d.Host.QuitRequested);
        }
        using var next = ContinueFromTheAutomaticSave();
        Assert.Equal(3235 + 777, next.Controller().Money);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ShopButton_gh")]     // the shop open all the while
    [InlineData("QuestListBar_gh")]   // the quest list open all the while
    public void A_game_killed_in_the_greenhouse_continues_with_all_but_at_most_the_last_minute(string? panel)
    {
        using (var d = new HeadlessDriver(Scenes, dataRoot: _root))
        {
            d.Write(tempFileName, Chapter(3));
            GreenhouseRun.Start(d);
            var gc = d.Controller();
            if (panel != null) d.TapObject(d.Tagged(panel)).Seconds(1f);
            gc.AddMoney(100);
            // A minute of play, then a little more that the kill takes with it.
            d.Seconds(60f);
            gc.AddMoney(10);
            d.Seconds(5f);
            // Killed here: the process ends, and nothing more is written.
        }
        using var next = ContinueFromTheAutomaticSave();
        Assert.Equal(3235 + 100, next.Controller().Money);
    }

    [Theory]
    [InlineData("Conversation_plolog", "")]   // a new game quit in its prologue
    [InlineData("Load", null)]                 // the load screen, a slot just copied over the working save
    public void Quitting_before_anything_is_played_leaves_the_automatic_save_alone(string scene, string? working)
    {
        string auto = SaveFileStore.CopyText(Chapter(3), "9761.9");
        using var d = new HeadlessDriver(Scenes, dataRoot: _root);
        d.Write(autoFileName, auto);
        d.Write(SaveFileNames.Slot(1), Chapter(1));
        d.Write(tempFileName, working ?? Chapter(1));
        d.Load(scene);
        d.Seconds(2f);
        Quit(d, byWindow: true);
        Assert.Equal(auto, d.File(autoFileName));
    }

    [Fact]
    public void A_keeping_save_that_fails_outside_the_greenhouse_keeps_the_window_once_and_says_why()
    {
        using var d = new HeadlessDriver(Scenes, dataRoot: _root);
        d.Write(tempFileName, Chapter(3));
        d.Load("Config").UntilInput();
        d.Host.Data.BeforeCommit = _ => throw new IOException("No space left on device");
        SceneFlow.LeaveProperlyOnClose(d.Host);
        d.Platform.CloseRequested = true;
        d.Host.Run(1);
        d.Platform.CloseRequested = false;
        d.Host.Run(240);
        Assert.False(d.Host.QuitRequested);
        Assert.Contains("No space left on device", d.Controller<GameController_config>().QuitNotice);
        Assert.Contains(d.Texts, t => t.Contains("could not be saved"));
        d.Platform.CloseRequested = true;
        d.Host.Run(600);
        d.Host.Data.BeforeCommit = null;
        GameController_greenhouse.isSaveFailed = false;
        Assert.True(d.Host.QuitRequested);
        // The working save is untouched; nothing half-written took the automatic save's place.
        Assert.Equal(Chapter(3), d.File(tempFileName));
        Assert.Null(d.File(autoFileName));
    }
}
