namespace Brindlewick.Conversation;

/// <summary>Where the conversation data files are: scripts/&lt;storyline&gt;/&lt;scene name&gt;.txt beside the game.</summary>
public static class ScriptFiles
{
    /// <summary>The copy the build puts beside the game.</summary>
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "scripts");

    /// <summary>
    /// The folder the scenes are read from: the shipped copy, unless a test run points it at the checkout's
    /// own scripts, so that an edited script is what gets tested even when nothing was rebuilt.
    /// </summary>
    public static string Root { get; set; } = Shipped;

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
