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
        { "Conversation_man4_clear", "Greenhouse", [0] },
        { "Conversatoin_man5", "Greenhouse", [0] },
        { "Conversation_man5_clear", "Greenhouse", [0] },
        { "Conversation_man6", "Greenhouse", [0] },
        { "Conversation_oldlady1", "Greenhouse", [0, 2] },
        { "Conversation_oldlady1_clear", "Greenhouse", [0] },
        { "Conversation_oldlady2", "Greenhouse", [0, 2] },
        { "Conversation_oldlady2_clear", "Greenhouse", [0] },
        { "Conversation_oldlady3", "Greenhouse", [0, 2, 4] },
        { "Conversation_oldlady3_clear", "Greenhouse", [0, 2, 4] },
        { "Conversation_oldlady4", "Greenhouse", [0, 2, 4, 5, 6, 7, 8, 9] },
        { "Conversation_oldlady4_clear", "Greenhouse", [0] },
        { "Conversation_oldlady5", "Conversation_oldlady5_2", [0] },
        { "Conversation_oldlady5_2", "Greenhouse", [0, 2] },
        { "Conversation_murabito1", "Greenhouse", [0, 1] },
        { "Conversation_murabito1_clear", "Greenhouse", [0] },
        { "Conversation_murabito2", "Greenhouse", [0, 1] },
        { "Conversation_murabito2_clear", "Greenhouse", [0] },
        { "Conversation_murabito3", "Greenhouse", [0] },
        { "Conversation_murabito3_clear", "Greenhouse", [0] },
        { "Conversation_murabito4", "Greenhouse", [0, 1] },
        { "Conversation_murabito4_clear", "Greenhouse", [0] },
        { "Conversation_murabito5", "Greenhouse", [0, 1] },
        { "Conversation_murabito5_clear", "Greenhouse", [0] },
        { "Conversation_murabito6", "Greenhouse", [0] },
        { "Conversation_murabito6_clear", "Greenhouse", [0, 1] },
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

    // scene, whether its music falls silent while the conversation is still playing
    [Theory]
    [InlineData("Conversation_man5_clear", true)]
    [InlineData("Conversatoin_man5", false)]
    public void The_music_stops_only_where_the_story_goes_quiet(string scene, bool silentBeforeEnd)
    {
        using var d = new HeadlessDriver(SceneRegistry.Discover(typeof(SceneFlow).Assembly));
        d.Host.Data.WriteLines(ConfigManager.FileName, ["10", "10", "2", "False"]);
        d.Load(scene).Frames(1);
        var c = d.Scene.FindComponent<GameController_conversation>()!;
        var music = d.Scene.FindComponent<audioPlayBGM>()!;
        d.Seconds(2);
        Assert.True(music.Volume > 0.5f);
        bool wentSilent = false;
        // a patient reader: one tap every half second, so a fade has time to finish
        Assert.True(d.RunUntil(() =>
        {
            if (d.Host.Time.FrameCount % 30 == 0) c.EnterDown(Vector3.Zero);
            if (!c.IsEnding && music.Volume < 0.01f) wentSilent = true;
            return c.IsEnding;
        }, 20000));
        Assert.Equal(silentBeforeEnd, wentSilent);
    }
}
