using Brindlewick.Engine;
using static Brindlewick.GameController;

namespace Brindlewick.Tests.Panels;

/// <summary>The greenhouse's texts are drawn over everything: behind the exit dialogue they fade out, so none is printed across its box.</summary>
public class TextsBehindExitDialogueTests
{
    private const float HelpLineBottom = 0.06f * Screen.BaseHeight;

    private static float MostAlpha(HeadlessDriver d, Func<DrawCommand, bool> which) =>
        d.Platform.LastFrame.Where(c => c.Kind == DrawKind.GuiText && which(c)).Select(c => c.Colour.A).DefaultIfEmpty(-1f).Max();

    [Theory]
    [InlineData("inventory")]
    [InlineData("shop")]
    [InlineData("quests")]
    public void An_open_panels_texts_fade_behind_the_exit_dialogue_and_come_back_when_it_closes(string panel)
    {
        using var d = PanelRun.Start(PanelRun.QuietLines(money: 4321));
        var gc = d.Scene.FindComponent<GameController_greenhouse>()!;
        for (var i = 0; i < 600 && !gc.OpenPanelNamed(panel); i++) d.Frames(1);
        d.Frames(90);
        // The help line runs along the top of the screen; the rest are the panel's and the purse's.
        bool Greenhouses(DrawCommand c) => c.Source == gc.GameObject && c.Position.Y > HelpLineBottom;
        var shown = MostAlpha(d, Greenhouses);
        Assert.True(shown > 0.9f, $"the {panel} texts show before: {shown}");

        d.Platform.PressKey("Escape");
        d.Frames(45);
        Assert.True(gc.isExitBarAppeared);
        Assert.InRange(MostAlpha(d, Greenhouses), 0f, 0.06f);

        d.Platform.PressKey("Escape");
        d.Frames(45);
        Assert.Equal(exitMode.EM_NOTON, gc.CurrentExitMode);
        Assert.InRange(MostAlpha(d, Greenhouses), 0.9f, 1f);
    }
}
