using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// Every conversation line against what it keeps whatever its wording (Lines/): its length within a tenth
/// of the length it is meant to have, on the same side of the cut, the same number of balloons, every
/// event inside its balloon, and the anchored events on their words. The exact played form is held by
/// <see cref="ScriptSnapshotTests"/>.
/// </summary>
public class ScriptLineTests
{
    private static SplitRules Rules(int language) => language == ScriptTableTests.JP ? SplitRules.Japanese : SplitRules.English;

    public static TheoryData<string, int> ScenesAndLanguages()
    {
        var rows = new TheoryData<string, int>();
        foreach (var scene in ScriptFiles.All().Keys)
        {
            rows.Add(scene, ScriptTableTests.JP);
            rows.Add(scene, ScriptTableTests.EN);
        }
        return rows;
    }

    [Fact]
    public void Every_scene_has_its_lengths_and_every_length_row_its_scene()
    {
        var files = ScriptFiles.All();
        Assert.Empty(files.Keys.Except(ScriptLineData.All.Keys));
        Assert.Empty(ScriptLineData.All.Keys.Except(files.Keys));
        foreach (var (scene, data) in ScriptLineData.All)
            Assert.Equal(Path.GetFileName(Path.GetDirectoryName(files[scene])), data.Storyline);
    }

    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void Each_line_keeps_its_length_within_a_tenth_its_side_of_the_cut_and_its_balloons(string scene, int language)
    {
        var meant = ScriptLineData.All[scene].Lines[language];
        var script = ScriptTableTests.Load(scene);
        var written = ScriptTableTests.Played(scene, language, split: false).text;
        Assert.True(meant.Length == written.Count, $"{scene}: {written.Count} lines written, {meant.Length} meant");
        int cut = Rules(language).MinLength;
        for (int i = 0; i < meant.Length; i++)
        {
            int length = written[i].Length, wanted = meant[i].Meant;
            string where = $"{scene} line {i}: {length} units, meant {wanted}: {written[i]}";
            Assert.True(ScriptEventSignature.WithinATenth(length, wanted), where);
            Assert.True(length >= cut == wanted >= cut, where + $" (lines of {cut} units or more are cut)");
            int balloons = BalloonsOf(script, language, i);
            Assert.True(balloons == meant[i].Balloons, where + $" plays as {balloons} balloons, meant {meant[i].Balloons}");
        }

        var played = ScriptTableTests.Played(scene, language);
        for (int i = 0; i < played.Count; i++)
            foreach (var kind in played.Kinds)
                for (int k = 0; k < kind.Count(i); k++)
                    Assert.InRange(kind.Time(i, k), 0, played.text[i].Length + 1);
    }

    public static TheoryData<string, int, int> CutLines()
    {
        var rows = new TheoryData<string, int, int>();
        foreach (var (scene, data) in ScriptLineData.All)
            foreach (int language in new[] { ScriptTableTests.JP, ScriptTableTests.EN })
                for (int i = 0; i < data.Lines[language].Length; i++)
                    if (data.Lines[language][i].Parts != null) rows.Add(scene, language, i);
        return rows;
    }

    // Where a row gives a long line's balloons, each keeps its length within a tenth, and each cut falls on
    // the kind of mark meant: a line written as one sentence must be cut at its comma, not at a sentence end
    // a rewording slipped in, and two sentences must not run together into a cut at a comma.
    [Theory]
    [MemberData(nameof(CutLines))]
    public void A_cut_line_keeps_its_balloons_lengths_and_the_mark_it_is_cut_at(string scene, int language, int i)
    {
        var meant = ScriptLineData.All[scene].Lines[language][i];
        var script = ScriptTableTests.Load(scene);
        string line = ScriptTableTests.Played(scene, language, split: false).text[i];
        var parts = PartsOf(script, language, i);
        string where = $"{scene} line {i}: balloons of {string.Join(" + ", parts.Select(p => p.Length))}, meant {string.Join(" + ", meant.Parts!)}";
        Assert.True(parts.Count == meant.Parts!.Length, where);
        for (int j = 0; j < parts.Count; j++)
            Assert.True(ScriptEventSignature.WithinATenth(parts[j].Length, meant.Parts[j]), where + $": \"{parts[j]}\"");
        var rules = Rules(language);
        var marks = CutMarks(line, rules);
        for (int j = 0; j < marks.Count; j++)
            Assert.True((marks[j] == rules.FallbackMark) == meant.AtComma![j],
                where + $": cut {j + 1} falls at '{marks[j]}', meant at {(meant.AtComma![j] ? "a comma" : "a sentence end")}");
    }

    /// <summary>The mark each successive cut of <paramref name="line"/> falls on.</summary>
    private static List<char> CutMarks(string line, SplitRules rules)
    {
        var marks = new List<char>();
        while (line.Length >= rules.MinLength)
        {
            int k = BalloonSplitter.FindCut(line, rules);
            if (k < 0) break;
            marks.Add(line[k]);
            string head = line.StartsWith(rules.ArmLabel, StringComparison.Ordinal) ? rules.ArmHead : BalloonSplitter.Prefix(line, rules);
            line = head + line[Math.Min(k + rules.Removed, line.Length)..];
        }
        return marks;
    }

    // A writer's "@ " mark in a long English line cuts it right there, and never shows.
    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void A_marked_line_is_cut_at_its_mark_and_no_mark_is_shown(string scene, int language)
    {
        var script = ScriptTableTests.Load(scene);
        var written = ScriptTableTests.Played(scene, language, split: false).text;
        for (int i = 0; i < written.Count; i++)
        {
            int mark = written[i].IndexOf("@ ", StringComparison.Ordinal);
            if (mark < 0) continue;
            string lastWord = written[i][..mark].TrimEnd().Split(' ')[^1];
            string closing = new(written[i].Reverse().TakeWhile(c => ")\"」）".Contains(c)).Reverse().ToArray());
            string first = PartsOf(script, language, i)[0];
            Assert.EndsWith(lastWord + closing, first);
        }
        Assert.All(ScriptTableTests.Played(scene, language).text, t => Assert.DoesNotContain("@ ", t));
    }

    public static TheoryData<string, int, int, string, int, string> Anchors()
    {
        var rows = new TheoryData<string, int, int, string, int, string>();
        foreach (var (scene, data) in ScriptLineData.All)
            foreach (var a in data.Anchors) rows.Add(scene, a.Language, a.PlayedLine, a.Kind, a.Entry, a.Word);
        return rows;
    }

    // The event fires from just before the word's first character to with its last, so a rewording that
    // moves the word cannot leave the event behind.
    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchored_events_land_on_their_words(string scene, int language, int line, string kind, int entry, string word)
    {
        var lines = ScriptTableTests.Played(scene, language);
        string t = lines.text[line];
        int p = lines.Kinds.Single(x => x.Name == kind).Time(line, entry);
        int at = t.IndexOf(word, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{word}' is not in \"{t}\"");
        Assert.True(p >= at && p <= at + word.Length, $"{kind} at {p} falls outside '{word}' ({at}..{at + word.Length - 1}) in \"{t}\"");
    }

    private static int BalloonsOf(ConversationScript script, int language, int i) => PartsOf(script, language, i).Count;

    /// <summary>The balloons written line <paramref name="i"/> plays as once cut.</summary>
    private static List<string> PartsOf(ConversationScript script, int language, int i)
    {
        var one = new ConversationLines();
        script.FillLines(one, language, n => CharacterColors.Defaults[n]);
        string line = one.text[i];
        var single = new ConversationLines();
        single.setList(1);
        single.text[0] = line;
        BalloonSplitter.Split(single, Rules(language));
        return single.text;
    }
}
