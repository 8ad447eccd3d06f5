using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using static Brindlewick.GameController_greenhouse;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// Measured with the real fonts: the texts of the greenhouse's panels lie inside their panels (the
/// fixed-advance test metrics are narrower than the Latin face, which is how text used to run out).
/// </summary>
public class PanelTextTests
{
    private static IEnumerable<DrawCommand> TextsOf(HeadlessDriver d, GameObject source) =>
        d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && c.Source == source && c.Colour.A > 0.05f);

    [RealFontTheory]
    [InlineData(questID.QID_TUTORIAL1_1)]       // a long body
    [InlineData(questID.QID_WATER_LEVEL1)]      // a long title
    [InlineData(questID.QID_TUTORIAL_ANIMAL_2)]
    [InlineData(questID.QID_TUTORIAL1_2_1)]
    public void The_quest_details_stay_inside_their_column_of_the_list(questID quest)
    {
        using var d = GreenhouseRun.Start(RealFonts.Driver());
        var gh = d.Controller();
        gh.QuestHappenedFlags[(int)quest] = true;
        d.TapObject(d.Tagged("QuestListBar_gh"));
        d.Seconds(1.5f);
        var icon = d.Scene.AllObjects().Single(o => o.GetComponent<QuestIcon>() is { } q && q.questID == quest && o.ActiveInHierarchy && q.Enabled);
        d.PointAt(d.MenuCamera().WorldToScreen(icon.Transform.Position)).Seconds(1.5f);

        // The greenhouse also draws the help line at the top; the details start below a fifth of the screen.
        var texts = TextsOf(d, gh.GameObject).Where(t => t.Position.Y > 0.15f * 720).ToList();
        Assert.True(texts.Count >= 3, "the details are not drawn");
        var panel = RealFonts.Bounds(d.Tagged("QuestListBG_gh").GetComponent<SpriteRenderer>()!, d.MenuCamera());
        // The details' column: between the icons on the left and the button on the right.
        var column = new RectF(0.296f * 1280, panel.Y, 0.31f * 1280, panel.H);
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(RealFonts.Inside(b, panel), $"'{t.Text}' at {b} leaves the panel {panel}");
            Assert.True(RealFonts.Inside(b, column, 2), $"'{t.Text}' at {b} leaves its column {column}");
        }
    }

    [RealFontTheory]
    [InlineData(420, "QuestBar_gh", "QuestExp_gh", 0.492f, 0.31f)]       // a new quest with a long title
    [InlineData(620, "QuestClearBar_gh", "QuestClearExp_gh", 0.5f, 0.4f)] // its clear notice, the reward in the lower panel
    public void The_texts_of_a_quest_box_lie_inside_its_two_panels(int frame, string barTag, string panelTag, float left, float width)
    {
        using var d = RealFonts.Driver();
        d.Load("MessagePreview").Frames(frame);
        var preview = d.Scene.FindWithTag("GameController")!;
        var menu = d.Scene.FindWithTag("MenuCamra_gh")!.GetComponent<Camera>()!;
        var bar = RealFonts.Bounds(d.Scene.FindWithTag(barTag)!.GetComponent<SpriteRenderer>()!, menu);
        var panel = RealFonts.Bounds(d.Scene.FindWithTag(panelTag)!.GetComponent<SpriteRenderer>()!, menu);
        var texts = TextsOf(d, preview).ToList();
        Assert.True(texts.Count >= 2, "the box is not shown");
        Assert.Contains(texts, t => t.Text!.StartsWith("Reward", StringComparison.Ordinal) && RealFonts.Inside(RealFonts.Bounds(t), panel));
        foreach (var t in texts)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(RealFonts.Inside(b, bar) || RealFonts.Inside(b, panel), $"'{t.Text}' at {b} lies in neither {bar} nor {panel}");
            // and in the box's text column, clear of the panels' rounded edges
            Assert.InRange(b.Right, left * 1280, (left + width) * 1280 + 1);
        }
    }
}
