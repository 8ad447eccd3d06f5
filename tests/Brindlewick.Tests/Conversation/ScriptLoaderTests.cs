/*
 * Runs short conversation scripts through ConversationScriptLoader.Parse and checks the positions,
 * cues, warnings and errors that come back. Most tests hand only a body to the local Parse, which
 * puts Header in front of it and checks names against Catalog; the header tests call the loader
 * directly with a whole source. A position counts characters from zero over the whole written
 * line, speaker and opening quote included, and the event stands before the character at that
 * index.
 */
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

public class ScriptLoaderTests
{
    /// <summary>
    /// Holds more than Header declares: figure_zurevo2, storm and gong are known here but have no
    /// number in the script, which lets a test tell a name that is unknown from one that only lacks
    /// its header line.
    /// </summary>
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
        // A slash gives the Japanese place before it and the English one after it; a place without
        // a slash is resolved in each language's own text. The suffixes .jp and .en keep a
        // statement to one language.
        var s = Parse("""
            line 1
            jp  zava「それでいいの。」
            en  Rozir: "That will do."
            figure     0 out @ S; 0 in @ L+1/E; 0 out @ {い|いの}/L
            water      colors[0] @ 1
            music.jp   stop @ 1; calm @ {a|v}; start @ {av|a}
            sound.en   chime @ {ozi|r}
            """);
        var jp = s.Japanese[1].Events;
        var en = s.English[1].Events;
        // The Japanese text has 13 characters with its speech starting at 5, so S is 5, L+1 is 14,
        // and the bar in {い|いの} falls between the two い at 9.
        Assert.Equal([5, 14, 9], jp.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        // The English text has 22 characters: S is 8, just after the opening quote, E is 20, the
        // closing full stop, and L is 22, the length itself.
        Assert.Equal([8, 20, 22], en.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        // A tune's name is stored as its number in the header, so calm becomes "0", while stop and
        // start stay as words.
        Assert.Equal(["stop", "0", "start"], jp.Where(e => e.Kind == ScriptEventKind.Music).Select(e => e.Cue));
        Assert.DoesNotContain(jp, e => e.Kind == ScriptEventKind.Sound);
        Assert.Single(en, e => e.Kind == ScriptEventKind.Sound);
    }

    // The bar stands where the event does; the words around it may hold the marks that divide a
    // statement (';', '@', '/'), a blank at either end, and the English quote.
    [Theory]
    [InlineData("{なにしろ|僕は}", 25)]
    [InlineData("{|なにしろ}", 21)]
    [InlineData("{す。|}", 21)]
    [InlineData("{いや;|まさか}", 12)]
    [InlineData("{はい@/|}", 9)]
    public void Words_give_the_place_of_their_bar_in_the_line(string words, int position)
    {
        var s = Parse($"""
            line 1
            jp  zava「はい@/いや;まさか。医者です。なにしろ僕は」
            water.jp  colors[0] @ {words}
            """);
        // The position is where the words begin plus the characters before the bar: なにしろ begins at
        // 21 and has four characters, giving 25. Single also shows that a ';' inside the braces
        // did not split the statement in two.
        Assert.Equal(position, s.Japanese[1].Events.Single().Position);
    }

    [Fact]
    public void Each_language_finds_its_own_words_and_a_statement_may_hold_several()
    {
        var s = Parse("""
            line 1
            jp  zava「それは、そう。」
            en  Rozir: "Well; that's so, @ I suppose."
            figure  0 in @ {は、|そう}/{Well; |that's}; 0 out @ E
            water   colors[0] @ 1; colors[0] @ {、|そ}/{"|Well}
            """);
        // The words {は、|そう} begin at 7 with two characters before the bar, giving 9, and E is the
        // full stop at 11.
        Assert.Equal([9, 11], s.Japanese[1].Events.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        // Here the semicolon and the blank belong to the words: "Well; " begins at 8 and is six
        // characters long, so the bar is at 14.
        Assert.Equal([14, 36], s.English[1].Events.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        Assert.Equal([1, 9], s.Japanese[1].Events.Where(e => e.Kind == ScriptEventKind.GlassWater).Select(e => e.Position));
        Assert.Equal([1, 8], s.English[1].Events.Where(e => e.Kind == ScriptEventKind.GlassWater).Select(e => e.Position));
    }

    // Whatever a writer does to a line, an event cannot slide off its words unnoticed: the file stops,
    // naming the scene, the line, the language and the words.
    [Theory]
    [InlineData("water.jp  colors[0] @ {なにしろ|}", "line 1, Japanese: the words {なにしろ|} are not in the line")]
    [InlineData("water.jp  colors[0] @ {|です}", "line 1, Japanese: the words {|です} stand more than once in the line")]
    [InlineData("water.en  colors[0] @ {hat|}", "line 1, English: the words {hat|} stand more than once in the line")]
    [InlineData("water.en  colors[0] @ {doctor}", "line 1, English: the words {doctor} need one '|' where the event stands")]
    [InlineData("water.en  colors[0] @ {doc|t|or}", "need one '|'")]
    [InlineData("water.en  colors[0] @ {|}", "the words {|} are empty")]
    [InlineData("water.en  colors[0] @ {doc|tor", "is not closed")]
    [InlineData("water.jp  colors[0] @ 9", "line 1, Japanese: position 9 is a bare number, which a rewording would move off its word; write the words the event fires between, here {者です|。腕の}")]
    [InlineData("water.en  colors[0] @ L-3", "line 1, English: unknown position 'L-3'")]
    [InlineData("water.en  colors[0] @ E(3)", "unknown position 'E(3)'")]
    public void Words_that_are_not_in_the_line_once_stop_the_file_naming_scene_line_language_and_words(string statement, string problem)
    {
        var ex = Assert.Throws<ScriptFormatException>(() => Parse($"""
            line 1
            jp  zava「医者です。腕のいい医者です。」
            en  Rozir: "That doctor? Is that so."
            {statement}
            """));
        Assert.Equal(13, ex.Line);
        Assert.StartsWith("Conversation_test ", ex.Problem);
        Assert.Contains(problem, ex.Problem);
    }

    // The game's own scenes: an edit that drops the word an event fires on stops the scene's file, so no
    // rewritten snapshot can hide it.
    [Fact]
    public void Rewording_away_the_word_of_a_shipped_scene_stops_its_file()
    {
        string file = ScriptFiles.PathOf("Conversation_man2_clear");
        string source = File.ReadAllText(file);
        // Without this check a reworded scene would turn the Replace below into a no-op, and the
        // test would fail for want of an exception rather than say that its sample words are gone.
        Assert.Contains("なにしろ僕は", source);
        // Only the unbroken phrase is replaced, so the spoken line loses なにしろ while the event's
        // words, which have a bar in them, still ask for it.
        var ex = Assert.Throws<ScriptFormatException>(() =>
            ConversationScriptLoader.Parse(source.Replace("なにしろ僕は", "僕は"), Path.GetFileName(file), ConversationCatalog.Game));
        Assert.Matches(@"^Conversation_man2_clear line 4, Japanese: the words \{[^}]*なにしろ[^}]*\} are not in the line", ex.Problem);
    }

    [Fact]
    public void Speech_keeps_its_ideographic_spaces()
    {
        var s = Parse("line 1\njp  　「……　」　\nen  \"Hm.\"");
        // The ideographic space counts as white space in .NET, so a plain Trim on the row would
        // strip it from both ends of the speech.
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
    [InlineData("line 1\njp  zava「あ」\nfigure 0 in @ L+2", 12, "unknown position 'L+2'")]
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
        // Message is the file name and line followed by the problem, while Problem leaves that
        // prefix out.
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
        // The source goes in without Header, because these cases need a header that is itself
        // broken. Numbers in a header list start at 0, so a first sound numbered 1 is refused.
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
        // The names come from the catalog passed in, not from the script: a scene that declares no
        // tune still gets calm and storm listed.
        Assert.Contains(listed, ex.Problem);
    }

    /// <summary>
    /// The names offered for figures, colours, tunes and sounds are those the script declares, each
    /// with its number. For storm and gong, which the catalog knows, the message also gives the
    /// header row to add, with the next free number: calm is 0, so storm would be 1.
    /// </summary>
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
        // The condition lets every row but the balloon one pass, and that one must list each
        // default colour name.
        Assert.All(CharacterColors.Defaults.Keys, name => Assert.True(!statement.StartsWith("balloon") || ex.Problem.Contains(name), name));
    }

    [Fact]
    public void Entries_of_one_kind_that_run_backwards_play_in_order_and_are_warned_about_with_file_and_line()
    {
        var s = Parse("""
            line 1
            jp  zava「それでいいの。」
            en  Rozir: "That will do."
            figure.jp  0 in @ S; 0 out @ {い|いの}
            figure.en  0 in @ {That| will}; 0 out @ S
            water      colors[0] @ 1; colors[0] @ {そ|れ}/{T|hat}
            line 2
            jp  zava「はい。」
            figure     0 out @ L
            figure     0 in @ {av|a}
            """);
        // The events keep the order they were written in: {That| will} gives 12 and S gives 8, and
        // they are not sorted by position.
        Assert.Equal([12, 8], s.English[1].Events.Where(e => e.Kind == ScriptEventKind.Figure).Select(e => e.Position));
        // Order is checked by line, language and kind. The Japanese figures on the first line run
        // 5 then 9 and the water entries rise in both languages, so neither warns.
        Assert.Equal(2, s.Warnings.Count);
        Assert.StartsWith("test.txt:14: English figure entries run backwards: 8 comes after 12", s.Warnings[0]);
        // The two entries come from separate statements, so the check runs across all of a line's
        // entries of one kind. L is 9 and {av|a} is 3, and the warning names the row of the later
        // entry.
        Assert.StartsWith("test.txt:19: Japanese figure entries run backwards: 3 comes after 9", s.Warnings[1]);
    }

    [Fact]
    public void Entries_in_order_or_of_different_kinds_raise_no_warning()
    {
        var s = Parse("""
            line 1
            jp  zava「それでいいの。」
            figure  0 in @ S; 0 out @ S
            water   colors[0] @ {い|の}
            balloon zurevoColor @ 1
            """);
        // Two figure entries at the same place, both at S, do not run backwards. The balloon at 1
        // follows water at 10, but only entries of one kind are compared.
        Assert.Empty(s.Warnings);
    }
}
