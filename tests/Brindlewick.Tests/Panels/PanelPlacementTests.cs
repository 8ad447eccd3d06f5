/*
 * Checks where panel parts stand by computed world positions, not by drawn pixels. The icon test
 * calls QuestListLayout directly and runs no scene. The other two start a driver from PanelRun's
 * save lines, tap a bar to open the panel and let time pass before they read positions. Changes to
 * the save lines must come before PanelRun.Start, which writes them to the save file.
 */
using System.Numerics;
using Brindlewick.Engine;
using Brindlewick.Tests.Greenhouse;

namespace Brindlewick.Tests.Panels;

/// <summary>Where the panels put their parts: icons in the quest list's tray, cells on the board, counts under their columns.</summary>
public class PanelPlacementTests
{
    /// <summary>An icon's world size once it has enlarged itself.</summary>
    private const float Icon = QuestSceneData.IconSize * 1.2f;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(40)]
    public void Every_icon_of_the_quest_list_stands_in_its_tray_clear_of_the_others(int count)
    {
        var gh = new GameController_greenhouse();
        QuestSceneData.Fill(gh);
        Assert.True(count <= gh.questListMaxX3 * gh.questListMaxY3, "more icons than the list can be offered");
        var tray = QuestScenePanels.IconTray;
        var points = QuestListLayout.Place(count, gh.questListIconCenterX, gh.QuestListGridFor(count));
        foreach (var p in points)
        {
            // Half the enlarged icon is taken off and added on each axis, so the whole icon must
            // fit the tray, not only its centre.
            Assert.InRange(p.X - Icon / 2, tray.X, tray.Right);
            Assert.InRange(p.X + Icon / 2, tray.X, tray.Right);
            Assert.InRange(p.Y - Icon / 2, tray.Y, tray.Bottom);
            Assert.InRange(p.Y + Icon / 2, tray.Y, tray.Bottom);
        }
        // Centres must be at least one enlarged icon apart, which treats each icon as a disc.
        // Starting j after i visits each pair once.
        for (var i = 0; i < points.Length; i++)
            for (var j = i + 1; j < points.Length; j++)
                Assert.True(Vector2.Distance(points[i], points[j]) >= Icon, $"icons {i} and {j} overlap");
    }

    [Fact]
    public void Every_cell_of_the_board_stands_on_it_and_its_two_parts_keep_apart()
    {
        // Open quests in both parts of the board, at its corners and in its middle.
        int[] open = { 0, 25, 51, 78, 103, 111, 134 };
        var lines = PanelRun.QuietLines(open: open.Select(q => (GameController_greenhouse.questID)q).ToArray());
        // The line "605" stands directly before the event flags, so flag e is found at events +
        // (int)e.
        int events = lines.IndexOf("605") + 1;
        // QuietLines marks every event as happened, which would not agree with a board that still
        // has open quests.
        foreach (var e in new[] { GameController_greenhouse.eventID.EID_ACHIEVE_COMPLETE, GameController_greenhouse.eventID.EID_ACHIEVE_COMPLETE_DISP,
                     GameController_greenhouse.eventID.EID_ACHIEVE_COMPLETE2, GameController_greenhouse.eventID.EID_ACHIEVE_COMPLETE_DISP2 })
            lines[events + (int)e] = "False";
        using var d = PanelRun.Start(lines);
        d.TapObject(d.Tagged("AchievementBar_gh"));
        d.Seconds(3f);
        var board = d.Comp<AchievementBG>("AchievementBG_gh");
        var at = board.Transform.Position;
        var size = board.Transform.LossyScale;
        // Position is the centre, so half the size is taken off to get the corner that RectF
        // starts from.
        var sheet = new RectF(at.X - size.X / 2, at.Y - size.Y / 2, size.X, size.Y);
        RectF Bounds(GameObject cell)
        {
            var s = cell.GetComponent<SpriteRenderer>()!.WorldSize;
            var p = cell.Transform.Position;
            return new RectF(p.X - s.X / 2, p.Y - s.Y / 2, s.X, s.Y);
        }
        var grid = board.NotClearedCells.Select(Bounds).ToList();
        var second = board.SecondRowCells.Select(Bounds).ToList();
        // On empty lists the loops below would pass without checking anything.
        Assert.NotEmpty(grid);
        Assert.NotEmpty(second);
        foreach (var r in grid.Concat(second))
        {
            // The upper limit gives up the cell's own width, so that its right edge stays on the
            // board too.
            Assert.InRange(r.X, sheet.X, sheet.Right - r.W);
            Assert.InRange(r.Y, sheet.Y, sheet.Bottom - r.H);
        }
        // Cells of one part do not overlap, and the lowest row of the first part stands above the second row.
        foreach (var part in new[] { grid, second })
            for (var i = 0; i < part.Count; i++)
                for (var j = i + 1; j < part.Count; j++)
                    Assert.False(part[i].X < part[j].Right && part[j].X < part[i].Right && part[i].Y < part[j].Bottom && part[j].Y < part[i].Bottom,
                        $"cells {i} and {j} overlap");
        // World Y grows upward while Bottom is Y plus height, so Bottom is a cell's upper edge
        // here.
        Assert.True(grid.Min(r => r.Y) > second.Max(r => r.Bottom), "the second row runs into the first part");
    }

    [Fact]
    public void The_mince_count_stands_under_the_first_column_like_the_trees_counts()
    {
        using var d = PanelRun.Start(PanelRun.QuietLines());
        d.TapObject(d.Tagged("InventoryBar_gh"));
        d.Seconds(1.5f);
        var kidney = d.Comp<InventorySlot>("InventorySlot_zinzou_gh");
        var mince = d.Comp<InventorySlot_mince>("InventorySlot_mince_gh");
        Assert.True(mince.IsDrawGUI);
        // Left edges are compared with a tolerance of half a world unit.
        Assert.Equal(kidney.TextRect[0].X, mince.TextRect.X, 0.5f);
    }
}
