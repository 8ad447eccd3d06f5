using Brindlewick.Conversation;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// Played conversations written out line by line, so a script table row can hold a whole scene's events in
/// one string: lines divided by "|", entries by blanks, in firing order.
/// </summary>
internal static class ScriptRows
{
    /// <summary>Figure events as "slot+position" (fade in) and "slot-position" (fade out).</summary>
    public static string Figures(ConversationLines lines) => Join(lines, i =>
        lines.figureIndex[i].Select((slot, k) =>
            $"{slot}{(lines.figureAction[i][k] == "fadein" ? "+" : "-")}{lines.figureActionTime[i][k]}"));

    // The balloon colours these rows name; white and black stand for Tamsel's and the Arm's fields.
    private static readonly (char Letter, string Field)[] Balloons =
        [('z', "zurevoColor"), ('d', "dollColor"), ('t', "tamselColor"), ('a', "armColor")];

    /// <summary>
    /// Balloon colours as a letter and position ("z1" Rozir's at 1; 'd' the doll's maker, 't' white, 'a'
    /// black), then glass-water colours as the index of the script's own colour and position ("w2@15").
    /// </summary>
    public static string Colours(ConversationLines lines, ConversationScript script)
    {
        char Letter(Brindlewick.Engine.Rgba c) =>
            Balloons.FirstOrDefault(b => CharacterColors.Defaults[b.Field] == c).Letter is var l and not '\0' ? l : '?';
        return Join(lines, i =>
            lines.balloonWireCol[i].Select((c, k) => $"{Letter(c)}{lines.balloonWireColTime[i][k]}")
                .Concat(lines.glassWaterCol[i].Select((c, k) =>
                    $"w{script.Colors.ToList().IndexOf(c)}@{lines.glassWaterColTime[i][k]}")));
    }

    /// <summary>Compares two row strings, ignoring the blanks around the line dividers.</summary>
    public static string Squeeze(string s) => string.Join("|", s.Split('|').Select(p => p.Trim()));

    private static string Join(ConversationLines lines, Func<int, IEnumerable<string>> entries) =>
        string.Join(" | ", Enumerable.Range(0, lines.Count).Select(i => string.Join(" ", entries(i))));
}
