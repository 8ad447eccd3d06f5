using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;
using Brindlewick.Tests.Panels;

namespace Brindlewick.Tests.Layout;

/// <summary>
/// Measured with the real fonts: a line of a conversation and of a greenhouse balloon stands well inside its
/// paper, with room between the paper's left end and the first letter, and inside the screen.
/// </summary>
public class BalloonTextTests
{
    /// <summary>The least room between the paper's left end and the line's first letter, in pixels.</summary>
    private const float LeftRoom = 30f;

    private static void AssertInsidePaper(IEnumerable<DrawCommand> lines, RectF paper, string where)
    {
        var list = lines.ToList();
        Assert.NotEmpty(list);
        foreach (var t in list)
        {
            var b = RealFonts.Bounds(t);
            Assert.True(b.X - paper.X >= LeftRoom, $"{where}: '{t.Text}' starts {b.X - paper.X} px from the paper's left end at {paper.X}");
            Assert.True(RealFonts.Inside(b, paper), $"{where}: '{t.Text}' at {b} leaves the paper {paper}");
            Assert.True(RealFonts.Inside(b, new RectF(0, 0, 1280, 720)), $"{where}: '{t.Text}' at {b} leaves the screen");
        }
    }

    [RealFontFact]
    public void A_conversations_line_stands_inside_its_balloon_well_clear_of_its_left_end()
    {
        using var d = RealFonts.Driver();
        d.Load("Conversation_opening").Seconds(4f);
        var paper = RealFonts.Bounds(d.Scene.FindByName("Balloon")!.GetComponent<SpriteRenderer>()!, d.MainCamera);
        var controller = d.Scene.FindWithTag("GameController")!;
        AssertInsidePaper(d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && c.Source == controller && c.Colour.A > 0.05f && c.Text is { Length: > 0 }), paper, "conversation");
    }

    [RealFontFact]
    public void A_greenhouse_balloons_line_stands_inside_its_paper_well_clear_of_its_left_end()
    {
        using var d = RealFonts.Driver();
        d.Write(GameController_greenhouse.tempFileName, SaveFiles.Text(PanelRun.QuietLines()));
        GreenhouseRun.Start(d);
        var gh = d.Controller();
        gh.Queue(new MessageBox_balloon(new[] { "Tamsel: \"I wonder what relationship that woman has with Master...\"" }, gh.textStyle, gh.textStyle_trans1, gh.textStyle_trans2));
        d.Seconds(3f);
        var paper = RealFonts.Bounds(d.Tagged("Balloon_gh").GetComponent<SpriteRenderer>()!, d.MenuCamera());
        // The help line at the top is the greenhouse's other text: the balloon's lies in the bottom band.
        AssertInsidePaper(d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && c.Source == gh.GameObject && c.Colour.A > 0.05f && c.Text is { Length: > 0 } && c.Position.Y > 600), paper, "greenhouse");
    }
}
