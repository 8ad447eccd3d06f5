using System.Text;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The save files' side of the data folder: keeping a damaged file aside and building the text of
/// slot copies. Writes themselves go through <see cref="DataFolder.WriteText"/>, which is atomic.
/// </summary>
public static class SaveFileStore
{
    /// <summary>
    /// The largest save file read. The largest save the game writes and reads back, with every table,
    /// heap and creature count at the reader's bounds and every number at its widest, is about 220 KB,
    /// most of it the mince machine's 4096 pieces at 47 bytes each; a real late game is about 20 KB.
    /// Anything past this is not a save, and reading it whole would only cost memory.
    /// </summary>
    public const int MaxSaveBytes = 1 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// A save file's text exactly as it stands on disk (a byte-order mark is kept, for the reader to
    /// refuse). Null with an empty <paramref name="problem"/> when the file does not exist; null with
    /// the reason when it exists but cannot be taken as text.
    /// </summary>
    public static string? ReadSave(DataFolder data, string name, out string problem)
    {
        problem = "";
        if (!data.TryPathOf(name, out string path) || !File.Exists(path)) return null;
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (fs.Length > MaxSaveBytes)
            {
                problem = $"the file is {fs.Length} bytes, more than a save can be";
                return null;
            }
            var bytes = new byte[fs.Length];
            fs.ReadExactly(bytes);
            return TextOf(bytes, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Named as the player knows it, not by its full path.
            problem = "the file cannot be read (" + e.Message.Replace(path, name.TrimStart('/')).ReplaceLineEndings(" ") + ")";
        }
        return null;
    }

    /// <summary>A save file's bytes as its text, or null with the reason when they are not UTF-8.</summary>
    private static string? TextOf(byte[] bytes, out string problem)
    {
        problem = "";
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            problem = "the file is not UTF-8 text";
            return null;
        }
    }

    /// <summary>A save file's bytes checked whole, as <see cref="ReadRecord"/> checks a file; null with the reason when refused.</summary>
    public static SaveRecord? RecordOf(byte[] bytes, SaveLimits limits, out string problem)
    {
        string? text = TextOf(bytes, out problem);
        return text == null ? null : Parsed(text, limits, out problem);
    }

    private static SaveRecord? Parsed(string text, SaveLimits limits, out string problem) =>
        SaveFileParser.TryParse(text, limits, out var record, out problem) ? record : null;

    /// <summary>
    /// Reads and checks a save file whole. Null with an empty <paramref name="problem"/> when the
    /// file does not exist; null with the reason when it is not a save the game wrote.
    /// </summary>
    public static SaveRecord? ReadRecord(DataFolder data, string name, SaveLimits limits, out string problem)
    {
        string? text = ReadSave(data, name, out problem);
        return text == null ? null : Parsed(text, limits, out problem);
    }

    /// <summary>
    /// Moves a damaged file out of the way under a name that does not exist yet, so it is kept for
    /// inspection and never overwritten. Returns the new name, or null when it could not be moved.
    /// </summary>
    public static string? SetAside(DataFolder data, string name) => Aside(data, name, move: true);

    /// <summary>Moves (or copies) the file to the first free name of the form NAME.damaged, NAME.damaged2, …</summary>
    private static string? Aside(DataFolder data, string name, bool move)
    {
        if (!data.TryPathOf(name, out string path) || !File.Exists(path)) return null;
        try
        {
            for (int n = 1; n < 1000; n++)
            {
                string aside = name + (n == 1 ? ".damaged" : $".damaged{n}");
                if (!data.TryPathOf(aside, out string asidePath)) return null;
                if (File.Exists(asidePath)) continue;
                if (move) File.Move(path, asidePath);
                else File.Copy(path, asidePath);
                return aside;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
        return null;
    }

    /// <summary>
    /// Writes a slot or the automatic save. A file in its place that does not read whole (the load
    /// screen shows it as damaged and leaves it alone) is kept aside first, so a new save never
    /// destroys it; a write that fails leaves everything as it was. False when the write failed, with
    /// the reason in the folder's LastWriteError.
    /// </summary>
    public static bool WriteCopy(DataFolder data, string name, string text, DebugLog log)
    {
        string? aside = null;
        if (ReadRecord(data, name, new SaveLimits(), out string problem) == null && problem.Length > 0)
        {
            aside = Aside(data, name, move: false);
            if (aside == null) log.Warn($"{Path.GetFileName(name)} does not read whole ({problem}) and could not be kept aside; the new save replaces it");
        }
        if (!data.WriteText(name, text))
        {
            if (aside != null) data.Delete(aside);
            return false;
        }
        if (aside != null) log.Warn($"{Path.GetFileName(name)} did not read whole ({problem}); it is kept as {Path.GetFileName(aside)} and the new save takes its place");
        return true;
    }

    /// <summary>
    /// The text of a slot or automatic save: <paramref name="firstLine"/> followed by every line of
    /// the working save after its first.
    /// </summary>
    public static string CopyText(string workingSave, string firstLine)
    {
        var lines = DataFolder.SplitLines(workingSave);
        var sb = new StringBuilder();
        sb.Append(firstLine).Append(SaveText.LineEnd);
        for (int i = 1; i < lines.Length; i++) sb.Append(lines[i]).Append(SaveText.LineEnd);
        return sb.ToString();
    }
}
