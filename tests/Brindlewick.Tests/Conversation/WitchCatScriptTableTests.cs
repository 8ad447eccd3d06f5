using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.VisitorScriptTable;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Girl's and the Witch's conversations against the lengths, events and next scenes they keep.</summary>
public class WitchCatScriptTableTests
{

    public static TheoryData<string, int, string> Plays => new()
    {
        { "Conversation_cat1", JP, "Conversation_getMince" },
        { "Conversation_cat1", EN, "Conversation_getMince" },
        { "Conversation_cat1_clear", EN, "Greenhouse" },
        { "Conversation_cat2_clear", JP, "Greenhouse" },
        { "Conversation_cat3", EN, "Greenhouse" },
        { "Conversation_cat3_clear", JP, "Greenhouse" },
        { "Conversation_cat4", EN, "Greenhouse" },
        { "Conversation_cat4_clear", JP, "Greenhouse" },
        { "Conversation_witch1", EN, "Greenhouse" },
        { "Conversation_witch1_clear", JP, "Greenhouse" },
        { "Conversation_witch2", JP, "Greenhouse" },
        { "Conversation_witch2_clear", EN, "Greenhouse" },
        { "Conversation_witch3", EN, "Greenhouse" },
        { "Conversation_witch3_clear", JP, "Greenhouse" },
        { "Conversation_witch4", EN, "Greenhouse" },
        { "Conversation_witch4_clear", JP, "Greenhouse" },
        { "Conversation_witch5", JP, "Greenhouse" },
        { "Conversation_witch5_clear", EN, "Greenhouse" },
        { "Conversation_witch6", JP, "Conversation_shop_man" },
        { "Conversation_witch6", EN, "Conversation_shop_man" },
    };

    /// <summary>Each scene plays to its last line and hands over to the scene it names, or to the greenhouse while that one is not written yet.</summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Plays_to_its_end_and_opens_its_next_scene(string scene, int language, string next)
    {
        var (named, loaded, _) = PlayThrough(scene, language);
        Assert.Equal(next, named);
        bool exists = SceneRegistry.Discover(typeof(SceneFlow).Assembly).Contains(next);
        Assert.Equal(exists ? next : "Greenhouse", loaded);
    }

    /// <summary>Most of these scenes keep their fourth figure slot free: it is there and empty, and the scene plays past it.</summary>
    [Theory]
    [InlineData("Conversation_witch3", 3)]
    [InlineData("Conversation_cat4", 3)]
    [InlineData("Conversation_cat1_clear", -1)]
    public void A_slot_kept_empty_holds_no_figure_and_the_scene_still_plays(string scene, int empty)
    {
        var (_, _, c) = PlayThrough(scene, EN);
        Assert.Equal(4, c.figure.Length);
        for (int k = 0; k < 4; k++)
            Assert.Equal(k == empty, c.figure[k] == null);
    }

    [Fact]
    public void An_event_on_a_slot_kept_empty_is_reported_with_its_line()
    {
        const string source = "scene X\nfigure 0 figure_zurevo1 1\nfigure 1 -\nline 0\nen  Rozir: \"Hello.\"\nfigure 1 in @ 1\n";
        var ex = Assert.Throws<Brindlewick.Conversation.ScriptFormatException>(
            () => Brindlewick.Conversation.ConversationScriptLoader.Parse(source, "x.txt", Brindlewick.Conversation.ConversationCatalog.Game));
        Assert.Contains("kept empty", ex.Message);
        Assert.Contains("6", ex.Message);
    }

}
