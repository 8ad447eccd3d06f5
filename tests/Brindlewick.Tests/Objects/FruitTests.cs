/*
 * Checks how a fruit ripens, is limited in quality, refuses a tap and leaves the tree. Rules that
 * depend on grow points alone are tested on a bare Fruit; those that need messages, sounds or
 * timers use a slot or sap template in an object world. Such a slot runs one frame first, then
 * gets its maximum quality where one is needed, and is restarted before it grows.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Objects;

public class FruitTests
{
    /// <summary>
    /// Ripeness starts at 5 points, and quality rises to 1 at 8 and to 2 at 12. Level is 0 for an
    /// unripe fruit as well, so CanGet is needed to tell 4 points from 5.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, true, 0)]
    [InlineData(7, true, 0)]
    [InlineData(8, true, 1)]
    [InlineData(11, true, 1)]
    [InlineData(12, true, 2)]
    public void Grow_points_decide_ripeness_and_quality(int growPoint, bool ripe, int quality)
    {
        var f = new Fruit { growPoint = growPoint };
        Assert.Equal(ripe, f.CanGet);
        Assert.Equal(quality, f.Level);
    }

    /// <summary>
    /// Colours are compared by the summed difference of red, green and blue. The single step from 4
    /// to 5 points must outweigh the whole change from 0 to 4.
    /// </summary>
    [Fact]
    public void A_ripe_fruit_differs_in_colour_from_the_ripest_unripe_one_far_more_than_unripe_ones_differ()
    {
        static float Distance(Rgba a, Rgba b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
        Rgba ColourAt(int points)
        {
            var inside = new FruitInside { parent = new Fruit { growPoint = points } };
            return inside.getCurrentColor();
        }
        var unripe = Distance(ColourAt(0), ColourAt(4));
        var ripening = Distance(ColourAt(4), ColourAt(5));
        Assert.True(ripening > unripe, $"ripening changes the colour by {ripening:0.00}, growing while unripe by {unripe:0.00}");
        Assert.Equal(Palette.Kidney, ColourAt(5));
    }

    /// <summary>
    /// Twenty calls are more than the 12 points top quality needs, so the limit is what stops
    /// growth. It stops on the first point of the allowed quality, and a maximum of 5 acts like 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 8)]
    [InlineData(2, 12)]
    [InlineData(5, 12)]
    public void Growth_stops_at_the_allowed_quality(int maxLevel, int stopsAt)
    {
        using var w = new ObjectWorld();
        var go = w.Add(FruitTemplates.Slot(0, ObjectPopups.None));
        var f = go.GetComponent<Fruit>()!;
        w.D.Frames(1);
        f.SetMaxGrowLevel(maxLevel);
        f.Restart();
        for (int i = 0; i < 20; i++) f.grow(false);
        Assert.Equal(stopsAt, f.GrowPoint);
        Assert.False(f.CanGrow);
    }

    /// <summary>
    /// For a helper the call to SetMaxGrowLevel(2) has no effect on the maximum, which stays 0. Its
    /// one threshold of 3 makes it ripe.
    /// </summary>
    [Fact]
    public void A_sap_fruit_keeps_its_single_threshold()
    {
        var f = new Fruit { IsHelper = true, levelNeedGrowPoint = new[] { 3 } };
        f.SetMaxGrowLevel(2);
        f.growPoint = 3;
        Assert.Equal(0, f.CurrentMaxGrowLevel);
        Assert.Equal(0, f.Level);
        Assert.True(f.CanGet);
    }

    [Fact]
    public void A_restarted_slot_starts_over_and_keeps_its_maximum()
    {
        using var w = new ObjectWorld();
        var f = w.Add<Fruit>(FruitTemplates.Slot(1, ObjectPopups.None));
        w.D.Frames(1);
        f.SetMaxGrowLevel(1);
        f.Restart();
        for (int i = 0; i < 6; i++) f.grow(false);
        f.Restart();
        Assert.Equal(0, f.GrowPoint);
        Assert.Equal(1, f.CurrentMaxGrowLevel);
    }

    [Fact]
    public void A_taken_sap_fruit_removes_itself_after_three_seconds()
    {
        using var w = new ObjectWorld();
        var go = w.Add(FruitTemplates.Sap(0, ObjectPopups.None));
        w.D.Frames(1);
        go.SendMessage("Restart");
        go.BroadcastMessage("Remove", new[] { 0 });
        w.D.Seconds(2.9f);
        Assert.False(go.IsDestroyed);
        w.D.Seconds(0.2f);
        Assert.True(go.IsDestroyed);
    }

    /// <summary>
    /// Halfway through the 0.3 fade, at 0.15, the glow is at half strength. Age 0.85 mirrors that,
    /// being 0.15 short of 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.85f, 0.5f)]
    public void A_glow_fades_in_holds_and_fades_out(float age, float alpha) =>
        Assert.Equal(alpha, FruitLight.GlowAlpha(age, 0.3f, 0.3f), 3);

    /// <summary>
    /// The first refusal silences later ones until MouseOff arrives, after which the next refusal
    /// sounds again.
    /// </summary>
    [Fact]
    public void Two_refusals_without_leaving_play_the_sound_once()
    {
        using var w = new ObjectWorld();
        var go = w.Add(FruitTemplates.Slot(0, ObjectPopups.None));
        w.D.Frames(1);
        go.GetComponent<Fruit>()!.Restart();
        int before = w.D.Platform.Sounds.Played.Count;
        go.BroadcastMessage("CantGet");
        go.BroadcastMessage("CantGet");
        Assert.Equal(before + 1, w.D.Platform.Sounds.Played.Count);
        go.BroadcastMessage("MouseOff");
        go.BroadcastMessage("CantGet");
        Assert.Equal(before + 2, w.D.Platform.Sounds.Played.Count);
    }

    /// <summary>
    /// Each digit's template carries its number in its name, which lets a test find the shown
    /// digits by name in the scene.
    /// </summary>
    private static ObjectPopups DigitPopups() => new()
    {
        Digits = Enumerable.Range(0, 10).Select(i => (Template?)new Template("digit" + i, build: g => g.AddComponent<Digits.String>())).ToArray(),
        ExpLabel = new Template("exp", build: g => g.AddComponent<Digits.String>()),
    };

    /// <summary>
    /// The array holds one amount per quality, so quality 2 picks 12 and shows digits 1 and 2, 100
    /// apart. With 4 points the fruit is unripe and no digits appear.
    /// </summary>
    [Theory]
    [InlineData(12, 2, true)]
    [InlineData(4, 0, false)]
    public void A_harvest_shows_its_experience_left_to_right_beside_the_fruit(int grow, int quality, bool shown)
    {
        using var w = new ObjectWorld();
        var go = w.Add(FruitTemplates.Slot(0, DigitPopups()));
        var f = go.GetComponent<Fruit>()!;
        w.D.Frames(1);
        f.SetMaxGrowLevel(2);
        f.Restart();
        for (int i = 0; i < grow; i++) f.grow(false);
        Assert.Equal(quality, f.Level);
        var x = go.Transform.Position.X;
        go.BroadcastMessage("Remove", new[] { 3, 6, 12 });
        var one = w.Scene.FindByName("digit1");
        var two = w.Scene.FindByName("digit2");
        Assert.Equal(shown, one != null && two != null);
        if (!shown) return;
        Assert.Equal(x + 290, one!.Transform.Position.X);
        Assert.Equal(x + 390, two!.Transform.Position.X);
        Assert.Equal(x + 100, w.Scene.FindByName("exp")!.Transform.Position.X);
    }
}
