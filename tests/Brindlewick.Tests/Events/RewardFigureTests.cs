/*
 * Checks how a quest reward is turned into flying figures: the layout as pure data, then the
 * objects made from queued amounts. Layout takes the digits with a start time and a language and
 * returns digit, wait and position for each figure, while SetMoney queues amounts that Appear
 * later uses up.
 */
using Brindlewick.Engine;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

public class RewardFigureTests
{
    /// <summary>
    /// Negative markers cannot collide with the digits 0 to 9 that share the same field.
    /// </summary>
    private const int Plus = -1;
    private const int Yen = -2;

    /// <summary>
    /// The language changes the place of the yen sign and the positions, but not the waits. Three
    /// figures leave two gaps, so the waits lie half a second apart, from 2 down to 1.
    /// </summary>
    [Theory]
    [InlineData(languageID.LANGID_EN, new[] { 5, Yen, Plus }, new[] { 2f, 1.5f, 1f }, new[] { 0f, -50f, 20f })]
    [InlineData(languageID.LANGID_JP, new[] { Yen, 5, Plus }, new[] { 2f, 1.5f, 1f }, new[] { 0.01f, 100f, 20f })]
    public void A_one_digit_reward_lays_out_its_three_figures(languageID language, int[] figures, float[] waits, float[] xs)
    {
        var layout = questClearMoneyStr.Layout(questClearMoneyStr.Digits(5), 1f, 1f, 100f, language);
        Assert.Equal(figures, layout.Select(x => x.Digit));
        Assert.Equal(waits, layout.Select(x => x.Wait));
        Assert.Equal(xs, layout.Select(x => x.X));
    }

    /// <summary>
    /// Five digits with yen and plus make seven figures, so six gaps share one second. Digits run
    /// from the lowest place up: 12000 gives 0, 0, 0, 2, 1.
    /// </summary>
    [Fact]
    public void The_figures_of_a_five_digit_reward_start_a_sixth_of_a_second_apart()
    {
        var layout = questClearMoneyStr.Layout(questClearMoneyStr.Digits(12000), 1f, 1f, 100f, languageID.LANGID_EN);
        var waits = layout.Select(x => x.Wait).OrderBy(w => w).ToArray();
        Assert.Equal(7, waits.Length);
        for (var i = 0; i < 7; i++) Assert.Equal(1f + i / 6f, waits[i], 4);
        Assert.Equal(new[] { 0, 0, 0, 2, 1 }, layout.Take(5).Select(x => x.Digit));
    }

    /// <summary>
    /// The 300 makes three digits, a yen and a plus. The two further calls add no objects and leave
    /// the queue empty.
    /// </summary>
    [Fact]
    public void Each_notice_shown_takes_its_own_amount_and_small_amounts_show_nothing()
    {
        using var f = new EventFixture();
        var made = new List<string>();
        var digit = new Template("Digit", build: go => made.Add("digit"));
        f.Figures.prehabNum = Enumerable.Repeat(digit, 10).ToArray();
        f.Figures.prehabPlus = new Template("Plus", build: go => made.Add("plus"));
        f.Figures.prehabYen = new Template("Yen", build: go => made.Add("yen"));
        f.Figures.SetMoney(300);
        f.Figures.SetMoney(0);

        f.Figures.Appear();
        Assert.Equal(new[] { "digit", "digit", "digit", "yen", "plus" }, made);
        f.Figures.Appear();
        f.Figures.Appear();
        Assert.Equal(5, made.Count);
        Assert.Empty(f.Figures.Queued);
    }
}
