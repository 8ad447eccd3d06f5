namespace Brindlewick.Conversation;

/// <summary>Where the conversation data files are: scripts/&lt;storyline&gt;/&lt;scene name&gt;.txt beside the game.</summary>
public static class ScriptFiles
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "scripts");

    /// <summary>Scene name → file, for every conversation file shipped with the game.</summary>
    public static IReadOnlyDictionary<string, string> All()
    {
        var map = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(Root)) return map;
        foreach (var path in Directory.EnumerateFiles(Root, "*.txt", SearchOption.AllDirectories))
            map[Path.GetFileNameWithoutExtension(path)] = path;
        return map;
    }

    public static string PathOf(string scene) =>
        All().TryGetValue(scene, out var path) ? path : throw new FileNotFoundException($"no conversation file for '{scene}'");
}
