namespace Brindlewick.Conversation;

/// <summary>The names a conversation file may refer to: figure templates, music and sound clips.</summary>
public sealed record ScriptCatalog(
    IReadOnlySet<string> FigureTemplates,
    IReadOnlySet<string> MusicClips,
    IReadOnlySet<string> SoundClips);
