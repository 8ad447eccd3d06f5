using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GreenhousePanelsSceneData;

namespace Brindlewick;

/// <summary>The 24 tutorial arrows, each pointing at what its tutorial step asks the player to touch.</summary>
public static class TutorialArrows
{
    public static Template?[] Templates(GameController_greenhouse gh)
    {
        var can = ObjectLayout.Zyouro;
        var kidney = ObjectLayout.Tree(0);
        var bucket = ObjectLayout.Bucket;
        var jar = ObjectLayout.JarSlots()[0];
        var aboveTree = new Vector3(0, ObjectLayout.TreeSize.Y / 2 + 300, 0);
        var shopButton = ShopItemPlace(0);
        var t = new (Vector3 At, bool Menu, float Turn)[]
        {
            (can + new Vector3(0, 800, 0), false, 0),
            (kidney + aboveTree, false, 0),
            (new Vector3(TabX - 900, 2450, 0), true, 90),
            (new Vector3(-3600, 2600, 0), true, 0),
            (new Vector3(3500, -1450, 0), true, 0),
            (GreenhouseTemplates.DoorPosition + new Vector3(0, 1400, 0), false, 0),
            (kidney + aboveTree, false, 0),
            (ObjectLayout.Mince + new Vector3(0, 1100, 0), false, 0),
            (ObjectLayout.AutoMince + new Vector3(-300, 900, 0), false, 0),
            (new Vector3(2700, 2650, 0), true, 180),
            (can + new Vector3(500, 800, 0), false, 0),
            (new Vector3(shopButton.X + 2350, shopButton.Y + 650, 0), true, 0),
            (bucket + new Vector3(0, 900, 0), false, 0),
            (bucket + new Vector3(700, 900, 0), false, 0),
            (new Vector3(jar.X, jar.Y + 800, 0), false, 0),
            (kidney + aboveTree, false, 0),
            (can + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.TreeWater(0) + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.TreeWater(1) + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.TreeWater(2) + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.TreeWater(3) + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.TreeWater(4) + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.Scissor + new Vector3(0, 800, 0), false, 0),
            (ObjectLayout.AutoMince + new Vector3(300, 900, 0), false, 0),
        };
        var templates = new Template?[t.Length];
        for (int i = 0; i < t.Length; i++)
        {
            var (at, menu, turn) = t[i];
            templates[i] = new Template("Tutorial Arrow " + i, "Untagged", go =>
            {
                go.Transform.LocalRotation = turn;
                go.AddComponent<SpriteRenderer>(s => { s.Picture = PanelArt.Arrow(); s.Size = new Vector2(480, 600); s.Colour = Rgba.Clear; });
                go.AddComponent<Tutorial>(a => { a.initColor = new Rgba(1, 1, 1, 0); a.colorChangeSpeed = 5; });
                go.AddComponent<ArrowBob>();
            })
            { Position = new Vector3(at.X, at.Y, menu ? -600 : -200), Layer = menu ? GameObject.MenuLayer : 0 };
        }
        return templates;
    }
}
