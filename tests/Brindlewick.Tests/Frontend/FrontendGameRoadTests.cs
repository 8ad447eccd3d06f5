/*
 * Plays from the opening credit to the greenhouse with the scenes discovered in the game's own
 * assembly, so the greenhouse is the real one and not the harness's empty scene. The slot is
 * written before the first scene loads, and each tap waits until its scene takes input.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Frontend;

/// <summary>The front end inside the whole game: it starts at the opening credit and reaches the real greenhouse.</summary>
public class FrontendGameRoadTests
{
    [Fact]
    public void The_game_opens_on_the_credit_and_a_loaded_slot_opens_the_greenhouse()
    {
        var scenes = SceneRegistry.Discover(typeof(SceneFlow).Assembly);
        Assert.Equal("OpCredit", SceneFlow.FirstScene(scenes));
        using var d = new HeadlessDriver(scenes);
        d.Host.Data.WriteText(SaveFileNames.Slot(1), Brindlewick.Tests.Greenhouse.SaveFiles.Slot(100f, 1));
        d.Load("OpCredit");
        Assert.True(d.RunUntilScene("Start", 900));
        Assert.True(d.RunUntil(() => d.Controller<GameController_start>().CurrentMode == GameController_start.mode_start.MS_MENUSELECT, 900));
        d.TapObject(d.Named("Entry Continue"));
        Assert.True(d.RunUntilScene("Load"));
        d.UntilInput().TapObject(d.Named("Load Button 0"));
        Assert.True(d.RunUntilScene("Greenhouse"));
        // Lets the greenhouse run on, so that a scene which loads and then leaves again would
        // fail.
        d.Frames(120);
        Assert.Equal("Greenhouse", d.Host.Scene!.Name);
    }
}
