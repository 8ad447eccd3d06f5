using System.Runtime.CompilerServices;
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The tests read the conversation files from the checkout, not from the copy the build puts beside the
/// game: after editing a script, <c>dotnet test --no-build</c> would otherwise test the old copy and pass.
/// What still runs the game from the build folder (the windowed checks, the full plays) is guarded by
/// <see cref="ShippedScriptsTests"/>, which fails while that copy differs from the source.
/// </summary>
internal static class SourceScripts
{
    /// <summary>src/Brindlewick/scripts of the checkout the tests were built from; null outside a checkout.</summary>
    internal static string? Folder { get; } = Find();

    private static string? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brindlewick.slnx")))
            {
                string scripts = Path.Combine(dir.FullName, "src", "Brindlewick", "scripts");
                return Directory.Exists(scripts) ? scripts : null;
            }
        return null;
    }

#pragma warning disable CA2255 // a test assembly's one set-up: it must come before any test reads a scene
    [ModuleInitializer]
    internal static void ReadScriptsFromTheSource()
    {
        if (Folder != null) ScriptFiles.Root = Folder;
    }
#pragma warning restore CA2255
}

public class ShippedScriptsTests
{
    [Fact]
    public void The_tests_read_the_scripts_from_the_source()
    {
        Assert.NotNull(SourceScripts.Folder);
        Assert.Equal(SourceScripts.Folder, ScriptFiles.Root);
    }

    // The game started from the build folder (windowed checks, full plays) reads the copy there; a copy older
    // than the source would play yesterday's lines while every script test passes on today's.
    [Fact]
    public void The_copy_beside_the_game_is_the_source_as_it_stands()
    {
        Assert.NotNull(SourceScripts.Folder);
        var stale = Differences(SourceScripts.Folder!, ScriptFiles.Shipped).ToList();
        Assert.True(stale.Count == 0, $"the scripts in {ScriptFiles.Shipped} are not the ones in {SourceScripts.Folder}; "
            + "rebuild (dotnet build) before running the tests with --no-build:\n  " + string.Join("\n  ", stale));
    }

    [Fact]
    public void An_edited_added_or_deleted_script_shows_as_a_difference()
    {
        string root = Path.Combine(Path.GetTempPath(), "brindlewick-scripts-" + Guid.NewGuid().ToString("N"));
        string source = Path.Combine(root, "source"), copy = Path.Combine(root, "copy");
        try
        {
            foreach (var dir in new[] { source, copy }) Directory.CreateDirectory(Path.Combine(dir, "tea"));
            File.WriteAllText(Path.Combine(source, "tea", "a.txt"), "line 0 as edited");
            File.WriteAllText(Path.Combine(copy, "tea", "a.txt"), "line 0 as built");
            File.WriteAllText(Path.Combine(source, "tea", "b.txt"), "same");
            File.WriteAllText(Path.Combine(copy, "tea", "b.txt"), "same");
            File.WriteAllText(Path.Combine(source, "tea", "new.txt"), "added since the build");
            File.WriteAllText(Path.Combine(copy, "tea", "old.txt"), "deleted since the build");
            Assert.Equal([Path.Combine("tea", "a.txt") + ": the copy differs", Path.Combine("tea", "new.txt") + ": missing from the copy",
                Path.Combine("tea", "old.txt") + ": in the copy only (deleted or renamed in the source)"], Differences(source, copy));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    internal static IEnumerable<string> Differences(string source, string copy)
    {
        static Dictionary<string, string> Files(string root) => Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.txt", SearchOption.AllDirectories).ToDictionary(p => Path.GetRelativePath(root, p), p => p)
            : [];
        var wanted = Files(source);
        var have = Files(copy);
        foreach (var (name, path) in wanted.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            if (!have.TryGetValue(name, out var copied)) yield return name + ": missing from the copy";
            else if (!File.ReadAllBytes(copied).AsSpan().SequenceEqual(File.ReadAllBytes(path))) yield return name + ": the copy differs";
        }
        foreach (var name in have.Keys.Except(wanted.Keys).Order(StringComparer.Ordinal))
            yield return name + ": in the copy only (deleted or renamed in the source)";
    }
}
