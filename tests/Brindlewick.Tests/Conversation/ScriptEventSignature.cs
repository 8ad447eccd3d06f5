using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// One played line's events written as a short text, so a storyline's table can hold every event of every
/// line: "b manColor@1; w 1@1; f 2in@1 3in@5 3out@19; m stop@4" (balloon colour, glass water by its index in
/// the script's colours, figure slot and word, music word). Kinds without events are left out.
/// </summary>
internal static class ScriptEventSignature
{
    public static string Of(ConversationLines lines, int i, ConversationScript script)
    {
        var parts = new List<string>();
        void Add(string tag, IEnumerable<string> items)
        {
            var list = items.ToList();
            if (list.Count > 0) parts.Add(tag + " " + string.Join(" ", list));
        }
        Add("b", lines.balloonWireCol[i].Select((c, k) => ColourName(c) + "@" + lines.balloonWireColTime[i][k]));
        Add("w", lines.glassWaterCol[i].Select((c, k) => WaterIndex(script, c) + "@" + lines.glassWaterColTime[i][k]));
        Add("f", lines.figureIndex[i].Select((s, k) =>
            s + (lines.figureAction[i][k] == "fadein" ? "in" : lines.figureAction[i][k] == "fadeout" ? "out" : lines.figureAction[i][k])
            + "@" + lines.figureActionTime[i][k]));
        Add("m", lines.BGMStr[i].Select((m, k) => m + "@" + lines.BGMTime[i][k]));
        Add("g", lines.glassWireCol[i].Select((c, k) => ColourName(c) + "@" + lines.glassWireColTime[i][k]));
        Add("s", lines.SEIndex[i].Select((s, k) => s + "@" + lines.SETime[i][k]));
        return string.Join("; ", parts);
    }

    private static string ColourName(Rgba c) =>
        CharacterColors.Defaults.FirstOrDefault(kv => kv.Value == c).Key ?? c.ToString();

    private static string WaterIndex(ConversationScript script, Rgba c)
    {
        int k = script.Colors.ToList().IndexOf(c);
        return k >= 0 ? k.ToString() : c.ToString();
    }

    /// <summary>Every played line (after the balloon cut) of a scene in one language, as signatures.</summary>
    public static string[] All(string scene, int language)
    {
        var lines = ScriptTableTests.Played(scene, language);
        var script = ScriptTableTests.Load(scene);
        return Enumerable.Range(0, lines.Count).Select(i => Of(lines, i, script)).ToArray();
    }

    /// <summary>
    /// A storyline table's row: every line as written and as played lies within a tenth of its wanted length
    /// (a line may move off its length only where no natural sentence fits it), the balloon cut makes as many
    /// lines as wanted, and every played line carries exactly the wanted events.
    /// </summary>
    public static void AssertLines(string scene, int language, int[] written, int[] played, string[] events)
    {
        var asWritten = ScriptTableTests.Played(scene, language, split: false).text;
        Assert.Equal(written.Length, asWritten.Count);
        for (int i = 0; i < written.Length; i++)
            Assert.True(WithinATenth(asWritten[i].Length, written[i]),
                $"line {i} has {asWritten[i].Length} units, wanted {written[i]}: {asWritten[i]}");
        var asPlayed = ScriptTableTests.Played(scene, language).text;
        Assert.Equal(played.Length, asPlayed.Count);
        for (int i = 0; i < played.Length; i++)
            Assert.True(WithinATenth(asPlayed[i].Length, played[i]),
                $"played line {i} has {asPlayed[i].Length} units, wanted {played[i]}: {asPlayed[i]}");
        Assert.Equal(events, All(scene, language));
    }

    /// <summary>True when <paramref name="actual"/> lies within a tenth of <paramref name="wanted"/>.</summary>
    public static bool WithinATenth(int actual, int wanted) => Math.Abs(actual - wanted) * 10 <= wanted;
}
