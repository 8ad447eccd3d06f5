using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The first two lines of a save file (play time and chapter), as the load scene and the save slot
/// labels show them. A file that does not hold them in the save format is reported as damaged, never
/// trusted.
/// </summary>
public readonly record struct SlotSummary(SlotSummary.Kind State, float PlayTime, int Chapter, string Problem)
{
    public enum Kind { Missing, Empty, Damaged, Ok }

    // Play times beyond this (over 30 000 years) cannot come from the game.
    private const float MaxPlayTime = 1e12f;

    public static SlotSummary Read(DataFolder data, string file)
    {
        if (!data.Exists(file)) return new SlotSummary(Kind.Missing, 0, 0, "");
        var text = data.ReadText(file);
        if (text == null) return Damaged("the file cannot be read");
        if (text.Length == 0) return new SlotSummary(Kind.Empty, 0, 0, "");
        var lines = DataFolder.SplitLines(text);
        if (!float.TryParse(lines[0].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var time)
            || !float.IsFinite(time) || time < 0 || time > MaxPlayTime)
            return Damaged("line 1 is not a play time");
        // A copy of the working save of a game that has not reached the greenhouse yet: its play time
        // alone. It loads as a new game, so it is in the first chapter.
        if (lines.Length == 1) return new SlotSummary(Kind.Ok, time, 1, "");
        if (!int.TryParse(lines[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var chapter))
            return Damaged("line 2 is not a chapter");
        return new SlotSummary(Kind.Ok, time, chapter, "");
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
