using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

public class ScriptLoaderTests
{
    private static readonly ScriptCatalog Catalog = new(
        new HashSet<string> { "figure_zurevo1", "figure_zurevo2" }, new HashSet<string> { "calm", "storm" },
        new HashSet<string> { "chime", "gong" });

    private const string Header = """
        scene Conversation_test
        figure 0 figure_zurevo1 1
        color 0 #7EC8E3
        music 0 calm
        sound 0 chime

        line 0
        jp  zava「はい。」
        en  Rozir: "Yes."

        """;

    private static ConversationScript Parse(string body) => ConversationScriptLoader.Parse(Header + body, "test.txt", Catalog);

    [Fact]
    public void Forms_resolve_against_each_languages_text()
    {
        var s = Parse("""
            line 1
            jp  zava「それでいいの。」
            en  Rozir: "That will do."
            figure     0 out @ S; 0 in @ L+1/E; 0 out @ E(3)/L
            water      colors[0] @ 1
            music      stop @ 1; calm @ 2; start @ 3
            sound.en   chime @ 4
            """);
        var jp = s.Japanese[1].Events;
        var en = s.English[1].Events;
        Assert.Equal([5, 14, 9], jp.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        Assert.Equal([8, 20, 22], en.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        Assert.Equal(["stop", "0", "start"], jp.Where(e => e.Kind == ScriptEventKind.Music).Select(e => e.Cue));
        Assert.DoesNotContain(jp, e => e.Kind == ScriptEventKind.Sound);
        Assert.Single(en, e => e.Kind == ScriptEventKind.Sound);
    }

    [Fact]
    public void Speech_keeps_its_ideographic_spaces()
    {
        var s = Parse("line 1\njp  　「……　」　\nen  \"Hm.\"");
        Assert.Equal("　「……　」　", s.Japanese[1].Text);
    }

    [Fact]
    public void Lines_of_one_language_only_count_for_that_language()
    {
        var s = Parse("""
            line EN 1
            en  Rozir: "And one more thing."
            """);
        Assert.Single(s.Japanese);
        Assert.Equal(2, s.English.Count);
    }

    [Theory]
    [InlineData("line 1\njp  zava「あ」\nfigure 0 in @ 9", 12, "position 9 lies past the end")]
    [InlineData("line 1\njp  zava「あ」\nfigure 1 in @ 1", 12, "figure slot 1 does not exist")]
    [InlineData("line 1\njp  zava「あ」\nwater colors[1] @ 1", 12, "not one of the 1 colours")]
    [InlineData("line 1\njp  zava「あ」\nmusic 1 @ 1", 12, "unknown music cue '1'")]
    [InlineData("line 1\njp  zava「あ」\nsound 3 @ 1", 12, "unknown sound '3'")]
    [InlineData("line 1\njp  zava「あ」\nballoon bobColor @ 1", 12, "unknown colour 'bobColor'")]
    [InlineData("line 1\njp  zava「あ」\nfigure 0 wave @ 1", 12, "unknown figure action 'wave'")]
    [InlineData("line 1\njp  zava「あ」\nfigure 0 in @ 1/2", 12, "two languages' positions")]
    [InlineData("line 1\njp  zava「あ」\nfigure.en 0 in @ 1", 12, "without en text")]
    [InlineData("line 1\njp  zava「あ」\nfigure 0 in @ Q", 12, "unknown position 'Q'")]
    [InlineData("line 1\nballoon zurevoColor @ 1", 10, "a line without text")]
    public void Broken_scripts_name_the_file_and_line(string body, int line, string problem)
    {
        var ex = Assert.Throws<ScriptFormatException>(() => Parse(body));
        Assert.Equal(line, ex.Line);
        Assert.StartsWith($"test.txt:{line}: ", ex.Message);
        Assert.Contains(problem, ex.Problem);
    }

    [Theory]
    [InlineData("scene X\nfigure 0 figure_nobody 1", "unknown figure template 'figure_nobody'")]
    [InlineData("scene X\nmusic 0 polka", "unknown music clip 'polka'")]
    [InlineData("scene X\nsound 1 chime", "expected number 0")]
    [InlineData("figure 0 figure_zurevo1 1", "no 'scene' line")]
    public void Broken_headers_are_reported(string source, string problem)
    {
        var ex = Assert.Throws<ScriptFormatException>(() => ConversationScriptLoader.Parse(source, "h.txt", Catalog));
        Assert.Contains(problem, ex.Message);
    }
    [Theory]
    [InlineData("scene X\nfigure 0 figure_nobody 1", "figure layers: figure_zurevo1, figure_zurevo2")]
    [InlineData("scene X\nbgm polka", "tunes: calm, storm")]
    [InlineData("scene X\nmusic 0 polka", "tunes: calm, storm")]
    [InlineData("scene X\nsound 0 bang", "sounds: chime, gong")]
    [InlineData("scene X\ntempo 3", "the header lines are scene, next, bgm, align, figure, color, music, sound")]
    public void An_unknown_header_name_lists_the_names_that_may_stand_there(string source, string listed)
    {
        var ex = Assert.Throws<ScriptFormatException>(() => ConversationScriptLoader.Parse(source, "h.txt", Catalog));
        Assert.Contains(listed, ex.Problem);
    }

    [Theory]
    [InlineData("balloon bobColor @ 1", "zurevoColor", "colors[k] (this script has 1) or #RRGGBB")]
    [InlineData("water colors[3] @ 1", "(colors[0] to colors[0])", "")]
    [InlineData("figure 2 in @ 1", "(this script has 1: 0 figure_zurevo1)", "")]
    [InlineData("figure 0 wave @ 1", "(in or out)", "")]
    [InlineData("music storm @ 1", "(0 calm)", "add 'music 1 storm' to the header")]
    [InlineData("sound gong @ 1", "(0 chime)", "add 'sound 1 gong' to the header")]
    [InlineData("fade 0 in @ 1", "wire, water, balloon, figure, music, sound", "")]
    public void An_unknown_event_name_lists_the_names_that_may_stand_there(string statement, string listed, string hint)
    {
        var ex = Assert.Throws<ScriptFormatException>(() => Parse($"line 1\njp  zava「あ」\n{statement}"));
        Assert.Equal(12, ex.Line);
        Assert.Contains(listed, ex.Problem);
        Assert.Contains(hint, ex.Problem);
        Assert.All(CharacterColors.Defaults.Keys, name => Assert.True(!statement.StartsWith("balloon") || ex.Problem.Contains(name), name));
    }

    [Fact]
    public void Entries_of_one_kind_that_run_backwards_play_in_order_and_are_warned_about_with_file_and_line()
    {
        var s = Parse("""
            line 1
            jp  zava「それでいいの。」
            en  Rozir: "That will do."
            figure.jp  0 in @ 5; 0 out @ 9
            figure.en  0 in @ 12; 0 out @ 8
            water      colors[0] @ 1; colors[0] @ 6
            line 2
            jp  zava「はい。」
            figure     0 out @ L
            figure     0 in @ 3
            """);
        Assert.Equal([12, 8], s.English[1].Events.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        Assert.Equal(2, s.Warnings.Count);
        Assert.StartsWith("test.txt:14: English figure entries run backwards: 8 comes after 12", s.Warnings[0]);
        Assert.StartsWith("test.txt:19: Japanese figure entries run backwards: 3 comes after 9", s.Warnings[1]);
    }

    [Fact]
    public void Entries_in_order_or_of_different_kinds_raise_no_warning()
    {
        var s = Parse("""
            line 1
            jp  zava「それでいいの。」
            figure  0 in @ 5; 0 out @ 5
            water   colors[0] @ 9
            balloon zurevoColor @ 1
            """);
        Assert.Empty(s.Warnings);
    }
}
