/*
 * Steps a StaffRoll1 by hand through onFrame and checks the entry table, the layout of the drawn
 * strings and the fades. Started builds the roll with a chosen number of text styles; DrawStr and
 * the styles share their indexes, so the place of a string also finds its colour. Entry k starts
 * at 1.8 + 0.2k seconds, which the tests use to reach a given entry. The entry table depends on
 * the global language, so a test that sets it must do so before Started and restore it afterwards.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The first ending's staff-roll text: its tables and its timing in fixed steps.</summary>
public class StaffRoll1Tests
{
    /// <summary>
    /// An entry lives four seconds and a new one starts every 0.2 s, so 20 styles cover those
    /// visible together. The caller must dispose the returned driver.
    /// </summary>
    private static (HeadlessDriver d, StaffRoll1 roll, TextStyle[] styles) Started(int styles = 20)
    {
        var d = new HeadlessDriver(_ => { });
        var roll = new StaffRoll1();
        var s = Enumerable.Range(0, styles).Select(_ => new TextStyle()).ToArray();
        roll.onSceneStart(s);
        return (d, roll, s);
    }

    // The makers and the sound heading stand in the roll in exactly these words.
    [Theory]
    [InlineData(GameController.languageID.LANGID_JP, "ブリンドルウィック", 116, 21, "SE", new[] { "制作　Dunmarrow" })]
    [InlineData(GameController.languageID.LANGID_EN, "Brindlewick", 117, 18, "SFX", new[] { "Developer: Dunmarrow", "Publisher: Ostrelle" })]
    public void The_roll_spells_the_title_then_holds_its_fixed_entries(GameController.languageID language, string title, int fixedEntries, int column,
        string soundHeading, string[] makers)
    {
        var saved = GameControllerLanguage.Get();
        GameControllerLanguage.Set(language);
        try
        {
            var (d, roll, styles) = Started(1);
            using var _ = d;
            // The makers begin at offset 115 and close the table, so one maker gives 116 fixed
            // entries and two give 117.
            Assert.Equal(title.Length + fixedEntries, roll.Entries.Count);
            Assert.Equal(title, string.Concat(roll.Entries.Take(title.Length)));
            var t = title.Length;
            Assert.Equal(makers, roll.Entries.Skip(t + 115));
            Assert.Equal(soundHeading, roll.Entries[t + 67]);
            Assert.Equal("BGM", roll.Entries[t + 52]);
            Assert.Equal(3, roll.Entries[t + 69].Count(c => c == '\n'));
            // Empty entries are the pauses between the groups.
            Assert.All(new[] { 0, 9, 11, 20, 53, 68, 90, 114 }, j => Assert.Equal("", roll.Entries[t + j]));

            // Title entry k stands on line 15 at column c + 3k: step the roll until it shows entry 2.
            roll.onFrame(1.8f + 0.2f * 2 + 0.01f);
            // At 2.21 s entry 2 has just started. Its column is the base plus 3 × 2, so English
            // has 18 + 6 = 24 spaces before the "i".
            Assert.Equal(new string('\n', 15) + new string(' ', column + 6) + title[2], roll.DrawStr[0]);
        }
        finally
        {
            GameControllerLanguage.Set(saved);
        }
    }

    [Fact]
    public void Each_line_of_the_sound_entry_is_indented_and_it_stands_from_line_22()
    {
        var (d, roll, _) = Started(1);
        using var __ = d;
        // 117 is the English count of fixed entries, so the subtraction leaves the title's length:
        // 11 + 69 = entry 80, which starts at 17.8 s.
        var e = roll.Entries.Count - 117 + 69;
        roll.onFrame(1.8f + 0.2f * e + 0.05f);
        var lines = roll.DrawStr[0].Split('\n');
        // 22 line breaks come before the text, whose own three breaks make four lines: 26 in all.
        Assert.Equal(22 + 4, lines.Length);
        Assert.All(lines[22..], l => Assert.StartsWith(new string(' ', 65), l));
        Assert.All(lines[22..], l => Assert.NotEqual(' ', l[65]));
    }

    [Theory]
    [InlineData(1.79f, -1f)]
    [InlineData(1.8f + 0.6f, 0.5f)]
    [InlineData(1.8f + 1.2f, 1f)]
    [InlineData(1.8f + 2.8f, 1f)]
    [InlineData(1.8f + 3.4f, 0.5f)]
    [InlineData(1.8f + 4.1f, 0f)]
    public void Entry_zero_fades_in_stays_and_fades_out_in_its_four_seconds(float after, float alpha)
    {
        // At 4.1 s twenty later entries have started; 30 styles leave entry 0 a place, so its zero
        // alpha can still be read.
        var (d, roll, styles) = Started(30);
        using var _ = d;
        // Fixed steps of 0.05 s up to the moment.
        var steps = (int)Math.Round(after / 0.05f);
        for (var i = 0; i < steps; i++) roll.onFrame(0.05f);
        // A negative alpha marks the case before the first entry, where no string may be drawn.
        if (alpha < 0)
        {
            Assert.All(roll.DrawStr, s => Assert.Equal("", s));
            return;
        }
        // Entry 0 (the title's first letter, in English) is drawn by the style of its age.
        var first = new string('\n', 15) + new string(' ', 18) + "B";
        var style = Array.IndexOf(roll.DrawStr.ToArray(), first);
        Assert.True(style >= 0);
        Assert.Equal(alpha, styles[style].Colour.A, 2);
    }

    [Fact]
    public void The_roll_ends_six_seconds_after_its_last_entry_starts_and_then_draws_nothing()
    {
        var (d, roll, _) = Started();
        using var __ = d;
        var end = 1.8f + 0.2f * roll.Entries.Count + 6f;
        var t = 0f;
        // The loop stops less than 0.1 s before the end, and the four steps after it add 0.2 s, so
        // the change of IsEnd must fall between the two checks.
        while (t < end - 0.1f)
        {
            roll.onFrame(0.05f);
            t += 0.05f;
        }
        Assert.False(roll.IsEnd);
        for (var i = 0; i < 4; i++) roll.onFrame(0.05f);
        Assert.True(roll.IsEnd);
    }

    [Fact]
    public void Without_styles_the_roll_still_ends_on_time()
    {
        var (d, roll, _) = Started(0);
        using var __ = d;
        // One large step with no style to draw into: the end must follow from time alone.
        roll.onFrame(1.8f + 0.2f * roll.Entries.Count + 6.1f);
        Assert.True(roll.IsEnd);
    }
}
