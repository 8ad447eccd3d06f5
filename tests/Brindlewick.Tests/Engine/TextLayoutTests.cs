/*
 * Checks how text is broken into lines and placed, first through TextLayout.Wrap alone and then
 * through Gui labels. For the labels, a small probe component draws in onDrawGui under a
 * HeadlessDriver, and the test reads the GuiText commands of the last frame. The expected numbers
 * all rest on the fixed character widths of the headless metrics.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class TextLayoutTests
{
    private static readonly IFontMetrics M = new FixedFontMetrics(); // Latin 10 px wide at 20 px, CJK 20 px

    /// <summary>
    /// At 10 px a character "one two" takes 70 of 80 px, and adding " three" would make 130. Three
    /// kana fill 60 px exactly and still fit. A word wider than the limit stays whole, and with no
    /// width only the text's own line breaks count.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80f, new[] { "one two", "three" })]
    [InlineData("a\nb", null, new[] { "a", "b" })]
    [InlineData("ひらがなです", 60f, new[] { "ひらが", "なです" })]
    [InlineData("unbreakableword", 50f, new[] { "unbreakableword" })]
    public void Wraps_latin_at_spaces_and_cjk_anywhere(string text, float? width, string[] lines) =>
        Assert.Equal(lines, TextLayout.Wrap(text, 20, width, M));

    [Fact]
    public void Label_places_lines_by_alignment()
    {
        using var d = new HeadlessDriver(s => s.CreateObject("gui").AddComponent<LabelProbe>());
        d.Frames(2);
        var line = d.Platform.LastFrame.Single(c => c.Kind == DrawKind.GuiText);
        Assert.Equal("abcd", line.Text);
        // 4 chars × 10 px = 40 px wide in a 200 px box, centred; 25 px high line in a 100 px box, bottom.
        Assert.Equal(100 + 80, line.Position.X);
        Assert.Equal(50 + 75, line.Position.Y);
    }

    private sealed class LabelProbe : Component
    {
        private readonly TextStyle _style = new() { FontSize = 20, Alignment = TextAnchor.LowerCenter };
        public override void onDrawGui() => Gui.Label(new RectF(100, 50, 200, 100), "abcd", _style);
    }

    [Fact]
    public void Runs_start_where_the_text_before_them_ends_and_unstyled_runs_stay_unseen()
    {
        // Latin is half an em wide on the headless metrics: 10 px a character at 20 px.
        using var d = new HeadlessDriver(s => s.CreateObject("gui").AddComponent<RunsProbe>());
        d.Frames(2);
        var drawn = d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText).ToList();
        // Exactly three commands: the runs without a style give none, and the line break that ends
        // the second run is not part of its drawn text.
        Assert.Equal(new[] { "Kidney 20 / 20,", "Heart 0 / 20,", "Liver 1 / 5" }, drawn.Select(c => c.Text));
        Assert.Equal(100 + 16 * 10, drawn[1].Position.X); // after "Kidney 20 / 20," and its blank
        Assert.Equal(100 + 10, drawn[2].Position.X);       // a new row starts at the left edge, after its blank
        Assert.Equal(drawn[0].Position.Y, drawn[1].Position.Y);
        Assert.True(drawn[2].Position.Y > drawn[1].Position.Y);
        Assert.NotEqual(drawn[0].Colour, drawn[1].Colour);
    }

    private sealed class RunsProbe : Component
    {
        private readonly TextStyle _met = new() { FontSize = 20, Colour = Rgba.Black };
        private readonly TextStyle _notMet = new() { FontSize = 20, Colour = new Rgba(0.5f, 0.5f, 0.5f) };

        /// <summary>
        /// A null style hides a run but still moves the place where the next one starts: the blanks
        /// push their neighbours 10 px along, and the first run uses up a whole row.
        /// </summary>
        public override void onDrawGui() => Gui.LabelRuns(new RectF(100, 50, 600, 200), new (string, TextStyle?)[]
        {
            ("Deliver them.\n", null), ("Kidney 20 / 20,", _met), (" ", null), ("Heart 0 / 20,\n", _notMet), (" ", null), ("Liver 1 / 5", _met),
        }, _met);
    }

    private sealed class ParagraphProbe : Component
    {
        /// <summary>
        /// Left open to change so that a test can alter them between frames; each onDrawGui call
        /// reads them anew.
        /// </summary>
        public string Text = "one two three four";
        public float Width = 80;
        private readonly TextStyle _style = new() { FontSize = 20, WordWrap = true };
        public override void onDrawGui() => Gui.Label(new RectF(0, 0, Width, 200), Text, _style);
    }

    private static string[] Lines(HeadlessDriver d) =>
        d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText).Select(c => c.Text!).ToArray();

    [Fact]
    public void A_wrapped_label_is_broken_once_and_again_whenever_its_text_or_width_changes()
    {
        ParagraphProbe? p = null;
        using var d = new HeadlessDriver(s => p = s.CreateObject("gui").AddComponent<ParagraphProbe>());
        d.Frames(2);
        // "three four" would take 100 px, more than the 80 allowed, so the last two words stand
        // alone.
        Assert.Equal(new[] { "one two", "three", "four" }, Lines(d));

        // Drawn again unchanged, a long paragraph's lines are the ones already worked out: breaking it
        // makes a list and a dozen strings.
        p!.Text = string.Join(' ', Enumerable.Repeat("word", 24));
        // Recording is off while memory is counted, so that keeping the frame does not add to the
        // figure. The frame after this breaks the new text once, and only the next one is
        // measured.
        d.Platform.RecordFrames = false;
        d.Frames(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        d.Frames(1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
        d.Platform.RecordFrames = true;
        p.Text = "one two three four";

        // Now "one two three" fits with 130 of 140 px, while " four" would bring it to 180.
        p.Width = 140;
        d.Frames(1);
        Assert.Equal(new[] { "one two three", "four" }, Lines(d));
        // The width stays at 140 here, so the changed text alone must cause the new breaking.
        p.Text = "one\ntwo three";
        d.Frames(1);
        Assert.Equal(new[] { "one", "two three" }, Lines(d));
    }
}
