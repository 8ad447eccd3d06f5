namespace Brindlewick.Conversation;

/// <summary>
/// Trigger positions as scripts write them: a number, S (the speech start), L, L+k, L−k, E (length − 2)
/// or E(d) (length − 1 − d), resolved against the line's own text.
/// </summary>
public static class ScriptPosition
{
    private const string OpeningMarks = "「（\"(";

    /// <summary>The resolved position, or null with <paramref name="error"/> set.</summary>
    public static int? Resolve(string form, string lineText, out string? error)
    {
        error = null;
        string f = form.Trim();
        int L = lineText.Length;
        if (f.Length > 0 && f.All(char.IsAsciiDigit))
            return int.TryParse(f, out int n) ? n : Fail($"position '{form}' is too large", out error);
        if (f == "S")
        {
            int open = lineText.IndexOfAny(OpeningMarks.ToCharArray());
            return open < 0 ? Fail("S needs a line with an opening mark", out error) : open + 1;
        }
        if (f == "L") return L;
        if (f == "E") return L - 2;
        if (f.StartsWith("L+", StringComparison.Ordinal) || f.StartsWith("L-", StringComparison.Ordinal))
        {
            if (!int.TryParse(f[2..], out int k) || k < 0 || !f[2..].All(char.IsAsciiDigit))
                return Fail($"bad position '{form}'", out error);
            return f[1] == '+' ? L + k : L - k;
        }
        if (f.StartsWith("E(", StringComparison.Ordinal) && f.EndsWith(')'))
        {
            string d = f[2..^1];
            if (d.Length == 0 || !d.All(char.IsAsciiDigit) || !int.TryParse(d, out int dv))
                return Fail($"bad position '{form}'", out error);
            return L - 1 - dv;
        }
        return Fail($"unknown position '{form}' (use a number, S, L, L+k, L-k, E or E(d))", out error);
    }

    private static int? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
