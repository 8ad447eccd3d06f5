/*
 * Checks the format document against the game's own name lists. Names gathers the figure layers,
 * tunes, sounds and colour fields, and the theory runs once for each, looking it up in the
 * Markdown text that Doc reads.
 */
using System.Runtime.CompilerServices;
using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>The format document lists every name a conversation file may use.</summary>
public class ScriptFormatDocTests
{
    /// <summary>
    /// The compiler fills in this source file's path, so call it without an argument; three steps
    /// up from its folder lead to the repository root.
    /// </summary>
    private static string Doc([CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Brindlewick", "conversation", "ScriptFormat.md"));

    public static TheoryData<string, string> Names()
    {
        var data = new TheoryData<string, string>();
        foreach (var n in ConversationCatalog.Game.FigureTemplates) data.Add("figure layer", n);
        foreach (var n in ConversationCatalog.Game.MusicClips) data.Add("tune", n);
        foreach (var n in ConversationCatalog.Game.SoundClips) data.Add("sound", n);
        foreach (var n in CharacterColors.Defaults.Keys) data.Add("colour field", n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_usable_name_is_in_the_format_document(string kind, string name)
    {
        // The backticks make the match whole: a longer name that merely contains this one does not
        // count.
        Assert.True(Doc().Contains($"`{name}`", StringComparison.Ordinal),
            $"the {kind} '{name}' is missing from conversation/ScriptFormat.md: add it to its table under 'Names a file may use'");
    }
}
