using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class TextLayoutTests
{
    private static readonly IFontMetrics M = new FixedFontMetrics(); // Latin 10 px wide at 20 px, CJK 20 px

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
}
