using System.Globalization;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>What a save slot's label says: the chapter and play time of the slot file, or why there is none.</summary>
public static class SlotLabelText
{
    public const string NoData = "n  o  d  a  t  a";
    public const string Damaged = "d  a  m  a  g  e  d";

    /// <summary>The play time as h:mm:ss with at least two hour digits below ten hours.</summary>
    public static string Time(float playSeconds)
    {
        long secs = (long)playSeconds;
        long h = secs / 3600, m = secs % 3600 / 60, s = secs % 60;
        return string.Format(CultureInfo.InvariantCulture, secs < 36000 ? "{0:00}:{1:00}:{2:00}" : "{0}:{1:00}:{2:00}", h, m, s);
    }

    /// <summary>
    /// The label of a slot file's lines: null lines or an empty file mean no data; a first line that is not
    /// a play time or a second line that is not a chapter mean the file is damaged.
    /// </summary>
    public static string Of(string[]? lines, GameController.languageID lang, Func<int, string> chapterText, out bool damaged)
    {
        damaged = false;
        if (lines == null || lines.Length == 0 || (lines.Length == 1 && lines[0].Length == 0)) return NoData;
        bool timeOk = float.TryParse(lines[0].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float played)
            && float.IsFinite(played) && played >= 0 && played < 1e12f;
        bool chapterOk = lines.Length > 1 && int.TryParse(lines[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
        if (!timeOk || !chapterOk)
        {
            damaged = true;
            return Damaged;
        }
        int chapter = int.Parse(lines[1].Trim(), CultureInfo.InvariantCulture);
        string sep = lang == GameController.languageID.LANGID_JP ? "  " : " ";
        return chapterText(chapter) + sep + Time(played);
    }

    /// <summary>The chapter words of a slot label.</summary>
    public static string Chapter(int chapter)
    {
        string n = chapter.ToString(CultureInfo.InvariantCulture);
        return GameController.Language switch
        {
            GameController.languageID.LANGID_JP => chapter <= 6 ? "第" + n + "章" : chapter == 7 ? "\u3000 終" : chapter == 8 ? "\u3000 完" : "",
            GameController.languageID.LANGID_EN => chapter <= 6 ? "  Chapter" + n : chapter == 7 ? "     Ending" : chapter == 8 ? "True Ending" : "",
            _ => "",
        };
    }
}
