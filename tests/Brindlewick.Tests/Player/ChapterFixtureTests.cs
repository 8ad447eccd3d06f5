using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Player;

/// <summary>
/// The saves the automatic player kept at the end of each chapter, in <c>Fixtures/</c>, for tests that want a
/// game well under way: each reads with the strict reader and opens the greenhouse as it was left.
/// </summary>
public class ChapterFixtureTests
{
    /// <summary>The text of the save kept at the end of the given chapter.</summary>
    internal static string ChapterEnd(int chapter) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", $"chapter{chapter}.sv"));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_chapter_end_save_reads_strictly_and_the_greenhouse_opens_on_it(int chapter)
    {
        string text = ChapterEnd(chapter);
        Assert.True(SaveFileParser.TryParse(text, new SaveLimits(), out var record, out string error), error);
        Assert.Equal(chapter + 1, record!.Chapter);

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
