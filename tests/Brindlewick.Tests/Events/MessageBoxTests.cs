/*
 * Pins down the timing and wording of single message boxes, outside any queue. Each test creates a
 * box, calls begin, advances it by hand in steps of 0.05 s and presses at chosen moments. Results
 * are read from the box's state, from the messages recorded on the controller object, or from the
 * text drawn. The fixture is needed even where it is not read, since it provides the scene the
 * boxes run in.
 */
using Brindlewick.Engine;
using languageID = Brindlewick.GameController.languageID;

namespace Brindlewick.Tests.Events;

public class MessageBoxTests
{
    /// <summary>
    /// Twenty steps make one second, so the frame counts below convert directly: 10 is 0.5 s and 18
    /// is 0.9 s.
    /// </summary>
    private const float Step = 0.05f;

    private static void Run(MessageBox box, int frames)
    {
        for (var i = 0; i < frames; i++) box.onFrame(Step);
    }

    [Fact]
    public void A_balloon_line_types_out_at_thirty_characters_a_second_and_then_shows_the_cursor()
    {
        using var f = new EventFixture();
        var box = new MessageBox_balloon(new[] { "fifteen letters" }, new TextStyle(), new TextStyle(), new TextStyle());
        box.begin();
        Assert.Equal(new[] { "AppearBalloon" }, f.Controller.Received);

        // 16/30 s is due for 15 letters: at 0.50 s the line is still typing, at 0.55 s it is complete.
        Run(box, 10);
        Assert.False(box.IsLineEnd);
        // All fifteen letters are out although the line does not count as finished; that takes the
        // moment when a sixteenth would be due.
        Assert.Equal(15, box.CurrentLinePos);
        Run(box, 1);
        Assert.True(box.IsLineEnd);
        Assert.Equal("AppearCursor", f.Controller.Received.Last());
    }

    [Fact]
    public void A_press_completes_the_line_and_a_second_press_needs_a_counted_down_frame_first()
    {
        using var f = new EventFixture();
        var box = new MessageBox_balloon(new[] { "a long first line", "second" }, new TextStyle(), new TextStyle(), new TextStyle());
        box.begin();
        // After 0.1 s about 3 of the 17 characters are out, so the press lands in the middle of
        // the line.
        Run(box, 2);
        box.enterDown();
        // The press is only noted. The next frame completes the line, so a test must run one
        // before looking.
        Assert.False(box.IsLineEnd);
        Run(box, 1);
        Assert.True(box.IsLineEnd);

        // The completing frame left the end timer at 0: a press now is ignored.
        box.enterDown();
        Assert.Equal(0, box.CurrentLine);
        Run(box, 1);
        box.enterDown();
        Assert.Equal(1, box.CurrentLine);
        Assert.Equal(0, box.CurrentLinePos);
        Assert.Equal("DisappearCursor", f.Controller.Received.Last());
    }

    [Fact]
    public void After_the_last_line_the_balloon_leaves_one_second_later_and_takes_no_more_presses()
    {
        using var f = new EventFixture();
        // An empty line is complete after the first frame: its end is due at 1/30 s, and a step is
        // 0.05 s.
        var box = new MessageBox_balloon(new[] { "" }, new TextStyle(), new TextStyle(), new TextStyle());
        box.begin();
        Run(box, 1);
        Assert.True(box.IsLineEnd);
        Run(box, 1);
        box.enterDown();
        Assert.True(box.IsEnd);
        // A press after the end must leave no trace, which the full message list at the bottom
        // confirms with its single DisappearCursor.
        box.enterDown();
        // Nineteen frames are 0.95 s, just short of the second the balloon takes to leave; the
        // twentieth completes it.
        Run(box, 19);
        Assert.False(box.CanDestroy);
        Run(box, 1);
        Assert.True(box.CanDestroy);
        Assert.Equal(new[] { "AppearBalloon", "AppearCursor", "DisappearCursor", "DisappearBalloon" }, f.Controller.Received);
    }

    [Fact]
    public void A_quest_box_ignores_presses_while_fading_in_and_closes_half_a_second_after_one()
    {
        using var f = new EventFixture();
        var box = new MessageBox_questClear("Cleared it!", new TextStyle(), 300);
        box.begin();
        // At 0.9 s the press is still ignored, while after two more frames, at 1 s, it is
        // accepted.
        Run(box, 18);
        box.enterDown();
        Assert.False(box.IsEnd);
        Run(box, 2);
        box.enterDown();
        // The repeated press must not pay again: AddMoney 300 appears once in the list below.
        box.enterDown();
        Assert.True(box.IsEnd);
        Run(box, 9);
        Assert.False(box.CanDestroy);
        Run(box, 1);
        Assert.True(box.CanDestroy);
        Assert.Equal(new[] { "AppearQuestClear", "AddMoney 300", "DisappearQuestClear" }, f.Controller.Received);
    }

    /// <summary>
    /// The fade runs from 0.5 s to 1 s, so at 0.75 s it is (0.75 - 0.5) / 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(1f, 1f)]
    public void Quest_text_stays_hidden_for_half_a_second_then_fades_in(float seconds, float alpha)
    {
        using var f = new EventFixture();
        // Kept in a variable because the box writes its fade into the style it is given, and the
        // assertion reads it from there.
        var style = new TextStyle();
        var box = new MessageBox_quest("T\n\nB", style, new TextStyle(), 10);
        box.begin();
        // Rounding matters because a quotient just under 15 would be cut to 14 by the cast.
        Run(box, (int)MathF.Round(seconds / Step));
        Assert.Equal(alpha, style.Colour.A, 3);
    }

    [Fact]
    public void A_quest_notice_draws_its_title_and_body_at_the_fade_of_each_frame()
    {
        using var f = new EventFixture();
        var gui = f.Driver.Host.Gui;
        var box = new MessageBox_quest("Title\nThe body of the quest", new TextStyle(), new TextStyle(), 10);
        box.begin();
        // Starts a fresh list of draw commands, so one call never sees the texts of the one
        // before. The reward line is filtered out, which leaves the title and the body, hence the
        // two entries expected.
        float[] Drawn()
        {
            gui.BeginFrame();
            box.onDrawGui();
            return gui.Commands.Where(c => c.Kind == DrawKind.GuiText && c.Text != box.MoneyLine).Select(c => c.Colour.A).ToArray();
        }
        Run(box, 15);
        var half = Drawn();
        Run(box, 5);
        var whole = Drawn();
        Assert.Equal(2, half.Length);
        Assert.All(half, a => Assert.Equal(0.5f, a, 3));
        Assert.All(whole, a => Assert.Equal(1f, a, 3));
    }

    [Fact]
    public void A_quest_text_splits_into_title_and_a_body_that_keeps_its_leading_empty_line()
    {
        using var f = new EventFixture();
        // Only the first line break separates the title from the body; the second one stays as the
        // body's empty line.
        var box = new MessageBox_quest("Title\n\nBody", new TextStyle(), new TextStyle(), 0);
        Assert.Equal("Title", box.Title);
        Assert.Equal("\nBody", box.Body);
        Assert.Equal("", box.MoneyLine);
    }

    /// <summary>
    /// A positive amount is printed, a negative one reads as no reward and zero gives no line. A
    /// language other than the two handled also gives an empty line, whatever the amount.
    /// </summary>
    [Theory]
    [InlineData(500, languageID.LANGID_EN, "Reward \u00A5500")]
    [InlineData(500, languageID.LANGID_JP, "お駄賃 500 円")]
    [InlineData(-1, languageID.LANGID_EN, "No Reward")]
    [InlineData(-10, languageID.LANGID_JP, "お駄賃 なし")]
    [InlineData(0, languageID.LANGID_EN, "")]
    [InlineData(500, (languageID)2, "")]
    public void The_reward_line_shows_the_yen_sign_in_english(int money, languageID language, string line) =>
        Assert.Equal(line, MessageBox_quest.RewardLine(money, language));
}
