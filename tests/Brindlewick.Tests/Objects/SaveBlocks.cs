namespace Brindlewick.Tests.Objects;

/// <summary>Text helpers for the object blocks of the save file.</summary>
internal static class SaveBlocks
{
    public static string Lines(params object[] lines) => string.Join("\n", lines.Select(l => l.ToString())) + "\n";

    public static string Write(Action<TextWriter> save)
    {
        var w = SaveText.NewWriter();
        save(w);
        return w.ToString();
    }

    public static TextReader Read(string text) => new StringReader(text);
}
