/*
 * Checks what happens when the game is sent to a scene it does not have. The first test asks
 * GameController.SceneToLoad directly, with registries that hold nothing but names. The other two
 * play the greenhouse: one sends the end message with an unknown name, the other taps the door
 * while the next conversation has no scene.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Framework;

public class MissingSceneTests
{
    /// <summary>
    /// The order of choice is the wanted scene, then the greenhouse, then the current scene. In the
    /// third row the greenhouse wins although the current scene, Start, exists too.
    /// </summary>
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
        // The scene's name is the same before and after, so it cannot show the reload; a different
        // controller object can.
        Assert.True(d.RunUntil(() => d.Scene.FindWithTag("GameController")?.GetComponent<GameController_greenhouse>() is { } g && !ReferenceEquals(g, gh), 600));
        Assert.Equal("Greenhouse", d.Scene.Name);
        Assert.NotNull(d.Host.Data.ReadText(GameController_greenhouse.tempFileName));
    }

    [Fact]
    public void The_door_to_a_conversation_not_written_yet_keeps_it_pending()
    {
        using var d = Greenhouse.GreenhouseRun.Driver();
        // Takes the first conversation after the tutorial without a registered scene. First throws
        // if there is none, so the test needs at least one such conversation.
        var missing = Enum.GetValues<GameController_greenhouse.convID>()
            .First(c => c > GameController_greenhouse.convID.CID_TUTORIAL1_CLEAR && !d.Host.Scenes.Contains(ConversationSceneNames.Names[(int)c]));
        // The save must be in place before Start, so that the greenhouse opens with this
        // conversation as its next one.
        Greenhouse.GreenhouseRun.Write(d, GameController_greenhouse.tempFileName,
            Greenhouse.SaveFiles.Text(Greenhouse.SaveFiles.ValidLines(nextConv: missing.ToString())));
        Greenhouse.GreenhouseRun.Start(d);
        var gh = Greenhouse.GreenhouseRun.Controller(d);
        Greenhouse.GreenhouseRun.TapObject(d, gh.Door!).Seconds(3f);
        // The same controller object means the door did not even reload the scene. The
        // conversation stays next, is not marked in ConvFlags, and goes into the save again.
        Assert.Same(gh, Greenhouse.GreenhouseRun.Controller(d));
        Assert.Equal(missing, gh.NextConv);
        Assert.False(gh.ConvFlags[(int)missing]);
        gh._saveTemp();
        Assert.Contains(missing + "\n", d.Host.Data.ReadText(GameController_greenhouse.tempFileName));
    }
}
