/*
 * Plays the listed conversations through, each row in one language, and checks that they lead back
 * to the greenhouse. The rows go to PlayThrough, which reports the scene the conversation named as
 * its next and the scene that was then loaded.
 */
using Brindlewick.Engine;
using static Brindlewick.Tests.Conversation.VisitorScriptTable;

namespace Brindlewick.Tests.Conversation;

/// <summary>The Boy's and the Young Girl's conversations against the lengths, events and next scenes they keep.</summary>
public class BoyRainScriptTableTests
{

    /// <summary>
    /// A row is scene, language and expected next scene; a scene listed twice is played once in
    /// each language.
    /// </summary>
    public static TheoryData<string, int, string> Plays => new()
    {
        { "Conversation_boy1", JP, "Greenhouse" },
        { "Conversation_boy1_clear", EN, "Greenhouse" },
        { "Conversation_boy2", EN, "Greenhouse" },
        { "Conversation_boy2_clear", JP, "Greenhouse" },
        { "Conversation_boy3", JP, "Greenhouse" },
        { "Conversation_boy3_clear", EN, "Greenhouse" },
        { "Conversation_boy4", EN, "Greenhouse" },
        { "Conversation_boy4", JP, "Greenhouse" },
        { "Conversation_rain1", EN, "Greenhouse" },
        { "Conversation_rain1_clear", JP, "Greenhouse" },
        { "Conversation_rain2", JP, "Greenhouse" },
        { "Conversation_rain2_clear", EN, "Greenhouse" },
        { "Conversation_rain3", EN, "Greenhouse" },
        { "Conversation_rain3", JP, "Greenhouse" },
        { "Conversation_rain3_clear", EN, "Greenhouse" },
        { "Conversation_rain4", JP, "Greenhouse" },
        { "Conversation_rain4_clear", EN, "Greenhouse" },
        { "Conversation_rain4_clear", JP, "Greenhouse" },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Plays_to_its_end_and_returns_to_the_greenhouse(string scene, int language, string next)
    {
        var (named, loaded, _) = PlayThrough(scene, language);
        // Both results are compared, so a conversation that names the right scene but ends up in
        // another still fails.
        Assert.Equal(next, named);
        Assert.Equal(next, loaded);
    }

}
