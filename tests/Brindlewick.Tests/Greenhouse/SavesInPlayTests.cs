using System.Globalization;
using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>
/// Plays the real greenhouse with random input from several starting games and checks every save it
/// writes: the reader takes it, and a greenhouse started from it writes the same text again. The
/// seeds are fixed, so a failure names the seed and the step and can be replayed.
/// </summary>
public class SavesInPlayTests
{
    private const int Steps = 32;

    public static TheoryData<string, int> Games => new()
    {
        { "new game", 11 },
        { "everything granted, creatures bought in the shop", 21 },
        { "everything granted, creatures bought in the shop", 22 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_save_written_in_random_play_is_read_and_written_back_unchanged(string game, int seed)
    {
        var rng = new Random(seed);
        using var d = GreenhouseRun.Driver();
        if (game != "new game") d.Write(tempFileName, SaveFiles.Text(RichGame()));
        GreenhouseRun.Start(d);
        if (game != "new game") BuyEveryKind(d, 2);
        for (int step = 0; step < Steps; step++)
        {
            d.Platform.FrameTime = rng.Next(3) switch { 0 => 1f / 60f, 1 => 1f / 20f, _ => 0.1f };
            RandomAction(d, rng);
            if (d.Host.Scene?.Name != GreenhouseScene.Name)
            {
                // Left for another scene: the exit wrote the working save. Come back, as the game would.
                CheckRoundTrip(d.File(tempFileName)!, $"{game}, seed {seed}, step {step}, after leaving for {d.Host.Scene?.Name}");
                d.Load(GreenhouseScene.Name).Frames(1);
                d.Controller().storyQuiet = true;
                d.Seconds(0.2f);
                continue;
            }
            if (step % 8 == 7 || step == Steps - 1)
            {
                d.Controller().autosave();
                CheckRoundTrip(d.File(tempFileName)!, $"{game}, seed {seed}, step {step}");
            }
        }
    }

    /// <summary>The reader accepts the file, and a greenhouse started from it saves the same text.</summary>
    private static void CheckRoundTrip(string text, string where)
    {
        Assert.True(SaveFileParser.TryParse(text, new SaveLimits(), out _, out string error), $"{where}: refused: {error}");
        using var again = GreenhouseRun.Driver();
        again.Write(tempFileName, text);
        // No time passes while the copy starts, so nothing in it moves on before it is written.
        again.Platform.FrameTime = 0f;
        GreenhouseRun.Start(again, 0f);
        again.Frames(1);
        again.Controller()._saveTemp();
        string back = again.File(tempFileName)!;
        if (back == text) return;
        var a = DataFolder.SplitLines(text);
        var b = DataFolder.SplitLines(back);
        int i = 0;
        while (i < a.Length && i < b.Length && a[i] == b[i]) i++;
        Assert.Fail($"{where}: written back differently from line {i + 1}: " +
                    $"'{(i < a.Length ? a[i] : "<end>")}' became '{(i < b.Length ? b[i] : "<end>")}'");
    }

    private static void RandomAction(HeadlessDriver d, Random rng)
    {
        var targets = Targets(d);
        Vector2 Anywhere() => new(rng.Next(0, 1280), rng.Next(0, 720));
        Vector2 Somewhere() => targets.Count == 0 || rng.Next(5) == 0 ? Anywhere() : ScreenOf(d, targets[rng.Next(targets.Count)]);
        switch (rng.Next(10))
        {
            case 0 or 1 or 2 or 3 or 4:
                // A tap, or (one time in two) a long hold as when watering a tree from the can.
                var p = Somewhere();
                d.PointAt(p).Frames(2);
                d.Press(p).Frames(rng.Next(2) == 0 ? rng.Next(1, 4) : rng.Next(10, 40));
                d.Release().Frames(2);
                break;
            case 5 or 6:
                d.Drag(Somewhere(), Somewhere(), rng.Next(3, 15));
                break;
            case 7:
                d.Wheel(rng.Next(-3, 4), Anywhere());
                break;
            default:
                d.Frames(rng.Next(5, 60));
                break;
        }
    }

    /// <summary>Objects a finger can touch, leaving out the window's own quit dialogue.</summary>
    private static List<GameObject> Targets(HeadlessDriver d) =>
        d.Scene.FindComponents<Collider>()
            .Where(c => c.Enabled && c.GameObject.ActiveInHierarchy && !c.GameObject.Tag.StartsWith("Exit", StringComparison.Ordinal))
            .Select(c => c.GameObject).Distinct().ToList();

    private static Vector2 ScreenOf(HeadlessDriver d, GameObject go)
    {
        var cam = go.Layer == GameObject.MenuLayer ? d.MenuCamera() : d.MainCamera;
        return cam.WorldToScreen(go.Transform.Position);
    }

    private static void BuyEveryKind(HeadlessDriver d, int each)
    {
        d.TapObject(d.Tagged("ShopButton_gh")).Seconds(0.6f);
        foreach (var kind in new[] { "frog", "mogura", "bird", "butterfly", "rizard", "man" })
            for (int n = 0; n < each; n++) d.TapObject(d.Tagged($"ShopButton_{kind}_gh"));
        d.TapObject(d.Tagged("ShopButton_zinzou_gh"));
        d.TapObject(d.Tagged("ShopButton_gh"));
        Assert.All(d.Controller().Animals, list => Assert.Equal(each, list.Count));
        Assert.True(d.Controller().LingualOwned[0]);
    }

    /// <summary>
    /// A game far along: every tree, tool, machine, creature kind and the first translator granted, much money, the kidney tree
    /// at a high level carrying a sap fruit, a jar pickling and a piece in the mince machine.
    /// </summary>
    private static List<string> RichGame()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV", butterfly: false);
        lines[2] = "10000000";
        int convs = lines.IndexOf("131") + 1;
        foreach (var c in new[]
                 {
                     convID.CID_TUTORIAL1_CLEAR, convID.CID_ZUREVO2, convID.CID_ZUREVO_STOMACHE, convID.CID_ZUREVO_KANZOU,
                     convID.CID_ZUREVO_CHOU, convID.CID_CAT1, convID.CID_DOLL2, convID.CID_ZUREVO_GETWATER,
                     convID.CID_ZUREVO_GETSCISSOR, convID.CID_ZUREVO_GETAUTOMINCE, convID.CID_SHOP_OPEN, convID.CID_SHOP_MOGURA,
                     convID.CID_SHOP_BIRD, convID.CID_SHOP_RIZARD, convID.CID_SHOP_BUTTERFLY, convID.CID_WITCH6, convID.CID_TRADER6,
                 })
            lines[convs + (int)c] = "True";
        int can = lines.IndexOf(SaveFileParser.ZyouroHeader);
        lines[can + 1] = "10";
        int tree = lines.IndexOf(SaveFileParser.TreeHeader);
        int end = lines.IndexOf(SaveText.EndLine, tree);
        lines.RemoveRange(tree, end - tree + 1 + 4);
        var trees = new List<string>();
        for (int o = 0; o < 5; o++)
        {
            trees.AddRange(new[] { SaveFileParser.TreeHeader, "4", o == 0 ? "2000" : "40", "3", "1", "0", "2", "0", "0", "0" });
            if (o == 0) trees.AddRange(new[] { "2", "False", "0", "3", "1", "-4500", "-1200.5", "0", "True", "1", "2", "0", "-3800", "400", "1" });
            else trees.Add("0");
            trees.Add(SaveText.EndLine);
        }
        lines.InsertRange(tree, trees);
        // The base file's jar is empty: this one pickles a stomach, half done.
        int bucket = lines.IndexOf(SaveFileParser.BucketHeader);
        (lines[bucket + 14], lines[bucket + 15], lines[bucket + 16]) = ("2", "20", "40");
        // The hand-made creatures of the base file are left out: the shop buys them instead.
        int creatures = lines.IndexOf(SaveText.EndLine, lines.IndexOf(SaveFileParser.BucketHeader)) + 1;
        lines.RemoveRange(creatures, lines.Count - creatures);
        lines.AddRange(Enumerable.Repeat("0", 12));
        return lines;
    }
}
