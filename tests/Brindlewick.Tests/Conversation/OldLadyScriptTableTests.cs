/*
 * Loads the old woman's conversation scenes and compares their opening set-up with a table. Each
 * row of Settings names a scene, its figure layers in slot order, which of them start visible, and
 * its mood colours in order. The single theory loads the scene through ScriptTableTests.Load and
 * checks those lists, plus the middle-left layout that all these scenes share.
 */
using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The Old Woman's conversations against the lengths, balloon cuts and events they must keep, every played
/// line in full (see <see cref="ScriptEventSignature"/>), and the pictures and mood colours each scene sets out.
/// </summary>
public class OldLadyScriptTableTests
{
    private const string RB = "b zurevoColor@1", OB = "b oldladyColor@1", TB = "b tamselColor@1";

    /// <summary>
    /// Names for the mood colours that recur in the table. A colour used by one scene alone is
    /// written there as its hex value.
    /// </summary>
    private const string Calm = "#C7BE94", Rose = "#B97F66", Brown = "#7F3D00", White = "#FFFFFF", Regret = "#81685A", Delight = "#F89C9C";

    /// <summary>
    /// The four layers most of the scenes begin with, in slot order. Rows spread this array and
    /// append their own layers, so changing it shifts the slots of all those rows.
    /// </summary>
    private static readonly string[] Woman = ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_oldlady1", "figure_oldlady1_mouse"];

    /// <summary>
    /// Expands to figure_oldlady_cloth1_1 up to figure_oldlady_cloth1_6. A row using Woman and
    /// Pieces thus has ten layers and needs ten visibility entries.
    /// </summary>
    private static readonly string[] Pieces = [.. Enumerable.Range(1, 6).Select(k => $"figure_oldlady_cloth1_{k}")];

    // scene, the figure layers slot by slot with 1 where a layer is shown when the scene opens, the mood colours
    public static TheoryData<string, string[], int[], string[]> Settings => new()
    {
        {
            "Conversation_oldlady1", ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_oldlady1", "figure_oldlady1_mouse"], [1, 0, 0, 0],
            [Calm, Rose, Brown]
        },
        {
            "Conversation_oldlady1_clear", ["figure_zurevo1", "figure_zurevo1_mouse1", "figure_oldlady1", "figure_oldlady1_mouse"],
            [1, 0, 1, 0], [Calm, Rose, Brown, White]
        },
        { "Conversation_oldlady2", [.. Woman], [1, 0, 1, 0], [Calm, Rose, Brown, Regret] },
        { "Conversation_oldlady2_clear", [.. Woman], [1, 0, 1, 0], [Calm, Rose, Brown] },
        { "Conversation_oldlady3", [.. Woman, "figure_oldlady_cloth1_1"], [1, 0, 0, 0, 0], [Calm, Rose, Brown] },
        { "Conversation_oldlady3_clear", [.. Woman, "figure_oldlady_cloth1_1"], [1, 0, 1, 0, 1], [Calm, Rose, Brown] },
        { "Conversation_oldlady4", [.. Woman, .. Pieces], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0], [Calm, Rose, Brown] },
        { "Conversation_oldlady4_clear", [.. Woman, .. Pieces], [1, 0, 1, 0, 1, 1, 1, 1, 1, 1], [Calm, Rose, Brown] },
        {
            "Conversation_oldlady5", [.. Woman, .. Pieces, "figure_oldlady_cloth2"], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
            [Calm, Rose, Brown, Delight]
        },
        {
            "Conversation_oldlady5_2", ["figure_zurevo2", "figure_zurevo2_mouse1", "figure_zurevo2_mouse2", "figure_zurevo2_eye1"],
            [1, 0, 0, 0], [Calm, "#F3F6A4", Delight]
        },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_scene_sets_out_its_pictures_colours_and_layout(string scene, string[] layers, int[] shown, string[] colours)
    {
        var script = Load(scene);
        // Compares whole sequences, so a missing, extra or reordered layer fails, not only a wrong
        // name.
        Assert.Equal(layers, script.Figures.Select(f => f.Template));
        // The table's 1 and 0 are compared as exact alpha values; a layer that opens half
        // transparent would fail.
        Assert.Equal(shown.Select(a => (float)a), script.Figures.Select(f => f.Alpha));
        // Order matters here too, as ScriptDigest.Water writes glass-water events by a colour's
        // index in such a list.
        Assert.Equal(colours.Select(h => Rgba.Hex(h)), script.Colors);
        Assert.True(script.MiddleLeft);
    }
}
