/*
 * Starts a greenhouse and searches the last frame's draw commands for objects of the stock panel,
 * first with the panel closed and then with it open.
 */
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>A closed panel waits off screen and costs nothing to draw; opened, it is drawn.</summary>
public class ClosedPanelDrawingTests
{
    /// <summary>
    /// A draw may come from a child object, so the search climbs through the parents; a null source
    /// gives false.
    /// </summary>
    private static bool InPanel(GameObject? go)
    {
        for (; go != null; go = go.Parent)
            if (go.GetComponent<InventorySlot>() != null) return true;
        return false;
    }

    [Fact]
    public void The_stock_panel_is_drawn_only_while_it_is_open()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        // With no slot in the scene, the next check would pass without proving anything.
        Assert.NotEmpty(d.Scene.FindComponents<InventorySlot>());
        Assert.DoesNotContain(d.Platform.LastFrame, c => InPanel(c.Source));

        Assert.True(d.RunUntil(() => d.Controller().OpenPanelNamed("inventory"), 600));
        d.Seconds(1.5f);
        Assert.Contains(d.Platform.LastFrame, c => InPanel(c.Source));
    }
}
