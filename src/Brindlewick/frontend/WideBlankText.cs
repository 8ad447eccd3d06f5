using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Draws left-aligned text (of any vertical alignment) whose ideographic blanks (U+3000) must keep their full width: the master's
/// certificate places each shown character by the blanks before it. The window's font gives that blank
/// no width, so each run between blanks is drawn at the place a full-width character would leave.
/// </summary>
public static class WideBlankText
{
    private const char Blank = '\u3000';

    public static void Label(Gui gui, RectF rect, string text, TextStyle style)
    {
        if (text.IndexOf(Blank) < 0)
        {
            gui.Label(rect, text, style);
            return;
        }
        var blank = gui.Measure("口", style).X;
        var lineHeight = gui.Fonts.LineHeight(style.FontSize) * style.LineSpacing;
        var lines = text.Split('\n');
        // Lines stand from the left edge; the style's alignment places the block vertically.
        var top = rect.Y + (rect.H - lineHeight * lines.Length) * TextLayout.AnchorFactors(style.Alignment).v;
        var lineStyle = style.Clone();
        lineStyle.Alignment = TextAnchor.UpperLeft;
        for (var l = 0; l < lines.Length; l++)
        {
            var x = rect.X;
            var y = top + l * lineHeight;
            foreach (var (run, blanksBefore) in Runs(lines[l]))
            {
                x += blanksBefore * blank;
                if (run.Length == 0) continue;
                gui.Label(new RectF(x, y, rect.Right - x + 4000, lineHeight), run, lineStyle);
                x += gui.Measure(run, lineStyle).X;
            }
        }
    }

    /// <summary>The line's runs of characters, each with the number of blanks before it.</summary>
    public static IEnumerable<(string run, int blanksBefore)> Runs(string line)
    {
        var i = 0;
        while (i < line.Length)
        {
            var blanks = 0;
            while (i < line.Length && line[i] == Blank) { blanks++; i++; }
            var start = i;
            while (i < line.Length && line[i] != Blank) i++;
            yield return (line[start..i], blanks);
        }
    }
}
