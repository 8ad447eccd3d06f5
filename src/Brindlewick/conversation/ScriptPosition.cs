namespace Brindlewick.Conversation;

/// <summary>
/// Trigger positions as scripts write them. A line's edges have forms: 0 and 1 (the line begins; with its
/// first character), S (the speech start), E and L-2 (the last character before the closing mark), L-1,
/// L and L+1 (once the whole line is shown). Anywhere between, an event is written as the words it fires
/// between: <c>{なにしろ|僕は}</c> or <c>{the |boast}</c>, the bar standing where the event does (it fires
/// as the character before the bar appears). The words are looked up in the line as written, so a
/// rewording carries the event along, and one that drops or repeats the words stops the file with the
/// words named, where a number would have slid silently onto whatever came to stand there.
/// </summary>
public static class ScriptPosition
{
    private const string OpeningMarks = "「（\"(";

    /// <summary>The forms a position may take besides words, as the errors list them.</summary>
    public const string Forms = "0, 1, S, E, L-2, L-1, L, L+1, or the words it fires between, {before|after}";

    /// <summary>The resolved position, or null with <paramref name="error"/> set.</summary>
    public static int? Resolve(string form, string lineText, out string? error)
    {
        error = null;
        string f = form.Trim();
        int L = lineText.Length;
        if (f.StartsWith('{')) return Words(f, lineText, out error);
        switch (f)
        {
            case "0": return 0;
            case "1": return 1;
            case "L": return L;
            case "E" or "L-2": return L - 2;
            case "L-1": return L - 1;
            case "L+1": return L + 1;
            case "S":
                int open = lineText.IndexOfAny(OpeningMarks.ToCharArray());
                return open < 0 ? Fail("S needs a line with an opening mark", out error) : open + 1;
        }
        if (f.Length > 0 && f.All(char.IsAsciiDigit))
            return Fail($"position {f} is a bare number, which a rewording would move off its word; write the words the event fires between{Example(f, lineText)}", out error);
        return Fail($"unknown position '{form}' (use {Forms})", out error);
    }

    /// <summary>"{before|after}": the place of the bar where before+after stands, once, in the line.</summary>
    private static int? Words(string f, string lineText, out string? error)
    {
        error = null;
        if (!f.EndsWith('}') || f.Length < 2) return Fail($"'{f}' is not closed with '}}'", out error);
        string inner = f[1..^1];
        int bar = inner.IndexOf('|');
        if (bar < 0 || inner.IndexOf('|', bar + 1) >= 0)
            return Fail($"the words {f} need one '|' where the event stands", out error);
        string words = inner.Remove(bar, 1);
        if (words.Length == 0) return Fail("the words {|} are empty", out error);
        int at = lineText.IndexOf(words, StringComparison.Ordinal);
        if (at < 0) return Fail($"the words {f} are not in the line \"{lineText}\"", out error);
        int again = lineText.IndexOf(words, at + 1, StringComparison.Ordinal);
        if (again >= 0)
            return Fail($"the words {f} stand more than once in the line \"{lineText}\" (at {at} and {again}); give more of the words around the bar", out error);
        return at + bar;
    }

    /// <summary>Where the number stands in the line, as words, for the hint in its error.</summary>
    private static string Example(string number, string lineText)
    {
        if (!int.TryParse(number, out int p) || p > lineText.Length) return ", {before|after}";
        return $", here {{{lineText[Math.Max(0, p - 3)..p]}|{lineText[p..Math.Min(lineText.Length, p + 3)]}}}";
    }

    private static int? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
