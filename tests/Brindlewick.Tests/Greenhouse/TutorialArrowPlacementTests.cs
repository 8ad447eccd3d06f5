/*
 * Works out where the tutorial arrows are drawn and compares that, in screen pixels, with the
 * sprites they point at. xUnit makes a new instance for each test, so each has its own started
 * greenhouse, which Dispose closes. Tip and Sweep measure from the Home of ArrowBob, so the moment
 * within the bob does not matter. WorldToScreen counts y from the bottom and the rectangles count
 * it from the top, so both helpers subtract y from Screen.BaseHeight.
 */
using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Layout;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>Each tutorial arrow stands whole on the screen, with its tip on the thing it names.</summary>
public sealed class TutorialArrowPlacementTests : IDisposable
{
    private static readonly RectF Screen1280 = new(0, 0, 1280, 720);
    private readonly HeadlessDriver _d = GreenhouseRun.Start(GreenhouseRun.Driver());

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Objects on the menu layer are measured through the menu camera; the other camera would put
    /// them at the wrong pixels.
    /// </summary>
    private Camera CameraOf(GameObject go) => go.Layer == GameObject.MenuLayer ? _d.MenuCamera() : _d.MainCamera;

    private GameObject Arrow(tutorialID id) => _d.Controller().TutorialArrows[(int)id]!;

    /// <summary>The arrow's tip at rest, in screen pixels from the top left.</summary>
    private Vector2 Tip(GameObject arrow)
    {
        // Home is the resting place, while the transform's own position may be anywhere along the
        // bob.
        var home = arrow.GetComponent<ArrowBob>()!.Home;
        var reach = TutorialArrows.Direction(arrow.Transform.LocalRotation) * TutorialArrows.TipReach;
        var p = CameraOf(arrow).WorldToScreen(home + new Vector3(reach, 0));
        return new Vector2(p.X, Screen.BaseHeight - p.Y);
    }

    /// <summary>All the screen the arrow covers as it bobs back and forth.</summary>
    private RectF Sweep(GameObject arrow)
    {
        var bob = arrow.GetComponent<ArrowBob>()!;
        var cam = CameraOf(arrow);
        var dir = TutorialArrows.Direction(arrow.Transform.LocalRotation);
        // The bob carries the arrow one amplitude each way, hence twice: a length of 2 with an
        // amplitude of 0.1 covers 2.2.
        var along = TutorialArrows.Size.Y + 2 * bob.amplitude;
        // Size describes the arrow upright, so one pointing left or right has its sides exchanged.
        // The box fits arrows turned by quarter turns.
        var size = MathF.Abs(dir.X) > 0.5f ? new Vector2(along, TutorialArrows.Size.X) : new Vector2(TutorialArrows.Size.X, along);
        var c = cam.WorldToScreen(bob.Home);
        var px = size / cam.UnitsPerPixel;
        return new RectF(c.X - px.X / 2, Screen.BaseHeight - c.Y - px.Y / 2, px.X, px.Y);
    }

    /// <summary>
    /// A point on the edge counts as inside.
    /// </summary>
    private static bool Contains(RectF r, Vector2 p) => p.X >= r.X && p.X <= r.Right && p.Y >= r.Y && p.Y <= r.Bottom;

    private RectF BoundsOf(GameObject go) => RealFonts.Bounds(go.GetComponentInChildren<SpriteRenderer>()!, CameraOf(go));

    private void AssertWholeOnScreen(tutorialID id)
    {
        var sweep = Sweep(Arrow(id));
        Assert.True(RealFonts.Inside(sweep, Screen1280), $"arrow {id} sweeps {sweep}");
    }

    [Fact]
    public void Every_arrow_stands_whole_on_the_screen_as_it_bobs()
    {
        // The two list arrows follow what they point at; they are looked at with the list open, below.
        var followers = new[] { tutorialID.TID_QUESTLISTICON_ARROW1, tutorialID.TID_QUESTLISTBUTTON_ARROW1 };
        // The ids come from the enumeration, so a new arrow is checked here without being added by
        // hand.
        foreach (var id in Enum.GetValues<tutorialID>().Except(followers)) AssertWholeOnScreen(id);
    }

    [Fact]
    public void The_door_arrow_touches_the_door()
    {
        _d.Controller().QuestHappenedFlags[(int)questID.QID_TUTORIAL1_3] = true;
        _d.Seconds(1.5f);
        // The tip can be in the right place while the arrow is still invisible, so its opacity is
        // checked first, after time to fade in.
        Assert.True(Arrow(tutorialID.TID_DOOR_ARROW1).GetComponent<SpriteRenderer>()!.Colour.A > 0.9f, "the door arrow shows");
        var door = BoundsOf(_d.Controller().Door!);
        var tip = Tip(Arrow(tutorialID.TID_DOOR_ARROW1));
        Assert.True(Contains(door, tip), $"tip {tip} outside the door {door}");
    }

    [Fact]
    public void The_list_arrows_touch_the_tutorial_quest_icon_and_then_the_deliver_button()
    {
        var gh = _d.Controller();
        gh.QuestHappenedFlags[(int)questID.QID_TUTORIAL1_1] = true;
        gh.QuestHappenedFlags[(int)questID.QID_TUTORIAL1_2] = true;
        // The list has to be open and settled before measuring, since its arrows follow the icon
        // and the button.
        _d.TapObject(_d.Tagged("QuestListBar_gh")).Seconds(1.5f);
        // Single also fails if the quest has no icon or more than one.
        var icon = gh.QuestListIcons.Single(o => o.GetComponent<QuestIcon>()!.questID == questID.QID_TUTORIAL1_2);
        var iconBounds = BoundsOf(icon);
        var tip = Tip(Arrow(tutorialID.TID_QUESTLISTICON_ARROW1));
        Assert.True(Contains(iconBounds, tip), $"tip {tip} outside the icon {iconBounds}");
        AssertWholeOnScreen(tutorialID.TID_QUESTLISTICON_ARROW1);

        // Pointing at the icon brings up the deliver button. PointAt takes the WorldToScreen
        // result as it is, without turning y over.
        _d.PointAt(_d.MenuCamera().WorldToScreen(icon.Transform.Position)).Seconds(1.5f);
        var button = _d.Tagged("QuestListButton_gh");
        var buttonBounds = BoundsOf(button);
        // A tip inside a button that is off the screen would prove nothing, so the button's own
        // place is checked first.
        Assert.True(RealFonts.Inside(buttonBounds, Screen1280), $"the deliver button is shown at {buttonBounds}");
        tip = Tip(Arrow(tutorialID.TID_QUESTLISTBUTTON_ARROW1));
        Assert.True(Contains(buttonBounds, tip), $"tip {tip} outside the deliver button {buttonBounds}");
        AssertWholeOnScreen(tutorialID.TID_QUESTLISTBUTTON_ARROW1);
    }
}
