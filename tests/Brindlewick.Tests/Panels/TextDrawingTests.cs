/*
 * Checks how the greenhouse lays out and words its text. Most tests call the pure helpers of
 * HelpBarLayout, HelpBarTexts and QuestDetailText directly with literal inputs, so they need no
 * running game. The last one starts a headless game with one open quest, taps through the quest
 * list and looks for the same strings among what was drawn.
 */
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>The greenhouse's text: long help lines, the quest details' paragraph and the reward line.</summary>
public class TextDrawingTests
{
    private const string Frog = "Frog. Will move if nudged. When close to the Watering Can, the Can will fill faster.";
    private const string Controls = "Trace Organs to harvest them. Touch objects to show their explanations and parameters.";

    /// <summary>
    /// Scrolling ends with the last 72 characters in view: 84 - 72 = 12 and 86 - 72 = 14. Steps
    /// fall on whole seconds, so 1.2 gives 7, and 2.5 would give 14 but is capped at 12.
    /// </summary>
    [Theory]
    [InlineData(84, -3f, 0)]
    [InlineData(84, 0.99f, 0)]
    [InlineData(84, 1.2f, 7)]
    [InlineData(84, 2.5f, 12)]
    [InlineData(84, 30f, 12)]
    [InlineData(86, 1f, 7)]
    [InlineData(86, 2f, 14)]
    [InlineData(86, 3f, 14)]
    public void A_long_line_stands_four_seconds_then_steps_seven_characters_a_second(int length, float clock, int start) =>
        Assert.Equal(start, HelpBarLayout.ScrollStart(clock, length));

    [Fact]
    public void The_long_help_lines_keep_the_lengths_their_scrolling_is_timed_for()
    {
        // The scroll cases above use 84 and 86 as bare numbers; rewording a help line changes
        // where its scrolling must end.
        Assert.Equal(84, Frog.Length);
        Assert.Equal(86, Controls.Length);
        Assert.Equal(83, HelpBarTexts.Shears.En.Length);
    }

    [Fact]
    public void Condensed_characters_advance_evenly_and_each_blank_pulls_the_rest_left()
    {
        var x = HelpBarLayout.CondensedX("ab c", 20f, 0.49f * 20f);
        // At size 20 each character advances 9.8, and a blank takes back 4, a fifth of the size.
        // The blank itself, at index 2, is already shifted.
        float[] expected = { 0f, 9.8f, 19.6f - 4f, 29.4f - 4f };
        for (int i = 0; i < 4; i++) Assert.Equal(expected[i], x[i], 3);
    }

    [Fact]
    public void Titles_of_44_characters_or_more_are_condensed_and_centred()
    {
        Assert.Equal(0f, HelpBarLayout.TitleAdvance(new string('a', 43), 28));
        Assert.Equal(28 * 0.49f, HelpBarLayout.TitleAdvance(new string('a', 44), 28));
        Assert.Equal(28 * 0.47f, HelpBarLayout.TitleAdvance(new string('a', 50), 28));
        // Half an advance less, plus an advance per character, less a fifth of the font size per blank.
        Assert.Equal(23f, HelpBarLayout.TitleWidth("a b", 10f, 10f), 3);
    }

    [Fact]
    public void Progress_lines_follow_the_body_as_one_paragraph()
    {
        // The number beside each run is the index of its progress line; the body and the blanks
        // between carry -1.
        var runs = QuestDetailText.ProgressRuns("Hi 1", new[] { "ab\n", "c", "d9" });
        // The body keeps its place (with one more line break, having fewer than three), then each line and a blank.
        Assert.Equal(new[] { ("Hi 1\n", -1), ("ab\n", 0), (" ", -1), ("c", 1), (" ", -1), ("d9", 2), (" ", -1) }, runs);
        Assert.Equal("\n\n\n", QuestDetailText.ProgressRuns("\n\n\n", new string[0])[0].Text);
    }

    /// <summary>
    /// Zero gives no text at all, while any negative amount reads as no reward. A language other
    /// than these two gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(-1, "No Reward", "お駄賃 なし")]
    [InlineData(-10, "No Reward", "お駄賃 なし")]
    [InlineData(500, "Reward \u00A5500", "お駄賃 500 円")]
    public void The_reward_line_shows_the_amount_or_says_there_is_none(int money, string english, string japanese)
    {
        Assert.Equal(english, QuestDetailText.Reward(money, languageID.LANGID_EN));
        Assert.Equal(japanese, QuestDetailText.Reward(money, languageID.LANGID_JP));
        Assert.Equal("", QuestDetailText.Reward(money, (languageID)5));
    }

    [Fact]
    public void There_are_261_delivery_quests() => Assert.Equal(261, Enumerable.Range(0, 507).Count(QuestDetailText.IsDeliveryQuest));

    [Fact]
    public void A_selected_quest_shows_its_title_body_and_reward_in_the_quest_list()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines(open: questID.QID_TUTORIAL1_2));
        var gh = d.Controller();
        d.TapObject(d.Tagged("QuestListBar_gh")).Seconds(1.5f);
        Assert.Equal(gh_mode.GM_QUESTLIST, gh.CurrentMode);
        var icon = d.Scene.FindAllWithTag("QuestListIcon_gh").Single();
        d.TapObject(icon).Seconds(1f);
        Assert.Equal(questID.QID_TUTORIAL1_2, gh.ShownQuest);
        string title = gh.getTitle(questID.QID_TUTORIAL1_2);
        // A title of 44 characters or more is condensed, so it is not required to appear as one
        // whole text.
        Assert.True(d.Drew(title) || title.Length >= 44);
        Assert.True(d.Drew(QuestDetailText.Reward(gh.Rewards[(int)questID.QID_TUTORIAL1_2], languageID.LANGID_EN))
            || gh.Rewards[(int)questID.QID_TUTORIAL1_2] == 0);
    }
}
