using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GreenhousePanelsSceneData;

namespace Brindlewick;

/// <summary>The 24 tutorial arrows, each pointing at what its tutorial step asks the player to touch.</summary>
public static class TutorialArrows
{
    /// <summary>World size of an arrow's picture.</summary>
    public static readonly Vector2 Size = new(480, 600);

    /// <summary>How far the tip lies from the picture's centre, along the way the arrow points.</summary>
    public const float TipReach = 276f;

    /// <summary>How far a tip reaches into the edge of what it points at, so it touches it rather than the air before it.</summary>
    private const float Into = 60f;

    // Turns of the picture (which points down when unturned): down, right, up, left.
    private const float Down = 0, Right = 90, Up = 180, Left = -90;

    /// <summary>The way an arrow turned by <paramref name="turn"/> degrees points.</summary>
    public static Vector2 Direction(float turn)
    {
        float rad = turn * MathF.PI / 180f;
        return new Vector2(MathF.Sin(rad), -MathF.Cos(rad));
    }

    /// <summary>Where an arrow's centre stands so that its tip is at <paramref name="tip"/>.</summary>
    public static Vector3 CentreFor(Vector3 tip, float turn)
    {
        var d = Direction(turn) * TipReach;
        return new Vector3(tip.X - d.X, tip.Y - d.Y, tip.Z);
    }

    /// <summary>The point just inside the top edge of something of height <paramref name="height"/> centred at <paramref name="at"/>.</summary>
    private static Vector3 Top(Vector3 at, float height) => at + new Vector3(0, height / 2 - Into, 0);

    public static Template?[] Templates(GameController_greenhouse gh)
    {
        var can = ObjectLayout.Zyouro;
        var kidney = ObjectLayout.Tree(0);
        var bucket = ObjectLayout.Bucket;
        var jar = ObjectLayout.JarSlots()[0];
        var aboveTree = new Vector3(0, ObjectLayout.TreeSize.Y / 2 + 300, 0);
        var shopButton = ShopBuyButtonPlace(0);
        var door = GreenhouseTemplates.DoorPosition;
        var shopTab = new Vector3(2700, 3420 - TabSize.Y / 2 + Into, 0);
        // Tip positions, except where an arrow's centre has always been placed by eye.
        var t = new (Vector3 At, bool Menu, float Turn, bool IsTip, Func<Vector3?>? Aim)[]
        {
            (can + new Vector3(0, 800, 0), false, Down, false, null),
            (kidney + aboveTree, false, Down, false, null),
            (new Vector3(TabX - 900, 2450, 0), true, Right, false, null),
            (new Vector3(-3600, 2600, 0), true, Down, false, () => TutorialIconTip(gh)),
            (new Vector3(3500, -1450, 0), true, Down, false, () => DeliverButtonTip(gh)),
            // Beside the door, pointing in at its lower half: above it is the top edge, to its right the money counter.
            (new Vector3(door.X + GreenhouseTemplates.DoorSize.X / 2 - Into, door.Y - 350, 0), false, Left, true, null),
            (kidney + aboveTree, false, Down, false, null),
            (ObjectLayout.Mince + new Vector3(0, 1100, 0), false, Down, false, null),
            (ObjectLayout.AutoMince + new Vector3(-300, 900, 0), false, Down, false, null),
            (shopTab, true, Up, true, null),
            (can + new Vector3(500, 800, 0), false, Down, false, null),
            (new Vector3(shopButton.X, shopButton.Y + 650, 0), true, Down, false, null),
            (bucket + new Vector3(0, 900, 0), false, Down, false, null),
            (bucket + new Vector3(700, 900, 0), false, Down, false, null),
            (new Vector3(jar.X, jar.Y + 800, 0), false, Down, false, null),
            (kidney + aboveTree, false, Down, false, null),
            (can + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.TreeWater(0) + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.TreeWater(1) + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.TreeWater(2) + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.TreeWater(3) + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.TreeWater(4) + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.Scissor + new Vector3(0, 800, 0), false, Down, false, null),
            (ObjectLayout.AutoMince + new Vector3(0, 900, 0), false, Down, false, null),
        };
        var templates = new Template?[t.Length];
        for (int i = 0; i < t.Length; i++)
        {
            var (at, menu, turn, isTip, aim) = t[i];
            var centre = isTip ? CentreFor(at, turn) : at;
            templates[i] = new Template("Tutorial Arrow " + i, "Untagged", go =>
            {
                go.Transform.LocalRotation = turn;
                go.AddComponent<SpriteRenderer>(s => { s.Picture = PanelArt.Arrow(); s.Size = Size; s.Colour = Rgba.Clear; });
                go.AddComponent<Tutorial>(a => { a.initColor = new Rgba(1, 1, 1, 0); a.colorChangeSpeed = 5; });
                go.AddComponent<ArrowBob>(b => b.aim = aim);
            })
            { Position = new Vector3(centre.X, centre.Y, menu ? -600 : -200), Layer = menu ? GameObject.MenuLayer : 0 };
        }
        return templates;
    }

    /// <summary>
    /// The top of the icon the list tutorial is about (the first icon when it is not listed), wherever the list
    /// has laid it out and however far the list has slid; none while the list holds no icon.
    /// </summary>
    private static Vector3? TutorialIconTip(GameController_greenhouse gh)
    {
        var icons = gh.QuestListIcons;
        if (icons.Count == 0) return null;
        var icon = icons.FirstOrDefault(o => o.GetComponent<QuestIcon>()?.questID == GameController_greenhouse.questID.QID_TUTORIAL1_2) ?? icons[0];
        var size = icon.GetComponentInChildren<SpriteRenderer>()?.WorldSize ?? new Vector2(QuestSceneData.IconSize);
        return Top(icon.Transform.Position, size.Y);
    }

    /// <summary>The top of the deliver button, wherever it has slid to.</summary>
    private static Vector3? DeliverButtonTip(GameController_greenhouse gh)
    {
        var button = gh.QuestListButtonObject;
        if (button == null) return null;
        return Top(button.Transform.Position, QuestScenePanels.ButtonSize.Y);
    }
}
