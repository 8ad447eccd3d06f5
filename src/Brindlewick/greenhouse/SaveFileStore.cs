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
    /// Moves a damaged file out of the way under a name that does not exist yet, so it is kept for
    /// inspection and never overwritten. Returns the new name, or null when it could not be moved.
    /// </summary>
    public static string? SetAside(DataFolder data, string name)
    {
        if (!data.TryPathOf(name, out string path) || !File.Exists(path)) return null;
        try
        {
            for (int n = 1; n < 1000; n++)
            {
                string aside = name + (n == 1 ? ".damaged" : $".damaged{n}");
                if (!data.TryPathOf(aside, out string asidePath)) return null;
                if (File.Exists(asidePath)) continue;
                File.Move(path, asidePath);
                return aside;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
        return null;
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
