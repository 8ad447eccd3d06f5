namespace Brindlewick.Conversation;

/// <summary>A conversation data file that cannot be played; the message names the file and line.</summary>
public sealed class ScriptFormatException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
