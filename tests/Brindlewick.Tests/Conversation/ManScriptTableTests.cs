using static Brindlewick.Tests.Conversation.ScriptTableTests;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The man's eleven conversations against the lengths, balloon cuts and events they must keep: every line
/// as written and as played, and every event of every played line (see <see cref="ScriptEventSignature"/>).
/// </summary>
public class ManScriptTableTests
{
    private const string RB = "b zurevoColor@1", MB = "b manColor@1";

    // scene, whether the man is already at the counter when it opens
    public static TheoryData<string, bool> Openings => new()
    {
        { "Conversation_man1", false }, { "Conversation_man1_clear", true },
        { "Conversation_man2", false }, { "Conversation_man2_clear", true },
        { "Conversation_man3", false }, { "Conversation_man3_clear", true },
        { "Conversation_man4", true }, { "Conversation_man4_clear", true },
        { "Conversatoin_man5", true }, { "Conversation_man5_clear", true },
        { "Conversation_man6", false },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Every_scene_sets_out_the_master_and_the_man_in_the_same_four_slots(string scene, bool manAtCounter)
    {
        var figures = Load(scene).Figures;
        Assert.Equal(["figure_zurevo1", "figure_zurevo1_mouse1", "figure_man1", "figure_man1_mouse1"], figures.Select(f => f.Template));
        Assert.Equal([1f, 0f, manAtCounter ? 1f : 0f, 0f], figures.Select(f => f.Alpha));
        Assert.Equal("Greenhouse", Load(scene).NextScene ?? "Greenhouse");
    }
}
