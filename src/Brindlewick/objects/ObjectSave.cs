namespace Brindlewick;

/// <summary>
/// Line readers for the object blocks of the save file. The greenhouse checks a file before it
/// hands blocks to the objects; a line that is still missing or unreadable here stops the load
/// with <see cref="InvalidDataException"/> rather than leaving an object half-filled in silence.
/// </summary>
public static class ObjectSave
{
    public static string ReadLine(TextReader reader) =>
        reader.ReadLine() ?? throw new InvalidDataException("the save block ends early");

    public static int ReadInt(TextReader reader)
    {
        var line = ReadLine(reader);
        return SaveText.TryInt(line, out var v) ? v : throw new InvalidDataException($"not a whole number: \"{line}\"");
    }

    public static float ReadFloat(TextReader reader)
    {
        var line = ReadLine(reader);
        return SaveText.TryFloat(line, out var v) ? v : throw new InvalidDataException($"not a number: \"{line}\"");
    }

    public static bool ReadBool(TextReader reader)
    {
        var line = ReadLine(reader);
        return SaveText.TryBool(line, out var v) ? v : throw new InvalidDataException($"not True or False: \"{line}\"");
    }

    /// <summary>True when the reader has no more lines.</summary>
    public static bool AtEnd(TextReader reader) => reader.Peek() < 0;
}
