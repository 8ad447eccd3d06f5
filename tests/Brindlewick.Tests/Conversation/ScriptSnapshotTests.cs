/*
 * Renders every conversation script to a plain-text report and compares it line by line with a
 * stored text file. The environment switch turns both tests from checks into updates: one writes
 * reports that changed, the other deletes files that no longer belong to a scene. Both find a
 * snapshot's place through PathOf, so moving a script to another folder makes its old snapshot
 * stale.
 */
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// Each scene exactly as it plays (its line report: every balloon's text with its events written in where
/// they fire, the figures, colours, tunes and next scene) against Played/&lt;storyline&gt;/&lt;scene&gt;.txt.
/// A rewording changes only this snapshot: rewrite it with
/// <c>BRINDLEWICK_WRITE_SNAPSHOTS=1 dotnet test tests/Brindlewick.Tests --filter ScriptSnapshot</c>
/// and read what moved in the diff.
/// </summary>
public class ScriptSnapshotTests
{
    private const string Rewrite = "BRINDLEWICK_WRITE_SNAPSHOTS=1 dotnet test tests/Brindlewick.Tests --filter ScriptSnapshot";

    /// <summary>
    /// Only the exact value "1" switches writing on; with anything else, or nothing set, the tests
    /// check.
    /// </summary>
    private static bool Writing => Environment.GetEnvironmentVariable("BRINDLEWICK_WRITE_SNAPSHOTS") == "1";

    internal static string Folder => Path.GetFullPath(Path.Combine(ScriptLineData.TestsRoot(), "Played"));

    /// <summary>
    /// The script's parent folder names the subfolder: scene X from a script in tea/ gives
    /// Played/tea/X.txt.
    /// </summary>
    private static string PathOf(string scene, string file) =>
        Path.Combine(Folder, Path.GetFileName(Path.GetDirectoryName(file))!, scene + ".txt");

    public static TheoryData<string> Scenes => new(ScriptFiles.All().Keys);

    internal static string Played(string scene, string file) =>
        ScriptReport.Of(ConversationScriptLoader.Load(file, ConversationCatalog.Game), ScriptReport.Shown(file)).ReplaceLineEndings("\n");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_plays_as_its_snapshot(string scene)
    {
        string file = ScriptFiles.PathOf(scene);
        string path = PathOf(scene, file);
        string actual = Played(scene, file);
        if (Writing)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // This comparison is raw, so a snapshot checked out with CRLF is rewritten with \n,
            // while an identical file is left untouched.
            if (!File.Exists(path) || File.ReadAllText(path) != actual) File.WriteAllText(path, actual);
            return;
        }
        Assert.True(File.Exists(path), $"{scene} has no snapshot; write it with: {Rewrite}");
        var expected = File.ReadAllText(path).ReplaceLineEndings("\n").Split('\n');
        var now = actual.Split('\n');
        // Running to the longer length makes lines added or lost at the end fail too.
        for (int i = 0; i < Math.Max(expected.Length, now.Length); i++)
        {
            string was = i < expected.Length ? expected[i] : "(nothing)", @is = i < now.Length ? now[i] : "(nothing)";
            Assert.True(was == @is, $"{scene} plays differently from its snapshot at its line {i + 1}:\n  snapshot: {was}\n  now:      {@is}\n"
                + $"If the change is meant, rewrite the snapshots with: {Rewrite}");
        }
    }

    [Fact]
    public void No_snapshot_is_left_without_its_scene()
    {
        var scenes = ScriptFiles.All();
        // A file is stale when its name is no scene, or when that scene's script now sits under
        // another folder.
        var stale = Directory.Exists(Folder)
            ? Directory.EnumerateFiles(Folder, "*.txt", SearchOption.AllDirectories)
                .Where(p => !scenes.TryGetValue(Path.GetFileNameWithoutExtension(p), out var file) || PathOf(Path.GetFileNameWithoutExtension(p), file) != p)
                .ToList()
            : [];
        if (Writing) { stale.ForEach(File.Delete); return; }
        Assert.Empty(stale);
    }
}
