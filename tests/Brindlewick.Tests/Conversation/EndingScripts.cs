/*
 * Turns the events of a filled conversation line into one compact string that can be compared or
 * read in a failure message. The scene-level overload loads the script and its lines, then calls
 * the line-level one for each line in order.
 */
using Brindlewick.Conversation;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>Reads the played lines of the closing storylines as short words, one string per balloon.</summary>
internal static class EndingScripts
{
    public const int JP = 0, EN = 1;

    /// <summary>Every event of a played line, kind by kind in list order, e.g. "balloon blackColor@1; figure 1in@4 1out@24".</summary>
    public static string Describe(ConversationScript script, ConversationLines lines, int i)
    {
        string Colour(Rgba c)
        {
            // The scene's own colours are tried before the character defaults, so a value found in
            // both reads as colors[k], with the lowest matching k.
            for (int k = 0; k < script.Colors.Count; k++)
                if (script.Colors[k] == c) return $"colors[{k}]";
            foreach (var (name, value) in CharacterColors.Defaults)
                if (value == c) return name;
            return c.ToString();
        }
        var parts = new List<string>();
        void Add(string kind, IEnumerable<string> items)
        {
            var list = items.ToList();
            // A kind with no events adds nothing, so a line without events becomes an empty
            // string.
            if (list.Count > 0) parts.Add(kind + " " + string.Join(" ", list));
        }
        Add("wire", lines.glassWireCol[i].Select((c, k) => $"{Colour(c)}@{lines.glassWireColTime[i][k]}"));
        Add("water", lines.glassWaterCol[i].Select((c, k) => $"{Colour(c)}@{lines.glassWaterColTime[i][k]}"));
        Add("balloon", lines.balloonWireCol[i].Select((c, k) => $"{Colour(c)}@{lines.balloonWireColTime[i][k]}"));
        // Index, action and time are parallel lists joined by k; the action text is written as it
        // stands, directly after the index.
        Add("figure", lines.figureIndex[i].Select((s, k) => $"{s}{lines.figureAction[i][k]}@{lines.figureActionTime[i][k]}"));
        Add("music", lines.BGMStr[i].Select((m, k) => $"{m}@{lines.BGMTime[i][k]}"));
        Add("sound", lines.SEIndex[i].Select((s, k) => $"{s}@{lines.SETime[i][k]}"));
        return string.Join("; ", parts);
    }

    public static string[] Describe(string scene, int language)
    {
        var lines = ScriptTableTests.Played(scene, language);
        var script = ScriptTableTests.Load(scene);
        return Enumerable.Range(0, lines.Count).Select(i => Describe(script, lines, i)).ToArray();
    }
}
