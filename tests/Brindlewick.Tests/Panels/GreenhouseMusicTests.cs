using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>The greenhouse's own tune: it plays from the first frame, and the achievement board fades it out and back in.</summary>
public class GreenhouseMusicTests
{
    [Fact]
    public void The_greenhouse_plays_its_own_tune_which_the_achievement_board_fades_out_and_back_in()
    {
        // Every quest of the board cleared and its completion not yet shown: opening it runs the display.
        var lines = PanelRun.QuietLines();
        int events = lines.IndexOf("605") + 1;
        foreach (var e in new[] { eventID.EID_ACHIEVE_COMPLETE, eventID.EID_ACHIEVE_COMPLETE_DISP })
            lines[events + (int)e] = "False";
        using var d = PanelRun.Start(lines);
        var gh = d.Controller();
        var source = d.Tagged("AudioBGM").GetComponent<AudioSource>()!;
        Assert.NotNull(d.Tagged("AudioBGM").GetComponent<audioPlayBGM>());
        Assert.Equal("music/" + GreenhouseScene.Tune, source.Clip!.Name);
        Assert.NotEqual(FrontendCreditScenes.TitleTune, GreenhouseScene.Tune);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.6f, source.Volume, 3);

        d.TapObject(d.Tagged("AchievementBar_gh"));
        d.Seconds(1.5f);
        Assert.Equal(0f, source.Volume);
        Assert.True(d.RunUntil(() => gh.EventFlags[(int)eventID.EID_ACHIEVE_COMPLETE_DISP], 1200));
        d.TapObject(d.Tagged("AchievementBar_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        d.Seconds(1.5f);
        Assert.Equal(0.6f, source.Volume, 3);
        // Faded, not stopped: the one loop started with the scene is the one heard again.
        Assert.Equal(["music/" + GreenhouseScene.Tune], d.Platform.Sounds.Looped);
    }
}
