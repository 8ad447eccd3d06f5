/*
 * Checks the pure arithmetic behind pop-ups and per-level tables, so no world is needed. Each case
 * gives plain numbers to a static helper and compares the result.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Objects;

public class PopupTests
{
    private static readonly RectF View = new(-6400, -3600, 12800, 7200);

    /// <summary>
    /// The view runs from -6400 to 6400 and -3600 to 3600. At scale 0.6 the margins are 400 left,
    /// 1200 right and 800 above and below, so x 9000 becomes 5200.
    /// </summary>
    [Theory]
    [InlineData(1f, -9000, 9000, -6400, 3600)]
    [InlineData(0.6f, -9000, 9000, -6000, 2800)]
    [InlineData(0.6f, 9000, -9000, 5200, -2800)]
    [InlineData(0.6f, 0, 0, 0, 0)]
    public void A_pop_up_stays_inside_the_view_with_margins_that_grow_as_it_zooms(float scale, float x, float y, float cx, float cy)
    {
        var p = PopupPlacement.Clamp(new Vector2(x, y), View, scale);
        Assert.Equal(cx, p.X, 2);
        Assert.Equal(cy, p.Y, 2);
    }

    /// <summary>
    /// An index below zero gives the first entry; the 99 is returned only for an empty table.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 30)]
    [InlineData(5, 30)]
    [InlineData(-1, 10)]
    public void A_per_level_table_gives_its_last_entry_past_its_end(int index, int expected) =>
        Assert.Equal(expected, LevelGauge.At(new[] { 10, 20, 30 }, index, 99));

    [Fact]
    public void An_empty_per_level_table_keeps_the_current_value() =>
        Assert.Equal(7, LevelGauge.At(System.Array.Empty<int>(), 3, 7));

    /// <summary>
    /// At 0.6 the shift is a tenth of the size, 100 and 50, and the two flags choose its signs.
    /// </summary>
    [Theory]
    [InlineData(1f, false, true, 0, 0)]
    [InlineData(0.6f, false, true, 100, -50)]
    [InlineData(0.6f, true, false, -100, 50)]
    public void Zooming_in_pushes_a_pop_up_outward(float scale, bool left, bool bottom, float ox, float oy)
    {
        var o = PopupPlacement.ZoomOffset(new Vector3(1000, 500, 1), scale, left, bottom);
        Assert.Equal(ox, o.X, 2);
        Assert.Equal(oy, o.Y, 2);
    }
}
