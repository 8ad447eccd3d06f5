/*
 * Follows the links between front-end scenes: a test seeds the data folder, starts one scene,
 * waits for its input, acts and checks which scene comes next. The working save matters as much as
 * the tap, since the settings scene returns to the title or to the greenhouse depending on it. The
 * later tests check what the scenes do to that file, and how hovering and quick clicks choose a
 * button.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>Where each front-end scene leads, by the input given and the files of the data folder.</summary>
public class FrontendSceneFlowTests
{
    private const string Temp = SaveFileNames.Working;
    private static readonly string Slot1 = SaveFileNames.Slot(1);
    private static readonly string SlotSave = Brindlewick.Tests.Greenhouse.SaveFiles.Slot(3725.9f, 3);

    /// <summary>
    /// Turns a short name into folder contents, because attribute arguments must be constants; a
    /// name without a case, such as "none", gives an empty folder.
    /// </summary>
    private static Dictionary<string, string> Files(string which) => which switch
    {
        "temp" => new() { [Temp] = "12\n3\nstate\n" },
        "slot1" => new() { [Slot1] = SlotSave },
        _ => new(),
    };

    /// <summary>
    /// The input column is a small command: "tap empty" taps bare scenery, "tap " plus a name taps
    /// that object, "return menu" takes two taps, and "wait" matches no branch, so the scene runs
    /// on by itself.
    /// </summary>
    [Theory]
    [InlineData("OpCredit", "temp", "wait", "Start")]
    [InlineData("OpCredit", "none", "tap empty", "Start")]
    [InlineData("Start", "none", "tap Entry New Game", "Conversation_plolog")]
    [InlineData("Start", "none", "tap Entry Continue", "Load")]
    [InlineData("Start", "none", "tap Entry Settings", "Config")]
    [InlineData("Config", "none", "tap Return Bar", "Start")]
    [InlineData("Config", "temp", "tap Return Bar", "Greenhouse")]
    [InlineData("Load", "slot1", "tap Load Button 0", "Greenhouse")]
    [InlineData("Load", "slot1", "tap Return Bar", "Start")]
    [InlineData("ChapterEnd3", "none", "wait", "Greenhouse")]
    [InlineData("ChapterEnd6", "none", "wait", "SaveEnding")]
    [InlineData("ChapterEnd_fin", "none", "wait", "SaveEnding")]
    [InlineData("SaveEnding", "temp", "return menu", "OpCredit")]
    public void Each_scene_leads_to_its_next_scene(string scene, string files, string input, string next)
    {
        using var d = FrontendHarness.Start(scene, Files(files)).UntilInput();
        // On the title, input being on is not enough: the entries are tapped once the controller
        // has reached its menu mode.
        if (scene == "Start") Assert.True(d.RunUntil(() => d.Controller<GameController_start>().CurrentMode == GameController_start.mode_start.MS_MENUSELECT));
        if (input == "tap empty") d.TapEmpty();
        else if (input.StartsWith("tap ", StringComparison.Ordinal)) d.TapObject(d.Named(input[4..]));
        else if (input == "return menu")
        {
            d.TapObject(d.Scene.FindWithTag("ReturnBar_cf")!);
            // The bar brings up the return button, which needs this time before it is tapped.
            d.Seconds(1.5f);
            d.TapObject(d.Scene.FindWithTag("ReturnButton_se")!);
        }
        Assert.True(d.RunUntilScene(next), $"{scene} reached {d.Host.Scene?.Name} instead of {next}");
    }

    [Fact]
    public void The_credit_clears_the_working_save_and_remembers_when_the_game_started()
    {
        using var d = FrontendHarness.Start("OpCredit", Files("temp"));
        d.Frames(2);
        Assert.False(d.Host.Data.Exists(Temp));
        Assert.True(d.Host.Prefs.HasKey(GameController_opCredit.StartTimeKey));
    }

    [Fact]
    public void A_new_game_leaves_an_empty_working_save_and_loading_copies_the_slot_over_it()
    {
        using (var d = FrontendHarness.Start("Start").UntilInput())
        {
            d.RunUntil(() => d.Controller<GameController_start>().CurrentMode == GameController_start.mode_start.MS_MENUSELECT);
            d.TapObject(d.Named("Entry New Game"));
            // An empty string means the file exists with nothing in it; a missing file would read
            // as null and fail here.
            Assert.Equal("", d.Host.Data.ReadText(Temp));
        }
        using (var d = FrontendHarness.Start("Load", new Dictionary<string, string> { [Slot1] = SlotSave, [Temp] = "old" }).UntilInput())
        {
            // The old working save is there beforehand, so this proves an overwrite and not just a
            // first write.
            d.TapObject(d.Named("Load Button 0"));
            Assert.Equal(SlotSave, d.Host.Data.ReadText(Temp));
        }
    }

    [Fact]
    public void The_staff_roll_plays_out_into_the_closing_caption()
    {
        using var d = FrontendHarness.Start("StaffRoll_true");
        // 4500 frames are 75 s at the harness's 60 frames a second; the default limit of 1200
        // would allow 20 s.
        Assert.True(d.RunUntilScene("ChapterEnd_fin", 60 * 75));
    }

    [Theory]
    [InlineData("Start", "Entry Continue")]
    [InlineData("Load", "Load Button 0")]
    [InlineData("Config", "Button SEVolumeUp")]
    public void A_tap_on_empty_space_does_not_choose_the_button_hovered_before(string scene, string button)
    {
        using var d = FrontendHarness.Start(scene, Files("slot1")).UntilInput();
        if (scene == "Start") d.RunUntil(() => d.Controller<GameController_start>().CurrentMode == GameController_start.mode_start.MS_MENUSELECT);
        var target = d.Named(button);
        // Hovers long enough for the button to notice the pointer, so a choice left over from the
        // hover would show when the next tap lands elsewhere.
        d.PointAtWorld(target.Position).Frames(3);
        d.TapEmpty().Frames(90);
        Assert.Equal(scene, d.Host.Scene!.Name);
        if (scene == "Config") Assert.Equal(10, d.Controller<GameController_config>().Config.SEVolimeInt);
        // Slot 1 holds a good save, so a wrongly pressed load button would have left a working
        // save here.
        Assert.False(d.Host.Data.Exists(Temp));
    }

    [Theory]
    [InlineData(false)] // pressed and held a moment
    [InlineData(true)]  // a quick click whose press and release both fall between two frames
    public void A_click_that_comes_with_the_pointers_first_move_chooses_the_title_entry_under_it(bool quick)
    {
        using var d = FrontendHarness.Start("Start").UntilInput();
        Assert.True(d.RunUntil(() => d.Controller<GameController_start>().CurrentMode == GameController_start.mode_start.MS_MENUSELECT));
        // Takes the pointer away first, so that no entry is hovered when the click arrives.
        d.PointerLeaves().Frames(5);
        var at = d.MainCamera.WorldToScreen(d.Named("Entry Settings").Position);
        // No frame runs between the move and the click, so the scene meets both in the same frame.
        if (quick) { d.PointAt(at); d.Platform.QuickClick(); d.Frames(2); }
        else d.Press(at).Frames(4).Release();
        Assert.True(d.RunUntilScene("Config"), "the title stayed");
    }
}
