/*
 * Builds a scene with the greenhouse objects already in use, by making each from its template and
 * feeding hand-written save blocks to the load methods of the trees, machines and creatures.
 * Register files Build under the scene's name, and Build creates the host first because the trees
 * are entered in its tree array. The blocks must follow the line order of the matching load
 * method, so a change to a save format has to be repeated here.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// "ObjectShowcase": every greenhouse object at its place, with fruit of all qualities on the trees
/// and one creature of each kind at work, for looking at the pictures and trying the hover looks.
/// </summary>
public sealed class ObjectShowcaseScene : ISceneSource
{
    public const string Name = "ObjectShowcase";

    public void Register(SceneRegistry registry) => registry.Add(Name, Build);

    private static void Build(Scene scene)
    {
        var cam = scene.CreateObject("Main Camera", "MainCamera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -100);
        cam.AddComponent<Camera>(c => c.ClearColour = Palette.GlassLight);
        var room = scene.CreateObject("Room");
        // Depth 100 puts the backdrop behind objects such as the mince, which lies near -2, as
        // seen from the camera at -100.
        room.Transform.LocalPosition = new Vector3(0, 0, 100);
        room.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Backdrop(); s.Size = new Vector2(12800, 7200); });

        var hostObject = scene.CreateObject("ObjectHost");
        var host = hostObject.AddComponent<StandaloneObjectHost>(h =>
        {
            h.haveTree = new[] { true, true, true, true, true };
            h.haveObject = new[] { true, true, true, true, true, true, true, true };
            h.canIncGrowLevel1 = h.canIncGrowLevel2 = true;
        });
        // The real pop-ups; the first tree shows its own, as if the pointer were on it.
        var p = PopupTemplates.Make();
        // The tree asks the host each frame whether the pointer is on it, so this flag keeps its
        // pop-up open.
        host.onTree[0] = true;
        var waters = new List<GameObject>();
        for (int organ = 0; organ < 5; organ++)
        {
            var t = scene.Instantiate(TreeTemplates.Tree(organ, p));
            host.tree[organ] = t;
            scene.Instantiate(TreeTemplates.Wire(organ));
            waters.Add(scene.Instantiate(TreeTemplates.Water(organ)));
            scene.Instantiate(ToolTemplates.Lingual(organ));
            // Loading straight after creation puts the saved state in place before the tree's
            // start-up sets its timers and colour from it.
            t.GetComponent<OrganTree>()!.load(new StringReader(ShowcaseTreeBlock(organ)));
        }
        scene.Instantiate(ToolTemplates.Zyouro(p));
        scene.Instantiate(ToolTemplates.ZyouroWire());
        scene.Instantiate(ToolTemplates.Hose()).SendMessage("On");
        scene.Instantiate(ToolTemplates.HoseWire()).SendMessage("On");
        var scissor = scene.Instantiate(ToolTemplates.Scissor());
        var sweeper = scene.Instantiate(ToolTemplates.AutoMince());
        var mince = scene.Instantiate(MachineTemplates.Mince(p));
        // Meat 3, experience 40, stock 12, then three pieces with index, x, y and z. The depths
        // -2, -2.02 and -2.04 follow the step per index used by Mince.getPosition, and the indexes
        // must differ or load drops the repeat.
        mince.GetComponent<Mince>()!.load(new StringReader("3\n40\n12\n3\n0\n4400\n-2800\n-2\n1\n4750\n-2700\n-2.02\n2\n4300\n-2750\n-2.04\n--- END ---\n"));
        var bucket = scene.Instantiate(MachineTemplates.Bucket(p));
        bucket.GetComponent<Bucket>()!.load(new StringReader(
            "30\n5\n5\n5\n5\n5\n1\n1\n1\n1\n1\n4\n0\n0\n-1\n30\n1\n1\n12\n30\n2\n4\n25\n30\n3\n-1\n30\n30\n--- END ---\n"));
        // One block per creature kind, in the order of the kind number used below. The Replace in
        // the third puts a -20 line before False, giving 0, 1, 0, 4850, -1300, -20, False; the
        // blocks differ in length, so they cannot be swapped between kinds.
        string[] placed =
        {
            "0\n1\n0\n-5500\n-2650\n-20\n", "0\n1\n0\n-3900\n-2650\n-20\n", "0\n1\n0\n4850\n-1300\nFalse\n".Replace("False\n", "-20\nFalse\n"),
            "0\n1\n0\n300\n900\n-20\nTrue\nTrue\n2\n", "0\n1\n0\n-3700\n-2850\n-20\n", "0\n1\n0\n5600\n-2650\n-20\n",
        };
        // The switch gets the five water objects, the scissor and the sweeper as its targets.
        hostObject.AddComponent<ShowcaseSwitch>(s => s.targets = waters.Append(scissor).Append(sweeper).ToList());
        for (int kind = 0; kind < 6; kind++)
        {
            var a = scene.Instantiate(CreatureTemplates.Creature(kind, p));
            var c = a.GetComponent<Animal>()!;
            c.load(new StringReader(placed[kind]));
            a.BroadcastMessage("SetSEVolume", 1f);
        }
    }

    /// <summary>A tree of level 40 with five fruit: unripe, ripe, great, excellent, and a sap fruit.</summary>
    private static string ShowcaseTreeBlock(int organ)
    {
        // Fruit positions are written as world positions, the tree's place plus the slot's offset,
        // so the fruit hang right for whichever organ is asked for.
        var slots = ObjectLayout.FruitSlots;
        var x = ObjectLayout.TreeX[organ];
        string Fruit(bool sap, int slot, int grow, int max) =>
            $"{(sap ? "True" : "False")}\n{slot}\n{grow}\n{max}\n{x + slots[slot].X}\n{ObjectLayout.TreeY + slots[slot].Y}\n8\n";
        // Grow values 3, 5, 9 and 12 set against OrganTree's default thresholds 5, 8 and 12 give
        // one fruit below the first threshold and one at each quality above it.
        return "12\n2500\n0\n0\n0\n0\n0\n0\n0\n5\n"
            + Fruit(false, 0, 3, 2) + Fruit(false, 1, 5, 2) + Fruit(false, 2, 9, 2) + Fruit(false, 3, 12, 2) + Fruit(true, 4, 3, 0)
            + "--- END ---\n";
    }
}
