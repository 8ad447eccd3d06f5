using Xunit.Abstractions;

namespace Brindlewick.Tests.Player;

/// <summary>The automatic player plays a new game, by the screen and the pointer alone, through the first chapter.</summary>
public class AutoPlayerTests
{
    /// <summary>About twice what the player needs today: room for a slower road, not for a stuck one.</summary>
    private const long ChapterOneFrames = 80_000;

    private readonly ITestOutputHelper _out;

    public AutoPlayerTests(ITestOutputHelper output) => _out = output;

    [Fact]
    public void A_new_game_is_played_through_to_the_end_of_chapter_one_with_every_save_readable()
    {
        using var p = new AutoPlayer(log: _out.WriteLine);
        p.PlayUntil(x => x.Report.Chapters.Count > 0 && x.Scene == "Greenhouse", ChapterOneFrames);
        _out.WriteLine(p.Report.ToString());

        Assert.Equal(1, p.Report.Chapters[0].Number);
        Assert.Equal(new[] { "Conversation_plolog", "Conversation_opening", "Conversation_tutorial1_clear" }, p.Report.Conversations.Take(3));
        Assert.Equal(new[] { "Conversation_black1", "Conversation_tea1" }, p.Report.Conversations.TakeLast(2));
        // The first chapter opens the shop and asks for a frog: the player reads the purse and the cards and buys one.
        Assert.Contains("QID_TUTORIAL_ANIMAL_1", p.Report.QuestsCleared);
        Assert.True(p.Report.SavesRead > 10, $"only {p.Report.SavesRead} working saves read");
        Assert.Empty(p.Report.SavesMissing);
        Assert.True(p.Report.Reopened > 0, "the game was never closed and continued from its slot");
        Assert.Equal(p.Report.Reopened, p.Report.SlotsRead);
        Assert.True(p.ChapterSaves.ContainsKey(1));
        Assert.True(SaveFileParser.TryParse(p.ChapterSaves[1], new SaveLimits(), out _, out string error), error);
    }

    [Fact]
    public void A_kept_save_is_continued_from_the_title_with_its_play_time_and_conversations_counted()
    {
        string save = ChapterFixtureTests.ChapterEnd(3);
        Assert.True(SaveFileParser.TryParse(save, new SaveLimits(), out var kept, out string error), error);
        using var p = new AutoPlayer(log: _out.WriteLine, startSave: save);
        long start = p.Frames;
        p.PlayUntil(x => x.Scene == "Greenhouse", start + 3_000);

        Assert.Equal((long)(kept!.FirstLine!.Value / AutoPlayer.FrameTime), start);
        Assert.Equal(new[] { "Start", "Load", "Greenhouse" }, p.Report.Scenes.SkipWhile(s => s != "Start").Take(3));
        Assert.Contains("Conversation_black3", p.Report.Conversations);
        Assert.DoesNotContain("Conversation_black3", p.Snapshot().ConversationsNeverMet);
        Assert.True(SaveFileParser.TryParse(p.WorkingSave!, new SaveLimits(), out var now, out error), error);
        Assert.Equal(kept.Chapter, now!.Chapter);
    }

    /// <summary>
    /// The game after the first ending, with every quest of the record board cleared: the player opens the board,
    /// which plays its completion, follows the door to the true ending and watches its staff roll through to the
    /// save screen.
    /// </summary>
    [Fact]
    public void A_game_whose_record_board_is_complete_is_played_through_the_true_ending_to_the_save_screen()
    {
        string save = EveryBoardQuestCleared(ChapterFixtureTests.ChapterEnd(6));
        using var p = new AutoPlayer(log: _out.WriteLine, startSave: save);
        p.PlayUntil(x => x.Report.Scenes.Contains("StaffRoll_true") && x.Scene == "SaveEnding", p.Frames + 40_000);

        var scenes = p.Report.Scenes;
        Assert.Equal(new[] { "Conversation_ending1", "Conversation_ending2", "Conversation_ending3", "StaffRoll_true" },
            scenes.SkipWhile(s => s != "Conversation_ending1").Take(4));
        Assert.True(p.Report.SavesRead > 0);
    }

    /// <summary>
    /// The play after the true ending ends once every conversation that anything can lead to has been met. From a
    /// kept save that has seen every conversation with an id, that holds as soon as the greenhouse opens, and the
    /// report names the one nothing can choose with its reason; the save after the first ending still lacks the
    /// late customers. A kept save cannot tell the conversations only another scene leads to, so they are not asked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_conversation_counts_as_met_when_each_the_chain_can_choose_has_been_seen(bool everySeen)
    {
        string save = ChapterFixtureTests.ChapterEnd(6);
        if (everySeen) save = EveryConversationSeen(save);
        using var p = new AutoPlayer(log: _out.WriteLine, startSave: save);
        p.PlayUntil(x => x.Scene == "Greenhouse", p.Frames + 3_000);
        var report = p.Snapshot();

        Assert.Equal(everySeen, p.EveryConversationMet);
        if (everySeen) Assert.Empty(report.ConversationsNeverMet);
        else Assert.Contains("Conversation_boy4", report.ConversationsNeverMet);
        Assert.DoesNotContain("Conversation_zurevo_bucket", report.ConversationsNeverMet);
        Assert.DoesNotContain("Conversation_plolog", report.ConversationsNeverMet);
        Assert.Contains(report.ConversationsNeverChosen, c => c.StartsWith("Conversation_zurevo_bucket: no row of the conversation chain"));
    }

    /// <summary>
    /// The save with every conversation of the table marked seen as a finished game has them: all but the one no rule
    /// chooses and the shop's talk, which only follows the witch's last visit and so is never recorded.
    /// </summary>
    private static string EveryConversationSeen(string save)
    {
        // The conversation flags follow the quest pairs and the ended quest, each table starting with its length.
        var lines = Brindlewick.Engine.DataFolder.SplitLines(save);
        int quests = 22 + int.Parse(lines[21]);
        int conversations = quests + 1 + 2 * int.Parse(lines[quests]) + 1;
        int count = int.Parse(lines[conversations]);
        for (int c = 1; c < count && c < (int)GameController_greenhouse.convID.CID_DUMMYLAST; c++)
            if (c is not ((int)GameController_greenhouse.convID.CID_ZUREVO_BUCKET or (int)GameController_greenhouse.convID.CID_SHOP_MAN))
                lines[conversations + 1 + c] = "True";
        // the chapter line must agree with the conversations seen: having seen the true ending makes it chapter 8
        lines[1] = "8";
        return string.Join(SaveText.LineEnd, lines) + SaveText.LineEnd;
    }

    /// <summary>The save with the quests of the record board (the first 26 by 4) marked offered and cleared.</summary>
    private static string EveryBoardQuestCleared(string save)
    {
        // The quest flags follow the event flags, which follow the 21 lines of the save's head; each table starts
        // with its length.
        var lines = Brindlewick.Engine.DataFolder.SplitLines(save);
        int quests = 22 + int.Parse(lines[21]);
        for (int q = 0; q < GreenhousePanelsSceneData.BoardWidth * GreenhousePanelsSceneData.BoardHeight; q++)
            lines[quests + 1 + 2 * q] = lines[quests + 2 + 2 * q] = "True";
        return string.Join(SaveText.LineEnd, lines) + SaveText.LineEnd;
    }
}
