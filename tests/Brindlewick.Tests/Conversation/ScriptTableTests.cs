using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>Every conversation file against the lengths, counts, positions and next scenes it must keep.</summary>
public class ScriptTableTests
{
    internal const int JP = 0, EN = 1;

    internal static ConversationScript Load(string scene) =>
        ConversationScriptLoader.Load(ScriptFiles.PathOf(scene), ConversationCatalog.Game);

    internal static ConversationLines Played(string scene, int language, bool split = true)
    {
        var lines = new ConversationLines();
        Load(scene).FillLines(lines, language, n => CharacterColors.Defaults[n]);
        if (split) BalloonSplitter.Split(lines, language == JP ? SplitRules.Japanese : SplitRules.English);
        return lines;
    }

    public static TheoryData<string, int, int[], int[], string> Scripts => new()
    {
        { "Conversation_plolog", JP, [32, 37, 39, 34, 29, 30], [32, 37, 39, 34, 29, 30], "Conversation_opening" },
        { "Conversation_plolog", EN, [84, 108, 85, 67, 70, 74], [84, 59, 50, 85, 67, 70, 74], "Conversation_opening" },
        { "Conversation_opening", JP, [19, 35, 37, 64, 49, 33, 29, 57, 23, 31, 46],
            [19, 35, 37, 26, 44, 49, 33, 29, 57, 23, 31, 46], "Greenhouse" },
        { "Conversation_opening", EN, [40, 77, 103, 144, 107, 74, 64, 126, 51, 72, 77],
            [40, 77, 103, 59, 93, 46, 70, 74, 64, 84, 50, 51, 72, 77], "Greenhouse" },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Lengths_counts_and_next_scene_hold(string scene, int language, int[] written, int[] played, string next)
    {
        Assert.Equal(written, Played(scene, language, split: false).text.Select(t => t.Length));
        var lines = Played(scene, language);
        Assert.Equal(played, lines.text.Select(t => t.Length));
        Assert.Equal(next, Load(scene).NextScene ?? "Greenhouse");
        for (int i = 0; i < lines.Count; i++)
            foreach (var kind in lines.Kinds)
                for (int k = 0; k < kind.Count(i); k++)
                    Assert.InRange(kind.Time(i, k), 0, lines.text[i].Length + 1);
    }

    // Positions as played (after splitting): scene, language, played line, kind, positions in list order.
    public static TheoryData<string, int, int, string, int[]> Positions => new()
    {
        { "Conversation_opening", JP, 1, "figure", [1, 6, 11, 36] },
        { "Conversation_opening", JP, 3, "figure", [5, 16] },
        { "Conversation_opening", JP, 3, "glass water", [5] },
        { "Conversation_opening", JP, 4, "figure", [10, 45] },
        { "Conversation_opening", JP, 4, "glass water", [18] },
        { "Conversation_opening", JP, 4, "balloon wire", [] },
        { "Conversation_opening", JP, 5, "glass water", [17] },
        { "Conversation_opening", JP, 6, "figure", [5, 15, 34] },
        { "Conversation_opening", JP, 8, "figure", [3, 5, 15, 22, 58] },
        { "Conversation_opening", JP, 8, "glass water", [26] },
        { "Conversation_opening", JP, 10, "figure", [5] },
        { "Conversation_opening", JP, 11, "figure", [20, 47] },
        { "Conversation_opening", JP, 11, "balloon wire", [] },
        { "Conversation_opening", JP, 11, "glass water", [40] },
        { "Conversation_opening", EN, 1, "figure", [1, 6, 10, 75] },
        { "Conversation_opening", EN, 3, "figure", [5, 16] },
        { "Conversation_opening", EN, 3, "glass water", [5] },
        { "Conversation_opening", EN, 4, "figure", [32, 91] },
        { "Conversation_opening", EN, 4, "glass water", [37] },
        { "Conversation_opening", EN, 5, "glass water", [41] },
        { "Conversation_opening", EN, 6, "glass water", [] },
        { "Conversation_opening", EN, 6, "balloon wire", [] },
        { "Conversation_opening", EN, 7, "figure", [5, 27, 72] },
        { "Conversation_opening", EN, 9, "figure", [3, 5, 15, 34] },
        { "Conversation_opening", EN, 9, "glass water", [34] },
        { "Conversation_opening", EN, 10, "figure", [48] },
        { "Conversation_opening", EN, 13, "figure", [20, 75] },
        { "Conversation_opening", EN, 13, "glass water", [40] },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Event_positions_hold_after_splitting(string scene, int language, int line, string kind, int[] positions)
    {
        var lines = Played(scene, language);
        var k = lines.Kinds.Single(x => x.Name == kind);
        Assert.Equal(positions, Enumerable.Range(0, k.Count(line)).Select(e => k.Time(line, e)));
    }

    // Mid-line events and the word each must land on (played line, kind, entry in list order): the event
    // fires from just before the word's first character to with its last, so a rewording cannot leave it behind.
    public static TheoryData<string, int, int, string, int, string> Anchors => new()
    {
        { "Conversation_opening", JP, 1, "figure", 2, "？" },
        { "Conversation_opening", JP, 5, "glass water", 0, "倉庫" },
        { "Conversation_opening", JP, 11, "figure", 0, "第一温室" },
        { "Conversation_opening", EN, 3, "figure", 1, "Heavens!" },
        { "Conversation_opening", EN, 4, "figure", 0, "little" },
        { "Conversation_opening", EN, 4, "glass water", 0, "little." },
        { "Conversation_opening", EN, 5, "glass water", 0, "storehouse" },
        { "Conversation_opening", EN, 7, "figure", 1, "morning" },
        { "Conversation_opening", EN, 9, "figure", 3, "wolf" },
        { "Conversation_opening", EN, 9, "glass water", 0, "wolf" },
        { "Conversation_opening", EN, 13, "figure", 0, "Tamsel, " },
        { "Conversation_opening", EN, 13, "glass water", 0, "fresh" },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Mid_line_events_land_on_their_words(string scene, int language, int line, string kind, int entry, string word)
    {
        var lines = Played(scene, language);
        string t = lines.text[line];
        int p = lines.Kinds.Single(x => x.Name == kind).Time(line, entry);
        int at = t.IndexOf(word, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{word}' is not in \"{t}\"");
        Assert.True(p >= at && p <= at + word.Length, $"{kind} at {p} falls outside '{word}' ({at}..{at + word.Length - 1}) in \"{t}\"");
    }

    [Theory]
    [InlineData(JP)]
    [InlineData(EN)]
    public void Opening_balloons_follow_the_speaker(int language)
    {
        var lines = Played("Conversation_opening", language);
        var colors = CharacterColors.Defaults;
        for (int i = 0; i < lines.Count; i++)
        {
            string t = lines.text[i];
            bool continuation = i > 0 && BalloonSplitter.Prefix(t, language == JP ? SplitRules.Japanese : SplitRules.English)
                == BalloonSplitter.Prefix(lines.text[i - 1], language == JP ? SplitRules.Japanese : SplitRules.English);
            if (continuation) { Assert.Empty(lines.balloonWireCol[i]); continue; }
            var expected = t.StartsWith("タムセル") || t.StartsWith("Tamsel") ? colors["tamselColor"] : colors["zurevoColor"];
            Assert.Equal([expected], lines.balloonWireCol[i]);
            Assert.Equal([1], lines.balloonWireColTime[i]);
        }
    }

    [Fact]
    public void The_prologue_has_no_events()
    {
        foreach (int language in new[] { JP, EN })
        {
            var lines = Played("Conversation_plolog", language);
            Assert.All(Enumerable.Range(0, lines.Count), i => Assert.All(lines.Kinds, k => Assert.Equal(0, k.Count(i))));
        }
        Assert.Empty(Load("Conversation_plolog").Figures);
    }
}

public class ScriptFilesTests
{
    public static TheoryData<string> Files => new(Brindlewick.Conversation.ScriptFiles.All().Keys);

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_conversation_file_reads_and_names_its_own_scene(string scene)
    {
        var script = ScriptTableTests.Load(scene);
        Assert.Equal(scene, script.SceneName);
        Assert.True(script.Japanese.Count > 0 || script.English.Count > 0);
    }
}
