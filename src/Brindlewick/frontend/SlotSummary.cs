using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// What a save file holds for the load scene and the save slot labels: its play time and chapter. The
/// whole file is read and checked as the greenhouse would read it, so a slot is labelled only when it
/// would load; anything else is reported as damaged, never trusted.
/// </summary>
public readonly record struct SlotSummary(SlotSummary.Kind State, float PlayTime, int Chapter, string Problem)
{
    public enum Kind { Missing, Empty, Damaged, Ok }

    /// <summary>Only a file that reads whole can be loaded; an empty one would start a new game in place of a chosen one.</summary>
    public bool CanLoad => State == Kind.Ok;

    public static SlotSummary Read(DataFolder data, string file)
    {
        var record = SaveFileStore.ReadRecord(data, file, new SaveLimits(), out string problem);
        if (record == null)
            return problem.Length == 0 ? new SlotSummary(Kind.Missing, 0, 0, "") : Damaged(problem);
        if (record.FirstLine is not { } time) return new SlotSummary(Kind.Empty, 0, 0, "");
        // A copy of the working save of a game that has not reached the greenhouse yet: its play time
        // alone. It loads as a new game, so it is in the first chapter.
        return new SlotSummary(Kind.Ok, time, record.IsNewGame ? 1 : record.Chapter, "");
    }

    private static SlotSummary Damaged(string why) => new(Kind.Damaged, 0, 0, why);

    /// <summary>Hours, minutes and seconds of a play time: two digits each below ten hours, all hour digits after.</summary>
    public static string TimeText(float playTime)
    {
        var secs = (long)Math.Truncate((double)playTime);
        long h = secs / 3600, m = secs % 3600 / 60, s = secs % 60;
        var format = secs < 36000 ? "{0:00}:{1:00}:{2:00}" : "{0}:{1:00}:{2:00}";
        return string.Format(CultureInfo.InvariantCulture, format, h, m, s);
    }

    /// <summary>What a row or slot label shows for a damaged file.</summary>
    public static string DamagedLabel(GameController.languageID language) =>
        language == GameController.languageID.LANGID_JP ? "破損したデータ" : "d a m a g e d   d a t a";
}
