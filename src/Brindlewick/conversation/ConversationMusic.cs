namespace Brindlewick.Conversation;

/// <summary>The game's tunes a conversation may start with or switch to, by cue name.</summary>
public static class ConversationMusic
{
    public static IReadOnlySet<string> Names { get; } = SoundBank.MusicCues.ToHashSet(StringComparer.Ordinal);
}
