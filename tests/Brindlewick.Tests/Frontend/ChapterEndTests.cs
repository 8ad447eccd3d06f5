/*
 * Starts chapter-end scenes headless and reads their controller to pin how the caption is typed,
 * coloured, held and hidden. Index shows how far typing has come, and 53, the length of the
 * chapter 1 caption, marks the end of typing for chapters 2 to 4 as well. The timing tests wait on
 * Index first and measure frames or seconds from there.
 */
namespace Brindlewick.Tests.Frontend;

/// <summary>The chapter-end captions: their text, their typing pace and their colour.</summary>
public class ChapterEndTests
{
    [Theory]
    [InlineData("ChapterEnd1", "c    h    a    p    t    e    r     1     e    n    d")]
    [InlineData("ChapterEnd6", "b    r    i    n    d    l    e    w    i    c    k         e    n    d  .  .  .   ")]
    [InlineData("ChapterEnd_fin", "b    r    i    n    d    l    e    w    i    c    k         f    i    n  .  .  .   ")]
    public void Each_scene_types_its_caption(string scene, string caption)
    {
        using var d = FrontendHarness.Start(scene).Frames(2);
        Assert.Equal(caption, d.Controller<GameController_chapterEnd>().Caption);
        Assert.Equal(scene == "ChapterEnd1" ? 53 : 83, caption.Length);
    }

    /// <summary>
    /// Typing goes by frames as well as time: 159 frames for 53 positions is one per three frames,
    /// 106 is one per two, and 27 at 0.05 s is almost two per frame.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 27)]
    [InlineData(1f / 120f, 159)]
    [InlineData(1f / 60f, 106)]
    public void The_caption_is_complete_after_its_frames(float frameTime, int frames)
    {
        using var d = FrontendHarness.Start("ChapterEnd2", frameTime: frameTime);
        var end = d.Controller<GameController_chapterEnd>();
        // Counted from the first typing step.
        Assert.True(d.RunUntil(() => end.Caption.Length > 0 && end.TextColour.A > 0f, 600));
        // Starts at 1 because RunUntil has already run the first typing frame.
        var n = 1;
        // The cap of 1000 turns a stalled caption into a failed count instead of an endless loop.
        while (end.Index < 53 && n < 1000)
        {
            d.Frames(1);
            n++;
        }
        Assert.Equal(frames, n);
    }

    [Fact]
    public void The_caption_darkens_while_typing_and_keeps_its_colour_once_complete()
    {
        using var d = FrontendHarness.Start("ChapterEnd3", frameTime: 0.05f).UntilInput();
        var end = d.Controller<GameController_chapterEnd>();
        Assert.InRange(end.TextColour.A, 0.01f, 0.2f);
        d.RunUntil(() => end.Index == 53);
        var complete = end.TextColour.A;
        Assert.InRange(complete, 0.9f, 1f);
        d.Frames(10);
        Assert.Equal(complete, end.TextColour.A);
        Assert.Contains(d.Texts, t => t.StartsWith("c    h", StringComparison.Ordinal));
    }

    [Fact]
    public void The_caption_is_held_then_hidden_while_the_scene_leaves()
    {
        using var d = FrontendHarness.Start("ChapterEnd4").UntilInput();
        var end = d.Controller<GameController_chapterEnd>();
        d.RunUntil(() => end.Index == 53);
        d.Seconds(1.4f);
        Assert.Contains(d.Texts, t => t.StartsWith("c    h", StringComparison.Ordinal));
        // 1.4 s plus 0.2 s brackets the hold: the caption must go between 1.4 s and 1.6 s after
        // its last character.
        d.Seconds(0.2f);
        Assert.DoesNotContain(d.Texts, t => t.StartsWith("c    h", StringComparison.Ordinal));
        Assert.True(d.RunUntilScene("Greenhouse", 120));
    }
}
