/*
 * Checks sample rows of the quest texts, conversation scene names and rewards, which are arrays
 * indexed by the integer value of questID or convID. Titles are cut out of the quest texts by
 * TitleOf, and two tests run it over the quests in both languages. The expected values are copies
 * of table rows, so a change to one of those rows has to be made here as well. The last test
 * covers manMultiply, which gives a factor for a count.
 */
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

public class TableTests
{
    /// <summary>
    /// The title is not trimmed: the English ones keep the space that stands before the line break.
    /// </summary>
    [Theory]
    [InlineData(questID.QID_DUMMYLAST, false, "")]
    [InlineData(questID.QID_TUTORIAL1_1, false, "「はじめてのおつかい」")]
    [InlineData(questID.QID_TUTORIAL1_2, true, "\"Happy Delivery\" ")]
    [InlineData(questID.QID_TUTORIAL_MINCE_1, true, "\"I'll Grind You Up!\" ")]
    [InlineData(questID.QID_DOLL1_CLEAR, false, "「師匠に報告（できたてぴちぴち）」")]
    public void A_title_is_the_text_before_the_first_line_break(questID id, bool english, string title)
    {
        Assert.Equal(title, TitleOf(QuestTextsFor(english)[(int)id]));
    }

    /// <summary>
    /// A break at index 0 leaves nothing before it, and a text with no break gives an empty title,
    /// not the whole text.
    /// </summary>
    [Theory]
    [InlineData("\nrest", "")]
    [InlineData("no break", "")]
    public void A_text_without_a_title_line_has_an_empty_title(string text, string title) => Assert.Equal(title, TitleOf(text));

    [Theory]
    [InlineData(questID.QID_KANZOU_LEVEL5, false, "肝臓の木をレベル１４にする。\n\n肝臓の木がレベル１４以上になると\n今より質の高い肝臓が収穫できるようになる。")]
    [InlineData(questID.QID_CHOU_LEVEL7, true, "Raise the Colon tree to level 33.\n\nFrom level 33, the Colon tree can produce\neven better Colons.")]
    [InlineData(questID.QID_STOMACHE_LEVEL15, true, "Get the Stomach tree to the max level (Level 100).")]
    [InlineData(questID.QID_ZINZOU_QMIX_1, true, "Deliver 5 Average Kidneys and 1 Great Kidney.")]
    [InlineData(questID.QID_HELPER1, true, "Collect Sap 1 time.")]
    [InlineData(questID.QID_MAN_LEVEL3, false, "レベル最大（レベル１０）のホムンクルスを所持する。")]
    [InlineData(questID.QID_CAT2_CLEAR, true, "Report the results to Master.")]
    public void Family_texts_follow_their_patterns(questID id, bool english, string body)
    {
        string text = QuestTextsFor(english)[(int)id];
        // The body starts two characters past the first blank line. Were there none, IndexOf would
        // give -1 and the slice would start at 1, so the match would fail without an exception.
        Assert.StartsWith(body, text[(text.IndexOf("\n\n", StringComparison.Ordinal) + 2)..]);
    }

    [Fact]
    public void Every_quest_has_a_title_in_both_languages()
    {
        // QID_DUMMYLAST has an empty title and would fail here, so the bound must not reach past
        // its index. A quest added before it is covered only once the 507 is raised, here and in
        // the next test.
        for (int i = 0; i < 507; i++)
        {
            Assert.StartsWith("「", TitleOf(QuestTextsJapanese.Texts[i]));
            Assert.StartsWith("\"", TitleOf(QuestTextsEnglish.Texts[i]));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_two_quests_share_a_title(bool english)
    {
        // The index is cast back to questID so that a failure lists the quests sharing a title by
        // name.
        var shared = QuestTextsFor(english).Take(507).Select((text, i) => (Title: TitleOf(text), Quest: (questID)i))
            .GroupBy(t => t.Title).Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(t => t.Quest)));
        Assert.Empty(shared);
    }

    /// <summary>
    /// Names are compared letter by letter, so "Conversatoin_man5" must stay spelt as the table has
    /// it.
    /// </summary>
    [Theory]
    [InlineData(convID.CID_MAN5, "Conversatoin_man5")]
    [InlineData(convID.CID_BLACK6, "Conversation_dummyDoll")]
    [InlineData(convID.CID_ENDING_TRUE, "Conversation_ending1")]
    [InlineData(convID.CID_INSTRUCTION4, "Instruction4")]
    [InlineData(convID.CID_NOCONV, "noconv")]
    public void Conversations_lead_to_their_scenes(convID id, string scene) => Assert.Equal(scene, ConversationSceneNames.Names[(int)id]);

    /// <summary>
    /// Amounts can be zero or negative as well as positive.
    /// </summary>
    [Theory]
    [InlineData(questID.QID_TUTORIAL1_1, 0)]
    [InlineData(questID.QID_CAT2_CLEAR, -10)]
    [InlineData(questID.QID_FROG2, -1)]
    [InlineData(questID.QID_CHOU_LEVEL15, 21200)]
    [InlineData(questID.QID_ZINZOU_ETERNAL, 0)]
    [InlineData(questID.QID_ARM4, 7500)]
    public void Rewards_come_from_the_table(questID id, int reward) => Assert.Equal(reward, QuestRewards.Money[(int)id]);

    /// <summary>
    /// The factor does not grow evenly: a count of 0 leaves experience as it is at 1, 7 to 8 adds
    /// 2, and 8 to 9 adds 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 2.5f)]
    [InlineData(7, 8f)]
    [InlineData(8, 10f)]
    [InlineData(9, 13f)]
    [InlineData(10, 16f)]
    public void Homunculi_multiply_experience(int count, float multiplier) => Assert.Equal(multiplier, manMultiply(count));
}
