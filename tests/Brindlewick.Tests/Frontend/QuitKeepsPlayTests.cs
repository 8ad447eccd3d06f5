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
        else d.Scene.FindWithTag("GameController")!.SendMessage("Exit");
        // The window closes at the latest after the host's grace, whether or not the scene has quit.
        d.Host.Run(600);
    }

    /// <summary>The next start, as a player makes it: the credit, then the automatic save's row on the load screen.</summary>
    private GameController_greenhouse ContinueFromTheAutomaticSave()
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
        return d.Controller();
    }

    [Theory]
    [InlineData("Conversation_shop_rizard", true)]
    [InlineData("Conversation_shop_rizard", false)]
    [InlineData("Config", true)]
    [InlineData("ChapterEnd1", true)]
    [InlineData("SaveEnding", false)]
    public void Quitting_from_a_scene_after_the_greenhouse_and_starting_again_continues_with_what_was_played(string scene, bool byWindow)
    {
        using (var d = new HeadlessDriver(Scenes, dataRoot: _root))
        {
            d.Write(tempFileName, Chapter(3));
            GreenhouseRun.Start(d);
            var gc = d.Controller();
            // Played since the last automatic save: money earned, and the conversation the door opens.
            gc.AddMoney(777);
            gc.ConvFlags[(int)convID.CID_SHOP_RIZARD] = true;
            gc.end(scene);
            Assert.True(d.RunUntilScene(scene));
            d.Seconds(2f);
            Quit(d, byWindow);
            Assert.True(d.Host.QuitRequested);
        }
        var next = ContinueFromTheAutomaticSave();
        Assert.Equal(3235 + 777, next.Money);
        Assert.True(next.ConvFlags[(int)convID.CID_SHOP_RIZARD]);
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
