/*
 * Checks how the numbers beside panel items appear, change and vanish. One puts a single label
 * component on an object with a sprite and runs one frame to start it. Each test then gives it a
 * count and, where needed, a TextStyle, lets time pass and reads the state. A label writes its
 * fade into the alpha of the very style it was given, so the tests keep that style and read the
 * fade from it.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick.Tests.Panels;

/// <summary>Count labels and the money counter: their fades, slides and counting, on small fixtures.</summary>
public class CountLabelTests
{
    private static (HeadlessDriver, T) One<T>(Action<T>? setup = null) where T : Component, new()
    {
        var d = new HeadlessDriver(scene =>
        {
            var go = scene.CreateObject("Label", "Label");
            go.AddComponent<SpriteRenderer>(s => s.Picture = new Picture(4, 4));
            go.AddComponent<T>(c => setup?.Invoke(c));
        });
        d.Frames(1);
        return (d, d.Scene.FindWithTag("Label")!.GetComponent<T>()!);
    }

    /// <summary>
    /// With a wait of 0.5 s and a fade of 1 s, alpha is 0 at 0.4 s, about 0.5 at 1.0 s and 1 at 1.6
    /// s. Leaving takes a second too, but starts without the wait.
    /// </summary>
    [Fact]
    public void A_shop_count_waits_half_a_second_then_fades_in_over_a_second()
    {
        var (d, slot) = One<ShopSlot>(s => s.isUseSprite = true);
        using var _ = d;
        var style = new TextStyle { FontSize = 18 };
        slot.SetGUIStyle(style);
        slot.Appear(4);
        d.Seconds(0.4f);
        Assert.Equal(0f, style.Colour.A);
        d.Seconds(0.6f);
        Assert.InRange(style.Colour.A, 0.4f, 0.6f);
        d.Seconds(0.6f);
        Assert.Equal(1f, style.Colour.A);
        Assert.Equal("4", slot.GUIText);
        Assert.True(slot.IsDrawGUI);

        slot.Disappear();
        d.Seconds(0.5f);
        Assert.InRange(style.Colour.A, 0.4f, 0.6f);
        d.Seconds(0.6f);
        Assert.False(slot.IsDrawGUI);
        Assert.True(slot.Transform.Position.X > 4145);
    }

    /// <summary>
    /// The fade in is broken off at 0.8 s; one frame later alpha must be 0, with no fade out from
    /// the value reached.
    /// </summary>
    [Fact]
    public void Leaving_before_the_fade_in_ends_hides_the_number_at_once()
    {
        var (d, slot) = One<InventorySlot_inner>();
        using var _ = d;
        var style = new TextStyle { FontSize = 25 };
        slot.SetGUIStyle(style);
        slot.Appear(3);
        d.Seconds(0.8f);
        slot.Disappear();
        d.Frames(1);
        Assert.Equal(0f, style.Colour.A);
    }

    /// <summary>
    /// A red channel under 0.5 counts as grey. After leaving, the item must be back at full colour,
    /// whatever its count was.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void A_shop_item_at_its_cap_turns_grey(int count, bool grey)
    {
        var (d, slot) = One<ShopSlot>(s => s.isUseSprite = true);
        using var _ = d;
        slot.Appear(count);
        d.Seconds(5f);
        Assert.Equal(grey, slot.GetComponent<SpriteRenderer>()!.Colour.R < 0.5f);
        slot.Disappear();
        d.Seconds(5f);
        Assert.Equal(1f, slot.GetComponent<SpriteRenderer>()!.Colour.R, 2);
    }

    /// <summary>
    /// Drawing needs both a style and a count that is not negative: 7 fails for want of a style, -3
    /// for its sign. SetNum(2) then makes the label drawable without another Appear.
    /// </summary>
    [Fact]
    public void Negative_counts_and_labels_without_a_style_draw_nothing()
    {
        var (d, slot) = One<ShopSlot>(s => s.isUseSprite = true);
        using var _ = d;
        slot.Appear(7);
        Assert.False(slot.IsDrawGUI);
        slot.SetGUIStyle(new TextStyle());
        slot.Appear(-3);
        Assert.False(slot.IsDrawGUI);
        slot.SetNum(2);
        Assert.True(slot.IsDrawGUI);
    }

    [Fact]
    public void The_inventory_label_keeps_a_copy_of_the_stock()
    {
        var (d, slot) = One<InventorySlot>();
        using var _ = d;
        slot.SetGUIStyle(new TextStyle { FontSize = 25 });
        var stock = new[] { 3, 1, 0 };
        slot.Appear(stock);
        stock[0] = 9;
        Assert.Equal(new[] { "3", "1", "0" }, slot.GUIText);
        Assert.Equal(3, slot.TextRect.Length);
        Assert.True(slot.TextRect[1].X > slot.TextRect[0].X && slot.TextRect[2].X > slot.TextRect[1].X);
    }

    /// <summary>
    /// The comparison is exact, and 0.002f widened to double differs from the double 0.002, so
    /// IntervalFor has to yield the widened float values.
    /// </summary>
    [Theory]
    [InlineData(20000, 0.00001f)]
    [InlineData(1000, 0.0001f)]
    [InlineData(999, 0.002f)]
    [InlineData(50, 0.001f)]
    [InlineData(17, 0.01f)]
    [InlineData(10, 0.02f)]
    [InlineData(5, 0.1f)]
    [InlineData(3, 0.15f)]
    [InlineData(2, 0.2f)]
    public void The_counting_pace_follows_the_distance_left(int distance, float interval) =>
        Assert.Equal((double)interval, MoneySlot.IntervalFor(distance));

    [Fact]
    public void The_counter_caps_its_target_and_counts_at_rest_after_a_fifth_of_a_second()
    {
        var (d, money) = One<MoneySlot>();
        using var _ = d;
        money.SetMoney(12_000_000);
        Assert.True(d.RunUntil(() => money.CurrentMoney == 9_999_999, 10000));
        Assert.Equal("\u00A59999999", money.GUIText);
        d.Frames(2);
        // A distance of 2 gives a step every 0.2 s, so nothing has moved after 0.15 s and a single
        // unit has gone after 0.25 s.
        money.SetMoney(9_999_997);
        d.Seconds(0.15f);
        Assert.Equal(9_999_999, money.CurrentMoney);
        d.Seconds(0.1f);
        Assert.Equal(9_999_998, money.CurrentMoney);
    }

    [Fact]
    public void The_counter_is_hidden_until_drawn_and_fades_its_number_once_per_change()
    {
        var (d, money) = One<MoneySlot>();
        using var _ = d;
        var style = new TextStyle();
        money.SetGUIStyle(style);
        Assert.False(money.IsDrawGUI);
        Assert.False(money.GetComponent<SpriteRenderer>()!.Visible);
        money.Draw();
        Assert.True(money.IsDrawGUI);
        // Repeating the same request on each frame must count as one change; a fade restarted by
        // every call would be held back near its beginning.
        for (int i = 0; i < 10; i++)
        {
            money.DrawString(true);
            d.Frames(1);
        }
        d.Seconds(0.2f);
        Assert.Equal(1f, style.Colour.A);
        money.DrawString(false);
        d.Seconds(0.15f);
        Assert.InRange(style.Colour.A, 0.3f, 0.7f);
    }
}
