using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Player;

/// <summary>
/// The saves the automatic player kept at the end of each chapter and at the true ending, in <c>Fixtures/</c>, for
/// tests that want a game well under way: each reads with the strict reader and opens the greenhouse as it was left.
/// </summary>
public class ChapterFixtureTests
{
    /// <summary>The text of the save kept at the end of the given chapter.</summary>
    internal static string ChapterEnd(int chapter) => Kept($"chapter{chapter}.sv");

    /// <summary>The text of a kept save by its file name.</summary>
    internal static string Kept(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", file));

    /// <summary>Each chapter's end save holds the next chapter; the save after the true ending holds the cleared game (8).</summary>
    [Theory]
    [InlineData("chapter1.sv", 2)]
    [InlineData("chapter2.sv", 3)]
    [InlineData("chapter3.sv", 4)]
    [InlineData("chapter4.sv", 5)]
    [InlineData("chapter5.sv", 6)]
    [InlineData("chapter6.sv", 7)]
    [InlineData("trueending.sv", 8)]
    public void A_kept_save_reads_strictly_and_the_greenhouse_opens_on_it(string file, int chapter)
    {
        string text = Kept(file);
        Assert.True(SaveFileParser.TryParse(text, new SaveLimits(), out var record, out string error), error);
        Assert.Equal(chapter, record!.Chapter);

        using var d = GreenhouseRun.Driver();
        d.Write(GameController_greenhouse.tempFileName, text);
        GreenhouseRun.Start(d);
        Assert.Null(d.File(GameController_greenhouse.tempFileName + ".damaged"));
        Assert.NotNull(Sight.Of(d.Platform).FirstTagged("Zinzou_gh"));
        d.Seconds(3);
        Assert.True(SaveFileParser.TryParse(d.File(GameController_greenhouse.tempFileName)!, new SaveLimits(), out var again, out error), error);
        Assert.Equal(record.Chapter, again!.Chapter);
    }
}
