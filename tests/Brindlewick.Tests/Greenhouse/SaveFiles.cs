using System.Text;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>Builds working-save texts in the game's format, line by line, for the reader's tests.</summary>
internal static class SaveFiles
{
    public static List<string> ValidLines(float firstLine = 3602.5f, string endedQuest = "QID_DUMMYLAST", string nextConv = "CID_ZUREVO2", bool butterfly = true)
    {
        var l = new List<string> { SaveTextOf(firstLine), "1", "1200", "5400", "0", "0", "0", "0", "0", "-1", "-1" };
        l.AddRange(new[] { "True", "False", "False", "False", "False" });
        l.AddRange(new[] { "42", "0", "0", "0", "0" });
        l.Add("605");
        for (int i = 0; i < 605; i++) l.Add(i == 3 ? "True" : "False");
        l.Add("507");
        for (int i = 0; i < 507; i++) { l.Add(i == 0 ? "True" : "False"); l.Add(i == 0 ? "True" : "False"); }
        l.Add(endedQuest);
        l.Add("131");
        for (int i = 0; i < 131; i++) l.Add(i == (int)convID.CID_CAT1 || i == (int)convID.CID_DOLL2 ? "True" : "False");
        l.Add(nextConv);
        l.AddRange(new[] { "--- Zyouro State ---", "7", "120", "--- END ---" });
        l.AddRange(new[] { "--- Tree State ---", "5", "30", "10", "4", "1", "2", "1", "0", "0", "1", "False", "0", "3", "1", "-4500", "-1200.5", "0", "--- END ---" });
        l.AddRange(new[] { "null", "null", "null", "null" });
        l.AddRange(new[] { "--- Mince State ---", "3", "12", "4", "1", "0", "-3000", "-2500", "0", "--- END ---" });
        l.AddRange(new[] { "--- Bucket State ---", "0", "0", "0", "0", "0", "0", "1", "0", "0", "0", "0", "1", "0", "-1", "40", "40", "--- END ---" });
        l.AddRange(new[] { "0", "0" });
        l.AddRange(new[] { "1", "0", "2", "55.25", "100", "200", "0", "True" });
        // A butterfly at a fruit counts its time at work from the first frame, so round trips leave it out.
        if (butterfly) l.AddRange(new[] { "1", "0", "1", "0", "300", "400", "0", "False", "True", "2" });
        else l.Add("0");
        l.AddRange(new[] { "0", "0" });
        l.AddRange(new[] { "0", "0", "1", butterfly ? "1" : "0", "0", "0" });
        return l;
    }

    /// <summary>Writes "null" in place of the block that begins with <paramref name="header"/>, as for an object the story has not given.</summary>
    public static List<string> WithoutBlock(List<string> lines, string header)
    {
        int start = lines.IndexOf(header);
        int end = lines.IndexOf("--- END ---", start);
        lines.RemoveRange(start, end - start + 1);
        lines.Insert(start, "null");
        return lines;
    }

    /// <summary>A whole save as the game writes it, with the given play time and chapter (1 to 8).</summary>
    public static string Slot(float playTime, int chapter)
    {
        var lines = ValidLines(playTime);
        lines[1] = chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        convID? reached = chapter switch
        {
            8 => convID.CID_ENDING_TRUE, 7 => convID.CID_BLACK6, 6 => convID.CID_BLACK5, 5 => convID.CID_BLACK4,
            4 => convID.CID_BLACK3, 3 => convID.CID_BLACK2, 2 => convID.CID_BLACK1, _ => null,
        };
        if (reached is { } c) lines[lines.IndexOf("131") + 1 + (int)c] = "True";
        return Text(lines);
    }

    public static string Text(IEnumerable<string> lines)
    {
        var sb = new StringBuilder();
        foreach (var line in lines) sb.Append(line).Append('\n');
        return sb.ToString();
    }

    public static string SaveTextOf(float v) => SaveText.Float(v);

    /// <summary>The index of the first line equal to <paramref name="text"/>.</summary>
    public static int IndexOf(List<string> lines, string text) => lines.IndexOf(text);
}
