namespace Brindlewick.Conversation;

/// <summary>What the game's conversation files may name: its figure templates, music and sound clips.</summary>
public static class ConversationCatalog
{
    public static ScriptCatalog Game { get; } = new(
        FigureLibrary.Names,
        ConversationMusic.Names,
        ConversationSounds.Names);
}
