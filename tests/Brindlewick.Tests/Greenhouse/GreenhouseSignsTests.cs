/*
 * Runs the greenhouse through a headless driver and checks what its signs look like to the player:
 * position, opacity and lit state. Each test builds its own driver, starts the scene from a new
 * game, a ripe fruit or an edited save, lets game time pass, then reads the components. An edited
 * save has to be written before the start, which loads it.
 */
using Brindlewick.Engine;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Greenhouse;

/// <summary>The signs the real greenhouse scene shows the player: tutorial arrows, experience digits, the quest-list light.</summary>
public class GreenhouseSignsTests
{
    [Fact]
    public void In_a_new_game_the_first_quest_points_an_arrow_at_the_can_once_it_holds_water()
    {
        using var d = GreenhouseRun.Driver();
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        Assert.Equal(24, gh.TutorialArrows.Length);
        Assert.All(gh.TutorialArrows, a => Assert.NotNull(a!.GetComponent<Tutorial>()));
        // Setting the flag directly stands in for playing up to this quest; the seconds after it
        // give the arrow time to fade in.
        gh.QuestHappenedFlags[(int)questID.QID_TUTORIAL1_1] = true;
        d.Seconds(4f);
        var arrow = gh.TutorialArrows[(int)tutorialID.TID_WATER_ARROW1]!;
        Assert.True(arrow.GetComponent<SpriteRenderer>()!.Colour.A > 0.9f);
        var can = d.MainCamera.WorldToScreen(gh.Can!.Transform.Position);
        var tip = d.MainCamera.WorldToScreen(arrow.Transform.Position);
        Assert.InRange(tip.X - can.X, -60f, 60f);
        Assert.True(tip.Y > can.Y, "the arrow stands above the can");
        // All 24 arrows exist from the start and differ only in opacity, so a wrong arrow shows up
        // here as alpha.
        Assert.All(gh.TutorialArrows.Where(a => a != arrow), a => Assert.True(a!.GetComponent<SpriteRenderer>()!.Colour.A < 0.1f));
    }

    [Fact]
    public void A_harvest_floats_its_experience_as_digits_after_the_word()
    {
        using var d = GreenhouseRun.Driver();
        var fruit = GreenhouseRun.StartWithRipeFruit(d);
        d.TapObject(fruit).Seconds(0.4f);
        var digits = d.Scene.FindComponents<Digits.String>().ToList();
        // Single also fails the test if one harvest makes two words.
        var word = d.Scene.FindComponents<ExpString>().Single();
        Assert.NotEmpty(digits);
        Assert.All(digits, g => Assert.True(g.GetComponent<SpriteRenderer>()!.Colour.A > 0f));
        Assert.All(digits, g => Assert.True(g.Transform.Position.X > word.Transform.Position.X));
    }

    [Theory]
    [InlineData("2", true)]
    [InlineData("0", false)]
    public void The_quest_list_light_shows_while_a_delivery_can_be_handed_in(string stock, bool lit)
    {
        var lines = SaveFiles.ValidLines(nextConv: "CID_NOCONV");
        int tree = lines.IndexOf(SaveFileParser.TreeHeader);
        (lines[tree + 6], lines[tree + 7], lines[tree + 8]) = (stock, "0", "0");
        // Quest flags follow the "507" count line in pairs, hence twice the quest number; this
        // sets the first flag of the pair.
        lines[lines.IndexOf("507") + 1 + 2 * (int)questID.QID_ZINZOU_ETERNAL] = "True";
        using var d = GreenhouseRun.Driver();
        d.Write(tempFileName, SaveFiles.Text(lines));
        GreenhouseRun.Start(d);
        d.Seconds(1f);
        var light = d.Tagged("QuestListLight_gh");
        Assert.Equal(lit, light.GetComponent<QuestListLight>()!.IsLit);
        // The state and the drawn opacity are checked apart, as either could change without the
        // other.
        Assert.Equal(lit, light.GetComponent<SpriteRenderer>()!.Colour.A > 0.5f);
        var tab = d.Tagged("QuestListBar_gh");
        Assert.InRange(light.Transform.Position.Y, tab.Transform.Position.Y, tab.Transform.Position.Y + GreenhousePanelsSceneData.TabSize.Y);
    }
}
