/*
 * Feeds the save reader randomly damaged saves and saves with random counts, then runs what it
 * accepts in a headless greenhouse. The first test passes the texts from Sources through Mutate,
 * wants a line number with each refusal, and keeps up to ten accepted texts to load and save
 * again. The second fills valid lines with random counts and sends them through the scene's
 * objects, and the text written back must be identical. Both generators have fixed seeds, so a
 * failing run repeats with the same input.
 */
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>
/// Saves damaged at random: the reader refuses each with a reason or takes it whole, and a save it takes
/// loads and plays without an error, nothing of it dropped on the way.
/// </summary>
public class SaveReaderFuzzTests
{
    /// <summary>
    /// Values at the edges of what a number, bool or name parser might let through, together with
    /// section lines that turn up in the wrong place.
    /// </summary>
    private static readonly string[] Tokens =
    {
        "", " ", "-1", "0", "1", "2", "9", "2147483647", "-2147483648", "99999999999", "1E+30", "-1E+30", "NaN", "Infinity",
        "True", "False", "true", "null", "--- END ---", "--- Tree State ---", "--- Mince State ---", "CID_NOCONV",
        "QID_DUMMYLAST", "CID_DUMMYLAST", "+5", " 5", "5 ", "\uFEFF5", "0x10", "1,5", "0.5",
    };

    private static List<string> Mutate(List<string> lines, Random rng)
    {
        // The edits go into a copy, because the same source lists are used again throughout the
        // 6000 rounds.
        var l = new List<string>(lines);
        // Next leaves out its upper bound, so this makes one to three edits, and removals cannot
        // take the list below two lines.
        for (int n = rng.Next(1, 4); n > 0 && l.Count > 2; n--)
        {
            int at = rng.Next(l.Count);
            switch (rng.Next(5))
            {
                case 0: l[at] = Tokens[rng.Next(Tokens.Length)]; break;
                case 1: l[at] = rng.Next(-3, 200).ToString(System.Globalization.CultureInfo.InvariantCulture); break;
                case 2: l.RemoveAt(at); break;
                case 3: l.Insert(at, l[at]); break;
                // A swap drawn at the last line does nothing, so a mutated save can equal its
                // source.
                default: if (at + 1 < l.Count) (l[at], l[at + 1]) = (l[at + 1], l[at]); break;
            }
        }
        return l;
    }

    private static IEnumerable<string> Sources()
    {
        for (int c = 1; c <= 6; c++) yield return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", $"chapter{c}.sv"));
        yield return SaveFiles.Text(SaveFiles.ValidLines());
    }

    [Fact]
    public void Every_mutated_save_is_refused_with_a_reason_or_loads_whole()
    {
        var rng = new Random(30);
        var sources = Sources().Select(t => Brindlewick.Engine.DataFolder.SplitLines(t).ToList()).ToList();
        var taken = new List<string>();
        for (int i = 0; i < 6000; i++)
        {
            string text = SaveFiles.Text(Mutate(sources[i % sources.Count], rng));
            bool ok = false;
            string error = "";
            var thrown = Record.Exception(() => ok = SaveFileParser.TryParse(text, new SaveLimits(), out _, out error));
            Assert.Null(thrown);
            // Accepted texts that equal a source prove nothing about damage, so they are not
            // collected.
            if (!ok) Assert.Matches(@"^line \d+: ", error);
            else if (taken.Count < 10 && !sources.Any(s => SaveFiles.Text(s) == text)) taken.Add(text);
        }
        // With nothing collected, the loop below would pass without checking a single load.
        Assert.NotEmpty(taken);
        foreach (string text in taken)
        {
            using var d = GreenhouseRun.Driver();
            d.Write(tempFileName, text);
            GreenhouseRun.Start(d, 2f, story: true);
            Assert.False(d.Host.Data.Exists(tempFileName + ".damaged"), text);
            Assert.DoesNotContain(d.Host.Log.Recent, l => l.Contains("could not be restored"));
            // The scene has been running since the load, so the new save only has to be accepted,
            // not to match the old text.
            d.Controller()._saveTemp();
            Assert.True(SaveFileParser.TryParse(d.File(tempFileName)!, new SaveLimits(), out _, out string again), again);
        }
    }

    [Fact]
    public void Saves_with_random_values_the_game_can_reach_round_trip_through_the_objects()
    {
        var rng = new Random(112);
        // The + 1 lets MaxCount itself be drawn.
        string Count() => rng.Next(0, SaveLimits.MaxCount + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < 12; i++)
        {
            var lines = SaveFiles.ValidLines(firstLine: rng.Next(0, 1_000_000), butterfly: false);
            for (int n = 2; n <= 8; n++) lines[n] = Count();
            for (int n = 16; n <= 20; n++) lines[n] = Count();
            // Offsets count from the header line, and IndexOf finds the first tree, so the random
            // counts go to that one.
            int tree = lines.IndexOf(SaveFileParser.TreeHeader);
            for (int n = 2; n <= 9; n++) lines[tree + n] = Count();
            int bucket = lines.IndexOf(SaveFileParser.BucketHeader);
            // The bucket's experience sets its jars and their pickling time, so it stays as it is.
            for (int n = 2; n <= 11; n++) lines[bucket + n] = Count();
            string text = SaveFiles.Text(lines);
            using var d = GreenhouseRun.Driver();
            d.Write(tempFileName, text);
            d.Load(GreenhouseScene.Name).Frames(1);
            d.Controller()._saveTemp();
            Assert.Equal(text, d.File(tempFileName));
        }
    }
}
