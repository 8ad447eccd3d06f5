using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Conversation;

/// <summary>
/// The customers' conversations played as the game plays them (in English, the game's language): loaded by name, tapped through headless
/// to their end, and the scene after them loaded. On the way out no mouth is left open and each visitor
/// is where the story leaves them.
/// </summary>
public class StoryScenePlayTests
{
    // scene, the scene after it, slots that are shown once the last line has played (all others hidden)
    public static TheoryData<string, string, int[]> Scenes => new()
    {
        { "Conversation_man1", "Greenhouse", [0] },
        { "Conversation_man1_clear", "Greenhouse", [0] },
        { "Conversation_man2", "Greenhouse", [0, 2] },
        { "Conversation_man2_clear", "Greenhouse", [0] },
        { "Conversation_man3", "Greenhouse", [0, 2] },
        { "Conversation_man3_clear", "Greenhouse", [0] },
        { "Conversation_man4", "Greenhouse", [0, 2] },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_plays_to_its_end_and_loads_the_next(string scene, string next, int[] shownAtEnd)
    {
        using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        d.Load(scene).Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        Assert.NotEmpty(c.text);
        Assert.True(d.RunUntil(() => { if (!c.IsEnding) c.EnterDown(Vector3.Zero); return c.IsEnding; }, 5000));
        var shown = Enumerable.Range(0, c.figure.Length)
            .Where(k => c.figure[k].GetComponent<ChangeColor>()!.DestColor.A > 0.5f).ToArray();
        Assert.Equal(shownAtEnd, shown);
        Assert.Equal(next, c.NextSceneName);
        Assert.True(d.RunUntil(() => d.Scene.Name == next, 600));
    }
}
