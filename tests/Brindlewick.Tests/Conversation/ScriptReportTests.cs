/*
 * Checks the text ScriptReport gives writers about a conversation file: the length of each line,
 * how it is cut into balloons and where its events fall. The first tests build a script through
 * Report, which parses a body behind a fixed header, and look for pieces of the result. The last
 * two cover what a target on disk may be and what Run returns and prints.
 */
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

public class ScriptReportTests
{
    private static readonly ScriptCatalog Catalog = new(
        new HashSet<string> { "figure_zurevo1", "figure_zurevo2_mouse1" }, new HashSet<string> { "calm" }, new HashSet<string> { "chime" });

    private static string Report(string body) => ScriptReport.Of(ConversationScriptLoader.Parse("""
        scene Conversation_test
        figure 0 figure_zurevo1 1
        figure 1 figure_zurevo2_mouse1 0
        color 0 #7EC8E3
        sound 0 chime

        """ + body, "test.txt", Catalog));

    [Fact]
    public void Each_event_is_written_in_before_the_character_it_reveals_next()
    {
        string report = Report("""
            line 0
            en  Rozir: "Very well, you may keep it."
            balloon  zurevoColor @ 1
            figure   1 in @ {Very |well}; 1 out @ E
            sound    chime @ L+1
            """);
        // An event at position p is written before the character at index p, so the balloon at 1
        // comes after the R. The line has 36 characters and L+1 is 37, past its end, so the sound
        // is listed after the text instead.
        Assert.Contains("R[balloon zurevoColor]ozir: \"Very [1 in]well, you may keep it[1 out].\" (then [sound chime])", report);
        Assert.Contains("at 1 balloon zurevoColor, 13 figure 1 in (figure_zurevo2_mouse1), 34 figure 1 out (figure_zurevo2_mouse1), 37 sound chime", report);
        Assert.Contains("en  36 units, one balloon (played line 0)", report);
    }

    [Fact]
    public void A_cut_line_shows_each_balloon_and_the_events_it_carries_on_their_words()
    {
        // Cut at the full stop after "orchard." (index 62); the continuation takes the prefix again.
        string en = "Rozir: \"Go and water the kidneys at the far end of the orchard. Then come back and tell me what you saw there.\"";
        Assert.Equal(111, en.Length);
        string report = Report($$"""
            line 0
            jp  zava「はい。」
            en  {{en}}
            water.en   colors[0] @ {water| the kidneys}; colors[0] @ {back a|nd tell}
            figure.en  1 in @ S; 1 out @ E
            """);
        // The first balloon is the 63 characters up to the full stop plus a closing quote, 64. The
        // second is the 8-character prefix "Rozir: " with its quote, plus the 47 characters left
        // after the blank is dropped, 55.
        Assert.Contains("en  111 units, cut into 2 balloons (played lines 0-1): 64 + 55", report);
        Assert.Contains("Rozir: \"[1 in]Go and water[water colors[0]] the kidneys at the far end of the orchard.\"", report);
        // {back a|nd tell} (80) and E move to the continuation and stay before the same characters ("nd tell", the closing full stop).
        Assert.Contains("Rozir: \"Then come back a[water colors[0]]nd tell me what you saw there[1 out].\"", report);
        // The second balloon's text began at 64 and now begins at 8 behind the prefix, so its
        // events move back by 56: 80 becomes 24 and 109 becomes 53.
        Assert.Contains("at 24 water colors[0], 53 figure 1 out (figure_zurevo2_mouse1)", report);
        // The header has no "next" row, so Greenhouse is what the script falls back to.
        Assert.Contains("plays: 1 Japanese balloons, 2 English balloons; next Greenhouse", report);
    }

    [Fact]
    public void A_long_line_without_a_place_to_cut_is_flagged()
    {
        // The speaker and the two brackets add 6 to the 60 characters, giving 66, and the text has
        // no full stop or comma anywhere.
        string longJp = "zava「" + new string('あ', 60) + "」";
        string report = Report($"""
            line 0
            jp  {longJp}
            """);
        Assert.Contains("jp  66 units, one balloon (played line 0): long enough to cut, but has no sentence end or comma to cut at", report);
    }

    [Fact]
    public void The_lines_of_one_block_are_reported_together_with_the_played_numbers_of_each_language()
    {
        string report = Report("""
            line opening
            jp  zava「はい。」
            line 1
            en  Rozir: "Yes."
            line 2
            jp  zava「ええ。」
            en  Rozir: "Indeed."
            """);
        int opening = report.IndexOf("line opening  (file line 7)", StringComparison.Ordinal);
        int two = report.IndexOf("line 2  (file line 11)", StringComparison.Ordinal);
        Assert.True(opening >= 0 && two > opening, report);
        Assert.Contains("jp  9 units, one balloon (played line 1)", report[two..]);
        Assert.Contains("en  16 units, one balloon (played line 1)", report[two..]);
    }

    [Fact]
    public void Targets_name_a_scene_a_storyline_a_file_or_a_folder()
    {
        string opening = ScriptFiles.PathOf("Conversation_opening");
        Assert.Equal([opening], ScriptReport.Files("Conversation_opening", out _));
        Assert.Contains(opening, ScriptReport.Files("prologue", out _)!);
        Assert.Equal([Path.GetFullPath(opening)], ScriptReport.Files(opening, out _));
        Assert.Contains(Path.GetFullPath(opening), ScriptReport.Files(Path.GetDirectoryName(opening)!, out _)!);

        // A target that matches nothing gives null, not an empty list, and the error names the
        // storylines that exist.
        Assert.Null(ScriptReport.Files("Conversation_nowhere", out string? error));
        Assert.Contains("prologue", error);
    }

    [Fact]
    public void A_broken_file_is_reported_with_its_line_and_the_others_still_print()
    {
        string dir = Directory.CreateTempSubdirectory("report").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "a.txt"), "scene Conversation_a\nline 0\nen  Rozir: \"Hello.\"\nballoon nocolor @ 1\n");
            File.WriteAllText(Path.Combine(dir, "b.txt"), "scene Conversation_b\nline 0\nen  Rozir: \"Hello.\"\n");
            var output = new StringWriter();
            var errors = new StringWriter();
            // Run returns 1 when a file could not be parsed, though the rest were printed, and 2
            // below when the target itself is not found.
            Assert.Equal(1, ScriptReport.Run(dir, output, errors));
            Assert.Contains("a.txt:4: unknown colour 'nocolor'", errors.ToString());
            Assert.Contains("Conversation_b", output.ToString());
            Assert.Equal(2, ScriptReport.Run(Path.Combine(dir, "none"), output, errors));
        }
        finally { Directory.Delete(dir, true); }
    }
}
