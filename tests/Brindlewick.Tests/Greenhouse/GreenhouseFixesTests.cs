/*
 * Runs the real greenhouse on save files edited line by line, then checks what the controller's
 * lists, money, points and mode have become. The helpers and tests patch the lines of
 * SaveFiles.ValidLines at fixed distances from a header or count line, so a change in the save
 * layout moves what they write. The edited text has to be in the data folder before
 * GreenhouseRun.Start, which loads the scene that reads it.
 */
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>The places where the greenhouse does the sound thing rather than what was first described.</summary>
public class GreenhouseFixesTests
{
    /// <summary>
    /// Each search begins on the line after the previous hit, so nth counts from zero: 0 gives the
    /// first such line, 1 the second. A header that is not in the list gives -1.
    /// </summary>
    private static int Block(List<string> l, string header, int nth = 0)
    {
        int at = -1;
        for (int i = 0; i <= nth; i++) at = l.IndexOf(header, at + 1);
        return at;
    }

    /// <summary>The valid file with its creature section replaced: per kind, the given blocks.</summary>
    private static List<string> WithCreatures(List<string> l, params string[][][] kinds)
    {
        // The cut starts after the first end mark that follows the bucket header, so all up to
        // that mark stays. The list passed in is itself changed, then returned.
        int start = l.IndexOf("--- END ---", Block(l, SaveFileParser.BucketHeader)) + 1;
        l.RemoveRange(start, l.Count - start);
        // Each kind is a count followed by its blocks, and an empty kind still needs its 0 line.
        // The position decides the species: the callers pass frogs first and birds third.
        foreach (var kind in kinds)
        {
            l.Add(kind.Length.ToString());
            foreach (var c in kind) l.AddRange(c);
        }
        l.AddRange(new[] { "0", "0", "0", "0", "0", "0" });
        return l;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point of a fraction whatever the machine's settings
    /// are.
    /// </summary>
    private static string[] Frog(int index, float x) => new[] { index.ToString(), "1", "0", x.ToString(System.Globalization.CultureInfo.InvariantCulture), "-2950", "0" };

    [Fact]
    public void The_at_work_sound_permission_goes_to_the_first_creatures_of_the_list_as_many_as_are_at_work()
    {
        var empty = Array.Empty<string[]>();
        var frogs = new[] { Frog(0, 0), Frog(1, 100), Frog(2, 200), Frog(3, -5500), Frog(4, -5400) };
        var lines = WithCreatures(SaveFiles.ValidLines(nextConv: "CID_NOCONV"), frogs, empty, empty, empty, empty, empty);
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d, 1.2f);
        var permitted = d.Controller().Animals[(int)animalID.AID_FROG].Select(f => f.GetComponent<Animal>()!.IsPlayEnabledSE).ToArray();
        // Two frogs stand at work (the fourth and the fifth): the first two of the list may sound; each
        // still sounds only while it is itself at work.
        Assert.Equal(new[] { true, true, false, false, false }, permitted);
    }

    [Fact]
    public void Release_mode_closes_once_the_last_creature_is_gone()
    {
        var bird = new[] { new[] { "0", "1", "0", "1000", "1500", "0", "True" } };
        var empty = Array.Empty<string[]>();
        var lines = WithCreatures(SaveFiles.ValidLines(nextConv: "CID_NOCONV"), empty, empty, bird, empty, empty, empty);
        // The shop (and with it the release tab) is there once its opening conversation has been seen.
        lines[lines.IndexOf("131") + 1 + (int)convID.CID_SHOP_OPEN] = "True";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        d.TapObject(d.Tagged("ReleaseButton_gh"));
        Assert.Equal(gh_mode.GM_RELEASE, gh.CurrentMode);
        d.TapObject(gh.Animals[(int)animalID.AID_BIRD][0]);
        Assert.Empty(gh.Animals[(int)animalID.AID_BIRD]);
        // The release pays nothing: the money is still the 1200 the save began with.
        Assert.Equal(1200, gh.Money);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
        // With no creature left, the tab does not open release mode again.
        d.TapObject(d.Tagged("ReleaseButton_gh"));
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
    }

    [Fact]
    public void The_scissors_credit_every_ripe_fruit_the_tree_counts_sap_fruit_included()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        lines[lines.IndexOf("131") + 1 + (int)convID.CID_ZUREVO_GETSCISSOR] = "True";
        int tree = Block(lines, SaveFileParser.TreeHeader);
        // The eight lines taken out are the fruit count and one fruit of seven lines; the fifteen
        // put in are the count 2 and two fruits, 1 + 2 * 7.
        lines.RemoveRange(tree + 10, 8);
        lines.InsertRange(tree + 10, new[] { "2", "False", "0", "5", "0", "-4200", "300", "0", "True", "1", "3", "0", "-3600", "300", "0" });
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(2, gh.TreeObjects[0]!.GetComponent<OrganTree>()!.CanGetFruitNum);
        d.TapObject(d.Tagged("Scissor_gh"));
        Assert.Equal(1, gh.ScissorUses);
        // The ripe sap fruit stays on the tree, yet counts like the ripe fruit the shears took.
        Assert.Equal(42 + 2 * lingualPoint_getFruit, gh.LingualPoints[0]);
        Assert.Single(d.Scene.FindAllWithTag("ZinzouHelper_gh"));
    }

    [Fact]
    public void A_tap_on_a_jar_opens_bucket_mode_and_pickling_the_last_fruit_closes_it()
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        int tree = Block(lines, SaveFileParser.TreeHeader);
        // The fruit count is ten lines below the header, so this is the third value of the first
        // fruit, and 5 makes it ripe.
        lines[tree + 13] = "5";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        var jar = d.Tagged("Poison_gh");
        d.TapObject(jar);
        Assert.Equal(gh_mode.GM_BUCKET, gh.CurrentMode);
        var fruit = d.Scene.FindAllWithTag("ZinzouFruit_gh").First(f => f.GetComponent<Fruit>() is { CanGet: true });
        d.TapObject(fruit);
        Assert.Equal(0, jar.GetComponent<Poison>()!.TreeIndex);
        Assert.Equal(gh_mode.GM_SELECT, gh.CurrentMode);
    }
}
