namespace Brindlewick.Conversation;

/// <summary>
/// Cuts every line that is too long for the balloon at the sentence end nearest its middle (or failing
/// that at a comma), makes the second part a new line opened with the speaker's prefix, and moves the
/// events that lie in the second part to it so that each still fires on the character it was placed on.
/// </summary>
public static class BalloonSplitter
{
    public static void Split(ConversationLines lines, SplitRules rules)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            string p = lines.text[i];
            if (p.Length < rules.MinLength) continue;
            int k = FindCut(p, rules);
            if (k < 0) continue;
            CutAt(lines, i, k, rules);
        }
    }

    /// <summary>The index to cut <paramref name="p"/> at, or −1 when the line stays whole.</summary>
    public static int FindCut(string p, SplitRules rules)
    {
        int k = Search(p, c => rules.SentenceMarks.Contains(c), rules);
        if (k < 0 || LeavesNothing(p, k, rules))
        {
            int fallback = Search(p, c => c == rules.FallbackMark, rules);
            if (fallback >= 0) k = fallback;
        }
        return k < 0 || LeavesNothing(p, k, rules) ? -1 : k;
    }

    /// <summary>Outward from the middle, left before right at each distance.</summary>
    private static int Search(string p, Func<char, bool> isMark, SplitRules rules)
    {
        int m = p.Length / 2;
        for (int d = 0; d <= m; d++)
        {
            if (Counts(p, m - d, isMark, rules)) return m - d;
            if (m + d < p.Length && Counts(p, m + d, isMark, rules)) return m + d;
        }
        return -1;
    }

    private static bool Counts(string p, int k, Func<char, bool> isMark, SplitRules rules) =>
        isMark(p[k]) && (!rules.MarkNeedsBlank || k == p.Length - 1 || p[k + 1] == ' ');

    /// <summary>A cut on the last character, or one after which only closing marks follow, would leave
    /// an empty second balloon.</summary>
    private static bool LeavesNothing(string p, int k, SplitRules rules)
    {
        for (int j = k + rules.Removed; j < p.Length; j++)
            if (!SplitRules.ClosingChars.Contains(p[j])) return false;
        return true;
    }

    private static void CutAt(ConversationLines lines, int i, int k, SplitRules rules)
    {
        string p = lines.text[i];
        bool isArm = p.StartsWith(rules.ArmLabel, StringComparison.Ordinal);
        string head = isArm ? rules.ArmHead : Prefix(p, rules);
        string closing = isArm ? rules.ArmClosing : rules.Closing;
        string kept = rules.KeptMarks.Contains(p[k]) ? p[k].ToString() : "";
        int r = rules.Removed;

        lines.text[i] = p[..k] + kept + closing;
        lines.InsertAfter(i, head + p[Math.Min(k + r, p.Length)..]);

        int h = head.Length;
        foreach (var kind in lines.Kinds)
        {
            int n = kind.Count(i);
            int first = 0;
            while (first < n && kind.Time(i, first) <= k) first++;
            kind.MoveTail(i, first, i + 1, t => t - k - r + h);
        }
    }

    /// <summary>The line from its start through its first opening mark; empty when it has none.</summary>
    public static string Prefix(string p, SplitRules rules)
    {
        int open = p.IndexOf(rules.OpeningMark);
        return open < 0 ? "" : p[..(open + 1)];
    }
}
