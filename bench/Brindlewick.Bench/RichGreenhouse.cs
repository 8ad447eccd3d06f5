using System.Globalization;
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Bench;

/// <summary>
/// Writes a late-game working save with everything the greenhouse can show at once: all five trees at
/// their top level with a ripe fruit on every slot, creatures of every kind, a row of jars and a heap of
/// mince pieces. The fruit are hung by the game itself (a rough save is loaded headless, every slot is
/// filled and grown, and the game writes the save), so they sit where the trees put them.
/// </summary>
public static class RichGreenhouse
{
    /// <summary>The fixture kept with the benchmarks: three creatures of every kind.</summary>
    public const string FixtureName = "rich-greenhouse.sv";

    /// <summary>The fixture with thirty creatures of every kind.</summary>
    public const string CrowdedFixtureName = "crowded-greenhouse.sv";

    /// <summary>
    /// The crowded fixture as a late game played draws it: every creature at the depth the shop gives it.
    /// The other two leave each creature at depth 0, so they all tie and are drawn in the order they were
    /// made, kind after kind; in play a creature's depth comes from its kind and its place in it, so
    /// creatures of different kinds, and each one's body and outline, interleave.
    /// </summary>
    public const string LateFixtureName = "late-greenhouse.sv";

    public static string FixturePath => PathOf(FixtureName);

    public static string PathOf(string fixture) => Path.Combine(AppContext.BaseDirectory, "fixtures", fixture);

    /// <summary>The whole save text with <paramref name="perKind"/> creatures of every kind.</summary>
    public static string Build(int perKind = 3, int mincePieces = 200, int jars = 10)
    {
        var text = Resave(RoughText(perKind, mincePieces, jars), (d, gc) =>
        {
            foreach (var tree in d.Scene.FindComponents<OrganTree>())
            {
                tree.help_chou();
                foreach (var slot in tree.fruitObj)
                    if (slot.GetComponent<Fruit>() is { } f) f.GrowPoint = f.levelNeedGrowPoint[^1];
            }
        });
        // A rough save the reader refuses is kept aside and a new game starts: that is no fixture.
        if (DataFolder.SplitLines(text)[2] != "250000")
            throw new InvalidOperationException("the game refused the rough save (its warning says why); nothing was written");
        return text;
    }

    /// <summary>The save, loaded by the game, written again with every creature at the depth the shop gives it.</summary>
    public static string AsBought(string save) => Resave(save, (d, gc) =>
    {
        foreach (var a in d.Scene.FindComponents<Animal>())
        {
            // The depth of the kind's template, then the step for its place, as a creature bought gets them.
            var kind = Array.IndexOf(CreatureTemplates.KindTag, a.GameObject.Tag);
            a.Transform.Position = a.Transform.Position with { Z = gc.animal_prehab[kind]!.Position.Z };
            a.SetIndex(a.index);
        }
    });

    /// <summary>
    /// Loads <paramref name="save"/> in a quiet headless greenhouse of its own, lets <paramref name="change"/> work
    /// on it, and returns the save the game then writes.
    /// </summary>
    private static string Resave(string save, Action<HeadlessDriver, GameController_greenhouse> change)
    {
        var root = Directory.CreateTempSubdirectory("brindlewick-bench-").FullName;
        try
        {
            using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly), dataRoot: root);
            d.Host.Data.WriteText(tempFileName, save);
            isSaveFailed = false;
            d.Load(GreenhouseScene.Name);
            d.Frames(3);
            var gc = d.Scene.FindWithTag("GameController")!.GetComponent<GameController_greenhouse>()!;
            gc.storyQuiet = true;
            change(d, gc);
            d.Frames(2);
            gc._saveTemp();
            return d.Host.Data.ReadText(tempFileName) ?? throw new InvalidOperationException("the save was not written");
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    private static string F(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The save before the fruit are hung: trees, jars, mince and creatures.</summary>
    private static string RoughText(int perKind, int mincePieces, int jars)
    {
        var l = new List<string> { "36000", "7", "250000", "900000", "40", "40", "40", "40", "40", "4", "-1" };
        for (int i = 0; i < 5; i++) l.Add("True");
        for (int i = 0; i < 5; i++) l.Add("500");
        l.Add("605");
        for (int i = 0; i < 605; i++) l.Add("True");
        l.Add("507");
        for (int i = 0; i < 507; i++)
        {
            // The repeatable selling quests come round again once cleared: left unoffered, so no box opens.
            bool eternal = i >= (int)questID.QID_ZINZOU_ETERNAL && i <= (int)questID.QID_MINCE_ETERNAL;
            l.Add(eternal ? "False" : "True");
            l.Add(eternal ? "False" : "True");
        }
        l.Add("QID_DUMMYLAST");
        l.Add("131");
        for (int i = 0; i < 131; i++) l.Add(i == (int)convID.CID_ENDING_TRUE ? "False" : "True");
        l.Add("CID_NOCONV");
        l.AddRange(new[] { "--- Zyouro State ---", "10", "0", "--- END ---" });
        for (int t = 0; t < 5; t++)
            l.AddRange(new[] { "--- Tree State ---", "40", "100000", "40000", "40000", "20000", "0", "0", "0", "50", "0", "--- END ---" });
        l.AddRange(new[] { "--- Mince State ---", "40", "5000", "200", mincePieces.ToString(CultureInfo.InvariantCulture) });
        var rng = new Random(7);
        for (int p = 0; p < mincePieces; p++)
            l.AddRange(new[] { p.ToString(CultureInfo.InvariantCulture), F(-3400 + rng.Next(800)), F(-2600 + rng.Next(300)), "0" });
        l.Add("--- END ---");
        l.AddRange(new[] { "--- Bucket State ---", "900", "180", "180", "180", "180", "180", "20", "20", "20", "20", "20", jars.ToString(CultureInfo.InvariantCulture) });
        for (int j = 0; j < jars; j++)
            l.AddRange(new[] { j.ToString(CultureInfo.InvariantCulture), (j % 5).ToString(CultureInfo.InvariantCulture), F(j % 3 == 0 ? 0 : 20), "40" });
        l.Add("--- END ---");
        for (int kind = 0; kind < 6; kind++)
        {
            l.Add(perKind.ToString(CultureInfo.InvariantCulture));
            for (int n = 0; n < perKind; n++)
            {
                bool flies = kind is (int)animalID.AID_BIRD or (int)animalID.AID_BUTTERFLY;
                l.AddRange(new[] { n.ToString(CultureInfo.InvariantCulture), "10", "100", F(-5500 + rng.Next(11000)), F(flies ? rng.Next(-1500, 1500) : -3000), "0" });
                if (kind == (int)animalID.AID_BIRD) l.Add(n % 2 == 0 ? "True" : "False");
                if (kind == (int)animalID.AID_BUTTERFLY) l.AddRange(new[] { n % 2 == 0 ? "True" : "False", "False", "-1" });
            }
        }
        for (int kind = 0; kind < 6; kind++) l.Add(perKind.ToString(CultureInfo.InvariantCulture));
        return string.Join("\n", l) + "\n";
    }
}
