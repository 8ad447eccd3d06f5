using Brindlewick.Engine;

namespace Brindlewick.Conversation;

/// <summary>
/// A conversation as its data file gives it: figure slots, mood colours, music and sound clips, the
/// next scene, and per language the lines with their events.
/// </summary>
public sealed class ConversationScript
{
    public required string FileName { get; init; }
    public required string SceneName { get; init; }
    /// <summary>The scene after the last line; null leaves the engine's default.</summary>
    public string? NextScene { get; init; }
    /// <summary>The tune the scene's music player holds when the scene starts; null for silence.</summary>
    public string? Bgm { get; init; }
    public required IReadOnlyList<FigureSlot> Figures { get; init; }
    public required IReadOnlyList<Rgba> Colors { get; init; }
    public required IReadOnlyList<string> Music { get; init; }
    public required IReadOnlyList<string> Sounds { get; init; }
    public bool MiddleLeft { get; init; }
    public required IReadOnlyList<ScriptLine> Japanese { get; init; }
    public required IReadOnlyList<ScriptLine> English { get; init; }
    /// <summary>What plays but may be a slip, each as "file:line: what".</summary>
    public IReadOnlyList<string> Warnings { get; init; } = [];

    public IReadOnlyList<ScriptLine> LinesFor(int language) => language == 0 ? Japanese : English;

    /// <summary>Writes one language's lines and events into <paramref name="lines"/>, in list order.</summary>
    public void FillLines(ConversationLines lines, int language, Func<string, Rgba> characterColor)
    {
        var src = LinesFor(language);
        lines.setList(src.Count);
        for (int i = 0; i < src.Count; i++) lines.text[i] = src[i].Text;
        for (int i = 0; i < src.Count; i++) AppendEvents(lines, i, src[i], characterColor);
    }

    /// <summary>Appends the events of <paramref name="line"/> to line <paramref name="i"/> of
    /// <paramref name="lines"/>, in the order the file lists them.</summary>
    public void AppendEvents(ConversationLines lines, int i, ScriptLine line, Func<string, Rgba> characterColor)
    {
        foreach (var e in line.Events) Append(lines, i, e, characterColor);
    }

    private void Append(ConversationLines lines, int i, ScriptEvent e, Func<string, Rgba> characterColor)
    {
        Rgba ColorOf() => e.ColorName != null ? characterColor(e.ColorName)
            : e.ColorIndex >= 0 ? Colors[e.ColorIndex] : e.Color;
        switch (e.Kind)
        {
            case ScriptEventKind.GlassWire:
                lines.glassWireCol[i].Add(ColorOf()); lines.glassWireColTime[i].Add(e.Position); break;
            case ScriptEventKind.GlassWater:
                lines.glassWaterCol[i].Add(ColorOf()); lines.glassWaterColTime[i].Add(e.Position); break;
            case ScriptEventKind.Balloon:
                lines.balloonWireCol[i].Add(ColorOf()); lines.balloonWireColTime[i].Add(e.Position); break;
            case ScriptEventKind.Figure:
                lines.figureIndex[i].Add(e.Slot); lines.figureAction[i].Add(e.Action); lines.figureActionTime[i].Add(e.Position); break;
            case ScriptEventKind.Music:
                lines.BGMStr[i].Add(e.Cue); lines.BGMTime[i].Add(e.Position); break;
            case ScriptEventKind.Sound:
                lines.SEIndex[i].Add(e.SoundIndex); lines.SETime[i].Add(e.Position); break;
        }
    }
}
