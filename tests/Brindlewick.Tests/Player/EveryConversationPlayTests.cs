using Xunit.Abstractions;

namespace Brindlewick.Tests.Player;

/// <summary>
/// The longest play: a new game (or BRINDLEWICK_PLAY_FROM's save) on past the true ending. Its report goes beside
/// the true ending's, with "-all" before the extension (default play-report-all.txt); it runs alongside that play.
/// </summary>
public class EveryConversationPlayTests
{
    /// <summary>About twice the 1.2 million frames (33 hours of play) the player needs today.</summary>
    private const long EveryConversationFrames = 2_500_000;

    private readonly ITestOutputHelper _out;

    public EveryConversationPlayTests(ITestOutputHelper output) => _out = output;

    /// <summary>
    /// After the true ending the game goes on: the late customers, the trees to their last level, the ending goals
    /// and the translators. The play goes on with them until every conversation that anything can lead to has
    /// been met, and it passes the true ending on the way (from a new game, or from a kept save before it).
    /// </summary>
    [FullPlayFact]
    [Trait("Category", "EveryConversation")]
    public void A_new_game_is_played_on_after_the_true_ending_until_every_conversation_is_met()
    {
        var p = FullPlayTests.Play(_out, x => x.EveryConversationMet && x.Scene == "Greenhouse", EveryConversationFrames, "-all");
        // The true ending's conversation, played on the way or already seen in the kept save played on from.
        Assert.Contains("Conversation_ending1", p.Conversations);
        Assert.Empty(p.ConversationsNeverMet);
    }
}
