using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>
/// The lines of a conversation and their timed events: <see cref="text"/> and thirteen outer lists,
/// all indexed by line and always of the same length. Each event list holds one inner list per line.
/// </summary>
public sealed class ConversationLines
{
    public readonly List<string> text = new();
    public readonly List<List<Rgba>> glassWireCol = new();
    public readonly List<List<int>> glassWireColTime = new();
    public readonly List<List<Rgba>> glassWaterCol = new();
    public readonly List<List<int>> glassWaterColTime = new();
    public readonly List<List<Rgba>> balloonWireCol = new();
    public readonly List<List<int>> balloonWireColTime = new();
    public readonly List<List<int>> figureIndex = new();
    public readonly List<List<string>> figureAction = new();
    public readonly List<List<int>> figureActionTime = new();
    public readonly List<List<string>> BGMStr = new();
    public readonly List<List<int>> BGMTime = new();
    public readonly List<List<int>> SEIndex = new();
    public readonly List<List<int>> SETime = new();

    public ConversationLines()
    {
        GlassWire = new LineEventKind("glass wire", glassWireColTime, glassWireCol);
        GlassWater = new LineEventKind("glass water", glassWaterColTime, glassWaterCol);
        BalloonWire = new LineEventKind("balloon wire", balloonWireColTime, balloonWireCol);
        Figure = new LineEventKind("figure", figureActionTime, figureIndex, figureAction);
        Music = new LineEventKind("music", BGMTime, BGMStr);
        Sound = new LineEventKind("sound", SETime, SEIndex);
        Kinds = [GlassWire, GlassWater, BalloonWire, Figure, Music, Sound];
    }

    public LineEventKind GlassWire { get; }
    public LineEventKind GlassWater { get; }
    public LineEventKind BalloonWire { get; }
    public LineEventKind Figure { get; }
    public LineEventKind Music { get; }
    public LineEventKind Sound { get; }

    /// <summary>The six kinds in the order they fire within a frame.</summary>
    public IReadOnlyList<LineEventKind> Kinds { get; }

    public int Count => text.Count;

    /// <summary>Appends <paramref name="length"/> empty lines (none for 0 or less).</summary>
    public void setList(int length)
    {
        for (int i = 0; i < length; i++)
        {
            text.Add("");
            foreach (var kind in Kinds) kind.AppendEmptyLine();
        }
    }

    /// <summary>Index of the last character before the closing mark: length − 2.</summary>
    public int getEndIndex(int i) => text[i].Length - 2;

    /// <summary>Length − 1 − <paramref name="d"/>.</summary>
    public int getEndIndex(int i, int d) => text[i].Length - 1 - d;

    /// <summary>Inserts a line with the given text and no events right after line <paramref name="i"/>.</summary>
    internal void InsertAfter(int i, string lineText)
    {
        text.Insert(i + 1, lineText);
        foreach (var kind in Kinds) kind.InsertEmptyLine(i + 1);
    }
}
