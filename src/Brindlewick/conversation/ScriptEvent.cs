using Brindlewick.Engine;

namespace Brindlewick.Conversation;

public enum ScriptEventKind { GlassWire, GlassWater, Balloon, Figure, Music, Sound }

/// <summary>One timed event of a script line, with its trigger position already resolved.</summary>
public sealed record ScriptEvent(ScriptEventKind Kind, int Position)
{
    /// <summary>For the colour kinds: a character colour field name, or null when <see cref="ColorIndex"/> is used.</summary>
    public string? ColorName { get; init; }
    /// <summary>For the colour kinds: the index into the script's own colours, or −1.</summary>
    public int ColorIndex { get; init; } = -1;
    /// <summary>For the colour kinds: a literal colour, used when neither a name nor an index is given.</summary>
    public Rgba Color { get; init; }
    public int Slot { get; init; }
    public string Action { get; init; } = "";
    public string Cue { get; init; } = "";
    public int SoundIndex { get; init; }
    /// <summary>The file line of the statement that gave the event.</summary>
    public int SourceLine { get; init; }
}

/// <summary>One line of one language: its text and its events in the order the script lists them.</summary>
public sealed record ScriptLine(string Text, int SourceLine, IReadOnlyList<ScriptEvent> Events)
{
    /// <summary>The file's "line" block the text stands in, counted from 0 (both languages share it).</summary>
    public int Block { get; init; }

    /// <summary>The block's label as the file writes it after "line".</summary>
    public string Label { get; init; } = "";
}

/// <summary>A figure slot: the template placed in it and whether it is visible from the start.</summary>
public sealed record FigureSlot(int Slot, string? Template, float Alpha);
