using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The conversation script read from a data file: both filling steps write the file's figures, lines
/// and events for their language into the engine. A script with frame logic of its own derives from it.
/// </summary>
public class GameController_conversation_script : GameController_conversation
{
    /// <summary>The conversation to play; null when its file could not be read (nothing plays).</summary>
    public ConversationScript? script;

    /// <summary>The figure templates by name (scene data); a missing one falls back to the library's.</summary>
    public Dictionary<string, Template> figureTemplates = new(StringComparer.Ordinal);

    /// <summary>Scene data a script with frame logic needs beyond the usual conversation scene (none here).</summary>
    public virtual void BuildSceneData(Scene scene) { }

    public override void _setConversation() => Fill(languageID.LANGID_JP);

    public override void _setConversation_EN() => Fill(languageID.LANGID_EN);

    private void Fill(languageID language)
    {
        if (script == null) return;
        if (script.MiddleLeft)
            textStyle.Alignment = textStyle_trans1.Alignment = textStyle_trans2.Alignment = TextAnchor.MiddleLeft;
        CreateFigures(script.Figures);
        script.FillLines(Lines, (int)language, CharacterColor);
        if (script.NextScene != null) nextSceneName = script.NextScene;
    }

    /// <summary>One instance per slot, painted, faded and aimed at its starting alpha before the first frame.</summary>
    private void CreateFigures(IReadOnlyList<FigureSlot> slots)
    {
        if (slots.Count == 0) return;
        figure = new GameObject[slots.Count];
        for (int k = 0; k < slots.Count; k++)
        {
            if (slots[k].Template is not { } name) continue; // an empty slot stays null
            var template = figureTemplates.TryGetValue(name, out var t) ? t : FigureLibrary.Get(name);
            var go = Scene.Instantiate(template);
            var start = new Rgba(1, 1, 1, slots[k].Alpha);
            if (go.GetComponent<SpriteRenderer>() is { } sprite) sprite.Colour = start;
            if (go.GetComponent<ChangeColor>() is { } fader)
            {
                fader.initColor = start;
                fader.SetColor(start);
            }
            figure[k] = go;
        }
    }
}
