/*
 * Fills in the greenhouse controller's templates, text styles and quest list limits in code.
 * GreenhouseScene.Build passes Fill to AddComponent as the controller's set-up callback. Fill sets
 * the door, text, quest list and light fields itself, then hands the same controller to
 * ObjectTemplates for the rest.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The object templates and text styles the greenhouse controller is given by its scene.</summary>
internal static partial class GreenhouseTemplates
{
    public static readonly Vector3 DoorPosition = new(-5650, 2250, 50);
    public static readonly Vector2 DoorSize = new(1000, 2000);

    public static void Fill(GameController_greenhouse gh)
    {
        gh.door_prehab = new Template("Door", "Door_gh", go =>
        {
            go.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Door(); s.Size = DoorSize; });
            // The collider is 100 units smaller than DoorSize each way, so the picture's rim lies
            // outside it.
            go.AddComponent<BoxCollider>(b => b.Size = new Vector2(900, 1900));
        }) { Position = DoorPosition };
        // Lower z is nearer the camera, so the outline, at 50 - 1 = 49, sits just in front of the
        // door.
        gh.door_wire_prehab = new Template("Door Outline", "Untagged") { Position = DoorPosition + new Vector3(0, 0, -1) };
        gh.textStyle_helpBar = new TextStyle { Colour = Palette.Ink };
        gh.textStyle_money = new TextStyle { Colour = Palette.Ink, Alignment = TextAnchor.MiddleRight };
        gh.questListMaxX3 = 10;
        gh.questListMaxY3 = 4;
        gh.questList_light_prehab = QuestListLight.Template();
        gh.helperLight_prehab = new Template("Sap Light", "Untagged", go => go.AddComponent<ParticleEmitter>(p =>
        {
            // At rate zero the template's own settings give no steady stream of particles.
            p.EmissionRate = 0f;
            p.Colour = Palette.Gold.WithAlpha(0.8f);
            p.Spread = new Vector2(9000, 5000);
        })) { Position = new Vector3(0, 0, -20) };
        ObjectTemplates(gh);
    }

    /// <summary>The greenhouse objects: the watering can, hose, trees and the rest.</summary>
    static partial void ObjectTemplates(GameController_greenhouse gh);
}
