/*
 * Drives the settings scene by tapping its named buttons, then checks the result in three places:
 * the settings file, the knob on its track and the volume of the audio sources. The file holds
 * music volume, sound volume, text speed and the auto switch, one per line in that order. It is
 * read after the return bar has led to the next scene, since leaving is what writes it.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The settings scene: each button steps its setting with a wrap, moves its knob, and the file is written on leaving.</summary>
public class ConfigSceneTests
{
    /// <summary>
    /// With no file the settings start at 10, 10, 1 and False, so a volume step up wraps from 10 to
    /// 0 while a step down gives 9.
    /// </summary>
    [Theory]
    [InlineData("SEVolumeUp", "10\n0\n1\nFalse\n")]
    [InlineData("SEVolumeDown", "10\n9\n1\nFalse\n")]
    [InlineData("BGMVolumeUp", "0\n10\n1\nFalse\n")]
    [InlineData("BGMVolumeDown", "9\n10\n1\nFalse\n")]
    [InlineData("TextSpeedUp", "10\n10\n2\nFalse\n")]
    [InlineData("TextSpeedDown", "10\n10\n0\nFalse\n")]
    [InlineData("SwitchAuto", "10\n10\n1\nTrue\n")]
    public void A_button_steps_its_setting_and_leaving_writes_the_settings_file(string button, string file)
    {
        using var d = FrontendHarness.Start("Config").UntilInput();
        d.TapObject(d.Named("Button " + button)).Frames(2);
        d.TapObject(d.Named("Return Bar"));
        Assert.True(d.RunUntilScene("Start"));
        Assert.Equal(file, d.Host.Data.ReadText(ConfigManager.FileName));
    }

    /// <summary>
    /// Taps start from sound 10, speed 2 and auto True. Three speed taps go 2, 0, 1, 2, and eleven
    /// sound steps down pass through 0 back to 10. For the switch, stop 0 is True and stop 1 is
    /// False.
    /// </summary>
    [Theory]
    [InlineData("TextSpeedUp", 1, 0)]
    [InlineData("TextSpeedUp", 3, 2)]
    [InlineData("SEVolumeUp", 1, 0)]
    [InlineData("SEVolumeDown", 11, 10)]
    [InlineData("SwitchAuto", 1, 1)]
    [InlineData("SwitchAuto", 2, 0)]
    public void Stepping_past_an_end_wraps_round_and_the_knob_follows(string button, int taps, int stop)
    {
        var files = new Dictionary<string, string> { [ConfigManager.FileName] = "10\n10\n2\nTrue\n" };
        using var d = FrontendHarness.Start("Config", files).UntilInput();
        for (var i = 0; i < taps; i++) d.TapObject(d.Named("Button " + button)).Frames(1);
        var knob = button switch
        {
            "TextSpeedUp" => "MenuSpeed_cf",
            "SwitchAuto" => "MenuAuto_cf",
            _ => "MenuSE_cf",
        };
        var bar = d.Scene.FindWithTag(knob)!;
        var stops = bar.GetComponent<ConfigMenuBar>()!;
        // Gives the knob time to slide, because its position is compared with its destination
        // below.
        d.Seconds(2f);
        var track = bar.Parent!.Position.X;
        var count = knob == "MenuSE_cf" ? 11 : knob == "MenuSpeed_cf" ? 3 : 2;
        // The stops are spread evenly over 4000 units centred on the parent: stop 0 lies at -2000,
        // and stop 2 of 3 at -2000 + 4000 * 2 / 2 = +2000.
        Assert.Equal(track - 2000f + 4000f * stop / (count - 1), stops.DestPos, 1);
        Assert.Equal(stops.DestPos, bar.Position.X, 0);
    }

    [Fact]
    public void A_sound_step_reaches_the_buttons_and_the_exit_dialogue_at_once()
    {
        using var d = FrontendHarness.Start("Config").UntilInput();
        var exitVolume = d.Scene.FindWithTag("ExitButton")!.GetComponent<AudioSource>()!;
        var buttonVolume = d.Named("Button SEVolumeUp").GetComponent<AudioSource>()!;
        var before = (exit: exitVolume.Volume, button: buttonVolume.Volume);
        for (var i = 0; i < 5; i++) d.TapObject(d.Named("Button SEVolumeDown")).Frames(1);
        // Five steps down from 10 leave 5, half the volume; comparing ratios lets the two sources
        // have different base volumes.
        Assert.Equal(before.exit * 0.5f, exitVolume.Volume, 3);
        Assert.Equal(before.button * 0.5f, buttonVolume.Volume, 3);
    }

    [Fact]
    public void Opened_with_a_game_in_progress_the_scene_returns_to_the_greenhouse()
    {
        // An empty working save is enough: its presence, not its content, marks a game in
        // progress.
        using var d = FrontendHarness.Start("Config", new Dictionary<string, string> { [SaveFileNames.Working] = "" }).Frames(2);
        Assert.Equal("Greenhouse", d.Controller<GameController_config>().NextSceneName);
    }
}
