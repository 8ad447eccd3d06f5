/*
 * Checks how the certificate fills in as chapters pass, and how a line with blanks is cut up for
 * drawing. The first class takes the text for a chapter from MasterCertificate and compares it
 * with the full certificate or the next chapter's text, in both languages. Hidden characters are
 * held as blanks, so a position means the same in each version. The second class checks that
 * WideBlankText.Runs gives the visible pieces of such a line with the blank count needed to place
 * them.
 */
namespace Brindlewick.Tests.Frontend;

/// <summary>The certificate under the save rows reveals more of itself chapter by chapter.</summary>
public class MasterCertificateTests
{
    /// <summary>
    /// Length counts blanks and line breaks as well, so it can grow while little is shown: Japanese
    /// chapter 2 is 35 long with 0 characters shown. Chapter 0 gives the same figures as chapter 7
    /// there.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 0)]
    [InlineData(false, 2, 35, 0)]
    [InlineData(false, 3, 55, 8)]
    [InlineData(false, 4, 69, 16)]
    [InlineData(false, 5, 70, 26)]
    [InlineData(false, 6, 72, 47)]
    [InlineData(false, 7, 72, 64)]
    [InlineData(false, 0, 72, 64)]
    [InlineData(true, 1, 0, 0)]
    [InlineData(true, 2, 121, 1)]
    [InlineData(true, 3, 181, 24)]
    [InlineData(true, 4, 181, 47)]
    [InlineData(true, 5, 181, 88)]
    [InlineData(true, 6, 181, 118)]
    [InlineData(true, 8, 182, 149)]
    [InlineData(true, 9, 182, 149)]
    public void Each_chapter_shows_its_length_and_count_of_characters(bool english, int chapter, int length, int shown)
    {
        var text = MasterCertificate.ForChapter(english, chapter);
        Assert.Equal(length, text.Length);
        Assert.Equal(shown, MasterCertificate.ShownCount(text, english));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_later_chapter_shows_every_character_of_the_one_before_in_its_place(bool english)
    {
        var full = MasterCertificate.Full(english).Split('\n');
        var blank = english ? ' ' : '\u3000';
        for (var c = 2; c <= 7; c++)
        {
            var lines = MasterCertificate.ForChapter(english, c).Split('\n');
            var next = MasterCertificate.ForChapter(english, c + 1).Split('\n');
            for (var l = 0; l < lines.Length; l++)
                for (var i = 0; i < lines[l].Length; i++)
                {
                    var ch = lines[l][i];
                    // A blank passes before full is indexed; a shown character must exist at the
                    // same line and column of the full text.
                    Assert.True(ch == blank || ch == full[l][i], $"chapter {c}: '{ch}' at {l}:{i} is not the certificate's");
                    if (ch != blank) Assert.Equal(ch, next[l][i]);
                }
        }
    }

    [Theory]
    [InlineData(true, 4, "     l")]
    [InlineData(true, 5, "    el")]
    [InlineData(true, 6, "  msel")]
    [InlineData(false, 6, "タ\u3000\u3000ル")]
    [InlineData(false, 5, "\u3000\u3000\u3000\u3000")]
    public void The_apprentice_s_name_appears_letter_by_letter(bool english, int chapter, string fragment)
    {
        var name = english ? "Tamsel" : "タムセル";
        // The place comes from the full text and is used in the chapter's text, which works only
        // while hidden letters keep their width.
        var at = MasterCertificate.Full(english).IndexOf(name, StringComparison.Ordinal);
        Assert.Equal(fragment, MasterCertificate.ForChapter(english, chapter).Substring(at, name.Length));
    }
}

/// <summary>Drawing keeps each certificate character at the place its blanks give it.</summary>
public class WideBlankTextTests
{
    /// <summary>
    /// The number counts blanks since the previous run, not from the line's start: two before 子,
    /// then one before 室.
    /// </summary>
    [Theory]
    [InlineData("\u201C\u3000\u3000子\u3000室\u201D", "\u201C:0|子:2|室\u201D:1")]
    [InlineData("\u3000\u3000\u3000ヴァ", "ヴァ:3")]
    [InlineData("abc", "abc:0")]
    public void A_line_splits_into_runs_with_the_blanks_before_each(string line, string expected)
    {
        var runs = string.Join("|", WideBlankText.Runs(line).Select(r => r.run + ":" + r.blanksBefore));
        Assert.Equal(expected, runs);
    }
}
