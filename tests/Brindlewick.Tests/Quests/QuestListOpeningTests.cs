/*
 * Times the opening of the quest list: 0.35 seconds after the tap, the panel must be within three
 * pixels of its resting place with its top edge on screen, and a tap on an icon must lock it.
 * World distances are divided by the menu camera's units per pixel, which keeps the tolerance in
 * pixels.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Quests;

/// <summary>Opening the quest list: the panel drops into place at once, and a quick tap finds the icon it aims at.</summary>
public class QuestListOpeningTests
{
    [Fact]
    public void A_third_of_a_second_after_opening_the_list_stands_on_the_screen_and_a_tap_locks_the_icon()
    {
        using var d = GreenhouseRun.Start(GreenhouseRun.Driver());
        var gh = d.Controller();
        gh.QuestHappenedFlags[(int)questID.QID_CAT1] = true;
        gh.QuestHappenedFlags[(int)questID.QID_DOLL1] = true;
        d.TapObject(d.Tagged("QuestListBar_gh")).Seconds(0.35f);

        var list = d.Tagged("QuestListBG_gh");
        var rest = QuestScenePanels.ListPosition;
        var offPx = (new System.Numerics.Vector2(list.Transform.Position.X, list.Transform.Position.Y) - rest).Length() / d.MenuCamera().UnitsPerPixel;
        Assert.True(offPx < 3f, $"the list is still {offPx} px from its place");
        // Screen Y grows upwards from the bottom, so the top edge is the centre plus half the
        // height and may not exceed the base height.
        var top = d.MenuCamera().WorldToScreen(list.Transform.Position + new System.Numerics.Vector3(0, QuestScenePanels.ListSize.Y / 2, 0)).Y;
        Assert.True(top <= Screen.BaseHeight, $"the list's top edge is off the screen (at {top} px from the bottom)");

        var icon = gh.QuestListIcons[0];
        d.Tap(d.MenuCamera().WorldToScreen(icon.Transform.Position)).Frames(2);
        Assert.True(icon.GetComponent<QuestIcon>()!.isLocked, "the tap locked the icon");
    }
}
