/*
 * Runs once at scene start, finds the greenhouse controller by its tag and fills in its templates
 * and text alignments; without a controller it does nothing. The two private builders describe the
 * door and its outline as components with their sizes, colours and sounds. Both are placed from
 * one position, so they stay lined up.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Hands the greenhouse controller the panel parts it makes itself (the door, its outline and the tutorial
/// arrows) and the alignment of the panel labels' styles, before the controller starts.
/// </summary>
public class PanelSceneDresser : Component
{
    public override void onSceneStart()
    {
        var gh = Scene.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>();
        if (gh == null) return;
        // A door template already set gives only its position, read here before the next line
        // replaces it; otherwise the default position is used.
        var door = gh.door_prehab?.Position ?? GreenhouseTemplates.DoorPosition;
        gh.door_prehab = DoorTemplate(door);
        // The outline shares the door's x and y, with a z smaller by 1 to keep the two pictures
        // off the same plane.
        gh.door_wire_prehab = DoorWireTemplate(door + new Vector3(0, 0, -1));
        // Arrows already supplied are kept; templates are made only for an empty array.
        if (gh.tutorial_prehab.Length == 0) gh.tutorial_prehab = TutorialArrows.Templates(gh);
        gh.textStyle_save.Alignment = TextAnchor.MiddleRight;
        gh.textStyle_money.Alignment = TextAnchor.UpperLeft;
        gh.textStyle_shop.Alignment = TextAnchor.UpperLeft;
        // Each stock number stands in the middle of its column, under its column's head.
        gh.textStyle_inventory.Alignment = TextAnchor.UpperCenter;
    }

    private static Template DoorTemplate(Vector3 at) => new("Door", "Door_gh", go =>
    {
        go.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Door(); s.Size = new Vector2(1000, 2000); });
        // Smaller than the 1000 by 2000 picture, which leaves a margin of 50 units on each side
        // that does not react to the pointer.
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(900, 1900));
        go.AddComponent<AudioSource>();
        go.AddComponent<Door>(d =>
        {
            d.isUseSprite = true;
            d.colorChangeSpeed = 4;
            d.onCol = new Rgba(1f, 0.93f, 0.62f, 1f);
            d.offCol = Rgba.White;
            d.disabledCol = new Rgba(0.6f, 0.6f, 0.6f, 1f);
            d.mouseOn_SE = PanelSceneKit.Cue("hover");
            d.mouseOn2_SE = PanelSceneKit.Cue("hover");
            d.sel_SE = PanelSceneKit.Cue("open");
            d.cantSel_SE = PanelSceneKit.Cue("refuse");
            d.canSel_SE = PanelSceneKit.Cue("advance");
        });
    }) { Position = at };

    private static Template DoorWireTemplate(Vector3 at) => new("Door Outline", "Untagged", go =>
    {
        go.AddComponent<SpriteRenderer>(s => { s.Picture = PanelArt.DoorOutline(); s.Size = new Vector2(1000, 2000); });
        go.AddComponent<DoorWire>(d =>
        {
            d.isUseSprite = true;
            d.colorChangeSpeed = 6;
            // The initial, off and enabled colours are the same, so only the on and disabled
            // colours make the outline look different.
            d.initColor = Palette.WoodDark;
            d.offCol = Palette.WoodDark;
            d.enabledCol = Palette.WoodDark;
            d.onCol = Palette.Gold;
            d.disabledCol = Palette.WoodDark.WithAlpha(0.4f);
        });
    }) { Position = at };
}
