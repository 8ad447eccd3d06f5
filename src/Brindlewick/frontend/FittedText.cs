using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>Texts of unknown length (a reason a file gave, a notice) made to keep to the place they have.</summary>
public static class FittedText
{
    /// <summary>
    /// The text wrapped to <paramref name="width"/> at <paramref name="px"/>, in at most
    /// <paramref name="maxLines"/> lines; what does not fit is cut, and the cut marked with an ellipsis.
    /// </summary>
    public static string InLines(IFontMetrics fonts, string text, int px, float width, int maxLines)
    {
        var lines = TextLayout.Wrap(text, px, width, fonts);
        if (lines.Count <= maxLines) return string.Join("\n", lines);
        var last = lines[maxLines - 1];
        while (last.Length > 0 && fonts.Measure(last + "…", px) > width) last = last[..^1];
        lines[maxLines - 1] = last.TrimEnd() + "…";
        return string.Join("\n", lines.Take(maxLines));
    }

    /// <summary>
    /// The largest font size up to <paramref name="px"/> (and at least 8) at which the text, wrapped to
    /// the rectangle's width, stands within its height.
    /// </summary>
    public static int SizeFor(Gui gui, string text, TextStyle style, RectF rect, int px)
    {
        var trial = style.Clone();
        trial.WordWrap = true;
        for (; px > 8; px--)
        {
            trial.FontSize = px;
            if (gui.Measure(text, trial, rect.W).Y <= rect.H) break;
        }
        return px;
    }
}
