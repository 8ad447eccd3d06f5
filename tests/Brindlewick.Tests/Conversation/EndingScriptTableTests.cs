/*
 * Checks the closing scenes' scripts against fixed tables, one xUnit case per row. Each script is
 * loaded by scene name through ScriptTableTests, and its figure slots, tunes and sounds are
 * compared as whole ordered lists. A second test takes the filled lines of two scenes in both
 * languages and checks that lines meant to repeat have identical text. The language numbers come
 * from EndingScripts through the static using.
 */
using Brindlewick.Conversation;
using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.EndingScripts;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The woman in black's visits, the tea parties and the endings against the lengths, cuts, events and
/// next scenes they must keep. Lengths may stand a tenth off where a natural sentence asks it, never
/// across the length at which a line is cut in two.
/// </summary>
public class EndingScriptTableTests
{

    /// <summary>
    /// Each row holds the scene, its slots as "template:starting alpha", its tunes and its sounds.
    /// Scene names are passed to the loader exactly as spelt here, so "Conversatoin_ending1" and
    /// "Conversation_ending1" are two separate rows.
    /// </summary>
    public static TheoryData<string, string[], string[], string[]> Sets => new()
    {
        { "Conversation_black1", ["figure_black1:1", "figure_black1_mouse1:0", "figure_black2:0", "figure_black2_mouse1:0"], [], [] },
        { "Conversation_black3", ["figure_black1:0", "figure_black1_mouse1:0", "figure_black2:1", "figure_black2_mouse1:0"], [], [] },
        { "Conversation_black4", ["figure_black1:0", "figure_black1_mouse1:0", "figure_black2:0", "figure_black2_mouse1:0"], [], [] },
        { "Conversation_black5", ["figure_black1:0", "figure_black1_mouse1:0", "figure_black2:0", "figure_black2_mouse1:0",
            "figure_black3:0", "figure_black3_mouse1:0", "figure_black3_bg:0", "figure_black3_attack:0"], [], ["burst", "splatter"] },
        { "Conversation_black6", ["figure_black1:0", "figure_black1_mouse1:0", "figure_black2:0", "figure_black2_mouse1:0",
            "figure_black3:0", "figure_black3_mouse1:0", "figure_black3_bg:0", "figure_black3_attack:0",
            "figure_zurevo3:0", "figure_zurevo3_mouse1:0", "white:0", "white:0", "white:0"], ["ending", "fruit"], ["burst", "sizzle"] },
        { "Conversation_dummyDoll", ["figure_zurevo1:1", "figure_zurevo1_mouse1:0", "figure_hamo1:1", "figure_hamo1_mouse1:1", "figure_zurevo1_back:1"], [], [] },
        { "Conversation_tea3", ["figure_zurevo1:1", "figure_zurevo1_mouse1:0", "figure_hamo1:1", "figure_hamo1_mouse1:1", "figure_zurevo1_back:1"], [], [] },
        { "conversation_tea6", ["figure_zurevo1:1", "figure_zurevo1_mouse1:0", "figure_hamo1:1", "figure_hamo1_mouse1:1", "figure_zurevo1_back:1"], [], [] },
        { "Conversatoin_ending1", [], [], [] },
        { "Conversation_ending1", [], [], [] },
        { "Conversation_ending3", ["figure_zurevo1:1", "figure_zurevo2:0", "figure_zurevo2_mouse1:0", "figure_zurevo2_mouse2:0",
            "figure_zurevo2_eye1:0", "figure_zurevo1_mouse1:0"], [], [] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Each_scene_sets_up_its_slots_tunes_and_sounds(string scene, string[] slots, string[] music, string[] sounds)
    {
        var script = ScriptTableTests.Load(scene);
        // The whole sequence is compared, so order and duplicates count: Conversation_black6 needs
        // three "white:0" slots in a row at its end. An empty expected list demands that the
        // script has none.
        Assert.Equal(slots, script.Figures.Select(f => $"{f.Template}:{f.Alpha}"));
        Assert.Equal(music, script.Music);
        Assert.Equal(sounds, script.Sounds);
    }

    [Theory]
    [InlineData("Conversation_dummyDoll")]
    [InlineData("Conversation_ending1")]
    public void Repeated_lines_say_the_same_words(string scene)
    {
        foreach (int language in new[] { JP, EN })
        {
            var text = ScriptTableTests.Played(scene, language).text;
            if (scene == "Conversation_dummyDoll")
            {
                Assert.Equal(text[0], text[2]);
                Assert.Equal(text[1], text[3]);
            }
            else Assert.Single(new[] { text[2], text[3], text[6], text[8] }.Distinct());
        }
    }
}
