/*
 * Measures where greenhouse panels end up once their slides are over. Each test starts a quiet
 * greenhouse, brings a panel in by message, tap or queued notice, waits for it to settle and reads
 * its drawn bounds, layer, depth or visibility. Bounds are in pixels of a 1280 by 720 screen and
 * depend on the camera, so a panel must be measured with the one that draws its layer.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using Brindlewick.Tests.Layout;

namespace Brindlewick.Tests.Panels;

/// <summary>Panels that slide into the greenhouse stand wholly on the screen and clear of each other.</summary>
public class OnScreenPlacementTests
{
    private static readonly RectF Screen1280 = new(0, 0, 1280, 720);

    [Fact]
    public void The_speech_balloon_shown_spans_the_screen_from_past_its_left_edge_to_its_rounded_right_end()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        d.Tagged("Balloon_gh").SendMessage("Appear");
        d.Seconds(2f);
        var bounds = RealFonts.Bounds(d.Tagged("Balloon_gh").GetComponent<SpriteRenderer>()!, d.MainCamera);
        // Its text starts just inside the screen's left edge, where the paper runs on past the edge.
        Assert.True(bounds.X <= -30, $"the balloon at {bounds} ends beside its text");
        Assert.InRange(bounds.Right, 1260f, 1280f);
        // The balloon runs past the left edge on purpose, so its bounds are cut to begin at 0
        // while the right end stays put; what is left must fit the screen at the top, bottom and
        // right.
        Assert.True(RealFonts.Inside(bounds with { X = 0, W = bounds.Right }, Screen1280), $"balloon at {bounds}");
    }

    [Fact]
    public void The_quit_button_slid_in_covers_none_of_the_greenhouse_tabs()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        d.Tagged("ShopButton_gh").SendMessage("On");
        d.TapObject(d.Tagged("ExitBar")).Seconds(2f);
        var quit = d.Tagged("ExitButton");
        // The button may lie on the menu layer or in the main scene, and the wrong camera would
        // give bounds that cannot be compared with the tabs.
        var camera = quit.Layer == GameObject.MenuLayer ? d.MenuCamera() : d.MainCamera;
        var button = RealFonts.Bounds(quit.GetComponent<SpriteRenderer>()!, camera);
        Assert.True(RealFonts.Inside(button, Screen1280), $"quit button at {button}");
        foreach (var tag in new[] { "QuestListBar_gh", "InventoryBar_gh", "AchievementBar_gh", "SaveBar_gh", "ConfigBar_gh", "ShopButton_gh", "ReleaseButton_gh" })
        {
            var tab = d.Tagged(tag);
            var bounds = RealFonts.Bounds(tab.GetComponent<SpriteRenderer>()!, d.MenuCamera());
            Assert.False(Overlap(button, bounds), $"the quit button {button} covers {tag} at {bounds}");
        }
    }

    [Fact]
    public void A_balloon_after_a_quest_box_is_drawn_in_front_of_the_fading_backdrop_with_its_cursor()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        var gh = d.Controller();
        gh.addQuestMessage(GameController_greenhouse.questID.QID_ZINZOU1);
        gh.Queue(new MessageBox_balloon(new[] { "Hello there." }, new TextStyle(), new TextStyle(), new TextStyle()));
        d.Seconds(1.5f);
        // The tap closes the quest box and lets the balloon follow; 0.6 s later both the fading
        // backdrop and the balloon are present, which is the moment their order matters.
        d.Tap(new System.Numerics.Vector2(640, 400)).Seconds(0.6f);
        var backdrop = d.Tagged("QuestBG_gh");
        Assert.True(backdrop.GetComponent<SpriteRenderer>()!.Colour.A > 0.05f, "the backdrop is still fading out");
        foreach (var tag in new[] { "Balloon_gh", "Cursor" })
        {
            var part = d.Tagged(tag);
            // Depth settles the order only within one layer, so the layers must match first; the
            // smaller Z is then in front.
            Assert.Equal(backdrop.Layer, part.Layer);
            Assert.True(part.Transform.Position.Z < backdrop.Transform.Position.Z, $"{tag} lies behind the backdrop");
        }
    }

    /// <summary>
    /// Both rows pass the same event, so the quest alone decides about the panel. A panel that is
    /// hidden or at most half opaque counts as not shown.
    /// </summary>
    [Theory]
    [InlineData(GameController_greenhouse.questID.QID_TUTORIAL1_1, false)]
    [InlineData(GameController_greenhouse.questID.QID_ZINZOU1, true)]
    public void A_clear_notice_shows_its_reward_panel_only_when_there_is_a_reward_in_it(GameController_greenhouse.questID quest, bool panel)
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        d.Controller().addClearMessage(quest, GameController_greenhouse.eventID.EID_ZINZOU1_C);
        d.Seconds(1.5f);
        Assert.True(d.Tagged("QuestClearBar_gh").GetComponent<SpriteRenderer>()!.Visible, "the notice is on screen");
        var exp = d.Tagged("QuestClearExp_gh").GetComponent<SpriteRenderer>()!;
        Assert.Equal(panel, exp.Visible && exp.Colour.A > 0.5f);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at 100
    /// is clear of one starting at 100.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
