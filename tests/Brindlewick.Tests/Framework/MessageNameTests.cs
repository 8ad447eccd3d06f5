using System.Reflection;
using System.Text.RegularExpressions;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

/// <summary>
/// A named message nobody answers is dropped without a word, so a misspelt name silently costs a
/// feature. Every name the game sends as a literal must be answered by some component of the game
/// or the engine.
/// </summary>
public class MessageNameTests
{
    // Calls that send their string argument as a message name: the engine's own and the game's thin
    // wrappers around them (each passes the name straight on).
    private static readonly Regex Sent = new(
        @"\b(?:SendMessage|BroadcastMessage|sendMessage|Send|SendTo|SendToController|Broadcast|ToTrees|ToTreesAndWires|ToAnimals|ToMenus|SwitchDoorAndBird)\s*(?:<[^>]*>)?\(\s*(?:[^,()""]*(?:\([^()]*\))?[^,()""]*,\s*)?""(?<name>[A-Za-z_][A-Za-z0-9_]*)""",
        RegexOptions.Compiled);

    /// <summary>Sent on purpose to objects that may have no one to hear them.</summary>
    private static readonly HashSet<string> MayGoUnanswered = new(StringComparer.Ordinal);

    internal static string SourceRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brindlewick.slnx"))) return Path.Combine(dir.FullName, "src", "Brindlewick");
        throw new DirectoryNotFoundException("the checkout's Brindlewick.slnx was not found above " + AppContext.BaseDirectory);
    }

    internal static IEnumerable<(string File, int Line, string Name)> SentNames(string root) =>
        Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .SelectMany(f => File.ReadLines(f).SelectMany((text, i) =>
                Sent.Matches(text).Select(m => (Path.GetRelativePath(root, f), i + 1, m.Groups["name"].Value))));

    internal static HashSet<string> AnsweredNames() =>
        new[] { typeof(SceneFlow).Assembly, typeof(Component).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => typeof(Component).IsAssignableFrom(t))
            .SelectMany(t => t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(m => !m.IsSpecialName)
            .Select(m => m.Name)
            .ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void Every_message_the_game_sends_by_name_has_a_receiver()
    {
        var sent = SentNames(SourceRoot()).ToList();
        Assert.True(sent.Count > 300, $"only {sent.Count} sends were found: the pattern no longer sees the game's sending calls");
        var answered = AnsweredNames();
        var unanswered = sent.Where(s => !answered.Contains(s.Name) && !MayGoUnanswered.Contains(s.Name))
            .Select(s => $"{s.File}:{s.Line} \"{s.Name}\"").ToList();
        Assert.True(unanswered.Count == 0, "no component answers:\n" + string.Join("\n", unanswered));
    }

    [Fact]
    public void A_misspelt_name_is_caught()
    {
        var dir = Directory.CreateTempSubdirectory("bw-msg");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "Probe.cs"),
                "class P { void F() { door.SendMessage(\"CanSelect\"); Send(door, \"CanSelcet\"); gc.BroadcastMessage(\"SetColor\", c); } }");
            var names = SentNames(dir.FullName).Select(s => s.Name).ToList();
            Assert.Equal(["CanSelect", "CanSelcet", "SetColor"], names);
            var answered = AnsweredNames();
            Assert.Equal(["CanSelcet"], names.Where(n => !answered.Contains(n)));
        }
        finally { dir.Delete(true); }
    }
}

/// <summary>The real scenes, played for a while with the pointer moving and tapping: every message sent finds a handler.</summary>
public class UnansweredMessageTests
{
    [Theory]
    [InlineData("OpCredit")]
    [InlineData("Start")]
    [InlineData("Load")]
    [InlineData("Config")]
    [InlineData("Greenhouse")]
    [InlineData("Conversation_opening")]
    [InlineData("ChapterEnd1")]
    [InlineData("SaveEnding")]
    [InlineData("StaffRoll_true")]
    public void A_scene_sends_no_message_that_nobody_answers(string scene)
    {
        using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        d.Load(scene).Seconds(2);
        for (int i = 0; i < 12; i++)
        {
            var p = new System.Numerics.Vector2(100 + i * 97 % 1080, 80 + i * 53 % 560);
            d.PointAt(p).Frames(3).Press(p).Frames(2).Release().Frames(20);
        }
        Assert.True(d.Host.UnansweredMessages.Count == 0, string.Join("\n", d.Host.UnansweredMessages));
    }
}
