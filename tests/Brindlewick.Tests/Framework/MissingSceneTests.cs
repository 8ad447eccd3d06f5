using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class MissingSceneTests
{
    [Theory]
    [InlineData(new[] { "Greenhouse", "Conversation_cat1" }, "Conversation_cat1", "Greenhouse", "Conversation_cat1")]
    [InlineData(new[] { "Greenhouse" }, "Conversation_cat1", "Greenhouse", "Greenhouse")]            // not written yet
    [InlineData(new[] { "Greenhouse", "Start" }, "Conversatoin_typo", "Start", "Greenhouse")]
    [InlineData(new[] { "Start" }, "Nowhere", "Start", "Start")]                                     // no greenhouse: stay
    public void A_scene_the_game_does_not_have_gives_way_to_the_greenhouse(string[] existing, string wanted, string current, string loaded)
    {
        var scenes = new SceneRegistry();
        foreach (var n in existing) scenes.Add(n, _ => { });
        Assert.Equal(loaded, GameController.SceneToLoad(wanted, scenes, current));
    }

    [Fact]
    public void The_greenhouse_door_to_a_conversation_not_written_yet_comes_back_to_the_greenhouse()
    {
        using var d = Greenhouse.GreenhouseRun.Driver();
        Greenhouse.GreenhouseRun.Start(d);
        var gh = Greenhouse.GreenhouseRun.Controller(d);
        gh.GameObject.SendMessage("end", "Conversation_not_written");
        Assert.True(d.RunUntil(() => d.Scene.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>() is { } g && !ReferenceEquals(g, gh), 600));
        Assert.Equal("Greenhouse", d.Scene.Name);
        Assert.NotNull(d.Host.Data.ReadText(GameController_greenhouse.tempFileName));
    }
}
