namespace Brindlewick.Engine;

/// <summary>Line breaking and alignment for labels.</summary>
public static class TextLayout
{
    /// <summary>Characters drawn a full em wide (CJK, kana, full-width forms).</summary>
    public static bool IsWide(char c) =>
        c >= '\u2E80' && c <= '\u9FFF' || c >= '\uAC00' && c <= '\uD7AF' || c >= '\uF900' && c <= '\uFAFF' ||
        c >= '\uFF00' && c <= '\uFF60' || c >= '\uFFE0' && c <= '\uFFE6' || c >= '\u3000' && c <= '\u303F';

    /// <summary>(horizontal, vertical) share of the text's size that lies before its anchor point.</summary>
    public static (float h, float v) AnchorFactors(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0, 0), TextAnchor.UpperCenter => (0.5f, 0), TextAnchor.UpperRight => (1, 0),
        TextAnchor.MiddleLeft => (0, 0.5f), TextAnchor.MiddleCenter => (0.5f, 0.5f), TextAnchor.MiddleRight => (1, 0.5f),
        TextAnchor.LowerLeft => (0, 1), TextAnchor.LowerCenter => (0.5f, 1), _ => (1, 1),
    };

    /// <summary>
    /// The largest font size up to <paramref name="px"/> (and at least <paramref name="minPx"/>) at which every
    /// line of the text is at most <paramref name="width"/> wide.
    /// </summary>
    public static int FitSize(string text, int px, float width, IFontMetrics m, int minPx = 8)
    {
        // A title of one line, the usual case, is measured as it is, without splitting it each frame.
        if (text.AsSpan().IndexOfAny('\n', '\r') < 0)
        {
            while (px > minPx && m.Measure(text, px) > width) px--;
            return px;
        }
        var lines = text.Replace("\r\n", "\n").Split('\n');
        while (px > minPx && lines.Any(l => m.Measure(l, px) > width)) px--;
        return px;
    }

    /// <summary>
    /// Splits text into lines at '\n' and, when <paramref name="wrapWidth"/> is set, where a line would
    /// overflow: Latin text at spaces, CJK text between any two characters.
    /// </summary>
    public static List<string> Wrap(string text, float px, float? wrapWidth, IFontMetrics m)
    {
        var lines = new List<string>();
        foreach (var raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrapWidth is not { } max || m.Measure(raw, px) <= max) { lines.Add(raw); continue; }
            var current = "";
            var i = 0;
            while (i < raw.Length)
            {
                // Next unit: a run of non-space Latin characters, a single wide character, or one space.
                var j = i + 1;
                if (!IsWide(raw[i]) && raw[i] != ' ')
                    while (j < raw.Length && raw[j] != ' ' && !IsWide(raw[j])) j++;
                var unit = raw[i..j];
                if (current.Length > 0 && m.Measure(current + unit, px) > max)
                {
                    lines.Add(current.TrimEnd());
                    current = unit == " " ? "" : unit;
                }
                else current += unit;
                i = j;
            }
            lines.Add(current);
        }
        return lines;
    }
}
