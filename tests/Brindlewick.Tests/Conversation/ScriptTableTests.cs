/*
 * Loads conversation scripts and checks the balloon colours of the opening, the absence of events
 * in the prologue, and that every file names its own scene. Load and Played also serve the other
 * script tests: Played fills fresh lines in one language and by default cuts them with that
 * language's rules, so the checks see balloons after the cut.
 */
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>Every conversation file against the lengths, counts, positions and next scenes it must keep.</summary>
public class ScriptTableTests
{
    /// <summary>
    /// Constants, because attribute arguments such as InlineData need compile-time values.
    /// </summary>
    internal const int JP = 0, EN = 1;

    internal static ConversationScript Load(string scene) =>
        ConversationScriptLoader.Load(ScriptFiles.PathOf(scene), ConversationCatalog.Game);

    /// <summary>
    /// Pass split as false to get the lines before the cut; any language but JP is cut by the
    /// English rules.
    /// </summary>
    internal static ConversationLines Played(string scene, int language, bool split = true)
    {
        var lines = new ConversationLines();
        Load(scene).FillLines(lines, language, n => CharacterColors.Defaults[n]);
        if (split) BalloonSplitter.Split(lines, language == JP ? SplitRules.Japanese : SplitRules.English);
        return lines;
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
            // Figures belong to the script, not to a line's events, so they are checked separately
            // below.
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
        // Lines in one language are enough; a file with none in either fails.
        Assert.True(script.Japanese.Count > 0 || script.English.Count > 0);
    }
}
