using Brindlewick.Engine;
using Brindlewick.Tests.Frontend;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController;

namespace Brindlewick.Tests.Framework;

/// <summary>
/// A scene that goes on by itself (a conversation in auto mode, a timed caption) does not leave while the player is
/// asked whether to quit: the answer is for the scene that asked.
/// </summary>
public class QuitQuestionTests
{
    private static void Yes(HeadlessDriver d)
    {
        var yes = d.Scene.FindWithTag("ExitButton_confirm_yes")!;
        var at = d.MainCamera.WorldToScreen(yes.Transform.Position);
        d.PointAt(at).Frames(2).Tap(at).Frames(2);
    }

    [Fact]
    public void A_conversation_in_auto_mode_holds_its_line_under_the_question_and_yes_quits()
    {
        using var d = GreenhouseRun.Driver();
        d.Host.Data.WriteLines(ConfigManager.FileName, ["10", "10", "2", "True"]);
        d.Write(GameController_greenhouse.tempFileName, SaveFiles.Text(SaveFiles.ValidLines(nextConv: "CID_NOCONV")));
        d.Load("Conversation_zurevo1").Seconds(1.5f);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        d.Platform.PressKey("Escape");
        d.Frames(2);
        int line = c.CurrentLine;

        // time for every line to have gone by in auto mode
        d.Seconds(40f);
        Assert.Equal("Conversation_zurevo1", d.Scene.Name);
        Assert.Equal(line, c.CurrentLine);
        Assert.Equal(exitMode.EM_SELECTED_EXIT, c.CurrentExitMode);

        Yes(d);
        d.Seconds(3f);
        Assert.True(d.Host.QuitRequested);
    }

    [Fact]
    public void A_caption_that_ends_under_the_question_leaves_once_the_player_says_no()
    {
        using var d = FrontendHarness.Start("ChapterEnd1").UntilInput();
        var end = d.Controller<GameController_chapterEnd>();
        d.Platform.PressKey("Escape");
        d.Frames(2);
        Assert.Equal(exitMode.EM_SELECTED_EXIT, end.CurrentExitMode);

        d.Seconds(20f);
        Assert.Equal("ChapterEnd1", d.Scene.Name);
        Assert.False(d.Host.QuitRequested);

        d.Platform.PressKey("Escape");
        Assert.True(d.RunUntilScene("Greenhouse", 180));
    }
}
