using System.Globalization;

namespace Brindlewick.Quests.Text;

/// <summary>Turns a quest's rows and the current stock into the strings and done flags of the quest list.</summary>
internal static class QuestLineBuilder
{
    /// <summary>Every quest's lines start below the quest's own text, two lines down.</summary>
    public const string Prologue = "\n\n";

    /// <summary>The result for a quest without progress lines: the prologue alone, one flag, not met.</summary>
    public static void Begin(string[] str, List<bool> isCleared)
    {
        isCleared.Clear();
        str[0] = Prologue;
        isCleared.Add(false);
    }

    /// <summary>Adds the quest's segments after <see cref="Begin"/>: segment 0 goes after the prologue, segment k into str[k].</summary>
    public static void Fill(QuestLines quest, bool english, IQuestAmounts stock, string[] str, List<bool> isCleared)
    {
        for (int k = 0; k < quest.Segments.Count; k++)
        {
            var segment = quest.Segments[k];
            bool present = stock.TryRead(segment.Stock, out int amount);
            string text = Text(english ? segment.En : segment.Jp, present, amount);
            int slot = quest.InPieces ? 0 : k;
            if (slot == 0) str[0] += text;
            else str[slot] = text;

            if (!quest.Flagged) continue;
            bool met = present && amount >= segment.Need;
            if (k == 0) { if (met) isCleared[0] = true; }
            else isCleared.Add(met);
        }
    }

    static string Text(SegmentWords words, bool present, int amount)
    {
        if (!present) return words.Missing;
        if (words.WhenNone is { } none && amount < 1) return none;
        string suffix = words.SingularSuffix is { } singular && amount <= 1 ? singular : words.Suffix;
        return words.Label + amount.ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
