using System.Text;

namespace Brindlewick.Tests.Player;

/// <summary>What one run of the automatic player went through, written as a plain-text report.</summary>
internal sealed class PlayReport
{
    public sealed record Chapter(int Number, long Frames, double Seconds);

    public List<string> Scenes { get; } = new();
    public List<string> Conversations { get; } = new();
    public List<Chapter> Chapters { get; } = new();
    public List<(double Seconds, int Money)> Money { get; } = new();
    public List<string> QuestsCleared { get; } = new();
    public List<string> QuestsNeverCleared { get; } = new();
    public List<string> ConversationsNeverMet { get; } = new();
    /// <summary>The conversations nothing in the game can lead to, each with its reason.</summary>
    public List<string> ConversationsNeverChosen { get; } = new();
    /// <summary>For a play continued from a kept save: how many of the conversations it cannot count were met.</summary>
    public string? ConversationsUncounted { get; set; }
    public List<string> SavesMissing { get; } = new();
    public List<string> Notes { get; } = new();
    public int SavesRead { get; set; }
    /// <summary>The times slot 1 was read back with the strict reader before it was continued from.</summary>
    public int SlotsRead { get; set; }
    public int QuestsNeverOffered { get; set; }
    public int Warnings { get; set; }
    public int Reopened { get; set; }
    public long Frames { get; set; }
    /// <summary>The frames already played in the save the run continued from (0 for a new game).</summary>
    public long StartFrames { get; set; }
    public double Seconds { get; set; }
    public string Outcome { get; set; } = "running";

    public override string ToString()
    {
        var b = new StringBuilder();
        b.AppendLine($"Outcome: {Outcome}");
        b.AppendLine($"Total: {Frames} frames, {Format(Seconds)} of play");
        b.AppendLine("Chapters (frames and play time from the previous chapter's end):");
        long f0 = StartFrames;
        double s0 = StartFrames * (double)AutoPlayer.FrameTime;
        foreach (var c in Chapters)
        {
            b.AppendLine($"  chapter {c.Number}: {c.Frames - f0} frames, {Format(c.Seconds - s0)} (ended at {Format(c.Seconds)})");
            (f0, s0) = (c.Frames, c.Seconds);
        }
        // After the last chapter's end the game goes on (after the first ending, to the true one).
        if (Chapters.Count > 0 && Frames > f0)
            b.AppendLine($"  after chapter {Chapters[^1].Number}: {Frames - f0} frames, {Format(Seconds - s0)} (ended at {Format(Seconds)})");
        b.AppendLine($"Conversations in the order met ({Conversations.Count}):");
        foreach (var c in Conversations) b.AppendLine("  " + c);
        b.AppendLine($"Quests cleared ({QuestsCleared.Count}): {string.Join(", ", QuestsCleared)}");
        b.AppendLine("Money over time:");
        foreach (var (s, m) in Money) b.AppendLine($"  {Format(s)}: {m}");
        b.AppendLine($"Times the game was closed and continued from slot 1: {Reopened}");
        b.AppendLine($"Working saves read back with the strict reader: {SavesRead}");
        foreach (var s in SavesMissing) b.AppendLine("  no working save " + s);
        b.AppendLine($"Slot saves read back with the strict reader before they were continued from: {SlotsRead}");
        b.AppendLine($"Conversations never met ({ConversationsNeverMet.Count}): {string.Join(", ", ConversationsNeverMet)}");
        if (ConversationsUncounted != null) b.AppendLine("  " + ConversationsUncounted);
        b.AppendLine($"Conversations that nothing can choose ({ConversationsNeverChosen.Count}):");
        foreach (var c in ConversationsNeverChosen) b.AppendLine("  " + c);
        b.AppendLine($"Quests offered but never cleared ({QuestsNeverCleared.Count}): {string.Join(", ", QuestsNeverCleared)}");
        b.AppendLine($"Quests never offered: {QuestsNeverOffered}");
        b.AppendLine($"Warnings in the game's log: {Warnings}");
        if (Notes.Count > 0)
        {
            b.AppendLine("Notes:");
            foreach (var n in Notes) b.AppendLine("  " + n);
        }
        return b.ToString();
    }

    /// <summary>Hours, minutes and seconds of play; a long play runs past a day, so the hours are not wrapped.</summary>
    public static string Format(double seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        return $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}";
    }
}
