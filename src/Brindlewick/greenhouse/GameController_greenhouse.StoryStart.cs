using System.Runtime.CompilerServices;
using Brindlewick.Engine;

namespace Brindlewick;

// What is kept while the story scenes the door opened play: the game as it stood at the door.
public partial class GameController_greenhouse
{
    /// <summary>
    /// The automatic save as the door wrote it, before it marked its conversation as seen; null when the
    /// game could not be written out, and the older automatic save stands. Written says whether it is on disk.
    /// </summary>
    private sealed record StoryStart(string? Copy, bool Written);

    // By host: one game runs per host, and a host's door belongs to its own game alone.
    private static readonly ConditionalWeakTable<GameHost, StoryStart> storyStarts = new();

    /// <summary>
    /// Before the door opens its conversation, the automatic save takes the game as it stands, the
    /// conversation still pending. The door then marks it as seen in the working save, as it must for
    /// the objects it grants; but whatever ends the game before the greenhouse comes back (a quit, a
    /// crash, a kill) continues in front of the door, with the conversation to play again from its start.
    /// </summary>
    private void keepBeforeStory()
    {
        string? text = BuildSaveText();
        string? copy = text == null ? null : SaveFileStore.CopyText(text, SaveText.Float(Now + totalTime));
        bool written = copy != null && SaveFileStore.WriteCopy(Host.Data, autoFileName, copy, Log);
        if (copy != null && !written) MarkSaveFailed(Host.Data.LastWriteError, " before the door; quitting will try again");
        storyStarts.AddOrUpdate(Host, new StoryStart(copy, written));
    }

    /// <summary>The greenhouse is back, or a new start began: quitting keeps the working save again.</summary>
    public static void forgetStoryStart(GameHost host) => storyStarts.Remove(host);

    /// <summary>
    /// Quitting in a story scene the door opened: the automatic save keeps the game as it stood at the
    /// door (only slots keep a game past its ending). Null when no such scene plays; otherwise whether
    /// the automatic save holds it, writing it again when the door could not.
    /// </summary>
    private static bool? keepStoryStart(GameHost host)
    {
        if (!storyStarts.TryGetValue(host, out var start)) return null;
        if (start.Written || start.Copy == null) return true;
        if (!SaveFileStore.WriteCopy(host.Data, autoFileName, start.Copy, host.Log)) return false;
        storyStarts.AddOrUpdate(host, start with { Written = true });
        return true;
    }
}
